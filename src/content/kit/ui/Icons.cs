/*
 * Builds white button symbols and coloured stickers, both through Sticker.Of. Symbol paints a
 * single figure white without an edge; the others stack shapes from back to front, later ones
 * covering earlier ones. Outlines used more than once are kept as properties at the end, and
 * HeartIn and StarIn make the same picture in different colours. Points are measured from the
 * middle, with y growing downward.
 */
using static Zarelle.Content.Figure;
using static Zarelle.Content.Palette;

namespace Zarelle.Content;

/// <summary>The pictures that stand in for words: prizes and symbols.</summary>
public static partial class Icons
{
    // White, to go on a coloured button.
    public static readonly Sprite Plus = Symbol(Sticker.Thick("M-54 0H54M0-54V54", 40));
    public static readonly Sprite Tick = Symbol(Sticker.Thick("M-56 4L-18 44L58-42", 40));
    public static readonly Sprite Cross = Symbol(Sticker.Thick("M-44-44L44 44M44-44L-44 44", 40));
    /// <summary>
    /// The corners average about -1 across, so the triangle looks centred although it reaches
    /// further right than left.
    /// </summary>
    public static readonly Sprite Play = Symbol(Polygon(28, new(-48, -84), new(92, 0), new(-48, 84)));
    /// <summary>
    /// The negative width flips the arrow to point left, and the move is flipped with it: its tip
    /// goes from 100 to -86 to -90, where that of Next lands on 90.
    /// </summary>
    public static readonly Sprite Back = Symbol(Pointing.Scaled(-0.86f, 0.86f).At(-4, 0));
    public static readonly Sprite Next = Symbol(Pointing.Scaled(0.86f).At(4, 0));

    /// <summary>
    /// The roof reaches down to 4 and the walls start at -10, so they join without a gap. The door
    /// is cut from the joined shape and runs past the walls' lower edge at 70, leaving it open
    /// below.
    /// </summary>
    public static readonly Sprite Home = Symbol(
        Polygon(16, new(0, -88), new(96, 4), new(-96, 4)) + Rect(-58, -10, 116, 80, 14) - Arch(-18, 14, 36, 70));

    /// <summary>
    /// The dark star lies 6 lower than the pale one drawn over it, and what still shows becomes its
    /// shadow.
    /// </summary>
    public static readonly Sprite Coin = Sticker.Of(s => s
        .Part(Circle(0, 0, 90), Gold)
        .Mark(Circle(0, 0, 67), Brush.Down(-67, 67, Tangerine.Deeper(0.25f), Gold))
        .Mark(Figure.Star(0, 7, 52), Tangerine.Deeper(0.7f)).Mark(Figure.Star(0, 1, 52), Brush.Down(-50, 50, Cream, Butter))
        .Shine(-50, -58, 17));

    /// <summary>
    /// The facets are see-through or tints laid over one blue stone, and share corners at -36 and
    /// 36 on the line y = -18. The lower left one has no mark: it is the bare stone.
    /// </summary>
    public static readonly Sprite Diamond = Sticker.Of(s => s
        .Part(Polygon(10, new(-54, -72), new(54, -72), new(98, -18), new(0, 92), new(-98, -18)), Sky)
        .Mark("M-36-18L0-70L36-18Z", White.WithAlpha(0.7f)).Mark("M-92-18L-52-69L-36-18Z", White.WithAlpha(0.45f))
        .Mark("M92-18L52-69L36-18Z", Mint.Lighter(0.4f)).Mark("M-36-18H36L0 86Z", White.WithAlpha(0.35f))
        .Mark("M36-18H93L0 87Z", Blueberry.WithAlpha(0.5f)).Mark(Figure.Sparkle(-46, -36, 26), White));

    public static readonly Sprite Star = StarIn(Gold);
    public static readonly Sprite PinkStar = StarIn(Berry);
    public static readonly Sprite Heart = HeartIn(Cherry);
    /// <summary>
    /// The same outline as Heart, so one can replace the other without a jump.
    /// </summary>
    public static readonly Sprite EmptyHeart = HeartIn(Lilac.Lighter(0.45f));

    /// <summary>Points right.</summary>
    public static readonly Sprite Arrow = Sticker.Of(s => s.Part(Pointing, Gold).Shine(-48, -16, 20, 0));

    public static readonly Sprite Done = Sticker.Of(s => s.Part(Circle(0, 0, 88), Palette.Leaf).Rod("M-42 4L-13 34L44-32", 26, White));

    public static readonly Sprite Sparkle = Sticker.Of(s => s
        .Part(Figure.Sparkle(-14, 12, 82), Butter).Part(Figure.Sparkle(60, -58, 34), Pink).Part(Figure.Sparkle(62, 64, 24), Sky));

    /// <summary>
    /// The shackle ends at y 0, behind a body that starts at -18, so its ends stay hidden.
    /// </summary>
    public static readonly Sprite Lock = Sticker.Of(s => s
        .Rod("M-40 0V-38A40 40 0 0 1 40-38V0", 24, Lilac.Lighter(0.3f)).Part(Rect(-72, -18, 144, 110, 30), Gold)
        .Mark(Circle(0, 24, 18) + Rect(-8, 28, 16, 38, 8), Cocoa.Deeper()).Shine(-46, 4, 13));

    public static readonly Sprite Video = Sticker.Of(s => s
        .Rod("M-34-86L0-50L34-86", 9, Butter).Part(Rect(-92, -54, 184, 138, 36), Grape.Lighter(0.15f))
        .Part(Rect(-72, -35, 144, 98, 22), Sky).Part(Polygon(12, new(-24, -24), new(40, 14), new(-24, 52)), White).Shine(-52, -18, 11));

    /// <summary>
    /// Body, face and hub share the centre (0, 8), where the hands meet; move them together. The
    /// legs start inside the body's radius of 78 and are drawn before it, so no gap shows.
    /// </summary>
    public static readonly Sprite Clock = Sticker.Of(s => s
        .Part(Oval(0, 0, 32, 24).Turned(38).At(56, -66).Mirrored(), Gold).Rod("M-40 60L-58 86M40 60L58 86", 16, Gold)
        .Part(Circle(0, 8, 78), Berry).Part(Circle(0, 8, 56), White)
        .Line("M0-28V8L25 24", 11, Grape).Mark(Circle(0, 8, 10), Berry));

    /// <summary>
    /// The lid is 14 wider than the box on each side and overlaps its top by 14. The bow's path
    /// goes through Svg because a plain string cannot be mirrored.
    /// </summary>
    public static readonly Sprite Gift = Sticker.Of(s => s
        .Part(Svg("M0-44C-14-104-78-96-62-58Q-52-40 0-44Z").Mirrored(), Gold)
        .Part(Rect(-72, -14, 144, 104, 16), Pink).Part(Rect(-86, -46, 172, 46, 14), Berry.Lighter(0.15f))
        .Part(Rect(-16, -48, 32, 138, 6), Gold).Part(Oval(0, -52, 18, 15), Gold)
        .Mark((Circle(-46, 26, 8) + Circle(-38, 62, 8)).Mirrored(), White.WithAlpha(0.8f)).Shine(-58, -30, 13, 0));

    /// <summary>Where the tip of the <see cref="Hand"/>'s finger is, as a pivot.</summary>
    public static readonly Vector2 Fingertip = new(0.4f, 0.9f);

    /// <summary>
    /// The plus joins two pieces of path text, not two figures, so the second continues from the
    /// first's last point. The finger's top is near (-23, -93); Fingertip states that place by
    /// hand, counting y upward, and must change if the finger moves.
    /// </summary>
    public static readonly Sprite Hand = Sticker.Of(s => s
        .Part("M-40-76A17 17 0 0 1-6-76V-26A15 15 0 0 1 22-18A14 14 0 0 1 48-8A13 13 0 0 1 74 0V28Q74 54 56 72H-22Q-44 54-72 14"
            + "A15 15 0 0 1-50-6L-40 6Z", White)
        .Line("M-6-26V2M22-18V6M48-8V12", 5, Lilac).Part(Rect(-32, 66, 98, 28, 13), Pink));

    /// <summary>
    /// Scaling the outline about the middle leaves an even border, because it reaches almost
    /// equally far up (92) and down (94).
    /// </summary>
    public static readonly Sprite Shield = Sticker.Of(s => s
        .Part(ShieldOutline, Blueberry.Lighter(0.2f)).Mark(ShieldOutline.Scaled(0.78f), Brush.Down(-70, 70, Sky.Lighter(), Sky))
        .Rod("M-30 0L-8 24L34-26", 20, White));

    public static readonly Sprite Person = Sticker.Of(s => s
        .Part("M-76 76C-76-6 76-6 76 76Q76 90 60 90H-60Q-76 90-76 76Z", Lilac).Part(Circle(0, -38, 50), Peach)
        .Part("M-52-34C-62-108 62-108 52-34Q24-40 12-62Q-12-38-52-34Z", Cocoa)
        .Mark(Circle(-18, -27, 5.5f).Mirrored(), Ink).Line("M-11-10Q0 0 11-10", 5, Berry));

    /// <summary>
    /// A property, not a field: Back, Next and Arrow are initialised above it, and a field down
    /// here would still be unset when they read it. The same holds for the outlines below.
    /// </summary>
    static Figure Pointing => Polygon(20, new(-2, -92), new(100, 0), new(-2, 92)) + Rect(-88, -34, 110, 68, 22);
    static Figure ShieldOutline => "M0-92Q36-66 78-66C84 10 60 66 0 94C-60 66-84 10-78-66Q-36-66 0-92Z";

    static Sprite Symbol(Figure figure) => Sticker.Of(s => s.Part(figure, White), edged: false);
    internal static Figure HeartShape => Figure.Heart(0, 2, 94);
    internal static Figure StarShape => Figure.Star(0, 6, 98, inner: 0.56f);

    static Sprite HeartIn(Colour colour) => Sticker.Of(s => s.Part(HeartShape, colour).Shine(-54, -42, 21));

    /// <summary>
    /// The pale inner star keeps the centre and inner ratio of StarShape, so the rim follows the
    /// points evenly. Change them together.
    /// </summary>
    static Sprite StarIn(Colour colour) => Sticker.Of(s => s
        .Part(StarShape, colour).Mark(Figure.Star(0, 6, 66, inner: 0.56f), White.WithAlpha(0.22f))
        .Shine(-9, -52, 14, -62));
}
