/*
 * Answers whether named packages are in the build, and holds the self-tests for the analytics
 * packages along with a dummy one. The tests pass names to Packages, which compares them with a
 * fixed list, the SDK objects supplied to the current run and the registered ad adapters. Each
 * test also sets its scripting symbols in its constructor and asks its wrapper or SDK whether it
 * has started.
 */
using static Zarelle.DevConsole.IntegrationTestResult;

namespace Zarelle.DevConsole;

/// <summary>What this build has in it, by the names that the packages go by.</summary>
static class Packages
{
    static Outside Outside => Run.Current.Outside;

    /// <summary>
    /// The first names are always present, and the SDK names depend on an object from outside the
    /// platform's own assembly. Any other name needs exactly two parts: "Vantiro.KidozWrapper" is
    /// looked up as the adapter "KidozWrapper", while a name with another prefix or a third part is
    /// absent.
    /// </summary>
    public static bool Has(string name) => name switch
    {
        "Vantiro.FirebaseWrapper" or "Vantiro.SingularWrapper" or "VantAds" => true,
        "Firebase.Analytics.FirebaseAnalytics" => IsSupplied(Outside.Firebase),
        "SingularSDK" => IsSupplied(Outside.Singular),
        "KidozSDK.Kidoz" => IsSupplied(Outside.Kidoz),
        "tv.superawesome.sdk.publisher.AwesomeAds" => IsSupplied(Outside.SuperAwesome),
        _ => name.Split('.') is ["Vantiro", var adapter] && AdServices.Adapters.ContainsKey(adapter),
    };

    /// <summary>
    /// Every name must be present; an empty list passes.
    /// </summary>
    public static Result Search(params string[] names) => Of(names.All(Has));

    /// <summary>Also logs the first name that is missing.</summary>
    public static Result LookUp(params string[] names)
    {
        var missing = names.FirstOrDefault(name => !Has(name));
        if (missing is not null) Log.Info(missing);
        return Of(missing is null);
    }

    /// <summary>The platform's own defaults do nothing, and do not count as the SDK.</summary>
    static bool IsSupplied(object? sdk) => sdk is not null && sdk.GetType().Assembly != typeof(Outside).Assembly;
}

/// <summary>Shows each way in which a test can end, as time goes by.</summary>
public sealed class DummyTest : IntegrationTest
{
    public DummyTest() => (name, needed_scripting_symbols, scripting_define_symbols) = ("Dummy Test", ["GEN_DEBUG"], ["GEN_DEBUG"]);

    /// <summary>
    /// Before 10 the exception ends the test, and the controller reports it as failed. From 10 to
    /// 25 only the initialisation check fails, and after 25 everything passes.
    /// </summary>
    public override Result CheckIfPackagesWereAdded() =>
        Time.Now < 10 ? throw new InvalidOperationException("Test exception") : Result.Succeeded;

    public override Result CheckIfConfigsWereLoaded()
    {
        network_ids = ["ZPXOU QWE!"];
        return Result.Succeeded;
    }

    public override Result CheckIfPackagesInitialised() => Of(Time.Now > 25);
}

public sealed class FirebaseAnalyticsTest : IntegrationTest
{
    /// <summary>
    /// The needed symbols are also the defined ones, so the symbols check passes.
    /// </summary>
    public FirebaseAnalyticsTest() =>
        (name, needed_scripting_symbols, scripting_define_symbols) =
            ("Firebase Analytics", ["GEN_FIREBASE_ANALYTICS"], ["GEN_FIREBASE_ANALYTICS"]);

    public override Result CheckIfPackagesWereAdded() => Packages.Search("Vantiro.FirebaseWrapper", "Firebase.Analytics.FirebaseAnalytics");
    public override Result CheckIfPackagesInitialised() => Of(FirebaseWrapper.firebase_initialized);
}

public sealed class SingularTest : IntegrationTest
{
    const int Unmasked = 4;

    public SingularTest() => (name, needed_scripting_symbols, scripting_define_symbols) = ("Singular", ["GEN_SINGULAR"], ["GEN_SINGULAR"]);

    public override Result CheckIfPackagesWereAdded() => Packages.Search("Vantiro.SingularWrapper", "SingularSDK");

    public override Result CheckIfConfigsWereLoaded()
    {
        // Missing settings, or a null or empty key or secret, fail the check before anything is
        // listed.
        if (AppConfig.settings is not { singular_api_key: { Length: > 0 } key, singular_api_secret: { Length: > 0 } secret })
            return Result.Failed;
        // PadLeft restores the secret's length with asterisks: ten characters show six asterisks
        // and the last four, and a secret of four or fewer shows only asterisks.
        network_ids = [(secret.Length > Unmasked ? secret[^Unmasked..] : "").PadLeft(secret.Length, '*'), key];
        return Result.Succeeded;
    }

    public override Result CheckIfPackagesInitialised() => Of(SingularWrapper.initialized);
}

public sealed class EngineAnalyticsTest : IntegrationTest
{
    public EngineAnalyticsTest()
    {
        name = "Engine Analytics Package";
        // Both fields refer to one list, so a symbol added through either is at once needed and
        // defined.
        needed_scripting_symbols = scripting_define_symbols = ["GEN_HAS_ENGINE_ANALYTICS", "GEN_ENGINE_ANALYTICS_PACKAGE"];
    }

    public override Result CheckIfPackagesInitialised() => Of(EngineAnalyticsSdk.Current.IsRunning);
}
