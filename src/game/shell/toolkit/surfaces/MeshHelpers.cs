namespace Zarelle.Game;

/// <summary>Merges the meshes on and under its object, as they stand in the world, into its own, to be drawn at one go.</summary>
public sealed class MeshCombine : Component
{
    public Vector3 pos, rot;

    protected override void OnFirstEnabled()
    {
        var views = Object.GetAllBelow<MeshView>();
        var parts = views.Where(view => view.Mesh is not null)
            .Select(view => (Mesh: view.Mesh!, Placement: view.Object.ToWorld)).ToArray();
        var bounds = parts.Select(part => part.Mesh.Bounds.Transformed(part.Placement)).DefaultIfEmpty()
            .Aggregate((a, b) => a.Including(b));
        foreach (var view in views.Where(view => view.Object != Object)) view.Object.Active = false;
        Object.Require<MeshView>().Mesh = new Mesh(bounds, () => Merge(parts));
        (Object.Position, Object.Euler) = (pos, rot);
    }

    static MeshData Merge((Mesh Mesh, Matrix4x4 Placement)[] parts)
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        foreach (var (mesh, placement) in parts)
        {
            Matrix4x4.Invert(placement, out var inverse);
            var (first, forNormals) = (vertices.Count, Matrix4x4.Transpose(inverse));

            // A mirrored part would otherwise be inside out.
            var corners = placement.GetDeterminant() < 0 ? Enumerable.Reverse(mesh.Data.Indices) : mesh.Data.Indices;
            indices.AddRange(corners.Select(index => first + index));
            vertices.AddRange(mesh.Data.Vertices.Select(vertex => vertex with
            {
                Position = Vector3.Transform(vertex.Position, placement),
                Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized(),
            }));
        }
        return new MeshData([.. vertices], [.. indices]);
    }
}

/// <summary>Stretches a unit square over all that an orthographic camera sees.</summary>
public sealed class FitMeshToCamera : Component
{
    public Camera cam = null!;

    protected override void OnFirstEnabled()
    {
        var width = 2 * cam.OrthographicSize * Screen.Aspect;
        Object.LocalScale = new Vector3(MathF.Max(width, width * Screen.Aspect / 100), 2 * cam.OrthographicSize, 1);
    }
}

/// <summary>An aid to placing things: marks each corner of its object's mesh, heedless of the object's turn and size.</summary>
public sealed class VerticeGuide : Component
{
    public readonly List<SceneObject> indicators = [];
    public Template verticeIndicator = null!;
    public float indicatorSize = 1;

    protected override void OnFirstEnabled()
    {
        var marked = new List<Vector3>();
        foreach (var vertex in Object.Require<MeshView>().Mesh?.Data.Vertices ?? [])
        {
            if (marked.Exists(corner => corner.IsAt(vertex.Position))) continue;
            marked.Add(vertex.Position);
            indicators.Add(verticeIndicator.SpawnAt(Object.Position + vertex.Position, parent: Object));
            indicators[^1].LocalScale *= indicatorSize;
        }
    }
}

/// <summary>Tells a <see cref="VerticeGuide"/>'s marks from the object's other children.</summary>
public sealed class VerticeIndicator : Component;
