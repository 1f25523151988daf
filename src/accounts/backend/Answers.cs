namespace Zarelle.Accounts;

// Field names are the backend's.

public sealed class UserData
{
    public string status = "", pseudoId = "";
    public bool isNewUser;

    /// <summary>What this device proves the account by, once restored. Never logged: with the pseudo id, it opens the account.</summary>
    public string deviceSecret = "";

    /// <summary>Null unless the answer names an account, whatever its status says.</summary>
    public static UserData? From(HttpRequest request) => request.Answer<UserData>() is { pseudoId.Length: > 0 } account ? account : null;
}

public sealed class SilentSignInData
{
    public string status = "";
    public bool canLogin, emailConsent;
}

public sealed class DeleteUserData
{
    public string status = "";
    public bool successfullyDeleted;
}

public sealed class UserConsentContactByEmail
{
    public bool consentToContactByEmail;
}

static class Answers
{
    /// <summary>Null for a failed exchange, and for a body that is no such record.</summary>
    public static T? Answer<T>(this HttpRequest request) where T : class =>
        request.Succeeded && RecordJson.TryParse<T>(request.Text, out var answer) ? answer : null;
}
