/*
 * Turns closed contours into triangles by ear clipping. WithHolesJoined first splices each hole
 * into the outside around it, leaving single polygons whose slit points occur twice; Triangles
 * then cuts such a polygon into index triples. Both depend on winding: a positive area marks an
 * outside, a negative one a hole.
 */
namespace Zarelle.Content;

/// <summary>Cuts flat outlines into triangles.</summary>
static class Polygons
{
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>Negative when it runs clockwise.</summary>
    public static float Area(List<Vector2> polygon) => Edges(polygon).Sum(edge => Cross(edge.From, edge.To)) / 2;

    /// <summary>
    /// Counts the edges that cross the point's height to its right; an odd count means inside. The
    /// uneven comparison makes a vertex at exactly that height count for one edge, not two.
    /// </summary>
    public static bool Contains(List<Vector2> polygon, Vector2 point) => Edges(polygon).Count(edge =>
        edge.From.Y > point.Y != edge.To.Y > point.Y && Cross(edge.To - edge.From,
            point - edge.From) > 0 == edge.To.Y > edge.From.Y) % 2 == 1;

    /// <summary>Each outside as one polygon, with a slit of no width leading to each of its holes.</summary>
    public static IEnumerable<List<Vector2>> WithHolesJoined(List<List<Vector2>> contours)
    {
        // Slits run rightwards, so the rightmost hole goes first and later ones may end on it.
        var holes = contours.Where(contour => Area(contour) < 0).OrderByDescending(hole => hole.Max(point => point.X)).ToList();
        // Smallest first, so that an island inside a hole claims its own holes before the outside
        // around it can.
        foreach (var outside in contours.Where(contour => Area(contour) > 0).OrderBy(Area))
        {
            var joined = new List<Vector2>(outside);
            foreach (var hole in holes.FindAll(hole => Contains(outside, hole[0])))
            {
                var start = hole.IndexOf(hole.MaxBy(point => point.X));
                var walls = holes.Append(joined).SelectMany(Edges).ToArray();
                var end = Enumerable.Range(0, joined.Count)
                    .OrderBy(i => joined.Count(point => point == joined[i])).ThenBy(i => Vector2.DistanceSquared(joined[i], hole[start]))
                    .FirstOrDefault(i => joined[i].X >= hole[start].X && !walls.Any(wall => Crosses(wall, (hole[start], joined[i]))));
                // Walks round the hole and back along the slit, so a hole of 4 points adds 6.
                joined.InsertRange(end + 1, [.. hole[start..], .. hole[..(start + 1)], joined[end]]);
                holes.Remove(hole);
            }
            yield return joined;
        }
    }

    /// <summary>Clips the ears off an anticlockwise polygon.</summary>
    public static IEnumerable<(int, int, int)> Triangles(List<Vector2> polygon)
    {
        var left = Enumerable.Range(0, polygon.Count).ToList();
        // Gives up after a whole round without an ear, so a degenerate polygon still ends the
        // loop.
        for (int at = 0, misses = 0; left.Count > 2 && misses <= left.Count; at = (at + 1) % left.Count)
        {
            var (i, j, k) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            var (a, b, c) = (polygon[i], polygon[j], polygon[k]);
            misses++;
            // Corners are compared by value because a slit's doubled points would otherwise block
            // their own ears.
            if (Cross(b - a, c - b) < 0 || polygon.Exists(p =>
                    p != a && p != b && p != c && Cross(b - a, p - a) > 0 && Cross(c - b, p - b) > 0 && Cross(a - c,
                        p - c) >= 0)) continue;
            yield return (i, j, k);
            left.RemoveAt(at);
            misses = 0;
        }
    }

    static IEnumerable<(Vector2 From, Vector2 To)> Edges(List<Vector2> polygon) =>
        polygon.Select((point, i) => (point, polygon[(i + 1) % polygon.Count]));

    /// <summary>
    /// Merely touching doesn't count, so a slit may end on a wall's corner.
    /// </summary>
    static bool Crosses((Vector2 From, Vector2 To) a, (Vector2 From, Vector2 To) b) =>
        Cross(a.To - a.From, b.From - a.From) * Cross(a.To - a.From, b.To - a.From) < 0
        && Cross(b.To - b.From, a.From - b.From) * Cross(b.To - b.From, a.To - b.From) < 0;
}
