namespace Zarelle.Game;

/// <summary>A tab of the palette.</summary>
public sealed class PalletTypeButton : Component
{
    /// <summary>Invites a tap on the tab that is not open.</summary>
    public SceneObject highlight = null!;

    public SceneObject palletObj = null!;
    public ButtonBase buttonBase = null!;

    public void Activate()
    {
        (highlight.Active, palletObj.Active) = (false, true);
        buttonBase.SetClicked();
    }

    public void Deactivate()
    {
        (highlight.Active, palletObj.Active) = (true, false);
        buttonBase.SetNotClicked();
    }
}
