using System.Globalization;
using System.Text.Json.Nodes;

namespace Zarelle.Core.Tests;

public sealed class AnalyticsTests : IDisposable
{
    readonly Server server = new();

    /// <summary>
    /// Read afresh on each use, so it reflects the hits received so far, in order of arrival.
    /// </summary>
    string[] Hits => [.. server.RequestsTo(Server.HitsPath).Select(hit => hit.Target)];

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData("en-US", "0.02")]
    [InlineData("sv-SE", "0%2C02")]
    [InlineData("tr-TR", "0%2C02")]
    public void Hits_and_events_arrive_word_for_word(string culture, string loadTime)
    {
        // A single test at percentage 1.0 with one variant leaves nothing to chance, so xid=4 and
        // xvar=9 can be expected word for word.
        server.AppSettings["ab_tests"] = JsonNode.Parse("""{"tests":[{"test_id":4,"percentage":1.0,"variants":[{"variant_id":9}]}]}""");
        using var install = new Install(server, outside => outside with { Culture = new CultureInfo(culture) }).Launch().Step();

        // Covers the escaping: the existing %41 and the bar stay as they are, the space becomes
        // %20, # becomes %23 and é its two UTF-8 bytes. An empty label is still sent as el=, and a
        // negative value is kept.
        GoogleAnalytics.TrackEvent("A|b", "50%41 #é", "", -5);

        var (start, player) = ("/collect?v=1&ds=app&tid=", SavedData.player_id);
        var (anEvent, device) =
            ($"{start}game-property&t=event&cid={player}", "&ua=Vantiro/1%20(Android;%20Desktop)&sr=864x1536&vp=864x1536");
        Assert.Equal(
        [
            $"{start}global-property&ds=app&t=event&cid={player}&ec=App&ea=Version&el=Engine_2021-02-25&an={App.Identifier}&sr=864x1536",
            $"{start}game-property&t=screenview&cid={player}&cd=Loader&an=app&av={App.Version}{device}&qt=16&xid=4&xvar=9",
            $"{anEvent}&ec=AppPerformance&ea=SessionNumber&el=Session_1{device}&qt=16&xid=4&xvar=9",
            $"{anEvent}&ec=Config%20Loaded&ea=127{device}&qt=16&xid=4&xvar=9",
            $"{anEvent}&ec=A|b&ea=50%41%20%23%C3%A9&el=&ev=-5{device}&xid=4&xvar=9",
        ], Hits);
        // The load time is written in the player's culture, so a decimal comma arrives as %2C. The
        // key plaform is spelled this way on the wire.
        Assert.Equal($"/events?category=app_config&object=none&type=config_loaded&value={loadTime}&msg=source%20127&plaform=android"
            + $"&bundle_id={App.Identifier}&app_version={App.Version}&production_app_id=1589",
                server.RequestsTo(Server.EventLogPath)[0].Target);
    }

    [Fact]
    public void Nothing_is_sent_from_an_excluded_country()
    {
        server.AppConfig["info"]!["country"] = "FR";
        using var install = new Install(server).Launch().Wait(1);
        GoogleAnalytics.TrackPageview("Room");

        // Not even the version hit to the global property is allowed here.
        Assert.Empty(Hits);
    }

    [Fact]
    public void A_device_once_sampled_out_stays_out()
    {
        server.AppSettings["ga_track_amount"] = 0;
        using var install = new Install(server).Launch().Wait(1);
        // The share of tracked devices goes from none to all, yet the earlier draw must hold.
        server.AppSettings["ga_track_amount"] = 1;
        install.Launch().Wait(1);

        // The version hit is exempt from sampling, and it too is sent once over both launches.
        Assert.Contains("tid=global-property", Assert.Single(Hits));
    }

    [Fact]
    public void Once_only_events_and_milestones_are_not_repeated_after_a_restart()
    {
        using var install = new Install(server);
        // Two sessions of 200 seconds add up to 400. Minute 3 falls in the first and minute 6 in
        // the second, which only works if played time is carried over.
        for (var session = 0; session < 2; session++)
        {
            install.Launch().Wait(200);
            AnalyticsWrapper.TrackEventOnce("Progress", "Bath");
        }

        Assert.True(SavedData.HasKey("tracked Progress_Bath"));
        // The trailing & or &ua pins the end of the value, so that a longer one cannot match.
        Assert.All(["ea=Bath&ua", "PlayedMinutes_3&", "PlayedMinutes_6&", "Session_2&"], text =>
            Assert.Single(Hits, hit => hit.Contains(text)));
        // The frame rate is a measurement for each session, so two launches give two hits.
        Assert.Equal(2, Hits.Count(hit => hit.Contains("ec=FPS&ea=After%201%20min&ev=60&")));
    }

    [Fact]
    public void The_frame_rate_is_that_of_the_pictures_and_not_of_the_steps()
    {
        using var install = new Install(server).Launch();
        // Three steps to a picture at 60 steps a second make 20 pictures a second; 1210 pictures
        // last 60.5 seconds, just past the minute.
        for (var picture = 0; picture < 1210; picture++)
        {
            Frames.CountOne();
            install.Step(3);
        }

        Assert.Single(Hits, hit => hit.Contains("ea=After%201%20min&ev=20&"));
    }

    [Fact]
    public void A_place_reports_its_frame_rate_once_and_not_at_all_under_the_console()
    {
        using var install =
            new Install(server) { Build = root => root.AddServices().With(new SceneFPSTracker { locationName = "Default " }) };
        install.Launch();
        // Set after Launch and only for this session. The measurement is still shown on screen,
        // but no hit goes out.
        SceneFPSTracker.isConsoleActive = () => true;
        install.Wait(16);
        Assert.Equal("'Scene' average FPS: 60. Measure duration: 10s.", Scenes.Find("FPS measure container")!.GetBelow<UiText>()!.Text);
        Assert.DoesNotContain(Hits, hit => hit.Contains("ec=FPS"));

        // Two more sessions without the console: the first reports, and the second must find that
        // it has been done.
        install.Launch().Wait(16).Launch().Wait(16);

        Assert.Contains("&ea=Scene%20(Android)&el=60&ev=60&", Assert.Single(Hits, hit => hit.Contains("ec=FPS")));
    }

    [Fact]
    public void The_event_log_keeps_to_its_cap_and_the_tracker_adds_only_what_is_missing()
    {
        server.AppSettings["tallyra_max_events"] = 3;
        using var install = new Install(server).Launch().Step();

        // The config_loaded event already uses one of the three places. ads_loaded is not sent and
        // takes none, so a and b fit and c is dropped.
        foreach (var type in (string[])["ads_loaded", "a", "b", "c"]) TallyraWrapper.Log("ads", "none", type, "");
        // The address already names a platform, which must be kept; only the bundle and version
        // are appended.
        StatsTracker.CallUrl($"{server.Url}{Server.AdTrackerPath}?action=show&platform=mine");

        Assert.Equal(["type=config_loaded", "type=a", "type=b"],
            server.RequestsTo(Server.EventLogPath).Select(sent => sent.Target.Split('&')[2]));
        Assert.EndsWith($"?action=show&platform=mine&bundle_id={App.Identifier}&app_version={App.Version}",
            Assert.Single(server.RequestsTo(Server.AdTrackerPath)).Target);
    }

    [Fact]
    public void The_count_of_shown_ads_stays_at_its_largest()
    {
        using var install = new Install(server).Launch().Wait(6);
        // One more would overflow to a negative count and set off the milestones afresh.
        SavedData.SetInt("total_ads_finished", int.MaxValue);

        AnalyticsHelper.TrackAdImpressions("Net", "show", "video", null);

        Assert.Equal(int.MaxValue, SavedData.GetInt("total_ads_finished"));
    }

    [Fact]
    public void The_tenth_shown_ad_is_a_milestone_in_both_SDKs()
    {
        var singular = new RecordingSingular();
        (server.AppSettings["singular_api_key"], server.AppSettings["singular_api_secret"]) = ("key", "secret");
        using var install = new Install(server, outside => outside with { Singular = singular }).Launch().Wait(6);
        // Starts one short of the milestone. The shown panel and the clicked video must not count,
        // so only the last call makes it ten.
        SavedData.SetInt("total_ads_finished", 9);

        AnalyticsHelper.TrackAdImpressions("Net", "show", "panel", null);
        AnalyticsHelper.TrackAdImpressions("Net", "click", "video", null);
        AnalyticsHelper.TrackAdImpressions("Net", "show", "video", null);

        Assert.Equal(["under 13", "start", "app_open", "first_open", "ad_finished", "ad_finished_10", "ad_finished_24h_10"],
            singular.Calls);
        Assert.Equal(["ad_finished ad_network=Net ad_type=video finished_count=10", "ad_finished_10", "ad_impression_day day=0",
            "ad_finished_24h_10"],
            install.Firebase.Events);
    }

    [Fact]
    public void Loading_the_first_scene_again_starts_nothing_twice()
    {
        using var install = new Install(server).Launch().Step(2);
        // Reloads the first scene within the same session, which would build its services again if
        // nothing prevented it.
        Scenes.Load(Scenes.Active.Name);
        install.Step(3);

        Assert.Single(Scenes.FindAll<Vantiro>());
        Assert.Equal((1, 2), (SavedData.session_num, SavedData.GetInt("SessionCount")));
        Assert.Single(Hits, hit => hit.Contains("cd=Loader"));
    }

    [Fact]
    public void Out_of_the_box_nothing_touches_the_network()
    {
        var network = new WatchedNetwork();
        using var install = new Install(adjust: outside => outside with { Network = network }).Launch().Wait(70);
        // An empty address, one without a host, a local file and the reserved invalid domain, here
        // in capitals and with a trailing dot. None may reach the network.
        HttpRequest[] hopeless = [Http.Get(""), Http.Get("http://"), Http.Get("file:///etc/passwd"), Http.Get("https://a.INVALID./x")];
        // Failures are reported on a later step, so a caller can still attach to the request
        // first.
        Assert.DoesNotContain(hopeless, request => request.IsDone);

        install.Step();

        Assert.All(hopeless, request => Assert.NotNull(request.Error));
        Assert.Empty(network.Asked);
    }

    /// <summary>
    /// Notes each address and answers with a failure at once, so nothing leaves the machine.
    /// </summary>
    sealed class WatchedNetwork : Network
    {
        public List<Uri> Asked { get; } = [];
        public override bool IsReachable => true;

        public override Task<HttpAnswer> Send(Uri address, IReadOnlyList<KeyValuePair<string, string>>? form,
            System.Threading.CancellationToken abort)
        {
            Asked.Add(address);
            return Task.FromResult(HttpAnswer.Failure("Watched"));
        }
    }
}
