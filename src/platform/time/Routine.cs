namespace Zarelle.Platform;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly record struct Wait(float Duration, bool InRealTime, Func<bool>? Condition)
{
    public static Wait Step => default;
    public static Wait Seconds(float seconds) => new(seconds, false, null);
    public static Wait RealSeconds(float seconds) => new(seconds, true, null);

    /// <summary>Asks once a step, from the next step on.</summary>
    public static Wait Until(Func<bool> condition) => new(0, false, condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}

/// <summary>Work spread over steps. It ends with its object switched off or its component destroyed, not merely disabled.</summary>
public sealed class Routine
{
    // Sums of sixtieths fall a hair short of round numbers, which would cost a whole step.
    const double Slack = 1e-5;

    readonly IEnumerator<Wait> steps;
    double remaining;
    int yieldedAt;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (Owner, this.steps) = (owner, steps);

    public bool IsRunning { get; private set; } = true;
    internal Component Owner { get; }

    public void Stop() => IsRunning = false;

    internal void Step()
    {
        if (!IsRunning || yieldedAt == Time.StepCount) return;
        remaining -= steps.Current.InRealTime ? Time.UnscaledDelta : Time.Delta;
        if (remaining <= Slack) Resume(steps.Current.Condition);
    }

    internal void Resume(Func<bool>? onlyIf)
    {
        try
        {
            if (onlyIf is not null && !onlyIf()) return;
            if (steps.MoveNext()) (remaining, yieldedAt) = (steps.Current.Duration, Time.StepCount);
            else Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}

static class Routines
{
    static readonly List<Routine> Running = [];

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.Object.ActiveInScene)
        {
            Log.Warning($"{owner} cannot start a routine while its object is inactive.");
            routine.Stop();
            return routine;
        }
        Running.Add(routine);
        routine.Resume(null);
        return routine;
    }

    public static void StopAll(Component owner)
    {
        foreach (var routine in Running)
            if (ReferenceEquals(routine.Owner, owner)) routine.Stop();
    }

    public static void Step()
    {
        for (var i = 0; i < Running.Count; i++) Running[i].Step();
        Running.RemoveAll(static routine => !routine.IsRunning);
    }
}
