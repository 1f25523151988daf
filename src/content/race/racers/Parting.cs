namespace Zarelle.Content;

/// <summary>
/// Nothing in the race keeps the two racers apart, so where they meet their figures step aside, the rival most. Only the figures
/// move: what each racer touches, and her place in the race, stay where the rules put them.
/// </summary>
public sealed class Parting(SceneObject her, SceneObject herFigure, SceneObject rival, SceneObject rivalFigure) : Component
{
    /// <summary>
    /// How far apart two figures side by side have to stand, at the size that they race; and one between her and the camera, which
    /// looks larger and lower, and would otherwise cover her legs.
    /// </summary>
    public const float Gap = 2.2f, GapBehind = 3;

    /// <summary>
    /// Nearer than the first along the track they stand side by side; beyond the second they are free. The camera follows her
    /// from behind, so a rival between the two stays aside until she is well behind, or she would hide her.
    /// </summary>
    const float Abreast = 1.1f, Apart = 2.4f, AbreastBehind = 8.5f, ApartBehind = 10.5f;

    /// <summary>The most that either figure leaves its place by; a crossing that would need more is made quickly instead.</summary>
    const float Reach = 1.5f;

    /// <summary>Her share of a step aside, since the finger steers her.</summary>
    const float HerShare = 0.2f;

    const float Edge = Course.SteeringReach + 0.5f;

    /// <summary>
    /// How quickly a figure drifts back to its place; and how fast it may step away or cross over, a unit a step. Stepping away keeps
    /// pace with racers closing in, where easing towards the step aside would lag and let them pass through each other.
    /// </summary>
    const float Quickness = 14, Dash = 60;

    float side = 1, herOffset, rivalOffset;

    protected override void OnLateStep()
    {
        var (at, other) = (her.Position, rival.Position);
        var across = other.X - at.X;
        var ahead = other.Z - at.Z;
        var near = ahead >= 0 ? Maths.Smooth(Apart, Abreast, ahead) : Maths.Smooth(ApartBehind, AbreastBehind, -ahead);
        var gap = Maths.Lerp(Gap, GapBehind, Maths.Smooth(Abreast, 2 * Apart, -ahead)) * near;
        if (near <= 0 || MathF.Abs(across) >= gap) side = across == 0 ? (at.X > 0 ? -1 : 1) : MathF.Sign(across);

        var wanted = MathF.Max(0, gap - side * across);
        if (wanted > 2 * Reach)
        {
            side = -side;
            wanted = MathF.Max(0, gap - side * across);
        }
        var rivalWanted = Maths.Clamp(side * wanted * (1 - HerShare), -Reach, Reach);
        rivalWanted = Maths.Clamp(other.X + rivalWanted, -Edge, Edge) - other.X;
        var herWanted = Maths.Clamp(-side * MathF.Max(0, wanted - side * rivalWanted), -Reach, Reach);

        Follow(herFigure, ref herOffset, herWanted);
        Follow(rivalFigure, ref rivalOffset, rivalWanted);
    }

    static void Follow(SceneObject figure, ref float offset, float wanted)
    {
        var away = MathF.Abs(wanted) > MathF.Abs(offset) || wanted * offset < 0;
        offset = away
            ? Maths.MoveTowards(offset, wanted, Dash * Time.Delta)
            : offset + (wanted - offset) * (1 - MathF.Exp(-Quickness * Time.Delta));
        figure.Position = figure.Parent!.Position + Vector3.UnitX * offset;
    }
}
