using static Zarelle.Ads.VantAdsEvent.eventId;

namespace Zarelle.Ads;

// Every message of the native side arrives at the method of its name and becomes exactly one event.
public sealed partial class VantAds : INativeReceiver
{
    public static event Action<VantAdsEvent>? OnInterstitialLoaded, OnInterstitialOpened, OnInterstitialClicked, OnInterstitialClosed,
        OnInterstitialNoFill, OnInterstitialError;

    public static event Action<VantAdsEvent>? OnInterstitialVideoLoaded, OnInterstitialVideoOpened, OnInterstitialVideoClosed,
        OnInterstitialVideoCompleted, OnInterstitialVideoClicked, OnInterstitialVideoNoFill, OnInterstitialVideoError;

    public static event Action<VantAdsEvent>? OnRewardedVideoLoaded, OnRewardedVideoOpened, OnRewardedVideoClosed,
        OnRewardedVideoCompleted, OnRewardedVideoClicked, OnRewardedVideoNoFill, OnRewardedVideoError;

    public static event Action<VantAdsEvent>? OnPlayableLoaded, OnPlayableOpened, OnPlayableClosed, OnPlayableCompleted,
        OnPlayableClicked, OnPlayableNoFill, OnPlayableError;

    public static event Action<VantAdsEvent>? OnPanelLoaded, OnPanelShow, OnPanelClick, OnPanelNoFill, OnPanelError;

    public static event Action<VantAdsEvent>? OnConversionModelUpdate;

    public void OnInterstitialLoadedCallback(string text) => OnInterstitialLoaded?.Invoke(new(INTERSTITIAL_LOADED, text));
    public void OnInterstitialOpenedCallback(string text) => OnInterstitialOpened?.Invoke(new(INTERSTITIAL_OPENED, text));
    public void OnInterstitialClickedCallback(string text) => OnInterstitialClicked?.Invoke(new(INTERSTITIAL_CLICKED, text));
    public void OnInterstitialClosedCallback(string text) => OnInterstitialClosed?.Invoke(new(INTERSTITIAL_CLOSED, text));
    public void OnInterstitialNoFillCallback(string text) => OnInterstitialNoFill?.Invoke(new(INTERSTITIAL_NOFILL, text));
    public void OnInterstitialErrorCallback(string text) => OnInterstitialError?.Invoke(new(INTERSTITIAL_ERROR, text));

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

    public void OnConversionModelUpdateCallback(string text) => OnConversionModelUpdate?.Invoke(new(CONVERSION_MODEL_UPDATE, text));

    void INativeReceiver.OnNativeMessage(string method, string message)
    {
        switch (method)
        {
            case nameof(OnInterstitialLoadedCallback): OnInterstitialLoadedCallback(message); break;
            case nameof(OnInterstitialOpenedCallback): OnInterstitialOpenedCallback(message); break;
            case nameof(OnInterstitialClickedCallback): OnInterstitialClickedCallback(message); break;
            case nameof(OnInterstitialClosedCallback): OnInterstitialClosedCallback(message); break;
            case nameof(OnInterstitialNoFillCallback): OnInterstitialNoFillCallback(message); break;
            case nameof(OnInterstitialErrorCallback): OnInterstitialErrorCallback(message); break;
            case nameof(OnInterstitialVideoLoadedCallback): OnInterstitialVideoLoadedCallback(message); break;
            case nameof(OnInterstitialVideoOpenedCallback): OnInterstitialVideoOpenedCallback(message); break;
            case nameof(OnInterstitialVideoClosedCallback): OnInterstitialVideoClosedCallback(message); break;
            case nameof(OnInterstitialVideoCompletedCallback): OnInterstitialVideoCompletedCallback(message); break;
            case nameof(OnInterstitialVideoClickedCallback): OnInterstitialVideoClickedCallback(message); break;
            case nameof(OnInterstitialVideoNoFillCallback): OnInterstitialVideoNoFillCallback(message); break;
            case nameof(OnInterstitialVideoErrorCallback): OnInterstitialVideoErrorCallback(message); break;
            case nameof(OnRewardedVideoLoadedCallback): OnRewardedVideoLoadedCallback(message); break;
            case nameof(OnRewardedVideoOpenedCallback): OnRewardedVideoOpenedCallback(message); break;
            case nameof(OnRewardedVideoClosedCallback): OnRewardedVideoClosedCallback(message); break;
            case nameof(OnRewardedVideoCompletedCallback): OnRewardedVideoCompletedCallback(message); break;
            case nameof(OnRewardedVideoClickedCallback): OnRewardedVideoClickedCallback(message); break;
            case nameof(OnRewardedVideoNoFillCallback): OnRewardedVideoNoFillCallback(message); break;
            case nameof(OnRewardedVideoErrorCallback): OnRewardedVideoErrorCallback(message); break;
            case nameof(OnPlayableLoadedCallback): OnPlayableLoadedCallback(message); break;
            case nameof(OnPlayableOpenedCallback): OnPlayableOpenedCallback(message); break;
            case nameof(OnPlayableClosedCallback): OnPlayableClosedCallback(message); break;
            case nameof(OnPlayableCompletedCallback): OnPlayableCompletedCallback(message); break;
            case nameof(OnPlayableClickedCallback): OnPlayableClickedCallback(message); break;
            case nameof(OnPlayableNoFillCallback): OnPlayableNoFillCallback(message); break;
            case nameof(OnPlayableErrorCallback): OnPlayableErrorCallback(message); break;
            case nameof(OnPanelLoadedCallback): OnPanelLoadedCallback(message); break;
            case nameof(OnPanelShowCallback): OnPanelShowCallback(message); break;
            case nameof(OnPanelClickCallback): OnPanelClickCallback(message); break;
            case nameof(OnPanelNoFillCallback): OnPanelNoFillCallback(message); break;
            case nameof(OnPanelErrorCallback): OnPanelErrorCallback(message); break;
            case nameof(OnConversionModelUpdateCallback): OnConversionModelUpdateCallback(message); break;
        }
    }

    void HandOverCallbacks()
    {
        vantAds.SetInterstitialEventCallbacks(
            OnInterstitialLoadedCallback, OnInterstitialOpenedCallback, OnInterstitialClickedCallback, OnInterstitialClosedCallback,
            OnInterstitialNoFillCallback, OnInterstitialErrorCallback);
        vantAds.SetInterstitialVideoEventCallbacks(
            OnInterstitialVideoLoadedCallback, OnInterstitialVideoOpenedCallback, OnInterstitialVideoClosedCallback,
            OnInterstitialVideoCompletedCallback, OnInterstitialVideoClickedCallback, OnInterstitialVideoNoFillCallback,
            OnInterstitialVideoErrorCallback);
        vantAds.SetRewardedVideoEventCallbacks(
            OnRewardedVideoLoadedCallback, OnRewardedVideoOpenedCallback, OnRewardedVideoClosedCallback, OnRewardedVideoCompletedCallback,
            OnRewardedVideoClickedCallback, OnRewardedVideoNoFillCallback, OnRewardedVideoErrorCallback);
        vantAds.SetPlayableEventCallbacks(
            OnPlayableLoadedCallback, OnPlayableOpenedCallback, OnPlayableClosedCallback, OnPlayableCompletedCallback,
            OnPlayableClickedCallback, OnPlayableNoFillCallback, OnPlayableErrorCallback);
        vantAds.SetPanelEventCallbacks(
            OnPanelLoadedCallback, OnPanelShowCallback, OnPanelClickCallback, OnPanelNoFillCallback, OnPanelErrorCallback);
        vantAds.SetConversionModelUpdated(OnConversionModelUpdateCallback);
    }
}
