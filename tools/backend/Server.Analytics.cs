/*
 * Answers GET requests on four reporting paths with an empty 200, and fills in the game and app
 * settings that switch reporting on and direct it to this server.
 */
namespace Zarelle.Backend;

// These only listen: all that matters of a hit is that it was recorded.
public sealed partial class Server
{
    public const string HitsPath = "/collect", EventLogPath = "/events", AdTrackerPath = "/ad_tracker";
    public const string ErrorReportPath = "/v3/insert/temp_event";

    void MapAnalytics()
    {
        foreach (var path in (string[])[HitsPath, EventLogPath, AdTrackerPath, ErrorReportPath]) app.MapGet(path, () => Results.Ok());
    }

    void PointAtAnalytics()
    {
        // These two take the bare address, while the event log and ad tracker settings below
        // include their paths.
        GameSettings["analytics_host"] = GameSettings["error_report_host"] = Url;
        AppSettings["ga_id"] = "game-property";
        AppSettings["global_ga_id"] = "global-property";
        AppSettings["tallyra_enabled"] = true;
        AppSettings["tallyra_url"] = Url + EventLogPath;
        AppSettings["tallyra_max_events"] = 100;
        AppSettings["tallyra_init_amount"] = 1;
        AppSettings["ad_tracker_enabled"] = true;
        AppSettings["ad_tracker_link"] = Url + AdTrackerPath;
    }
}
