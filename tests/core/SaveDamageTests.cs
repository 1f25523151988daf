using Zarelle.Driver;

namespace Zarelle.Core.Tests;

/// <summary>
/// The store is kept in four copies. Whichever of them is lost, cut, garbled, of the wrong shape, huge or blocked, the progress
/// stays with the same player, and goes on being saved.
/// </summary>
public class SaveDamageTests
{
    const string Main = "files/saved_data.json", Temp = "files/saved_data_temp.json", Backup = "files/saved_data_backup.json";
    const string Mirror = "preferences.json";

    /// <summary>What a child has won: coins, a level and a bought garment, saved together.</summary>
    static readonly string[] Progress = ["CoinsCount", "RunnerLevel", "Sunflower dress_owned"];

    public static TheoryData<string, string[], string?> Damages()
    {
        var cases = new TheoryData<string, string[], string?>();
        foreach (var damage in Damage.Kinds.Keys)
        {
            foreach (var file in (string[])[Main, Temp, Backup, Mirror]) cases.Add(damage, [file], null);
            // The second copies that hold the newest are the temp file and the mirror.
            cases.Add(damage, [Main, Mirror], null);
            cases.Add(damage, [Main, Temp], null);
            // Only the mirror is left to bring her back, which is told, and why.
            var cause = damage switch
            {
                "read-only" => null,
                "missing" or "blocked" => "file_does_not_exist",
                _ => "file_parse_failed",
            };
            cases.Add(damage, [Main, Temp, Backup], cause);
        }
        cases.Add("none", [], null);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void The_newest_progress_that_any_copy_holds_is_kept_and_saved_on(string damage, string[] files, string? recovered)
    {
        using var install = new Install(adjust: outside => outside with { Files = new WriteProtectingDisk { FlushesToDisk = false } });
        var (player, sessions) = PlayUntilKilledWhileSaving(install, progress: 2);
        install.Firebase.Events.Clear();
        foreach (var file in files)
            Assert.True(Damage.Spoil(damage, Path.Combine(install.Outside.DataDirectory, file), install.Outside.Files), $"{file} unspoilt");
        string[] told = recovered is null ? [] : ["saved_data_recovered error_cause=" + recovered];

        install.Launch();
        Assert.Equal((player, sessions + 1, false), (SavedData.player_id, SavedData.session_num, SavedData.first_run));
        Assert.All(Progress, key => Assert.Equal(2, SavedData.GetInt(key)));
        Assert.Equal(told, install.Firebase.Events);
        install.Firebase.Events.Clear();
        Win(3);
        install.Quit();

        install.Launch();
        Assert.Equal((player, sessions + 2), (SavedData.player_id, SavedData.session_num));
        Assert.All(Progress, key => Assert.Equal(3, SavedData.GetInt(key)));
        // What stays in the way is told at every start.
        Assert.Equal(damage == "blocked" ? told : [], install.Firebase.Events);
        // Once in each run at most, however many saves fail.
        Assert.InRange(install.Logged.Count(line => line.StartsWith("Failed saving data.", StringComparison.Ordinal)), 0, 2);
    }

    [Fact]
    public void With_every_copy_of_the_newest_gone_the_backup_keeps_the_player()
    {
        using var install = new Install();
        var (player, sessions) = PlayUntilKilledWhileSaving(install, progress: 2);
        foreach (var file in (string[])[Main, Temp, Mirror]) Damage.Spoil("garbled", Path.Combine(install.Outside.DataDirectory, file));

        install.Launch();

        Assert.Equal((player, sessions + 1, false), (SavedData.player_id, SavedData.session_num, SavedData.first_run));
        Assert.All(Progress, key => Assert.Equal(1, SavedData.GetInt(key)));
    }

    [Fact]
    public void What_the_mirror_brought_back_is_saved_whole_so_that_losing_the_mirror_later_costs_nothing()
    {
        using var install = new Install();
        var (player, _) = PlayUntilKilledWhileSaving(install, progress: 2);
        foreach (var file in (string[])[Main, Temp, Backup]) File.Delete(Path.Combine(install.Outside.DataDirectory, file));
        install.Launch();
        Assert.Equal(["saved_data_recovered error_cause=file_does_not_exist"], install.Firebase.Events);
        install.Launch().Quit();

        Damage.Spoil("garbled", Path.Combine(install.Outside.DataDirectory, Mirror));
        install.Launch();

        Assert.Equal(player, SavedData.player_id);
        Assert.All(Progress, key => Assert.Equal(2, SavedData.GetInt(key)));
    }

    [Fact]
    public void A_mirror_older_than_the_files_catches_up_at_the_start_so_that_losing_the_files_later_costs_nothing()
    {
        using var install = new Install().Launch();
        var mirror = Path.Combine(install.Outside.DataDirectory, Mirror);
        Win(1);
        install.Quit();
        var older = File.ReadAllBytes(mirror);
        install.Launch();
        Win(2);
        install.Quit();
        File.WriteAllBytes(mirror, older);
        install.Launch().Quit();

        foreach (var file in (string[])[Main, Temp, Backup]) File.Delete(Path.Combine(install.Outside.DataDirectory, file));
        install.Launch();

        Assert.All(Progress, key => Assert.Equal(2, SavedData.GetInt(key)));
    }

    [Fact]
    public void A_save_that_lost_its_player_id_keeps_its_progress_and_gets_an_id_again()
    {
        using var install = new Install().Launch();
        Win(4);
        SavedData.Save(new Dictionary<string, string?>(SavedData.Pairs) { ["player_id"] = "" });
        install.Launch();

        Assert.Matches("^[0-9]{3}[0-9A-Z]{13}$", SavedData.player_id);
        Assert.Equal((false, 2), (SavedData.first_run, SavedData.session_num));
        Assert.All(Progress, key => Assert.Equal(4, SavedData.GetInt(key)));
        var player = SavedData.player_id;
        install.Launch();
        Assert.Equal(player, SavedData.player_id);
    }

    [Fact]
    public void A_replacement_saved_in_the_store_s_place_is_what_the_next_start_finds()
    {
        using var install = new Install().Launch();
        Win(1);
        SavedData.Save();
        SavedData.Save(new Dictionary<string, string?>(SavedData.Pairs) { ["CoinsCount"] = "9" });
        install.Kill();

        install.Launch();

        Assert.Equal(9, SavedData.GetInt("CoinsCount"));
    }

    [Fact]
    public void A_full_disk_keeps_no_part_of_a_failed_save_so_that_the_mirror_still_lands()
    {
        using var install = new Install();
        var disk = new SmallDisk(install.Outside.DataDirectory);
        install.Launch(outside => outside with { Files = disk });
        Win(1);
        SavedData.Save();
        disk.Room = disk.Used + 20000;

        Win(2);
        install.Wait(1.1f);
        Assert.False(File.Exists(install.PathOf(SavedData.SAVED_DATA_FILE_TEMP)));
        Win(3);
        install.Quit();
        install.Launch();

        Assert.All(Progress, key => Assert.Equal(3, SavedData.GetInt(key)));
        Assert.Single(install.Logged, line => line.StartsWith("Failed saving data.", StringComparison.Ordinal));
    }

    [Fact]
    public void On_storage_turned_read_only_what_last_landed_wins_and_the_failure_is_told_once()
    {
        var disk = new ReadOnlyDisk();
        using var install = new Install(adjust: outside => outside with { Files = disk }).Launch();
        var player = SavedData.player_id;
        Win(1);
        SavedData.Save();
        disk.IsReadOnly = true;
        Win(2);
        install.Wait(3);
        Win(3);
        install.Quit();
        disk.IsReadOnly = false;

        install.Launch();

        Assert.Equal((player, 2), (SavedData.player_id, SavedData.session_num));
        Assert.All(Progress, key => Assert.Equal(1, SavedData.GetInt(key)));
        Assert.Single(install.Logged, line => line.StartsWith("Failed saving data.", StringComparison.Ordinal));
    }

    /// <summary>
    /// Plays two sessions, the first with progress 1 and the second with the given, and leaves the folder as a kill leaves it in the
    /// midst of the second's last save: the temp file and the mirror written, the main file and the backup not yet.
    /// </summary>
    /// <returns>Who played, and how many sessions.</returns>
    static (string Player, int Sessions) PlayUntilKilledWhileSaving(Install install, int progress)
    {
        install.Launch();
        Win(1);
        install.Launch();
        Win(progress);
        install.Quit();
        var (main, temp, backup) = (install.PathOf(SavedData.SAVED_DATA_FILE), install.PathOf(SavedData.SAVED_DATA_FILE_TEMP),
            install.PathOf(SavedData.SAVED_DATA_FILE_BACKUP));
        File.Move(main, temp);
        File.Copy(backup, main);
        return (SavedData.player_id!, SavedData.session_num);
    }

    static void Win(int progress)
    {
        foreach (var key in Progress) SavedData.SetInt(key, progress);
    }
}
