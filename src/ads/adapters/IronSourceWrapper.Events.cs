/*
 * Turns the events of the ad service into ad states, completion results and tracking. Subscribe
 * connects each event to its handler, most of them wrapped by Noted so that they are logged first.
 * Two matters are settled over later calls: VideoClosed starts a wait that AwaitReward ends, and
 * TrackAdShow queues a show that TrackShowsWithoutImpression takes out when it is due.
 * ImpressionReady tracks a show together with its revenue and sets the flag that silences the
 * plain tracking.
 */
using static Zarelle.Ads.AdData;

namespace Zarelle.Ads;

// The service sends a video's reward and a show's revenue in no fixed order with the rest, so both are waited for a little.
public sealed partial class IronSourceWrapper
{
    /// <summary>
    /// The count starts at 0 and is compared before it rises, so without a reward four calls of
    /// AwaitReward wait (0 to 3) and the fifth gives up.
    /// </summary>
    const int WAIT_ITERATION_LIMIT = 3;
    const float ImpressionWait = Time.UnscaledDelta + 1;

    /// <summary>
    /// Each show waits equally long, so the queue is also in order of Due and only its front needs
    /// checking.
    /// </summary>
    readonly Queue<(string Type, float Due)> openedShows = [];
    bool completed, wait_for_reward, impression_success_event_called;
    int iteration_count;
    string? last_shown_ad_type;

    /// <summary>
    /// Adding delegates runs them in order, so the note comes before the effect. Adding null leaves
    /// just the note.
    /// </summary>
    static Action Noted(string what, Action? effect = null) => (() => Note("Event " + what)) + effect;

    void Subscribe(IronSourceEvents events)
    {
        events.InterstitialReady += Noted("interstitial ad loaded", () => Loaded(TYPE_INTERSTITIAL));
        events.InterstitialLoadFailed += Noted("failed to load interstitial ad ", () => SetAdFailedToLoad(null, TYPE_INTERSTITIAL));
        events.InterstitialShown += Noted("interstitial ad shown successfully");
        events.InterstitialShowFailed += Noted("failed to show interstitial ad", () => ShowFailed(TYPE_INTERSTITIAL));
        events.InterstitialClicked += Noted("interstitial ad clicked", () => Track(EVENT_CLICK, TYPE_INTERSTITIAL));
        events.InterstitialOpened += Noted("interstitial ad opened", () => TrackAdShow(TYPE_INTERSTITIAL));
        events.InterstitialClosed += Noted("interstitial ad closed", InterstitialClosed);

        events.VideoOpened += Noted("video ad opened", () => TrackAdShow(TYPE_VIDEO));
        events.VideoClosed += Noted("video ad closed", VideoClosed);
        events.VideoStarted += Noted("video ad started");
        events.VideoEnded += Noted("video ad ended");
        // Only sets a flag, so a reward counts the same whether it comes before the close or
        // during the wait after it.
        events.VideoRewarded += Noted("video ad gave reward", () => completed = true);
        events.VideoShowFailed += Noted("failed to show video ad", () => ShowFailed(TYPE_VIDEO));
        events.VideoClicked += Noted("video ad clicked", () => Track(EVENT_CLICK, TYPE_VIDEO));
        // This event and the next pass an argument, which Noted's parameterless actions cannot
        // take, so their handlers write their own notes.
        events.VideoLoadFailed += VideoLoadFailed;
        events.VideoAvailabilityChanged += VideoAvailabilityChanged;

        events.BannerLoaded += Noted("banner ad loaded", () => SetAdLoaded(null, TYPE_BANNER));
        events.BannerLoadFailed += Noted("failed to load banner ad", () => SetAdFailedToLoad(null, TYPE_BANNER));
        events.BannerClicked += Noted("banner ad clicked", () => Track(EVENT_CLICK, TYPE_BANNER));
        events.BannerPresented += Noted("banner ad shown");
        events.BannerDismissed += Noted("banner ad closed");
        events.BannerLeftApplication += Noted("banner ad left application");

        events.ImpressionReady += ImpressionReady;
    }

    void VideoLoadFailed(string reason)
    {
        Note("Event video ad failed loading\nReason: " + reason);
        SetAdFailedToLoad(null, TYPE_VIDEO);
    }

    void VideoAvailabilityChanged(bool available)
    {
        // A change to unavailable is ignored and leaves the video's state as it was.
        if (!available) return;
        Note("Event video ad loaded");
        Loaded(TYPE_VIDEO);
    }

    /// <summary>
    /// A failed show is recorded like a failed load, and the show is also reported as not
    /// completed.
    /// </summary>
    void ShowFailed(string type)
    {
        SetAdFailedToLoad(null, type);
        AdCompleted(false);
    }

    // One show can use up the other kind's ad too.
    void InterstitialClosed()
    {
        // An interstitial has no reward to wait for, so closing it completes it at once.
        Finish(TYPE_INTERSTITIAL, true);
        SetAdEmpty(null, TYPE_INTERSTITIAL);
        // Only a video still marked as loaded is emptied, so its other states are not overwritten.
        if (!Agent.isRewardedVideoAvailable() && GetAdState(null, TYPE_VIDEO) == STATE_LOADED) SetAdEmpty(null, TYPE_VIDEO);
    }

    void VideoClosed()
    {
        (iteration_count, wait_for_reward) = (0, true);
        // The video itself is not finished here; that is left to AwaitReward, once the reward is
        // known or given up.
        if (!Agent.isInterstitialReady() && GetAdState(null, TYPE_INTERSTITIAL) == STATE_LOADED) SetAdEmpty(null, TYPE_INTERSTITIAL);
    }

    void AwaitReward()
    {
        // A reward ends the wait at the next call. The count rises only while there is none.
        if (!completed && iteration_count++ <= WAIT_ITERATION_LIMIT) return;
        Note($"Event video ad gave reward in update: {completed}");
        (iteration_count, wait_for_reward) = (0, false);
        Finish(TYPE_VIDEO, completed);
        SetAdEmpty(null, TYPE_VIDEO);
    }

    void TrackAdShow(string type) => openedShows.Enqueue((type, Time.UnscaledNow + ImpressionWait));

    void TrackShowsWithoutImpression()
    {
        // Stops at the first show that is not yet due; a single call can clear several that are.
        while (openedShows.TryPeek(out var show) && show.Due <= Time.UnscaledNow)
        {
            openedShows.Dequeue();
            // The show has already left the queue but is not tracked: ImpressionReady sends
            // EVENT_SHOW itself, and a second one would count it twice.
            if (impression_success_event_called) continue;
            Note("tracking shown ad without additional impression data");
            Track(EVENT_SHOW, show.Type);
        }
    }

    void ImpressionReady(MediatedImpression impression)
    {
        Note("ImpressionSuccessEvent: _impression_data=" + impression);
        impression_success_event_called = true;
        // An impression without revenue is still tracked, with a value of 0.
        var revenue = impression.revenue ?? 0;
        // The ad type is the one remembered in last_shown_ad_type; the service's own adUnit goes
        // along as the format.
        TrackEvent(EVENT_SHOW, location_showing, last_shown_ad_type, new ImpressionData
        {
            ad_platform = "ironSource", ad_source = impression.adNetwork, ad_unit_name = impression.instanceName,
            ad_format = impression.adUnit, currency = "USD", value = revenue,
        });
        // The same revenue figure goes to Singular as well, and the report is skipped when no SDK
        // is present.
        SingularSdk.Current?.ReportAdRevenue("IronSource", "USD", revenue,
            ("ad_unit_id", impression.instanceId), ("ad_unit_name", impression.instanceName), ("impression_id", impression.auctionId),
            ("network_name", impression.adNetwork), ("placement_name", impression.placement), ("ad_type", impression.adUnit));
    }
}
