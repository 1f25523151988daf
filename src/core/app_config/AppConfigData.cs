namespace Zarelle.Core;

/// <summary>The app config document. Field names are the document's member names.</summary>
public sealed class AppConfigData
{
    public AppConfigInfo info = new();
    public List<AppConfigLocation>? ads;
    public AppConfigSettings settings = new();
    public List<AppConfigAdNetwork>? ad_networks;
}

public sealed class AppConfigInfo
{
    public string? bundle_id;
    public string? title;
    public string? updated;
    public string? updated_readable;
    public string? production_app_id;
    public string? app_version;
    public string? platform;
    public string? country;
}

/// <summary>One ad placement.</summary>
public sealed class AppConfigLocation
{
    public string? keyword;
    public int location_id;
    public List<AppConfigAd>? ad;
}

public sealed class AppConfigAd
{
    public int campaign_id;
    public int ad_id;
    public int ad_network_id;
    public int fill_rate;
    public int priority;
    public bool enabled;
    public string? key;
    public string? key_no_comp;
    public string? type;
}

public sealed class AppConfigAdNetwork
{
    public int ad_network_id;
    public string? keyword;
    public string? title;
    public AppConfigAdNetworkSettings settings = new();
}

/// <summary>An attempt limit of -1 means none.</summary>
public sealed class AppConfigAdNetworkSettings
{
    public bool enabled;
    public string? key1, key2, key3;
    public string? key1_no_comp, key2_no_comp, key3_no_comp;
    public int test_mode;
    public bool allow_no_comp;
    public int max_interstitial_attempts = -1;
    public int max_interstitial_video_attempts = -1;
    public int max_rewarded_video_attempts = -1;
    public int max_panel_attempts = -1;
    public int max_banner_attempts = -1;
}

/// <summary>The order of the networks for one ad type.</summary>
public sealed class AppConfigAdPriorities
{
    public string? type;
    public int campaign_id;
    public string? campaign_title;
    public int campaign_priority;
    public List<int>? ad_networks;
}

/// <summary>Countries are "ALL" or codes separated by ";"; none given means every country.</summary>
public sealed class AppConfigABTests
{
    public string? enabled_countries;
    public List<AppConfigABTest>? tests;
}

/// <summary>The percentage is a fraction: 0.25 is a quarter of new players.</summary>
public sealed class AppConfigABTest
{
    public int test_id;
    public double percentage;
    public string? enabled_countries;
    public List<AppConfigABTestVariant>? variants;
}

public sealed class AppConfigABTestVariant
{
    public int variant_id;
    public string? parameters;
}

/// <summary>The descriptor that a store-distribution service leaves in the data folder.</summary>
public sealed class UDPData
{
    public string? key;
    public string? udpStore;
    public string? udpClientId;
    public string? CloudProjectId;
}
