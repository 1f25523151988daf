/*
 * Turns one finished ad show into a lifetime count kept in the saved data and into events for
 * Singular and Firebase. TrackAdImpressions filters the call and raises the count, then passes it
 * to TrackImpression for the ad itself and to TrackDay for the days since first launch. Both name
 * their milestone events after that same count, so it is raised once, before either runs.
 */
namespace Zarelle.Core;

/// <summary>What a mediation service reports of one ad impression.</summary>
public sealed class ImpressionData
{
    public string? ad_platform, ad_source, ad_unit_name, ad_format, currency;

    /// <summary>The revenue.</summary>
    public double value;
}

/// <summary>Fans a shown ad out to the outside analytics SDKs.</summary>
public static class AnalyticsHelper
{
    const int SecondsInDay = 86400;

    public static void TrackAdImpressions(string? ad_network_title, string? ad_event_type, string? ad_type, ImpressionData? impression_data)
    {
        if (ad_type == "panel" || ad_event_type != "show") return;
        try
        {
            // The count is stored before the SDK calls, so an exception from one of them doesn't
            // lose it; only the rest of this ad's events are skipped.
            var count = MathUtils.AddSaturating(SavedData.GetInt("total_ads_finished"), 1);
            SavedData.SetInt("total_ads_finished", count);
            TrackImpression(ad_network_title, ad_type, count, impression_data);
            TrackDay(count);
        }
        catch (Exception failure)
        {
            // An SDK's trouble must not cost the player her reward.
            Log.Warning("Tracking an ad impression failed: " + failure.Message);
        }
    }

    static void TrackImpression(string? network, string? type, int count, ImpressionData? impression)
    {
        (string, object?)[] finished = [("ad_network", network), ("ad_type", type), ("finished_count", count.ToString())];
        var isMilestone = count is 10 or 20 or 30 or 40 or 50;

        SingularWrapper.TrackEvent("ad_finished", finished);
        if (isMilestone) SingularWrapper.TrackEvent("ad_finished_" + count);
        FirebaseWrapper.TrackGenericEvent("ad_finished", impression is null ? finished : [.. finished, .. Describe(impression, "revenue")]);
        if (isMilestone) FirebaseWrapper.TrackGenericEvent("ad_finished_" + count);
        if (impression is not null) FirebaseSdk.Current.LogEvent("ad_impression", Describe(impression, "value"));
    }

    static void TrackDay(int count)
    {
        if (SavedData.first_launch_timestamp <= 0) return;
        // The cast cuts toward zero: 90000 seconds after first launch are 1.04 days and give 1. A
        // clock set back by less than a day gives 0, and by a full day or more a negative number,
        // which is dropped.
        var days = (int)((TimeUtils.UnixSeconds - SavedData.first_launch_timestamp) / SecondsInDay);
        if (days < 0) return;
        // The or-list is one pattern, so day 0 is required for each of its counts.
        var isEarlyMilestone = days == 0 && count is 2 or 4 or 6 or 8 or 10 or 15 or 20 or 25;

        if (isEarlyMilestone) SingularWrapper.TrackEvent("ad_finished_24h_" + count);
        FirebaseWrapper.TrackGenericEvent("ad_impression_day", ("day", days));
        if (isEarlyMilestone) FirebaseWrapper.TrackGenericEvent("ad_finished_24h_" + count);
    }

    static (string, object?)[] Describe(ImpressionData impression, string revenueName) =>
    [
        ("ad_platform", impression.ad_platform), ("ad_source", impression.ad_source), ("ad_unit_name", impression.ad_unit_name),
        ("ad_format", impression.ad_format), ("currency", "USD"), (revenueName, impression.value),
    ];
}
