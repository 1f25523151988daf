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
    }
}
