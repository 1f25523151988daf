/*
 * Plays the game with its developer console and checks the way in, the commands, and the tabs for
 * logs, saved data, ads and services. A test starts a Playing, acts on it through chained calls
 * that tap, type, wait or send a command, and then reads the result from the game or from the
 * console's own objects. Those objects are reached through static instances, so they belong to
 * whichever game is running, and the game must be started before Host or Rows is read.
 */
using Zarelle.Ads;

namespace Zarelle.DevConsole.Tests;

public class ConsoleTests
{
    const string Field = "Command line/Field";

    /// <summary>
    /// Corner is the spot that counts presses. Elsewhere has the same height but lies outside it,
    /// so a tap there breaks a row of presses.
    /// </summary>
    static readonly Vector2 Corner = new(830, 15), Elsewhere = new(400, 15);

    static Console Host => DebugConsole.instance.console;
    // Through instances, which gives waiting lines their rows as it is read.
    static string[] Rows =>
        [.. LogEntry.instances.Intersect(Host.content_logs.Object.GetAllBelow<LogEntry>(includeInactive: true)).Select(row => row.full_text)];

    [Fact]
    public void Seven_presses_in_a_row_and_the_right_phrase_open_it_until_it_is_closed()
    {
        using var server = new Server();
        // The game gets only the digest, taken from the server's settings; the phrase itself is
        // typed by the test.
        var digest = server.GameSettings["console_phrase_digest"];
        using var game = Playing.FromRoom(outside => outside with { Settings = outside.Settings with { ConsolePhraseDigest = digest } });

        // Twelve presses with one elsewhere between the sixes are not seven in a row. One more
        // makes seven since the break, and the field appears.
        Knock(Knock(game, 6).Tap(Elsewhere), 6);
        Assert.False(game.Sees(Field));
        Assert.True(Knock(game, 1).Sees(Field));

        // The trailing space makes the phrase a wrong one, and the field goes away without opening
        // the console.
        game.Command(Server.ConsolePhrase + " ");
        Assert.False(game.Sees(Field) || DebugConsole.console_active);
        // After seven presses with nothing typed, the field is no longer showing 15.1 seconds
        // later. A fresh row of seven followed by the phrase still works, and the opened console
        // outlasts the 20 seconds waited after it.
        Assert.False(Knock(game, 7).Wait(15.1f).Sees(Field));

        Knock(game, 7).Command(Server.ConsolePhrase).Wait(20);
        Assert.True(DebugConsole.console_active);
        Assert.True(game.OpenConsoleTab("Cheats").Sees("+100 coins") && game.Sees("Button-Cheats/open_mark"));
        Assert.False(game.OpenConsoleTab("Logs").Sees("Button-Cheats/open_mark"));
        // The typed phrase must not turn up in the console's rows or in the game's log, where it
        // could be read or exported.
        Assert.DoesNotContain(Rows.Concat(game.Logged.Select(line => line.Message)), text => text.Contains(Server.ConsolePhrase));

        // Both states outlive a restart: an open console is open again, and one closed by command
        // stays closed.
        Assert.True(game.PlayAgain().Sees(Field) && DebugConsole.console_active);
        game.Command("close now");
        Assert.False(game.PlayAgain().Sees(Field) || DebugConsole.console_active);
    }

    [Theory]
    [InlineData("")]
    [InlineData("open sesame")]
    public void With_no_digest_set_nothing_opens_it(string line)
    {
        using var game = Playing.FromRoom();

        Knock(game, 7).Command(line);

        Assert.False(DebugConsole.console_active);
    }

    [Fact]
    public void Help_lists_every_command_and_each_cheat_works_though_its_tab_was_never_opened()
    {
        using var game = Playing.WithConsole();

        game.Command("help");
        // The newest row holds the whole help text, one command a line after a heading. Fifteen
        // lines are the heading, 'close', 'help' and twelve cheats.
        var help = Rows[^1].Split('\n');
        Assert.Equal(["'close' - Closes console", "'help' - List of all commands", "'add_exp' - description"], help[1..4]);
        Assert.Equal(15, help.Length);

        game.Command("add_coins").Command("add_coins").Command("add_diamonds").Command("add_exp").Command("runner_level_up")
            .Command("DanceStage_MiniGameLevel").Command("SkateRamp_MiniGameLevel").Command("_hungerValue")
                .Command("_blendDirtValue").Command("_blendDirtValue");
        // One add_coins takes the coins to 200 in the snapshot test, so two of them give 300 here.
        Assert.Equal((300, 103, 1), (game.Coins, game.Diamonds, LevelUI.instance.level));
        string[] counts =
            ["RunnerLevel", "DanceStage_MiniGameLevel", "DANCE_STAGE_STAR_COUNT", "SkateRamp_MiniGameLevel", "SKATE_RAMP_STAR_COUNT"];
        Assert.Equal([1, 1, 3, 1, 3], counts.Select(key => SavedData.GetInt(key)));
        Assert.Equal((0, 1), (CharacterModuleFeeding.instance.GetHungerValue(), CharacterModuleCleanUp.instance.GetDirtynessValue()));

        var garments = GameData.instance.dressUpDataLockData;
        game.Command("unlock_rewards");
        // The cheat opens the garments that have a reward type and leaves those with
        // RewardType.None locked, so the comparison checks both sides at once.
        Assert.All(garments, garment => Assert.Equal(garment.rewardType == RewardType.None, garment.IsLocked));
        game.Command("buy_all_items");
        Assert.All(garments, garment => Assert.True(game.Owns(garment.id)));

        Assert.True(game.Command("spawn_timed_gift").Wait(2).Sees("Timed gift/Gift box"));
        game.Command("dance");
        Assert.Contains("Command 'dance' not found", Rows[^1]);
    }

    [Fact]
    public void No_cheat_breaks_another_scene_and_the_tab_is_added_once()
    {
        using var game = Playing.WithConsole().Command("help");
        // The cheats' names are read from the help text, so a new one is tried here without being
        // listed. Skipping three lines passes the heading, 'close' and 'help', and splitting
        // "'add_exp' - description" at the quotes leaves add_exp at index 1. The count shows that
        // the parsing found them.
        var cheats = Rows[^1].Split('\n')[3..].Select(line => line.Split('\'')[1]).ToList();
        Assert.Equal(12, cheats.Count);

        game.EnterRace().Wait(1);
        // Nothing is asserted after a single cheat; a broken one shows as an exception or as a
        // later step that can't go on.
        cheats.ForEach(cheat => game.Command(cheat));
        game.BackToFreePlay().Tap("Menu/Home").WaitFor("Title/Play");
        cheats.ForEach(cheat => game.Command(cheat));
        game.PressPlay().BackToFreePlay();

        // The cheats have changed the coins by now, so the button is measured against the amount
        // at this moment.
        var coins = game.Coins;
        game.OpenConsoleTab("Cheats").Tap("+100 coins");
        Assert.Equal(coins + 100, game.Coins);
        // The scenes have been left and entered again several times, and none of that may add a
        // second button.
        Assert.Single(game.Find("Tab buttons").Children, button => button.Name == "Button-Cheats");
    }

    [Fact]
    public void A_scene_that_is_played_directly_shows_the_saved_level()
    {
        using var game = Playing.FromRoom();
        // The level is saved after the game has started, so the number shown can only become 4 if
        // DirectScenePlay makes the display read it again.
        SavedData.SetInt(GameData.LEVEL, 4);

        Scenes.Active.Root.Child("Direct").Add(new DirectScenePlay { levelUI = LevelUI.instance });
        game.Step();

        Assert.Equal(4, LevelUI.instance.level);
    }

    [Fact]
    public void A_row_unfolds_and_is_copied_whole_and_its_list_can_be_dragged()
    {
        using var game = Playing.WithConsole().OpenConsoleTab("Logs");
        // The filler makes the list longer than its view, without which the swipe at the end would
        // have nothing to move.
        for (var i = 0; i < 40; i++) Log.Info("filler");
        var line = new string('x', 150);
        Log.Warning(line);
        // The step brings the lines in and the pause then keeps others out, so the last row stays
        // the long warning. Its 150 letters are cut to 100 and three dots.
        var row = game.Step().Tap("Toolbar/Pause").Find("Tab-Logs").GetAllBelow<LogEntry>()[^1];
        Assert.Equal(line[..100] + "...", row.text.Text);

        game.Tap(row.Object.Find("Copy")!);
        Assert.StartsWith(line + "\nMainScene\n", Clipboard.Text);
        Assert.Equal("Coppied!", row.copy_button_text.Text);
        game.Wait(3);
        Assert.Equal("Copy", row.copy_button_text.Text);

        // The clipboard still holds the full text copied above, so it serves as the expected text
        // of the unfolded row.
        game.Tap(row.Object);
        Assert.Equal(Clipboard.Text, row.text.Text);
        game.Swipe("Tab-Logs/List", new Vector2(0, -300)).Wait(1);
        Assert.True(Host.content_logs.scrollRect.VerticalPosition > 0.2f);
    }

    [Fact]
    public void The_shell_cheat_ends_a_running_wait()
    {
        using var game = Playing.WithConsole();
        Playing.ShellIsKnown();

        // Feeding the shell starts a wait, and the command ends it at once, with no game time
        // passed by the test.
        game.Tap("Menu/Home").PressPlay().FeedShell().Command("spawn_fusion_timer");

        Assert.Equal(ShellStates.RewardReady, game.Shell);
    }

    [Fact]
    public void A_snapshot_brings_the_coins_back_and_a_name_that_leaves_its_folder_is_refused()
    {
        using var game = Playing.WithConsole().Command("add_coins").OpenConsoleTab("Saved Data");

        // None of these would name a folder directly inside the snapshots' own: two point at a
        // folder itself or its parent, one is blank and one holds a separator.
        foreach (var name in new[] { ".", "..", " ", "a/b" })
        {
            game.Type("Local/Name", name);
            Assert.Equal((false, true), (game.Find<Button>("Local/Create").Interactable, game.Sees("Refusal")));
            game.Find<TextField>("Local/Name").Text = "";
        }
        // A leading space is allowed where a blank name is not. The snapshot is taken at 200 coins
        // and the next command raises them, so the 200 at the end can only come from loading it.
        game.Type("Local/Name", " rich").Tap("Local/Create").Command("add_coins");
        Assert.EndsWith(" rich", game.TextOf("Snapshot/Label"));

        // The snapshot is deleted right after loading, and the coins are read after a restart, so
        // the loaded data must have been saved apart from the snapshot.
        game.Tap("Snapshot/Load").Tap("Snapshot/Delete").Step(2);
        Assert.False(game.Sees("Snapshot/Label"));
        Assert.Equal(200, game.PlayAgain().Coins);
    }

    [Fact]
    public void Logs_are_bounded_whether_or_not_anyone_looks_and_none_are_taken_while_paused()
    {
        using var game = Playing.WithConsole();

        // The console is open but its log page is not, so both stores have to drop old lines with
        // no page to do it for them.
        for (var i = 0; i < 1000; i++)
        {
            Log.Info($"line {i}");
            SDKDebug.Log(SDKDebug.ServiceName.VantAds, "noise");
        }
        game.Step();
        Assert.Equal((ContentText.HiddenRowsLimit, ContentText.HiddenRowsLimit), (Rows.Length, SDKDebug.logQueue.Count));

        game.OpenConsoleTab("Logs").Tap("Toolbar/Pause");
        Log.Info("unheard");
        game.Step();
        Assert.Equal(50, Rows.Length);
        Assert.StartsWith("line 999\n", Rows[^1]);

        var before = Host.content_logs.scrollRect.VerticalPosition;
        game.Scroll("Tab-Logs/List", 3).Wait(0.5f);
        Assert.True(Host.content_logs.scrollRect.VerticalPosition > before);
    }

    [Fact]
    public void Lines_logged_while_nobody_looks_make_no_rows_until_their_page_is_shown_and_then_keep_their_order()
    {
        using var game = Playing.WithConsole();
        for (var i = 0; i < 320; i++) Log.Info($"line {i}");
        game.Step();
        // GetAllBelow is used in place of Rows, because reading LogEntry.instances would itself
        // make the rows.
        Assert.Empty(Host.content_logs.Object.GetAllBelow<LogEntry>(includeInactive: true));
        Assert.Empty(Host.content_versions.Object.GetAllBelow<LogEntry>(includeInactive: true));

        game.OpenConsoleTab("Logs").Step();
        var shown = Host.content_logs.Object.GetAllBelow<LogEntry>().Select(row => row.short_text).ToList();
        var mine = shown.Where(text => text.StartsWith("line ")).ToList();
        Assert.Equal(50, shown.Count);
        Assert.True(mine.Count >= 40);
        Assert.Equal(Enumerable.Range(320 - mine.Count, mine.Count).Select(i => $"line {i}"), mine);

        // The versions, made after the logs' rows, still come first, and the status lines last.
        game.Tap("Tab-Logs/Toolbar/Copy all");
        var versions = Host.content_versions.Object.GetAllBelow<LogEntry>(includeInactive: true);
        Assert.NotEmpty(versions);
        Assert.Equal(versions, LogEntry.instances.Take(versions.Count));
        // The newest line must stand after the last version and before the status lines. A line
        // missing from the clipboard gives -1 and fails the lower bound.
        Assert.InRange(Clipboard.Text.IndexOf("line 319\n"), Clipboard.Text.IndexOf(versions[^1].full_text) + 1,
            Clipboard.Text.IndexOf("AdServices.state: "));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_export_is_reported_as_saved_only_when_it_was(bool diskWorks)
    {
        using var game = Playing.WithConsole().OpenConsoleTab("Logs");
        // The expected name follows the game's clock to the minute. A Windows file name can't hold
        // a colon, so a dash takes its place there.
        var path = Storage.PathOf($"_{App.Identifier}_{game.Now:HH:mm}_logs.txt".Replace(':', OperatingSystem.IsWindows() ? '-' : ':'));
        // A folder already standing at the file's path makes the write fail without a special
        // disk.
        if (!diskWorks) Directory.CreateDirectory(path);

        game.Tap("Toolbar/Export").Step(5);

        // Both messages are looked up each time, so a failed export that also claimed success
        // would be caught.
        Assert.Equal((diskWorks, !diskWorks), (game.HasLogged("Logs were saved in: " + path),
            game.HasLogged("could not be saved in: " + path)));
        if (diskWorks) Assert.Contains("AdServices.state: 3", File.ReadAllText(path));
    }

    [Fact]
    public void An_ad_can_be_shown_from_its_row_and_is_then_counted()
    {
        using var game = Playing.WithConsole().WaitForAds().OpenConsoleTab("Ads");

        game.Tap("Ad/button_obj").Wait(5);

        Assert.Contains("Reward given: True", game.TextOf("Last ad"));
        Assert.Contains(game.OpenConsoleTab("Stats").Find("Tab-Stats").GetAllBelow<UiText>(), line => line.Text == "Total Ads Shown: 1");
    }

    [Fact]
    public void A_service_switch_is_saved_and_shows_that_service_s_rows()
    {
        using var game = Playing.WithConsole();
        var service = ContentSDKDebugging.activated_debug_services[0];
        SDKDebug.Log(service, "hello");
        game.OpenConsoleTab("SDK Debugging Logs");
        var row = LogEntry.instances.Single(entry => entry.short_text == "hello").Object;
        // The row exists but stays hidden even with its page open, until the service's switch is
        // turned on.
        Assert.False(row.Active);

        game.OpenConsoleTab("SDK Debugging").Tap("Switch/Toggle");

        Assert.True(row.Active && SDKDebug.IsServiceInTestMode(service));
    }

    [Theory]
    [InlineData(AdPlan.Off, "Ad services are disabled.")]
    [InlineData(AdPlan.Forced, null)]
    public void The_ads_page_waits_for_the_core_and_then_makes_a_row_for_each_ad(AdPlan plan, string? status)
    {
        using var game = Playing.WithConsole(Playing.WithAds(plan)).Wait(2).OpenConsoleTab("Ads");
        var page = Host.content_ads;
        var rows = page.Object.GetAllBelow<AdServiceData>(includeInactive: true);

        // With ads off the page keeps waiting, shows its status and has no rows. With ads forced
        // it has one row for each unique ad.
        Assert.Equal(status is not null, page.waiting_for_app_config);
        if (status is not null) Assert.Contains(page.Object.GetAllBelow<UiText>(), line => line.Text == status);
        Assert.Equal(status is null ? AdServices.unique_ads.Count : 0, rows.Count());
        // More than one ad is required, so that the equal counts above can't pass with nothing to
        // show.
        Assert.True(status is not null || AdServices.unique_ads.Count > 1);
    }

    [Fact]
    public void A_service_gets_its_switch_whether_it_starts_before_or_after_the_page()
    {
        using var game = Playing.WithConsole();
        Assert.NotEmpty(ContentSDKDebugging.activated_debug_services);

        // The other services started before the page was made and this one starts after it. The
        // entries must match the list of services in order, and its last place shows that it was
        // added now.
        SDKDebug.InitDebugService(SDKDebug.ServiceName.Playwire);

        Assert.Equal(ContentSDKDebugging.activated_debug_services.Select(service => service.ToString()),
            SDKDebuggingEntry.instances.Select(entry => entry.textTitle.Text));
        Assert.Equal(SDKDebug.ServiceName.Playwire, ContentSDKDebugging.activated_debug_services[^1]);
    }

    static Playing Knock(Playing game, int times)
    {
        // The step after the taps lets the last press take effect before the caller looks.
        for (var i = 0; i < times; i++) game.Tap(Corner);
        return game.Step();
    }
}
