namespace Zarelle.Ads;

/// <summary>Keeps the small "start_panel" ad up while the title screen is, as far as the account config allows.</summary>
public sealed class PanelAdController : Component
{
    public const int STATE_DISABLED = 0, STATE_WAITING = 1, STATE_SHOWING = 2;

    const float CheckInterval = 5;

    /// <summary>The account config's two answers. Accounts lie above ads, so the scene wires them.</summary>
    public required Func<bool> isConfigLoaded, showPromoPanel;

    public bool autoShow = true, autoClose = true, animationOnClose;

    float checkTimer = CheckInterval;

    public int state { get; private set; } = STATE_DISABLED;

    public void Show()
    {
        if (state == STATE_SHOWING || !isConfigLoaded() || !showPromoPanel()) return;
        state = AdServices.CanShowAd(AdLocation.KEYWORD_START_PANEL) ? STATE_SHOWING : STATE_WAITING;

        // A panel's show answers false although the panel is up.
        if (state == STATE_SHOWING) AdServices.ShowAd(AdLocation.KEYWORD_START_PANEL);
    }

    public void Hide()
    {
        AdServices.HidePanelAd(animationOnClose);
        state = STATE_DISABLED;
    }

    protected override void OnFirstEnabled()
    {
        if (!autoShow || state != STATE_DISABLED) return;
        state = STATE_WAITING;
        Show();
    }

    protected override void OnStep()
    {
        if (state == STATE_WAITING) Show();
        else if (state == STATE_SHOWING && (checkTimer -= TimeUtils.capped_unscaled_delta_time) <= 0)
        {
            checkTimer = CheckInterval;
            if (showPromoPanel()) return;
            animationOnClose = false;
            Hide();
        }
    }

    protected override void OnDestroyed()
    {
        if (autoClose) Hide();
    }
}
