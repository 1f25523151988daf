using System.Diagnostics;
using System.Globalization;

namespace Zarelle.Playtest;

/// <summary>
/// Spoils the save's files in each way that a disk or a person can, one or two at a time, and starts a process on each folder, twice:
/// each start must find the newest progress that any copy held, under the same player, and the first must save on.
/// </summary>
static class Spoils
{
    const string Main = "files/saved_data.json", Temp = "files/saved_data_temp.json", Backup = "files/saved_data_backup.json";
    const int AtOnce = 3;

    /// <summary>Coins, a level and a bought garment, always saved alike.</summary>
    static readonly string[] Progress = ["CoinsCount", "RunnerLevel", "Sunflower dress_owned"];

    /// <param name="Progress">What every probe holds, if they agree.</param>
    readonly record struct Found(int? Progress, string Player, int Session, bool FirstRun);

    public static int Run()
    {
        var root = Directory.CreateTempSubdirectory("zarelle-spoils-");
        try
        {
            var played = Path.Combine(root.FullName, "played");
            var older = Path.Combine(root.FullName, "older.json");
            Start(played, win: 1);
            File.Copy(Path.Combine(played, Main), older);
            var (_, player, sessions, _) = Start(played, win: 2);
            // As a kill in the midst of the last save leaves it: the temp file and the mirror written, the main file and the backup
            // still a save or more older.
            File.Move(Path.Combine(played, Main), Path.Combine(played, Temp));
            File.Copy(older, Path.Combine(played, Main));
            File.Copy(older, Path.Combine(played, Backup), overwrite: true);

            string[][] spoilt =
                [[Main], [Temp], [Backup], [Preferences.FileName], [Main, Preferences.FileName], [Main, Temp], [Main, Temp, Backup]];
            var cases = Damage.Kinds.Keys.SelectMany(damage => spoilt.Select(files => (Damage: damage, Files: files))).ToList();
            var faults = new string?[cases.Count];
            var untested = new bool[cases.Count];
            Parallel.For(0, cases.Count, new ParallelOptions { MaxDegreeOfParallelism = AtOnce }, i =>
            {
                var (damage, files) = cases[i];
                var (folder, name) = (Path.Combine(root.FullName, i.ToString(CultureInfo.InvariantCulture)), string.Join(" and ", files));
                Copy(played, folder);
                var spoiltNothing = files.Where(file => !Damage.Spoil(damage, Path.Combine(folder, file))).ToList();
                // A process that may write everywhere writes through a read-only file: the case does not arise for it.
                if (spoiltNothing.Count > 0 && damage == "read-only" && Environment.IsPrivilegedProcess)
                {
                    untested[i] = true;
                    Console.WriteLine($"{name} {damage}: not tested, as this process may write to any file.");
                    return;
                }
                faults[i] = spoiltNothing.Count > 0 ? $"{string.Join(" and ", spoiltNothing)} not spoilt"
                    : Check(Start(folder, win: 3), new(2, player, sessions + 1, false))
                        ?? Check(Start(folder, win: 0), new(3, player, sessions + 2, false));
                if (faults[i] is { } fault) Console.WriteLine($"{name} {damage}: {fault}");
            });
            var (failed, tested) = (faults.Count(fault => fault is not null), untested.Count(skipped => !skipped));
            Console.WriteLine($"{tested} data folders with spoilt files, each started twice: {failed} lost progress or were not spoilt.");
            return failed == 0 ? 0 : 1;
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    static string? Check(Found found, Found expected) => found == expected ? null : $"found {found} where {expected} was due";

    static void Copy(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    /// <summary>Starts a process on the folder, which says what it found and then, unless told 0, wins so much and quits.</summary>
    static Found Start(string folder, int win)
    {
        var start = Itself.With("spoils", "--in", folder, "--win", win.ToString(CultureInfo.InvariantCulture));
        using var process = Process.Start(start)!;
        var lines = process.StandardOutput.ReadToEnd().Split('\n');
        var said = lines.FirstOrDefault(line => line.StartsWith("found ", StringComparison.Ordinal));
        process.WaitForExit();
        return said?.Split(' ') is [_, var progress, var player, var session, var firstRun]
            ? new(progress == "-" ? null : int.Parse(progress, CultureInfo.InvariantCulture), player,
                int.Parse(session, CultureInfo.InvariantCulture), firstRun == "first")
            : new(null, $"nothing, ending with {process.ExitCode}", 0, false);
    }

    /// <summary>The process on the spoilt folder.</summary>
    public static int Play(string folder, int win)
    {
        using var game = Playing.Start(adjust: outside => outside with { DataDirectory = folder, Files = new FileSystem() });
        var values = Progress.Select(key => SavedData.GetInt(key, -1)).Distinct().ToList();
        var progress = values is [var one] ? one.ToString(CultureInfo.InvariantCulture) : "-";
        Console.WriteLine($"found {progress} {SavedData.player_id} {SavedData.session_num} {(SavedData.first_run ? "first" : "again")}");
        if (win > 0)
            foreach (var key in Progress) SavedData.SetInt(key, win);
        return 0;
    }
}
