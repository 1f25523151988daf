namespace Zarelle.Platform;

/// <summary>
/// Slides a larger rectangle behind its own: by dragging, with inertia and springy ends, or by the wheel.
/// Add a <see cref="UiMask"/> to hide what is outside.
/// </summary>
public sealed class ScrollArea : UiComponent, IDragHandler, IWheelHandler
{
    // The share of its speed that is left after a second of coasting.
    const float Glide = 0.135f;

    const float SpringTime = 0.1f, WheelStep = 110, RestingSpeed = 1;

    Vector2 grabbedAt, contentAtGrab, lastPosition;
    Vector2? springingSize;

    /// <summary>A child. When it is smaller than the area, its pivot says where it rests.</summary>
    public required UiRect Content { get; init; }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>Of the content, in canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>About how many screen units one of its own units covers, for an area that is scaled up.</summary>
    public float UnitSize { get; init; } = 1;

    public bool IsDragging { get; private set; }

    /// <summary>Raised with the normalised position whenever the content has moved.</summary>
    public EventList<Vector2> Scrolled { get; } = [];

    /// <summary>(0, 0) shows the content's bottom left and (1, 1) its top right. An axis with nothing to scroll reads 0.</summary>
    public Vector2 NormalisedPosition
    {
        get => new(HorizontalPosition, VerticalPosition);
        set => (HorizontalPosition, VerticalPosition) = (value.X, value.Y);
    }

    public float HorizontalPosition { get => Normalised(0); set => Normalise(0, value); }
    public float VerticalPosition { get => Normalised(1); set => Normalise(1, value); }

    Vector2 Position
    {
        get => Content.Object.LocalPosition.XY();
        set => Content.Object.LocalPosition = value.WithZ(Content.Object.LocalPosition.Z);
    }

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);
    Vector2 Slack => Vector2.Max(Content.Size - Rect.Size, Vector2.Zero);

    /// <summary>The content's position at a normalised position of zero.</summary>
    Vector2 Origin => Rect.Local.Min + Vector2.Max(Content.Size, Rect.Size) * Content.Pivot;

    public void StopMovement() => Velocity = default;

    void IDragHandler.OnGrab(PointerEvent pointer) => StopMovement();

    void IDragHandler.OnBeginDrag(PointerEvent pointer) =>
        (IsDragging, grabbedAt, contentAtGrab) = (true, Rect.ScreenToLocal(pointer.Position - pointer.Delta) ?? default, Position);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!IsDragging || Rect.ScreenToLocal(pointer.Position) is not { } local) return;
        var wanted = contentAtGrab + (local - grabbedAt) * Axes;
        var beyond = (wanted - Limited(wanted)) * Axes;
        var next = wanted - beyond + beyond * 0.5f / (Vector2.One + Vector2.Abs(beyond) / Rect.Size);
        Velocity = Vectors.Lerp(Velocity, (next - Position) / Time.UnscaledDelta, 0.35f);
        Position = next;
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => IsDragging = false;

    void IWheelHandler.OnWheel(Vector2 notches)
    {
        var move = Vertical ? -notches : new Vector2(notches.Y - notches.X, 0);
        StopMovement();
        Position += (Limited(Position + move * WheelStep / UnitSize) - Position) * Axes;
    }

    protected override void OnDisabled() => (IsDragging, Velocity) = (false, default);

    protected override void OnLateStep()
    {
        if (!IsDragging) Coast();
        if (Position == lastPosition) return;
        lastPosition = Position;
        Scrolled.Invoke(NormalisedPosition);
    }

    void Coast()
    {
        // Content that grows while it springs back would otherwise glide on with the spring's speed.
        if (springingSize is { } size && size != Content.Size) StopMovement();
        springingSize = (Position - Limited(Position)) * Axes == default ? null : Content.Size;

        var (position, velocity, limited) = (Position, Velocity * Axes, Limited(Position));
        for (var axis = 0; axis < 2; axis++)
        {
            if (Axes[axis] == 0) continue;
            var speed = velocity[axis];
            if (MathF.Abs(position[axis] - limited[axis]) * UnitSize > 0.05f)
                position[axis] = Maths.SmoothDamp(position[axis], limited[axis], ref speed, SpringTime, Time.UnscaledDelta);
            else
            {
                speed = MathF.Abs(speed) * UnitSize < RestingSpeed ? 0 : speed * MathF.Pow(Glide, Time.UnscaledDelta);
                position[axis] = limited[axis] + speed * Time.UnscaledDelta;
            }
            velocity[axis] = speed;
        }
        Velocity = velocity;
        if (position != Position) Position = position;
    }

    Vector2 Limited(Vector2 position) => Vector2.Clamp(position, Origin - Slack, Origin);
    float Normalised(int axis) => Slack[axis] > 0 ? (Origin - Position)[axis] / Slack[axis] : 0;

    void Normalise(int axis, float fraction)
    {
        var position = Position;
        position[axis] = (Origin - Slack * fraction)[axis];
        Position = position;
    }
}
