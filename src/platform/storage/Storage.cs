namespace Zarelle.Platform;

/// <summary>Where the run keeps things.</summary>
public static class Storage
{
    public const string DataFolderName = "files";

    public static FileSystem Files => Run.Current.Outside.Files;

    /// <summary>The persistent data folder: saves, pictures and cached configs. Snapshots copy it and a reset empties it.</summary>
    public static string DataFolder => Beside(DataFolderName);

    /// <summary>Read-only files that are shipped beside the executable.</summary>
    public static string ShippedFolder => Path.Combine(AppContext.BaseDirectory, "assets");

    public static string PathOf(string name) => Path.Combine(DataFolder, name);

    /// <summary>A path next to the persistent data folder, for what must outlast the loss of it.</summary>
    public static string Beside(string name) => Path.GetFullPath(Path.Combine(Run.Current.Outside.DataDirectory, name));
}
