namespace Zarelle.Platform;

/// <summary>A finger on the screen. Only the first counts, so its index is always 0.</summary>
public readonly record struct Finger(Vector2 StartPosition, Vector2 LastPosition, Vector2 Position, bool StartedOverUi, int Index = 0)
{
    /// <summary>From where it landed to where it is.</summary>
    public Vector2 Travel => Position - StartPosition;

    public Vector3 LastWorldPosition(Camera camera, float depth) => camera.ScreenToWorld(LastPosition.WithZ(depth));
}

/// <summary>The touch as events, wherever it lands.</summary>
public static class Fingers
{
    static bool startedOverUi;

    /// <summary>How far a finger travels for a whole swipe, on the screen.</summary>
    public const float SwipeThreshold = 173;

    public static event Action<Finger>? Down;

    /// <summary>At every step of the touch, the first and the last included.</summary>
    public static event Action<Finger>? Updated;

    public static event Action<Finger>? Up;

    internal static void Step()
    {
        if (Pointer.Touch is not { } touch) return;
        if (touch.Phase == TouchPhase.Began) startedOverUi = UiHits.Top(touch.Position) is not null;
        var finger = new Finger(Pointer.PressPosition, Pointer.LastPosition, touch.Position, startedOverUi);
        if (touch.Phase == TouchPhase.Began) Raise(Down, finger);
        Raise(Updated, finger);
        if (touch.Phase == TouchPhase.Ended) Raise(Up, finger);
    }

    static void Raise(Action<Finger>? listeners, Finger finger)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners)) Log.Guard(finger, listener);
    }
}

/// <summary>Hears the finger while it is running. An override of the enabling callbacks must call these.</summary>
public abstract class FingerListener : Component
{
    protected virtual void HandleFingerDown(Finger finger) { }
    protected virtual void HandleFingerUpdate(Finger finger) { }
    protected virtual void HandleFingerUp(Finger finger) { }

    protected override void OnEnabled()
    {
        Fingers.Down += HandleFingerDown;
        Fingers.Updated += HandleFingerUpdate;
        Fingers.Up += HandleFingerUp;
    }

    protected override void OnDisabled()
    {
        Fingers.Down -= HandleFingerDown;
        Fingers.Updated -= HandleFingerUpdate;
        Fingers.Up -= HandleFingerUp;
    }
}

/// <summary>The base of things that follow a swipe in one direction and say themselves when it is complete.</summary>
public abstract class SwipeDetector : Component
{
    /// <summary>In degrees: 0 is up, 90 right, 180 down and 270 left.</summary>
    public float RequiredAngle { get; set; }

    /// <summary>The whole width, in degrees, of the directions accepted.</summary>
    public float RequiredArc { get; set; } = 90;

    public EventList<Finger> Swiped { get; } = [];

    /// <summary>A finger that has not moved goes no way at all.</summary>
    public bool GoesTheRightWay(Vector2 travel) => travel != default
        && MathF.Abs(Maths.DeltaAngle(RequiredAngle, MathF.Atan2(travel.X, travel.Y) * Maths.RadiansToDegrees)) <= RequiredArc / 2;
}
