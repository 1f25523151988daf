/*
 * Plays a whole race from a save with no wins, through to the gift, then takes one picture in each
 * of four races from later saves. Most shots wait on the state of the track, not on the clock:
 * SteerRace drives until its condition holds. The last of the four races is left running, and the
 * closing section uses it to show a hit, the empty-hearts popup and a lost result.
 */
using Zarelle.Game;

namespace Zarelle.Playtest;

sealed class RaceStop : IStop
{
    /// <summary>
    /// Read through a property because each race loads its scene again, so a stored instance could
    /// belong to an earlier race.
    /// </summary>
    static RepeatModuleController Track => RepeatModuleController.instance;

    public void Visit(Tour tour)
    {
        var game = tour.Start(() => Playing.WithRacesWon(0)).GoToRaceStart().Wait(1.5f);
        tour.Picture("start");
        game.Tap("Race start/Start").WaitForScene(ZarelleGame.RaceScene).Wait(0.5f);
        tour.Strip("countdown", seconds: 3.5f);
        game.SteerRace(() => Track.raceProgress > 64);
        tour.Picture("promenade");
        game.SteerRace(() => Track.playerTransform.jumpModule.Enabled);
        tour.Strip("jump", seconds: 1.2f);
        tour.Picture("boost");
        game.SteerRace(() => Track.playerTransform.playerState == PlayerState.OverridePos).Wait(0.4f);
        tour.Picture("rail");
        game.SteerRace(() => Track.finalPlayerRaceProgress > 0.95f);
        tour.Strip("finish", seconds: 3);
        game.Release().WaitUntil(() => RunnerGameEndController.instance != null);
        tour.Strip("results", seconds: 7, frames: 12);
        game.WaitForResults().Wait(1);
        tour.Picture("gift");

        // Neon must stay last, since the hit and the loss below are filmed in whichever race the
        // loop leaves in game.
        foreach (var (won, name) in new[] { (7, "huts"), (9, "pier"), (4, "fair"), (5, "neon") })
        {
            game = tour.Start(() => Playing.WithRacesWon(won)).GoToRaceStart().Wait(1.5f);
            if (name == "neon") tour.Picture("map");
            game.Tap("Race start/Start").WaitForScene(ZarelleGame.RaceScene).SteerRace(() => Track.raceProgress > 128);
            tour.Picture(name);
        }

        // Aims at a constant 0 until the health counter drops below 3, so the strip starts just
        // after a hit.
        game.SteerRaceTo(() => 0, () => PlayerHealth.instance.healthCounter < 3);
        tour.Strip("hit", seconds: 0.75f);
        // Emptying the counter directly brings up the popup without steering into further
        // obstacles.
        PlayerHealth.instance.SetHealthCounterToEmpty();
        game.Release().WaitFor("PopUpEarnHealth/Close").Wait(1);
        tour.Picture("no-hearts");
        game.Tap("PopUpEarnHealth/Close").WaitForResults().Wait(1);
        tour.Picture("lost");
    }
}
