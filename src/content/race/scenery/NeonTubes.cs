/*
 * Turns curves into ribbon meshes that are told apart by texture coordinates alone, so that tubes
 * of different colours can be added into one mesh and drawn with the one material. The shape
 * methods supply a curve, with Round giving points on a circle, and Along lays a strip across it.
 * Callers pass a colour as an index into Colours, which wraps round at its end.
 */
namespace Zarelle.Content;

/// <summary>Glowing lines: flat ribbons that all share one picture of a white core in a coloured haze.</summary>
public static class NeonTubes
{
    public static readonly Colour[] Colours = [Palette.Berry, Palette.Mint, Palette.Gold, Palette.Sky];

    /// <summary>
    /// Each colour has a band 256 wide, and four of them fill the 1024, so a fifth colour needs a
    /// wider picture. Along aims at a band's middle: colour 2 gives (2 + 0.5) / 4 = 0.625, which is
    /// pixel 640, inside 512 to 768.
    /// </summary>
    public static readonly Material Glow = Models.Painted(new Texture(1024, 64, canvas =>
    {
        foreach (var (i, colour) in Colours.Index())
            canvas.Fill(Figure.Rect(i * 256, 0, 256, 64), Brush.Down(0, 64, colour.WithAlpha(0), colour.WithAlpha(0.14f),
                colour.WithAlpha(0.4f), colour,
                colour.Lighter(0.9f), colour, colour.WithAlpha(0.4f), colour.WithAlpha(0.14f), colour.WithAlpha(0)));
    }), Blending.Alpha) with
    { TwoSided = true };

    /// <summary>An upright ribbon along a curve that runs from 0 to 1.</summary>
    public static Solid Along(int segments, float width, int colour, Func<float, Vector2> curve) => Solid.Sheet(segments, 1, (u, v) =>
    {
        // The direction comes from two points around u, so a curve is also asked for values
        // slightly below 0 and above 1 and must give sensible ones there.
        var way = (curve(u + 0.004f) - curve(u - 0.004f)).Normalized();
        return (curve(u) + new Vector2(-way.Y, way.X) * (0.5f - v) * width).WithZ();
    }).Showing((colour % Colours.Length + 0.5f) / Colours.Length, 0, 0, 1);

    public static Solid Line(Vector2 from, Vector2 to, float width, int colour) => Along(1, width, colour, t => from + (to - from) * t);

    public static Solid Arc(float radius, float width, int colour, float fromTurns = 0, float toTurns = 1) =>
        Along(28, width, colour, t => Round(fromTurns + (toTurns - fromTurns) * t) * radius);

    /// <summary>A flower, or with a deep dent a star.</summary>
    public static Solid Petals(float radius, float width, int colour, int count, float dent) =>
        Along(count * 10, width, colour, t => Round(t + 0.25f) * radius * (1 + dent * MathF.Cos(t * count * MathF.Tau)));

    public static Solid Heart(float radius, float width, int colour) => Along(20, width, colour, t =>
    {
        // One side of the heart, mirrored for the other. At 0 and at pi the curve's speed falls to
        // nothing, so it stops short of both to leave Along a direction.
        var a = (0.04f + t * 0.9f) * MathF.PI;
        return new Vector2(16 * MathF.Pow(MathF.Sin(a), 3),
            13 * MathF.Cos(a) - 5 * MathF.Cos(2 * a) - 2 * MathF.Cos(3 * a) - MathF.Cos(4 * a)) * radius / 16;
    }).Mirrored();

    public static Vector2 Round(float turns) => new(MathF.Cos(turns * MathF.Tau), MathF.Sin(turns * MathF.Tau));
}
