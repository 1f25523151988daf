/*
 * Covers where the app configuration comes from and what is done with it. Loading tries the first
 * host, then the second, then the cached file and then the embedded copy; tests break chosen
 * sources through the server, the files or the resources and check which one was used. Later tests
 * cover platform names, parsing defaults and joining an A/B test. Settings on the server must be
 * made before the Launch that is to see them.
 */
using Zarelle.Driver;

namespace Zarelle.Core.Tests;

public sealed class AppConfigTests : IDisposable
{
    readonly Server server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void The_second_host_is_loaded_and_cached_and_bad_answers_leave_the_cache_alone()
    {
        server.AppConfig["info"]!["title"] = "Served";
        // The first host fails, so the title can only have come from the second.
        server.Answer(Server.FirstConfigPath, 404, "<html>");
        using var install = new Install(server).Launch().Step(3);

        Assert.Equal("Served", AppConfig.info!.title);
        Assert.Equal("/config/2/com.vantiro.app.zarelle.free.android.json?lang=en&production_app_id=1589",
            Assert.Single(server.RequestsTo(Server.SecondConfigPath)).Target);
        Assert.Equal("""<?xml version="1.0" encoding="utf-8"?>"""
            + "<data><settings><production_app_id>1589</production_app_id></settings></data>",
            File.ReadAllText(install.PathOf("app_config.xml")));
        // Taken after a good load, as the reference that the bad answers below must not change.
        var cached = File.ReadAllText(install.PathOf("app_config.json"));

        // The body is well-formed JSON, so it is the status that must rule it out.
        server.Answer(Server.FirstConfigPath, 500, """{"error":"down"}""");
        // The connection ends before the body is complete; this stays in force for both checks
        // below.
        server.CutShort(Server.SecondConfigPath, """{"info":{"title":"Cut"}}""");
        AssertTheCacheIsUsed();
        // Now the status is good and the JSON is broken off, which only parsing can reveal.
        server.Answer(Server.FirstConfigPath, 200, """{"info":{"title":""");
        AssertTheCacheIsUsed();

        void AssertTheCacheIsUsed()
        {
            install.Launch().Step(3);
            Assert.Equal(("Served", false), (AppConfig.info!.title, AppConfig.using_embeded_config));
            // Takes the last such line, because the log also covers earlier launches.
            Assert.Equal("Config loaded from: cached", install.Logged.Last(line => line.StartsWith("Config loaded from")));
            Assert.Equal(cached, File.ReadAllText(install.PathOf("app_config.json")));
        }
    }

    [Fact]
    public void A_silent_host_is_left_after_thirty_seconds()
    {
        server.Stall(Server.FirstConfigPath);
        // The server stalls in real time, while IsSilent tells the sandbox network that no answer
        // will come, so game time can run on to the timeout.
        var network = new LoopbackNetwork { IsSilent = address => address.AbsolutePath.StartsWith(Server.FirstConfigPath) };
        // Just short of the limit of thirty seconds; the 0.2 waited below carries it across.
        using var install = new Install(server, outside => outside with { Network = network }).Launch().Wait(29.9f);
        Assert.Equal(AppConfig.STATE_LOADING, AppConfig.state);

        install.Wait(0.2f);

        Assert.Equal((AppConfig.STATE_LOADED, "GB"), (AppConfig.state, AppConfig.info!.country));
    }

    [Theory]
    [InlineData("cut"), InlineData("huge")]
    public void A_damaged_cache_gives_one_load_of_the_embedded_copy(string damage)
    {
        using var install = new Install();
        install.Outside.Files.WriteWhole(install.PathOf("app_config.json"), "{\"broken\": true}");
        // Asserts that the damage was really done, since an intact file would make the test
        // meaningless.
        Assert.True(Damage.Spoil(damage, install.PathOf("app_config.json")));

        install.Launch().Wait(1);

        // The whole list is compared, so a second load or a line naming the cache fails as well.
        Assert.Equal(["Config loaded from: embedded"], install.Logged.Where(line => line.StartsWith("Config loaded from")));
    }

    [Fact]
    public void With_no_source_at_all_it_starts_over_after_thirty_seconds()
    {
        // The prefix covers both hosts. With an empty resource table and a fresh install, neither
        // an embedded nor a cached copy is left.
        server.Answer("/config", 503);
        using var install = new Install(server) { Resources = new ResourceTable() }.Launch().Step(2);
        // The hosts answer again straight away, yet nothing may be asked until the thirty seconds
        // are over.
        server.Mend("/config");

        install.Wait(29.9f);
        Assert.Equal(AppConfig.STATE_FAILED, AppConfig.state);
        install.Wait(0.2f);

        // Two requests: the one that failed and the one after the restart.
        Assert.Equal((AppConfig.STATE_LOADED, 2), (AppConfig.state, server.RequestsTo(Server.FirstConfigPath).Count));
    }

    /// <summary>
    /// The names do not follow one rule: UdpSandbox becomes udp, and a store that is not recognised
    /// falls back to android.
    /// </summary>
    [Theory]
    [InlineData("UdpSandbox", "udp")]
    [InlineData("Huawei", "huawei")]
    [InlineData("XiaomiStore", "xiaomistore")]
    [InlineData("Htc", "htc")]
    [InlineData("SomeOtherStore", "android")]
    public void A_store_descriptor_names_the_platform(string store, string platform)
    {
        using var install = new Install().Launch();
        var descriptor = install.PathOf($"engine/{App.Identifier}/udp/udp.json");
        Directory.CreateDirectory(Path.GetDirectoryName(descriptor)!);
        install.Outside.Files.WriteWhole(descriptor, $$"""{"udpStore":"{{store}}"}""");

        AppConfig.UpdatePlafromNameFromUDP();

        Assert.Equal(platform, AppConfig.platform_name);
    }

    [Fact]
    public void Missing_null_and_unknown_members_leave_the_defaults()
    {
        // Also covers loose types: the number 7 is read into a string, the string "3" into an
        // integer, and a null settings object still yields one filled with defaults.
        var data = RecordJson.Parse<AppConfigData>(
            """{"new":[1],"settings":null,"info":{"production_app_id":7},"ad_networks":[{"ad_network_id":"3"}]}""");

        Assert.Equal((5f, 10f, 1d), (data.settings.unscaled_delta_time_cap, data.settings.ad_reward_time, data.settings.ga_track_amount));
        Assert.Equal(("7", 3, -1),
            (data.info.production_app_id, data.ad_networks![0].ad_network_id, data.ad_networks[0].settings.max_panel_attempts));
    }

    /// <summary>
    /// The served country is GB. A test's own list takes precedence over the block's, as the third
    /// row shows. Entries are compared exactly: in the last row neither "gb" nor " GB" with its
    /// leading space matches.
    /// </summary>
    [Theory]
    [InlineData("DE;FR", null, 0)]
    [InlineData("DE;GB", null, 5)]
    [InlineData("DE", "ALL", 5)]
    [InlineData("ALL", "gb; GB", 0)]
    public void A_test_is_joined_by_country_on_the_first_run_and_never_later(string blockCountries, string? testCountries, int expected)
    {
        Offer(5, blockCountries, testCountries);
        using var install = new Install(server).Launch().Step(2);
        Assert.Equal(expected, ABTesting.test_id);

        // A different test open to all countries must neither replace the one joined nor admit a
        // player who was left out on the first run.
        Offer(6, "ALL", null);
        install.Launch().Step(2);

        Assert.Equal((expected, expected == 0 ? null : "big"), (ABTesting.test_id, ABTesting.variant_parameters));
    }

    /// <summary>
    /// Offers one test with a single variant to all players, so that only the countries decide.
    /// Writing it with RecordJson gives the member names that the loader reads.
    /// </summary>
    void Offer(int id, string blockCountries, string? testCountries) =>
        server.AppSettings["ab_tests"] = System.Text.Json.Nodes.JsonNode.Parse(
        RecordJson.Write(new AppConfigABTests
        {
            enabled_countries = blockCountries,
            tests = [new() { test_id = id, percentage = 1, enabled_countries = testCountries, variants = [new() { parameters = "big" }] }],
        }));
}
