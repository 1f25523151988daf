/*
 * Samples a shape's distance on a grid, spans the crossings with triangles, then trims and refines
 * them. Corners holds indices into Points, and nothing here removes a point, so an index stays
 * good while triangles come and go. A sculpture calls Over, DropInside, Settle and then CutAlong,
 * which starts from edges whose ends are already settled. Split swaps in a new Corners and
 * disposes the old one, so don't hold on to it across a cut.
 */
namespace Zarelle.Content;

/// <summary>Bare triangles stretched over a shape.</summary>
sealed class Net(Shape shape, float cell) : IDisposable
{
    readonly Dictionary<(int, int), int> made = [];

    public float Cell => cell;
    public Scratch<Vector3> Points { get; } = new();

    /// <summary>Three to a triangle.</summary>
    public Scratch<int> Corners { get; private set; } = new();

    /// <summary>Surface nets: a point in each cell that the surface crosses, and a quad on each crossed edge.</summary>
    public static Net Over(Shape shape, float cell)
    {
        var net = new Net(shape, cell);
        var origin = shape.Min - new Vector3(cell * 2.37f);
        // A box 10 cells wide gives 10 + 2.37 + 4, cut to 16 samples, from 2.37 cells before it to
        // 2.63 beyond, which leaves room for the surface to close inside the grid.
        var size = (shape.Max - origin) / cell + new Vector3(4);
        int nx = (int)size.X, ny = (int)size.Y, nz = (int)size.Z;
        int[] step = [1, nx, nx * ny];
        using var field = new Scratch<float>(nx * ny * nz);
        using var pointOf = new Scratch<int>(field.Count, -1);

        Sample(0, 0, 0, (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(nx, Math.Max(ny, nz))));
        return net;

        void Cross(int i)
        {
            for (var axis = 0; axis < 3; axis++)
            {
                if (Value(i) < 0 == Value(i + step[axis]) < 0) continue;
                int u = step[(axis + 1) % 3], v = step[(axis + 2) % 3];
                // Turning the quad round when the edge runs from outside to inside keeps the
                // triangles wound the same way, seen from outside.
                if (Value(i) >= 0) (u, v) = (v, u);
                int a = Point(i), b = Point(i - u), c = Point(i - u - v), d = Point(i - v);
                net.Corners.Add(a, b, c, a, c, d);
            }
        }

        Vector3 At(int i) => origin + cell * new Vector3(i % nx, i / nx % ny, i / (nx * ny));
        // Zero stands for not sampled yet; a true distance of zero is merely computed again.
        float Value(int i) => field[i] != 0 ? field[i] : field[i] = shape.Distance(At(i));

        // Blocks far from the surface are skipped, with a margin since bumps and blends overstate distances.
        void Sample(int x, int y, int z, int span)
        {
            if (x >= nx - 1 || y >= ny - 1 || z >= nz - 1) return;
            if (span == 1)
            {
                // Cross looks one cell back along the axes, so an index of 0 would wrap or leave
                // the grid.
                if (x > 0 && y > 0 && z > 0) Cross(x + nx * (y + ny * z));
                return;
            }
            var half = span / 2;
            // A block's corners are 0.87 spans from its centre, so 1.3 leaves half as much again:
            // 8 cells wide, it is skipped beyond 10.4 cells, not 6.9.
            if (MathF.Abs(shape.Distance(origin + cell * new Vector3(x + half, y + half, z + half))) > span * cell * 1.3f) return;
            for (var i = 0; i < 8; i++) Sample(x + (i & 1) * half, y + (i >> 1 & 1) * half, z + (i >> 2) * half, half);
        }

        int Point(int i)
        {
            if (pointOf[i] >= 0) return pointOf[i];
            // W counts the crossings, so the division gives their mean. It is at least 1, because
            // Cross asks only for cells that touch a crossed edge.
            var sum = Vector4.Zero;
            for (var edge = 0; edge < 12; edge++)
            {
                var axis = edge / 4;
                // Edge 6 is axis 1 with low bits 0 and 1, thus the y edge that starts one step
                // along x.
                var from = i + (edge & 1) * step[(axis + 1) % 3] + (edge >> 1 & 1) * step[(axis + 2) % 3];
                float a = Value(from), b = Value(from + step[axis]);
                if (a < 0 != b < 0) sum += new Vector4(Vector3.Lerp(At(from), At(from + step[axis]), a / (a - b)), 1);
            }
            net.Points.Add(sum.AsVector3() / sum.W);
            return pointOf[i] = net.Points.Count - 1;
        }
    }

    /// <summary>Drops the triangles that lie well inside other shapes.</summary>
    public void DropInside(Shape[] covers)
    {
        var hidden = new bool[Points.Count];
        for (var i = 0; i < hidden.Length; i++)
            foreach (var cover in covers) hidden[i] = hidden[i] || (cover.Gap(Points[i]) == 0 && cover.Distance(Points[i]) < -cell);
        var kept = 0;
        for (var i = 0; i < Corners.Count; i += 3)
            if (!(hidden[Corners[i]] && hidden[Corners[i + 1]] && hidden[Corners[i + 2]]))
                for (var corner = i; corner < i + 3; corner++) Corners[kept++] = Corners[corner];
        Corners.KeepFirst(kept);
    }

    /// <summary>Puts every point in use exactly on the surface.</summary>
    public void Settle()
    {
        foreach (var i in Corners.Span.ToArray().Distinct()) Points[i] = Settled(Points[i]);
    }

    /// <summary>Whether the triangle that starts at a corner lies in a region that the net was cut along.</summary>
    public bool Lies(int corner, Shape region) =>
        region.Distance(Points[Corners[corner]]) + region.Distance(Points[Corners[corner + 1]])
            + region.Distance(Points[Corners[corner + 2]]) < 0;

    /// <summary>Adds edges along the border of a region.</summary>
    public void CutAlong(Shape region)
    {
        // Edges that the border bends across are halved first, or small spots would fall between the points.
        for (var pass = 0; pass < 3; pass++)
            Split((a, b) =>
            {
                float length = Vector3.Distance(a, b), middle = region.Distance((a + b) / 2);
                // Along a straight border the middle's distance is the mean of the ends'; a gap
                // above a fifth of a cell means that it bends.
                var bent = MathF.Abs(middle - (region.Distance(a) + region.Distance(b)) / 2) > cell * 0.2f;
                return bent && length > cell * 1.5f && MathF.Abs(middle) < length / 2 ? Settled((a + b) / 2) : null;
            });
        Split((a, b) =>
        {
            var inside = region.Distance(a) < 0;
            if (inside == region.Distance(b) < 0) return null;
            // Twelve halvings narrow the crossing to 1/4096 of the edge, with a kept on its first
            // side. The distance there is near zero, so in Lies the uncut corners decide the sign
            // of the sum.
            for (var pass = 0; pass < 12; pass++) (a, b) = region.Distance((a + b) / 2) < 0 == inside ? ((a + b) / 2, b) : (a, (a + b) / 2);
            return a;
        });
    }

    public void Dispose()
    {
        Points.Dispose();
        Corners.Dispose();
    }

    Vector3 Settled(Vector3 p) => p - shape.NormalAt(p, cell * 0.1f) * Maths.Clamp(shape.Distance(p), -cell, cell);

    void Split(Func<Vector3, Vector3, Vector3?> where)
    {
        using var old = Corners;
        made.Clear();
        Corners = new();
        for (var i = 0; i < old.Count; i += 3)
        {
            int a = old[i], b = old[i + 1], c = old[i + 2];
            Add(a, b, c, On(a, b), On(b, c), On(c, a));
        }

        int On(int a, int b)
        {
            var edge = (Math.Min(a, b), Math.Max(a, b));
            // Both triangles on an edge must get the same answer, or a crack would open between
            // them; -1 remembers a refusal too.
            if (made.TryGetValue(edge, out var known)) return known;
            if (where(Points[a], Points[b]) is not { } point) return made[edge] = -1;
            Points.Add(point);
            return made[edge] = Points.Count - 1;
        }

        void Add(int a, int b, int c, int ab, int bc, int ca)
        {
            if (ab < 0 && bc < 0 && ca < 0) Corners.Add(a, b, c);
            else if (ab >= 0 && bc >= 0 && ca >= 0) Corners.Add(a, ab, ca, ab, b, bc, bc, c, ca, ab, bc, ca);
            else if (ab < 0 || ca >= 0) Add(b, c, a, bc, ca, ab);
            else if (bc < 0) Corners.Add(a, ab, c, ab, b, c);
            else Corners.Add(ab, b, bc, a, ab, bc, a, bc, c);
        }
    }
}
