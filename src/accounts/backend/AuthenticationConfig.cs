/*
 * Holds the sign-in ids and endpoint addresses in static properties, each with a fallback worked
 * out from Settings. AccountConfig overwrites them when it applies a document, and
 * DatabaseConnector and Form read them when they build a request. Callers should therefore read a
 * property at the time of use, since a copy kept from before a config load can be out of date.
 */
namespace Zarelle.Accounts;

/// <summary>The sign-in ids and the backend's endpoints. Each comes from the settings until an account config has replaced it.</summary>
public static class AuthenticationConfig
{
    /// <summary>Seconds.</summary>
    public const int renew_access_token_timeout = 480;

    /// <summary>
    /// The fallback applies only while the backing field is null; any other assigned value wins. It
    /// is not stored, so each read before an assignment looks at Settings.Current again.
    /// </summary>
    public static string google_api_project_id { get => field ?? Settings.Current.GoogleProjectId; set; }
    public static string google_api_web_client_id { get => field ?? Settings.Current.GoogleWebClientId; set; }

    public static string google_api_refresh_access_token_url { get => field ?? Host + "/refreshGoogleToken"; set; }
    public static string google_api_sign_in_url { get => field ?? Host + "/signInWithGoogle"; set; }
    public static string apple_sign_in_url { get => field ?? Host + "/signInWithApple"; set; }
    public static string apple_delete_account_url { get => field ?? Host + "/deleteAppleUser"; set; }
    public static string amazon_sign_in_url { get => field ?? Settings.Current.DevelopmentAccountHost + "/signInWithAmazon"; set; }
    public static string db_connector_silent_sign_in { get => field ?? Host + "/silentSignIn"; set; }
    public static string db_connector_set_contact_by_email_consent_url { get => field ?? Host + "/setContactByEmailConsent"; set; }
    public static string db_connector_get_contact_by_email_consent_url { get => field ?? Host + "/getContactByEmailConsent"; set; }

    static string Host => Settings.Current.AccountHost;
}
