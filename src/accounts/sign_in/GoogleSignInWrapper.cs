/*
 * Runs the Android sign-in as routines on the one lasting instance. Acquire does the shared work:
 * it signs in to the SDK, posts the resulting code to the backend and answers with a user and a
 * token, either of which may be null. SignInRoutine goes on to fetch the account, RenewRoutine
 * only refreshes the token, and RequestToken hands the token to its caller. Init must come before
 * a sign-in, a sign-out or a renewal, and results return through the callbacks of Authentication.
 * The static flags and the timer are shared by these routines and OnStep.
 */
namespace Zarelle.Accounts;

/// <summary>The Android provider: the SDK gives a code, the backend turns that into a token, and the token into an account.</summary>
public sealed class GoogleSignInWrapper : Component
{
    const int Provider = Authentication.AUTHENTICATED_WITH_GOOGLE;
    const string NotInitialized = "Error: GoogleSignInWrapper - is not initialized.";

    public static GoogleSignInWrapper instance = null!;

    /// <summary>
    /// is_generating_token makes renewals wait for one another, while is_renewing_access_token
    /// keeps OnStep from starting another as the timer runs on.
    /// </summary>
    static bool initialized, is_generating_token, is_renewing_access_token;
    static double renew_access_token_timer;

    public static GoogleSignInOptions? configuration { get; private set; }

    public static void Init()
    {
        // The auth code must be requested here, since Acquire sends it to the backend in exchange
        // for the access token.
        configuration = new(AuthenticationConfig.google_api_web_client_id, RequestEmail: true, RequestIdToken: true, RequestAuthCode: true);
        GoogleSignInSdk.Current.Configure(configuration);
        RestartRenewalTimer();
        initialized = true;
    }

    public static void SignIn(bool sign_in_silently) => instance.StartRoutine(SignInRoutine(sign_in_silently));

    public static void SignOut()
    {
        if (!initialized)
        {
            Authentication.SignedOutFailedCallback(NotInitialized);
            return;
        }
        RestartRenewalTimer();
        GoogleSignInSdk.Current.SignOut();
        // Reported straight after the SDK call, without waiting for any answer from it.
        Authentication.SignedOutSuccessfullyCallback("GoogleSignInWrapper - signed out successfully.");
    }

    public static void RenewAccessToken(Authentication.OnRenewAccessTokenCallback? callback) =>
        instance.StartRoutine(RenewRoutine(callback));

    /// <summary>Has the parent sign in afresh, and answers the token or null.</summary>
    public static void RequestToken(Action<string?> callback) =>
        instance.StartRoutine(Acquire(silently: false, (_, token) => callback(token)));

    protected override void OnLoad() => this.BecomeLasting(ref instance);

    protected override void OnStep()
    {
        // A restored account has another provider number, so the timer runs only after a Google
        // sign-in in this run.
        if (Authentication.authentication_provider != Provider) return;
        if (renew_access_token_timer > AuthenticationConfig.renew_access_token_timeout && !is_renewing_access_token)
        {
            // Set before the routine starts, because the timer stays above the limit until the
            // exchange has ended.
            is_renewing_access_token = true;
            RenewAccessToken(null);
        }
        renew_access_token_timer += TimeUtils.capped_unscaled_delta_time;
    }

    static IEnumerator<Wait> SignInRoutine(bool silently)
    {
        if (!initialized)
        {
            Authentication.SignedInFailedCallback(Provider, NotInitialized);
            yield break;
        }
        (GoogleUser? User, string? Token) acquired = default;
        // The nested routine fills the tuple before this one resumes. Both null means that the SDK
        // sign-in failed; a user without a token means that the backend exchange failed.
        yield return Wait.For(instance.StartRoutine(Acquire(silently, (user, token) => acquired = (user, token))));
        if (acquired.User is null || acquired.Token is null)
        {
            Fail(acquired.User is null ? "acquire authorization code" : "acquire access token");
            yield break;
        }

        while (Authentication.device_id is null) yield return Wait.Step;
        // The device id comes by a callback that may be later than the sign-in, hence the wait
        // before the form is built.
        var request = new Form { { "device_id_singular", Authentication.device_id }, { "token", acquired.Token } }
            .WithProject().WithDevice().WithCountry().PostTo(AuthenticationConfig.google_api_sign_in_url);
        while (!request.IsDone) yield return Wait.Step;
        // A readable answer is not enough here: its status must also contain "OK" in capitals, so
        // "ok" counts as a failure.
        if (UserData.From(request) is { } account && account.status.Contains("OK", StringComparison.Ordinal))
        {
            // Set before the callback, which stores a non-empty name as the e-mail. With an empty
            // one it shows the stored e-mail instead.
            AccountPanel.signedInAccount = acquired.User.DisplayName ?? "";
            Authentication.SignedInSuccessfullyCallback(Provider, "GoogleSignInWrapper - signed in successfully.", account);
        }
        else Fail("sign in");

        static void Fail(string step) => Authentication.SignedInFailedCallback(Provider, $"Error: GoogleSignInWrapper - failed to {step}.");
    }

    static IEnumerator<Wait> RenewRoutine(Authentication.OnRenewAccessTokenCallback? callback)
    {
        if (!initialized || Authentication.authentication_provider != Provider)
        {
            callback?.Invoke(null);
            yield break;
        }
        while (is_generating_token) yield return Wait.Step;
        // No yield lies between the end of the wait and this line, so two waiting renewals cannot
        // both go ahead.
        is_generating_token = true;
        yield return Wait.For(instance.StartRoutine(Acquire(silently: true, (_, token) => callback?.Invoke(token))));
        is_generating_token = false;
    }

    /// <summary>Signs in to the SDK and exchanges its code. Answers as much as it got.</summary>
    static IEnumerator<Wait> Acquire(bool silently, Action<GoogleUser?, string?> answer)
    {
        var signingIn = GoogleSignInSdk.Current.SignIn(silently);
        while (!signingIn.IsCompleted) yield return Wait.Step;
        // A cancelled or faulted sign-in has to leave here, as reading its Result would throw.
        if (!signingIn.IsCompletedSuccessfully)
        {
            answer(null, null);
            yield break;
        }

        // Sign-ins come through here too, and the flag stops OnStep from adding a renewal during
        // their exchange.
        is_renewing_access_token = true;
        var request = new Form { { "code", signingIn.Result.AuthCode } }
            .WithProject().WithDevice().PostTo(AuthenticationConfig.google_api_refresh_access_token_url);
        while (!request.IsDone) yield return Wait.Step;
        // A failed exchange keeps the previous access token, though the caller is answered null.
        if (request.Succeeded) Authentication.SetAccessToken(request.Text);
        // Restarts after a failed exchange as well, so the next timed attempt comes a full period
        // later.
        RestartRenewalTimer();
        answer(signingIn.Result, request.Succeeded ? request.Text : null);
    }

    static void RestartRenewalTimer() => (renew_access_token_timer, is_renewing_access_token) = (0, false);
}
