/*
 * Builds the meshes once, as static fields, by adding simple solids and colouring them part by
 * part. The hand tools share Grip and keep their working end about the origin, so that a tool can
 * be placed and turned by its tip. Parts with smaller z are nearer the viewer. Solids left white
 * get their colour from the tint of the view that shows them.
 */
using static Zarelle.Content.Palette;
using static Zarelle.Content.Solid;

namespace Zarelle.Content;

/// <summary>The things of the styling table. A tool works at its origin, and its handle hangs below.</summary>
static class StylingModels
{
    /// <summary>
    /// Sets the size of both Frame and Picture, and through AddPicture the height at which they
    /// stand. The foot of Frame reaches 0.07 further down than this radius.
    /// </summary>
    public const float PictureRadius = 0.255f;

    /// <summary>White, to be tinted.</summary>
    public static readonly Solid Bristles =
        Lathe([(0, -0.17f), (0.05f, -0.17f), (0.115f, -0.06f), (0.06f, 0.05f), (0, 0.12f)], sides: 14);

    public static readonly Solid Handle = Cone(0.042f, 0.058f, 0.11f, 0.015f, 12).At(0, -0.25f).Coloured(Gold)
        + Grip(Grape.Lighter(0.25f)) + Extrude(Figure.Heart(0, 0, 0.055f), 0.05f, 0.015f).At(0, -0.35f, -0.035f).Coloured(Berry);

    /// <summary>A scalloped frame that stands in front of a tool. White, to be tinted.</summary>
    public static readonly Solid Frame = Extrude(Figure.Flower(0, 0, PictureRadius + 0.05f, 16), 0.07f, 0.02f)
        + Box(0.36f, 0.12f, 0.3f, 0.05f).At(0, -PictureRadius - 0.01f, 0.12f);

    /// <summary>A plain ground behind a tool, which would be lost against her dress. Drawn large, to round it finely.</summary>
    public static readonly Solid Niche = (Cutout(Figure.Arch(-2.5f, -12.2f, 5, 12.2f)).Coloured(Pink.Lighter(0.25f))
        + Cutout(Figure.Arch(-2.2f, -11.9f, 4.4f, 11.9f)).At(0, 0, -0.05f).Faded(Blush, White)).Scaled(0.1f);

    public static readonly Solid Picture = Cutout(Figure.Circle(0, 0, PictureRadius)).MappedFromFront().At(0, 0, -0.04f);

    /// <summary>
    /// Profile points are radius and height, so it stands on its origin and is widest, 0.23, at a
    /// height of 0.2. It has no colour of its own, since its tint follows the bristles.
    /// </summary>
    public static readonly Solid Jar = Lathe([(0, 0), (0.17f, 0), (0.23f, 0.2f), (0.17f, 0.36f), (0, 0.36f)], 0.08f, 20);

    /// <summary>
    /// Kept apart from Jar so that the jar's changing tint does not reach it. The ring sits just
    /// over the rim at 0.36, and the drop on the widest part.
    /// </summary>
    public static readonly Solid JarTrim = Ring(0.17f, 0.035f, 20).At(0, 0.37f).Coloured(White)
        + Extrude(Figure.Drop(0, 0, 0.1f), 0.04f, 0.012f).At(0, 0.2f, -0.215f);

    public static readonly Solid Comb = Grip(Sky) + Box(0.075f, 0.42f, 0.06f, 0.028f).At(0, -0.06f).Coloured(Sky)
        + Many(7, i => Rod(new(0, i * 0.052f - 0.2f, 0), new(0.16f, i * 0.052f - 0.2f, 0), 0.017f)).Coloured(Sky.Lighter(0.5f))
        + Extrude(Figure.Star(0, 0, 0.075f), 0.05f, 0.015f).At(0, -0.28f, -0.04f).Coloured(Butter);

    /// <summary>
    /// Four rows of seven bobbles. A seventh of a turn is about 51 degrees, so turning each row 25
    /// further sets its bobbles about midway between those of the row below.
    /// </summary>
    public static readonly Solid Curler = Grip(Grape.Lighter(0.2f)) + Cylinder(0.085f, 0.36f, 0.04f, 14).At(0, -0.22f).Coloured(Butter)
        + Many(4, i => Ball(0.022f, 6).At(0.1f, i * 0.08f - 0.16f).Around(7).Turned(0, i * 25, 0)).Coloured(Berry)
        + Ball(0.05f, 10).At(0, 0.16f).Coloured(Berry) + Ball(0.062f, 12).At(0, -0.25f).Coloured(Gold);

    /// <summary>
    /// One jaw is built upright, tilted and only then moved to the hinge, so that it leans from its
    /// foot; Mirrored adds the other. Moving it first would swing it about the origin.
    /// </summary>
    public static readonly Solid Tongs = Grip(Mint.Deeper(0.2f)) + Ball(0.062f, 12).At(0, -0.25f).Coloured(Gold)
        + (Box(0.07f, 0.4f, 0.1f, 0.033f).At(0, 0.2f).Coloured(Mint) + Box(0.03f, 0.24f, 0.085f, 0.012f).At(-0.04f, 0.25f).Coloured(Gold))
            .Turned(0, 0, -12).At(0.025f, -0.25f).Mirrored();

    /// <summary>A little counter on one leg. Its origin is the middle of its top.</summary>
    public static readonly Solid Counter = Box(2.9f, 0.1f, 0.95f, 0.05f).At(0, -0.05f).Coloured(Cream)
        + Cutout(Figure.Rect(-1.36f, -0.38f, 2.72f, 0.76f, 0.1f)).Turned(90, 0, 0).At(0, 0.004f).Coloured(Lilac.Lighter(0.5f))
        + Many(27, i => Cutout(Figure.Heart(0, 0, 0.04f)).Turned(90, i * 50, 0).At(i * 0.1f - 1.3f, 0.008f, i % 3 * 0.26f - 0.26f))
        + Cutout(Figure.Rect(-1.42f, 0, 2.84f, 0.55f)).At(0, -0.06f, -0.42f).Faded(Mint, Mint.Lighter(0.3f))
        + Extrude(Figure.Scallops(-1.44f, 0, 2.88f, 0.06f, 12), 0.04f, 0.012f).At(0, -0.07f, -0.45f).Coloured(Pink.Lighter(0.2f))
        + Lathe([(0.55f, -1.53f), (0.5f, -1.43f), (0.1f, -1.36f), (0.1f, -0.1f)], 0.1f).Coloured(Gold);

    /// <summary>Hangs from above the picture, and reaches towards +x.</summary>
    public static readonly Solid Drape = Sheet(42, 1, (u, v) => new(u * 2.4f, 6 - v * 12.6f, MathF.Sin(u * 6 * MathF.Tau) * 0.07f))
        .Coloured(p => Colour.Lerp(Lilac.Lighter(0.6f), Lilac.Lighter(0.05f), 0.5f + p.Z * 7));

    public static readonly Solid Valance = Extrude(Figure.Scallops(-2.5f, 0.4f, 5, 0.25f, 9), 0.08f, 0.03f).Coloured(Pink.Lighter(0.3f))
        + Many(9, i => Extrude(Figure.Star(0, 0, 0.11f), 0.04f, 0.012f).At((i - 4) * 5f / 9, -1.04f)).Coloured(Gold);

    /// <summary>
    /// Runs from -0.24 down to -0.72, so the head of a tool has to reach down to -0.24 to meet it.
    /// </summary>
    static Solid Grip(Colour colour) =>
        Lathe([(0, -0.72f), (0.035f, -0.71f), (0.058f, -0.4f), (0.04f, -0.24f), (0, -0.24f)], sides: 12).Coloured(colour);
}
