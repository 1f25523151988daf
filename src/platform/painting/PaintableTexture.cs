using SkiaSharp;

namespace Zarelle.Platform;

/// <summary>A picture that takes paint while enabled. With a file name it is kept in the data folder.</summary>
public sealed class PaintableTexture(PaintSurface surface, string? fileName = null) : Component
{
    /// <summary>The share of a dab's radius that is not feathered.</summary>
    const float Hardness = 0.55f;

    bool hasLoaded, hasChanged;

    public PaintSurface Surface => surface;

    /// <summary>What a brush uncovers, stretched over the whole surface. Without one, a brush lays its own colour.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Multiplies <see cref="Texture"/>.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Takes up what was stored, once. A file that is not a whole picture leaves the surface blank.</summary>
    public void LoadSaved()
    {
        if (hasLoaded || fileName is null) return;
        try
        {
            var path = Storage.PathOf(fileName);
            if (Storage.Files.Exists(path) && !surface.TryLoadPng(Storage.Files.ReadBytes(path))) Log.Warning($"{fileName} is damaged");
            hasLoaded = true;
        }
        catch (Exception exception) when (FileSystem.IsFailure(exception))
        {
            Log.Warning($"{fileName} could not be read: {exception.Message}");
        }
    }

    /// <summary>Never writes over a picture that it has not read.</summary>
    public void Save()
    {
        if (!hasLoaded || !hasChanged) return;
        try
        {
            Storage.Files.WriteWhole(Storage.PathOf(fileName!), surface.ToPng());
            hasChanged = false;
        }
        catch (Exception exception) when (FileSystem.IsFailure(exception))
        {
            Log.Warning($"{fileName} could not be saved: {exception.Message}");
        }
    }

    /// <summary>
    /// Moves a soft disc towards the paint, opacity included, so clear paint rubs out. Place and radius are shares of the width.
    /// </summary>
    public void Dab(Vector2 uv, float radius, float strength, Colour brushColour)
    {
        if (!IsRunning) return;
        var (centre, reach) = (uv * new Vector2(surface.Width, surface.Height), radius * surface.Width);
        var area = SKRectI.Intersect(SKRectI.Create(surface.Width, surface.Height),
            SKRectI.Ceiling(SKRect.Create(centre.X - reach, centre.Y - reach, 2 * reach, 2 * reach), outwards: true));
        if (area.IsEmpty) return;
        surface.Edit(area);
        hasChanged = true;

        var colour = Texture is null ? brushColour : Colour;
        var tint = new Vector4(colour.R, colour.G, colour.B, 1) * colour.A;
        var pixels = surface.Pixels.GetPixelSpan();
        var source = Texture is null ? default : Texture.Pixels.GetPixelSpan();
        var (sourceWidth, sourceHeight) = Texture is null ? (0, 0) : (Texture.Width, Texture.Height);
        var white = new Vector4(255) * tint;
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var sourceRow = y * sourceHeight / surface.Height * sourceWidth;
            for (var x = area.Left; x < area.Right; x++)
            {
                // The disc's corners are most of what a box holds outside it, and take no paint.
                var distance = Vector2.Distance(new(x + 0.5f, y + 0.5f), centre);
                if (distance >= reach) continue;
                var cover = Maths.Smooth(reach, reach * Hardness, distance) * strength;
                if (cover <= 0) continue;
                var paint = source.IsEmpty ? white : Read(source, sourceRow + x * sourceWidth / surface.Width) * tint;
                var index = y * surface.Width + x;
                var mixed = Vector4.Lerp(Read(pixels, index), paint, cover) + new Vector4(0.5f);
                pixels[index * 4] = (byte)mixed.X;
                pixels[index * 4 + 1] = (byte)mixed.Y;
                pixels[index * 4 + 2] = (byte)mixed.Z;
                pixels[index * 4 + 3] = (byte)mixed.W;
            }
        }
    }

    public override void ListAssets(ICollection<Asset> assets) => assets.Add(surface);

    protected override void OnLoad() => LoadSaved();
    protected override void OnDisabled() => Save();
    protected override void OnPause(bool paused) => Save();
    protected override void OnQuit() => Save();

    static Vector4 Read(ReadOnlySpan<byte> pixels, int index) =>
        new(pixels[index * 4], pixels[index * 4 + 1], pixels[index * 4 + 2], pixels[index * 4 + 3]);
}
