namespace Zarelle.Content;

public sealed partial class Solid
{
    /// <summary>
    /// A figure, upright as it would be painted (its y runs down, so its negative y is up here), facing -z and centred in depth.
    /// Its rounded edge bulges <paramref name="bevel"/> beyond the outline. Holes are kept.
    /// </summary>
    public static Solid Extrude(Figure figure, float depth, float bevel = 0.04f)
    {
        bevel = MathF.Min(bevel, depth / 2);
        var steps = bevel < 0.06f ? 1 : bevel < 0.15f ? 2 : 3;
        return new Solid(BoundsOf(figure, bevel, depth), surface =>
        {
            var contours = Contours.Of(figure);
            Cap(surface, contours, -depth / 2, -1);
            Cap(surface, contours, depth / 2, 1);
            foreach (var rim in contours.Select(Contours.Rim))
                surface.Grid(rim.Count + 1, 2 * (steps + 1), (column, row) =>
                {
                    var ((point, outwards), back) = (rim[column % rim.Count], row > steps);
                    var tilt = ((back ? row - 1 : row) / (float)steps - 1) * MathF.PI / 2;
                    var normal = new Vector3(outwards * MathF.Cos(tilt), MathF.Sin(tilt));
                    return new Vertex(point.WithZ((depth / 2 - bevel) * (back ? 1 : -1)) + normal * bevel, normal, default, Colour.White);
                });
        }).MappedFromFront();
    }

    /// <summary>
    /// A figure with no thickness, placed as an extruded one is: a cheap motif, or a picture that needs no transparency.
    /// </summary>
    public static Solid Cutout(Figure figure) =>
        new Solid(BoundsOf(figure, 0, 0), surface => Cap(surface, Contours.Of(figure), 0, -1)).MappedFromFront();

    static Bounds BoundsOf(Figure figure, float margin, float depth)
    {
        var extent = figure.Extent;
        return new(new(extent.Left - margin, -extent.Bottom - margin, -depth / 2),
            new(extent.Right + margin, -extent.Top + margin, depth / 2));
    }

    static void Cap(Surface surface, List<List<Vector2>> contours, float z, float facing)
    {
        foreach (var polygon in Polygons.WithHolesJoined(contours))
        {
            var first = surface.Vertices.Count;
            surface.Vertices.AddRange(polygon.Select(point => new Vertex(point.WithZ(z), new(0, 0, facing), default, Colour.White)));
            foreach (var (a, b, c) in Polygons.Triangles(polygon)) surface.Triangle(first + a, first + b, first + c);
        }
    }
}
