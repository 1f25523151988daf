/*
 * Describes each food as an array of painted clay pieces, which Food sculpts into meshes and, for
 * solid foods, carves with bites. Front is towards negative z, so seeds, icing and other details
 * lie on that side. Shapes given by Where are negative inside, and a later Patch paints over an
 * earlier one. Milkshake alone takes a level, because a drink's stages differ in filling and not
 * in bites.
 */
using static Zarelle.Content.Clay;
using static Zarelle.Content.Palette;

namespace Zarelle.Content;

/// <summary>The foods in clay. Each stands on the origin, about 0.8 wide and 0.9 tall.</summary>
static class FoodShapes
{
    public static readonly Colour Red = Colour.Hex(0xFF3B52), Green = Colour.Hex(0x45BE5A), Zest = Colour.Hex(0xFFE02E);
    public static readonly Colour Orange = Colour.Hex(0xFF8A24), Dough = Colour.Hex(0xF5B971), Shake = Colour.Hex(0xFF8DC0);

    /// <summary>
    /// Sprinkles of one colour are joined into one piece, since the paint is given per piece.
    /// </summary>
    static readonly Colour[] Sprinkles = [White, Butter, Sky, Lime];

    /// <summary>
    /// The blush follows height less 0.4 of x, so it gathers at the upper left: at height 0.7, x
    /// -0.3 gives 0.82, nearly all Coral, while x 0.3 gives 0.58, still mostly Red.
    /// </summary>
    public static Piece[] Apple() =>
    [
        Blend(0.12f, Egg(V(0, 0.44f, 0), V(0.38f, 0.29f, 0.34f)), Egg(V(0, 0.24f, 0), V(0.27f, 0.22f, 0.25f)))
            .Carve(Ball(V(0, 0.77f, 0), 0.13f), 0.12f).Paint(p => Colour.Lerp(Red, Coral, Maths.Smooth(0.5f, 0.85f, p.Y - p.X * 0.4f))),
        Strand((V(0, 0.6f, 0), 0.028f), (V(-0.01f, 0.78f, 0), 0.028f), (V(-0.06f, 0.88f, 0), 0.038f)).Paint(Cocoa),
        LeafAt(V(0.16f, 0.82f, -0.02f), 28, 0.17f),
    ];

    public static Piece[] Strawberry()
    {
        var berry = Blend(0.12f, Limb(V(0, 0.13f, 0), 0.12f, V(0, 0.46f, 0), 0.3f), Egg(V(0, 0.54f, 0), V(0.37f, 0.2f, 0.31f)));
        // Each row is centred on x 0: the four seeds at 0.41 fall at -0.2175, -0.0725, 0.0725 and
        // 0.2175. Front finds the depth, so they follow the berry's curve.
        var seeds = new (float Y, int Count)[] { (0.14f, 2), (0.27f, 3), (0.41f, 4),
            (0.55f, 5) }.SelectMany(row => Enumerable.Range(0, row.Count)
            .Select(i => Egg(berry.Front((i - (row.Count - 1) / 2f) * 0.145f, row.Y), V(0.018f, 0.03f, 0.018f))));
        return
        [
            berry.Paint(Red.Deeper(0.1f), Cherry), Join(seeds).Paint(Butter).Fine(0.012f),
            Blend(0.03f, Egg(V(0, 0, -0.16f), V(0.075f, 0.035f, 0.17f)).Turn(-12, 0, 0).Around(7),
                Limb(default, 0.04f, V(0.04f, 0.15f, 0), 0.03f))
                .Move(0, 0.77f, 0).Paint(Green),
        ];
    }

    public static Piece[] Watermelon()
    {
        // The rind's arcs and the slanted sides are all measured from this tip, so they move
        // together.
        var tip = V(0, 0.95f, 0);
        // The box is trimmed to a round rind and then to two straight sides. At 0.47 below the
        // tip, the half width comes to 0.25.
        var slice = Box(V(0, 0.48f, 0), V(0.46f, 0.48f, 0.12f), 0.04f).Within(Outside(0.93f, -1), 0.04f)
            .Within(Where(p => MathF.Abs(p.X) * 0.883f + (p.Y - tip.Y) * 0.47f), 0.05f);
        Vector2[] seeds = [new(0, 0.66f), new(-0.09f, 0.5f), new(0.09f, 0.5f), new(-0.18f, 0.35f), new(0, 0.32f), new(0.18f, 0.35f)];
        // The order matters, as each patch reaches to the outer edge: cream from 0.75, lime from
        // 0.8 and green from 0.84. Put last, the cream would cover the other two.
        return
        [
            slice.Paint(Cherry.Lighter(0.12f), Red).Patch(Outside(0.75f), Cream).Patch(Outside(0.8f), Lime)
                .Patch(Outside(0.84f), Green.Deeper(0.2f)),
            Join(seeds.Select(at => Limb(V(at.X, at.Y, -0.112f), 0.028f, V(at.X * 0.9f, at.Y + 0.05f, -0.118f), 0.012f))).Paint(Ink)
                .Fine(0.01f),
        ];

        // Negative beyond the radius, so the shape is all that lies outside the circle; a sign of
        // -1 turns it into the inside.
        Shape Outside(float radius, int sign = 1) => Where(p => sign * (radius - Vector2.Distance(p.XY(), tip.XY())));
    }

    public static Piece[] Lemon()
    {
        var wheel = Cone(V(0, -0.035f, 0), 0.21f, 0.07f, 0.21f).Turn(90, 0, 0);
        var pulp = Where(p =>
        {
            // The angle is folded into six sectors of 60 degrees, with 0 in the middle of each.
            // The pulp leaves out a strip 0.014 to either side of that middle, and the cream below
            // shows through as six spokes, and as a rim beyond 0.155.
            var (radius, turn) = (p.XY().Length(), Maths.Repeat(MathF.Atan2(p.Y, p.X), MathF.PI / 3) - MathF.PI / 6);
            return MathF.Max(radius - 0.155f, 0.014f - MathF.Abs(turn) * radius);
        });
        // Wheel, cream and pulp are all moved by this one offset, so the pattern stays centred on
        // the slice.
        var beside = V(0.18f, 0.2f, -0.3f);
        return
        [
            Blend(0.09f, Egg(default, V(0.36f, 0.29f, 0.28f)), Ball(V(0.37f, 0, 0), 0.06f).Mirror()).Turn(0, 0, 32)
                .Move(-0.02f, 0.37f, 0.02f).Paint(Gold, Zest),
            LeafAt(V(0.17f, 0.72f, 0), 150, 0.17f),
            wheel.Move(beside).Paint(Zest).Patch(Ball(beside, 0.185f), Cream).Patch(pulp.Move(beside), Zest)
                .Fine(0.012f) with { Importance = 3 },
        ];
    }

    public static Piece[] Banana()
    {
        var flap = Strand((V(0.1f, 0.42f, 0), 0.065f), (V(0.22f, 0.5f, 0), 0.06f), (V(0.33f, 0.4f, 0), 0.05f),
            (V(0.37f, 0.24f, 0), 0.025f)).Scale(1, 1, 1.8f);
        // The flesh starts at 0.3, well inside the skin, so no gap opens where the flaps part.
        return
        [
            Strand((V(0.01f, 0.3f, 0), 0.115f), (V(-0.01f, 0.6f, 0), 0.125f), (V(0.08f, 0.85f, 0), 0.095f)).Paint(Colour.Hex(0xFFF3C4)),
            Blend(0.04f, Strand((V(0.22f, 0.04f, 0), 0.04f), (V(0.08f, 0.14f, 0), 0.12f), (V(0, 0.38f, 0), 0.155f)), flap,
                flap.Turn(0, 180, 0), flap.Turn(0, 100, 0))
                .Paint(Gold, Zest).Patch(Ball(V(0.27f, 0.02f, 0), 0.08f), Cocoa),
        ];
    }

    /// <summary>
    /// The branches end inside the florets, so the pieces join without a seam. The bumps repeat
    /// about every 0.15 units and rise at most 0.02.
    /// </summary>
    public static Piece[] Broccoli() =>
    [
        Blend(0.07f, Cone(default, 0.15f, 0.3f, 0.11f, 0.04f), Limb(V(0, 0.22f, 0), 0.08f, V(0.22f, 0.48f, 0), 0.06f).Mirror(),
            Limb(V(0, 0.22f, 0), 0.08f, V(0, 0.5f, -0.13f), 0.06f)).Paint(Lime),
        Blend(0.02f, Ball(V(0.24f, 0.55f, 0), 0.17f).Mirror(), Ball(V(0.11f, 0.72f, 0.04f), 0.18f).Mirror(),
            Ball(V(0, 0.59f, -0.17f), 0.17f), Ball(V(0, 0.58f, 0.18f), 0.18f))
            .Bump(0.02f, p => MathF.Sin(p.X * 42) * MathF.Sin(p.Y * 42) * MathF.Cos(p.Z * 42))
            .Paint(Green.Deeper(0.4f), Green) with { Importance = 2 },
    ];

    public static Piece[] Carrot()
    {
        // Modelled upright about the origin, which keeps the grooves and fronds simple to place;
        // Leaning then tips everything and lifts it onto its foot.
        var root = Limb(V(0, -0.46f, 0), 0.04f, V(0, 0.12f, 0), 0.18f);
        var grooves =
            Join(new[] { 0.08f, -0.08f, -0.24f }.Select((y, i) => Egg(V(i % 2 * -0.2f + 0.1f, y, -0.1f), V(0.13f, 0.014f, 0.12f))));
        var frond = Limb(V(0, 0.24f, 0), 0.025f, V(0, 0.52f, 0), 0.07f);
        // Carving the shrunken root out of the grooves leaves them just 0.012 deep. The dark patch
        // needs the same Leaning as the root, or it would miss the cuts.
        return
        [
            Leaning(root.Carve(grooves.Carve(root.Grow(-0.012f)))).Paint(Orange.Deeper(0.1f), Orange.Lighter(0.1f))
                .Patch(Leaning(grooves), Orange.Deeper(0.5f)).Fine(0.012f),
            Leaning(Blend(0.02f, frond, frond.Move(0, -0.24f, 0).Turn(0, 0, 36).Move(0, 0.22f, 0).Mirror(),
                frond.Move(0, -0.24f, 0).Turn(0, 0, -36).Move(0, 0.22f, 0).Mirror()))
                .Paint(Green, Lime),
        ];

        static Shape Leaning(Shape upright) => upright.Turn(0, 0, -28).Move(-0.04f, 0.44f, 0);
    }

    /// <summary>
    /// The radii shrink from 0.155 under the cap to 0.022 at the upturned tip, and the stem starts
    /// inside the cap so that the two blend.
    /// </summary>
    public static Piece[] Chilli() =>
    [
        Strand((V(0.17f, 0.58f, 0), 0.155f), (V(0.14f, 0.33f, 0), 0.145f), (V(-0.06f, 0.12f, 0), 0.1f), (V(-0.26f, 0.1f, 0), 0.055f),
            (V(-0.38f, 0.2f, 0), 0.022f))
            .Paint(Red.Deeper(0.25f), Red),
        Blend(0.04f, Egg(default, V(0.14f, 0.065f, 0.14f)).Ripple(6, 0.018f).Move(0.165f, 0.7f, 0),
            Strand((V(0.16f, 0.72f, 0), 0.04f), (V(0.13f, 0.86f, 0), 0.03f), (V(0.02f, 0.9f, 0), 0.036f))).Paint(Green),
    ];

    /// <summary>
    /// The cosine makes six lobes around the fruit, and the smooth step fades them in between
    /// heights 0.25 and 0.55, so the base stays round.
    /// </summary>
    public static Piece[] Tomato() =>
    [
        Egg(V(0, 0.32f, 0), V(0.39f, 0.32f, 0.37f))
            .Bump(0.014f, p => MathF.Cos(6 * MathF.Atan2(p.X, p.Z)) * Maths.Smooth(0.25f, 0.55f, p.Y))
            .Carve(Ball(V(0, 0.74f, 0), 0.13f), 0.12f).Paint(Colour.Hex(0xF5392C), Colour.Hex(0xFF5E3A)),
        Blend(0.03f, Limb(default, 0.05f, V(0, -0.01f, -0.24f), 0.018f).Around(5), Limb(default, 0.04f, V(0.03f, 0.15f, 0), 0.036f))
            .Move(0, 0.63f, 0).Paint(Green),
    ];

    public static Piece[] Donut()
    {
        var centre = V(0, 0.41f, 0);
        var ring = Torus(default, 0.255f, 0.145f).Turn(90, 0, 0).Move(centre);
        // Keeps the front of a slightly fatter ring. The sine moves the cut between z -0.03 and
        // -0.08 in nine waves, which makes the dripping edge.
        var icing = ring.Grow(0.018f).Within(Where(p => p.Z + 0.055f + 0.025f * MathF.Sin(9 * MathF.Atan2(p.Y - centre.Y, p.X))));
        return
        [
            ring.Paint(Dough), icing.Paint(Shake.Deeper(0.15f)),
            .. Sprinkles.Select((colour, first) => Join(Enumerable.Range(0, 4).Select(i => Sprinkle(first + i * 4))).Paint(colour)
            .Fine(0.01f)),
        ];

        Shape Sprinkle(int n)
        {
            // Sixteen sprinkles stand 22.5 degrees apart, at radius 0.215 for even n and 0.3 for
            // odd. The turn of 77 degrees per sprinkle looks random but is the same each time.
            var place = centre + Rotations.Euler(0, 0, n * 22.5f).Turn(V(0.215f + n % 2 * 0.085f, 0, 0));
            var half = Rotations.Euler(0, 0, n * 77).Turn(V(0.028f, 0, 0));
            return Limb(icing.Front(place.X - half.X, place.Y - half.Y), 0.017f, icing.Front(place.X + half.X, place.Y + half.Y), 0.017f);
        }
    }

    /// <param name="level">How full the glass is, from 0 to 1. Only a full one has its cream.</param>
    public static Piece[] Milkshake(float level)
    {
        var glass = Sky.Lighter(0.65f);
        var body = Blend(0.05f, Cone(default, 0.19f, 0.05f, 0.13f), Cone(V(0, 0.04f, 0), 0.06f, 0.1f, 0.06f),
            Cone(V(0, 0.13f, 0), 0.14f, 0.47f, 0.24f, 0.05f).Ripple(10, 0.008f));
        // The drink is paint on the glass between height 0.16 and 0.16 + 0.42 * level: a level of
        // 1 reaches 0.58, and 0.28 about 0.28. The glass is hollow only above 0.42.
        Piece[] plain =
        [
            body.Carve(Cone(V(0, 0.42f, 0), 0.16f, 0.25f, 0.22f)).Paint(glass)
                .Patch(Where(p => MathF.Max(0.16f - p.Y, p.Y - 0.16f - 0.42f * level)), Shake),
            Torus(V(0, 0.6f, 0), 0.23f, 0.03f).Paint(glass),
            Strand((V(-0.05f, 0.4f, 0), 0.028f), (V(-0.15f, 0.8f, 0.04f), 0.028f), (V(-0.2f, 0.92f, 0.06f), 0.028f),
                (V(-0.32f, 0.96f, 0.1f), 0.028f))
                .Paint(White).Patch(Stripes(V(-0.5f, 0.86f, 0), 0.05f), Lagoon).Fine(0.012f),
        ];
        return level < 1 ? plain : [.. plain, Swirl(0.62f, 0.21f, 0.2f).Paint(White), Ball(V(0.02f, 0.88f, -0.02f), 0.07f).Paint(Red)];
    }

    public static Piece[] Cupcake()
    {
        var cream = Swirl(0.46f, 0.35f, 0.3f);
        // The sprinkles' sideways range narrows with height, 0.27, 0.195 and 0.12, to stay within
        // the shrinking rounds of cream, where Front can find a surface.
        return
        [
            Cone(default, 0.23f, 0.32f, 0.33f, 0.03f).Ripple(14, 0.016f).Paint(Mint.Deeper(0.3f), Mint),
            Egg(V(0, 0.35f, 0), V(0.36f, 0.1f, 0.36f)).Paint(Dough),
            cream.Paint(Lilac, Blush), Ball(V(0, 0.85f, 0), 0.09f).Paint(Red),
            .. Sprinkles.Select((colour, n) => Join(Enumerable.Range(0, 3).Select(i =>
                Ball(cream.Front(MathF.Sin(n * 1.7f + i * 2.3f) * (0.27f - i * 0.075f), 0.49f + i * 0.1f), 0.024f))).Paint(colour)
                    .Fine(0.012f)),
        ];
    }

    /// <summary>
    /// Two balls overlap in a lens, flattened in z. Its long axis lies along x before the turn: a
    /// length of 0.17 gives about 0.165 to either side of the middle and 0.09 across.
    /// </summary>
    static Piece LeafAt(Vector3 middle, float degrees, float length) =>
        Ball(V(0, length * 0.62f, 0), length * 1.15f).Within(Ball(V(0, -length * 0.62f, 0), length * 1.15f)).Scale(1, 1, 0.25f)
            .Turn(0, 0, degrees).Move(middle).Paint(Green, Lime).Fine(0.012f);

    /// <summary>Piped cream: three shrinking rounds.</summary>
    static Shape Swirl(float foot, float radius, float height) => Blend(0.025f, Enumerable.Range(0, 3).Select(i =>
        Egg(default, V(radius * (1 - i * 0.27f), height * 0.32f, radius * (1 - i * 0.27f))).Turn(0, 0, i * 4)
            .Move(0, foot + i * height * 0.38f, 0)));
}
