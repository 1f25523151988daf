namespace Zarelle.Content;

// All are white until coloured. Where a count of sides is left at 0, it follows from the size.
public sealed partial class Solid
{
    /// <summary>Centred on the origin, with rounded edges.</summary>
    public static Solid Box(float width, float height, float depth, float round = 0.06f)
    {
        var half = new Vector3(width, height, depth) / 2;
        round = MathF.Min(round, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var steps = round < 0.075f ? 1 : round < 0.2f ? 2 : 4;
        return new Solid(new(-half, half), surface => surface.Grid(4 * (steps + 1) + 1, 2 * (steps + 1) + 2, (column, row) =>
        {
            // A ball, cut in eight and pulled apart; the first and last rows close the lid and the base.
            var (quarter, ring) = (column / (steps + 1) % 4, Math.Clamp(row - 1, 0, 2 * steps + 1));
            var upper = ring > steps;
            var around = (quarter + column % (steps + 1) / (float)steps) * MathF.PI / 2;
            var up = ((upper ? ring - 1 : ring) / (float)steps - 1) * MathF.PI / 2;
            var normal = new Vector3(MathF.Cos(around) * MathF.Cos(up), MathF.Sin(up), MathF.Sin(around) * MathF.Cos(up));
            var corner = new Vector3(quarter is 0 or 3 ? 1 : -1, upper ? 1 : -1, quarter < 2 ? 1 : -1);
            if (ring != row - 1) corner *= Vector3.UnitY;
            return new Vertex(corner * (half - new Vector3(round)) + normal * round, normal, default, Colour.White);
        })).MappedFromFront();
    }

    public static Solid Ball(float radius, int sides = 0) => Egg(radius, radius, radius, sides);

    public static Solid Egg(float radiusX, float radiusY, float radiusZ, int sides = 0)
    {
        var radii = new Vector3(radiusX, radiusY, radiusZ);
        sides = SidesFor(MathF.Max(radiusX, MathF.Max(radiusY, radiusZ)), sides);
        var rings = Math.Max(3, sides * 3 / 5);
        return new(new(-radii, radii), surface => surface.Grid(sides + 1, rings + 1, (column, row) =>
        {
            var uv = new Vector2(column / (float)sides, row / (float)rings);
            var direction = Outwards(uv.X) * MathF.Sin(uv.Y * MathF.PI) + Vector3.UnitY * MathF.Cos(uv.Y * MathF.PI);
            return new Vertex(direction * radii, (direction / radii).Normalized(), uv, Colour.White);
        }));
    }

    /// <summary>Stands on the origin.</summary>
    public static Solid Cylinder(float radius, float height, float round = 0.05f, int sides = 0) =>
        Cone(radius, radius, height, round, sides);

    /// <summary>Stands on the origin.</summary>
    public static Solid Cone(float footRadius, float topRadius, float height, float round = 0.05f, int sides = 0) =>
        Lathe([(0, 0), (footRadius, 0), (topRadius, height), (0, height)], round, sides);

    /// <summary>
    /// Spins a profile about the y axis. List it from the foot up the outside (and, for a bowl, down the inside). Corners are cut back by
    /// <paramref name="round"/> and curved; by default as far as they go, which makes one smooth curve. Less than a turn makes a slice.
    /// </summary>
    public static Solid Lathe((float Radius, float Y)[] profile, float round = float.MaxValue, int sides = 0, float turns = 1)
    {
        var widest = profile.Max(point => point.Radius);
        var bounds = new Bounds(new(-widest, profile.Min(point => point.Y), -widest), new(widest, profile.Max(point => point.Y), widest));
        sides = sides > 0 ? sides : (int)MathF.Ceiling(SidesFor(widest, 0) * turns);
        return new(bounds, surface =>
        {
            var line = Fillets.Round([.. profile.Select(point => new Vector3(point.Radius, point.Y, 0))], round);
            surface.Grid(sides + 1, line.Count, (column, row) =>
            {
                var ((point, along), outwards) = (line[row], Outwards(turns * column / sides));
                return new Vertex(outwards * point.X + Vector3.UnitY * point.Y, outwards * along.Y - Vector3.UnitY * along.X,
                    new(column / (float)sides, Maths.InverseLerp(bounds.Max.Y, bounds.Min.Y, point.Y)), Colour.White);
            });
        });
    }

    /// <summary>A hoop lying flat about the origin.</summary>
    public static Solid Ring(float radius, float thickness, int sides = 0, float turns = 1)
    {
        sides = sides > 0 ? sides : (int)MathF.Ceiling(SidesFor(radius + thickness, 0) * turns);
        var (around, reach) = (SidesFor(thickness * 0.6f, 0), new Vector3(radius + thickness, thickness, radius + thickness));
        return new(new(-reach, reach), surface => surface.Grid(sides + 1, around + 1, (column, row) =>
        {
            var uv = new Vector2(column / (float)sides, row / (float)around);
            var outwards = Outwards(uv.X * turns);
            var normal = outwards * MathF.Cos(uv.Y * MathF.Tau) + Vector3.UnitY * MathF.Sin(uv.Y * MathF.Tau);
            return new Vertex(outwards * radius + normal * thickness, normal, uv, Colour.White);
        }));
    }

    public static Solid Rod(Vector3 from, Vector3 to, float radius) => Tube([from, to], radius);

    /// <summary>A round-ended tube along a path whose corners are curved as a lathe's are. It may taper to another radius.</summary>
    public static Solid Tube(Vector3[] path, float radius, float? endRadius = null, float round = float.MaxValue, int sides = 0)
    {
        var thickest = MathF.Max(radius, endRadius ?? 0);
        sides = SidesFor(thickest * 0.7f, sides);
        return new(new Bounds(path.Aggregate(Vector3.Min), path.Aggregate(Vector3.Max)).Grown(thickest), surface =>
        {
            var line = Fillets.Round(path, round);
            var frames = new Quaternion[line.Count];
            for (var i = 0; i < frames.Length; i++)
                frames[i] = i == 0 ? Rotations.Between(Vector3.UnitY, line[0].Along)
                    : Rotations.Between(line[i - 1].Along, line[i].Along) * frames[i - 1];
            var capRings = thickest < 0.07f ? 1 : thickest < 0.2f ? 2 : 3;
            surface.Grid(sides + 1, line.Count + 2 * capRings, (column, row) =>
            {
                var i = Math.Clamp(row - capRings, 0, line.Count - 1);
                var (tilt, uv) = ((row - capRings - i) * MathF.PI / 2 / capRings,
                    new Vector2(column / (float)sides, i / (line.Count - 1f)));
                var normal = frames[i].Turn(Outwards(uv.X) * MathF.Cos(tilt) + Vector3.UnitY * MathF.Sin(tilt));
                return new Vertex(line[i].Point + normal * Maths.Lerp(radius, endRadius ?? radius, uv.Y), normal, uv, Colour.White);
            });
        });
    }

    /// <summary>An upright rectangle, centred on the origin and facing -z, that shows the whole texture.</summary>
    public static Solid Card(float width, float height) => Sheet(1, 1, (u, v) => new((u - 0.5f) * width, (0.5f - v) * height, 0));

    /// <summary>A card lying face up, the top of its texture away from the camera.</summary>
    public static Solid Ground(float width, float depth) => Sheet(1, 1, (u, v) => new((u - 0.5f) * width, 0, (0.5f - v) * depth));

    /// <summary>Any one-sided surface, from u and v between 0 and 1. It faces whoever sees u run to the right and v run down.</summary>
    public static Solid Sheet(int columns, int rows, Func<float, float, Vector3> pointAt)
    {
        const float nudge = 0.004f;
        var bounds = new Bounds(pointAt(0, 0), pointAt(0, 0));
        for (var i = 0; i < (columns + 1) * (rows + 1); i++)
            bounds = bounds.Including(Bounds.Around(pointAt(i % (columns + 1) / (float)columns, i / (columns + 1) / (float)rows),
                default));
        return new(bounds, surface => surface.Grid(columns + 1, rows + 1, (column, row) =>
        {
            var (u, v) = (column / (float)columns, row / (float)rows);

            // Slopes are taken just inside the edge, where a sheet that narrows to a point still has some width.
            var (s, t) = (Maths.Clamp(u, 2 * nudge, 1 - 2 * nudge), Maths.Clamp(v, 2 * nudge, 1 - 2 * nudge));
            var (across, down) = (pointAt(s + nudge, t) - pointAt(s - nudge, t), pointAt(s, t + nudge) - pointAt(s, t - nudge));
            return new Vertex(pointAt(u, v), Vector3.Cross(across / nudge, down / nudge).Normalized(), new(u, v), Colour.White);
        }));
    }

    static int SidesFor(float radius, int asked) => asked > 0 ? asked : Math.Clamp((int)(MathF.Sqrt(radius) * 13 + 0.9f) * 2, 6, 40);

    // Half a turn faces the camera, so a texture's seam is at the back.
    static Vector3 Outwards(float turns) => new(-MathF.Sin(turns * MathF.Tau), 0, MathF.Cos(turns * MathF.Tau));
}
