namespace Zarelle.Ads;

/// <summary>A network for trying the mediation: its ads load at once, and show as a panel that stays until a button is pressed.</summary>
public sealed class TestAdsWrapper() : AdService(SERVICE_TEST_ADS)
{
    const int TRIES_LIMIT = 5;

    int tries_counter;
    bool try_show_ad;

    public static AppConfigAdNetwork GetAdnetworkParameters() => new()
    {
        ad_network_id = SERVICE_TEST_ADS, keyword = "testads", title = "Test Ads",
        settings = new()
        {
            enabled = true, allow_no_comp = true,
            key1 = "", key2 = "", key3 = "", key1_no_comp = "", key2_no_comp = "", key3_no_comp = "",
        },
    };

    public override void Init()
    {
        TestAdsController.instance.SetCloseCallback(EventAdClosed);
        state = STATE_ENABLED;
    }

    public override bool LoadAd(AdData _ad, AdPreferences? _ad_load_preferences)
    {
        if (_ad.state != AdData.STATE_EMPTY || !IsCounted(_ad.type)) return false;
        SetAdLoaded(null, _ad.type);
        return true;
    }

    public override bool ShowAd(AdData _ad)
    {
        base.ShowAd(_ad);
        if (!IsCounted(_ad.type)) return false;
        (try_show_ad, tries_counter, state) = (true, 0, STATE_SHOWING_AD);
        UpdateSessionAdStats(EVENT_SHOW, _ad.type);
        return true;
    }

    // No show lock here: the panel waits for the tester.
    public override void Update()
    {
        if (try_show_ad) TryShowAd();
    }

    public void EventAdClosed(bool _completed) => AdCompleted(_completed);

    void TryShowAd()
    {
        if (location_showing is null && ++tries_counter <= TRIES_LIMIT) return;
        try_show_ad = false;
        TestAdsController.instance.ShowAd(location_showing?.ad.type ?? "undefined", location_showing?.keyword.keyword ?? "undefined");
    }
}
