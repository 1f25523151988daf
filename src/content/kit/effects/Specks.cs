/*
 * Paints the particle textures in code. Each field hands its drawing steps to Paint, which sets up
 * coordinates centred on the picture, and later steps cover earlier ones, so rims come first and
 * highlights last. Sparkle and Sweet are recipes that give one shape several colourings.
 */
using SkiaSharp;

namespace Zarelle.Content;

/// <summary>The pictures that particles are made of. The white ones take their colour from the particle.</summary>
public static class Specks
{
    /// <summary>
    /// These colours, Rim and FourPoints have to stay above the textures: static fields are set in
    /// textual order, and a texture painted earlier would find them unset.
    /// </summary>
    static readonly Colour Clear = Colour.Clear, Shade = Colour.Hex(0xE9E0FA);

    // A soft plum rim under the pale ones, so that white on a pale wall still reads.
    static readonly Colour Rim = Palette.Grape.WithAlpha(0.5f);
    /// <summary>
    /// Taller than wide: the tips reach 60 units up and down but 48 sideways, within the 64 that
    /// Paint allows.
    /// </summary>
    static readonly Figure FourPoints = "M0-60C5-17 14-6 48 0C14 6 5 17 0 60C-5 17-14 6-48 0C-14-6-5-17 0-60Z";

    /// <summary>
    /// The four colours lie evenly along the radius, at about 0, 21, 41 and 62 units. Ending before
    /// 64 keeps the square edge of the texture from showing.
    /// </summary>
    public static readonly Texture Glow = Paint(c => c.Wash(Brush.Radial(0, 0, 62, White(1), White(0.55f), White(0.16f), Clear)));
    public static readonly Texture Dot = Paint(c => c.Fill(Figure.Circle(0, 0, 54), White(1)));
    /// <summary>
    /// The sheet is 6 units smaller than the rim on each side, so the rim shows as a border.
    /// </summary>
    public static readonly Texture Paper = Paint(c => c.Fill(Figure.Rect(-38, -60, 76, 120, 16), Rim, blur: 1.5f)
        .Fill(Figure.Rect(-32, -54, 64, 108, 12), Brush.Down(-54, 54, White(1), Shade)));

    public static readonly Texture Ribbon = Paint(c =>
        c.Stroke("M-12-52C36-36 36-18 0-14C-38-10-36 14 0 18C34 22 30 42-8 52", White(1), 15));

    /// <summary>
    /// Twice the usual resolution, so the thin bright ring is 6 pixels wide instead of 3.
    /// </summary>
    public static readonly Texture Halo = Paint(c => c.Stroke(Figure.Circle(0, 0, 53), Rim, 9, blur: 2)
        .Stroke(Figure.Circle(0, 0, 52), White(0.6f), 8, blur: 3).Stroke(Figure.Circle(0, 0, 53), White(1), 3), size: 256);

    public static readonly Texture Glint = Sparkle(Palette.White, Palette.Lilac);
    public static readonly Texture GoldSparkle = Sparkle(Palette.Butter, Palette.Gold);
    public static readonly Texture PinkSparkle = Sparkle(Palette.Pink.Lighter(), Palette.Berry);
    /// <summary>
    /// Star pushes its tips to 58 × 1.1 = 63.8 units. Set 3 lower, it spans about -61 to 55 before
    /// rounding and sits nearer the middle.
    /// </summary>
    public static readonly Texture GoldStar = Sweet(Figure.Star(0, 3, 58), Palette.Gold);
    public static readonly Texture PinkHeart = Sweet(Figure.Heart(0, 0, 52), Palette.Berry);
    public static readonly Texture LilacHeart = Sweet(Figure.Heart(0, 0, 52), Palette.Lilac.Deeper(0.2f));

    /// <summary>
    /// The blurred white flower is smaller and shifted up and left, which leaves the shading
    /// visible at the lower right.
    /// </summary>
    public static readonly Texture Cloud = Paint(c => c
        .Fill(Figure.Flower(0, 0, 60, 6), Rim, blur: 2)
        .Fill(Figure.Flower(0, 0, 54, 6), Brush.Down(-30, 54, White(1), Shade.Deeper(0.15f)))
        .Fill(Figure.Flower(-4, -8, 45, 6), White(1), blur: 3));

    public static readonly Texture Drop = Paint(c => c
        .Stroke(Figure.Drop(0, 0, 54), Palette.Blueberry.WithAlpha(0.5f), 9, blur: 2)
        .Outlined(Figure.Drop(0, 0, 54), Brush.Down(-50, 54, Palette.Sky.Lighter(0.45f), Palette.Lagoon), White(0.9f), 3)
        .Fill(Figure.Oval(-13, 16, 6, 13), White(0.9f)));

    /// <summary>
    /// The fill is faint in the middle and nearly solid at the rim, so the background shows through
    /// the bubble.
    /// </summary>
    public static readonly Texture Bubble = Paint(c => c
        .Stroke(Figure.Circle(0, 0, 57), Palette.Blueberry.WithAlpha(0.6f), 8, blur: 1.5f)
        .Fill(Figure.Circle(0, 0, 56), Brush.Radial(-6, -6, 64, White(0.25f), Palette.Sky.Lighter(0.6f).WithAlpha(0.45f),
            Palette.Sky.WithAlpha(0.9f)))
        .Stroke(Figure.Circle(0, 0, 54), Brush.Along(new(-40, -40), new(40, 40), White(1), Palette.Sky, Palette.Lilac.Deeper(0.2f)), 6)
        .Stroke("M-39-12A41 41 0 0 1-12-39", White(1), 9)
        .Fill(Figure.Circle(28, 28, 5), White(0.9f)));

    static Colour White(float opacity) => Colour.White.WithAlpha(opacity);

    /// <summary>
    /// The glow ends in its own colour at opacity 0, so it keeps its hue as it fades.
    /// </summary>
    static Texture Sparkle(Colour body, Colour edge) => Paint(c => c
        .Wash(Brush.Radial(0, 0, 46, body.WithAlpha(0.7f), body.WithAlpha(0)))
        .Stroke(FourPoints, edge.Deeper(0.3f).WithAlpha(0.65f), 8, blur: 1.5f)
        .Outlined(FourPoints, Brush.Radial(0, 0, 36, White(1), body, edge), White(0.85f), 2.5f));

    // The white edge keeps it readable on a wall of its own colour.
    static Texture Sweet(Figure figure, Colour colour) => Paint(c => c
        .Outlined(figure, Brush.Down(-44, 50, colour.Lighter(0.5f), colour, colour.Deeper(0.15f)), White(1), 6)
        .Fill(Figure.Oval(0, 0, 12, 7).Turned(-35).At(-17, -15), White(0.85f)));

    /// <summary>Painted about the middle, 64 units to each edge.</summary>
    static Texture Paint(Action<SKCanvas> paint, int size = 128) => new(size, size, canvas =>
    {
        // The scale is 1 for 128 pixels and 2 for 256, so the same drawing fits either size.
        using (canvas.At(size / 2f, size / 2f, size / 128f)) paint(canvas);
    });
}
