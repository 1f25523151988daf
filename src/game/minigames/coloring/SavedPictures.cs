namespace Zarelle.Game;

/// <summary>The painted pictures: one PNG file each, which the selection, the book and the wall all show.</summary>
public static class SavedPictures
{
    /// <summary>No page or frame shows a picture as large as it was painted.</summary>
    public const float ShownScale = 0.5f;

    static readonly Texture Unreadable = new(2, 2, canvas => canvas.Clear(Colour.White));

    /// <summary>Decoding a whole wall of pictures at each refresh would drop frames.</summary>
    static readonly Dictionary<int, (byte[] File, Texture Picture)> Decoded = [];

    public static string PathOf(int pictureIndex) => Storage.PathOf($"Picture{pictureIndex}.png");

    /// <summary>Null if it was never saved, and blank if its file is no picture.</summary>
    public static Texture? Load(int pictureIndex)
    {
        var path = PathOf(pictureIndex);
        try
        {
            if (!Storage.Files.Exists(path)) return null;
            var file = Storage.Files.ReadBytes(path);
            if (!Decoded.TryGetValue(pictureIndex, out var known) || !known.File.AsSpan().SequenceEqual(file))
            {
                Decoded[pictureIndex] = known = (file, Png.Open(file, ShownScale) ?? Unreadable);
                known.Picture.PrepareSoon();
            }
            return known.Picture;
        }
        catch (Exception failure) when (FileSystem.IsFailure(failure))
        {
            Log.Warning($"Could not read image {path}: {failure.Message}");
            return Unreadable;
        }
    }
}
