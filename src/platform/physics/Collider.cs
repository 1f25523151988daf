namespace Zarelle.Platform;

/// <summary>A shape at its object that rays hit and triggers feel, while enabled. It never pushes anything.</summary>
public abstract class Collider : Component
{
    /// <summary>In the object's own space.</summary>
    public Vector3 Centre { get; set; }

    /// <summary>A trigger reports what touches it; falling bodies and particles pass through it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Off for an area that must not stand between the finger and what lies behind it.</summary>
    public bool SeenByRays { get; set; } = true;

    public string Tag => Object.Tag;
    public Vector3 WorldCentre => Object.PointToWorld(Centre);
    public abstract Bounds WorldBounds { get; }

    /// <summary>The shape as it stands in the world. A flat collider has none, and takes no part in triggers.</summary>
    internal virtual Volume? Volume => null;

    internal ContactState Contact;

    /// <summary>A ray that starts inside misses. The direction must have length 1.</summary>
    public bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity)
    {
        var found = Intersect(ray, out var distance, out var normal) && distance <= maxDistance;
        hit = found ? new RayHit(this, ray.At(distance), normal, distance) : default;
        return found;
    }

    private protected virtual bool Intersect(Ray ray, out float distance, out Vector3 normal) =>
        Volume!.Value.Intersect(ray, out distance, out normal);

    protected override void OnEnabled() => Physics.Add(this);
    protected override void OnDisabled() => Physics.Remove(this);
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;
    public override Bounds WorldBounds => Bounds.Around(Centre, Vector3.Abs(Size)).Transformed(Object.ToWorld);
    internal override Volume? Volume => Platform.Volume.Box(Centre, Size, Object.ToWorld);
}

public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;
    public override Bounds WorldBounds => Volume!.Value.Bounds;
    internal override Volume? Volume => Platform.Volume.Sphere(Centre, Radius, Object.ToWorld);
}

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Object => Collider.Object;
}
