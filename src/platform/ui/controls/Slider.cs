namespace Zarelle.Platform;

/// <summary>A number shown along its rectangle. For a bar that only shows, make it not interactable.</summary>
public sealed class Slider : Control, IDragHandler
{
    public Slider() => Colours = new ColourSet(Colour.White, Colour.White, Colour.White);

    public float Min { get; set; }
    public float Max { get; set; } = 1;

    /// <summary>From the bottom up, instead of from left to right.</summary>
    public bool Vertical { get; init; }

    /// <summary>Its fill amount follows the value.</summary>
    public UiImage? FillImage { get; set; }

    /// <summary>Its anchor follows the value.</summary>
    public UiRect? Handle { get; set; }

    public EventList<float> Changed { get; } = [];

    public float Value
    {
        get;
        set
        {
            value = Maths.Clamp(value, Min, Max);
            if (field == value) return;
            field = value;
            Show();
            Changed.Invoke(value);
        }
    }

    bool IDragHandler.WantsDrag => IsUsable;

    void IDragHandler.OnDrag(PointerEvent pointer) => OnPress(pointer);

    protected override void OnLateStep() => Show();
    protected override void OnLoad() => Show();

    private protected override void OnPress(PointerEvent pointer)
    {
        if (Rect.ScreenToLocal(pointer.Position) is not { } local) return;
        var along = (local - Rect.Local.Min) / Rect.Size;
        Value = Maths.Lerp(Min, Max, Vertical ? along.Y : along.X);
    }

    void Show()
    {
        var fraction = Maths.InverseLerp(Min, Max, Value);
        FillImage?.FillAmount = fraction;
        if (Handle != null) Handle.AnchorMin = Handle.AnchorMax = Vertical ? new Vector2(0.5f, fraction) : new Vector2(fraction, 0.5f);
    }
}
