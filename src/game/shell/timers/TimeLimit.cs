/*
 * Adds up frame time after Begin until rewardTime is reached, then stays Complete for callers to
 * poll. Begin keeps the time already elapsed, so a fresh count needs Reset first.
 */
namespace Zarelle.Game;

public enum TimeLimitState { Neutral, InProgress, Complete }

/// <summary>Counts up the time spent in an activity.</summary>
public sealed class TimeLimit : Component
{
    public float rewardTime = 30;

    TimeLimitState state;
    float elapsed;

    public void Reset() => (elapsed, state) = (0, TimeLimitState.Neutral);
    public void Begin() => state = TimeLimitState.InProgress;
    public bool IsComplete() => state == TimeLimitState.Complete;

    protected override void OnStep()
    {
        if (state == TimeLimitState.InProgress && (elapsed += Time.Delta) >= rewardTime) state = TimeLimitState.Complete;
    }
}
