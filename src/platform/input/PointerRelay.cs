namespace Zarelle.Platform;

/// <summary>Raises event lists for what the pointer does to its object, in the UI or on a collider.</summary>
public class PointerRelay : Component, IPointerHandler, IDragHandler
{
    public EventList Down { get; } = [];
    public EventList Up { get; } = [];
    public EventList Clicked { get; } = [];

    /// <summary>Lifting the finger counts as leaving.</summary>
    public EventList Exited { get; } = [];

    public EventList<PointerEvent> DragBegan { get; } = [];
    public EventList<PointerEvent> Dragged { get; } = [];
    public EventList<PointerEvent> DragEnded { get; } = [];

    bool IDragHandler.WantsDrag => !(DragBegan.IsEmpty && Dragged.IsEmpty && DragEnded.IsEmpty);

    public virtual void OnPointerDown(PointerEvent pointer) => Down.Invoke();
    public virtual void OnPointerUp(PointerEvent pointer) => Up.Invoke();
    public virtual void OnPointerClick(PointerEvent pointer) => Clicked.Invoke();
    public void OnPointerExit(PointerEvent pointer) => Exited.Invoke();
    public void OnBeginDrag(PointerEvent pointer) => DragBegan.Invoke(pointer);
    public void OnDrag(PointerEvent pointer) => Dragged.Invoke(pointer);
    public void OnEndDrag(PointerEvent pointer) => DragEnded.Invoke(pointer);
}
