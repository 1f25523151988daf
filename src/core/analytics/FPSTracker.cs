/*
 * Adds up frames and capped seconds on each Update, in one pair for the whole run and one
 * restarted every minute, and sends a rounded average through GoogleAnalytics when a minute fills.
 */
namespace Zarelle.Core;

/// <summary>Reports the frame rate after the first and the fifth minute, and later whenever analytics has been idle for long.</summary>
public sealed class FPSTracker
{
    const int IdleSeconds = 300;

    double total_time, last_minute_time;
    long total_frames, last_minute_frames, minutes_passed;

    public void Init() => (total_time, last_minute_time, total_frames, last_minute_frames, minutes_passed) = (0, 0, 0, 0, 0);

    public void Update()
    {
        total_frames += Frames.SinceLastStep;
        last_minute_frames += Frames.SinceLastStep;
        total_time += TimeUtils.unscaled_delta_time;
        last_minute_time += TimeUtils.unscaled_delta_time;
        // The mark follows the run's total, so an overshoot doesn't shift later minutes: a step
        // that ends at 61 seconds leaves the next mark at 120, not 121.
        if (total_time < (minutes_passed + 1) * 60) return;

        minutes_passed++;
        var (runAverage, minuteAverage) =
            ((int)Math.Round(total_frames / total_time), (int)Math.Round(last_minute_frames / last_minute_time));
        (last_minute_time, last_minute_frames) = (0, 0);
        if (minutes_passed is 1 or 5) GoogleAnalytics.TrackEvent("FPS", $"After {minutes_passed} min", null, runAverage);
        else if (GoogleAnalytics.time_from_last_call >= IdleSeconds)
            GoogleAnalytics.TrackEvent("FPS", "Minute " + minutes_passed, null, minuteAverage);
    }
}
