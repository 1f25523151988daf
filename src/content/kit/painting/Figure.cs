using SkiaSharp;

namespace Zarelle.Content;

/// <summary>
/// A flat outline, y downwards, to fill, stroke, clip by or extrude. SVG path data converts to one.
/// It is only a recipe and holds no native memory, so it can be kept and shared freely.
/// </summary>
public sealed class Figure(Func<SKPath> trace)
{
    public static implicit operator Figure(string svg) =>
        new(() => SKPath.ParseSvgPathData(svg) ?? throw new FormatException($"Not path data: {svg}"));

    public static Figure operator +(Figure a, Figure b) => a.Combined(b, SKPathOp.Union);
    public static Figure operator -(Figure a, Figure b) => a.Combined(b, SKPathOp.Difference);
    public static Figure operator &(Figure a, Figure b) => a.Combined(b, SKPathOp.Intersect);

    public SKRect Extent
    {
        get
        {
            using var path = Trace();
            return path.TightBounds;
        }
    }

    public static Figure Svg(string data) => data;
    public static Figure Circle(float x, float y, float radius) => Oval(x, y, radius, radius);
    public static Figure Oval(float x, float y, float radiusX, float radiusY) =>
        Built(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    /// <summary>From its top left corner.</summary>
    public static Figure Rect(float x, float y, float width, float height, float round = 0) =>
        Built(path => path.AddRoundRect(SKRect.Create(x, y, width, height), round, round));

    public static Figure Line(float x1, float y1, float x2, float y2) => Through([new(x1, y1), new(x2, y2)]);

    /// <summary>Straight from point to point.</summary>
    public static Figure Through(IEnumerable<Vector2> points, bool closed = false) =>
        Built(path => path.AddPoly(points.Select(p => new SKPoint(p.X, p.Y)).ToArray(), closed));

    /// <summary>A polygon whose corners are cut back by <paramref name="round"/> and curved.</summary>
    public static Figure Polygon(float round, params Vector2[] corners) => Built(path =>
    {
        for (var i = 0; i < corners.Length; i++)
        {
            var corner = corners[i];
            var (from, to) = (Towards(corners[(i + corners.Length - 1) % corners.Length]), Towards(corners[(i + 1) % corners.Length]));
            if (i == 0) path.MoveTo(from.X, from.Y);
            else path.LineTo(from.X, from.Y);
            path.QuadTo(corner.X, corner.Y, to.X, to.Y);

            Vector2 Towards(Vector2 other) => Vector2.Lerp(corner, other, MathF.Min(0.5f, round / Vector2.Distance(corner, other)));
        }
        path.Close();
    });

    public static Figure Star(float x, float y, float radius, int points = 5, float inner = 0.52f, float round = 0.2f) =>
        Polygon(round * radius, [.. Enumerable.Range(0, points * 2).Select(i =>
            new Vector2(x, y) + Around(i / (points * 2f)) * radius * (i % 2 == 0 ? 1.1f : inner))]);

    public static Figure Heart(float x, float y, float radius) =>
        Unit("M0 90C-30 70-100 22-100-32C-100-92-26-106 0-48C26-106 100-92 100-32C100 22 30 70 0 90Z", x, y, radius);

    public static Figure Sparkle(float x, float y, float radius) =>
        Unit("M0-100Q14-14 100 0Q14 14 0 100Q-14 14-100 0Q-14-14 0-100Z", x, y, radius);

    public static Figure Drop(float x, float y, float radius) =>
        Unit("M0-100C30-50 68-12 68 32A68 68 0 0 1-68 32C-68-12-30-50 0-100Z", x, y, radius);

    /// <summary>Points up.</summary>
    public static Figure Leaf(float x, float y, float radius) => Unit("M0-100C64-50 64 50 0 100C-64 50-64-50 0-100Z", x, y, radius);

    public static Figure Moon(float x, float y, float radius) => Unit("M20-98A100 100 0 1 0 92 40A82 82 0 0 1 20-98Z", x, y, radius);

    /// <summary>Twice the radius wide, and about half as tall.</summary>
    public static Figure Cloud(float x, float y, float radius) =>
        Unit("M-68 42A31 31 0 0 1-66-20A34 34 0 0 1-20-38A42 42 0 0 1 56-14A29 29 0 1 1 70 42Z", x, y, radius);

    /// <summary>A scallop shell, hinge down.</summary>
    public static Figure Shell(float x, float y, float radius) => Unit(
        "M-26 66L-88 10A26 26 0 0 1-72-38A26 26 0 0 1-28-68A30 30 0 0 1 28-68A26 26 0 0 1 72-38A26 26 0 0 1 88 10L26 66L34 86H-34Z",
        x, y, radius);

    /// <summary>A disc edged with round petals. With many of them it is a doily.</summary>
    public static Figure Flower(float x, float y, float radius, int petals = 5) => Built(path =>
    {
        var half = MathF.Sin(MathF.PI / petals);
        var inner = radius / (1 + half * 1.1f);
        path.MoveTo(x + Around(0.5f / petals).X * inner, y + Around(0.5f / petals).Y * inner);
        for (var i = 1; i <= petals; i++)
        {
            var (to, bulge) = (Around((i + 0.5f) / petals) * inner, inner * half * 1.02f);
            var size = petals < 9 ? SKPathArcSize.Large : SKPathArcSize.Small;
            path.ArcTo(new SKPoint(bulge, bulge), 0, size, SKPathDirection.Clockwise, new SKPoint(x + to.X, y + to.Y));
        }
        path.Close();
    });

    /// <summary>A rectangle, from its top left corner, whose top is half a circle.</summary>
    public static Figure Arch(float x, float y, float width, float height) => Built(path =>
    {
        path.MoveTo(x, y + height);
        path.ArcTo(SKRect.Create(x, y, width, width), 180, 180, false);
        path.LineTo(x + width, y + height);
        path.Close();
    });

    /// <summary>A band, from its top left corner, with half circles hanging below its height.</summary>
    public static Figure Scallops(float x, float y, float width, float height, int count) => Built(path =>
    {
        var each = width / count;
        path.MoveTo(x + width, y);
        path.LineTo(x, y);
        for (var i = 0; i < count; i++) path.ArcTo(SKRect.Create(x + i * each, y + height - each / 2, each, each), 180, -180, false);
        path.Close();
    });

    /// <summary>A band whose top edge is a whole number of waves, so that it tiles.</summary>
    public static Figure Waves(float x, float y, float width, float height, int count, float swell) => Through(
        [.. Enumerable.Range(0, count * 24 + 1)
            .Select(i => new Vector2(x + width * i / (count * 24), y + swell * MathF.Sin(i * MathF.Tau / 24))),
            new(x + width, y + height), new(x, y + height)], closed: true);

    public Figure At(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));
    public Figure Scaled(float by) => Scaled(by, by);
    public Figure Scaled(float x, float y) => Transformed(SKMatrix.CreateScale(x, y));

    /// <summary>Clockwise, about the origin.</summary>
    public Figure Turned(float degrees) => Transformed(SKMatrix.CreateRotationDegrees(degrees));

    /// <summary>Together with its reflection in an upright line.</summary>
    public Figure Mirrored(float aboutX = 0) => this + Transformed(SKMatrix.CreateScale(-1, 1, aboutX, 0));

    /// <summary>A new path, which the caller disposes.</summary>
    public SKPath Trace() => trace();

    static Vector2 Around(float turns) => new(MathF.Sin(turns * MathF.Tau), -MathF.Cos(turns * MathF.Tau));
    static Figure Unit(string svg, float x, float y, float radius) =>
        Svg(svg).Transformed(SKMatrix.CreateScaleTranslation(radius / 100, radius / 100, x, y));

    static Figure Built(Action<SKPathBuilder> build) => new(() =>
    {
        using var builder = new SKPathBuilder();
        build(builder);
        return builder.Detach();
    });

    Figure Transformed(SKMatrix matrix) => new(() =>
    {
        var path = Trace();
        path.Transform(matrix);
        return path;
    });

    Figure Combined(Figure other, SKPathOp how) => new(() =>
    {
        using SKPath a = Trace(), b = other.Trace();
        return a.Op(b, how) ?? new SKPath(a);
    });
}
