namespace Zarelle.Platform;

/// <summary>Counts the pictures drawn. Steps always come sixty to the second, so only these tell the frame rate.</summary>
public static class Frames
{
    const double OneStep = 1.0 / Time.StepsPerSecond;

    static int uncounted;
    static bool anyDrawn;

    /// <summary>One a step in a run that draws nothing.</summary>
    public static int SinceLastStep { get; private set; } = 1;

    /// <summary>Real seconds between the last two pictures.</summary>
    public static double Duration { get; private set; } = OneStep;

    /// <summary>Whole pictures a second, going by the last one.</summary>
    public static int Rate => Duration > 0 ? (int)(1 / Duration) : 0;

    /// <summary>The window calls this for each picture that it shows.</summary>
    public static void CountOne(double duration = OneStep) => (uncounted, anyDrawn, Duration) = (uncounted + 1, true, duration);

    internal static void Step() => (SinceLastStep, uncounted) = (anyDrawn ? uncounted : 1, 0);
}
