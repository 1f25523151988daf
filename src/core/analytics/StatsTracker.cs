/*
 * Completes a tracker URL with platform, bundle id and app version, then requests it without
 * waiting for the answer, provided the settings enable the ad tracker.
 */
namespace Zarelle.Core;

/// <summary>Calls the tracker addresses that the ad core builds.</summary>
public static class StatsTracker
{
    public static void CallUrl(string url)
    {
        // Null settings fail the pattern too, so a call that comes before there are settings is
        // dropped.
        if (AppConfig.settings is not { ad_tracker_enabled: true }) return;
        Complete("&platform=", AppConfig.platform_name);
        Complete("&bundle_id=", SystemUtils.GetBundleID());
        Complete("&app_version=", App.Version);
        Request(url);
        SDKDebug.Log(SDKDebug.ServiceName.StatsTracker, $"StatsTracker CallUrl (url: {url})");

        void Complete(string parameter, string value)
        {
            // A parameter that the URL already carries keeps its value and is not added twice.
            if (url.IndexOf(parameter, StringComparison.Ordinal) <= 0) url += parameter + value;
        }
    }

    /// <summary>Nothing is retried; a failure is only logged.</summary>
    internal static void Request(string url) => Http.Get(url, static request =>
    {
        if (request.Error is { } error) Log.Info($"Error while requesting url: {request.Url} with error: {error}");
    });
}
