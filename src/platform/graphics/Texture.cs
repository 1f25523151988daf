using SkiaSharp;

namespace Zarelle.Platform;

/// <summary>A picture, painted when first needed. Its pixels are premultiplied RGBA, top row first.</summary>
public class Texture(int width, int height, Action<SKCanvas> paint) : Asset
{
    readonly System.Threading.Lock gate = new();
    SKBitmap? pixels;
    bool isHandedOver;

    public int Width => width;
    public int Height => height;

    /// <summary>Whether it tiles beyond its edges.</summary>
    public bool Repeats { get; init; }

    /// <summary>Once asked for, they are kept for as long as the texture is.</summary>
    public virtual SKBitmap Pixels
    {
        get
        {
            lock (gate)
            {
                IsSource = true;
                return pixels ??= Paint();
            }
        }
    }

    /// <summary>Whether anything has asked for its <see cref="Pixels"/>. Such a texture may never be drawn itself.</summary>
    public bool IsSource { get; private set; }

    /// <summary>Goes up whenever the pixels change, so that the renderer knows to take them again.</summary>
    public int Version { get; protected set; }

    /// <summary>Whether it is meant to be drawn on later.</summary>
    public virtual bool Changes => false;

    /// <summary>The pixels that differ from an earlier version. For the renderer.</summary>
    public virtual SKRectI TakeChanges(int sinceVersion) => SKRectI.Create(Width, Height);

    public override void Prepare()
    {
        lock (gate)
            if (!isHandedOver) pixels ??= Paint();
    }

    /// <summary>Lets the renderer take its copy. If nothing else reads the pixels they are then freed, to be painted again if need be.</summary>
    public void HandOver(Action<SKBitmap> copy)
    {
        lock (gate)
        {
            if (IsSource || Changes || Version > 0)
            {
                copy(Pixels);
                return;
            }
            using var given = pixels ?? Paint();
            (pixels, isHandedOver) = (null, true);
            copy(given);
        }
    }

    SKBitmap Paint()
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return bitmap;
    }
}
