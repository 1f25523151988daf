/*
 * Defines what she wears on her lower half, all of it in the slot LowerBody1, so one of these
 * replaces another. Skirts are draped pieces that swing and rise with her thighs, while trouser
 * legs and trimmings follow the skin beneath them. Each recipe runs once, when Garment first needs
 * the mesh, and Garment then carves the gap between her legs and adds the cuts at her joints. Mini
 * and Waistband hold the heights that the skirts have in common.
 */
using static Zarelle.Content.Clay;
using static Zarelle.Content.Palette;
using static Zarelle.Content.Prints;
using static Zarelle.Content.Tailor;
using Kind = Zarelle.Game.DressUpCategorySubType;

namespace Zarelle.Content;

// Skirts, shorts, trousers and leggings. Shirts tuck into the skirts and hang over the rest.
public static partial class Garments
{
    /// <summary>
    /// How far shorts and trousers stand off her skin. Leggings use Snug instead.
    /// </summary>
    const float Trim = 0.036f;

    /// <summary>
    /// The frill sits at 0.73, a little below the skirt's hem at 0.74, and so hides its edge.
    /// </summary>
    public static readonly Garment DottySkirt = new("Dotty skirt", Kind.Skirts, () => new(
        [Mini(0.74f, 8).Paint(Cherry).Printed(0.3f).Draped(), Frill(0.73f, 0.71f).Paint(White).Draped(), Waistband().Paint(White)],
        Print(Figure.Circle(0, 0, 15), White), 2600));

    /// <summary>
    /// Sixteen pleats are narrow, so the grid is set to 0.028. Left to CellFor, a skirt 0.48 high
    /// would get about 0.48 / 15 = 0.032.
    /// </summary>
    public static readonly Garment TartanSkirt = new("Tartan pleats", Kind.Skirts, () => new(
    [
        Mini(0.7f, 16).Paint(Lilac.Lighter(0.3f)).Printed(0.3f).Draped().Fine(0.028f),
        Waistband().Paint(Grape),
        Heart(V(0, 1.19f, -0.52f), 0.09f, 0.04f).Paint(Gold),
    ], Tartan(Grape, Butter), 2600));

    /// <summary>
    /// Each layer is 0.1 lower, 0.05 wider and two waves richer than the one above: heights 1.13,
    /// 1.03, 0.93 and radii 0.72, 0.77, 0.82. That way all three colours show.
    /// </summary>
    public static readonly Garment CandyTutu = new("Candyfloss tutu", Kind.Skirts, () => new(
    [
        Trousers(Snug, 0.69f).Paint(Lilac),
        .. new[] { Pink.Lighter(0.3f), Butter, Mint }.Select((colour, i) =>
            Tulle(1.13f - i * 0.1f, 0.72f + i * 0.05f, 12 + i * 2).Paint(colour).Draped().Fine(0.03f)),
        Join(Waistband(), Bow(0.17f).Move(0, 1.2f, -0.53f)).Paint(Lilac),
    ]));

    /// <summary>
    /// Ring copies a shape round the y axis, so a blade or flower must first be moved out from the
    /// axis. Flowers and their centres both use a ring of ten, which keeps them lined up.
    /// </summary>
    public static readonly Garment HulaSkirt = new("Hula skirt", Kind.Skirts, () => new(
    [
        Mini(0.6f, 0).Paint(Leaf.Deeper()).Draped(),
        Egg(default, V(0.11f, 0.34f, 0.05f)).Turn(20, 0, 0).Move(0, 0.9f, -0.6f).Ring(16).Paint(Lime, Leaf).Draped().Fine(0.028f),
        Petals(0.11f).Move(0, 1.19f, -0.53f).Ring(10).Paint(Pink).Fine(0.018f),
        Ball(V(0, 1.19f, -0.55f), 0.04f).Ring(10).Paint(Butter),
    ], Triangles: 4000));

    /// <summary>
    /// The turn-ups take the same Thigh height as the legs, to cover the cut edge.
    /// </summary>
    public static readonly Garment DenimShorts = new("Turn-up shorts", Kind.Shorts, () => new(
    [
        Trousers(Trim, Thigh).Paint(Denim).Painted(0.92f, 1),
        LegCuffs(Thigh, 0.045f, 0.05f).Paint(Sky.Lighter(0.5f)),
    ], Emblem(canvas => canvas.Stroke("M-48-40Q-50-6-84-4M48-40Q50-6 84-4M0-44V6", Butter, 3.5f, dash: 6)
        .Fill(Figure.Heart(46, 14, 13), Pink)), 1700));

    /// <summary>
    /// Blending melts the puffs into the shorts without a crease. Fluff is made about the origin,
    /// so it is moved to the left leg at x 0.23 and then mirrored.
    /// </summary>
    public static readonly Garment Bloomers = new("Blossom bloomers", Kind.Shorts, () => new(
    [
        Blend(0.05f, Trousers(Trim, Thigh), Puffs()).Paint(Pink.Lighter(0.25f)).PrintedOnLegs(0.26f),
        Fluff(0.2f, 0.05f).Move(0.23f, 0.61f, 0).Mirror().Paint(White),
    ], Print(canvas => canvas.Fill(Figure.Flower(0, 0, 18), White).Fill(Figure.Circle(0, 0, 6), Gold)), 2200));

    /// <summary>
    /// The legs end at 0.54, so the patch below 0.6 leaves a coral border 0.06 high. In the print
    /// the fruit is drawn last, over the foot of its leaves.
    /// </summary>
    public static readonly Garment SurfShorts = new("Pineapple shorts", Kind.Shorts, () => new(
    [
        Trousers(0.04f, 0.54f).Paint(Mint).Patch(Below(0.6f), Coral).PrintedOnLegs(0.36f),
        Bow(0.11f).Move(0, 0.99f, -0.43f).Paint(Coral),
    ], Print(canvas => canvas.Fill(Figure.Star(0, -11, 13), Leaf.Deeper()).Fill(Figure.Oval(0, 7, 12, 15), Gold)), 1700));

    /// <summary>
    /// The heart is on her left leg and the star on her right, both at the front, which is -z.
    /// Being tiny, they get extra importance in Fitted and keep their outline when triangles are
    /// thinned.
    /// </summary>
    public static readonly Garment PatchJeans = new("Patchwork jeans", Kind.Pants, () => new(
    [
        Trousers(Trim, 0.38f).Paint(Denim.Deeper(0.2f)),
        LegCuffs(0.39f, 0.04f, 0.045f).Paint(Blush),
        Heart(V(0.23f, 0.64f, -0.232f), 0.1f, 0.03f).Paint(Pink),
        Star(V(-0.23f, 0.68f, -0.23f), 0.1f, 0.025f).Paint(Butter),
    ], Triangles: 2200));

    public static readonly Garment DiscoFlares = new("Disco flares", Kind.Pants, () => new(
    [
        Blend(0.04f, Trousers(Trim, 0.4f), Cone(V(0.25f, 0.33f, 0), 0.27f, 0.3f, 0.19f, 0.03f).Mirror()).Paint(Berry, Grape)
            .PrintedOnLegs(0.26f),
        Torus(V(0.25f, 0.35f, 0), 0.235f, 0.035f).Mirror().Paint(Gold),
    ], Print(Figure.Sparkle(0, 0, 19), Butter, White), 2200));

    /// <summary>
    /// The baggy legs come within 0.25 - 0.235 = 0.015 of the middle, and rely on the gap that
    /// Fitted carves to stay apart. The pocket flap is coloured by height after the pocket has been
    /// moved into place.
    /// </summary>
    public static readonly Garment CargoPants = new("Explorer trousers", Kind.Pants, () => new(
    [
        Blend(0.06f, Trousers(Trim, 0.38f), Egg(V(0.25f, 0.62f, 0), V(0.235f, 0.24f, 0.25f)).Mirror()).Paint(Tangerine.Lighter(0.2f))
            .PrintedOnLegs(0.3f),
        Box(default, V(0.11f, 0.11f, 0.05f), 0.04f).Turn(0, -55, 0).Move(0.44f, 0.7f, -0.14f).Mirror().Paint(Leaf)
            .Patch(Above(0.74f), Lime),
        LegCuffs(0.39f, 0.035f).Paint(Leaf),
    ], Print(Figure.Leaf(0, 0, 15).Turned(35), Cream), 2200));

    /// <summary>
    /// Six hoops of 0.115 run from 1 down to 0.31, one for each colour. Berry is left above them.
    /// </summary>
    public static readonly Garment RainbowLeggings = new("Rainbow leggings", Kind.Leggings, () => new(
        [Trousers(Snug, Ankles).Paint(Berry).Hooped(1, 0.115f, 6, Pink, Tangerine, Butter, Mint, Sky, Lilac)], Triangles: 1500));

    /// <summary>
    /// Three rolls 0.08 apart are joined into one piece, which reads as a ribbed warmer.
    /// </summary>
    public static readonly Garment DanceLeggings = new("Leg warmers", Kind.Leggings, () => new(
    [
        Trousers(Snug, Calf).Paint(Grape.Lighter(0.15f)).PrintedOnLegs(0.26f),
        Join(new[] { 0.37f, 0.45f, 0.53f }.Select(y => LegCuffs(y, 0.035f, 0.055f))).Paint(Pink.Lighter(0.3f)),
    ], Print(Figure.Star(0, 0, 17), White, Butter), 2400));

    /// <summary>
    /// The fur at 0.45 covers the ends of the legs at 0.44.
    /// </summary>
    public static readonly Garment LeopardLeggings = new("Leopard leggings", Kind.Leggings, () => new(
    [
        Trousers(Snug, 0.44f).Paint(Butter).PrintedOnLegs(0.22f),
        Fluff(0.185f, 0.035f).Move(0.23f, 0.45f, 0).Mirror().Paint(Berry).Fine(0.018f),
    ], Print(canvas => canvas.Fill(Figure.Oval(0, 0, 15, 13), Tangerine)
        .Stroke("M-6-15Q-22-6-14 10M6-15Q20-10 18 3M-3 16Q6 17 11 13", Cocoa, 7)), 2000));

    /// <summary>
    /// The top at 1.22 and the hem at 0.74 are fixed here, so that one waistband fits all of these
    /// skirts.
    /// </summary>
    static Shape Mini(float radius, int folds) => Skirt(1.22f, 0.74f, radius, folds, Loose);
    /// <summary>
    /// Centred 0.02 below the top of Mini, to hide its upper edge.
    /// </summary>
    static Shape Waistband() => Band(Anatomy.Torso.Grow(Easy), 1.2f, 0.1f, 0.045f);
}
