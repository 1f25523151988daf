/*
 * Models shirts, jackets, waistcoats and hoodies as lists of painted solid shapes. Each garment
 * passes a lambda that gives its pieces, at most one texture, and a triangle count. The bodies
 * come from Shirt or Coat, which fix looseness and hem, so trims cut with matching values sit on
 * the cloth. A piece takes the shared texture through Badged, Printed or PrintedFlat, which decide
 * where it lands.
 */
using static Zarelle.Content.Clay;
using static Zarelle.Content.Palette;
using static Zarelle.Content.Prints;
using static Zarelle.Content.Tailor;
using Kind = Zarelle.Game.DressUpCategorySubType;

namespace Zarelle.Content;

// Shirts, and what goes over them.
public static partial class Garments
{
    public static readonly Garment RainbowTee = new("Rainbow tee", Kind.ShirtShort, () => new(
        [Shirt(ShortSleeve).Paint(Sky.Lighter(0.25f)).Badged(1.46f), Neckband().Paint(Butter), Cuffs(ShortSleeve, Easy).Paint(Butter)],
        Emblem(canvas => canvas.Rainbow()), 2200));

    /// <summary>
    /// Printed rounds the repeats to halves so that the pattern meets itself: PI * 0.42 / 0.26 is
    /// about 5.08, which gives 5 tiles round her. The buttons need only the chest, so they are
    /// placed on a sleeveless shirt.
    /// </summary>
    public static readonly Garment HeartBlouse = new("Sweetheart blouse", Kind.ShirtShort, () => new(
    [
        Shirt(0.15f).Paint(White).Printed(0.26f, 0.42f),
        PuffSleeves().Paint(Pink),
        Collar(Easy).Paint(Pink).Fine(0.022f),
        Buttons(Shirt(0), 1.54f, 1.38f).Paint(Berry),
    ], Print(Figure.Heart(0, 0, 17), Cherry, Pink), 2600));

    /// <summary>
    /// Later fills cover earlier ones, so the scoop hides the top edge of the cone. The picture
    /// runs from -85 at the top of the cherry to 88 at the tip, inside the 90 that Emblem allows.
    /// </summary>
    public static readonly Garment IceCreamTop = new("Ice cream top", Kind.ShirtShort, () => new(
        [Shirt(0).Paint(Butter).Badged(1.47f, 0.52f), ShoulderRolls().Paint(Mint), Neckband(0.035f).Paint(Mint)],
        Emblem(canvas => canvas.Outlined(Figure.Polygon(6, new(-36, 0), new(36, 0), new(0, 88)), Wood, Cocoa, 4)
            .Outlined(Figure.Circle(0, -28, 40) + Figure.Oval(0, 0, 48, 16), Pink, Berry, 4).Fill(Figure.Circle(0, -72, 13), Cherry)
            .Smiley(-20, 0.6f)), 2400));

    /// <summary>
    /// The white patch recolours the arms from 0.06 along them and adds no cloth. The star is
    /// turned while still at the origin, since On then moves it to the chest.
    /// </summary>
    public static readonly Garment StarJersey = new("All-star jersey", Kind.ShirtShort, () => new(
    [
        Shirt(0.38f).Paint(Berry).Patch(Anatomy.Arm.Grow(0.1f).Within(Beyond(Anatomy.OnArm(0.06f), Anatomy.AlongArm), 0).Mirror(), White),
        Cuffs(0.37f, Easy).Paint(Butter),
        Neckband().Paint(White),
        Star(default, 0.18f, 0.045f).Turn(14, 0, 0).On(Shirt(0), 0, 1.46f).Paint(Butter),
    ], Triangles: 2600));

    /// <summary>
    /// Each hoop paints all below its top, and the next paints over that. The ninth starts at 1.8 -
    /// 8 * 0.08 = 1.16 and is Blueberry down to the hem; an even count would end in White.
    /// </summary>
    public static readonly Garment StripyTop = new("Seaside stripes", Kind.ShirtLong, () => new(
    [
        Shirt(LongSleeve).Paint(White).Hooped(1.8f, 0.08f, 9, Blueberry, White),
        Cuffs(LongSleeve, Easy, 0.05f).Paint(Cherry),
        Neckband().Paint(Cherry),
        Bow(0.15f).Turn(0, 0, 15).Move(0.12f, 1.72f, -0.32f).Paint(Cherry),
    ], Triangles: 2000));

    public static readonly Garment CloudJumper = new("Cloud jumper", Kind.ShirtLong, () => new(
    [
        Shirt(LongSleeve).Paint(Lilac).Badged(1.44f, 0.66f),
        Neckband(0.07f).Paint(White),
        Cuffs(LongSleeve, Easy, 0.06f).Paint(White),
    ], Emblem(canvas => canvas.Fill(Figure.Cloud(0, -14, 76), White).Smiley(-6, 0.75f)
        .Fill(Figure.Drop(-36, 52, 13).Mirrored() + Figure.Drop(0, 62, 13), Sky.Lighter(0.4f))), 2400));

    /// <summary>
    /// The white sleeve starts at 0.14 along the arm, before the shirt's own ends at 0.2, so no
    /// skin shows between them.
    /// </summary>
    public static readonly Garment CherryBlouse = new("Cherry blouse", Kind.ShirtLong, () => new(
    [
        Shirt(0.2f).Paint(Mint.Lighter(0.4f)).Printed(0.34f, 0.42f),
        Limb(Anatomy.OnArm(0.14f), 0.18f, Anatomy.OnArm(0.52f), 0.21f).Mirror().Paint(White),
        Cuffs(0.7f, 0.03f).Paint(Cherry),
        Collar(Easy).Paint(White).Fine(0.022f),
    ], Print(canvas => canvas.Stroke("M-10 8Q-6-12 4-19Q4-4 11 8", Leaf.Deeper(), 3.5f)
        .Fill(Figure.Circle(-11, 10, 10).Mirrored(), Cherry)), 2600));

    /// <summary>
    /// The star and heart sit 0.27 from the middle, clear of the opening, which reaches 0.1 to each
    /// side. They are pinned to the uncut coat and turned outwards to follow the chest.
    /// </summary>
    public static readonly Garment DenimJacket = new("Denim jacket", Kind.Jacket, () => new(
    [
        Open(Coat(), 0.1f).Paint(Denim).Patch(Below(1.19f), Denim.Deeper()).Fine(0.032f),
        Lapels().Paint(Cream).Fine(0.025f),
        CoatCuffs().Paint(Cream),
        Star(default, 0.09f, 0.03f).Turn(0, -30, 0).On(Coat(), 0.27f, 1.42f).Paint(Butter),
        Heart(default, 0.09f, 0.04f).Turn(0, 30, 0).On(Coat(), -0.27f, 1.42f).Paint(Pink),
    ], Triangles: 3200));

    /// <summary>
    /// The coat shrinks a little so that the rings round arms and body stand out as padding, and
    /// Blend softens the creases between them.
    /// </summary>
    public static readonly Garment PufferJacket = new("Marshmallow puffer", Kind.Jacket, () => new(
    [
        Blend(0.02f, Coat().Grow(-0.01f), Cuffs(0.24f, 0.05f, 0.11f), Cuffs(0.43f, 0.05f, 0.11f), Cuffs(0.61f, 0.05f, 0.1f),
                Join(Torus(V(0, 1.2f, -0.02f), 0.49f, 0.12f), Torus(V(0, 1.4f, -0.02f), 0.44f, 0.12f),
                    Torus(V(0, 1.6f, -0.01f), 0.35f, 0.12f)).Scale(1, 1, 0.92f))
            .Paint(Pink, Pink.Lighter(0.4f)).Badged(1.45f, 0.8f).Fine(0.03f),
        Fluff(0.31f, 0.1f).Turn(-18, 0, 0).Move(0, 1.83f, -0.03f).Paint(White),
        CoatCuffs().Paint(White),
    ], Emblem(canvas => canvas.Stroke("M0-88V88", White, 11).Fill(Figure.Heart(0, -30, 17), Butter)), 4200));

    /// <summary>
    /// Buttons and braid must move together. An emblem is 200 units across, so at size 0.6 a unit
    /// is 0.003: lines at -50, 0 and 50 fall at 1.6, 1.45 and 1.3, the heights of the buttons, and
    /// end at 0.168, beside their 0.17.
    /// </summary>
    public static readonly Garment BandJacket = new("Parade jacket", Kind.Jacket, () => new(
    [
        Coat().Paint(Cherry).Patch(Below(1.19f), White).Badged(1.45f, 0.6f),
        Egg(V(0.45f, 1.86f, 0), V(0.18f, 0.06f, 0.17f)).Mirror().Paint(Gold),
        Join(new[] { 1.6f, 1.45f, 1.3f }.Select(y => Ball(default, 0.045f).On(Coat(), 0.17f, y))).Mirror().Paint(Gold).Fine(0.018f),
        Neckband(0.06f).Paint(Gold),
        CoatCuffs().Paint(Gold),
    ], Emblem(canvas => canvas.Stroke("M-56-50H56M-56 0H56M-56 50H56", Butter, 13)), 3200));

    /// <summary>
    /// The third number of a spot is its radius. The smaller Sky spot is patched after the White
    /// one and leaves a white rim 0.07 wide. The lower wings sit 0.04 further back, apart from the
    /// upper ones.
    /// </summary>
    public static readonly Garment ButterflyVest = new("Butterfly wings", Kind.Vest, () => new(
    [
        Open(Coat(0), 0.15f).Paint(Lilac).Fine(0.03f),
        Wing(1.35f, 0.78f, 20).Paint(Pink, Lilac).Patch(Spots(V(1.02f, 1.84f, 0.18f)), White).Patch(Spots(V(1.02f, 1.84f, 0.11f)), Sky)
            .OnBack().Fine(0.03f),
        Wing(1.15f, 0.58f, -32).Move(0, 0, 0.04f).Paint(Sky, Mint).Patch(Spots(V(0.8f, 0.96f, 0.12f)), Butter).OnBack().Fine(0.03f),
        Bow(0.17f).Move(0, 1.55f, -0.42f).Paint(Butter),
    ], Triangles: 3200))
    { KeepsHeelsDown = true };

    public static readonly Garment WoollyVest = new("Woolly waistcoat", Kind.Vest, () => new(
    [
        Open(Coat(0).Grow(0.015f).Bump(0.02f, p => MathF.Sin(p.X * 26) * MathF.Sin(p.Y * 26) + MathF.Sin(p.Z * 26) * 0.4f), 0.09f)
            .Paint(Cream).Fine(0.028f),
        Ball(V(0.1f, 1.36f, -0.53f), 0.07f).Mirror().Paint(Pink),
        Wire(0.02f, V(0.1f, 1.4f, -0.52f), V(0.06f, 1.58f, -0.45f), V(0, 1.66f, -0.39f)).Mirror().Paint(Berry).Fine(0.014f),
    ], Triangles: 3400));

    /// <summary>
    /// The cone is hollowed before it is cut, so the cuts leave it open in front and below. The
    /// first cut slants, from z 0.12 at height 1.8 to about 0.38 at 0.64, before the whole cape
    /// moves back by 0.1.
    /// </summary>
    public static readonly Garment HeroCape = new("Hero cape", Kind.Vest, () => new(
    [
        Coat(0).Paint(Blueberry).Patch(Below(1.2f), Gold).Badged(1.47f, 0.5f),
        Cone(V(0, 0.55f, 0), 1, 1.3f, 0.36f, 0.05f).Ripple(12, 0.025f).Shell(0.07f).Within(Beyond(V(0, 1.8f, 0.12f), V(0, 0.22f, 1)))
            .Within(Above(0.64f))
            .Move(0, 0, 0.1f).Paint(Cherry).OnBack().Fine(0.03f),
        Neckband(0.07f).Paint(Cherry),
    ], Emblem(canvas => canvas.Outlined(Figure.Heart(0, 0, 78), Butter, White, 7).Fill("M12-42L-26 8H-4L-12 52L28-6H6Z", Cherry)), 3400))
    { KeepsHeelsDown = true };

    public static readonly Garment BearHoodie = new("Teddy hoodie", Kind.Hoodie, () => new(
    [
        Coat().Paint(Wood).Patch(Below(1.18f), Cream).Badged(1.42f, 0.56f),
        Hood().Grow(0.02f).Paint(Wood.Deeper(0.2f)),
        Ball(V(0.28f, 1.72f, 0.56f), 0.11f).Mirror().Paint(Cocoa).OnBack(),
        CoatCuffs().Paint(Cream),
    ], Emblem(canvas => canvas.Fill(Figure.Circle(-50, -44, 24).Mirrored() + Figure.Oval(0, 6, 70, 58), Cocoa.Lighter(0.15f))
        .Fill(Figure.Circle(-50, -44, 12).Mirrored() + Figure.Oval(0, 24, 26, 22), Cream).Smiley(8, 1.15f)
        .Fill(Figure.Oval(0, 13, 9, 6), Ink)), 3000));

    /// <summary>
    /// The pocket is a slab of a coat grown by 0.03, so it follows the belly and stands just proud
    /// of it. Its box ends at z -0.3 and leaves the back alone.
    /// </summary>
    public static readonly Garment StarHoodie = new("Stardust hoodie", Kind.Hoodie, () => new(
    [
        Coat().Paint(Grape, Lilac).PrintedFlat(0.36f),
        Hood().Grow(0.02f).Paint(Mint),
        Coat(0).Grow(0.03f).Within(Box(V(0, 1.26f, -0.6f), V(0.25f, 0.1f, 0.3f), 0.07f)).Paint(Mint),
        Drawstrings().Paint(White).Fine(0.015f),
        CoatCuffs().Paint(Mint),
    ], Print(Figure.Star(0, 0, 14), Butter, White), 3200));

    /// <summary>
    /// The pupils are only paint, where a small ball around the front of each eye overlaps it. Eyes
    /// are solid but mouth and cheeks are printed, so moving the face means changing both.
    /// </summary>
    public static readonly Garment FrogHoodie = new("Froggy hoodie", Kind.Hoodie, () => new(
    [
        Coat().Paint(Lime.Deeper(0.15f)).Patch(Below(1.18f), Leaf).Badged(1.36f, 0.8f),
        Hood().Grow(0.02f).Paint(Leaf),
        Ball(V(0.19f, 1.54f, -0.37f), 0.115f).Mirror().Paint(White).Patch(Ball(V(0.18f, 1.54f, -0.49f), 0.06f).Mirror(), Ink),
        CoatCuffs().Paint(Leaf),
    ], Emblem(canvas => canvas.Fill("M-42-6Q0 6 42-6Q30 36 0 36Q-30 36-42-6Z", Berry.Deeper())
        .Fill(Figure.Oval(-66, -4, 13, 9).Mirrored(), Pink)), 3200));

    static Shape Shirt(float sleeves) => Top(Easy, ShirtHem, sleeves);
    /// <summary>
    /// The default sleeve ends 0.03 beyond a long shirt's and so covers it. Layering also presses
    /// clothes flat by CoatHem, so a new hem moves that too.
    /// </summary>
    static Shape Coat(float sleeves = LongSleeve + 0.03f) => Top(Outer, CoatHem, sleeves);
    static Shape CoatCuffs() => Cuffs(LongSleeve + 0.02f, Outer - 0.01f, 0.055f);
    /// <summary>
    /// The box spans z -1.1 to -0.1, so it cuts the front and spares the back. The gap is twice
    /// halfGap wide.
    /// </summary>
    static Shape Open(Shape coat, float halfGap) => coat.Carve(Box(V(0, 1.4f, -0.6f), V(halfGap, 0.8f, 0.5f), 0), 0.04f);

    /// <summary>
    /// Grown 0.04 more than a coat, so the collar lies on top of it. Its gap of 0.1 matches the one
    /// in DenimJacket.
    /// </summary>
    static Shape Lapels() => Open(Anatomy.Torso.Grow(Outer + 0.04f)
        .Within(Join(Ball(V(0.2f, 1.76f, -0.3f), 0.17f).Mirror(), Ball(V(0, 2, 0.06f), 0.38f)))
        .Within(Below(1.95f)), 0.1f);

    static Shape Drawstrings() => Join(Wire(0.02f, V(0.11f, 1.72f, -0.38f), V(0.12f, 1.52f, -0.45f)), Ball(V(0.12f, 1.5f, -0.46f), 0.04f))
        .Mirror();
}
