using System.Runtime.CompilerServices;

namespace Zarelle.Content;

/// <summary>
/// Makes a finer copy of any mesh, for where it fills the picture. Each triangle becomes four, and each new vertex lies on the
/// curve that the normals at the ends of its edge describe, so that outlines and shading round off instead of showing facets.
/// </summary>
public static class Rounding
{
    static readonly ConditionalWeakTable<Mesh, Mesh> Copies = [];

    public static Mesh Rounded(this Mesh mesh)
    {
        lock (Copies)
        {
            if (Copies.TryGetValue(mesh, out var copy)) return copy;

            // The curves bulge a little past the corners.
            copy = new Mesh(mesh.Bounds.Grown(mesh.Bounds.Size.Length() * 0.02f), () => Split(mesh.Data))
            {
                BlendShapeNames = mesh.BlendShapeNames,
            };
            Copies.Add(mesh, copy);
            return copy;
        }
    }

    /// <summary>Edges are shared by their two corners' indices, so that neighbours agree on the vertex between them.</summary>
    static MeshData Split(MeshData data)
    {
        var (vertices, indices) = (data.Vertices, data.Indices);
        var middles = new Dictionary<(int, int), int>();
        var ends = new List<(int A, int B)>();
        var corners = new int[indices.Length * 4];
        for (var face = 0; face < indices.Length; face += 3)
        {
            var (a, b, c) = (indices[face], indices[face + 1], indices[face + 2]);
            var (ab, bc, ca) = (Middle(a, b), Middle(b, c), Middle(c, a));
            ReadOnlySpan<int> four = [a, ab, ca, ab, b, bc, ca, bc, c, ab, bc, ca];
            four.CopyTo(corners.AsSpan(face * 4));
        }

        var count = vertices.Length + ends.Count;
        var made = new Vertex[count];
        vertices.CopyTo(made, 0);
        for (var i = 0; i < ends.Count; i++) made[vertices.Length + i] = Between(vertices[ends[i].A], vertices[ends[i].B]);
        return new MeshData(made, corners)
        {
            Weights = data.Weights is { } weights ? [.. weights, .. ends.Select(end => Mixed(weights[end.A], weights[end.B]))] : null,
            BlendShapes = [.. data.BlendShapes.Select(shape => new BlendShape(
                [.. shape.Offsets, .. ends.Select(end => (shape.Offsets[end.A] + shape.Offsets[end.B]) / 2)],
                [.. shape.NormalOffsets, .. ends.Select(end => (shape.NormalOffsets[end.A] + shape.NormalOffsets[end.B]) / 2)]))],
        };

        int Middle(int from, int to)
        {
            var key = from < to ? (from, to) : (to, from);
            if (middles.TryGetValue(key, out var index)) return index;
            ends.Add(key);
            return middles[key] = vertices.Length + ends.Count - 1;
        }
    }

    /// <summary>The middle of the cubic through both ends, leaving each along its own surface.</summary>
    static Vertex Between(Vertex a, Vertex b)
    {
        var (p, q, m, n) = (a.Position, b.Position, a.Normal, b.Normal);
        var edge = q - p;
        var nearA = (2 * p + q - Vector3.Dot(edge, m) * m) / 3;
        var nearB = (2 * q + p + Vector3.Dot(edge, n) * n) / 3;
        var position = (p + 3 * nearA + 3 * nearB + q) / 8;

        // Normals vary as a quadratic along the edge; a plain average of the two would flatten the bulge.
        var length = edge.LengthSquared();
        var across = length > 1e-12f ? m + n - 2 * Vector3.Dot(edge, m + n) / length * edge : m + n;
        var normal = m + n + 2 * (across.LengthSquared() > 1e-12f ? Vector3.Normalize(across) : Vector3.Zero);
        return new Vertex(position, normal.LengthSquared() > 1e-12f ? Vector3.Normalize(normal) : m, (a.Uv + b.Uv) / 2,
            Colour.Lerp(a.Colour, b.Colour, 0.5f), (a.Openness + b.Openness) / 2);
    }

    /// <summary>The four bones with the largest shares between both ends.</summary>
    static BoneWeights Mixed(BoneWeights a, BoneWeights b)
    {
        var shares = new Dictionary<byte, float>(8);
        foreach (var (bone, share) in Pairs(a).Concat(Pairs(b))) shares[bone] = shares.GetValueOrDefault(bone) + share / 2;
        var top = shares.OrderByDescending(pair => pair.Value).Take(4).ToList();
        while (top.Count < 4) top.Add(new(top[0].Key, 0));
        var kept = new Vector4(top[0].Value, top[1].Value, top[2].Value, top[3].Value);
        var sum = kept.X + kept.Y + kept.Z + kept.W;
        return new(top[0].Key, top[1].Key, top[2].Key, top[3].Key, sum > 0 ? kept / sum : new(1, 0, 0, 0));

        static (byte, float)[] Pairs(BoneWeights w) =>
            [(w.Bone0, w.Shares.X), (w.Bone1, w.Shares.Y), (w.Bone2, w.Shares.Z), (w.Bone3, w.Shares.W)];
    }
}
