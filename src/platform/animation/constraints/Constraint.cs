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

    protected abstract void Apply(float weight);
    protected override void OnEnabled() => Running.Add(this);
    protected override void OnDisabled() => Running.Remove(this);
}
