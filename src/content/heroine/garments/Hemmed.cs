namespace Zarelle.Content;

/// <summary>
/// Keeps her kicks low while she wears a long or narrow skirt, or something on her back, which she would otherwise put a foot through.
/// </summary>
/// <param name="outwards">How far an ankle may go from under its hip, to the side.</param>
/// <param name="front">Whether it keeps her feet from going far forwards.</param>
/// <param name="back">Whether it keeps them from going far backwards.</param>
/// <param name="behind">How far back an ankle on the floor may go, if it does.</param>
sealed class Hemmed(MeshView skirt, float outwards = 0.36f, bool front = true, bool back = true, float behind = Hemmed.Backwards)
    : Constraint
{
    /// <summary>A short skirt that followed her thighs into the splits would cling to them.</summary>
    public const float Splits = 0.5f;

    /// <summary>How far back a foot on the floor may go while something hangs behind her: no stride of hers goes as far.</summary>
    public const float Stepping = 0.8f;

    /// <summary>How far an ankle may go from under its hip, forwards and backwards, on the floor and drawn up. A raised foot
    /// would put its skate through the cloth.</summary>
    const float Striding = 0.6f, Backwards = 0.34f, Raised = 0.2f;

    (SceneObject Leg, SceneObject Foot, float Side)[]? legs;

    protected override void Apply(float weight)
    {
        if (skirt.Rig is not { } rig) return;
        legs ??= [(rig["LegL"], rig["FootL"], 1), (rig["LegR"], rig["FootR"], -1)];
        var (hips, sunk) = (legs[0].Leg.Parent!, 0f);
        foreach (var (leg, foot, side) in legs)
        {
            var reach = (hips.PointToLocal(foot.Position) - leg.LocalPosition).OnSide(side);
            var raised = Maths.Smooth(-0.66f, -0.42f, reach.Y);
            var forwards = front ? float.Lerp(Striding, Raised, raised) : float.MaxValue;
            var backwards = back ? float.Lerp(behind, Raised, raised) : float.MaxValue;
            if (reach.X <= outwards && reach.Z <= backwards && reach.Z >= -forwards) continue;
            var (x, z) = (MathF.Min(reach.X, outwards), Maths.Clamp(reach.Z, -forwards, backwards));
            var kept = new Vector3(x, -MathF.Sqrt(MathF.Max(reach.LengthSquared() - x * x - z * z, 0)), z);
            Pose(leg, hips.Rotation * Rotations.Between(reach.OnSide(side), kept.OnSide(side)) * leg.LocalRotation, weight);
            sunk = MathF.Max(sunk, MathF.Min(reach.Y - kept.Y, Anatomy.Ankle.Y - hips.Parent!.PointToLocal(foot.Position).Y));
        }

        // Legs drawn in from the splits would go through the floor, so she stands up on them.
        if (sunk > 0) hips.LocalPosition += new Vector3(0, sunk, 0);
    }
}
