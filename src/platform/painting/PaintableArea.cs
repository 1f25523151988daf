namespace Zarelle.Platform;

/// <summary>Where brushes reach a paintable texture: a rounded body, with the picture projected on to it along its object's +z.</summary>
public sealed class PaintableArea : Component
{
    static readonly List<PaintableArea> open = [];

    public required PaintableTexture Texture { get; init; }

    /// <summary>The part of the object's own x and y that the picture covers. Brushes outside it miss.</summary>
    public required Rect Picture { get; init; }

    public Vector3 Centre { get; init; }

    /// <summary>Of the body. What sticks out beyond it counts as lying level with its centre.</summary>
    public Vector3 Radii { get; init; } = Vector3.One;

    internal static List<PaintableArea> Open => open;

    /// <summary>Where on the picture an eye sees a point.</summary>
    public bool TryProject(Vector3 eye, Vector3 point, out Vector2 uv)
    {
        var from = (Object.PointToLocal(eye) - Centre) / Radii;
        var along = ((Object.PointToLocal(point) - Centre) / Radii - from).Normalized();
        var nearest = from - along * Vector3.Dot(from, along);
        var hit = Centre + (nearest - along * MathF.Sqrt(MathF.Max(1 - nearest.LengthSquared(), 0))) * Radii;
        uv = new Vector2(0.5f) + (hit.XY() - Picture.Centre) / new Vector2(Picture.Width, -Picture.Height);
        return uv is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };
    }

    protected override void OnEnabled() => open.Add(this);
    protected override void OnDisabled() => open.Remove(this);
}
