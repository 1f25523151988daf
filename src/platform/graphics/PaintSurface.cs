using System.IO.Compression;
using SkiaSharp;

namespace Zarelle.Platform;

/// <summary>A texture that is drawn on during play. Each belongs to one run, so never keep one in a static.</summary>
/// <param name="blank">Paints how it starts; it is clear without.</param>
public sealed class PaintSurface(int width, int height, Action<SKCanvas>? blank = null) : Texture(width, height, blank ?? (_ => { }))
{
    SKCanvas? canvas;
    SKRectI changed;
    int changedSince;

    /// <summary>The pixels, deflated while it is put away: paint lies in broad runs, so they shrink to a small share.</summary>
    byte[]? stowed;

    public override bool Changes => true;

    /// <summary>The canvas, cut to the area about to change, in pixels from the top left. Only that area is uploaded again.</summary>
    public SKCanvas Edit(SKRect area)
    {
        var touched = Touch(SKRectI.Ceiling(area, outwards: true));
        canvas ??= new SKCanvas(Pixels);
        canvas.RestoreToCount(1);
        canvas.Save();
        canvas.ClipRect(touched);
        return canvas;
    }

    public SKCanvas Edit() => Edit(SKRect.Create(Width, Height));

    /// <summary>Notes that an area is about to be changed by hand, with no canvas. Only that area is uploaded again.</summary>
    public SKRectI Touch(SKRectI area)
    {
        var touched = SKRectI.Intersect(area, SKRectI.Create(Width, Height));
        if (!touched.IsEmpty) changed = changed.IsEmpty ? touched : SKRectI.Union(changed, touched);
        Version++;
        return touched;
    }

    public byte[] ToPng()
    {
        using var pixels = Pixels.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        return png!.ToArray();
    }

    /// <summary>Replaces the picture. False, with nothing changed, unless the bytes are a whole picture of this size.</summary>
    public bool TryLoadPng(ReadOnlySpan<byte> png)
    {
        using var data = SKData.CreateCopy(png);
        using var codec = SKCodec.Create(data);
        if (codec is null || codec.Info.Width != Width || codec.Info.Height != Height) return false;
        using var loaded = new SKBitmap(Pixels.Info);
        if (codec.GetPixels(loaded.Info, loaded.GetPixels()) != SKCodecResult.Success) return false;
        Edit();
        loaded.GetPixelSpan().CopyTo(Pixels.GetPixelSpan());
        return true;
    }

    protected override bool Stow(SKBitmap pixels)
    {
        canvas?.Dispose();
        canvas = null;
        using var packed = new MemoryStream();
        using (var deflate = new ZLibStream(packed, CompressionLevel.Fastest)) deflate.Write(pixels.GetPixelSpan());
        stowed = packed.ToArray();
        return true;
    }

    protected override bool Unstow(SKBitmap into)
    {
        if (stowed is null) return false;
        using (var inflate = new ZLibStream(new MemoryStream(stowed), CompressionMode.Decompress)) inflate.ReadExactly(into.GetPixelSpan());
        stowed = null;
        return true;
    }

    public override SKRectI TakeChanges(int sinceVersion)
    {
        var area = sinceVersion >= changedSince ? changed : base.TakeChanges(sinceVersion);
        (changed, changedSince) = (default, Version);
        return area;
    }
}
