/*
 * Builds shoes and roller skates, where a garment is a name, a kind and a lambda that makes its
 * cut of painted pieces. Within a lambda, shapes are turned, moved and mirrored first; Paint then
 * makes a piece of them, which OnFoot can attach to the feet. Plain shoes list their pieces
 * directly, while skates go through Skates, which supplies the boot, chassis and wheels and
 * appends the caller's extras. Coordinates describe the foot on the positive x side, with the toes
 * towards negative z, and Mirror makes the other foot.
 */
using static Zarelle.Content.Clay;
using static Zarelle.Content.Palette;
using static Zarelle.Content.Prints;
using static Zarelle.Content.Tailor;
using Kind = Zarelle.Game.DressUpCategorySubType;

namespace Zarelle.Content;

// Shoes and skates.
public static partial class Garments
{
    /// <summary>
    /// Sideways centre of a foot for placing decorations; Skates takes Anatomy.Ankle.X for its
    /// wheels instead.
    /// </summary>
    const float FootX = 0.235f;

    /// <summary>
    /// The sole's ease of 0.065 against the shoe's 0.045 leaves a rim standing out by 0.02. The
    /// patch only recolours the shoe where the balls overlap it, so the toe caps need no piece of
    /// their own.
    /// </summary>
    public static readonly Garment Trainers = new("Zoomy trainers", Kind.Shoes, () => new(
    [
        Shoes(0.045f, 0.32f).Paint(Sky).Patch(Ball(V(FootX, 0.05f, -0.4f), 0.19f).Mirror(), White),
        Sole(0.065f).Paint(White),
        Join(Lace(0.255f, -0.2f), Lace(0.3f, -0.15f)).Paint(Butter).Fine(0.015f),
        LegCuffs(0.32f, 0.03f).Paint(Berry),
    ], Triangles: 2000));

    /// <summary>
    /// OnBothSides turns an ear at x 0.08 into ears at 0.155 and 0.315 on one foot, then mirrors
    /// the pair to the other.
    /// </summary>
    public static readonly Garment BunnySlippers = new("Bunny slippers", Kind.Shoes, () => new(
    [
        Blend(0.05f, Shoes(0.04f, 0.25f), Ball(V(FootX, 0.16f, -0.23f), 0.17f).Mirror()).Paint(White).Patch(Below(0.045f), Pink),
        OnBothSides(Egg(default, V(0.045f, 0.12f, 0.03f)).Turn(0, 0, -14).Move(0.08f, 0.4f, -0.25f)).Paint(Blush, Pink).Fine(0.015f)
            .OnFoot(),
        OnBothSides(Ball(V(0.07f, 0.22f, -0.365f), 0.025f)).Paint(Ink).Fine(0.012f),
        Ball(V(FootX, 0.16f, -0.395f), 0.03f).Mirror().Paint(Berry).Fine(0.012f),
    ], Triangles: 2000));

    /// <summary>
    /// The white balls end at z -0.385 and the ink ones at -0.398, so the pupils poke 0.013 out of
    /// the eyes; move both together.
    /// </summary>
    public static readonly Garment FrogWellies = new("Frog wellies", Kind.Shoes, () => new(
    [
        Shoes(0.068f, 0.5f).Paint(Leaf),
        Sole(0.085f).Paint(Butter),
        LegCuffs(0.5f, 0.06f).Paint(Butter),
        OnBothSides(Ball(V(0.08f, 0.25f, -0.31f), 0.075f)).Paint(White).OnFoot().Fine(0.016f),
        OnBothSides(Ball(V(0.08f, 0.265f, -0.36f), 0.038f)).Paint(Ink).OnFoot().Fine(0.012f),
    ], Triangles: 2200));

    /// <summary>
    /// Two rings tilted 20 degrees either way about the z axis cross at the front and back of the
    /// ankle, like tied ribbons.
    /// </summary>
    public static readonly Garment BalletShoes = new("Ballet slippers", Kind.Shoes, () => new(
    [
        Shoes(0.028f, 0.19f).Paint(Pink.Lighter(0.3f)),
        Join(new[] { 20, -20 }.Select(tilt => Torus(default, 0.145f, 0.02f).Turn(0, 0, tilt).Move(0.23f, 0.3f, 0))).Mirror().Paint(Pink)
            .Fine(0.014f),
        Bow(0.11f).Turn(40, 0, 0).Move(FootX, 0.21f, -0.26f).Mirror().Paint(Berry).Fine(0.014f),
    ], Triangles: 2000));

    /// <summary>
    /// Ring circles the y axis, so it must run before Move. Fourteen beads at radius 0.15 are about
    /// 0.067 apart, just over their width of 0.06.
    /// </summary>
    public static readonly Garment CrystalSlippers = new("Crystal slippers", Kind.Shoes, () => new(
    [
        Blend(0.06f, Shoes(0.03f, 0.2f), Limb(V(FootX, 0.1f, -0.24f), 0.09f, V(FootX, 0.08f, -0.39f), 0.04f).Mirror()).Paint(Sky, White),
        Star(default, 0.09f, 0.03f).Turn(35, 0, 0).Move(FootX, 0.23f, -0.27f).Mirror().Paint(Gold).Fine(0.014f),
        Ball(V(0, 0, -0.15f), 0.03f).Ring(14).Move(0.23f, 0.27f, 0).Mirror().Paint(White).Fine(0.016f),
    ], Triangles: 2200));

    /// <summary>
    /// Pompoms of radius 0.065 sit 0.065 either side of the foot's middle, so the two just touch.
    /// </summary>
    public static readonly Garment SnowBoots = new("Pompom boots", Kind.Shoes, () => new(
    [
        Shoes(0.068f, 0.44f).Paint(Lilac),
        Sole(0.085f).Paint(Grape),
        Fluff(0.19f, 0.07f).Move(0.24f, 0.45f, 0).Mirror().Paint(White),
        OnBothSides(Ball(V(0.065f, 0.27f, -0.3f), 0.065f)).Paint(Pink).OnFoot(),
    ], Triangles: 2200));

    /// <summary>
    /// The box keeps only the slice of shoe from z -0.235 to -0.145, which leaves a strap across
    /// the foot.
    /// </summary>
    public static readonly Garment DaisySandals = new("Daisy sandals", Kind.Shoes, () => new(
    [
        Sole(0.05f).Paint(Tangerine),
        Shoes(0.025f, 0.3f).Within(Box(V(0, 0, -0.19f), V(1, 1, 0.045f), 0)).Paint(Butter).Fine(0.018f),
        LegCuffs(0.26f, 0.015f, 0.03f).Paint(Butter),
        .. Blossom(0.1f, White, Gold, flower => flower.Turn(40, 0, 0).Move(FootX, 0.24f, -0.24f).Mirror()),
    ], Triangles: 2000));

    /// <summary>
    /// Feathers are turned before they are moved, so they fan at 50, 22 and -6 degrees about their
    /// inner ends, which lie within 0.02 of the origin.
    /// </summary>
    public static readonly Garment WingedSkates = Skates("Winged skates", Sky, White, Gold, () =>
    [
        Join(Enumerable.Range(0, 3).Select(i =>
            Egg(V(0.17f - i * 0.02f, 0, 0), V(0.19f - i * 0.03f, 0.06f, 0.035f)).Turn(0, 0, 50 - i * 28)))
            .Turn(0, -30, 0).Move(0.41f, 0.28f, 0.02f).Mirror().Paint(White).OnFoot(),
    ]);

    /// <summary>
    /// Blossom gives several pieces, so OnFoot is applied to them through Select.
    /// </summary>
    public static readonly Garment BerrySkates = Skates("Strawberry skates", Cherry, Leaf, Cream, () =>
        [.. Blossom(0.12f, White, Gold, flower => flower.Turn(25, 0, 0).Move(FootX, 0.27f, -0.35f).Mirror()).Select(OnFoot)]);

    public static readonly Garment StarSkates = Skates("Superstar skates", Grape, Gold, Mint, () =>
        [Star(default, 0.12f, 0.035f).Turn(25, 0, 0).Move(FootX, 0.28f, -0.35f).Mirror().Paint(White).OnFoot().Fine(0.016f)]);

    public static readonly Garment UnicornSkates = Skates("Unicorn skates", Blush, Lilac, Sky, () =>
    [
        Horn(0.26f).Turn(-35, 0, 0).Move(FootX, 0.23f, -0.27f).Mirror().Paint(Gold).Fine(0.014f).OnFoot(),
        Fluff(0.2f, 0.06f).Move(0.24f, 0.45f, 0).Mirror().Paint(White),
    ]);

    /// <summary>Roller skates, with more pieces to decorate them.</summary>
    public static Garment Skates(string name, Colour boot, Colour trim, Colour wheels, Func<Piece[]> extras) => new(name, Kind.Shoes, () =>
    {
        var x = Anatomy.Ankle.X;
        // The cone starts at -0.05 and is 0.1 tall, so it is centred on the origin and can be
        // turned on its side and moved straight to an axle point.
        var wheel = Cone(V(0, -0.05f, 0), 0.11f, 0.1f, 0.11f, 0.04f).Turn(0, 0, 90);
        // Four wheel centres for one foot. Their height is the wheel's radius of 0.11 less
        // WheelDrop, which puts the bottom of the wheels at -WheelDrop.
        var axles = new[] { -0.24f, 0.1f }.SelectMany(z => new[] { -0.13f, 0.13f }.Select(side => V(x + side, 0.11f - WheelDrop, z)))
            .ToArray();
        // Hubs reach 0.062 sideways against the wheel's 0.05, so they show on both faces.
        var hubs = Join(axles.Select(at => Egg(at, V(0.062f, 0.06f, 0.06f)))).Mirror();
        return new(
        [
            Shoes(0.065f, 0.42f).Paint(boot).Patch(Ball(V(x, 0.05f, -0.42f), 0.22f).Mirror(), trim),
            LegCuffs(0.41f, 0.045f, 0.045f).Paint(trim),
            Box(V(x, -0.02f, -0.09f), V(0.16f, 0.05f, 0.3f), 0.05f).Mirror().Paint(Lilac),
            Join(axles.Select(wheel.Move)).Mirror().Paint(wheels).OnFoot(),
            hubs.Paint(trim).OnFoot(),
            .. extras(),
        ], Triangles: 2600);
    })
    { Slot = DressUpCategoryType.LowerBody3 };

    /// <summary>
    /// Returns a copy with its skinning replaced, so the piece passed in is unchanged.
    /// </summary>
    static Piece OnFoot(this Piece piece) => piece with { Skinning = Anatomy.OnFeet };
    static Shape Lace(float y, float z) => Limb(V(FootX - 0.07f, y, z), 0.024f, V(FootX + 0.07f, y, z), 0.024f).Mirror();

    /// <summary>
    /// Moving the foot down by 0.08 before cutting gives the slab from -0.01 to 0.07 the outline
    /// the foot has higher up, between 0.07 and 0.15.
    /// </summary>
    static Shape Sole(float ease) =>
        Anatomy.Foot.Move(0, -0.08f, 0).Grow(ease).Within(Below(0.07f), 0.03f).Within(Above(-0.01f), 0.03f).Mirror();

    /// <summary>Left and right of the middle of each foot.</summary>
    static Shape OnBothSides(Shape shape) => shape.Mirror().Move(FootX, 0, 0).Mirror();
}
