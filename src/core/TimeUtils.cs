namespace Zarelle.Core;

/// <summary>The frame times that the services count with. Neither is ever zero.</summary>
public static class TimeUtils
{
    public const float DEFAULT_UNSCALED_DELTA_TIME_CAP = 5;

    public static float capped_unscaled_delta_time => CappedAt(Time.MaximumDelta);
    public static float unscaled_delta_time => CappedAt(AppConfig.settings?.unscaled_delta_time_cap ?? DEFAULT_UNSCALED_DELTA_TIME_CAP);

    public static double UnixSeconds => (Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    static float CappedAt(float cap) => MathF.Max(float.Epsilon, MathF.Min(Time.UnscaledDelta, cap));
}
