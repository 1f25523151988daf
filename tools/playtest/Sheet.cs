/*
 * Draws pictures scaled to one width on a grid whose rows are as high as the tallest needs. The
 * caller owns the returned bitmap and must dispose of it.
 */
using SkiaSharp;

namespace Zarelle.Playtest;

/// <summary>Lays pictures out in rows, each over its caption.</summary>
static class Sheet
{
    const int Gap = 6, CaptionHeight = 20;

    public static SKBitmap Of(IReadOnlyList<(string Caption, SKBitmap Picture)> pictures, int columns, int cellWidth)
    {
        columns = Math.Min(columns, pictures.Count);
        // Throws if there are no pictures. At a cell width of 180, a 540x960 picture becomes 320
        // high.
        var cellHeight = pictures.Max(cell => cell.Picture.Height * cellWidth / cell.Picture.Width);
        var (across, down) = (cellWidth + Gap, cellHeight + CaptionHeight + Gap);
        // Rounds the rows up: 7 pictures in 3 columns make (7 + 2) / 3 = 3 rows.
        var sheet = new SKBitmap(columns * across + Gap, (pictures.Count + columns - 1) / columns * down + Gap);
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKTypeface.Default, 13);
        using var ink = new SKPaint { Color = Palette.Cream, IsAntialias = true };
        canvas.Clear(Palette.Ink);
        foreach (var (i, (caption, picture)) in pictures.Index())
        {
            var height = picture.Height * cellWidth / picture.Width;
            var cell = SKRect.Create(Gap + i % columns * across, Gap + i / columns * down, cellWidth, height);
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            // The baseline lies 15 below this picture's own bottom, within the 20 kept for
            // captions.
            canvas.DrawText(caption, cell.MidX, cell.Bottom + 15, SKTextAlign.Center, font, ink);
        }
        return sheet;
    }
}
