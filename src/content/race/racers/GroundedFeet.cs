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
            var foot = ankle.Rotation;
            var (way, span) = Aim(hip, knee, ankle, goal);
            var side = Across(knee.Position - hip.Position, way).Normalized();
            if (way == Vector3.Zero || side == Vector3.Zero) continue;
            BendLimb(hip, knee, ankle, way, span, side);
            Pose(ankle, foot);
        }
    }
}
