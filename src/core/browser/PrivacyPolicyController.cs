namespace Zarelle.Core;

/// <summary>Shows the privacy policy: the online page when it can be had, else the one packaged with the game.</summary>
public static class PrivacyPolicyController
{
    public const string PACKAGED_PAGE = "PrivacyPolicy/PrivacyPolicyNoWifi.html";

    static readonly DisplayOptions options_navigation_enabled = new(true, false), options_navigation_disabled = new(false, false);

    static readonly string[] ConnectionErrors =
        ["net::ERR_INTERNET_DISCONNECTED", "net::ERR_NAME_NOT_RESOLVED", "net::ERR_CONNECTION_TIMED_OUT", "net::ERR_CONNECTION_ABORTED"];

    static VantInAppBrowser Browser => VantInAppBrowser.instance;

    public static void Show()
    {
        // Handlers left from an earlier showing would each reopen the page.
        StopListening();
        Browser.BrowserFinishedLoadingEvent += OnBrowserFinishedLoading;
        Browser.BrowserFinishedLoadingWithErrorEvent += OnBrowserFinishedLoadingWithError;

        // Or a later page that fails, whoever opened it, would be replaced by the policy.
        Browser.BrowserClosedEvent += StopListening;
        var url = GetPrivacyPolicyURL();
        if (Http.CanReach(url)) Browser.OpenURL(url);
        else Browser.OpenLocalFile(PACKAGED_PAGE, options_navigation_enabled);
    }

    public static string GetPrivacyPolicyURL() =>
        AppConfig.settings?.privacy_policy_link is { Length: > 0 } link ? link : DefaultPage();

    static string DefaultPage() => AppConfig.account switch
    {
        AppConfig.ACCOUNT_FENNOWL => Settings.Current.FennowlPolicyPage,
        AppConfig.ACCOUNT_CORVANE => Settings.Current.CorvanePolicyPage,
        AppConfig.ACCOUNT_BRAMWICK => Settings.Current.BramwickPolicyPage,
        _ => Settings.Current.VantiroPolicyPage,
    };

    static void OnBrowserFinishedLoading(string url)
    {
        if (url.Contains("file:///")) return;
        StopListening();
        Browser.SetDisplayOptions(options_navigation_disabled);
    }

    static void OnBrowserFinishedLoadingWithError(string url, string error)
    {
        if (!ConnectionErrors.Contains(error)) return;

        // The packaged page is the policy's last resort, so nothing is left to listen for.
        StopListening();
        Browser.CloseBrowser();
        Browser.OpenLocalFile(PACKAGED_PAGE, options_navigation_enabled);
    }

    static void StopListening()
    {
        Browser.BrowserFinishedLoadingEvent -= OnBrowserFinishedLoading;
        Browser.BrowserFinishedLoadingWithErrorEvent -= OnBrowserFinishedLoadingWithError;
        Browser.BrowserClosedEvent -= StopListening;
    }
}
