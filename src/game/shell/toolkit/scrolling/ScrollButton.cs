namespace Zarelle.Game;

public enum ScrollAxis { x, y }

/// <summary>A thing in the world that scrolls a list for as long as the finger stays on it.</summary>
public sealed class ScrollButton : Component, IPointerHandler
{
    public ScrollArea scrollRect = null!;
    public ScrollAxis scrollAxis;
    public int scrollDir = 1;
    public float scrollSpeed = 100;
    public bool scroll;

    public void OnPointerDown(PointerEvent pointer) => scroll |= InputController.worldInteraction;
    public void OnPointerExit(PointerEvent pointer) => scroll = false;

    protected override void OnStep()
    {
        if (scroll) scrollRect.Velocity = (scrollAxis == ScrollAxis.y ? Vector2.UnitY : Vector2.UnitX) * scrollSpeed * scrollDir;
    }
}
