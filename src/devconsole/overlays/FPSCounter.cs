/*
 * Keeps a ring of recent frame rates and shows its highest, average and lowest on three labels.
 * Each step the counter stores one reading and works the three figures out afresh, and the
 * display, which must sit on the same object, reads them and picks text and colour. A separate
 * small component passes the switching on and off of its object to two event lists.
 */
namespace Zarelle.DevConsole;

/// <summary>The frame rate over the last so many frames.</summary>
public sealed class FPSCounter : Component
{
    public int frameRange = 60;

    int[] fpsBuffer = [];
    int fpsBufferIndex;

    public int AverageFPS { get; private set; }
    public int HighestFPS { get; private set; }
    public int LowestFPS { get; private set; }

    protected override void OnStep()
    {
        frameRange = Math.Max(frameRange, 1);
        // A changed range drops the old readings. The new slots hold 0 and count until they are
        // overwritten: with a range of 60, thirty readings of 60 give an average of 30 and a
        // lowest of 0.
        if (fpsBuffer.Length != frameRange) (fpsBuffer, fpsBufferIndex) = (new int[frameRange], 0);
        // With no new frame there is nothing to record, and the figures stay as they were.
        if (Frames.SinceLastStep == 0) return;
        fpsBuffer[fpsBufferIndex] = Frames.Rate;
        fpsBufferIndex = (fpsBufferIndex + 1) % frameRange;
        (HighestFPS, LowestFPS, AverageFPS) = (fpsBuffer.Max(), fpsBuffer.Min(), (int)fpsBuffer.Average());
    }
}

/// <summary>Shows the figures of the counter beside it, each in the colour of its band.</summary>
public sealed class FPSDisplay : Component
{
    public sealed record FPSColor(Colour color, int minimumFPS);

    static readonly string[] stringsFrom00To99 = [.. Enumerable.Range(0, 100).Select(number => $"{number:00}")];

    public UiText highestFPSLabel = null!, averageFPSLabel = null!, lowestFPSLabel = null!;

    /// <summary>From the highest band down.</summary>
    public FPSColor[] coloring = [];

    FPSCounter fpsCounter = null!;

    protected override void OnLoad() => fpsCounter = Object.Require<FPSCounter>();

    protected override void OnStep()
    {
        Display(highestFPSLabel, fpsCounter.HighestFPS);
        Display(averageFPSLabel, fpsCounter.AverageFPS);
        Display(lowestFPSLabel, fpsCounter.LowestFPS);
    }

    void Display(UiText label, int fps)
    {
        // The clamp keeps the index inside the table, so 144 reads "99", while the colour below
        // still goes by 144.
        label.Text = stringsFrom00To99[Math.Clamp(fps, 0, 99)];
        foreach (var band in coloring)
        {
            // The first band that fits wins, hence the order from the highest down: with minimums
            // 50, 30 and 0, a rate of 42 takes the second. If none fits, the label keeps its
            // colour.
            if (band.minimumFPS > fps) continue;
            label.Colour = band.color;
            return;
        }
    }
}

/// <summary>Tells a scene when its object is switched on or off.</summary>
public sealed class EventTrigger : Component
{
    public EventList EnabledEvent = [], DisabledEvent = [];

    protected override void OnEnabled() => EnabledEvent.Invoke();
    protected override void OnDisabled() => DisabledEvent.Invoke();
}
