namespace Zarelle.Content;

/// <summary>A soft solid, as a signed distance: negative inside, positive outside. It knows the box that holds it.</summary>
public sealed class Shape(Vector3 min, Vector3 max, Func<Vector3, float> distance)
{
    public Vector3 Min => min;
    public Vector3 Max => max;
    public Func<Vector3, float> Distance { get; } = distance;

    public Vector3 NormalAt(Vector3 p, float reach = 0.004f)
    {
        Vector3 a = new(1, -1, -1), b = new(-1, -1, 1), c = new(-1, 1, -1), d = Vector3.One;
        var slope = a * Distance(p + a * reach) + b * Distance(p + b * reach) + c * Distance(p + c * reach) + d * Distance(p + d * reach);
        return slope.LengthSquared() > 1e-20f ? Vector3.Normalize(slope) : Vector3.UnitY;
    }

    /// <summary>The point of the surface nearest to a point that is close to it: where a button or a seed should sit.</summary>
    public Vector3 Nearest(Vector3 p)
    {
        for (var pass = 0; pass < 5; pass++) p -= NormalAt(p) * Distance(p);
        return p;
    }

    /// <summary>The point of the surface that is seen at x and y from the front; on a miss, the one that came nearest.</summary>
    public Vector3 Front(float x, float y)
    {
        var (best, least) = (new Vector3(x, y, min.Z), float.MaxValue);
        for (var p = best; p.Z < max.Z && least > 0.003f;)
        {
            var gap = Distance(p);
            if (gap < least) (best, least) = (p, gap);
            p.Z += MathF.Max(gap * 0.7f, 0.002f);
        }
        return Nearest(best);
    }

    public Shape Grow(float by) => new(min - new Vector3(by), max + new Vector3(by), p => Distance(p) - by);

    /// <summary>A skin of that thickness around the surface, hollow within.</summary>
    public Shape Shell(float thickness) =>
        new(min - new Vector3(thickness / 2), max + new Vector3(thickness / 2), p => MathF.Abs(Distance(p)) - thickness / 2);

    public Shape Carve(Shape cut, float softness = 0.02f) => new(min, max, p =>
    {
        var own = Distance(p);
        return cut.Gap(p) > MathF.Max(softness - own, 0) ? own : -SoftMin(-own, cut.Distance(p), softness);
    });

    /// <summary>Only what also lies in the other.</summary>
    public Shape Within(Shape other, float softness = 0.02f) =>
        new(Vector3.Max(min, other.Min), Vector3.Min(max, other.Max), p => -SoftMin(-Distance(p), -other.Distance(p), softness));

    /// <summary>What lies at positive x, on both sides.</summary>
    public Shape Mirror() => new(min with { X = -max.X }, max, p => Distance(p with { X = MathF.Abs(p.X) }));

    public Shape Move(Vector3 by) => new(min + by, max + by, p => Distance(p - by));
    public Shape Move(float x, float y, float z) => Move(new Vector3(x, y, z));

    /// <summary>By degrees, about the origin: turn first, then move.</summary>
    public Shape Turn(float x, float y, float z) => Turn(Rotations.Euler(x, y, z));

    public Shape Turn(Quaternion rotation)
    {
        var (forth, back) = (Matrix4x4.CreateFromQuaternion(rotation), Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation)));
        var (centre, half) = (Vector3.Transform((min + max) / 2, forth), (max - min) / 2);
        var reach = Vector3.Abs(forth.X.AsVector3()) * half.X + Vector3.Abs(forth.Y.AsVector3()) * half.Y
            + Vector3.Abs(forth.Z.AsVector3()) * half.Z;
        return new(centre - reach, centre + reach, p => Distance(Vector3.Transform(p, back)));
    }

    public Shape Scale(float by) => Scale(by, by, by);

    /// <summary>About the origin, by positive factors.</summary>
    public Shape Scale(float x, float y, float z)
    {
        var (by, least) = (new Vector3(x, y, z), MathF.Min(x, MathF.Min(y, z)));
        return new(min * by, max * by, p => Distance(p / by) * least);
    }

    /// <summary>Lifts the surface by a height from -1 to 1, times the depth.</summary>
    public Shape Bump(float depth, Func<Vector3, float> height) =>
        new(min - new Vector3(depth), max + new Vector3(depth), p => Distance(p) - depth * height(p));

    /// <summary>Folds that run up and down, all round the y axis: pleats, a pumpkin, a paper case.</summary>
    public Shape Ripple(int folds, float depth) => Bump(depth, p => MathF.Cos(MathF.Atan2(p.X, -p.Z) * folds));

    /// <summary>Copies all round the y axis.</summary>
    public Shape Around(int copies, float softness = 0.01f) =>
        Clay.Blend(softness, Enumerable.Range(0, copies).Select(i => Turn(0, 360f * i / copies, 0)));

    public Piece Paint(Colour colour) => new(this, _ => colour);

    /// <summary>For soft gradients. For crisp edges use <see cref="Piece.Patch"/>.</summary>
    public Piece Paint(Func<Vector3, Colour> colour) => new(this, colour);

    /// <summary>A gradient from the bottom of the shape to its top.</summary>
    public Piece Paint(Colour bottom, Colour top) => new(this, p => Colour.Lerp(bottom, top, Maths.InverseLerp(min.Y, max.Y, p.Y)));

    /// <summary>How far a point is from the box: a cheap floor under the distance.</summary>
    internal float Gap(Vector3 p) => Vector3.MaxNative(Vector3.MaxNative(min - p, p - max), Vector3.Zero).Length();

    internal static float SoftMin(float a, float b, float softness)
    {
        var overlap = softness - MathF.Abs(a - b);
        return (a < b ? a : b) - (overlap > 0 ? overlap * overlap / (4 * softness) : 0);
    }
}
