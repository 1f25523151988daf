using System.Diagnostics;
using System.Globalization;
using Zarelle.Desktop;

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
    /// <param name="Launched">When she first played, to the second.</param>
    readonly record struct Found(int? Progress, string Player, int Session, bool FirstRun, long Launched = 0);

    /// <summary>Files beside the save that a start reads, where a pipe must hold no start.</summary>
    static readonly string[] Others = [FolderLock.FileName, ToolsStandIn.FileName, "files/" + AppConfig.CONFIG_FILE_NAME_JSON];

    const int DoubleLaunches = 6;

    public static int Run()
    {
        var root = Directory.CreateTempSubdirectory("zarelle-spoils-");
        try
        {
            var played = Path.Combine(root.FullName, "played");
            var older = Path.Combine(root.FullName, "older.json");
            // One session in a language that writes numbers in its own way, the next in another.
            Start(played, win: 1, culture: "ar");
            File.Copy(Path.Combine(played, Main), older);
            var (_, player, sessions, _, launched) = Start(played, win: 2, culture: "en-US");
            // As a kill in the midst of the last save leaves it: the temp file and the mirror written, the main file and the backup
            // still a save or more older.
            File.Move(Path.Combine(played, Main), Path.Combine(played, Temp));
            File.Copy(older, Path.Combine(played, Main));
            File.Copy(older, Path.Combine(played, Backup), overwrite: true);

            string[][] spoilt =
                [[Main], [Temp], [Backup], [Preferences.FileName], [Main, Preferences.FileName], [Main, Temp], [Main, Temp, Backup]];
            var cases = Damage.Kinds.Keys.SelectMany(damage => spoilt.Select(files => (Damage: damage, Files: files)))
                .Concat(Others.Select(file => (Damage: "named pipe", Files: (string[])[file]))).ToList();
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
                    : Check(Start(folder, win: 3), new(2, player, sessions + 1, false, launched))
                        ?? Check(Start(folder, win: 0), new(3, player, sessions + 2, false, launched))
                        ?? (files.All(file => Damage.Kinds[damage].LeftAlone(Path.Combine(folder, file))) ? null
                            : "a save was written through a link");
                if (faults[i] is { } fault) Console.WriteLine($"{name} {damage}: {fault}");
            });
            var (failed, tested) = (faults.Count(fault => fault is not null), untested.Count(skipped => !skipped));
            Console.WriteLine($"{tested} data folders with spoilt files, each started twice: {failed} lost progress or were not spoilt.");
            var doubled = DoubleLaunch(played, root.FullName);
            return failed == 0 && doubled == 0 ? 0 : 1;
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Two copies started at once on a folder where a stale folder stands in the lock's place: one plays, and the other ends at once
    /// with its one line.
    /// </summary>
    /// <returns>How many tries let both play, or neither.</returns>
    static int DoubleLaunch(string played, string root)
    {
        var faults = 0;
        for (var i = 0; i < DoubleLaunches; i++)
        {
            var folder = Path.Combine(root, $"double {i}");
            Copy(played, folder);
            File.Delete(Path.Combine(folder, FolderLock.FileName));
            Directory.CreateDirectory(Path.Combine(folder, FolderLock.FileName));
            var copies = Enumerable.Range(0, 2).Select(_ => Task.Run(() => Start(folder, win: 0, holdSeconds: 3))).ToArray();
            var playing = copies.Count(copy => copy.Result.Session > 0);
            if (playing == 1) continue;
            faults++;
            Console.WriteLine($"Two copies started at once with a stale folder in the lock's place: {playing} played.");
        }
        Console.WriteLine($"{DoubleLaunches} double starts over a stale lock: {faults} let both copies play, or neither.");
        return faults;
    }

    static string? Check(Found found, Found expected) =>
        found with { Launched = 0 } == expected with { Launched = 0 } && Math.Abs(found.Launched - expected.Launched) <= 1 ? null
        : $"found {found} where {expected} was due";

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
    static Found Start(string folder, int win, string culture = "en-US", int holdSeconds = 0)
    {
        var start = Itself.With("spoils", "--in", folder, "--win", win.ToString(CultureInfo.InvariantCulture), "--culture", culture,
            "--hold", holdSeconds.ToString(CultureInfo.InvariantCulture));
        using var process = Process.Start(start)!;
        var lines = process.StandardOutput.ReadToEnd().Split('\n');
        var said = lines.FirstOrDefault(line => line.StartsWith("found ", StringComparison.Ordinal));
        process.WaitForExit();
        return said?.Split(' ') is [_, var progress, var player, var session, var firstRun, var launched]
            ? new(progress == "-" ? null : int.Parse(progress, CultureInfo.InvariantCulture), player,
                int.Parse(session, CultureInfo.InvariantCulture), firstRun == "first", long.Parse(launched, CultureInfo.InvariantCulture))
            : new(null, $"nothing, ending with {process.ExitCode}", 0, false);
    }

    /// <summary>The process on the spoilt folder, which takes it as the launcher does, and may hold it a while before it plays.</summary>
    public static int Play(string folder, int win, string culture, int holdSeconds)
    {
        Launcher.Claim claim;
        try
        {
            claim = Launcher.ClaimFolder(folder);
        }
        catch (StartupException refused)
        {
            Console.WriteLine(refused.Message);
            return 1;
        }
        using var _ = claim;
        System.Threading.Thread.Sleep(TimeSpan.FromSeconds(holdSeconds));
        using var game = Playing.Start(adjust: outside =>
            outside with { DataDirectory = claim.Folder, Files = new FileSystem(), Culture = new CultureInfo(culture) });
        var values = Progress.Select(key => SavedData.GetInt(key, -1)).Distinct().ToList();
        var progress = values is [var one] ? one.ToString(CultureInfo.InvariantCulture) : "-";
        var launched = (long)SavedData.first_launch_timestamp;
        Console.WriteLine($"found {progress} {SavedData.player_id} {SavedData.session_num} {(SavedData.first_run ? "first" : "again")} {launched}");
        if (win > 0)
            foreach (var key in Progress) SavedData.SetInt(key, win);
        return 0;
    }
}
