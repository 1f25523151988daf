/*
 * Reduces several nets to one shared triangle budget. Reduce copies them into common arrays, and
 * the constructor gives each point a summed plane error and offers each edge to a heap. The
 * cheapest edge is then taken again and again, and TryCollapse merges its two ends unless that
 * would harm the surface. Each collapse offers the edges round the merged point anew, and versions
 * reveal the outdated entries. Finally the surviving corners and moved points are written back to
 * their nets.
 */
namespace Zarelle.Content;

/// <summary>Thins nets by collapsing whichever edge changes the surface least, so that triangles end up where the detail is.</summary>
sealed class Decimator : IDisposable
{
    /// <summary>A slight dislike of long edges keeps triangles even enough to bend and shade well.</summary>
    const double Evenness = 0.0012;

    /// <summary>
    /// Points, corners and importance belong to Reduce, which disposes of them; the other scratch
    /// arrays are this object's own.
    /// </summary>
    readonly Scratch<Vector3> points;
    readonly Scratch<int> corners, versions;
    readonly Scratch<float> importance;
    readonly Scratch<Quadric> errors;

    /// <summary>The corners at each point, as a chain that ends in -1.</summary>
    readonly Scratch<int> firstCorner, nextCorner;

    readonly bool[] onRim;
    readonly EdgeHeap edges = new();
    /// <summary>
    /// Reused lists: each call that fills one overwrites what it held.
    /// </summary>
    readonly List<int> ring = [], otherRing = [], fan = [];
    int alive;

    Decimator(Scratch<Vector3> points, Scratch<int> corners, Scratch<float> importance)
    {
        (this.points, this.corners, this.importance, alive) = (points, corners, importance, corners.Count / 3);
        (versions, errors, onRim) = (new(points.Count), new(points.Count), new bool[points.Count]);
        (firstCorner, nextCorner) = (new(points.Count, -1), new(corners.Count, -1));
        for (var t = 0; t < corners.Count; t += 3)
        {
            var facing = Facing(t, -1, default);
            // The cross product's length is twice the true area. A triangle without area has no
            // direction, so it adds no plane.
            var area = facing.Length();
            var plane = area > 0 ? Quadric.Of(facing / area, points[corners[t]], area) : default;
            for (var i = t; i < t + 3; i++)
            {
                errors[corners[i]] += plane;
                Link(i, corners[i]);
            }
        }
        // Inside a surface a point has as many neighbours as triangles, say 6 and 6. On an open
        // edge it has one more, say 4 and 3. The chains must be complete before this is asked.
        for (var a = 0; a < points.Count; a++) onRim[a] = Neighbours(a, ring).Count > TrianglesAt(a).Count;
        for (var a = 0; a < points.Count; a++)
            foreach (var b in Neighbours(a, ring))
                if (a < b) Offer(a, b);
    }

    /// <summary>The nets share the budget.</summary>
    public static void Reduce(Net[] nets, float[] importance, int triangles)
    {
        // Where each net's points begin: nets of 100 and 50 points give 0, 100 and 150.
        var starts = new int[nets.Length + 1];
        for (var i = 0; i < nets.Length; i++) starts[i + 1] = starts[i] + nets[i].Points.Count;
        using var corners = new Scratch<int>(nets.Sum(net => net.Corners.Count));
        using var points = new Scratch<Vector3>(starts[^1]);
        using var shares = new Scratch<float>(starts[^1]);
        var filled = 0;
        foreach (var (i, net) in nets.Index())
        {
            net.Points.Span.CopyTo(points.Span[starts[i]..]);
            // Cubing sharpens the preference: 1.7 becomes 4.9 and 0.8 becomes 0.5, so the same
            // edge costs almost ten times as much in the first net.
            shares.Span[starts[i]..starts[i + 1]].Fill(MathF.Pow(importance[i], 3));
            foreach (var corner in net.Corners.Span) corners[filled++] = corner + starts[i];
        }

        using var work = new Decimator(points, corners, shares);
        // Versions only grow, so an equal sum proves that neither end has changed since the offer.
        // The heap may run dry first, which leaves more triangles than the budget.
        while (work.alive > triangles && work.edges.TryTake(out var edge))
            if (edge.Version == work.versions[edge.A] + work.versions[edge.B]) work.TryCollapse(edge.A, edge.B);

        filled = 0;
        foreach (var (i, net) in nets.Index())
        {
            // Collapses rewrite corners in place, so each net still owns the stretch it was copied
            // to. Its length must be read before the net's corners are cleared.
            var own = corners.Span.Slice(filled, net.Corners.Count);
            filled += own.Length;
            net.Corners.KeepFirst(0);
            foreach (var corner in own)
                if (corner >= 0) net.Corners.Add(corner - starts[i]);
            // Points keep their number and order, even those that no triangle uses any more.
            for (var point = 0; point < net.Points.Count; point++) net.Points[point] = points[starts[i] + point];
        }
    }

    public void Dispose()
    {
        foreach (var scratch in (IDisposable[])[versions, errors, firstCorner, nextCorner, edges]) scratch.Dispose();
    }

    /// <summary>
    /// Both ends lie in the same net, so the importance of either will do.
    /// </summary>
    void Offer(int a, int b) => edges.Add(new(Best(a, b).Cost * importance[a], a, b, versions[a] + versions[b]));

    void Link(int corner, int point) => (corners[corner], nextCorner[corner], firstCorner[point]) = (point, firstCorner[point], corner);

    /// <summary>Good until the next call. Corners of triangles that have gone are dropped from the chain on the way.</summary>
    List<int> TrianglesAt(int point)
    {
        fan.Clear();
        // The link is a reference to the slot itself: assigning a value cuts a dead corner out of
        // the chain, while assigning a reference moves on to the next slot.
        for (ref var link = ref firstCorner[point]; link >= 0;)
            if (corners[link] < 0) link = nextCorner[link];
            else
            {
                fan.Add(link - link % 3);
                link = ref nextCorner[link];
            }
        return fan;
    }

    (Vector3 At, float Cost) Best(int a, int b)
    {
        var (error, p, q) = (errors[a] + errors[b], points[a], points[b]);
        // This is the squared length, so the penalty below grows with the fourth power. That
        // matches an error of area times squared distance, and keeps the balance the same at any
        // scale.
        var length = (double)Vector3.DistanceSquared(p, q);
        double atA = error.At(p), atB = error.At(q), between = error.At((p + q) / 2);

        // A rim lies hidden inside another piece, and must not creep out of it.
        var (at, cost) = onRim[a] != onRim[b] ? (onRim[a] ? (p, atA) : (q, atB))
            : between <= atA && between <= atB ? ((p + q) / 2, between) : atA < atB ? (p, atA) : (q, atB);
        return (at, (float)(cost + length * length * (onRim[a] && onRim[b] ? Evenness * 12 : Evenness)));
    }

    void TryCollapse(int a, int b)
    {
        int shared = 0, common = 0;
        foreach (var t in TrianglesAt(a)) shared += Has(t, b) ? 1 : 0;
        Neighbours(b, otherRing);
        foreach (var other in Neighbours(a, ring)) common += otherRing.Contains(other) ? 1 : 0;
        var to = Best(a, b).At;
        // An edge has as many shared triangles as common neighbours; a surplus neighbour means
        // that the collapse would pinch the surface. Inside a surface the merged point keeps ring
        // + otherRing - 4 neighbours, so a sum of 8 leaves it at least four.
        if (shared == 0 || common != shared || ring.Count + otherRing.Count < 8 || Folds(a, b, to) || Folds(b, a, to)) return;

        // The list was gathered beforehand, so Link may rewrite the chain of b during the loop.
        // Triangles that hold both ends vanish, and the rest pass to a.
        foreach (var t in TrianglesAt(b))
            if (Has(t, a)) corners.Span.Slice(t, 3).Fill(-1);
            else Link(t + corners.Span.Slice(t, 3).IndexOf(b), a);
        firstCorner[b] = -1;
        (points[a], errors[a], onRim[a]) = (to, errors[a] + errors[b], onRim[a] || onRim[b]);
        // Retires the old offers at both points, and must come before the new ones are made.
        versions[a]++;
        versions[b]++;
        alive -= shared;
        foreach (var other in Neighbours(a, ring)) Offer(a, other);
    }

    bool Folds(int moved, int other, Vector3 to)
    {
        foreach (var t in TrianglesAt(moved))
        {
            if (Has(t, other)) continue;
            var (before, after) = (Facing(t, -1, default), Facing(t, moved, to));
            // Refuses a turn of more than about 73 degrees, whose cosine is 0.3.
            if (Vector3.Dot(before, after) < 0.3f * before.Length() * after.Length()) return true;
        }
        return false;
    }

    bool Has(int t, int point) => corners[t] == point || corners[t + 1] == point || corners[t + 2] == point;

    /// <summary>
    /// The result is not normalised. Passing -1 as moved matches no living corner, and so gives the
    /// triangle as it stands.
    /// </summary>
    Vector3 Facing(int t, int moved, Vector3 to)
    {
        Vector3 Corner(int i) => corners[t + i] == moved ? to : points[corners[t + i]];
        return Vector3.Cross(Corner(1) - Corner(0), Corner(2) - Corner(0));
    }

    /// <summary>
    /// Refills fan by way of TrianglesAt, so it must not be called while looping over that list.
    /// </summary>
    List<int> Neighbours(int point, List<int> into)
    {
        into.Clear();
        foreach (var t in TrianglesAt(point))
            for (var i = t; i < t + 3; i++)
                if (corners[i] != point && !into.Contains(corners[i])) into.Add(corners[i]);
        return into;
    }

    /// <summary>The summed squared distance to a set of planes.</summary>
    readonly record struct Quadric(double Xx, double Xy, double Xz, double Yy, double Yz, double Zz, double X, double Y, double Z, double W)
    {
        public static Quadric Of(Vector3 normal, Vector3 point, double weight)
        {
            // The normal must have unit length. For a plane at height 2 facing up with weight 3, a
            // point at height 4 scores 3 * 2 * 2 = 12.
            double x = normal.X, y = normal.Y, z = normal.Z, d = -(x * point.X + y * point.Y + z * point.Z), w = weight;
            return new(w * x * x, w * x * y, w * x * z, w * y * y, w * y * z, w * z * z, w * x * d, w * y * d, w * z * d, w * d * d);
        }

        /// <summary>
        /// Sums add term by term, so a merged point keeps the planes of all points it has absorbed.
        /// </summary>
        public static Quadric operator +(in Quadric a, in Quadric b) =>
            new(a.Xx + b.Xx, a.Xy + b.Xy, a.Xz + b.Xz, a.Yy + b.Yy, a.Yz + b.Yz, a.Zz + b.Zz, a.X + b.X, a.Y + b.Y, a.Z + b.Z, a.W + b.W);

        public double At(Vector3 p) =>
            p.X * (Xx * p.X + 2 * (Xy * p.Y + Xz * p.Z + X)) + p.Y * (Yy * p.Y + 2 * (Yz * p.Z + Y)) + p.Z * (Zz * p.Z + 2 * Z) + W;
    }
}
