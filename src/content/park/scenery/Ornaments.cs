using static Zarelle.Content.Palette;
using static Zarelle.Content.Solid;

namespace Zarelle.Content;

/// <summary>Shapes that the ramp's and the stage's improvements share.</summary>
static class Ornaments
{
    public static readonly Colour[] Rainbow = [Cherry.Lighter(0.15f), Tangerine, Butter, Leaf.Lighter(0.15f), Sky, Lilac];

    /// <summary>Two units wide, lying flat at z 0.</summary>
    public static Solid Smile => (Cutout(Figure.Oval(0.42f, -0.15f, 0.13f, 0.18f)).Coloured(Ink)
        + Cutout(Figure.Circle(0.45f, -0.22f, 0.05f)).At(0, 0, -0.01f)
        + Cutout(Figure.Oval(0.76f, 0.18f, 0.2f, 0.13f)).Coloured(Pink.Lighter(0.15f))).Mirrored()
        + Cutout("M-.24 .12Q0 .22 .24 .12Q.2 .44 0 .44Q-.2 .44-.24 .12Z").Coloured(Berry.Deeper());

    public static Solid Slab(Figure figure, Colour colour, float depth = 0.24f) => Extrude(figure, depth, depth / 3).Coloured(colour);

    /// <summary>Half a hoop, standing on its ends.</summary>
    public static Solid Arc(float radius, float thickness) =>
        Tube([.. Enumerable.Range(0, 19).Select(i => Polar(i * 10, radius))], thickness, round: 0, sides: 8);

    /// <summary>A point in the upright plane, by degrees from +x.</summary>
    public static Vector3 Polar(float degrees, float radius) =>
        new Vector3(float.CosPi(degrees / 180), float.SinPi(degrees / 180), 0) * radius;

    /// <summary>A toy that bounces on the spot.</summary>
    public static Prop Bouncing(Solid toy, Vector3 at, float phase) =>
        new(toy, at, () => new(0.9f, phase) { Swell = new(-0.04f, 0.08f, 0), Rock = new(0, 0, 7) });
}
