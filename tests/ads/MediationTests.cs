/*
 * Checks how AdServices picks an ad, when it allows a show and how a show ends or pays. A test
 * hands Viewer a change to the app config and, where needed, fakes for the outside services; the
 * constructor starts the game and waits until the config is no longer loading, so fakes need their
 * answers before that. The tests then move time with Wait and Step and read the static AdServices
 * state or viewer.Outcomes. That state is shared by whatever game is running, so the using
 * declaration ends one game before another test starts its own. The privacy test starts Playing
 * directly, because it must replace the scene's ads setting.
 */
using System.Text.Json.Nodes;

namespace Zarelle.Ads.Tests;

public class MediationTests
{
    [Theory]
    [InlineData("""{"settings":{"ads_enabled":true,"rewarded_ads_enabled":true}}""")]
    [InlineData("""{"settings":{"ads_enabled":true,"rewarded_ads_enabled":true,"ad_priorities":[{}]},"ads":[{}],"ad_networks":[{}]}""")]
    [InlineData("""
        {"settings":{"ads_enabled":true,"rewarded_ads_enabled":true},"ad_networks":[{"ad_network_id":5,"settings":{"enabled":true}}],
         "ads":[{"keyword":"reward_coins","ad":[{"ad_network_id":5,"enabled":true,"type":"video"}]}]}
        """)]
    public void A_config_that_yields_no_ad_withdraws_the_offers(string config)
    {
        using var viewer = new Viewer(document =>
        {
            // The delegate returns nothing, so the document has to be emptied and refilled in
            // place. DeepClone is needed because a JsonNode can have only one parent, and the
            // parsed values still belong to the parsed object.
            document.AsObject().Clear();
            foreach (var (name, value) in JsonNode.Parse(config)!.AsObject()) document[name] = value!.DeepClone();
        });

        Assert.Equal((AdServices.STATE_DISABLED, false, false), (AdServices.state, AdServices.RewardedAdsEnabled(), viewer.Show()));
    }

    [Theory]
    [InlineData("ads_enabled")]
    [InlineData("rewarded_ads_enabled")]
    public void Either_switch_withdraws_the_offers(string name)
    {
        using var viewer = new Viewer(config => config["settings"]![name] = false);

        Assert.Equal((false, false), (AdServices.RewardedAdsEnabled(), viewer.Show()));
    }

    [Fact]
    public void An_ad_without_an_adapter_is_passed_over()
    {
        // The added ad names network 5 and has its own priority, yet the log expected below holds
        // a single VantAds line, so the ad is left out of the list and does not block the show.
        using var viewer = new Viewer(config => config.WithAd("reward_coins", "video", network: 5, priority: -1));

        Assert.Equal("reward_coins: VantAds video (<b><color=green>+</color></b>)\n", AdServices.GetAdsLogForLocation("reward_coins"));
        Assert.True(viewer.Show());
    }

    [Fact]
    public void The_full_edition_shows_only_at_soft_placements()
    {
        using var viewer = new Viewer(adjust: outside => outside with { Settings = new() { BundleId = "com.vantiro.app.zarelle.full" } });

        Assert.Equal([AdLocation.KEYWORD_MOVIE_THEATER], AdLocation.all_locations.Where(AdServices.CanShowAd));
    }

    /// <summary>
    /// Without fill the gaps double: 3, 6 and 12 seconds give 0, 3, 9 and 21, and a further
    /// doubling to 24 would land at 45, past the 40 seconds played. After an error the gaps are 13
    /// and 16, ten more than 3 and 6. A limit of 2 stops after the second load, while -1 sets no
    /// limit that shows here.
    /// </summary>
    [Theory]
    [InlineData("RewardedVideoNoFill", -1, new[] { 0, 3, 9, 21 })]
    [InlineData("RewardedVideoNoFill", 2, new[] { 0, 3 })]
    [InlineData("RewardedVideoError", -1, new[] { 0, 13, 29 })]
    public void Failed_loads_back_off(string reply, int maxAttempts, int[] seconds)
    {
        var native = new ScriptedNative { Replies = { ["loadRewardedVideo"] = reply } };
        using var viewer = new Viewer(config => config["ad_networks"]![0]!["settings"]!["max_rewarded_video_attempts"] = maxAttempts,
            native.Install);

        viewer.Game.Wait(40);

        // Load times are rounded to whole seconds, since a call falls on a game step and not
        // exactly on the due moment.
        Assert.Equal(seconds, native.Calls.Where(call => call.Method == "loadRewardedVideo").Select(call => (int)MathF.Round(call.At)));
    }

    [Fact]
    public void Forced_ads_wait_for_the_first_delay_and_after_any_show()
    {
        using var viewer = new Viewer(config => config.WithAds(AdPlan.Forced));
        var game = viewer.Game;
        bool Allowed(string keyword = "between_scenes") => AdServices.CanShowAd(new(keyword));

        // At 10 s only the rewarded placement is open. At 61 s between_scenes has opened too, but
        // forced has not.
        game.Wait(10);
        Assert.Equal((false, true), (Allowed(), Allowed("reward_coins")));
        game.Wait(51);
        Assert.Equal((true, false), (Allowed(), Allowed("forced")));

        // A rewarded show also holds back between_scenes: it is still refused 89.5 s after the ad
        // and allowed at 90.5 s, so the pause is about 90 s.
        viewer.Show("reward_coins");
        game.WatchAd().Wait(89.5f);
        Assert.False(Allowed());
        game.Wait(1);
        Assert.True(viewer.Show("between_scenes"));

        // The placement named forced keeps a longer pause of its own: it is allowed here, then
        // refused 590 s after its own show, when between_scenes is open again. Closing the second
        // ad early still yields a true outcome.
        game.CloseAdEarly().Wait(445);
        Assert.True(viewer.Show("forced"));
        game.WatchAd().Wait(590);
        Assert.Equal((true, false), (Allowed(), Allowed("forced")));
        Assert.Equal([true, true, true], viewer.Outcomes);
    }

    [Fact]
    public void A_preferred_network_wins_once_and_then_fill_rates_decide()
    {
        var events = new KidozEvents();
        Script.For(out IKidoz kidoz).Answering("get_Events", events);
        using var viewer = new Viewer(config =>
        {
            // Network 4 must be in the config as well as in ad_priorities, or ad c would have no
            // service to play it. Network 7 is listed first but has no ad here, so the preference
            // falls to 4.
            config["ad_networks"]!.AsArray().Add(Viewer.Network(4));
            config["settings"]!["ad_priorities"] = JsonNode.Parse("""[{"type":"video","ad_networks":[7,4]}]""");
            config.WithAd("trial", "video", priority: 2, fillRate: 75).WithAd("trial", "video", key: "b", priority: 1, fillRate: 25)
                .WithAd("trial", "video", network: 4, key: "c", priority: 1, fillRate: 0);
        }, outside => outside with { Kidoz = kidoz });
        // The handler exists only once the viewer has started the adapter, and raising it marks
        // the video of network 4 as loaded.
        events.rewardedReady!();

        // SelectLocations uses up a preference, so ToList makes the 1001 draws run once, in order;
        // a lazy query would draw again at each assertion.
        var orders = Enumerable.Range(0, 1001)
            .Select(_ => string.Join(' ', AdServices.SelectLocations("trial").Select(entry => entry.ad.key))).ToList();

        Assert.StartsWith("c", orders[0]);
        // The first draw put c in front and removed 4 from the list, while 7 stays because it was
        // not used.
        Assert.Equal([7], AdServices.ad_priorities["video"]);
        Assert.Equal(["b c house", "house c b"], orders.Skip(1).Distinct().Order());
        // Fill rates of 75 and 25 make house lead in about 750 of 1000 draws. The standard
        // deviation is about 14, so the band of 50 either way leaves room for chance.
        Assert.InRange(orders.Count(order => order == "house c b"), 700, 800);

        // It goes first, says that it has no ad after all, and the next one is tried.
        AdServices.ad_priorities["video"].Add(4);
        // Only get_Events was scripted, so Script answers the SDK's bool questions with false and
        // network 4 cannot play.
        Assert.True(viewer.Show("trial"));
        Assert.IsType<VantAdsWrapper>(AdServices.active_service);
    }

    [Fact]
    public void A_callback_that_throws_is_not_called_again_and_the_show_still_ends()
    {
        using var viewer = new Viewer();
        var calls = 0;
        // The counter rises before the throw, so a second call would show as 2. The exception
        // surfaces from Wait, as a PlayFailure, and not from ShowAd.
        AdServices.ShowAd(AdLocation.KEYWORD_REWARD_COINS, _ => throw new InvalidOperationException($"call {++calls}"));

        Assert.Throws<PlayFailure>(() => viewer.Game.Wait(4));
        viewer.Game.Wait(1);

        Assert.Equal((1, false), (calls, viewer.Game.IsShowingAd));
    }

    /// <summary>
    /// Not completed pays nothing at 9 s but pays at 11 s. At 61 s the watchdog has already ended
    /// the show unpaid, so even Completed comes too late.
    /// </summary>
    [Theory]
    [InlineData("Completed", 1, true)]
    [InlineData("Not completed", 9, false)]
    [InlineData("Not completed", 11, true)]
    [InlineData("Completed", 61, false)]
    public void A_test_ad_ends_by_its_buttons_or_by_the_watchdog(string button, float after, bool pays)
    {
        using var viewer = new Viewer();
        var network = new TestAdsWrapper();
        network.SetData(TestAdsWrapper.GetAdnetworkParameters());
        network.Init();
        // This network joins after the config was read, so the ad has to be entered by hand in the
        // network's own list, the locations and the unique ads.
        var location = new AdLocation { keyword = new("trial") };
        location.ad = new AdData(network.service_id, "", "", AdData.TYPE_VIDEO, location) { ad_service = network };
        network.ads.Add(location.ad);
        AdServices.ad_services.Add(network);
        AdServices.ad_locations.Add(location);
        AdServices.unique_ads.Add(location.ad);
        viewer.Game.Step();

        Assert.True(viewer.Show("trial"));
        viewer.Game.Wait(after);
        Assert.Equal(("video", "trial"), (viewer.Game.TextOf("Test ad/Type"), viewer.Game.TextOf("Test ad/Placement")));
        // Sound is muted during the show; volume 1 at 61 s proves the show was over before the
        // tap, although the test ad is still on screen.
        Assert.Equal(after > 60 ? 1 : 0, Audio.Volume);
        viewer.Game.Tap("Test ad/" + button).Step(2);

        Assert.Equal([pays], viewer.Outcomes);
        Assert.False(viewer.Game.Sees("Test ad"));
    }

    [Theory]
    [InlineData(false, "init(adult, adult token)")]
    [InlineData(true, "init(child, token)")]
    public void Ads_wait_for_the_privacy_step_whose_age_picks_the_keys_unless_the_config_overrides_it(bool overridden, string start)
    {
        var script = Script.For(out IKidoz kidoz).Answering("get_Events", new KidozEvents());
        // Combined delegates run in order, so the wait is in force before the mediation starts.
        var asksFirst = AdNetworks.Mediation with { Init = (() => AdServices.WaitForPrivacySettings(true)) + AdNetworks.Mediation.Init };
        var configure = Playing.WithAppConfig(Viewer.Only(4, "video") + (config =>
        {
            config["settings"]!["override_privacy_comp"] = overridden;
            config["settings"]!["override_age_settings"] = true;
        }));
        using var game = Playing.Start(scene => scene.AddServices().Require<Vantiro>().ads = asksFirst,
            outside => configure(outside) with { Kidoz = kidoz });

        AdServices.SetAgeOverKidsProtectionLimit(true);
        AdServices.SetDataCollectionConsent(true);
        AdServices.PrivacySettingsCollected();
        game.Wait(1);
        // Script lists only void methods in Calls, so reading get_Events does not count.
        // Collecting the settings is not enough to start the network; it also takes
        // UnlockPrivacyInit and a step.
        Assert.Empty(script.Calls);
        AdServices.UnlockPrivacyInit();
        game.Step();

        Assert.Equal([start], script.Calls);
        Assert.Equal(!overridden, AdServices.consent_to_collect_data);
        // The consent is checked again after a restart, so it must have been stored and not just
        // held in memory.
        game.Restart();
        Assert.Equal(!overridden, AdServices.consent_to_collect_data);
    }
}
