namespace Zarelle.Ads;

/// <summary>The attribution document of the other mobile platform: which ad networks each mediation service may credit.</summary>
public sealed class SkadNetworkData
{
    public Skadnetworks skadnetworks = new();
}

public sealed class Skadnetworks
{
    public Mediation ironsource_mediation = new(), admob_mediation = new(), applovin_max_mediation = new(), engine_mediation = new();
}

public sealed class Mediation
{
    public List<AdNetwork> ad_networks = [];
}

public sealed class AdNetwork
{
    public string? name;
    public List<string> skadnetworks_ids = [];
}

/// <summary>This platform has no attribution service to tell.</summary>
public static class AdNetworksAttribution
{
    public static void Register() { }
    public static void UpdateConversionValue(int conversion_value) { }
}
