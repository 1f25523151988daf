namespace Zarelle.Accounts;

/// <summary>Signs a parent in and out with the platform's provider, and restores and checks the stored account.</summary>
public sealed class Authentication : Component
{
    /// <summary>The backend knows these numbers.</summary>
    public const int AUTHENTICATED_NONE = 0, AUTHENTICATED_WITH_GOOGLE = 1, AUTHENTICATED_WITH_APPLE = 2;
    public const int AUTHENTICATED_WITH_RESTORED_ACCOUNT = 3, AUTHENTICATED_WITH_AMAZON = 5;

    public delegate void OnRenewAccessTokenCallback(string? token);

    public static Authentication instance = null!;

    static bool initialized;

    public static event Action<string, UserData?>? UserSignedInSuccessfully;
    public static event Action<string>? UserSignedInFailed, UserSignedOutSuccessfully, UserSignedOutFailed;

    public static int authentication_provider { get; private set; }
    public static string? access_token { get; private set; }
    public static string? device_id { get; private set; }

    internal static SignInPlatform Platform => Run.Current.Outside.SignInPlatform;

    public static void Init()
    {
        if (initialized || !AccountConfig.isLoaded) return;
        Log.Info("Init Authentication");
        initialized = true;
        ExcecuteOnPlatform(GoogleSignInWrapper.Init, null, LoginWithAmazonWrapper.Init);
    }

    public static void ExcecuteOnPlatform(Action? android, Action? apple, Action? amazon) =>
        (Platform switch { SignInPlatform.Apple => apple, SignInPlatform.Amazon => amazon, _ => android })?.Invoke();

    public static void SetAccessToken(string? token) => access_token = token;

    public static void SignIn() => ExcecuteOnPlatform(
        android: () => GoogleSignInWrapper.SignIn(sign_in_silently: false),
        apple: () =>
        {
            Log.Info("Try sign in");
            SignInWithAppleWrapper.SignIn();
        },
        amazon: LoginWithAmazonWrapper.SignIn);

    /// <param name="called_from_init">Signs out of the provider only, and keeps the stored account.</param>
    public static void SignOut(bool called_from_init)
    {
        if (!called_from_init) ForgetAccount();
        ExcecuteOnPlatform(GoogleSignInWrapper.SignOut, SignInWithAppleWrapper.SignOut, LoginWithAmazonWrapper.SignOut);
    }

    /// <summary>Asks the backend whether the stored account still stands.</summary>
    public static void SignInSilently()
    {
        if (!IsAllDataSet()) return;
        authentication_provider = AUTHENTICATED_WITH_RESTORED_ACCOUNT;
        SignOut(called_from_init: true);
        DatabaseConnector.SignInSilently(OnSilentSignIn);
    }

    /// <summary>Takes the stored account on trust.</summary>
    public static void SignInFake()
    {
        if (IsAllDataSet()) ShowRestoredAccount();
        else AccountPanel.SetSignedIn(false);
    }

    /// <summary>Whether a stored account can be restored. One without a device secret could prove nothing, so it is none.</summary>
    public static bool IsAllDataSet()
    {
        // The id itself stays out of the log: it names the account to whoever holds its device's secret.
        var (signedIn, hasId) = (AuthenticationData.signed_in, AuthenticationData.pseudo_id != "");
        var hasSecret = !AuthenticationData.device_secret_known || AuthenticationData.device_secret != "";
        Log.Info($"Stored account: signed in {signedIn}, has a pseudo id {hasId}, e-mail consent {AuthenticationData.email_consent}"
            + (hasSecret ? "" : ", no device secret"));
        return signedIn && hasId && hasSecret;
    }

    public static void SignedInSuccessfullyCallback(int provider, string message, UserData? data)
    {
        AccountAnalytics.SignInSuccess();
        if (data is not null)
        {
            Log.Info($"Sign-in answer: status {data.status}, new user {data.isNewUser}");
            SingularSdk.Current?.SetCustomUserId(data.pseudoId);
            AuthenticationData.pseudo_id = data.pseudoId;
            AuthenticationData.device_secret = data.deviceSecret;
        }
        if (AccountPanel.signedInAccount != "") AuthenticationData.email = AccountPanel.signedInAccount;
        else AccountPanel.signedInAccount = AuthenticationData.email;
        AuthenticationData.signed_in = true;
        authentication_provider = provider;
        UserSignedInSuccessfully?.Invoke(message, data);
        AccountPanel.SetSignedIn(true);
    }

    public static void SignedInFailedCallback(int provider, string message)
    {
        Log.Info($"Sign-in with provider {provider} failed: {message}");
        AccountAnalytics.SignInFailed();
        authentication_provider = AUTHENTICATED_NONE;
        UserSignedInFailed?.Invoke(message);
    }

    public static void SignedOutSuccessfullyCallback(string message)
    {
        SingularSdk.Current?.SetCustomUserId(null);
        UserSignedOutSuccessfully?.Invoke(message);
    }

    public static void SignedOutFailedCallback(string message) => UserSignedOutFailed?.Invoke(message);

    protected override void OnLoad()
    {
        if (!this.BecomeLasting(ref instance)) return;
        SignInFake();
        VantTools.onReceivedDeviceAppSetId = OnDeviceIdReceived;
        VantTools.RequestDeviceId();
    }

    protected override void OnFirstEnabled() => Init();
    protected override void OnStep() => Init();

    static void OnDeviceIdReceived(string id)
    {
        Log.Info("Device ID: " + id);
        device_id = id;
    }

    static void OnSilentSignIn(SilentSignInData? data)
    {
        // With no answer the stored account stands, and its requests must go on proving themselves: one sent as nobody would be
        // refused, and that refusal could not sign it out.
        authentication_provider = data is null && HoldsAccount ? AUTHENTICATED_WITH_RESTORED_ACCOUNT : AUTHENTICATED_NONE;
        if (data is null) return;
        Log.Info($"Silent sign-in answer: status {data.status}, can log in {data.canLogin}, e-mail consent {data.emailConsent}");
        if (!data.canLogin) SignOutRefused();
        else if (AuthenticationData.signed_in)
        {
            SingularSdk.Current?.SetCustomUserId(AuthenticationData.pseudo_id);
            AuthenticationData.email_consent = data.emailConsent;
            ShowRestoredAccount();
        }
    }

    /// <summary>
    /// The backend has refused the stored account, or the device has nothing to prove it by: the parent is signed out, and the panel
    /// offers the sign-in again. Progress and the e-mail consent stay.
    /// </summary>
    internal static void SignOutRefused()
    {
        SingularSdk.Current?.SetCustomUserId(null);
        ForgetAccount();
        AccountPanel.SetSignedIn(false);
    }

    /// <summary>
    /// Installs from before device secrets hold none, and start signed out. The native store answers for each value on its own, so this
    /// waits for both the flag and the secret, whichever comes first.
    /// </summary>
    internal static void OnStoredAccountRead()
    {
        if (AuthenticationData.signed_in && AuthenticationData.device_secret == "") SignOutRefused();
    }

    /// <summary>Whether the device still has an account and the secret to prove it by.</summary>
    internal static bool HoldsAccount =>
        AuthenticationData.signed_in && AuthenticationData.pseudo_id != "" && AuthenticationData.device_secret != "";

    static void ShowRestoredAccount()
    {
        authentication_provider = AUTHENTICATED_WITH_RESTORED_ACCOUNT;
        AccountPanel.signedInAccount = AuthenticationData.email;
        AccountPanel.SetSignedIn(true);
    }

    static void ForgetAccount()
    {
        AuthenticationData.email = "";
        AuthenticationData.pseudo_id = "";
        AuthenticationData.signed_in = false;
        AuthenticationData.device_secret = "";
        authentication_provider = AUTHENTICATED_NONE;
    }
}
