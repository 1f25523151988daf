/*
 * Forwards ad operations by method name to the native class through Native.Call. InitNativeBridge
 * must run first: it fetches the bridge, activity and context handles and then registers the
 * callback names. Small helpers share the checks: Send needs the bridge, SendInContext also needs
 * the context and passes it, SendIfActivity also needs the activity, and SendToPanel needs and
 * passes both. They all end in Send, so a call made too early does nothing and gives no error.
 */
using static Zarelle.Ads.Utils;

namespace Zarelle.Ads;

/// <summary>Turns each operation into a call of the native class. A call that lacks a handle it needs is dropped.</summary>
public sealed class VantAdsAndroid : InterfaceNativeBridge
{
    /// <summary>
    /// All three are null until InitNativeBridge has found the native class. They are the whole
    /// state of this bridge, and the helpers below decide by them whether a call goes out.
    /// </summary>
    object? nativeBridge, activity, context;

    public void InitNativeBridge(string hostName)
    {
        // Without the class there is nothing to call, so no handle is set and no callback is
        // registered.
        if (Native.Find(ANDROID_NATIVE_BRIDGE_CLASS) is null) return;
        (activity, context) = (Native.Activity, Native.Context);
        // Needs the activity, which is why that is read first. It calls Native directly, because
        // Send refuses to work while nativeBridge is still null.
        nativeBridge = Native.Call(ANDROID_NATIVE_BRIDGE_CLASS, "getInstance", activity);
        // The registrations must follow the handles, or Register would drop them. Here the host
        // name and six method names make seven arguments, in the order of the events.
        SetStaticEvents(hostName,
            METHOD_NAME_EVENT_INTERSTITIAL_LOADED, METHOD_NAME_EVENT_INTERSTITIAL_OPENED, METHOD_NAME_EVENT_INTERSTITIAL_CLICKED,
            METHOD_NAME_EVENT_INTERSTITIAL_CLOSED, METHOD_NAME_EVENT_INTERSTITIAL_NO_FILL, METHOD_NAME_EVENT_INTERSTITIAL_ERROR);
        SetVideoInterstitialEvents(hostName,
            METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_LOADED, METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_OPENED,
            METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_CLOSED, METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_COMPLETED,
            METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_CLICKED, METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_NO_FILL,
            METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_ERROR);
        // This is the rewarded video group, although the native name says just video; the
        // interstitial video has its own call above.
        SetVideoEvents(hostName,
            METHOD_NAME_EVENT_REWARDED_VIDEO_LOADED, METHOD_NAME_EVENT_REWARDED_VIDEO_OPENED, METHOD_NAME_EVENT_REWARDED_VIDEO_CLOSED,
            METHOD_NAME_EVENT_REWARDED_VIDEO_COMPLETED, METHOD_NAME_EVENT_REWARDED_VIDEO_CLICKED,
            METHOD_NAME_EVENT_REWARDED_VIDEO_NO_FILL, METHOD_NAME_EVENT_REWARDED_VIDEO_ERROR);
        SetPlayableEvents(hostName,
            METHOD_NAME_EVENT_PLAYABLE_LOADED, METHOD_NAME_EVENT_PLAYABLE_OPENED, METHOD_NAME_EVENT_PLAYABLE_CLOSED,
            METHOD_NAME_EVENT_PLAYABLE_COMPLETED, METHOD_NAME_EVENT_PLAYABLE_CLICKED, METHOD_NAME_EVENT_PLAYABLE_NO_FILL,
            METHOD_NAME_EVENT_PLAYABLE_ERROR);
        SetPanelEvents(hostName,
            METHOD_NAME_EVENT_PANEL_LOADED, METHOD_NAME_EVENT_PANEL_SHOW, METHOD_NAME_EVENT_PANEL_CLICK, METHOD_NAME_EVENT_PANEL_NO_FILL,
            METHOD_NAME_EVENT_PANEL_ERROR);
        // The last two registrations carry one method name each, so the native call gets two
        // arguments.
        SetProductionAppIdRequest(hostName, METHOD_NAME_PRODUCTION_APP_ID_REQUEST);
        SetConversionModelUpdated(hostName, METHOD_NAME_CONVERSION_MODEL_UPDATE);
    }

    public ConversionModel? GetConversionModel()
    {
        try
        {
            // Send gives null without a bridge, and the pattern lets just a string through to the
            // parser. A failure of the native call itself is caught here too, not merely a failure
            // to parse.
            return Send("getConversionModelJson") is string json ? RecordJson.Parse<ConversionModel>(json) : null;
        }
        catch (Exception)
        {
            // The model is optional, so an unreadable one is the same as none.
            return null;
        }
    }

    /// <summary>
    /// The context is the one argument. Without it nothing is sent, and the caller is not told.
    /// </summary>
    public void Init() => SendInContext("init");
    /// <summary>
    /// The native names are plain strings that are resolved at run time, so the compiler does not
    /// notice a misspelt one.
    /// </summary>
    public void AddFilter(string filter) => Send("addFilter", filter);
    public void Print(string tag, string message) => Send("print", tag, message);
    public void SetProductionAppId(string id) => Send("setProductionAppId", id);
    public void SetPlatformName(string name) => Send("setPlatformName", name);

    public void LoadInterstitial() => SendInContext("loadInterstitial");
    public void ShowInterstitial() => SendInContext("showInterstitial");
    public void LoadInterstitialVideo() => SendInContext("loadInterstitialVideo");
    public void ShowInterstitialVideo() => SendInContext("showInterstitialVideo");
    public void LoadRewardedVideo() => SendInContext("loadRewardedVideo");
    public void ShowRewardedVideo() => SendInContext("showRewardedVideo");
    public void LoadPlayable() => SendInContext("loadPlayable");
    public void ShowPlayable() => SendInContext("showPlayable");
    /// <summary>
    /// Panel calls put the activity and the context before their own arguments, so loadPanel gets
    /// two arguments and showPanel three.
    /// </summary>
    public void LoadPanel() => SendToPanel("loadPanel");
    public void ShowPanel(bool animated) => SendToPanel("showPanel", animated);
    public void HidePanel(bool animated) => SendToPanel("hidePanel", animated);

    public void SetDebugMode(bool enabled) => Send("setDebugMode", enabled);
    public void SetCacheIdleTimeout(int value) => Send("setCacheIdleTimeout", value);
    public void SetCacheFailedTimeout(int value) => Send("setCacheFailedTimeout", value);
    public void SetCacheHandleTimeout(int value) => Send("setCacheHandleTimeout", value);
    public void SetConnectionSpeedLimit(int value) => Send("setConnectionSpeedLimit", value);
    public void SetConnectionTimeout(int value) => Send("setConnectionTimeout", value);
    /// <summary>
    /// The one setting that also requires the activity, though the activity is not among its
    /// arguments.
    /// </summary>
    public void SetSpeedTestPacketUrl(string? url) => SendIfActivity("setSpeedTestPacketUrl", url);
    public void SetSpeedTestPacketSize(int value) => Send("setSpeedTestPacketSize", value);
    /// <summary>
    /// A null url still goes out as one null argument and not as an empty list, because its
    /// declared type is string and params wraps it.
    /// </summary>
    public void SetVastUrl(string? url) => Send("setVastUrl", url);
    public void SetCacheStaticLimit(int value) => Send("setCacheStaticLimit", value);
    public void SetCacheVideoLimit(int value) => Send("setCacheVideoLimit", value);
    public void SetCachePanelLimit(int value) => Send("setCachePanelLimit", value);
    public void SetAutoCacheStaticState(bool enabled) => Send("setAutoCacheStaticState", enabled);
    public void SetAutoCacheVideoState(bool enabled) => Send("setAutoCacheVideoState", enabled);
    public void SetAutoCachePanelState(bool enabled) => Send("setAutoCachePanelState", enabled);
    public void SetInstallTrackingUrl(string? url) => Send("setInstallTrackingUrl", url);
    public void SetCloseableVideo(bool enabled) => Send("setCloseableVideo", enabled);
    public void InterstitialVideoDuration(int value) => Send("interstitialVideoDuration", value);
    public void SetSingularEnabled(bool enabled) => Send("setSingularEnabled", enabled);
    public void SetCampaignCappingState(bool enabled) => Send("setCampaignCappingState", enabled);
    public void SetCreativeCappingState(bool enabled) => Send("setCreativeCappingState", enabled);
    public void SetGameCappingState(bool enabled) => Send("setGameCappingState", enabled);
    public void SetCampaignInRowCappingState(bool enabled) => Send("setCampaignInRowCappingState", enabled);
    public void SetCreativeInRowCappingState(bool enabled) => Send("setCreativeInRowCappingState", enabled);
    public void SetGameInRowCappingState(bool enabled) => Send("setGameInRowCappingState", enabled);
    public void SetCampaignMaxLoadsCappingState(bool enabled) => Send("setCampaignMaxLoadsCappingState", enabled);
    public void SetCreativeMaxLoadsCappingState(bool enabled) => Send("setCreativeMaxLoadsCappingState", enabled);
    public void SetGameMaxLoadsCappingState(bool enabled) => Send("setGameMaxLoadsCappingState", enabled);
    public void SetCampaignsCappedByAdType(bool enabled) => Send("setCampaignsCappedByAdType", enabled);
    public void SetCreativeCappedByAdType(bool enabled) => Send("setCreativeCappedByAdType", enabled);
    public void SetGamesCappedByAdType(bool enabled) => Send("setGamesCappedByAdType", enabled);
    public void SetCampaignsInRowLimit(int value) => Send("setCampaignsInRowLimit", value);
    public void SetCreativeInRowLimit(int value) => Send("setCreativeInRowLimit", value);
    public void SetGameInRowLimit(int value) => Send("setGameInRowLimit", value);
    public void SetCappingPerCampaign(int value) => Send("setCappingPerCampaign", value);
    public void SetCappingPerCreative(int value) => Send("setCappingPerCreative", value);
    public void SetCappingPerGame(int value) => Send("setCappingPerGame", value);

    public void SetStaticEvents(string host, params string[] methods) => Register("setStaticEvents", host, methods);
    public void SetVideoInterstitialEvents(string host, params string[] methods) => Register("setVideoInterstitialEvents", host, methods);
    public void SetVideoEvents(string host, params string[] methods) => Register("setVideoEvents", host, methods);
    public void SetPlayableEvents(string host, params string[] methods) => Register("setPlayableEvents", host, methods);
    public void SetPanelEvents(string host, params string[] methods) => Register("setPanelEvents", host, methods);
    public void SetProductionAppIdRequest(string host, string method) => Register("setProductionAppIdRequest", host, method);
    /// <summary>
    /// The native name ends in Update while the C# method ends in Updated, so the string cannot be
    /// derived from the method's name.
    /// </summary>
    public void SetConversionModelUpdated(string host, string method) => Register("setConversionModelUpdate", host, method);

    /// <summary>
    /// The handle just decides whether to call; the call is addressed to the class by name. A
    /// dropped call returns null, which a caller cannot tell from a null result.
    /// </summary>
    object? Send(string method, params object?[] arguments) =>
        nativeBridge is null ? null : Native.Call(ANDROID_NATIVE_BRIDGE_CLASS, method, arguments);

    /// <summary>
    /// Spreads the names behind the host into one flat list, so host "H" with names "a" and "b"
    /// gives the three arguments "H", "a", "b".
    /// </summary>
    void Register(string registration, string host, params string[] methods) => SendIfActivity(registration, [host, .. methods]);

    /// <summary>
    /// The arguments are already an object array here, so Send takes them as its list and does not
    /// wrap them again.
    /// </summary>
    void SendIfActivity(string method, params object?[] arguments)
    {
        if (activity is not null) Send(method, arguments);
    }

    /// <summary>
    /// The context is declared as object, so params wraps it into a list of one.
    /// </summary>
    void SendInContext(string method)
    {
        if (context is not null) Send(method, context);
    }

    /// <summary>
    /// Between them the helpers check all three handles: the context here, the activity in
    /// SendIfActivity and the bridge in Send. For example, HidePanel(false) arrives as activity,
    /// context, false.
    /// </summary>
    void SendToPanel(string method, params object?[] arguments)
    {
        if (context is not null) SendIfActivity(method, [activity, context, .. arguments]);
    }
}
