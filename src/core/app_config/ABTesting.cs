/*
 * Init settles the state from saved data on a later run, while on a first run it only marks the
 * draw as pending. Update then has to be called repeatedly: it waits for the app config to load
 * and runs AssignTest, which makes one draw and hands a winning test to Join. Join publishes the
 * choice in the static properties and saves it, and Init reads it back on the next run.
 */
namespace Zarelle.Core;

/// <summary>Puts a new player into at most one A/B test, on her very first run or never, and remembers it.</summary>
public static class ABTesting
{
    public const int STATE_DISABLED = 0, STATE_INITIALIZING = 1, STATE_ENABLED = 2;

    const string TestKey = "ab_test_id", VariantKey = "ab_test_variant_id", ParametersKey = "ab_test_variant_parameters";

    public static int state { get; private set; }
    public static int test_id { get; private set; }
    public static int variant_id { get; private set; }
    public static string? variant_parameters { get; private set; }

    public static void Init()
    {
        if (SavedData.first_run)
        {
            state = STATE_INITIALIZING;
            return;
        }
        test_id = SavedData.GetInt(TestKey);
        // Zero means no test, so a test needs a non-zero id to be recognised on later runs.
        state = test_id == 0 ? STATE_DISABLED : STATE_ENABLED;
        if (test_id != 0) (variant_id, variant_parameters) = (SavedData.GetInt(VariantKey), SavedData.GetString(ParametersKey, null));
    }

    public static void Update()
    {
        if (state == STATE_INITIALIZING && AppConfig.state == AppConfig.STATE_LOADED) AssignTest();
    }

    static void AssignTest()
    {
        // Set before any return, so a player who gets no test ends up disabled and Update does not
        // draw again.
        state = STATE_DISABLED;
        if (AppConfig.settings?.ab_tests is not { tests: { } tests } block) return;
        // One draw is held against a running total. With two open tests of 0.25 each, a draw of
        // 0.4 passes the first (total 0.25) and falls in the second (total 0.5); a draw of 0.7
        // joins neither.
        double draw = Rng.Value, shares = 0;
        foreach (var test in tests.OfType<AppConfigABTest>())
        {
            // Skipped before its share is added, so a test closed to this country takes up none of
            // the range. The test's own list wins over the block's.
            if (!CountriesStringHasCurrentCountry(test.enabled_countries ?? block.enabled_countries ?? "ALL")) continue;
            shares += test.percentage;
            if (draw >= shares) continue;
            // A winning test without variants still ends the search, and the player stays out of
            // all tests.
            if (test.variants is { Count: > 0 } variants && Rng.Pick(variants) is { } variant) Join(test, variant);
            return;
        }
    }

    static void Join(AppConfigABTest test, AppConfigABTestVariant variant)
    {
        (test_id, variant_id, variant_parameters) = (test.test_id, variant.variant_id, variant.parameters);
        SavedData.SetInt(TestKey, test_id);
        SavedData.SetInt(VariantKey, variant_id);
        SavedData.SetString(ParametersKey, variant_parameters);
        state = STATE_ENABLED;
        Log.Info($"ABTesting selected test: {test_id}, variant: {variant_id}");
    }

    /// <summary>
    /// Codes are compared exactly, with case and spaces counting. Without a known country only
    /// "ALL" matches.
    /// </summary>
    static bool CountriesStringHasCurrentCountry(string countries) =>
        countries == "ALL" || countries.Split(';').Contains(AppConfig.info?.country);
}
