using System.Runtime.CompilerServices;

namespace Zarelle.Content;

/// <summary>
/// Makes a coarser copy of any mesh, for where it is seen small. Vertices are only ever dropped, each into a neighbour,
/// so the rest keep their colours, bones and blend shapes.
/// </summary>
public static class Thinning
{
    static readonly ConditionalWeakTable<Mesh, Dictionary<float, Mesh>> Copies = [];

    /// <param name="tolerance">Roughly how far the surface may move.</param>
    public static Mesh Thinned(this Mesh mesh, float tolerance)
    {
        var copies = Copies.GetOrCreateValue(mesh);
        lock (copies)
            return copies.TryGetValue(tolerance, out var copy) ? copy
                : copies[tolerance] = new Mesh(mesh.Bounds, () =>
                    new Work(mesh.Data, tolerance).Thin())
                { BlendShapeNames = mesh.BlendShapeNames };
    }

    sealed class Work(MeshData data, float tolerance)
    {
        const float MostColourChange = 0.14f;

        /// <summary>A limb that is straight at rest still needs vertices at its joints, or skin would cut through cloth there.</summary>
        const float MostBoneChange = 0.15f;

        /// <summary>In tiles. The print on a garment folds at its seams, and would smear if a triangle came to span one.</summary>
        const float MostPrintSlip = 0.3f;

        readonly int[] corners = [.. data.Indices];
        readonly List<int>[] faces = [.. data.Vertices.Select(_ => new List<int>())];

        /// <summary>For each vertex, the planes of all that it has come to stand for.</summary>
        readonly List<Plane>[] planes = [.. data.Vertices.Select(_ => new List<Plane>())];

        readonly List<int> moving = [];

        public MeshData Thin()
        {
            for (var i = 0; i < corners.Length; i++) faces[corners[i]].Add(i / 3 * 3);
            for (var face = 0; face < corners.Length; face += 3) AddPlanes(face);

            // The least harmful go first, which keeps the triangles even.
            foreach (var share in (ReadOnlySpan<float>)[0.2f, 0.4f, 0.7f, 1, 1])
                for (var vertex = 0; vertex < faces.Length; vertex++)
                    TryDrop(vertex, tolerance * share);

            int[] kept = [.. corners.Where(vertex => vertex >= 0).Distinct()];
            var places = kept.Index().ToDictionary(pair => pair.Item, pair => pair.Index);
            return new MeshData(Pick(data.Vertices), [.. corners.Where(vertex => vertex >= 0).Select(vertex => places[vertex])])
            {
                Weights = data.Weights is null ? null : Pick(data.Weights),
                BlendShapes = [.. data.BlendShapes.Select(shape => new BlendShape(Pick(shape.Offsets), Pick(shape.NormalOffsets)))],
            };

            T[] Pick<T>(T[] all) => Array.ConvertAll(kept, vertex => all[vertex]);
        }

        Vector3 At(int vertex) => data.Vertices[vertex].Position;
        bool Has(int face, int vertex) => corners.AsSpan(face, 3).Contains(vertex);

        Vector3 Normal(int face, int replacing = -1, int with = -1)
        {
            Vector3 Corner(int i) => At(corners[face + i] == replacing ? with : corners[face + i]);
            return Vector3.Cross(Corner(1) - Corner(0), Corner(2) - Corner(0));
        }

        /// <summary>An open edge also gets a plane that stands upright on it, which keeps the outline.</summary>
        void AddPlanes(int face)
        {
            var normal = Normal(face).Normalized();
            for (var i = 0; i < 3; i++)
            {
                var (from, to) = (corners[face + i], corners[face + (i + 1) % 3]);
                planes[from].Add(new Plane(normal, -Vector3.Dot(normal, At(from))));
                if (IsShared(face, from, to)) continue;
                var across = Vector3.Cross(normal, At(to) - At(from)).Normalized();
                planes[from].Add(new Plane(across, -Vector3.Dot(across, At(from))));
                planes[to].Add(planes[from][^1]);
            }
        }

        /// <summary>Whether another face has that edge. A loop, not a lambda: every edge of every mesh thinned comes through here.</summary>
        bool IsShared(int face, int from, int to)
        {
            foreach (var other in faces[from])
                if (other != face && Has(other, to)) return true;
            return false;
        }

        void TryDrop(int vertex, float limit)
        {
            var best = -1;
            foreach (var face in faces[vertex])
                foreach (var neighbour in corners.AsSpan(face, 3))
                    if (neighbour != vertex && Harm(vertex, neighbour, limit) is var harm && harm < limit)
                        (best, limit) = (neighbour, harm);
            if (best < 0) return;

            // A copy, since the loop changes the list; kept, since this runs for most vertices.
            moving.Clear();
            moving.AddRange(faces[vertex]);
            foreach (var face in moving)
            {
                if (Has(face, best))
                {
                    foreach (var corner in corners.AsSpan(face, 3)) faces[corner].Remove(face);
                    corners.AsSpan(face, 3).Fill(-1);
                    continue;
                }
                corners.AsSpan(face, 3).Replace(vertex, best);
                faces[best].Add(face);
            }
            faces[vertex].Clear();
            planes[best].AddRange(planes[vertex]);
        }

        float Harm(int vertex, int into, float limit)
        {
            if (Vector4.Distance(data.Vertices[vertex].Colour.ToVector(), data.Vertices[into].Colour.ToVector()) > MostColourChange)
                return limit;
            if (data.Weights is { } weights && Shared(weights[vertex], weights[into]) < 1 - MostBoneChange) return limit;
            var harm = 0f;
            foreach (var plane in planes[vertex])
                if ((harm = MathF.Max(harm, MathF.Abs(Plane.DotCoordinate(plane, At(into))))) >= limit) return limit;
            foreach (var face in faces[vertex])
            {
                if (Has(face, into)) continue;
                if (Vector3.Dot(Normal(face), Normal(face, vertex, into)) < 0) return limit;
                if (data.Weights is not null && PrintSlip(face, into) > MostPrintSlip) return limit;
            }
            return harm;
        }

        /// <summary>How far the texture at a vertex is from where a face, if it reached that far, would have it.</summary>
        float PrintSlip(int face, int vertex)
        {
            var (normal, reached) = (Normal(face), Vector2.Zero);
            foreach (var corner in corners.AsSpan(face, 3))
                reached += data.Vertices[corner].Uv * Vector3.Dot(Normal(face, corner, vertex), normal);
            return normal == default ? 0 : Vector2.Distance(reached / normal.LengthSquared(), data.Vertices[vertex].Uv);
        }

        /// <summary>How much of their movement two vertices have in common, from 0 to 1.</summary>
        static float Shared(BoneWeights a, BoneWeights b)
        {
            var bones = new Vector4(b.Bone0, b.Bone1, b.Bone2, b.Bone3);
            float InB(byte bone) => Vector4.Sum(Vector4.Equals(bones, new Vector4(bone)) & b.Shares);
            return Vector4.Sum(Vector4.Min(a.Shares, new(InB(a.Bone0), InB(a.Bone1), InB(a.Bone2), InB(a.Bone3))));
        }
    }
}
