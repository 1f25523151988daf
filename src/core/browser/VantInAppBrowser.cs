/*
 * Forwards requests by method name to a static bridge class on the native side, and turns the
 * native callbacks into events. The single object is made on the first use of instance, and its
 * constructor registers it as the bridge's delegate. From then on the native side reports through
 * the listener methods, each of which raises its matching event. The object is never replaced, so
 * handlers stay attached across pages until their owners remove them.
 */
namespace Zarelle.Core;

/// <summary>
/// The default value has both flags off, which is also what the browser's methods use when no
/// options are passed.
/// </summary>
public readonly record struct DisplayOptions(bool navigation_enabled, bool input_html_tags_enabled)
{
    public static DisplayOptions GetDefaultOptions() => default;
}

/// <summary>What the native browser calls back.</summary>
public interface IVantInAppBrowserListener
{
    void OnBrowserJSCallback(string callback);
    void OnBrowserFinishedLoading(string url);
    void OnBrowserStartedLoading(string url);
    void OnBrowserHttpResponse(string url, string status_code);
    void OnBrowserFinishedLoadingWithError(string url, string error);
    void OnBrowserClosed();
}

/// <summary>The native in-app browser, which shows a page over the game.</summary>
public sealed class VantInAppBrowser : IVantInAppBrowserListener
{
    public const string ANDROID_BRIDGE_CLASS = "com.vantiro.inappbrowser.engine.EngineBridge";
    public const string PACKAGED_FILES = "file:///android_asset/";

    const string OptionsClass = "com.vantiro.inappbrowser.data.DisplayOptions";

    static VantInAppBrowser? created;

    VantInAppBrowser() => Call("setDelegate", this);

    public event Action? BrowserClosedEvent;
    public event Action<string>? BrowserStartedLoadingEvent, BrowserFinishedLoadingEvent, BrowserJSCallbackEvent;

    /// <summary>The address, then the error or the status code.</summary>
    public event Action<string, string>? BrowserFinishedLoadingWithErrorEvent, BrowserHttpResponseEvent;

    public static VantInAppBrowser instance => created ??= new();

    public void OpenURL(string? url, DisplayOptions options = default) => Call("openURL", url, ToNative(options));
    public void OpenLocalFile(string file_name, DisplayOptions options = default) => OpenURL(PACKAGED_FILES + file_name, options);
    public void LoadHTML(string html, DisplayOptions options = default) => Call("loadHTML", html, ToNative(options));
    public void CloseBrowser() => Call("closeBrowser");
    public void ExecuteJS(string js_command) => Call("executeJS", js_command);
    public void ClearCache() => Call("clearCache");
    public void SetDisplayOptions(DisplayOptions options) => Call("setDisplayOptions", ToNative(options));
    /// <summary>
    /// Anything but a boolean true from the bridge, null included, counts as not opened.
    /// </summary>
    public bool IsInAppBrowserOpened() => Call("isInAppBrowserOpened") is true;

    /// <summary>
    /// With no subscriber the callback is dropped, not kept for later, so subscribe before opening
    /// a page. The same holds for the callbacks below.
    /// </summary>
    public void OnBrowserJSCallback(string callback) => BrowserJSCallbackEvent?.Invoke(callback);
    public void OnBrowserFinishedLoading(string url) => BrowserFinishedLoadingEvent?.Invoke(url);
    public void OnBrowserStartedLoading(string url) => BrowserStartedLoadingEvent?.Invoke(url);
    public void OnBrowserHttpResponse(string url, string status_code) => BrowserHttpResponseEvent?.Invoke(url, status_code);
    public void OnBrowserFinishedLoadingWithError(string url, string error) => BrowserFinishedLoadingWithErrorEvent?.Invoke(url, error);
    public void OnBrowserClosed() => BrowserClosedEvent?.Invoke();

    static object? Call(string method, params object?[] arguments) => Native.Call(ANDROID_BRIDGE_CLASS, method, arguments);

    /// <summary>
    /// The keys are the field names of the native class, so a new option has to be added here as
    /// well as to the record.
    /// </summary>
    static NativeObject ToNative(DisplayOptions options) => new(OptionsClass)
    {
        Fields = { ["navigation_enabled"] = options.navigation_enabled, ["input_html_tags_enabled"] = options.input_html_tags_enabled },
    };
}
