/*
 * Lays a disc of rings and spokes over a shape by sending each flat point to the surface with
 * Front, then lifting it along the normal. Of takes its bounds from the shapes at once, but leaves
 * the points to a function handed to Mesh, in which the transfers append to the same two lists.
 */
namespace Zarelle.Content;

/// <summary>An oval picture laid on a shape from the front. Its texture spans the box around the oval.</summary>
public sealed record Transfer(Shape On, Vector2 Centre, Vector2 Radii)
{
    const int Spokes = 24;

    public float Lift { get; init; } = 0.012f;
    public int Rings { get; init; } = 4;
    public bool Flipped { get; init; }
    public UvMap? Uv { get; init; }

    /// <summary>The same as that of the piece under it, if it has one.</summary>
    public Func<Vector3, Vector3>? Relight { get; init; }

    /// <summary>Its mirror image on the other side of x = 0.</summary>
    public Transfer Opposite => this with { Centre = Centre with { X = -Centre.X }, Flipped = !Flipped };

    public static Mesh Of(params Transfer[] transfers) => Of(null, transfers);

    /// <summary>
    /// At least one transfer is needed, since Aggregate throws on an empty sequence.
    /// </summary>
    public static Mesh Of(Skinning? skinning, params Transfer[] transfers) => new(
        transfers.Select(transfer => new Bounds(transfer.On.Min, transfer.On.Max)).Aggregate((a, b) => a.Including(b)), () =>
        {
            var (vertices, indices) = (new List<Vertex>(), new List<int>());
            foreach (var transfer in transfers) transfer.AddTo(vertices, indices);
            return new MeshData([.. vertices], [.. indices])
            {
                Weights = skinning is null ? null : [.. vertices.Select(vertex => skinning.At(vertex.Position))],
            };
        });

    void AddTo(List<Vertex> vertices, List<int> indices)
    {
        // A negative width turns the picture round: the oval's right edge gets u = 0 instead of 1.
        var uv = Uv ?? UvMaps.Front(Centre, Radii * new Vector2(Flipped ? -2 : 2, 2));
        var first = vertices.Count;
        for (var ring = 0; ring <= Rings; ring++)
            for (var spoke = 0; spoke < Spokes; spoke++)
            {
                var (sin, cos) = MathF.SinCos(spoke * MathF.Tau / Spokes);
                var flat = Centre + new Vector2(sin, cos) * Radii * ring / Rings;
                var point = On.Front(flat.X, flat.Y);
                var normal = On.NormalAt(point);
                vertices.Add(new Vertex(point + normal * Lift, Relight?.Invoke(normal) ?? normal, uv(flat.WithZ()), Colour.White));
                // Ring 0 is the centre, repeated for each spoke so that here - Spokes finds the
                // inner neighbour from ring 1 on.
                if (ring == 0) continue;
                int here = first + ring * Spokes + spoke, next = first + ring * Spokes + (spoke + 1) % Spokes;
                indices.AddRange([here - Spokes, here, next]);
                // Inside ring 1 the two inner points coincide, so a second triangle would have no
                // area.
                if (ring > 1) indices.AddRange([here - Spokes, next, next - Spokes]);
            }
    }
}
