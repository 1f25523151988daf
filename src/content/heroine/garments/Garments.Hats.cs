/*
 * Builds headbands, crowns and full hats from shapes modelled upright around the origin or placed
 * directly in head space. Perched sets a small shape on the head by degrees forward, degrees aside
 * and a lift, while OnHatLine fits brims and bands around it. Pieces that belong together must
 * share the same placement or they drift apart. The three hats built on Dome also set CoversCrown;
 * the bands, crown and party hat do not.
 */
using static Zarelle.Content.Clay;
using static Zarelle.Content.Palette;
using static Zarelle.Content.Prints;
using static Zarelle.Content.Tailor;
using Kind = Zarelle.Game.DressUpCategorySubType;

namespace Zarelle.Content;

// Hats, and the bands and crowns that leave her hair as it is.
public static partial class Garments
{
    /// <summary>How far forward of her crown a headband runs, in degrees.</summary>
    const float BandTilt = 24;

    public static readonly Garment KittenEars = new("Kitten ears", Kind.Hats, () => new(
    [
        Headband().Paint(Tangerine.Lighter(0.2f)).Fine(0.03f),
        .. Ears(PointedEar(0.38f), 27, Tangerine.Lighter(0.2f), Blush),
    ], Triangles: 1800));

    /// <summary>
    /// The hollow's front is at z -0.11 and the ear's at -0.09, so the pink shows in front while
    /// its back stays buried in the ear.
    /// </summary>
    public static readonly Garment BunnyEars = new("Bunny ears", Kind.Hats, () => new(
    [
        Headband().Paint(White).Fine(0.03f),
        .. Ears((Egg(V(0, 0.36f, 0), V(0.19f, 0.46f, 0.09f)), Egg(V(0, 0.38f, -0.05f), V(0.105f, 0.33f, 0.06f))), 16, White, Pink),
    ], Triangles: 1800));

    /// <summary>
    /// Flowers sit 13 degrees aside, between the central horn and the ears at 30, and 9 degrees
    /// further forward than the band.
    /// </summary>
    public static readonly Garment UnicornBand = new("Unicorn horn", Kind.Hats, () => new(
    [
        Headband().Paint(Lilac).Fine(0.03f),
        Horn(0.66f).Perched(BandTilt, 0, 1.04f).Paint(Gold, Butter).Fine(0.018f),
        .. Ears(PointedEar(0.27f), 30, White, Pink),
        .. Blossom(0.17f, Mint, Butter, flower => flower.Turn(40, 0, 0).Perched(BandTilt + 9, 13, 1.06f).Mirror()),
    ], Triangles: 2800));

    /// <summary>
    /// Stalk and heart use the same perch, so the heart, centred at height 0.58 with the stalk
    /// ending at 0.48, stays on its tip.
    /// </summary>
    public static readonly Garment BeeBoppers = new("Heart boppers", Kind.Hats, () => new(
    [
        Headband(0.11f).Paint(Ink.Lighter(0.2f)).Fine(0.03f),
        Strand((default, 0.03f), (V(-0.03f, 0.25f, 0), 0.026f), (V(0.06f, 0.48f, 0), 0.026f)).Perched(BandTilt, 15).Mirror()
            .Paint(Ink.Lighter(0.2f)).Fine(0.016f),
        Heart(V(0.08f, 0.58f, 0), 0.19f, 0.1f).Perched(BandTilt, 15).Mirror().Paint(Gold, Butter),
    ], Triangles: 1800));

    public static readonly Garment RoyalCrown = new("Royal crown", Kind.Hats, () =>
    {
        // Gives all parts of the crown one placement; cuts such as Above(0) are made before it, in
        // the crown's own upright space.
        static Shape Worn(Shape shape) => shape.Perched(12, 0, 0.87f);
        // Negative values are kept. The angle from the front, scaled to run from 0 to 6 at the
        // back, makes the edge swing between 0.52 and 0.3, with peaks at 0, 60, 120 and 180
        // degrees. Using the absolute x repeats them on the other side, six in all, which the
        // Ring(6) pearls and jewels rely on. The factor 0.7 tempers the value where the edge is
        // steep.
        var points = Where(p => (p.Y - 0.3f - 0.22f * MathF.Abs(Maths.PingPong(MathF.Atan2(MathF.Abs(p.X), -p.Z) * 6 / MathF.PI,
            1) - 1)) * 0.7f);
        return new(
        [
            Worn(Cone(V(0, -0.1f, 0), 0.38f, 0.8f, 0.54f).Shell(0.07f).Within(points).Within(Above(0))).Paint(Gold, Butter).Fine(0.022f),
            Worn(Ball(V(0, 0.05f, 0), 0.38f).Within(Above(0))).Paint(Berry),
            Worn(Fluff(0.42f, 0.08f).Move(0, 0.04f, 0)).Paint(White),
            Worn(Ball(V(0, 0.54f, -0.5f), 0.06f).Ring(6)).Paint(White).Fine(0.02f),
            Worn(Egg(V(0, 0.25f, -0.48f), V(0.07f, 0.09f, 0.05f)).Ring(6)).Paint(Sky).Fine(0.02f),
        ]);
    });

    /// <summary>
    /// Arches pair an angle aside with a radius and are raised by 0.8 of it, which sinks their feet
    /// into the band. The pearls repeat the angles with hand-set heights: the middle arch tops out
    /// at 0.395 and its pearl starts at 0.38, so a new radius needs a new pearl height.
    /// </summary>
    public static readonly Garment Tiara = new("Pearl tiara", Kind.Hats, () => new(
    [
        Headband(0.1f).Paint(Sky.Lighter(0.6f)).Fine(0.03f),
        .. new[] { (0, 0.2f), (17, 0.13f), (30, 0.085f) }.Select(arch =>
        Torus(default, arch.Item2, 0.035f).Turn(90, 0, 0).Move(0, arch.Item2 * 0.8f, 0)
            .Perched(BandTilt, arch.Item1, 1.03f).Mirror().Paint(Sky.Lighter(0.6f)).Fine(0.018f)),
        Join(new[] { (0, 0.44f), (17, 0.31f), (30, 0.22f) }.Select(pearl =>
            Ball(V(0, pearl.Item2, 0), 0.06f).Perched(BandTilt, pearl.Item1, 1.03f)))
            .Mirror().Paint(White).Fine(0.02f),
        Heart(V(0, 0.17f, -0.02f), 0.15f, 0.07f).Perched(BandTilt, 0, 1.03f).Paint(Blueberry, Sky),
    ], Triangles: 2800));

    /// <summary>
    /// Flowers at 0, 19 and 38 degrees mirror into five places, and the leaves at 10 and 29 fill
    /// the gaps between them.
    /// </summary>
    public static readonly Garment FlowerCrown = new("Flower crown", Kind.Hats, () => new(
    [
        Headband(0.1f).Paint(Leaf).Fine(0.03f),
        .. new[] { (0, White), (19, Sky), (38, Butter) }.SelectMany(flower =>
            Blossom(0.21f, flower.Item2, Tangerine, shape => shape.Turn(42, 0, 0).Perched(BandTilt + 8, flower.Item1, 1.08f).Mirror())),
        Join(new[] { 10, 29 }.Select(aside => Egg(V(0, 0.1f, 0), V(0.08f, 0.17f, 0.04f)).Perched(BandTilt, aside, 1.08f))).Mirror()
            .Paint(Leaf).Fine(0.02f),
    ], Triangles: 3000));

    public static readonly Garment PartyHat = new("Party hat", Kind.Hats, () =>
    {
        // The stripes need this placement as well as the cone, because the patch is applied to a
        // hat that is already perched.
        static Shape Worn(Shape shape) => shape.Perched(12, -5, 0.88f);
        return new(
        [
            Worn(Cone(default, 0.4f, 0.8f, 0.04f)).Paint(Sky).Patch(Worn(Stripes(V(0.5f, 1, 0), 0.11f)), Butter),
            Worn(Fluff(0.39f, 0.07f).Move(0, 0.05f, 0)).Paint(White),
            Worn(Ball(V(0, 0.82f, 0), 0.12f)).Paint(Berry),
        ], Triangles: 1600);
    });

    /// <summary>
    /// The brim's wave has a whole number of periods, 12, so it meets itself without a step where
    /// the angle wraps round. The flower is placed in head space, without Perched or OnHatLine.
    /// </summary>
    public static readonly Garment SunHat = new("Sun hat", Kind.Hats, () => new(
    [
        Dome().Paint(Sand).PrintedOnTop(0.16f),
        Cone(V(0, 0.03f, 0), 1.52f, 0.09f, 1.48f, 0.04f).Bump(0.012f, p => MathF.Cos(MathF.Atan2(p.X, p.Z) * 12)).OnHatLine()
            .Paint(Sand, Butter).Fine(0.04f),
        Torus(V(0, 0.17f, 0), 1.01f, 0.1f).OnHatLine().Paint(Mint).Fine(0.04f),
        .. Blossom(0.27f, Berry, Butter, flower => flower.Turn(20, -30, 0).Move(0.55f, 3.55f, -0.8f)),
    ], Gingham(Wood.Lighter(0.3f)), 2800))
    { CoversCrown = true };

    /// <summary>
    /// The ball blended into the dome tops out at 4.05 and the bobble starts at 3.93, so they
    /// overlap and leave no gap.
    /// </summary>
    public static readonly Garment BobbleHat = new("Bobble hat", Kind.Hats, () => new(
    [
        Blend(0.2f, Dome(), Ball(V(0, 3.5f, 0.12f), 0.55f)).Paint(Mint).PrintedOnTop(0.6f),
        Torus(V(0, 0.04f, 0), 1.07f, 0.13f).Ripple(36, 0.012f).OnHatLine().Paint(White).Fine(0.035f),
        Ball(V(0, 4.18f, 0.16f), 0.25f).Bump(0.018f, p => MathF.Sin(p.X * 30) * MathF.Sin(p.Y * 30)).Paint(Pink),
    ], Print(Figure.Heart(0, 0, 16), White), 3200))
    { CoversCrown = true };

    /// <summary>
    /// The strand's radii shrink from 0.66 to 0.05 as it bends sideways, making the drooping tip.
    /// The star is placed by hand beside the last point, so it must move with it.
    /// </summary>
    public static readonly Garment WizardHat = new("Wizard hat", Kind.Hats, () => new(
    [
        Blend(0.25f, Dome(), Strand((V(0, 3.5f, 0.12f), 0.66f), (V(0, 4.05f, 0.2f), 0.33f), (V(0.22f, 4.42f, 0.2f), 0.15f),
            (V(0.6f, 4.36f, 0.15f), 0.05f)))
            .Paint(Grape, Blueberry).PrintedFlat(0.62f),
        Cone(V(0, 0.03f, 0), 1.42f, 0.09f, 1.38f, 0.04f).OnHatLine().Paint(Grape).Fine(0.04f),
        Torus(V(0, 0.16f, 0), 1.03f, 0.09f).OnHatLine().Paint(Gold).Fine(0.04f),
        Star(V(0.68f, 4.24f, 0.14f), 0.17f, 0.06f).Paint(Butter),
    ], Print(canvas => canvas.Fill(Figure.Moon(0, 0, 15), Butter), canvas => canvas.Fill(Figure.Star(0, 0, 13), White)), 2800))
    { CoversCrown = true };

    /// <summary>
    /// Takes an ear and its hollow as a pair and places both alike. The turn leans them back by 0.7
    /// of the forward angle, so at the default 24 degrees they end up only 7.2 degrees forward of
    /// upright. Helmets pass a smaller angle and a larger lift to clear the shell.
    /// </summary>
    static Piece[] Ears((Shape Ear, Shape Hollow) ear, float aside, Colour fur, Colour hollow, float forward = BandTilt, float lift = 1) =>
    [
        ear.Ear.Turn(forward * 0.7f, 0, 0).Perched(forward, aside, lift).Mirror().Paint(fur).Fine(0.026f),
        ear.Hollow.Turn(forward * 0.7f, 0, 0).Perched(forward, aside, lift).Mirror().Paint(hollow).Fine(0.02f),
    ];
}
