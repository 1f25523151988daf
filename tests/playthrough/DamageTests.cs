/*
 * Plays the whole game once, keeps a copy of its data folder in memory, and starts each test from
 * that copy. One test overwrites chosen files with bad bytes and checks that four progress values
 * survive. The other two overwrite saved values through SavedData and then play on. Resume puts
 * the copy in place and brings the game to free play, and PlayEverything is both the source of the
 * copy and the proof that a spoilt game still works.
 */
namespace Zarelle.Playthrough.Tests;

/// <summary>The data folder of a player who has tried everything, spoilt in every way, must still play.</summary>
public class DamageTests
{
    /// <summary>
    /// Filled by whichever test asks first and then shared, so its arrays must not be changed. Keys
    /// are paths relative to the data folder, with forward slashes.
    /// </summary>
    static readonly Lazy<Dictionary<string, byte[]>> Played = new(PlayEverythingOnce);

    /// <summary>
    /// In turn: an empty file, one cut to its first third (100 bytes become 33), noise 64 bytes
    /// longer than the file, and valid JSON of the wrong shape. The fixed seed gives the same noise
    /// on every run.
    /// </summary>
    static readonly Func<byte[], byte[]>[] Damages =
    [
        _ => [],
        bytes => bytes[..(bytes.Length / 3)],
        bytes => new Random(1).GetItems<byte>([.. Enumerable.Range(0, 256).Select(value => (byte)value)], bytes.Length + 64),
        _ => "{\"pairs\": 7, \"ads\": \"many\"}"u8.ToArray(),
    ];

    static string[] Progress => [GameData.LEVEL, RacingProgression.RUNNER_LEVEL, CurrencyUI.COINS_COUNT, "DanceStageUpgrade"];

    [Theory]
    [InlineData("files/saved_data.json")]
    [InlineData("files/saved_data_backup.json")]
    [InlineData("files/saved_data.json", "files/saved_data_backup.json")]
    [InlineData("preferences.json")]
    [InlineData("files/app_config.json")]
    [InlineData("files/games_data.json")]
    [InlineData(".png")]
    public void A_damaged_file_costs_no_progress(params string[] endings)
    {
        using var game = Resume();
        var before = Progress.Select(key => SavedData.GetInt(key)).ToList();
        // Matched by ending, so ".png" takes in all the pictures, while "files/saved_data.json"
        // leaves the backup alone.
        var files = Played.Value.Keys.Where(name => endings.Any(name.EndsWith)).ToList();
        Assert.NotEmpty(files);
        // A value that was 0 to begin with could not show a loss.
        Assert.DoesNotContain(0, before);

        foreach (var damage in Damages)
        {
            game.Restart(meanwhile: () =>
            {
                // Each round starts from whole files, or the damage and repairs of the round
                // before would carry over.
                Restore(game.DataDirectory);
                files.ForEach(name => File.WriteAllBytes(Path.Combine(game.DataDirectory, name), damage(Played.Value[name])));
            });
            game.PressPlay().BackToFreePlay();
            Assert.Equal(before, Progress.Select(key => SavedData.GetInt(key)));
            var child = new Child(game);
            child.Colour(0);
            child.Style();
        }
    }

    /// <summary>
    /// Eight values, each with and without the flags, make sixteen cases.
    /// </summary>
    public static TheoryData<string, bool> Nonsense()
    {
        var cases = new TheoryData<string, bool>();
        foreach (var value in new[] { "-3", "999", "2147483647", "-2147483648", "NaN", "1e300", "rubbish", "" })
        {
            cases.Add(value, true);
            cases.Add(value, false);
        }
        return cases;
    }

    /// <param name="flagsToo">With its flags spoilt the game is back in its first steps, which hides much of the rest.</param>
    [Theory]
    [MemberData(nameof(Nonsense))]
    public void Saved_values_of_the_wrong_kind_or_size_still_play(string value, bool flagsToo)
    {
        using var game = Resume();
        // The keys are copied to a list first, so that the writes below do not run while Pairs is
        // being enumerated.
        var keys = SavedData.Pairs.Keys.Where(key => flagsToo || !IsFlag(key)).ToList();
        game.Restart();
        keys.ForEach(key => SavedData.SetString(key, value));
        game.PlayAgain().BackToFreePlay();

        PlayEverything(game);
        Assert.True(game.Coins >= 0 && game.Diamonds >= 0);
    }

    [Theory]
    [InlineData(0), InlineData(1), InlineData(2), InlineData(3)]
    public void A_value_of_the_wrong_kind_loses_only_itself(int spoilt)
    {
        using var game = Resume();
        // The number is an index into Progress: 2 spoils the coins and keeps the other three.
        var kept = Progress.Where((_, i) => i != spoilt).ToList();
        var before = kept.Select(key => SavedData.GetInt(key)).ToList();
        game.Restart();
        SavedData.SetString(Progress[spoilt], "rubbish");
        game.PlayAgain().BackToFreePlay();

        Assert.Equal(before, kept.Select(key => SavedData.GetInt(key)));
        PlayEverything(game);
    }

    static bool IsFlag(string key) =>
        Enum.TryParse<OnboardingState>(key, out _) || key is RewardGenerator.IS_UNLOCKED or RewardGenerator.IS_ONBOARDING_COMPLETE;

    /// <summary>
    /// Expects a game in free play, and leaves it there for the caller.
    /// </summary>
    static void PlayEverything(Playing game)
    {
        var child = new Child(game);
        child.Feed();
        child.Bathe();
        child.Style();
        child.Shop();
        child.Race();
        child.Perform("Ramp");
        child.Perform("Stage");
        child.Fuse();
        game.EnterColoring().BackToFreePlay();
    }

    static Dictionary<string, byte[]> PlayEverythingOnce()
    {
        using var game = Playing.FromRoom(Playing.WithAppConfig(_ => { }));
        PlayEverything(game);
        new Child(game).Colour(0);
        // Twice, so that the backup holds it all too.
        game.PlayAgain().BackToFreePlay().PlayAgain().BackToFreePlay();
        // Makes sure that the case naming this file has something to damage; a file of that name
        // found on disk replaces it.
        var files = new Dictionary<string, byte[]> { ["files/games_data.json"] = "{\"games\": []}"u8.ToArray() };
        game.Restart(meanwhile: () =>
        {
            foreach (var path in Directory.EnumerateFiles(game.DataDirectory, "*", SearchOption.AllDirectories))
                files[Path.GetRelativePath(game.DataDirectory, path).Replace('\\', '/')] = File.ReadAllBytes(path);
        });
        return files;
    }

    static Playing Resume()
    {
        // Forces the recording before this game starts. Otherwise Restore would set it off, and
        // with it a second game, in the middle of this one's restart.
        _ = Played.Value;
        var game = Playing.Start();
        return game.Restart(meanwhile: () => Restore(game.DataDirectory)).PressPlay().BackToFreePlay();
    }

    static void Restore(string folder)
    {
        // Clears the folder first, so that no file from outside the copy survives.
        Directory.Delete(folder, recursive: true);
        foreach (var (name, bytes) in Played.Value)
        {
            var path = Path.Combine(folder, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }
    }
}
