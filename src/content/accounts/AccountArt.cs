/*
 * Draws the pictures of the account screens in code, each one once, into static fields that
 * AccountKit and the scenes share. Shapes are laid in call order, so later ones cover earlier
 * ones.
 */
using static Zarelle.Content.Palette;

namespace Zarelle.Content;

/// <summary>The pictures of the screens for parents.</summary>
static class AccountArt
{
    /// <summary>
    /// Must stay above Medal, which reads Pale: static fields are initialised in the order they are
    /// written, so further down Medal would get an unset colour.
    /// </summary>
    public static readonly Colour Pale = Lilac.Lighter(0.8f), Danger = Cherry.Deeper(0.25f);

    public static readonly Sprite Dawn = new Texture(648, 1152, canvas =>
    {
        // The drawing below works in units of 432 by 768, which this scale brings up to 648 by
        // 1152.
        canvas.Scale(1.5f);
        canvas.Wash(Brush.Down(0, 768, Sky.Lighter(0.5f), Lilac.Lighter(0.55f), Blush, Peach.Lighter(0.45f)))
            .Scatter(432, 680, 5, 8,
                i => canvas.Fill(i % 3 == 0 ? Figure.Heart(0, 0, 6) : Figure.Sparkle(0, 0, 5 + i % 4 * 2), White.WithAlpha(0.5f)));
        // Two rows of overlapping circles, the upper one first so that the lower covers it. The
        // remainders only vary the positions: at y 700 the first three circles sit 0, 11 and 22
        // lower than the row's base.
        foreach (var (y, tint) in new[] { (700, Pink.Lighter(0.68f)), (745, Cream.Lighter(0.5f)) })
            for (var i = 0; i < 7; i++) canvas.Fill(Figure.Circle(i * 76 + y % 40 - 20, y + 40 + i * 37 % 26, 62), tint);
    });

    public static readonly Sprite Letter = Sticker.Of(s => s
        .Part(Figure.Rect(-94, -64, 188, 132, 20), Pink.Lighter(0.45f))
        .Line("M-84 58L-24 4M84 58L24 4", 4, Pink.Deeper(0.2f))
        .Part(Figure.Polygon(16, new(-98, -64), new(98, -64), new(0, 26)), Cream)
        .Part(Figure.Heart(0, 12, 28), Berry).Shine(-14, 0, 6));

    public static readonly Sprite DoorKey = Sticker.Of(s => s
        .Rod("M-10 10L70-70M66-66L88-44M38-38L56-20", 22, Gold)
        .Part(Figure.Circle(-38, 38, 54), Gold).Part(Figure.Heart(-38, 40, 27), Berry).Shine(-68, 12, 11));

    /// <summary>
    /// The badge's circle, stroke and dot share x 62, so they must be moved together.
    /// </summary>
    public static readonly Sprite LostCloud = Sticker.Of(s => s
        .Part(Figure.Circle(-56, 18, 40) + Figure.Circle(-8, -18, 54) + Figure.Circle(54, 16, 42) + Figure.Rect(-56, 10, 110, 48),
            Sky.Lighter(0.45f))
        .Mark(Figure.Oval(-44, 26, 11, 7).Mirrored(), Pink.WithAlpha(0.7f))
        .Line(Figure.Svg("M-36 8Q-26 17-16 8").Mirrored(), 5, Ink).Mark(Figure.Oval(0, 30, 6, 7), Ink)
        .Part(Figure.Circle(62, -48, 29), Coral).Line("M62-62V-48", 9, White).Mark(Figure.Circle(62, -34, 5), White));

    /// <summary>
    /// The inner disc's radius of 89 inside 100 leaves a white rim 11 wide.
    /// </summary>
    public static readonly Sprite Medal = Sticker.Painted(canvas => canvas
        .Shadow(Figure.Circle(0, 0, 100), 3, 4, 0.22f).Fill(Figure.Circle(0, 0, 100), White)
        .Fill(Figure.Circle(0, 0, 89), Brush.Down(-89, 89, Pale, Blush.Lighter(0.3f))));

    /// <summary>Chases its tail clockwise.</summary>
    public static readonly Sprite Arrow = Sticker.Painted(canvas => canvas.Fill(
        Sticker.Thick("M70 0A70 70 0 1 1 0-70", 18) + Figure.Polygon(8, new(-4, -100), new(44, -66), new(-4, -38)), White));

    /// <summary>By the indices that the texts' sprite tags use.</summary>
    public static readonly Sprite?[] Symbols = [Glyphs.SignOut, null, null, Glyphs.Bin, Glyphs.Person, Glyphs.Settings];

    /// <summary>For the signed-in line, whose sprite is not tinted.</summary>
    public static readonly Sprite?[] Portraits = [Icons.Person];
}
