namespace Zarelle.Game.Tests;

/// <summary>How a small child takes a thing off a list that scrolls under the same finger, and how she swipes the list.</summary>
static class Gestures
{
    /// <summary>Rests before the pull in seconds, and speeds in pixels a second.</summary>
    static readonly float[] Rests = [0, 0.1f, 0.15f, 0.3f, 0.45f], PullSpeeds = [150, 250, 400], SwipeSpeeds = [300, 600];

    /// <summary>Each rest, then each speed, on each of these slants.</summary>
    public static TheoryData<float, float, float> Pulls(params float[] slants)
    {
        var rows = new TheoryData<float, float, float>();
        foreach (var rest in Rests)
            foreach (var speed in PullSpeeds)
                foreach (var slant in slants) rows.Add(rest, speed, slant);
        return rows;
    }

    /// <summary>Degrees off the list's way, at each speed, with no rest.</summary>
    public static TheoryData<float, float> Swipes { get; } = Each([0, 8, 12, 15], SwipeSpeeds);

    static TheoryData<float, float> Each(float[] offs, float[] speeds)
    {
        var rows = new TheoryData<float, float>();
        foreach (var off in offs)
            foreach (var speed in speeds) rows.Add(off, speed);
        return rows;
    }
}
