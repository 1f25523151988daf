using Zarelle.Game;

namespace Zarelle.Playtest;

/// <summary>Both games with every improvement in place, which is when they cost the most.</summary>
sealed class ParkBench : IBench
{
    public void Play(Bench bench)
    {
        foreach (var name in new[] { "Ramp", "Stage" })
        {
            var game = bench.Start(Playing.FromRoom).GoTo(name);
            var place = game.Visit.location.locationObject;
            SavedData.SetInt(place.LOCATION_UPGRADE_LEVEL, place.locationUpgrades.Count - 1);
            SavedData.SetInt(place.LOCATION_ADDON_LEVEL, place.locationAddOns.Count - 1);
            game.StartRun().SwipeArrow().Wait(2);
            bench.Measure(name.ToLowerInvariant(), () => game.SwipeArrow().SwipeArrow().Wait(1));
            game.Wait(2.5f);
            bench.Measure(name.ToLowerInvariant() + "-waiting", () => game.Wait(2));
        }

        // A first run fills a gift, which is then opened.
        foreach (var name in new[] { "Ramp", "Stage" })
        {
            var game = bench.StartAsInTheWindow().GoTo(name).StartRun().SwipeToTheEnd().WaitFor("Closed/Hand").Wait(0.6f);
            bench.Measure(name.ToLowerInvariant() + "-first-reveal", () => game.Tap("Gifts/Closed").Wait(3), warm: false);
        }
    }
}
