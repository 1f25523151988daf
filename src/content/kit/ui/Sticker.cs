using SkiaSharp;

namespace Zarelle.Content;

/// <summary>
/// An icon made of glossy, outlined parts, with one white edge round them all.
/// It is drawn from -100 to 100 each way, y downwards, later parts in front.
/// </summary>
public sealed class Sticker
{
    const int Pixels = 256;
    const float Extent = 232, Outline = 4.5f, Edge = 7;

    readonly List<Figure> silhouettes = [];
    readonly List<Action<SKCanvas>> layers = [];

    /// <param name="edged">A white symbol needs no white edge.</param>
    public static Sprite Of(Action<Sticker> describe, bool edged = true) => Painted(canvas =>
    {
        var sticker = new Sticker();
        describe(sticker);
        var whole = sticker.silhouettes.Select(part => part + Thick(part, 2 * (edged ? Outline + Edge : Outline)))
            .Aggregate((a, b) => a + b);
        canvas.Shadow(whole, 4, 2.5f, 0.32f);
        if (edged) canvas.Fill(whole, Palette.White);
        sticker.layers.ForEach(paint => paint(canvas));
    });

    /// <summary>A sprite on the stickers' grid, painted freely.</summary>
    public static Sprite Painted(Action<SKCanvas> paint) => new Texture(Pixels, Pixels, canvas =>
    {
        using (canvas.At(Pixels / 2f, Pixels / 2f, Pixels / Extent)) paint(canvas);
    });

    /// <summary>The area that a line of some width covers.</summary>
    public static Figure Thick(Figure line, float width) => new(() =>
    {
        using var path = line.Trace();
        using var pen =
            new SKPaint { IsStroke = true, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        using var covered = pen.GetFillPath(path, 4);
        return covered.Simplify() ?? new SKPath(covered);
    });

    public Sticker Part(Figure figure, Colour colour)
    {
        silhouettes.Add(figure);
        layers.Add(canvas =>
        {
            var box = figure.Extent;
            var pale = colour.R + colour.G + colour.B > 2.8f;
            var (shade, line) = pale ? (Palette.Lilac, Palette.Grape.Deeper(0.3f).WithAlpha(0.75f))
                : (colour.Deeper(0.8f), Colour.Lerp(colour.Deeper(1).Deeper(0.5f), Palette.Ink, 0.2f));
            var depth = Math.Clamp(MathF.Min(box.Width, box.Height) * 0.09f, 3, 10);
            canvas.Outlined(figure, Brush.Down(box.Top, box.Bottom, colour.Lighter(0.3f), colour), line, Outline);
            using var inside = canvas.Clip(figure);
            canvas.Fill(figure - figure.At(-depth / 3, -depth), shade.WithAlpha(0.45f), blur: 1.2f)
                .Fill(figure - figure.At(depth / 4, depth * 0.6f), Palette.White.WithAlpha(0.6f), blur: 1.5f);
        });
        return this;
    }

    public Sticker Rod(Figure line, float width, Colour colour) => Part(Thick(line, width), colour);

    /// <summary>Flat paint over the parts so far.</summary>
    public Sticker Mark(Figure figure, Brush brush)
    {
        layers.Add(canvas => canvas.Fill(figure, brush));
        return this;
    }

    public Sticker Line(Figure line, float width, Colour colour) => Mark(Thick(line, width), colour);

    /// <summary>A wet highlight.</summary>
    public Sticker Shine(float x, float y, float length, float turn = -40) =>
        Mark(Figure.Oval(0, 0, length, length * 0.48f).Turned(turn).At(x, y), Palette.White.WithAlpha(0.85f));
}
