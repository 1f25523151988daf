using System.Runtime.InteropServices;

namespace Zarelle.Content;

/// <summary>The triangles of a solid while they are being made. Each is wound to agree with its vertices' normals.</summary>
sealed class Surface
{
    public List<Vertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];

    public Span<Vertex> From(int first) => CollectionsMarshal.AsSpan(Vertices)[first..];

    public void Triangle(int a, int b, int c)
    {
        var all = From(0);
        var facing = Vector3.Cross(all[b].Position - all[a].Position, all[c].Position - all[a].Position);
        if (facing.LengthSquared() < 1e-16f) return;
        Indices.AddRange(Vector3.Dot(facing, all[a].Normal + all[b].Normal + all[c].Normal) >= 0 ? [a, b, c] : [a, c, b]);
    }

    /// <summary>A net of so many vertices each way.</summary>
    public void Grid(int columns, int rows, Func<int, int, Vertex> vertex)
    {
        var first = Vertices.Count;
        for (var row = 0; row < rows; row++)
            for (var column = 0; column < columns; column++) Vertices.Add(vertex(column, row));
        for (var row = 1; row < rows; row++)
            for (var column = 1; column < columns; column++)
            {
                var corner = first + row * columns + column;
                Triangle(corner - columns - 1, corner - columns, corner);
                Triangle(corner - columns - 1, corner, corner - 1);
            }
    }
}
