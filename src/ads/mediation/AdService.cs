using static Zarelle.Ads.AdData;

namespace Zarelle.Ads;

/// <summary>The base of every network's adapter: its ads, its show lock, the end of a show and the reporting of events.</summary>
public abstract class AdService
{
    public const int STATE_DISABLED = 0, STATE_ENABLED = 1, STATE_SHOWING_AD = 2;
    public const float AD_FAILED_TIMEOUT_ANDROID = 5;

    public const string EVENT_INITIALIZED = "initialized", EVENT_REQUEST = "request", EVENT_LOADED = "load", EVENT_SHOW = "show",
        EVENT_CLICK = "click", EVENT_FINISHED = "finished";

    public const int SERVICE_CHARTBOOST = 1, SERVICE_INMOBI = 2, SERVICE_SUPER_AWESOME = 3, SERVICE_KIDOZ = 4, SERVICE_AD_MOB = 5,
        SERVICE_APP_LOVIN = 6, SERVICE_IRONSOURCE = 7, SERVICE_FYBER = 8, SERVICE_AERSERV = 9, SERVICE_AD_COLONY = 10,
        SERVICE_HEYZAP = 11, SERVICE_OGURY = 12, SERVICE_FLYMOB = 13, SERVICE_REVMOB = 14, SERVICE_VUNGLE = 15, SERVICE_ENGINE = 16,
        SERVICE_VANTADS = 17, SERVICE_POPJAM = 18, SERVICE_PLAYABLE = 19, SERVICE_STARTAPP = 20, SERVICE_HUAWEI = 21,
        SERVICE_ADDAPPTR = 22, SERVICE_MINTEGRAL = 23, SERVICE_ODEEO_PLAYON = 24, SERVICE_PLAYWIRE = 25, SERVICE_TEST_ADS = 100;

    public readonly int service_id;
    public readonly List<AdData> ads = [];
    public int state = STATE_DISABLED;
    public string? title;
    public bool test_mode;

    /// <summary>Of the current or the last show.</summary>
    public AdLocation? location_showing;
    public AdData? ad_showing;
    public bool ad_started, ad_completed;
    public DateTime ad_show_start;

    /// <summary>The show lock: running seconds left before a show that has not ended is taken as watched.</summary>
    public float ad_failed_timeout = AD_FAILED_TIMEOUT_ANDROID;

    public int max_interstitial_attempts, max_interstitial_video_attempts, max_rewarded_video_attempts, max_panel_attempts,
        max_banner_attempts;

    protected AdService(int serviceId)
    {
        service_id = serviceId;
        LogSDKVersions();
    }

    /// <summary>For the developer console: the network's title, the ad's type, and whether it pays.</summary>
    public static event Action<string, string, bool>? ShowEnded;

    public virtual void SetData(AppConfigAdNetwork _data)
    {
        var settings = _data.settings;
        title = _data.title;
        max_interstitial_attempts = settings.max_interstitial_attempts;
        max_interstitial_video_attempts = settings.max_interstitial_video_attempts;
        max_rewarded_video_attempts = settings.max_rewarded_video_attempts;
        max_panel_attempts = settings.max_panel_attempts;
        max_banner_attempts = settings.max_banner_attempts;
        test_mode = settings.test_mode > 0;
    }

    public virtual void LogSDKVersions() { }
    public virtual void OnApplicationPause(bool _paused) { }
    public virtual List<string> GetVersions() => [];
    public virtual void Init() { }

    /// <summary>Asked every step once the ad's timer has run out, so a refusal must be cheap.</summary>
    public virtual bool LoadAd(AdData _ad, AdPreferences? _ad_load_preferences) => true;

    public virtual void HidePanelAd(bool show_animation) { }
    public virtual void HideBannerAd() { }

    public virtual bool ShowAd(AdData _ad)
    {
        ad_failed_timeout = AD_FAILED_TIMEOUT_ANDROID;
        ad_show_start = Clock.Now;
        ad_showing = _ad;
        location_showing = _ad.ad_location;
        return true;
    }

    public virtual void Update()
    {
        if (state != STATE_SHOWING_AD || (ad_failed_timeout -= TimeUtils.capped_unscaled_delta_time) > 0) return;
        AdReports.Error(service_id, TallyraWrapper.LOG_TYPE_ADS_REMOVED_SHOW_LOCK, "");
        AdCompleted(true);
    }

    public bool CanShowAd(AdData _ad) => state == STATE_ENABLED;

    /// <summary>Without a key, these apply to every ad of the type.</summary>
    public void SetAdLoaded(string? _key, string _type) => Matching(_key, _type).ForEach(ad => ad.SetLoaded());
    public void SetAdEmpty(string? _key, string _type) => Matching(_key, _type).ForEach(ad => ad.SetEmpty());
    public void SetAdFailedToLoad(string? _key, string _type) => Matching(_key, _type).ForEach(ad => ad.SetFailedToLoad());
    public void SetAdShown(string? _key, string _type) { }
    public int GetAdState(string? _key, string _type) => Matching(_key, _type) is [var first, ..] ? first.state : -1;

    public void AdStarted() => ad_started = true;

    /// <summary>Ends the show. An ad that stayed open for longer than the reward time counts as watched, however it ended.</summary>
    public void AdCompleted(bool _completed)
    {
        // Networks report a failed load and a failed show alike, and the first load comes before any show.
        if (ad_showing is null) return;
        state = STATE_ENABLED;
        ad_completed = _completed || (Clock.Now - ad_show_start).TotalSeconds > AdServices.Config.ad_reward_time;
        if (title is not null) ShowEnded?.Invoke(title, ad_showing.type, ad_completed);
    }

    public void TrackEvent(string? _event_type, AdLocation? _location, string? _ad_type, ImpressionData? _impression_data)
    {
        var settings = AdServices.Config;
        if (_event_type is null || _ad_type is null || title is null) return;
        if (_event_type == EVENT_REQUEST && !settings.ad_requests_tracker_enabled) return;
        UpdateSessionAdStats(_event_type, _ad_type);
        AnalyticsHelper.TrackAdImpressions(title, _event_type, _ad_type, _impression_data);

        var url = $"{settings.ad_tracker_link}?action={_event_type}&ad_network={title}&ad_type={_ad_type}";
        if (_event_type == EVENT_SHOW) url += $"&ad_count={(IsCounted(_ad_type) ? AdServices.total_shown : 0)}";
        if (_location is { } at)
            url += FormattableString.Invariant(
                $"&ad_id={at.ad_id}&ad_key={at.ad.key}&ad_location={at.keyword.keyword}&ad_campaign_id={at.campaign_id}");
        StatsTracker.CallUrl(url);
    }

    public void UpdateSessionAdStats(string _event_type, string _ad_type)
    {
        if (_event_type != EVENT_SHOW || !IsCounted(_ad_type)) return;
        if (_ad_type == TYPE_INTERSTITIAL) AdServices.interstitials_shown++;
        else if (_ad_type == TYPE_INTERSTITIAL_VIDEO) AdServices.interstitial_videos_shown++;
        else AdServices.rewarded_videos_shown++;
        AdServices.total_shown++;
    }

    /// <summary>The child-directed key, unless the player is over the age limit.</summary>
    protected static string? KeyForPlayer(string? key, string? keyNoComp) => AdServices.age_over_kids_protection_limit ? keyNoComp : key;

    protected static bool IsCounted(string type) => type is TYPE_INTERSTITIAL or TYPE_INTERSTITIAL_VIDEO or TYPE_VIDEO;

    protected void Track(string eventType, string adType) => TrackEvent(eventType, location_showing, adType, null);

    /// <summary>Marks every ad of the type loaded, and reports it.</summary>
    protected void Loaded(string adType)
    {
        SetAdLoaded(null, adType);
        Track(EVENT_LOADED, adType);
    }

    /// <summary>Ends the show, and reports it.</summary>
    protected void Finish(string adType, bool completed)
    {
        AdCompleted(completed);
        Track(EVENT_FINISHED, adType);
    }

    List<AdData> Matching(string? key, string type) => ads.FindAll(ad => ad.type == type && (key is null || ad.key == key));
}
