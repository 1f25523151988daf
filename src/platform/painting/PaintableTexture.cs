using SkiaSharp;

namespace Zarelle.Platform;

/// <summary>A picture that takes paint while enabled. With a file name it is kept in the data folder.</summary>
public sealed class PaintableTexture(PaintSurface surface, string? fileName = null) : Component
{
    /// <summary>The share of a dab's radius that is not feathered.</summary>
    const float Hardness = 0.55f;

    bool hasLoaded, hasChanged;
    int[] columns = [];
    int columnsFor;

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
        surface.Touch(area);
        hasChanged = true;

        var colour = Texture is null ? brushColour : Colour;
        var tint = new Vector4(colour.R, colour.G, colour.B, 1) * colour.A;
        var source = Texture is null ? default : new Picture(Texture.Pixels.GetPixelSpan(), Texture.Width, Texture.Height);
        new SoftDisc(centre, reach, Hardness, strength)
            .Lay(surface.Pixels.GetPixelSpan(), surface.Width, surface.Height, area, source, ColumnsOf(source.Width), tint);
    }

    /// <summary>The picture's column under each of the surface's, made again only when a picture of another width comes.</summary>
    ReadOnlySpan<int> ColumnsOf(int pictureWidth)
    {
        if (pictureWidth == surface.Width) return [];
        if (columnsFor != pictureWidth)
        {
            if (columns.Length != surface.Width) columns = new int[surface.Width];
            for (var x = 0; x < columns.Length; x++) columns[x] = x * pictureWidth / surface.Width;
            columnsFor = pictureWidth;
        }
        return columns;
    }

    public override void ListAssets(ICollection<Asset> assets) => assets.Add(surface);

    protected override void OnLoad() => LoadSaved();
    protected override void OnDisabled() => Save();
    protected override void OnPause(bool paused) => Save();
    protected override void OnQuit() => Save();
}
