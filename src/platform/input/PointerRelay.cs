namespace Zarelle.Platform;

/// <summary>Raises event lists for what the pointer does to its object, in the UI or on a collider.</summary>
public class PointerRelay : Component, IPointerHandler
{
    public EventList Down { get; } = [];
    public EventList Up { get; } = [];
    public EventList Clicked { get; } = [];

    /// <summary>Lifting the finger counts as leaving.</summary>
    public EventList Exited { get; } = [];

    public virtual void OnPointerDown(PointerEvent pointer) => Down.Invoke();
    public virtual void OnPointerUp(PointerEvent pointer) => Up.Invoke();
    public virtual void OnPointerClick(PointerEvent pointer) => Clicked.Invoke();
    public void OnPointerExit(PointerEvent pointer) => Exited.Invoke();
}
