namespace Zarelle.Content;

/// <summary>
/// Moves her legs as one while she wears a tail, which would otherwise stretch between them. The lower foot keeps its height,
/// so a planted one stays planted and the splits do not sink her.
/// </summary>
sealed class LegsTogether(MeshView tail) : Constraint
{
    static readonly string[] Joints = ["Leg", "Knee", "Foot"];

    SceneObject[][]? legs;

    protected override void Apply(float weight)
    {
        if (tail.Rig is not { } rig) return;
        legs ??= [.. Joints.Select(joint => new[] { rig[joint + "L"], rig[joint + "R"] })];
        var (root, feet) = (legs[0][0].Parent!.Parent!, legs[2]);
        var lowest = Lowest();
        foreach (var pair in legs)
        {
            var together = Rotations.Slerp(pair[0].LocalRotation, pair[1].LocalRotation, 0.5f);
            foreach (var bone in pair) Pose(bone, bone.Parent!.Rotation * together, weight);
        }
        legs[0][0].Parent!.LocalPosition += new Vector3(0, lowest - Lowest(), 0);

        float Lowest() => MathF.Min(root.PointToLocal(feet[0].Position).Y, root.PointToLocal(feet[1].Position).Y);
    }
}
