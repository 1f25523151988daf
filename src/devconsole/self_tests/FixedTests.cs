/*
 * Self-tests that replace the whole of TestIntegration with rules of their own, rather than the
 * usual four package checks. They judge the edition by the account in AppConfig, the rows of the
 * integration data and, in one case, the package's contents. Each returns a header row first,
 * whose result is the one that the controller counts, followed by any detail rows.
 */
using static Zarelle.DevConsole.IntegrationTestResult.Result;

namespace Zarelle.DevConsole;

/// <summary>Two mediation adapters may ship only in the partner brand's editions.</summary>
public sealed class CompliantIntegrationTest : IntegrationTest
{
    /// <summary>
    /// Only enabled adapters outside the partner's account add a row, so under that account the
    /// result is a lone passing header.
    /// </summary>
    public override List<IntegrationTestResult> TestIntegration()
    {
        List<IntegrationTestResult> broken = [];
        if (AppConfig.account != AppConfig.ACCOUNT_BRAMWICK)
        {
            if (IsSwitchedOn("ironsource_mediation_pangle"))
                broken.Add(new("Make sure IS Pangle is only allowed on Bramwick games and Vantiro games for iOS", Failed));
            if (IsSwitchedOn("ironsource_mediation_facebook"))
                broken.Add(new("Make sure IS Facebook is only enabled on Bramwick games", Failed));
        }
        return [broken.Count > 0 ? new("Compliant test failed", Failed) : new("Compliant test passed", Succeeded), .. broken];
    }
}

public sealed class DefaultPackagesIntegrationTest : IntegrationTest
{
    public DefaultPackagesIntegrationTest() => name = "Default Packages Test";

    public override List<IntegrationTestResult> TestIntegration()
    {
        IntegrationTestResult[] rows =
        [
            Row("singular", "Singular package is added", new("Singular package is not added", Warning)),
            Row("firebase_analytics", "Firebase Analytics is added", new("Firebase Analytics package is not added", Warning)),
            Row("engine_analytics", "Engine Analytics is added", new("Engine Analytics package is not added", Warning)),
            Row("google_analytics", "Google Analytics is added", new("Google Analytics package is not added", Warning)),
            Row("chartboost", "Chartboost package is added", App.Identifier.Contains("com.vantiro")
                ? new("Chartboost must be added on Vantiro games", Failed) : new("Chartboost is not added", Warning)),
        ];
        // One Failed row outweighs any number of warnings. A missing Singular package alone gives
        // Warning, which does not stop a cycle from passing; a missing Chartboost fails it when
        // the identifier contains "com.vantiro".
        var worst = IntegrationTestResult.WorstOf(rows);
        // The page finds entries by header text, so each of these three wordings has an entry of
        // its own there.
        var header = worst switch
        {
            Failed => "Missing required packages",
            Warning => "Missing some default packages",
            _ => "All default packages are added",
        };
        return [new(header, worst), .. rows];
    }

    /// <summary>
    /// Any enabled row with that argument will do, whereas IsSwitchedOn goes by the first row
    /// alone. The caller builds the missing result in advance, which lets each package choose its
    /// own severity.
    /// </summary>
    IntegrationTestResult Row(string argument, string added, IntegrationTestResult missing) =>
        integration_data.data.Exists(row => row.argument == argument && row.enabled) ? new(added, Succeeded) : missing;
}

/// <summary>No network is ruled in or out for this edition, so there is only a header.</summary>
public sealed class AdNetworkIntegrationTest : IntegrationTest
{
    public AdNetworkIntegrationTest() => name = "Ad Networks Test";

    /// <summary>
    /// A passing header with no details, so this test never holds a cycle back.
    /// </summary>
    public override List<IntegrationTestResult> TestIntegration() => [new("Correct Ad Networks added", Succeeded)];
}

/// <summary>Only the partner brand's editions may use the advertising id.</summary>
public sealed class AdvertisingIDIntegrationTest : IntegrationTest
{
    public override List<IntegrationTestResult> TestIntegration()
    {
        // One flag serves both rows: the setting and the manifest permission should each be
        // present exactly when the account is the partner's.
        var expected = AppConfig.account == AppConfig.ACCOUNT_BRAMWICK;
        IntegrationTestResult[] rows =
        [
            Row(IsSwitchedOn("advertising_id"), "Advertising ID setting is set correctly in Generator settings",
                "It is recommended to enable Advertising ID in Generator settings for Bramwick games",
                "Advertising ID setting should be disabled in Generator settings"),
            Row(VantTools.ContainsDataInPackage("com.google.android.gms.permission.AD_ID"),
                "AD_ID permission is set correctly in Android Manifest settings",
                "It is recommended to add AD_ID permission in Android Manifest for Bramwick games",
                "AD_ID permission should not be present in Android Manifest"),
        ];
        // The name is given by the controller when it creates the test, and serves as the header.
        return [new(name, IntegrationTestResult.WorstOf(rows)), .. rows];

        // A mismatch is graded by its direction. Lacking the id where it is expected is only a
        // Warning, while having it where it is not expected is Failed and so fails the cycle.
        IntegrationTestResult Row(bool present, string right, string lacking, string forbidden) =>
            present == expected ? new(right, Succeeded) : expected ? new(lacking, Warning) : new(forbidden, Failed);
    }
}

/// <summary>A standing reminder: it fails in every build.</summary>
public sealed class AndroidApiLevelTest : IntegrationTest
{
    /// <summary>
    /// The lone row is also the header, so a cycle that includes this test does not pass, and the
    /// controller goes on to schedule another.
    /// </summary>
    public override List<IntegrationTestResult> TestIntegration() => [new("Must target Android API Level 33", Failed)];
}
