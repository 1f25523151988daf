namespace Zarelle.Platform;

/// <summary>A number from 0 to 1, shown from left to right by a fill and a handle that rides on it. It takes no presses.</summary>
public sealed class Slider(UiImage fill, UiRect handle) : UiComponent
{
    public float Value
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            Show();
        }
    }

    protected override void OnLoad() => Show();

    void Show()
    {
        fill.FillAmount = Value;
        handle.AnchorMin = handle.AnchorMax = new Vector2(Value, 0.5f);
    }
}
