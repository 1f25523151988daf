/*
 * These tests earn a level's gift in different situations and check that it is handed over at the
 * right moment and that the game then returns to free play. Most start from a saved level with its
 * gift still owed, do something that competes for the stage, and end in CollectAndComeBack, which
 * waits for the gift and hands over to AssertFree. Progress is read from SavedData, where
 * LEVEL_GIFT1 turns to 1 once the first gift is collected.
 */
namespace Zarelle.Game.Tests;

/// <summary>A level's gift waits while other things have the stage, and everything leads back to free play.</summary>
public class LevelGiftTests
{
    static bool IsCollected => SavedData.GetInt("LEVEL_GIFT1") == 1;

    [Theory]
    [InlineData("Wardrobe")]
    [InlineData("Styling")]
    [InlineData("Kitchen")]
    public void It_is_given_on_leaving_an_activity(string place)
    {
        using var game = Playing.AtLevel(1, gifts: 0).GoTo(place).Wait(3);
        CollectAndComeBack(game.Tap("Menu/Exit"));
    }

    [Fact]
    public void It_waits_for_the_shell_to_be_revealed_and_played()
    {
        using var game = Playing.FromRoom(saved: () =>
        {
            ReachLevel1();
            SavedData.SetInt(nameof(OnboardingState.Cleanup), 1);
        });

        game.GoTo("Kitchen").Tap("Menu/Exit").WaitUntil(() => game.Activity == ActivityType.FussionShellOnboarding).FeedShell();
        // The level is already reached here, so only the shell's turn on the stage can be holding
        // the gift back.
        Assert.False(IsCollected);

        game.WaitUntil(() => game.Shell == ShellStates.RewardReady, within: 320).CollectFromShell();
        CollectAndComeBack(game);
    }

    [Fact]
    public void It_follows_a_gift_box_which_is_still_there_afterwards()
    {
        using var game = Playing.FromRoom(saved: () =>
        {
            ReachLevel1();
            Playing.ShellIsKnown();
        }).PlayAgain();
        Assert.True(DressUpGiftBox.instance.giftIsBeingShown);

        CollectAndComeBack(game);

        // The visit to the colouring scene in between must not have used up or removed the box.
        Assert.Equal(GiftBoxLogicStates.GiftSpawned, DressUpGiftBox.instance.giftBoxState);
    }

    [Fact]
    public void It_follows_the_garment_won_by_the_run_that_earned_it()
    {
        using var game = Playing.FromRoom();
        // One point short of the level, so that the run itself earns it.
        LevelUI.instance.AddExperience(LevelUI.instance.activeLevelData!.experience - 1);
        // The prize's name is noted before the run, to be looked up among her things at the end.
        var prize = game.GoTo("Ramp").Visit.giftManager.gifts[0].itemData.name;

        CollectAndComeBack(game.StartRun().SwipeToTheEnd().WaitFor("Closed/Hand").Tap("Gift 1/Closed"));

        Assert.True(game.Owns(prize));
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(1.3f)]
    public void Tapping_the_level_star_before_it_lands_loses_nothing(float after)
    {
        using var game = Playing.AtLevel(1, gifts: 0).GoTo("Kitchen").Tap("Menu/Exit").Wait(after).EnterColoring();

        // Depending on the wait, the gift may or may not have been collected by now; only an
        // uncollected one is unwrapped.
        if (!IsCollected) game.Tap("Zarelle entry/Unwrap");

        AssertFree(game.OpenPicture(0).Tap("Save"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Taps_all_over_the_wall_and_the_book_end_in_free_play(int seed)
    {
        using var game = Playing.AtLevel(3, gifts: 0).GoTo("Wardrobe").Tap("Menu/Exit");
        // A fixed seed repeats the same taps, so a failure can be played again.
        var dice = new Dice(seed);

        for (var taps = 0; taps < 400; taps++)
            game.Tap(new Vector2(dice.Range(10, 854), dice.Range(10, 1526))).Wait(dice.Value * dice.Value * 0.4f);

        game.BackToFreePlay();
    }

    [Fact]
    public void A_saved_level_beyond_the_last_frame_unlocks_the_last()
    {
        using var game = Playing.AtLevel(99, gifts: 11).GoTo("Kitchen").Tap("Menu/Exit");
        game.WaitUntil(() => SavedData.GetInt("LEVEL_GIFT12") == 1);
    }

    static void ReachLevel1() => SavedData.SetInt(GameData.LEVEL, 1);

    static void CollectAndComeBack(Playing game)
    {
        game.WaitUntil(() => IsCollected).Tap("Frame 1").WaitForScene(ZarelleGame.ColoringScene);
        AssertFree(game.OpenPicture(0).Tap("Save"));
    }

    static void AssertFree(Playing game)
    {
        Assert.True(game.WaitForScene(SceneLoader.MAIN_SCENE_NAME).Wait(3).IsInFreePlay);
        Assert.True(IsCollected && CurrencyUI.instance.Object.ActiveInScene);
        // One more round trip through an activity shows that nothing is left waiting to take the
        // stage again.
        game.GoTo("Kitchen").Tap("Menu/Exit").WaitUntil(() => game.IsInFreePlay);
    }
}
