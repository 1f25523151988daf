/*
 * Races whole levels through the driver and checks what a player would notice: who wins, how the
 * track looks, what hearts and ads do, and what is left behind afterwards. A typical test saves a
 * count of wins, enters the race, steers until a condition holds and then reads the track's
 * instance. Saved wins count from zero, so a game with 15 wins runs Level_16. Several tests hook
 * the driver's step events to measure during the race, and those also check that they measured
 * often enough to mean something. Instances belong to the loaded scene and are gone once the race
 * is left.
 */
using Zarelle.Backend;

namespace Zarelle.Game.Tests;

public class RaceTests
{
    static RepeatModuleController Track => RepeatModuleController.instance;
    static PlayerHealth Hearts => PlayerHealth.instance;

    /// <summary>
    /// Runs from 0 to MAX_LEVEL + 1, so the last two values lie past the authored levels.
    /// </summary>
    public static TheoryData<int> Levels => [.. Enumerable.Range(0, RacingProgression.MAX_LEVEL + 2)];

    [Theory, MemberData(nameof(Levels))]
    public void A_steerer_wins_every_authored_level_and_the_two_after_them(int level)
    {
        using var game = Playing.WithRacesWon(level).EnterRace().SteerRace();

        Assert.Equal(level + 1, RacingProgression.RacesWon);
        // Neon comes on every third level, counted from zero: 2, 5, 8 and so on.
        Assert.Equal(level % 3 == 2, Track.activeLevelData.runnerTheme == RunnerTheme.NeonRandom);
        Assert.All(Track.modules, module =>
        {
            // A variant with children is one that has been made. Exactly one may be made in each
            // module, and it must also be the active one, or the track would show an empty look.
            var variants = module.themeSelector.themesBeach.Concat(module.themeSelector.themesNeon).ToList();
            Assert.True(Assert.Single(variants, variant => variant.Children.Count > 0).Active, "the look made is not the one shown");
            if (Track.activeLevelData.runnerTheme == RunnerTheme.BeachRandom)
                Assert.InRange(module.themeSelector.themesBeach.FindIndex(variant => variant.Active), 0, 2);
        });
        Assert.Equal(1, Track.finalPlayerRaceProgress, tolerance: 0.02f);
        // Past the authored levels there is still a win, but no gift on the progress bar or in the
        // results.
        var winsGift = level < RacingProgression.MAX_LEVEL;
        Assert.Equal(winsGift, RaceProgressDisplay.instance.gift.Active);
        Assert.Equal(winsGift, game.WaitForResults().CanTap("Results/Gift"));
    }

    [Fact]
    public void A_race_whose_level_changes_while_it_loads_makes_the_look_that_it_shows_after_all()
    {
        // Stops in the middle of loading, so that the level can change between the start of the
        // load and the opening of the scene.
        using var game = Playing.WithRacesWon(0).GoToRaceStart().Tap("Race start/Start")
            .WaitUntil(() => SceneTransition.instance.activeSceneLoader.state == SceneLoaderState.Loading);
        SavedData.SetInt(RacingProgression.RUNNER_LEVEL, 1);
        game.WaitForScene(ZarelleGame.RaceScene).Step(2);

        Assert.Equal(RunnerTheme.Beach2, Track.activeLevelData.runnerTheme);
        Assert.All(Track.modules, module =>
        {
            var shown = Assert.Single(module.themeSelector.themesBeach, look => look.Active);
            // Being active is not enough, since a look that was never made could be switched on as
            // well; a mesh on the ground shows that it has been built.
            Assert.NotNull(shown.Find("Ground")?.Get<MeshView>()?.Mesh);
        });
    }

    /// <summary>
    /// Two levels with seven seeds each make 14 races.
    /// </summary>
    public static TheoryData<int, int> MeetingRaces()
    {
        var races = new TheoryData<int, int>();
        foreach (var level in new[] { 0, 7 })
            foreach (var seed in new[] { 0, 1, 2, 3, 4, 5, 16 })
                races.Add(level, seed);
        return races;
    }

    [Theory, MemberData(nameof(MeetingRaces))]
    public void Racers_who_meet_step_aside_instead_of_passing_through_each_other(int level, int seed)
    {
        // The seed fixes the dice, so each meeting can be repeated exactly when a case fails.
        using var game = Playing.WithRacesWon(level, outside => outside with { Seed = seed }).EnterRace();
        var (her, rival) = (Track.playerTransform, Track.CPUplayerTransform);
        var (met, overlapping, longest) = (0, 0, 0);
        // Steering at the rival's own lane forces the two together. The stop condition doubles as
        // the probe: it measures on each call and ends the race steering at 95 percent.
        game.SteerRaceTo(() => rival.Object.Position.X, () =>
        {
            var (at, other) = (her.pivot.Find("Figure")!.Position, rival.pivot.Find("Figure")!.Position);
            // A meeting needs the figures within 0.8 along the track and the lanes within 1. Lanes
            // are taken from the racers' objects, because the figures below them are what step
            // aside.
            var meeting = MathF.Abs(other.Z - at.Z) < 0.8f && MathF.Abs(rival.Object.Position.X - her.Object.Position.X) < 1;
            if (meeting) met++;
            // Counts steps in a row and falls back to 0 as soon as the figures are 1.6 apart or
            // the meeting ends.
            overlapping = meeting && MathF.Abs(other.X - at.X) < 1.6f ? overlapping + 1 : 0;
            longest = Math.Max(longest, overlapping);
            return Track.finalPlayerRaceProgress > 0.95f;
        });

        // Guards against an empty pass, as racers who hardly met could not have overlapped.
        Assert.True(met > 10, $"they met in {met} steps");
        Assert.True(longest <= 2, $"their figures passed through each other for {longest} steps on end");
    }

    [Fact]
    public void Both_racers_heads_are_drawn_on_thinned_copies_as_the_rest_of_them_is()
    {
        using var game = Playing.WithRacesWon(0).EnterRace();
        game.Step(2);

        foreach (var (racer, looks) in new[] { ("Player", Looks.Zarelle), ("Rival", Looks.Rival) })
        {
            var head = game.Find($"{racer}/Pivot/Figure/Model/Root/Hips/Chest/Head/Face").Require<MeshView>();
            // Three indices make a triangle. The mesh in use must have under 80 percent of the
            // full head's, so 1000 triangles would have to become fewer than 800.
            var (drawn, whole) = (head.Mesh!.Data.Indices.Length, looks.Head.Data.Indices.Length);
            Assert.True(drawn < whole * 0.8f, $"{racer}'s head is drawn with {drawn / 3} of its {whole / 3} triangles");
        }
    }

    [Fact]
    public void Both_faces_show_while_the_camera_is_in_front_of_them_and_only_then_are_left_out()
    {
        using var game = Playing.WithRacesWon(0).EnterRace();
        string[] layers = ["Eyes", "Left lid", "Right lid", "Brows", "Lips", "Cheeks"];
        // Collected once, six layers for each of two racers, so the same objects are checked in
        // the close-up and again from behind.
        var faces = new[] { "Player", "Rival" }.SelectMany(racer => layers.Select(layer =>
            game.Find($"{racer}/Pivot/Figure/Model/Root/Hips/Chest/Head/Face/{layer}"))).ToArray();

        game.Step(2);
        Assert.All(faces, layer => Assert.True(layer.ActiveInScene, $"{layer} is left out in the close-up"));

        game.SteerRace(() => Track.raceProgress > 20);
        Assert.All(faces, layer => Assert.False(layer.ActiveInScene, $"{layer} is drawn behind her head"));
    }

    [Theory]
    [InlineData(0, "Beach horizon/Sea"), InlineData(2, "Neon horizon/Bay")]
    public void The_sky_reaches_below_the_far_edge_of_the_sea_from_the_close_up_to_the_finish(int level, string sea)
    {
        using var game = Playing.WithRacesWon(level).EnterRace();
        var edge = game.Find<MeshView>("Environment/" + sea).WorldBounds;
        // The lowest gap starts at the largest float and would pass if nothing were measured,
        // which is why the steps are counted too.
        var (lowest, camera, seen) = (float.MaxValue, Camera.Main!.Object, 0);
        game.Stepped += Check;
        game.SteerRace().Wait(3);

        Assert.True(seen > 1000, $"the sky was seen in only {seen} steps");
        Assert.True(lowest > 0.02f, $"the sea's far edge came within {lowest:0.000} of the foot of the sky");

        void Check()
        {
            // Steps with no sky card showing are skipped, while two cards at once make
            // SingleOrDefault throw.
            if (game.Find("Camera/Skies").Children.SingleOrDefault(card => card.ActiveInScene) is not { } sky) return;
            // Heights are compared as slopes, height over distance as seen from the camera,
            // because the card and the sea lie at different depths. The card's own scale and
            // position already are in the camera's space.
            var foot = sky.Require<MeshView>().Mesh!.Bounds.Min.Y * sky.LocalScale.Y / sky.LocalPosition.Z;
            // Moves the sea's far edge into the camera's space by undoing its position and
            // rotation. An edge at slope -0.01 over a foot at -0.05 leaves a gap of 0.04, which
            // passes the limit of 0.02.
            var far = Vector3.Transform(new Vector3(camera.Position.X, edge.Min.Y, edge.Max.Z) - camera.Position,
                Quaternion.Conjugate(camera.Rotation));
            (lowest, seen) = (MathF.Min(lowest, far.Y / far.Z - foot), seen + 1);
        }
    }

    [Theory]
    [InlineData(0, -3), InlineData(0, 0), InlineData(0, 3), InlineData(1, 0)]
    public void The_first_races_are_won_by_a_child_who_hardly_steers(int level, float lane)
    {
        using var game = Playing.WithRacesWon(level).EnterRace().SteerRaceTo(() => lane);

        // The rival wanders by the dice, so a win by a hair here would be a loss with other dice.
        Assert.Equal(level + 1, RacingProgression.RacesWon);
        // The rival's difference is negative when it trails, so the sign is turned to ask for a
        // lead of at least 5.
        Assert.InRange(-Track.CPUplayerTransform.GetDistanceDiference(), 5, float.MaxValue);
    }

    [Fact]
    public void The_first_win_leads_through_its_gift_to_the_stage_and_nowhere_else()
    {
        using var game = Playing.FromRoom().EnterRace();
        // Nothing is saved here. The tests that tap Quit first save the Race step of the
        // onboarding.
        Assert.False(game.Wait(4).CanTap("Quit"));
        game.SteerRace().WaitForResults();

        Assert.Equal(1, SavedData.GetInt("TutorialComplete"));
        // She had no score before, so the saved one must equal what this race counted.
        Assert.Equal(LevelUI.instance.GetTrackedExpCount(), SavedData.GetInt("PlayerRunnerScore"));
        Assert.True(SavedData.GetInt("PlayerRunnerScore") > 5);
        game.Tap("Results/Gift").WaitUntil(() => !game.Find("Results/Gift").Active);
        Assert.True(NotificationManager.instance.danceActivityNotification.isActive);
        // Until the first upgrade is unpacked, the stage is the one way on.
        Assert.False(game.CanTap("Results/Leave") || game.CanTap("Menu/Strip/Ramp"));

        game.Tap("Menu/Strip/Stage").WaitUntil(() => RunnerGameEndController.instance == null);

        Assert.Equal(ActivityType.DanceStage, game.Activity);
        Assert.True(NotificationManager.instance.danceStage!.CanUnpackUpgrades());
        game.Tap("Upgrades/Ready").WaitUntil(() => !NotificationManager.instance.danceStage!.CanUnpackUpgrades());
        // Restarts as if the game had been killed, so the win must have been written by now and
        // not held for an orderly exit.
        game.Restart(killed: true);
        Assert.Equal(1, SavedData.GetInt("RunnerLevel"));
    }

    [Fact]
    public void Out_of_hearts_a_watched_ad_continues_the_attempt_and_closing_the_offer_loses_it()
    {
        using var game = Playing.WithRacesWon(15).WaitForAds().EnterRace();
        // The steering aims at the nearest obstacle ahead, or at the middle when there is none,
        // and goes on until the race stops her.
        CrashUntilStopped(game).Tap("PopUpEarnHealth/Watch");
        // Noted before the ad, to show that the attempt goes on from the same spot and does not
        // start over.
        var reached = Track.raceProgress;
        game.WatchAd().Step(2);

        Assert.Equal((RunnerGameState.CountDown, 3, reached), (RunnerGameController.instance.runnerGameState, Hearts.healthCounter,
            Track.raceProgress));
        Assert.Equal(3, MathF.Abs(Track.playerTransform.Object.Position.X - Track.CPUplayerTransform.Object.Position.X), tolerance: 0.1f);
        // Level 16 follows 15 wins. One attempt and one continuation show that the ad did not open
        // a second attempt.
        Assert.Equal((1, 1), (SavedData.GetInt("Level_16_attemptCount"), SavedData.GetInt("Level_16_earnHealthContinue")));

        CrashUntilStopped(game).Tap("PopUpEarnHealth/Close").WaitForResults().Tap("Results/Leave").Wait(1);

        Assert.Equal(15, RacingProgression.RacesWon);
        Assert.Equal(Spots.Race.WalkTarget.X, game.Heroine.Object.Position.X, tolerance: 0.1f);
        // A race left behind could still hold the input, so she is made to walk as well.
        AssertSheWalks(game);
    }

    /// <summary>Levels raced on each of the four beach looks.</summary>
    [Theory]
    [InlineData(0), InlineData(1), InlineData(3), InlineData(4)]
    public void The_beachs_still_props_are_joined_each_side_apart_so_that_a_side_beside_the_camera_can_be_left_out(int level)
    {
        using var game = Playing.WithRacesWon(level).EnterRace();
        var joined = Track.modules.SelectMany(module => module.themeSelector.themesBeach).SelectMany(look => look.Children)
            .Where(child => (child.Name.StartsWith("Near") || child.Name.StartsWith("Far")) && child.Require<MeshView>().Mesh is not null)
            .ToList();

        // Assert.All passes on an empty list, so a change of names would otherwise go unnoticed.
        Assert.NotEmpty(joined);
        Assert.All(joined, piece =>
        {
            var bounds = piece.Require<MeshView>().WorldBounds;
            // The track's middle is at X 0, and a piece must lie wholly on one side: from 5 to 9
            // passes, from -2 to 9 does not.
            Assert.True(bounds.Min.X > 0 || bounds.Max.X < 0, $"{piece} spans the track, from {bounds.Min.X} to {bounds.Max.X}");
        });
    }

    [Fact]
    public void A_race_whose_offer_of_hearts_cannot_open_ends_as_a_loss()
    {
        using var game = Playing.WithRacesWon(15).EnterRace();
        // Without its data the pop-up cannot open, and the race must not wait for an answer that
        // nobody can give.
        PopUpManager.instance.runtimePopUpData.Clear();

        CrashUntilStopped(game).WaitForResults();

        Assert.False(RunnerGameEndController.instance.winner);
    }

    [Fact]
    public void With_ads_off_there_are_no_hearts_and_crashing_only_loses_the_race()
    {
        using var game = Playing.WithRacesWon(15, Playing.WithAds(AdPlan.Off)).EnterRace();
        Assert.False(game.Sees("Hearts/Row"));

        CrashUntilStopped(game);

        // The hearts still read 3 after the crash, so the race was stopped by slowing down and not
        // by running out of them.
        Assert.Equal((RepeatControllerState.SlowingDown, 3), (Track.repeatModuleState, Hearts.healthCounter));
        Assert.False(game.WaitForResults().CanTap("Results/Gift"));
    }

    [Fact]
    public void Ten_trips_to_the_race_leave_one_wallet_no_title_and_nothing_behind()
    {
        using var game = Playing.FromRoom(saved: () =>
        {
            SavedData.SetInt("RunnerLevel", 20);
            // Marks the race's onboarding as done, which the trips that leave through Quit rely
            // on.
            SavedData.SetInt(nameof(OnboardingState.Race), 1);
        });
        var (watched, heap, coinsInRace) = (new List<WeakReference>(), new List<long>(), 0);
        // Keeps the last count seen while the track exists, since the scene's own state is gone
        // once the room is back.
        game.Stepped += () => coinsInRace = Track != null ? game.Coins : coinsInRace;
        for (var trip = 0; trip < 10; trip++)
        {
            // Trips 0, 3, 6 and 9 are raced to the end; the other six quit on the way.
            var (coins, quits) = (game.Coins, trip % 3 != 0);
            // Watches the room before it is left and, further down, the race before it closes.
            watched.AddRange(WatchScene());
            game.EnterRace().SteerRace(() => quits && Track.raceProgress > 200);
            watched.AddRange(WatchScene());
            if (quits) game.Release().Tap("Quit").WaitForScene(SceneLoader.MAIN_SCENE_NAME);
            else game.WaitForResults().Tap("Results/Leave");
            game.Wait(1);

            Assert.False(game.Sees("Title/Play"));
            Assert.Single(Scenes.FindAll<CurrencyUI>(includeInactive: true));
            Assert.Empty(Scenes.FindAll<RunnerGameEndController>(includeInactive: true));
            Assert.Equal(coinsInRace, game.Coins);
            // A finished race must earn at least one coin, a quit one may earn none, and neither
            // may bring more than 80.
            Assert.InRange(game.Coins, quits ? coins : coins + 1, coins + 80);
            Assert.Equal(SavedData.GetInt("CoinsCount").ToString(), game.TextOf("Coins/Count"));
            AssertSheWalks(game);
            // Collects first, so that only memory still in use is counted. The fourth reading is
            // the base for the limit below, which gives the early trips time to fill what is made
            // once.
            heap.Add(GC.GetTotalMemory(forceFullCollection: true));
        }

        // A destroyed object that a weak reference still reaches is held by something. Collected
        // ones have a null target and pass.
        Assert.DoesNotContain(watched, thing => thing.Target is SceneObject { IsDestroyed: true });

        // The driver's own log accounts for some 10 KB a trip.
        Assert.InRange(heap[^1] - heap[3], long.MinValue, 300_000);
    }

    [Theory]
    [InlineData(1), InlineData(14)]
    public void Racing_allocates_under_a_kilobyte_a_step(int level)
    {
        // Runs the start of the race before measuring, so that what is made once at the beginning
        // does not weigh on the average.
        using var game = Playing.WithRacesWon(level).EnterRace().SteerRace(() => Track.raceProgress > 100);
        var (bytes, steps) = (0L, 0);
        // Subtracts the thread's total before a step and adds it after, which leaves just what the
        // steps allocate: 5000 before and 5600 after add 600.
        game.Stepping += () => bytes -= GC.GetAllocatedBytesForCurrentThread();
        game.Stepped += () => (bytes, steps) = (bytes + GC.GetAllocatedBytesForCurrentThread(), steps + 1);

        game.SteerRace(() => Track.finalPlayerRaceProgress > 0.95f);

        Assert.InRange(bytes / steps, 0, 1000);
    }

    [Fact]
    public void A_race_is_reported_word_for_word()
    {
        using var server = new Server();
        // The settings are read from a file that the local server writes, so the reports go to it
        // and can be read back.
        using var game = Playing.WithRacesWon(0, outside =>
            outside with { Settings = Settings.Load(server.WriteSettings(Path.Combine(outside.DataDirectory, "settings.json"))) });
        var (coins, diamonds) = (game.Coins, game.Diamonds);
        game.WaitForAds().EnterRace().SteerRace(() => Track.raceProgress > 100).Release();
        // The hearts are emptied in mid-race and the ad is watched, so that this one race also
        // produces the NoHealth and EarnedHealth reports.
        Hearts.SetHealthCounterToEmpty();
        game.Tap("PopUpEarnHealth/Watch").WatchAd().SteerRace();
        // The closing & ends each value, so Level_1 cannot match Level_10. The coin and diamond
        // counts are worked out here, after the finish, as the gain since before the race.
        string[] expected =
        [
            "ec=Levels&ea=Started&el=Level_1&", "ec=Tutorial&ea=Started&ua", "cd=RacingScreen&", "ec=Levels&ea=NoHealth&el=Level_1&",
            "ec=Tutorial&ea=Completed&ua", "ec=Levels&ea=ReachedFinish&el=Level_1&", "ec=Levels&ea=Attempts&el=Level_1&ev=1&",
            "ec=LevelPerformance&ea=Level_1&el=Attempts_1&", "ec=LevelPerformance&ea=Level_1&el=EarnedHealth1&",
            "ec=Levels&ea=Completed&el=Level_1&", $"ec=LevelPerformance&ea=Level_1&el=CollectedCoins_{game.Coins - coins}&",
            $"ec=LevelPerformance&ea=Level_1&el=CollectedDiamonds_{game.Diamonds - diamonds}&", "cd=FinishScreen&",
        ];

        game.WaitForResults();

        // Single asks for exactly one request with each text, so a report sent twice fails as well
        // as a missing one.
        Assert.All(expected, text => Assert.Single(server.RequestsTo(Server.HitsPath), hit => hit.Target.Contains(text)));
    }

    /// <summary>
    /// Adding a win to the largest int would wrap to a negative count, and -3 would stay below zero
    /// after one win.
    /// </summary>
    [Theory]
    [InlineData(-3), InlineData(int.MaxValue)]
    public void A_damaged_count_of_wins_still_gives_a_race(int saved)
    {
        using var game = Playing.WithRacesWon(saved).EnterRace().SteerRace().BackToFreePlay();

        Assert.True(RacingProgression.RacesWon > 0);
    }

    [Fact]
    public void The_last_heart_lost_on_a_rail_does_not_leave_her_pinned_when_the_race_goes_on()
    {
        using var game = Playing.FromRoom().WaitForAds().EnterRace();
        var her = Track.playerTransform;
        // Steers until the track itself sets her position, and lets go there.
        game.SteerRace(() => her.playerState == PlayerState.OverridePos).Release();

        Hearts.SetHealthCounterToEmpty();
        game.Tap("PopUpEarnHealth/Watch").WatchAd();
        var beeps = 0;
        RunnerGameController.instance.counterAnimation.EventSent.AddListener(_ => beeps++);
        // The stop condition is true at once, so the finger is merely placed at lane 3 and the
        // wait shows whether she follows it.
        game.SteerRaceTo(() => 3, () => true).Wait(0.6f);

        // The count-down must have sent its four events in full before her position means
        // anything.
        Assert.Equal(4, beeps);
        Assert.True(her.Object.Position.X > 2);
    }

    [Fact]
    public void A_finger_left_on_the_quit_button_until_the_results_open_quits_nothing()
    {
        using var game = Playing.FromRoom(saved: () => SavedData.SetInt(nameof(OnboardingState.Race), 1)).EnterRace().SteerRace();

        // The press begins on Quit while the race is still ending and is let go over the results;
        // Hide means that no transition has started.
        game.Press("Quit").WaitUntil(() => RunnerGameEndController.instance != null).Release();

        Assert.Equal(TransitionState.Hide, SceneTransition.instance.state);
    }

    [Theory]
    [InlineData("Watch", "Close"), InlineData("Close", "Watch"), InlineData("Watch", "Watch"), InlineData("Close", "Close")]
    public void Drumming_on_the_offer_of_hearts_either_continues_or_ends_the_race(string first, string second)
    {
        using var game = Playing.FromRoom().WaitForAds().EnterRace();
        Hearts.SetHealthCounterToEmpty();
        game.WaitFor("PopUpEarnHealth/Close").Wait(1);

        // ToList finds both places before the first press. Left lazy, the second would be looked
        // up after the first tap, when the offer may be closing.
        foreach (var place in new[] { first, second }.Select(button => game.Reach("PopUpEarnHealth/" + button)).ToList())
        {
            // Goes straight to the input feed with no step in between, so both taps are in before
            // the game can answer the first.
            InputFeed.Press(place);
            InputFeed.Release(place);
        }
        game.Wait(0.5f);

        if (first == "Close") game.WaitForResults();
        else Assert.Equal(3, game.WatchAd().Step(2).Find<PlayerHealth>().healthCounter);
        // The first tap alone decides, whatever the second one was.
        Assert.Equal(first == "Close", RunnerGameEndController.instance != null);
    }

    [Fact]
    public void Quitting_just_as_the_track_comes_to_rest_opens_no_results()
    {
        using var game = Playing.FromRoom(saved: () => SavedData.SetInt(nameof(OnboardingState.Race), 1)).EnterRace().SteerRace();

        // Catches the short stretch after the finish when the track has almost stopped but the
        // results are not yet open.
        game.WaitUntil(() => Track.finalSpeed.Z < 0.07f).Tap("Quit").WaitForScene(SceneLoader.MAIN_SCENE_NAME).Wait(1);

        Assert.Empty(Scenes.FindAll<RunnerGameEndController>(includeInactive: true));
    }

    [Theory]
    [InlineData(0, 0), InlineData(1, 1)]
    public void The_shortcut_key_wins_only_while_the_console_is_enabled(int consoleEnabled, int racesWon)
    {
        using var game = Playing.FromRoom().EnterRace();
        // Set after the race has begun, so the setting has to be read when the key is used.
        SavedData.SetInt("debug_console_enabled", consoleEnabled);

        InputFeed.HoldKey(Key.Q, true);
        game.Wait(4);

        Assert.Equal(racesWon, RacingProgression.RacesWon);
    }

    [Fact]
    public void A_finger_put_down_during_the_count_down_steers()
    {
        // The finger goes down during the count-down and is never lifted, so she must take it up
        // without a fresh press.
        using var game = Playing.FromRoom().EnterRace().Wait(1).Press(new Vector2(860, 500)).Wait(3.2f);

        Assert.Equal(Course.SteeringReach, Track.playerTransform.Object.Position.X, tolerance: 0.05f);
    }

    /// <summary>
    /// Weak references let the objects be collected, so watching them does not itself keep them
    /// alive.
    /// </summary>
    static List<WeakReference> WatchScene() => [.. Scenes.Active.Root.Children.Select(thing => new WeakReference(thing))];

    /// <summary>Steers at the next obstacle, whatever else is on offer.</summary>
    static Playing CrashUntilStopped(Playing game) => game.SteerRaceTo(() => Track.Object.Subtree(includeInactive: false)
        .Where(thing => thing.Name == "Obstacle" && thing.Position.Z > 0).MinBy(thing => thing.Position.Z)?.Position.X ?? 0);

    static void AssertSheWalks(Playing game)
    {
        var before = game.Heroine.Object.Position.X;
        // A finger near the left edge should take her to a lower X, by more than 1 so that idle
        // swaying would not count.
        game.Press(new Vector2(60, 330)).Wait(1).Release();
        Assert.True(game.Heroine.Object.Position.X < before - 1);
    }
}
