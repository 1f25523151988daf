using System.Diagnostics;
using System.Globalization;

namespace Zarelle.Playtest;

/// <summary>
/// Kills a process that plays the game and saves without pause, at random moments, and at each start after checks that the save
/// holds the last saved values or the ones before, whole, and is never blank.
/// </summary>
static class Kills
{
    const int Probes = 5;

    static string Probe(int i) => "KillProbe" + i;

    public static int Run(int count, int seed)
    {
        var folder = Directory.CreateTempSubdirectory("zarelle-kills-");
        var dice = new Random(seed);
        var (saved, keys, faults) = (0, 0, 0);
        try
        {
            for (var kill = 0; kill <= count; kill++)
            {
                var (found, heard) = Start(folder.FullName, kill == count ? null : TimeSpan.FromSeconds(0.05 + dice.NextDouble()));
                var fault = Check(found, saved, keys);
                if (fault is not null)
                {
                    faults++;
                    Console.WriteLine($"Start {kill + 1}: {fault}");
                }
                if (found is { } read) keys = Math.Max(keys, read.Keys);
                saved = Math.Max(saved, heard);
            }
            Console.WriteLine($"{count} kills while saving, the last after save {saved}: {faults} starts found a fault.");
            return faults == 0 ? 0 : 1;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <param name="Value">What every probe holds, if they agree.</param>
    /// <param name="Keys">How many values the save holds.</param>
    /// <param name="IsWhole">Whether the main file reads, and holds the same as the game read.</param>
    readonly record struct Found(int? Value, int Keys, bool IsWhole);

    static string? Check(Found? found, int saved, int keys) => found switch
    {
        null => "the process ended before it read its save",
        { IsWhole: false } => "the save file is blank, damaged or not what the game read",
        { Value: null } => "the probes disagree, so the save mixes two writes",
        { Value: var value } when value != saved && value != saved + 1 =>
            $"the save holds {value}, where the last saved was {saved} and the one in hand {saved + 1}",
        { Keys: var held } when held < keys => $"the save holds {held} values, where it held {keys}",
        _ => null,
    };

    /// <summary>Starts a process that reads the save, says what it found, then saves until killed after the given time, if any.</summary>
    /// <returns>What it found, and the last save that it said was done.</returns>
    static (Found? Found, int Saved) Start(string folder, TimeSpan? killAfter)
    {
        var start = Itself.With("kills", "--in", folder, "--saves", killAfter is null ? "0" : "-1");
        start.RedirectStandardError = true;
        using var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        Found? found = null;
        var (saved, killed) = (0, false);
        var clock = Stopwatch.StartNew();
        while (process.StandardOutput.ReadLine() is { } line)
        {
            var words = line.Split(' ');
            if (words[0] == "found")
            {
                found = new(words[1] == "-" ? null : int.Parse(words[1]), int.Parse(words[2]), words[3] == "whole");
                clock.Restart();
            }
            else if (words[0] == "saved") saved = int.Parse(words[1]);
            // What it said before it died is still to be read, and saves may have ended since the line that timed the kill.
            if (found is null || killAfter is not { } after || clock.Elapsed < after || killed) continue;
            process.Kill();
            killed = true;
        }
        process.WaitForExit();
        return (found, saved);
    }

    /// <summary>The process that is killed: it reads the save as the game does, then saves the probes over and over.</summary>
    public static int Play(string folder, int saves)
    {
        using var game = Playing.Start(adjust: outside => outside with { DataDirectory = folder, Files = new FileSystem() });
        var values = Enumerable.Range(0, Probes).Select(i => SavedData.GetString(Probe(i), null)).Distinct().ToList();
        var value = values is [var one] ? one is null ? 0 : int.Parse(one, CultureInfo.InvariantCulture) : (int?)null;
        var main = SavedData.ReadSavedData(Path.Combine(Storage.DataFolder, SavedData.SAVED_DATA_FILE))?.ToDictionary();
        var isWhole = value is 0
            || (main is not null && Enumerable.Range(0, Probes).All(i => main.GetValueOrDefault(Probe(i)) == values[0]));
        Console.WriteLine($"found {(value is null ? "-" : value)} {main?.Count ?? 0} {(isWhole ? "whole" : "broken")}");
        for (var next = (value ?? 0) + 1; saves < 0 || next <= saves; next++)
        {
            game.Step();
            for (var i = 0; i < Probes; i++) SavedData.SetInt(Probe(i), next);
            SavedData.Save();
            Workers.Drain();
            Console.WriteLine($"saved {next}");
        }
        return 0;
    }
}
