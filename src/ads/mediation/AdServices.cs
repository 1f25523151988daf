namespace Zarelle.Ads;

/// <summary>The only way the game shows an ad. Keeps every configured ad preloaded and runs one show at a time.</summary>
public static partial class AdServices
{
    /// <summary>True when the ad counts as watched, and its reward is due.</summary>
    public delegate void OnAdFinished(bool _success);

    public const int STATE_DISABLED = 0, STATE_LOADING_CONFIG = 1, STATE_WAITING_FOR_PRIVACY_SETTINGS = 2, STATE_ENABLED = 3,
        STATE_SHOWING_AD = 4;

    const float WatchdogSeconds = 60;

    public static readonly List<AdData> unique_ads = [];
    public static readonly List<AdService> ad_services = [];
    public static readonly List<AdLocation> ad_locations = [];

    /// <summary>By ad type, the networks that go first. Each wins once and leaves its list.</summary>
    public static readonly Dictionary<string, List<int>> ad_priorities = [];

    public static AdService? active_service;
    public static int interstitials_shown, interstitial_videos_shown, rewarded_videos_shown, total_shown;

    static AdPreferences? ad_load_preferences;
    static OnAdFinished? m_onAdFinishedCallback;
    static DateTime start_show_ad;
    static float adShowingStateTimer;
    static bool ad_completed;

    public static int state { get; private set; } = STATE_DISABLED;

    public static void Init()
    {
        (forced_ads_timeout, forced_location_branch_end_timeout) = (0, 0);
        (next_ad_delay, forced_location_delay) = (90, 600);
        ReadPrivacySettings();
        if (state != STATE_WAITING_FOR_PRIVACY_SETTINGS) state = STATE_LOADING_CONFIG;
    }

    public static void Update()
    {
        var dt = TimeUtils.capped_unscaled_delta_time;
        forced_ads_timeout -= dt;
        forced_location_branch_end_timeout -= dt;
        Audio.Volume = active_service?.state == AdService.STATE_SHOWING_AD ? 0 : 1;
        if (state >= STATE_WAITING_FOR_PRIVACY_SETTINGS)
            foreach (var service in ad_services) service.Update();
        StepWatchdog(dt);

        var configLoaded = AppConfig.state == AppConfig.STATE_LOADED;
        switch (state)
        {
            case STATE_DISABLED:
                CallBack();
                break;
            case STATE_LOADING_CONFIG when configLoaded:
            case STATE_WAITING_FOR_PRIVACY_SETTINGS when configLoaded && is_privacy_settings_collected && !is_privacy_init_locked:
                ReadAppConfig();
                break;
            case STATE_ENABLED:
                foreach (var ad in unique_ads) Preload(ad, dt);
                break;
            case STATE_SHOWING_AD when active_service is { state: not AdService.STATE_SHOWING_AD } ended:
                FinishShow(ended);
                break;
        }
    }

    public static void OnApllicationPause(bool _paused)
    {
        foreach (var service in ad_services) service.OnApplicationPause(_paused);
        if (_paused && active_service is { state: AdService.STATE_SHOWING_AD } showing)
            AdReports.Event(showing.service_id, TallyraWrapper.LOG_TYPE_AD_QUIT, "none");
    }

    /// <summary>Whether rewarded offers appear at all. They do while the config is still loading.</summary>
    public static bool RewardedAdsEnabled() => state != STATE_DISABLED && AppConfig.settings is not { rewarded_ads_enabled: false };

    public static void HidePanelAd(bool show_animation) => ad_services.ForEach(service => service.HidePanelAd(show_animation));
    public static void HideBannerAd() => ad_services.ForEach(service => service.HideBannerAd());
    public static void SetAdLoadPreferences(AdPreferences? _ad_load_preferences) => ad_load_preferences = _ad_load_preferences;

    /// <summary>Leaves the test network out: a trial adds <see cref="TestAdsWrapper"/> to the lists by hand.</summary>
    public static void SetupTestAds() { }

    public static string GetAdsLog() =>
        GetAdsLogForLocation(AdLocation.KEYWORD_BETWEEN_SCENES.keyword) + GetAdsLogForLocation(AdLocation.KEYWORD_MOVIE_THEATER.keyword);

    public static string GetAdsLogForLocation(string location) => string.Concat(
        from entry in ad_locations
        where entry.keyword.keyword == location && entry.ad.ad_service is not null
        select $"{location}: {entry.ad.ad_service!.title} {entry.ad.type} (<b>{Mark(entry.ad)}</b>)\n");

    static string Mark(AdData ad) => ad.state switch
    {
        AdData.STATE_LOADING => "?",
        AdData.STATE_LOADED => "<color=green>+</color>",
        _ => "<color=red>-</color>",
    };

    static void StepWatchdog(float dt)
    {
        if (state != STATE_SHOWING_AD) adShowingStateTimer = 0;
        else if (adShowingStateTimer <= 0) adShowingStateTimer = WatchdogSeconds;
        else if ((adShowingStateTimer -= dt) <= 0)
        {
            // The caller must hear of it: scene changes and the sound both wait for the end of the show.
            ad_completed = false;
            EndShow();
        }
    }

    static void Preload(AdData ad, float dt)
    {
        if ((ad.preload_timeout -= dt) > 0) return;
        try
        {
            if (ad.state == AdData.STATE_LOADING) ad.SetEmpty();
            else if (ad.CanLoadAd()) ad.ad_service?.LoadAd(ad, ad_load_preferences);
        }
        catch (Exception exception)
        {
            AdReports.Failure(ad.ad_network_id, TallyraWrapper.LOG_TYPE_ADS_FAILED_LOAD, "load ad from", ad.ad_service?.title, exception);
        }
    }

    static void FinishShow(AdService service)
    {
        ad_completed = service.ad_completed;
        ResetForcedAdTimeout();
        var seconds = (Clock.Now - start_show_ad).TotalSeconds;
        AdReports.Event(service.service_id, TallyraWrapper.LOG_TYPE_AD_SHOWN, $"completed {ad_completed}", seconds);
        EndShow();
    }

    static void EndShow()
    {
        CallBack();
        active_service = null;
        state = STATE_ENABLED;
    }

    // Cleared first and guarded, so that a callback that throws halfway is not paid again on the next step.
    static void CallBack()
    {
        if (m_onAdFinishedCallback is not { } callback) return;
        m_onAdFinishedCallback = null;
        Log.Guard(callback, static call => call(ad_completed));
    }
}
