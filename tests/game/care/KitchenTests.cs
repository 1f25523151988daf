/*
 * Plays whole meals at the kitchen table through simulated touches and checks hunger, coins,
 * wishes, food states and the shelf afterwards. Most tests start from AtTable, which saves a
 * chosen hunger before the game opens and waits until a meal can be served; Eat then serves one
 * food and answers the hunger left. Results are read from the game's static instances, so they
 * belong to whichever game is running, and a test that needs two games disposes the first before
 * it starts the second. Places on the screen are often noted before a touch, because the thing may
 * move or be covered afterwards.
 */
using Zarelle.Backend;
using static Zarelle.Game.FoodItems;

namespace Zarelle.Game.Tests;

public class KitchenTests
{
    /// <summary>
    /// A plate and the food on it share a name, so the path goes through the plate to the food
    /// itself.
    /// </summary>
    const string Apple = "Foods/FoodItem_Apple/FoodItem_Apple", Banana = "Foods/FoodItem_Banana/FoodItem_Banana";

    static CharacterModuleFeeding Feeding => CharacterModuleFeeding.instance;
    /// <summary>
    /// Read anew at each use, so it follows her from one wish to the next. It needs an active
    /// request and throws once she has none.
    /// </summary>
    static FoodItems Wish => CareRequest.instance.activeFoodRequest!.item;

    [Theory, InlineData(true), InlineData(false)]
    public void Three_wished_foods_fill_her_up_and_pay_one_experience_once(bool withAds)
    {
        using var game = AtTable(withAds: withAds);

        // Hunger starts at 0.5 and a wished food takes off 0.2, so it runs 0.3, 0.1, and then
        // stops at 0 instead of falling to -0.1. The list is evaluated from left to right, so each
        // Wish is the one that stands after the meal before it.
        Assert.Equal([0.3f, 0.1f, 0], [Eat(game, Wish), Eat(game, Wish), Eat(game, Wish)]);
        Assert.False(CareRequest.instance.IsRequestActive());
        // A fourth food after the request has ended must not pay again: the experience below is
        // still 1.
        Eat(game, FoodItem_Apple);

        game.Wait(4);
        Assert.Equal((1, withAds ? 95 : 75), (LevelUI.instance.experience, game.Coins));
    }

    /// <summary>
    /// A wished food takes 0.2 off a hunger of 0.8 and leaves 0.6; any other takes a fifth of that,
    /// 0.04, and leaves 0.76.
    /// </summary>
    [Theory, InlineData(true, 0.6f), InlineData(false, 0.76f)]
    public void A_food_she_did_not_ask_for_does_a_fifth_of_the_good(bool wished, float left)
    {
        using var game = AtTable(hunger: 0.8);

        Assert.Equal(left, Eat(game, wished ? Wish : Wish == FoodItem_Apple ? FoodItem_Banana : FoodItem_Apple));
    }

    [Theory, InlineData(true), InlineData(false)]
    public void Her_face_says_not_that_all_through_a_food_she_did_not_ask_for_and_her_reaction_says_no_more_than_it(bool wished)
    {
        using var game = AtTable();
        var face = game.Find<DollFace>();
        // Not asked for, it is an apple or a banana: both liked, with sparkles at the end.
        var food = wished ? Wish : Wish == FoodItem_Apple ? FoodItem_Banana : FoodItem_Apple;
        game.Serve(food).WaitUntil(() => Feeding.activeFoodItem != null);
        var (eating, reacting, changed) = (new List<Expression>(), new List<Expression>(), 0);
        var sparkled = false;

        // Goes on while she eats and then until 150 faces of her reaction are gathered. The cap of
        // 720 steps ends the loop even if the food never leaves her hand.
        for (var step = 0; step < 60 * 12 && (Feeding.activeFoodItem != null || reacting.Count < 150); step++)
        {
            game.Step();
            (Feeding.activeFoodItem != null ? eating : reacting).Add(face.Shown);
            // Counts the steps in which the face on show is not the expression set for her. For a
            // wished food that must never happen.
            if (face.Shown != face.Expression) changed++;
            // Looked for in each step and remembered, since the effect need not be there any more
            // when the loop ends.
            sparkled |= Feeding.Object.Children.Any(child => child.Name == "Taste");
        }

        // One happy feature is enough to count as glad: starry or heart-shaped eyes, or any of the
        // pleased or hungry mouths.
        var glad = eating.Where(shown => shown.Irises is Irises.Stars or Irises.Hearts
            || shown.Lips is Lips.Smile or Lips.Grin or Lips.Laugh or Lips.Drool or Lips.Lick).ToList();
        if (wished)
        {
            Assert.NotEmpty(glad);
            Assert.Equal(0, changed);
        }
        else
        {
            Assert.True(glad.Count == 0 && eating.All(shown => shown.Brows == Brows.Worried), $"she looks glad: {glad.FirstOrDefault()}");
            // Once the food is gone she may lick her lips, and must do so at least once, but stars
            // and hearts stay reserved for a wished food.
            Assert.DoesNotContain(reacting, shown => shown.Irises is Irises.Stars or Irises.Hearts);
            Assert.Contains(reacting, shown => shown.Lips == Lips.Lick);
        }
        // Wished for or not, the food ends with its own effect.
        Assert.True(sparkled, "no effect at the end of the meal");
    }

    [Fact]
    public void A_food_she_did_not_ask_for_is_held_out_at_arms_length_before_she_eats_it_all_the_same()
    {
        // Two complete games, one after the other: each call disposes its own before it returns,
        // so the two measurements do not share a scene.
        var (unwished, wished) = (FromHerMouth(wished: false), FromHerMouth(wished: true));
        // At her side with her arm bent, a food in her hand is about 1.5 from her mouth.
        Assert.True(unwished > 1.6f && unwished > wished + 0.5f, $"held {unwished} from her mouth, against {wished} for what she wished for");

        // How far it is from her mouth once in her hand, before she lifts it.
        static float FromHerMouth(bool wished)
        {
            using var game = AtTable();
            var food = wished ? Wish : Wish == FoodItem_Apple ? FoodItem_Banana : FoodItem_Apple;
            game.Serve(food).WaitUntil(() => Feeding.activeFoodItem != null);
            var (held, mouth) = (Feeding.activeFoodItem!, game.Find("Zarelle/Mouth"));
            // Long enough for the food to reach her hand but not for the lift to begin. The check
            // below that the arm's IKAnimator is still off guards that timing; if the animation
            // gets quicker, this wait must shrink with it.
            game.Wait(0.7f);
            Assert.False(Feeding.IKAnimator.Enabled);
            var distance = Vector3.Distance(held.Object.Position, mouth.Position);
            // The distance is already taken; waiting for the bite here covers the other half of
            // the test, that she eats the food all the same.
            game.WaitUntil(held.IsConsumed);
            return distance;
        }
    }

    [Fact]
    public void Fed_full_she_wishes_for_nothing_and_no_food_is_not_that()
    {
        using var game = Playing.FromRoom().GoTo("Kitchen").WaitForMeal().Wait(1);
        while (Feeding.GetHungerValue() > 0.01f) Eat(game, Wish);
        // With no active request left, the last one tells which food she wished for. Serving a
        // different one gives her every occasion to refuse it.
        var last = CareRequest.instance.lastFoodRequest!.item;
        var (face, heard, refused) = (game.Find<DollFace>(), new List<Sound>(), false);
        Audio.Played += heard.Add;

        game.Serve(last == FoodItem_Apple ? FoodItem_Banana : FoodItem_Apple);
        // Runs for at least 60 steps, because the food is not yet in her hand at the start and the
        // loop would otherwise end at once, and for at most 480. Still eating by then fails the
        // last check.
        for (var step = 0; step < 60 * 8 && (Feeding.activeFoodItem != null || step < 60); step++)
        {
            game.Step();
            refused |= face.Unwilling || CareRequest.instance.wrong.ActiveInScene;
        }
        // Audio.Played is static and outlives this game, so the listener is taken off again. A
        // second heard.Add makes an equal delegate, which is why it can be removed this way.
        Audio.Played -= heard.Add;

        Assert.False(refused, "she said not that");
        Assert.DoesNotContain(UiSounds.Error, heard);
        Assert.True(Feeding.activeFoodItem == null, "she is still eating");
    }

    [Fact]
    public void Each_wish_is_priced_as_its_band_and_can_be_eaten_and_comes_back_to_its_plate()
    {
        using var game = AtTable();
        var wishes = CareRequest.instance.foodRequests;
        // Sorted on both sides, so the order of the requests does not matter, but a food with no
        // request, or with two, fails.
        Assert.Equal(Enum.GetValues<FoodItems>(), wishes.Select(wish => wish.item).Order());

        foreach (var wish in wishes)
        {
            var coins = game.Coins;
            Eat(game, wish.item);
            // Looked up again after the meal, through its plate, to get the food that lies there
            // now.
            var fresh = game.Find<DraggableObjectFoodItem>($"Foods/{wish.item}");
            var paid = wish.lockType == LockType.CoinLock;
            // One flag answers both questions: a food with a coin lock must cost coins and be
            // locked again after its meal, while any other must cost nothing and stay open.
            Assert.Equal((paid, paid), (game.Coins < coins, fresh.objState == ObjectState.Locked));
            // Three different positions across show that the returned food has its own place and
            // does not lie on a neighbour.
            Assert.Equal(3, ActivityKitchen.instance.itemsContainer.Children.Select(item => item.Position.X).Distinct().Count());
        }
    }

    [Fact]
    public void Food_dragged_to_her_is_eaten_but_dropped_elsewhere_or_swiped_sideways_it_ends_on_its_plate()
    {
        using var game = AtTable();
        var plate = game.PlaceOf(Apple);

        game.Drag(Apple, new Vector2(100, 1100), seconds: 1).Wait(1);
        // The finger stays down after this sideways move, so the next line sees the shelf while it
        // is still pulled along. Only the release lets it spring back.
        game.Press(Apple).MoveTo(plate + new Vector2(200, 0));
        Assert.True(game.PlaceOf(Banana).X > Screen.Width / 2 + 30);
        game.Release().Wait(1.5f);
        Assert.True(Feeding.activeFoodItem == null);
        Assert.True(Vector2.Distance(plate, game.PlaceOf(Apple)) < 5);

        game.Drag(Apple, game.PlaceOf("Zarelle/Mouth")).Wait(1).WaitForMeal();
        // The count is of the whole visit, so 1 also proves that neither of the two earlier
        // gestures fed her.
        Assert.Equal(1, ActivityKitchen.instance.consumedItemCount);
    }

    public static TheoryData<float, float, float> Pulls => Gestures.Pulls(-60, -30, 0, 15, 45, 60);
    public static TheoryData<float, float> Swipes => Gestures.Swipes;

    /// <summary>How long the finger rests, how fast it then pulls, and how many degrees off straight up to her.</summary>
    [Theory, MemberData(nameof(Pulls))]
    public void A_small_hand_that_rests_then_pulls_up_on_a_slant_carries_the_food(float rest, float speed, float slant)
    {
        using var game = AtTable();
        // The banana stands in for the shelf: it is not touched, so any change in its X is the
        // shelf scrolling.
        var (from, apple, shelf) = (game.PlaceOf(Apple), game.Find<DraggableObjectFoodItem>(Apple), game.PlaceOf(Banana).X);

        game.Pull(from, Vector2.UnitY, slant, speed, rest);

        Assert.Equal(ObjectState.Interacting, apple.objState);
        // The shelf may give a little before the gesture is understood as a pull, but by no more
        // than the food's own click threshold in either direction.
        Assert.InRange(game.PlaceOf(Banana).X - shelf, -apple.clickThereshold, apple.clickThereshold);
        game.MoveTo("Zarelle/Mouth").Release().Wait(1.5f).WaitForMeal();
        Assert.Equal(1, ActivityKitchen.instance.consumedItemCount);
    }

    /// <summary>Degrees off the way along the shelf, up toward her, and how fast.</summary>
    [Theory, MemberData(nameof(Swipes))]
    public void A_swipe_a_little_off_the_shelf_scrolls_it(float off, float speed)
    {
        using var game = AtTable();
        var (from, apple, shelf) = (game.PlaceOf(Apple), game.Find<DraggableObjectFoodItem>(Apple), game.PlaceOf(Banana).X);

        game.Pull(from, Vector2.UnitX, off, speed);

        Assert.False(apple.objState is ObjectState.Interacting or ObjectState.MoveToTarget, $"It was taken off at {apple.objState}.");
        // Three foods fill the shelf, so it only gives at its end; it must give beyond where the decision was made.
        Assert.True(game.PlaceOf(Banana).X > shelf + apple.clickThereshold, "The shelf did not follow the swipe.");
        game.Release().Wait(1.5f);
        // Letting go after a swipe must not feed her either, neither at once nor with a food still
        // in her hand.
        Assert.Equal((0, true), (ActivityKitchen.instance.consumedItemCount, Feeding.activeFoodItem == null));
    }

    /// <summary>
    /// Both a short and a slow press must count as a tap, although the finger rests on the food for
    /// up to 0.35 seconds without moving.
    /// </summary>
    [Theory, InlineData(0.13f), InlineData(0.35f)]
    public void A_tap_even_a_slow_one_puts_the_food_in_her_hand(float held)
    {
        using var game = AtTable();

        game.Hold(Apple, held).Wait(1.5f).WaitForMeal();

        Assert.Equal(1, ActivityKitchen.instance.consumedItemCount);
    }

    [Theory, InlineData(0), InlineData(2)]
    public void She_takes_one_food_at_a_time(float gap)
    {
        using var game = AtTable();
        var banana = game.PlaceOf(Banana);

        // The second tap goes to a point noted beforehand. With a gap of 0 it comes straight after
        // the first; with 2 the apple has been on its way for two seconds.
        game.Tap(Apple).Wait(gap).Tap(banana).Wait(1).WaitForMeal();

        Assert.Equal(1, ActivityKitchen.instance.consumedItemCount);
        Assert.Empty(ActivityKitchen.instance.target.Children);
        // The refused banana must still be open to her, neither locked nor stuck halfway.
        Assert.Equal(ObjectState.CanInteract, game.Find<DraggableObjectFoodItem>(Banana).objState);
    }

    [Theory, InlineData(0), InlineData(2)]
    public void Changing_the_shelf_under_a_food_leaves_her_able_to_take_the_next(float after)
    {
        using var game = AtTable();
        var arrow = game.PlaceOf("Arrows/Previous");

        // The arrow is tapped by its noted place, so the touch is made whatever state the shelf is
        // in while a food is under way.
        game.Tap(Apple).Wait(after).Tap(arrow).Wait(1).WaitForMeal();
        Assert.Equal(3, ActivityKitchen.instance.itemsContainer.Children.Count);

        game.Drag("Foods/FoodItem_Lemon/FoodItem_Lemon", game.PlaceOf("Zarelle/Mouth")).Wait(0.5f);
        Assert.Equal("FoodItem_Lemon", Feeding.activeFoodItem?.Object.Name);
    }

    [Fact]
    public void The_shelf_can_be_changed_in_the_very_step_of_the_last_bite()
    {
        var steps = 0;
        // A first game only counts the steps from the tap to the bite. It relies on both games
        // running alike step for step, and it is disposed before the second one starts.
        using (var rehearsal = AtTable().Tap(Apple))
            for (; ActivityKitchen.instance.consumedItemCount == 0; steps++) rehearsal.Step();

        using var game = AtTable().Tap(Apple);
        // Stops two steps short of the counted bite, so that pressing and releasing the arrow
        // falls together with it.
        game.Step(steps - 2).Press(game.PlaceOf("Arrows/Next")).Release().Wait(1);

        Assert.Equal(3, ActivityKitchen.instance.itemsContainer.Children.Count);
    }

    [Fact]
    public void A_food_cannot_be_caught_on_its_way_to_her()
    {
        using var game = AtTable();

        // The place is worked out after the tap, because the call before the dot runs before its
        // argument. By then the apple is under Carried and no longer on its plate.
        game.Tap(Apple).Swipe(game.PlaceOf("Carried/FoodItem_Apple"), new Vector2(300, 0), seconds: 0.4f).Wait(1).WaitForMeal();

        Assert.Equal(1, ActivityKitchen.instance.consumedItemCount);
    }

    [Fact]
    public void The_last_use_of_a_food_sends_its_carried_copy_back_to_the_plate()
    {
        const string Strawberry = "Foods/FoodItem_Strawberry/FoodItem_Strawberry";
        // While she eats the first strawberry, the shelf is turned away and back, which puts
        // another copy on the plate.
        using var game = AtTable().Serve(FoodItem_Strawberry).Tap("Arrows/Next").Tap("Arrows/Previous").Wait(0.3f);
        var (copy, plate) = (game.Find<DraggableObjectFoodItem>(Strawberry), game.PlaceOf(Strawberry));

        game.Press(Strawberry).Wait(0.25f).MoveTo(new Vector2(800, 700));
        Assert.Equal(ObjectState.Interacting, copy.objState);
        // The meal ends while the finger still holds the copy. That uses the strawberry up, so the
        // copy must be locked and fly home instead of being eaten.
        game.WaitForMeal().Release().Wait(1);

        Assert.Equal(ObjectState.Locked, copy.objState);
        Assert.True(Vector2.Distance(plate, game.PlaceOf(Strawberry)) < 5);
    }

    /// <summary>
    /// Values outside the range go to the nearer end, -3 to 0 and 7 to 1. NaN has no nearer end and
    /// passes through an ordinary clamp unchanged, so it needs its own answer, 0.5.
    /// </summary>
    [Theory, InlineData(-3, 0), InlineData(7, 1), InlineData(double.NaN, 0.5f)]
    public void A_damaged_need_is_brought_back_into_range(double saved, float hunger)
    {
        using var game = Playing.FromRoom(saved: () => SavedData.SetDouble("_hungerValue", saved));

        Assert.Equal(hunger, Feeding.GetHungerValue());
    }

    [Fact]
    public void Leaving_at_any_moment_frees_her_and_the_next_meal_is_served_as_usual()
    {
        using var game = Playing.FromRoom();
        (bool Feeds, float After)[] moments =
            [(false, 0), (false, 0.45f), (false, 0.9f), (true, 0), (true, 0.6f), (true, 1.8f), (true, 4.8f)];

        foreach (var (feeds, after) in moments)
        {
            game.GoTo("Kitchen");
            if (feeds) game.WaitForMeal().Tap(Apple);
            game.Wait(after).Tap("Menu/Exit").Wait(3);

            // She can walk again, no feeding is under way, and the rig that moves her arm has let
            // go completely.
            Assert.Equal((CharacterState.CanWalk, FeedingState.Neutral, 0),
                (game.Heroine.characterState, Feeding.feedingState, Feeding.controlRig.Weight));
            Assert.Empty(Scenes.FindAll<DraggableObjectFoodItem>());
            Assert.False(CareRequest.instance.IsRequestActive() || game.Sees("Arrows/Next"));
            Assert.True(game.Sees("Strip/Kitchen"));
        }

        var before = Feeding.GetHungerValue();
        Assert.True(Eat(game.GoTo("Kitchen"), FoodItem_Apple) < before);
    }

    [Fact]
    public void A_click_on_food_while_the_world_takes_no_input_changes_nothing()
    {
        using var game = AtTable();
        // Noted while nothing covers the table, so that the same points can be tapped behind the
        // open panel.
        var (apple, tag) = (game.PlaceOf(Apple), game.PlaceOf("FoodItem_Strawberry/Buy"));

        game.Tap("Wallet/Coins").Wait(1).Tap(apple).Tap(tag).Tap("Panel/Close").Wait(1);

        // Without a popup's veil in the way, the press reaches the food and is refused there.
        InputController.worldInteraction = false;
        game.Tap(apple).Wait(8);

        // Neither half may feed her or buy the strawberry: hunger and coins are as they were at
        // the start.
        Assert.Equal((0.5f, 100), (Feeding.GetHungerValue(), game.Coins));
    }

    [Fact]
    public void The_sponge_slides_on_the_table_wipes_up_her_mess_and_goes_home()
    {
        using var game = AtTable();
        Eat(game, FoodItem_Apple);
        var (sponge, home) = (game.Find("Table top/Sponge"), game.Find("Table top/Sponge").Position);

        game.Press("Table top/Sponge");
        // The splodge is looked up anew for each move, and each rest of 0.4 seconds gives the
        // sponge time to reach it and wipe.
        for (var i = 0; i < 3; i++) game.MoveTo("Table top/Splodge").Wait(0.4f);
        // Checked while the finger still holds it: the sponge follows across the table but keeps
        // its height.
        Assert.Equal(home.Y, sponge.Position.Y, 3);
        Assert.False(game.Sees("Table top/Splodge"));

        game.Release().Wait(0.3f);
        Assert.True(Vector3.Distance(home, sponge.Position) < 0.001f);
    }

    [Theory, InlineData(1799, 0.5f), InlineData(1800, 1f)]
    public void Half_an_hour_away_fills_both_needs_once(int seconds, float need)
    {
        using var game = Playing.Start().WaitFor("Title/Play").Wait(1);
        var play = game.PlaceOf("Title/Play");
        // Writes the date again in each step, so the absence stays the same however long the title
        // screen is up. The extra tenth keeps both cases clear of the limit: 1799.1 seconds falls
        // short of 1800 and 1800.1 passes it.
        game.Stepping += () =>
            SavedData.SetString(CareTimer.LAST_SESSION_DATE_STRING_KEY, game.Now.AddSeconds(-seconds - 0.1).ToString("o"));
        game.Wait(0.5f).Tap(play).Wait(2);
        Assert.Equal((need, need), (Feeding.GetHungerValue(), CharacterModuleCleanUp.instance.GetDirtynessValue()));

        var fed = Eat(game.GoTo("Kitchen"), FoodItem_Apple);
        // The stored date is still being pushed back, so coming home and pressing play looks like
        // another long absence. The hunger she was fed down to must survive that.
        game.Tap("Menu/Exit").Tap("Menu/Home").PressPlay();
        CharacterModuleAnimation.instance.SetInsideAnimator();
        Assert.Equal(fed, Feeding.GetHungerValue());
    }

    /// <summary>
    /// The same date is written differently in these languages: 5 March is 05/03 in en-GB, which
    /// en-US would read as 3 May, and fa-IR counts years by another calendar. A misread date would
    /// turn one minute into months.
    /// </summary>
    [Theory, InlineData("en-GB", "en-US"), InlineData("fa-IR", "en-US")]
    public void A_minute_away_in_another_language_fills_no_need(string before, string after)
    {
        static Func<Outside, Outside> In(string culture) =>
            outside => outside with { Culture = new System.Globalization.CultureInfo(culture) };
        using var game = Playing.FromRoom(In(before));
        var (hunger, dirt) = (Feeding.GetHungerValue(), CharacterModuleCleanUp.instance.GetDirtynessValue());

        game.Restart(TimeSpan.FromMinutes(1), adjust: In(after)).PressPlay().Wait(2);

        Assert.Equal((hunger, dirt), (Feeding.GetHungerValue(), CharacterModuleCleanUp.instance.GetDirtynessValue()));
    }

    /// <summary>
    /// The hunger is saved before the game reads it, so it is the value she sits down with. The
    /// caller owns the game and must dispose it.
    /// </summary>
    static Playing AtTable(double hunger = 0.5, bool withAds = true) =>
        Playing.FromRoom(withAds ? null : Playing.WithAds(AdPlan.Off), () => SavedData.SetDouble("_hungerValue", hunger))
            .GoTo("Kitchen").WaitForMeal().Wait(1);

    /// <summary>Answers how hungry she is afterwards.</summary>
    static float Eat(Playing game, FoodItems item)
    {
        game.Serve(item).WaitForMeal();
        return Feeding.GetHungerValue();
    }
}
