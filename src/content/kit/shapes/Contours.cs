using SkiaSharp;

namespace Zarelle.Content;

/// <summary>A figure as closed lists of points, y upwards: outsides run anticlockwise and holes clockwise.</summary>
static class Contours
{
    const float WorkingSize = 1000;

    public static List<List<Vector2>> Of(Figure figure)
    {
        // Skia measures curves to about a pixel, so a small figure is enlarged first.
        var extent = figure.Extent;
        var size = MathF.Max(extent.Width, extent.Height);
        var scale = WorkingSize / size;
        var tolerance = MathF.Min(size * 0.012f, MathF.Max(0.007f, size * 0.0022f));
        using var path = figure.Scaled(scale).Trace();
        using var measure = new SKPathMeasure(path, forceClosed: true);
        List<List<Vector2>> contours = [];
        do
        {
            var count = (int)(measure.Length / 1.5f);
            if (count < 6) continue;
            var dense = new Vector2[count + 1];
            for (var i = 0; i <= count; i++)
            {
                var point = measure.GetPosition(measure.Length * (i % count) / count);
                dense[i] = new Vector2(point.X, -point.Y) / scale;
            }
            List<Vector2> kept = [];
            Thin(dense, tolerance, kept);
            if (kept.Count >= 3) contours.Add(kept);
        } while (measure.NextContour());

        foreach (var contour in contours)
        {
            var isHole = contours.Count(other => other != contour && Polygons.Contains(other, contour[0])) % 2 == 1;
            if (isHole == Polygons.Area(contour) > 0) contour.Reverse();
        }
        return contours;
    }

    /// <summary>Each point with the way out from it. A sharp outer corner comes thrice, fanned, so that a bevel rounds it.</summary>
    public static List<(Vector2 Point, Vector2 Outwards)> Rim(List<Vector2> contour)
    {
        List<(Vector2, Vector2)> rim = [];
        foreach (var (i, point) in contour.Index())
        {
            var (into, onward) = (point - contour[(i + contour.Count - 1) % contour.Count], contour[(i + 1) % contour.Count] - point);
            var (before, after) = (new Vector2(into.Y, -into.X).Normalized(), new Vector2(onward.Y, -onward.X).Normalized());
            if (Vector2.Dot(before, after) > 0.6f) rim.Add((point, (before * into.Length() + after * onward.Length()).Normalized()));
            else if (Polygons.Cross(into, onward) < 0) rim.Add((point, (before + after).Normalized()));
            else rim.AddRange([(point, before), (point, (before + after).Normalized()), (point, after)]);
        }
        return rim;
    }

    /// <summary>Keeps the points that matter, from the first up to but not including the last.</summary>
    static void Thin(ReadOnlySpan<Vector2> points, float tolerance, List<Vector2> kept)
    {
        var (along, furthest, worst) = ((points[^1] - points[0]).Normalized(), 0, tolerance);
        for (var i = 1; i < points.Length - 1; i++)
        {
            var offset = points[i] - points[0];
            var distance = along == Vector2.Zero ? offset.Length() : MathF.Abs(Polygons.Cross(along, offset));
            if (distance > worst) (furthest, worst) = (i, distance);
        }
        if (furthest == 0)
        {
            kept.Add(points[0]);
            return;
        }
        Thin(points[..(furthest + 1)], tolerance, kept);
        Thin(points[furthest..], tolerance, kept);
    }
}
