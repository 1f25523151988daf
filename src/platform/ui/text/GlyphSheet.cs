using SkiaSharp;

namespace Zarelle.Platform;

/// <param name="Area">Around the letter's start on the baseline, at a font size of 1.</param>
readonly record struct Glyph(Texture Page, Rect Area, Rect Part);

/// <summary>White letters of one pixel size, each painted once when first shown, so that changing a text paints nothing.</summary>
[SharedAcrossRuns]
sealed class GlyphSheet(int pixels)
{
    const int Margin = 2;

    static readonly Dictionary<int, GlyphSheet> Sheets = [];

    readonly Dictionary<(int Code, bool Bold, float Outline), Glyph> glyphs = [];
    readonly int side = pixels <= 46 ? 256 : pixels <= 210 ? 512 : 1024;
    Page? page;
    int x, y, rowHeight;

    /// <summary>Larger sizes come in steps, which bounds the sheets made while a window is resized.</summary>
    public static GlyphSheet For(float size)
    {
        size = Maths.Clamp(size, 6, 320);
        var pixels = (int)MathF.Ceiling(size <= 24 ? size : MathF.Pow(2, MathF.Ceiling(MathF.Log2(size) * 6) / 6));
        if (!Sheets.TryGetValue(pixels, out var sheet)) Sheets[pixels] = sheet = new GlyphSheet(pixels);
        return sheet;
    }

    /// <param name="outline">How much it is fattened all round, at a font size of 1.</param>
    public Glyph Get(int code, bool bold, float outline)
    {
        if (!glyphs.TryGetValue((code, bold, outline), out var glyph)) glyphs[(code, bold, outline)] = glyph = Paint(code, bold, outline);
        return glyph;
    }

    Glyph Paint(int code, bool bold, float outline)
    {
        using var timing = Making.Of("glyph", code);
        var letter = char.ConvertFromUtf32(code);
        using var font = Typefaces.FontFor(code, bold, pixels);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        font.MeasureText(letter, out var ink);
        ink.Inflate(outline * pixels + Margin, outline * pixels + Margin);
        var box = SKRectI.Ceiling(ink, outwards: true);

        if (x + box.Width > side) (x, y, rowHeight) = (0, y + rowHeight, 0);
        if (page is null || y + box.Height > side) (page, x, y, rowHeight) = (new Page(side), 0, 0, 0);
        using var canvas = new SKCanvas(page.Pixels);
        canvas.DrawText(letter, x - box.Left, y - box.Top, SKTextAlign.Left, font, paint);
        if (outline > 0)
        {
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2 * outline * pixels);
            canvas.DrawText(letter, x - box.Left, y - box.Top, SKTextAlign.Left, font, paint);
        }
        page.Changed();

        var size = new Vector2(box.Width, box.Height);
        var glyph = new Glyph(page, new Rect(new Vector2(box.Left, -box.Bottom) / pixels, size / pixels),
            new Rect(new Vector2(x, y) / side, size / side));
        (x, rowHeight) = (x + box.Width, Math.Max(rowHeight, box.Height));
        return glyph;
    }

    sealed class Page(int side) : Texture(side, side, _ => { })
    {
        public override bool Changes => true;

        public void Changed() => Version++;
    }
}
