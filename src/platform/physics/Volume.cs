/*
 * Holds a collider's shape in world space, with unit axes and half sizes that already include
 * scale. Box and Sphere build it from a local shape and a matrix. Overlap and ray tests then
 * project onto those axes, so a turned box is handled as an upright one. A sphere keeps its radius
 * in every component of Half.
 */
namespace Zarelle.Platform;

/// <summary>A turned box or a sphere, placed in the world.</summary>
readonly record struct Volume(Vector3 Centre, Vector3 Half, Vector3 X, Vector3 Y, Vector3 Z, bool IsSphere)
{
    public float Thinnest => MathF.Min(Half.X, MathF.Min(Half.Y, Half.Z));

    public Bounds Bounds =>
        Bounds.Around(Centre, 2 * (IsSphere ? Half : Vector3.Abs(X) * Half.X + Vector3.Abs(Y) * Half.Y + Vector3.Abs(Z) * Half.Z));

    public static Volume Box(Vector3 centre, Vector3 size, in Matrix4x4 m)
    {
        Vector3 x = new(m.M11, m.M12, m.M13), y = new(m.M21, m.M22, m.M23), z = new(m.M31, m.M32, m.M33);
        // The matrix rows are the turned axes, and their lengths are the scale: size 2 under scale
        // 3 gives a half size of 3.
        var half = Vector3.Abs(size) / 2 * new Vector3(x.Length(), y.Length(), z.Length());
        return new(Vector3.Transform(centre, m), half, Unit(x, Vector3.UnitX), Unit(y, Vector3.UnitY), Unit(z, Vector3.UnitZ), false);

        // An axis scaled to almost nothing has no usable direction, so a world axis stands in and
        // avoids dividing by zero.
        static Vector3 Unit(Vector3 axis, Vector3 otherwise) => axis.Length() is > 1e-9f and var length ? axis / length : otherwise;
    }

    public static Volume Sphere(Vector3 centre, float radius, in Matrix4x4 m)
    {
        var box = Box(centre, new Vector3(radius * 2), m);
        // Uneven scale keeps the ball round by taking the largest half: radius 0.5 under scale (1,
        // 2, 1) becomes 1.
        return box with { Half = new Vector3(MathF.Max(box.Half.X, MathF.Max(box.Half.Y, box.Half.Z))), IsSphere = true };
    }

    public bool Overlaps(in Volume other)
    {
        // Touching counts as overlap. Between two spheres, DistanceTo has already taken off this
        // one's radius, so only the other's is compared.
        if (other.IsSphere) return DistanceTo(other.Centre) <= other.Half.X;
        if (IsSphere) return other.DistanceTo(Centre) <= Half.X;

        // Two boxes are apart only if a face of one, or an edge of each, separates them.
        ReadOnlySpan<Vector3> mine = [X, Y, Z], theirs = [other.X, other.Y, other.Z];
        for (var i = 0; i < 3; i++)
        {
            if (IsApart(other, mine[i]) || IsApart(other, theirs[i])) return false;
            // Parallel edges give a zero axis, on which nothing can be apart, so it does no harm
            // here.
            foreach (var edge in theirs)
                if (IsApart(other, Vector3.Cross(mine[i], edge))) return false;
        }
        return true;
    }

    /// <summary>0 inside.</summary>
    public float DistanceTo(Vector3 point) => IsSphere
        ? MathF.Max(Vector3.Distance(point, Centre) - Half.X, 0)
        : Vector3.Max(Vector3.Abs(Along(point - Centre)) - Half, Vector3.Zero).Length();

    public bool Intersect(Ray ray, out float distance, out Vector3 normal) =>
        IsSphere ? IntersectSphere(ray, out distance, out normal) : IntersectBox(ray, out distance, out normal);

    Vector3 Along(Vector3 v) => new(Vector3.Dot(v, X), Vector3.Dot(v, Y), Vector3.Dot(v, Z));
    /// <summary>
    /// Half the length of the box's shadow on the axis, scaled by the axis's own length.
    /// </summary>
    float Reach(Vector3 axis) => Vector3.Dot(Vector3.Abs(Along(axis)), Half);

    bool IsApart(in Volume other, Vector3 axis) =>
        MathF.Abs(Vector3.Dot(other.Centre - Centre, axis)) > Reach(axis) + other.Reach(axis) + 1e-5f;

    bool IntersectSphere(Ray ray, out float distance, out Vector3 normal)
    {
        var closest = Vector3.Dot(Centre - ray.Origin, ray.Direction);
        // The square of half the chord. With radius 5 and a ray passing 3 from the centre it is
        // 16, so the entry lies 4 before the closest point. This needs a unit direction. A grazing
        // ray misses, as does one that starts inside, whose entry is negative.
        var depth = Half.X * Half.X - Vector3.DistanceSquared(ray.At(closest), Centre);
        distance = depth <= 0 ? -1 : closest - MathF.Sqrt(depth);
        normal = distance < 0 ? default : (ray.At(distance) - Centre).Normalized();
        return distance >= 0;
    }

    bool IntersectBox(Ray ray, out float distance, out Vector3 normal)
    {
        var (origin, direction) = (Along(ray.Origin - Centre), Along(ray.Direction));
        var exit = float.PositiveInfinity;
        (distance, normal) = (float.NegativeInfinity, default);
        for (var i = 0; i < 3; i++)
        {
            // A ray parallel to this pair of faces never crosses them: it misses unless it already
            // runs strictly between them.
            if (MathF.Abs(direction[i]) < 1e-8f)
            {
                if (MathF.Abs(origin[i]) >= Half[i]) return false;
                continue;
            }
            var side = MathF.CopySign(1, direction[i]);
            var entry = (-side * Half[i] - origin[i]) / direction[i];
            // The ray is inside only once it has entered all three pairs of faces, so the latest
            // entry wins and its face gives the normal. With half size 1, a ray from -5 along +1
            // enters at 4 and exits at 6.
            if (entry > distance) (distance, normal) = (entry, -side * (i == 0 ? X : i == 1 ? Y : Z));
            exit = MathF.Min(exit, (side * Half[i] - origin[i]) / direction[i]);
        }
        // Entering one pair after leaving another is a miss, and so is a start inside, where the
        // entry is negative.
        return distance >= 0 && distance <= exit;
    }
}
