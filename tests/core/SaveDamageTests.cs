/*
 * Damages or replaces the saved copies between launches and checks which progress comes back. A
 * test plays with Win, ends the run by a quit, a kill or a staged folder, changes files on disk,
 * launches again and reads SavedData. Win writes one number under three keys, so the number read
 * back tells which save was chosen. SavedData is static: its values can still be read after a
 * quit, but the next launch loads them anew, so a test notes the player and the session count
 * before it relaunches.
 */
using Zarelle.Driver;

namespace Zarelle.Core.Tests;

/// <summary>
/// The store is kept in four copies. Whichever of them is lost, cut, garbled, of the wrong shape, huge or blocked, the progress
/// stays with the same player, and goes on being saved.
/// </summary>
public class SaveDamageTests
{
    /// <summary>
    /// Relative to the data directory, unlike the bare names that Install.PathOf takes.
    /// </summary>
    const string Main = "files/saved_data.json", Temp = "files/saved_data_temp.json", Backup = "files/saved_data_backup.json";
    const string Mirror = "preferences.json";

    /// <summary>What a child has won: coins, a level and a bought garment, saved together.</summary>
    static readonly string[] Progress = ["CoinsCount", "RunnerLevel", "Sunflower dress_owned"];

    const string KilledWhileSaving = "killed while saving", KilledBeforeSaving = "killed before saving", QuitMirrorLost = "quit, mirror lost";

    /// <summary>
    /// A row holds the damage, the files it hits, the error cause expected in the recovery event or
    /// null for no event, how play ended, and the progress expected back. Each kind of damage gives
    /// seven rows: four that hit a single file and three that hit several at once.
    /// </summary>
    public static TheoryData<string, string[], string?, string, int> Damages()
    {
        var cases = new TheoryData<string, string[], string?, string, int>();
        foreach (var damage in Damage.Kinds.Keys)
        {
            // After a kill while saving, both the temp file and the mirror hold progress 2, so
            // losing any one file costs nothing and is not reported.
            foreach (var file in (string[])[Main, Temp, Backup, Mirror]) cases.Add(damage, [file], null, KilledWhileSaving, 2);
            // The mirror brings her back where the main file failed her, which is told, and why.
            var cause = damage switch
            {
                "read-only" or "arabic numbers" => null,
                "missing" or "blocked" => "file_does_not_exist",
                _ => "file_parse_failed",
            };
            // The second copies that hold the newest are the temp file and the mirror; the backup is older.
            cases.Add(damage, [Main, Mirror], null, KilledWhileSaving, 2);
            // With the main and temp files gone, only the mirror has progress 2. The backup still
            // has 1 and must not be preferred for being a file of the store.
            cases.Add(damage, [Main, Temp], cause, KilledWhileSaving, 2);
            cases.Add(damage, [Main, Temp, Backup], cause, KilledWhileSaving, 2);
        }
        // The staged folder with nothing damaged, as a control. With no files listed, the name
        // "none" is never looked up in Damage.Kinds.
        cases.Add("none", [], null, KilledWhileSaving, 2);
        // A copy that cannot say which save it comes from is no newer for it, nor is the newest one that cannot say whose it is.
        cases.Add("count not a number", [Backup], null, QuitMirrorLost, 2);
        // Only the mirror has progress 2 here, but it names no player, so the main file's 1 is
        // expected.
        cases.Add("no player", [Mirror], null, KilledBeforeSaving, 1);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void The_newest_progress_that_any_copy_holds_is_kept_and_saved_on(string damage, string[] files, string? recovered,
        string ending, int progress)
    {
        using var install = new Install(adjust: outside => outside with { Files = new WriteProtectingDisk { FlushesToDisk = false } });
        var (player, sessions) = Leave(install, ending);
        var firstLaunch = SavedData.first_launch_timestamp;
        // Drops the events of the sessions just played, so that only those of the next launch are
        // compared.
        install.Firebase.Events.Clear();
        foreach (var file in files)
            Assert.True(Damage.Spoil(damage, Path.Combine(install.Outside.DataDirectory, file), install.Outside.Files), $"{file} unspoilt");
        string[] told = recovered is null ? [] : ["saved_data_recovered error_cause=" + recovered];

        install.Launch();
        Assert.Equal((player, sessions + 1, false), (SavedData.player_id, SavedData.session_num, SavedData.first_run));
        // All three keys must agree, so a store pieced together from an older and a newer copy
        // would fail here.
        Assert.All(Progress, key => Assert.Equal(progress, SavedData.GetInt(key)));
        // Within a second: a number stored in another language's form may have been written at another moment of the same second.
        Assert.Equal(firstLaunch, SavedData.first_launch_timestamp, 0.5);
        Assert.Equal(told, install.Firebase.Events);
        install.Firebase.Events.Clear();
        // A number no copy has held yet, to show that saving still works after the damage.
        Win(3);
        install.Quit();
        // The main file takes every save, unless a folder stands in its place.
        if (damage != "blocked" || !files.Contains(Main))
            Assert.Equal("3", RecordJson.Parse<SavedDataParserPairs>(File.ReadAllText(install.MainFile)).ToDictionary()[Progress[0]]);

        install.Launch();
        Assert.Equal((player, sessions + 2), (SavedData.player_id, SavedData.session_num));
        Assert.All(Progress, key => Assert.Equal(3, SavedData.GetInt(key)));
        // What stays in the way is told at every start.
        Assert.Equal(damage == "blocked" ? told : [], install.Firebase.Events);
        // Once in each run at most, however many saves fail.
        Assert.InRange(install.Logged.Count(line => line.StartsWith("Failed saving data.", StringComparison.Ordinal)), 0, 2);
        Assert.All(files, file => Assert.True(Damage.Kinds[damage].LeftAlone(Path.Combine(install.Outside.DataDirectory, file))));
    }

    [Fact]
    public void With_every_copy_of_the_newest_gone_the_backup_keeps_the_player()
    {
        using var install = new Install();
        var (player, sessions) = PlayUntilKilledWhileSaving(install, progress: 2);
        foreach (var file in (string[])[Main, Temp, Mirror]) Damage.Spoil("garbled", Path.Combine(install.Outside.DataDirectory, file));

        install.Launch();

        // The backup is one save behind: it already counts the second session but still has
        // progress 1. With two sessions played, a session number of 3 and progress of 1 are
        // expected.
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
        // Nothing new is won here, so the recovered progress 2 must reach the files through what a
        // launch and a quit save by themselves.
        install.Launch().Quit();

        // From here on only the files can give the progress back.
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
        // The mirror as it stood with progress 1, put back below next to files that hold 2.
        var older = File.ReadAllBytes(mirror);
        install.Launch();
        Win(2);
        install.Quit();
        File.WriteAllBytes(mirror, older);
        // No progress changes in this run, so the mirror gets its 2 only if the run itself brings
        // it up to date.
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
        // Saves a copy of the pairs with the id blanked. The next launch must make a new id
        // without taking the player for a new one.
        SavedData.Save(new Dictionary<string, string?>(SavedData.Pairs) { ["player_id"] = "" });
        install.Launch();

        // Three digits, then thirteen digits or capitals: 16 characters in all.
        Assert.Matches("^[0-9]{3}[0-9A-Z]{13}$", SavedData.player_id);
        Assert.Equal((false, 2), (SavedData.first_run, SavedData.session_num));
        Assert.All(Progress, key => Assert.Equal(4, SavedData.GetInt(key)));
        var player = SavedData.player_id;
        // Another launch shows that the new id was saved, and is not drawn again at each start.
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
        // Killed, not quit, because a quit saves too and could hide that the replacement never
        // landed.
        install.Kill();

        install.Launch();

        Assert.Equal(9, SavedData.GetInt("CoinsCount"));
    }

    [Fact]
    public void A_full_disk_keeps_no_part_of_a_failed_save_so_that_the_mirror_still_lands()
    {
        using var install = new Install();
        var disk = new SmallDisk(install.Outside.DataDirectory);
        // The small disk serves this launch only; the relaunch below has room again.
        install.Launch(outside => outside with { Files = disk });
        Win(1);
        SavedData.Save();
        // Leaves 20000 bytes, too few for the save but enough for the mirror. SmallDisk fills what
        // is left before it fails, so a temp file left lying there would take the mirror's room.
        disk.Room = disk.Used + 20000;

        Win(2);
        // Long enough for the store to save by itself, without a call to Save or a quit.
        install.Wait(1.1f);
        Assert.False(File.Exists(install.PathOf(SavedData.SAVED_DATA_FILE_TEMP)));
        Win(3);
        install.Quit();
        install.Launch();

        Assert.All(Progress, key => Assert.Equal(3, SavedData.GetInt(key)));
        // One save fails during the wait and another at the quit, yet the message is logged once.
        Assert.Single(install.Logged, line => line.StartsWith("Failed saving data.", StringComparison.Ordinal));
    }

    [Fact]
    public void On_storage_turned_read_only_what_last_landed_wins_and_the_failure_is_told_once()
    {
        var disk = new ReadOnlyDisk();
        // The same disk object serves both launches, so the flag set on it acts in the middle of a
        // run and can be taken back before the next.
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
        // Progress 2 and 3 never reached the disk; 1 was saved before it turned read-only.
        Assert.All(Progress, key => Assert.Equal(1, SavedData.GetInt(key)));
        Assert.Single(install.Logged, line => line.StartsWith("Failed saving data.", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_save_copied_in_by_hand_is_the_player_who_plays_on_whatever_the_folder_held(bool uncounted)
    {
        using var old = new Install();
        var (player, sessions) = PlayUntilKilledWhileSaving(old, progress: 2);
        // Adds a session, so the copied file holds sessions + 1 and the launch after the copying
        // makes it sessions + 2.
        old.Launch().Quit();
        var copied = File.ReadAllText(old.MainFile);
        // Renames the counter's key, so that the copy has no save counter to be compared by.
        if (uncounted) copied = copied.Replace("\"k\":\"save_counter\"", "\"k\":\"uncounted\"", StringComparison.Ordinal);
        using var install = new Install().Launch();
        SavedData.SetInt("FreshOnly", 1);
        // Runs up the fresh folder's own save counter, so that the copied file cannot rely on a
        // higher count to be chosen.
        for (var i = 0; i < 5; i++) SavedData.Save();
        install.Quit();

        // Only the main file changes hands; the backup and the mirror still belong to the fresh
        // player.
        File.WriteAllText(install.MainFile, copied);
        install.Launch();

        Assert.Equal((player, sessions + 2, false), (SavedData.player_id, SavedData.session_num, SavedData.first_run));
        Assert.All(Progress, key => Assert.Equal(2, SavedData.GetInt(key)));
        // A value that only the fresh player had must not be mixed into the copied save; -1 is the
        // default for a missing key.
        Assert.Equal(-1, SavedData.GetInt("FreshOnly", -1));
        Win(3);
        install.Quit();
        install.Launch().Quit();
        // Her story is in every copy now: losing the files or the mirror costs nothing.
        foreach (var file in (string[])[Main, Temp, Backup]) File.Delete(Path.Combine(install.Outside.DataDirectory, file));
        install.Launch();
        Assert.Equal((player, 3, -1), (SavedData.player_id, SavedData.GetInt(Progress[0]), SavedData.GetInt("FreshOnly", -1)));
    }

    [Fact]
    public void A_value_larger_than_ever_is_saved_where_it_reads_back()
    {
        using var install = new Install().Launch();
        var player = SavedData.player_id;
        // 20 << 20 makes 20,971,520 characters.
        var large = new string('a', 20 << 20);
        SavedData.SetString("Large", large);
        Win(1);
        install.Quit();
        // Without the mirror, the large value must come back from the store's own files.
        File.Delete(Path.Combine(install.Outside.DataDirectory, Mirror));

        install.Launch();

        Assert.Equal((player, 1, large.Length), (SavedData.player_id, SavedData.GetInt(Progress[0]), SavedData.GetString("Large").Length));
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_save_that_reads_back_as_nothing_still_replaces_the_main_file_where_it_can_and_is_told_once(bool draftForgetsToo)
    {
        // The temp file takes writes but reads back empty. The other name is the draft beside the
        // main file, through which a save can still replace it when the temp file fails.
        string[] forgetful = [SavedData.SAVED_DATA_FILE_TEMP, .. draftForgetsToo ? [SavedData.SAVED_DATA_FILE + ".new"] : (string[])[]];
        // Files read back normally during the first launch, so a good main file exists before the
        // trouble starts.
        var disk = new ForgetfulDisk(forgetful) { Forgets = false };
        using var install = new Install(adjust: outside => outside with { Files = disk });
        install.Launch();
        var first = File.ReadAllText(install.MainFile);
        disk.Forgets = true;
        Win(1);
        install.Wait(1.1f);
        Win(2);
        install.Quit();

        // When neither file reads back, the main file must stay as the first launch left it. When
        // the draft does, the main file gets the last progress, 2.
        if (draftForgetsToo) Assert.Equal(first, File.ReadAllText(install.MainFile));
        else Assert.Contains("\"v\":\"2\"", File.ReadAllText(install.MainFile));
        Assert.Single(install.Logged, line => line.StartsWith("Failed saving data.", StringComparison.Ordinal));
    }

    [Fact]
    public void A_link_in_the_place_of_the_folder_of_files_leads_no_save_out_of_the_data_folder()
    {
        using var install = new Install().Launch();
        Win(1);
        install.Quit();
        var files = Path.GetDirectoryName(install.MainFile)!;
        // The link's target is a real and empty folder, so a save that followed the link would
        // leave something to find there.
        var elsewhere = Directory.CreateDirectory(files + " elsewhere").FullName;
        Directory.Delete(files, recursive: true);
        File.CreateSymbolicLink(files, elsewhere);

        install.Launch();
        Win(2);
        install.Quit();

        Assert.Empty(Directory.GetFileSystemEntries(elsewhere));
        Assert.Equal(UnixFiles.Kind.Folder, UnixFiles.KindAt(files));
        Assert.Contains("\"v\":\"2\"", File.ReadAllText(install.MainFile));
        Assert.Single(install.Logged, line => line.EndsWith("was not a folder. A new folder took its place.", StringComparison.Ordinal));
    }

    [Fact]
    public void Counters_at_their_largest_stay_there_and_the_newest_copy_still_wins()
    {
        using var install = new Install().Launch();
        // One more session would overflow an int, so the count must stay where it is and not turn
        // negative.
        SavedData.Save(new Dictionary<string, string?>(SavedData.Pairs) { ["session_num"] = int.MaxValue.ToString() });
        install.Quit();
        var main = File.ReadAllText(install.MainFile);
        // The search text repeats the file's layout down to the tabs. If that layout changed,
        // nothing would be replaced and the check for long.MaxValue below would fail.
        File.WriteAllText(install.MainFile,
            main.Replace($"\"k\":\"save_counter\",\n\t\t\t\"v\":\"{SavedData.GetString("save_counter")}\"",
                $"\"k\":\"save_counter\",\n\t\t\t\"v\":\"{long.MaxValue}\"", StringComparison.Ordinal));
        // Takes the mirror out of the way, so that the launch has to go by the edited main file.
        File.Delete(Path.Combine(install.Outside.DataDirectory, Mirror));

        install.Launch();
        Win(4);
        install.Quit();
        install.Launch();

        Assert.Equal((int.MaxValue, long.MaxValue.ToString()), (SavedData.session_num, SavedData.GetString("save_counter")));
        // The counter can no longer rise, so progress 4 shows that an older copy with an equal
        // count is not preferred.
        Assert.All(Progress, key => Assert.Equal(4, SavedData.GetInt(key)));
    }

    /// <summary>Plays two sessions, the first with progress 1 and the second with progress 2, and ends the second so.</summary>
    /// <returns>Who played, and how many sessions.</returns>
    static (string Player, int Sessions) Leave(Install install, string ending)
    {
        if (ending == KilledWhileSaving) return PlayUntilKilledWhileSaving(install, progress: 2);
        if (ending == KilledBeforeSaving)
        {
            // Only the mirror took the last save.
            var played = PlayUntilKilledWhileSaving(install, progress: 2);
            File.Delete(install.PathOf(SavedData.SAVED_DATA_FILE_TEMP));
            return played;
        }
        // Both sessions end normally, the first through the quit inside Launch. The main file is
        // left with progress 2 and the backup with the save before it.
        install.Launch();
        Win(1);
        install.Launch();
        Win(2);
        install.Quit();
        File.Delete(Path.Combine(install.Outside.DataDirectory, Mirror));
        return (SavedData.player_id!, SavedData.session_num);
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
        // The quit finishes the last save, and the steps below take it half back: the newest main
        // file returns to the temp name, and a copy of the backup, one save older, becomes the
        // main file. The mirror keeps the newest.
        install.Quit();
        var (main, temp, backup) = (install.PathOf(SavedData.SAVED_DATA_FILE), install.PathOf(SavedData.SAVED_DATA_FILE_TEMP),
            install.PathOf(SavedData.SAVED_DATA_FILE_BACKUP));
        File.Move(main, temp);
        File.Copy(backup, main);
        return (SavedData.player_id!, SavedData.session_num);
    }

    /// <summary>
    /// Sets the values in the running store only. To get them on disk a test must save, wait for
    /// the store to save by itself, or quit.
    /// </summary>
    static void Win(int progress)
    {
        foreach (var key in Progress) SavedData.SetInt(key, progress);
    }
}
