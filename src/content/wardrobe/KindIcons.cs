/*
 * Draws one sticker for each garment kind when the class is initialised, and keeps the sprites in
 * an array. Sprites hands Sticker.Of a callback into Draw, which chooses the shapes and colours
 * for that kind; Of afterwards only looks the result up. Shapes are laid out around the origin
 * with y growing downwards, reaching about a hundred units either side. Symmetrical details are
 * often written for the left half only, and Mirrored adds the right.
 */
using static Zarelle.Content.Figure;
using static Zarelle.Content.Palette;
using Kind = Zarelle.Game.DressUpCategorySubType;

namespace Zarelle.Content;

/// <summary>The picture that stands for each kind of garment.</summary>
public static class KindIcons
{
    /// <summary>
    /// The first curve is the neckline: its ends are at y -72 and its control point at -48, so it
    /// dips to -60 in the middle.
    /// </summary>
    const string Tee = "M-28-72Q0-48 28-72L56-62L92-18L64 4L50-12V72H-50V-12L-64 4L-92-18L-56-62Z";
    /// <summary>
    /// The long shirt, the jacket and the hoodie share this outline, so changing it also shifts the
    /// edge under the stripes, lapels and pocket that Draw places by fixed numbers.
    /// </summary>
    const string LongTop = "M-26-74Q0-52 26-74L54-64Q84-30 96 48L66 54L50-6V74H-50V-6L-66 54L-96 48Q-84-30-54-64Z";

    /// <summary>
    /// GetValues sorts by number, so a sprite's index equals its kind's number only while the kinds
    /// count up from 0 without gaps or repeats. Were 6 missing, kind 7 would land at index 6 and Of
    /// would return the wrong picture.
    /// </summary>
    static readonly Sprite[] Sprites = [.. Enum.GetValues<Kind>().Select(kind => Sticker.Of(sticker => Draw(sticker, kind)))];

    public static Sprite Of(Kind kind) => Sprites[(int)kind];

    /// <summary>
    /// A kind with no arm of its own gets the last picture and does not throw. The long shirt's
    /// stripes are 198 wide, wider than the shirt, and &amp; LongTop trims them to its outline. The
    /// hoodie squashes LongTop to 0.88 and lowers it by 24, so its top comes to about y -41 and
    /// leaves room for the hood.
    /// </summary>
    static Sticker Draw(Sticker s, Kind kind) => kind switch
    {
        Kind.DressShort => s.Part(Circle(-46, -48, 22).Mirrored(), Blush)
            .Part("M-36-70L-18-72Q0-50 18-72L36-70L30-8Q70 14 84 52Q0 84-84 52Q-70 14-30-8Z", Pink)
            .Mark(Dots(44), White).Rod("M-28-8H28", 14, Butter),
        Kind.DressMedium => s.Part("M-62 30L-82 76Q0 104 82 76L62 30Z", Lilac).Part("M-44-6L-68 44Q0 68 68 44L44-6Z", Butter)
            .Part("M-34-88L-16-90Q0-68 16-90L34-88L26-34L52 8Q0 30-52 8L-26-34Z", Mint).Rod("M-24-34H24", 12, Berry),
        Kind.DressLong => s.Part(Circle(-36, -72, 18).Mirrored(), Blush)
            .Part("M-26-90Q0-72 26-90L18-42Q84-10 90 82Q0 104-90 82Q-84-10-18-42Z", Lilac)
            .Part("M0-36Q38 20 42 88Q0 96-42 88Q-38 20 0-36Z", Blush).Part(Heart(0, -40, 17), Gold)
            .Mark(Figure.Sparkle(-60, 46, 13).Mirrored(), White),
        Kind.Onesie => s.Part(Circle(-28, -84, 14).Mirrored(), Tangerine)
            .Part("M-30-36H30L84 6L66 28L44 12L50 92H12L0 54L-12 92H-50L-44 12L-66 28L-84 6Z", Tangerine)
            .Part(Circle(0, -54, 36), Tangerine)
            .Mark(Oval(0, -50, 24, 20) + Oval(0, 16, 23, 27), Cream).Mark(Circle(-10, -52, 4.5f).Mirrored(), Ink),
        Kind.ShirtShort => s.Part(Tee, Sky).Part(Star(0, 10, 32), Butter),
        Kind.ShirtLong => s.Part(LongTop, Coral)
            .Mark((Rect(-99, -30, 198, 14) + Rect(-99, 2, 198, 14) + Rect(-99, 34, 198, 14)) & LongTop, White),
        Kind.Jacket => s.Part(LongTop, Blueberry).Mark(Rect(-12, -58, 24, 130), Blush)
            .Part(Polygon(5, new(-26, -80), new(-6, -26), new(-50, -48)).Mirrored(), Cream)
            .Mark((Circle(-28, 6, 7) + Circle(-28, 40, 7)).Mirrored(), Butter),
        Kind.Vest => s.Part(Svg("M-24-82L-2-14V62L-30 84L-66 62V-8Q-42-28-52-76Z").Mirrored(), Palette.Leaf)
            .Mark(Circle(0, 6, 9) + Circle(0, 40, 9), Butter)
            .Line("M-52 34H-28M52 34H28", 8, White),
        Kind.Hoodie => s.Part(Svg(LongTop).Scaled(1, 0.88f).At(0, 24), Grape.Lighter(0.2f)).Part(Oval(0, -52, 46, 40), Grape.Lighter(0.2f))
            .Mark(Oval(0, -48, 28, 24), Blush).Part(Polygon(6, new(-22, 40), new(22, 40), new(34, 72), new(-34, 72)), Mint)
            .Line("M-14-14V16M14-14V16", 6, White),
        Kind.Overall => s.Rod("M-26-40L-34-86M26-40L34-86", 15, Blueberry)
            .Part("M-36-50H36V-10L56 2L62 90H12L0 42L-12 90H-62L-56 2L-36-10Z", Sky.Deeper())
            .Mark(Circle(-23, -36, 7).Mirrored(), Butter).Part(Heart(0, -2, 19), Cherry),
        Kind.Shorts => s.Part("M-62-42H62L84 48L16 60L0 12L-16 60L-84 48Z", Tangerine).Part(Rect(-66, -58, 132, 26, 10), Butter)
            .Line("M-72 32L-18 42M72 32L18 42", 8, White),
        Kind.Pants => s.Part("M-46-76H46L66 78H16L0-14L-16 78H-66Z", Blueberry).Part(Rect(-50, -90, 100, 22, 9), Pink)
            .Part(Rect(-72, 68, 60, 22, 9).Mirrored(), Sky.Lighter()).Mark(Heart(34, 18, 14), Blush),
        Kind.Leggings => s.Part("M-42-88H42Q52-30 38 92H14L0-30L-14 92H-38Q-52-30-42-88Z", Berry)
            .Line("M-42-14H-8M42-14H8M-40 22H-12M40 22H12M-37 58H-15M37 58H15", 13, Butter).Line("M-38-74H38", 8, White),
        Kind.Helmets => s.Rod("M-52 20Q-30 84 6 76Q40 70 52 20", 10, Grape).Part("M-82 20C-88-98 88-98 82 20Z", Cherry)
            .Part(Rect(-92, 8, 184, 24, 12), White)
            .Line("M0-50V-18M-40-38L-46-14M40-38L46-14", 13, Blush),
        Kind.Shoes => s.Part("M-80-52Q-48-30-22-58Q0-12 56-4Q92 4 90 42H-84Z", Berry).Part(Rect(-92, 32, 186, 26, 13), White)
            .Line("M-26-18L-10-34M-2-2L12-20", 9, Butter).Mark(Star(-52, 4, 16), White),
        Kind.Hats => s.Part(Polygon(7, new(-68, 56), new(-86, -40), new(-38, -2), new(0, -66), new(38, -2), new(86, -40), new(68, 56)),
            Gold)
            .Part(Circle(-82, -44, 13).Mirrored() + Circle(0, -68, 14), Pink).Part(Rect(-76, 46, 152, 24, 12), White)
            .Part(Heart(0, 14, 20), Berry),
        Kind.Glasses => s.Rod("M-14-12Q0-24 14-12", 11, Cherry).Part(Heart(-50, 0, 50).Mirrored(), Cherry)
            .Mark(Heart(-50, -1, 32).Mirrored(), Sky.Lighter(0.5f))
            .Shine(-62, -10, 10).Shine(38, -10, 10),
        _ => s.Part("M-42-40H42Q78 0 92 46Q66 68 46 56Q24 76 0 62Q-24 76-46 56Q-66 68-92 46Q-78 0-42-40Z", Cherry)
            .Part(Rect(-48, -60, 96, 26, 10), White)
            .Mark(Dots(26), White),
    };

    /// <summary>
    /// Mirroring turns three dots into six, with the innermost pair lowest to follow a sagging hem:
    /// a y of 44 gives rows at 20, 44 and 54.
    /// </summary>
    static Figure Dots(float y) => (Circle(-52, y, 8) + Circle(-18, y + 10, 8) + Circle(-26, y - 24, 8)).Mirrored();
}
