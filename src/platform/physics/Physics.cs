namespace Zarelle.Platform;

/// <summary>Questions about the enabled colliders, as they stand at this moment. A null layer or tag means any.</summary>
public static class Physics
{
    public const float Unlimited = float.PositiveInfinity;

    static readonly List<Collider> Running = [];

    public static IReadOnlyList<Collider> Colliders => Running;

    /// <summary>The nearest hit.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, float maxDistance = Unlimited, string? layer = null, string? tag = null)
    {
        ray = ray with { Direction = ray.Direction.Normalized() };
        hit = default;
        foreach (var collider in Running)
            if (Matches(collider, layer, tag) && collider.Raycast(ray, out var next, maxDistance))
                (hit, maxDistance) = (next, next.Distance);
        return hit.Collider is not null;
    }

    /// <summary>Replaces what the list holds with every hit, nearest first.</summary>
    public static void RaycastAll(Ray ray, List<RayHit> hits, string? tag = null)
    {
        ray = ray with { Direction = ray.Direction.Normalized() };
        hits.Clear();
        foreach (var collider in Running)
            if (Matches(collider, layer: null, tag) && collider.Raycast(ray, out var hit)) hits.Add(hit);
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    /// <summary>The same for the flat colliders, with a ray in the world's x and y.</summary>
    public static void RaycastAllFlat(Vector2 origin, Vector2 direction, List<RayHit> hits)
    {
        direction = direction.Normalized();
        hits.Clear();
        foreach (var collider in Running)
            if (collider is PolygonCollider { SeenByRays: true } flat && flat.DistanceAlong(origin, direction) is < Unlimited and var far)
                hits.Add(new RayHit(flat, (origin + direction * far).WithZ(flat.WorldCentre.Z), -direction.WithZ(), far));
        hits.Sort(static (a, b) => (a.Distance, a.Point.Z).CompareTo((b.Distance, b.Point.Z)));
    }

    /// <summary>Of the flat colliders that cover a world x and y, the one with the lowest z.</summary>
    public static PolygonCollider? OverlapPoint(Vector2 point)
    {
        PolygonCollider? front = null;
        foreach (var collider in Running)
            if (collider is PolygonCollider { SeenByRays: true } flat
                && (front is null || flat.WorldCentre.Z < front.WorldCentre.Z) && flat.Overlaps(point)) front = flat;
        return front;
    }

    internal static void Add(Collider collider)
    {
        collider.Contact = new ContactState { Index = Running.Count, Serial = Contacts.NextSerial() };
        Running.Add(collider);
    }

    internal static void Remove(Collider collider)
    {
        var index = collider.Contact.Index;
        (Running[index] = Running[^1]).Contact.Index = index;
        Running.RemoveAt(Running.Count - 1);
    }

    static bool Matches(Collider collider, string? layer, string? tag) =>
        collider.SeenByRays && (layer is null || collider.Object.Layer == layer) && (tag is null || collider.Object.Tag == tag);
}
