/*
 * Sends its events through GoogleAnalytics and keeps what must outlast a run in SavedData. The
 * saved values have to be loaded before the component is first enabled. OnFirstEnabled takes up
 * the play-time milestones where they stood, and OnStep goes on from there.
 */
namespace Zarelle.Core;

/// <summary>Tracks the session number and the play-time milestones, and sends the events that go out once for an install.</summary>
public sealed class AnalyticsWrapper : Component
{
    public const int MINUTES_TRACK_INTERVAL = 3;

    public static AnalyticsWrapper instance = null!;

    int last_minutes_tracked;

    public static void TrackEventOnce(string category, string action, string? label = null, int value = GoogleAnalytics.NO_VALUE)
    {
        var flag = label is null ? $"tracked {category}_{action}" : $"tracked {category}_{action}_{label}";
        if (SavedData.HasKey(flag)) return;
        GoogleAnalytics.TrackEvent(category, action, label, value);
        SavedData.SetInt(flag, 1);
    }

    protected override void OnFirstEnabled()
    {
        if (!this.BecomeLasting(ref instance)) return;
        // Rounded down to a whole interval so that milestones already passed are not sent again:
        // 500 seconds give 2 intervals, so 6 minutes, and the next event comes at 540 seconds.
        last_minutes_tracked = (int)(SavedData.total_play_time / 60 / MINUTES_TRACK_INTERVAL) * MINUTES_TRACK_INTERVAL;

        // Without a stored count this run reports Session_1; what is stored below is the number of
        // the next run.
        var session = SavedData.GetInt("SessionCount", 1);
        GoogleAnalytics.TrackEvent("AppPerformance", "SessionNumber", "Session_" + session);
        SavedData.SetInt("SessionCount", MathUtils.AddSaturating(session, 1));
    }

    protected override void OnStep()
    {
        if (SavedData.total_play_time / 60 < last_minutes_tracked + MINUTES_TRACK_INTERVAL) return;
        last_minutes_tracked += MINUTES_TRACK_INTERVAL;
        GoogleAnalytics.TrackEvent("AppPerformance", "TotalPlayTime", "PlayedMinutes_" + last_minutes_tracked);
    }
}
