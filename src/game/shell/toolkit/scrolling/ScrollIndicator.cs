namespace Zarelle.Game;

public enum ScrollDirection { Horizontal, Vertical }

public enum InputType { SliderToScrollView, ScrollViewToSlider }

public sealed class ScrollData
{
    public ScrollDirection scrollAxis;

    /// <summary>The knob's local minimum and maximum along the axis.</summary>
    public Vector2 scrollLimits;
}

/// <summary>A knob in the world that mirrors a list. A horizontal one can also be dragged to scroll it.</summary>
public sealed class ScrollIndicator : Component, IPointerHandler
{
    public bool invert;
    public InputType inputType = InputType.ScrollViewToSlider;
    public ScrollArea scrollRect = null!;
    public LerpScale? lerpScale;
    public ScrollData scrollData = new();

    /// <summary>The main camera, unless given.</summary>
    public Camera? mainCam;

    float distanceCameraToObject;

    Camera Viewer => mainCam ?? Camera.Main!;

    public void StartHint()
    {
        if (lerpScale == null) return;
        lerpScale.Enabled = true;
        lerpScale.StartLerp();
    }

    public void StopHint() => lerpScale?.Disable();

    public void UpdateSliderPosition()
    {
        var isVertical = scrollData.scrollAxis == ScrollDirection.Vertical;
        var along = isVertical ? scrollRect.VerticalPosition : 1 - scrollRect.HorizontalPosition;
        var position = Object.LocalPosition;
        position[isVertical ? 1 : 0] = Maths.Lerp(scrollData.scrollLimits.X, scrollData.scrollLimits.Y, invert ? 1 - along : along);
        Object.LocalPosition = position;
    }

    public void UpdateScrollRectPosition()
    {
        if (scrollData.scrollAxis != ScrollDirection.Horizontal) return;
        var (start, end) = (WorldXAt(scrollData.scrollLimits.Y), WorldXAt(scrollData.scrollLimits.X));
        var along = Maths.InverseLerp(start, end, Viewer.ScreenToWorld(Pointer.Position.WithZ(distanceCameraToObject)).X);
        Object.Position = Object.Position with { X = Maths.Lerp(start, end, along) };
        scrollRect.HorizontalPosition = along;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!InputController.worldInteraction) return;
        distanceCameraToObject = Object.Position.Z - Viewer.Object.Position.Z;
        inputType = InputType.SliderToScrollView;
        StopHint();
    }

    public void OnPointerHeld(PointerEvent pointer) => StopHint();
    public void OnPointerUp(PointerEvent pointer) => inputType = InputType.ScrollViewToSlider;

    protected override void OnStep()
    {
        if (inputType == InputType.ScrollViewToSlider) UpdateSliderPosition();
        else UpdateScrollRectPosition();
    }

    float WorldXAt(float localX) => Object.Parent?.PointToWorld(Object.LocalPosition with { X = localX }).X ?? localX;
}
