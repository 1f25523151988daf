/*
 * Init identifies the edition, builds one address per host and starts the first download; Update
 * must then be called repeatedly to move things on. It finishes or gives up the download, and
 * after a failed round counts down to the next. Failures go to FailedToLoad, which advances
 * url_index and, once the hosts are used up, turns to the stored copies. Text from any source
 * passes through InitData and TakeData, which publish its parts and set the state to loaded, after
 * which Update has nothing to do.
 */
using System.Security;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Zarelle.Core;

/// <summary>
/// The remote app config. A round tries the two hosts, the cached copy and the embedded copy, each once; users poll the state.
/// </summary>
public static partial class AppConfig
{
    public const int STATE_LOADING = 0, STATE_LOADED = 1, STATE_FAILED = 2, STATE_DISABLED = 3;
    public const string PACKAGE_VERSION = "2021-02-25";
    public const int CONFIG_LOAD_TIMEOUT = 30, MAX_APP_CONFIG_LOAD_FAILS = 10;
    public const string CONFIG_FILE_NAME = "app_config", CONFIG_FILE_NAME_ANDROID = "app_config.android";
    public const string CONFIG_FILE_NAME_JSON = "app_config.json", CONFIG_FILE_NAME_XML = "app_config.xml";

    static string[] config_urls = [];
    /// <summary>
    /// Position in config_urls of the host being tried. It reaches the array's length when the
    /// stored copies take over, and goes back to 0 when they fail too.
    /// </summary>
    static int url_index;
    static HttpRequest? config_loader;
    /// <summary>
    /// The first counts up from the start of the current download; the second counts down to the
    /// next round. Stored copies are logged with the time of the last download.
    /// </summary>
    static double load_time, retry_timeout;

    /// <summary>Failures handled since the download began. A bound, should one failure ever set off the next.</summary>
    static int app_config_fail_counter;

    static bool initializing_app_config_data;

    public static int state { get; private set; }

    /// <summary>Null until a config has loaded.</summary>
    public static AppConfigInfo? info { get; private set; }

    /// <summary>Null until a config has loaded.</summary>
    public static AppConfigSettings? settings { get; private set; }

    public static List<AppConfigLocation> ads { get; private set; } = [];
    public static List<AppConfigAdNetwork> ad_networks { get; private set; } = [];
    public static string? production_app_id { get; private set; } = "1589";
    public static bool using_embeded_config { get; private set; }

    /// <summary>Nothing sets it.</summary>
    public static int version { get; }

    public static void Init()
    {
        var bundleId = SystemUtils.GetBundleID();
        IdentifyEdition(bundleId);
        var file = $"{bundleId}.{platform_name}.json?lang={SystemUtils.GetSystemLanguageISOCode()}";
        // The id is the one known at this moment. The config may bring another, but the addresses
        // are not rebuilt for it.
        if (production_app_id != "0") file += "&production_app_id=" + production_app_id;
        string[] hosts = [Settings.Current.FirstConfigHost, Settings.Current.SecondConfigHost];
        config_urls = [.. hosts.Select(host => $"{host.TrimEnd('/')}/{file}")];
        url_index = 0;
        LoadConfig();
    }

    public static void Update()
    {
        if (state == STATE_FAILED)
        {
            retry_timeout -= TimeUtils.capped_unscaled_delta_time;
            // By now url_index is 0 again, so the new round starts at the first host.
            if (retry_timeout <= 0) LoadConfig();
        }
        else if (state == STATE_LOADING && config_loader is { } download)
        {
            load_time += TimeUtils.capped_unscaled_delta_time;
            // Completion is tested before the time limit, so a download that ends in the very step
            // that reaches the limit still counts. An unreachable host fails at once instead of
            // using up the 30 seconds.
            if (download.IsDone) FinishDownload(download);
            else if (load_time >= CONFIG_LOAD_TIMEOUT || !Http.CanReach(download.Url)) FailedToLoad();
        }
    }

    static void LoadConfig()
    {
        (state, load_time, app_config_fail_counter) = (STATE_LOADING, 0, 0);
        Log.Info("Loading config: " + config_urls[url_index]);
        config_loader = Http.Get(config_urls[url_index]);
    }

    static void FinishDownload(HttpRequest download)
    {
        // A response that arrives but cannot be used counts as a failure, and the next source gets
        // its turn.
        if (!download.Succeeded || !InitData(download.Text))
        {
            FailedToLoad();
            return;
        }
        // Written only after InitData has accepted the text, so a bad response cannot replace a
        // good cached copy. The XML also needs the production_app_id that TakeData has just set.
        WriteConfigToFile(download.Text);
        Log.Info("Config loaded from: " + download.Url);
        LogConfigInitData(GetURLSubdomain(download.Url));
    }

    static void FailedToLoad()
    {
        config_loader?.Abort();
        if (app_config_fail_counter >= MAX_APP_CONFIG_LOAD_FAILS)
        {
            state = STATE_FAILED;
            return;
        }
        app_config_fail_counter++;
        Log.Info("Config failed to load");
        // With two hosts, the first failure moves the index from 0 to 1 and loads again; the
        // second moves it to 2, past the end, and the cached copy is tried.
        if (++url_index < config_urls.Length) LoadConfig();
        else if (InitData(ReadCachedCopy()))
        {
            Log.Info("Config loaded from: cached");
            LogConfigInitData("cached");
        }
        else if (InitData(Resources.Find<string>(CONFIG_FILE_NAME_ANDROID)))
        {
            Log.Info("Config loaded from: embedded");
            // The packaged file cannot know the player's country. ABTesting compares this value,
            // so tests limited to real country codes do not match.
            info!.country = "XX";
            LogConfigInitData("embedded");
            using_embeded_config = true;
        }
        else (state, url_index, retry_timeout) = (STATE_FAILED, 0, CONFIG_LOAD_TIMEOUT);
    }

    static bool InitData(string? text)
    {
        // TakeData initialises other services while the flag is up; should one of them lead back
        // here, the inner call is refused instead of replacing the data midway.
        if (initializing_app_config_data) return false;
        initializing_app_config_data = true;
        try
        {
            // Null, empty text and anything that does not open with a brace, such as an HTML error
            // page, are turned down before parsing.
            return text is ['{', ..] && TakeData(text);
        }
        finally
        {
            initializing_app_config_data = false;
        }
    }

    static bool TakeData(string text)
    {
        // Parsed into a local first, so text that fails to parse leaves the published config
        // untouched.
        AppConfigData data;
        try
        {
            data = RecordJson.Parse<AppConfigData>(text);
        }
        catch (JsonException failure)
        {
            Log.Info("AppConfig: Failed to initialize AppConfig with error: " + failure.Message);
            return false;
        }
        (info, ads, settings, ad_networks) = (data.info, data.ads ?? [], data.settings, data.ad_networks ?? []);
        production_app_id = info.production_app_id;
        TallyraWrapper.Init();
        SingularWrapper.Init(settings.singular_api_key, settings.singular_api_secret);
        Log.Info("Config loaded: " + info.bundle_id);
        Log.Info("App config rewarded_ads_enabled: " + settings.rewarded_ads_enabled);
        Log.Info("App config interstitial_ads_enabled: " + settings.interstitial_ads_enabled);
        // Set last, so whoever polls the state finds the data published and the wrappers
        // initialised.
        state = STATE_LOADED;
        return true;
    }

    /// <summary>
    /// Gives null when the file cannot be read, which InitData refuses, so FailedToLoad goes on to
    /// the embedded copy.
    /// </summary>
    static string? ReadCachedCopy()
    {
        try
        {
            return Storage.Files.ReadTextIfAny(Storage.PathOf(CONFIG_FILE_NAME_JSON));
        }
        catch (Exception failure) when (FileSystem.IsFailure(failure))
        {
            Log.Warning("AppConfig: Failed to read the cached config with error: " + failure.Message);
            return null;
        }
    }

    static void WriteConfigToFile(string text)
    {
        // The text is stored exactly as downloaded, since ReadCachedCopy feeds it back through the
        // same parsing.
        FileWrapper.WriteFileAsync(Storage.PathOf(CONFIG_FILE_NAME_JSON), text);
        FileWrapper.WriteFileAsync(Storage.PathOf(CONFIG_FILE_NAME_XML), GenerateAppConfigXML());
    }

    /// <summary>The extract that the native side reads.</summary>
    static string GenerateAppConfigXML() => """<?xml version="1.0" encoding="utf-8"?>"""
        + $"<data><settings><production_app_id>{SecurityElement.Escape(production_app_id)}</production_app_id></settings></data>";

    static void LogConfigInitData(string source)
    {
        TallyraWrapper.Log(TallyraWrapper.LOG_CATEGORY_APP_CONFIG, TallyraWrapper.LOG_OBJECT_NONE, TallyraWrapper.LOG_TYPE_CONFIG_LOADED,
            "source " + source, load_time);
        GoogleAnalytics.TrackEvent("Config Loaded", source);
    }

    /// <summary>
    /// Takes the lowercase letters and digits after the double slash, if a dot or slash follows
    /// directly. A host starting "cfg1." gives "cfg1", while one starting "cfg-1." gives
    /// "undefined".
    /// </summary>
    static string GetURLSubdomain(string url) =>
        Regex.Match(url, @"(?<=\/\/)[a-z0-9]+(?=[.\/])") is { Success: true } label ? label.Value : "undefined";
}
