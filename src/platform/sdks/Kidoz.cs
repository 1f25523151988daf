namespace Zarelle.Platform;

public sealed partial record Outside
{
    public IKidoz Kidoz { get; init; } = new NoKidoz();

    sealed class NoKidoz : IKidoz
    {
        public KidozEvents Events { get; } = new();
    }
}

/// <summary>What the game asks of the Kidoz ad network. Without the network there is never an ad.</summary>
public interface IKidoz
{
    KidozEvents Events { get; }

    void init(string developerId, string token) { }

    void loadInterstitialAd(bool showAtOnce) { }
    bool getIsInterstitialLoaded() => false;
    void showInterstitial() { }

    void loadRewardedAd(bool showAtOnce) { }
    bool getIsRewardedLoaded() => false;
    void showRewarded() { }
}

/// <summary>What the network reports, always on the main thread.</summary>
public sealed class KidozEvents
{
    public Action? interstitialOpen, interstitialClose, interstitialReady, interstitialOnLoadFail, interstitialOnNoOffers;
    public Action? onRewardedDone, onRewardedVideoStarted, rewardedOpen, rewardedClose, rewardedReady;
    public Action? rewardedOnLoadFail, rewardedOnNoOffers;
}
