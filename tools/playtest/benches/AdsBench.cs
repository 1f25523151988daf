using Zarelle.Ads;
using Zarelle.Game;

namespace Zarelle.Playtest;

sealed class AdsBench : IBench
{
    public void Play(Bench bench)
    {
        var game = bench.Start(GameDefinition.Of(scene => scene.AddServices(), ZarelleGame.Definition.Resources)).WaitForAds();
        AdServices.ShowAd(AdLocation.KEYWORD_REWARD_COINS);
        game.Wait(0.2f);
        bench.Measure("rewarded", () => game.Wait(2.5f));

        // The room's first offer, and the toast that says no ad is ready, each from the tap that brings it.
        var room = bench.StartAsInTheWindow().WaitForAds().Wait(2);
        bench.Measure("first-popup", () => room.Tap("Wallet/Coins").Wait(1.5f), warm: false);
        room.RunOutOfAds();
        bench.Measure("first-toast", () => room.Tap("Offer/Watch").Wait(1.5f), warm: false);

        // The other offers' first showing, each from what brings it: the diamonds' counter, the sign on the busy shell, and
        // the last heart lost in a race.
        var wallet = bench.StartAsInTheWindow().WaitForAds().Wait(2);
        bench.Measure("first-diamonds", () => wallet.Tap("Wallet/Diamonds").Wait(1.5f), warm: false);

        var shell = bench.StartAsInTheWindow(saved: Playing.ShellIsKnown).WaitForAds().Wait(2).FeedShell().Wait(2);
        bench.Measure("first-skip-time", () => shell.Tap("Shell timer/Skip").Wait(1.5f), warm: false);

        var race = bench.StartAsInTheWindow().WaitForAds().EnterRace();
        race.SteerRace(() => RepeatModuleController.instance.raceProgress > 30);
        bench.Measure("first-earn-health", () =>
        {
            PlayerHealth.instance.SetHealthCounterToEmpty();
            race.WaitFor("PopUpEarnHealth/Close").Wait(1.5f);
        }, warm: false);
    }
}
