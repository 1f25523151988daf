using SkiaSharp;

namespace Zarelle.Platform;

/// <summary>A picture, painted when first needed. Its pixels are premultiplied RGBA, top row first.</summary>
public class Texture : Asset
{
    readonly Lazy<SKBitmap> pixels;

    public Texture(int width, int height, Action<SKCanvas> paint)
    {
        (Width, Height) = (width, height);
        pixels = new Lazy<SKBitmap>(() =>
        {
            var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            paint(canvas);
            return bitmap;
        });
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Whether it tiles beyond its edges.</summary>
    public bool Repeats { get; init; }

    public virtual SKBitmap Pixels => pixels.Value;

    /// <summary>Goes up whenever the pixels change, so that the renderer knows to take them again.</summary>
    public int Version { get; protected set; }

    /// <summary>Whether it is meant to be drawn on later.</summary>
    public virtual bool Changes => false;

    /// <summary>The pixels that differ from an earlier version. For the renderer.</summary>
    public virtual SKRectI TakeChanges(int sinceVersion) => SKRectI.Create(Width, Height);

    public override void Prepare() => _ = pixels.Value;
}
