/*
 * Shows and hides the reward background and records which phase it is in. ShowHearthBackground and
 * HideHearthBackground set an animator trigger and a moving state. The later changes come back as
 * clip events through GradienBackgroundAnimations, which passes them to the static instance. No
 * method here checks the state before acting, so callers must keep the order themselves.
 */
namespace Zarelle.Game;

public enum BackgroundStates { Neutral, MovingIn, MoveInDone, MovingOut }

/// <summary>The wall of hearts that a reward is revealed against. The wallet and the level make way while it is up.</summary>
public sealed class GradientBackgroundController : Component
{
    public static GradientBackgroundController instance = null!;

    public SceneObject background = null!, itemSpawnPoint = null!;
    public Animator backgroundAnimator = null!;
    public BackgroundStates backgroundState;

    public void ShowHearthBackground()
    {
        background.Active = true;
        backgroundAnimator.SetTrigger("Show");
        backgroundState = BackgroundStates.MovingIn;
        CurrencyUI.instance.Hide();
        LevelUI.instance.SetUIVisible(false);
    }

    public void HideHearthBackground()
    {
        backgroundAnimator.SetTrigger("Hide");
        // Only starts the way out. The object stays active for its clip, and the wallet and level
        // stay hidden, until TurnOffHearthBackground runs.
        backgroundState = BackgroundStates.MovingOut;
    }

    /// <summary>
    /// Doesn't touch backgroundState, which goes back to neutral through a call of its own.
    /// </summary>
    public void TurnOffHearthBackground()
    {
        CurrencyUI.instance.Show();
        LevelUI.instance.SetUIVisible(true);
        background.Active = false;
    }

    public void SetBackgroundStateToNeutral() => backgroundState = BackgroundStates.Neutral;
    public void SetBackgroundStateToMoveInDone() => backgroundState = BackgroundStates.MoveInDone;
    public BackgroundStates GetBackgroundState() => backgroundState;
    public void PlayWhooshSound() => SFXController.instance.PlayOneShot(SFXTitle.UI_PanelWhoosh);

    protected override void OnLoad() => this.BecomeOnly(ref instance);
}

/// <summary>Answers the events of the background's clips.</summary>
public sealed class GradienBackgroundAnimations : Component
{
    /// <summary>
    /// Needs the controller's OnLoad to have run, as that is where the instance is set.
    /// </summary>
    public void SetBackgroundStateToNeutralEvent() => GradientBackgroundController.instance.SetBackgroundStateToNeutral();
    public void SetBackgroundStateToMoveInDoneEvent() => GradientBackgroundController.instance.SetBackgroundStateToMoveInDone();
    public void TurnOffHearthBackgroundEvent() => GradientBackgroundController.instance.TurnOffHearthBackground();
    public void PlayWhooshSoundEvent() => GradientBackgroundController.instance.PlayWhooshSound();
}
