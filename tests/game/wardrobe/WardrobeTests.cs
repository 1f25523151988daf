/*
 * Plays the wardrobe through a running game with taps, holds, drags and swipes, then checks coins,
 * ownership, what is worn, the saved count of equips and the state of the rail. Most tests start
 * from AtWardrobe, which walks in from the room and waits for things to settle, and reach a
 * garment through the path that Handle builds from its name. Calls on the game are chained, and
 * their order is the order of play. The results are read partly from statics such as SavedData and
 * DresserScrollable.instance, so a game must have been started first.
 */
using Zarelle.Backend;
using Kind = Zarelle.Game.DressUpCategorySubType;

namespace Zarelle.Game.Tests;

public class WardrobeTests
{
    /// <summary>
    /// A garment's name does three jobs: it is part of its path on the rail, the argument to Owns
    /// and Wears, and the start of its saved keys.
    /// </summary>
    static readonly string Daisy = FirstGarments.DaisyDress.Name, Strawberry = Garments.StrawberryDress.Name;
    static readonly string Sailor = Garments.SailorDress.Name;

    /// <summary>
    /// Counts acts of putting on, not garments worn: a tee, a skirt and then a gown that replaces
    /// both make 3.
    /// </summary>
    static int Equips => SavedData.GetInt("DressUpEquipCount");
    /// <summary>
    /// Covers the cells now on the rail, so its content changes with the open tab and is empty once
    /// the wardrobe has been left.
    /// </summary>
    static IEnumerable<string> Listed => DresserScrollable.instance.dresserItems.Select(cell => cell.itemData.name);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_garment_is_bought_by_one_tap_put_on_by_the_next_and_kept(bool onItsTag)
    {
        using var game = AtWardrobe();

        // From 100 coins the dress takes 30. The first tap must buy without putting on, whether it
        // lands on the price tag or on the garment itself.
        game.Tap(game.PlaceOf($"Rail/{Strawberry}/{(onItsTag ? "Buy" : "Handle")}")).Wait(1);
        Assert.Equal((70, true, false), (game.Coins, game.Owns(Strawberry), game.Wears(Strawberry)));

        // The second tap is free. The new dress displaces the daisy one, which can then be tapped
        // on the rail again, while the worn one cannot.
        game.Tap(Handle(Strawberry)).Wait(1);
        Assert.Equal((70, 1, false), (game.Coins, Equips, game.Wears(Daisy)));
        Assert.Equal((true, false), (game.CanTap(Handle(Daisy)), game.CanTap(Handle(Strawberry))));
        // Wearing it after a restart shows that the choice was saved, not just held in memory.
        Assert.True(game.PlayAgain().Wears(Strawberry));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void One_that_is_too_dear_costs_nothing_and_cannot_be_dragged_on(bool ads)
    {
        // Null leaves the usual set-up, where a gown beyond her 100 coins brings up an offer to
        // watch an ad. With ads off the same tap must offer nothing.
        using var game = AtWardrobe(ads ? null : Playing.WithAds(AdPlan.Off)).OpenTab(Kind.DressLong);
        var gown = Garments.PrincessGown.Name;

        // The drag and the tap are tried in one go, since neither may spend a coin, grant the gown
        // or put it on.
        game.Drag(Handle(gown), onto: "Visit/Wearer").Wait(1).Tap(Handle(gown)).Wait(1);

        Assert.Equal((100, false, false, ads), (game.Coins, game.Owns(gown), game.Wears(gown), game.Sees("Offer/Watch")));
    }

    [Fact]
    public void A_swipe_or_an_arrow_scrolls_and_neither_buys_nor_equips()
    {
        using var game = AtWardrobe();
        // Both ways of scrolling must lift the same garment by more than 100. Its height is read
        // anew each round, as the rail has moved in between.
        foreach (var scroll in new Action[] { () => game.Swipe(Handle(Strawberry), new(0, 130)), () => game.Tap("Front/Down") })
        {
            var before = game.PlaceOf(Handle(Sailor)).Y;
            scroll();
            Assert.True(game.Wait(2).PlaceOf(Handle(Sailor)).Y > before + 100);
            // Runs the rail back, so that the next way of scrolling has room to move it.
            game.Hold("Front/Up", 2).Wait(2);
        }
        Assert.Equal((100, 0), (game.Coins, Equips));
    }

    public static TheoryData<float, float, float> Pulls => Gestures.Pulls(0, 15, 30, 45, 60);
    public static TheoryData<float, float> Swipes => Gestures.Swipes;

    /// <summary>How long the finger rests, how fast it then pulls, and how many degrees below the way to her.</summary>
    [Theory, MemberData(nameof(Pulls))]
    public void A_small_hand_that_rests_then_pulls_toward_her_on_a_slant_carries_the_garment(float rest, float speed, float slant)
    {
        // The finger stays down from Pull until Release, so the checks between them see the
        // garment in mid-gesture.
        using var game = AtWardrobe();
        var (from, garment, rail) = (game.PlaceOf(Handle(Sailor)), game.Find<DraggableObjectDressUpItem>(Handle(Sailor)), RailAt(game));
        // The sign makes the test hold whichever side she stands on. With her to the right, a
        // slant of 30 turns (1, 0) by -30 degrees to about (0.87, -0.5); to the left, (-1, 0)
        // turns by +30 to (-0.87, -0.5). Both dip by the same amount.
        var toward = MathF.Sign(game.PlaceOf("Visit/Wearer").X - from.X);

        game.Pull(from, new(toward, 0), -toward * slant, speed, rest);

        // Either state counts as carried, and the rail must be switched off meanwhile, or it would
        // scroll under the same finger.
        var carried = garment.objState is ObjectState.Interacting or ObjectState.MoveToTarget;
        Assert.Equal((true, false), (carried, DresserScrollable.instance.scrollRect.Enabled));
        // The rail may creep by no more than the click threshold before the pull is taken for a
        // carry.
        Assert.InRange(RailAt(game) - rail, -garment.clickThereshold, garment.clickThereshold);
        game.MoveTo("Visit/Wearer").Release().Wait(1);
        Assert.Equal((1, true), (Equips, game.Wears(Sailor)));
    }

    /// <summary>Degrees off the way up the rail, toward her, and how fast.</summary>
    [Theory, MemberData(nameof(Swipes))]
    public void A_swipe_a_little_off_the_rail_scrolls_it(float off, float speed)
    {
        using var game = AtWardrobe();
        var (from, garment, rail) = (game.PlaceOf(Handle(Sailor)), game.Find<DraggableObjectDressUpItem>(Handle(Sailor)), RailAt(game));
        var toward = MathF.Sign(game.PlaceOf("Visit/Wearer").X - from.X);

        // Here the slant leans from straight up toward her: with her to the right, 20 degrees off
        // gives about (0.34, 0.94). Most of the motion is still along the rail, so scrolling must
        // win.
        game.Pull(from, Vector2.UnitY, -toward * off, speed);

        // Checked before the release, since a garment wrongly picked up could be back on the rail
        // by the time the finger is gone.
        Assert.False(garment.objState is ObjectState.Interacting or ObjectState.MoveToTarget, $"It was taken off at {garment.objState}.");
        Assert.True(RailAt(game) > rail + 100, "The rail did not follow the swipe.");
        game.Release().Wait(1);
        Assert.Equal((0, false), (Equips, game.Wears(Sailor)));
    }

    [Fact]
    public void A_dragged_garment_goes_on_once_if_it_touches_her_and_home_if_not()
    {
        using var game = AtWardrobe();
        var home = game.PlaceOf(Handle(Sailor));

        // Dropped clear of her, the garment must go back to within 2 units of where it hung, count
        // no equip and leave the rail free to scroll.
        game.Drag(Handle(Sailor), to: new Vector2(600, 1150)).Wait(1);
        Assert.Equal((0, true), (Equips, DresserScrollable.instance.scrollRect.Enabled));
        Assert.True(Vector2.Distance(home, game.PlaceOf(Handle(Sailor))) < 2);

        // Rubbing to and fro for a second brings the held garment over her repeatedly, yet the
        // count may rise by just 1.
        game.Press(Handle(Sailor)).Wait(0.25f).MoveTo("Visit/Wearer").Rub(1, radius: 250).Release().Wait(1);
        Assert.Equal((1, true, true), (Equips, game.Wears(Sailor), DresserScrollable.instance.scrollRect.Enabled));
    }

    [Fact]
    public void A_slow_tap_puts_a_garment_on_too()
    {
        using var game = AtWardrobe();
        // Half a second without movement must still count as a tap, not as the start of a drag
        // that goes nowhere.
        Assert.True(game.Hold(Handle(Sailor), 0.5f).Wait(1).Wears(Sailor));
    }

    [Fact]
    public void A_gown_empties_the_slots_under_it_and_taking_it_off_is_saved_on_leaving()
    {
        using var game = AtWardrobe();
        var (tee, skirt, gown) = (Garments.RainbowTee.Name, Garments.DottySkirt.Name, Garments.MidnightGown.Name);

        // Tee and skirt together displace the daisy dress. The visit to the shoes tab shows that
        // the button for taking off is not in sight there.
        game.OpenTab(Kind.ShirtShort).Tap(Handle(tee)).OpenTab(Kind.Skirts).Tap(Handle(skirt)).OpenTab(Kind.Shoes);
        Assert.Equal((true, true, false, false), (game.Wears(tee), game.Wears(skirt), game.Wears(Daisy), game.Sees("Take off")));

        // Among the long dresses the button stays dead until one of them is worn.
        Assert.False(game.OpenTab(Kind.DressLong).CanTap("Take off"));
        game.Tap(Handle(gown)).Wait(1);
        // One gown clears two slots, but the count rises by one for it: tee, skirt and gown make
        // 3.
        Assert.Equal((false, false, true, 3), (game.Wears(tee), game.Wears(skirt), game.Wears(gown), Equips));

        // Playing again after the exit shows that the empty slot was saved as well, so the gown
        // does not come back.
        Assert.False(game.Tap("Take off").Tap("Menu/Exit").Wait(1).PlayAgain().Wears(gown));
    }

    [Fact]
    public void Each_visit_reports_how_many_garments_were_put_on_in_it()
    {
        using var server = new Server();
        // The settings file is written by the local server, so the game's reports go to it and can
        // be read back.
        using var game = AtWardrobe(outside => outside with
        {
            Settings = Settings.Load(server.WriteSettings(Path.Combine(outside.DataDirectory, "settings.json"))),
        });

        // Two visits in one game: the first puts on two dresses, the second none. The last wait
        // gives the reports time to arrive.
        game.Tap(Handle(Sailor)).Wait(1).Tap(Handle(Daisy)).Wait(1).Tap("Menu/Exit").GoTo("Wardrobe").Tap("Menu/Exit").Wait(2);

        // Other hits are filtered out. What is left must be one report per visit, in order, and a
        // visit without any equip still sends its 0.
        var reports = server.RequestsTo(Server.HitsPath).Select(hit => hit.Target).Where(hit => hit.Contains("el=EquipsPerVisit"));
        Assert.Collection(reports, hit => Assert.Contains("ev=2", hit), hit => Assert.Contains("ev=0", hit));
    }

    [Fact]
    public void With_ads_off_ad_garments_are_open_and_prizes_stay_locked()
    {
        using var game = AtWardrobe(Playing.WithAds(AdPlan.Off));
        // Three kinds of lock: one opened by an ad, one under a padlock and one in wrapping.
        // Turning ads off may open just the first, as the other two are prizes.
        var (forAd, fromShell, fromStage) = (Garments.WatermelonDress.Name, Garments.CupcakeDress.Name, Garments.Ballerina.Name);

        game.ScrollTo(forAd).Tap(Handle(forAd)).ScrollTo(fromShell).Tap(Handle(fromShell));
        game.ScrollTo(fromStage).Tap(fromStage + "/Wrapping").Wait(1);

        Assert.Equal((true, false, false), (game.Wears(forAd), game.Owns(fromShell), game.Owns(fromStage)));
        Assert.True(game.Sees("Prize hint/Icon") && game.Sees(fromShell + "/Padlock"));
        // This prize is left out of the rail altogether, where the other two are shown locked.
        game.OpenTab(Kind.DressMedium);
        Assert.DoesNotContain(Garments.TulipDress.Name, Listed);
    }

    [Fact]
    public void An_ad_opens_its_garment()
    {
        // An ad has to be ready before the tap that asks for one.
        using var game = AtWardrobe().WaitForAds();
        var dress = Garments.WatermelonDress.Name;

        // The first tap leads to the ad. The second comes when the dress is hers, so that it ends
        // up worn as well as owned.
        game.ScrollTo(dress).Tap(Handle(dress)).WatchAd().Wait(1).Tap(Handle(dress)).Wait(1);

        Assert.True(game.Owns(dress) && game.Wears(dress));
    }

    [Fact]
    public void The_wardrobe_opens_on_the_last_thing_won_which_wears_a_badge_until_touched()
    {
        var (dress, hat) = (Garments.TulipDress.Name, Garments.BeeBoppers.Name);
        // The keys are saved before the game starts, as if both had been won earlier. The _owned
        // key unlocks a garment, and _showNotification keeps its badge up until it is touched and
        // the key falls to 0.
        using var game = Playing.FromRoom(saved: () =>
        {
            foreach (var key in new[] { dress + "_owned", dress + "_showNotification", hat + "_owned", hat + "_showNotification" })
                SavedData.SetInt(key, 1);
        }).GoTo("Wardrobe").Wait(2);

        // No tab is opened here, so the hat is in sight only if the wardrobe chose its tab by
        // itself.
        Assert.True(game.Sees(hat + "/Badge") && game.CanTap("Tabs/Hats/Button"));
        game.Tap(Handle(hat)).Wait(1);
        Assert.Equal((true, false, 0), (game.Wears(hat), game.Sees(hat + "/Badge"), SavedData.GetInt(hat + "_showNotification")));
    }

    [Fact]
    public void Leaving_in_the_middle_of_anything_leaves_a_shut_and_empty_wardrobe_that_opens_again()
    {
        using var game = AtWardrobe();
        // The exit is located beforehand, so the press can follow the tap at once while a garment
        // or a tab is still on the move.
        var exit = game.Reach("Menu/Exit");
        foreach (var thing in new[] { Handle(Sailor), "Tabs/DressLong/Button" })
        {
            game.Tap(thing).Press(exit).Release().Wait(2);
            // Nothing may linger after leaving: no cells, nothing in the carrying hand, and the
            // door turned back to rest.
            Assert.Equal((0, 0), (Listed.Count(), game.Find("Dress-up/Carried").Children.Count));
            Assert.Equal(Quaternion.Identity, game.Find("Left door").LocalRotation);

            // The second round starts from this reopened wardrobe, so a leftover from the first
            // would show there too.
            game.Tap("Dressing room/Wardrobe").WaitUntil(() => game.Activity == ActivityType.Dressup).Wait(2);
            Assert.Contains(Sailor, Listed);
            Assert.True(game.Find("Left door").LocalEuler.Y > 100);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void After_any_fumbling_the_rail_shows_what_she_wears_and_all_else_can_be_picked_up(int seed)
    {
        using var game = Playing.FromRoom(Playing.WithAds(AdPlan.Off)).GoTo("Wardrobe");
        // The seed fixes the whole run of moves, so a failing seed can be played again exactly.
        var (dice, rail) = (new Dice(seed), DresserScrollable.instance);
        for (var round = 0; round < 60; round++)
        {
            for (var moves = dice.Range(1, 8); moves > 0; moves--)
            {
                // About seven presses in ten end at once or move straight on; the others rest for
                // 0.3 s, long enough to pass for a hold.
                game.Press(Somewhere()).Wait(dice.Value < 0.7f ? 0 : 0.3f);
                if (dice.Value < 0.3f) game.MoveTo(Somewhere(), dice.Value * 0.3f);
                // Squaring favours short pauses: a draw of 0.5 waits 0.075 s, not 0.15, so the
                // next press often lands while the last is still playing out.
                game.Release().Wait(dice.Value * dice.Value * 0.3f);
            }

            // Only lasting states are compared, so whatever is still moving gets time to finish.
            game.Wait(1.5f);
            Assert.True(rail.scrollRect.Enabled && game.Find("Dress-up/Carried").Children.Count == 0);
            // The button for taking off must be usable exactly when something on the open rail is
            // worn.
            Assert.Equal(rail.dresserItems.Exists(cell => game.Wears(cell.itemData.name)), rail.emptyObjectBtn.Interactable);
            foreach (var cell in rail.dresserItems.Where(cell => !cell.itemData.lockData.IsLocked))
            {
                var worn = game.Wears(cell.itemData.name);
                var takesPress = cell.boxCollider.Enabled && cell.draggableObject is { Enabled: true, objState: ObjectState.CanInteract };
                // Both halves must agree for each unlocked cell: a worn garment is marked and
                // takes no press, and any other is unmarked and does.
                Assert.Equal((worn, !worn), (cell.dressUpObject!.isEquiped, takesPress));
            }
        }

        // Six presses in ten fall in one tall box and the rest in a wide strip lower down, so that
        // garments and other controls are both hit.
        Vector2 Somewhere() =>
            dice.Value < 0.6f ? new(dice.Range(500, 760), dice.Range(520, 1100)) : new(dice.Range(10, 854), dice.Range(30, 400));
    }

    [Fact]
    public void A_tab_opened_for_the_first_time_leaves_its_garments_to_workers_and_shows_each_once_made()
    {
        // Work given to these workers stays undone until DoAll, which makes the moment before a
        // garment is made visible.
        var workers = new HeldWorkers();
        using var game = AtWardrobe(outside => outside with { Workers = workers });
        try
        {
            // Finishes what entering the wardrobe queued, so that the tasks held afterwards come
            // from the new tab.
            workers.DoAll();
            game.OpenTab(Kind.DressLong);
            var cells = DresserScrollable.instance.dresserItems;
            Assert.Equal(5, cells.Count);

            // Drawing a garment that is not made yet would make it in that frame.
            Assert.All(cells, cell => Assert.False(cell.itemHolder.Active, cell.itemData.name));
            // At least one task per cell shows that the making was handed over, not done in the
            // frame that opened the tab.
            Assert.True(workers.Count >= cells.Count, $"{workers.Count} held for {cells.Count} garments");

            workers.DoAll();
            // The finished garments are shown by the game's next step, not by the workers.
            game.Step();
            Assert.All(cells, cell => Assert.True(cell.itemHolder.Active, cell.itemData.name));
        }
        finally
        {
            // Runs even when a check fails. The game is disposed after this block, and a task
            // still held would never complete for anything waiting on it.
            workers.DoAll();
        }
    }

    [Fact]
    public void The_rail_shows_a_garment_still_as_it_is_modelled_and_what_she_wears_keeps_its_bones()
    {
        using var game = AtWardrobe();
        // One tap buys and the next puts on, so that the same dress hangs on the rail and is worn
        // at once.
        game.Tap(Handle(Strawberry)).Wait(1).Tap(Handle(Strawberry)).Wait(1);
        var garment = Garments.StrawberryDress.Mesh.Data;

        var onRail = DresserScrollable.instance.dresserItems.Single(cell => cell.itemData.name == Strawberry).dressUpObject!;
        var still = onRail.skinnedMeshRenderer.Mesh!.Data;
        // A still copy needs neither bone weights nor blend shapes, but its vertices must equal
        // the model's, so the indices of both meshes can be compared directly.
        Assert.Equal((null, 0), (still.Weights, still.BlendShapes.Length));
        Assert.Equal(garment.Vertices, still.Vertices);

        // What it leaves out faces away from the camera, which would cull it.
        var kept = still.Indices.Chunk(3).Select(face => (face[0], face[1], face[2])).ToHashSet();
        // Arrays compare by reference, so faces are turned into tuples. The corners must also come
        // in the same order: (0, 1, 2) and (1, 2, 0) would count as different.
        var left = garment.Indices.Chunk(3).Where(face => !kept.Contains((face[0], face[1], face[2]))).ToList();
        // At least one face must be left out, and no more than are kept.
        Assert.InRange(left.Count, 1, kept.Count);
        var (toWorld, eye) = (onRail.skinnedMeshRenderer.Object.ToWorld, Spots.Wardrobe.View.Position);
        Assert.All(left, face =>
        {
            var (a, b, c) = (face[0], face[1], face[2]);
            var at = Array.ConvertAll([a, b, c], i => Vector3.Transform(garment.Vertices[i].Position, toWorld));
            // The cross product of two edges is the way a face looks. For (0,0,0), (1,0,0),
            // (0,1,0) it is (0,0,1); an eye at z = -5 gives -5, so that face is turned away.
            Assert.True(Vector3.Dot(Vector3.Cross(at[1] - at[0], at[2] - at[0]), eye - at[0]) < 0);
        });

        // Looks for the full mesh itself, not a copy, and Single also fails if she wears it twice.
        var worn = CharacterModuleDressUp.instance.categoryContainers.SelectMany(slot => slot.container.GetAllBelow<MeshView>())
            .Single(view => view.Mesh == Garments.StrawberryDress.Mesh);
        Assert.NotNull(worn.Rig);
        Assert.NotEmpty(worn.Mesh!.Data.BlendShapes);
    }

    /// <summary>Does nothing until told, so that what a step leaves to workers is seen undone.</summary>
    sealed class HeldWorkers : TaskScheduler
    {
        /// <summary>
        /// Guarded by a lock on itself, as tasks may be queued from one thread while another counts
        /// or takes them.
        /// </summary>
        readonly List<Task> held = [];

        public int Count
        {
            get
            {
                lock (held) return held.Count;
            }
        }

        /// <summary>
        /// Runs everything on the calling thread, in passes, because a task may queue another: two
        /// held tasks of which one adds a third take passes of 2, 1 and 0.
        /// </summary>
        public void DoAll()
        {
            for (Task[] due; (due = Take()).Length > 0;)
                foreach (var task in due) TryExecuteTask(task);
        }

        protected override void QueueTask(Task task)
        {
            lock (held) held.Add(task);
        }

        /// <summary>
        /// Refusing keeps a wait on a task from running it early. Such a wait blocks until DoAll is
        /// called from elsewhere.
        /// </summary>
        protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => false;

        protected override IEnumerable<Task> GetScheduledTasks()
        {
            lock (held) return [.. held];
        }

        /// <summary>
        /// Copies and clears under one lock, so a task queued meanwhile is kept for the next pass.
        /// The tasks then run outside the lock.
        /// </summary>
        Task[] Take()
        {
            lock (held)
            {
                Task[] due = [.. held];
                held.Clear();
                return due;
            }
        }
    }

    static string Handle(string garment) => $"Rail/{garment}/Handle";

    /// <summary>Where a garment that stays on the rail is, up it.</summary>
    static float RailAt(Playing game) => game.PlaceOf(Handle(Strawberry)).Y;

    /// <summary>
    /// The three seconds let the opening finish, so that tests begin with a rail at rest.
    /// </summary>
    static Playing AtWardrobe(Func<Outside, Outside>? adjust = null) => Playing.FromRoom(adjust).GoTo("Wardrobe").Wait(3);
}
