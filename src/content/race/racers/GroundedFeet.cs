namespace Zarelle.Content;

/// <summary>
/// A fade between two of her poses mixes their knee bends, not where their feet are, so a foot that each pose stands on its
/// wheels can dip below them halfway. This bends the leg back up to them, with its knee and its foot turned as before.
/// </summary>
sealed class GroundedFeet(Rig rig) : Constraint
{
    readonly SceneObject root = rig["Root"];
    readonly SceneObject[][] legs =
        [.. new[] { "L", "R" }.Select(side => new[] { rig["Leg" + side], rig["Knee" + side], rig["Foot" + side] })];

    protected override void Apply(float weight)
    {
        foreach (var leg in legs)
        {
            var (hip, knee, ankle) = (leg[0], leg[1], leg[2]);
            var low = root.PointToLocal(ankle.Position);
            if (low.Y >= Anatomy.Ankle.Y) continue;
            var goal = root.PointToWorld(low with { Y = float.Lerp(low.Y, Anatomy.Ankle.Y, weight) });
            var (from, foot) = (hip.Position, ankle.Rotation);
            var (thigh, shin) = (Vector3.Distance(from, knee.Position), Vector3.Distance(knee.Position, ankle.Position));
            var way = (goal - from).Normalized();
            var span = Maths.Clamp(Vector3.Distance(from, goal), MathF.Abs(thigh - shin) + 1e-3f, thigh + shin - 1e-4f);
            var bent = knee.Position - from;
            var side = (bent - way * Vector3.Dot(bent, way)).Normalized();
            if (way == Vector3.Zero || side == Vector3.Zero) continue;

            var along = (thigh * thigh - shin * shin + span * span) / (2 * span);
            var joint = way * along + side * MathF.Sqrt(MathF.Max(thigh * thigh - along * along, 0));
            Pose(hip, Rotations.Between(bent, joint) * hip.Rotation);
            Pose(knee, Rotations.Between(ankle.Position - knee.Position, from + way * span - knee.Position) * knee.Rotation);
            Pose(ankle, foot);
        }
    }
}
