namespace Zarelle.Game;

/// <summary>Swells or squashes along a curve while pressed, on top of whatever size its object has.</summary>
public sealed class UIAnimatedButton : Component, IPointerHandler
{
    const float Smoothing = 0.02f;

    public bool clicked;
    public Curve curve = Curve.EaseInOut;
    public float animationSpeed = 2, amplitude = 1;

    float animationTime, lastScale, scaleVelocity;

    public void SetClicked(bool value) => clicked = value;
    public void OnPointerDown(PointerEvent pointer) => clicked = true;
    public void OnPointerUp(PointerEvent pointer) => clicked = false;

    protected override void OnLateStep()
    {
        animationTime = Maths.Clamp01(animationTime + Time.Delta * (clicked ? animationSpeed : -animationSpeed));
        var target = clicked ? curve.Evaluate(animationTime) : 1 - curve.Evaluate(1 - animationTime);
        var scale = Maths.SmoothDamp(lastScale, target * amplitude, ref scaleVelocity, Smoothing, Time.Delta);
        if (scale != lastScale) Object.LocalScale += new Vector3(scale - lastScale);
        lastScale = scale;
    }
}

/// <summary>A touch area under an animated button, which works that button.</summary>
public sealed class UIAnimatedButtonEventTrigger : PointerRelay
{
    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        Object.Parent?.Get<UIAnimatedButton>()?.SetClicked(true);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        Object.Parent?.Get<UIAnimatedButton>()?.SetClicked(false);
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        base.OnPointerClick(pointer);
        Object.Parent?.Get<Button>()?.Clicked.Invoke();
        if (Object.Parent?.Get<Toggle>() is { } toggle) toggle.IsOn = !toggle.IsOn;
    }
}
