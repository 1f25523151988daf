/*
 * Loads the account config and spreads it over the static state that the rest of the accounts code
 * reads. OnLoad first takes the cached file, or the embedded copy if there is none, so that values
 * exist at once, and then starts the download. Each source ends in InitData, which picks the newer
 * of the given and the embedded document, fills settings, texts, endpoints and sign-in ids, and
 * then raises onLoad. The instance must be set before ReloadServerConfig, which runs its routine
 * on it.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Zarelle.Accounts;

/// <summary>The account config: cached or embedded at first, then downloaded. Nothing older than the embedded copy counts.</summary>
public sealed class AccountConfig : Component
{
    public const string CONFIG_FILE_NAME = "games_data.json", EMBEDDED_RESOURCE = "subscription_games_data";

    public static AccountConfig instance = null!;

    /// <summary>Registers the account page with the developer console, which lies above this layer.</summary>
    public Action? addAccountPage;

    /// <summary>
    /// Raised at the end of every InitData, so a listener can be called more than once: at startup
    /// for the cached or embedded copy, and again when the download has succeeded or failed.
    /// </summary>
    public static event Action? onLoad;

    public static bool isLoaded { get; private set; }
    public static bool isLoadedFromServer { get; private set; }
    public static bool isCurrentlyLoading { get; private set; }
    public static bool showPromoPanel { get; set; } = true;
    public static List<AccountConfigSettings?> settings { get; private set; } = [];

    static string EmbeddedText => Resources.Find<string>(EMBEDDED_RESOURCE) ?? "";

    /// <summary>The download runs on the config's own object, so that it outlives whoever asked for it.</summary>
    public static void ReloadServerConfig() => instance.StartRoutine(LoadConfigRoutine());

    /// <summary>
    /// One download at a time: a call made while another runs ends at once, without waiting for it.
    /// The flag is cleared in the finally block, so that an exception does not block later reloads.
    /// </summary>
    public static IEnumerator<Wait> LoadConfigRoutine()
    {
        if (isCurrentlyLoading) yield break;
        isCurrentlyLoading = true;
        try
        {
            // The address needs the app config, so this waits without limit. The ordinary data
            // address must be filled in even when test mode will pick the other one.
            while (AppConfig.state != AppConfig.STATE_LOADED || string.IsNullOrEmpty(AppConfig.settings?.subscription_data_url))
                yield return Wait.Step;
            var url = Address(AppConfig.settings);
            Log.Info(url);
            var request = Http.Get(url);
            while (!request.IsDone) yield return Wait.Step;
            // Tells of the latest download only: a failed reload sets it back to false, even if an
            // earlier one succeeded.
            isLoadedFromServer = request.Succeeded;
            if (isLoadedFromServer)
            {
                WriteConfigToFile(request.Text);
                InitData(request.Text);
                // Comes after InitData, so that the downloaded endpoints and ids are in place
                // before the sign-in starts.
                Authentication.SignInSilently();
            }
            else LoadJsonFromCache();
        }
        finally
        {
            isCurrentlyLoading = false;
        }
    }

    /// <summary>
    /// A cached file can be older than the embedded copy, for instance after an app update;
    /// InitData then uses the embedded one.
    /// </summary>
    public static void LoadJsonFromCache()
    {
        if (ReadCache() is { } cached) InitData(cached);
        else
        {
            Log.Info(CONFIG_FILE_NAME + " file not found, loading from resources...");
            LoadJsonFromResources();
        }
    }

    public static void LoadJsonFromResources() => InitData(EmbeddedText);

    public static void WriteConfigToFile(string text)
    {
        // Only text that begins as a JSON object replaces the cache, so an HTML page served with a
        // success status does not overwrite a usable file.
        if (text.StartsWith('{')) FileWrapper.WriteFileAsync(Storage.PathOf(CONFIG_FILE_NAME), text);
    }

    public static bool InitData(string text)
    {
        // From here on, document may be the embedded copy instead of the text passed in, and
        // everything below must read from it.
        var document = NewerOf(text, RecordJson.Parse<AccountConfigData>(EmbeddedText));
        isLoaded = true;
        settings = document.settings;
        // Without a first entry the texts already bound stay; the endpoints below follow the same
        // rule.
        if (document.translations is [{ } texts, ..]) AccountTextManager.Instance.SetUIBindings(texts);
        if (document.firebase_endpoints is [{ } endpoints, ..]) UpdateFirebaseEndPoints(endpoints);
        else Log.Error("The account config has no firebase_endpoints; the endpoints stay as they were.");
        foreach (var game in document.games)
        {
            // Only records for this app's bundle count. The loop does not stop at a match, so the
            // last one wins; with no match the ids keep their earlier values.
            if (game is null || game.bundle != SystemUtils.GetBundleID()) continue;
            Log.Info("The account config has a record for " + game.bundle);
            AuthenticationConfig.google_api_web_client_id = game.google_api_web_client_id;
            AuthenticationConfig.google_api_project_id = game.google_api_project_id;
        }
        // Raised last, so that listeners see the settings, endpoints and ids of the same document.
        Log.GuardEach(onLoad);
        return true;
    }

    public static void UpdateFirebaseEndPoints(FirebaseEndpoints endpoints)
    {
        AuthenticationConfig.google_api_refresh_access_token_url = endpoints.refresh_google_token;
        AuthenticationConfig.google_api_sign_in_url = endpoints.sign_in_with_google;
        AuthenticationConfig.apple_sign_in_url = endpoints.sign_in_with_apple;
        AuthenticationConfig.apple_delete_account_url = endpoints.delete_apple_user;
        AuthenticationConfig.amazon_sign_in_url = endpoints.sign_in_with_amazon;
        AuthenticationConfig.db_connector_silent_sign_in = endpoints.silent_sign_in;
        AuthenticationConfig.db_connector_set_contact_by_email_consent_url = endpoints.set_contact_by_email_consent;
        AuthenticationConfig.db_connector_get_contact_by_email_consent_url = endpoints.get_contact_by_email_consent;
    }

    protected override void OnLoad()
    {
        // Sets the static instance that ReloadServerConfig needs below. When it returns false,
        // none of the setup runs for this component.
        if (!this.BecomeLasting(ref instance)) return;
        addAccountPage?.Invoke();
        LoadJsonFromCache();
        ReloadServerConfig();
        SDKDebug.InitDebugService(SDKDebug.ServiceName.Subscription);
        EngagementID.Init(AccountPanel.IsAccountScene);
        AccountAnalytics.Init();
    }

    static AccountConfigData NewerOf(string text, AccountConfigData embedded)
    {
        try
        {
            var given = RecordJson.Parse<AccountConfigData>(text);
            Log.Info($"Account config version {given.version}, embedded version {embedded.version}");
            // Equal versions favour the given text, and a text without a version loses to the
            // embedded copy. Parts compare as numbers, so 1.10 beats 1.9, but a missing part ranks
            // below zero: 1.4 counts as older than 1.4.0.
            return given.Version is { } version && version >= embedded.Version ? given : embedded;
        }
        catch (Exception failure) when (failure is JsonException or FormatException)
        {
            Log.Error("Cannot read the account config: " + failure.Message);
            return embedded;
        }
    }

    /// <summary>
    /// A read failure is logged and returned as null, so the caller goes on to the embedded copy as
    /// if there were no file.
    /// </summary>
    static string? ReadCache()
    {
        try
        {
            return Storage.Files.ReadTextIfAny(Storage.PathOf(CONFIG_FILE_NAME));
        }
        catch (Exception failure) when (FileSystem.IsFailure(failure))
        {
            Log.Error($"Cannot read {CONFIG_FILE_NAME}: {failure.Message}");
            return null;
        }
    }

    /// <summary>
    /// Escape encodes only the runs between reserved characters: "1.2 beta" becomes "1.2%20beta",
    /// while a slash stays as it is.
    /// </summary>
    static string Address(AppConfigSettings app) =>
        (SDKDebug.IsServiceInTestMode(SDKDebug.ServiceName.Subscription) ? app.subscription_test_data_url : app.subscription_data_url)
        + $"?country={AppConfig.info?.country}&bundle_id={Escape(SystemUtils.GetBundleID())}&app_version={Escape(App.Version)}"
        + $"&platform={Escape(AppConfig.platform_name)}&device_language={Escape(SystemUtils.GetSystemLanguageISOCode())}";

    /// <summary>The service expects the reserved characters as they stand.</summary>
    static string Escape(string text) => Regex.Replace(text, @"[^:/?#\[\]@!$&'()*+,;=]+", run => Uri.EscapeDataString(run.Value));
}
