/*
 * Plays two saves, named sweets and castle, and films two tricks from each. Each pass starts a new
 * game from its own saved data, goes to the ramp and starts one run, which both tricks share.
 */
using Zarelle.Game;

namespace Zarelle.Playtest;

/// <summary>Tricks over the ramp's tallest steps, from take-off to landing, where she might sink into what stands behind her.</summary>
sealed class ParkTricksStop : IStop
{
    public void Visit(Tour tour)
    {
        foreach (var (name, races, upgrade, addOn) in new[] { ("sweets", 5, 2, 0), ("castle", 16, 4, 4) })
        {
            var game = tour.Start(() => Playing.FromRoom(saved: () =>
            {
                SavedData.SetInt(LocationObject.RUNNER_LEVEL, races);
                SavedData.SetInt("BeachUpgrade", upgrade);
                SavedData.SetInt("BeachAddon", addOn);
            }));
            game.GoTo("Ramp").Wait(1.5f);
            game.StartRun();
            for (var trick = 1; trick <= 2; trick++)
            {
                // The swipe hands back the game, whose current visit gives her animator. Polling
                // that animator for a state beginning with "Trick" ties the strip to the take-off
                // instead of to a fixed delay.
                var her = game.SwipeArrow().Visit.locationCharacter.animator;
                game.WaitUntil(() => her.CurrentState.StartsWith("Trick"));
                tour.Strip($"{name}-{trick}", seconds: 1.3f, frames: 12);
            }
        }
    }
}
