using SkiaSharp;

namespace Zarelle.Platform;

/// <summary>Textures to and from PNG files.</summary>
public static class Png
{
    const int LargestSide = 4096;

    /// <summary>Layers of one size, bottom first, as one RGBA picture.</summary>
    public static byte[] Flatten(params Texture[] layers)
    {
        var flat = new PaintSurface(layers[0].Width, layers[0].Height, canvas =>
        {
            foreach (var layer in layers) Draw(canvas, layer.Pixels);
        });
        using (flat.Pixels) return flat.ToPng();
    }

    /// <summary>Null unless it has a picture's header. The pixels are decoded when first needed.</summary>
    public static Texture? Open(byte[] png, float scale = 1)
    {
        using var data = SKData.CreateCopy(png);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: > 0 and <= LargestSide, Height: > 0 and <= LargestSide } size }) return null;
        var (width, height) = (Math.Max(1, (int)(size.Width * scale)), Math.Max(1, (int)(size.Height * scale)));
        return new Texture(width, height, canvas =>
        {
            canvas.Scale((float)width / size.Width, (float)height / size.Height);
            using var decoded = SKBitmap.Decode(png);
            if (decoded is not null) Draw(canvas, decoded);
        });
    }

    static void Draw(SKCanvas canvas, SKBitmap pixels)
    {
        using var image = SKImage.FromPixels(pixels.Info, pixels.GetPixels());
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
    }
}
