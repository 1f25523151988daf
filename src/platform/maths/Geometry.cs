/*
 * Plain values for flat rectangles, boxes in space and rays, whose methods return new values and
 * change nothing. No constructor checks that Min lies below Max or that a direction has unit
 * length.
 */
namespace Zarelle.Platform;

public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height) : this(new Vector2(x, y), new Vector2(width, height)) { }

    public Vector2 Max => Min + Size;
    public Vector2 Centre => Min + Size / 2;
    public float Width => Size.X;
    public float Height => Size.Y;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);
    /// <summary>
    /// All four edges count as inside, so a point on an edge shared by two rectangles is in both.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;

    /// <summary>The common part, of no size when there is none.</summary>
    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Without the outer Max, spans 0 to 2 and 5 to 7 would give a width of -3; with it, both
        // ends are 5.
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }
}

public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);
    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));
    public Bounds Grown(float by) => new(Min - new Vector3(by), Max + new Vector3(by));
    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    /// <summary>The box around this one once it has been moved.</summary>
    public Bounds Transformed(in Matrix4x4 m) => Around(Vector3.Transform(Centre, m),
        Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * Size.X
        + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * Size.Y
        + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * Size.Z);
}

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>
    /// The distance counts in lengths of Direction: with a direction of (0, 0, 2), 3 leads 6 units
    /// away.
    /// </summary>
    public Vector3 At(float distance) => Origin + Direction * distance;
}
