/*
 * Covers what a player meets on opening the game: the starting purse, walking, the strip, ad
 * offers, levels, the saved outfit and the timer's text. Except for the timer check, each test
 * opens its own game with Playing.FromRoom and reads results from the screen, from the managers'
 * static instances or from SavedData. PlayAgain reopens the game so that a test can see what was
 * really saved. Two helpers at the end serve several tests: Garments lists what she has on, and
 * DistanceIn measures a walk.
 */
using Zarelle.Backend;

namespace Zarelle.Game.Tests;

public class OpeningTests
{
    /// <summary>
    /// Held presses at these points walk her right, towards larger X, and left, towards smaller X.
    /// </summary>
    static readonly Vector2 RightHalf = new(800, 1150), LeftHalf = new(300, 1150);

    [Fact]
    public void A_fresh_game_opens_on_the_room_with_its_starting_purse_and_logs_nothing_amiss()
    {
        using var game = Playing.FromRoom();

        Assert.Equal(("100", "3"), (game.TextOf("Coins/Count"), game.TextOf("Diamonds/Count")));
        Assert.Equal(CharacterState.CanWalk, game.Heroine.characterState);
        // Load failures are logged in two wordings, so both are looked for.
        Assert.DoesNotContain(game.Logged, line => line.Message.Contains("LOAD FAIL") || line.Message.Contains("Failed to load"));
    }

    [Fact]
    public void Home_and_play_again_doubles_no_garment_and_no_blink()
    {
        using var game = Playing.FromRoom();
        var worn = Garments(game);

        // Three rounds, so that anything added again on each return piles up and shows clearly.
        for (var i = 0; i < 3; i++) game.Tap("Menu/Home").PressPlay();

        var (blinks, wasShut) = (0, false);
        var face = game.Find<DollFace>("Zarelle/Model");
        for (var step = 0; step < 60 * Time.StepsPerSecond; step++)
        {
            game.Step();
            var shut = face.Blink > 0;
            (blinks, wasShut) = (blinks + (shut && !wasShut ? 1 : 0), shut);
        }
        Assert.Equal(worn, Garments(game));
        // The loop covers a minute of game time, so 12 to 30 means a blink every two to five
        // seconds.
        Assert.InRange(blinks, 12, 30);
    }

    [Fact]
    public void She_walks_at_three_units_a_second_and_runs_at_six_once_the_finger_has_been_held()
    {
        using var game = Playing.FromRoom();

        // The half second gets her going. The first measurement ends 1.5 seconds after the press
        // and the second begins at 2.7, so the change from walk to run has to fall between the
        // two.
        game.Press(RightHalf).Wait(0.5f);
        Assert.Equal(3, DistanceIn(game, seconds: 1), tolerance: 0.01f);
        game.Wait(1.2f);
        Assert.Equal(6, DistanceIn(game, seconds: 1), tolerance: 0.01f);

        game.Release().Step(2);
        // No tolerance here: two steps after the release she must stand perfectly still.
        Assert.Equal(0, DistanceIn(game, seconds: 1));
        Assert.Equal(ActivityType.FreePlay, game.Activity);
        game.Press(LeftHalf).Step(2);
        Assert.Equal(-3, DistanceIn(game, seconds: 1), tolerance: 0.01f);
    }

    [Fact]
    public void Her_feet_stay_on_the_floor_when_a_walk_to_the_park_is_cut_short()
    {
        using var game = Playing.FromRoom();

        game.TapMenu("Stage").Wait(3).Tap(RightHalf).Wait(1);

        Assert.Equal(CharacterState.CanWalk, game.Heroine.characterState);
        Assert.Equal(0, game.Find("Zarelle/Model").Position.Y, tolerance: 0.001f);
    }

    [Theory]
    [InlineData("Bath")]
    [InlineData("Kitchen")]
    [InlineData("Wardrobe")]
    [InlineData("Styling")]
    [InlineData("Ramp")]
    [InlineData("Stage")]
    [InlineData("Race")]
    public void Each_button_of_the_strip_takes_her_to_its_place(string place)
    {
        using var game = Playing.FromRoom();

        game.GoTo(place);

        // Measured in all three dimensions, so a wrong height or depth fails as well as a wrong X.
        Assert.InRange(Vector3.Distance(game.Heroine.Object.Position, game.Find($"{place} target").Position), 0, 0.2f);
    }

    [Fact]
    public void A_watched_ad_pays_once_and_one_closed_early_leaves_the_offer_open()
    {
        using var game = Playing.FromRoom();

        // Closing the ad early must leave both the purse at 100 and the offer on screen, which the
        // next part then uses for a second try.
        game.WaitForAds().Tap("Wallet/Coins").Tap("Offer/Watch").CloseAdEarly().Wait(1);
        Assert.Equal((100, true), (game.Coins, game.Sees("Offer/Watch")));

        // One payment is 50 coins. The ten seconds leave time for a second payment to show up as
        // 200.
        game.WaitForAds().Tap("Offer/Watch").WatchAd().Wait(10);
        Assert.Equal((150, false), (game.Coins, game.Sees("Offer/Watch")));
        Assert.True(InputController.worldInteraction);
        // Reopening must give 150 again, which shows that the payment was saved and is not made
        // twice.
        Assert.Equal(150, game.PlayAgain().Coins);
    }

    [Fact]
    public void With_no_ad_to_show_the_toast_says_so_until_the_next_press()
    {
        using var game = Playing.FromRoom();

        game.Tap("Wallet/Diamonds").RunOutOfAds().Tap("Offer/Watch").Wait(1);
        Assert.True(game.Sees("Toast"));

        game.Tap(new Vector2(400, 60));
        // The press clears the toast and nothing else: the offer stays open and the three diamonds
        // are untouched.
        Assert.Equal((false, true, 3), (game.Sees("Toast"), game.Sees("Offer/Watch"), game.Diamonds));
    }

    [Fact]
    public void With_ads_off_nothing_is_offered()
    {
        using var game = Playing.FromRoom(Playing.WithAds(AdPlan.Off));

        game.Tap("Wallet/Coins").Wait(1);

        Assert.False(game.Sees("Wallet/Plus") || game.Sees("Offer/Watch"));
        Assert.True(InputController.worldInteraction);
    }

    [Fact]
    public void A_gain_raises_one_level_at_most_and_the_rest_waits_for_the_next()
    {
        using var game = Playing.FromRoom();
        var bars = GameData.instance.playerLevelData;

        // The gain is exactly enough to fill the first two bars, yet only the first level may be
        // reached now.
        LevelUI.instance.SpawnExperienceReward(game.Heroine.Object, bars[0].experience + bars[1].experience, delay: 0.2f);
        game.Wait(2);
        Assert.Equal((1, RewardState.UnpackGift), (SavedData.GetInt(GameData.LEVEL), LevelUI.instance.rewardState));

        LevelUI.instance.AddExperience(1);
        // The surplus already equals the second bar, so one more point completes level 2 and is
        // itself left over as the 1 of experience.
        Assert.Equal((2, 1), (SavedData.GetInt(GameData.LEVEL), SavedData.GetInt(GameData.EXPERIENCE)));
    }

    [Fact]
    public void One_pickup_of_experience_is_counted_once_and_collected_once()
    {
        using var game = Playing.FromRoom();
        // Tracking starts before the spawn so that the pickup falls within the count.
        LevelUI.instance.StartTrackingCollectCount();

        LevelUI.instance.SpawnExperienceReward(game.Heroine.Object, 1, delay: 0.2f);
        game.Wait(2);

        Assert.Equal((1, 1), (LevelUI.instance.GetSpawnedExpCount(), LevelUI.instance.GetTrackedExpCount()));
    }

    [Theory]
    [InlineData("""{"equipedItems":[{"category":0,"subType":0,"prefabName":"../no such dress"}]}""")]
    [InlineData("""{"equipedItems":[{"category":0,"subType":0,"prefabName":""}]}""")]
    [InlineData("""{"equipedItems":[null]}""")]
    [InlineData("{ rubbish")]
    public void One_bad_entry_resets_the_outfit_and_an_unknown_hair_style_is_the_regular_one(string outfit)
    {
        using var game = Playing.FromRoom(saved: () =>
        {
            SavedData.SetJSON("dressUpData", outfit);
            SavedData.SetString("activeHairStyle", "Mohawk");
        });

        // Both lists are sorted, so only the set of garments matters. None of the four saves holds
        // a usable garment, and each ends in the default outfit; the next test shows that a good
        // entry among bad ones is kept.
        Assert.Equal(FirstGarments.DefaultOutfit.Select(garment => garment.Name).Order(), Garments(game));
        Assert.Equal(HairStyleName.Regular, HairStyleManager.instance.activeHairStyle!.hairStyleName);
    }

    [Fact]
    public void A_null_or_unreadable_entry_of_the_saved_outfit_loses_only_itself_from_the_first_frame_on()
    {
        using var game = Playing.FromRoom();
        // Writing out a real record gives an entry the game can read back, so only its neighbours
        // are at fault.
        var glasses = RecordJson.Write(GameData.instance.GetDressUpItemData("Star glasses")!.dressUpData);
        // With three dollar signs only triple braces insert a value, so the single and double
        // braces of the JSON stay as text.
        SavedData.SetJSON("dressUpData", $$$"""{"equipedItems":[null,{"category":{"no":1}},"text",{{{glasses}}}]}""");

        game.PlayAgain();

        // Checked without a single step after reopening, because the outfit must be right from the
        // first frame.
        Assert.Equal(["Star glasses"], Garments(game));
    }

    [Theory]
    [InlineData(59.9f, "00:59")]
    [InlineData(3600, "60:00")]
    [InlineData(3725, "1:02:05")]
    public void Time_left_reads_as_a_clock(float seconds, string text) => Assert.Equal(text, TimerDisplay.FormTimerText(seconds));

    /// <summary>
    /// Counts hidden garments and keeps repeated names, so a garment put on twice makes the list
    /// longer and cannot pass unseen.
    /// </summary>
    static string[] Garments(Playing game) =>
        [.. game.Heroine.Object.GetAllBelow<DressUpObject>(includeInactive: true).Select(garment => garment.Object.Name).Order()];

    /// <summary>
    /// Returns a signed distance along X, negative to the left. It moves the game on by the given
    /// seconds, so the order of calls within a test matters.
    /// </summary>
    static float DistanceIn(Playing game, float seconds)
    {
        var from = game.Heroine.Object.Position.X;
        return game.Wait(seconds).Heroine.Object.Position.X - from;
    }
}
