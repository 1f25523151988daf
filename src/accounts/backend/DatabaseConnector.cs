using System.Globalization;
using static Zarelle.Accounts.Authentication;

namespace Zarelle.Accounts;

/// <summary>The requests that act on an account. Those of one kind take turns; none times out or is tried again.</summary>
public sealed class DatabaseConnector : Component
{
    public delegate void OnSignInSilentlyResponse(SilentSignInData? data);
    public delegate void OnSetConsentContactByEmail(bool stored);
    public delegate void OnGetConsentContactByEmail(UserConsentContactByEmail? data);
    public delegate void OnAuthParamsAdded();

    enum Kind { SilentSignIn, SetConsent, GetConsent, Deletion }

    public static DatabaseConnector instance = null!;

    readonly HashSet<Kind> busy = [];

    public static void SignInSilently(OnSignInSilentlyResponse? callback) =>
        Send(Kind.SilentSignIn, form => form.PostTo(AuthenticationConfig.db_connector_silent_sign_in), request =>
        {
            var data = request?.Answer<SilentSignInData>();
            if (data is null && request is not null) Log.Warning("SilentSignIn error:\n" + request.Text);
            callback?.Invoke(data);
        });

    public static void SetConsentContactByEmail(bool consent, OnSetConsentContactByEmail? callback = null) => Send(Kind.SetConsent,
        form => form.With("consent", consent ? "1" : "0").PostTo(AuthenticationConfig.db_connector_set_contact_by_email_consent_url),
        request => callback?.Invoke(request is { Succeeded: true }));

    public static void GetConsentContactByEmail(OnGetConsentContactByEmail? callback) => Send(Kind.GetConsent,
        form => form.PostTo(AuthenticationConfig.db_connector_get_contact_by_email_consent_url),
        request => callback?.Invoke(request?.Answer<UserConsentContactByEmail>()));

    public static void DeleteAccount(string apple_token, Action<bool>? callback) =>
        Send(Kind.Deletion, form => form.With("token", apple_token).PostTo(AuthenticationConfig.apple_delete_account_url), request =>
        {
            var data = request?.Answer<DeleteUserData>();
            if (data is null) Log.Warning("DeleteAccount error:\n" + request?.Text);
            callback?.Invoke(data is { successfullyDeleted: true });
        });

    public static IEnumerator<Wait> AddAuthenticationParams(int provider, Form form, OnAuthParamsAdded callback)
    {
        while (string.IsNullOrEmpty(AppConfig.info?.country)) yield return Wait.Step;
        form.WithDevice().With("auth_provider", provider.ToString(CultureInfo.InvariantCulture)).WithCountry()
            .With("platform", AppConfig.platform_name);
        while (device_id is null) yield return Wait.Step;
        form.Add("device_id_singular", device_id);
        if (provider is AUTHENTICATED_WITH_GOOGLE or AUTHENTICATED_WITH_APPLE or AUTHENTICATED_WITH_AMAZON) form.Add("token", access_token);
        if (provider is AUTHENTICATED_WITH_GOOGLE) form.WithProject();

        // A restored account has no token. It proves itself by the secret that the backend gave this device when it signed in; a device
        // signed out meanwhile has none, and its form is not sent.
        if (provider is AUTHENTICATED_WITH_RESTORED_ACCOUNT)
        {
            while (!AuthenticationData.device_secret_known) yield return Wait.Step;
            if (HoldsAccount) form.With("pseudo_id", AuthenticationData.pseudo_id).Add("device_secret", AuthenticationData.device_secret);
        }
        callback();
    }

    protected override void OnLoad() => this.BecomeLasting(ref instance);

    /// <summary>The answer is null for a request that was not sent.</summary>
    static void Send(Kind kind, Func<Form, HttpRequest> post, Action<HttpRequest?> onDone) =>
        instance.StartRoutine(instance.Exchange(kind, post, onDone));

    IEnumerator<Wait> Exchange(Kind kind, Func<Form, HttpRequest> post, Action<HttpRequest?> onDone)
    {
        while (!busy.Add(kind)) yield return Wait.Step;
        var (form, isFilledIn) = (new Form(), kind == Kind.Deletion);
        if (!isFilledIn) StartRoutine(AddAuthenticationParams(authentication_provider, form, () => isFilledIn = true));
        while (!isFilledIn) yield return Wait.Step;
        if (Sent(form, "auth_provider") == Restored && string.IsNullOrEmpty(Sent(form, "device_secret")))
        {
            Log.Info($"Not sent: {kind}, the device has been signed out");
            busy.Remove(kind);
            yield return Wait.Step;
            onDone(null);
            yield break;
        }
        var request = post(form);
        while (!request.IsDone) yield return Wait.Step;
        busy.Remove(kind);
        if (request.Status == 401) OnRefused(form);
        onDone(request);
    }

    /// <summary>
    /// A restored account proves itself by its device secret alone, so a 401 to one of its requests means that the backend no longer
    /// takes it: the device is signed out, as when a silent sign-in answers that it cannot log in.
    /// </summary>
    static void OnRefused(Form form)
    {
        // A form that proved nothing says nothing of the account. A sign-in may have brought a new secret meanwhile, and a log-out may
        // have come first.
        var secret = Sent(form, "device_secret");
        if (Sent(form, "auth_provider") == Restored && !string.IsNullOrEmpty(secret) && secret == AuthenticationData.device_secret
            && AuthenticationData.signed_in) SignOutRefused();
    }

    static readonly string Restored = AUTHENTICATED_WITH_RESTORED_ACCOUNT.ToString(CultureInfo.InvariantCulture);

    static string? Sent(Form form, string name) => form.Find(field => field.Key == name).Value;
}
