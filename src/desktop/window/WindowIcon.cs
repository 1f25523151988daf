/*
 * Paints a heart on a round badge in code and hands it to SDL as the window's icon.
 */
using SDL;
using static SDL.SDL3;

namespace Zarelle.Desktop;

static unsafe class WindowIcon
{
    const int Size = 128;

    public static void Give(SDL_Window* window)
    {
        var icon = new Texture(Size, Size, canvas => canvas
            .Fill(Figure.Circle(64, 64, 62), Palette.White)
            .Fill(Figure.Circle(64, 64, 56), Brush.Down(0, Size, Palette.Pink, Palette.Lilac))
            .Fill(Figure.Heart(64, 66, 36), Palette.White));
        // Copied into unpremultiplied alpha, as SDL expects, or half-clear edges would come out
        // dark.
        using var straight = new SkiaSharp.SKBitmap(icon.Pixels.Info.WithAlphaType(SkiaSharp.SKAlphaType.Unpremul));
        using var painted = icon.Pixels.PeekPixels();
        painted.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        // The surface borrows the bitmap's pixels, so it is destroyed before the bitmap is.
        var surface = SDL_CreateSurfaceFrom(Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, straight.GetPixels(), straight.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
