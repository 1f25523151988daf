using System.Globalization;

namespace Zarelle.Core;

// The store is kept four times: the main file, the temp file on its way to replace it, the backup, and the preferences' mirror.
// Any of them may be lost or damaged, or may not have been written by the last save; each says which save it comes from.
public static partial class SavedData
{
    const string SaveCounterKey = "save_counter";

    /// <summary>Saves made over all sessions.</summary>
    static long save_counter;

    /// <param name="Saves">Null in a copy from before saves were counted.</param>
    /// <param name="File">Null for the mirror.</param>
    sealed record Copy(Dictionary<string, string?> Pairs, long? Saves, string? File);

    /// <summary>The copy of the last save that reads whole, whether the main file is whole, and whether any file is.</summary>
    static (Copy? Newest, bool MainIsWhole, bool AnyFileIsWhole) NewestCopy(string folder, bool hasMirror)
    {
        Copy? newest = null;
        var mainIsWhole = false;
        foreach (var name in (string[])[SAVED_DATA_FILE, SAVED_DATA_FILE_TEMP, SAVED_DATA_FILE_BACKUP])
        {
            if (ReadSavedData(Path.Combine(folder, name))?.ToDictionary() is not { } read) continue;
            mainIsWhole |= name == SAVED_DATA_FILE;
            var copy = new Copy(read, SavesIn(read.GetValueOrDefault(SaveCounterKey)), name);
            if (newest is null || copy.Saves > (newest.Saves ?? -1)) newest = copy;
        }
        if (!hasMirror) return (newest, mainIsWhole, newest is not null);

        var mirrored = new Dictionary<string, string?>();
        foreach (var (key, value) in Preferences.All)
            if (key is not (HasMirrorKey or DataFolderKey)) mirrored[key] = value;
        var mirror = new Copy(mirrored, SavesIn(mirrored.GetValueOrDefault(SaveCounterKey)), null);
        // The mirror is written by every save, so of copies that do not say which save they come from, it is the newest.
        var isNewer = newest is null || mirror.Saves > (newest.Saves ?? -1) || (mirror.Saves is null && newest.Saves is null);
        return (isNewer ? mirror : newest, mainIsWhole, newest is not null);
    }

    static long? SavesIn(string? text) =>
        long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var saves) ? saves : null;

    /// <summary>
    /// The temp file holds a save that did not reach the main file. It takes the main file's place now, before a save overwrites it,
    /// which a full disk could leave half done.
    /// </summary>
    static void Promote(string folder, bool mainIsWhole)
    {
        var (temp, main) = (Path.Combine(folder, SAVED_DATA_FILE_TEMP), Path.Combine(folder, SAVED_DATA_FILE));
        try
        {
            if (!mainIsWhole) Storage.Files.Move(temp, main);
            else Storage.Files.Replace(temp, main, Path.Combine(folder, SAVED_DATA_FILE_BACKUP));
        }
        catch (Exception failure) when (FileSystem.IsFailure(failure))
        {
            Log.Warning("Cannot put the temp file in the main file's place: " + failure.Message);
        }
    }
}
