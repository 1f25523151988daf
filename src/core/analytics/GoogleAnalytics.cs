/*
 * Builds each hit as one URL and either sends it at once or holds it until Update has settled the
 * state. Init comes first and opens the waiting state; Update then runs once a step, ages the held
 * hits and, when AppConfig is loaded, lets Decide choose between sending and dropping them.
 * TrackEvent and TrackPageview do nothing before Init or after a negative decision. Held URLs
 * carry placeholders for the property id and the app version, which are filled in on sending.
 */
namespace Zarelle.Core;

/// <summary>
/// The web analytics client: one GET for each event or screen view. Hits wait in a queue until the app config allows them.
/// </summary>
public static class GoogleAnalytics
{
    public const int STATE_DISABLED = 0, STATE_INITIALIZING = 1, STATE_ENABLED = 2, STATE_SKIPPED = 3;
    public const int NO_VALUE = int.MinValue;
    public const string GA_TRACK_AMOUNT = "google_analytics_track_amount", GA_TRACK_ENABLED = "google_analytics_tracking_enabled";

    const string IdPlaceholder = "*ga_id*", VersionPlaceholder = "*app_version*";

    sealed record URLStackItem(string url)
    {
        /// <summary>Milliseconds waited.</summary>
        public double time;
    }

    static readonly string[] excluded_countries = ["AT", "IT", "FR"];
    static readonly List<URLStackItem> url_stack = [];
    static string ga_id = IdPlaceholder;
    static double device_track_amount;

    public static int state { get; private set; }
    public static double time_from_last_call { get; private set; }

    static string URL_BASE => Settings.Current.AnalyticsHost.TrimEnd('/') + "/collect?v=1&ds=app&tid=";
    static string Resolution => $"{Screen.Width}x{Screen.Height}";
    static bool IsListening => state is STATE_INITIALIZING or STATE_ENABLED && Settings.Current.AnalyticsHost != "";

    public static void Init()
    {
        // Must come before the draw below, which stores the very key tested here. Only an install
        // without a drawn number gets the flag set, so an opt-out written by Decide outlasts the
        // run.
        if (!SavedData.HasKey(GA_TRACK_AMOUNT)) SavedData.SetInt(GA_TRACK_ENABLED, 1);
        device_track_amount = Sampling.ValueOfDevice(GA_TRACK_AMOUNT, "google analytics");
        (state, time_from_last_call) = (STATE_INITIALIZING, 0);
    }

    public static void Update()
    {
        var elapsed = TimeUtils.capped_unscaled_delta_time;
        time_from_last_call += elapsed;
        if (state != STATE_INITIALIZING) return;
        // The deciding step counts as waiting time too. A hit held for two steps of 0.25 seconds
        // leaves with qt=500.
        foreach (var item in url_stack) item.time += elapsed * 1000.0;
        if (AppConfig.state != AppConfig.STATE_LOADED) return;

        state = Decide(AppConfig.settings!);
        if (state == STATE_ENABLED)
            foreach (var item in url_stack)
                CallURL($"{item.url.Replace(IdPlaceholder, ga_id).Replace(VersionPlaceholder, App.Version)}&qt={(long)item.time}");
        url_stack.Clear();
    }

    public static void TrackEvent(string category, string? action, string? label = null, int value = NO_VALUE)
    {
        if (!IsListening) return;
        var parameters = "ec=" + category;
        if (action is not null) parameters += "&ea=" + action;
        if (label is not null) parameters += "&el=" + label;
        if (value != NO_VALUE) parameters += FormattableString.Invariant($"&ev={value}");
        SendData("event", parameters);
    }

    public static void TrackPageview(string page)
    {
        if (IsListening) SendData("screenview", $"cd={page}&an=app&av={(state == STATE_ENABLED ? App.Version : VersionPlaceholder)}");
    }

    /// <summary>
    /// The order matters: an excluded country ends it before anything is sent, while the first
    /// run's version hit goes out even from a device that the sample then leaves out.
    /// </summary>
    static int Decide(AppConfigSettings settings)
    {
        if (excluded_countries.Contains(AppConfig.info!.country)) return STATE_SKIPPED;
        if (SavedData.first_run) TrackGlobalSession(settings.global_ga_id);
        if (SavedData.GetInt(GA_TRACK_ENABLED) <= 0) return STATE_SKIPPED;
        // A device with 0.3 stays in at a share of 0.5 and drops out at 0.2; the stored 0 then
        // keeps it out on later runs, even if the share grows.
        if (device_track_amount > settings.ga_track_amount)
        {
            SavedData.SetInt(GA_TRACK_ENABLED, 0);
            return STATE_SKIPPED;
        }
        Log.Info("Google analytics enabled");
        if (string.IsNullOrEmpty(settings.ga_id)) return STATE_DISABLED;
        ga_id = settings.ga_id;
        return STATE_ENABLED;
    }

    static void SendData(string type, string parameters)
    {
        var url =
            $"{URL_BASE}{ga_id}&t={type}&cid={SavedData.player_id}&{parameters}&ua={GenerateUserAgent()}&sr={Resolution}&vp={Resolution}";
        if (state == STATE_ENABLED) CallURL(url);
        else url_stack.Add(new URLStackItem(url));
    }

    static void CallURL(string url)
    {
        // The test and variant are added on sending, so a hit that was held gets those known by
        // then.
        if (ABTesting.state == ABTesting.STATE_ENABLED)
            url += FormattableString.Invariant($"&xid={ABTesting.test_id}&xvar={ABTesting.variant_id}");
        Http.Get(url);
        time_from_last_call = 0;
    }

    static void TrackGlobalSession(string? property)
    {
        if (string.IsNullOrEmpty(property)) return;
        Http.Get($"{URL_BASE}{property}&ds=app&t=event&cid={SavedData.player_id}&ec=App&ea=Version&el=Engine_{AppConfig.PACKAGE_VERSION}"
            + $"&an={SystemUtils.GetBundleID()}&sr={Resolution}");
    }

    static string GenerateUserAgent() => $"Vantiro/1 ({App.PlatformName}; {Device.Model})";
}
