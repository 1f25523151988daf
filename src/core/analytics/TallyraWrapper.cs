/*
 * Sends log events as GET requests through StatsTracker.Request, within a limit for the run. Init
 * has to follow the loading of AppConfig, because it takes the URL, the limit and the sampling
 * share from the settings; until it has run, events are dropped. Log and LogError both end in
 * Send, which checks the gate, counts the event and builds the URL. The count is static and
 * nothing here resets it, so a second Init doesn't renew the allowance.
 */
namespace Zarelle.Core;

/// <summary>The client of the in-house event-logging service. A sampled share of devices sends a few events a run.</summary>
public static class TallyraWrapper
{
    public const string LOG_CATEGORY_NONE = "none", LOG_CATEGORY_APP_CONFIG = "app_config", LOG_CATEGORY_ADS = "ads";

    public const string LOG_OBJECT_NONE = "none", LOG_OBJECT_APP_CONFIG = "app_config";
    public const string LOG_OBJECT_ADS_CHARTBOOST = "ads_chartboost", LOG_OBJECT_ADS_INMOBI = "ads_inmobi";
    public const string LOG_OBJECT_ADS_SUPERAWESOME = "ads_superawesome", LOG_OBJECT_ADS_KIDOZ = "ads_kidoz";
    public const string LOG_OBJECT_ADS_ADMOB = "ads_admob", LOG_OBJECT_ADS_APPLOVIN = "ads_applovin";
    public const string LOG_OBJECT_ADS_IRONSOURCE = "ads_ironsource", LOG_OBJECT_ADS_FYBER = "ads_fyber";
    public const string LOG_OBJECT_ADS_AERSERV = "ads_aerserv", LOG_OBJECT_ADS_AD_COLONY = "ads_ad_colony";
    public const string LOG_OBJECT_ADS_HEYZAP = "ads_heyzap", LOG_OBJECT_ADS_OGURY = "ads_ogury";
    public const string LOG_OBJECT_ADS_FLYMOB = "ads_flymob", LOG_OBJECT_ADS_REVMOB = "ads_revmob";
    public const string LOG_OBJECT_ADS_VUNGLE = "ads_vungle", LOG_OBJECT_ADS_ENGINE_ADS = "ads_engine_ads";
    public const string LOG_OBJECT_ADS_VANTIRO = "ads_vantiro", LOG_OBJECT_ADS_POPJAM = "ads_popjam";
    public const string LOG_OBJECT_ADS_PLAYABLE = "ads_playable", LOG_OBJECT_ADS_STARTAPP = "ads_startapp";

    public const string LOG_TYPE_NONE = "none", LOG_TYPE_CONFIG_LOADED = "config_loaded";
    public const string LOG_TYPE_ADS_FAILED_INIT = "ads_failed_init", LOG_TYPE_ADS_FAILED_LOAD = "ads_failed_load";
    public const string LOG_TYPE_ADS_FAILED_SHOW = "ads_failed_show", LOG_TYPE_ADS_REMOVED_SHOW_LOCK = "ads_removed_show_lock";
    public const string LOG_TYPE_AD_SHOWN = "ads_shown", LOG_TYPE_AD_QUIT = "ads_exit_while_playing", LOG_TYPE_AD_LOADED = "ads_loaded";

    public const string TALLYRA_TRACK_AMOUNT = "tallyra_track_amount";

    /// <summary>By ad service id, from 1.</summary>
    static readonly string[] AdNetworkObjects =
    [
        LOG_OBJECT_ADS_CHARTBOOST, LOG_OBJECT_ADS_INMOBI, LOG_OBJECT_ADS_SUPERAWESOME, LOG_OBJECT_ADS_KIDOZ,
        LOG_OBJECT_ADS_ADMOB, LOG_OBJECT_ADS_APPLOVIN, LOG_OBJECT_ADS_IRONSOURCE, LOG_OBJECT_ADS_FYBER,
        LOG_OBJECT_ADS_AERSERV, LOG_OBJECT_ADS_AD_COLONY, LOG_OBJECT_ADS_HEYZAP, LOG_OBJECT_ADS_OGURY,
        LOG_OBJECT_ADS_FLYMOB, LOG_OBJECT_ADS_REVMOB, LOG_OBJECT_ADS_VUNGLE, LOG_OBJECT_ADS_ENGINE_ADS,
        LOG_OBJECT_ADS_VANTIRO, LOG_OBJECT_ADS_POPJAM, LOG_OBJECT_ADS_PLAYABLE, LOG_OBJECT_ADS_STARTAPP,
    ];

    static string? logging_url;
    static bool enabled;
    static int max_events_per_session = 3, events_logged;

    public static void Init()
    {
        var settings = AppConfig.settings!;
        (logging_url, max_events_per_session) = (settings.tallyra_url, settings.tallyra_max_events);
        // The draw stands first in the condition, so the device's number is stored even while the
        // service is switched off. A device with 0.05 is in at a share of 0.1. The answer is
        // worked out anew at each Init, unlike the stored opt-out of GoogleAnalytics.
        enabled = Sampling.ValueOfDevice(TALLYRA_TRACK_AMOUNT, "tallyra") <= settings.tallyra_init_amount && settings.tallyra_enabled;
    }

    /// <summary>
    /// Inside this class the name Log means this method, not the logger. Loaded ads are left out
    /// here, which keeps them from using up the run's few events; LogError has no such filter.
    /// </summary>
    public static void Log(string category, string @object, string type, string? message, double value = 0)
    {
        if (type != LOG_TYPE_AD_LOADED) Send(category, @object, type, message, value);
    }

    public static void LogError(string category, string @object, string type, string? message) => Send(category, @object, type, message, 0);

    /// <summary>
    /// The position in the array is the id, so its order must not change: id 1 gives
    /// ads_chartboost, id 20 ads_startapp, and 0 or 21 falls outside and gives none.
    /// </summary>
    public static string GetAdNetworkObjectByServiceID(int id) => AdNetworkObjects.ElementAtOrDefault(id - 1) ?? LOG_OBJECT_NONE;

    static void Send(string category, string @object, string type, string? message, double value)
    {
        if (!enabled || events_logged >= max_events_per_session || string.IsNullOrEmpty(logging_url)) return;
        // Counted before the request, so a failed one uses up the allowance too. With a limit of 3
        // the fourth event is dropped.
        events_logged++;
        var url = $"{logging_url}?category={category}&object={@object}&type={type}";
        // LogError passes 0 for want of a value, and Log does so by default, so 0 is left out of
        // the URL.
        if (value != 0) url += "&value=" + Escape(value.ToString("0.00"));

        // The service knows the platform by this spelling.
        StatsTracker.Request($"{url}&msg={Escape(message)}&plaform={Escape(AppConfig.platform_name)}"
            + $"&bundle_id={Escape(SystemUtils.GetBundleID())}&app_version={Escape(App.Version)}"
            + $"&production_app_id={Escape(AppConfig.production_app_id)}");
    }

    static string Escape(string? text) => Uri.EscapeDataString(text ?? "");
}
