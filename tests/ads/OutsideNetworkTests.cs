/*
 * Drives the adapters of networks 3, 4 and 7 (SuperAwesome, Kidoz and IronSource) against scripted
 * SDKs. Script answers the adapter's questions and records its calls, while the test plays the
 * SDK's part by raising events or by invoking the callback the adapter handed over. Each SDK must
 * be scripted before the Viewer is built, because the adapters start and subscribe inside its
 * constructor. The helper Play runs one round of load, show and events, after which
 * viewer.Outcomes tells whether the show paid.
 */
namespace Zarelle.Ads.Tests;

public class OutsideNetworkTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(7)]
    public void Without_its_sdk_a_network_has_no_ad(int network)
    {
        // No SDK is supplied, so the load fails without an exception reaching the test; after 11 s
        // the ad has one attempt on record and still cannot be shown.
        using var viewer = new Viewer(Viewer.Only(network, "video"));
        viewer.Game.Wait(11);

        Assert.Equal(1, AdServices.unique_ads[0].attempt);
        Assert.False(viewer.Show());
    }

    [Fact]
    public void A_network_that_throws_as_it_starts_is_dropped_and_the_others_go_on()
    {
        // The failing network is inserted at index 0, ahead of the working one, so the final show
        // proves that the start-up loop goes on after the exception.
        Script.For(out IKidoz sdk).Answers["init"] = _ => throw new InvalidOperationException("broken");
        using var viewer = new Viewer(config => config["ad_networks"]!.AsArray().Insert(0, Viewer.Network(4)),
            outside => outside with { Kidoz = sdk });

        Assert.True(viewer.Game.HasLogged("Failed to add ad service ID: Network4 with error: broken"));
        Assert.True(viewer.Show());
    }

    [Fact]
    public void Kidoz_pays_only_for_a_video_that_started_and_was_done()
    {
        var events = new KidozEvents();
        var script = Script.For(out IKidoz sdk).Answering("get_Events", events).Answering("getIsRewardedLoaded", true);
        using var viewer = new Viewer(Viewer.Only(4, "video"), outside => outside with { Kidoz = sdk });
        // The SDK would answer that a video is loaded, but the no-offers event leaves the ad
        // unloaded in the adapter's own state, and that is enough to refuse the show. The retry
        // follows after about 3 s, hence the second load call.
        events.rewardedOnNoOffers!();
        Assert.False(viewer.Show());
        viewer.Game.Wait(3.1f);
        Assert.Equal(["init(child, token)", "loadRewardedAd(False)", "loadRewardedAd(False)"], script.Calls);

        // Adding delegates runs the handlers in the written order within one step. Done pays only
        // after started: the second round has neither event, and the third has them the wrong way
        // round. The handlers are read from events here, after the adapter has subscribed.
        Play(viewer, events.rewardedReady, events.onRewardedVideoStarted + events.onRewardedDone + events.rewardedClose);
        Play(viewer, events.rewardedReady, events.rewardedOpen + events.rewardedClose);
        Play(viewer, events.rewardedReady, events.onRewardedDone + events.onRewardedVideoStarted + events.rewardedClose);

        Assert.Equal([true, false, false], viewer.Outcomes);
        Assert.Equal(3, script.Calls.Count(call => call == "showRewarded()"));
    }

    [Fact]
    public void Kidoz_needs_both_keys()
    {
        var script = Script.For(out IKidoz sdk);
        using var viewer = new Viewer(Viewer.Only(4, "video", key2: ""), outside => outside with { Kidoz = sdk });

        Assert.DoesNotContain(script.Calls, call => call.StartsWith("init"));
        // The network stays in ad_services, so index 0 exists, but it is disabled and its init was
        // not called.
        Assert.Equal(AdService.STATE_DISABLED, AdServices.ad_services[0].state);
    }

    [Fact]
    public void IronSource_is_told_of_the_child_before_it_starts()
    {
        var script = Script.For(out IIronSource sdk).Answering("get_Events", new IronSourceEvents());
        using var viewer = new Viewer(Viewer.Only(7, "interstitial"), outside => outside with { IronSource = sdk });

        // Consent and the two legal flags must be the first calls, before the SDK can start.
        Assert.Equal(["setConsent(False)", "setMetaData(do_not_sell, true)", "setMetaData(is_child_directed, true)"], script.Calls[..3]);
        // The 13 include the two flags above, so 11 more settings carry true or 1. As init is
        // third from the end, all of them are sent before it.
        Assert.Equal(13, script.Calls.Count(call => call.StartsWith("setMetaData") && (call.EndsWith("true)") || call.EndsWith("1)"))));
        Assert.Equal(["init(child)", "validateIntegration()", "loadInterstitial()"], script.Calls[^3..]);
    }

    /// <summary>
    /// The SDK may report the reward after the close, so the adapter holds the result open for some
    /// steps. Four steps late still pays; at five the show has been settled as unpaid and the late
    /// reward changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void IronSource_waits_a_few_steps_after_the_close_for_the_reward(int stepsLate, bool pays)
    {
        var events = new IronSourceEvents();
        Script.For(out IIronSource sdk).Answering("get_Events", events).Answering("isRewardedVideoAvailable", true);
        using var viewer = new Viewer(Viewer.Only(7, "video"), outside => outside with { IronSource = sdk });

        Assert.True(viewer.Show());
        events.VideoClosed!();
        viewer.Game.Step(stepsLate);
        events.VideoRewarded!();
        viewer.Game.Step(2);
        // No load event is needed, since isRewardedVideoAvailable already answers true. A failed
        // show must still deliver an outcome, here false.
        Play(viewer, null, events.VideoShowFailed);

        Assert.Equal([pays, false], viewer.Outcomes);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void IronSource_counts_a_show_once_with_or_without_its_impression(bool impression)
    {
        var (events, singular) = (new IronSourceEvents(), new Revenues());
        Script.For(out IIronSource sdk).Answering("get_Events", events).Answering("isInterstitialReady", true);
        using var viewer = new Viewer(Viewer.Only(7, "interstitial"), outside => outside with { IronSource = sdk, Singular = singular });
        events.InterstitialReady!();

        viewer.Show();
        events.InterstitialOpened!();
        viewer.Game.Wait(0.5f);
        // Opening does not count the show at once: half a second later the total is still 0.
        Assert.Equal(0, AdServices.interstitials_shown);
        if (impression) events.ImpressionReady!(new("network", "unit", "name", "id", "auction", "placement", 0.25));
        viewer.Game.Wait(2);
        events.InterstitialClosed!();
        viewer.Game.Step();

        Assert.Equal([true], viewer.Outcomes);
        // The show counts as 1 in both cases, so a missing impression does not lose it and a
        // present one does not double it. Revenue comes only from the impression, and 0.25 is
        // exact in binary, so comparing for equality works.
        Assert.Equal((1, impression ? 0.25 : 0), (AdServices.interstitials_shown, singular.Total));
    }

    [Fact]
    public void SuperAwesome_plays_the_first_available_placement_and_pays_after_the_end()
    {
        var videos = Script.For(out ISuperAwesomeVideos videoSdk);
        Script.For(out ISuperAwesomeAds interstitialSdk);
        Script.For(out ISuperAwesome sdk).Answering("get_Videos", videoSdk).Answering("get_Interstitials", interstitialSdk);
        // The key is a list split at semicolons. The part x is no number, which is why the load
        // check below also accepts placement 0.
        using var viewer = new Viewer(Viewer.Only(3, "video", key: "1001;x;1002"), outside => outside with { SuperAwesome = sdk });
        // Script keeps the arguments it was given, so the adapter's callback can be fetched from
        // there; Single also proves that it was registered once.
        var callback = videos.Arguments.OfType<Action<int, SAEvent>>().Single();
        Action Say(params SAEvent[] events) => () => Array.ForEach(events, what => callback(1002, what));
        Assert.Contains("disableCloseButton()", videos.Calls);
        Assert.Matches(@"^load\((1001|0|1002)\)$", videos.Calls[^1]);

        // The loaded event alone is not enough: hasAdAvailable has no answer yet and gives false,
        // so the show is refused.
        Say(SAEvent.adLoaded)();
        Assert.False(viewer.Show());
        // Only 1002 is available, so the adapter has to go past 1001 to find it, and all four
        // plays must name 1002.
        videos.Answers["hasAdAvailable"] = arguments => arguments is [1002];
        // Only the first round contains adEnded, and only that one pays. A bare close, a close
        // before the end and a failure each give false.
        Play(viewer, Say(SAEvent.adLoaded), Say(SAEvent.adShown, SAEvent.adEnded, SAEvent.adClosed));
        Play(viewer, Say(SAEvent.adAlreadyLoaded), Say(SAEvent.adClosed));
        Play(viewer, Say(SAEvent.adLoaded), Say(SAEvent.adShown, SAEvent.adClosed));
        Play(viewer, Say(SAEvent.adLoaded), Say(SAEvent.adFailedToShow));

        Assert.Equal([true, false, false, false], viewer.Outcomes);
        Assert.Equal(4, videos.Calls.Count(call => call == "play(1002)"));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void SuperAwesome_finds_waiting_ads_through_the_sdk_of_their_own_kind(bool videoThere, bool interstitialThere)
    {
        var videos = Script.For(out ISuperAwesomeVideos videoSdk);
        var interstitials = Script.For(out ISuperAwesomeAds interstitialSdk);
        Script.For(out ISuperAwesome sdk).Answering("get_Videos", videoSdk).Answering("get_Interstitials", interstitialSdk);
        using var viewer = new Viewer(config =>
        {
            // Only replaces the whole ads array, so it must run before WithAd or the start ad
            // would be lost.
            Viewer.Only(3, "video", key: "1001;1002")(config);
            config.WithAd("start", "interstitial", 3, "2001");
        }, outside => outside with { SuperAwesome = sdk });
        var (video, interstitial) = (AdServices.unique_ads.Single(ad => ad.type == "video"), AdServices.unique_ads.Single(ad => ad.type == "interstitial"));
        // Both ads begin as empty, so a loaded state at the end can come only from
        // CheckAdsAvailability.
        videos.Arguments.OfType<Action<int, SAEvent>>().Single()(1001, SAEvent.adEmpty);
        interstitials.Arguments.OfType<Action<int, SAEvent>>().Single()(2001, SAEvent.adEmpty);
        Assert.Equal((AdData.STATE_EMPTY, AdData.STATE_EMPTY), (video.state, interstitial.state));

        // Each SDK recognises only its own placement, and the video waits in its second one.
        // Asking the wrong SDK, or only about 1001, would leave the ad empty.
        videos.Answers["hasAdAvailable"] = arguments => videoThere && arguments is [1002];
        interstitials.Answers["hasAdAvailable"] = arguments => interstitialThere && arguments is [2001];
        AdServices.ad_services.OfType<SuperAwesomeWrapper>().Single().CheckAdsAvailability();

        Assert.Equal((videoThere, interstitialThere), (video.state == AdData.STATE_LOADED, interstitial.state == AdData.STATE_LOADED));
    }

    [Fact]
    public void Interstitials_count_once_they_have_opened()
    {
        var events = new KidozEvents();
        var kidoz = Script.For(out IKidoz kidozSdk).Answering("get_Events", events).Answering("getIsInterstitialLoaded", true);
        using (var viewer = new Viewer(Viewer.Only(4, "interstitial"), outside => outside with { Kidoz = kidozSdk }))
        {
            // Opened and closed gives true; a close without an opening gives false.
            Play(viewer, events.interstitialReady, events.interstitialOpen + events.interstitialClose);
            Play(viewer, events.interstitialReady, events.interstitialClose);
            Assert.Equal([true, false], viewer.Outcomes);
            // The slice skips init at index 0 and shows that a new load follows the show.
            Assert.Equal(["loadInterstitialAd(False)", "showInterstitial()", "loadInterstitialAd(False)"], kidoz.Calls[1..4]);
        }

        // The first viewer is disposed before this part starts, as both games would use the same
        // static AdServices.
        var interstitials = Script.For(out ISuperAwesomeAds interstitialSdk).Answering("hasAdAvailable", true);
        Script.For(out ISuperAwesomeVideos videoSdk);
        Script.For(out ISuperAwesome sdk).Answering("get_Videos", videoSdk).Answering("get_Interstitials", interstitialSdk);
        using (var viewer = new Viewer(Viewer.Only(3, "interstitial"), outside => outside with { SuperAwesome = sdk }))
        {
            var callback = interstitials.Arguments.OfType<Action<int, SAEvent>>().Single();
            Action Say(SAEvent what) => () => callback(1001, what);
            Play(viewer, Say(SAEvent.adLoaded), Say(SAEvent.adShown) + Say(SAEvent.adClosed));
            Play(viewer, Say(SAEvent.adLoaded), Say(SAEvent.adFailedToShow));
            Assert.Equal([true, false], viewer.Outcomes);
            Assert.Equal(2, interstitials.Calls.Count(call => call == "play(1001)"));
        }
    }

    [Fact]
    public void An_IronSource_banner_needs_preferences_and_loads_hidden()
    {
        var events = new IronSourceEvents();
        var script = Script.For(out IIronSource sdk).Answering("get_Events", events);
        using var viewer = new Viewer(Viewer.Only(7, "banner"), outside => outside with { IronSource = sdk });
        // The last call is still the integration check, so no banner has been requested before the
        // preferences are set.
        Assert.Equal("validateIntegration()", script.Calls[^1]);

        AdServices.SetAdLoadPreferences(new() { banner_position = AdPreferences.BannerPosition.BOTTOM });
        viewer.Game.Wait(3);
        events.BannerLoaded!();
        Assert.True(viewer.Show());

        // The banner is hidden as it loads and displayed only by Show. It does not count as a
        // running ad, so the game is not held up.
        Assert.Equal(["loadBanner(Standard, Bottom)", "hideBanner()", "displayBanner()"], script.Calls[^3..]);
        Assert.False(viewer.Game.Step().IsShowingAd);
    }

    [Fact]
    public void A_SuperAwesome_ad_without_a_key_backs_off()
    {
        using var viewer = new Viewer(Viewer.Only(3, "video", key: null));
        viewer.Game.Wait(5);

        // Two tries in 5 s agree with pauses of 3 and then 6 s; a retry on each step would log far
        // more.
        Assert.Equal(2, viewer.Game.Logged.Count(line => line.Message.StartsWith("SuperAwesome: LoadAd exception: ")));
    }

    /// <summary>
    /// Pass null for load when the ad is ready without an event; events must not be null. The two
    /// steps at the end let the outcome arrive, so a round adds its entry to viewer.Outcomes before
    /// the next begins.
    /// </summary>
    static void Play(Viewer viewer, Action? load, Action? events)
    {
        load?.Invoke();
        Assert.True(viewer.Show());
        events!();
        viewer.Game.Step(2);
    }

    /// <summary>
    /// Sums the reported amounts and ignores platform and currency, so a test that reports nothing
    /// reads 0.
    /// </summary>
    sealed class Revenues : SingularSdk
    {
        public double Total { get; private set; }

        public override void ReportAdRevenue(string platform, string currency, double revenue,
            params (string Name, object? Value)[] details) =>
            Total += revenue;
    }
}
