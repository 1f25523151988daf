/*
 * Simulates a soft mesh as a set of points, each with a velocity and a spring to its original
 * place. MeshDeformerInput casts a ray from the held pointer and calls AddDeformingForce, which
 * changes velocities alone. OnLateStep then applies spring, damping and movement, and builds a new
 * mesh from the result.
 */
namespace Zarelle.Game;

/// <summary>Dents its object's mesh where it is pushed, and lets it spring back. The mesh that it was given is left as it is.</summary>
public sealed class MeshDeformer : Component
{
    public float springForce = 20, damping = 5;

    MeshView view = null!;
    MeshData original = null!;
    Vector3[] displaced = [], velocities = [];
    float uniformScale = 1;

    public void AddDeformingForce(Vector3 point, float force)
    {
        point = Object.PointToLocal(point);
        for (var i = 0; i < displaced.Length; i++)
        {
            var away = (displaced[i] - point) * uniformScale;
            // The push fades with the square of the distance: it is divided by 2 at distance 1 and
            // by 10 at distance 3.
            velocities[i] += away.Normalized() * force / (1 + away.LengthSquared()) * Time.Delta;
        }
    }

    protected override void OnFirstEnabled()
    {
        view = Object.Require<MeshView>();
        original = view.Mesh!.Data;
        displaced = [.. original.Vertices.Select(vertex => vertex.Position)];
        velocities = new Vector3[displaced.Length];
    }

    protected override void OnLateStep()
    {
        uniformScale = Object.LocalScale.X;
        // A scale of zero would cause a division by zero below, and Aggregate throws on an empty
        // list of points.
        if (uniformScale == 0 || displaced.Length == 0) return;
        for (var i = 0; i < displaced.Length; i++)
        {
            velocities[i] -= (displaced[i] - original.Vertices[i].Position) * uniformScale * springForce * Time.Delta;
            // With a damping of 5 and a step of 0.02 seconds, a velocity keeps 0.9 of its value.
            velocities[i] *= 1 - damping * Time.Delta;
            displaced[i] += velocities[i] * Time.Delta / uniformScale;
        }
        // The copy fixes this step's shape for the mesh callback, since displaced goes on
        // changing.
        Vector3[] points = [.. displaced];
        view.Mesh = new Mesh(new Bounds(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max)), () => Reshaped(points));
    }

    MeshData Reshaped(Vector3[] points)
    {
        var (normals, corners) = (new Vector3[points.Length], original.Indices);
        for (var i = 0; i < corners.Length; i += 3)
        {
            // The cross product is as long as twice the triangle's area, so larger triangles weigh
            // more in a shared vertex's normal until it is normalized.
            var facing = Vector3.Cross(points[corners[i + 1]] - points[corners[i]], points[corners[i + 2]] - points[corners[i]]);
            foreach (var corner in corners.AsSpan(i, 3)) normals[corner] += facing;
        }
        var vertices = original.Vertices.Select((vertex, i) => vertex with { Position = points[i], Normal = normals[i].Normalized() });
        return new([.. vertices], corners);
    }
}

/// <summary>Pushes on whatever <see cref="MeshDeformer"/> is under the held pointer.</summary>
public sealed class MeshDeformerInput : Component
{
    public float force = 10, forceOffset = 0.1f;

    protected override void OnStep()
    {
        if (!Pointer.IsDown || Camera.Main is not { } camera) return;
        // The point is lifted off the surface along its normal, so the vertices below are pushed
        // inwards and not just sideways.
        if (!Physics.Raycast(camera.RayThrough(Pointer.Position), out var hit)) Log.Info("No hit ");
        else hit.Object.Get<MeshDeformer>()?.AddDeformingForce(hit.Point + hit.Normal * forceOffset, force);
    }
}
