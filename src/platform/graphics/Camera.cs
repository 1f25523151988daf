namespace Zarelle.Platform;

/// <summary>Looks along its object's +z. The one enabled last is the main camera.</summary>
public sealed class Camera : Component
{
    static readonly List<Camera> Running = [];

    public static Camera? Main => Running.Count > 0 ? Running[^1] : null;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.5f;
    public float Far { get; set; } = 400;
    public Colour Background { get; set; } = Colour.White;

    /// <summary>A painted sky, stretched over the whole picture behind everything. It does not move with the camera.</summary>
    public Texture? Backdrop { get; set; }

    /// <summary>Half the height of what is seen at a depth.</summary>
    public float HalfHeightAt(float depth) => Orthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView * Maths.DegreesToRadians / 2);

    /// <summary>A screen point, with the depth in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var seen = Quaternion.Conjugate(Object.Rotation).Turn(world - Object.Position);
        var half = HalfHeightAt(seen.Z);
        return new Vector3(Screen.Size / 2 + (half == 0 ? Vector2.Zero : seen.XY() / half * Screen.Height / 2), seen.Z);
    }

    /// <summary>Takes a screen point with the depth in front of the camera as z.</summary>
    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var across = (screen.XY() - Screen.Size / 2) * 2 / Screen.Height * HalfHeightAt(screen.Z);
        return Object.Position + Object.Rotation.Turn(across.WithZ(screen.Z));
    }

    public Ray RayThrough(Vector2 screen)
    {
        var origin = ScreenToWorld(screen.WithZ(Near));
        return new Ray(origin, (ScreenToWorld(screen.WithZ(Near + 10)) - origin).Normalized());
    }

    public override void ListAssets(ICollection<Asset> assets)
    {
        if (Backdrop is not null) assets.Add(Backdrop);
    }

    protected override void OnEnabled() => Running.Add(this);
    protected override void OnDisabled() => Running.Remove(this);
}
