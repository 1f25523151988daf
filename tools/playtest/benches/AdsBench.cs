using Zarelle.Ads;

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
    }
}
