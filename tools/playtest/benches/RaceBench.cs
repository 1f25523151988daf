/*
 * Measures two races in mid-run and then the first showing of a race's results. Each race is first
 * steered past a set progress, outside the measurement, so that only what follows is counted.
 */
using Zarelle.Game;

namespace Zarelle.Playtest;

sealed class RaceBench : IBench
{
    public void Play(Bench bench)
    {
        // One race won leads to the run measured as beach, two to neon.
        foreach (var (won, name) in new[] { (1, "beach"), (2, "neon") })
        {
            var game = bench.Start(() => Playing.WithRacesWon(won)).EnterRace();
            game.SteerRace(() => RepeatModuleController.instance.raceProgress > 70);
            bench.Measure(name, () => game.Wait(4));
        }

        // From the last stretch of a first race to its results.
        var first = bench.StartAsInTheWindow(saved: () => SavedData.SetInt(RacingProgression.RUNNER_LEVEL, 1)).EnterRace();
        first.SteerRace(() => RepeatModuleController.instance.raceProgress > 90);
        bench.Measure("first-results", () => first.SteerRace().WaitForResults().Wait(3), warm: false);
    }
}
