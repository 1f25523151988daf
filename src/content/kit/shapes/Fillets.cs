/*
 * Curves each inner corner of a path with a quadratic through the corner point, and keeps the
 * direction of travel beside each result so that lathes and tubes can derive normals and frames
 * from it.
 */
namespace Zarelle.Content;

static class Fillets
{
    const float RadiansPerStep = 0.55f;

    /// <summary>A path with its corners curved, as points and the direction of travel at each.</summary>
    public static List<(Vector3 Point, Vector3 Along)> Round(Vector3[] path, float round)
    {
        // At least two distinct points must remain, since path[1] is read next.
        path = [.. path.Where((point, i) => i == 0 || !point.IsAt(path[i - 1]))];
        List<(Vector3 Point, Vector3 Along)> line = [(path[0], (path[1] - path[0]).Normalized())];
        for (var i = 1; i < path.Length - 1; i++)
        {
            var (corner, into, onward) = (path[i], path[i] - path[i - 1], path[i + 1] - path[i]);
            // An inner segment lends each of its two corners at most half its length, so
            // neighbouring curves can't overlap; an end segment serves only one corner.
            var from = corner - into.Normalized() * MathF.Min(round, into.Length() * (i == 1 ? 1 : 0.5f));
            var to = corner + onward.Normalized() * MathF.Min(round, onward.Length() * (i == path.Length - 2 ? 1 : 0.5f));
            var turn = MathF.Acos(Maths.Clamp(Vector3.Dot(into.Normalized(), onward.Normalized()), -1, 1));
            var length = Vector3.Distance(from, to);
            // The 0.01 gives a straight join one step rather than none, which would divide by zero
            // below.
            var steps = length < 0.1f ? 1 : (int)MathF.Ceiling(turn / RadiansPerStep * Maths.Clamp(MathF.Sqrt(length) * 1.4f, 0.6f,
                2) + 0.01f);
            for (var step = 0; step <= steps; step++)
            {
                var t = step / (float)steps;
                var (a, b) = (Vector3.Lerp(from, corner, t), Vector3.Lerp(corner, to, t));
                Add(Vector3.Lerp(a, b, t), (a.IsAt(b) ? step == 0 ? into : onward : b - a).Normalized());
            }
        }
        Add(path[^1], (path[^1] - path[^2]).Normalized());
        return line;

        void Add(Vector3 point, Vector3 along)
        {
            // With a round of 0 a corner yields two coincident points with different directions;
            // both stay, which keeps the crease sharp.
            if (!point.IsAt(line[^1].Point) || Vector3.Dot(along, line[^1].Along) < 0.999f) line.Add((point, along));
        }
    }
}
