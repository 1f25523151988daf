namespace Zarelle.Game;

/// <summary>One button of the activity menu.</summary>
public sealed class Activity : Component
{
    public ActivityType activityType;
    public ActivityBase? activityObj;
    public LerpScale? lerpScale;
    public bool clicked;

    /// <summary>Set by the button; the menu reads and clears it.</summary>
    public bool Clicked { get => clicked; set => clicked = value; }

    // Looked up when needed, because the menu also speaks to buttons that have never been shown.
    Button btnObj => field ??= Object.Require<Button>();

    protected override void OnLoad() => EndLerp();

    public void StartLerp()
    {
        if (lerpScale == null) return;
        lerpScale.Enabled = true;
        lerpScale.StartLerp();
    }

    public void EndLerp()
    {
        if (lerpScale == null) return;
        lerpScale.EndLerp();
        lerpScale.Enabled = false;
    }

    public void EnableInteraction() => btnObj.Interactable = true;
    public void DisableInteraction() => btnObj.Interactable = false;
    public void SetClicked() => btnObj.Colours = CommonUtils.GenerateColorBlock(CommonUtils.Dimmed);
    public void SetNotClicked() => btnObj.Colours = CommonUtils.GenerateColorBlock(Colour.White);
}
