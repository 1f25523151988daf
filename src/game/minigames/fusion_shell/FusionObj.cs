/*
 * Carries the diamond through one throw: Reset puts it back hidden, Begin shows it, StartFly hands
 * its movement from followObject to equipProcess, and Complete hides it. RewardGenerator polls
 * isCompleted to know when to close the shell.
 */
namespace Zarelle.Game;

public enum FusionObjState { Neutral, InProgress, Completed }

/// <summary>The diamond that she holds and throws into the shell.</summary>
public sealed class FusionObj : Component
{
    public SceneObject obj = null!;
    public FollowObject followObject = null!;
    public ActivityEquipProcess equipProcess = null!;

    FusionObjState fusionObjState;

    /// <summary>
    /// Leaves the state alone: only Begin clears the Completed left by an earlier throw.
    /// </summary>
    public void Reset() => (Object.LocalPosition, followObject.Enabled, obj.Active) = (Vector3.Zero, true, false);
    public void Begin() => (followObject.Enabled, obj.Active, fusionObjState) = (true, true, FusionObjState.InProgress);

    public void StartFly(SceneObject target)
    {
        followObject.Enabled = false;
        equipProcess.Init(Object, target);
        equipProcess.StartInAir();
    }

    public void Complete() => (obj.Active, fusionObjState) = (false, FusionObjState.Completed);
    public bool isCompleted() => fusionObjState == FusionObjState.Completed;

    protected override void OnStep() => equipProcess.UpdateState();
}
