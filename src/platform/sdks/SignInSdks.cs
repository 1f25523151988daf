namespace Zarelle.Platform;

// What the game asks of the sign-in providers' SDKs. As they stand every sign-in fails; a build with an SDK, or a test, overrides them.

public enum SignInPlatform { Android, Apple, Amazon }

public sealed partial record Outside
{
    /// <summary>Decides whose sign-in is offered.</summary>
    public SignInPlatform SignInPlatform { get; init; }

    /// <summary>Unless one is given, the settings decide.</summary>
    public GoogleSignInSdk? GoogleSignIn { get; init; }

    public AppleSignInSdk AppleSignIn { get; init; } = new();
}

public sealed partial record Settings
{
    public string GoogleProjectId { get; init; } = "vantiro-2";
    public string GoogleWebClientId { get; init; } = "";

    /// <summary>Base addresses of the account backend, for the endpoints that no account config has named.</summary>
    public string AccountHost { get; init; } = "";
    public string DevelopmentAccountHost { get; init; } = "";

    public string TermsPage { get; init; } = "";

    /// <summary>Selects the development provider. The local backend makes up a code at each start, and nothing else accepts it.</summary>
    public string DevelopmentSignInCode { get; init; } = "";
}

public sealed record GoogleSignInOptions(string WebClientId, bool RequestEmail, bool RequestIdToken, bool RequestAuthCode);

public sealed record GoogleUser(string AuthCode, string? DisplayName);

public class GoogleSignInSdk
{
    public static GoogleSignInSdk Current => Run.Current.Outside.GoogleSignIn
        ?? (Settings.Current.DevelopmentSignInCode is { Length: > 0 } code ? new DevelopmentSignIn(code) : new GoogleSignInSdk());

    public virtual void Configure(GoogleSignInOptions options) { }

    /// <summary>The task may end on any thread.</summary>
    public virtual Task<GoogleUser> SignIn(bool silently) =>
        Task.FromException<GoogleUser>(new NotSupportedException("No sign-in provider is set up."));

    public virtual void SignOut() { }

    sealed class DevelopmentSignIn(string code) : GoogleSignInSdk
    {
        public override Task<GoogleUser> SignIn(bool silently) => Task.FromResult(new GoogleUser(code, "Test Parent"));
    }
}

public enum AppleCredentialState { Revoked, Authorized, NotFound }

public sealed record AppleUser(string UserId, string? DisplayName, string IdToken);

public sealed record AppleAnswer(AppleUser? User, AppleCredentialState State = AppleCredentialState.Authorized, string? Error = null);

public class AppleSignInSdk
{
    /// <summary>Both answer on the main thread.</summary>
    public virtual void Login(Action<AppleAnswer> answer) => answer(Unavailable);
    public virtual void GetCredentialState(string userId, Action<AppleAnswer> answer) => answer(Unavailable);

    static AppleAnswer Unavailable => new(null, AppleCredentialState.NotFound, "No sign-in provider is set up.");
}
