namespace Zarelle.Platform;

/// <summary>
/// A rectangle around its object, anchored in its parent's. The object's own position is the truth:
/// move it any way you like, and the anchored position follows.
/// </summary>
public sealed class UiRect : Component
{
    static readonly Vector2 Middle = new(0.5f);

    Vector2 anchorMin = Middle, anchorMax = Middle, pivot = Middle, sizeDelta = new(100), anchorPoint;
    Vector2? authoredPosition;
    UiRect? anchoredIn;

    /// <summary>A fraction of the parent's rectangle, from its bottom left.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Reshape(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Reshape(ref anchorMax, value); }

    /// <summary>Where the object lies in the rectangle, as a fraction.</summary>
    public Vector2 Pivot { get => pivot; set => Reshape(ref pivot, value); }

    /// <summary>How much larger it is than the span between its anchors.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Reshape(ref sizeDelta, value); }

    /// <summary>The pivot's distance from its anchor.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            if (Object is null) return authoredPosition ?? default;
            Settle();
            return Object.LocalPosition.XY() - anchorPoint;
        }
        set
        {
            if (Object is null)
            {
                authoredPosition = value;
                return;
            }
            Settle();
            Object.LocalPosition = (anchorPoint + value).WithZ(Object.LocalPosition.Z);
        }
    }

    public Vector2 Size { get => AnchorSpan + sizeDelta; set => SizeDelta = value - AnchorSpan; }
    public float Width { get => Size.X; set => Size = Size with { X = value }; }
    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    /// <summary>The bottom left corner's distance from the lower anchor.</summary>
    public Vector2 OffsetMin => AnchoredPosition - sizeDelta * pivot;

    /// <summary>The top right corner's distance from the upper anchor.</summary>
    public Vector2 OffsetMax => OffsetMin + sizeDelta;

    /// <summary>In the object's own space.</summary>
    public Rect Local => Size is var size ? new Rect(-size * pivot, size) : default;

    /// <summary>The upright box around it on the screen.</summary>
    public Rect OnScreen => Canvas.Of(Object)?.BoxOnScreen(Object, Local) ?? default;

    UiRect? Parent => Object?.Parent?.Get<UiRect>();
    Vector2 AnchorSpan => anchorMin == anchorMax || Parent is not { } parent ? default : parent.Size * (anchorMax - anchorMin);

    public bool ContainsScreenPoint(Vector2 point) => ScreenToLocal(point) is { } local && Local.Contains(local);

    /// <summary>Where a screen point falls on the rectangle's plane, if it does. Under no canvas it stands in the world.</summary>
    public Vector2? ScreenToLocal(Vector2 point) => Canvas.ScreenToLocal(Canvas.Of(Object)?.Space ?? CanvasSpace.World, Object, point);

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + sizeDelta * pivot;
    }

    protected override void OnLoad() => SettleAll();

    internal override void Attached()
    {
        if (authoredPosition is { } position) AnchoredPosition = position;
        SettleAll();
    }

    void Reshape(ref Vector2 field, Vector2 value)
    {
        if (field == value) return;
        if (Object is not null) Settle();
        field = value;
        if (Object is not null) SettleAll();
    }

    void SettleAll()
    {
        Settle();
        for (var i = 0; i < Object.Children.Count; i++) Object.Children[i].Get<UiRect>()?.SettleAll();
    }

    void Settle()
    {
        if (Parent is not { } parent) return;
        var area = parent.Local;
        var point = area.Min + area.Size * (anchorMin + (anchorMax - anchorMin) * pivot);

        // It follows its anchor within one parent and into its first; a move between parents has already placed it.
        var follows = anchoredIn is null || ReferenceEquals(anchoredIn, parent);
        if (follows && point != anchorPoint) Object.LocalPosition += (point - anchorPoint).WithZ();
        (anchorPoint, anchoredIn) = (point, parent);
    }
}

/// <summary>A component that works in its object's rectangle, and adds one if there is none.</summary>
public abstract class UiComponent : Component
{
    public UiRect Rect { get; private set; } = null!;

    internal override void Attached() => Rect = Object.Get<UiRect>() ?? Object.Add(new UiRect());
}
