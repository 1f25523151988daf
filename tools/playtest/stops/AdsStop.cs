using Zarelle.Ads;
using Zarelle.Backend;

namespace Zarelle.Playtest;

sealed class AdsStop : IStop
{
    public void Visit(Tour tour)
    {
        var game = tour.Start(GameDefinition.Of(Build), Playing.WithAds(AdPlan.All)).WaitForAds().Wait(61);

        AdServices.ShowAd(AdLocation.KEYWORD_BETWEEN_SCENES);
        game.Wait(1.3f);
        tour.Picture("interstitial");
        game.WatchAd();

        AdServices.ShowAd(AdLocation.KEYWORD_REWARD_COINS);
        game.Wait(1.6f);
        tour.Picture("rewarded");
        game.WatchAd().WaitForAds();
        AdServices.ShowAd(AdLocation.KEYWORD_REWARD_COINS);
        tour.Strip("film", seconds: 2.9f);
        game.WatchAd();

        AdServices.ShowAd(AdLocation.KEYWORD_START_PANEL);
        game.Wait(1);
        tour.Picture("panel");
        AdServices.HidePanelAd(show_animation: false);

        TestAdsController.instance.ShowAd(AdData.TYPE_VIDEO, AdLocation.KEYWORD_REWARD_COINS.keyword);
        game.Step();
        tour.Picture("test-network");
    }

    static void Build(SceneObject scene)
    {
        scene.AddServices();
        scene.Overlay("Backdrop").Add(new UiImage { Colour = Palette.Blush });
    }
}
