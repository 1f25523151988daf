namespace Zarelle.Platform;

/// <summary>Counts the pictures drawn. Steps always come sixty to the second, so only these tell the frame rate.</summary>
public static class Frames
{
    static int uncounted;
    static bool anyDrawn;

    /// <summary>One a step in a run that draws nothing.</summary>
    public static int SinceLastStep { get; private set; } = 1;

    /// <summary>The window calls this for each picture that it shows.</summary>
    public static void CountOne() => (uncounted, anyDrawn) = (uncounted + 1, true);

    internal static void Step() => (SinceLastStep, uncounted) = (anyDrawn ? uncounted : 1, 0);
}
