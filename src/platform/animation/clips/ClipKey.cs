namespace Zarelle.Platform;

/// <summary>A value at a time, and the ease on the way to it. Write it as a tuple: <c>(0.3f, 0, 20, 0, Ease.Overshoot)</c>.</summary>
public readonly record struct ClipKey(float Time, Vector4 Value, Ease Ease = Ease.Flow)
{
    public static implicit operator ClipKey((float Time, float Value) k) => new(k.Time, new(k.Value));
    public static implicit operator ClipKey((float Time, float Value, Ease Ease) k) => new(k.Time, new(k.Value), k.Ease);
    public static implicit operator ClipKey((float Time, float X, float Y, float Z) k) => new(k.Time, new(k.X, k.Y, k.Z, 0));
    public static implicit operator ClipKey((float Time, float X, float Y, float Z, Ease Ease) k) =>
        new(k.Time, new(k.X, k.Y, k.Z, 0), k.Ease);
    public static implicit operator ClipKey((float Time, Vector3 Value) k) => new(k.Time, new(k.Value, 0));
    public static implicit operator ClipKey((float Time, Vector3 Value, Ease Ease) k) => new(k.Time, new(k.Value, 0), k.Ease);
    public static implicit operator ClipKey((float Time, Colour Value) k) => new(k.Time, k.Value.ToVector());
    public static implicit operator ClipKey((float Time, bool Value) k) => new(k.Time, new(k.Value ? 1 : 0), Ease.Snap);

    /// <summary>The value of a run of keys at a time; level before the first and after the last.</summary>
    public static Vector4 Sample(ClipKey[] keys, float time, bool loops)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        if (time >= keys[^1].Time) return keys[^1].Value;
        var i = 0;
        while (keys[i + 1].Time <= time) i++;
        var (from, to) = (keys[i], keys[i + 1]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var value = from.Value + (to.Value - from.Value) * to.Ease.At(t);
        if (to.Ease != Ease.Flow) return value;
        return value + (SlopeAt(keys, i, loops) * (1 - t) - SlopeAt(keys, i + 1, loops) * t) * (t * (1 - t) * span);
    }

    // The harmonic mean of the slopes on either side keeps the curve from overshooting a key.
    static Vector4 SlopeAt(ClipKey[] keys, int index, bool loops)
    {
        var last = keys.Length - 1;
        if (!loops && (index == 0 || index == last)) return default;
        var (before, after) = (SlopeOf(keys, index == 0 ? last - 1 : index - 1), SlopeOf(keys, index == last ? 0 : index));
        var product = before * after;
        return Vector4.ConditionalSelect(Vector4.GreaterThan(product, Vector4.Zero), 2 * product / (before + after), Vector4.Zero);
    }

    static Vector4 SlopeOf(ClipKey[] keys, int span) =>
        (keys[span + 1].Value - keys[span].Value) / MathF.Max(keys[span + 1].Time - keys[span].Time, 1e-5f);
}
