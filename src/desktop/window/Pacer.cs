namespace Zarelle.Desktop;

/// <summary>Turns the time between frames into sixty steps a second, whatever the display's rate.</summary>
public sealed class Pacer
{
    public const int MostStepsAtOnce = 5;

    // A 60 Hz display jitters about the step's length. Without some give, its frames would take no step and then two.
    const double Give = 0.25;

    double owed = 1;

    public TimeSpan UntilNextStep => TimeSpan.FromSeconds(Math.Max(0, 1 - owed) / Time.StepsPerSecond);

    /// <summary>How many steps to take now. Time that is too far behind is dropped: the game slows down rather than leaps.</summary>
    public int StepsFor(TimeSpan elapsed)
    {
        owed += elapsed.TotalSeconds * Time.StepsPerSecond;
        var steps = owed < 1 - Give ? 0 : Math.Max(1, (int)(owed - Give));
        owed -= steps;
        return Math.Min(steps, MostStepsAtOnce);
    }
}
