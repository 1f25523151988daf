/*
 * Tests network 17, which reaches its native side through VantAds, with ScriptedNative in place of
 * that side. Calls from the game are recorded and can trigger a scripted reply at once, while Say
 * sends messages the other way, to the receiving object in the game. The tests check which
 * messages make a show pay, the order of the start-up calls, and what happens to calls made before
 * Init.
 */
namespace Zarelle.Ads.Tests;

public class OwnNetworkTests
{
    /// <summary>
    /// Completed must come before Closed: the playable that completes after closing is not paid. A
    /// plain interstitial pays for opening and closing, but interstitial_video does not.
    /// </summary>
    [Theory]
    [InlineData("video", "RewardedVideo", "Opened Completed Closed", true)]
    [InlineData("video", "RewardedVideo", "Opened Clicked Closed", false)]
    [InlineData("video", "RewardedVideo", "Opened Error", false)]
    [InlineData("video", "RewardedVideo", "Closed", false)]
    [InlineData("interstitial", "Interstitial", "Opened Closed", true)]
    [InlineData("interstitial_video", "InterstitialVideo", "Opened Closed", false)]
    [InlineData("playable", "Playable", "Opened Closed Completed", false)]
    [InlineData("playable", "Playable", "Opened Completed Closed", true)]
    public void The_messages_of_a_show_decide_whether_it_pays(string type, string kind, string messages, bool pays)
    {
        // The reply is sent inside the load call itself, so the ad is ready again once the adapter
        // reloads after a show.
        var native = new ScriptedNative { Replies = { ["load" + kind] = kind + "Loaded" } };
        using var viewer = new Viewer(Viewer.Only(17, type), native.Install);

        // The second round repeats the first to show that nothing is carried over, such as a
        // Completed that arrived after the close.
        for (var show = 0; show < 2; show++)
        {
            Assert.True(viewer.Show());
            Assert.Equal("show" + kind, native.Calls[^1].Method);
            foreach (var message in messages.Split(' ')) ScriptedNative.Say(kind + message);
            viewer.Game.Step(4);
        }

        Assert.Equal([pays, pays], viewer.Outcomes);
    }

    [Fact]
    public void A_show_that_only_times_out_is_released_by_the_lock()
    {
        var native = new ScriptedNative { Replies = { ["loadRewardedVideo"] = "RewardedVideoLoaded" } };
        using var viewer = new Viewer(adjust: native.Install);

        viewer.Show();
        // Unlike the plain Error case above, a timeout message does not settle the show. The
        // outcome is missing at 4.9 s and there at 5.1 s, so the lock lasts about 5 s, and it pays
        // and restores the sound.
        ScriptedNative.Say("RewardedVideoError", "code 7: TIMEOUT_ERROR");
        viewer.Game.Wait(4.9f);
        Assert.Empty(viewer.Outcomes);
        viewer.Game.Wait(0.2f);

        Assert.Equal([true], viewer.Outcomes);
        Assert.Equal(1, Audio.Volume);
    }

    [Fact]
    public void The_native_side_is_registered_configured_and_started_in_that_order()
    {
        var native = new ScriptedNative();
        using var viewer = new Viewer(config => config["settings"]!["vant_ads_capping_by_game_limit"] = 7, native.Install);

        var methods = native.Calls.ConvertAll(call => call.Method);
        Assert.Equal(
            [
                "getInstance", "setStaticEvents", "setVideoInterstitialEvents", "setVideoEvents", "setPlayableEvents", "setPanelEvents",
                "setProductionAppIdRequest", "setConversionModelUpdate", "setDebugMode",
            ],
            methods[..9]);
        // The open range to the end means that exactly 47 calls were made. A new setting sent
        // before init shifts index 44 here and in the next assertion.
        Assert.Equal(["setCappingPerGame", "init", "loadRewardedVideo"], methods[44..]);
        Assert.Equal([7], native.Calls[44].Arguments);
        // The first argument is the receiver and the rest are its method names, in the
        // On...Callback form that ScriptedNative.Say builds.
        Assert.Equal(["Vantiro", "OnInterstitialLoadedCallback", "OnInterstitialOpenedCallback", "OnInterstitialClickedCallback"],
            native.Calls[1].Arguments[..4]);
    }

    [Fact]
    public void Before_the_start_loads_are_dropped_and_filters_wait()
    {
        // The second run must find the client unstarted again, with no filter left over from the first.
        for (var run = 0; run < 2; run++)
        {
            var native = new ScriptedNative();
            // With ads off the mediation does not start the client, so the test controls Init
            // itself. Clearing Calls removes those made by InitNativeBridge.
            using var viewer = new Viewer(config => config.WithAds(AdPlan.Off), native.Install);
            VantAds.instance.InitNativeBridge();
            native.Calls.Clear();

            VantAds.AddFilter("toys");
            VantAds.instance.LoadRewardedVideo();
            Assert.Empty(native.Calls);
            VantAds.instance.Init();
            VantAds.instance.Init();
            VantAds.AddFilter("dolls");

            // One init for two calls shows that the second does nothing. The load made earlier is
            // gone, while the early filter is sent right after init, ahead of the later one.
            Assert.Equal(["init", "addFilter", "addFilter"], native.Calls.Select(call => call.Method));
            Assert.Equal(["toys", "dolls"], native.Calls.Skip(1).Select(call => call.Arguments[0]));
        }
    }

    [Theory]
    [InlineData("""{"name":"a","extra":1,"levels":[{"keyword":"k","link":"l"}]}""", "l")]
    [InlineData("not a model", null)]
    [InlineData(null, null)]
    public void A_new_conversion_model_is_passed_on_if_it_can_be_read(string? json, string? link)
    {
        using var viewer = new Viewer(adjust: new ScriptedNative { ConversionModel = json }.Install);
        List<ConversionModel?> models = [];
        VantAdsWrapper.ConversionModelUpdatedEvent += models.Add;

        // The message carries no JSON; the adapter fetches it through getConversionModelJson.
        // Unknown fields are ignored, and text that cannot be read still raises the event once,
        // with null.
        ScriptedNative.Say("ConversionModelUpdate");
        viewer.Game.Step();

        Assert.Equal(link, Assert.Single(models)?.levels![0].link);
    }
}
