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
        var (root, goal) = (upper.Position, Vectors.Lerp(tip.Position, Target.Position, weight));
        var (first, second) = (Vector3.Distance(root, lower.Position), Vector3.Distance(lower.Position, tip.Position));
        var way = (goal - root).Normalized();
        var span = Maths.Clamp(Vector3.Distance(root, goal), MathF.Abs(first - second) + 1e-3f, first + second - 1e-4f);
        if (way == Vector3.Zero || span <= 0) return;

        // The elbow swings from where the clip has it to where it is wanted, so that a small weight makes a small change.
        var wantedSide = Across((upper.Parent?.Rotation ?? Quaternion.Identity).Turn(Bend), way).Normalized();
        var side = Vectors.Lerp(Across(lower.Position - root, way) / first, wantedSide, weight).Normalized();
        var along = (first * first - second * second + span * span) / (2 * span);
        var elbow = way * along + side * MathF.Sqrt(MathF.Max(first * first - along * along, 0));

        Pose(upper, Rotations.Between(lower.Position - root, elbow) * upper.Rotation);
        Pose(lower, Rotations.Between(tip.Position - lower.Position, root + way * span - lower.Position) * lower.Rotation);
        Pose(tip, Target.Rotation, weight * RotationWeight);
    }

    static Vector3 Across(Vector3 v, Vector3 axis) => v - axis * Vector3.Dot(v, axis);
}
