using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Zarelle.Core;

/// <summary>
/// All progress, as texts by key. Every value is mirrored into the preferences, which answer for it when the file is lost.
/// The store saves itself a second after the first change, and on quit.
/// </summary>
public static partial class SavedData
{
    static Dictionary<string, string?>? pairs;
    static double autosave_timeout = 1, time_since_first_modification;
    static bool autosave_enabled = true, has_modifications;

    /// <summary>
    /// Set by a reset: until the store starts again the game plays on from memory alone, with nothing written, so that the next start is
    /// a first run.
    /// </summary>
    static bool cleared;

    /// <summary>What the file holds, or soon will.</summary>
    public static IReadOnlyDictionary<string, string?> Pairs => pairs ?? [];

    [return: NotNullIfNotNull(nameof(default_val))]
    public static string? GetString(string key, string? default_val = "") =>
        pairs is not null && pairs.TryGetValue(key, out var text) ? text ?? default_val : Preferences.GetString(key, default_val);

    public static int GetInt(string key, int default_val = 0) =>
        int.TryParse(GetString(key, null), CultureInfo.InvariantCulture, out var number) ? number : default_val;

    public static double GetDouble(string key, double default_val = 0) => MathUtils.ParseDouble(GetString(key, null), default_val);

    [return: NotNullIfNotNull(nameof(default_val))]
    public static string? GetJSON(string key, string? default_val = "") => GetString(key, default_val)?.Replace("\\\"", "\"");

    public static void SetString(string key, string? val)
    {
        if (pairs is null) return;
        pairs[key] = val;
        if (cleared) return;
        Preferences.SetString(key, val ?? "");
        SetModified();
    }

    public static void SetInt(string key, int val) => SetString(key, val.ToString(CultureInfo.InvariantCulture));
    /// <summary>In one form for every language, as the device's may change between sessions.</summary>
    public static void SetDouble(string key, double val) => SetString(key, val.ToString("G15", CultureInfo.InvariantCulture));
    public static void SetJSON(string key, string val) => SetString(key, val.Replace("\"", "\\\""));

    public static bool HasKey(string key)
    {
        if (!initialized) Init();
        return pairs!.ContainsKey(key) || Preferences.HasKey(key);
    }

    public static void DeleteKey(string key)
    {
        if (pairs is null) return;
        pairs.Remove(key);
        if (cleared) return;
        Preferences.DeleteKey(key);
        SetModified();
    }

    /// <summary>Deletes the files and every preference. The player keeps her identity until the next start.</summary>
    public static void Clear()
    {
        // A write still in the queue would bring the old data back.
        Workers.Drain();
        foreach (var name in (string[])[SAVED_DATA_FILE, SAVED_DATA_FILE_TEMP, SAVED_DATA_FILE_BACKUP])
        {
            if (!Storage.Files.Exists(Storage.PathOf(name))) continue;
            Log.Info("Data cleared from " + name);
            Storage.Files.Delete(Storage.PathOf(name));
        }
        Preferences.DeleteAll();
        Preferences.Flush();
        pairs?.Clear();
        (cleared, has_modifications) = (true, false);
    }

    /// <summary>Queues a write of the store, or of a replacement for it.</summary>
    public static bool Save(IReadOnlyDictionary<string, string?>? replacement = null)
    {
        if (cleared) return false;
        if (pairs is null || !SetSaveParameters(replacement))
        {
            Log.Error("Failed saving data.");
            return false;
        }
        // A replacement carries this save's counter too, or an older copy would count as newer at the next start.
        var written = replacement is null
            ? pairs : new Dictionary<string, string?>(replacement) { [SaveCounterKey] = pairs[SaveCounterKey] };
        SaveToFile(GenerateJSON(written), Storage.DataFolder);
        Preferences.Flush();
        has_modifications = false;
        return true;
    }

    /// <summary>Writes a copy into a sub-folder of the data folder.</summary>
    public static void Export(string folder) => SaveToFile(GenerateJSON(Pairs), Storage.PathOf(folder));

    public static void Update()
    {
        var elapsed = TimeUtils.capped_unscaled_delta_time;
        total_play_time += elapsed;
        if (!has_modifications) return;
        time_since_first_modification += elapsed;
        if (autosave_enabled && time_since_first_modification >= autosave_timeout) Save();
    }

    public static void SetAutosaveTimeout(double seconds) => autosave_timeout = seconds;
    public static void SetAutosaveState(bool enabled) => autosave_enabled = enabled;

    static void SetModified()
    {
        if (!has_modifications) (has_modifications, time_since_first_modification) = (true, 0);
    }
}
