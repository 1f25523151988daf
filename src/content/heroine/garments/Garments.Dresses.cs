/*
 * Defines her dresses, from short ones to gowns, as recipes that Garment runs when a mesh is first
 * needed. A recipe lists pieces from bodice to trimmings: a shape is built and placed, then
 * painted, then told how to move. Draped is for short skirts and Belled for longer ones, and a
 * trimming that lies on a skirt must move as that skirt does or it would part from it. The kind
 * sets the slot and, for medium and long dresses, keeps her kicks low. The helpers at the end make
 * the shapes that several recipes share.
 */
using static Zarelle.Content.Clay;
using static Zarelle.Content.Palette;
using static Zarelle.Content.Prints;
using static Zarelle.Content.Tailor;
using Kind = Zarelle.Game.DressUpCategorySubType;

namespace Zarelle.Content;

/// <summary>Every garment but those of her first day. These are the dresses.</summary>
public static partial class Garments
{
    /// <summary>
    /// The skirt is an egg cut off at 0.72, round like the fruit. A short dress would normally let
    /// her kick freely, so KeepsKicksLow is set by hand; the initializer runs after the constructor
    /// and overrides its choice.
    /// </summary>
    public static readonly Garment StrawberryDress = new("Strawberry dress", Kind.DressShort, () => new(
    [
        Top(Easy, 1.2f).Paint(Cherry.Lighter(0.1f)),
        Egg(V(0, 1.02f, -0.02f), V(0.7f, 0.48f, 0.69f)).Within(Above(0.72f), 0.1f).Paint(Cherry, Cherry.Lighter(0.1f)).Printed(0.34f)
            .Draped(),
        LeafCollar().Paint(Leaf).Fine(0.024f),
        Frill(0.72f, 0.58f, 14).Paint(White).Draped(),
        .. Blossom(0.12f, White, Gold, flower => flower.Move(0.2f, 1.66f, -0.38f)),
    ], Print(Figure.Drop(0, 0, 13), Butter)))
    { KeepsKicksLow = true };

    /// <summary>
    /// The lower layer of tulle is wider, 0.86 against 0.8, so that it shows below the upper one.
    /// With 17 waves against 14 their ripples don't line up.
    /// </summary>
    public static readonly Garment Ballerina = new("Ballerina", Kind.DressShort, () => new(
    [
        Join(Top(Snug, 1), Trousers(Snug, 0.69f)).Paint(Pink.Lighter(0.3f)).Badged(1.5f, 0.42f),
        Tulle(1.2f, 0.8f, 14).Paint(Blush).Draped(),
        Tulle(1.09f, 0.86f, 17).Paint(Pink.Lighter(0.15f)).Draped(),
        ShoulderRolls().Paint(White),
        .. Blossom(0.13f, Berry, Butter, flower => flower.Move(0.24f, 1.29f, -0.42f)),
    ], Emblem(canvas => canvas.Stroke("M-44-70L36-20L-28 26L20 66M44-70L-36-20L28 26L-20 66", White, 13)), 4400));

    /// <summary>
    /// The collar is the part of a loose torso above a V: its edge is at 1.52 in the middle and at
    /// 1.52 + 0.3 * 0.55 = 1.685 where x is 0.3. The factor 0.85 makes up for the slope, which
    /// would otherwise overstate distances by about 1.14. The bow at 1.54 covers the point of the
    /// V, so move both together.
    /// </summary>
    public static readonly Garment SailorDress = new("Sailor dress", Kind.DressShort, () => new(
    [
        Top(Easy, 1.15f, ShortSleeve).Paint(White),
        Skirt(1.25f, 0.76f, 0.72f, 14, 0.07f).Paint(Blueberry).Hooped(0.9f, 0.05f, 2, White, Blueberry).Draped(),
        Anatomy.Torso.Grow(Loose).Within(Where(p => (1.52f + MathF.Abs(p.X) * 0.55f - p.Y) * 0.85f)).Within(Below(1.9f)).Paint(Blueberry)
            .Fine(0.025f),
        Cuffs(ShortSleeve, Easy).Paint(Blueberry),
        Bow(0.19f).Move(0, 1.54f, -0.41f).Paint(Cherry),
        Ball(V(0.15f, 1.33f, -0.42f), 0.045f).Mirror().Paint(Gold),
    ]));

    /// <summary>
    /// Later patches paint over earlier ones: leaf below 0.87 on top of cream below 0.93 leaves a
    /// cream band 0.06 high. Four seeds are mirrored to make eight, and the ninth, on the middle
    /// line, is added afterwards so that it isn't doubled.
    /// </summary>
    public static readonly Garment WatermelonDress = new("Watermelon dress", Kind.DressShort, () => new(
    [
        Top(Easy, 1.3f).Paint(Coral.Lighter(0.1f)),
        Skirt(1.5f, 0.74f, 0.74f, 0).Paint(Cherry.Lighter(0.15f), Coral.Lighter(0.1f)).Patch(Below(0.93f), Cream).Patch(Below(0.87f), Leaf)
            .Painted(1.25f, 1.1f).Draped(),
        Frill(0.76f, 0.72f, 16).Paint(Leaf.Deeper(0.2f)).Draped(),
        Bow(0.14f).Turn(0, 0, -25).Move(0.26f, 1.77f, -0.22f).Mirror().Paint(Lime),
    ], Emblem(canvas => canvas.Fill((Figure.Drop(-20, -26, 9) + Figure.Drop(-44, 4, 9) + Figure.Drop(-24, 34, 9)
        + Figure.Drop(-74, 34, 9)).Mirrored()
        + Figure.Drop(0, 4, 9), Ink))));

    /// <summary>
    /// The icing is a looser skirt over the sky one. It reaches down to 0.9 so that the wavy cut
    /// near 1.03 forms its whole edge. The pearls are ringed round the axis first and only then
    /// shifted, so the ring stays round.
    /// </summary>
    public static readonly Garment CupcakeDress = new("Cupcake dress", Kind.DressShort, () => new(
    [
        Top(Easy, 1.3f, 0.15f).Paint(Cream),
        PuffSleeves().Paint(Pink.Lighter(0.3f)),
        Skirt(1.2f, 0.72f, 0.68f, 18).Paint(Sky.Lighter(0.3f)).Draped().Fine(0.028f),
        Skirt(1.42f, 0.9f, 0.72f, 0, Loose).Carve(BelowWaves(1.03f, 9, 0.06f), 0.08f).Paint(Pink.Lighter(0.35f)).Printed(0.26f).Draped(),
        Ball(V(0, 0, -0.44f), 0.085f).Ring(15).Move(0, 1.4f, -0.01f).Paint(White),
        Ball(V(0, 1.58f, -0.38f), 0.085f).Paint(Cherry),
    ], Print(canvas => canvas.Stroke("M-11-9L11 9", White, 11), canvas => canvas.Stroke("M-11 9L11-9", Butter, 11)), 4400));

    /// <summary>
    /// The apron repeats the skirt's heights and folds at a slightly larger radius, and an egg in
    /// front of her cuts out its outline, so it lies along the folds. Change both skirts together.
    /// The bow is turned by 180 degrees to face backwards at z 0.47.
    /// </summary>
    public static readonly Garment PicnicDress = new("Picnic dress", Kind.DressMedium, () => new(
    [
        Top(Easy, 1.3f, 0.15f).Paint(White).PrintedFlat(0.17f),
        PuffSleeves().Paint(White),
        Skirt(1.38f, 0.58f, 0.8f, 8).Paint(White).Printed(0.19f).Belled(),
        Skirt(1.38f, 0.58f, 0.83f, 8, Loose).Within(Egg(V(0, 1.2f, -0.7f), V(0.38f, 0.46f, 0.7f))).Paint(White).Belled().Fine(0.028f),
        Join(Sash(1.37f), Bow(0.3f).Turn(0, 180, 0).Move(0, 1.37f, 0.47f)).Paint(Cherry).Fine(0.025f),
        Heart(default, 0.13f, 0.04f).Turn(22, 0, 0).Move(0, 1.02f, -0.67f).Paint(Cherry).Belled(),
        Frill(0.57f, 0.77f, 20).Paint(Cherry).Belled(),
    ], Gingham(Sky.Deeper(0.2f)), 4400));

    /// <summary>
    /// Five hoops of 0.125 from 1.23 end at 0.605, just past the hem at 0.62, so the berry shows
    /// only above them. The fur is flattened to 0.945 from front to back before it is moved, to
    /// keep its centre where it is put.
    /// </summary>
    public static readonly Garment RainbowDress = new("Rainbow dress", Kind.DressMedium, () => new(
    [
        Top(Easy, 1.3f).Paint(Sky.Lighter(0.35f)).Badged(1.56f, 0.5f),
        Skirt(1.38f, 0.62f, 0.8f, 9).Paint(Berry.Lighter(0.2f)).Hooped(1.23f, 0.125f, 5, Tangerine, Butter, Mint, Sky, Lilac).Belled(),
        Fluff(0.77f, 0.08f).Scale(1, 1, 0.945f).Move(0, 0.6f, -0.02f).Paint(White).Belled().Fine(0.032f),
        ShoulderRolls().Paint(White),
    ], Emblem(canvas => canvas.Rainbow()), 3500));

    /// <summary>
    /// Buttons is given the same skirt as the coat, to find the surface they sit on. Its numbers
    /// must match those of the coat, or the buttons would sink in or float.
    /// </summary>
    public static readonly Garment Raincoat = new("Duckling raincoat", Kind.DressMedium, () => new(
    [
        Top(0.065f, 1.3f, LongSleeve).Paint(Butter),
        Skirt(1.5f, 0.62f, 0.76f, 0, 0.06f).Paint(Gold.Lighter(0.2f), Butter).Patch(Below(0.69f), Sky)
            .Painted(0.92f, 1.3f).Belled(),
        Hood().Paint(Gold.Lighter(0.2f)),
        Cuffs(LongSleeve, 0.06f, 0.05f).Paint(Sky),
        Buttons(Skirt(1.5f, 0.62f, 0.76f, 0, 0.06f), 1.42f, 1.22f, 1.02f).Grow(0.012f).Paint(Sky).Belled(),
    ], Emblem(canvas => canvas.Stroke("M6-80V34", Tangerine, 2).Fill("M-66-6L-80-1L-66 3ZM66-6L80-1L66 3Z", Coral)
        .Fill((Figure.Circle(-57, -4, 12) + Figure.Oval(-45, 14, 21, 13) + "M-32 8L-20 0L-25 18Z").Mirrored(), White)
        .Fill(Figure.Circle(-59, -6, 2.4f).Mirrored(), Ink))));

    /// <summary>
    /// Six petals stand 60 degrees apart, and the second row is turned by 30 so that its petals
    /// fill the gaps of the first. The plain skirt beneath closes what is left.
    /// </summary>
    public static readonly Garment TulipDress = new("Tulip dress", Kind.DressMedium, () => new(
    [
        Top(Easy, 1.2f).Paint(Lime),
        Skirt(1.3f, 0.66f, 0.66f, 0, hollow: false).Paint(Blush).Belled(),
        Petal().Ring(6).Scale(1.02f, 1, 1.08f).Paint(Blush, Berry).Fine(0.025f).Belled(),
        Petal().Ring(6).Scale(0.98f, 1.06f, 1.04f).Move(0, -0.12f, 0).Turn(0, 30, 0).Paint(Lilac.Lighter(0.4f), Lilac)
            .Fine(0.025f).Belled(),
        Sash(1.36f).Paint(Leaf),
        ShoulderRolls().Paint(Pink),
        .. Blossom(0.14f, Butter, Tangerine, flower => flower.Move(0, 1.4f, -0.47f)),
    ], Triangles: 4400));

    /// <summary>
    /// The edge of the overskirt depends on the angle from her front: 0.3 + 0.84 = 1.14 straight
    /// ahead, about 0.34 at her sides and 0.3 behind. The necklace is tilted after it is ringed, so
    /// that it hangs lower in front.
    /// </summary>
    public static readonly Garment PrincessGown = new("Princess gown", Kind.DressLong, () => new(
    [
        Top(Easy, 1.2f, 0.15f).Paint(Pink),
        PuffSleeves(0.24f).Paint(Blush),
        Gown(12).Paint(Blush, White).Printed(0.42f, 0.75f).Belled(),
        // Open at the front to below her lap: higher, the pale top of the underskirt shows in the point as she opens out of a tuck.
        Gown(12).Grow(0.045f).Within(Where(p => (0.3f + 0.84f * MathF.Exp(-MathF.Abs(MathF.Atan2(p.X, -p.Z)) * 1.9f) - p.Y) * 0.5f))
            .Within(Below(1.34f)).Paint(Berry.Lighter(0.15f), Pink).Belled(),
        Frill(0.23f, 0.92f, 22).Paint(Pink).Belled(),
        Sash(1.35f).Paint(Gold),
        Heart(V(0, 1.38f, -0.48f), 0.13f, 0.06f).Paint(Sky),
        Ball(V(0, 0, -0.28f), 0.042f).Ring(20).Turn(-24, 0, 0).Move(0, 1.83f, -0.06f).Paint(White).Fine(0.018f),
    ], Print(Figure.Heart(0, 0, 13), Gold), 5200));

    /// <summary>
    /// Giving the tail its own Skinning matters twice: it bends with her flesh, and Fitted leaves
    /// it whole, since only pieces without one are carved between the legs. KeepsLegsTogether then
    /// stops her legs from pulling it apart. The egg of a fin is centred half its length out, so
    /// its root is at the origin and the three fan out from there when turned.
    /// </summary>
    public static readonly Garment MermaidGown = new("Mermaid tail", Kind.DressLong, () => new(
    [
        Top(Snug, 1.1f).Paint(Lilac.Lighter(0.2f)),
        Trousers(Snug, 0.38f).Paint(Lagoon, Mint),
        Blend(0.1f, Anatomy.Belly.Grow(0.045f), Limb(V(0, 0.95f, 0), 0.49f, V(0, 0.42f, 0), 0.42f).Scale(1, 1, 0.72f),
            Anatomy.Leg.Mirror().Grow(0.04f))
            .Within(Below(1.22f)).Within(Above(0.36f)).Paint(Lagoon, Mint).Printed(0.19f, 0.42f) with { Skinning = Anatomy.Flesh },
        .. new[] { (22, 0.62f, Lilac), (-4, 0.66f, Pink.Lighter(0.3f)), (-28, 0.48f, Lilac) }.Select(fin =>
            Egg(V(fin.Item2 / 2, 0, 0), V(fin.Item2 / 2, 0.13f, 0.08f)).Turn(0, 0, fin.Item1).Move(0.3f, 0.4f, -0.04f).Mirror()
                .Paint(fin.Item3).OnShins()),
        Frill(0.37f, 0.44f, 12).Scale(1, 1, 0.76f).Paint(Lilac),
        Frill(1.19f, 0.49f, 14).Paint(Pink.Lighter(0.3f)),
        Star(V(0, 1.24f, -0.52f), 0.13f, 0.04f).Paint(Butter),
        ShoulderRolls().Paint(Mint),
        Egg(default, V(0.14f, 0.13f, 0.06f)).Bump(0.012f, p => MathF.Cos(MathF.Atan2(p.X, p.Y + 0.14f) * 13)).Turn(12, -22, 0)
            .Move(0.14f, 1.55f, -0.3f).Mirror().Paint(Pink, Blush).Fine(0.012f),
    ], Scales(White.WithAlpha(0.6f)), 5200))
    { KeepsLegsTogether = true };

    /// <summary>
    /// The cuffs take the same LongSleeve length as the bodice, and the fur at the neck is tilted
    /// by 18 degrees to dip in front.
    /// </summary>
    public static readonly Garment SnowGown = new("Snowflake gown", Kind.DressLong, () => new(
    [
        Top(Easy, 1.2f, LongSleeve).Paint(Sky.Lighter(0.35f)),
        Gown(7).Paint(Sky, Sky.Lighter(0.5f)).Printed(0.56f, 0.75f).Belled(),
        Fluff(0.9f, 0.1f).Scale(1, 1, 0.945f).Move(0, 0.26f, -0.02f).Paint(White).Belled().Fine(0.035f),
        Fluff(0.3f, 0.09f).Turn(-18, 0, 0).Move(0, 1.81f, -0.03f).Paint(White),
        Cuffs(LongSleeve, Easy, 0.07f).Paint(White),
        Star(V(0, 1.44f, -0.43f), 0.15f, 0.04f, 6).Paint(White),
    ], Print(canvas =>
    {
        // One arm is drawn upwards and turned by 0, 60 and so on up to 300 degrees.
        for (var arm = 0; arm < 6; arm++) canvas.Stroke(Figure.Svg("M0 0V-21M-6-18L0-12L6-18").Turned(arm * 60), White, 3.2f);
    }, canvas => canvas.Fill(Figure.Sparkle(0, 0, 12), White)), 4400));

    /// <summary>
    /// The fur cuff sits where the sleeve ends, 0.6 along the arm. Turning it by 72 degrees, which
    /// is 90 less the arm's droop of 18, sets it square to the arm, so a new ArmDroop would need a
    /// new angle here.
    /// </summary>
    public static readonly Garment MidnightGown = new("Midnight gown", Kind.DressLong, () => new(
    [
        Top(Easy, 1.2f, 0.6f).Paint(Grape),
        Fluff(0.17f, 0.07f).Turn(0, 0, 72).Move(Anatomy.OnArm(0.6f)).Mirror().Paint(Lilac),
        Gown(8).Paint(Blueberry, Grape).Patch(BelowWaves(0.34f, 8, 0.04f), Gold).Printed(0.5f, 0.75f).Belled(),
        Sash(1.35f).Paint(Gold),
        Neckband().Paint(Gold),
        Star(V(0, 1.4f, -0.48f), 0.16f, 0.05f).Paint(Butter),
    ], Print(canvas => canvas.Fill(Figure.Moon(0, 0, 17), Butter), canvas => canvas.Fill(Figure.Star(0, 0, 14), White))));

    /// <summary>
    /// The hem waves ten times, as often as the gown folds. The overskirt is the same gown without
    /// folds, grown by 0.05 to lie outside it and cut off in waves near 0.92. The smaller wings are
    /// set 0.04 further back, so the two pairs don't share a plane.
    /// </summary>
    public static readonly Garment FairyGown = new("Fairy gown", Kind.DressLong, () => new(
    [
        Top(Easy, 1.2f).Paint(Mint),
        Gown(10).Carve(BelowWaves(0.29f, 10, 0.06f), 0.05f).Paint(Lilac, Blush).Printed(0.4f, 0.75f).Belled(),
        Gown(0).Grow(0.05f).Carve(BelowWaves(0.92f, 7, 0.13f), 0.05f).Within(Below(1.35f)).Paint(Lime, Mint).Belled(),
        ShoulderRolls().Paint(Blush),
        Wing(1.3f, 0.62f, 24).Paint(Sky.Lighter(0.6f)).Patch(Spots(V(1, 1.9f, 0.12f)), Butter).OnBack().Fine(0.03f),
        Wing(1, 0.45f, -12).Move(0, 0, 0.04f).Paint(Blush).OnBack().Fine(0.03f),
        .. Blossom(0.15f, Pink, Butter, flower => flower.Move(0, 1.42f, -0.46f)),
    ], Print(Figure.Sparkle(0, 0, 15), White), 4200));

    /// <summary>
    /// Starts at 1.36, well above the 1.2 where most bodices here end, so no gap opens at her
    /// waist.
    /// </summary>
    static Shape Gown(int folds) => Skirt(1.36f, 0.24f, 0.95f, folds);
    /// <summary>
    /// Tipped about its own centre before it is moved out, so that its lower end flares away from
    /// her. It lies off the axis, ready for Ring.
    /// </summary>
    static Shape Petal() => Egg(default, V(0.3f, 0.46f, 0.11f)).Turn(22, 0, 0).Move(0, 0.97f, -0.56f);
    /// <summary>
    /// Keeps the torso between a wavy lower edge near 1.62 and a flat top at 1.9, standing off far
    /// enough to lie over an Easy bodice.
    /// </summary>
    static Shape LeafCollar() => Anatomy.Torso.Grow(Loose + 0.01f).Carve(BelowWaves(1.62f, 8, 0.08f), 0.03f).Within(Below(1.9f));

    /// <summary>A ring of fur that lies flat about the origin.</summary>
    static Shape Fluff(float radius, float thickness) =>
        Torus(default, radius, thickness).Ripple((int)(radius / thickness * 3), thickness * 0.13f);

    /// <summary>Soft rolls round her arm holes.</summary>
    static Shape ShoulderRolls() => Torus(default, 0.16f, 0.06f).Scale(1, 1.25f, 1).Turn(0, 0, 82).Move(Anatomy.OnArm(0.05f)).Mirror();

    /// <summary>One stiff, wavy layer of a tutu.</summary>
    static Shape Tulle(float height, float radius, int waves) =>
        new(V(-radius, height - 0.3f, -radius), V(radius, height + 0.14f, radius), p =>
    {
        // Depth counts for 1.06 of width, so the layer is an oval: with radius 0.8 it reaches only
        // about 0.755 to the front and back.
        var reach = float.Hypot(p.X, p.Z * 1.06f);
        // Runs from 0 at the waist, within 0.42 of the axis, to 1 at the rim. The radius must be
        // greater than 0.42, or the division fails.
        var free = Maths.Clamp01((reach - 0.42f) / (radius - 0.42f));
        // The sheet sinks by 0.13 to 0.21 towards the rim, in waves, and thins from 0.1 to 0.045
        // either side of its middle. At its lowest that is 0.21 + 0.045 = 0.255 below the given
        // height, inside the 0.3 that the bounds allow. Deeper waves need larger bounds.
        var sheet = MathF.Abs(p.Y - height + free * (0.17f + 0.04f * MathF.Cos(MathF.Atan2(p.X, -p.Z) * waves))) - 0.1f + free * 0.055f;
        // Negating a soft minimum gives a soft maximum, so a point is inside only if it is within
        // both sheet and radius, with a rounded rim. Scaling by 0.75 allows for the slope of the
        // waves, which makes the raw height difference larger than the true distance.
        return -Shape.SoftMin(-sheet * 0.75f, radius - reach, 0.05f);
    });
}
