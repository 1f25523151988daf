namespace Zarelle.Game;

/// <summary>One step of the order in which she suggests things. The last completed one is saved in this form.</summary>
public sealed class ActivityHintData
{
    public ActivityType activityType;
    public bool hintShowStarted, activityCompleted;

    public void Reset() => hintShowStarted = activityCompleted = false;
    public void StartShow() => hintShowStarted = true;
    public void SetActivityComplete() => activityCompleted = true;
}
