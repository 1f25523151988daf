/*
 * Moves the equipped object to a mount for the length of a stay and back afterwards. The location
 * runs its base step first, then asks its location object to change the parent. That object
 * remembers the old parent for the way back, and passes its state hooks on to the override
 * transform when there is one.
 */
namespace Zarelle.Game;

/// <summary>On the ramp she hangs on a rig, from the count-down until she leaves.</summary>
public sealed class LocationSkateRamp : Location
{
    public override void StartCountDown()
    {
        base.StartCountDown();
        locationObject.TrySetOverrideTransformParent();
    }

    public override void UnEquip()
    {
        base.UnEquip();
        locationObject.TrySetOriginalTransformParent();
    }
}

public sealed class LocationObjectSkateRamp : LocationObject
{
    public LocationCharacterTransform? locationOverrideTransform;
    public SceneObject? originalParent;
    public Vector3 adjustedRotation = new(-90, -90, -90);

    public override void ForceStopFX() => locationOverrideTransform?.StopFx();
    public override void StartPrepareState() => locationOverrideTransform?.TriggerPrepare();
    public override void StartIdleState() => locationOverrideTransform?.TriggerStart();
    public override void ExitIdleState() => locationOverrideTransform?.TriggerStop();
    public override void OnExit() => locationOverrideTransform?.TriggerRestart();

    public override void TrySetOverrideTransformParent()
    {
        if (locationOverrideTransform?.parentObj is not { } mount) return;
        // Kept for the way back. An object without a parent will return to its scene's root
        // instead.
        originalParent = equipObject.Parent ?? equipObject.Scene?.Root;
        equipObject.SetParent(mount);
        (equipObject.LocalPosition, equipObject.LocalEuler) = (Vector3.Zero, adjustedRotation);
    }

    public override void TrySetOriginalTransformParent()
    {
        // Null means that no parent was stored, so the object stays where it is.
        if (originalParent == null) return;
        equipObject.SetParent(originalParent);
        equipObject.Rotation = Quaternion.Identity;
    }
}
