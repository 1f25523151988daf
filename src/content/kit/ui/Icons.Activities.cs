/*
 * Builds stickers by chaining shapes from back to front: a later call covers what an earlier one
 * drew, so the order of a chain is part of its picture. Points are measured from the middle with y
 * growing downward, and path strings turn into a Figure by themselves. Each sprite is made once,
 * when the class is initialised, and none reads another sprite, so the fields may stand in any
 * order.
 */
using static Zarelle.Content.Figure;
using static Zarelle.Content.Palette;

namespace Zarelle.Content;

// One picture for each thing to do.
public static partial class Icons
{
    /// <summary>
    /// The foam and the duck reach down to y 18 at most, and the rim, drawn last from -4 to 21,
    /// hides their lower ends, so they seem to sit in the water.
    /// </summary>
    public static readonly Sprite Bath = Sticker.Of(s => s
        .Rod("M-48 66L-56 84M48 66L56 84", 18, Gold)
        .Part(Circle(-52, -14, 28) + Circle(-18, -26, 30) + Circle(14, -8, 26), White)
        .Part(Circle(-58, -70, 15), Sky.Lighter()).Part(Circle(-14, -82, 10), Sky.Lighter())
        .Part("M70-54L96-46L70-38Z", Tangerine).Part(Circle(52, -50, 23) + Oval(44, -12, 34, 24), Butter).Mark(Circle(58, -55, 4.5f), Ink)
        .Part("M-82 10H82C82 56 62 72 30 72H-30C-62 72-82 56-82 10Z", Pink).Part(Rect(-94, -4, 188, 25, 12.5f), White)
        .Shine(-52, 40, 13, 40));

    public static readonly Sprite Food = Sticker.Of(s => s
        .Rod("M0-40Q-2-66-14-82", 12, Cocoa)
        .Part("M0-44C-46-76-92-42-84 12C-78 62-40 102 0 84C40 102 78 62 84 12C92-42 46-76 0-44Z", Cherry)
        .Part("M6-58Q12-98 62-90Q56-52 6-58Z", Palette.Leaf).Shine(-50, -18, 21, -58)
        .Mark(Circle(-24, 18, 7).Mirrored(), Ink).Line("M-13 38Q0 52 13 38", 6, Ink)
        .Mark(Oval(-46, 36, 12, 8).Mirrored(), Blush.WithAlpha(0.7f)));

    public static readonly Sprite Dress = Sticker.Of(s => s
        .Part(Oval(0, 0, 25, 20).Turned(-35).At(-47, -62).Mirrored(), Blush)
        .Part("M-92 62Q-96 88-64 84Q-50 100-30 90Q0 104 30 90Q50 100 64 84Q96 88 92 62L0 20Z", White)
        .Part("M-38-84L-20-88Q0-62 20-88L38-84L28-20Q70 12 88 60Q0 96-88 60Q-70 12-28-20Z", Berry.Lighter(0.12f))
        .Mark((Circle(-48, 46, 7) + Circle(-17, 58, 7) + Circle(-24, 22, 7)).Mirrored(), White.WithAlpha(0.9f))
        .Part(Polygon(7, new(4, -20), new(-38, -40), new(-38, 0)).Mirrored(), Butter).Part(Circle(0, -20, 9), Gold));

    public static readonly Sprite Styling = Sticker.Of(s =>
    {
        s.Part(Tilted(Oval(0, -46, 50, 60) + Rect(-15, 0, 30, 108, 15)), Lilac.Deeper(0.2f)).Part(Tilted(Oval(0, -46, 34, 44)), Blush);
        foreach (var (x, y) in new[] { (0, -74), (-16, -60), (16, -60), (0, -46), (-16, -32), (16, -32), (0, -18) })
            s.Mark(Tilted(Circle(x, y, 6)), Berry);
        s.Part(Tilted(Polygon(7, new(4, 28), new(-38, 8), new(-38, 48)).Mirrored()), Berry).Part(Tilted(Circle(0, 28, 9)), Butter)
            .Part(Figure.Sparkle(-62, -56, 30), Butter);

        // Lets the brush be written upright, around x = 0, and leans each piece by the same angle.
        // A piece added without it would stand apart from the rest, as the sparkle does on
        // purpose.
        static Figure Tilted(Figure upright) => upright.Turned(35);
    });

    /// <summary>
    /// The wheels are mirrored before Board tilts them, while x = 0 is still the middle of the
    /// board. Mirrored afterwards, they would no longer lie along it.
    /// </summary>
    public static readonly Sprite Ramp = Sticker.Of(s => s
        .Part("M-94 0H-68Q-62 62 0 62Q62 62 68 0H94V80Q94 90 84 90H-84Q-94 90-94 80Z", Lilac.Deeper(0.2f))
        .Rod("M-90 0H-68Q-62 60 0 60Q62 60 68 0H90", 11, Butter)
        .Part(Board(Circle(-34, 24, 15).Mirrored()), Gold).Mark(Board(Circle(-34, 24, 5).Mirrored()), White)
        .Rod(Board("M-70-14Q-62 0-46 0H46Q62 0 70-14"), 20, Berry));

    /// <summary>
    /// The plate covers y 32 to 50, hiding both the sole, which ends at 38, and the tops of the
    /// wheels, which start at 48.
    /// </summary>
    public static readonly Sprite Skate = Sticker.Of(s => s
        .Part(Circle(-42, 70, 22) + Circle(46, 70, 22), Gold).Mark(Circle(-42, 70, 8) + Circle(46, 70, 8), White)
        .Part("M-66-76H6Q4-28 44-18Q86-8 84 38H-70Q-78 0-66-76Z", Pink).Part(Rect(-74, -90, 88, 24, 12), White)
        .Part(Rect(-78, 32, 168, 18, 9), Grape.Lighter()).Line("M-12-48H4M-8-28L8-34M4-10L18-22", 7, White)
        .Mark(Figure.Star(-40, -6, 20), Butter));

    public static readonly Sprite Dance = Sticker.Of(s => s
        .Part(Oval(-50, 62, 35, 28) + Oval(50, 42, 35, 28) + "M-34 60V-62Q-34-70-24-72L74-92Q85-94 85-82V42H66V-42L-15-26V60Z",
            Grape.Lighter(0.2f))
        .Shine(-60, 52, 13, -20).Shine(40, 32, 13, -20).Part(Figure.Sparkle(-70, -36, 26), Butter).Part(Figure.Heart(26, -6, 15), Pink));

    public static readonly Sprite Race = Sticker.Of(s =>
    {
        Figure cloth = "M-58-66Q-20-92 14-70T90-70V28Q50 50 14 28T-58 32Z";
        s.Part(cloth, White);
        // Four columns by three rows: the remainder by 4 is the column, the quotient the row, and
        // an even sum is dark. Square 5 is column 1, row 1, so dark; square 6 is column 2, row 1,
        // so it stays white.
        for (var square = 0; square < 12; square++)
            if ((square % 4 + square / 4) % 2 == 0)
            {
                // The cloth moved down to this row, less the cloth moved one row further, leaves a
                // strip 33 high that follows the wavy top edge.
                var band = cloth.At(0, square / 4 * 33) - cloth.At(0, square / 4 * 33 + 33);
                // Columns are 37 wide, so four of them span the cloth from -58 to 90. Three strips
                // come to 99 against a cloth 98 high at its ends, and cutting with the cloth
                // removes what hangs over.
                s.Mark(band & cloth & Rect(-58 + square % 4 * 37, -100, 37, 200), Grape.Deeper());
            }
        s.Rod("M-66-70V86", 16, Berry).Part(Circle(-66, -78, 15), Gold);
    });

    /// <summary>
    /// Inside Icons this field hides the method of the same name, so the shape must be written
    /// Figure.Shell. Star, Heart and Sparkle need the prefix for the same reason.
    /// </summary>
    public static readonly Sprite Shell = Sticker.Of(s => s
        .Part(Figure.Shell(0, -2, 96), Pink.Lighter(0.15f))
        .Line("M-18 50L-66-32M-7 46L-26-62M7 46L26-62M18 50L66-32", 5, Berry.WithAlpha(0.65f))
        .Shine(-48, -48, 12).Part(Circle(0, 50, 29), White).Shine(-9, 40, 8));

    public static readonly Sprite Paints = Sticker.Of(s => s
        .Part(Svg("M0-84C60-84 96-44 94 0C92 44 52 24 36 40C22 56 44 86-4 86C-60 86-94 48-94 0C-94-48-56-84 0-84Z") - Circle(-6, 52, 15),
            Sand)
        .Part(Circle(-56, 18, 17), Palette.Leaf).Part(Circle(-46, -32, 17), Cherry).Part(Circle(0, -52, 17), Gold)
        .Part(Circle(48, -36, 17), Sky)
        .Rod("M84 84L40 30", 15, Grape.Lighter(0.15f)).Part("M48 22C54-4 24-2 8-18C2 14 12 44 32 38Z", Berry));

    /// <summary>
    /// Turns first and moves second: the turn is about the middle of the drawing, so a board
    /// already moved would swing away from its place.
    /// </summary>
    static Figure Board(Figure level) => level.Turned(-20).At(-4, -50);
}
