/*
 * Plays like a small child, with random presses, drags and rubs, and checks that the care
 * activities always give her back in a clean state. The random test rolls all its moves from a
 * seeded Dice, going in, fumbling and leaving again and again in one game, so damage from one
 * visit shows in a later one. Two steadier tests interrupt an activity for colouring and use every
 * tool once. AssertAllIsHome is for a pause inside an activity, AssertAsFound for after it, once
 * she is back in free play.
 */
using System.Security.Cryptography;
using Zarelle.Backend;

namespace Zarelle.Game.Tests;

/// <summary>A small child's fingers in one care activity after another.</summary>
public class RoughPlayTests
{
    static readonly string[] Places = ["Kitchen", "Bath", "Styling"];

    /// <summary>
    /// The seed decides every roll, so a failing run can be repeated. An added or removed roll
    /// shifts all those after it and gives a different run.
    /// </summary>
    [Theory, InlineData(2, AdPlan.Off), InlineData(9, AdPlan.All)]
    public void Nothing_is_stranded_and_each_activity_hands_her_back_as_it_found_her(int seed, AdPlan ads)
    {
        using var game = Playing.FromRoom(Playing.WithAds(ads), Playing.ShellIsKnown).Wait(1);
        LevelUI.instance.activeLevelData!.experience = 1000;
        var dice = new Dice(seed);

        for (var visit = 0; visit < 9; visit++)
        {
            // The first three visits go through each place once; the other six are rolled. The
            // upper end of Range is left out, so 3 never becomes an index.
            game.GoTo(Places[visit < 3 ? visit : dice.Range(0, 3)]);
            for (var moves = dice.Range(0, 90); moves > 0; moves--) Fumble(game, dice);
            // Only some visits are given seven seconds to settle and are checked inside the
            // activity. The others leave straight away, perhaps with things still in the air.
            if (dice.Value < 0.6f) AssertAllIsHome(Unblock(game).Wait(7));
            Leave(game, dice);
            AssertAsFound(game);
        }
    }

    [Theory]
    [InlineData("Kitchen", 0.2f), InlineData("Kitchen", 4), InlineData("Bath", 0.5f), InlineData("Bath", 4)]
    [InlineData("Styling", 0.2f), InlineData("Styling", 4)]
    public void Going_off_to_colour_in_the_middle_of_one_loses_nothing(string place, float after)
    {
        using var game = Playing.AtLevel(1).GoTo(place).Wait(after);
        // After the short waits she has hardly arrived, so nothing is used. Only after four
        // seconds is something in each place left half done.
        if (after > 3 && place == "Kitchen") game.Serve(FoodItems.FoodItem_Strawberry).Wait(1);
        if (after > 3 && place == "Bath") game.Scribble(game.WishedSoap(), 1).Release();
        if (after > 3 && place == "Styling") game.Tap("Tabs/Hair colour").Wait(0.5f).PaintHerFace("HairColoringTool");
        // Taken after the unfinished use and compared by value on return: dirt, coins, the
        // strawberry's use count and a hash of the hair's pixels. The hash serves only to compare
        // a whole picture as one short text.
        var before = Kept();

        game.EnterColoring().BackToFreePlay().Wait(1.5f);

        Assert.Equal(before, Kept());
        AssertAsFound(game);

        (float, int, int, string) Kept() => (game.Dirt, game.Coins, SavedData.GetInt("FoodItem_Strawberry_consumeCount"),
            Convert.ToHexString(MD5.HashData(HairStyleManager.instance.activeHairStyle!.paintObjects![0].Surface.Pixels.GetPixelSpan())));
    }

    [Fact]
    public void Using_everything_once_is_reported()
    {
        using var game = Playing.FromRoom(Playing.WithAds(AdPlan.Off), Playing.ShellIsKnown);
        LevelUI.instance.activeLevelData!.experience = 1000;

        game.GoTo("Kitchen").Serve(FoodItems.FoodItem_Apple).WaitForMeal().Tap("Table top/Sponge").Tap("Menu/Exit");
        // Soap has to come before the shower, since there must be bubbles before they can all be
        // removed.
        game.GetIntoTheTub().Scribble(game.WishedSoap(), 8, 300).Release().Wait(1).Scribble(game.Bath.showerHead, 8, 300).Release();
        game.GetOutOfTheTub().Tap("Dryer place/Dryer").Tap("Brush place/Brush").Tap("Bath buttons/Exit");
        game.GoTo("Styling").Wait(3).PaintHerFace("FacePaint_Makeup1").Tap("Tabs/Hair style").Tap("Comb/Tool").Tap("Tabs/Hair colour");
        game.PaintHerFace("HairColoringTool").Tap("Turning/Turn").Tap("Menu/Exit").Wait(2);

        (string Action, string Labels)[] events =
        [
            ("Feeding", "ConsumedItem UsedSponge"),
            ("CleanUp", "UsedSponge AppliedAllBubbles UsedShower RemovedAllBubbles EnteredHairDrying UsedHairDryer UsedHairBrush"),
            ("Styling", "EnterFacePaint EnterHairStyle EnterHairColoring UsedFacePaintTool UsedHairStyleTool UsedHairColorTool"),
            ("Styling", "ClickedToRotate"),
        ];
        // Each label becomes one saved key, such as "tracked Usability_Feeding_ConsumedItem". Only
        // its presence is checked, not its value.
        Assert.All(events.SelectMany(group => group.Labels.Split(' ').Select(label => $"tracked Usability_{group.Action}_{label}")),
            flag => Assert.True(SavedData.HasKey(flag)));
        AssertAsFound(game);
    }

    /// <summary>Keeps off the wallet and the way out.</summary>
    static void Fumble(Playing game, Dice dice)
    {
        Unblock(game);
        var things = Scenes.FindAll<DraggableObjectBase>().Where(thing => thing.Object.ActiveInScene).ToList();
        var anywhere = new Vector2(dice.Range(20, 844), dice.Range(20, 1340));
        var at = things.Count > 0 && dice.Value < 0.7f ? Canvas.ScreenPointOf(things[dice.Range(0, things.Count)].Object) : anywhere;
        // Gives up when the thing has no point on the screen, when the point is off its edges, or
        // when it lies in one upper corner. For example, (100, 1300) is on the screen but is
        // skipped, as X is below 190 and Y above 1200.
        if (at is not { X: > 0 and < 864, Y: > 0 and < 1340 } or { X: < 190, Y: > 1200 }) return;
        game.Press(at).Step(dice.Value < 0.7f ? 2 : 16);
        // The second roll chooses the goal, either the random point or her head, where tools have
        // something to work on.
        if (dice.Value < 0.5f) game.MoveTo(dice.Value < 0.5f ? anywhere : game.OnHerHead(0, 0), dice.Range(0.03f, 0.4f));
        if (dice.Value < 0.2f) game.Rub(dice.Range(0.1f, 1.5f), 150);
        game.Release().Step(dice.Value < 0.6f ? 1 : dice.Range(1, 40));
    }

    static Playing Unblock(Playing game)
    {
        // An ad is dealt with before the popup, which could lie beneath it. With neither on show
        // this does nothing, so it can be called before any move.
        if (game.IsShowingAd) game.WatchAd();
        if (PopUpManager.instance.state == PopUpManagerState.Active) game.Tap("Panel/Close").Wait(1);
        return game;
    }

    static void Leave(Playing game, Dice dice)
    {
        // The bath is left by way of drying, so it needs two buttons where the other places need
        // one.
        if (Unblock(game).Activity == ActivityType.Cleanup)
        {
            game.Tap("Bath buttons/Dry").WaitFor("Bath buttons/Exit");
            // The range starts below zero so that fumbling is often left out: -8 to 0 give no
            // moves, 1 to 15 give that many.
            for (var moves = dice.Range(-8, 16); moves > 0; moves--) Fumble(game, dice);
            game.Tap("Bath buttons/Exit");
        }
        else game.Tap("Menu/Exit");
        // Leaving may itself bring up an ad or a popup, so the way is cleared once more after free
        // play has begun. The last wait lets her finish settling before she is checked.
        Unblock(game.WaitUntil(() => game.Activity == ActivityType.FreePlay).Wait(0.5f)).Wait(1.5f);
    }

    static void AssertAllIsHome(Playing game)
    {
        // A thing is home when it is open or locked and also back under its first parent at its
        // first position. Being in the right state alone is not enough.
        foreach (var thing in Scenes.FindAll<DraggableObjectBase>().Where(thing => thing.IsRunning))
            Assert.True(thing.objState is ObjectState.CanInteract or ObjectState.Locked && thing.Object.Parent == thing.originalParent
                && thing.Object.LocalPosition.IsAt(thing.originalPos), $"{thing.Object} is stranded, {thing.objState}");
        Assert.True(CharacterModuleFeeding.instance.activeFoodItem == null, "Her hand is still taken");
        Assert.False(SFXController.instance.loopingSource.IsPlaying, $"A tool is still heard in {game.Activity}");
    }

    static void AssertAsFound(Playing game)
    {
        var (her, gaze, hair) = (game.Heroine, CharacterLookAtController.instance, HairStyleManager.instance);
        Assert.Equal((CharacterState.CanWalk, false), (her.characterState, her.isAutoWalkLocked));
        Assert.Equal((true, true, true), (gaze.headCanFollow, gaze.eyesCanFollow, gaze.canFollowInput));
        Assert.Equal((HairStyleManagerState.Neutral, 0), (hair.state, hair.activeHairStyle!.progress));
        Assert.True(hair.activeHairStyle.cloth!.Enabled, "Her hair no longer sways");
        // Compares the whole list, so it fails if a second hairstyle, the bath's included, is
        // still running beside the one she wears.
        Assert.Equal([hair.activeHairStyle], hair.hairStyles.Append(hair.cleanUpHairStyle).Where(style => style.IsRunning));
        // She stands on the floor, the feeding rig has let go of her arm and her usual animation
        // has full hold again.
        Assert.Equal((0, 0, 1), (her.Object.Position.Y, her.feedingModule.controlRig.Weight, her.animation.rig.Weight));
        // A forward Z above 0.999 allows her to be turned by about two and a half degrees at most.
        Assert.True(game.Find("Zarelle/Footing").Forward.Z > 0.999f && her.shadowObj.Active && game.Sees("Zarelle/Outfit"));
        Assert.DoesNotContain(["Arrows", "Guide/Hand", "Care bar/Shown", "Her wish/Pivot", "Zarelle/Swimsuit"], game.Sees);
        Assert.DoesNotContain(Scenes.FindAll<DraggableObjectBase>(), thing => thing.IsRunning);
        Assert.False(SFXController.instance.loopingSource.IsPlaying, "A tool is still heard");
    }
}
