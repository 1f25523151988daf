namespace Zarelle.Platform;

/// <param name="Uv">(0, 0) is the top left of a texture, as it was painted.</param>
/// <param name="Openness">How much light reaches the point: 1 in the open, towards 0 in a crease.</param>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Colour Colour, float Openness = 1);

/// <summary>The bones that move a vertex, by their index in the skeleton, and their shares, which sum to 1.</summary>
public record struct BoneWeights(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Shares);

/// <summary>Another shape of a mesh, as an offset for each vertex and its normal.</summary>
public sealed record BlendShape(Vector3[] Offsets, Vector3[] NormalOffsets);

/// <summary>Triangles. Triangle a, b, c faces along (b - a) x (c - a).</summary>
public sealed record MeshData(Vertex[] Vertices, int[] Indices)
{
    public BoneWeights[]? Weights { get; init; }

    /// <summary>In the order of <see cref="Mesh.BlendShapeNames"/>.</summary>
    public BlendShape[] BlendShapes { get; init; } = [];
}

/// <summary>A shape whose extent is known at once and whose triangles are made only when something draws it.</summary>
public sealed class Mesh(Bounds bounds, Func<MeshData> build) : Asset
{
    readonly System.Threading.Lock gate = new();
    MeshData? data;
    bool isHandedOver;

    public Bounds Bounds => bounds;

    public MeshData Data
    {
        get
        {
            lock (gate)
            {
                if (data is not null) return data;
                using var timing = Making.Of("mesh", build);
                return data = build();
            }
        }
    }

    public IReadOnlyList<string> BlendShapeNames { get; init; } = [];

    /// <summary>Whether it is put together so quickly that its triangles need not be kept once the renderer has them.</summary>
    public bool IsQuickToMake { get; init; }

    public override void Prepare()
    {
        if (!isHandedOver) _ = Data;
    }

    /// <summary>For the renderer, which takes a copy.</summary>
    public MeshData HandOver()
    {
        lock (gate)
        {
            var given = Data;
            (data, isHandedOver) = (IsQuickToMake ? null : given, true);
            return given;
        }
    }
}
