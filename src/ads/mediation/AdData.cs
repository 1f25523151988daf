namespace Zarelle.Ads;

/// <summary>One loadable ad: a network, a key and a type. Each failed load in a row doubles the wait before the next.</summary>
public sealed class AdData(int ad_network_id, string? key, string? key_no_comp, string type, AdLocation ad_location)
{
    public const int DEFAULT_TIMEOUT_LENGHT = 3;
    public const int STATE_EMPTY = 0, STATE_LOADING = 1, STATE_LOADED = 2;

    public const string TYPE_INTERSTITIAL = "interstitial", TYPE_INTERSTITIAL_VIDEO = "interstitial_video", TYPE_STATIC = "static",
        TYPE_VIDEO = "video", TYPE_BANNER = "banner", TYPE_MORE_APPS = "more_apps", TYPE_PANEL = "panel", TYPE_PLAYABLE = "playable";

    const double LoadTimeout = 10;

    public readonly int ad_network_id = ad_network_id;
    public readonly string type = type;

    /// <summary>The network's key for a child, and for a player over the age limit.</summary>
    public readonly string? key = key, key_no_comp = key_no_comp;

    public int state = STATE_EMPTY;

    /// <summary>The last placement that the config gave this ad, and later the one being shown.</summary>
    public AdLocation ad_location = ad_location;

    /// <summary>Seconds until the core next looks at this ad.</summary>
    public double preload_timeout;

    public double start_load_time;

    /// <summary>Null when the ad's network is off or unknown.</summary>
    public AdService? ad_service;

    /// <summary>Negative for no limit.</summary>
    public int max_attempts = -1;

    /// <summary>Failed loads in a row; -1 while loaded, so that a shown ad reloads at once.</summary>
    public int attempt;

    internal bool IsReady => state == STATE_LOADED && ad_service?.state == AdService.STATE_ENABLED;

    public static int GetTimeoutLenght(int _iteration) =>
        _iteration <= 0 ? 0 : (int)Math.Min(int.MaxValue, DEFAULT_TIMEOUT_LENGHT * Math.Pow(2, _iteration - 1));

    public bool CanLoadAd() => max_attempts < 0 || attempt < max_attempts;
    public void UpdateAdLocation(AdLocation _ad_location) => ad_location = _ad_location;

    public void SetAdService(AdService _ad_service)
    {
        ad_service = _ad_service;
        SetMaxAttempts();
    }

    public void SetMaxAttempts() => max_attempts = type switch
    {
        TYPE_INTERSTITIAL => ad_service?.max_interstitial_attempts,
        TYPE_INTERSTITIAL_VIDEO => ad_service?.max_interstitial_video_attempts,
        TYPE_VIDEO => ad_service?.max_rewarded_video_attempts,
        TYPE_PANEL => ad_service?.max_panel_attempts,
        TYPE_BANNER => ad_service?.max_banner_attempts,
        _ => null,
    } ?? -1;

    public void SetStartedLoading() => (preload_timeout, state, start_load_time) = (LoadTimeout, STATE_LOADING, Time.UnscaledNow);

    public void SetLoaded()
    {
        AdReports.Event(ad_network_id, TallyraWrapper.LOG_TYPE_AD_LOADED, type, Time.UnscaledNow - start_load_time);
        (attempt, state) = (-1, STATE_LOADED);
    }

    public void SetEmpty()
    {
        state = STATE_EMPTY;
        preload_timeout = GetTimeoutLenght(++attempt);
    }

    public void SetFailedToLoad() => SetEmpty();
}
