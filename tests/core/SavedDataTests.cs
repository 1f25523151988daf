/*
 * Checks the player's save from launch to launch: what is set through SavedData must come back
 * after quitting, being killed, losing or damaging files, moving the data folder or changing
 * language. SavedData, Preferences and AppConfig are static, so most tests first launch an
 * Install, which points them at its own outside world, and then launch it again to read back what
 * reached the disk. Values live in SavedData.Pairs, go to the main file on a save, and are
 * mirrored in Preferences, from which a lost file is recovered. The last test turns to FileWrapper
 * and its queued file tasks.
 */
using System.Globalization;

namespace Zarelle.Core.Tests;

public class SavedDataTests
{
    [Fact]
    public void A_fresh_offline_start_loads_the_embedded_config_and_writes_a_padded_save()
    {
        // Constant entropy makes the generated player_id repeatable, so that it can be compared
        // whole below.
        using var install = new Install(adjust: outside => outside with { Entropy = bytes => bytes.Fill(5) }).Launch().Step(3);

        Assert.Equal((AppConfig.STATE_LOADED, true, "1589"),
            (AppConfig.state, AppConfig.using_embeded_config, AppConfig.production_app_id));
        Assert.Equal(2026, SystemUtils.DateTimeParse(AppConfig.info!.updated_readable).Year);
        Assert.Equal((true, 1), (SavedData.first_run, SavedData.session_num));
        Assert.Equal("000TTTTTTTTTTTTT", SavedData.player_id);
        Assert.Equal(100000, new FileInfo(install.MainFile).Length);
    }

    [Fact]
    public void A_value_set_in_the_step_of_quitting_reaches_the_file_and_the_mirror()
    {
        using var install = new Install(adjust: SlowDisk.WithWorkers).Launch().Step();
        var player = SavedData.player_id;
        // No step follows before Quit, so the usual delayed save has no time to run and quitting
        // itself must write the value.
        SavedData.SetString("name", """A "B" \ C""");

        install.Quit();
        Assert.Contains("""A \"B\" \\ C""", File.ReadAllText(install.MainFile));

        install.Launch();
        Assert.Equal(("""A "B" \ C""", """A "B" \ C"""), (SavedData.Pairs["name"], Preferences.GetString("name")));
        Assert.Equal((false, 2, player), (SavedData.first_run, SavedData.session_num, SavedData.player_id));
    }

    [Fact]
    public void A_returning_player_keeps_the_version_that_ran_before_while_the_store_takes_this_one()
    {
        using var install = new Install().Launch();
        Assert.Equal((1000000, 1000000), (SavedData.first_launch_version_code, SavedData.last_launch_version_code));
        // Pretends that an older build ran last. The next launch must read this into the field
        // before storing its own code: the field then says 900007 while the store already says
        // 1000000.
        SavedData.SetInt("last_launch_version_code", 900007);

        install.Launch();

        Assert.Equal((1000000, 900007), (SavedData.first_launch_version_code, SavedData.last_launch_version_code));
        Assert.Equal(1000000, SavedData.GetInt("last_launch_version_code"));
    }

    [Fact]
    public void Any_text_survives_restarts()
    {
        // Each text serves as key and as value. Among them are a lone surrogate, which plain UTF-8
        // encoding would replace and so lose, texts that look like JSON without being stored as
        // JSON, one that merely begins like it, and the empty text.
        string[] texts = ["\"", "\\", "\\\"", "a\nb\t\0", "ž😀", "half \ud83d", "{\"a\":\"b\\n\"}", "{\\", ""];
        string[] documents = ["""{"a":1}""", """{"say":"\"hi\"","path":"c:\\"}""", """["a","\"b\""]"""];
        using var install = new Install().Launch();
        foreach (var text in texts) SavedData.SetString(text, text);
        foreach (var document in documents) SavedData.SetJSON(document, document);

        // Two restarts, so that an escape added or dropped on the way through the file has a
        // second round in which to show.
        install.Launch().Launch();

        Assert.All(texts, text => Assert.Equal(text, SavedData.Pairs[text]));
        Assert.All(documents, document => Assert.Equal(document, SavedData.GetJSON(document)));
    }

    [Fact]
    public void The_file_keeps_its_layout()
    {
        var text = SavedData.GenerateJSON([new("a", "1"), new("j", """{\"x\":"é"}""")]).ToString();

        Assert.Equal("{\n\t\"pairs\":[\n\t\t{\n\t\t\t\"k\":\"a\",\n\t\t\t\"v\":\"1\"\n\t\t},"
            + "\n\t\t{\n\t\t\t\"k\":\"j\",\n\t\t\t\"v\":\"{\\\"x\\\":\\\"é\\\"}\"\n\t\t}\n\t]\n}", text);
    }

    [Fact]
    public void A_burst_of_changes_is_saved_a_second_after_the_first()
    {
        // Lets the launch's own changes be saved first, so that the second's delay is counted from
        // "first" and not from them.
        using var install = new Install().Launch().Wait(3);
        SavedData.SetInt("first", 1);
        install.Wait(0.9f);
        SavedData.SetInt("second", 2);
        Assert.DoesNotContain("\"first\"", File.ReadAllText(install.MainFile));

        // Now 1.05 seconds after "first" and 0.15 after "second". A delay restarted by the later
        // change would end at 1.9 seconds, and the file would still lack both.
        install.Wait(0.15f);

        Assert.Contains("\"second\"", File.ReadAllText(install.MainFile));
    }

    [Fact]
    public void A_save_makes_little_garbage_however_much_is_stored()
    {
        using var install = new Install().Launch();
        for (var i = 0; i < 500; i++) SavedData.SetJSON("item " + i, """{"owned":true}""");
        // Takes the 500 items and the costs of a first save out of the measurement.
        SavedData.Save();

        // The least of a few saves: a collection elsewhere may empty the shared pool of buffers, and the next save then rents anew.
        var least = long.MaxValue;
        for (var coins = 1; coins <= 3; coins++)
        {
            // The counter covers the current thread alone, so the test relies on Save building its
            // text on the calling thread.
            var before = GC.GetAllocatedBytesForCurrentThread();
            SavedData.SetInt("coins", coins);
            SavedData.Save();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        // One new string of 14 characters per stored item would take over 14,000 bytes for 500
        // items, so this bound fails as soon as a save allocates per item.
        Assert.InRange(least, 0, 8000);
    }

    [Fact]
    public void A_truncated_main_file_gives_the_newest_copy_and_one_report()
    {
        using var server = new Server();
        using var install = new Install(server).Launch();
        SavedData.SetInt("coins", 1);
        SavedData.Save();
        // Two saves with different values tell the newest copy from an older one: falling back too
        // far would give 1.
        SavedData.SetInt("coins", 2);
        install.Quit();
        File.WriteAllText(install.MainFile, File.ReadAllText(install.MainFile)[..60]);

        install.Launch().Wait(2);

        Assert.Equal(2, SavedData.GetInt("coins"));
        var report = Assert.Single(server.RequestsTo(Server.ErrorReportPath)).Target;
        // The last character class admits percent escapes and characters that need none, so a raw
        // space or & in the message would break the match.
        Assert.Matches(@"\?title=test&bundle_id=com\.vantiro\.app[\w.]+&param1=saved_data_error_v2&param2=error_message"
            + @"&event_data=SavedData%3A%3AGetSavedData%3A%20Failed%20To%20read%20[\w%.~-]+$", report);

        File.WriteAllText(install.PathOf("bad.json"), "{");
        // The count below includes the report from the launch above, so the limit holds for
        // reports in total and not for each damaged file.
        for (var i = 0; i < 9; i++) SavedData.ReadSavedData(install.PathOf("bad.json"));
        Assert.Equal(SavedData.ERROR_LIMIT, server.RequestsTo(Server.ErrorReportPath).Count);
    }

    [Fact]
    public void The_mirror_and_the_file_each_make_good_the_loss_of_the_other()
    {
        using var install = new Install().Launch();
        SavedData.SetInt("coins", 7);
        install.Quit();
        File.Delete(Path.Combine(install.Outside.DataDirectory, Preferences.FileName));
        // This launch finds no mirror and has to fill it again from the file, because the file is
        // the next to go.
        install.Launch().Quit();
        File.Delete(install.MainFile);

        install.Launch();

        Assert.Equal((7, 3, false), (SavedData.GetInt("coins"), SavedData.session_num, SavedData.first_run));
        Assert.Equal(["saved_data_recovered error_cause=file_does_not_exist"], install.Firebase.Events);
        // A further launch shows that the recovered value was written back and not merely held in
        // memory.
        install.Launch();
        Assert.Equal(7, SavedData.GetInt("coins"));
    }

    [Fact]
    public void A_copied_data_folder_reads_only_its_own_copies()
    {
        using var install = new Install().Launch();
        SavedData.SetInt("coins", 7);
        install.Quit();
        var moved = Directory.CreateDirectory(Path.Combine(install.Outside.DataDirectory, "moved")).FullName;
        File.Copy(Path.Combine(install.Outside.DataDirectory, Preferences.FileName), Path.Combine(moved, Preferences.FileName));
        // The first folder goes on to 9 after the mirror was copied at 7. Reading 7 from the moved
        // folder thus proves that the launch did not reach back into the folder it was copied
        // from.
        install.Launch();
        SavedData.SetInt("coins", 9);
        install.Quit();

        install.Launch(outside => outside with { DataDirectory = moved });

        Assert.Equal(("7", false), (SavedData.Pairs["coins"], SavedData.first_run));
        Assert.Equal(["saved_data_recovered error_cause=data_path_changed", "saved_data_recovered error_cause=file_does_not_exist"],
            install.Firebase.Events);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Whichever_file_operation_fails_the_save_is_the_old_or_the_new(bool diskStaysDown)
    {
        // Fails the first file operation of a save, then the second and so on, with a new install
        // each time, until a save finishes before its turn to fail comes.
        for (var operation = 0; ; operation++)
        {
            var disk = new FailingDisk();
            using var install = new Install().Launch(outside => outside with { Files = disk });
            SavedData.SetString("state", "old");
            SavedData.Save();
            // Set in Preferences and not through SavedData, this must still be found by SavedData
            // after the restart, whatever happened to the file.
            Preferences.SetString("only mirrored", "kept");
            Preferences.Flush();

            // Armed after the old state is safely down, so that the failure falls into the save of
            // "new".
            disk.FailAt(operation, diskStaysDown);
            SavedData.SetString("state", "new");
            SavedData.Save();
            // Killed rather than quit, since quitting could save once more and hide a half-done
            // write.
            install.Kill();

            Assert.Equal(100000, new FileInfo(install.MainFile).Length);
            install.Launch();
            Assert.Matches(disk.HasFailed ? "^(old|new)$" : "^new$", SavedData.Pairs["state"]);
            Assert.Equal(("kept", 2), (SavedData.GetString("only mirrored"), SavedData.session_num));
            if (disk.HasFailed) continue;
            // Guards the test itself: a save that went round the failing disk would end the loop
            // at operation 0 with nothing tried.
            Assert.InRange(operation, 5, 9);
            return;
        }
    }

    [Fact]
    public void A_first_save_cut_short_leaves_no_broken_main_file()
    {
        for (var operation = 0; operation < 7; operation++)
        {
            var disk = new FailingDisk();
            disk.FailAt(operation, forGood: true);
            using var install = new Install().Launch(outside => outside with { Files = disk });
            // Also shows that a first launch makes at least seven file operations, so none of the
            // rounds passes for want of a failure.
            Assert.True(disk.HasFailed);
            Assert.True(!File.Exists(install.MainFile) || new FileInfo(install.MainFile).Length == 100000);
        }
    }

    [Theory]
    [InlineData("de-DE", "en-US")]
    [InlineData("sv-SE", "de-DE")]
    [InlineData("ar", "en-US")]
    [InlineData("fa-IR", "en-US")]
    public void Numbers_are_written_alike_in_every_language_so_that_a_change_of_language_keeps_them(string culture, string next)
    {
        // German, for one, would write -1234,5 if the culture were left to decide. The 250
        // milliseconds give the timestamp a fraction, which trims from .250 to .25 below; a whole
        // second would leave a bare point.
        using var install = new Install(adjust: outside =>
            outside with { Culture = new CultureInfo(culture), Now = () => new DateTime(2030, 3, 10, 12, 0, 0, 250) }).Launch();
        var firstLaunch = SavedData.first_launch_timestamp;
        SavedData.SetDouble("double", -1234.5);
        // The sum is 0.30000000000000004 as a double, yet "0.3" is expected: the text is rounded
        // and does not carry the last bits.
        SavedData.SetDouble("sum", 0.1 + 0.2);
        SavedData.SetInt("int", -3);
        install.Quit();

        install.Launch(outside => outside with { Culture = new CultureInfo(next) });

        Assert.Equal(("-1234.5", "0.3", firstLaunch.ToString("0.000", CultureInfo.InvariantCulture).TrimEnd('0')),
            (SavedData.GetString("double"), SavedData.GetString("sum"), SavedData.GetString("first_launch_timestamp")));
        // The stored -1234.5 is no whole number, so GetInt returns the fallback 9 instead of
        // cutting it to -1234.
        Assert.Equal((-1234.5, -3, 9), (SavedData.GetDouble("double"), SavedData.GetInt("int"), SavedData.GetInt("double", 9)));
        Assert.Equal(firstLaunch, SavedData.first_launch_timestamp);
    }

    /// <summary>
    /// The forms are a decimal comma, the minus sign U+2212, an Arabic letter mark with the Arabic
    /// decimal separator, and a left-to-right mark. Parsed plainly as en-US, the first would give
    /// -12345, as the comma there groups digits.
    /// </summary>
    [Theory]
    [InlineData("-1234,5"), InlineData("\u22121234,5"), InlineData("\u061C-1234\u066B5"), InlineData("\u200E-1234.5")]
    public void A_number_stored_in_any_language_s_form_before_still_reads(string stored)
    {
        using var install = new Install(adjust: outside => outside with { Culture = new CultureInfo("en-US") }).Launch();
        SavedData.SetString("double", stored);

        Assert.Equal(-1234.5, SavedData.GetDouble("double"));
    }

    [Fact]
    public void File_tasks_on_one_path_run_in_order_and_report_how_they_ended()
    {
        using var install = new Install(adjust: SlowDisk.WithWorkers).Launch();
        // Sorted by number, the answers can be compared in a fixed order although tasks on
        // different paths may end in any order.
        var (path, answers) = (install.PathOf("note.txt"), new SortedDictionary<int, string>());

        // Queued ahead of the writes, this read must find no file even though they follow at once;
        // its text is then empty, hence the trailing space in the expected answer.
        FileWrapper.ReadFileAsync(path, (code, text) => answers[0] = $"{code} {text}");
        FileWrapper.WriteFileAsync(path, "one");
        FileWrapper.WriteFileAsync(path, "two");
        FileWrapper.AppendFileAsync(path, "!");
        // Must see the second write replace the first and the append follow it: "two!".
        FileWrapper.ReadFileAsync(path, (code, text) => answers[1] = $"{code} {text}");
        FileWrapper.WriteFileAsync(install.Outside.DataDirectory, "a folder", code => answers[2] = $"{code}");
        FileWrapper.WriteFileAsync("", "nowhere", code => answers[3] = $"{code}");
        FileWrapper.Serialize(path, new UDPData { key = "k" }, _ =>
            FileWrapper.Deserialize<UDPData>(path, read => answers[4] = read!.key!));

        install.StepUntil(() => answers.Count == 5);
        Assert.Equal(["FileNotFound ", "Success two!", "Error", "FileNotFound", "k"], answers.Values);
    }
}
