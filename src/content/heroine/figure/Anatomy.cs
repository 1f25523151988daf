using static Zarelle.Content.Clay;

namespace Zarelle.Content;

/// <summary>
/// Her bones and the shapes of her flesh, at rest, with her soles at y 0. She faces -z, so her left is +x.
/// Limbs are given for the left side; mirror them for both.
/// </summary>
public static class Anatomy
{
    /// <summary>How far below level her arms point at rest, in degrees.</summary>
    public const float ArmDroop = 18;

    public const float UpperArm = 0.42f, Forearm = 0.37f;

    public static readonly Vector3 Pelvis = V(0, 1, 0), Ribs = V(0, 1.3f, 0), Nape = V(0, 1.92f, 0.02f), HeadCentre = V(0, 2.76f, 0);
    public static readonly Vector3 Shoulder = V(0.33f, 1.66f, 0), AlongArm = Rotations.Euler(0, 0, -ArmDroop).Turn(Vector3.UnitX);
    public static readonly Vector3 Elbow = OnArm(UpperArm), Wrist = OnArm(UpperArm + Forearm), Palm = OnArm(UpperArm + Forearm + 0.12f);
    public static readonly Vector3 Hip = V(0.23f, 0.97f, 0), Knee = V(0.23f, 0.57f, 0), Ankle = V(0.23f, 0.19f, 0);
    public static readonly Vector3 Mouth = V(0, 2.22f, -0.78f);

    /// <summary>Where bunches of hair are tied, and where they bend.</summary>
    public static readonly Vector3 Bunch = V(0.8f, 3.36f, 0.16f), BunchBend = V(1.28f, 2.95f, 0.16f);

    public static readonly Skeleton Skeleton = new(
    [
        new("Root", null, default), new("Hips", "Root", Pelvis), new("Chest", "Hips", Ribs), new("Head", "Chest", Nape),
        new("Skirt", "Hips", V(0, 1.25f, 0)), .. Side("L", 1), .. Side("R", -1),
    ]);

    public static readonly Shape Skull =
        Blend(0.2f, Egg(HeadCentre, V(0.9f, 0.83f, 0.8f)), Egg(V(0, 2.39f, -0.09f), V(0.87f, 0.5f, 0.69f)));

    public static readonly Shape Head = Blend(0.04f, Skull, Egg(Skull.Front(0, 2.41f), V(0.062f, 0.044f, 0.05f)),
        Egg(default, V(0.14f, 0.17f, 0.08f)).Carve(Ball(V(0.02f, 0, -0.11f), 0.09f), 0.05f).Turn(0, -20, -12).Move(0.93f, 2.46f, -0.02f)
            .Mirror());

    public static readonly Shape Belly = Egg(V(0, 1.16f, -0.02f), V(0.45f, 0.39f, 0.39f));
    public static readonly Shape Chest = Egg(V(0, 1.55f, 0), V(0.36f, 0.3f, 0.29f));
    public static readonly Shape Torso = Blend(0.16f, Belly, Chest);
    public static readonly Shape Neck = Limb(V(0, 1.7f, 0.02f), 0.16f, V(0, 2.05f, 0.02f), 0.17f);
    public static readonly Shape Arm = Strand((Shoulder, 0.135f), (Elbow, 0.122f), (Wrist, 0.095f));
    public static readonly Shape Leg = Strand((Hip, 0.205f), (Knee, 0.17f), (Ankle, 0.13f));

    public static readonly Shape Hand = Blend(0.018f, Egg(V(0.1f, 0, 0), V(0.115f, 0.118f, 0.088f)),
        Finger(0.065f, V(0.255f, 0.088f, -0.035f)), Finger(0, V(0.275f, 0.002f, -0.04f)), Finger(-0.065f, V(0.245f, -0.083f, -0.035f)),
        Limb(V(0.06f, 0.06f, -0.02f), 0.055f, V(0.11f, 0.16f, -0.07f), 0.045f)).Turn(0, 0, -ArmDroop).Move(Wrist);

    public static readonly Shape Foot =
        Blend(0.08f, Egg(V(Ankle.X + 0.005f, 0.115f, -0.12f), V(0.15f, 0.1f, 0.2f)), Ball(V(Ankle.X, 0.14f, 0.02f), 0.125f));

    public static readonly Shape Body = Blend(0.05f, Torso, Neck, Blend(0.04f, Arm, Hand).Mirror(), Blend(0.05f, Leg, Foot).Mirror());

    /// <summary>A function of place alone, so that cloth moves exactly as the skin under it does.</summary>
    public static readonly Skinning Flesh = Skinning.ByShare(Skeleton,
    [
        ("Hips", p => Trunk(p) * (1 - Maths.Smooth(1.1f, 1.5f, p.Y))), ("Chest", p => Trunk(p) * Maths.Smooth(1.1f, 1.5f, p.Y)),
        .. Limbs("L", 1), .. Limbs("R", -1),
    ]);

    /// <summary>For short skirts: they swing, and each side rises with its own thigh.</summary>
    public static readonly Skinning Drape = Skirted(sway: 0.3f, handOver: 0.8f);

    /// <summary>For long ones: they follow both thighs almost alike and hardly blow back, so her stride stays inside.</summary>
    public static readonly Skinning Bell = Skirted(sway: 0.2f, handOver: 2.5f);

    public static readonly Material Skin = new() { Gloss = 0.035f, Rim = 0.14f };

    public static readonly Skinning OnHead = Skinning.Rigid(Skeleton, "Head");
    public static readonly Skinning OnFeet = Skinning.ByShare(Skeleton, ("FootL", p => p.X > 0 ? 1 : 0), ("FootR", p => p.X > 0 ? 0 : 1));

    /// <summary>A point of her left arm, that far from the shoulder.</summary>
    public static Vector3 OnArm(float distance) => Shoulder + AlongArm * distance;

    /// <summary>Tips the normals of her face upwards, which keeps her mouth and chin out of the shade.</summary>
    public static Vector3 FaceLight(Vector3 normal) => (normal + V(0, 0.3f, -0.3f) * Maths.Smooth(0.4f, -0.3f, normal.Z)).Normalized();

    public static Vector3 OnSide(this Vector3 left, float side) => left with { X = left.X * side };

    static Shape Finger(float y, Vector3 tip) => Limb(V(0.16f, y, 0), 0.05f, tip, 0.043f);

    static Skinning Skirted(float sway, float handOver) => Skinning.ByShare(Skeleton,
        ("Chest", p => Maths.Smooth(1.1f, 1.5f, p.Y)),
        ("Hips", p => (1 - Maths.Smooth(1.1f, 1.5f, p.Y)) * (1 - Hanging(p) * (OnThighs(p) + sway))), ("Skirt", p => Hanging(p) * sway),
        ("LegL", p => Hanging(p) * OnThighs(p) * Maths.Smooth(-handOver, handOver, p.X)),
        ("LegR", p => Hanging(p) * OnThighs(p) * Maths.Smooth(handOver, -handOver, p.X)));

    static Bone[] Side(string side, float x) =>
    [
        new("Arm" + side, "Chest", Shoulder.OnSide(x)), new("Elbow" + side, "Arm" + side, Elbow.OnSide(x)),
        new("Hand" + side, "Elbow" + side, Wrist.OnSide(x)),
        new("Leg" + side, "Hips", Hip.OnSide(x)), new("Knee" + side, "Leg" + side, Knee.OnSide(x)),
        new("Foot" + side, "Knee" + side, Ankle.OnSide(x)),
        new("Tie" + side, "Head", Bunch.OnSide(x)), new("Bunch" + side, "Tie" + side, Bunch.OnSide(x)),
        new("BunchTip" + side, "Bunch" + side, BunchBend.OnSide(x)),
    ];

    static (string, Func<Vector3, float>)[] Limbs(string side, float x)
    {
        float Past(Vector3 p, float joint, float over) =>
            Maths.Smooth(joint - over, joint + over, Vector3.Dot(p.OnSide(x) - Shoulder, AlongArm));
        float InArm(Vector3 p) => p.X * x > 0 ? Armness(p) : 0;
        float InLeg(Vector3 p) => Legness(p) * Maths.Smooth(-0.04f, 0.04f, p.X * x);
        float Under(Vector3 p, float y, float over) => Maths.Smooth(y + over, y - over, p.Y);
        return
        [
            ("Arm" + side, p => InArm(p) * (1 - Past(p, UpperArm, 0.11f))),
            ("Elbow" + side, p => InArm(p) * Past(p, UpperArm, 0.11f) * (1 - Past(p, UpperArm + Forearm - 0.06f, 0.1f))),
            ("Hand" + side, p => InArm(p) * Past(p, UpperArm + Forearm - 0.06f, 0.1f)),
            ("Leg" + side, p => InLeg(p) * (1 - Under(p, Knee.Y, 0.12f))),
            ("Knee" + side, p => InLeg(p) * Under(p, Knee.Y, 0.12f) * (1 - Under(p, 0.3f, 0.07f))),
            ("Foot" + side, p => InLeg(p) * Under(p, 0.3f, 0.07f)),
        ];
    }

    // The hand-over is wide on top of the shoulder and narrow in the armpit, or a raised arm would pull up her side.
    static float Armness(Vector3 p)
    {
        p.X = MathF.Abs(p.X);
        var below = Vector3.Cross(p - Shoulder, AlongArm).Z;
        return Maths.Smooth(-0.16f, 0.16f, Torso.Distance(p) - Arm.Distance(p))
            * MathF.Max(Maths.Smooth(0.24f, 0.08f, below), Maths.Smooth(0.52f, 0.68f, p.X));
    }

    static float Legness(Vector3 p) => (1 - Armness(p)) * Maths.Smooth(1.04f, 0.72f, p.Y);
    static float Trunk(Vector3 p) => MathF.Max(1 - Armness(p) - Legness(p), 0);
    static float Hanging(Vector3 p) => Maths.Smooth(1.2f, 0.7f, p.Y);

    // More in front, where a skirt must stay over her knees as she sits.
    static float OnThighs(Vector3 p) => 0.45f + 0.13f * Maths.Smooth(0, -0.4f, p.Z);
}
