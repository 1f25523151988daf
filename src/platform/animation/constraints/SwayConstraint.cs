namespace Zarelle.Platform;

/// <summary>Lets bones of hair or cloth lag behind and spring back. List a chain from its root down.</summary>
public sealed class SwayConstraint(params SceneObject[] bones) : Constraint
{
    // Anything farther in one step was put there, and should not whip the hair about.
    const float LongestStep = 2;

    // From each bone to the weight that it carries, in the bone's own space.
    static readonly Vector3 Tail = new(0, -0.6f, 0);

    readonly (Vector3 Position, Vector3 Velocity, Vector3 Home)[] ends = new (Vector3, Vector3, Vector3)[bones.Length];
    bool settled;

    public float Stiffness { get; set; } = 110;
    public float Damping { get; set; } = 9;

    /// <summary>How much steady movement blows it back.</summary>
    public float Drag { get; set; } = 2;

    /// <summary>In degrees.</summary>
    public float Limit { get; set; } = 25;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        settled = false;
    }

    protected override void Apply(float weight)
    {
        for (var i = 0; i < bones.Length; i++)
        {
            ref var end = ref ends[i];
            var (root, rest) = (bones[i].Position, bones[i].PointToWorld(Tail));
            if (!settled || Vector3.Distance(rest, end.Home) > LongestStep) end = (rest, default, rest);
            if (Time.Delta > 0)
            {
                var slip = end.Velocity - (rest - end.Home) / Time.Delta;
                end.Velocity += ((rest - end.Position) * Stiffness - slip * Damping - end.Velocity * Drag) * Time.Delta;
                end.Position += end.Velocity * Time.Delta;
            }
            end.Home = rest;

            var slack = Vector3.Distance(root, rest) * MathF.Sin(Limit * Maths.DegreesToRadians);
            end.Position = Vectors.MoveTowards(rest, end.Position, slack);
            Pose(bones[i], Rotations.Between(rest - root, end.Position - root) * bones[i].Rotation, weight);
        }
        settled = true;
    }
}
