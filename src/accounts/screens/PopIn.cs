namespace Zarelle.Accounts;

/// <summary>A panel that grows out of nothing over a dimmed screen, and shrinks away twice as fast.</summary>
public abstract class PopIn : Component
{
    const float Dimming = 0.3f;

    public UiImage overlay = null!;
    public SceneObject background = null!;
    public float panel_appear_speed = 0.5f;

    public float background_scale { get; private set; }

    /// <summary>The three states each pop-up names in its own enum, in this order.</summary>
    protected enum Phase { disabled, opened, hide }

    protected abstract Phase phase { get; set; }

    /// <summary>From the moment it is opened until it starts to shrink.</summary>
    public bool pop_up_opened { get; private set; }

    public virtual void DisableAllPanels()
    {
        (pop_up_opened, background_scale, phase) = (false, 0, Phase.disabled);
        background.Active = overlay.Object.Active = false;
    }

    protected void Open()
    {
        pop_up_opened = background.Active = overlay.Object.Active = true;
        phase = Phase.opened;
        Pose();
    }

    protected void Close() => (pop_up_opened, phase) = (false, Phase.hide);

    protected override void OnStep()
    {
        if (!background.Active) return;
        background_scale = Maths.Clamp01(background_scale + (phase == Phase.opened ? 1 : -2) * panel_appear_speed * Time.UnscaledDelta);
        Pose();
        if (phase == Phase.hide && background_scale == 0) DisableAllPanels();
    }

    void Pose() => (overlay.Alpha, background.LocalScale) = (Dimming * background_scale, new Vector3(background_scale));
}
