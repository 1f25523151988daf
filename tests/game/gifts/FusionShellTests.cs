/*
 * Plays the fusion shell from the feeding of a diamond to the collected gift, checking diamonds,
 * ownership and the saved count of gifts. Sessions start either from AtTheReveal, which arrives by
 * way of the kitchen, or from Known, which opens with the shell already familiar. From there a
 * test feeds the shell, lets the wait run out or skips it with an ad, and collects. Current
 * follows the live generator, so a gift's id is noted before it is collected.
 */
using Zarelle.Backend;

namespace Zarelle.Game.Tests;

public class FusionShellTests
{
    static string Current => RewardDataRewardGenerator.instance.GetCurrentRewardItemId();
    static string[] Sequence => [.. RewardDataRewardGenerator.instance.itemSequenceIds];

    [Theory]
    [InlineData(3)]
    [InlineData(0)]
    public void After_a_bath_the_shell_is_revealed_and_its_first_gift_costs_only_the_free_diamond(int diamonds)
    {
        using var game = AtTheReveal(diamonds).FeedShell();
        var gift = Current;

        // Still fusing after 4.5 seconds and ready after 5.2, which brackets the short first wait
        // from both sides.
        game.Wait(4.5f);
        Assert.Equal(ShellStates.Fusing, game.Shell);
        game.Wait(0.7f);
        Assert.Equal(ShellStates.RewardReady, game.Shell);
        game.CollectFromShell();

        // The total ends where it began, even from 0, so the diamond fed must be matched by the
        // free one.
        Assert.Equal((Sequence[0], true, diamonds), (gift, game.Owns(gift), game.Diamonds));
        Assert.Equal((ActivityType.FreePlay, true), (game.Activity, InputController.worldInteraction));
        game.GoTo("Kitchen");
    }

    [Fact]
    public void The_count_of_gifts_stays_at_its_largest()
    {
        using var game = AtTheReveal(3);
        // One more gift would wrap this count round to a negative number, so it must stop here
        // instead.
        SavedData.SetInt(RewardGenerator.UNLOCKED_REWARD_COUNT, int.MaxValue);
        game.FeedShell().Wait(5.2f);
        game.CollectFromShell();

        Assert.Equal((true, int.MaxValue), (game.Owns(Sequence[0]), SavedData.GetInt(RewardGenerator.UNLOCKED_REWARD_COUNT)));
    }

    [Fact]
    public void The_wait_runs_on_while_the_game_is_closed_and_an_ad_skips_it()
    {
        using var game = Known().FeedShell();
        var gift = Current;

        game.PlayAgain(away: TimeSpan.FromSeconds(96));
        // About 200 seconds left after 96 away means that nearly five minutes remained at closing;
        // the pattern allows a second either way.
        Assert.Matches("^03:(19|2[01])$", game.Find<UiText>("Shell timer/Time").Text);

        game.WaitForAds().TapMenu("Shell").Tap("Offer/Watch").WatchAd().Wait(1);
        Assert.Equal(ShellStates.RewardReady, game.Shell);
        game.CollectFromShell();
        // Three diamonds less the one fed leaves 2, so the skip itself cost none.
        Assert.Equal((true, 2), (game.Owns(gift), game.Diamonds));
    }

    [Fact]
    public void With_ads_off_the_wait_is_half_a_minute_and_cannot_be_skipped()
    {
        using var game = Known(Playing.WithAds(AdPlan.Off)).FeedShell();

        game.TapMenu("Shell").Wait(28);
        Assert.Equal((ShellStates.Fusing, false), (game.Shell, game.Sees("Shell timer/Skip")));
        game.Wait(2.2f);
        Assert.Equal(ShellStates.RewardReady, game.Shell);
    }

    [Theory]
    [InlineData(ShellStates.PayingDiamond)]
    [InlineData(ShellStates.Fusing)]
    [InlineData(ShellStates.RewardReady)]
    [InlineData(ShellStates.WaitingPlayerToCollectReward)]
    [InlineData(ShellStates.WaitingToFinishRewardCollecting)]
    public void Quitting_at_any_step_loses_neither_the_gift_nor_a_second_diamond(ShellStates quitAt)
    {
        using var game = Known(Playing.WithAds(AdPlan.Off), diamonds: 1).TapMenu("Shell");
        // The states are walked in the order of their enum values, which must therefore follow the
        // order of play. Those after RewardReady come only with a tap on the shell, and the limit
        // of 40 outlasts the half-minute wait.
        foreach (var state in Enum.GetValues<ShellStates>().Where(state => state > ShellStates.Idle && state <= quitAt))
        {
            if (state > ShellStates.RewardReady) game.Tap("Fusion shell/Shell");
            game.WaitUntil(() => game.Shell == state, within: 40);
        }

        game.PlayAgain();
        // A restart that lands on Idle needs the shell fed again. Starting from one diamond, the
        // end values of 0 diamonds, a count of 1 and no second gift show one payment for one gift.
        if (game.Shell == ShellStates.Idle) game.FeedShell();
        game.CollectFromShell();

        Assert.Equal((true, 0, 1), (game.Owns(Sequence[0]), game.Diamonds, SavedData.GetInt(RewardGenerator.UNLOCKED_REWARD_COUNT)));
        Assert.False(game.Owns(Sequence[1]));
    }

    [Fact]
    public void A_finished_wait_with_no_gift_leaves_the_shell_ready_for_a_diamond()
    {
        // The saved end lies an hour back but no gift is saved with it, so the shell must not wait
        // for a collection.
        using var game = Known(saved: () => SavedData.SetString("timerEndDate", Clock.Now.AddHours(-1).ToString()));

        Assert.Equal(ShellStates.Idle, game.Shell);
        Assert.Equal(2, game.FeedShell().Diamonds);
    }

    [Fact]
    public void Holding_the_picture_during_the_throw_does_not_strand_the_diamond()
    {
        using var game = Known().TapMenu("Shell");

        game.WaitUntil(() => game.Shell == ShellStates.PayingDiamond).Press(new Vector2(300, 1150)).Wait(2).Release();

        Assert.Equal(ShellStates.Fusing, game.Shell);
    }

    [Fact]
    public void Every_gift_can_be_shown_and_collected_and_then_consumables_follow()
    {
        using var game = Known(Playing.WithAds(AdPlan.Off), diamonds: 99);
        var given = new List<string>();

        // Two rounds beyond the sequence, so the last two ids must be consumables and the rest
        // must match the sequence in order.
        while (given.Count < Sequence.Length + 2)
        {
            game.FeedShell();
            given.Add(Current);
            game.CollectFromShell();
        }

        Assert.Equal(Sequence, given[..^2]);
        Assert.All(given[^2..], id =>
            Assert.Equal(UnlockType.Consumable, GameData.instance.GetFusionShellRewardItemData(id).lockData.unlockType));
        Assert.DoesNotContain(game.Logged.Where(line => !line.Message.StartsWith("games_data.json")),
            line => line.Message.Contains("Failed to load") || line.Message.Contains("not found"));
    }

    static Playing AtTheReveal(int diamonds) => Playing.FromRoom(saved: () =>
    {
        SavedData.SetInt(nameof(OnboardingState.Cleanup), 1);
        SavedData.SetInt(CurrencyUI.DIAMONDS_COUNT, diamonds);
    }).GoTo("Kitchen").Tap("Menu/Exit");

    /// <summary>A gift box is kept away, so that a restart opens on free play.</summary>
    static Playing Known(Func<Outside, Outside>? adjust = null, int diamonds = 3, Action? saved = null) => Playing.FromRoom(adjust, () =>
    {
        Playing.ShellIsKnown();
        SavedData.SetString(DressUpGiftBox.GIFT_BOX_LAST_OPEN_TIME_STRING, Clock.Now.ToString());
        SavedData.SetInt(CurrencyUI.DIAMONDS_COUNT, diamonds);
        // Runs last, so a caller's values replace the defaults above.
        saved?.Invoke();
    });
}
