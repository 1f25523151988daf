/*
 * Loads and shows Kidoz ads, and turns the SDK's events into the base class's ad states and
 * reports. Init needs the keys from SetData, and once it has subscribed, load results come back
 * through the handlers in Subscribe. The handlers and ShowAd share the completed flag: ShowAd
 * clears it, Started sets it by ad type, the rewarded-done event raises it, and the close event
 * passes it to Finish.
 */
using static Zarelle.Ads.AdData;

namespace Zarelle.Ads;

/// <summary>The adapter of the Kidoz network, which serves interstitials and rewarded videos.</summary>
public sealed class KidozWrapper() : AdService(SERVICE_KIDOZ)
{
    /// <summary>
    /// Whether the current show has earned its reward. For a video it is false at the start and
    /// true once done; one closed early passes false to Finish, and then counts only if it stayed
    /// open longer than ad_reward_time.
    /// </summary>
    bool completed;
    string? dev_id, token;

    static IKidoz Kidoz => Run.Current.Outside.Kidoz;

    public override void SetData(AppConfigAdNetwork _data)
    {
        base.SetData(_data);
        dev_id = KeyForPlayer(_data.settings.key1, _data.settings.key1_no_comp);
        token = KeyForPlayer(_data.settings.key2, _data.settings.key2_no_comp);
    }

    public override void Init()
    {
        SDKDebug.InitDebugService(SDKDebug.ServiceName.Kidoz);
        if (string.IsNullOrEmpty(dev_id) || string.IsNullOrEmpty(token)) return;
        Kidoz.init(dev_id, token);
        Subscribe(Kidoz.Events);
        Note("Init");
        state = STATE_ENABLED;
    }

    public override bool LoadAd(AdData _ad, AdPreferences? _ad_load_preferences)
    {
        if (_ad.state != STATE_EMPTY || _ad.type is not (TYPE_INTERSTITIAL or TYPE_VIDEO)) return false;
        try
        {
            Note($"Load {_ad.type} ad");
            // Comes before the request, so that a ready event raised during the call is not
            // overwritten by the loading state.
            _ad.SetStartedLoading();
            if (_ad.type == TYPE_VIDEO) Kidoz.loadRewardedAd(false);
            else Kidoz.loadInterstitialAd(false);
            return true;
        }
        catch (Exception exception)
        {
            Log.Info("Kidoz LoadAd exception: " + exception.Message);
            return false;
        }
    }

    public override bool ShowAd(AdData _ad)
    {
        base.ShowAd(_ad);
        try
        {
            if (!IsLoaded(_ad.type)) return false;
            Note($"Show {_ad.type} ad");
            // Emptied as it opens, since the close handlers do not do it. The attempt goes from -1
            // to 0, so the next load is due at once.
            _ad.SetEmpty();

            // Left over from the last ad, it would pay for a video that is closed before it starts.
            completed = false;
            if (_ad.type == TYPE_VIDEO) Kidoz.showRewarded();
            else Kidoz.showInterstitial();
            state = STATE_SHOWING_AD;
            return true;
        }
        catch (Exception exception)
        {
            Log.Info("Kidoz ShowAd exception: " + exception.Message);
            return false;
        }
    }

    static bool IsLoaded(string type) => type switch
    {
        TYPE_INTERSTITIAL => Kidoz.getIsInterstitialLoaded(),
        TYPE_VIDEO => Kidoz.getIsRewardedLoaded(),
        _ => false,
    };

    static void Note(string line) => SDKDebug.Log(SDKDebug.ServiceName.Kidoz, "Kidoz: " + line);

    /// <summary>
    /// The log line runs first, then the effect. Adding a null effect leaves just the log line, as
    /// for rewardedOpen.
    /// </summary>
    static Action Noted(string line, Action? effect = null) => (() => Note(line)) + effect;

    /// <summary>
    /// To be called once: a second call on the same events would add the handlers again, and one
    /// failed load would then count as two.
    /// </summary>
    void Subscribe(KidozEvents events)
    {
        events.interstitialOpen += Noted("Interstitial ad opened", () => Started(TYPE_INTERSTITIAL));
        events.interstitialClose += Noted("Interstitial ad closed", () => Finish(TYPE_INTERSTITIAL, completed));
        events.interstitialReady += Noted("Interstitial ad loaded", () => Loaded(TYPE_INTERSTITIAL));
        events.interstitialOnLoadFail += Noted("Interstitial ad failed to load", () => SetAdFailedToLoad(null, TYPE_INTERSTITIAL));
        events.interstitialOnNoOffers += Noted("Interstitial ad no fill", () => SetAdFailedToLoad(null, TYPE_INTERSTITIAL));
        events.onRewardedDone += Noted("Rewarded video ad completed", () => completed = true);
        events.onRewardedVideoStarted += Noted("Rewarded video ad started", () => Started(TYPE_VIDEO));
        events.rewardedOpen += Noted("Rewarded video ad opened");
        events.rewardedClose += Noted("Rewarded video ad closed", () => Finish(TYPE_VIDEO, completed));
        events.rewardedReady += Noted("Rewarded video loaded", () => Loaded(TYPE_VIDEO));
        events.rewardedOnLoadFail += Noted("Rewarded video failed to loa3", () => SetAdFailedToLoad(null, TYPE_VIDEO));
        events.rewardedOnNoOffers += Noted("Rewarded video no fill", () => SetAdFailedToLoad(null, TYPE_VIDEO));
    }

    void Started(string type)
    {
        AdStarted();
        // An interstitial has nothing to earn and counts as watched once open; a video must wait
        // for onRewardedDone.
        completed = type == TYPE_INTERSTITIAL;
        Track(EVENT_SHOW, type);
    }
}
