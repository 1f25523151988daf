namespace Zarelle.Game;

public static class CommonUtils
{
    /// <summary>The grey of a pressed or chosen button. It leans to violet, like every shadow in the game.</summary>
    public static readonly Colour Dimmed = new(0.76f, 0.68f, 0.86f);

    public static ColourSet GenerateColorBlock(Colour colour) =>
        new(colour, Pressed: Dimmed, Disabled: Colour.White.WithAlpha(0.65f));
}

/// <summary>A button that can look chosen.</summary>
public class ButtonBase : Component
{
    /// <summary>Found when first needed, since a button may be set before its object has ever been active.</summary>
    public Button btnObj => field ??= Object.Require<Button>();

    public void EnableInteraction() => btnObj.Interactable = true;
    public void DisableInteraction() => btnObj.Interactable = false;
    public virtual void SetClicked() => btnObj.Colours = CommonUtils.GenerateColorBlock(CommonUtils.Dimmed);
    public virtual void SetNotClicked() => btnObj.Colours = CommonUtils.GenerateColorBlock(Colour.White);
}

public sealed class ButtonPressEffect : Component
{
    public Vector3 originalPos, pressedPos;

    public void PressedOn() => Object.LocalPosition = pressedPos;
    public void PressedOff() => Object.LocalPosition = originalPos;

    protected override void OnLoad() => originalPos = Object.LocalPosition;
}

/// <summary>Relays a tap that is released on its collider.</summary>
public sealed class OnClickDo : Component, IPointerHandler
{
    public EventList onClickActions = [];

    public void OnPointerClick(PointerEvent pointer) => onClickActions.Invoke();
}

public sealed class UIToggle : Component
{
    public IReadOnlyList<SceneObject> canvases = [];

    public void ToggleOnOff()
    {
        foreach (var canvas in canvases) canvas.Active = !canvas.Active;
    }
}
