/*
 * Four tours of the ramp and the stage: a first visit with its gift, the moves, the upgrades and
 * the collectables. Each starts from the room and drives a Playing game by taps and swipes. Where
 * chance or the level data would decide what appears, the tour changes that data before it calls
 * StartRun, or goes on swiping until it has seen enough.
 */
using Zarelle.Game;

namespace Zarelle.Playtest;

/// <summary>A first visit to the ramp, through to the garment that it wins.</summary>
sealed class ParkRampStop : IStop
{
    public void Visit(Tour tour)
    {
        var game = tour.Start(Playing.FromRoom).GoTo("Ramp").Wait(1.5f);
        tour.Picture("first-visit");
        game.Tap("Navigation/Start");
        tour.Strip("count-down", seconds: 3.3f);
        game.Wait(1.1f);
        tour.Picture("arrow");
        game.SwipeArrow();
        tour.Strip("ride", seconds: 3.3f, frames: 12);
        game.SwipeToTheEnd();
        tour.Strip("stars", seconds: 3.6f);
        game.WaitFor("Closed/Hand").Wait(0.6f);
        tour.Picture("gift");
        game.Tap("Gifts/Closed");
        tour.Strip("reveal", seconds: 2.5f);
        // Her second visit opens on the navigation, which the first tour of the ramp passes
        // through on its way to the gift.
        game.Wait(1).GoTo("Ramp").Wait(1.5f);
        tour.Picture("navigation");
        game.Tap("Navigation/Dress up").Wait(1.5f);
        tour.Picture("outfits");
        foreach (var kind in new[] { "Helmets", "Skates" })
        {
            game.Tap("Shop/" + kind).Wait(1);
            tour.Picture(kind.ToLowerInvariant());
        }
    }
}

/// <summary>Every trick and every dance move, as chance brings them up.</summary>
sealed class ParkMovesStop : IStop
{
    public void Visit(Tour tour)
    {
        Show(tour, "Ramp", moves: 4, seconds: 1.1f);
        Show(tour, "Stage", moves: 8, seconds: 1.25f);
    }

    static void Show(Tour tour, string place, int moves, float seconds)
    {
        var game = tour.Start(Playing.FromRoom).GoTo(place);
        // The run has to last until all have come up.
        game.SwipeRun.levelsData[0].gameTime = 900;
        game.SwipeRun.levelsData[0].checkpointData[0].checkpointProgress.level1Count = 999;
        var her = game.StartRun().Visit.locationCharacter.animator;
        // The loop ends only when this many different moves have been seen, so the count must not
        // be higher than the place can offer.
        for (var seen = new HashSet<string>(); seen.Count < moves;)
        {
            // Waits for an early part of the trick, so that the strip still has most of the move
            // ahead of it.
            game.SwipeArrow().WaitUntil(() => her.CurrentState.StartsWith("Trick") && her.Progress is > 0.1f and < 0.5f);
            // Left and right versions count as one move, so Trick1Left and Trick1Right both give
            // Trick1, while Trick2.1 becomes Trick2-1.
            var move = her.CurrentState.Replace("Left", "").Replace("Right", "").Replace('.', '-');
            if (seen.Add(move)) tour.Strip($"{place}-{move}".ToLowerInvariant(), seconds);
        }
    }
}

/// <summary>Both places, unpacked one step at a time.</summary>
sealed class ParkUpgradesStop : IStop
{
    public void Visit(Tour tour)
    {
        var game = tour.Start(Playing.FromRoom);
        // The level and both onboarding steps are set before either place is visited.
        SavedData.SetInt(LocationObject.RUNNER_LEVEL, 16);
        foreach (var step in new[] { OnboardingState.SkateRamp, OnboardingState.SkateDance })
            OnboardingManager.instance.SetStateCompleted(step);
        foreach (var place in new[] { "Ramp", "Stage" })
        {
            var lists = game.GoTo(place).Wait(1.5f).Visit.locationUI.uiLocationUpgrades;
            tour.Picture($"{place}-0".ToLowerInvariant());
            // Pairs the lists so that each upgrade is followed by the add-on at the same position;
            // Zip stops at the end of the shorter list.
            var steps = lists.uiUpgrades.upgradeItems.Zip(lists.uiAddOns.upgradeItems)
                .SelectMany(pair => new[] { pair.First, pair.Second });
            foreach (var (i, item) in steps.Index())
            {
                // Picture 0 was taken before any tap, so the picture after item i is numbered i +
                // 1.
                game.Tap(item.Object).Wait(i == 0 ? 0.5f : 3);
                tour.Picture($"{place}-{i + 1}".ToLowerInvariant());
            }
            game.Tap("Way out/Back").StartRun().SwipeArrow().Wait(1.1f);
            tour.Picture($"{place}-grand".ToLowerInvariant());
            // Goes back out to where GoTo can set off for the next place.
            game.Tap("Way out/Back").Tap("Menu/Exit");
        }
    }
}

/// <summary>Each kind of collectable on its way to the bar.</summary>
sealed class ParkCollectablesStop : IStop
{
    public void Visit(Tour tour)
    {
        foreach (var kind in Enum.GetValues<CheckpointType>())
        {
            // A new game for each kind, so that nothing collected earlier is on the bar.
            var game = tour.Start(Playing.FromRoom).GoTo("Ramp");
            game.SwipeRun.levelsData[0].checkpointData[0].type = kind;
            game.StartRun().SwipeArrow().Wait(0.35f);
            tour.Picture(kind.ToString().ToLowerInvariant());
        }
    }
}
