/*
 * Plays whole sessions to check how hunger and dirt turn into wishes: a thought bubble in the room
 * and a food request in the kitchen. The needs are saved before the session starts, and the
 * results are read from the live singletons.
 */
namespace Zarelle.Game.Tests;

public class WishTests
{
    static ThoughtHintManager Hints => ThoughtHintManager.instance;

    /// <summary>
    /// Equal needs of 0.8 must give food, so food wins a tie, while hunger 0.7 against dirt 0.8
    /// gives the bath.
    /// </summary>
    [Theory, InlineData(0.8, 0.8, ActivityType.Kitchen), InlineData(0.7, 0.8, ActivityType.Cleanup)]
    public void She_thinks_of_food_before_a_bath_and_the_thought_goes_when_she_walks(double hunger, double dirt, ActivityType wish)
    {
        using var game = Playing.FromRoom(saved: () =>
        {
            SavedData.SetDouble("_hungerValue", hunger);
            SavedData.SetDouble("_blendDirtValue", dirt);
        });

        game.Wait(2);
        Assert.Equal((wish, ThoughtBubbleStates.Showing, true), (Hints.activityType, Hints.bubbleState, game.Sees("Wish/Cloud")));

        game.Press(new Vector2(800, 900)).Wait(0.6f);
        Assert.False(Hints.thoughtBubble.Active);
    }

    [Fact]
    public void After_a_meal_she_suggests_the_next_thing_even_after_a_restart_and_then_lets_it_go()
    {
        using var game = Playing.FromRoom().Wait(2);
        Assert.Equal(ActivityType.Kitchen, Hints.activityType);

        game.GoTo("Kitchen").Tap("Menu/Exit").PlayAgain().Wait(2);
        Assert.Equal(ActivityType.Cleanup, Hints.activityType);

        game.Wait(7);
        Assert.False(Hints.thoughtBubble.Active);
    }

    /// <summary>
    /// The cases sit on the band edges: 0.7 already asks for coins where 0.71 is free, and 0.01
    /// raises no request.
    /// </summary>
    [Theory, InlineData(0.71, LockType.Free), InlineData(0.7, LockType.CoinLock), InlineData(0.3, LockType.AdLock), InlineData(0.01, null)]
    public void The_hungrier_she_is_the_cheaper_her_wish_and_it_changes_while_there_is_a_choice(double hunger, LockType? band)
    {
        using var game = Playing.FromRoom(saved: () => SavedData.SetDouble("_hungerValue", hunger)).GoTo("Kitchen").WaitFor("Arrows/Next");
        var wishes = CareRequest.instance;
        Assert.Equal((band, band is not null), (wishes.activeFoodRequest?.lockType, wishes.IsRequestActive()));
        if (band is null) return;

        var choice = wishes.foodRequests.Where(food => food.lockType == band).ToHashSet();
        // One reading more than there are foods: three foods must read like A, B, C, C. The set
        // check together with the equal last pair proves that the first three all differ.
        var asked = Enumerable.Range(0, choice.Count + 1).Select(_ =>
        {
            var wish = wishes.activeFoodRequest!;
            wishes.ShowRequestByCareType(ActivityType.Kitchen);
            return wish;
        }).ToList();
        Assert.True(choice.SetEquals(asked));
        Assert.Equal(asked[^2], asked[^1]);
    }
}
