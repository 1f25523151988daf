namespace Zarelle.Accounts;

/// <summary>A panel that grows out of nothing over a dimmed screen, and shrinks away twice as fast.</summary>
public abstract class PopIn : Component
{
    const float Dimming = 0.3f;

    public UiImage overlay = null!;
    public SceneObject background = null!;
    public float panel_appear_speed = 0.5f;

    public float background_scale { get; private set; }

    /// <summary>From the moment it is opened until it starts to shrink.</summary>
    public bool pop_up_opened { get; private set; }

    public virtual void DisableAllPanels()
    {
        (pop_up_opened, background_scale) = (false, 0);
        background.Active = overlay.Object.Active = false;
    }

    protected void Open()
    {
        pop_up_opened = background.Active = overlay.Object.Active = true;
        Pose();
    }

    protected void Close() => pop_up_opened = false;

    protected override void OnStep()
    {
        if (!background.Active) return;
        background_scale = Maths.Clamp01(background_scale + (pop_up_opened ? 1 : -2) * panel_appear_speed * Time.UnscaledDelta);
        Pose();
        if (!pop_up_opened && background_scale == 0) DisableAllPanels();
    }

    void Pose() => (overlay.Alpha, background.LocalScale) = (Dimming * background_scale, new Vector3(background_scale));
}
