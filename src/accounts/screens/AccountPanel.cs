/*
 * Keeps the sign-in state and the screen orientation in static members, which work with no panel
 * loaded, and passes changes on to the loaded panel through instance. SetSignedIn is the way in:
 * it stores the state, then switches the buttons, the consent toggle and the name line.
 * DisplayError sets a text and a timer, from which OnStep moves the error toast out and back.
 */
namespace Zarelle.Accounts;

/// <summary>The account panel's screen, and what all the account screens share whether or not it is open.</summary>
public sealed class AccountPanel : Component
{
    public const string PARENTAL_GATE_SCENE_LANDSCAPE = "Parental_Gate_Screen";
    public const string PARENTAL_GATE_SCENE_PORTRAIT = "Parental_Gate_Screen_Portrait";
    public const string SIGN_IN_SCREEN_SCENE_LANDSCAPE = "Signin_Screen", SIGN_IN_SCREEN_SCENE_PORTRAIT = "Signin_Screen_Portrait";
    public const string ACCOUNT_PANEL_SCENE = "Account_Panel_Screen";
    public const string KEYWORD_USERNAME = "**user_name**";

    const float ErrorSeconds = 3;

    public static AccountPanel instance = null!;
    public static string signedInAccount = "";

    static bool use_portrait;

    public SceneObject btnSignIn = null!, signedInGroup = null!;
    public Button btnLogOut = null!, btnDeleteAccount = null!;
    public UiText signedInAs = null!, errorText = null!;
    public DeleteAccountPopUp deleteAccountPopUp = null!;
    public AccountConsentHeader? consentHeader;
    public UiRect errorToast = null!;
    public float errorST = 0.1f;

    float showingErrorTimer;
    Vector3 errorVelocity;

    public static bool signedIn { get; private set; }
    public static bool IsPortrait => use_portrait;
    /// <summary>
    /// Chosen anew at each read, so SetPortraitMode has to run before a scene is opened or compared
    /// by name.
    /// </summary>
    public static string PARENTAL_GATE_SCENE => use_portrait ? PARENTAL_GATE_SCENE_PORTRAIT : PARENTAL_GATE_SCENE_LANDSCAPE;
    public static string SIGN_IN_SCREEN_SCENE => use_portrait ? SIGN_IN_SCREEN_SCENE_PORTRAIT : SIGN_IN_SCREEN_SCENE_LANDSCAPE;

    /// <summary>
    /// Holds for the rest of the run, as nothing sets the flag back.
    /// </summary>
    public static void SetPortraitMode() => use_portrait = true;
    public static bool IsAccountScene(string name) => name == PARENTAL_GATE_SCENE || name == SIGN_IN_SCREEN_SCENE;

    /// <summary>
    /// The name line is built from signedInAccount, so a new name has to be stored there before
    /// this call.
    /// </summary>
    public static void SetSignedIn(bool loggedIn)
    {
        signedIn = loggedIn;
        if (instance == null) return;
        instance.btnSignIn.Active = !loggedIn;
        instance.signedInGroup.Active = instance.btnLogOut.Object.Active = loggedIn;
        instance.consentHeader?.GetConsentState();
        instance.UpdateSignedInWarning();
    }

    public static void SignOut()
    {
        AccountAnalytics.SignOutClick();
        // Cleared first, so that code run by Authentication.SignOut already reads signed out.
        // ShowSignInButton then updates the widgets.
        signedIn = false;
        Authentication.SignOut(called_from_init: false);
        ShowSignInButton();
    }

    public static void ShowSignInButton() => SetSignedIn(false);

    /// <summary>
    /// Does nothing without a loaded panel. A second error replaces the text of the first and
    /// starts the 3 seconds again.
    /// </summary>
    public static void DisplayError(string text)
    {
        if (instance != null) (instance.errorText.Text, instance.showingErrorTimer) = (text, ErrorSeconds);
    }

    public void DeleteAccount() => deleteAccountPopUp.Show();
    public void Close() => Scenes.Unload(ACCOUNT_PANEL_SCENE);

    public void UpdateSignedInWarning()
    {
        var key = signedInAccount == "" ? nameof(Translations.singed_as_no_user) : nameof(Translations.singed_as);
        signedInAs.Text = "<sprite index=0>" + AccountTextManager.Instance.GetUIValue(key).Replace(KEYWORD_USERNAME, signedInAccount);
    }

    protected override void OnLoad()
    {
        // Set before SignInFake, so that a SetSignedIn call made during it finds this panel.
        instance = this;
        btnLogOut.Clicked.AddListener(SignOut);
        btnDeleteAccount.Clicked.AddListener(DeleteAccount);
        Authentication.SignInFake();
    }

    protected override void OnStep()
    {
        var delta = TimeUtils.capped_unscaled_delta_time;
        // With a toast 80 high the target is y = -80 while the timer runs and 0 after that. The
        // speed is kept in errorVelocity between steps, so the turn back is smooth too.
        var target = new Vector3(0, showingErrorTimer > 0 ? -errorToast.Height : 0, 0);
        if (showingErrorTimer > 0) showingErrorTimer -= delta;
        errorToast.AnchoredPosition = Vectors.SmoothDamp(errorToast.AnchoredPosition.WithZ(), target, ref errorVelocity, errorST, delta)
            .XY();
    }
}
