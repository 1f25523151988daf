namespace Zarelle.Core;

/// <summary>A popup that offers to try the privacy policy again. Its buttons act when their animations have ended.</summary>
public sealed class PrivacyPolicyPopupController : Component
{
    public const string BACKGROUND = "PrivacyPolicyPopupBackground", MAIN = "PrivacyPolicyPopupMain";
    public const string BTN_CLOSE = "PrivacyPolicyPopupBtnClose", BTN_TRY_AGAIN = "PrivacyPolicyPopupBtnTryAgain";

    protected override void OnFirstEnabled()
    {
        Object.KeepAcrossScenes();
        Wire(BACKGROUND).action_callback = Object.Destroy;

        // With nothing to call, the panel only keeps taps from the background.
        Wire(MAIN);
        WireButton(BTN_CLOSE, Object.Destroy);
        WireButton(BTN_TRY_AGAIN, () =>
        {
            PrivacyPolicyController.Show();
            Object.Destroy();
        });
    }

    PrivacyPolicyCallbacks Wire(string name) => Object.Subtree().First(part => part.Name == name).Add(new PrivacyPolicyCallbacks());

    void WireButton(string name, Action onAnimationEnded)
    {
        var button = Wire(name);
        button.anim_completed_callback = onAnimationEnded;
        button.action_callback = () =>
        {
            button.Get<Animator>()?.Play(PrivacyPolicyCallbacks.TAP_CLIP);
            button.Get<SoundSource>()?.Play();
        };
    }
}

/// <summary>Relays the taps on one part of the popup, and the end of its animation.</summary>
public sealed class PrivacyPolicyCallbacks : Component, IPointerHandler
{
    public const string TAP_CLIP = "Tap";

    public Action? action_callback, anim_completed_callback;

    public void OnPointerClick(PointerEvent pointer) => action_callback?.Invoke();

    protected override void OnLoad() => Get<Animator>()?.Completed.AddListener(state =>
    {
        if (state == TAP_CLIP) anim_completed_callback?.Invoke();
    });
}
