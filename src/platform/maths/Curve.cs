/*
 * Evaluate finds the span that holds the time and joins its two keys with a cubic, whose end
 * slopes come from SlopeAt. There must be at least one key, and they must be in order of time.
 */
namespace Zarelle.Platform;

/// <summary>A value over time, through its keys and flat beyond them. It is smooth, and never overshoots a key.</summary>
[SharedAcrossRuns]
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public static Curve Linear { get; } = new((0, 0), (1, 1));
    /// <summary>
    /// The outer keys only make the slope 0 at times 0 and 1.
    /// </summary>
    public static Curve EaseInOut { get; } = new((-1, 0), (0, 0), (1, 1), (2, 1));

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        if (time >= keys[^1].Time) return keys[^1].Value;
        var i = 0;
        while (keys[i + 1].Time < time) i++;
        var span = keys[i + 1].Time - keys[i].Time;
        var t = (time - keys[i].Time) / span;
        var bend = (SlopeAt(i) * (1 - t) - SlopeAt(i + 1) * t) * t * (1 - t) * span;
        return float.Lerp(keys[i].Value, keys[i + 1].Value, t * t * (3 - 2 * t)) + bend;
    }

    float SlopeAt(int key)
    {
        var (before, after) = (SlopeOf(Math.Max(key - 1, 0)), SlopeOf(Math.Min(key, keys.Length - 2)));
        // Slopes of 1 and 3 give 1.5; at a peak or beside a flat span the result is 0, which
        // prevents overshoot.
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    float SlopeOf(int span) => (keys[span + 1].Value - keys[span].Value) / MathF.Max(keys[span + 1].Time - keys[span].Time, 1e-6f);
}
