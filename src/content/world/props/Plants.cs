/*
 * Builds potted plants, a bush, coral, seaweed and palm parts by joining primitive solids, with y
 * up and the front towards -z. Leafy and Flowers start from Pot and root their stems at y 0.42,
 * just under its soil at 0.46, so a change to Pot's height must be carried into them. Bloom is the
 * shared flower head, which wares and the bathroom borrow too. Nothing is kept between calls: a
 * property such as PalmCrown runs its whole expression again at each read.
 */
using static Zarelle.Content.Palette;
using static Zarelle.Content.Solid;

namespace Zarelle.Content;

/// <summary>Things that grow. Each stands on the origin.</summary>
public static class Plants
{
    /// <summary>Half a unit tall.</summary>
    public static Solid Pot(Colour colour) => Cone(0.22f, 0.31f, 0.45f, 0.06f, 14).Coloured(colour).Grounded(0.25f)
        + Ring(0.29f, 0.06f, 14).At(0, 0.45f).Coloured(colour.Lighter()) + Egg(0.27f, 0.03f, 0.27f, 8).At(0, 0.46f).Coloured(Cocoa);

    public static Solid Leafy(Colour pot) => Pot(pot) + Many(7, i =>
    {
        // Longest in the middle, with odd leaves stretched: i = 0, 1, 2, 3 give 0.45, 0.67, 0.65,
        // 0.87, and 4 to 6 repeat them in reverse.
        var length = 0.75f - MathF.Abs(i - 3) * 0.1f + i % 2 * 0.12f;
        return (Rod(default, new(0, length, 0), 0.018f) + Egg(0.16f, 0.3f, 0.04f, 8).At(0, length + 0.1f))
            .Faded(Leaf.Deeper(), i % 2 == 0 ? Leaf : Lime).Turned(i % 2 * 22 - 14, 0, (i - 3) * 18).At(0, 0.42f);
    });

    /// <summary>A flower's head, facing the camera, half a unit across.</summary>
    public static Solid Bloom(Colour colour) =>
        Extrude(Figure.Flower(0, 0, 0.21f), 0.08f).Coloured(colour)
            + Ball(0.085f, 6).At(0, 0, -0.03f).Coloured(colour == Butter ? Coral : Butter);

    /// <summary>
    /// The stem's height is worked out twice, for the rod and for the bloom on its tip, and the two
    /// must agree: 0.55 for the outer stems, 0.8 for the middle one.
    /// </summary>
    public static Solid Flowers(Colour pot) =>
        Pot(pot) + Egg(0.09f, 0.22f, 0.03f, 6).Turned(0, 0, -50).At(0.2f, 0.62f, -0.1f).Mirrored().Coloured(Leaf)
        + Many(3, i => (Rod(default, new(0, 0.55f + i % 2 * 0.25f, 0), 0.022f).Coloured(Leaf)
            + Bloom(i == 0 ? White : i == 1 ? Pink : Butter).At(0, 0.55f + i % 2 * 0.25f, -0.06f)).Turned(0, 0, (i - 1) * 26)
                .At(0, 0.42f));

    public static Solid Cactus(Colour pot) => Pot(pot) + Bloom(Pink).Scaled(0.5f).At(0.08f, 1.1f, -0.12f)
        + (Rod(new(0, 0.5f, 0), new(0, 0.95f, 0), 0.16f)
            + Tube([new(0, 0.65f, 0), new(0.3f, 0.65f, 0), new(0.3f, 0.9f, 0)], 0.08f).Mirrored())
            .Coloured(Leaf);

    /// <summary>A flowering bush, two units wide.</summary>
    public static Solid Bush(Colour bloom) =>
        (Ball(0.7f, 12).At(0, 0.55f) + Ball(0.5f, 10).At(0.68f, 0.35f, -0.1f).Mirrored()).Faded(Leaf.Deeper(0.3f), Lime)
        + Many(4, i => Bloom(i % 2 == 0 ? bloom : White).Scaled(0.75f).At(-0.72f + i * 0.48f, 0.45f + i % 2 * 0.36f, -0.68f));

    /// <summary>A fan of coral.</summary>
    public static Solid Reef(Colour colour) => Many(5, i =>
    {
        var length = 0.95f - MathF.Abs(i - 2) * 0.14f;
        // Branches 0 and 1 lean right and fork to the right, 3 and 4 do the reverse, so twigs
        // point out of the fan; the upright middle one forks left.
        var twig = new Vector3(i < 2 ? 0.2f : -0.2f, length * 0.85f, -0.1f);
        return (Tube([default, new(0.08f, length / 2, 0), new(0, length, 0)], 0.06f, 0.085f, sides: 6)
            + Tube([new(0.03f, length / 2, 0), twig with { Y = length * 0.6f }, twig], 0.045f, 0.065f, sides: 6))
                .Turned(0, 0, (i - 2) * 24);
    }).Faded(colour, colour.Lighter(0.45f)) + Egg(0.34f, 0.17f, 0.26f, 10).At(0, 0.06f).Coloured(Lilac.Lighter(0.3f));

    public static Solid Seaweed =>
        Many(3, i => Tube([default, new(0.2f, 0.5f, 0), new(-0.2f, 1, 0), new(0.2f, 1.5f, 0), new(0, 1.9f, 0)], 0.13f, 0.04f,
        sides: 6).Scaled(1 - MathF.Abs(i - 1) * 0.28f).Turned(0, 0, (1 - i) * 14).At((i - 1) * 0.18f, 0)).Faded(Leaf.Deeper(0.2f), Lime);

    /// <summary>Its top lies <paramref name="lean"/> to the right of its foot.</summary>
    public static Solid PalmTrunk(float height, float lean) => Many(9, i =>
    {
        var (t, radius) = (i / 9f, 0.3f - i * 0.013f);
        // Each segment is height / 8.6 long but they start height / 9 apart, so they overlap and
        // leave no gap. The tilt follows the slope of the curve x = lean * t * t, taken near the
        // segment's middle by the added 0.05.
        return Lathe([(radius * 0.78f, -0.05f), (radius * 1.15f, height / 8.6f), (0, height / 8)], 0.12f, 9)
            .Faded(Wood.Deeper(0.45f), Wood).Turned(0, 0, -MathF.Atan(2 * lean * (t + 0.05f) / height) * Maths.RadiansToDegrees)
            .At(lean * t * t, height * t);
    });

    /// <summary>Its fronds have one side only, and need a two-sided material.</summary>
    public static Solid PalmCrown =>
        Ball(0.24f, 8).At(0.24f, -0.22f).Around(3).Coloured(Cocoa.Lighter(0.15f)) + Many(9, i => Sheet(2, 13, (u, v) =>
        {
            // The sine closes the frond to a point at both ends. The cosine is +1 and -1 by turns
            // at v = k / 13, which makes the edge jagged, so its 13 must match the sheet's 13
            // rows.
            var width = MathF.Sin(MathF.Pow(v, 0.75f) * MathF.PI) * (0.56f + 0.07f * MathF.Cos(v * 13 * MathF.PI));
            return new((0.5f - u) * 2 * width, v * 1.5f - v * v * 2 - MathF.Abs(u - 0.5f) * width * 1.2f, v * 2.4f);
        })
        .Changed(vertex => vertex with { Colour = Colour.Lerp(Leaf, Lime, vertex.Uv.Y * 0.5f + (vertex.Uv.X == 0.5f ? 0.45f : 0)) })
        .Turned(i % 2 * -28, i * 40 + 10, 0));
}
