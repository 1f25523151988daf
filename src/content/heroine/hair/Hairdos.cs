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

    static readonly Colour Depths = Colour.Hex(0xEBC4E0);

    /// <summary>No hair of the cap lies outside this.</summary>
    public static readonly Shape Crown = Egg(Centre, Radii + new Vector3(0.17f));

    static readonly Shape Scalp = Blend(0.05f, Egg(V(0, 2.36f, 0.2f), V(0.8f, 0.45f, 0.58f)),
        Egg(Centre, Radii + new Vector3(0.02f)).Within(Beyond(V(0, 3.3f, -0.7f), V(0, 0.5f, 0.86f)), 0.08f));

    static readonly Shape[] Locks =
    [
        Lock((-20, 74, 0.13f), (-14, 52, 0.21f), (-4, 33, 0.2f), (6, 20, 0.12f), (15, 14, 0.035f)),
        Lock((-8, 78, 0.13f), (16, 58, 0.21f), (29, 39, 0.2f), (39, 25, 0.12f), (49, 19, 0.035f)),
        Lock((10, 82, 0.13f), (48, 58, 0.21f), (58, 34, 0.18f), (63, 14, 0.11f), (65, 0, 0.04f)),
        Lock((-34, 74, 0.13f), (-38, 52, 0.19f), (-38, 35, 0.17f), (-44, 23, 0.1f), (-52, 17, 0.035f)),
        Lock((-66, 76, 0.13f), (-66, 52, 0.2f), (-64, 30, 0.17f), (-64, 13, 0.11f), (-65, 0, 0.04f)),
        .. new[] { 90, -90 }.Select(around =>
            Lock((around, 78, 0.13f), (around, 48, 0.22f), (around, 18, 0.22f), (around * 0.9f, -4, 0.13f))),
        .. new[] { 118, 143, 168, -168, -143, -118 }.Select(around =>
            Lock((around, 80, 0.12f), (around, 42, 0.22f), (around, 0, 0.25f), (around, -32, 0.25f),
                (around * 0.9f + Sign(around) * 18, -56, 0.13f))),
        Strand((V(0.84f, 3.1f, -0.14f), 0.12f), (V(0.92f, 2.68f, -0.26f), 0.125f), (V(0.9f, 2.38f, -0.32f), 0.09f),
            (V(0.8f, 2.2f, -0.42f), 0.03f)).Mirror(),
    ];

    public static readonly Shape Cap = Join([Scalp, .. Locks]);

    /// <summary>Directions spread evenly all round, like the seeds of a sunflower.</summary>
    static readonly Vector3[] Curls =
        [.. Enumerable.Range(0, 44).Select(i =>
            Rotations.Euler(Asin((i + 0.5f) / 22 - 1) * Maths.RadiansToDegrees, i * 137.5f, 0).Turn(Vector3.UnitZ))];

    static readonly Skinning Swinging = Skinning.ByShare(Anatomy.Skeleton, [.. BunchShares("L", 1), .. BunchShares("R", -1)]);
    static readonly Skinning Tied = Skinning.ByShare(Anatomy.Skeleton, ("TieL", p => p.X > 0 ? 1 : 0), ("TieR", p => p.X > 0 ? 0 : 1));

    public static readonly Mesh Pigtails = Style(9500,
    [
        .. Twist(mirrored: true, (V(0.82f, 3.38f, 0.16f), 0.13f), (V(1.12f, 3.48f, 0.16f), 0.24f), (V(1.35f, 3.14f, 0.16f), 0.3f),
            (V(1.3f, 2.72f, 0.16f), 0.25f), (V(1.32f, 2.42f, 0.12f), 0.16f), (V(1.5f, 2.32f, 0.08f), 0.09f),
            (V(1.61f, 2.44f, 0.06f), 0.04f)),
        Tie(Scrunchie(0.19f).Turn(0, 0, -58).Move(0.9f, 3.42f, 0.16f).Mirror()),
    ]);

    public static readonly Mesh Buns = Style(8500,
    [
        .. Enumerable.Range(0, 3).Select(coil =>
            Egg(default, V(0.41f, 0.37f, 0.27f)).Turn(14, coil * 60 + 30, 0).Turn(0, 0, -42).Move(0.98f, 3.64f, 0.1f)
                .Mirror().Paint(Tone(coil)).Fine(0.035f) with { Skinning = Tied }),
        Tie(Scrunchie(0.3f).Turn(0, 0, -42).Move(0.8f, 3.44f, 0.1f).Mirror()),
    ]);

    public static readonly Mesh Tail = Style(8500,
    [
        .. Twist(mirrored: false, (V(0.72f, 3.45f, 0.14f), 0.16f), (V(1, 3.8f, 0.16f), 0.29f), (V(1.4f, 3.58f, 0.18f), 0.37f),
            (V(1.44f, 2.9f, 0.18f), 0.35f), (V(1.26f, 2.3f, 0.16f), 0.26f), (V(1.32f, 1.9f, 0.1f), 0.15f),
            (V(1.58f, 1.82f, 0.05f), 0.04f)),
        Tie(Scrunchie(0.24f).Turn(0, 0, -40).Move(0.78f, 3.52f, 0.14f)),
    ]);

    /// <summary>Let down, for the bath.</summary>
    public static readonly Mesh Loose = Style(8500, [.. new[] { 92, 117, 142, 167 }.Select((around, i) =>
        Strand((V(0, 3.2f, -0.66f), 0.18f), (V(0, 2.65f, -0.86f), 0.23f), (V(0, 2.22f, -0.86f), 0.23f), (V(0, 2f, -1f), 0.14f),
            (V(0, 2.06f, -1.2f), 0.04f))
            .Turn(0, -around, 0).Move(0, 0, 0.06f).Mirror().Paint(Tone(i)).Fine(0.035f))]);

    /// <summary>Two short plaits that show under a helmet.</summary>
    public static readonly Mesh UnderHelmet = Style(7000,
        Blend(0.02f, Ball(V(0.76f, 2.22f, 0.3f), 0.2f), Ball(V(0.9f, 2.02f, 0.3f), 0.17f),
            Strand((V(0.96f, 1.9f, 0.3f), 0.08f), (V(1.07f, 1.76f, 0.3f), 0.14f), (V(1.26f, 1.68f, 0.3f), 0.03f))).Mirror()
                .Paint(Palette.White),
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

    // Each lock is a piece of its own, so that locks meet in clean lines.
    static Mesh Style(int triangles, params Piece[] extras) => new Sculpture(triangles,
        [Scalp.Paint(Depths).Fine(0.06f), .. Locks.Select(Dyed), .. extras])
    {
        Uv = Uv, Skinning = Anatomy.OnHead, HiddenBy = Anatomy.Skull.Grow(-0.05f), ShadedBy = Anatomy.Skull,
        ShadeReach = 0.16f, Shade = 0.55f,
        Morphs = [("Wet", Soaked), ("Puffy", Fluffed)],
    }.ToMesh();

    /// <summary>The locks round her face are seen close up, and get more triangles.</summary>
    static Piece Dyed(Shape shape, int index) =>
        shape.Paint(p => Parted(p, Tone(index))).Fine(0.028f) with { Importance = shape.Min.Z < -0.4f ? 1.7f : 0.8f };

    static Piece Tie(Shape shape) => shape.Paint(Palette.White).Fine(0.025f) with { Skinning = Tied, Uv = _ => new Vector2(0.02f) };
    static Shape Scrunchie(float radius) => Ball(V(radius, 0, 0), 0.095f).Around((int)(radius * 42), 0.03f);

    static Colour Tone(int strand) => Colour.Lerp(Palette.White, Depths, strand * 0.618f % 1 * 0.4f);

    /// <summary>Hair is deeper in colour close to the scalp, whatever the light.</summary>
    static Colour Parted(Vector3 p, Colour tone) =>
        Colour.Lerp(tone, Depths, Maths.Smooth(1.11f, 0.98f, ((p - Centre) / Radii).Length()) * 0.6f);

    /// <summary>Five strands wound about one path.</summary>
    static IEnumerable<Piece> Twist(bool mirrored, params (Vector3 At, float Radius)[] path) => Enumerable.Range(0, 5).Select(strand =>
    {
        var shape = Strand([.. path.Select((point, i) =>
        {
            var along = (path[Math.Min(i + 1, path.Length - 1)].At - path[Math.Max(i - 1, 0)].At).Normalized();
            var aside = Quaternion.CreateFromAxisAngle(along, strand * Tau / 5 + i * 0.5f).Turn(Vector3.UnitZ);
            return (point.At + aside * point.Radius * 0.48f, Max(point.Radius * 0.6f, 0.032f));
        })]);
        return (mirrored ? shape.Mirror() : shape).Paint(Tone(strand)).Fine(0.032f) with { Skinning = Swinging };
    });

    /// <summary>A lock pressed flat on the scalp, by degrees round from the nose and up from the ears.</summary>
    static Shape Lock(params (float Around, float Up, float Width)[] points)
    {
        const float Flatness = 1.6f;
        var round = Strand([.. points.Select(point => (Rotations.Euler(point.Up, -point.Around, 0).Turn(-Vector3.UnitZ), point.Width))]);
        return new Shape(Centre + round.Min * Radii - new Vector3(0.03f), Centre + round.Max * Radii + new Vector3(0.03f), p =>
        {
            var q = (p - Centre) / Radii;
            var radius = Max(q.Length(), 0.01f);
            return round.Distance(q / radius * Max(1 + (radius - 1) * Flatness, 0)) * 0.65f;
        });
    }

    static (string, Func<Vector3, float>)[] BunchShares(string side, float x)
    {
        float Free(Vector3 p) => Maths.Smooth(0.15f, 0.5f, Vector3.Distance(p.OnSide(x), Anatomy.Bunch));
        float Low(Vector3 p) => Maths.Smooth(3.15f, 2.5f, p.Y);
        float Here(Vector3 p) => p.X * x > 0 ? 1 : 0;
        return [("Tie" + side, p => Here(p) * (1 - Free(p))), ("Bunch" + side, p => Here(p) * Free(p) * (1 - Low(p))),
            ("BunchTip" + side, p => Here(p) * Free(p) * Low(p))];
    }

    static Vector3 Soaked(Vector3 p)
    {
        var q = (p - Centre) / Radii;
        var (radius, loose) = (q.Length(), Max(q.Length() - 1.2f, 0));
        var lowered = (q.Normalized() - V(0, 0.15f, 0)).Normalized() * (radius - Maths.Smooth(1, 1.25f, radius) * 0.06f - loose * 0.16f);
        return Centre + lowered * Radii - V(0, loose * 0.42f + Maths.Smooth(2.7f, 1.9f, p.Y) * Maths.Smooth(1, 1.3f, radius) * 0.25f, 0);
    }

    /// <summary>A cloud of round curls. What lies on her skin stays there, so no gap opens.</summary>
    static Vector3 Fluffed(Vector3 p)
    {
        var outward = ((p - Centre) / Radii).Normalized();
        var fromCurl = Curls.Min(curl => Vector3.DistanceSquared(curl, outward));
        var clearOfFace = Maths.Smooth(0.5f, 1.15f, Vector3.Distance(outward, V(0, -0.3f, -0.95f)));
        var free = Maths.Smooth(-0.02f, 0.1f, Anatomy.Skull.Distance(p)) * (1 - 0.6f * Maths.Smooth(0.3f, 0.7f, Anatomy.Skull.Distance(p)));
        return p + outward * clearOfFace * free * (0.36f - fromCurl * 1.7f);
    }
}
