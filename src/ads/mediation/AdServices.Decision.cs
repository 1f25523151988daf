/*
 * Decides whether a placement may show an ad and picks which one. ShowAd asks CanShowAd first,
 * then offers the ads from SelectLocations to their adapters one by one until one accepts.
 * Acceptance sets the show state that Update watches until the adapter is done. Two count-downs,
 * run by Update, space out the forced placements.
 */
namespace Zarelle.Ads;

// Whether an ad may show now, and which.
public static partial class AdServices
{
    static int next_ad_delay = 90, forced_location_delay = 600;

    /// <summary>Seconds that every forced placement still has to wait; negative once it may show.</summary>
    public static double forced_ads_timeout { get; private set; }

    /// <summary>A second count-down, which only <see cref="AdLocation.KEYWORD_BRANCH_END"/> waits for.</summary>
    public static double forced_location_branch_end_timeout { get; private set; }

    public static bool CanShowAd(AdLocationKeyword _location)
    {
        var keyword = _location.keyword;
        if (state != STATE_ENABLED) return false;
        if (AdLocation.IsLocationForced(keyword) && !CanShowForcedAd(keyword)) return false;
        if (AppConfig.bundle_id_postfix == AppConfig.BUNDLE_ID_POSTFIX_FULL && !AdLocation.IsLocationSoft(keyword)) return false;
        foreach (var entry in ad_locations)
            if (IsCandidate(entry, keyword) && IsSwitchedOn(entry.ad.type)) return true;
        return false;
    }

    /// <summary>
    /// A count-down at exactly 0 still blocks. The branch end placement needs both below zero,
    /// other forced placements only the first.
    /// </summary>
    public static bool CanShowForcedAd(string keyword) =>
        AdLocation.IsLocationForced(keyword) && forced_ads_timeout < 0
        && (keyword != AdLocation.KEYWORD_BRANCH_END.keyword || forced_location_branch_end_timeout < 0);

    /// <summary>True when a network took the show; the callback then runs once, on a later step. After false it never runs.</summary>
    public static bool ShowAd(AdLocationKeyword _location, OnAdFinished? _onAdFinishedCallback = null)
    {
        if (!CanShowAd(_location)) return false;
        foreach (var candidate in SelectLocations(_location.keyword))
        {
            // An ad without an adapter, or one whose adapter declines or throws, passes the turn
            // to the next candidate.
            if (candidate.ad.ad_service is not { } service || !Offer(service, candidate)) continue;
            start_show_ad = Clock.Now;
            Log.Info($"AdServices.ShowAd, service: {service.service_id}, no_comp: {age_over_kids_protection_limit}, "
                + $"data: {consent_to_collect_data}");
            active_service = service;
            if (_location == AdLocation.KEYWORD_BRANCH_END) ResetForcedLocationBranchEndTimeout();
            m_onAdFinishedCallback = _onAdFinishedCallback;
            // At zero, StepWatchdog loads its full 60 seconds on the next step; a leftover value
            // would cut the show's time short.
            adShowingStateTimer = 0;
            state = STATE_SHOWING_AD;
            return true;
        }
        return false;
    }

    /// <summary>The ready ads of a placement, in the order in which they are tried.</summary>
    public static List<AdLocation> SelectLocations(string keyword)
    {
        // The sort is stable, so equal priorities keep their config order. ToList gives a separate
        // list, so the swaps below leave ad_locations alone.
        var candidates = ad_locations.Where(entry => IsCandidate(entry, keyword)).OrderBy(entry => entry.priority).ToList();
        if (candidates.Count < 2) return candidates;
        PutFirst(candidates, PickByFillRate(candidates));
        // Comes after the draw so that a preferred network overrules it. This uses up an entry of
        // ad_priorities, so calling SelectLocations just to look changes later picks.
        PutFirst(candidates, PickByNetwork(candidates));
        return candidates;
    }

    /// <summary>
    /// Never shortens a wait: with a delay of 90, a count-down at 200 stays at 200 and one at -5
    /// becomes 90.
    /// </summary>
    public static void ResetForcedAdTimeout() => forced_ads_timeout = Math.Max(forced_ads_timeout, next_ad_delay);

    public static void ResetForcedLocationBranchEndTimeout() =>
        forced_location_branch_end_timeout = Math.Max(forced_location_branch_end_timeout, forced_location_delay);

    static bool IsCandidate(AdLocation entry, string keyword) => entry.keyword.keyword == keyword && entry.ad.IsReady;

    static bool IsSwitchedOn(string type) => type switch
    {
        AdData.TYPE_INTERSTITIAL or AdData.TYPE_INTERSTITIAL_VIDEO or AdData.TYPE_STATIC => Config.interstitial_ads_enabled,
        AdData.TYPE_VIDEO => Config.rewarded_ads_enabled,
        _ => true,
    };

    static bool Offer(AdService service, AdLocation candidate)
    {
        // Placements can share an ad, so it must be pointed at the one being shown before the
        // adapter gets it.
        candidate.ad.UpdateAdLocation(candidate);
        try
        {
            return service.ShowAd(candidate.ad);
        }
        catch (Exception exception)
        {
            AdReports.Failure(service.service_id, TallyraWrapper.LOG_TYPE_ADS_FAILED_SHOW, "show ad from", service.title, exception);
            return false;
        }
    }

    // The draw is across all candidates: priority only orders those that it leaves behind.
    static int PickByFillRate(List<AdLocation> candidates)
    {
        // With fill rates 30 and 70, a draw of 32768 gives a threshold of 50; the running total
        // reaches 30, then 100, so index 1 wins. If all rates are 0, the first entry wins.
        var threshold = Rng.Range(0, 65535) / 65536.0 * candidates.Sum(entry => entry.fill_rate);
        var total = 0.0;
        return Math.Max(0, candidates.FindIndex(entry => (total += entry.fill_rate) >= threshold));
    }

    static int PickByNetwork(List<AdLocation> candidates)
    {
        if (!ad_priorities.TryGetValue(candidates[0].ad.type, out var networks)) return 0;
        for (var i = 0; i < networks.Count; i++)
        {
            var index = candidates.FindIndex(entry => entry.ad.ad_network_id == networks[i]);
            if (index < 0) continue;
            // Networks without a ready ad keep their turn: from 5, 7, 9 with candidates of 7 and 9
            // only, 7 wins and 5, 9 remain. The turn is spent even if the adapter then declines.
            networks.RemoveAt(i);
            return index;
        }
        return 0;
    }

    /// <summary>
    /// Swaps rather than shifts: A, B, C with index 2 becomes C, B, A.
    /// </summary>
    static void PutFirst(List<AdLocation> candidates, int index) => (candidates[0], candidates[index]) = (candidates[index], candidates[0]);
}
