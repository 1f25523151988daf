/*
 * Builds the list of self-tests from a fixed set and a data file, then runs them in cycles, one
 * test a step. OnStep counts down, opens a cycle when the timer runs out and moves it on by a test
 * until the list is done. Each test's rows go to the console page if there is one, and the cycle
 * ends with a summary of scripting symbols. A cycle without a failed header ends the testing.
 */
using static Zarelle.DevConsole.IntegrationTestResult.Result;

namespace Zarelle.DevConsole;

/// <summary>Runs the self-tests soon after launch, and again after ever longer waits until a whole cycle passes.</summary>
public sealed class IntegrationTestController : Component
{
    const string DataPath = "Vantiro/integration_tests";

    static readonly string[] AlwaysRun =
    [
        "Vantiro.CompliantIntegrationTest", "Vantiro.DefaultPackagesIntegrationTest", "Vantiro.AdNetworkIntegrationTest",
        "Vantiro.AdvertisingIDIntegrationTest", "Vantiro.AndroidApiLevelTest",
    ];

    List<IntegrationTest> integration_tests = [];
    float timer = 5, next_timer = 10;
    bool all_tests_passed;

    // A cycle runs one test a step: the first cycle takes milliseconds a test, as none of their code has run yet.
    List<IntegrationTestResult> symbols = [];
    /// <summary>
    /// The index of the test to run next, or -1 between cycles.
    /// </summary>
    int next_test = -1;
    bool cycle_passing;

    static ContentIntegrationTest? Page => DebugConsole.instance?.console.content_integration_tests;

    public void GetTests()
    {
        try
        {
            // A missing resource is turned into an exception, so that it ends in the same catch as
            // text that does not parse.
            var text = Resources.Find<string>(DataPath) ?? throw new InvalidDataException("No test integration data file found!");
            var file = RecordJson.Parse<IntegrationTestDataRoot>(text);
            var chosen = file.data.Where(row => row.enabled && row.test_class != "").Select(row => row.test_class);
            // The instances are kept from cycle to cycle, and so is what they hold. A class that
            // is both in the fixed set and chosen in the file runs twice.
            integration_tests = [.. AlwaysRun.Concat(chosen).Select(Create)];
            integration_tests.ForEach(test => test.integration_data = file);
        }
        catch (Exception failure)
        {
            // With no tests at all, the first cycle would report that everything had passed.
            Log.Error(failure.Message);
            integration_tests = [new UnreadableData(failure.Message)];
        }
    }

    protected override void OnFirstEnabled() => GetTests();

    protected override void OnStep()
    {
        if (all_tests_passed) return;
        timer -= TimeUtils.capped_unscaled_delta_time;
        // The second condition keeps a running cycle from being started over.
        if (timer < 0 && next_test < 0) BeginCycle();
        if (next_test >= 0) RunNextTest();
        Page?.UpdateTimer(timer);
    }

    /// <summary>
    /// A name from the data file runs a real test only if it has a case here; any other gives a
    /// test that reports its class as not found.
    /// </summary>
    static IntegrationTest Create(string className) => className switch
    {
        "Vantiro.CompliantIntegrationTest" => new CompliantIntegrationTest { name = "Compliant Test" },
        "Vantiro.DefaultPackagesIntegrationTest" => new DefaultPackagesIntegrationTest(),
        "Vantiro.AdNetworkIntegrationTest" => new AdNetworkIntegrationTest(),
        "Vantiro.AdvertisingIDIntegrationTest" => new AdvertisingIDIntegrationTest { name = "Advertising ID Test" },
        "Vantiro.AndroidApiLevelTest" => new AndroidApiLevelTest { name = "Android API Level Test" },
        "Vantiro.DummyTest" => new DummyTest(),
        "Vantiro.FirebaseAnalyticsTest" => new FirebaseAnalyticsTest(),
        "Vantiro.IronSourceTest" => new IronSourceTest(),
        "Vantiro.KidozTest" => new KidozTest(),
        "Vantiro.SingularTest" => new SingularTest(),
        "Vantiro.SuperAwesomeTest" => new SuperAwesomeTest(),
        "Vantiro.VantAdsTest" => new VantAdsTest(),
        "Vantiro.EngineAnalyticsTest" => new EngineAnalyticsTest(),
        _ => new IntegrationTest { name = className, class_not_found = true },
    };

    /// <summary>
    /// The countdown to the next cycle starts with this one, and the wait after it doubles: from 5
    /// and 10, cycles start at about 5, 15, 35 and 75 seconds.
    /// </summary>
    void BeginCycle()
    {
        (timer, next_timer, next_test, cycle_passing) = (next_timer, next_timer * 2, 0, true);
        symbols.Clear();
    }

    void RunNextTest()
    {
        if (next_test < integration_tests.Count) Run(integration_tests[next_test++]);
        // The step that runs the last test goes on to close the cycle.
        if (next_test < integration_tests.Count) return;
        next_test = -1;
        Page?.UpdateTestResult([new("Scripting Define Symbols", IntegrationTestResult.WorstOf(symbols)), .. symbols]);
        if (all_tests_passed = cycle_passing) timer = -1;
    }

    void Run(IntegrationTest test)
    {
        List<IntegrationTestResult> rows;
        try
        {
            rows = test.TestIntegration();
            // Must follow TestIntegration, during which a test may still be gathering its needed
            // symbols.
            symbols.AddRange(test.GetScriptingSymbolsResults());
        }
        catch (Exception failure)
        {
            // An exception counts as a failure of this one test, and the cycle goes on.
            rows = [new(test.name == "" ? "Failed test" : test.name, Failed), new(failure.ToString(), Failed)];
        }
        // Only the header counts, and a Warning lets the cycle pass.
        cycle_passing &= rows[0].result != Failed;
        Page?.UpdateTestResult(rows);
    }

    sealed class UnreadableData(string error) : IntegrationTest
    {
        public override List<IntegrationTestResult> TestIntegration() => [new("Could not read " + DataPath, Failed), new(error, Failed)];
    }
}
