using static System.MathF;
using static Zarelle.Content.Clay;

namespace Zarelle.Content;

/// <summary>
/// All her hair. The meshes are white and take their colour from a texture projected from the front, so it can be painted.
/// Every style is the same cap, which stays within <see cref="Crown"/>, plus bunches that slide down under a hat.
/// </summary>
public static class Hairdos
{
    public const int Wet = 0, Puffy = 1;

    /// <summary>The picture of her hair: 4 units square, centred on her head.</summary>
    public static readonly UvMap Uv = UvMaps.Front(new(0, 2.76f), new(4, 4));

    static readonly Vector3 Centre = V(0, 2.78f, 0.03f), Radii = V(0.94f, 0.86f, 0.86f);

    /// <summary>No hair of the cap lies outside this.</summary>
    public static readonly Shape Crown = Egg(Centre, Radii + new Vector3(0.16f));

    public static readonly Shape Cap = Blend(0.03f,
        Egg(Centre, Radii + new Vector3(0.03f)).Within(Beyond(V(0, 3.3f, -0.7f), V(0, 0.68f, 0.74f)), 0.08f),
        Combed(
        [
            Lock((-22, 76, 0.14f), (-8, 52, 0.26f), (6, 32, 0.19f), (8, 14, 0.03f)),
            Lock((-5, 80, 0.14f), (26, 56, 0.26f), (38, 35, 0.2f), (49, 15, 0.035f)),
            Lock((-40, 74, 0.14f), (-36, 52, 0.23f), (-38, 33, 0.18f), (-50, 15, 0.035f)),
            Lock((40, 78, 0.14f), (62, 48, 0.24f), (69, 18, 0.19f), (68, -8, 0.09f)),
            Lock((-70, 76, 0.14f), (-66, 48, 0.24f), (-69, 18, 0.19f), (-68, -8, 0.09f)),
            .. new[] { 100, 132, 164, -164, -132, -100 }.Select(around =>
                Lock((around, 80, 0.13f), (around, 42, 0.26f), (around, 0, 0.27f - (Abs(around) < 110 ? 0.1f : 0)), (around * 0.85f + Sign(around) * 27, -44, 0.1f))),
        ]),
        Strand((V(0.86f, 2.95f, -0.3f), 0.12f), (V(0.91f, 2.62f, -0.29f), 0.1f), (V(0.89f, 2.34f, -0.33f), 0.065f), (V(0.8f, 2.17f, -0.4f), 0.025f)).Mirror());

    static readonly Skinning Swinging = Skinning.ByShare(Anatomy.Skeleton, [.. BunchShares("L", 1), .. BunchShares("R", -1)]);
    static readonly Skinning Tied = Skinning.ByShare(Anatomy.Skeleton, ("TieL", p => p.X > 0 ? 1 : 0), ("TieR", p => p.X > 0 ? 0 : 1));

    public static readonly Mesh Pigtails = Style(8000,
        Bunch(Twist(0.5f, (V(0.82f, 3.38f, 0.1f), 0.13f), (V(1.14f, 3.48f, 0.1f), 0.25f), (V(1.4f, 3.1f, 0.1f), 0.32f), (V(1.35f, 2.62f, 0.1f), 0.25f),
            (V(1.36f, 2.28f, 0.05f), 0.14f), (V(1.58f, 2.14f, 0), 0.04f)).Mirror()),
        Tie(Scrunchie(0.19f).Turn(0, 0, -58).Move(0.9f, 3.42f, 0.1f).Mirror()));

    public static readonly Mesh Buns = Style(7500,
        Bunch(Bun(0.4f).Turn(0, 0, -42).Move(0.98f, 3.64f, 0.1f).Mirror()) with { Skinning = Tied },
        Tie(Scrunchie(0.31f).Turn(0, 0, -42).Move(0.78f, 3.42f, 0.1f).Mirror()));

    public static readonly Mesh Tail = Style(7000,
        Bunch(Twist(0.7f, (V(0.72f, 3.45f, 0.14f), 0.16f), (V(1.02f, 3.82f, 0.16f), 0.3f), (V(1.48f, 3.58f, 0.18f), 0.4f), (V(1.52f, 2.9f, 0.18f), 0.37f),
            (V(1.32f, 2.3f, 0.16f), 0.27f), (V(1.38f, 1.88f, 0.1f), 0.15f), (V(1.66f, 1.76f, 0.05f), 0.04f))),
        Tie(Scrunchie(0.24f).Turn(0, 0, -40).Move(0.78f, 3.52f, 0.14f)));

    /// <summary>Let down, for the bath.</summary>
    public static readonly Mesh Loose = Style(7500, Blend(0.04f, new[] { 92, 117, 142, 167 }.Select(around =>
        Strand((V(0, 3.15f, -0.72f), 0.18f), (V(0, 2.65f, -0.86f), 0.23f), (V(0, 2.22f, -0.86f), 0.22f), (V(0, 2f, -1f), 0.13f), (V(0, 2.06f, -1.2f), 0.04f))
            .Turn(0, -around, 0).Move(0, 0, 0.06f))).Mirror().Paint(Palette.White));

    /// <summary>Two short plaits that show under a helmet.</summary>
    public static readonly Mesh UnderHelmet = Style(6000,
        Blend(0.02f, Ball(V(0.76f, 2.22f, 0.3f), 0.2f), Ball(V(0.9f, 2.02f, 0.3f), 0.17f),
            Strand((V(0.96f, 1.9f, 0.3f), 0.08f), (V(1.07f, 1.76f, 0.3f), 0.14f), (V(1.26f, 1.68f, 0.3f), 0.03f))).Mirror().Paint(Palette.White),
        Tie(Torus(default, 0.1f, 0.055f).Turn(0, 0, 35).Move(0.98f, 1.88f, 0.3f).Mirror()) with { Skinning = null });

    /// <summary>The texture is the colour of the hair and may be swapped. The decal adds the shine, and colours the ties.</summary>
    public static Material MaterialOf(Colour roots, Colour tips, Colour ties) => new()
    {
        Gloss = 0.13f,
        Rim = 0.2f,
        Texture = new Texture(64, 64, canvas => canvas.Wash(Brush.Down(14, 44, roots.Lighter(0.15f), roots, roots, tips))),
        Decal = new Texture(256, 256, canvas => canvas.Fill(Figure.Rect(0, 0, 16, 16), ties)
            .Stroke("M86 97Q92 91 100 89M110 87Q120 85 131 86M142 87Q156 89 166 95", Palette.White.WithAlpha(0.42f), 5, 1.6f)),
    };

    static Mesh Style(int triangles, params Piece[] extras) => new Sculpture(triangles, [Cap.Paint(Palette.White).Fine(0.03f), .. extras])
    {
        Uv = Uv, Skinning = Anatomy.OnHead, HiddenBy = Anatomy.Skull.Grow(-0.05f), ShadedBy = Anatomy.Skull, ShadeReach = 0.14f,
        Morphs = [("Wet", Soaked), ("Puffy", Fluffed)],
    }.ToMesh();

    static Piece Bunch(Shape shape) => shape.Paint(Palette.White).Fine(0.03f) with { Skinning = Swinging };
    static Piece Tie(Shape shape) => shape.Paint(Palette.White).Fine(0.025f) with { Skinning = Tied, Uv = _ => new Vector2(0.02f) };
    static Shape Scrunchie(float radius) => Ball(V(radius, 0, 0), 0.095f).Around((int)(radius * 42), 0.03f);

    static Shape Bun(float radius) =>
        Egg(default, V(radius, radius * 0.88f, radius)).Bump(0.04f, p => Abs(Sin(Atan2(p.X, p.Z) * 3 + p.Y * 6)) * Min(float.Hypot(p.X, p.Z) * 6, 1) - 0.5f);

    /// <summary>Several strands wound about one path.</summary>
    static Shape Twist(float turnEach, params (Vector3 At, float Radius)[] path) => Blend(0.02f, Enumerable.Range(0, 5).Select(strand =>
        Strand([.. path.Select((point, i) =>
        {
            var along = (path[Math.Min(i + 1, path.Length - 1)].At - path[Math.Max(i - 1, 0)].At).Normalized();
            var aside = Quaternion.CreateFromAxisAngle(along, strand * Tau / 5 + i * turnEach).Turn(Vector3.UnitZ);
            return (point.At + aside * point.Radius * 0.46f, point.Radius * 0.64f);
        })])));

    /// <summary>A strand on a ball of radius 1, by degrees round from the nose and up from the ears.</summary>
    static Shape Lock(params (float Around, float Up, float Width)[] points) =>
        Strand([.. points.Select(point => (Rotations.Euler(point.Up, -point.Around, 0).Turn(-Vector3.UnitZ), point.Width))]);

    /// <summary>Lays locks on the scalp and presses them flat.</summary>
    static Shape Combed(Shape[] locks)
    {
        const float Flatness = 1.9f;
        var all = Blend(0.015f, locks);
        return new Shape(Crown.Min, Crown.Max, p =>
        {
            var q = (p - Centre) / Radii;
            var radius = Max(q.Length(), 0.01f);
            return all.Distance(q / radius * Max(1 + (radius - 1) * Flatness, 0)) * 0.6f;
        });
    }

    static (string, Func<Vector3, float>)[] BunchShares(string side, float x)
    {
        float Free(Vector3 p) => Maths.Smooth(0.15f, 0.5f, Vector3.Distance(p.OnSide(x), Anatomy.Bunch));
        float Low(Vector3 p) => Maths.Smooth(3.15f, 2.5f, p.Y);
        float Here(Vector3 p) => p.X * x > 0 ? 1 : 0;
        return [("Tie" + side, p => Here(p) * (1 - Free(p))), ("Bunch" + side, p => Here(p) * Free(p) * (1 - Low(p))), ("BunchTip" + side, p => Here(p) * Free(p) * Low(p))];
    }

    static Vector3 Soaked(Vector3 p)
    {
        var q = (p - Centre) / Radii;
        var (radius, loose) = (q.Length(), Max(q.Length() - 1.15f, 0));
        var flattened = (q.Normalized() - V(0, 0.1f, 0)).Normalized() * (1.02f + (radius - 1.02f) * 0.62f);
        return Centre + flattened * Radii - V(0, loose * 0.6f, 0);
    }

    static Vector3 Fluffed(Vector3 p)
    {
        var outward = ((p - Centre) / Radii).Normalized();
        var curls = Sin(outward.X * 9 + 1.5f) * Sin(outward.Y * 9) + Sin(outward.Z * 9) * 0.6f;
        var clearOfFace = Maths.Smooth(0.45f, 1.2f, Vector3.Distance(outward, V(0, -0.2f, -0.98f)));
        return p + (outward + V(0, 0.2f, 0)) * clearOfFace * (0.33f + 0.08f * curls);
    }
}
