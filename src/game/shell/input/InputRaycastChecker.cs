namespace Zarelle.Game;

/// <summary>Tells whether the pointer is on something with a certain tag.</summary>
public sealed class InputRaycastChecker : Component
{
    public string tag = "";
    public float raycastMaxDistance = 10;

    /// <summary>Only the topmost piece of UI counts.</summary>
    public bool IsTouchOverUI() => UiHits.Top(Pointer.Position) is { } top && top.Tag == tag;

    public bool WereTaggedItemsPressed() =>
        Camera.Main is { } camera && Physics.Raycast(camera.RayThrough(Pointer.Position), out _, raycastMaxDistance, tag: tag);
}
