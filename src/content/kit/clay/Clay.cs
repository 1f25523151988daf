/*
 * Describes solids as signed distance functions: a Shape holds a low corner, a high corner and a
 * function that is negative inside. Ball, Egg, Limb and their like compute that distance directly,
 * while Strand chains Limbs, and Star and Heart reshape simpler solids. Above, Below, Beyond and
 * Stripes are endless regions for trimming other shapes, with bounds that stop at Far. Blend
 * merges several shapes, and Join is a Blend without softness. Nothing is sampled here: the
 * functions run when a Shape is asked for its distance.
 */
using static System.MathF;

namespace Zarelle.Content;

/// <summary>Soft solids, and the way to join them. Meant for <c>using static</c>.</summary>
public static class Clay
{
    const float Far = 1000;

    public static Vector3 V(float x, float y, float z) => new(x, y, z);

    public static Shape Ball(Vector3 centre, float radius) =>
        new(centre - new Vector3(radius), centre + new Vector3(radius), p => (p - centre).Length() - radius);

    /// <summary>
    /// Estimates the distance, dividing by the slope because squashed space has no even scale. With
    /// radii (2, 1, 1) and a point 4 along x, the length is 2 and the slope 1, which gives 2 * 1 /
    /// 1 = 2.
    /// </summary>
    public static Shape Egg(Vector3 centre, Vector3 radii) => new(centre - radii, centre + radii, p =>
    {
        var q = (p - centre) / radii;
        var (length, slope) = (q.Length(), (q / radii).Length());
        // The slope is 0 at the centre, so the smallest radius gives the depth there instead of a
        // division by zero.
        return slope > 1e-6f ? length * (length - 1) / slope : -Min(radii.X, Min(radii.Y, radii.Z));
    });

    /// <summary>A tapering sausage with round ends.</summary>
    public static Shape Limb(Vector3 from, float fromRadius, Vector3 to, float toRadius)
    {
        var (span, a, b) = (to - from, new Vector3(fromRadius), new Vector3(toRadius));
        // Divided by the squared length, so that a dot product gives the share of the way along.
        // If both ends coincide the share stays 0, and the limb is a ball of fromRadius.
        var along = span / Max(span.LengthSquared(), 1e-9f);
        return new(Vector3.Min(from - a, to - b), Vector3.Max(from + a, to + b), p =>
        {
            var t = Maths.Clamp01(Vector3.Dot(p - from, along));
            return (p - from - span * t).Length() - fromRadius - (toRadius - fromRadius) * t;
        });
    }

    /// <summary>A smooth, tapering rope through its points: a lock of hair, a banana, a handle.</summary>
    public static Shape Strand(params (Vector3 At, float Radius)[] points)
    {
        const int Steps = 6;
        // Points past either end are extrapolated in a straight line, since the curve needs a
        // neighbour on both sides. At least two points are needed: fewer make no limbs, and Blend
        // fails on an empty list.
        Vector4 Knot(int i) =>
            i < 0 ? 2 * Knot(0) - Knot(1) : i < points.Length ? new(points[i].At, points[i].Radius) : 2 * Knot(i - 1) - Knot(i - 2);
        Vector4 At(int step)
        {
            var (i, t) = (step / Steps, step % Steps / (float)Steps);
            var (a, b, c, d) = (Knot(i - 1), Knot(i), Knot(i + 1), Knot(i + 2));
            // A Catmull-Rom curve, which passes through each given point where t is 0. Step 8 lies
            // a third of the way from point 1 to point 2. The radius rides along as W, so it too
            // can overshoot between points.
            return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }
        return Join(Enumerable.Range(0, (points.Length - 1) * Steps).Select(i =>
            Limb(At(i).AsVector3(), At(i).W, At(i + 1).AsVector3(), At(i + 1).W)));
    }

    public static Shape Box(Vector3 centre, Vector3 half, float rounding) => new(centre - half, centre + half, p =>
    {
        // The box shrinks by the rounding before the last term grows it back, so its faces stay at
        // the half size and just the edges turn round.
        var q = Vector3.Abs(p - centre) - half + new Vector3(rounding);
        return Vector3.Max(q, Vector3.Zero).Length() + Min(Max(q.X, Max(q.Y, q.Z)), 0) - rounding;
    });

    /// <summary>A ring that lies flat.</summary>
    public static Shape Torus(Vector3 centre, float radius, float tube) => new(
        centre - V(radius + tube, tube, radius + tube), centre + V(radius + tube, tube, radius + tube),
        p => new Vector2(FromAxis(p - centre) - radius, p.Y - centre.Y).Length() - tube);

    /// <summary>Upright, with flat ends. Equal radii make a drum.</summary>
    public static Shape Cone(Vector3 foot, float footRadius, float height, float topRadius, float rounding = 0.02f)
    {
        // The lean turns a level gap to the sloping side into one square to it: radii 4 and 0 over
        // a height of 3 give 3 / 5 = 0.6.
        var (widest, lean) = (Max(footRadius, topRadius), height / float.Hypot(height, topRadius - footRadius));
        return new(foot - V(widest, 0, widest), foot + V(widest, height, widest), p =>
        {
            p -= foot;
            var side = (FromAxis(p) - footRadius - (topRadius - footRadius) * p.Y / height) * lean;
            return Rounded(side, Abs(p.Y - height / 2) - height / 2, rounding);
        });
    }

    /// <summary>A cushion that faces along z, with this outline in x and y.</summary>
    public static Shape Puff(Vector3 centre, float halfDepth, params Vector2[] outline)
    {
        var (low, high) = (outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
        // The rim bulges past the outline by this much at mid-depth. For a halfDepth of 0.1 that
        // is 0.04, and the full depth is reached only from 0.06 inside the outline.
        var margin = new Vector2(halfDepth * 0.4f);
        return new(centre + (low - margin).WithZ(-halfDepth), centre + (high + margin).WithZ(halfDepth),
            p => Rounded(ToOutline((p - centre).XY(), outline) - margin.X, Abs(p.Z - centre.Z) - halfDepth, halfDepth));
    }

    /// <summary>A plump star that faces along z.</summary>
    public static Shape Star(Vector3 centre, float radius, float halfDepth, int points = 5) => Puff(centre, halfDepth,
        [.. Enumerable.Range(0, points * 2).Select(i =>
            new Vector2(Sin(i * PI / points), Cos(i * PI / points)) * radius * (i % 2 == 0 ? 0.95f : 0.48f))]);

    /// <summary>A plump heart that faces along z.</summary>
    public static Shape Heart(Vector3 centre, float radius, float halfDepth) =>
        Limb(V(0.46f, 0.34f, 0), 0.54f, V(0, -0.72f, 0), 0.17f).Mirror().Scale(radius, radius, halfDepth / 0.54f).Move(centre);

    /// <summary>All of space where a function is negative: for cutting and for patches, not for meshing alone.</summary>
    public static Shape Where(Func<Vector3, float> negativeInside) => new(new(-Far), new(Far), negativeInside);

    public static Shape Above(float y) => new(V(-Far, y, -Far), new(Far), p => y - p.Y);
    public static Shape Below(float y) => new(new(-Far), V(Far, y, Far), p => p.Y - y);

    /// <summary>All that lies past a point in a direction.</summary>
    public static Shape Beyond(Vector3 point, Vector3 direction)
    {
        // Without unit length the dot product would not be a distance, and soft cuts would change
        // their width.
        direction = direction.Normalized();
        return Where(p => Vector3.Dot(point - p, direction));
    }

    /// <summary>Every other slab across a direction.</summary>
    public static Shape Stripes(Vector3 across, float width)
    {
        across = across.Normalized();
        return Where(p => Maths.PingPong(Vector3.Dot(p, across), width) - width / 2);
    }

    public static Shape Join(params IEnumerable<Shape> shapes) => Blend(0, shapes);

    /// <summary>Joins shapes, filling the creases between them to about the softness.</summary>
    public static Shape Blend(float softness, params IEnumerable<Shape> shapes)
    {
        // Runs the sequence once; a lazy query would otherwise build its shapes anew for each
        // point measured.
        var all = shapes.ToArray();
        // The filling can stand out beyond the shapes themselves, so the bounds need some room.
        var swell = new Vector3(softness / 4);
        return new(all.Select(s => s.Min).Aggregate(Vector3.Min) - swell, all.Select(s => s.Max).Aggregate(Vector3.Max) + swell, p =>
        {
            // Later shapes are measured only if their gap is small enough to matter. A gap of 0
            // must count by itself: deep inside, at a distance of -0.3 with softness 0.05, the
            // limit is -0.25 and 0 would fail it, though the next shape may reach deeper.
            var distance = all[0].Distance(p);
            for (var i = 1; i < all.Length; i++)
                if (all[i].Gap(p) is var gap && (gap == 0 || gap < distance + softness))
                    distance = Shape.SoftMin(distance, all[i].Distance(p), softness);
            return distance;
        });
    }

    static float FromAxis(Vector3 p) => Sqrt(p.X * p.X + p.Z * p.Z);

    /// <summary>
    /// Where two distances overlap, with a rounded edge. With a and b both 0 and a rounding of
    /// 0.02, the result is about 0.008, so the sharp corner itself lies outside.
    /// </summary>
    static float Rounded(float a, float b, float rounding)
    {
        var q = new Vector2(a + rounding, b + rounding);
        return Vector2.Max(q, Vector2.Zero).Length() + Min(Max(q.X, q.Y), 0) - rounding;
    }

    static float ToOutline(Vector2 p, Vector2[] outline)
    {
        var (nearest, inside) = (float.MaxValue, false);
        // Starting j at the last point includes the closing edge, so the outline need not repeat
        // its first point.
        for (int i = 0, j = outline.Length - 1; i < outline.Length; j = i++)
        {
            var (edge, offset) = (outline[j] - outline[i], p - outline[i]);
            nearest = Min(nearest,
                (offset - edge * Maths.Clamp01(Vector2.Dot(offset, edge) / Max(edge.LengthSquared(), 1e-12f))).LengthSquared());
            // Counts edges crossed on the way towards positive x; an odd count means inside,
            // whichever way the outline runs. The first test also rules out level edges, whose
            // edge.Y of 0 would divide by zero.
            if (outline[i].Y > p.Y != outline[j].Y > p.Y && offset.X < edge.X * offset.Y / edge.Y) inside = !inside;
        }
        return inside ? -Sqrt(nearest) : Sqrt(nearest);
    }
}
