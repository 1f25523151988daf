namespace Zarelle.Platform;

/// <summary>Bends a limb of two bones so that its tip touches a target, or points at one that is out of reach.</summary>
public sealed class ReachConstraint(SceneObject upper, SceneObject lower, SceneObject tip) : Constraint
{
    public SceneObject? Target { get; set; }

    /// <summary>The way that the elbow points, in the space of the upper bone's parent.</summary>
    public Vector3 Bend { get; set; } = new(0, -1, 0.5f);

    /// <summary>How far the tip takes on the target's rotation.</summary>
    public float RotationWeight { get; set; }

    protected override void Apply(float weight)
    {
        if (Target == null || weight <= 0) return;
        var root = upper.Position;
        var (way, span) = Aim(upper, lower, tip, Vectors.Lerp(tip.Position, Target.Position, weight));
        if (way == Vector3.Zero || span <= 0) return;

        // The elbow swings from where the clip has it to where it is wanted, so that a small weight makes a small change.
        var wantedSide = Across((upper.Parent?.Rotation ?? Quaternion.Identity).Turn(Bend), way).Normalized();
        var bent = Across(lower.Position - root, way) / Vector3.Distance(root, lower.Position);
        BendLimb(upper, lower, tip, way, span, Vectors.Lerp(bent, wantedSide, weight).Normalized());
        Pose(tip, Target.Rotation, weight * RotationWeight);
    }
}
