/*
 * Works out the colour of one point in software. Lit shades a surface under a fixed sun and
 * viewing direction, while Shifted changes a colour's hue, strength and lightness. Neither keeps
 * any state, and Lit needs a normal of unit length.
 */
namespace Zarelle.Platform;

/// <summary>The soft shader's sums, for pictures made without a graphics card. The two must stay alike.</summary>
static class SoftLight
{
    static readonly Vector3 Sun = Vector3.Normalize(new(-0.4f, 0.55f, -0.78f)), Eye = Vector3.Normalize(new(0, 0.06f, -1));
    static readonly Vector3 Halfway = Vector3.Normalize(Sun + Eye);

    public static Vector3 Lit(Vector3 colour, Vector3 normal, float openness, Material material)
    {
        // The light wraps past the edge of the sunlit half: a dot product of -0.35 gives 0, and
        // 0.75 already gives 1.
        var facing = Maths.Clamp01((Vector3.Dot(normal, Sun) + 0.35f) / 1.1f);
        var lit = facing * facing * (3 - 2 * facing) * (0.25f + 0.75f * openness);
        var shade = colour * (colour * 0.45f + new Vector3(0.55f)) * new Vector3(0.86f, 0.74f, 0.88f);
        var edge = 1 - Maths.Clamp01(Vector3.Dot(normal, Eye));
        var glint = MathF.Pow(MathF.Max(Vector3.Dot(normal, Halfway), 0), 32);
        return Vector3.Lerp(shade, colour, lit) + new Vector3(edge * edge * edge * openness * material.Rim + glint * material.Gloss);
    }

    public static Vector3 Shifted(Vector3 colour, Vector4 shift)
    {
        var (high, low) = (Most(colour), Least(colour));
        var turned = Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.One), shift.X * MathF.Tau).Turn(colour);
        // The turn can change how far apart the channels lie, so they are stretched back to the
        // old least and most. The floor of 1e-4 avoids dividing by zero for a grey.
        colour = new Vector3(low) + (turned - new Vector3(Least(turned))) * (high - low) / MathF.Max(Most(turned) - Least(turned), 1e-4f);
        colour = Vector3.Clamp(Vector3.Lerp(new Vector3((high + low) / 2), colour, 1 + shift.Y), Vector3.Zero, Vector3.One);

        // What is darkened turns to shades of lilac, in which its pattern can still be made out.
        var light = Vector3.Dot(colour, new(0.3f, 0.5f, 0.2f));
        var dimmed = Vector3.Lerp(new(0.56f, 0.44f, 0.86f), new(0.93f, 0.89f, 1), light * light);
        return Vector3.Lerp(colour, shift.Z > 0 ? Vector3.One : dimmed, MathF.Min(MathF.Abs(shift.Z), 1));
    }

    static float Most(Vector3 v) => MathF.Max(v.X, MathF.Max(v.Y, v.Z));
    static float Least(Vector3 v) => MathF.Min(v.X, MathF.Min(v.Y, v.Z));
}
