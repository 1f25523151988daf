/*
 * Models the props, spans and railing of the beach tracks by joining simple solids that are
 * coloured and moved into place. A property builds its shape anew at each read, so BeachModules
 * reads them into static fields and shares the meshes. Detail laid over another shape, such as the
 * tent's door, is set at negative z, towards the camera. Cutout paths count y downwards, so -4.6
 * is 4.6 up.
 */
using static Zarelle.Content.Palette;
using static Zarelle.Content.Solid;

namespace Zarelle.Content;

/// <summary>What lines the beach tracks. Each stands on the origin, and is cut coarsely because it rushes by.</summary>
public static class BeachProps
{
    /// <summary>
    /// Must keep at least six colours: Bunting wraps round at 6, and the balloons take the first
    /// five by plain index.
    /// </summary>
    static readonly Colour[] Candy = [Berry.Lighter(0.15f), Butter, Mint, Lilac, Coral, Sky];

    /// <summary>
    /// Each trunk piece is 1.4 tall but starts 1.2 above the last, so they overlap, and i * i bends
    /// the trunk more at every step. Odd fronds droop further: at the tip, where v is 1, their
    /// height is 2.2 - 3.6 = -1.4, against 0 for even ones.
    /// </summary>
    public static Solid Palm =>
        Many(6, i => Lathe([(0.34f - i * 0.025f, 0), (0.5f - i * 0.03f, 1.3f), (0, 1.4f)], 0, 8).Turned(0, 0, -i * 4)
            .At(i * i * 0.045f, i * 1.2f).Coloured(i % 2 == 0 ? Wood : Wood.Deeper(0.25f)))
        + (Many(8, i => Sheet(2, 5, (u, v) => new((u - 0.5f) * 1.7f * MathF.Sin((0.08f + v * 0.92f) * MathF.PI),
                    v * (3.6f - i % 2 * 1.4f) - v * v * 3.6f - MathF.Abs(u - 0.5f) * 0.8f * MathF.Sin(v * MathF.PI), -v * 3.7f))
                .Turned(0, i * 45 + 10, 0).Faded(Leaf, i % 2 == 0 ? Lime : Leaf.Lighter(0.15f)))
            + Ball(0.34f, 6).At(0.4f, -0.35f).Around(3).Coloured(Cocoa)).At(1.6f, 7.3f);

    public static Solid Towel(Colour colour) =>
        Many(5, i => Course.Patch(0, i * 0.7f - 1.75f, 1.9f, 0.7f, i % 2 == 0 ? colour : White, 0.02f));

    public static Solid Shrub(Colour bloom) => (Egg(1.1f, 0.95f, 1, 10).At(0, 0.5f) + Ball(0.7f, 8).At(0.95f, 0.3f, -0.2f).Mirrored())
        .Faded(Leaf.Deeper(0.2f), Lime)
        + Many(3, i => (Cutout(Figure.Flower(0, 0, 0.32f)).Coloured(bloom) + Cutout(Figure.Star(0, 0, 0.12f, 4, 0.8f, 0)).At(0, 0, -0.02f)
            .Coloured(Butter))
            .Turned(35, 0, 0).At(i * 0.85f - 0.85f, i == 1 ? 1.1f : 0.72f, -0.86f));

    /// <summary>Spans the track, well above the camera.</summary>
    public static Solid Bunting =>
        (Many(5, i => Lathe([(0.17f, i * 2.4f - 1), (0.17f, i * 2.4f + 1.4f)], sides: 8).Coloured(i % 2 == 0 ? White : Pink))
            + Ball(0.4f, 8).At(0, 11.2f).Coloured(Butter)).At(6.3f, 0).Mirrored()
        + Tube([new(-6.3f, 10.8f, 0), new(0, 8.6f, 0), new(6.3f, 10.8f, 0)], 0.05f, sides: 4)
        + Many(9, i => Cutout(Figure.Polygon(0, new(-0.55f, 0), new(0.55f, 0), new(0, 1.2f))).Turned(0, 0, (i - 4) * 4)
            .At((i - 4) * 1.3f, 9.7f + (i - 4) * (i - 4) * 0.047f).Coloured(Candy[i % 6]));

    /// <summary>
    /// The small puffs are mirrored about the cloud's own middle, then the whole cloud about the
    /// track's, so that one covers each foot of the arch.
    /// </summary>
    public static Solid Rainbow =>
        Many(4, i => Ring(9.4f - i * 0.6f, 0.36f, 18, 0.5f).Coloured(Candy[i])).Turned(0, 90, 0).Turned(-90, 0, 0).Scaled(1, 1.35f, 1)
        + (Ball(1.3f, 10).At(0, 0.6f) + Ball(0.95f, 8).At(1.3f, 0.3f, -0.3f).Mirrored()).At(8.4f, 0, -0.5f).Mirrored();

    public static Solid LampPost => Cone(0.26f, 0.1f, 5, 0, 8).Coloured(Lagoon) + Ball(0.55f, 10).At(0, 5.4f).Coloured(Cream)
        + Cone(0.6f, 0.02f, 0.55f, 0, 10).At(0, 5.7f).Coloured(Berry) + Cutout("M0-4.6H1.1V-2.8L.55-3.2L0-2.8Z").Coloured(Coral)
        + Cutout(Figure.Star(0.55f, -4, 0.34f, round: 0)).At(0, 0, -0.02f);

    /// <summary>The posts and rope of one side of a pier.</summary>
    public static Solid Railing => Many(8, i => (Lathe([(0.26f, -1), (0.26f, 1.3f), (0, 1.45f)], 0, 8)
        + Tube([new(0, 1.1f, 0), new(0, 0.3f, 2.5f), new(0, 1.1f, 5)], 0.07f, sides: 4).Coloured(Coral)).At(0, 0, i * 5));

    public static Solid Buoy => Egg(0.9f, 0.5f, 0.9f, 10).Coloured(Cherry) + Cone(0.55f, 0.3f, 0.9f, 0, 10).At(0, 0.3f)
        + Cone(0.3f, 0.12f, 0.6f, 0, 10).At(0, 1.2f).Coloured(Cherry) + Ball(0.24f, 8).At(0, 1.95f).Coloured(Butter);

    /// <summary>Leaps towards -x.</summary>
    public static Solid Dolphin =>
        (Egg(1.5f, 0.62f, 0.58f, 12) + Egg(0.5f, 0.17f, 0.22f, 8).At(-1.55f, -0.15f) + Rod(new(0.8f, 0, 0), new(2, -0.55f, 0), 0.26f)
            + Extrude("M-.3-.5Q.2-1.3 .6-1.15Q.35-.8 .6-.4Z", 0.14f) + Extrude("M1.9 .5L2.8 .3Q2.4 .7 2.3 1.35Z", 0.14f))
                .Faded(White, Blueberry.Lighter(0.2f))
        + Ball(0.1f, 6).At(-1, 0.12f, -0.4f).MirroredInDepth().Coloured(Ink);

    public static Solid Islet => Egg(4.2f, 1, 4.2f, 14).Coloured(Sand) + Palm.Scaled(0.8f).At(0, 0.6f) + Egg(1, 0.8f, 0.9f, 8)
        .At(-2, 0.8f, -1.5f).Coloured(Lilac);

    /// <summary>
    /// Each ball sinks into what is below it: the lower scoop reaches down to 2.5 in a cone that
    /// ends at 3.2, and the upper one to 4.1, under the lower's top at 4.9.
    /// </summary>
    public static Solid IceCream(Colour low, Colour high) => Cone(0.2f, 1.05f, 3.2f, 0, 10).Faded(Wood, Tangerine.Lighter(0.4f))
        + (Ball(1.2f, 12).At(0, 3.7f) + Ball(0.42f, 6).At(0.95f, 3.15f).Around(7)).Coloured(low) + Ball(1, 12).At(0, 5.1f).Coloured(high)
        + Ball(0.34f, 8).At(0, 6.25f).Coloured(Cherry);

    /// <summary>
    /// A colour covers a whole piece, so the stripes need eight wedges of an eighth turn each. The
    /// disc is lathed lying flat, then stood up, and its rim at 3.15 hides the stick's end at 3.6.
    /// </summary>
    public static Solid Lollipop(Colour colour) => Rod(default, new(0, 3.6f, 0), 0.11f)
        + Many(8, i => Lathe([(0, -0.26f), (1.25f, -0.26f), (1.45f, 0), (1.25f, 0.26f), (0, 0.26f)], 0, 2, 1 / 8f).Turned(0, i * 45, 0)
            .Coloured(i % 2 == 0 ? colour : White))
            .Turned(90, 0, 0).At(0, 4.6f);

    /// <summary>
    /// The roof starts at 2.2, below the wall's top at 2.6, and 0.3 further out, which hides the
    /// joint.
    /// </summary>
    public static Solid Tent(Colour colour) => Many(12, i => (Lathe([(2.3f, 0), (2.2f, 2.6f)], sides: 1, turns: 1 / 12f)
            + Lathe([(2.6f, 2.2f), (2.65f, 2.7f), (0.9f, 3.7f), (0, 5.1f)], 0, 1, 1 / 12f)).Turned(0, i * 30, 0)
                .Coloured(i % 2 == 0 ? colour : White))
        + Cutout("M-.9 0L0-2.2L.9 0Z").At(0, 0, -2.33f).Coloured(Grape) + Cutout("M0-6.1L1.1-5.7L0-5.3Z").Coloured(Butter)
        + Rod(new(0, 5, 0), new(0, 6.1f, 0), 0.05f);

    /// <summary>
    /// Leaning each string about the origin, from -18 to 18 degrees, spreads the balloons but keeps
    /// the lower ends together.
    /// </summary>
    public static Solid Balloons => Many(5, i =>
        (Rod(default, new(0, 3.4f + i % 2, 0), 0.02f) + Egg(0.62f, 0.75f, 0.62f, 10).At(0, 4.1f + i % 2).Coloured(Candy[i]))
        .Turned(i % 2 * 6, 0, (i - 2) * 9));
}
