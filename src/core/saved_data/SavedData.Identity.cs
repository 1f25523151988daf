using System.Globalization;

namespace Zarelle.Core;

// Start-up, and the values that say who is playing and for how long.
public static partial class SavedData
{
    const string HasMirrorKey = "PlayerPref_has_backup", DataFolderKey = "android_persistentDataPath";
    const string PlayerIdCharacters = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    public static string? player_id { get; private set; }
    public static bool first_run { get; private set; }
    public static int session_num { get; private set; }

    /// <summary>Seconds, over all sessions.</summary>
    public static double total_play_time { get; private set; }

    /// <summary>Seconds since 1970, UTC.</summary>
    public static double first_launch_timestamp { get; private set; }

    public static int first_launch_version_code { get; private set; }

    /// <summary>The version that ran last; on a first run, the one running now. The store already holds the running one.</summary>
    public static int last_launch_version_code { get; private set; }
    public static bool initialized { get; private set; }

    public static void Init()
    {
        Workers.Drain();
        (pairs, has_modifications, error_counter, cleared) = ([], false, 0, false);
        (first_launch_version_code, last_launch_version_code) = (0, 0);

        var folder = CheckFolder();
        var hasMirror = Preferences.GetString(HasMirrorKey, "0") != "0";
        var (newest, mainIsWhole, mirrorIsAnother) = NewestCopy(folder, hasMirror);
        (pairs, save_counter) = (newest?.Pairs ?? [], newest?.Saves ?? 0);
        first_run = pairs.Count == 0 && !hasMirror;
        if (first_run) CreatePlayer();
        else RecallPlayer();

        // Told when the main file failed her and the mirror's values brought her back.
        if (hasMirror && newest is { File: null } && !mainIsWhole)
            ReportRecovery(HasMainFile(folder) ? "file_parse_failed" : "file_does_not_exist");
        if (newest?.File == SAVED_DATA_FILE_TEMP) Promote(folder, mainIsWhole);
        // Another player's mirror would answer for the keys that her save lacks.
        if (mirrorIsAnother) Preferences.DeleteAll();
        // Whatever copy was newest, the others now catch up with it, so that a later loss of any one costs nothing.
        if (newest?.File is not null)
            foreach (var (key, value) in pairs) Preferences.SetString(key, value ?? "");

        Preferences.SetString(DataFolderKey, Storage.DataFolder);
        Preferences.SetString(HasMirrorKey, "1");
        SetInt("last_launch_version_code", SystemUtils.ConvertVersionStringToCode(App.Version));
        Save();
        initialized = true;
    }

    /// <summary>The data folder. Reads only its own files, even when the save was made in another.</summary>
    static string CheckFolder()
    {
        var current = Storage.DataFolder;
        if (Preferences.GetString(DataFolderKey, current) != current) ReportRecovery("data_path_changed");
        return current;
    }

    static bool HasMainFile(string folder) => Storage.Files.Exists(Path.Combine(folder, SAVED_DATA_FILE));
    static void ReportRecovery(string cause) => FirebaseSdk.Current.LogEvent("saved_data_recovered", ("error_cause", cause));

    static void CreatePlayer()
    {
        (session_num, total_play_time) = (1, 0);
        first_launch_timestamp = TimeUtils.UnixSeconds;
        first_launch_version_code = last_launch_version_code = SystemUtils.ConvertVersionStringToCode(App.Version);
        Log.Info("SavedData doesn't exist, creating new.");
        player_id = NewPlayerId();
    }

    static string NewPlayerId() => $"{Clock.UtcNow.Millisecond:000}{Unguessable.Text(PlayerIdCharacters, 13)}";

    static void RecallPlayer()
    {
        player_id = GetString("player_id", null);
        // Saves of an older build could lose the id and keep the progress; she keeps the progress and gets an id again.
        if (string.IsNullOrEmpty(player_id))
        {
            Log.Warning("The save has no player id. Drawing a new one.");
            player_id = NewPlayerId();
        }
        session_num = MathUtils.AddSaturating(GetInt("session_num"), 1);
        total_play_time = GetInt("total_play_time");
        first_launch_timestamp = GetDouble("first_launch_timestamp");
        first_launch_version_code = GetInt("first_launch_version_code");
        last_launch_version_code = GetInt("last_launch_version_code");
    }

    static bool SetSaveParameters(IReadOnlyDictionary<string, string?>? replacement)
    {
        if (replacement is not null && !TakeIdentityFrom(replacement))
        {
            Log.Error("Failed parsing save parameters");
            return false;
        }
        save_counter = MathUtils.AddSaturating(save_counter, 1);
        SetString(SaveCounterKey, save_counter.ToString(CultureInfo.InvariantCulture));
        SetString("player_id", player_id);
        SetInt("session_num", session_num);
        SetInt("total_play_time", (int)Math.Min(Math.Round(total_play_time), int.MaxValue));
        SetDouble("first_launch_timestamp", first_launch_timestamp);
        SetInt("first_launch_version_code", first_launch_version_code);
        return true;
    }

    static bool TakeIdentityFrom(IReadOnlyDictionary<string, string?> values)
    {
        if (!values.TryGetValue("player_id", out var id)
            || !TryInt("session_num", out var session)
            || !TryInt("total_play_time", out var playTime)
            || !TryInt("first_launch_version_code", out var version)
            || MathUtils.ParseDouble(values.GetValueOrDefault("first_launch_timestamp"), double.NaN) is var launched
                && double.IsNaN(launched))
            return false;
        (player_id, session_num, total_play_time, first_launch_version_code, first_launch_timestamp) =
            (id, session, playTime, version, launched);
        return true;

        bool TryInt(string key, out int number) => int.TryParse(values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out number);
    }
}
