using SkiaSharp;
using static System.MathF;

namespace Zarelle.Content;

/// <summary>What is printed on cloth, over its own colour, and the ways of laying it on a piece.</summary>
public static class Prints
{
    /// <summary>One small motif, drawn about the origin within some 20 dots. Every other row may have another.</summary>
    public static Texture Print(Action<SKCanvas> motif, Action<SKCanvas>? other = null) => Painting.Tile(256, canvas =>
    {
        foreach (var (x, y) in new[] { (128, 0), (128, 256), (0, 128), (256, 128) })
            using (canvas.At(x, y, 2)) (y == 128 ? other ?? motif : motif)(canvas);
    });

    public static Texture Print(Figure motif, Colour colour, Colour? other = null) =>
        Print(canvas => canvas.Fill(motif, colour), canvas => canvas.Fill(motif, other ?? colour));

    public static Texture Gingham(Colour colour) => Painting.Tile(64, canvas =>
        canvas.Fill(Figure.Rect(16, -4, 32, 72), colour.WithAlpha(0.5f)).Fill(Figure.Rect(-4, 16, 72, 32), colour.WithAlpha(0.5f)));

    public static Texture Bars(Colour colour) => Painting.Tile(128, canvas => canvas.Fill(Figure.Rect(32, -4, 64, 136), colour));

    public static Texture Tartan(Colour broad, Colour fine) => Painting.Tile(128, canvas => canvas
        .Fill(Figure.Rect(36, -4, 56, 136), broad.WithAlpha(0.45f)).Fill(Figure.Rect(-4, 36, 136, 56), broad.WithAlpha(0.45f))
        .Fill(Figure.Rect(60, -4, 8, 136) + Figure.Rect(-4, 60, 136, 8), fine));

    public static Texture Scales(Colour edge) => Painting.Tile(128, canvas =>
    {
        foreach (var (x, y) in new[] { (0, -30), (128, -30), (64, 34), (0, 98), (128, 98) })
            using (canvas.At(x, y)) canvas.Stroke("M-64 0A64 64 0 0 0 64 0", edge, 11);
    });

    /// <summary>One picture, drawn from -90 to 90 each way.</summary>
    public static Texture Emblem(Action<SKCanvas> picture) => new(256, 256, canvas =>
    {
        using (canvas.At(128, 128, 1.28f)) picture(canvas);
    });

    /// <summary>Two eyes, cheeks and a smile, about a point of an emblem.</summary>
    public static SKCanvas Smiley(this SKCanvas canvas, float y = 0, float scale = 1)
    {
        using (canvas.At(0, y, scale))
            return canvas.Fill(Figure.Oval(-26, -6, 7.5f, 9.5f).Mirrored(), Palette.Ink)
                .Fill(Figure.Circle(-28, -9, 3) + Figure.Circle(24, -9, 3), Palette.White)
                .Fill(Figure.Oval(-44, 12, 11, 7).Mirrored(), Palette.Pink).Stroke("M-13 10Q-7 20 0 10Q7 20 13 10", Palette.Ink, 4.5f);
    }

    public static SKCanvas Rainbow(this SKCanvas canvas)
    {
        foreach (var (i, colour) in new[] { Palette.Berry, Palette.Gold, Palette.Mint, Palette.Lilac }.Index())
            canvas.Stroke(Figure.Svg("M-1 0A1 1 0 0 1 1 0").Scaled(68 - i * 14).At(0, 28), colour, 15);
        return canvas.Fill(Figure.Cloud(-52, 36, 36).Mirrored(), Palette.White);
    }

    /// <summary>Shows the print all round her, in tiles of that size. The underside of a skirt stays plain.</summary>
    public static Piece Printed(this Piece piece, float tile = 0.5f, float girth = 0.57f) => piece with
    {
        Uv = UvMaps.Around(Round(PI * girth / tile * 2) / 2, tile),
        Seams = [Clay.Where(p => p.X)],
        Unmapped = Clay.Where(p => piece.Shape.NormalAt(p).Y + 0.75f),
    };

    /// <summary>Shows the print round each leg.</summary>
    public static Piece PrintedOnLegs(this Piece piece, float tile = 0.34f) => piece with
    {
        Uv = p =>
        {
            var aside = Abs(p.X) - Anatomy.Hip.X;
            return new(Atan2(aside, Abs(p.Z)) * Max(float.Hypot(aside, p.Z), 0.2f) / tile, -p.Y / tile);
        },
        Seams = [Clay.Where(p => p.X), Clay.Where(p => p.Z)],
    };

    /// <summary>Shows the print as if it were held in front of her.</summary>
    public static Piece PrintedFlat(this Piece piece, float tile = 0.4f) => piece with { Uv = p => p.XY() * new Vector2(1, -1) / tile };

    /// <summary>Shows the print as if it were laid on her head.</summary>
    public static Piece PrintedOnTop(this Piece piece, float tile = 0.7f) => piece with
    {
        Uv = p => new Vector2(p.X, -p.Z) * (1 + 0.6f * Max(3.85f - p.Y, 0)) / tile,
    };

    /// <summary>Level stripes from a height downwards, in each colour by turns. The last runs to the bottom.</summary>
    public static Piece Hooped(this Piece piece, float top, float width, int count, params Colour[] colours) =>
        Enumerable.Range(0, count).Aggregate(piece, (striped, i) =>
            striped.Patch(Clay.Below(top - i * width), colours[i % colours.Length]));

    /// <summary>Shows an emblem of that size at a height, front and back.</summary>
    public static Piece Painted(this Piece piece, float height, float size) => piece with { Uv = UvMaps.Front(new(0, height), new(size)) };

    /// <summary>Shows an emblem on the front alone.</summary>
    public static Piece Badged(this Piece piece, float height = 1.4f, float size = 0.62f) =>
        piece.Painted(height, size) with { Unmapped = Clay.Where(p => -p.Z - 0.05f) };
}
