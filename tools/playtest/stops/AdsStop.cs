/*
 * Pictures ads of several kinds in one game, from the title's panel to the test network's video. A
 * showing ad is finished with WatchAd before the game goes on to the next.
 */
using Zarelle.Ads;
using Zarelle.Backend;

namespace Zarelle.Playtest;

sealed class AdsStop : IStop
{
    public void Visit(Tour tour)
    {
        var game = tour.Start(ZarelleGame.Definition, Playing.WithAds(AdPlan.All)).WaitFor("Title/Play").WaitForAds();
        game.Wait(1);
        tour.Picture("panel");

        game.PressPlay().Tap("Wallet/Coins").Tap("Offer/Watch").Wait(1.6f);
        tour.Picture("rewarded");
        game.WatchAd().Tap("Wallet/Diamonds").Tap("Offer/Watch");
        // The strip itself plays the ad on: 3.3 seconds over six frames puts them 0.66 seconds
        // apart.
        tour.Strip("film", seconds: 3.3f);

        game.Wait(91);
        AdServices.ShowAd(AdLocation.KEYWORD_BETWEEN_SCENES);
        game.Wait(1.3f);
        tour.Picture("interstitial");
        game.WatchAd();

        TestAdsController.instance.ShowAd(AdData.TYPE_VIDEO, AdLocation.KEYWORD_REWARD_COINS.keyword);
        game.Step();
        tour.Picture("test-network");
    }
}
