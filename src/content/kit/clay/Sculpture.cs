namespace Zarelle.Content;

/// <summary>Pieces of clay that become one mesh, of about so many triangles, when it is first drawn.</summary>
public sealed record Sculpture(int Triangles, params Piece[] Pieces)
{
    public UvMap? Uv { get; init; }
    public Skinning? Skinning { get; init; }

    /// <summary>Something else that shades it, such as the head under the hair.</summary>
    public Shape? ShadedBy { get; init; }

    /// <summary>Something that always covers a part of it, so that no triangles are kept there.</summary>
    public Shape? HiddenBy { get; init; }

    /// <summary>How far the shade of a crease reaches. By default it suits the size of the whole.</summary>
    public float? ShadeReach { get; init; }

    /// <summary>How dark creases get, from 0 to 1.</summary>
    public float Shade { get; init; } = 1;

    /// <summary>Blend shapes: each says where a point goes.</summary>
    public (string Name, Func<Vector3, Vector3> Move)[] Morphs { get; init; } = [];

    /// <summary>Spends a few milliseconds on bounds that fit closely, for what is sized or stood on a shelf by them.</summary>
    public bool HasSnugBounds { get; init; }

    public static Mesh Of(int triangles, params Piece[] pieces) => new Sculpture(triangles, pieces).ToMesh();

    public Mesh ToMesh()
    {
        var whole = Clay.Join(Pieces.Select(piece => piece.Shape));
        var bounds = HasSnugBounds ? Extent.Of(Pieces.Select(piece => piece.Shape)) : new Bounds(whole.Min, whole.Max);
        return new Mesh(bounds, () => Build(whole))
        {
            BlendShapeNames = [.. Morphs.Select(morph => morph.Name)],
        };
    }

    MeshData Build(Shape whole)
    {
        var nets = Pieces.Select(piece => Net.Over(piece.Shape, piece.Cell ?? CellFor(piece.Shape))).ToArray();
        for (var i = 0; i < nets.Length; i++) nets[i].DropInside(CoverOf(i));
        Decimator.Reduce(nets, [.. Pieces.Select(piece => piece.Importance)], Triangles);

        var shading = ShadedBy is null ? whole : Clay.Join(whole, ShadedBy);
        var reach = ShadeReach ?? (whole.Max - whole.Min).Length() * 0.06f;
        using var vertices = new Scratch<Vertex>();
        using var indices = new Scratch<int>();
        var weights = new List<BoneWeights>();
        foreach (var (piece, spent) in Pieces.Zip(nets))
        {
            using var net = spent;
            net.Settle();
            foreach (var seam in piece.Seams) net.CutAlong(seam);
            foreach (var (region, _) in piece.Patches) net.CutAlong(region);
            var made = new Dictionary<(int Point, int Patch, bool Mapped), int>();
            for (var corner = 0; corner < net.Corners.Count; corner += 3)
            {
                var patch = piece.Patches.Length - 1;
                while (patch >= 0 && !net.Lies(corner, piece.Patches[patch].Region)) patch--;
                var uv = piece.Unmapped is { } bare && net.Lies(corner, bare) ? null : piece.Uv ?? Uv;
                for (var i = corner; i < corner + 3; i++)
                {
                    var key = (net.Corners[i], patch, uv is not null);
                    if (made.TryAdd(key, vertices.Count)) AddVertex(piece, net, net.Points[net.Corners[i]], patch, uv);
                    indices.Add(made[key]);
                }
            }
        }
        return new MeshData(vertices.Span.ToArray(), indices.Span.ToArray())
        {
            Weights = weights.Count > 0 ? [.. weights] : null,
            BlendShapes = [.. Morphs.Select(morph => Morph(vertices.Span, morph.Move))],
        };

        void AddVertex(Piece piece, Net net, Vector3 p, int patch, UvMap? uv)
        {
            var normal = piece.Shape.NormalAt(p, net.Cell * 0.3f);
            var open = (Openness(p, normal, reach * 0.4f) + Openness(p, normal, reach)) / 2;
            var colour = patch < 0 ? piece.Colour(p) : piece.Patches[patch].Colour;
            vertices.Add(new Vertex(p, piece.Relight?.Invoke(normal) ?? normal, uv?.Invoke(p) ?? default, colour,
                1 - Shade * (1 - open)));
            if ((piece.Skinning ?? Skinning) is { } skinning) weights.Add(skinning.At(p));
        }

        float Openness(Vector3 p, Vector3 normal, float by) => Maths.Clamp01(shading.Distance(p + normal * by) / by * 1.1f);
    }

    /// <summary>Pieces on bones of their own may slide apart, so only those that move alike hide each other.</summary>
    Shape[] CoverOf(int index) =>
        [.. Pieces.Where((other, i) => i != index && other.Skinning == Pieces[index].Skinning).Select(other => other.Shape)
            .Append(HiddenBy).OfType<Shape>()];

    float CellFor(Shape shape)
    {
        var size = shape.Max - shape.Min;
        var area = 2 * (size.X * size.Y + size.Y * size.Z + size.Z * size.X);
        return MathF.Min(MathF.Sqrt(area / Math.Clamp(Triangles * 6f / MathF.Sqrt(Pieces.Length), 1500, 16000)),
            MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 4);
    }

    static BlendShape Morph(ReadOnlySpan<Vertex> vertices, Func<Vector3, Vector3> move)
    {
        const float Step = 0.02f;
        var shape = new BlendShape(new Vector3[vertices.Length], new Vector3[vertices.Length]);
        for (var i = 0; i < vertices.Length; i++)
        {
            var (p, normal) = (vertices[i].Position, vertices[i].Normal);
            var across = Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalized();
            var moved = move(p);
            var turned = Vector3.Cross((move(p + across * Step) - moved) / Step,
                (move(p + Vector3.Cross(normal, across) * Step) - moved) / Step);
            (shape.Offsets[i], shape.NormalOffsets[i]) = (moved - p, turned.Normalized() - normal);
        }
        return shape;
    }
}
