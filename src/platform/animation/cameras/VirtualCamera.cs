namespace Zarelle.Platform;

/// <summary>
/// A point of view. The <see cref="CameraDirector"/> shows the enabled one of highest priority; of equals, the
/// latest to get there.
/// </summary>
public sealed class VirtualCamera : Component
{
    const float LookLag = 0.15f;

    static int arrivals;
    Vector3 velocity, aim, aimVelocity;
    bool placed, aimed;

    public int Priority
    {
        get;
        set
        {
            if (field != value && IsRunning) Arrival = ++arrivals;
            field = value;
        }
    }

    public float FieldOfView { get; set; } = 60;

    /// <summary>How long the picture takes to come to this camera; 0 cuts.</summary>
    public float BlendSeconds { get; set; } = 1;

    public SceneObject? Follow { get; set; }

    /// <summary>From the followed object, in world axes.</summary>
    public Vector3 FollowOffset { get; set; }

    /// <summary>For each axis, 1 to follow and 0 to stay where it stands.</summary>
    public Vector3 FollowAxes { get; set; } = Vector3.One;

    public SceneObject? LookAt { get; set; }

    /// <summary>Roughly how many seconds it lags behind what it follows, for each axis.</summary>
    public Vector3 FollowLag { get; set; } = new(0.25f);

    internal int Arrival { get; private set; }

    /// <summary>Catches up at once, as after its subject has been put somewhere else.</summary>
    public void Snap() => placed = aimed = false;

    internal void Track()
    {
        if (Follow != null)
        {
            var position = Object.Position;
            var goal = position + (Follow.Position + FollowOffset - position) * FollowAxes;
            Object.Position = placed ? Damp(position, goal, ref velocity, FollowLag) : goal;
            placed = true;
        }
        if (LookAt == null) return;
        aim = aimed ? Damp(aim, LookAt.Position, ref aimVelocity, new Vector3(LookLag)) : LookAt.Position;
        aimed = true;
        Object.LookAt(aim);
    }

    protected override void OnEnabled()
    {
        Arrival = ++arrivals;
        Snap();
        CameraDirector.Candidates.Add(this);
    }

    protected override void OnDisabled() => CameraDirector.Candidates.Remove(this);

    static Vector3 Damp(Vector3 current, Vector3 goal, ref Vector3 velocity, Vector3 lag) => new(
        Maths.SmoothDamp(current.X, goal.X, ref velocity.X, lag.X, Time.Delta),
        Maths.SmoothDamp(current.Y, goal.Y, ref velocity.Y, lag.Y, Time.Delta),
        Maths.SmoothDamp(current.Z, goal.Z, ref velocity.Z, lag.Z, Time.Delta));
}
