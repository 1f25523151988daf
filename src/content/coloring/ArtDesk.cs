/*
 * Paints two textures for the surroundings of the colouring book: the table top, and the paper of
 * the cover and page backs. The table is built up from back to front: cloth, splashes, tin, brush
 * and then a fan of crayons. The tin, brush and crayon helpers paint round their own origin and
 * leave place and turn to the caller.
 */
using SkiaSharp;
using static Zarelle.Content.Figure;
using static Zarelle.Content.Palette;

namespace Zarelle.Content;

/// <summary>The table that the book lies on, seen from above, with the things that were left about it.</summary>
static class ArtDesk
{
    const int Width = 648, Height = 1152;

    /// <summary>
    /// Palette.Leaf is written in full because Figure, imported as well, has a Leaf of its own.
    /// </summary>
    static readonly Colour[] Paints = [Cherry, Tangerine, Butter, Palette.Leaf, Sky, Lilac, Pink];

    public static readonly Texture Top = new(Width, Height, canvas =>
    {
        canvas.Wash(Mint.Lighter(0.82f));
        // Bands 36 wide leave gaps as wide. Where two cross, the tint is laid twice and covers
        // about 0.42 in place of 0.24, which makes the checks. The loop counts to the height, so
        // the last upright bands fall outside the picture.
        for (var i = 0; i < Height; i += 72)
            canvas.Fill(Rect(i + 18, 0, 36, Height), Mint.WithAlpha(0.24f)).Fill(Rect(0, i + 18, Width, 36), Mint.WithAlpha(0.24f));
        Splat(canvas, 186, 206, 34, Butter);
        Splat(canvas, 596, 40, 40, Pink);
        Splat(canvas, 60, 1000, 36, Lilac);
        Splat(canvas, 600, 1010, 30, Tangerine.Lighter(0.2f));
        using (canvas.At(430, 132, turn: -7)) PaintTin(canvas);
        using (canvas.At(440, 236, turn: -3)) PaintBrush(canvas);
        // Counting from the middle crayon gives the fan: i = 0 lies at x 108, y 1075, turned by
        // -24, and i = 3 at x 324, y 1042, upright.
        foreach (var (i, colour) in Paints.Index())
            using (canvas.At(324 + (i - 3) * 72, 1030 + (i - 3) * (i - 3) * 5 + i % 2 * 12, turn: (i - 3) * 8))
                PaintCrayon(canvas, colour);
    });

    /// <summary>The inside of the cover and the back of every page.</summary>
    public static readonly Texture Endpaper = new(415, 498, canvas => canvas.Wash(Cream)
        .Scatter(415, 498, 8, 12, i => canvas.Fill(i % 2 == 0 ? Heart(0, 0, 8) : Star(0, 0, 9), Paints[i % Paints.Length].Lighter(0.4f))));

    static void Splat(SKCanvas canvas, float x, float y, float radius, Colour colour)
    {
        // The splash is drawn for a radius of 40 and scaled from there. x doubles as the angle, so
        // splashes at different places look different.
        using var there = canvas.At(x, y, radius / 40, turn: x);
        canvas.Fill(Star(0, 0, 46, 7, 0.62f, 0.5f) + Circle(52, 16, 7) + Circle(-30, 48, 5) + Circle(-44, -34, 6), colour)
            .Fill(Oval(-10, -10, 11, 6), White.WithAlpha(0.5f));
    }

    static void PaintTin(SKCanvas canvas)
    {
        var tin = Rect(-170, -68, 340, 136, 34);
        canvas.Shadow(tin, 7, 6).Outlined(tin, Brush.Down(-68, 68, White, Lilac.Lighter(0.8f)), Lilac, 5);
        Colour[] pans = [.. Paints, Mint, Blueberry, Berry];
        for (var i = 0; i < pans.Length; i++)
        {
            // Two rows of five. Pan 7 gets x = 0 and y = 31; an eleventh would land at y = 93,
            // outside the tin, whose edge is at 68.
            var (x, y, colour) = ((i % 5 - 2) * 63, i / 5 * 62 - 31, pans[i]);
            var paint = Brush.Down(y - 23, y + 23, colour.Lighter(0.15f), colour.Lighter(0.45f));
            canvas.Outlined(Circle(x, y, 23), paint, Lilac.Lighter(0.5f), 3)
                .Stroke(Svg("M-12 4Q-8 14 4 13").At(x, y), White.WithAlpha(0.6f), 4);
        }
    }

    static void PaintBrush(SKCanvas canvas)
    {
        Figure handle = "M-90-9Q40-16 170-5Q176 0 170 5Q40 16-90 9Z", hair = "M-122-9C-150-24-160 0-186-2C-166 20-138 20-122 9Z";
        canvas.Shadow(handle + hair, 6, 4).Fill(handle, Brush.Down(-12, 12, Lilac, Grape)).Fill(hair, Brush.Across(-170, -125, Berry, Wood))
            .Fill(Rect(-126, -11, 42, 22, 5), Brush.Down(-11, 11, Butter.Lighter(), Gold.Deeper(0.2f)));
    }

    static void PaintCrayon(SKCanvas canvas, Colour colour)
    {
        Figure whole = "M-24 190V56L-7 6Q0-6 7 6L24 56V190Z";
        canvas.Shadow(whole.At(3, 0), 5, 4).Fill(whole, Brush.Across(-24, 24, colour, colour.Lighter(0.3f), colour, colour.Deeper(0.4f)))
            .Fill(Rect(-24, 68, 48, 130), White.WithAlpha(0.45f)).Stroke("M-21 84q7-9 14 0t14 0t14 0", colour.Deeper(0.4f), 4)
            .Fill(Heart(0, 112, 11), White);
    }
}
