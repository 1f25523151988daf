/*
 * Plays the skate ramp and the dance stage through the game driver and checks how their upgrades
 * are unpacked, bought and shown. The tests of the two places save a count of won races before the
 * game starts, so that steps are already earned, then tap or call the place and compare its
 * visible steps and the coins. The last test needs no place: it builds a lone buy button on an
 * overlay and counts its sales.
 */
namespace Zarelle.Game.Tests;

public sealed class UpgradeTests
{
    /// <summary>
    /// Read afresh at each use, so a check made after PlayAgain asks the current instance and not
    /// one held from before.
    /// </summary>
    static LocationObject Ramp => NotificationManager.instance.skateRamp!;
    static LocationObject Stage => NotificationManager.instance.danceStage!;

    static Playing AfterRaces(int won) => Playing.FromRoom(saved: () => SavedData.SetInt(LocationObject.RUNNER_LEVEL, won));
    static string[] Shown(LocationObject place) => [.. place.upgradesParent.Children.Where(step => step.Active).Select(step => step.Name)];

    [Fact]
    public void After_three_races_the_ramp_opens_on_its_upgrade_and_the_stage_is_left_alone()
    {
        using var game = AfterRaces(3);
        Assert.True(NotificationManager.instance.IsNotificationActive(ActivityType.SkateRamp));

        game.GoTo("Ramp").Tap("Upgrades/Sweet ramp").Tap("Upgrades/Balloons");
        Assert.Equal(["First ramp", "Cones"], Shown(Ramp));
        Assert.False(game.CanTap("Way out/Back"));

        game.Tap("Upgrades/Ready").Tap("Way out/Back").WaitFor("Navigation/Start").PlayAgain();

        Assert.Equal(["Whale ramp", "Cones"], Shown(Ramp));
        Assert.Equal(["Shell stage", "Small speakers"], Shown(Stage));
        // The untouched 100 coins show that steps earned by racing are unpacked free of charge,
        // while the stage still has its own waiting.
        Assert.Equal((false, true, 100), (Ramp.CanUnpackUpgrades(), Stage.CanUnpackUpgrades(), game.Coins));
    }

    [Fact]
    public void Every_race_level_brings_one_step_and_the_ladders_end_cleanly()
    {
        using var game = AfterRaces(99).GoTo("Stage");
        // Levels skips the first entry of both lists and sorts the rest, because upgrades and
        // add-ons share one sequence of race levels.
        Assert.Equal(RacingProgression.skateRamp, Levels(Ramp));
        Assert.Equal(RacingProgression.danceStage, Levels(Stage));

        for (var step = 0; step < 8; step++) game.Tap("Upgrades/Ready").Wait(0.5f);
        // With the ladder used up, both direct calls must change nothing: the price reads 0 and
        // the coins stay at 100.
        Stage.TryUnpackUpgrade();
        Stage.TryBuyAddOn();

        Assert.Equal(["Royal stage", "Big speakers", "Spotlights", "Band", "Mirror balls"], Shown(Stage));
        Assert.Equal((false, 0, 100), (Stage.CanUnpackUpgrades(), Stage.GetNextUpgradeLevelPrice(), game.Coins));

        static int[] Levels(LocationObject place) =>
            [.. place.locationUpgrades.Skip(1).Concat(place.locationAddOns.Skip(1)).Select(step => step.raceLevelUnlock).Order()];
    }

    [Fact]
    public void Her_smell_goes_aside_with_her_while_the_upgrades_are_open()
    {
        using var game = Playing.FromRoom(saved: () =>
        {
            SavedData.SetInt(LocationObject.RUNNER_LEVEL, 1);
            // Dirtied returns an action, so the second pair of brackets is what runs it.
            Playing.Dirtied(1)();
        });

        game.GoTo("Stage").Wait(1.5f);
        var (smell, figure) = (game.Find("Zarelle/Smell"), game.Find("Zarelle/Model"));

        Assert.Equal((LocationControllerState.Upgrades, true), (game.Visit.state, smell.ActiveInScene));
        Assert.True(game.Heroine.Object.Position.X - figure.Position.X > 4, "She did not make way.");
        Assert.Equal(figure.Position.X, smell.Position.X, 0.01f);
    }

    [Fact]
    public void Buying_a_step_takes_its_price_or_changes_nothing()
    {
        using var game = AfterRaces(0);
        var price = Ramp.GetNextUpgradeLevelPrice();

        Ramp.TryBuyUpgrade();
        // The second call must be refused whole, leaving one level gained and one price paid.
        Ramp.TryBuyUpgrade();

        Assert.Equal((1, 100 - price), (Ramp.GetUpgradeLevel(), game.Coins));
    }

    [Fact]
    public void A_buy_button_sells_only_while_it_shows_a_price_in_colour()
    {
        var (offer, sold) = (new UpgradeBuyButton { coloured = Icons.Star, grayscale = Icons.Heart, allPurchased = Icons.Done }, 0);
        using var game = Playing.Start(root =>
        {
            offer.button = root.Overlay("Page", 0).BareButton("Buy", 300, 130, () => sold++, offer.coloured);
            var face = offer.button.Face();
            (offer.background, offer.lerpScale) = (face.Require<UiImage>(), face.Add(Pulses.Beat()));
            (offer.icon, offer.checkmark) = (face.Icon("Coin", Icons.Coin, 90), face.Icon("Tick", Icons.Tick, 90));
            offer.price = face.Label("Price", "", 60, 120);
            offer.button.Object.Add(offer);
        }).Step(2);

        foreach (var refuse in new Action[] { offer.SetInactive, offer.SetAllPurchased })
        {
            offer.Init(75);
            Assert.Equal(("75", true, false), (game.Tap("Buy").TextOf("Price"), game.Sees("Coin"), game.Sees("Tick")));
            refuse();
            // Taps the bare place, whatever state the button is in. Each round sells once before
            // its refusal, so two rounds make 2, and a sale after either refusal would make more.
            game.Tap(game.PlaceOf("Buy"));
        }

        Assert.Equal((2, false, true), (sold, game.Sees("Price"), game.Sees("Tick")));
    }
}
