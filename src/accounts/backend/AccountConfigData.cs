namespace Zarelle.Accounts;

/// <summary>The account config document. Field names are its member names; of each list but the games, only the first counts.</summary>
public sealed class AccountConfigData
{
    public string version = "";
    public List<GameEntryData?> games = [];
    public List<Translations?> translations = [];
    public List<FirebaseEndpoints?> firebase_endpoints = [];
    public List<AccountConfigSettings?> settings = [];

    /// <exception cref="FormatException">The text is not two to four numbers with points between.</exception>
    public Version? Version => version == "" ? null
        : Version.TryParse(version, out var parsed) ? parsed : throw new FormatException($"\"{version}\" is not a version.");
}

public sealed class GameEntryData
{
    public string bundle = "", google_api_web_client_id = "", google_api_project_id = "";
}

public sealed class FirebaseEndpoints
{
    public string refresh_google_token = "", sign_in_with_google = "", sign_in_with_apple = "", delete_apple_user = "";
    public string sign_in_with_amazon = "", silent_sign_in = "", set_contact_by_email_consent = "", get_contact_by_email_consent = "";
}

public sealed class AccountConfigSettings
{
    public bool ui_tracking_enabled;
}
