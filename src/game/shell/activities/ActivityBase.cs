namespace Zarelle.Game;

/// <summary>The part of an activity that stands in the world. The menu starts and ends it.</summary>
public abstract class ActivityBase : Component
{
    public ActivityType activityType;

    /// <summary>Stays switched on while another activity runs.</summary>
    public bool isActive;

    public List<Tool> tools = [];

    public virtual void ResetTools()
    {
        foreach (var tool in tools) tool.Reset();
    }

    public virtual void InitCareProgressAndRequests() { }

    public virtual void ExitActivity() => ThoughtHintManager.instance.SetActivityComplete(activityType);

    /// <summary>Called each time the activity starts.</summary>
    public virtual void Init() { }
}

public sealed class ActivityFreePlay : ActivityBase;

/// <summary>The wait at the start of the race, which has a scene of its own.</summary>
public sealed class ActivityRace : ActivityBase;
