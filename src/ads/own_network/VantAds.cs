/*
 * Gives the program one entry point to the ad network and forwards its calls to a single static
 * bridge. InitNativeBridge comes first and sets up the handles and event routes; Init then starts
 * the native side and opens the gate. Loads, shows and hides pass through that gate and are lost
 * before it opens, settings go straight to the bridge, and filters wait for the start. The bridge,
 * the started flag and the completion are static, so all components share them.
 */
namespace Zarelle.Ads;

/// <summary>The client of our own ad network: a thin layer before the native library, which fetches, caps and shows the ads.</summary>
public sealed partial class VantAds : Component
{
    /// <summary>
    /// Declared as non-null, but holds null until OnLoad has run on the first component.
    /// </summary>
    public static VantAds instance = null!;

    /// <summary>
    /// Created together with the class, before any native handle exists; InitNativeBridge fills the
    /// handles in later.
    /// </summary>
    static readonly InterfaceNativeBridge vantAds = new VantAdsAndroid();
    static readonly Completion<bool> initialization_completion = new();

    /// <summary>
    /// Tells that Init has run through, not that the native side confirmed anything, since the
    /// bridge's Init returns no result.
    /// </summary>
    public static bool is_initialized { get; private set; }

    /// <summary>Loads and shows are ignored until the native side has been started.</summary>
    static InterfaceNativeBridge? Started => is_initialized ? vantAds : null;

    /// <summary>A filter given before the start waits for it, however long, and is sent once.</summary>
    public static void AddFilter(string filter) => initialization_completion.Then(_ => vantAds.AddFilter(filter));

    /// <summary>
    /// Must run before Init and before the settings, because VantAdsAndroid drops calls while it
    /// has no handles and nothing repeats them. The object's name is read here as the address for
    /// messages, so a later rename is not passed on.
    /// </summary>
    public void InitNativeBridge()
    {
        vantAds.InitNativeBridge(Object.Name);
        HandOverCallbacks();
    }

    public void Init()
    {
        // The flag is static, so a second start does nothing even when it comes from another
        // component.
        if (is_initialized) return;
        // If the bridge throws here, the flag stays false and Init can be tried again. The flag is
        // set before the completion, so whatever waits on the completion already finds Started
        // open.
        vantAds.Init();
        is_initialized = true;
        initialization_completion.TrySetResult(true);
    }

    /// <summary>
    /// These four do not pass through Started. VantAdsAndroid has no InitSharedData or TrackInstall
    /// of its own, so with it those two end in the empty interface defaults.
    /// </summary>
    public void initSharedData(string suiteName) => vantAds.InitSharedData(suiteName);
    public ConversionModel? GetConversionModel() => vantAds.GetConversionModel();
    public void Print(string tag, string message) => vantAds.Print(tag, message);
    public void TrackInstall() => vantAds.TrackInstall();

    /// <summary>
    /// Before the start the null-conditional call skips the request without queueing it, so the
    /// caller has to ask again after Init.
    /// </summary>
    public void LoadInterstitial() => Started?.LoadInterstitial();
    public void ShowInterstitial() => Started?.ShowInterstitial();
    public void LoadInterstitialVideo() => Started?.LoadInterstitialVideo();
    public void ShowInterstitialVideo() => Started?.ShowInterstitialVideo();
    public void LoadRewardedVideo() => Started?.LoadRewardedVideo();
    public void ShowRewardedVideo() => Started?.ShowRewardedVideo();
    public void LoadPlayable() => Started?.LoadPlayable();
    public void ShowPlayable() => Started?.ShowPlayable();
    public void LoadPanel() => Started?.LoadPanel();
    public void ShowPanel(bool animated) => Started?.ShowPanel(animated);
    public void HidePanel(bool animated) => Started?.HidePanel(animated);

    /// <summary>
    /// Settings can be made before Init, as they do not pass through Started. Values go on as
    /// given, with no range check at this level.
    /// </summary>
    public void SetDebugMode(bool enabled) => vantAds.SetDebugMode(enabled);
    public void SetCacheIdleTimeout(int value) => vantAds.SetCacheIdleTimeout(value);
    public void SetCacheFailedTimeout(int value) => vantAds.SetCacheFailedTimeout(value);
    public void SetCacheHandleTimeout(int value) => vantAds.SetCacheHandleTimeout(value);
    public void SetConnectionSpeedLimit(int value) => vantAds.SetConnectionSpeedLimit(value);
    public void SetConnectionTimeout(int value) => vantAds.SetConnectionTimeout(value);
    public void SetSpeedTestPacketUrl(string? url) => vantAds.SetSpeedTestPacketUrl(url);
    public void SetSpeedTestPacketSize(int value) => vantAds.SetSpeedTestPacketSize(value);
    public void SetVastUrl(string? url) => vantAds.SetVastUrl(url);
    public void SetCacheStaticLimit(int value) => vantAds.SetCacheStaticLimit(value);
    public void SetCacheVideoLimit(int value) => vantAds.SetCacheVideoLimit(value);
    public void SetCachePanelLimit(int value) => vantAds.SetCachePanelLimit(value);
    public void SetAutoCacheStaticState(bool enabled) => vantAds.SetAutoCacheStaticState(enabled);
    public void SetAutoCacheVideoState(bool enabled) => vantAds.SetAutoCacheVideoState(enabled);
    public void SetAutoCachePanelState(bool enabled) => vantAds.SetAutoCachePanelState(enabled);
    public void SetInstallTrackingUrl(string? url) => vantAds.SetInstallTrackingUrl(url);
    public void SetCloseableVideo(bool enabled) => vantAds.SetCloseableVideo(enabled);
    public void InterstitialVideoDuration(int value) => vantAds.InterstitialVideoDuration(value);
    public void SetSingularEnabled(bool enabled) => vantAds.SetSingularEnabled(enabled);
    public void SetCampaignCappingState(bool enabled) => vantAds.SetCampaignCappingState(enabled);
    public void SetCreativeCappingState(bool enabled) => vantAds.SetCreativeCappingState(enabled);
    public void SetGameCappingState(bool enabled) => vantAds.SetGameCappingState(enabled);
    public void SetCampaignInRowCappingState(bool enabled) => vantAds.SetCampaignInRowCappingState(enabled);
    public void SetCreativeInRowCappingState(bool enabled) => vantAds.SetCreativeInRowCappingState(enabled);
    public void SetGameInRowCappingState(bool enabled) => vantAds.SetGameInRowCappingState(enabled);
    public void SetCampaignMaxLoadsCappingState(bool enabled) => vantAds.SetCampaignMaxLoadsCappingState(enabled);
    public void SetCreativeMaxLoadsCappingState(bool enabled) => vantAds.SetCreativeMaxLoadsCappingState(enabled);
    public void SetGameMaxLoadsCappingState(bool enabled) => vantAds.SetGameMaxLoadsCappingState(enabled);
    public void SetCampaignsCappedByAdType(bool enabled) => vantAds.SetCampaignsCappedByAdType(enabled);
    public void SetCreativeCappedByAdType(bool enabled) => vantAds.SetCreativeCappedByAdType(enabled);
    public void SetGamesCappedByAdType(bool enabled) => vantAds.SetGamesCappedByAdType(enabled);
    public void SetCampaignsInRowLimit(int value) => vantAds.SetCampaignsInRowLimit(value);
    public void SetCreativeInRowLimit(int value) => vantAds.SetCreativeInRowLimit(value);
    public void SetGameInRowLimit(int value) => vantAds.SetGameInRowLimit(value);
    public void SetCappingPerCampaign(int value) => vantAds.SetCappingPerCampaign(value);
    public void SetCappingPerCreative(int value) => vantAds.SetCappingPerCreative(value);
    public void SetCappingPerGame(int value) => vantAds.SetCappingPerGame(value);

    /// <summary>
    /// The first component to load becomes the instance, and its object is kept across scenes. A
    /// later one on another object destroys that object, while one on the same object is left
    /// alone, because destroying the object would take the kept instance with it.
    /// </summary>
    protected override void OnLoad()
    {
        if (instance == null)
        {
            instance = this;
            Object.KeepAcrossScenes();
        }
        else if (instance.Object != Object) Object.Destroy();
    }
}
