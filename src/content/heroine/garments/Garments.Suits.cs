/*
 * Builds onesies and dungarees from a few shared shapes. Suit joins a top to trousers, and
 * SuitCuffs trims its default sleeve and leg lengths; Dungarees cuts a bib and straps out of the
 * torso and is worn over a tighter top. Tails and wings are painted first and then marked with
 * AsTail or OnBack. The onesies with long or pointed tails also set KeepsHeelsDown, unlike the two
 * with round ones.
 */
using static Zarelle.Content.Clay;
using static Zarelle.Content.Palette;
using static Zarelle.Content.Prints;
using static Zarelle.Content.Tailor;
using Kind = Zarelle.Game.DressUpCategorySubType;

namespace Zarelle.Content;

// Onesies and dungarees.
public static partial class Garments
{
    public static readonly Garment BunnyOnesie = new("Bunny onesie", Kind.Onesie, () => new(
    [
        Suit().Paint(Pink.Lighter(0.45f)).Badged(1.26f, 0.9f),
        Hood().Paint(White),
        .. SuitCuffs(White),
        Ball(V(0, 0.98f, 0.52f), 0.18f).Paint(White).AsTail(),
    ], Emblem(canvas => canvas.Fill(Figure.Oval(-24, -38, 17, 44).Mirrored() + Figure.Oval(0, 28, 60, 46), White)
        .Fill(Figure.Oval(-24, -42, 8, 28).Mirrored(), Pink).Smiley(26, 0.95f))));

    /// <summary>
    /// Spikes are placed by hand along the tail's strand: the third starts at y 0.68, just under
    /// the tail's surface at about 0.71, so a change to the strand means moving them too. The arm
    /// spikes follow Anatomy.OnArm instead.
    /// </summary>
    public static readonly Garment DinoOnesie = new("Dino onesie", Kind.Onesie, () => new(
    [
        Suit().Paint(Leaf.Lighter(0.15f)).Badged(1.26f, 0.9f),
        Hood().Paint(Lime),
        .. SuitCuffs(Lime),
        Strand((V(0, 1, 0.3f), 0.26f), (V(0.15f, 0.74f, 0.75f), 0.2f), (V(0.6f, 0.58f, 0.95f), 0.13f), (V(1.02f, 0.72f, 0.9f), 0.04f))
            .Paint(Leaf.Lighter(0.15f)).AsTail(),
        Join(new[] { V(0.04f, 1.05f, 0.62f), V(0.3f, 0.8f, 0.87f), V(0.57f, 0.68f, 0.95f), V(0.8f, 0.68f, 0.94f) }
            .Select(at => Limb(at, 0.1f, at + V(0, 0.17f, 0.03f), 0.025f))).Paint(Tangerine).AsTail().Fine(0.025f),
        Join(new[] { 0.12f, 0.3f, 0.54f }.Select(along =>
            Limb(Anatomy.OnArm(along) + V(0.04f, 0.15f, 0), 0.07f, Anatomy.OnArm(along) + V(0.09f, 0.28f, 0), 0.02f)))
            .Mirror().Paint(Tangerine),
    ], Emblem(canvas => canvas.Fill(Figure.Oval(0, 4, 56, 76), Butter)
        .Stroke("M-42-34Q0-24 42-34M-52-4Q0 8 52-4M-50 26Q0 38 50 26M-36 54Q0 62 36 54", Gold, 6)), 4200))
    { KeepsHeelsDown = true };

    /// <summary>
    /// The belly is blended into the suit before the hoops are applied, so the stripes run unbroken
    /// over both. The last hoop colour repeats the base paint. Short sleeves and legs ending at
    /// 0.56 rule out SuitCuffs, hence the separate leg cuffs at 0.57.
    /// </summary>
    public static readonly Garment BeeOnesie = new("Bumblebee onesie", Kind.Onesie, () => new(
    [
        Blend(0.08f, Suit(ShortSleeve, 0.56f), Egg(V(0, 1.14f, 0), V(0.58f, 0.48f, 0.53f))).Paint(Butter)
            .Hooped(1.42f, 0.135f, 6, Ink.Lighter(0.12f), Butter),
        Fluff(0.29f, 0.09f).Turn(-18, 0, 0).Move(0, 1.81f, -0.03f).Paint(White),
        Join(Wing(1.1f, 0.55f, 22), Wing(0.9f, 0.4f, -10)).Paint(White, Sky.Lighter(0.5f)).OnBack().Fine(0.03f),
        Limb(V(0, 1, 0.5f), 0.11f, V(0, 0.98f, 0.76f), 0.025f).Paint(Ink.Lighter(0.12f)).AsTail(),
        LegCuffs(0.57f, Easy).Paint(Ink.Lighter(0.12f)),
    ]))
    { KeepsHeelsDown = true };

    /// <summary>
    /// The cream ball of radius 0.22 reaches past the tail's end, which extends about 0.145 from
    /// the ball's centre, so the whole tip is coloured.
    /// </summary>
    public static readonly Garment KittenOnesie = new("Kitten onesie", Kind.Onesie, () => new(
    [
        Suit().Paint(Tangerine.Lighter(0.25f)).Hooped(0.82f, 0.08f, 6, Tangerine.Deeper(0.3f), Tangerine.Lighter(0.25f))
            .Badged(1.24f, 0.86f),
        Neckband(0.055f).Paint(Berry),
        Ball(V(0, 1.7f, -0.35f), 0.07f).Paint(Gold),
        .. SuitCuffs(Cream),
        Strand((V(0, 0.98f, 0.4f), 0.07f), (V(0.4f, 0.76f, 0.66f), 0.08f), (V(0.9f, 0.72f, 0.62f), 0.09f), (V(1.16f, 1.06f, 0.56f), 0.1f))
            .Paint(Tangerine.Lighter(0.1f)).Patch(Ball(V(1.18f, 1.1f, 0.56f), 0.22f), Cream).AsTail(),
    ], Emblem(canvas => canvas.Fill(Figure.Polygon(8, new(-62, 0), new(-58, -66), new(-8, -32)).Mirrored() + Figure.Oval(0, 12, 66, 52),
        Cream)
        .Fill(Figure.Polygon(3, new(-50, -24), new(-50, -50), new(-28, -35)).Mirrored(), Pink).Smiley(10)
        .Stroke("M-56 8L-80 2M-56 30L-78 36M56 8L80 2M56 30L78 36", Cocoa, 3.5f))))
    { KeepsHeelsDown = true };

    /// <summary>
    /// The dark patch joins the legs below 0.8, the shoulders above 1.58 and a box over each arm
    /// from x 0.54 outwards. The boxes are needed because they reach down to 1.22, well below the
    /// shoulder line.
    /// </summary>
    public static readonly Garment PandaOnesie = new("Panda onesie", Kind.Onesie, () => new(
    [
        Blend(0.06f, Suit(), Egg(V(0, 1.16f, -0.03f), V(0.54f, 0.44f, 0.5f))).Paint(White)
            .Patch(Join(Below(0.8f), Above(1.58f), Box(V(1, 1.7f, 0), V(0.46f, 0.48f, 1), 0.1f).Mirror()), Ink.Lighter(0.18f))
            .Badged(1.2f, 0.8f),
        Hood().Paint(White),
        .. SuitCuffs(Mint),
        Ball(V(0, 0.98f, 0.48f), 0.13f).Paint(Ink.Lighter(0.18f)).AsTail(),
    ], Emblem(canvas => canvas.Fill(Figure.Circle(-52, -50, 20).Mirrored() + Figure.Oval(0, 0, 17, 23).Turned(25).At(-30, -2).Mirrored(),
        Ink)
        .Fill(Figure.Circle(-27, -6, 6).Mirrored(), White).Fill(Figure.Oval(0, 20, 10, 7), Ink).Stroke("M-14 34Q0 48 14 34", Ink, 5)
        .Fill(Figure.Oval(-56, 28, 13, 9).Mirrored(), Pink))));

    /// <summary>
    /// The three tail strands share one root and spread as i grows, their ends dropping from y 0.82
    /// to 0.76 and 0.7.
    /// </summary>
    public static readonly Garment UnicornOnesie = new("Unicorn onesie", Kind.Onesie, () => new(
    [
        Suit().Paint(Lilac.Lighter(0.25f), White).Badged(1.3f, 0.72f),
        Hood().Paint(Pink.Lighter(0.3f)),
        .. SuitCuffs(Gold),
        Join(Wing(1, 0.3f, 30), Wing(0.95f, 0.28f, 12), Wing(0.8f, 0.26f, -8)).Paint(White).OnBack().Fine(0.03f),
        .. new[] { Pink, Butter, Mint }.Select((colour, i) => Strand((V(0, 1.02f, 0.4f), 0.06f), (V(0.25f, 1 - i * 0.06f, 0.72f), 0.12f),
            (V(0.62f - i * 0.08f, 0.8f - i * 0.05f, 0.72f), 0.12f), (V(0.96f - i * 0.1f, 0.82f - i * 0.06f, 0.64f), 0.03f)).Paint(colour)
                .AsTail().Fine(0.035f)),
    ], Emblem(canvas => canvas.Rainbow()), 4400))
    { KeepsHeelsDown = true };

    /// <summary>
    /// The shirt's ease of 0.035 keeps it beneath the dungarees at 0.065 and 0.07, and its lower
    /// edge at 1.2 is hidden under the trousers' top at 1.27.
    /// </summary>
    public static readonly Garment DenimDungarees = new("Denim dungarees", Kind.Overall, () => new(
    [
        Top(0.035f, 1.2f, ShortSleeve).Paint(White).Hooped(1.79f, 0.07f, 8, Cherry.Lighter(0.2f), White),
        Dungarees(Calf).Paint(Denim).Badged(1.3f, 0.4f).Fine(0.03f),
        LegCuffs(Calf, Easy, 0.05f).Paint(Sky.Lighter(0.5f)),
        BibButtons().Paint(Gold),
    ], Emblem(canvas => canvas.Outlined("M-66-44H66V20Q66 66 0 72Q-66 66-66 20Z", Denim.Lighter(0.25f), Butter, 6)
        .Fill(Figure.Heart(0, 10, 36), Cherry)), 3000));

    /// <summary>
    /// Puffs are blended into the short dungarees so that the legs swell without a seam. The brown
    /// centre reaches z -0.52, in front of the petals' middle at -0.46.
    /// </summary>
    public static readonly Garment GardenRomper = new("Sunflower romper", Kind.Overall, () => new(
    [
        Top(0.035f, 1.2f, 0.15f).Paint(Cream),
        PuffSleeves(0.2f).Paint(Cream),
        Blend(0.05f, Dungarees(Thigh), Puffs()).Paint(Leaf).PrintedOnLegs(0.22f).Fine(0.03f),
        LegCuffs(0.62f, 0.04f).Paint(Butter),
        Petals(0.2f, 9).Move(0, 1.38f, -0.46f).Paint(Gold).Fine(0.016f),
        Egg(V(0, 1.38f, -0.47f), V(0.095f, 0.095f, 0.05f)).Paint(Cocoa),
    ], Print(Figure.Circle(0, 0, 9), Cream)));

    /// <summary>
    /// The three brushes start at y 1.28, inside the pocket that ends at 1.32, and fan out from
    /// 0.08 to 0.11 either side. Their lower ends stop just behind the pocket's front at z -0.51.
    /// </summary>
    public static readonly Garment PainterOveralls = new("Painter's overalls", Kind.Overall, () => new(
    [
        Top(0.035f, 1.2f, LongSleeve).Paint(Lilac),
        Dungarees(0.36f).Paint(White).PrintedOnLegs(0.4f).Fine(0.03f),
        Cuffs(LongSleeve, Easy, 0.05f).Paint(Butter),
        BibButtons().Paint(Berry),
        Box(V(0, 1.22f, -0.47f), V(0.17f, 0.1f, 0.04f), 0.035f).Paint(Mint),
        .. new[] { Cherry, Gold, Blueberry }.Select((colour, i) =>
            Limb(V(i * 0.08f - 0.08f, 1.28f, -0.47f), 0.036f, V(i * 0.11f - 0.11f, 1.44f, -0.46f), 0.026f).Paint(colour)),
    ], Print(canvas => canvas.Fill(Figure.Flower(0, 0, 17, 7) + Figure.Circle(21, 14, 4), Sky),
        canvas => canvas.Fill(Figure.Flower(0, 0, 14, 6), Berry).Fill(Figure.Circle(-18, 20, 7), Gold))));

    /// <summary>
    /// Mixed anew at each read, 35 per cent of the way from Blueberry to Sky.
    /// </summary>
    static Colour Denim => Colour.Lerp(Blueberry, Sky, 0.35f);

    /// <summary>
    /// One ease goes to both halves, so top and trousers meet at the same distance from the body.
    /// </summary>
    static Shape Suit(float sleeves = LongSleeve, float cuff = 0.36f, float ease = 0.06f) =>
        Join(Top(ease, 1, sleeves), Trousers(ease, cuff));
    /// <summary>
    /// Fits Suit's defaults only: LongSleeve at the wrists, and 0.37 just above the trouser ends at
    /// 0.36. A suit with other lengths needs its own cuffs.
    /// </summary>
    static Piece[] SuitCuffs(Colour colour) => [Cuffs(LongSleeve, Easy, 0.05f).Paint(colour), LegCuffs(0.37f, Easy, 0.045f).Paint(colour)];
    /// <summary>
    /// Each puff reaches 0.04 past the middle, so the two overlap there.
    /// </summary>
    static Shape Puffs() => Egg(V(0.26f, 0.82f, 0), V(0.3f, 0.22f, 0.32f)).Mirror();
    /// <summary>
    /// Uses the same torso grown by 0.07 as the bib, which sets the buttons on its surface; at x
    /// 0.18 and height 1.54 they lie where strap and bib overlap.
    /// </summary>
    static Shape BibButtons() => Ball(default, 0.045f).On(Anatomy.Torso.Grow(0.07f), 0.18f, 1.54f).Mirror();

    /// <summary>
    /// The boxes give half sizes: a bib from y 1.11 to 1.59 and 0.25 either side, and straps from x
    /// 0.15 to 0.25 up to y 2. They run right through the body, so the back is cut like the front.
    /// The bib starts below the trousers' top at 1.27, which leaves no gap.
    /// </summary>
    static Shape Dungarees(float cuff) => Join(Trousers(0.065f, cuff, 1.27f), Anatomy.Torso.Grow(0.07f).Within(
        Join(Box(V(0, 1.35f, 0), V(0.25f, 0.24f, 1), 0.04f), Box(V(0.2f, 1.6f, 0), V(0.05f, 0.4f, 1), 0).Mirror())));
}
