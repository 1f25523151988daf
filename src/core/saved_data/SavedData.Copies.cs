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
    sealed record Copy(Dictionary<string, string?> Pairs, long? Saves, string? File)
    {
        public string? Player => Pairs.GetValueOrDefault("player_id");

        /// <summary>Why the copy cannot say whose it is, or which save it comes from; null when it can.</summary>
        public string? Damage =>
            string.IsNullOrEmpty(Player) ? "names no player."
            : !int.TryParse(Pairs.GetValueOrDefault("session_num"), NumberStyles.Integer, CultureInfo.InvariantCulture, out _)
                ? "holds no session number."
            : Pairs.ContainsKey(SaveCounterKey) && Saves is null ? "holds no save count."
            : null;
    }

    /// <summary>
    /// The copy of the last save that reads whole and names its player, whether the main file is such a copy, and whether the mirror
    /// is of another player. Copies that name another player than the files do tell another story: a file put there by hand is the
    /// one meant.
    /// </summary>
    static (Copy? Newest, bool MainIsWhole, bool MirrorIsAnother) NewestCopy(string folder, bool hasMirror)
    {
        var (whole, damaged) = (new List<Copy>(), new List<Copy>());
        foreach (var name in (string[])[SAVED_DATA_FILE, SAVED_DATA_FILE_TEMP, SAVED_DATA_FILE_BACKUP])
        {
            var path = Path.Combine(folder, name);
            if (ReadSavedData(path)?.ToDictionary() is not { } read) continue;
            Sort(new Copy(read, SavesIn(read.GetValueOrDefault(SaveCounterKey)), name), path);
        }
        var player = whole.Find(copy => copy.File == SAVED_DATA_FILE)?.Player ?? Newest(whole)?.Player;
        var files = whole.Count;
        if (hasMirror)
        {
            var mirrored = new Dictionary<string, string?>();
            foreach (var (key, value) in Preferences.All)
                if (key is not (HasMirrorKey or DataFolderKey)) mirrored[key] = value;
            Sort(new Copy(mirrored, SavesIn(mirrored.GetValueOrDefault(SaveCounterKey)), null), Storage.Beside(Preferences.FileName));
        }
        var mirrorIsAnother = player is not null && whole.Count > files && whole[^1].Player != player;
        if (whole.RemoveAll(copy => player is not null && copy.Player != player) > 0)
            Log.Warning($"Copies of the save name another player than {player}, who plays on.");
        // When no copy can say whose it is, the newest of them still keeps her progress.
        var newest = Newest(whole) ?? Newest(damaged);
        return (newest, whole.Exists(copy => copy.File == SAVED_DATA_FILE), mirrorIsAnother);

        void Sort(Copy copy, string path)
        {
            if (copy.Damage is not { } damage) whole.Add(copy);
            else
            {
                SendError($"SavedData::GetSavedData: Failed To read {path} It {damage}");
                damaged.Add(copy);
            }
        }
    }

    /// <summary>
    /// Of files, the first with the highest count. The mirror is taken only with a higher count than any file, or where no copy
    /// counts its saves, as it is written by every save; at equal counts the file is taken.
    /// </summary>
    static Copy? Newest(List<Copy> copies)
    {
        Copy? newest = null;
        foreach (var copy in copies)
        {
            if (newest is null) newest = copy;
            else if (copy.File is null)
            {
                if (copy.Saves > (newest.Saves ?? -1) || (copy.Saves is null && newest.Saves is null)) newest = copy;
            }
            else if (copy.Saves > (newest.Saves ?? -1)) newest = copy;
        }
        return newest;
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
