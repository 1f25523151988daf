namespace Zarelle.Platform;

/// <summary>What a control's graphics are multiplied by in each state.</summary>
public readonly record struct ColourSet(Colour Normal, Colour Pressed, Colour Disabled)
{
    public static ColourSet Default => new(Colour.White, new Colour(0.95f, 0.92f, 0.97f), new Colour(0.86f, 0.82f, 0.92f, 0.65f));
}

/// <summary>A piece of UI that is worked by pressing its rectangle.</summary>
public abstract class Control : UiComponent, IPointerHandler, ITinting
{
    public bool Interactable { get; set; } = true;
    public ColourSet Colours { get; set; } = ColourSet.Default;

    /// <summary>A switched-off image on the same object, drawn untinted under it while it is not interactable and so see-through.</summary>
    public UiImage? Backing { get; set; }

    /// <summary>Interactable itself, and in no group that is not.</summary>
    public bool IsUsable => Interactable && UiGroup.AllowsInteraction(Object);

    /// <summary>Held down, with the pointer still on it.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>In the very step of a press, for the squash and the sound.</summary>
    public EventList Pressed { get; } = [];

    Colour ITinting.Tint => !Interactable ? Colours.Disabled : IsPressed ? Colours.Pressed : Colours.Normal;

    void IPointerHandler.OnPointerDown(PointerEvent pointer)
    {
        if (!(IsPressed = IsUsable)) return;
        Pressed.Invoke();
        OnPress(pointer);
    }

    void IPointerHandler.OnPointerReturn(PointerEvent pointer) => IsPressed = IsUsable;
    void IPointerHandler.OnPointerExit(PointerEvent pointer) => IsPressed = false;

    void IPointerHandler.OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable) OnClick();
    }

    private protected virtual void OnPress(PointerEvent pointer) { }
    private protected virtual void OnClick() { }
}

public sealed class Button : Control
{
    public EventList Clicked { get; } = [];

    private protected override void OnClick() => Clicked.Invoke();
}

public sealed class Toggle : Control
{
    bool isOn;

    /// <summary>Shown while it is on.</summary>
    public SceneObject? Mark { get; set; }

    public EventList<bool> Changed { get; } = [];

    /// <summary>A change raises <see cref="Changed"/>, whoever makes it.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            SetQuietly(value);
            Changed.Invoke(value);
        }
    }

    public void SetQuietly(bool on)
    {
        isOn = on;
        if (Mark != null) Mark.Active = on;
    }

    protected override void OnLoad() => SetQuietly(isOn);
    private protected override void OnClick() => IsOn = !isOn;
}
