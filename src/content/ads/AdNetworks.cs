/*
 * Puts three ad components on the service object and offers the mediation layer as one set of
 * callbacks. The house ads receive their three screens as templates from HouseAdScreens, while the
 * test controller receives the panel built here, whose two buttons report a completed or an
 * uncompleted ad through one TestAdsEvents.
 */
using static Zarelle.Content.Palette;

namespace Zarelle.Content;

/// <summary>What the ad networks need on the service object.</summary>
public static class AdNetworks
{
    static readonly Template TestPanel = new("Test ad", root =>
    {
        var card = root.With(new Canvas { Order = HouseAdScreens.Order }).Panel("Card", 700, 760, Lilac);
        var events = root.Add(new TestAdsEvents());
        card.Label("Title", "Test ad", 76, width: 560).At(Anchor.Centre, 0, 260);
        root.Add(new TestAdsReferences
        {
            textAdTypeName = card.Words("Type", "", 560, 80, 56, bold: true).At(Anchor.Centre, 0, 145),
            textAdLocationName = card.Words("Placement", "", 560, 70, 46).At(Anchor.Centre, 0, 70),
        });
        card.PillButton("Completed", Icons.Tick, "Complete", Leaf, events.CloseCompleted, 520).At(Anchor.Centre, 0, -75);
        card.PillButton("Not completed", Icons.Cross, "Close early", Cherry, events.CloseNotCompleted, 520).At(Anchor.Centre, 0, -240);
    });

    /// <summary>
    /// The last delegate reads AdServices.state at each call, so it tells whether an ad is showing
    /// at that moment, not when this property was set up.
    /// </summary>
    public static AdCore Mediation { get; } =
        new(AdServices.Init, AdServices.Update, AdServices.OnApllicationPause, () => AdServices.state == AdServices.STATE_SHOWING_AD);

    public static SceneObject WithAdNetworks(this SceneObject services) => services
        .With(new VantAds())
        .With(new HouseAds { video = HouseAdScreens.Video, interstitial = HouseAdScreens.Interstitial, panel = HouseAdScreens.Panel })
        .With(new TestAdsController { test_ad_prefab = TestPanel });
}
