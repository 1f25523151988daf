/*
 * Drives interstitials, rewarded videos and banners through the IronSource SDK. SetData picks the
 * app key and must run before Init, which hands over the privacy flags and segment, starts the
 * SDK, subscribes to its events and only then sets STATE_ENABLED. LoadAd requests an ad of the
 * given type and marks the AdData as loading, or as loaded if a video is already waiting. ShowAd
 * records the show in the base class, then opens a full-screen ad through Show, or displays the
 * banner directly.
 */
using static Zarelle.Ads.AdData;

namespace Zarelle.Ads;

/// <summary>The adapter of the IronSource mediation service, which itself decides which network fills each ad.</summary>
public sealed partial class IronSourceWrapper() : AdService(SERVICE_IRONSOURCE)
{
    /// <summary>
    /// Null or empty keeps the adapter disabled, since Init then returns before it sets the state.
    /// </summary>
    string? APP_KEY;

    static IIronSource Agent => Run.Current.Outside.IronSource;

    public override void SetData(AppConfigAdNetwork _data)
    {
        base.SetData(_data);
        APP_KEY = KeyForPlayer(_data.settings.key1, _data.settings.key1_no_comp);
    }

    public override void Init()
    {
        SDKDebug.InitDebugService(SDKDebug.ServiceName.IronSourceMediation);
        if (string.IsNullOrEmpty(APP_KEY)) return;
        // The flags go in before Agent.init, so that the SDK starts with them.
        DeclarePrivacy();
        Agent.Events.onSegmentReceivedEvent += name => Note($"user's segment is '{name}'");
        var custom = new Dictionary<string, string> { ["newUser"] = SavedData.first_run ? "1" : "0" };
        Agent.setSegment(new IronSourceSegment(isPaying: 0, iapt: 0, (long)SavedData.first_launch_timestamp, custom));
        Agent.init(APP_KEY);
        Subscribe(Agent.Events);
        Agent.validateIntegration();
        Note("Initialized with app key: " + APP_KEY);
        state = STATE_ENABLED;
    }

    public override void OnApplicationPause(bool _paused) => Agent.onApplicationPause(_paused);

    public override bool LoadAd(AdData _ad, AdPreferences? _ad_load_preferences)
    {
        // An ad that is loading or loaded is refused without a call to the SDK, as this is asked
        // every step.
        if (_ad.state != STATE_EMPTY) return false;
        try
        {
            switch (_ad.type)
            {
                case TYPE_INTERSTITIAL:
                    Note("Load interstitial ad");
                    Agent.loadInterstitial();
                    break;
                // A video that the SDK already holds is marked loaded at once, without a request
                // or the wait for an event.
                case TYPE_VIDEO when Agent.isRewardedVideoAvailable():
                    _ad.SetLoaded();
                    return true;
                case TYPE_VIDEO:
                    Note("Load video ad");
                    Agent.loadRewardedVideo();
                    break;
                case TYPE_BANNER when _ad_load_preferences is not null:
                    return LoadBanner(_ad, _ad_load_preferences);
                default:
                    // Counts as a failed load, so the next try waits: 3 seconds after the first in
                    // a row, then 6, then 12.
                    _ad.SetFailedToLoad();
                    return false;
            }
            _ad.SetStartedLoading();
            return true;
        }
        catch (Exception exception)
        {
            Log.Info("IronSource LoadAd exception: " + exception.Message);
            return false;
        }
    }

    public override bool ShowAd(AdData _ad)
    {
        // Comes before the SDK calls, as it restarts the 5-second show lock and records the ad and
        // placement that later events are reported with.
        base.ShowAd(_ad);
        try
        {
            switch (_ad.type)
            {
                case TYPE_INTERSTITIAL: return Show(_ad, Agent.isInterstitialReady(), Agent.showInterstitial);
                case TYPE_VIDEO: return Show(_ad, Agent.isRewardedVideoAvailable(), Agent.showRewardedVideo);
                // A banner leaves the state alone, so it starts no show lock and does not block
                // full-screen ads.
                case TYPE_BANNER:
                    Note("Show banner ad");
                    Agent.displayBanner();
                    return true;
                default: return false;
            }
        }
        catch (Exception exception)
        {
            Log.Info("IronSource ShowAd exception: " + exception.Message);
            return false;
        }
    }

    public override void HideBannerAd()
    {
        Note("Hide banner ad");
        Agent.hideBanner();
    }

    public override void Update()
    {
        base.Update();
        if (wait_for_reward) AwaitReward();
        TrackShowsWithoutImpression();
    }

    static void Note(string line) => SDKDebug.Log(SDKDebug.ServiceName.IronSourceMediation, "IronSource Mediation: " + line);

    static void DeclarePrivacy()
    {
        var isChild = !AdServices.age_over_kids_protection_limit;
        // Consent counts only for a player over the age limit: for a child with
        // consent_to_collect_data set, this is still false and is_deviceid_optout is sent as
        // "true".
        var consents = !isChild && AdServices.consent_to_collect_data;
        var child = isChild ? "true" : "false";
        Agent.setConsent(consents);
        Agent.setMetaData("do_not_sell", "true");
        Agent.setMetaData("is_child_directed", child);
        Agent.setMetaData("is_deviceid_optout", consents ? "false" : "true");
        Agent.setMetaData("AdColony_COPPA", child);
        Agent.setMetaData("AppLovin_AgeRestrictedUser", child);
        Agent.setMetaData("AdMob_TFCD", child);
        Agent.setMetaData("AdMob_TFUA", child);
        Agent.setMetaData("Pangle_COPPA", isChild ? "1" : "0");
        Agent.setMetaData("EngineAds_coppa", child);
        Agent.setMetaData("Vungle_coppa", child);
        Agent.setMetaData("InMobi_AgeRestricted", child);
        Agent.setMetaData("Chartboost_Coppa", child);
        Agent.setMetaData("META_Mixed_Audience", child);
    }

    static bool LoadBanner(AdData ad, AdPreferences preferences)
    {
        Note("Load banner ad");
        if (!Enum.IsDefined(preferences.banner_position)) return false;
        MediatedBannerSize? size = preferences.banner_size switch
        {
            AdPreferences.BannerSize.SMALL => MediatedBannerSize.Standard,
            AdPreferences.BannerSize.LARGE => MediatedBannerSize.Large,
            AdPreferences.BannerSize.SMART => MediatedBannerSize.Smart,
            _ => null,
        };
        if (size is null)
        {
            ad.SetFailedToLoad();
            return false;
        }
        var atTop = preferences.banner_position == AdPreferences.BannerPosition.TOP;
        Agent.loadBanner(size.Value, atTop ? MediatedBannerPosition.Top : MediatedBannerPosition.Bottom);
        // Keeps the loaded banner off the screen until ShowAd calls displayBanner.
        Agent.hideBanner();
        ad.SetStartedLoading();
        return true;
    }

    bool Show(AdData ad, bool isReady, Action show)
    {
        if (!isReady)
        {
            // A loaded ad has attempt -1, so this raises it to 0, which means a wait of 0 seconds:
            // the reload is due at once.
            ad.SetEmpty();
            return false;
        }
        (last_shown_ad_type, impression_success_event_called, completed) = (ad.type, false, false);
        Note($"Show {ad.type} ad");
        show();
        // Set after show returns, so the adapter stays enabled if it throws. From here the base
        // Update counts down the show lock.
        state = STATE_SHOWING_AD;
        return true;
    }
}
