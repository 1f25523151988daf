/*
 * Moves objects towards an aim a little on each step. FollowBase reads and writes the position in
 * the chosen space, while FollowObject and FollowInput work out the aim and pass it to Approach.
 * FollowFillProgress shares none of this and places its object directly from a fill amount.
 */
namespace Zarelle.Game;

public enum FollowSpace { Local, World }

public abstract class FollowBase : Component
{
    public FollowSpace followSpace;

    /// <summary>The part of the remaining way that is covered each step.</summary>
    public float followSpeed;

    private protected Vector3 PositionOf(SceneObject thing) => followSpace == FollowSpace.World ? thing.Position : thing.LocalPosition;

    private protected void Approach(Vector3 aim)
    {
        // At a followSpeed of 0.25, a gap of 8 shrinks to 6 and then to 4.5. At 1 the object lands
        // at once, and at 0 it stays put.
        var next = Vectors.Lerp(PositionOf(Object), aim, followSpeed);
        if (followSpace == FollowSpace.World) Object.Position = next;
        else Object.LocalPosition = next;
    }
}

/// <summary>Follows another object on the chosen axes.</summary>
public sealed class FollowObject : FollowBase
{
    public SceneObject? followObj;
    public bool x, y, z, copyRotation;
    public ClampData clampData = new();
    public AxisValues offsetData = new();

    /// <summary>Applies to x only.</summary>
    public float multiplier = 1;

    public void SetFollowObj(SceneObject? followed) => followObj = followed;
    public void SetClampingEnableValue(bool value) => clampData.enabled = value;
    public void SetOffsetData(AxisValues offset) => offsetData = offset;

    protected override void OnLateStep()
    {
        if (followObj == null) return;
        var (own, followed) = (PositionOf(Object), PositionOf(followObj) + offsetData.values);
        // An axis that isn't followed aims at its own present value, yet can still be clamped. The
        // offset is added before the multiplier: an x of 3 with offset 1 and multiplier 2 gives 8.
        Approach(clampData.Apply(new Vector3(x ? followed.X * multiplier : own.X, y ? followed.Y : own.Y, z ? followed.Z : own.Z)));
        if (copyRotation) Object.LocalRotation = followObj.Rotation;
    }
}

/// <summary>Follows the held finger. Only the first hold has to outlast the threshold.</summary>
public sealed class FollowInput : FollowBase
{
    const float Depth = 10;

    public FollowBase? noInputFollow;
    public float inputTimer, clickThreshHold = 0.3f, offsetZ = 5;

    protected override void OnStep()
    {
        if (!Pointer.IsDown) return;
        // Not set back on release, so short holds add up: 0.2 seconds and then 0.15 pass a
        // threshold of 0.3.
        inputTimer += Time.Delta;
        if (inputTimer < clickThreshHold || Camera.Main is not { } camera) return;
        if (noInputFollow != null) noInputFollow.Enabled = false;
        Approach(camera.ScreenToWorld(Pointer.Position.WithZ(Depth)) with { Z = offsetZ });
    }
}

/// <summary>Rides the edge of an upright fill.</summary>
public sealed class FollowFillProgress : Component
{
    public UiImage fillImage = null!;
    public float distance;

    /// <summary>
    /// A full image gives 0 and an empty one gives the whole distance. At a fill of 0.75 and a
    /// distance of 200, Y is 50.
    /// </summary>
    protected override void OnStep() => Object.LocalPosition = Object.LocalPosition with { Y = (1 - fillImage.FillAmount) * distance };
}
