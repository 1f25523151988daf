/*
 * Defines the contract between the ad client and a platform's native ad library, together with two
 * small implementations. The interface members have default bodies, so a platform class overrides
 * just what it supports and the remaining calls do nothing, or give null for GetConversionModel.
 * Events can be wired in two ways: by message, where the native side gets a host name and method
 * names, or directly, where the bridge gets delegates. VantAdsIOS takes the second way and stores
 * the delegates in one static table, filled by position from the first id of each group.
 */
using static Zarelle.Ads.VantAdsEvent;

namespace Zarelle.Ads;

/// <summary>How a bridge that calls back directly, and not by message, reports an event.</summary>
public delegate void EventCallbackDelegate(string message);

/// <summary>
/// The way to the own network's native library. An operation that a platform has no use for does nothing.
/// Names and callbacks of events go in the order of <see cref="VantAdsEvent.eventId"/>.
/// </summary>
public interface InterfaceNativeBridge
{
    /// <summary>
    /// A default body is reached through the interface type, which is how VantAds holds its bridge.
    /// If a signature in a class stops matching, the class still compiles, but calls then land in
    /// the empty default without an error.
    /// </summary>
    void InitNativeBridge(string hostName) { }
    void Init() { }
    void InitSharedData(string suiteName) { }
    void AddFilter(string filter) { }
    /// <summary>
    /// Null means that there is no model, so callers have to handle it.
    /// </summary>
    ConversionModel? GetConversionModel() => null;
    void Print(string tag, string message) { }
    void TrackInstall() { }

    void LoadInterstitial() { }
    void ShowInterstitial() { }
    void LoadInterstitialVideo() { }
    void ShowInterstitialVideo() { }
    void LoadRewardedVideo() { }
    void ShowRewardedVideo() { }
    void LoadPlayable() { }
    void ShowPlayable() { }
    void LoadPanel() { }
    void ShowPanel(bool animated) { }
    void HidePanel(bool animated) { }

    void SetDebugMode(bool enabled) { }
    void SetCacheIdleTimeout(int value) { }
    void SetCacheFailedTimeout(int value) { }
    void SetCacheHandleTimeout(int value) { }
    void SetConnectionSpeedLimit(int value) { }
    void SetConnectionTimeout(int value) { }
    void SetSpeedTestPacketUrl(string? url) { }
    void SetSpeedTestPacketSize(int value) { }
    void SetVastUrl(string? url) { }
    void SetCacheStaticLimit(int value) { }
    void SetCacheVideoLimit(int value) { }
    void SetCachePanelLimit(int value) { }
    void SetAutoCacheStaticState(bool enabled) { }
    void SetAutoCacheVideoState(bool enabled) { }
    void SetAutoCachePanelState(bool enabled) { }
    void SetInstallTrackingUrl(string? url) { }
    void SetCloseableVideo(bool enabled) { }
    void InterstitialVideoDuration(int value) { }
    void SetSingularEnabled(bool enabled) { }
    void SetCampaignCappingState(bool enabled) { }
    void SetCreativeCappingState(bool enabled) { }
    void SetGameCappingState(bool enabled) { }
    void SetCampaignInRowCappingState(bool enabled) { }
    void SetCreativeInRowCappingState(bool enabled) { }
    void SetGameInRowCappingState(bool enabled) { }
    void SetCampaignMaxLoadsCappingState(bool enabled) { }
    void SetCreativeMaxLoadsCappingState(bool enabled) { }
    void SetGameMaxLoadsCappingState(bool enabled) { }
    void SetCampaignsCappedByAdType(bool enabled) { }
    void SetCreativeCappedByAdType(bool enabled) { }
    void SetGamesCappedByAdType(bool enabled) { }
    void SetCampaignsInRowLimit(int value) { }
    void SetCreativeInRowLimit(int value) { }
    void SetGameInRowLimit(int value) { }
    void SetCappingPerCampaign(int value) { }
    void SetCappingPerCreative(int value) { }
    void SetCappingPerGame(int value) { }

    /// <summary>
    /// The names travel without event ids, so the position of a name is what ties it to its event.
    /// </summary>
    void SetStaticEvents(string hostName, params string[] methods) { }
    void SetVideoInterstitialEvents(string hostName, params string[] methods) { }
    void SetVideoEvents(string hostName, params string[] methods) { }
    void SetPlayableEvents(string hostName, params string[] methods) { }
    void SetPanelEvents(string hostName, params string[] methods) { }
    void SetProductionAppIdRequest(string hostName, string method) { }
    void SetConversionModelUpdated(string hostName, string method) { }

    /// <summary>
    /// The delegate form needs no host name, because a delegate already carries its target.
    /// </summary>
    void SetInterstitialEventCallbacks(params EventCallbackDelegate[] callbacks) { }
    void SetInterstitialVideoEventCallbacks(params EventCallbackDelegate[] callbacks) { }
    void SetRewardedVideoEventCallbacks(params EventCallbackDelegate[] callbacks) { }
    void SetPlayableEventCallbacks(params EventCallbackDelegate[] callbacks) { }
    void SetPanelEventCallbacks(params EventCallbackDelegate[] callbacks) { }
    void SetProductionAppIdRequest(EventCallbackDelegate callback) { }
    void SetConversionModelUpdated(EventCallbackDelegate callback) { }
}

/// <summary>The bridge of a platform that has no native library.</summary>
public sealed class VantAdsDummy : InterfaceNativeBridge;

/// <summary>The bridge of the other mobile platform, which only keeps the callbacks that it is given.</summary>
public sealed class VantAdsIOS : InterfaceNativeBridge
{
    /// <summary>
    /// Static, so the table is shared by all bridge objects and outlives them. It also keeps the
    /// target of each stored delegate reachable.
    /// </summary>
    public static readonly Dictionary<VantAdsEvent.eventId, EventCallbackDelegate> callbacks = [];

    public void SetInterstitialEventCallbacks(params EventCallbackDelegate[] calls) => Keep(eventId.INTERSTITIAL_LOADED, calls);
    public void SetInterstitialVideoEventCallbacks(params EventCallbackDelegate[] calls) => Keep(eventId.INTERSTITIAL_VIDEO_LOADED, calls);
    public void SetRewardedVideoEventCallbacks(params EventCallbackDelegate[] calls) => Keep(eventId.REWARDED_VIDEO_LOADED, calls);
    public void SetPlayableEventCallbacks(params EventCallbackDelegate[] calls) => Keep(eventId.PLAYABLE_LOADED, calls);
    public void SetPanelEventCallbacks(params EventCallbackDelegate[] calls) => Keep(eventId.PANEL_LOADED, calls);
    /// <summary>
    /// The single delegate becomes an array of one through params, so it is stored under exactly
    /// this id.
    /// </summary>
    public void SetProductionAppIdRequest(EventCallbackDelegate call) => Keep(eventId.PODUCTION_APP_ID_REQUEST, call);
    public void SetConversionModelUpdated(EventCallbackDelegate call) => Keep(eventId.CONVERSION_MODEL_UPDATE, call);

    /// <summary>
    /// Adds the position to the first id, so the ids of a group must be consecutive and in the
    /// order of the delegates. Five panel delegates fill PANEL_LOADED + 0 to PANEL_LOADED + 4; a
    /// sixth would take the id after the group. Setting an id again replaces its delegate, and an
    /// empty array stores nothing.
    /// </summary>
    static void Keep(eventId first, params EventCallbackDelegate[] calls)
    {
        for (var i = 0; i < calls.Length; i++) callbacks[first + i] = calls[i];
    }
}
