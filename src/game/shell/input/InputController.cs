namespace Zarelle.Game;

/// <summary>The first finger, rays through the screen, and the gate on all input to the world.</summary>
public static class InputController
{
    /// <summary>While false, taps and drags on things in the world are ignored. The UI is not affected.</summary>
    public static bool worldInteraction = true;

    static readonly List<RayHit> Hits = [];
    static bool hasTouch;

    /// <summary>False in the step in which the finger lifts.</summary>
    public static bool TouchExists(out Vector3 position)
    {
        var isDown = Pointer.Touch is { Phase: not TouchPhase.Ended };
        position = Pointer.Position.WithZ();
        hasTouch |= isDown;
        return isDown;
    }

    /// <summary>Still true in the step in which the finger lifts.</summary>
    public static bool TouchExists()
    {
        hasTouch |= Pointer.Touch is not null;
        return Pointer.Touch is not null;
    }

    public static bool TouchStart(out Vector3 position)
    {
        position = Pointer.Position.WithZ();
        return TouchStart();
    }

    public static bool TouchStart() => Pointer.Touch is { Phase: TouchPhase.Began };

    /// <summary>Also reports, once, a finger that left while nobody was asking.</summary>
    public static bool TouchEnd()
    {
        var ended = Pointer.Touch is { } touch ? touch.Phase == TouchPhase.Ended : hasTouch;
        if (ended) hasTouch = false;
        return ended;
    }

    public static bool IsPointerOverUIObject(Vector2 screenPosition) => UiHits.Top(screenPosition) is not null;

    /// <summary>Nearest first.</summary>
    public static RayHit[] RaycastTowards3D(Camera camera, Vector2 screenPosition)
    {
        Physics.RaycastAll(camera.RayThrough(screenPosition), Hits);
        return Taken();
    }

    public static bool TouchHitTag(Camera camera, Vector2 screenPosition, string tag) =>
        Physics.Raycast(camera.RayThrough(screenPosition), out _, tag: tag);

    /// <summary>The flat colliders on a line in x and y from the camera through the screen point, nearest first.</summary>
    public static RayHit[] RaycastTowards2D(Camera camera, Vector3 screenPosition)
    {
        var origin = camera.Object.Position.XY();
        Physics.RaycastAllFlat(origin, camera.ScreenToWorld(screenPosition).XY() - origin, Hits);
        return Taken();
    }

    /// <summary>Empties the shared list, which would otherwise hold on to what it hit after its scene has gone.</summary>
    static RayHit[] Taken()
    {
        RayHit[] taken = [.. Hits];
        Hits.Clear();
        return taken;
    }
}
