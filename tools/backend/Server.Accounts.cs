using System.Security.Cryptography;
using System.Text.Json.Nodes;

namespace Zarelle.Backend;

// Accounts live in memory. Only the codes and tokens that this server has made up are accepted, whichever provider they claim.
public sealed partial class Server
{
    public const string AccountConfigPath = "/games_data", AccountsPath = "/accounts", ProjectId = "zarelle-local";

    const string DevelopmentUser = "parent";

    readonly System.Threading.Lock accountsLock = new();

    // By each token's digest: a lookup then compares digests, which tell a guesser nothing of how near a guess came.
    readonly Dictionary<string, string> usersByToken = [];
    readonly Dictionary<string, Account> accountsByUser = [];

    /// <summary>The game's embedded account config, with its endpoints pointed here.</summary>
    public JsonNode AccountConfig { get; } = JsonNode.Parse(typeof(Server).Assembly.GetManifestResourceStream("account_config")!)!;

    /// <summary>What the development provider answers for a sign-in.</summary>
    public string SignInCode { get; } = Secret();

    /// <summary>The account of the development provider's parent, if she has one.</summary>
    public Account? Parent
    {
        get
        {
            lock (accountsLock) return accountsByUser.GetValueOrDefault(DevelopmentUser);
        }
    }

    /// <summary>A token of that parent, as a provider would give it.</summary>
    public string IssueToken()
    {
        var token = Secret();
        lock (accountsLock) usersByToken[KeyOf(token)] = DevelopmentUser;
        return token;
    }

    internal static string Secret() => RandomNumberGenerator.GetHexString(32, lowercase: true);

    internal static byte[] Digest(string secret) => SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(secret));

    static string KeyOf(string token) => Convert.ToHexStringLower(Digest(token));

    /// <summary>In a time that does not depend on where they differ.</summary>
    internal static bool Same(string secret, string other) => CryptographicOperations.FixedTimeEquals(Digest(secret), Digest(other));

    void MapAccounts()
    {
        app.MapGet(AccountConfigPath, () => Results.Text(AccountConfig.ToJsonString(), "application/json"));
        string[] common = ["deviceId", "auth_provider", "country", "platform", "device_id_singular"];
        MapForm("refreshGoogleToken", ["code", "project_id", "deviceId"],
            form => Same(form["code"].ToString(), SignInCode) ? Results.Text(IssueToken()) : Results.Unauthorized());
        MapForm("signInWithGoogle", ["device_id_singular", "token", "project_id", "deviceId", "country"], SignIn);
        MapForm("signInWithApple", ["device_id_singular", "token", "deviceId", "country"], SignIn);
        MapForm("signInWithAmazon", ["token", "deviceId", "country"], SignIn);
        MapForm("silentSignIn", common, form => Authenticate(form) is { } account
            ? Results.Json(new { status = "OK", canLogin = true, emailConsent = account.Consent })
            : IsGone(form) ? Results.Json(new { status = "OK", canLogin = false }) : Results.Unauthorized());
        MapForm("getContactByEmailConsent", common,
            form => Authenticate(form) is { } account
                ? Results.Json(new { consentToContactByEmail = account.Consent }) : Results.Unauthorized());
        MapForm("setContactByEmailConsent", [.. common, "consent"], SetConsent);
        MapForm("deleteAppleUser", ["token"], Delete);
    }

    void PointAtAccounts()
    {
        GameSettings["account_host"] = GameSettings["development_account_host"] = Url + AccountsPath;
        GameSettings["development_sign_in_code"] = SignInCode;
        AppSettings["subscription_data_url"] = Url + AccountConfigPath;
        AppSettings["subscription_test_data_url"] = Url + AccountConfigPath;
        var endpoints = AccountConfig["firebase_endpoints"]![0]!.AsObject();
        foreach (var (name, url) in endpoints.ToList()) endpoints[name] = Url + AccountsPath + new Uri((string)url!).AbsolutePath;
        AccountConfig["settings"]![0]!["ui_tracking_enabled"] = true;
        AccountConfig["games"]!.AsArray().Add(new JsonObject
        {
            ["bundle"] = (string?)AppConfig["info"]!["bundle_id"],
            ["google_api_web_client_id"] = "local-client",
            ["google_api_project_id"] = ProjectId,
        });
    }

    void MapForm(string name, string[] required, Func<IFormCollection, IResult> answer) => app.MapPost($"{AccountsPath}/{name}", context =>
    {
        var form = context.Request.HasFormContentType ? context.Request.Form : FormCollection.Empty;
        if (Array.Find(required, field => string.IsNullOrEmpty(form[field])) is { } missing)
            return Results.Text($"\"{missing}\" is missing.", statusCode: 400).ExecuteAsync(context);
        if (form.TryGetValue("project_id", out var project) && project != ProjectId)
            return Results.Text("That project is not served here.", statusCode: 403).ExecuteAsync(context);
        IResult result;
        lock (accountsLock) result = answer(form);
        return result.ExecuteAsync(context);
    });

    string? UserOf(IFormCollection form) => usersByToken.GetValueOrDefault(KeyOf(form["token"].ToString()));

    IResult SignIn(IFormCollection form)
    {
        if (UserOf(form) is not { } user) return Results.Json(new { status = "INVALID_TOKEN" }, statusCode: 401);
        var isNewUser = accountsByUser.TryAdd(user, new Account(Secret()));
        var account = accountsByUser[user];
        var answer = new JsonObject { ["status"] = "OK", ["pseudoId"] = account.PseudoId, ["isNewUser"] = isNewUser };

        answer["deviceSecret"] = account.Admit(form["device_id_singular"].ToString());
        return Results.Text(answer.ToJsonString(), "application/json");
    }

    IResult SetConsent(IFormCollection form)
    {
        if (form["consent"].ToString() is not ("0" or "1")) return Results.BadRequest();
        if (Authenticate(form) is not { } account) return Results.Unauthorized();
        account.Consent = form["consent"] == "1";
        return Results.Json(new { status = "OK" });
    }

    IResult Delete(IFormCollection form)
    {
        if (UserOf(form) is not { } user) return Results.Unauthorized();

        // Her tokens go with the account, or an old one would open her next account.
        foreach (var (token, _) in usersByToken.Where(issued => issued.Value == user).ToList()) usersByToken.Remove(token);
        return Results.Json(new { status = "OK", successfullyDeleted = accountsByUser.Remove(user) });
    }

    /// <summary>
    /// A restored account has no token. It proves itself by the secret that its sign-in was given, from the device that was given it:
    /// its pseudo id and the device's id are no secrets.
    /// </summary>
    Account? Authenticate(IFormCollection form) => form["auth_provider"].ToString() switch
    {
        "1" or "2" or "5" when UserOf(form) is { } user => accountsByUser.GetValueOrDefault(user),
        "3" => RestoredAccount(form) is { } account
            && account.Admits(form["device_secret"].ToString(), form["device_id_singular"].ToString()) ? account : null,
        _ => null,
    };

    Account? RestoredAccount(IFormCollection form) =>
        accountsByUser.Values.FirstOrDefault(account => account.PseudoId == form["pseudo_id"].ToString());

    /// <summary>
    /// A restored account that has been deleted: the device may hear that it is signed out, since that gives nothing away.
    /// </summary>
    bool IsGone(IFormCollection form) => form["auth_provider"] == "3" && RestoredAccount(form) is null;
}

public sealed record Account(string PseudoId)
{
    // Of each device's secret only its digest. A device has one at a time, and so have the sign-ins that name no device, together.
    readonly Dictionary<string, byte[]> secretsByDevice = [];

    public bool Consent { get; set; }

    /// <summary>How many devices may act for the account with no token.</summary>
    public int AdmittedDevices => secretsByDevice.Count;

    /// <summary>
    /// Answers the device's new secret, which replaces any that it had. The Amazon sign-in names no device: its secret, as unguessable as
    /// the others, opens the account from any device until the next such sign-in replaces it.
    /// </summary>
    public string Admit(string device)
    {
        var secret = Server.Secret();
        secretsByDevice[device] = Server.Digest(secret);
        return secret;
    }

    public bool Admits(string secret, string device)
    {
        if (secret == "") return false;
        var digest = Server.Digest(secret);
        return Matches(device) | Matches("");

        bool Matches(string key) =>
            secretsByDevice.TryGetValue(key, out var kept) && CryptographicOperations.FixedTimeEquals(digest, kept);
    }

    /// <summary>Every device must sign in afresh.</summary>
    public void ForgetDevices() => secretsByDevice.Clear();
}
