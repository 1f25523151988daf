using System.Text.Json.Nodes;
using Zarelle.Ads;
using Zarelle.Backend;

namespace Zarelle.Driver;

public sealed partial class Playing
{
    /// <summary>For <c>adjust</c>: launches with other ads than the game ships with, such as <see cref="AdPlan.Off"/>.</summary>
    public static Func<Outside, Outside> WithAds(AdPlan plan) => WithAppConfig(config => config.WithAds(plan));

    /// <summary>For <c>adjust</c>: an edited copy of the embedded config, left where the game finds it when it is offline.</summary>
    public static Func<Outside, Outside> WithAppConfig(Action<JsonNode> edit) => outside =>
    {
        var config = JsonNode.Parse(ZarelleGame.Definition.Resources.Find<string>(AppConfig.CONFIG_FILE_NAME_ANDROID)!)!;
        edit(config);
        var folder = Directory.CreateDirectory(Path.Combine(outside.DataDirectory, Storage.DataFolderName));
        File.WriteAllText(Path.Combine(folder.FullName, AppConfig.CONFIG_FILE_NAME_JSON), config.ToJsonString());
        return outside;
    };

    public bool IsShowingAd => AdServices.state == AdServices.STATE_SHOWING_AD;

    /// <summary>Waits until every configured ad is loaded, as it is a few steps after the launch or a show.</summary>
    public Playing WaitForAds() =>
        WaitUntil(() => AdServices.state == AdServices.STATE_ENABLED && AdServices.unique_ads.All(ad => ad.state == AdData.STATE_LOADED));

    /// <summary>Sits through the ad that is showing or about to, until the game has been told.</summary>
    public Playing WatchAd() => WaitFor("House ad").WaitUntil(() => !IsShowingAd);

    /// <summary>Taps the close button of the ad that is showing or about to, before it has earned anything.</summary>
    public Playing CloseAdEarly(float after = 1) => WaitFor("House ad").Wait(after).Tap("House ad/Close").WaitUntil(() => !IsShowingAd);

    /// <summary>From now on the network has nothing to give: offers still appear, but no ad can show.</summary>
    public Playing RunOutOfAds()
    {
        WaitForAds();
        HouseAds.instance.video = HouseAds.instance.interstitial = HouseAds.instance.panel = null;
        AdServices.unique_ads.ForEach(ad => ad.SetEmpty());
        return Step();
    }
}
