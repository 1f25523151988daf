using SkiaSharp;

namespace Zarelle.Platform;

/// <summary>A picture, painted when first needed. Its pixels are premultiplied RGBA, top row first.</summary>
public class Texture(int width, int height, Action<SKCanvas> paint) : Asset
{
    static readonly SKSamplingOptions Halving = new(SKFilterMode.Linear);

    readonly System.Threading.Lock gate = new();
    SKBitmap? pixels;
    List<SKBitmap>? smallCopies;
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

    /// <summary>The most pixels of the window that one of its own has covered, or is about to. 0 while that is unknown.</summary>
    public float Magnification { get; private set; }

    public bool IsPutAway { get; private set; }

    /// <summary>Goes up whenever the pixels change, so that the renderer knows to take them again.</summary>
    public int Version { get; protected set; }

    /// <summary>Whether it is meant to be drawn on later.</summary>
    public virtual bool Changes => false;

    /// <summary>The pixels that differ from an earlier version. For the renderer.</summary>
    public virtual SKRectI TakeChanges(int sinceVersion) => SKRectI.Create(Width, Height);

    /// <summary>The same picture, for a moment's reading: its pixels go when it does, rather than stay with this one.</summary>
    public Texture Copy() => new(width, height, paint) { Repeats = Repeats };

    /// <summary>
    /// For its only user: frees the renderer's copy soon, and at once any pixels that can be painted again or kept more
    /// compactly until they are next needed.
    /// </summary>
    public void PutAway()
    {
        lock (gate)
        {
            IsPutAway = true;
            if (Changes && (pixels is null || !Stow(pixels))) return;
            pixels?.Dispose();
            (pixels, IsSource) = (null, false);
        }
    }

    /// <summary>Keeps what was drawn on it in some smaller form, for <see cref="Unstow"/>. False if the pixels must stay.</summary>
    protected virtual bool Stow(SKBitmap pixels) => false;

    /// <summary>Puts back what was stowed, in place of painting it anew. False if nothing was.</summary>
    protected virtual bool Unstow(SKBitmap into) => false;

    public void NoteMagnification(float seen = float.MaxValue) => Magnification = MathF.Max(Magnification, seen);

    public override void Prepare()
    {
        lock (gate)
        {
            if (isHandedOver) return;
            pixels ??= Paint();
            if (!IsSource) smallCopies ??= SmallCopiesOf(pixels);
        }
    }

    /// <summary>
    /// Gives the renderer the picture and then, unless it <see cref="Changes"/>, each copy of half the size, numbered from 0.
    /// If nothing else reads the pixels they are freed, to be painted again if need be.
    /// </summary>
    public void HandOver(Action<int, SKBitmap> take)
    {
        lock (gate)
        {
            var isKept = IsSource || Changes;
            var whole = isKept ? Pixels : pixels ?? Paint();
            var copies = smallCopies ?? SmallCopiesOf(whole);
            (pixels, smallCopies, isHandedOver, IsPutAway) = (isKept ? whole : null, null, true, false);
            take(0, whole);
            foreach (var (i, copy) in copies.Index())
                using (copy) take(i + 1, copy);
            if (!isKept) whole.Dispose();
        }
    }

    /// <summary>Made here, on a worker, since a software renderer would hold up a frame for them.</summary>
    List<SKBitmap> SmallCopiesOf(SKBitmap last)
    {
        var copies = new List<SKBitmap>();
        while (!Changes && (last.Width > 1 || last.Height > 1))
            copies.Add(last = last.Resize(new SKSizeI(Math.Max(1, last.Width / 2), Math.Max(1, last.Height / 2)), Halving));
        return copies;
    }

    public override string ToString() => $"{GetType().Name} {width}x{height} {paint.Method.DeclaringType?.Name}.{paint.Method.Name}";

    SKBitmap Paint()
    {
        using var timing = Making.Of("paint", this);
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (Unstow(bitmap)) return bitmap;
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return bitmap;
    }
}
