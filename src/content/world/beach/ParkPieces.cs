/*
 * Builds the park's ramp, stage and race arch as solids out of simple shapes, each with its foot
 * at height 0. Ramp and Stage pass their colours to HalfPipe and Podium, which can build the same
 * shapes in other paint. RampHeightAt is the one source of the ramp's profile: HalfPipe draws its
 * side, lanes and edge tubes through it, so a change there moves them together. Figures have y
 * downwards and solids upwards, which is why heights inside a Figure are negative.
 */
using static Zarelle.Content.Palette;
using static Zarelle.Content.Solid;

namespace Zarelle.Content;

/// <summary>The ramp and the stage as they first look, and the race's starting arch. Each stands on the origin.</summary>
public static class ParkPieces
{
    public const float RampLipX = 3.1f, RampLipY = 2.3f, RampDepth = 3, StageHeight = 0.9f;
    const float RampFloorY = 0.4f, RampFlatX = 0.9f, RampEndX = 3.95f, StageRadius = 2.8f;

    /// <summary>The height of the ramp's riding surface above its foot, at a distance from its middle.</summary>
    public static float RampHeightAt(float x)
    {
        // The curve is a circular arc, which would be vertical at 1; stopping at 0.96 keeps the
        // slope finite at the lip.
        const float steepest = 0.96f;
        var t = Maths.InverseLerp(RampFlatX, RampLipX, MathF.Abs(x)) * steepest;
        // The divisor, 0.72, is the arc's rise at the lip, so the height there is exactly
        // RampLipY. At x 2, t is 0.48, the arc has risen 0.123 of 0.72, and the height is about
        // 0.72.
        return RampFloorY + (RampLipY - RampFloorY) * (1 - MathF.Sqrt(1 - t * t)) / (1 - MathF.Sqrt(1 - steepest * steepest));
    }

    /// <summary>
    /// Built anew on each read, so a caller should keep the result, as Beach does.
    /// </summary>
    public static Solid Ramp =>
        HalfPipe(Blueberry.Lighter(0.1f), Lilac, Butter, Figure.Star(0, 0, 0.42f), Butter, Coral.Lighter(0.2f), Butter);

    public static Solid Stage
    {
        get
        {
            // Nine blades spread from -76 to 76 degrees. Each is about 9.7 degrees wide either
            // side of its middle against a half step of 9.5, so neighbours just overlap, and the
            // 0.03 steps in depth keep them off one plane.
            var fan = Many(9, i => Extrude("M0 0L-.58-3.4A.6 .6 0 0 1 .58-3.4Z", 0.24f, 0.08f).At(0, 0, MathF.Abs(i - 4) * 0.03f)
                .Turned(0, 0, (i - 4) * 19).Coloured(i % 2 == 0 ? Lilac : Lilac.Lighter(0.55f))
                + Ball(0.17f, 8).At(0, 3.5f, -0.16f).Turned(0, 0, (i - 4) * 19).Coloured(Butter.Lighter(0.3f))).Scaled(0.88f, 1.3f, 1);
            return Podium(Grape.Lighter(0.2f), Figure.Star(0, 0, 0.2f), Pink.Lighter(0.2f), Blush, Pink.Lighter(0.2f))
                + fan.At(0, StageHeight, 1.9f) + Extrude(Figure.Star(0, -6.35f, 0.72f), 0.3f, 0.12f).At(0, 0, 1.7f).Coloured(Gold);
        }
    }

    /// <summary>The ramp in any paint. Its shape never changes, because her ride follows it.</summary>
    public static Solid HalfPipe(Colour foot, Colour top, Colour trim, Figure emblem, params Colour[] lanes)
    {
        const float front = -RampDepth / 2;
        // The 33 points make the same 32 steps as the sheets in Band, so the lanes run parallel to
        // the body beneath them.
        var side = Figure.Through([new(-RampEndX, 0), new(-RampEndX, -RampLipY),
            .. Enumerable.Range(0, 33).Select(i => Curve(i / 32f, 0)).Select(p => new Vector2(p.X, -p.Y)),
            new(RampEndX, -RampLipY), new(RampEndX, 0)], closed: true);
        // Only the right-hand deck is described; it is mirrored below. The cutouts sit 0.01 before
        // the front face, or they would lie in its plane.
        var deck = Box(1, 0.16f, RampDepth + 0.2f, 0.08f).At(3.55f, RampLipY + 0.04f).Coloured(trim)
            + Rod(new(RampLipX, RampLipY + 0.05f, front), new(RampLipX, RampLipY + 0.05f, -front), 0.12f)
            + Tube([new(3.9f, RampLipY, front + 0.2f), new(3.9f, 3.4f, front + 0.2f), new(3.9f, 3.4f, 1.3f),
                new(3.9f, RampLipY, 1.3f)], 0.07f, round: 0.4f)
            + Rod(new(3.9f, RampLipY, 0), new(3.9f, 3.4f, 0), 0.06f)
            + Extrude(emblem.At(3.36f, -0.85f), 0.12f).At(0, 0, front - 0.03f).Coloured(trim)
            + Cutout(Figure.Heart(2.4f, -0.36f, 0.2f)).At(0, 0, front - 0.01f)
            + Cutout(Figure.Sparkle(3.6f, -1.72f, 0.2f)).At(0, 0, front - 0.01f);
        // Trim fills the gaps between lanes and both outer edges, so three lanes need four strips.
        // At least one lane is required, because Band divides by their number.
        var surface = Many(lanes.Length, i => Band(i + 0.08f, i + 0.92f).Coloured(lanes[i]))
            + Many(lanes.Length + 1, i => Band(MathF.Max(i - 0.08f, 0), MathF.Min(i + 0.08f, lanes.Length)));
        // The lanes are raised by 0.04 to clear the body, and narrowed a little to end short of
        // the lips.
        return Extrude(side, RampDepth, 0.02f).Faded(foot, top) + deck.Mirrored() + surface.Scaled(0.985f, 1, 1).At(0, 0.04f)
            + Tube([.. Enumerable.Range(0, 21).Select(i => Curve(i / 20f, front))], 0.09f).MirroredInDepth();

        // Lanes count from the back: with three, the first runs from z 1.42 to 0.58.
        Solid Band(float from, float to) => Sheet(32, 1, (u, v) => Curve(u, (0.5f - Maths.Lerp(from, to, v) / lanes.Length) * RampDepth));

        // The sine crowds the points towards the lips, where the ramp bends upwards most: t 0.25
        // is already at x -2.19, not -1.55.
        static Vector3 Curve(float t, float z) =>
            new(MathF.Sin((t - 0.5f) * MathF.PI) * RampLipX, RampHeightAt(MathF.Sin((t - 0.5f) * MathF.PI) * RampLipX), z);
    }

    /// <summary>The stage's drum in any paint, its floor in rings from the edge inwards.</summary>
    public static Solid Podium(Colour drum, Figure emblem, params Colour[] rings) =>
        Lathe([(StageRadius - 0.1f, 0), (StageRadius - 0.1f, 0.4f), (StageRadius - 0.1f, StageHeight - 0.15f)], sides: 32).Coloured(drum)
            .Grounded()
        + Lathe([(StageRadius - 0.15f, -0.2f), (StageRadius, -0.2f), (StageRadius, 0), (2.5f, 0)], 0.09f, 32).At(0, StageHeight)
        + Many(rings.Length, i =>
            Lathe([(2.55f * (rings.Length - i) / rings.Length, 0), (2.55f * (rings.Length - i - 1) / rings.Length, 0)],
            sides: 32).At(0, StageHeight + 0.01f).Coloured(rings[i]))
        + Many(9, i => Extrude(emblem.At(0, -0.36f), 0.1f).At(0, 0, 0.08f - StageRadius).Turned(0, (i - 4) * 19, 0)
            .Coloured(Fittings.Candy[i % 3]));

    public static Solid RaceArch
    {
        get
        {
            const float radius = 2.5f, spring = 3.2f;
            Colour[] bands = [Coral, White, Butter, White];
            var flag = Rod(default, new(0, 1.7f, 0), 0.04f) + Ball(0.09f).At(0, 1.75f).Coloured(Gold)
                + Checks(4, 3, 0.24f).At(0.52f, 1.28f);
            // Each block is 0.1 taller than its step of 0.8, so the next one overlaps it and no
            // gap shows.
            var leg = Many(4, i => Cylinder(0.4f, spring / 4 + 0.1f, 0.15f, 14).At(0, i * spring / 4).Coloured(bands[i]))
                + Cylinder(0.62f, 0.4f, 0.18f).Coloured(Sky);
            // Nine pieces of 20 degrees make the half circle. It is built lying flat, then tipped
            // upright and lifted to the top of the legs.
            return (leg.At(radius, 0) + flag.Turned(0, 0, -16).At(1.75f, 5.2f)).Mirrored()
                + Many(9, i => Ring(radius, 0.39f, 3, 1 / 18f).Turned(0, i * 20 - 70, 0).Coloured(bands[i % 4])).Turned(-90, 0, 0)
                    .At(0, spring)
                + (Box(3, 1.05f, 0.24f, 0.12f).Coloured(Berry) + Checks(10, 3, 0.27f).At(0, 0, -0.125f)).At(0, 5.55f, -0.5f)
                + Extrude(Figure.Star(0, -6.5f, 0.6f), 0.3f, 0.12f).At(0, 0, -0.6f).Coloured(Gold)
                + Checks(10, 2, 0.42f).Turned(90, 0, 0).At(0, 0.04f);
        }
    }

    /// <summary>
    /// Centred on the origin, counted row by row. In a 4 by 3 board, i 5 is column 1, row 1: half a
    /// square left of the middle, and white because 1 + 1 is even.
    /// </summary>
    static Solid Checks(int columns, int rows, float size) => Many(columns * rows, i => Card(size, size)
        .At((i % columns - (columns - 1) / 2f) * size, (i / columns - (rows - 1) / 2f) * size)
        .Coloured((i % columns + i / columns) % 2 == 0 ? White : Grape));
}
