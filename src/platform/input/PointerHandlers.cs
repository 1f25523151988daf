namespace Zarelle.Platform;

/// <param name="Position">On the screen.</param>
/// <param name="Delta">How far it has moved in this step.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta)
{
    internal static PointerEvent Now => new(Pointer.Position, Pointer.PressPosition, Pointer.Position - Pointer.LastPosition);
}

/// <summary>
/// For a component that feels presses on its object's UI rectangle or collider, or on those under it.
/// A press goes to the running handlers of the nearest object that has any, and all that follows goes to the same ones.
/// </summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>At every later step of the press.</summary>
    void OnPointerHeld(PointerEvent pointer) { }

    /// <summary>Wherever the pointer is by then, and even if the component has been disabled.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>After the release, when that was still on the object and nothing else took the press as a drag.</summary>
    void OnPointerClick(PointerEvent pointer) { }

    /// <summary>The press slid off, became another object's drag, or was lifted.</summary>
    void OnPointerExit(PointerEvent pointer) { }

    /// <summary>The press slid back on.</summary>
    void OnPointerReturn(PointerEvent pointer) { }
}

/// <summary>For a component that takes drags begun on its object or under it, even on a button.</summary>
public interface IDragHandler
{
    /// <summary>When false, the drag is left to the objects above.</summary>
    bool WantsDrag => true;

    /// <summary>At the press, which may or may not become a drag.</summary>
    void OnGrab(PointerEvent pointer) { }

    void OnBeginDrag(PointerEvent pointer) { }

    /// <summary>At every step of the drag, moving or not.</summary>
    void OnDrag(PointerEvent pointer) { }

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IWheelHandler
{
    void OnWheel(Vector2 notches);
}
