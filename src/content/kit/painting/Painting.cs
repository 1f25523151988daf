using SkiaSharp;

namespace Zarelle.Content;

/// <summary>Terse drawing on a canvas. Every call frees what it took, and answers the canvas for chaining.</summary>
public static class Painting
{
    /// <summary>Covers everything within the clip.</summary>
    public static SKCanvas Wash(this SKCanvas canvas, Brush brush)
    {
        using var paint = brush.ToPaint();
        canvas.DrawPaint(paint);
        return canvas;
    }

    public static SKCanvas Fill(this SKCanvas canvas, Figure figure, Brush brush, float blur = 0)
    {
        using var path = figure.Trace();
        using var paint = (blur > 0 ? brush with { Blur = blur } : brush).ToPaint();
        canvas.DrawPath(path, paint);
        return canvas;
    }

    /// <summary>With round ends and corners. A dash length makes stitches of it.</summary>
    public static SKCanvas Stroke(this SKCanvas canvas, Figure figure, Brush brush, float width, float blur = 0, float dash = 0)
    {
        using var path = figure.Trace();
        using var paint = (blur > 0 ? brush with { Blur = blur } : brush).ToPaint();
        using var dashes = dash > 0 ? SKPathEffect.CreateDash([dash, dash + width], 0) : null;
        (paint.IsStroke, paint.StrokeWidth, paint.PathEffect) = (true, width, dashes);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(path, paint);
        return canvas;
    }

    /// <summary>Filled, with an edge of that width all round it.</summary>
    public static SKCanvas Outlined(this SKCanvas canvas, Figure figure, Brush fill, Brush edge, float width) =>
        canvas.Stroke(figure, edge, width * 2).Fill(figure, fill);

    /// <summary>The soft violet shadow that a figure drops.</summary>
    public static SKCanvas Shadow(this SKCanvas canvas, Figure figure, float drop, float blur, float strength = 0.35f) =>
        canvas.Fill(figure.At(0, drop), Palette.Shadow.WithAlpha(strength), blur);

    public static SKCanvas Picture(this SKCanvas canvas, Texture picture, float x, float y, float width, float height)
    {
        using var image = SKImage.FromPixels(picture.Pixels.Info, picture.Pixels.GetPixels());
        canvas.DrawImage(image, SKRect.Create(x, y, width, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return canvas;
    }

    /// <summary>Moves the origin until the answer is disposed: <c>using (canvas.At(x, y)) ...</c></summary>
    public static SavedCanvas At(this SKCanvas canvas, float x, float y, float scale = 1, float turn = 0, bool flip = false)
    {
        var saved = new SavedCanvas(canvas, canvas.Save());
        canvas.Translate(x, y);
        canvas.RotateDegrees(turn);
        canvas.Scale(flip ? -scale : scale, scale);
        return saved;
    }

    /// <summary>Keeps paint inside a figure until the answer is disposed.</summary>
    public static SavedCanvas Clip(this SKCanvas canvas, Figure figure)
    {
        var saved = new SavedCanvas(canvas, canvas.Save());
        using var path = figure.Trace();
        canvas.ClipPath(path, antialias: true);
        return saved;
    }

    /// <summary>
    /// Draws a motif about the centre of each cell of a grid, odd rows shifted by half a cell. It is given a number that differs between
    /// neighbours. Motifs that cross an edge come back in at the other, so with an even count of rows the area tiles.
    /// </summary>
    public static SKCanvas Scatter(this SKCanvas canvas, float width, float height, int columns, int rows, Action<int> motif)
    {
        for (var row = -1; row <= rows; row++)
            for (var column = -1; column <= columns; column++)
                using (canvas.At((column + 0.5f + (row & 1) * 0.5f) * width / columns, (row + 0.5f) * height / rows))
                    motif((column + columns) % columns + (row + rows) % rows * (columns + 1));
        return canvas;
    }

    /// <summary>Upright stripes of equal width, taking the colours in turn.</summary>
    public static SKCanvas Stripes(this SKCanvas canvas, float width, float height, int count, params Colour[] colours)
    {
        for (var i = 0; i < count; i++) canvas.Fill(Figure.Rect(i * width / count, 0, width / count, height), colours[i % colours.Length]);
        return canvas;
    }

    /// <summary>A square texture that repeats.</summary>
    public static Texture Tile(int size, Action<SKCanvas> paint) => new(size, size, paint) { Repeats = true };
}

public readonly struct SavedCanvas(SKCanvas canvas, int depth) : IDisposable
{
    public void Dispose() => canvas.RestoreToCount(depth);
}
