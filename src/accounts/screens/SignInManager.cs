/*
 * Runs one sign-in attempt at a time and reports how it went. The privacy toggle unlocks the
 * button; SignIn then locks both and hands over to Authentication, whose two events bring the
 * result. Success stores the e-mail consent and unloads the scene, while failure unlocks the
 * controls and slides in a warning that leaves after 4 seconds or at a tap.
 */
namespace Zarelle.Accounts;

/// <summary>The sign-in screen. The provider's button works only once the privacy policy has been accepted.</summary>
public sealed class SignInManager : Component
{
    public const string WARNING_KEY = "warning";

    const float WarningSeconds = 4, WarningSlide = 0.15f;

    public Button btnClose = null!, signInGoogle = null!, warning = null!;

    /// <summary>Those of other platforms, where a scene has them.</summary>
    public Button? signInApple, signInFacebook;

    public Toggle toggle = null!, toggleEmail = null!;
    public SceneObject toggleBg = null!;
    public SceneObject? wrongCredentials;

    /// <summary>Carries the policy's and the terms' links, whose taps the scene points at <see cref="OpenURL"/>.</summary>
    public UiText termsAndPrivacyText = null!;

    Button btnSignIn = null!;
    SceneObject loadingIndicator = null!;
    /// <summary>
    /// The banner's place at load. Both slide targets are worked out from it, so repeated slides
    /// don't drift.
    /// </summary>
    Vector2 warningRest;
    Routine? warningTimer, warningSlide, wobble;
    bool wrongAnimationIsPlaying;

    public void OpenURL(string? url) => VantInAppBrowser.instance.OpenURL(url, DisplayOptions.GetDefaultOptions());

    public void CloseLoginPopup()
    {
        UnloadScene();
        // Brings the ad back after the screen is closed by hand. AccountButton hides it again if
        // the account panel is still loaded.
        Scenes.FindAll<PanelAdController>().FirstOrDefault()?.Show();
    }

    /// <summary>Whatever the failure, the banner speaks of the connection.</summary>
    public void ShowWarning(string text)
    {
        // The message passed in is stored, not shown.
        SavedData.SetString(WARNING_KEY, text);
        if (AccountTextManager.Instance.GetUIValue(nameof(Translations.no_internet_connection_warning)) is { Length: > 0 } shown)
            warning.Object.GetBelow<UiText>()!.Text = shown;
        // Interactable also serves as the sign that the banner is out, so it has to be off in the
        // scene at first. A failure 3 seconds into a warning doesn't extend it: the banner still
        // leaves at 4.
        if (warning.Interactable) return;
        SlideWarning(isOut: true);
        warningTimer = this.AfterRealSeconds(WarningSeconds, HideWarning);
    }

    public void HideWarning()
    {
        // Without this, the timer of a banner closed by a tap would cut the next one short.
        warningTimer?.Stop();
        if (warning.Interactable) SlideWarning(isOut: false);
    }

    protected override void OnLoad()
    {
        Authentication.UserSignedInSuccessfully += UserSignedInSuccessfully;
        Authentication.UserSignedInFailed += UserSignedInFailed;
        btnSignIn = signInGoogle;
        btnSignIn.Object.Active = true;
        // The spinner has to stay the button's first child.
        loadingIndicator = btnSignIn.Object.Children[0];
        warningRest = warning.Rect.AnchoredPosition;

        btnSignIn.Clicked.AddListener(SignIn);
        // Hears the release while the button is locked, which is when NotConfirmedPolicyClick has
        // something to do.
        btnSignIn.Object.Add(new PointerRelay { Up = { NotConfirmedPolicyClick } });
        btnClose.Clicked.AddListener(CloseLoginPopup);
        toggle.Changed.AddListener(_ => ToggleButtons());
        toggleEmail.Changed.AddListener(_ => AccountAnalytics.SignedInCheckedEmailConsent());
        warning.Clicked.AddListener(HideWarning);
        // Sets the buttons without going through ToggleButtons, which would record the starting
        // state as a user's choice.
        FollowToggle();
    }

    protected override void OnDestroyed()
    {
        Authentication.UserSignedInSuccessfully -= UserSignedInSuccessfully;
        Authentication.UserSignedInFailed -= UserSignedInFailed;
    }

    void ToggleButtons()
    {
        AccountAnalytics.SignedInCheckedPrivacy();
        FollowToggle();
        wrongCredentials?.Active = false;
    }

    void FollowToggle()
    {
        btnSignIn.Interactable = toggle.IsOn;
        signInApple?.Interactable = toggle.IsOn;
        signInFacebook?.Interactable = toggle.IsOn;
    }

    void NotConfirmedPolicyClick()
    {
        // A locked toggle means that a sign-in is running, so the policy isn't what holds the
        // button back.
        if (btnSignIn.Interactable || !toggle.Interactable || wrongAnimationIsPlaying) return;
        wobble?.Stop();
        wobble = StartRoutine(Wobble());
    }

    IEnumerator<Wait> Wobble()
    {
        // DeltaAngle turns a reading of 350 degrees into -10, so the swing takes the short way
        // from wherever an earlier wobble left off.
        var (scale, angle) = (toggleBg.LocalScale.X, Maths.DeltaAngle(0, toggleBg.LocalEuler.Z));
        foreach (var (toScale, toAngle, seconds) in new[] { (0.9f, -10f, 0.075f), (1.1f, 15, 0.15f), (1, 0, 0.15f) })
        {
            // The swing back to rest may be cut short by another wobble.
            wrongAnimationIsPlaying = toAngle != 0;
            // The 0.9 makes each swing reach its end without a spare step from rounding. At 0.02
            // seconds a step, the first swing of 0.075 runs at 0.02, 0.04, 0.06 and 0.08, and
            // stops as 0.10 is past 0.093.
            for (var elapsed = Time.UnscaledDelta; elapsed < seconds + Time.UnscaledDelta * 0.9f; elapsed += Time.UnscaledDelta)
            {
                var t = Ease.Out.At(elapsed / seconds + 1e-4f);
                toggleBg.LocalScale = new Vector3(Maths.Lerp(scale, toScale, t));
                toggleBg.LocalEuler = new Vector3(0, 0, Maths.Lerp(angle, toAngle, t));
                yield return Wait.Step;
            }
            (scale, angle) = (toScale, toAngle);
        }
    }

    void SignIn()
    {
        this.Pulse(btnSignIn.Object, 0.9f);
        if (!toggle.IsOn && toggle.Object.ActiveInScene) return;
        // Comes before SignIn, so that a failure reported during that call has the last word and
        // unlocks the controls.
        SetBusy(true);
        Authentication.SignIn();
    }

    void UserSignedInSuccessfully(string message, UserData? data)
    {
        DatabaseConnector.SetConsentContactByEmail(toggleEmail.IsOn);
        // Stored without waiting for the backend's answer, so the account panel's toggle can show
        // the choice at once.
        AuthenticationData.email_consent = toggleEmail.IsOn;
        UnloadScene();
    }

    void UserSignedInFailed(string message)
    {
        SetBusy(false);
        ShowWarning(message);
    }

    /// <summary>
    /// Unlocking doesn't look at the toggle: it was on when the button was pressed and can't be
    /// tapped while busy.
    /// </summary>
    void SetBusy(bool busy) => (loadingIndicator.Active, btnSignIn.Interactable, toggle.Interactable) = (busy, !busy, !busy);

    void SlideWarning(bool isOut)
    {
        warning.Interactable = isOut;
        warningSlide?.Stop();
        // With a rest at y = 0 and a height of 120, out is y = -120 and back is 0.
        warningSlide = this.Slide(warning.Rect, warningRest - new Vector2(0, isOut ? warning.Rect.Height : 0), WarningSlide);
    }

    /// <summary>
    /// Takes the name from its own scene, so it works for the portrait and the landscape screen
    /// alike.
    /// </summary>
    void UnloadScene() => Scenes.Unload(Object.Scene!.Name);
}
