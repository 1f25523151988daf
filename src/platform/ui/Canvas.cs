namespace Zarelle.Platform;

public enum CanvasSpace
{
    /// <summary>Over everything. World positions under it are screen points.</summary>
    Overlay,

    /// <summary>Fills the main camera's view at a distance, so that things can fly between it and the world.</summary>
    Camera,

    /// <summary>Stands in the world wherever its object does.</summary>
    World,
}

/// <summary>The root of a piece of UI. What lies under it is drawn in tree order, later things on top.</summary>
public sealed class Canvas : UiComponent
{
    static readonly List<Canvas> Running = [];

    public CanvasSpace Space { get; init; }

    /// <summary>Higher is on top. Overlays are above all others, and a scene loaded on top above those under it.</summary>
    public int Order { get; set; }

    /// <summary>How far a camera-space canvas stands from the camera. Nearer things in the world hide it.</summary>
    public float PlaneDistance { get; set; } = 3;

    /// <summary>Whether a press on it is kept from the colliders behind it. Its own colliders always feel it.</summary>
    public bool BlocksWorld { get; set; } = true;

    /// <summary>An overlay that paints the whole screen: the world and the canvases under it are not drawn.</summary>
    public bool IsOpaque { get; set; }

    /// <summary>While it runs, a press is for the UI alone: rules that follow the touch do not feel it.</summary>
    public bool IsModal { get; init; }

    internal static bool AnyIsModal => Running.Exists(static canvas => canvas.IsModal);

    /// <summary>Whether an opaque overlay hides the world.</summary>
    public static bool CoversWorld => Running.Exists(static canvas => canvas.IsOpaque);

    /// <summary>The running canvases, bottom first.</summary>
    internal static List<Canvas> Ordered
    {
        get
        {
            // An insertion sort: stable, free of garbage, and one pass when nothing has changed.
            for (var i = 1; i < Running.Count; i++)
                for (var j = i; j > 0 && Running[j - 1].Rank.CompareTo(Running[j].Rank) > 0; j--)
                    (Running[j - 1], Running[j]) = (Running[j], Running[j - 1]);
            return Running;
        }
    }

    (bool, int, int, bool) Rank => (Space == CanvasSpace.Overlay, SceneLevel, Order, Space == CanvasSpace.Camera);

    int SceneLevel
    {
        get
        {
            var level = 0;
            while (level < Scenes.All.Count - 1 && Scenes.All[level] != Object.Scene) level++;
            return level;
        }
    }

    /// <summary>Whether an opaque overlay lies over a thing, be it in a canvas or in the world.</summary>
    public static bool Covers(SceneObject thing) =>
        Ordered.FindLastIndex(static canvas => canvas.IsOpaque) is >= 0 and var cover
        && (Of(thing) is not { } own || Running.IndexOf(own) < cover);

    public static Canvas? Of(SceneObject part) => part.GetAbove<Canvas>();

    /// <summary>Where any object is seen, be it in a canvas or in the world.</summary>
    public static Vector2 ScreenPointOf(SceneObject thing) =>
        Of(thing)?.WorldToScreen(thing.Position) ?? Camera.Main?.WorldToScreen(thing.Position).XY() ?? default;

    public Vector2 WorldToScreen(Vector3 world) =>
        Space != CanvasSpace.Overlay && Camera.Main is { } camera ? camera.WorldToScreen(world).XY() : world.XY();

    internal static Vector2? ScreenToLocal(CanvasSpace space, SceneObject part, Vector2 point)
    {
        var scale = part.WorldScale;
        if (scale.X == 0 || scale.Y == 0) return null;
        var ray = space != CanvasSpace.Overlay && Camera.Main is { } camera
            ? camera.RayThrough(point) : new Ray(point.WithZ(-1e3f), Vector3.UnitZ);
        var normal = part.Forward;
        var distance = Vector3.Dot(part.Position - ray.Origin, normal) / Vector3.Dot(ray.Direction, normal);
        return distance >= 0 && float.IsFinite(distance) ? part.PointToLocal(ray.At(distance)).XY() : null;
    }

    /// <summary>
    /// Screen units that one unit of a canvas in the world covers, to the power of two above, so that its letters keep their sheet
    /// while the camera moves a little.
    /// </summary>
    public float UnitsOnScreen()
    {
        var seen = BoxOnScreen(Object, new Rect(0, 0, 1, 1)).Height;
        return MathF.Pow(2, MathF.Ceiling(MathF.Log2(Maths.Clamp(seen, 0.25f, 256))));
    }

    internal Rect BoxOnScreen(SceneObject part, Rect local)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (var corner = 0; corner < 4; corner++)
        {
            var point = WorldToScreen(part.PointToWorld((local.Min + local.Size * new Vector2(corner & 1, corner >> 1)).WithZ()));
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return Platform.Rect.Between(min, max);
    }

    /// <summary>Puts the camera-space canvases back before the camera, once it has moved.</summary>
    internal static void PlaceAll()
    {
        foreach (var canvas in Running) canvas.Place();
    }

    internal override void Attached()
    {
        base.Attached();
        if (Space != CanvasSpace.World) Rect.Size = Screen.Reference;
    }

    protected override void OnLoad() => Place();
    protected override void OnFirstEnabled() => Place();
    protected override void OnDisabled() => Running.Remove(this);

    protected override void OnEnabled()
    {
        Running.Add(this);
        Place();
    }

    void Place()
    {
        if (Space == CanvasSpace.World) return;
        Rect.Size = Screen.Size * Screen.Reference.Y / Screen.Size.Y;
        var (position, rotation, height) = ((Screen.Size / 2).WithZ(), Quaternion.Identity, Screen.Size.Y);
        if (Space == CanvasSpace.Camera && Camera.Main is { } camera)
            (position, rotation, height) =
                (camera.Object.Position + camera.Object.Forward * PlaneDistance, camera.Object.Rotation,
                    2 * camera.HalfHeightAt(PlaneDistance));
        var scale = Vectors.SafeDivide(new Vector3(height / Screen.Reference.Y), Object.Parent?.WorldScale ?? Vector3.One, Vector3.One);
        if (Object.Position != position || Object.Rotation != rotation || Object.LocalScale != scale)
            (Object.Position, Object.Rotation, Object.LocalScale) = (position, rotation, scale);
    }
}
