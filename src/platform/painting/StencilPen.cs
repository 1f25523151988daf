using SkiaSharp;

namespace Zarelle.Platform;

/// <summary>Paints through stencils, in a colour or a repeating tile. Points are in pixels from the top left.</summary>
public sealed class StencilPen : IDisposable
{
    readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
    Texture? loadedTile;

    /// <param name="tile">Is fixed to the surface, so that separate strokes join into one pattern.</param>
    public StencilPen Dip(Colour colour, Texture? tile = null)
    {
        paint.Color = colour;
        if (tile == loadedTile) return this;
        using var shader = tile is null ? null : SKShader.CreateBitmap(tile.Pixels, SKShaderTileMode.Repeat, SKShaderTileMode.Repeat);
        (paint.Shader, loadedTile) = (shader, tile);
        return this;
    }

    public void Fill(PaintSurface surface, Stencil stencil) => Open(surface, stencil, stencil.Pixels.Bounds).DrawPaint(paint);

    /// <summary>A line with round ends, or a dot. False, with nothing painted, if it misses the stencil.</summary>
    public bool Stroke(PaintSurface surface, Stencil stencil, Vector2 from, Vector2 to, float width)
    {
        var radius = width / 2;
        if (!Touches(stencil, from, to, radius)) return false;
        var (min, max) = (Vector2.Min(from, to) - new Vector2(radius + 1), Vector2.Max(from, to) + new Vector2(radius + 1));
        var canvas = Open(surface, stencil, new SKRect(min.X, min.Y, max.X, max.Y));
        paint.StrokeWidth = width;
        if (from == to) canvas.DrawCircle(to.X, to.Y, radius, paint);
        else canvas.DrawLine(from.X, from.Y, to.X, to.Y, paint);
        return true;
    }

    public void Dispose() => paint.Dispose();

    static bool Touches(Stencil stencil, Vector2 from, Vector2 to, float radius)
    {
        var steps = 1 + (int)(Vector2.Distance(from, to) / radius);
        for (var i = 0; i <= steps; i++)
        {
            var corner = Vector2.Lerp(from, to, (float)i / steps) - new Vector2(radius);
            if (stencil.Pixels.Intersects(SKRectI.Create((int)corner.X, (int)corner.Y, (int)(2 * radius), (int)(2 * radius)))) return true;
        }
        return false;
    }

    static SKCanvas Open(PaintSurface surface, Stencil stencil, SKRect area)
    {
        var canvas = surface.Edit(area);
        canvas.ClipRegion(stencil.Pixels);
        return canvas;
    }
}
