using Silk.NET.OpenGL;
using SkiaSharp;
using Zarelle.Desktop;

namespace Zarelle.Driver;

/// <summary>Draws whatever run is going on, with the game's own renderer and no display. Use it on the thread that made it.</summary>
public sealed class Photographer : IDisposable
{
    readonly GlWindow window;

    public Photographer(int width = 540, int height = 960)
    {
        (Width, Height) = (width, height);
        window = GlWindow.Offscreen(width, height);
        Renderer = new Renderer(window.Gl);
    }

    public int Width { get; }
    public int Height { get; }
    public Renderer Renderer { get; }

    /// <summary>Readies all the art of the open scenes, as loading them in the window does.</summary>
    public void WarmUp()
    {
        foreach (var scene in Scenes.All.Append(Scenes.Lasting))
        {
            Asset.PrepareAll(scene.Root);
            foreach (var component in scene.Root.GetAllBelow<Component>(includeInactive: true))
                Renderer.Warmer.Queue(component, isAwaited: true);
        }
        while (Renderer.Warmer.IsBusy) Draw();
    }

    /// <summary>Returns once the drawing has finished.</summary>
    public void Draw()
    {
        Renderer.Draw(Width, Height);
        window.Gl.Finish();
    }

    public SKBitmap Take()
    {
        Draw();
        var picture = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var pixels = picture.GetPixelSpan();
        for (var row = 0; row < Height; row++)
            window.Gl.ReadPixels(0, Height - 1 - row, (uint)Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte,
                pixels[(row * Width * 4)..]);
        for (var alpha = 3; alpha < pixels.Length; alpha += 4) pixels[alpha] = byte.MaxValue;
        return picture;
    }

    public static void Save(SKBitmap picture, string path)
    {
        using var pixels = picture.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        File.WriteAllBytes(path, png!.ToArray());
    }

    public void Dispose() => window.Dispose();
}
