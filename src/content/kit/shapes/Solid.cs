namespace Zarelle.Content;

/// <summary>
/// A recipe for a hard shape: primitives, moved, coloured and added together. It converts to one lazy mesh, drawn in one call.
/// Its bounds are known at once; no triangle is made until the mesh is needed.
/// </summary>
public sealed partial class Solid
{
    readonly Action<Surface> emit;
    Mesh? mesh;

    Solid(Bounds bounds, Action<Surface> emit) => (Bounds, this.emit) = (bounds, emit);

    public Bounds Bounds { get; }

    public Mesh Mesh => System.Threading.LazyInitializer.EnsureInitialized(ref mesh, () => new Mesh(Bounds, () =>
    {
        var surface = new Surface();
        emit(surface);
        return new MeshData([.. surface.Vertices], [.. surface.Indices]);
    })
    { IsQuickToMake = true });

    public static implicit operator Mesh(Solid solid) => solid.Mesh;
    public static Solid operator +(Solid a, Solid b) => Group(a, b);

    public static Solid Group(params IEnumerable<Solid> solids)
    {
        var parts = solids.ToArray();
        return new(parts.Select(part => part.Bounds).Aggregate((a, b) => a.Including(b)), surface =>
        {
            foreach (var part in parts) part.emit(surface);
        });
    }

    public static Solid Many(int count, Func<int, Solid> part) => Group(Enumerable.Range(0, count).Select(part));

    /// <summary>Takes in a mesh made some other way, to be merged with the rest.</summary>
    public static Solid Of(Mesh mesh) => new(mesh.Bounds, surface =>
    {
        var first = surface.Vertices.Count;
        surface.Vertices.AddRange(mesh.Data.Vertices);
        surface.Indices.AddRange(mesh.Data.Indices.Select(index => first + index));
    });

    public Solid At(float x, float y, float z = 0) => At(new Vector3(x, y, z));
    public Solid At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Degrees, about the origin.</summary>
    public Solid Turned(float x, float y, float z) => Transformed(Matrix4x4.CreateFromQuaternion(Rotations.Euler(x, y, z)));

    public Solid Scaled(float by) => Scaled(by, by, by);
    public Solid Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Together with its reflection across x = 0.</summary>
    public Solid Mirrored() => this + Scaled(-1, 1, 1);

    /// <summary>Together with its reflection across z = 0.</summary>
    public Solid MirroredInDepth() => this + Scaled(1, 1, -1);

    /// <summary>Copies, evenly round the y axis.</summary>
    public Solid Around(int count) => Many(count, i => Turned(0, i * 360f / count, 0));

    public Solid Coloured(Colour colour) => Changed(vertex => vertex with { Colour = colour });
    public Solid Coloured(Func<Vector3, Colour> colourAt) => Changed(vertex => vertex with { Colour = colourAt(vertex.Position) });

    /// <summary>One colour at its foot, turning to another at its top.</summary>
    public Solid Faded(Colour foot, Colour top) =>
        Coloured(p => Colour.Lerp(foot, top, Maths.InverseLerp(Bounds.Min.Y, Bounds.Max.Y, p.Y)));

    /// <summary>Keeps light from it, as inside a cupboard: 1 is open, 0 is closed.</summary>
    public Solid Shaded(float openness) => Shaded(_ => openness);

    public Solid Shaded(Func<Vector3, float> opennessAt) =>
        Changed(vertex => vertex with { Openness = vertex.Openness * Maths.Clamp01(opennessAt(vertex.Position)) });

    /// <summary>Darkens softly towards its foot, so that it sits on what is under it.</summary>
    public Solid Grounded(float reach = 0.5f) => Shaded(p => 0.45f + 0.55f * Maths.Smooth(0, reach, p.Y - Bounds.Min.Y));

    /// <summary>Lays the texture on from wherever each point lies.</summary>
    public Solid Mapped(Func<Vector3, Vector2> uvAt) => Changed(vertex => vertex with { Uv = uvAt(vertex.Position) });

    /// <summary>Stretches the texture over it as seen from the front.</summary>
    public Solid MappedFromFront() => Mapped(p => new((p.X - Bounds.Min.X) / Bounds.Size.X, (Bounds.Max.Y - p.Y) / Bounds.Size.Y));

    /// <summary>Uses only a part of the texture, or, beyond 1, repeats it.</summary>
    public Solid Showing(float u, float v, float width, float height) =>
        Changed(vertex => vertex with { Uv = new Vector2(u, v) + vertex.Uv * new Vector2(width, height) });

    public Solid Transformed(Matrix4x4 matrix) => new(Bounds.Transformed(matrix), surface =>
    {
        var (firstVertex, firstIndex) = (surface.Vertices.Count, surface.Indices.Count);
        emit(surface);
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        foreach (ref var vertex in surface.From(firstVertex))
        {
            vertex.Position = Vector3.Transform(vertex.Position, matrix);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized();
        }

        // A reflection turns every triangle inside out.
        if (matrix.GetDeterminant() < 0) surface.Indices.Reverse(firstIndex, surface.Indices.Count - firstIndex);
    });

    /// <summary>Rewrites every vertex. Positions must stay within the bounds.</summary>
    public Solid Changed(Func<Vertex, Vertex> change) => new(Bounds, surface =>
    {
        var first = surface.Vertices.Count;
        emit(surface);
        foreach (ref var vertex in surface.From(first)) vertex = change(vertex);
    });
}
