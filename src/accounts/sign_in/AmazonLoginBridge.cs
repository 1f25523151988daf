/*
 * Connects static Login and Logout calls to a native wrapper that answers by message. Init has to
 * run first, once the component has loaded, to tell the wrapper which object and method names to
 * use. Each call keeps its callbacks in a static slot; OnNativeMessage then empties the slot,
 * reads the JSON and runs the one callback that fits.
 */
namespace Zarelle.Accounts;

public sealed class AuthorizationResult
{
    public string access_token = "";
    public User user = new();
}

public sealed class User
{
    public string email = "", user_id = "", user_name = "";
}

public sealed class AuthCancellation
{
    public string description = "";
}

public sealed class AuthError
{
    public string error_type = "", error_category = "";

    public override string ToString() => $"Type: {error_type}, Category: {error_category}";
}

/// <summary>Calls the native Login with Amazon wrapper, and hears its messages. Each login and logout is answered once.</summary>
public sealed class AmazonLoginBridge : Component, INativeReceiver
{
    public const string NATIVE_CLASS = "com.vantiro.amazon.AmazonLoginWrapper";
    public const string OnAmazonLoginSuccess = "OnAmazonLoginSuccess", OnAmazonLoginCancel = "OnAmazonLoginCancel";
    public const string OnAmazonLoginError = "OnAmazonLoginError";
    public const string OnAmazonLogoutSuccess = "OnAmazonLogoutSuccess", OnAmazonLogoutError = "OnAmazonLogoutError";

    public static AmazonLoginBridge instance = null!;

    static (Action<AuthorizationResult>? Success, Action<AuthCancellation>? Cancel, Action<AuthError>? Error) login;
    static (Action? Success, Action<AuthError>? Error) logout;

    public static void Init()
    {
        // The wrapper is given the object's name, so instance must be set and the object should
        // keep that name.
        Native.Call(NATIVE_CLASS, "initWrapper", Native.Context, instance.Object.Name);
        Native.Call(NATIVE_CLASS, "setLoginCallbackNames", OnAmazonLoginSuccess, OnAmazonLoginCancel, OnAmazonLoginError);
        Native.Call(NATIVE_CLASS, "setLogoutCallbackNames", OnAmazonLogoutSuccess, OnAmazonLogoutError);
    }

    public static void Login(Action<AuthorizationResult> onSuccess, Action<AuthCancellation> onCancel, Action<AuthError> onError)
    {
        // Stored before the native call, in case the answer comes during it. There is one slot, so
        // a login should be answered before the next begins.
        login = (onSuccess, onCancel, onError);
        Native.Call(NATIVE_CLASS, "login");
    }

    public static void Logout(Action onSuccess, Action<AuthError> onError)
    {
        logout = (onSuccess, onError);
        Native.Call(NATIVE_CLASS, "logout");
    }

    public void OnNativeMessage(string method, string message)
    {
        // These are the names that Init registered, so both sides must change together. A message
        // with another name is ignored.
        switch (method)
        {
            case OnAmazonLoginSuccess: Take(ref login).Success?.Invoke(Read<AuthorizationResult>(message)); break;
            case OnAmazonLoginCancel: Take(ref login).Cancel?.Invoke(Read<AuthCancellation>(message)); break;
            case OnAmazonLoginError: Take(ref login).Error?.Invoke(Read<AuthError>(message)); break;
            case OnAmazonLogoutSuccess: Take(ref logout).Success?.Invoke(); break;
            case OnAmazonLogoutError: Take(ref logout).Error?.Invoke(Read<AuthError>(message)); break;
        }
    }

    protected override void OnLoad()
    {
        // The first bridge stays and later copies remove themselves, so the name given to the
        // wrapper keeps its meaning.
        if (instance == null) this.BecomeLasting(ref instance!);
        else Remove();
    }

    /// <summary>
    /// Empties the slot before the callback runs. A callback can therefore start a new login
    /// without losing its callbacks, and a repeated answer finds null and does nothing.
    /// </summary>
    static T Take<T>(ref T slots) where T : struct
    {
        var taken = slots;
        slots = default;
        return taken;
    }

    /// <summary>
    /// A message that can't be parsed gives a record with its default values, so the caller still
    /// gets an answer and never a null.
    /// </summary>
    static T Read<T>(string message) where T : class, new() => RecordJson.TryParse<T>(message, out var record) ? record : new T();
}
