namespace Zarelle.Content;

/// <summary>
/// Moves her legs as one while she wears a tail, which would otherwise stretch between them. Legs drawn in from the splits
/// would go through the floor, so she stands up on them.
/// </summary>
sealed class LegsTogether(MeshView tail) : Constraint
{
    static readonly string[] Joints = ["Leg", "Knee", "Foot"];

    SceneObject[][]? legs;

    protected override void Apply(float weight)
    {
        if (tail.Rig is not { } rig) return;
        legs ??= [.. Joints.Select(joint => new[] { rig[joint + "L"], rig[joint + "R"] })];
        var (hips, feet) = (legs[0][0].Parent!, legs[2]);
        var root = hips.Parent!;

        var lowest = Lowest();
        foreach (var pair in legs)
        {
            var together = Rotations.Slerp(pair[0].LocalRotation, pair[1].LocalRotation, 0.5f);
            foreach (var bone in pair) Pose(bone, bone.Parent!.Rotation * together, weight);
        }
        var now = Lowest();
        var sunk = MathF.Min(lowest - now, Anatomy.Ankle.Y - now);
        if (sunk > 0) hips.LocalPosition += new Vector3(0, sunk, 0);

        float Lowest() => MathF.Min(root.PointToLocal(feet[0].Position).Y, root.PointToLocal(feet[1].Position).Y);
    }
}
