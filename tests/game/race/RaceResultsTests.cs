/*
 * Covers the stretch from the end of a race back to the main scene: the results, their buttons,
 * the gifts they hand over and the leaderboard. Win and Lose at the bottom bring a game to open
 * results, by steering to the finish or by emptying the hearts and closing the offer. The tests
 * then leave through a button and wait until the results instance is gone before they look at the
 * room. The board tests build their panels by hand inside a race, and depend on scores kept in the
 * saved data.
 */
using Zarelle.Backend;

namespace Zarelle.Game.Tests;

/// <summary>Where the results meet the main scene.</summary>
public class RaceResultsTests
{
    static RunnerGameEndController Results => RunnerGameEndController.instance;

    [Theory]
    [InlineData("Kitchen"), InlineData("Wardrobe"), InlineData("Styling"), InlineData("Bath"), InlineData("Ramp"), InlineData("Stage")]
    [InlineData("Race")]
    public void Each_button_leads_from_a_lost_race_to_its_activity_with_a_forced_ad_before_all_but_the_race(string button)
    {
        using var game = Lose(Playing.FromRoom(Playing.WithAds(AdPlan.Forced), Playing.ShellIsKnown).Wait(61));
        // The expected activity is read from the button itself, before the tap that closes the
        // results it is compared with.
        var type = game.Find<Activity>("Menu/Strip/" + button).activityType;

        game.TapMenu(button);

        Assert.Equal(type != ActivityType.Race, game.IsShowingAd);
        if (game.IsShowingAd) game.WatchAd();
        game.WaitUntil(() => game.Activity == type && Results == null).BackToFreePlay();
    }

    /// <summary>
    /// The count is of wins before this race, so the rows cover the first, third and sixteenth win.
    /// The two rows with 2 differ only in whether the gift is tapped.
    /// </summary>
    [Theory]
    [InlineData(0, "Stage", true), InlineData(2, "Ramp", true), InlineData(2, "Ramp", false), InlineData(15, "Ramp", true)]
    public void A_win_upgrades_its_place_whether_or_not_the_gift_is_tapped(int won, string place, bool tapsGift)
    {
        using var game = Win(Playing.WithRacesWon(won));

        // The second tap goes to the gift's place and not to its name, so it lands there even if
        // the gift no longer takes taps.
        if (tapsGift) game.Tap("Results/Gift").Tap(game.PlaceOf("Results/Gift"));
        game.Tap("Menu/Strip/" + place).WaitUntil(() => Results == null);

        Assert.True(game.WaitFor("Upgrades/Ready").CanTap("Upgrades/Ready"));
        game.BackToFreePlay();
    }

    [Fact]
    public void Nothing_in_the_room_takes_a_tap_through_the_results()
    {
        using var game = Playing.FromRoom(saved: () =>
        {
            Playing.ShellIsKnown();
            SavedData.SetInt(RacingProgression.RUNNER_LEVEL, 20);
        });
        // The room's position is read only after the loss, so that any move on the way into the
        // race does not count.
        Lose(game);
        var stood = game.Heroine.Object.Position;

        // Sweeps the screen in a grid, with eleven rows from 300 to 1200. One tap reaching the
        // room would change the activity, move her or close the results.
        for (var y = 300; y < 1220; y += 90)
            for (var x = 40; x < Screen.Width; x += 98) game.Tap(new Vector2(x, y));

        Assert.Equal((ActivityType.FreePlay, stood, true), (game.Activity, game.Heroine.Object.Position, game.CanTap("Results/Leave")));
    }

    [Fact]
    public void A_second_button_tapped_as_the_results_leave_does_not_bring_them_back()
    {
        using var game = Lose(Playing.FromRoom());
        var leavings = 0;
        // Counts how often the animator reports the results as uncovered; a second leaving would
        // make it 2.
        Results.canvasAnimator.EventSent.AddListener(name => leavings += name == "Uncovered" ? 1 : 0);

        game.Tap("Results/Leave").Tap(game.PlaceOf("Menu/Strip/Ramp")).WaitUntil(() => Results == null);

        Assert.Equal(1, leavings);
    }

    [Fact]
    public void A_level_reached_in_the_race_keeps_its_gift_for_after_the_results()
    {
        using var game = Playing.FromRoom(saved: () => SavedData.SetInt(RacingProgression.RUNNER_LEVEL, 20));
        // Leaves her one point short of the next level, so the first experience gained in the race
        // reaches it.
        LevelUI.instance.AddExperience(LevelUI.instance.activeLevelData!.experience - 1);

        game.EnterRace().SteerRace(() => LevelUI.instance.level == 1);
        // The level is already reached here, but its star must not open a gift in the middle of
        // the race.
        Assert.False(game.CanTap("Level star"));
        game.SteerRace().WaitForResults().Tap("Results/Leave").Wait(1);

        Assert.Equal(RewardState.UnpackGift, LevelUI.instance.rewardState);
        game.EnterColoring().BackToFreePlay();
    }

    [Fact]
    public void A_level_gift_follows_the_upgrade_of_the_race_that_earned_it()
    {
        using var game = Playing.FromRoom();
        LevelUI.instance.AddExperience(LevelUI.instance.activeLevelData!.experience - 1);

        Win(game).BackToFreePlay();

        // The level number is joined to the key, so this reads the entry for level 1. The win must
        // be counted as well, which shows that neither reward displaced the other.
        Assert.Equal((1, 1), (SavedData.GetInt(GameData.LEVEL_GIFT + 1), RacingProgression.RacesWon));
    }

    [Fact]
    public void A_fusion_that_ends_during_a_race_is_collected_straight_from_the_results()
    {
        using var game = Playing.FromRoom(saved: Playing.ShellIsKnown).FeedShell().Wait(3);

        // The hour passes inside the pause, so the fusion runs out while the race scene is open
        // and the room has to catch up on return.
        Lose(game, away: TimeSpan.FromHours(1)).TapMenu("Shell").WaitUntil(() => game.Shell == ShellStates.WaitingPlayerToCollectReward);

        game.Tap("Fusion shell/Shell").WaitUntil(() => game.Shell == ShellStates.Idle).BackToFreePlay();
    }

    [Fact]
    public void Leaving_the_results_offers_no_shell_that_has_not_been_revealed()
    {
        using var game = Lose(Playing.FromRoom(saved: () => SavedData.SetInt(nameof(OnboardingState.Cleanup), 1)));

        game.Tap("Results/Leave").Wait(1);

        Assert.False(game.Find("Menu/Strip/Shell").Active);
    }

    [Fact]
    public void The_start_and_end_panel_shows_one_outcome_and_builds_the_board_each_time()
    {
        using var game = Playing.FromRoom().EnterRace();
        var page = new SceneObject("Panels").Overlay("Panel", Layers.Results);
        var ui = page.Add(new GameUI
        {
            startScreen = page.Box("Start"), logo = page.Box("Logo"), endScreen = page.Box("End").Hidden(), winImage = page.Box("Win"),
            loseImage = page.Box("Lose"), next = page.Box("Next").Add(new Button()), restart = page.Box("Again").Add(new Button()),
            leaderBoardObj = RaceLeaderboard.Add(page),
        });
        var board = ui.leaderBoardObj;
        // Fixes the points that each building of the board hands to the computer racers, which the
        // sum further down relies on.
        LevelUI.instance.SetSpawnedExpCount(10);

        foreach (var victory in new[] { true, false })
        {
            ui.ShowEndScreen(victory);
            Assert.Equal((victory, victory, !victory, !victory),
                (ui.winImage.Active, ui.next.Object.Active, ui.loseImage.Active, ui.restart.Object.Active));
            Assert.Equal((true, true, false, false), (ui.endScreen.Active, board.Object.Active, ui.startScreen.Active, ui.logo.Active));
            ui.HideEndScreen();
            Assert.False(ui.endScreen.Active || board.Object.Active);
        }
        ui.ToggleLeaderboard();

        Assert.Equal((true, 20), (board.Object.Active, board.container.Object.Children.Count));
        // Building the board also adds points to the saved scores. It was built three times, by
        // two end screens and one toggle, and each gave 8 for the 10 spawned.
        Assert.Equal(3 * 8, SavedData.GetInt("CPUScoreMirabel"));
        ui.ToggleLeaderboard();
        Assert.False(board.Object.Active);
    }

    [Theory]
    [InlineData(100, 1, 1), InlineData(10, 11, 0.55f), InlineData(0, 20, 0)]
    public void The_board_places_the_player_and_shows_three_rows_each_way(int score, int place, float scroll)
    {
        using var game = Playing.FromRoom().EnterRace();
        var board = RaceLeaderboard.Add(new SceneObject("Panels").Overlay("Panel", Layers.Results));
        // Clears what this race has counted, so that the saved scores written next decide the
        // order without additions.
        LevelUI.instance.ResetTrackedVariables();
        // Leaves 10 free for the player: the racers get 1 to 9 and then 11 upwards. With 19 racers
        // the last has 20, so a score of 10 has ten above it and takes place 11.
        foreach (var (i, racer) in board.racers.Index()) SavedData.SetInt("CPUScore" + racer.name, i < 9 ? i + 1 : i + 2);
        SavedData.SetInt("PlayerRunnerScore", score);

        board.Init();

        Assert.Equal((place + ".", place - 1), (board.GetPlayerObj().position_txt.Text, board.GetPlayerObj().Object.SiblingIndex));
        Assert.Equal(scroll, board.normalizedPos, tolerance: 0.001f);
        // In the middle three rows above, her own and three below make 7; at either end one side
        // is missing, which leaves 4.
        Assert.Equal(place == 11 ? 7 : 4, board.racersList.Count(row => row.name_txt.Object.Active));
    }

    [Fact]
    public void A_score_at_the_largest_number_stays_there_and_first()
    {
        // One below the largest number, so the points of a win would overflow into a negative
        // score and the last place if they were simply added.
        using var game = Win(Playing.FromRoom(saved: () => SavedData.SetInt("PlayerRunnerScore", int.MaxValue - 1))).Wait(6);

        Assert.Equal(int.MaxValue, SavedData.GetInt("PlayerRunnerScore"));
        Assert.Equal("1.", Leaderboard.instance.GetPlayerObj().position_txt.Text);
    }

    [Theory]
    [InlineData(0, true), InlineData(9, false)]
    public void Every_row_in_the_board_window_is_filled_while_the_board_scrolls(int won, bool wins)
    {
        using var game = Playing.WithRacesWon(won).EnterRace();
        if (wins) game.SteerRace(() => RunnerGameEndController.instance != null);
        else
        {
            // Loses at once without steering, so the board is also checked on the way a lost race
            // opens it.
            PlayerHealth.instance.SetHealthCounterToEmpty();
            game.Tap("PopUpEarnHealth/Close");
        }
        var seen = 0;
        for (var step = 0; step < 600; step++)
        {
            game.Step();
            // The board comes up some steps after the race ends, and steps without a visible board
            // are passed over.
            if (Leaderboard.instance is not { Object.ActiveInScene: true } board) continue;
            foreach (var row in board.racersList)
            {
                var y = board.Object.PointToLocal(row.Object.Position).Y;
                // Rows beyond half the window's height, less a margin of 10, are skipped, because
                // a row at the edge may rightly be empty.
                if (MathF.Abs(y) > (2 * LeaderboardRacer.maxYDifference + Leaderboard.sizeY) / 2 - 10) continue;
                seen++;
                Assert.True(row.name_txt.Object.ActiveInScene, $"row {row.position_txt.Text} at {y:0} is empty in step {step}");
            }
        }
        // Without this the test would pass if no row had ever been inside the window.
        Assert.True(seen > 0);
    }

    static Playing Win(Playing game) => game.EnterRace().SteerRace().WaitForResults();

    /// <summary>
    /// The time away is handed to Pause and is zero by default. Emptying the hearts brings up the
    /// offer, and closing it is what turns the stop into a loss.
    /// </summary>
    static Playing Lose(Playing game, TimeSpan away = default)
    {
        game.EnterRace().Pause(away);
        PlayerHealth.instance.SetHealthCounterToEmpty();
        return game.Tap("PopUpEarnHealth/Close").WaitForResults();
    }
}
