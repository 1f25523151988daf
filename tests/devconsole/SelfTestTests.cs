/*
 * Runs the console's integration tests in a small game made by With, which holds only the
 * services, the console and a chosen data file. The tests run in cycles driven by game time, so a
 * test waits until a cycle is due and then reads its entries by header, where a colour tag tells
 * failure from success. The last test instead measures the frame counter and performance monitor
 * in a scene of its own.
 */
namespace Zarelle.DevConsole.Tests;

public class SelfTestTests
{
    const string Red = "<color=#FF0000FF>", Green = "<color=#00FF00FF>";

    static IReadOnlyList<IntegrationTestEntry> Entries => DebugConsole.instance.console.content_integration_tests.Entries;

    [Fact]
    public void Cycles_come_after_ever_longer_waits_and_rewrite_their_entries()
    {
        using var game = With("""{"data":[{"test_class":"Vantiro.DummyTest","enabled":true}]}""");

        // Cycles fall due near 5, 15 and 35 seconds, after waits of 5, 10 and 20. The looks are
        // taken at 4.9, 5.1, 15.1, 34.6 and 35.6 seconds, close to either side of the first and
        // third.
        game.Wait(4.9f);
        Assert.Empty(Entries);
        game.Wait(0.2f);
        Assert.Contains("Test exception", TextOf("Dummy Test"));
        var count = Entries.Count;

        game.Wait(10);
        Assert.Contains(Red + "Packages were not initialised", TextOf("Dummy Test"));
        game.Wait(19.5f);
        Assert.StartsWith(Red, TextOf("Dummy Test"));
        game.Wait(1);
        Assert.StartsWith(Green, TextOf("Dummy Test"));
        // Later cycles write into the entries already there, so the count must not grow.
        Assert.Equal(count, Entries.Count);
    }

    [Fact]
    public void A_cycle_runs_one_test_a_step_so_that_no_frame_pays_for_them_all()
    {
        using var game = With("""{"data":[{"test_class":"Vantiro.DummyTest","enabled":true}]}""");

        game.WaitUntil(() => Entries.Count > 0, within: 6);
        Assert.Single(Entries);
        // Four steps add four entries to the first. The step after them adds two at once: the test
        // named in the data file and the define symbols.
        game.Step(4);
        Assert.Equal(5, Entries.Count);
        game.Step();
        Assert.Equal(["Dummy Test", "Scripting Define Symbols"], Entries.Skip(5).Select(entry => entry.Header));
    }

    [Fact]
    public void Each_test_tells_the_truth_about_this_build_in_an_entry_of_its_own()
    {
        using var game = With("""
            {"data":[
              {"argument":"ironsource_mediation_pangle","enabled":true},
              {"test_class":"Vantiro.VantAdsTest","enabled":true}, {"test_class":"Vant","enabled":true},
              {"test_class":"Vantiro.KidozTest","enabled":true}, {"test_class":"Vantiro.IronSourceTest","enabled":true},
              {"test_class":"Vantiro.SingularTest","enabled":false}, {"test_class":"Vantiro.AndroidApiLevelTest","enabled":true}]}
            """).Wait(6);

        Assert.StartsWith(Green, TextOf("Vant Ads"));
        // A class that can't be found gets an entry under the name as written. The Android test's
        // full name is therefore looked for below, to show that it was not reported as missing.
        Assert.Contains("Could not find test class", TextOf("Vant"));
        Assert.Contains(Red + "Packages were not added", TextOf("Kidoz"));
        Assert.Contains("IS Pangle", TextOf("Compliant test failed"));
        Assert.Contains(Red + "GEN_IRONSOURCE_MEDIATION_PANGLE", TextOf("Scripting Define Symbols"));
        Assert.DoesNotContain(Entries, entry => entry.Header is "Singular" or "Vantiro.AndroidApiLevelTest");

        game.Wait(10);
        // Splitting at the symbol and skipping the first piece leaves one piece for each mention.
        // A single one after the second cycle shows that the text was replaced and not added to.
        Assert.Single(TextOf("Scripting Define Symbols").Split("GEN_IRONSOURCE_MEDIATION_PANGLE").Skip(1));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{ rubbish")]
    public void A_missing_or_unreadable_data_file_is_a_failure(string? file)
    {
        using var game = With(file).Wait(6);

        Assert.StartsWith(Red + "Could not read", Entries[0].full_text);
    }

    [Fact]
    public void The_overlays_measure_the_pictures_drawn_and_a_frame_of_no_time_divides_nothing()
    {
        var (counter, switches) = (new FPSCounter { frameRange = 4 }, new List<bool>());
        using var game = Playing.Start(scene =>
        {
            scene.Child("Counter").With(counter)
                .Add(new EventTrigger { EnabledEvent = { () => switches.Add(true) }, DisabledEvent = { () => switches.Add(false) } });
            scene.Child("Monitors").With(new PerformanceMonitor()).With(new PerformanceMonitor());
        });

        game.Wait(1.1f);
        // Two monitors were added, and only one may be left.
        Assert.Equal(60, Assert.Single(Scenes.FindAll<PerformanceMonitor>()).fps, tolerance: 0.5f);

        // With a range of four, these frames push out the earlier ones. They give 20, 0, 100 and
        // 40 frames a second, where the frame of no time counts as 0: highest 100, average 160 / 4
        // = 40, lowest 0.
        foreach (var seconds in new[] { 0.05, 0, 0.01, 0.025 })
        {
            Frames.CountOne(seconds);
            game.Step();
        }
        counter.Object.Active = false;
        Assert.Equal((100, 40, 0), (counter.HighestFPS, counter.AverageFPS, counter.LowestFPS));
        Assert.Equal([true, false], switches);
    }

    static string TextOf(string header) => Entries.Single(entry => entry.Header == header).full_text;

    static Playing With(string? dataFile)
    {
        const string Config = "app_config.android";
        // The real game's app config is carried over into the new table. With no data file the
        // entry is left out altogether, which is the missing-file case.
        var resources = new ResourceTable().Add(Config, ZarelleGame.Definition.Resources.Find<string>(Config)!);
        if (dataFile is not null) resources.Add("Vantiro/integration_tests", dataFile);
        return Playing.Start(GameDefinition.Of(scene =>
        {
            scene.AddServices();
            scene.AddDeveloperConsole();
        }, resources));
    }
}
