using System.Text.Json.Nodes;

namespace Zarelle.Backend;

public enum AdPlan
{
    /// <summary>As the game ships: rewarded videos only.</summary>
    Rewarded,

    /// <summary>Also an interstitial at each forced placement, a minute after the start and then every 90 seconds at most.</summary>
    Forced,

    /// <summary>Also the title screen's panel.</summary>
    Panel,

    /// <summary>Forced ads and the panel.</summary>
    All,

    Off,
}

/// <summary>Edits the ad part of an app config.</summary>
public static class AdPlans
{
    const int OwnNetwork = 17;

    public static JsonNode WithAds(this JsonNode config, AdPlan plan)
    {
        var settings = config["settings"]!;
        if (plan is AdPlan.Off) settings["ads_enabled"] = false;
        if (plan is AdPlan.Panel or AdPlan.All) config.WithAd("start_panel", "panel");
        if (plan is not (AdPlan.Forced or AdPlan.All)) return config;
        settings["interstitial_ads_enabled"] = true;
        settings["first_ad_delay"] = 60;
        settings["next_ad_delay"] = 90;
        settings["forced_video_ad_interval"] = 600;
        foreach (var keyword in (string[])["start", "between_scenes", "forced", "branch_start_end"]) config.WithAd(keyword, "interstitial");
        return config;
    }

    /// <summary>Adds one enabled ad at a placement.</summary>
    public static JsonNode WithAd(this JsonNode config, string keyword, string type, int network = OwnNetwork, string? key = "house",
        int priority = 0, int fillRate = 100)
    {
        var placements = config["ads"]!.AsArray();
        var id = placements.Count + 1;
        var ad = new JsonObject
        {
            ["ad_id"] = id, ["campaign_id"] = 1, ["ad_network_id"] = network, ["type"] = type, ["key"] = key,
            ["priority"] = priority, ["fill_rate"] = fillRate, ["enabled"] = true,
        };
        placements.Add(new JsonObject { ["keyword"] = keyword, ["location_id"] = id, ["ad"] = new JsonArray(ad) });
        return config;
    }
}
