/*
 * Adds frame time while InProgress and turns Completed when time is reached. StartTimer keeps what
 * is already counted, so a full run needs ResetTimer first.
 */
namespace Zarelle.Game;

public enum TimerState { Neutral, InProgress, Completed }

/// <summary>Counts up to its length. Its users poll it.</summary>
public sealed class Timer : Component
{
    public TimerState state;
    public float time = 5;

    float timer;

    public void StartTimer() => state = TimerState.InProgress;
    public void ResetTimer() => (state, timer) = (TimerState.Neutral, 0);
    /// <summary>
    /// Fills the counter too, so a display shows nothing left.
    /// </summary>
    public void SkipTimer() => (state, timer) = (TimerState.Completed, time);
    /// <summary>
    /// Does not complete the timer itself; OnStep does, if it is InProgress.
    /// </summary>
    public void AddTimeToTimer(float seconds) => timer += seconds;
    public float GetTimerValue() => timer;
    public bool IsTimerComplete() => state == TimerState.Completed;

    protected override void OnStep()
    {
        if (state == TimerState.InProgress && (timer += Time.Delta) >= time) state = TimerState.Completed;
    }
}
