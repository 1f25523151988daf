/*
 * Does stateless arithmetic on vectors for movement, blending and projection. Slerp and Parabola
 * build on Lerp, while MoveTowards and Slerp take their directions from Normalized, so its zero
 * result for a tiny vector reaches them too. The one thing carried between calls is the velocity
 * that a caller of SmoothDamp holds.
 */
namespace Zarelle.Platform;

/// <summary>Vector sums that clamp their fractions and give no NaN for a zero vector.</summary>
public static class Vectors
{
    /// <summary>
    /// A length, so IsAt squares it to compare with a squared distance.
    /// </summary>
    const float Tiny = 1e-5f;

    public static Vector3 Normalized(this Vector3 v) => v.Length() is > Tiny and var length ? v / length : Vector3.Zero;
    public static Vector2 Normalized(this Vector2 v) => v.Length() is > Tiny and var length ? v / length : Vector2.Zero;
    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);
    public static Vector3 WithZ(this Vector2 v, float z = 0) => new(v, z);

    /// <summary>Equal but for rounding.</summary>
    public static bool IsAt(this Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < Tiny * Tiny;

    /// <summary>
    /// Returns b itself from t = 1 on, since a + (b - a) can round to something slightly different.
    /// </summary>
    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => t >= 1 ? b : a + (b - a) * Maths.Clamp01(t);
    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => t >= 1 ? b : a + (b - a) * Maths.Clamp01(t);

    /// <summary>A jump's arc, which half way is <paramref name="height"/> above the straight line.</summary>
    public static Vector3 Parabola(Vector3 start, Vector3 end, float height, float t) =>
        Lerp(start, end, t) + Vector3.UnitY * (height * 4 * t * (1 - t));

    /// <summary>Swings the direction round and blends the length.</summary>
    public static Vector3 Slerp(Vector3 a, Vector3 b, float t)
    {
        // Too short a vector has no direction to turn, so the blend goes straight.
        if (t >= 1 || a.Length() < Tiny || b.Length() < Tiny) return Lerp(a, b, t);
        // Turns a's direction by the share t of the rotation to b, then scales it: (2, 0, 0) to
        // (0, 4, 0) at 0.5 points 45 degrees between them with length 3.
        return Rotations.Slerp(Quaternion.Identity, Rotations.Between(a, b), t).Turn(a.Normalized())
            * Maths.Lerp(a.Length(), b.Length(), t);
    }

    /// <summary>
    /// Lands exactly on the target instead of overshooting: from 0 to 10 by steps of 3 gives 3, 6,
    /// 9, 10.
    /// </summary>
    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep) =>
        Vector3.Distance(current, target) <= maxStep ? target : current + (target - current).Normalized() * maxStep;

    /// <summary>
    /// Damps each axis separately; pass the same velocity back on the next call.
    /// </summary>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float delta) => new(
        Maths.SmoothDamp(current.X, target.X, ref velocity.X, smoothTime, delta),
        Maths.SmoothDamp(current.Y, target.Y, ref velocity.Y, smoothTime, delta),
        Maths.SmoothDamp(current.Z, target.Z, ref velocity.Z, smoothTime, delta));

    /// <summary>
    /// Chooses per axis: (6, 1, 4) by (2, 0, -4), otherwise (9, 9, 9), gives (3, 9, -1).
    /// </summary>
    internal static Vector3 SafeDivide(Vector3 a, Vector3 by, Vector3 otherwise) => new(
        MathF.Abs(by.X) > 1e-12f ? a.X / by.X : otherwise.X,
        MathF.Abs(by.Y) > 1e-12f ? a.Y / by.Y : otherwise.Y,
        MathF.Abs(by.Z) > 1e-12f ? a.Z / by.Z : otherwise.Z);
}
