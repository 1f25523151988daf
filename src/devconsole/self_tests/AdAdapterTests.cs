/*
 * Self-tests for the ad networks, built on a shared base that takes the network's service id. The
 * base finds out from the id whether the service is enabled and whether its settings hold keys;
 * each network's class adds its name, the packages to look for and the keys it needs. The
 * inherited TestIntegration calls these checks in turn and prints the keys that FindKeys leaves in
 * network_ids.
 */
using static Zarelle.DevConsole.IntegrationTestResult;

namespace Zarelle.DevConsole;

public abstract class AdAdapterTest(int serviceId) : IntegrationTest
{
    public override Result CheckIfPackagesInitialised() => Of(AdServices.unique_ads.Exists(
        ad => ad.ad_service is { state: AdService.STATE_ENABLED } service && service.service_id == serviceId));

    /// <summary>Looks for the network's entry with any of the required keys, and lists the keys that it has.</summary>
    protected Result FindKeys(Func<AppConfigAdNetworkSettings, string?[]> required,
        Func<AppConfigAdNetworkSettings, string?[]>? listed = null)
    {
        // One non-empty required key is enough. An entry with the right id but only blank keys is
        // passed over, and the search goes on.
        var network = AppConfig.ad_networks.Find(entry => entry.ad_network_id == serviceId && Given(required(entry.settings)).Count > 0);
        // Without a separate list, the required keys are also the ones reported. TestIntegration
        // empties network_ids at the start of each run, so nothing piles up.
        if (network is not null) network_ids = Given((listed ?? required)(network.settings));
        return Of(network is not null);

        static List<string> Given(string?[] keys) => [.. keys.OfType<string>().Where(key => key != "")];
    }
}

public sealed class VantAdsTest : AdAdapterTest
{
    public VantAdsTest() : base(AdService.SERVICE_VANTADS) => name = "Vant Ads";

    public override Result CheckIfPackagesWereAdded() => Packages.LookUp("Vantiro.VantAdsWrapper", "VantAds");
}

public sealed class KidozTest : AdAdapterTest
{
    public KidozTest() : base(AdService.SERVICE_KIDOZ) => name = "Kidoz";

    public override Result CheckIfPackagesWereAdded() => Packages.Search("Vantiro.KidozWrapper", "KidozSDK.Kidoz");
    public override Result CheckIfConfigsWereLoaded() => FindKeys(keys => [keys.key1, keys.key1_no_comp]);
}

public sealed class SuperAwesomeTest : AdAdapterTest
{
    public SuperAwesomeTest() : base(AdService.SERVICE_SUPER_AWESOME) => name = "Super Awesome";

    public override Result CheckIfPackagesWereAdded() =>
        Packages.Search("Vantiro.SuperAwesomeWrapper", "tv.superawesome.sdk.publisher.AwesomeAds");
    public override Result CheckIfConfigsWereLoaded() => FindKeys(keys => [keys.key1, keys.key1_no_comp]);
}

public sealed class IronSourceTest : AdAdapterTest
{
    const string Switch = "ironsource_mediation_";

    static readonly string[] BuiltIn = ["adcolony", "admob", "engine_ads", "vungle", "inmobi"];
    /// <summary>
    /// Must stay below BuiltIn, as static fields are initialised in the order of the text. The
    /// adapters added here can be needed but are not among the defined symbols, so an enabled row
    /// for "applovin" makes the symbols check fail.
    /// </summary>
    static readonly string[] Known = [.. BuiltIn, "applovin", "pangle", "chartboost", "facebook", "superawesome"];

    public IronSourceTest() : base(AdService.SERVICE_IRONSOURCE) =>
        (name, scripting_define_symbols) = ("Iron Source", [.. BuiltIn.Select(adapter => SymbolOf(Switch + adapter))]);

    public override Result CheckIfPackagesWereAdded() => Packages.LookUp("Vantiro.IronSourceWrapper");

    bool needed_symbols_updated;

    public override Result CheckIfScriptingSymbolsWereAdded()
    {
        // The data file does not change while the game runs, so each cycle would only gather the same again.
        if (!needed_symbols_updated)
        {
            // Reads integration_data, which the controller sets only after construction, so this
            // cannot move to the constructor.
            var wanted = integration_data.data.Where(row => row.enabled && Known.Any(adapter => row.argument == Switch + adapter));
            needed_scripting_symbols.AddRange(wanted.Select(row => SymbolOf(row.argument)));
            needed_symbols_updated = true;
        }
        return base.CheckIfScriptingSymbolsWereAdded();
    }

    /// <summary>
    /// Only key1 decides the result; the other keys are just listed when present.
    /// </summary>
    public override Result CheckIfConfigsWereLoaded() =>
        FindKeys(keys => [keys.key1], keys => [keys.key1, keys.key2, keys.key3, keys.key1_no_comp, keys.key2_no_comp, keys.key3_no_comp]);

    /// <summary>
    /// Needed and defined symbols both come through here, so that they compare equal:
    /// "ironsource_mediation_admob" becomes "GEN_IRONSOURCE_MEDIATION_ADMOB".
    /// </summary>
    static string SymbolOf(string argument) => "GEN_" + argument.ToUpperInvariant();
}
