/*
 * Plays the game through the Playing harness and breaks in at awkward moments: a finger lifted,
 * Home tapped in mid-action, a screen opened over a walk, a long pause, a damaged save. A test
 * seeds SavedData through the saved callback where it needs a particular start, drives the game
 * with chained calls that each move it on, and then checks state. Much of that state is reached
 * through static instances, so the using declaration closes one game before another test opens its
 * own.
 */
using Zarelle.Backend;

namespace Zarelle.Game.Tests;

/// <summary>Things tapped at the worst moment.</summary>
public class InterruptionTests
{
    static readonly Vector2 RightHalf = new(800, 1150);

    [Fact]
    public void A_finger_lifted_just_as_she_breaks_into_a_run_still_stops_her()
    {
        using var game = Playing.FromRoom();
        for (var steps = 146; steps < 154; steps++)
        {
            // Even counts press at 800 and odd ones at 300, so she turns back each time and stays
            // clear of the room's ends. The same game runs through all eight holds, of 146 to 153
            // steps, so a state left stuck by one would spoil the next.
            game.Press(new Vector2(steps % 2 == 0 ? 800 : 300, 1150)).Step(steps).Release().Step(2);
            Assert.Equal(CharacterState.CanWalk, game.Heroine.characterState);
        }
    }

    [Fact]
    public void Home_on_the_way_to_the_shell_does_not_leave_the_strip_dead()
    {
        using var game = Playing.FromRoom(saved: Playing.ShellIsKnown);
        // Stops her within 3.6 units of the shell, so that the tap on it starts an automatic walk
        // and Home arrives while that walk still holds the lock.
        game.Press(RightHalf).WaitUntil(() => game.Heroine.Object.Position.X > Spots.Shell.Centre.X - 3.6f).Release().Wait(1);
        game.Tap("Fusion shell/Shell").WaitUntil(() => game.Heroine.isAutoWalkLocked, within: 1);

        // No assertion follows: the test relies on GoTo failing if the strip no longer answers.
        game.Tap("Menu/Home").PressPlay().GoTo("Styling");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.4f)]
    [InlineData(0.8f)]
    [InlineData(1.3f)]
    public void Home_during_the_throw_neither_strands_the_diamond_nor_muddles_the_shell(float after)
    {
        using var game = Playing.FromRoom(Playing.WithAds(AdPlan.Off), Playing.ShellIsKnown).TapMenu("Shell");
        game.WaitUntil(() => game.Shell == ShellStates.PayingDiamond).Wait(after).Tap(game.PlaceOf("Menu/Home"));
        // Whether Home has brought up the intro can depend on the delay, so Play is pressed only
        // if the intro is showing.
        if (!IntroScreen.instance.introHidden) game.PressPlay();

        game.Wait(4);

        // Two diamonds are the starting three less the one thrown; a refund would leave three and
        // a second payment one.
        Assert.Equal((ShellStates.Fusing, 2, false), (game.Shell, game.Diamonds, game.Find("Thrown diamond/Diamond").Active));
        game.CollectFromShell().Tap("Menu/Home").PressPlay();
    }

    [Fact]
    public void Drumming_on_the_shell_as_a_new_level_takes_the_stage_starts_no_second_fusion()
    {
        using var game = Playing.FromRoom(Playing.WithAds(AdPlan.Off), () =>
        {
            Playing.ShellIsKnown();
            SavedData.SetInt(GameData.LEVEL, 1);
        });
        // The position is taken before collecting, so both later taps go to that point whatever is
        // in front of the shell by then.
        var shell = game.FeedShell().PlaceOf("Fusion shell/Shell");

        game.CollectFromShell().Tap(shell).Tap(shell).Wait(5);

        Assert.Equal((ShellStates.Idle, 2), (game.Shell, game.Diamonds));
        game.BackToFreePlay();
    }

    [Fact]
    public void A_walk_that_would_end_behind_the_cover_starts_no_activity()
    {
        using var game = Playing.FromRoom().TapMenu("Kitchen");
        game.WaitUntil(() => game.Heroine.Object.Position.X < Spots.Kitchen.WalkTarget.X + 2).EnterColoring().Wait(1);

        // An activity started under the cover would bring in its own tune and displace this one.
        Assert.Same(SoundTrackController.instance.coloring, SoundTrackController.instance.activeSource);
    }

    [Fact]
    public void A_box_that_falls_due_during_a_race_waits_until_the_results_are_out_of_the_way()
    {
        using var game = Playing.FromRoom(saved: () =>
        {
            Playing.ShellIsKnown();
            SavedData.DeleteKey(DressUpGiftBox.GIFT_BOX_LAST_BLOCKED_SESSION_STRING);
            // The box's time is counted from now, so it is the three-hour pause inside the race
            // that makes it due.
            SavedData.SetString(DressUpGiftBox.GIFT_BOX_LAST_OPEN_TIME_STRING, Clock.Now.ToString());
        });

        game.EnterRace().Pause(TimeSpan.FromHours(3)).SteerRace().WaitForResults().Wait(6);

        Assert.True(game.CanTap("Results/Gift") || game.CanTap("Results/Leave"));
        Assert.True(game.PlayAgain().Wait(5).Find("Timed gift/Gift box").Active);
    }

    [Theory]
    [InlineData(GameData.LEVEL, "99")]
    [InlineData(GameData.LEVEL, "-4")]
    [InlineData(GameData.EXPERIENCE, "2147483647")]
    [InlineData(CurrencyUI.COINS_COUNT, "lots")]
    [InlineData("timerEndDate", "soon")]
    [InlineData("timerEndDate", "9999-12-31")]
    [InlineData("fusionShellCurrentItem", "no such gift")]
    [InlineData("dressUpGiftBoxCurrentItem", "no such garment")]
    [InlineData(DressUpGiftBox.GIFT_BOX_WAS_SPAWNED_STRING, "1")]
    [InlineData(DressUpGiftBox.GIFT_BOX_LAST_OPEN_TIME_STRING, "9999-12-31")]
    public void A_damaged_saved_value_does_not_stop_play(string key, string value)
    {
        using var game = Playing.FromRoom(saved: () =>
        {
            Playing.ShellIsKnown();
            // Whole numbers are stored as integers and the rest as text, so "lots" puts text under
            // a key that holds a number.
            if (int.TryParse(value, out var number)) SavedData.SetInt(key, number);
            else SavedData.SetString(key, value);
        });

        game.FeedShell().GoTo("Kitchen").Tap("Menu/Exit").Wait(5);

        Assert.True(game.CanTap("Level star"));
    }
}
