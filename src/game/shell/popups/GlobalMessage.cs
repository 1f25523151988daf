namespace Zarelle.Game;

/// <summary>The game's one toast, which says that no ad is ready. It goes after a while, or at the next press.</summary>
public sealed class GlobalMessage : Component
{
    public static GlobalMessage instance = null!;

    /// <summary>On the toast itself, which pops in when switched on.</summary>
    public LerpScale lerpScale = null!;

    public float visibleTime = 3;

    float visibleTimer;

    /// <summary>The toast's text is authored, so the message is not shown.</summary>
    public static void Show(string message = "") => SetShown(true);

    public static void Hide() => SetShown(false);
    public static void HideOnClick() => Hide();
    public static bool IsActive() => instance != null && instance.lerpScale.Object.Active;

    public static void AnnounceNoAd()
    {
        SFXController.instance.PlayOneShot(SFXTitle.UI_Error);
        Show();
    }

    protected override void OnLoad()
    {
        if (this.BecomeLasting(ref instance)) Hide();
    }

    protected override void OnStep()
    {
        if (IsActive() && ((visibleTimer += Time.Delta) >= visibleTime || Pointer.WentDown)) Hide();
    }

    static void SetShown(bool shown) => (instance.lerpScale.Object.Active, instance.visibleTimer) = (shown, 0);
}
