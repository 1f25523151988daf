/*
 * Loads and shows ads from the placements listed in an ad's key, with separate SDK objects for
 * interstitials and videos that AdsOf selects by type. SetData must run before Init. LoadAd picks
 * one placement at random, while ShowAd plays the first that has an ad, so the two may differ. The
 * SDK answers through one callback per type, and Handle turns its events into ad states, reports
 * and the end of the show. CheckAdsAvailability marks an empty ad loaded when the SDK turns out to
 * hold one for it.
 */
using System.Globalization;
using static Zarelle.Ads.AdData;

namespace Zarelle.Ads;

/// <summary>The adapter of the SuperAwesome network. An ad's key lists its placement ids, such as "1001;1002".</summary>
public sealed class SuperAwesomeWrapper() : AdService(SERVICE_SUPER_AWESOME)
{
    /// <summary>In the order of <see cref="SAEvent"/>.</summary>
    static readonly string[] Phrases =
        ["loaded", "empty", "failed to load", "already loaded", "shown", "failed to show", "clicked", "ended", "closed"];

    bool completed;
    string? app_key;
    /// <summary>
    /// The first ad of each type that LoadAd picked a placement for, kept for CheckAdsAvailability.
    /// Null until then.
    /// </summary>
    AdData? interstitial_ad, rewarded_video_ad;

    static ISuperAwesome AwesomeAds => Run.Current.Outside.SuperAwesome;

    /// <summary>What is not a number becomes 0.</summary>
    public static List<int> parseStringArrToIntArr(string[]? texts) =>
        [.. (texts ?? []).Select(text => int.TryParse(text, CultureInfo.InvariantCulture, out var id) ? id : 0)];

    /// <summary>
    /// For the key "1001;1002" either id may be picked, so repeated loads can fill both placements.
    /// </summary>
    public static int SelectKeyForLoad(AdData _ad) => Rng.Pick(PlacementIds(_ad));

    /// <summary>The first placement that has an ad, or 0.</summary>
    public static int SelectKeyForShow(AdData _ad) => AdsOf(_ad.type) is { } sdk ? PlacementIds(_ad).Find(sdk.hasAdAvailable) : 0;

    public override void SetData(AppConfigAdNetwork _data)
    {
        base.SetData(_data);
        app_key = KeyForPlayer(_data.settings.key1, _data.settings.key1_no_comp);
    }

    public override void Init()
    {
        SDKDebug.InitDebugService(SDKDebug.ServiceName.SuperAwesome);
        Note("Init");
        // The key only decides whether the adapter starts; no SDK call here receives it.
        if (string.IsNullOrEmpty(app_key)) return;
        AwesomeAds.init(true);
        Configure(AwesomeAds.Interstitials);
        AwesomeAds.Interstitials.setCallback(InterstitialEvent);
        Configure(AwesomeAds.Videos);
        if (AdServices.Config.super_awesome_skipable_ads) AwesomeAds.Videos.enableCloseButtonWithWarning();
        else AwesomeAds.Videos.disableCloseButton();
        AwesomeAds.Videos.setCallback(RewardedVideoEvent);
        state = STATE_ENABLED;
    }

    public override bool LoadAd(AdData _ad, AdPreferences? _ad_load_preferences)
    {
        if (_ad.state != STATE_EMPTY || AdsOf(_ad.type) is not { } sdk) return false;
        try
        {
            // Comes before the ad is marked loading, so a failure to pick an id leaves it empty
            // and the catch can count a failed load.
            var id = SelectKeyForLoad(_ad);
            if (_ad.type == TYPE_VIDEO) rewarded_video_ad ??= _ad;
            else interstitial_ad ??= _ad;
            _ad.SetStartedLoading();
            Note($"Load {Spoken(_ad.type)} ad with key: {id}");
            sdk.load(id);
            return true;
        }
        catch (Exception exception)
        {
            // An ad without a key would otherwise fail again, and fill the log, on every step.
            if (_ad.state == STATE_EMPTY) _ad.SetFailedToLoad();
            Log.Info("SuperAwesome: LoadAd exception: " + exception.Message);
            return false;
        }
    }

    public override bool ShowAd(AdData _ad)
    {
        base.ShowAd(_ad);
        if (AdsOf(_ad.type) is not { } sdk) return false;
        try
        {
            var id = SelectKeyForShow(_ad);
            // SelectKeyForShow gives 0 when no placement has an ad, so the id is checked again
            // before it is played.
            if (!sdk.hasAdAvailable(id))
            {
                _ad.SetEmpty();
                return false;
            }
            Note($"Show {Spoken(_ad.type)} ad with key: {id}");
            completed = false;
            sdk.play(id);
            state = STATE_SHOWING_AD;
            return true;
        }
        catch (Exception exception)
        {
            Log.Info("SuperAwesome: ShowAd exception: " + exception.Message);
            return false;
        }
    }

    public void CheckAdsAvailability()
    {
        if (state != STATE_ENABLED) return;
        CheckAdsPerType(interstitial_ad);
        CheckAdsPerType(rewarded_video_ad);
    }

    /// <summary>
    /// A null ad fails the first test, as null does not equal STATE_EMPTY. The ad is marked loaded
    /// without a load report.
    /// </summary>
    public void CheckAdsPerType(AdData? _ad)
    {
        if (_ad?.state == STATE_EMPTY && AdsOf(_ad.type) is { } sdk && PlacementIds(_ad).Exists(sdk.hasAdAvailable))
            SetAdLoaded(null, _ad.type);
    }

    static ISuperAwesomeAds? AdsOf(string type) => type switch
    {
        TYPE_INTERSTITIAL => AwesomeAds.Interstitials,
        TYPE_VIDEO => AwesomeAds.Videos,
        _ => null,
    };

    /// <summary>
    /// A null key gives an empty list, and "1001;x" gives 1001 and 0.
    /// </summary>
    static List<int> PlacementIds(AdData ad) => parseStringArrToIntArr(KeyForPlayer(ad.key, ad.key_no_comp)?.Split(';'));
    static string Spoken(string type) => type == TYPE_VIDEO ? "Video" : "Interstitial";
    static void Note(string line) => SDKDebug.Log(SDKDebug.ServiceName.SuperAwesome, "SuperAwesome: " + line);

    static void Configure(ISuperAwesomeAds sdk)
    {
        sdk.setConfigurationProduction();
        sdk.disableTestMode();
        sdk.setOrientationAny();
    }

    void InterstitialEvent(int placementId, SAEvent what) => Handle(TYPE_INTERSTITIAL, placementId, what);
    void RewardedVideoEvent(int placementId, SAEvent what) => Handle(TYPE_VIDEO, placementId, what);

    void Handle(string type, int placementId, SAEvent what)
    {
        // An undefined value would index past the end of Phrases, which needs one entry for each
        // SAEvent in the same order.
        if (!Enum.IsDefined(what)) return;
        Note($"Event {Spoken(type)} ad {Phrases[(int)what]} with placement id: {placementId}");
        switch (what)
        {
            case SAEvent.adLoaded: Loaded(type); break;
            // Raises the attempt of each ad of the type, so repeated failures wait 3, 6, then 12
            // seconds.
            case SAEvent.adEmpty or SAEvent.adFailedToLoad: SetAdEmpty(null, type); break;
            case SAEvent.adAlreadyLoaded: SetAdLoaded(null, type); break;
            // Frees the adapter for the next show. Before the first show it does nothing, since
            // ad_showing is null.
            case SAEvent.adFailedToShow: AdCompleted(false); break;
            case SAEvent.adClicked: Track(EVENT_CLICK, type); break;
            // An interstitial needs no end event, as adShown has already set the flag.
            case SAEvent.adEnded when type == TYPE_VIDEO: completed = true; break;
            case SAEvent.adShown:
                AdStarted();
                completed = type == TYPE_INTERSTITIAL;
                Track(EVENT_SHOW, type);
                break;
            case SAEvent.adClosed:
                Finish(type, completed);
                // The ad stays loaded through the show and is emptied on closing; its attempt goes
                // from -1 to 0, so the next load is due at once.
                SetAdEmpty(null, type);
                break;
        }
    }
}
