using System.Security.Cryptography;
using System.Text.Json.Nodes;

namespace Zarelle.Backend;

// Accounts live in memory. Only the codes and tokens that this server has made up are accepted, whichever provider they claim.
public sealed partial class Server
{
    public const string AccountConfigPath = "/games_data", AccountsPath = "/accounts", ProjectId = "zarelle-local";

    const string DevelopmentUser = "parent";

    /// <summary>How many of the tokens issued still open the account, the newest first.</summary>
    public const int MostTokens = 10_000;

    readonly System.Threading.Lock accountsLock = new();

    // By each token's digest: a lookup then compares digests, which tell a guesser nothing of how near a guess came.
    readonly Dictionary<string, string> usersByToken = [];
    readonly Queue<string> tokensIssued = [];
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
        lock (accountsLock)
        {
            usersByToken[KeyOf(token)] = DevelopmentUser;
            tokensIssued.Enqueue(KeyOf(token));
            while (tokensIssued.Count > MostTokens) usersByToken.Remove(tokensIssued.Dequeue());
        }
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
            : IsRestored(form) ? Results.Json(new { status = "OK", canLogin = false }) : Results.Unauthorized());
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

        // An account keeps each device's id.
        if (form["device_id_singular"].ToString().Length > Account.LongestDeviceId)
            return Results.Text("That device id is too long.", statusCode: 400).ExecuteAsync(context);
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
            && account.Opens(form["device_secret"].ToString(), form["device_id_singular"].ToString()) ? account : null,
        _ => null,
    };

    Account? RestoredAccount(IFormCollection form) =>
        accountsByUser.Values.FirstOrDefault(account => account.PseudoId == form["pseudo_id"].ToString());

    /// <summary>
    /// A restored account that is refused hears that it cannot log in, whether the account is gone or the proof failed: the answer must
    /// not tell a guesser which pseudo ids exist.
    /// </summary>
    static bool IsRestored(IFormCollection form) => form["auth_provider"] == "3";
}

public sealed record Account(string PseudoId)
{
    /// <summary>How many devices may act for the account with no token, and how many Amazon secrets may wait for their device.</summary>
    public const int MostDevices = 16, MostUnbound = 4;

    /// <summary>In characters. The game's are 36.</summary>
    public const int LongestDeviceId = 128;

    // Of each secret only its digest. A device has one at a time; the oldest device goes first once there are too many.
    readonly OrderedDictionary<string, byte[]> secretsByDevice = [];

    // The Amazon sign-in names no device. Its secret is bound to the device that first proves itself by it.
    readonly List<byte[]> unbound = [];

    public bool Consent { get; set; }

    /// <summary>How many devices, and Amazon sign-ins still waiting for theirs, may act for the account with no token.</summary>
    public int AdmittedDevices => secretsByDevice.Count + unbound.Count;

    /// <summary>Answers a new secret for the device, which replaces any that it had; for no device, one for the first to use it.</summary>
    public string Admit(string device)
    {
        var secret = Server.Secret();
        if (device != "") Bind(device, Server.Digest(secret));
        else
        {
            unbound.Add(Server.Digest(secret));
            if (unbound.Count > MostUnbound) unbound.RemoveAt(0);
        }
        return secret;
    }

    /// <summary>Whether the secret is the device's, or an Amazon secret not yet bound, which is then bound to this device.</summary>
    public bool Opens(string secret, string device)
    {
        if (secret == "" || device == "") return false;
        var digest = Server.Digest(secret);
        if (secretsByDevice.TryGetValue(device, out var kept) && CryptographicOperations.FixedTimeEquals(digest, kept)) return true;
        var found = unbound.FindIndex(waiting => CryptographicOperations.FixedTimeEquals(digest, waiting));
        if (found < 0) return false;
        unbound.RemoveAt(found);
        Bind(device, digest);
        return true;
    }

    /// <summary>Every device must sign in afresh.</summary>
    public void ForgetDevices()
    {
        secretsByDevice.Clear();
        unbound.Clear();
    }

    void Bind(string device, byte[] digest)
    {
        secretsByDevice.Remove(device);
        secretsByDevice.Add(device, digest);
        while (secretsByDevice.Count > MostDevices) secretsByDevice.RemoveAt(0);
    }
}
