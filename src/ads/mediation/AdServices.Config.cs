/*
 * Turns the loaded app config into the lists that the rest of AdServices works from. Update calls
 * ReadAppConfig once the config has loaded and any wait for privacy answers is over. Adapters come
 * first, then placements with their ads, and last each ad is joined to the adapter of its network,
 * so the order of these steps matters. Ads stay disabled when the config turns them off or no ad
 * finds an adapter.
 */
namespace Zarelle.Ads;

// Builds the adapters, placements and ads from the app config, once in a run.
public static partial class AdServices
{
    /// <summary>A known network gets an adapter only if <see cref="Adapters"/> has its name followed by "Wrapper".</summary>
    static readonly Dictionary<int, string> NetworkNames = new()
    {
        [AdService.SERVICE_CHARTBOOST] = "Chartboost",
        [AdService.SERVICE_SUPER_AWESOME] = "SuperAwesome",
        [AdService.SERVICE_KIDOZ] = "Kidoz",
        [AdService.SERVICE_AD_MOB] = "AdMob",
        [AdService.SERVICE_APP_LOVIN] = "ApplovinMax",
        [AdService.SERVICE_IRONSOURCE] = "IronSource",
        [AdService.SERVICE_ENGINE] = "EngineMediation",
        [AdService.SERVICE_VANTADS] = "VantAds",
        [AdService.SERVICE_STARTAPP] = "StartApp",
        [AdService.SERVICE_ADDAPPTR] = "AddApptrMediation",
        [AdService.SERVICE_MINTEGRAL] = "Mintegral",
        [AdService.SERVICE_ODEEO_PLAYON] = "OdeeoPlayOn",
        [AdService.SERVICE_PLAYWIRE] = "Playwire",
    };

    /// <summary>
    /// Set as soon as the config is read, even if ads turn out to be off; from then on
    /// WaitForPrivacySettings refuses.
    /// </summary>
    static bool ad_services_initialized;

    /// <summary>The adapters built into the game, by class name.</summary>
    public static IReadOnlyDictionary<string, Func<AdService>> Adapters { get; } = new Dictionary<string, Func<AdService>>
    {
        [nameof(SuperAwesomeWrapper)] = () => new SuperAwesomeWrapper(),
        [nameof(KidozWrapper)] = () => new KidozWrapper(),
        [nameof(IronSourceWrapper)] = () => new IronSourceWrapper(),
        [nameof(VantAdsWrapper)] = () => new VantAdsWrapper(),
    };

    /// <summary>No adapter exists, and no ad shows, before the app config has loaded.</summary>
    internal static AppConfigSettings Config => AppConfig.settings!;

    static void ReadAppConfig()
    {
        var settings = Config;
        ad_services_initialized = true;
        // Must precede AddNetwork, which leaves networks out by the age flag that this may change.
        ApplyPrivacyOverrides();
        Log.Info($"Initializing AdServices with age over {age_over_kids_protection_limit}, age {user_age}, data {consent_to_collect_data}");
        // Both early returns below leave this state standing, so Update does not read the config
        // again on the next step.
        state = STATE_DISABLED;
        if (!settings.ads_enabled) return;

        foreach (var entry in settings.ad_priorities ?? [])
            if (entry?.type is { } type) ad_priorities[type] = entry.ad_networks ?? [];
        foreach (var network in AppConfig.ad_networks)
            if (network is { settings.enabled: true }) AddNetwork(network);
        foreach (var placement in AppConfig.ads)
            foreach (var ad in placement?.ad ?? [])
                if (ad is { enabled: true }) AddPlacement(placement!, ad);
        HandAdsToAdapters();

        forced_ads_timeout = settings.first_ad_delay;
        next_ad_delay = settings.next_ad_delay;
        forced_location_branch_end_timeout = forced_location_delay = settings.forced_video_ad_interval;
        if (unique_ads.Count == 0) return;
        Log.Info("AdServices.ReadAppConfig 3");
        state = STATE_ENABLED;
    }

    static AdService? ServiceOf(int networkId) => ad_services.Find(service => service.service_id == networkId);

    /// <summary>
    /// Kidoz leads to "KidozWrapper", which Adapters has; Chartboost leads to "ChartboostWrapper",
    /// which it lacks, so the result is null, as it is for an unknown id.
    /// </summary>
    static AdService? NewAdapter(int networkId) =>
        NetworkNames.TryGetValue(networkId, out var name) ? Adapters.GetValueOrDefault(name + "Wrapper")?.Invoke() : null;

    static void AddNetwork(AppConfigAdNetwork network)
    {
        if (age_over_kids_protection_limit && !network.settings.allow_no_comp) return;
        var known = ServiceOf(network.ad_network_id);
        if ((known ?? NewAdapter(network.ad_network_id)) is not { } service) return;
        // A new adapter gets its data before Init. A second entry for a known network only
        // replaces the data, without another Init.
        service.SetData(network);
        if (known is not null) return;
        try
        {
            service.Init();
            // Reached only if Init did not throw. A failed adapter stays out of the list, so its
            // ads find no service unless a later entry for the network succeeds.
            ad_services.Add(service);
        }
        catch (Exception exception)
        {
            AdReports.Failure(network.ad_network_id, TallyraWrapper.LOG_TYPE_ADS_FAILED_INIT, "add", network.title, exception);
        }
    }

    static void AddPlacement(AppConfigLocation placement, AppConfigAd entry)
    {
        var location = new AdLocation
        {
            keyword = new(placement.keyword ?? ""), location_id = placement.location_id,
            campaign_id = entry.campaign_id, ad_id = entry.ad_id, fill_rate = entry.fill_rate, priority = entry.priority,
        };
        ad_locations.Add(location);
        var type = entry.type ?? "";
        // Two placements whose entries match in network, key and type make two locations but share
        // one AdData, which is preloaded as one. The key_no_comp is not compared, so the first
        // entry's stands.
        var ad = unique_ads.Find(other => other.ad_network_id == entry.ad_network_id && other.key == entry.key && other.type == type);
        if (ad is null) unique_ads.Add(ad = new AdData(entry.ad_network_id, entry.key, entry.key_no_comp, type, location));
        ad.UpdateAdLocation(location);
        location.ad = ad;
    }

    // An ad without an adapter stays in its placements, empty for good.
    static void HandAdsToAdapters()
    {
        foreach (var ad in unique_ads)
        {
            if (ServiceOf(ad.ad_network_id) is not { } service) continue;
            ad.SetAdService(service);
            service.ads.Add(ad);
        }
        // Done after the loop, because a list must not change while foreach walks it. Update
        // preloads only the ads that remain.
        unique_ads.RemoveAll(ad => ad.ad_service is null);
    }
}
