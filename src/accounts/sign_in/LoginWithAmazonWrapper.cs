/*
 * Signs in through the Amazon bridge, whose callbacks lead either to a failure report or to
 * RequestAccount. That routine sends the bridge's token to the backend and passes the account to
 * Authentication. It runs on the instance, which OnLoad sets on Amazon alone.
 */
namespace Zarelle.Accounts;

/// <summary>The Amazon provider. On any other platform it removes itself.</summary>
public sealed class LoginWithAmazonWrapper : Component
{
    const int Provider = Authentication.AUTHENTICATED_WITH_AMAZON;

    public static LoginWithAmazonWrapper instance = null!;

    public static void Init() => AmazonLoginBridge.Init();

    /// <summary>
    /// A cancelled login is reported as a failed one, which resets the provider to none.
    /// </summary>
    public static void SignIn() => AmazonLoginBridge.Login(
        onSuccess: result => instance.StartRoutine(RequestAccount(result)),
        onCancel: _ => Authentication.SignedInFailedCallback(Provider, "LoginWithAmazonWrapper - sign in canceled."),
        onError: error =>
        {
            Log.Info("Amazon OnLoginError\n" + error);
            Authentication.SignedInFailedCallback(Provider, "Error: LoginWithAmazonWrapper - " + error);
        });

    /// <summary>
    /// The outcome is reported only when the bridge answers, by which time Authentication may
    /// already have cleared the stored account.
    /// </summary>
    public static void SignOut() => AmazonLoginBridge.Logout(
        onSuccess: () => Authentication.SignedOutSuccessfullyCallback("Amazon successfully signed out."),
        onError: error => Authentication.SignedOutFailedCallback("Amazon sign out error: " + error));

    protected override void OnLoad()
    {
        if (Authentication.Platform == SignInPlatform.Amazon) this.BecomeLasting(ref instance);
        else Object.Destroy();
    }

    static IEnumerator<Wait> RequestAccount(AuthorizationResult result)
    {
        // The form carries no device_id_singular, so there is no wait for the device id.
        var request = new Form { { "token", result.access_token } }.WithDevice().WithCountry()
            .PostTo(AuthenticationConfig.amazon_sign_in_url);
        while (!request.IsDone) yield return Wait.Step;
        if (UserData.From(request) is { } account)
        {
            // Amazon's own token serves as the access token, without an exchange at the backend.
            Authentication.SetAccessToken(result.access_token);
            AccountPanel.signedInAccount = result.user.user_name;
            Authentication.SignedInSuccessfullyCallback(Provider, "LoginWithAmazonWrapper - signed in successfully.", account);
        }
        else Authentication.SignedInFailedCallback(Provider, "Error: LoginWithAmazonWrapper - failed to sign in.");
    }
}
