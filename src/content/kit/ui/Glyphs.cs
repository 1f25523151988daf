/*
 * Turns outlines into one-colour sprites: Drawn thickens the line of a path into a figure and
 * passes it to Flat, which fills it white, while solid shapes go straight to Flat. Points are
 * measured from the middle with y growing downward, so the tip of Up is at -34.
 */
using static Zarelle.Content.Sticker;

namespace Zarelle.Content;

/// <summary>Flat white symbols, to tint, for the screens that parents read.</summary>
public static class Glyphs
{
    public static readonly Sprite Tick = Drawn("M-62 4L-20 48L64-46", 32);
    public static readonly Sprite Up = Drawn("M-66 32L0-34L66 32", 28);
    public static readonly Sprite Down = Drawn("M-66-32L0 34L66-32", 28);
    public static readonly Sprite SignOut = Drawn("M0-76H-56Q-76-76-76-56V56Q-76 76-56 76H0M-18 0H82M44-40L84 0L44 40", 20);
    public static readonly Sprite Bin = Drawn("M-74-52H74M-26-54V-82H26V-54M-56-50L-46 84H46L56-50M-17-14V48M17-14V48", 18);
    public static readonly Sprite Person = Flat(Figure.Circle(0, -44, 42) + "M-80 86C-80-14 80-14 80 86Z");

    /// <summary>
    /// Four bars through the centre, 45 degrees apart, give eight teeth, each reaching 92 against
    /// the wheel's 68. The hole is cut last, or the bars would fill it.
    /// </summary>
    public static readonly Sprite Settings = Flat(Enumerable.Range(0, 4)
        .Aggregate(Figure.Circle(0, 0, 68), (wheel, i) =>
            wheel + Figure.Rect(-19, -92, 38, 184, 10).Turned(i * 45)) - Figure.Circle(0, 0, 30));

    static Sprite Drawn(Figure line, float width) => Flat(Thick(line, width));
    static Sprite Flat(Figure figure) => Painted(canvas => canvas.Fill(figure, Palette.White));
}
