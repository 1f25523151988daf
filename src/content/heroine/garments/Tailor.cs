using static System.MathF;
using static Zarelle.Content.Anatomy;
using static Zarelle.Content.Clay;

namespace Zarelle.Content;

/// <summary>The cuts that garments are made of: her body, grown and cut. Meant for <c>using static</c>.</summary>
public static partial class Tailor
{
    /// <summary>How far each layer stands off her skin. What is worn over something takes a later one.</summary>
    public const float Snug = 0.03f, Easy = 0.055f, Loose = 0.085f, Outer = 0.1f;

    /// <summary>Heights on her body.</summary>
    public const float Waist = 1.18f, CoatHem = 1.1f, ShirtHem = 1.06f, Thigh = 0.66f, Calf = 0.42f, Ankles = 0.3f;

    /// <summary>Lengths along her arm.</summary>
    public const float ShortSleeve = 0.27f, LongSleeve = 0.72f;

    /// <summary>How far wheels reach below her soles. Her skating clips lift her by as much.</summary>
    public const float WheelDrop = 0.24f;

    /// <summary>Hats sit above this slanting line, where every hair style lies within <see cref="Hairdos.Crown"/>.</summary>
    public static readonly Shape AboveHatLine = Beyond(V(0, 3.1f, 0), V(0, 1, 0.2f));

    /// <summary>Any tighter, and her arm shows through as it swings back.</summary>
    const float LongSleeveEase = 0.07f;

    static readonly Shape NeckHole = Limb(V(0, 1.9f, -0.02f), 0.2f, V(0, 2.3f, -0.02f), 0.3f);

    /// <summary>A bodice down to a height, with sleeves of a length or, at 0, with arm holes.</summary>
    public static Shape Top(float ease, float hem, float sleeves = 0)
    {
        var trunk = Blend(0.05f, Torso, Leg.Mirror().Within(Above(0.8f))).Grow(ease).Within(Above(hem), 0.04f);
        var cut = sleeves > 0
            ? Blend(0.05f, trunk, Arm.Grow(sleeves > 0.5f ? Max(ease, LongSleeveEase) : ease)
                .Within(Beyond(OnArm(sleeves), -AlongArm), 0.04f).Mirror())
            : trunk.Carve(Limb(OnArm(0.1f), 0.15f, Elbow, 0.2f).Mirror(), 0.04f);
        return cut.Carve(NeckHole, 0.04f);
    }

    public static Shape Trousers(float ease, float cuff, float waist = Waist) =>
        Blend(0.05f, Torso, Leg.Mirror()).Grow(ease).Within(Below(waist), 0.03f).Within(Above(cuff), 0.04f);

    /// <summary>How thick the cloth of a skirt is at its hem.</summary>
    const float Hem = 0.07f;

    /// <summary>A bell from the waist to the hem, where it is that wide. Paint it, then call <see cref="Draped"/>.</summary>
    /// <param name="hollow">Whether it is open underneath. One worn under longer pieces needs no inside, and its edge would be thin.</param>
    public static Shape Skirt(float waist, float hem, float radius, int folds = 10, float ease = Easy, bool hollow = true)
    {
        var top = ease + float.Lerp(0.43f, 0.36f, Maths.InverseLerp(1.25f, 1.5f, waist));
        return new Shape(V(-radius - 0.08f, hem - 0.1f, -radius - 0.08f), V(radius + 0.08f, waist, radius + 0.08f), p =>
        {
            var down = Maths.InverseLerp(waist, hem, p.Y);
            var fold = folds > 0 ? Cos(Atan2(p.X, -p.Z) * folds) : 0;
            var side = float.Hypot(p.X, (p.Z + 0.02f) * 1.06f) - float.Lerp(top, radius, Sin(down * 1.25f) / 0.95f) - fold * 0.04f * down;
            var cloth = -Shape.SoftMin(Shape.SoftMin(-side * 0.8f, p.Y - hem + fold * 0.015f, 0.06f), waist - p.Y, 0.04f);

            // Hollow under the hem, so that a skirt seen from below as she sits or kicks shows its inside, in shadow.
            if (!hollow) return cloth;
            var inside = MathF.Max((side + Hem) * 0.8f, p.Y - float.Lerp(waist, hem, 0.4f));
            return -Shape.SoftMin(-cloth, inside, 0.03f);
        });
    }

    /// <summary>A ring of soft scallops, for the hem of a skirt.</summary>
    public static Shape Frill(float height, float radius, int scallops = 18) =>
        Egg(default, V(radius * 3.5f / scallops, 0.085f, 0.05f)).Turn(25, 0, 0).Move(0, height, -radius).Ring(scallops)
            .Scale(1, 1, 0.945f).Move(0, 0, -0.02f);

    public static Shape PuffSleeves(float radius = 0.215f) => Ball(OnArm(0.15f), radius).Mirror();

    /// <summary>Rings round both arms, that far from the shoulder.</summary>
    public static Shape Cuffs(float along, float ease, float thickness = 0.04f) =>
        Torus(default, ease - Arm.Distance(OnArm(along)) - 0.01f, thickness).Turn(0, 0, 90 - ArmDroop).Move(OnArm(along)).Mirror();

    /// <summary>Rings round both legs.</summary>
    public static Shape LegCuffs(float height, float ease, float thickness = 0.04f) =>
        Torus(Hip with { Y = height }, ease - Leg.Distance(Hip with { Y = height }) - 0.01f, thickness).Mirror();

    /// <summary>A raised strip round a garment at a height: a belt, a hem, a hat band.</summary>
    public static Shape Band(Shape on, float height, float width, float raised = 0.025f) =>
        on.Grow(raised).Within(Above(height - width / 2)).Within(Below(height + width / 2));

    /// <summary>Two round flaps.</summary>
    public static Shape Collar(float ease) =>
        Torso.Grow(ease + 0.035f).Within(Join(Ball(V(0.16f, 1.77f, -0.26f), 0.16f).Mirror(), Ball(V(0, 1.95f, 0.06f), 0.33f)), 0.03f)
            .Carve(NeckHole);

    public static Shape Buttons(Shape on, params float[] heights) =>
        Join(heights.Select(y => Egg(on.Front(0, y), V(0.045f, 0.045f, 0.03f))));

    /// <summary>A bow at the origin that faces the front, about twice the size wide.</summary>
    public static Shape Bow(float size) => Blend(0.06f, Egg(V(0, 0, -0.06f), V(0.24f, 0.27f, 0.26f)),
        Blend(0.2f, Limb(V(0.1f, 0, 0), 0.14f, V(0.66f, 0.26f, 0), 0.4f), Limb(V(0.1f, 0, 0), 0.14f, V(0.66f, -0.16f, 0), 0.3f))
            .Scale(1, 1, 0.72f)
            .Carve(Limb(V(0.28f, 0, -0.18f), 0.06f, V(0.56f, 0.08f, -0.3f), 0.14f), 0.1f).Mirror()).Scale(size);

    /// <summary>Both feet, up to a height.</summary>
    public static Shape Shoes(float ease, float top) =>
        Blend(0.05f, Foot, Leg).Grow(ease).Within(Below(top), 0.03f).Within(Above(-0.005f), 0.03f).Mirror();

    /// <summary>The dome of a hat, which fits every hair style.</summary>
    public static Shape Dome(float ease = 0.03f) => Hairdos.Crown.Grow(ease).Within(AboveHatLine, 0.05f);

    /// <summary>An Alice band, from ear to ear over her hair.</summary>
    public static Shape Headband(float width = 0.14f) =>
        Hairdos.Crown.Grow(-0.06f).Shell(0.12f)
            .Within(Box(default, V(2, 2, width / 2), 0).Move(0, 2, 0).Turn(-24, 0, 0).Move(0, 2.7f, 0.06f), 0.04f);

    /// <summary>Swings like a skirt instead of following each leg.</summary>
    public static Piece Draped(this Piece piece) => piece with { Skinning = Drape };

    /// <summary>Swings as a whole, for a skirt that reaches her knees.</summary>
    public static Piece Belled(this Piece piece) => piece with { Skinning = Bell };
}
