/*
 * Makes glasses by drawing a rim as flat points around one eye and bending it in front of the
 * face. Outline or a formula gives the points, OverEye places them in space, and Frames closes the
 * rim, adds bridge and temple, and mirrors it all to the other eye.
 */
using static Zarelle.Content.Clay;
using static Zarelle.Content.Palette;
using static Zarelle.Content.Prints;
using static Zarelle.Content.Tailor;
using Kind = Zarelle.Game.DressUpCategorySubType;

namespace Zarelle.Content;

// Frames without lenses, so that her eyes always show.
public static partial class Garments
{
    public static readonly Garment RoundGlasses = new("Round glasses", Kind.Glasses, () => new(
        Frames(Grape, 0.03f, Outline(20, _ => 0.32f)), Triangles: 1500));

    /// <summary>
    /// A heart curve in 28 steps, scaled to fit the eye. At t = 0 the notch is at height 0.203, at
    /// half a turn the tip is at -0.39, and the widest points, x 0.36 either way, are at 0.114,
    /// within the heights Frames searches.
    /// </summary>
    public static readonly Garment HeartGlasses = new("Heart glasses", Kind.Glasses, () =>
        new(Frames(Cherry, 0.042f, [.. Enumerable.Range(0, 28)
        .Select(i => i * MathF.Tau / 28).Select(t => new Vector2(16 * MathF.Pow(MathF.Sin(t), 3),
            13 * MathF.Cos(t) - 4 * MathF.Cos(2 * t) - 1.6f * MathF.Cos(3 * t) - 0.6f * MathF.Cos(4 * t) + 1) * new Vector2(0.0225f,
                0.026f))]), Triangles: 1800));

    /// <summary>
    /// Even points are tips and odd ones notches, so ten points make five tips; an odd count would
    /// put two tips side by side.
    /// </summary>
    public static readonly Garment StarGlasses = new("Star glasses", Kind.Glasses, () => new(
        Frames(Gold, 0.04f, Outline(10, i => i % 2 == 0 ? 0.42f : 0.28f)), Triangles: 1800));

    /// <summary>
    /// Petals sit 0.015 behind the rim, and their inner edge at 0.275 keeps the eye opening clear.
    /// </summary>
    public static readonly Garment FlowerGlasses = new("Daisy glasses", Kind.Glasses, () => new(
    [
        .. Frames(Butter, 0.036f, Outline(20, _ => 0.29f)),
        Join(Outline(11, _ => 0.35f).Select(point => Egg(OverEye(point) + V(0, 0, 0.015f), V(0.075f, 0.075f, 0.035f)))).Mirror()
            .Paint(White).Fine(0.02f),
    ], Triangles: 2800));

    /// <summary>
    /// Only point 3 is drawn out, to about (0.37, 0.27), where the white ball sits; this is the
    /// outer upper corner.
    /// </summary>
    public static readonly Garment KittyGlasses = new("Kitty glasses", Kind.Glasses, () => new(
    [
        .. Frames(Mint.Deeper(0.3f), 0.036f, Outline(20, i => i == 3 ? 0.46f : i is 2 or 4 ? 0.35f : 0.31f)),
        Ball(OverEye(new(0.37f, 0.27f)), 0.06f).Mirror().Paint(White),
        Join(new[] { -0.2f, -0.33f }.Select(y => Wire(0.016f, OverEye(new(0.24f, -0.2f)), OverEye(new(0.52f, y))))).Mirror().Paint(White)
            .Fine(0.012f),
    ], Triangles: 2000));

    /// <summary>Points clockwise from the top, each at its own distance from the middle.</summary>
    static Vector2[] Outline(int points, Func<int, float> radius) =>
        [.. Enumerable.Range(0, points)
            .Select(i => new Vector2(MathF.Sin(i * MathF.Tau / points), MathF.Cos(i * MathF.Tau / points)) * radius(i))];

    /// <summary>From the middle of her left eye to a surface that curves in front of her face and fringe.</summary>
    static Vector3 OverEye(Vector2 offset)
    {
        var point = FaceArt.EyeCentre + new Vector2(0.015f, 0) + offset;
        // The surface falls back with the square of the distance from the middle of the face: 0.09
        // at x 0.5. Higher points come slightly forward.
        return point.WithZ(-0.92f + 0.36f * point.X * point.X - 0.06f * offset.Y);
    }

    static Piece[] Frames(Colour colour, float thickness, Vector2[] rim)
    {
        // A rim needs a point in this range of heights, since MinBy and MaxBy throw on an empty
        // list of vectors. The star has just two, its side tips at 0.13.
        var level = rim.Where(point => point.Y is > -0.02f and < 0.2f).ToArray();
        // She is built on the positive x side, so the smallest x is next to the nose and the
        // largest next to the temple.
        var (inner, outer) = (OverEye(level.MinBy(point => point.X)), OverEye(level.MaxBy(point => point.X)));
        // The first point is appended again to close the rim. The bridge stops at x 0, where its
        // mirror image meets it.
        return
        [
            Join(Wire(thickness, [.. rim.Append(rim[0]).Select(OverEye)]), Wire(0.028f, inner, inner with { X = 0, Y = inner.Y + 0.03f }),
                Wire(0.028f, outer, V(0.9f, 2.66f, -0.42f), V(0.93f, 2.62f, -0.1f))).Mirror().Paint(colour, colour.Lighter(0.2f))
                    .Fine(0.018f),
        ];
    }
}
