namespace Zarelle.Platform;

/// <summary>All that an aim is told, as one value that can be kept and swapped.</summary>
public sealed record AimSettings
{
    public SceneObject? Bone { get; init; }
    public SceneObject? Target { get; init; }

    /// <summary>Degrees to either side, and up or down.</summary>
    public Vector2 Limits { get; init; } = new(50, 30);

    /// <summary>The part of the turn that the bone makes.</summary>
    public float Share { get; init; } = 1;

    /// <summary>Roughly how many seconds it lags behind the target.</summary>
    public float Lag { get; init; } = 0.12f;

    /// <summary>Degrees added to the aim, such as a lean.</summary>
    public Vector3 Offset { get; init; }
}

/// <summary>Turns a head or an eye towards a target, on top of whatever its clip is doing.</summary>
public sealed class AimConstraint : Constraint
{
    Vector3 angles, velocity;

    public AimSettings Settings { get; set; } = new();

    protected override void Apply(float weight)
    {
        var (bone, target) = (Settings.Bone, Settings.Target);
        if (bone == null) return;

        // Angles are measured in a frame whose +z is the resting gaze: the parent's -z.
        var frame = (bone.Parent?.Rotation ?? Quaternion.Identity) * Rotations.Look(-Vector3.UnitZ);
        var wanted = Settings.Offset * weight;
        if (target != null)
        {
            var way = Quaternion.Conjugate(frame).Turn(target.Position - bone.Position);

            // Something behind is looked at as if it were in front, so the head never whips from one shoulder to the other.
            var turn = new Vector2(MathF.Atan2(way.X, MathF.Abs(way.Z)), MathF.Atan2(-way.Y, float.Hypot(way.X, way.Z)));
            turn = Vector2.Clamp(turn * Maths.RadiansToDegrees, -Settings.Limits, Settings.Limits) * Settings.Share * weight;
            wanted += new Vector3(turn.Y, turn.X, 0);
        }
        angles = Vectors.SmoothDamp(angles, wanted, ref velocity, Settings.Lag, Time.Delta);
        Pose(bone, frame * Rotations.Euler(angles) * Quaternion.Conjugate(frame) * bone.Rotation);
    }
}
