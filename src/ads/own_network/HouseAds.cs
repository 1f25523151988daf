using static Zarelle.Ads.VantAdsEvent;
using static Zarelle.Ads.VantAdsEvent.eventId;

namespace Zarelle.Ads;

/// <summary>The own network's native side where there is no phone. It needs no connection: every ad is a picture of our own.</summary>
public sealed class HouseAds : Component, INativeClass
{
    /// <summary>The game runs on under the ad, so it must end before the show lock would pay for it.</summary>
    public const float Seconds = 3;

    /// <summary>Asks the panel's animator to take it away. The panel destroys itself when it has gone.</summary>
    public const string LeaveTrigger = "Leave";

    const int Steps = (int)(Seconds * Time.StepsPerSecond);

    public static HouseAds instance = null!;

    /// <summary>A kind without a picture is never filled.</summary>
    public Template? video, interstitial, panel;

    readonly Dictionary<eventId, (string Host, string Method)> receivers = [];
    readonly WorkQueue painting = new();
    SceneObject? fullScreen, shownPanel;
    eventId? completedEvent;
    eventId closedEvent;
    int stepsLeft;

    public string Name => Utils.ANDROID_NATIVE_BRIDGE_CLASS;
    public bool IsPlaying => fullScreen != null;
    public bool IsPanelUp => shownPanel != null;
    public float SecondsLeft => (float)stepsLeft / Time.StepsPerSecond;

    /// <summary>Caching and capping mean nothing to ads that are always there, so the setters are taken and forgotten.</summary>
    public object? Call(string method, object?[] arguments)
    {
        switch (method)
        {
            case "getInstance": return this;
            case "setStaticEvents": Register(INTERSTITIAL_LOADED, arguments); break;
            case "setVideoInterstitialEvents": Register(INTERSTITIAL_VIDEO_LOADED, arguments); break;
            case "setVideoEvents": Register(REWARDED_VIDEO_LOADED, arguments); break;
            case "setPlayableEvents": Register(PLAYABLE_LOADED, arguments); break;
            case "setPanelEvents": Register(PANEL_LOADED, arguments); break;

            case "loadInterstitial": Load(interstitial, INTERSTITIAL_LOADED, INTERSTITIAL_NOFILL); break;
            case "loadInterstitialVideo": Load(video, INTERSTITIAL_VIDEO_LOADED, INTERSTITIAL_VIDEO_NOFILL); break;
            case "loadRewardedVideo": Load(video, REWARDED_VIDEO_LOADED, REWARDED_VIDEO_NOFILL); break;
            case "loadPanel": Load(panel, PANEL_LOADED, PANEL_NOFILL); break;
            case "loadPlayable": Report(PLAYABLE_NOFILL); break;

            case "showInterstitial":
                Play(interstitial, INTERSTITIAL_OPENED, null, INTERSTITIAL_CLOSED, INTERSTITIAL_ERROR);
                break;
            case "showInterstitialVideo":
                Play(video, INTERSTITIAL_VIDEO_OPENED, INTERSTITIAL_VIDEO_COMPLETED, INTERSTITIAL_VIDEO_CLOSED, INTERSTITIAL_VIDEO_ERROR);
                break;
            case "showRewardedVideo":
                Play(video, REWARDED_VIDEO_OPENED, REWARDED_VIDEO_COMPLETED, REWARDED_VIDEO_CLOSED, REWARDED_VIDEO_ERROR);
                break;
            case "showPlayable": Report(PLAYABLE_ERROR); break;
            case "showPanel": ShowPanel(); break;
            case "hidePanel": HidePanel(animated: arguments is [.., true]); break;
        }
        return null;
    }

    /// <summary>What the close button does. Before the end, the ad does not count as watched.</summary>
    public void Close()
    {
        if (fullScreen == null) return;
        fullScreen.Destroy();
        fullScreen = null;
        Report(closedEvent);
    }

    public void ClickPanel() => Report(PANEL_CLICK);

    protected override void OnLoad()
    {
        if (instance != null) return;
        instance = this;
        Native.Install(this);
    }

    protected override void OnStep()
    {
        if (!IsPlaying || --stepsLeft > 0) return;
        if (completedEvent is { } completed) Report(completed);
        Close();
    }

    /// <summary>The host's name comes first, then a method for each event from that one on.</summary>
    void Register(eventId first, object?[] names)
    {
        for (var i = 1; i < names.Length; i++) receivers[first + i - 1] = ((string)names[0]!, (string)names[i]!);
    }

    void Report(eventId what)
    {
        if (receivers.TryGetValue(what, out var receiver)) Native.Send(receiver.Host, receiver.Method, "");
    }

    void Load(Template? picture, eventId loaded, eventId noFill)
    {
        if (picture is not null && Run.Current.Outside.LoadsOnWorkers) painting.Add(picture.Prepare);
        Report(picture is null ? noFill : loaded);
    }

    void Play(Template? picture, eventId opened, eventId? completed, eventId closed, eventId error)
    {
        if (picture is null || IsPlaying)
        {
            Report(error);
            return;
        }
        (completedEvent, closedEvent, stepsLeft) = (completed, closed, Steps);
        fullScreen = PutUp(picture);
        Report(opened);
    }

    // Posed at once, since the show may start after this step's animation.
    SceneObject PutUp(Template picture)
    {
        var shown = picture.Spawn(Object);
        shown.GetAllBelow<Animator>().ForEach(animator => animator.Advance(0));
        return shown;
    }

    void ShowPanel()
    {
        if (shownPanel == null && panel is not null) shownPanel = PutUp(panel);
        Report(IsPanelUp ? PANEL_SHOW : PANEL_ERROR);
    }

    void HidePanel(bool animated)
    {
        if (shownPanel == null) return;
        if (animated && shownPanel.Get<Animator>() is { } animator) animator.SetTrigger(LeaveTrigger);
        else shownPanel.Destroy();
        shownPanel = null;
    }
}
