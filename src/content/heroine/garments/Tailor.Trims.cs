using static System.MathF;
using static Zarelle.Content.Anatomy;
using static Zarelle.Content.Clay;

namespace Zarelle.Content;

// What is sewn on: flowers, wings, ears and the like.
public static partial class Tailor
{
    static readonly Skinning OnChest = Skinning.Rigid(Anatomy.Skeleton, "Chest"), OnHips = Skinning.Rigid(Anatomy.Skeleton, "Hips");
    static readonly Skinning OnKnees = Skinning.ByShare(Anatomy.Skeleton, ("KneeL", p => p.X > 0 ? 1 : 0), ("KneeR", p => p.X > 0 ? 0 : 1));

    /// <summary>Copies all round the y axis of a shape that lies towards -z. Only the nearest is measured, so many cost as one.</summary>
    public static Shape Ring(this Shape shape, int copies)
    {
        var reach = float.Hypot(Max(-shape.Min.X, shape.Max.X), shape.Min.Z);
        return new(V(-reach, shape.Min.Y, -reach), V(reach, shape.Max.Y, reach), p =>
        {
            var (sin, cos) = SinCos(Round(Atan2(p.X, -p.Z) * copies / Tau) * Tau / copies);
            return shape.Distance(V(p.X * cos + p.Z * sin, p.Y, p.Z * cos - p.X * sin));
        });
    }

    /// <summary>All below a scalloped line that runs round the y axis.</summary>
    public static Shape BelowWaves(float height, int count, float swell) =>
        Where(p => (p.Y - height + swell * Cos(Atan2(p.X, -p.Z) * count)) * 0.7f);

    /// <summary>Pins a shape that was modelled at the origin to the front of another.</summary>
    public static Shape On(this Shape shape, Shape cloth, float x, float y) => shape.Move(cloth.Front(x, y));

    /// <summary>Stands a shape that was modelled at the origin on her hair, by degrees towards her brow and her left ear.</summary>
    public static Shape Perched(this Shape shape, float forward = 0, float aside = 0, float lift = 0.98f) =>
        shape.Move(0, lift, 0).Turn(0, 0, -aside).Turn(-forward, 0, 0).Move(0, 2.78f, 0.03f);

    /// <summary>Lays a shape that was modelled level about the origin along the hat line.</summary>
    public static Shape OnHatLine(this Shape shape) => shape.Scale(1, 1, 0.94f).Turn(11.3f, 0, 0).Move(0, 3.08f, 0.09f);

    public static Shape HatRim(float thickness) => Torus(default, 1.09f, thickness).OnHatLine();

    /// <summary>The roll round a neck hole.</summary>
    public static Shape Neckband(float thickness = 0.045f) => Torus(default, 0.24f, thickness).Turn(-14, 0, 0).Move(0, 1.85f, -0.02f);

    /// <summary>A hood that is down, bunched on her shoulders.</summary>
    public static Shape Hood() => Blend(0.06f, Torus(default, 0.31f, 0.095f).Turn(-20, 0, 0).Move(0, 1.84f, -0.02f),
        Egg(V(0, 1.7f, 0.4f), V(0.33f, 0.25f, 0.17f)));

    public static Shape Sash(float height, float width = 0.1f) => Band(Torso.Grow(Easy), height, width, 0.04f);

    public static Shape Petals(float size, int count = 5) =>
        Ball(V(0, 0, -0.6f), 2.1f / count).Ring(count).Scale(size, size * 0.6f, size).Turn(90, 0, 0);

    /// <summary>A flower that faces the front, put in its place by a function.</summary>
    public static Piece[] Blossom(float size, Colour petals, Colour heart, Func<Shape, Shape> place) =>
        [place(Petals(size)).Paint(petals).Fine(size / 7), place(Ball(V(0, 0, -size * 0.1f), size * 0.34f)).Paint(heart).Fine(size / 7)];

    /// <summary>One lobe of a pair of wings, raised by degrees.</summary>
    public static Shape Wing(float length, float width, float raised) => Puff(default, 0.045f, [.. Enumerable.Range(0, 20).Select(i =>
            new Vector2(length * (1 - Cos(i * Tau / 20)), width * Sin(i * Tau / 20) * (1 - 0.3f * Cos(i * Tau / 20))) / 2)])
        .Turn(0, 0, raised).Turn(0, -16, 0).Move(0.04f, 1.45f, 0.46f).Mirror();

    /// <summary>Round spots seen from the front and from behind, on both sides: x, y and radius.</summary>
    public static Shape Spots(params Vector3[] spots) =>
        Join(spots.Select(spot => Limb(spot with { Z = -2 }, spot.Z, spot with { Z = 2 }, spot.Z))).Mirror();

    /// <summary>A rope of even thickness through points.</summary>
    public static Shape Wire(float radius, params Vector3[] points) =>
        Join(points.Zip(points.Skip(1), (a, b) => Limb(a, radius, b, radius)));

    /// <summary>A spiral horn that stands at the origin.</summary>
    public static Shape Horn(float height) =>
        Limb(default, height * 0.24f, V(0, height, 0), 0.035f).Bump(0.016f, p => Sin(p.Y * 30 + Atan2(p.X, p.Z)));

    /// <summary>A pointed ear that stands at the origin, and the hollow of it.</summary>
    public static (Shape Ear, Shape Hollow) PointedEar(float size) => (
        Limb(default, 0.62f, V(0, 1, 0), 0.14f).Scale(size, size, size * 0.5f),
        Limb(V(0, 0.15f, 0), 0.38f, V(0, 0.82f, 0), 0.08f).Scale(size, size, size * 0.5f).Move(0, 0, -size * 0.15f));

    /// <summary>Moves with her shoulders alone, however near her arms it comes.</summary>
    public static Piece OnBack(this Piece piece) => piece with { Skinning = OnChest };

    /// <summary>Moves with the nearer shin alone, and so keeps its shape.</summary>
    public static Piece OnShins(this Piece piece) => piece with { Skinning = OnKnees };

    public static Piece AsTail(this Piece piece) => piece with { Skinning = OnHips };
}
