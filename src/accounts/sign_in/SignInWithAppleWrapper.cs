/*
 * Signs in with Apple in one or two steps: a saved user id is checked first, and a full login
 * follows if there is none or the check gives no authorised user. Both ways end in RequestAccount,
 * which trades the id token for an account at the backend and reports to Authentication.
 * RequestToken stands apart: it works for all three providers through static members, and neither
 * signs in an account nor touches the saved id.
 */
namespace Zarelle.Accounts;

/// <summary>The Apple provider. On any other platform it removes itself, and only its token request is of use.</summary>
public sealed class SignInWithAppleWrapper : Component
{
    /// <summary>
    /// Holds the user id of the last login. An empty value sends the next sign-in straight to the
    /// full login.
    /// </summary>
    public const string APPLE_UUID_KEY = "sign_in_with_apple_uuid";

    const int Provider = Authentication.AUTHENTICATED_WITH_APPLE;

    public static SignInWithAppleWrapper instance = null!;

    /// <summary>
    /// Guards RequestToken only; ordinary sign-ins neither read nor set it.
    /// </summary>
    static bool login_in_progress;

    static AppleSignInSdk sign_in_with_apple => Run.Current.Outside.AppleSignIn;

    public static void SignIn()
    {
        if (SavedData.GetString(APPLE_UUID_KEY) is { Length: > 0 } userId) sign_in_with_apple.GetCredentialState(userId, OnCredentialState);
        else sign_in_with_apple.Login(OnLogin);
    }

    public static void SignOut()
    {
        // Signing out makes no call to the SDK: forgetting the id is what makes the next sign-in
        // ask for a login.
        SavedData.SetString(APPLE_UUID_KEY, "");
        Authentication.SignedOutSuccessfullyCallback("SignInWithAppleWrapper - signed out successfully.");
    }

    /// <summary>
    /// Proof for a deletion: the parent signs in afresh with the platform's provider, and its token or null is answered.
    /// A request made while another is waiting is dropped.
    /// </summary>
    public static void RequestToken(Action<string?> callback)
    {
        // The callback of a dropped request is never called, so a caller must not wait for it.
        if (login_in_progress) return;
        login_in_progress = true;
        // Failure and cancelling must reach Answer too, with null, or the flag would stay set and
        // block later requests.
        Authentication.ExcecuteOnPlatform(
            android: () => GoogleSignInWrapper.RequestToken(Answer),
            apple: () => sign_in_with_apple.Login(answer => Answer(UserOf(answer)?.IdToken)),
            amazon: () => AmazonLoginBridge.Login(result => Answer(result.access_token), _ => Answer(null), _ => Answer(null)));

        void Answer(string? token)
        {
            // Cleared before the callback runs, so that the callback can itself make a new
            // request.
            login_in_progress = false;
            callback(token);
        }
    }

    protected override void OnLoad()
    {
        if (Authentication.Platform == SignInPlatform.Apple) this.BecomeLasting(ref instance);
        else Object.Destroy();
    }

    /// <summary>
    /// An error outweighs a user: an answer that holds both counts as having none.
    /// </summary>
    static AppleUser? UserOf(AppleAnswer answer) => answer.Error is null ? answer.User : null;

    static void OnCredentialState(AppleAnswer answer)
    {
        // An authorised state without a user is not enough, since the backend needs that user's id
        // token.
        if (answer.State == AppleCredentialState.Authorized && UserOf(answer) is { } user)
        {
            Log.Info("User info: Display name: " + user.DisplayName);
            instance.StartRoutine(RequestAccount(user));
        }
        else sign_in_with_apple.Login(OnLogin);
    }

    static void OnLogin(AppleAnswer answer)
    {
        var user = UserOf(answer);
        // A failed login also clears the saved id, so the next attempt skips the credential check.
        SavedData.SetString(APPLE_UUID_KEY, user?.UserId ?? "");
        if (user is null) Fail();
        else instance.StartRoutine(RequestAccount(user));
    }

    static IEnumerator<Wait> RequestAccount(AppleUser user)
    {
        while (Authentication.device_id is null) yield return Wait.Step;
        var request = new Form { { "device_id_singular", Authentication.device_id }, { "token", user.IdToken } }
            .WithDevice().WithCountry().PostTo(AuthenticationConfig.apple_sign_in_url);
        while (!request.IsDone) yield return Wait.Step;
        if (UserData.From(request) is { } account)
        {
            Authentication.SetAccessToken(user.IdToken);
            // A missing name becomes empty, and the success callback then shows the stored e-mail
            // in its place.
            AccountPanel.signedInAccount = user.DisplayName ?? "";
            Authentication.SignedInSuccessfullyCallback(Provider, "SignInWithAppleWrapper - signed in successfully.", account);
        }
        else Fail();
    }

    static void Fail() => Authentication.SignedInFailedCallback(Provider, "Error: SignInWithAppleWrapper - failed to sign in.");
}
