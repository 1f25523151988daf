/*
 * Answers the game's in-app browser calls by method name and reports back through the listener
 * given last. A load marks the browser open at once, but the fetching, the panel and the reports
 * wait in work handed to Native.Post. Loads and closes each take a new request number, and posted
 * work whose number is no longer the latest gives up.
 */
namespace Zarelle.Desktop;

/// <summary>
/// Stands in for the native in-app browser with a panel over the game.
/// It shows packaged pages itself, and hands web pages to the desktop's own browser.
/// </summary>
public sealed class BrowserStandIn : INativeClass
{
    IVantInAppBrowserListener? listener;
    SceneObject? panel;
    bool isOpen;
    int latestRequest;

    public string Name => VantInAppBrowser.ANDROID_BRIDGE_CLASS;

    public object? Call(string method, object?[] arguments)
    {
        switch (method, arguments)
        {
            case ("isInAppBrowserOpened", _): return isOpen;
            case ("setDelegate", [IVantInAppBrowserListener given]): listener = given; break;
            case ("openURL", [var url, _]): Load(url as string ?? "", Fetch); break;
            case ("loadHTML", [string html, _]): Load("about:blank", _ => (HtmlReader.Read(html), null)); break;
            case ("closeBrowser", _): Close(); break;
            case ("executeJS", _): Log.Warning("The desktop's in-app browser runs no scripts."); break;

            // The panel keeps no cache, and its pages have neither links nor input fields.
            case ("clearCache" or "setDisplayOptions", _): break;
            // Known names end here too if their arguments have another shape: setDelegate with
            // null does, since a type pattern does not match null.
            default: throw new MissingMethodException(Name, method);
        }
        return null;
    }

    static (BrowserPage Page, string? Error) Fetch(string url)
    {
        if (url.StartsWith(VantInAppBrowser.PACKAGED_FILES, StringComparison.Ordinal))
            return Resources.Find<string>(url[VantInAppBrowser.PACKAGED_FILES.Length..]) is { } html
                ? (HtmlReader.Read(html), null)
                : Failure("net::ERR_FILE_NOT_FOUND");
        if (!Http.TryParse(url, out _)) return Failure("net::ERR_NAME_NOT_RESOLVED");
        if (!Http.CanReach(url)) return Failure("net::ERR_INTERNET_DISCONNECTED");
        return Device.OpenLink(url) ? (BrowserPage.OpenedOutside(url), null) : Failure("net::ERR_CONNECTION_ABORTED");

        (BrowserPage, string) Failure(string error) => (BrowserPage.Unavailable(url), error);
    }

    void Load(string url, Func<string, (BrowserPage Page, string? Error)> fetch)
    {
        isOpen = true;
        var request = ++latestRequest;
        Native.Post(() =>
        {
            if (request == latestRequest) listener?.OnBrowserStartedLoading(url);
            // The listener may have closed the browser or asked for another page while hearing of
            // the start, so the number is checked again before anything is fetched or shown.
            if (request != latestRequest) return;
            var (page, error) = fetch(url);
            RemovePanel();
            panel = BrowserPanel.Open(page, Close);
            if (error is null) listener?.OnBrowserFinishedLoading(url);
            else listener?.OnBrowserFinishedLoadingWithError(url, error);
        });
    }

    void Close()
    {
        // A second close in a row does nothing, so the listener hears of one closing only once.
        if (!isOpen) return;
        isOpen = false;
        // Moving the number on keeps a load that is still waiting from opening its panel after the
        // close.
        latestRequest++;
        RemovePanel();
        Native.Post(() => listener?.OnBrowserClosed());
    }

    void RemovePanel()
    {
        if (panel != null) panel.Destroy();
    }
}
