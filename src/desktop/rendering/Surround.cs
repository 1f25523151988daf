/*
 * Covers the window's margins with a repeating wallpaper. Draw works out a bar for each side of
 * the picture, and its local Fill maps each bar to viewport and texture coordinates through the
 * quad painter.
 */
using SkiaSharp;

namespace Zarelle.Desktop;

/// <summary>The soft backdrop that fills the window where the picture does not.</summary>
static class Surround
{
    const int Width = 320, Height = 960;

    static readonly Texture Wallpaper = new(Width, Height, Paint) { Repeats = true };

    public static void Draw(QuadPainter quads, PixelRect picture, int windowWidth, int windowHeight)
    {
        var window = new Vector2(windowWidth, windowHeight);
        var (min, max) = (new Vector2(picture.X, picture.Y), new Vector2(picture.X + picture.Width, picture.Y + picture.Height));
        // A picture 608 wide centred in a window 1920 wide leaves 656 on the left and right; sides
        // without a gap are dropped in Fill.
        Fill(Rect.Between(Vector2.Zero, window with { X = min.X }));
        Fill(Rect.Between(new Vector2(max.X, 0), window));
        Fill(Rect.Between(Vector2.Zero, window with { Y = min.Y }));
        Fill(Rect.Between(new Vector2(0, max.Y), window));

        void Fill(Rect bar)
        {
            if (bar.Width <= 0 || bar.Height <= 0) return;

            // A little less than the whole height, or the top would blend with the bottom.
            var tile = new Vector2((float)Width / Height, 1) * windowHeight * 1.02f;
            // Measured from the window, not the bar, so the pattern runs on behind the picture.
            // Window y goes up and texture y down, hence the subtraction: the window's top samples
            // 0.01 / 1.02, about 0.01, and its bottom about 0.99.
            var part = new Rect(new Vector2(bar.Min.X, windowHeight * 1.01f - bar.Max.Y) / tile, bar.Size / tile);
            quads.Fill(new Rect(bar.Min / window * 2 - Vector2.One, bar.Size / window * 2), Wallpaper, part, DepthUse.None, blend: false);
        }
    }

    static void Paint(SKCanvas canvas)
    {
        canvas.Wash(Brush.Down(0, Height, Palette.Lilac.Lighter(0.25f), Palette.Pink.Lighter(0.5f)));
        for (var row = 0; row < 12; row++)
            for (var column = 0; column < 2; column++)
            {
                // Odd rows shift by 80, half the spacing. The last centre in a row is 160 short of
                // the first in the next tile, so the sideways repeat shows no seam.
                var (x, y) = (40 + column * 160 + row % 2 * 80, 40 + row * 80);
                var motif = (row + column) % 3 == 0 ? Figure.Heart(x, y, 15)
                    : row % 2 == 0 ? Figure.Star(x, y, 17) : Figure.Sparkle(x, y, 13);
                canvas.Fill(motif, Palette.White.WithAlpha(0.3f));
            }
    }
}
