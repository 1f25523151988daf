/*
 * Connects the ad network's client to the mediation core. Init configures and starts the client,
 * then subscribes to its static events; LoadAd and ShowAd only start work, and the outcome arrives
 * later through those events. A load ends in Filled or NoFill, while a full-screen show runs
 * through Opened, perhaps Completed, and Closed. The completed field carries the result from one
 * event to the next, and state tells the core whether a show is running. Panels stay outside that
 * cycle: they are loaded, shown and tracked, but never change state or completed.
 */
using static Zarelle.Ads.AdData;

namespace Zarelle.Ads;

/// <summary>The adapter of our own network. It serves both kinds of video from one cache, so they load and empty together.</summary>
public sealed partial class VantAdsWrapper() : AdService(SERVICE_VANTADS)
{
    const string shared_data_name = "group.com.vantiro.shared";

    /// <summary>
    /// Whether the current show has earned its completion. Show clears it, Opened sets its starting
    /// value, Completed raises it and Closed reports it; one field is enough because one
    /// full-screen show is followed at a time.
    /// </summary>
    bool completed;

    /// <summary>
    /// Being static, it can be subscribed to without a wrapper instance, and it holds its
    /// subscribers until they remove themselves.
    /// </summary>
    public static event Action<ConversionModel?>? ConversionModelUpdatedEvent;

    /// <summary>
    /// Read anew at each use and not cached. Init uses it without a null check, so the instance
    /// must exist before Init runs.
    /// </summary>
    static VantAds Client => VantAds.instance;

    /// <summary>
    /// The order matters: settings and shared data go in before Client.Init, and TrackInstall, made
    /// only on the first run, needs the tracking URL that Configure has passed. The state is set
    /// last, so an exception in an earlier step leaves the service not marked as enabled.
    /// </summary>
    public override void Init()
    {
        SDKDebug.InitDebugService(SDKDebug.ServiceName.VantAds);
        Client.InitNativeBridge();
        Configure(Client, AdServices.Config);
        Client.initSharedData(shared_data_name);
        Client.Init();
        Subscribe();
        if (SavedData.first_run) Client.TrackInstall();
        Note("Initialization sucessful");
        state = STATE_ENABLED;
    }

    /// <summary>
    /// True means only that a load was started, not that an ad is ready. An ad that is not empty is
    /// refused, which prevents a second request while one is loading or loaded. An unknown type or
    /// an exception gives false.
    /// </summary>
    public override bool LoadAd(AdData _ad, AdPreferences? _ad_load_preferences)
    {
        if (_ad.state != STATE_EMPTY) return false;
        try
        {
            return _ad.type switch
            {
                TYPE_INTERSTITIAL => Load(_ad, Client.LoadInterstitial),
                TYPE_INTERSTITIAL_VIDEO => Load(_ad, Client.LoadInterstitialVideo),
                TYPE_VIDEO => Load(_ad, Client.LoadRewardedVideo),
                TYPE_PLAYABLE => Load(_ad, Client.LoadPlayable),
                TYPE_PANEL => Load(_ad, Client.LoadPanel),
                _ => false,
            };
        }
        catch (Exception exception)
        {
            Log.Info("VantAds LoadAd exception: " + exception.Message);
            return false;
        }
    }

    public override bool ShowAd(AdData _ad)
    {
        base.ShowAd(_ad);
        try
        {
            switch (_ad.type)
            {
                case TYPE_INTERSTITIAL: return Show(_ad, Client.ShowInterstitial);
                case TYPE_INTERSTITIAL_VIDEO: return Show(_ad, Client.ShowInterstitialVideo);
                case TYPE_VIDEO: return Show(_ad, Client.ShowRewardedVideo);
                case TYPE_PLAYABLE: return Show(_ad, Client.ShowPlayable);
                case TYPE_PANEL:
                    // The game goes on around a panel, so to the core it is no show.
                    Note("Show panel ad");
                    // Called directly and not through Show, so this branch neither empties the ad
                    // nor sets the showing state.
                    Client.ShowPanel(animated: true);
                    return false;
                default: return false;
            }
        }
        catch (Exception exception)
        {
            // Left showing, the network would offer nothing until its show lock ran out.
            state = STATE_ENABLED;
            Log.Info("VantAds ShowAd exception: " + exception.Message);
            return false;
        }
    }

    public override void HidePanelAd(bool show_animation)
    {
        Note("Hide panel ad");
        if (Client != null) Client.HidePanel(show_animation);
    }

    static void Note(string line) => SDKDebug.Log(SDKDebug.ServiceName.VantAds, "VantAds: " + line);
    static void NoteEvent(string type, string what) => Note($"Event {Spoken(type)} ad {what}");
    static string Spoken(string type) => type.Replace('_', ' ');
    static bool IsVideo(string type) => type is TYPE_VIDEO or TYPE_INTERSTITIAL_VIDEO;

    /// <summary>
    /// The ad is marked as loading before the request goes out; if the client answered at once,
    /// marking it afterwards would overwrite the answer.
    /// </summary>
    static bool Load(AdData ad, Action load)
    {
        Note($"Load {Spoken(ad.type)} ad");
        ad.SetStartedLoading();
        load();
        return true;
    }

    /// <summary>
    /// Empties what the show uses up, then starts it. Showing a rewarded video also empties the
    /// interstitial video, since one cached video stands behind both. The flag and the state are
    /// set before show() so that an event raised during the call finds them ready.
    /// </summary>
    bool Show(AdData ad, Action show)
    {
        Note($"Show {Spoken(ad.type)} ad");
        if (IsVideo(ad.type))
        {
            SetAdEmpty(null, TYPE_VIDEO);
            SetAdEmpty(null, TYPE_INTERSTITIAL_VIDEO);
        }
        else if (ad.type == TYPE_PLAYABLE) SetAdEmpty(null, TYPE_PLAYABLE);
        else ad.SetEmpty();
        completed = false;
        state = STATE_SHOWING_AD;
        show();
        return true;
    }

    /// <summary>
    /// The handlers are lambdas on static events and are not removed in this class, so Init must
    /// run only once; a second run would handle and track each event twice.
    /// </summary>
    void Subscribe()
    {
        VantAds.OnInterstitialLoaded += _ => Filled(TYPE_INTERSTITIAL);
        VantAds.OnInterstitialOpened += _ => Opened(TYPE_INTERSTITIAL);
        VantAds.OnInterstitialClicked += _ => Tracked(TYPE_INTERSTITIAL, "clicked", EVENT_CLICK);
        VantAds.OnInterstitialClosed += _ => Closed(TYPE_INTERSTITIAL);
        VantAds.OnInterstitialNoFill += _ => NoFill(TYPE_INTERSTITIAL);
        VantAds.OnInterstitialError += report => Failed(TYPE_INTERSTITIAL, report);

        VantAds.OnInterstitialVideoLoaded += _ => Filled(TYPE_INTERSTITIAL_VIDEO);
        VantAds.OnInterstitialVideoOpened += _ => Opened(TYPE_INTERSTITIAL_VIDEO);
        VantAds.OnInterstitialVideoClosed += _ => Closed(TYPE_INTERSTITIAL_VIDEO);
        VantAds.OnInterstitialVideoCompleted += _ => Completed(TYPE_INTERSTITIAL_VIDEO);
        VantAds.OnInterstitialVideoClicked += _ => Tracked(TYPE_INTERSTITIAL_VIDEO, "clicked", EVENT_CLICK);
        VantAds.OnInterstitialVideoNoFill += _ => NoFill(TYPE_INTERSTITIAL_VIDEO);
        VantAds.OnInterstitialVideoError += report => Failed(TYPE_INTERSTITIAL_VIDEO, report);

        VantAds.OnRewardedVideoLoaded += _ => Filled(TYPE_VIDEO);
        VantAds.OnRewardedVideoOpened += _ => Opened(TYPE_VIDEO);
        VantAds.OnRewardedVideoClosed += _ => Closed(TYPE_VIDEO);
        VantAds.OnRewardedVideoCompleted += _ => Completed(TYPE_VIDEO);
        VantAds.OnRewardedVideoClicked += _ => Tracked(TYPE_VIDEO, "clicked", EVENT_CLICK);
        VantAds.OnRewardedVideoNoFill += _ => NoFill(TYPE_VIDEO);
        VantAds.OnRewardedVideoError += report => Failed(TYPE_VIDEO, report);

        VantAds.OnPlayableLoaded += _ => Filled(TYPE_PLAYABLE);
        VantAds.OnPlayableOpened += _ => Opened(TYPE_PLAYABLE);
        VantAds.OnPlayableClosed += _ => Closed(TYPE_PLAYABLE);
        VantAds.OnPlayableCompleted += _ => Completed(TYPE_PLAYABLE);
        VantAds.OnPlayableClicked += _ => Tracked(TYPE_PLAYABLE, "clicked", EVENT_CLICK);
        VantAds.OnPlayableNoFill += _ => NoFill(TYPE_PLAYABLE);
        VantAds.OnPlayableError += report => Failed(TYPE_PLAYABLE, report);

        VantAds.OnPanelLoaded += _ => Filled(TYPE_PANEL);
        VantAds.OnPanelShow += _ => Tracked(TYPE_PANEL, "show", EVENT_SHOW);
        VantAds.OnPanelClick += _ => Tracked(TYPE_PANEL, "click", EVENT_CLICK);
        VantAds.OnPanelNoFill += _ => NoFill(TYPE_PANEL);
        // Only logged: ShowAd never reports a panel as a show, so there is none to complete.
        VantAds.OnPanelError += _ => NoteEvent(TYPE_PANEL, "error");

        VantAds.OnConversionModelUpdate += _ =>
        {
            Note("Conversion model updated");
            // The event's own argument is ignored and the model is read from the client, so
            // listeners must accept null.
            ConversionModelUpdatedEvent?.Invoke(Client.GetConversionModel());
        };
    }

    /// <summary>
    /// One video fills both kinds: when an interstitial video loads, TYPE_VIDEO is marked through
    /// SetAdLoaded first, then the reported type goes through Loaded.
    /// </summary>
    void Filled(string type)
    {
        NoteEvent(type, "loaded");
        if (IsVideo(type)) SetAdLoaded(null, type == TYPE_VIDEO ? TYPE_INTERSTITIAL_VIDEO : TYPE_VIDEO);
        Loaded(type);
    }

    /// <summary>
    /// A plain interstitial has no completed event, so opening it already counts as completion. The
    /// other types start at false and wait for Completed.
    /// </summary>
    void Opened(string type)
    {
        AdStarted();
        completed = type == TYPE_INTERSTITIAL;
        Tracked(type, "opened", EVENT_SHOW);
    }

    void Completed(string type)
    {
        NoteEvent(type, "completed");
        completed = true;
    }

    void Closed(string type)
    {
        NoteEvent(type, "closed");
        Finish(type, completed);
    }

    /// <summary>
    /// Empties the reported type alone; for a video, the other kind keeps its state.
    /// </summary>
    void NoFill(string type)
    {
        NoteEvent(type, "no fill");
        SetAdEmpty(null, type);
    }

    /// <summary>
    /// A message containing TIMEOUT_ERROR, in exactly that case, is logged and the show is left
    /// alone. Any other error ends the show as not completed, and so does a report without data,
    /// whose message becomes empty.
    /// </summary>
    void Failed(string type, VantAdsEvent report)
    {
        var message = report.data?.ToString() ?? "";
        NoteEvent(type, "error with message: " + message);
        if (!message.Contains("TIMEOUT_ERROR", StringComparison.Ordinal)) AdCompleted(false);
    }

    void Tracked(string type, string what, string eventType)
    {
        NoteEvent(type, what);
        Track(eventType, type);
    }
}
