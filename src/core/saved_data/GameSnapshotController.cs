/*
 * Copies the data folder into named folders beneath it, and restores, lists and deletes those
 * copies. CreateSnapshot and ResetSavedData work on the same filtered list from CachedEntries, so
 * what a snapshot leaves out also survives a reset. Load lists the snapshot, resets the current
 * data, copies the snapshot back and starts SavedData again. Before a snapshot is loaded or
 * deleted, its path is checked against its name, as both operations delete files.
 */
namespace Zarelle.Core;

/// <summary>
/// Only Local is put into effect: for Online, creating gives false, listing gives nothing and
/// removing returns at once.
/// </summary>
public enum SnapshotStorageType { Local, Online }

public sealed record GameSnapshot(SnapshotStorageType storage_type, DateTime creation_date, string name, string path);

/// <summary>Named copies of the data folder, for the developer console.</summary>
public static class GameSnapshotController
{
    /// <summary>
    /// Also the first of the exclusions below. Without it a snapshot would copy the snapshots
    /// folder into itself, and the reset inside Load would delete the files about to be restored.
    /// </summary>
    public const string FOLDER_NAME_GAME_SNAPSHOTS = "game_snapshots";
    internal const string ENGINE_FOLDER = "engine/";

    /// <summary>What is neither copied into a snapshot nor deleted by a reset.</summary>
    static readonly string[] files_exclude_paths =
    [
        FOLDER_NAME_GAME_SNAPSHOTS, AppConfig.CONFIG_FILE_NAME, "games_data.json", "cache/", "runtime/", ENGINE_FOLDER,
        "GoogleService-Info", "vungle_cache/", "no_backup/",
    ];

    public static event Action<SnapshotStorageType>? OnSnapshotDeletedEvent;

    static FileSystem Files => Storage.Files;
    static string SnapshotsFolder => Storage.PathOf(FOLDER_NAME_GAME_SNAPSHOTS);

    /// <summary>False, with nothing touched, unless the snapshot is local and its name is one plain path segment.</summary>
    public static bool CreateSnapshot(string? name, SnapshotStorageType type)
    {
        if (type != SnapshotStorageType.Local) return false;
        if (!IsPlainName(name))
        {
            var fault = string.IsNullOrEmpty(name) ? "Empty" : "Invalid";
            Log.Warning($"GameSnapshotController::CreateSnapshotLocal {fault} game snapshot name provided");
            return false;
        }
        // File writes run on workers, so they are drained before the folder is listed and copied.
        Workers.Drain();
        var folder = Path.Combine(SnapshotsFolder, name!);
        // A snapshot of the same name is replaced whole; otherwise files that have since gone from
        // the data folder would linger in it.
        if (Files.FolderExists(folder)) Files.DeleteFolder(folder);
        Files.CreateFolder(folder);
        CopyAll(CachedEntries(), Storage.DataFolder, folder);
        return true;
    }

    public static IReadOnlyList<GameSnapshot> GetSnapshots(SnapshotStorageType type)
    {
        if (type != SnapshotStorageType.Local) return [];
        try
        {
            // The spread runs the query inside the try, so a failure partway through the listing
            // is caught here and not in the caller.
            return [.. Files.Folders(SnapshotsFolder).Select(path =>
                new GameSnapshot(type, Files.FolderCreationTime(path), Path.GetFileName(path), path))];
        }
        catch (Exception failure) when (FileSystem.IsFailure(failure))
        {
            return [];
        }
    }

    public static void Load(GameSnapshot snapshot)
    {
        if (!IsInSnapshotsFolder(snapshot) || !Files.FolderExists(snapshot.path))
        {
            Log.Warning("Failed loading Game Snapshot. Path doesn't exist.");
            return;
        }
        // Listed in full before the reset, so that a failure to list the snapshot comes while the
        // current data is still there.
        var entries = EntriesOf(snapshot.path);
        // Removes files that the snapshot lacks, which would otherwise mix with the restored ones.
        ResetSavedData();
        CopyAll(entries, snapshot.path, Storage.DataFolder);
        // Comes last, when the restored files are in place.
        SavedData.Init();
    }

    public static void RemoveSnapshot(GameSnapshot snapshot)
    {
        if (snapshot.storage_type != SnapshotStorageType.Local) return;
        try
        {
            // Thrown inside the try so that a refused path is logged like a failed deletion, and
            // the event below is not raised.
            if (!IsInSnapshotsFolder(snapshot)) throw new IOException($"{snapshot.path} is not a snapshot.");
            Files.DeleteFolder(snapshot.path);
        }
        catch (Exception failure) when (FileSystem.IsFailure(failure))
        {
            Log.Info("GameSnapshotController:RemoveSnapshot, Failed removing snapshot directory. Reason: " + failure.Message);
            return;
        }
        OnSnapshotDeletedEvent?.Invoke(SnapshotStorageType.Local);
    }

    public static void ResetSavedData()
    {
        SavedData.Clear();
        // Entries that Files.Exists does not accept are skipped, and the excluded ones are not in
        // the list at all.
        foreach (var path in CachedEntries().Select(Storage.PathOf).Where(Files.Exists)) Files.Delete(path);
    }

    // Some systems drop a name's trailing dots and spaces, and take either slash for a separator.
    /// <summary>Whether it names one folder, and cannot lead out of the snapshots' own.</summary>
    public static bool IsPlainName(string? name) =>
        name is [.., not ('.' or ' ')] && name.IndexOfAny(['/', '\\', .. Path.GetInvalidFileNameChars()]) < 0;

    /// <summary>
    /// Rebuilds the path from the name and wants an exact match: for day1, only the day1 folder
    /// directly under the snapshots folder passes.
    /// </summary>
    static bool IsInSnapshotsFolder(GameSnapshot snapshot) =>
        IsPlainName(snapshot.name) && snapshot.path == Path.Combine(SnapshotsFolder, snapshot.name);

    /// <summary>Relative paths, so that the names of the folders above play no part in the exclusions.</summary>
    static string[] EntriesOf(string folder) =>
        Files.FolderExists(folder) ? [.. Files.Entries(folder).Select(path => Path.GetRelativePath(folder, path))] : [];

    /// <summary>
    /// An exclusion matches anywhere in the relative path, with case counting. The entry
    /// cache/a.json is left out, while an entry named just cache stays, as it has no slash.
    /// Separators become slashes first, so the same list serves on each system.
    /// </summary>
    static string[] CachedEntries() =>
        [.. EntriesOf(Storage.DataFolder).Where(entry =>
            !files_exclude_paths.Any(entry.Replace(Path.DirectorySeparatorChar, '/').Contains))];

    /// <summary>
    /// Entries are relative to both folders, so a/b.json keeps its place under the target. Folder
    /// entries are created, not copied, which keeps empty folders too.
    /// </summary>
    static void CopyAll(string[] entries, string from, string to)
    {
        foreach (var entry in entries)
            if (Files.FolderExists(Path.Combine(from, entry))) Files.CreateFolder(Path.Combine(to, entry));
            else Files.Copy(Path.Combine(from, entry), Path.Combine(to, entry));
    }
}
