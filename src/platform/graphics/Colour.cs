/*
 * Keeps the parts of a colour as plain floats, which multiplying may take past 1, and limits them
 * only on the way to bytes, where one helper serves both the Skia conversion and the packed form.
 */
using SkiaSharp;

namespace Zarelle.Platform;

/// <summary>Red, green, blue and opacity from 0 to 1, not premultiplied.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Grey => new(0.5f, 0.5f, 0.5f);
    /// <summary>
    /// White with no opacity, so a blend from white towards it only fades: halfway is (1, 1, 1,
    /// 0.5), not grey.
    /// </summary>
    public static Colour Clear => new(1, 1, 1, 0);

    public static Colour Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Colour Lerp(Colour a, Colour b, float t) =>
        new(Maths.Lerp(a.R, b.R, t), Maths.Lerp(a.G, b.G, t), Maths.Lerp(a.B, b.B, t), Maths.Lerp(a.A, b.A, t));

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
    public static implicit operator SKColor(Colour c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    public Colour WithAlpha(float alpha) => this with { A = alpha };
    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>Red in the lowest byte, as a graphics card takes it.</summary>
    public uint ToBytes() => (uint)(Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24);

    /// <summary>
    /// Clamping first keeps the cast in range, and the added half rounds to nearest: 0.5 gives 128.
    /// </summary>
    static byte Byte(float part) => (byte)(Maths.Clamp01(part) * 255 + 0.5f);
}
