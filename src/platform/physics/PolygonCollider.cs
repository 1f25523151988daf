/*
 * Tests a flat shape against 3D rays, and against points and rays in the world's x and y.
 * Intersect finds where a ray meets the shape's plane, and DistanceAlong looks for the nearest
 * edge crossed. Both, like Overlaps, leave the question of inside or outside to Covers, which
 * works in local space.
 */
namespace Zarelle.Platform;

/// <summary>A flat shape in its object's x and y. An outline inside another is a hole.</summary>
public sealed class PolygonCollider(params Vector2[][] outlines) : Collider
{
    public override Bounds WorldBounds
    {
        get
        {
            // Starting inside out lets the first corner set both ends. With no corners min stays
            // above max, and the box shrinks to the point at Centre.
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            for (var i = 0; i < outlines.Length; i++)
                foreach (var corner in outlines[i]) (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
            if (min.X > max.X) min = max = default;
            return new Bounds(Centre + min.WithZ(), Centre + max.WithZ()).Transformed(Object.ToWorld);
        }
    }

    public static PolygonCollider Rectangle(Vector2 size) =>
        new([-size / 2, new(size.X / 2, -size.Y / 2), size / 2, new(-size.X / 2, size.Y / 2)]);

    /// <summary>Whether it covers a world x and y.</summary>
    public bool Overlaps(Vector2 point) => Covers(point.WithZ(WorldCentre.Z));

    /// <summary>How far a ray in the world's x and y goes to reach it: 0 from inside, infinite if it misses.</summary>
    internal float DistanceAlong(Vector2 origin, Vector2 direction)
    {
        if (Overlaps(origin)) return 0;
        var nearest = float.PositiveInfinity;
        foreach (var outline in outlines)
            for (int i = 0, j = outline.Length - 1; i < outline.Length; j = i++)
            {
                var start = InWorld(outline[j]);
                var edge = InWorld(outline[i]) - start;
                // Solves origin + direction * along = start + edge * across. From (0, 0) along (1,
                // 0), the edge from (3, -1) to (3, 1) gives slant 2, along 3 and across 0.5. The
                // result is a world distance only if direction has unit length.
                var slant = Vector2.Cross(direction, edge);
                if (slant == 0) continue;
                var (along, across) = (Vector2.Cross(start - origin, edge) / slant, Vector2.Cross(start - origin, direction) / slant);
                if (along >= 0 && across is >= 0 and <= 1) nearest = MathF.Min(nearest, along);
            }
        return nearest;
    }

    private protected override bool Intersect(Ray ray, out float distance, out Vector3 normal)
    {
        var forward = Object.Forward;
        var slope = Vector3.Dot(ray.Direction, forward);
        normal = slope > 0 ? -forward : forward;
        // A ray parallel to the plane gets -1, so it misses before Covers is asked.
        distance = slope == 0 ? -1 : Vector3.Dot(WorldCentre - ray.Origin, forward) / slope;
        return distance >= 0 && Covers(ray.At(distance));
    }

    Vector2 InWorld(Vector2 corner) => Object.PointToWorld(Centre + corner.WithZ()).XY();

    bool Covers(Vector3 world)
    {
        // A scale of zero cannot be undone, so this must come before PointToLocal.
        if (Object.WorldScale is { X: 0 } or { Y: 0 }) return false;
        var point = (Object.PointToLocal(world) - Centre).XY();
        var inside = false;
        for (var path = 0; path < outlines.Length; path++)
        {
            var outline = outlines[path];
            for (int i = 0, j = outline.Length - 1; i < outline.Length; j = i++)
            {
                var (a, b) = (outline[i], outline[j]);
                // Each edge crossed to the right of the point flips the answer. In a square 4 wide
                // with a centred hole 2 wide, the middle crosses two edges and is outside, while x
                // = 1.5 crosses one and is inside. Level edges fail the first test, which also
                // prevents a division by zero.
                if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X)) inside = !inside;
            }
        }
        return inside;
    }
}
