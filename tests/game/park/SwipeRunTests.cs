/*
 * Plays the swipe runs on the ramp and the dance stage, from the arrows to the stars, the garments
 * they win and the levels that are saved. A usual path is GoTo, StartRun, swipes until the end,
 * and then a gift opened by a tap; many tests restart afterwards to see what was kept. Results are
 * read from saved keys, each place having its own, and from the live visit. The later tests step
 * through a run and measure bones, bounds and screen rectangles at each step.
 */
namespace Zarelle.Game.Tests;

public sealed class SwipeRunTests
{
    [Fact]
    public void A_run_with_no_swipe_fails_each_checkpoint_on_time_and_saves_no_level()
    {
        using var game = Playing.FromRoom().GoTo("Ramp");
        Assert.False(game.Wait(1).CanTap("Menu/Exit") || game.CanTap("Navigation/Improve"));
        var bar = game.StartRun().SwipeRun.progressBar;
        var began = Time.Now;

        // Checkpoints fall due every 9.8 seconds. Times are measured from one start, so a late
        // checkpoint cannot hide behind the next.
        foreach (var (checkpoint, due) in bar.checkpoints.Zip([9.8f, 19.6f, 29.4f]))
        {
            game.WaitUntil(() => checkpoint.isReached);
            Assert.Equal(due, Time.Now - began, 0.06f);
            Assert.False(checkpoint.isCompleted);
        }

        game.Tap("Menu/Exit").WaitUntil(() => game.Activity == ActivityType.FreePlay);
        Assert.Equal(0, SavedData.GetInt("SkateRamp_MiniGameLevel"));
        Assert.Equal(0, SavedData.GetInt(MiniGameGiftManager.SKATE_RAMP_STAR_COUNT));
        // Counted once for the run, although three checkpoints went by without a swipe.
        Assert.Equal(1, SavedData.GetInt("tracked Usability_Skatepark_DidNotPerformedSwipe"));
    }

    [Theory]
    [InlineData("Ramp", "SkateRamp", "DanceStage")]
    [InlineData("Stage", "DanceStage", "SkateRamp")]
    public void A_full_run_raises_its_own_level_pays_experience_and_wins_a_garment(string place, string own, string other)
    {
        using var game = Playing.FromRoom().GoTo(place);
        var prize = game.Visit.giftManager.gifts[0].itemData;

        // Taps on the gifts while the stars fly must neither restart the run nor open anything.
        game.StartRun().SwipeToTheEnd().Tap("Gift 2/Closed").Tap("Gift 1/Closed");
        // The same tap that did nothing a moment ago opens the gift once the hand is shown.
        game.WaitFor("Closed/Hand").Tap("Gift 1/Closed").WaitUntil(() => game.Activity == ActivityType.FreePlay).Wait(1);

        // Two counters are kept for each place: the run's difficulty goes to 1, and the place's
        // own level to 2.
        Assert.Equal((1, 2), (SavedData.GetInt(own + "_MiniGameLevel"), SavedData.GetInt(own + "_Level")));
        Assert.Equal(0, SavedData.GetInt(other + "_MiniGameLevel"));
        Assert.Equal(3, LevelUI.instance.experience);
        Assert.True(game.Owns(prize.name) && prize.lockData.showNotification);
        Assert.True(NotificationManager.instance.dressupNotification.isActive);
        WearFromTheWardrobe(game, prize.name);

        var visit = game.GoTo(place).Visit;
        Assert.Equal([3, 0, 0, 0], visit.giftManager.gifts.Select(gift => gift.starCount));
        // With no prize waiting, a tap on a closed gift starts a run, now at the raised level.
        game.Tap("Gift 2/Closed").WaitUntil(() => game.ShownArrow != null);
        Assert.Equal(1, game.SwipeRun.currentLevel);
    }

    [Fact]
    public void Counts_at_the_largest_number_stay_there_and_won_gifts_stay_full()
    {
        using var game = Playing.FromRoom(saved: () =>
        {
            // A full run brings three stars, so from one below the limit a plain sum would
            // overflow.
            SavedData.SetInt(MiniGameGiftManager.SKATE_RAMP_STAR_COUNT, int.MaxValue - 1);
            SavedData.SetInt("SkateRamp_Level", int.MaxValue);
        }).GoTo("Ramp");
        var prizes = game.Visit.giftManager.gifts.Select(gift => gift.itemData.name).ToList();
        // The star count alone decides this: no run has been played yet, and every prize is
        // already hers on arrival.
        Assert.All(prizes, prize => Assert.True(game.Owns(prize)));

        game.StartRun().SwipeToTheEnd().Wait(8);
        game.PlayAgain().GoTo("Ramp");

        Assert.Equal((int.MaxValue, int.MaxValue),
            (SavedData.GetInt(MiniGameGiftManager.SKATE_RAMP_STAR_COUNT), SavedData.GetInt("SkateRamp_Level")));
        Assert.All(game.Visit.giftManager.gifts, gift => Assert.Equal(3, gift.starCount));
    }

    [Fact]
    public void A_garment_is_won_even_if_the_game_is_quit_while_its_stars_fly()
    {
        using var game = Playing.FromRoom().GoTo("Stage");
        var prize = game.Visit.giftManager.gifts[0].itemData.name;
        // The stars are saved while they still fly and the garment is not yet given, so it is the
        // restart that must hand it over from the saved count.
        game.StartRun().SwipeToTheEnd().WaitUntil(() => SavedData.GetInt(MiniGameGiftManager.DANCE_STAGE_STAR_COUNT) == 3);
        Assert.False(game.Owns(prize));

        game.PlayAgain();

        Assert.True(game.Owns(prize));
        Assert.True(GameData.instance.GetDressUpItemData(prize)!.lockData is { IsLocked: false, showNotification: true });
        WearFromTheWardrobe(game, prize);
        game.PlayAgain();
        // Wearing it clears the mark, and that has to last through another restart.
        Assert.False(GameData.instance.GetDressUpItemData(prize)!.lockData.showNotification);
    }

    [Theory]
    [InlineData("Ramp", "SkateRamp")]
    [InlineData("Stage", "DanceStage")]
    public void The_hardest_level_can_be_won_and_is_played_again(string place, string key)
    {
        // 99 lies beyond the last level. The run must still start, and winning it must save the
        // number of levels, not 100.
        using var game = Playing.FromRoom(saved: () => SavedData.SetInt(key + "_MiniGameLevel", 99)).GoTo(place);

        game.StartRun().SwipeToTheEnd();

        Assert.Contains(game.SwipeRun.progressBar.checkpoints, checkpoint => checkpoint.difficulty == CheckpointDifficulty.Difficulty4);
        Assert.Equal(game.SwipeRun.levelsData.Count, SavedData.GetInt(key + "_MiniGameLevel"));
    }

    [Fact]
    public void Only_a_long_enough_swipe_the_arrows_way_counts()
    {
        using var game = Playing.FromRoom().GoTo("Stage").StartRun();
        var arrow = game.ShownArrow!;
        // SinPi and CosPi count in half turns, hence the division by 180. An angle of 0 points
        // along +Y and 90 along +X.
        var (from, way) = (new Vector2(432, 500),
            new Vector2(float.SinPi(arrow.RequiredAngle / 180), float.CosPi(arrow.RequiredAngle / 180)));

        var lit = arrow.arrowSkeleton!.Object.Find("Lit")!.Require<UiImage>();

        // A long swipe the wrong way comes first and must add nothing. The finger then stops at
        // half the threshold, so the fill stands at 0.5 and the trick is not yet done.
        game.Swipe(from, -way * 300).Press(from).MoveTo(from + way * Fingers.SwipeThreshold / 2).Step(2);
        Assert.Equal(3.5f, arrow.audioSource.Pitch, 0.05f);
        Assert.Equal(0.5f, lit.FillAmount, 0.05f);
        Assert.False(arrow.swipeComplete);

        // Moving back behind the starting point, with the finger still down, empties the fill and
        // stops the sound.
        game.MoveTo(from - way * 100).Step(3);
        Assert.Equal((0f, false), (lit.FillAmount, arrow.audioSource.IsPlaying));

        // Never lifted, the same finger can still complete the swipe by going far enough.
        game.MoveTo(from + way * 300).Step();
        Assert.All(arrow.animatedCollectables, one =>
        {
            var own = arrow.collectableType switch
            {
                CheckpointType.Heart => (one.heartIcon, one.heartOutline),
                CheckpointType.Star => (one.starIcon, one.starOutline),
                _ => (one.giftIcon, one.giftOutline),
            };
            Assert.Equal(own, (one.image.Sprite, one.outline.Sprite));
            // The outline needs the lower sibling index so that it is drawn behind its icon.
            Assert.True(one.outline.Object.ActiveInScene && one.outline.Object.SiblingIndex < one.image.Object.SiblingIndex);
        });
        game.Release().Wait(1);
        // Matches one arrow's worth exactly, so neither the wrong swipe nor the half one added
        // any.
        Assert.Equal(arrow.SpawnCount, game.SwipeRun.progressBar.checkpoints[0].checkpointProgress.collectedCount);
    }

    [Theory]
    [InlineData("Menu/Exit")]
    [InlineData("Navigation/Start")]
    public void Leaving_in_the_middle_of_a_trick_is_safe_whatever_is_tapped_next(string next)
    {
        using var game = Playing.FromRoom(saved: () => SavedData.SetInt(nameof(OnboardingState.SkateRamp), 1)).GoTo("Ramp");
        // Taken before the run, so that a trick which moves her under another parent must be
        // undone for the check below to pass.
        var (her, home) = (game.Heroine.Object, game.Heroine.Object.Parent);

        // The next tap comes only 0.2 seconds after leaving, while the trick is still being broken
        // off.
        game.StartRun().SwipeArrow().Wait(1).Tap("Way out/Back").Wait(0.2f).Tap(next);
        // Start begins a second run, which has to be left in its own way before the checks on her
        // resting place can hold.
        if (next == "Navigation/Start") game.WaitUntil(() => game.ShownArrow != null).SwipeArrow().SwipeArrow().Tap("Way out/Back");
        game.Wait(1.5f);

        Assert.Same(home, her.Parent);
        Assert.Equal(0, Vector3.Distance(Spots.Ramp.WalkTarget, her.Position), 0.01f);
        Assert.Equal(1, her.Up.Y, 0.001f);
        Assert.True(LevelUI.instance.levelButton.Interactable);
        Assert.Empty(Scenes.FindAll<AnimatedCollectable>());
        Assert.Equal(0, SavedData.GetInt(MiniGameGiftManager.SKATE_RAMP_STAR_COUNT));
    }

    [Fact]
    public void Through_every_trick_she_stays_in_front_of_what_stands_at_the_back_of_the_ramp()
    {
        // The ramp is three deep about her line, and its taller steps stand from its back edge on.
        const float backEdge = 1.5f, flesh = 0.4f;
        using var game = Playing.FromRoom().GoTo("Ramp");
        // Set before the run starts: the long time and a goal of 999 keep the first checkpoint
        // open while the tricks are collected.
        game.SwipeRun.levelsData[0].gameTime = 900;
        game.SwipeRun.levelsData[0].checkpointData[0].checkpointProgress.level1Count = 999;
        var her = game.StartRun().Visit.locationCharacter.animator;
        var (rig, line) = (game.Find<Rig>("Zarelle/Model"), Spots.Ramp.Centre.Z);
        // Bones named Bunch or Tie are left out, so only the rest of her body is measured.
        var body = rig.Bones.Where(bone => !bone.Name.StartsWith("Bunch") && !bone.Name.StartsWith("Tie")).ToList();
        var tricks = new HashSet<string>();

        while (tricks.Count < 4)
        {
            game.SwipeArrow().WaitUntil(() => her.CurrentState.StartsWith("Trick"));
            // Left and right versions count as one trick, so the loop ends only after four
            // different kinds.
            tricks.Add(her.CurrentState.Replace("Left", "").Replace("Right", ""));
            for (var step = 0; step < 90; step++)
            {
                game.Step();
                var deepest = body.MaxBy(bone => bone.Position.Z)!;
                // Bones are joints inside the body, so 0.4 is kept for what surrounds them: none
                // may go more than 1.1 behind her line.
                Assert.True(deepest.Position.Z - line < backEdge - flesh,
                    $"in {her.CurrentState} her {deepest.Name} is {deepest.Position.Z - line:0.00} behind her line");
            }
        }
    }

    [Theory, InlineData(2, 12), InlineData(4, 16)]
    public void Nothing_on_the_ramps_decks_comes_between_her_and_the_camera_through_tricks_and_landings(int upgrade, int races)
    {
        using var game = Playing.FromRoom(saved: () =>
        {
            SavedData.SetInt(LocationObject.RUNNER_LEVEL, races);
            SavedData.SetInt("BeachUpgrade", upgrade);
            SavedData.SetInt("BeachAddon", 4);
        }).GoTo("Ramp").Wait(1);
        game.SwipeRun.levelsData[0].gameTime = 900;
        game.SwipeRun.levelsData[0].checkpointData[0].checkpointProgress.level1Count = 999;
        var her = game.StartRun().Visit.locationCharacter.animator;
        // Her trunk and legs, that is: hands may reach round what stands beside her.
        string[] trunk = ["Hips", "Chest", "Head", "LegL", "KneeL", "FootL", "LegR", "KneeR", "FootR"];
        var joints = game.Find<Rig>("Zarelle/Model").Bones.Where(bone => trunk.Contains(bone.Name)).ToList();
        // What stands on the decks and above, beside where she lands; the pipe itself, modelled with each step, holds her in its box.
        var props = NotificationManager.instance.skateRamp!.upgradesParent.GetAllBelow<MeshView>()
            .Where(view => view.WorldBounds.Min.Y > Spots.Ramp.Centre.Y + ParkPieces.RampLipY).ToList();
        // With no props the search below could find nothing and the test would pass without
        // checking anything.
        Assert.NotEmpty(props);
        var tricks = new HashSet<string>();

        while (tricks.Count < 4)
        {
            game.SwipeArrow().WaitUntil(() => her.CurrentState.StartsWith("Trick"));
            tricks.Add(her.CurrentState.Replace("Left", "").Replace("Right", ""));
            // Watches longer than a trick alone, so that the landing beside the props is covered
            // too.
            for (var step = 0; step < 150; step++)
            {
                game.Step();
                // Read afresh at each step, since the line of sight changes if the camera moves.
                var eye = Camera.Main!.Object.Position;
                foreach (var joint in joints)
                    if (props.Find(prop => Crosses(prop.WorldBounds, eye, joint.Position)) is { } prop)
                        Assert.Fail($"in {her.CurrentState} {prop.Object} is in front of her {joint.Name} at {joint.Position}");
            }
        }

        // Tells whether the straight line between two points meets the box. Each axis gives the
        // share of the way spent between the box's two faces, and the line hits only if those
        // shares overlap. Going from 0 to 10 past a box from 4 to 6 gives 0.4 to 0.6; if another
        // axis gives 0.7 to 0.9, near exceeds far and it misses.
        static bool Crosses(Bounds box, Vector3 from, Vector3 to)
        {
            var (near, far) = (0f, 1f);
            for (var axis = 0; axis < 3; axis++)
            {
                var (start, way) = (from[axis], to[axis] - from[axis]);
                // A line that hardly moves along this axis would divide by almost zero. It is
                // either outside the box for its whole length or not limited by this axis.
                if (MathF.Abs(way) < 1e-6f)
                {
                    if (start < box.Min[axis] || start > box.Max[axis]) return false;
                    continue;
                }
                // When the line runs towards smaller values, a is the larger of the two, so the
                // next step sorts them.
                var (a, b) = ((box.Min[axis] - start) / way, (box.Max[axis] - start) / way);
                (near, far) = (MathF.Max(near, MathF.Min(a, b)), MathF.Min(far, MathF.Max(a, b)));
                if (near > far) return false;
            }
            return true;
        }
    }

    [Theory, InlineData(false), InlineData(true)]
    public void The_way_out_never_covers_the_skate_on_the_bar_through_a_run_and_its_stars(bool swipes)
    {
        using var game = Playing.FromRoom(saved: () => SavedData.SetInt(nameof(OnboardingState.SkateRamp), 1)).GoTo("Ramp").Wait(1);
        var (back, skate) = (game.Find<UiRect>("Way out/Back"), game.Find<UiRect>("Run/Bar/Skate"));
        var (overlaps, together) = (0, 0);
        game.StartRun();

        // At most 2400 steps, ending early once the hand shows that the stars have landed.
        for (var step = 0; step < 60 * 40 && !game.Sees("Closed/Hand"); step++)
        {
            if (swipes && game.ShownArrow != null) game.SwipeArrow();
            game.Step();
            if (!back.Object.ActiveInScene || !skate.Object.ActiveInScene) continue;
            together++;
            if (Overlap(back.OnScreen, skate.OnScreen)) overlaps++;
        }

        // Only the swiping run has to get as far as the hand; the other wins no gift to open.
        Assert.True(game.Sees("Closed/Hand") || !swipes);
        // Guards the zero below, which would mean nothing if the two were hardly ever on screen
        // together.
        Assert.True(together > 60, $"the way out and the skate were shown together for only {together} steps");
        Assert.Equal(0, overlaps);

        // Strict comparisons, so rectangles that only share an edge do not overlap.
        static bool Overlap(Rect a, Rect b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
    }

    [Fact]
    public void A_way_out_taken_just_as_the_run_ends_loses_no_star()
    {
        using var game = Playing.FromRoom(saved: () => SavedData.SetInt(nameof(OnboardingState.SkateDance), 1)).GoTo("Stage");
        var (play, bar) = (game.Visit.location.locationGame, game.SwipeRun.progressBar);
        game.StartRun();
        while (!bar.checkpoints[0].isCompleted) game.SwipeArrow().Wait(1);

        // The finger goes down during the run and comes up only after the reward has begun, so the
        // tap straddles the end of the run.
        game.Press("Way out/Back").WaitUntil(() => play.state == GameplayState.GameReward).Release().WaitFor("Navigation/Start").Wait(5);

        // One checkpoint was completed, so one star must be both saved and shown on the first
        // gift.
        Assert.Equal(1, SavedData.GetInt(MiniGameGiftManager.DANCE_STAGE_STAR_COUNT));
        Assert.Equal(1, game.Visit.giftManager.gifts[0].starCount);
    }

    /// <summary>
    /// Checks that a won garment hangs visibly on its rail and can be put on, then returns to free
    /// play so the caller can go on to another place.
    /// </summary>
    static void WearFromTheWardrobe(Playing game, string garment)
    {
        game.GoTo("Wardrobe").OpenTab(GameData.instance.GetDressUpItemCategoryDataByItemName(garment)!.subType).ScrollTo(garment);
        Assert.True(game.Find<DresserItem>("Rail/" + garment).dressUpObject!.skinnedMeshRenderer.Enabled);
        Assert.True(game.Tap($"Rail/{garment}/Handle").Wait(1).Wears(garment));
        game.BackToFreePlay();
    }
}
