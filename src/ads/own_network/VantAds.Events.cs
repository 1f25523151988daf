/*
 * Turns messages from the native library into typed static events that other code can subscribe
 * to. A message comes in by name through OnNativeMessage, which finds the callback method in a
 * table built on first use, or directly through a delegate that HandOverCallbacks gave to the
 * bridge. Either way the callback wraps the text in a VantAdsEvent with its own id and raises the
 * matching event. The receiver arrays feed both paths, so their order has to follow eventId and
 * their method names have to equal the constants in Utils.
 */
using static Zarelle.Ads.VantAdsEvent.eventId;

namespace Zarelle.Ads;

// Every message of the native side arrives at the method of its name and becomes exactly one event.
public sealed partial class VantAds : INativeReceiver
{
    /// <summary>
    /// Null until the first message by name. It belongs to the instance and is not static, because
    /// the delegates in it are bound to this component.
    /// </summary>
    Dictionary<string, EventCallbackDelegate>? receiversByName;

    /// <summary>
    /// These events are static, so subscribing needs no instance, but a subscriber stays reachable
    /// until it unsubscribes, even after the component is gone.
    /// </summary>
    public static event Action<VantAdsEvent>? OnInterstitialLoaded, OnInterstitialOpened, OnInterstitialClicked, OnInterstitialClosed,
        OnInterstitialNoFill, OnInterstitialError;

    public static event Action<VantAdsEvent>? OnInterstitialVideoLoaded, OnInterstitialVideoOpened, OnInterstitialVideoClosed,
        OnInterstitialVideoCompleted, OnInterstitialVideoClicked, OnInterstitialVideoNoFill, OnInterstitialVideoError;

    public static event Action<VantAdsEvent>? OnRewardedVideoLoaded, OnRewardedVideoOpened, OnRewardedVideoClosed,
        OnRewardedVideoCompleted, OnRewardedVideoClicked, OnRewardedVideoNoFill, OnRewardedVideoError;

    public static event Action<VantAdsEvent>? OnPlayableLoaded, OnPlayableOpened, OnPlayableClosed, OnPlayableCompleted,
        OnPlayableClicked, OnPlayableNoFill, OnPlayableError;

    public static event Action<VantAdsEvent>? OnPanelLoaded, OnPanelShow, OnPanelClick, OnPanelNoFill, OnPanelError;

    /// <summary>
    /// Belongs to no ad format, so its callback is in none of the receiver arrays and is added
    /// separately in both paths.
    /// </summary>
    public static event Action<VantAdsEvent>? OnConversionModelUpdate;

    /// <summary>
    /// With no subscriber the event object is not even created, and the message is lost rather than
    /// kept for a later one. Handlers run one after another inside this call, so an exception from
    /// one stops the rest and goes up to the caller.
    /// </summary>
    public void OnInterstitialLoadedCallback(string text) => OnInterstitialLoaded?.Invoke(new(INTERSTITIAL_LOADED, text));
    public void OnInterstitialOpenedCallback(string text) => OnInterstitialOpened?.Invoke(new(INTERSTITIAL_OPENED, text));
    public void OnInterstitialClickedCallback(string text) => OnInterstitialClicked?.Invoke(new(INTERSTITIAL_CLICKED, text));
    public void OnInterstitialClosedCallback(string text) => OnInterstitialClosed?.Invoke(new(INTERSTITIAL_CLOSED, text));
    public void OnInterstitialNoFillCallback(string text) => OnInterstitialNoFill?.Invoke(new(INTERSTITIAL_NOFILL, text));
    public void OnInterstitialErrorCallback(string text) => OnInterstitialError?.Invoke(new(INTERSTITIAL_ERROR, text));

    /// <summary>
    /// The id is fixed by the method and not read from the message. A new callback needs both the
    /// right event and the right id, since the compiler accepts any pairing.
    /// </summary>
    public void OnInterstitialVideoLoadedCallback(string text) => OnInterstitialVideoLoaded?.Invoke(new(INTERSTITIAL_VIDEO_LOADED, text));
    public void OnInterstitialVideoOpenedCallback(string text) => OnInterstitialVideoOpened?.Invoke(new(INTERSTITIAL_VIDEO_OPENED, text));
    public void OnInterstitialVideoClosedCallback(string text) => OnInterstitialVideoClosed?.Invoke(new(INTERSTITIAL_VIDEO_CLOSED, text));
    public void OnInterstitialVideoCompletedCallback(string text) =>
        OnInterstitialVideoCompleted?.Invoke(new(INTERSTITIAL_VIDEO_COMPLETED, text));
    public void OnInterstitialVideoClickedCallback(string text) =>
        OnInterstitialVideoClicked?.Invoke(new(INTERSTITIAL_VIDEO_CLICKED, text));
    public void OnInterstitialVideoNoFillCallback(string text) => OnInterstitialVideoNoFill?.Invoke(new(INTERSTITIAL_VIDEO_NOFILL, text));
    public void OnInterstitialVideoErrorCallback(string text) => OnInterstitialVideoError?.Invoke(new(INTERSTITIAL_VIDEO_ERROR, text));

    public void OnRewardedVideoLoadedCallback(string text) => OnRewardedVideoLoaded?.Invoke(new(REWARDED_VIDEO_LOADED, text));
    public void OnRewardedVideoOpenedCallback(string text) => OnRewardedVideoOpened?.Invoke(new(REWARDED_VIDEO_OPENED, text));
    public void OnRewardedVideoClosedCallback(string text) => OnRewardedVideoClosed?.Invoke(new(REWARDED_VIDEO_CLOSED, text));
    public void OnRewardedVideoCompletedCallback(string text) => OnRewardedVideoCompleted?.Invoke(new(REWARDED_VIDEO_COMPLETED, text));
    public void OnRewardedVideoClickedCallback(string text) => OnRewardedVideoClicked?.Invoke(new(REWARDED_VIDEO_CLICKED, text));
    public void OnRewardedVideoNoFillCallback(string text) => OnRewardedVideoNoFill?.Invoke(new(REWARDED_VIDEO_NOFILL, text));
    public void OnRewardedVideoErrorCallback(string text) => OnRewardedVideoError?.Invoke(new(REWARDED_VIDEO_ERROR, text));

    public void OnPlayableLoadedCallback(string text) => OnPlayableLoaded?.Invoke(new(PLAYABLE_LOADED, text));
    public void OnPlayableOpenedCallback(string text) => OnPlayableOpened?.Invoke(new(PLAYABLE_OPENED, text));
    public void OnPlayableClosedCallback(string text) => OnPlayableClosed?.Invoke(new(PLAYABLE_CLOSED, text));
    public void OnPlayableCompletedCallback(string text) => OnPlayableCompleted?.Invoke(new(PLAYABLE_COMPLETED, text));
    public void OnPlayableClickedCallback(string text) => OnPlayableClicked?.Invoke(new(PLAYABLE_CLICKED, text));
    public void OnPlayableNoFillCallback(string text) => OnPlayableNoFill?.Invoke(new(PLAYABLE_NOFILL, text));
    public void OnPlayableErrorCallback(string text) => OnPlayableError?.Invoke(new(PLAYABLE_ERROR, text));

    public void OnPanelLoadedCallback(string text) => OnPanelLoaded?.Invoke(new(PANEL_LOADED, text));
    public void OnPanelShowCallback(string text) => OnPanelShow?.Invoke(new(PANEL_SHOW, text));
    public void OnPanelClickCallback(string text) => OnPanelClick?.Invoke(new(PANEL_CLICK, text));
    public void OnPanelNoFillCallback(string text) => OnPanelNoFill?.Invoke(new(PANEL_NOFILL, text));
    public void OnPanelErrorCallback(string text) => OnPanelError?.Invoke(new(PANEL_ERROR, text));

    /// <summary>
    /// The text is passed on unparsed; GetConversionModel asks the bridge for the model separately.
    /// </summary>
    public void OnConversionModelUpdateCallback(string text) => OnConversionModelUpdate?.Invoke(new(CONVERSION_MODEL_UPDATE, text));

    /// <summary>
    /// The order is part of the contract, as VantAdsIOS gives out ids by position: index 2 is
    /// stored under INTERSTITIAL_LOADED + 2, which has to be the clicked event. Each read builds a
    /// new array.
    /// </summary>
    EventCallbackDelegate[] InterstitialReceivers =>
    [
        OnInterstitialLoadedCallback, OnInterstitialOpenedCallback, OnInterstitialClickedCallback, OnInterstitialClosedCallback,
        OnInterstitialNoFillCallback, OnInterstitialErrorCallback,
    ];

    /// <summary>
    /// Clicked is at index 4 here, after Closed and Completed, and not at index 2 as in the
    /// interstitial group. A swap would compile and report one event as another.
    /// </summary>
    EventCallbackDelegate[] InterstitialVideoReceivers =>
    [
        OnInterstitialVideoLoadedCallback, OnInterstitialVideoOpenedCallback, OnInterstitialVideoClosedCallback,
        OnInterstitialVideoCompletedCallback, OnInterstitialVideoClickedCallback, OnInterstitialVideoNoFillCallback,
        OnInterstitialVideoErrorCallback,
    ];

    EventCallbackDelegate[] RewardedVideoReceivers =>
    [
        OnRewardedVideoLoadedCallback, OnRewardedVideoOpenedCallback, OnRewardedVideoClosedCallback, OnRewardedVideoCompletedCallback,
        OnRewardedVideoClickedCallback, OnRewardedVideoNoFillCallback, OnRewardedVideoErrorCallback,
    ];

    EventCallbackDelegate[] PlayableReceivers =>
    [
        OnPlayableLoadedCallback, OnPlayableOpenedCallback, OnPlayableClosedCallback, OnPlayableCompletedCallback,
        OnPlayableClickedCallback, OnPlayableNoFillCallback, OnPlayableErrorCallback,
    ];

    EventCallbackDelegate[] PanelReceivers =>
        [OnPanelLoadedCallback, OnPanelShowCallback, OnPanelClickCallback, OnPanelNoFillCallback, OnPanelErrorCallback];

    /// <summary>
    /// An explicit implementation, so it is reached through INativeReceiver and not through a
    /// variable of type VantAds.
    /// </summary>
    void INativeReceiver.OnNativeMessage(string method, string message)
    {
        // Joins groups of 6, 7, 7, 7 and 5 receivers and the conversion receiver into 33 entries.
        // The method name is the key, so the entries must be named methods and not lambdas, and
        // ToDictionary throws if two share a name.
        receiversByName ??= ((EventCallbackDelegate[])
        [
            .. InterstitialReceivers, .. InterstitialVideoReceivers, .. RewardedVideoReceivers, .. PlayableReceivers, .. PanelReceivers,
            OnConversionModelUpdateCallback,
        ]).ToDictionary(receiver => receiver.Method.Name);
        // Names are compared with case: "OnPanelShowCallback" finds its receiver,
        // "onPanelShowCallback" finds none. An unknown name gives null and the message is ignored.
        receiversByName.GetValueOrDefault(method)?.Invoke(message);
    }

    /// <summary>
    /// Serves bridges that call delegates. VantAdsAndroid does not override these setters, so with
    /// it they end in the empty interface defaults and events arrive by name instead.
    /// </summary>
    void HandOverCallbacks()
    {
        vantAds.SetInterstitialEventCallbacks(InterstitialReceivers);
        vantAds.SetInterstitialVideoEventCallbacks(InterstitialVideoReceivers);
        vantAds.SetRewardedVideoEventCallbacks(RewardedVideoReceivers);
        vantAds.SetPlayableEventCallbacks(PlayableReceivers);
        vantAds.SetPanelEventCallbacks(PanelReceivers);
        vantAds.SetConversionModelUpdated(OnConversionModelUpdateCallback);
    }
}
