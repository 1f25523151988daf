namespace Zarelle.Platform;

public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180, RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>Unlike the library's, this never throws: with crossed bounds the lower is tested first.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <summary>Never leaves the span from a to b.</summary>
    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);

    public static float InverseLerp(float a, float b, float value) => a == b ? 0 : Clamp01((value - a) / (b - a));

    /// <summary>0 up to the first edge, 1 from the second, and an S between.</summary>
    public static float Smooth(float from, float to, float value)
    {
        var t = InverseLerp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + MathF.Sign(target - current) * maxStep;

    public static float Repeat(float value, float length) => Clamp(value - MathF.Floor(value / length) * length, 0, length);
    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2) - length);

    /// <summary>The shortest turn between two angles, in degrees.</summary>
    public static float DeltaAngle(float from, float to)
    {
        var delta = Repeat(to - from, 360);
        return delta > 180 ? delta - 360 : delta;
    }

    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    /// <summary>One step of a critically damped spring, which never overshoots.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float delta)
    {
        if (delta <= 0) return current;
        var rate = 2 / MathF.Max(smoothTime, 1e-4f);
        var (offset, decay) = (current - target, MathF.Exp(-rate * delta));
        var push = (velocity + rate * offset) * delta;
        var next = (offset + push) * decay;
        var overshot = offset * next <= 0;
        velocity = overshot ? 0 : (velocity - rate * push) * decay;
        return overshot ? target : target + next;
    }
}
