using SkiaSharp;

namespace Zarelle.Platform;

/// <summary>Colours at even stops from 0 to 1.</summary>
[SharedAcrossRuns]
public sealed class Gradient(params Colour[] stops)
{
    public Colour Evaluate(float t)
    {
        var place = Maths.Clamp01(t) * (stops.Length - 1);
        return Colour.Lerp(stops[(int)place], stops[Math.Min((int)place + 1, stops.Length - 1)], place % 1);
    }
}

/// <summary>A wash from one colour down to another, which can change while it is shown. Make one for each scene.</summary>
public sealed class GradientTexture() : Texture(1, 128, static _ => { })
{
    (Colour Top, Colour Bottom) ends;
    int paintedVersion;

    public override bool Changes => true;

    public override SKBitmap Pixels
    {
        get
        {
            if (paintedVersion == Version) return base.Pixels;
            paintedVersion = Version;
            for (var y = 0; y < Height; y++) base.Pixels.SetPixel(0, y, Colour.Lerp(ends.Top, ends.Bottom, y / (Height - 1f)));
            return base.Pixels;
        }
    }

    public void SetColours(Colour top, Colour bottom)
    {
        if (ends == (top, bottom)) return;
        ends = (top, bottom);
        Version++;
    }
}
