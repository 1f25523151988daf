/*
 * Shows and hides the title screen and records in introState whether it is up. Init picks the
 * first state from OnboardingManager's displayIntro, and later the play and home buttons change
 * it. MainSceneController calls Init and then compares introState in each step, so a change of
 * that field is what starts play. The animator does the visible hiding and showing. A small second
 * component plays a sound for its scene.
 */
namespace Zarelle.Game;

public enum IntroState { Enabled, Disabled }

/// <summary>The title, shown over the room once a run and again by the home button.</summary>
public sealed class IntroScreen : Component
{
    public static IntroScreen instance = null!;

    public Animator animator = null!;
    public SceneObject playButton = null!, privacyPolicy = null!;
    public AccountButton accountButton = null!;
    public PanelAdController? panelAdController;
    public IntroState introState;

    /// <summary>Play is on.</summary>
    public bool introHidden;

    protected override void OnLoad() => instance = this;

    public void Init()
    {
        SetState(OnboardingManager.instance.displayIntro ? IntroState.Enabled : IntroState.Disabled);
        // SetState merely records Disabled, so the screen has to be switched off here. No
        // animation runs on this path.
        if (introState == IntroState.Disabled) DisableIntroScreen();
    }

    public void SetState(IntroState state)
    {
        introState = state;
        if (state == IntroState.Enabled) EnableIntroScreen();
    }

    public void EnableIntroScreen()
    {
        InputController.worldInteraction = false;
        Object.Active = true;
        accountButton.Init();
        panelAdController?.Show();
    }

    public void DisableIntroScreen()
    {
        Object.Active = false;
        introHidden = true;
        panelAdController?.Hide();
    }

    public void PlayButtonClicked()
    {
        ResetTriggers();
        introHidden = true;
        ShowButtons(false);
        AnalyticsWrapper.TrackEventOnce("Usability", "ClickedPlay");
        // Set directly, with the object left active, so that the Hide animation can run.
        // DisableIntroScreen would take the screen away at once.
        introState = IntroState.Disabled;
        animator.SetTrigger("Hide");
    }

    public void ButtonClick_ShowIntro()
    {
        ResetTriggers();
        introHidden = false;
        SetState(IntroState.Enabled);
        animator.SetTrigger("Show");
    }

    /// <summary>
    /// Until the animation sends this, the buttons that PlayButtonClicked hid stay hidden, so play
    /// cannot be pressed halfway through showing.
    /// </summary>
    public void AnimEvent_ShowComplete() => ShowButtons(true);

    public void ButtonClick_PrivacyPolicy()
    {
        PrivacyPolicyController.Show();
        SFXController.instance.PlayOneShot(SFXTitle.UI_ButtonClick);
    }

    void ShowButtons(bool shown) => playButton.Active = accountButton.Object.Active = privacyPolicy.Active = shown;

    /// <summary>
    /// Clears both triggers, so that one left from an earlier click cannot fire after the new one.
    /// </summary>
    void ResetTriggers()
    {
        animator.ResetTrigger("Hide");
        animator.ResetTrigger("Show");
    }
}

/// <summary>Plays a sound when its scene starts.</summary>
public sealed class IntroSoundController : Component
{
    public SoundSource audioPlayer = null!;
    public Sound intro = null!;

    public override void ListAssets(ICollection<Asset> assets) => assets.Add(intro);

    protected override void OnFirstEnabled() => audioPlayer.Play(intro);
}
