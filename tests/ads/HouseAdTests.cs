/*
 * Exercises the built-in house ads in a running game: rewarded videos, forced ads between
 * activities, and the panel. Tests use Viewer, whose Show starts a rewarded ad, whose Outcomes
 * collects whether it paid, and whose ToyTaps counts taps that reach the game beneath. Others play
 * the real room through Playing. Time is moved by hand with Wait and Step, so the short waits are
 * chosen to fall just before or after a countdown, an animation or a periodic check.
 */
namespace Zarelle.Ads.Tests;

public class HouseAdTests
{
    [Fact]
    public void Fresh_and_offline_every_rewarded_placement_can_show_and_no_other()
    {
        using var viewer = new Viewer();

        Assert.True(AdServices.RewardedAdsEnabled());
        Assert.Equal(
            [
                "decorate_item", "double_coins", "drag_and_drop_item", "drawing_color", "drawing_item", "dressup_item", "increase_status",
                "movie_theater", "purchase_time_limit", "reward_coins", "timed_gift", "tool_unlock",
            ],
            AdLocation.all_locations.Where(AdServices.CanShowAd).Select(location => location.keyword).Order());
        // The twelve placements above share a single ad.
        Assert.Single(AdServices.unique_ads);
    }

    [Fact]
    public void A_watched_ad_mutes_and_covers_the_game_and_pays_once_and_so_does_the_next()
    {
        using var viewer = new Viewer();
        var game = viewer.Game;

        Assert.True(viewer.Show());
        // A second request is refused while the first ad is still up.
        Assert.False(viewer.Show());
        Assert.Equal("3", game.TextOf("House ad/Digit"));
        game.Tap(Screen.Size / 2).Wait(2.6f);
        // After 2.6 of the three seconds the digit is 1, the tap in the middle has not reached the
        // toy, and the sound is off.
        Assert.Equal((0, 0f, "1"), (viewer.ToyTaps, Audio.Volume, game.TextOf("House ad/Digit")));
        Assert.Empty(viewer.Outcomes);

        // Half a second more takes the ad past its three seconds, so it ends by itself and the toy
        // can be tapped again.
        game.Wait(0.5f).Tap("Toy");
        Assert.Equal((1, 1f), (viewer.ToyTaps, Audio.Volume));
        Assert.Equal([true], viewer.Outcomes);

        Assert.True(viewer.Show("timed_gift"));
        // The long wait would reveal a second payment arriving late.
        game.WatchAd().Wait(10);
        Assert.Equal([true, true], viewer.Outcomes);
        Assert.Equal(2, AdServices.rewarded_videos_shown);
    }

    [Fact]
    public void Closed_early_an_ad_pays_nothing_even_after_one_that_paid()
    {
        using var viewer = new Viewer();
        viewer.Show();
        viewer.Game.WatchAd().WaitForAds();

        // Follows an ad that paid, so a reward flag left over from the first would show up here as
        // a second true.
        viewer.Show();
        viewer.Game.CloseAdEarly(after: 2).Wait(10);

        Assert.Equal([true, false], viewer.Outcomes);
        Assert.False(viewer.Game.Sees("House ad"));
    }

    [Fact]
    public void In_the_room_the_coin_offer_pays_only_for_an_ad_that_was_watched()
    {
        using var game = Playing.FromRoom();

        game.Tap("Wallet/Coins").Tap("Offer/Watch").CloseAdEarly(after: 2).Wait(3);
        Assert.Equal(100, game.Coins);
        // The offer is still open after the ad that was closed early, so it can be tapped again at
        // once; only this viewing adds the 50 coins.
        game.Tap("Offer/Watch").WatchAd().Wait(3);

        Assert.Equal(150, game.Coins);
    }

    [Fact]
    public void A_finger_put_down_on_an_ad_is_not_felt_by_the_game_even_after_it()
    {
        using var viewer = new Viewer();
        var (game, felt) = (viewer.Game, 0);
        Fingers.Updated += _ => felt++;
        viewer.Show();

        // The finger goes down during the ad and is lifted after it has ended. The whole touch
        // stays hidden from the game, not just the part under the ad.
        game.Step().Swipe(Screen.Size / 2, new(300, 0)).Press(Screen.Size / 2).WatchAd().Wait(0.5f).Release();
        Assert.Equal((0, 0), (felt, viewer.ToyTaps));

        game.Tap("Toy");
        // The next tap is counted, which proves that the listener works and that the zero above
        // was not a dead counter.
        Assert.NotEqual(0, felt);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Forced_ads_after_colouring_and_after_an_activity_lead_back_to_free_play(bool closedEarly)
    {
        using var game = Playing.FromRoom(Playing.WithAds(AdPlan.Forced)).EnterColoring().Wait(61);

        game.Tap("Selection/Back");
        // Closing a forced ad early must lead back to the game just as watching it does, with no
        // player stuck behind it.
        if (closedEarly) game.CloseAdEarly();
        else game.WatchAd();

        game.WaitUntil(() => game.CanTap("Menu/Home")).GoTo("Kitchen").Wait(91).Tap("Menu/Exit").WatchAd();
        game.WaitUntil(() => game.CanTap("Menu/Home"));
        // Two were shown, one after colouring and one after the activity, and a closed one counts
        // too. The volume is back at full.
        Assert.Equal((2, 1f), (AdServices.interstitials_shown, Audio.Volume));
    }

    [Fact]
    public void An_ad_ends_while_game_time_stands_still()
    {
        using var viewer = new Viewer();
        Time.Scale = 0;
        viewer.Show();
        // Just over the ad's three seconds, while game time is stopped, so the countdown cannot
        // depend on it.
        viewer.Game.Wait(3.1f);

        Assert.Equal([true], viewer.Outcomes);
    }

    [Fact]
    public void With_no_fill_offers_stay_but_nothing_shows()
    {
        using var viewer = new Viewer();
        viewer.Game.RunOutOfAds().Wait(30);

        // Enabled tells whether offers may appear, not whether an ad is ready, so callers still
        // have to handle a Show that returns false.
        Assert.True(AdServices.RewardedAdsEnabled());
        Assert.False(viewer.Show());
    }

    [Fact]
    public void The_panel_waits_for_the_account_config_leaves_the_game_usable_and_goes_when_told()
    {
        using var viewer = new Viewer(config => config.WithAds(AdPlan.Panel));
        var (game, loaded, allowed) = (viewer.Game, false, true);
        // Both conditions are functions over local variables, so the test can change them while
        // the controller is running.
        var controller = Scenes.Active.Root.Child("Title")
            .Add(new PanelAdController { isConfigLoaded = () => loaded, showPromoPanel = () => allowed, animationOnClose = true });
        Assert.False(game.Wait(1).Sees("House panel"));

        loaded = true;
        game.Tap("House panel/Button").Tap(Screen.Size / 2);
        // Only the tap in the middle reached the toy; the one on the panel did not. Unlike a
        // video, the panel leaves the sound on and does not count as showing an ad.
        Assert.Equal((1, 1f, false), (viewer.ToyTaps, Audio.Volume, game.IsShowingAd));
        Assert.Contains(SDKDebug.logQueue, line => line.message == "VantAds: Event panel ad click");

        controller.Hide();
        // With animationOnClose the panel is still visible one step after Hide and gone within
        // half a second.
        Assert.True(game.Step().Sees("House panel"));
        Assert.False(game.Wait(0.5f).Sees("House panel"));

        controller.Show();
        // Withdrawing permission does not act at once: the panel survives a step and is gone after
        // 5.1 seconds.
        allowed = false;
        Assert.True(game.Step().Sees("House panel"));
        Assert.False(game.Wait(5.1f).Sees("House panel"));

        allowed = true;
        controller.Show();
        // Destroying the controller must take its panel along, even though Hide was not called.
        controller.Object.Destroy();
        Assert.False(game.Step(2).Sees("House panel"));
    }

    [Fact]
    public void Each_pause_during_a_show_is_reported_once_and_a_pause_without_one_not_at_all()
    {
        using var server = new Server();
        // The settings written into the data folder point the game at this server, so its event
        // requests can be counted.
        using var viewer = new Viewer(adjust: outside =>
            outside with { Settings = Settings.Load(server.WriteSettings(Path.Combine(outside.DataDirectory, "settings.json"))) });

        // Comes before any show and must not be reported.
        viewer.Game.Pause();
        viewer.Show("movie_theater");
        // A brief pause and one of five minutes, both during the show, make up the two reports
        // expected; the pause after the ad adds none.
        viewer.Game.WaitFor("House ad").Pause().Wait(1).Pause(TimeSpan.FromMinutes(5));
        viewer.Game.WatchAd().Pause().Wait(1);

        Assert.Equal([true], viewer.Outcomes);
        Assert.Equal(2, server.RequestsTo(Server.EventLogPath)
            .Count(request => request.Target.Contains("object=ads_vantiro&type=ads_exit_while_playing&msg=none&", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_tracker_hears_of_loads_and_shows()
    {
        using var server = new Server();
        using var viewer = new Viewer(adjust: outside =>
            outside with { Settings = Settings.Load(server.WriteSettings(Path.Combine(outside.DataDirectory, "settings.json"))) });

        viewer.Show("movie_theater");
        viewer.Game.WatchAd().Wait(1);

        const string Placement = "&ad_id=2&ad_key=house&ad_location=movie_theater&ad_campaign_id=1";
        // Listed in ordinal order, because the received requests are sorted before comparing; the
        // order of arrival is not checked. The load with a placement precedes the one without,
        // since "&ad_id" sorts before the "&platform" that begins the tail.
        string[] expected =
        [
            "finished&ad_network=VantAds&ad_type=video" + Placement,
            "load&ad_network=VantAds&ad_type=video" + Placement,
            "load&ad_network=VantAds&ad_type=video",
            "show&ad_network=VantAds&ad_type=video&ad_count=1" + Placement,
        ];
        var tail = $"&platform=android&bundle_id={SystemUtils.GetBundleID()}&app_version={App.Version}";
        Assert.Equal(expected.Select(query => $"{Server.AdTrackerPath}?action={query}{tail}"),
            server.RequestsTo(Server.AdTrackerPath).Select(request => request.Target).Order(StringComparer.Ordinal));
        Assert.Contains(server.RequestsTo(Server.EventLogPath), request => request.Target.Contains("object=ads_vantiro&type=ads_shown"));
    }
}
