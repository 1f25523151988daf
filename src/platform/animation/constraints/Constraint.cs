namespace Zarelle.Platform;

/// <summary>Scales the weights of the constraints that name it.</summary>
public sealed class ConstraintGroup : Component
{
    public float Weight { get; set; } = 1;
}

/// <summary>
/// Turns bones after the animators and before the late step, in the order in which the constraints were enabled.
/// Its work is undone before the next pose, so it never piles up on a bone that no clip moves.
/// </summary>
public abstract class Constraint : Component
{
    static readonly List<Constraint> Running = [];
    static readonly Stack<(SceneObject Bone, Quaternion Before, Quaternion After)> Turns = [];

    public float Weight { get; set; } = 1;
    public ConstraintGroup? Group { get; set; }

    internal static void UndoAll()
    {
        while (Turns.TryPop(out var turn))
            if (turn.Bone.LocalRotation == turn.After) turn.Bone.LocalRotation = turn.Before;
    }

    internal static void ApplyAll()
    {
        for (var i = 0; i < Running.Count; i++)
            Log.Guard(Running[i], static each => each.Apply(Maths.Clamp01(each.Weight * (each.Group?.Weight ?? 1))));
    }

    /// <summary>Gives a bone a world rotation for this step, by a weight.</summary>
    protected static void Pose(SceneObject bone, Quaternion rotation, float weight = 1)
    {
        if (weight <= 0) return;
        var before = bone.LocalRotation;
        bone.Rotation = Rotations.Slerp(bone.Rotation, rotation, weight);
        Turns.Push((bone, before, bone.LocalRotation));
    }

    /// <summary>
    /// For a limb of two bones reaching for a goal: the way to it from the limb's root, and how far along that way its tip can come.
    /// </summary>
    protected static (Vector3 Way, float Span) Aim(SceneObject upper, SceneObject lower, SceneObject tip, Vector3 goal)
    {
        var (root, first, second) = Lengths(upper, lower, tip);
        var span = Maths.Clamp(Vector3.Distance(root, goal), MathF.Abs(first - second) + 1e-3f, first + second - 1e-4f);
        return ((goal - root).Normalized(), span);
    }

    /// <summary>Bends the limb so that its tip lies that far along the way, with its middle joint out to the given side of it.</summary>
    protected static void BendLimb(SceneObject upper, SceneObject lower, SceneObject tip, Vector3 way, float span, Vector3 side)
    {
        var (root, first, second) = Lengths(upper, lower, tip);
        var joint = Joint(way, span, first, second, side);
        Pose(upper, Rotations.Between(lower.Position - root, joint) * upper.Rotation);
        Pose(lower, Rotations.Between(tip.Position - lower.Position, root + way * span - lower.Position) * lower.Rotation);
    }

    /// <summary>
    /// Where the middle joint of a limb, of bones so long, lies from its root when its tip is that far along the way: out to the side,
    /// which is square to the way and of length one.
    /// </summary>
    public static Vector3 Joint(Vector3 way, float span, float first, float second, Vector3 side)
    {
        var along = (first * first - second * second + span * span) / (2 * span);
        return way * along + side * MathF.Sqrt(MathF.Max(first * first - along * along, 0));
    }

    /// <summary>What of a vector lies square to an axis of length one.</summary>
    public static Vector3 Across(Vector3 v, Vector3 axis) => v - axis * Vector3.Dot(v, axis);

    static (Vector3 Root, float First, float Second) Lengths(SceneObject upper, SceneObject lower, SceneObject tip) =>
        (upper.Position, Vector3.Distance(upper.Position, lower.Position), Vector3.Distance(lower.Position, tip.Position));

    protected abstract void Apply(float weight);
    protected override void OnEnabled() => Running.Add(this);
    protected override void OnDisabled() => Running.Remove(this);
}
