namespace Zarelle.Accounts.Tests;

public sealed class BackendTests : Family
{
    const string Device = "deviceId=00000 country=GB platform=android device_id_singular=";
    const string Restored = Device + "{device} auth_provider=3 pseudo_id={id}";

    [Theory]
    [InlineData("refreshGoogleToken", "code=forged project_id=zarelle-local deviceId=00000", 401)]
    [InlineData("refreshGoogleToken", "code={code} project_id=other deviceId=00000", 403)]
    [InlineData("signInWithAmazon", "token={code} deviceId=00000 country=GB", 401)]
    [InlineData("signInWithApple", "token={token} deviceId=00000 country=GB", 400)]
    [InlineData("setContactByEmailConsent", Device + "{device} auth_provider=0 consent=1", 401)]
    [InlineData("setContactByEmailConsent", Device + "{device} auth_provider=2 token={id} consent=1", 401)]
    [InlineData("setContactByEmailConsent", Device + "{device} auth_provider=3 consent=1", 401)]
    [InlineData("setContactByEmailConsent", Device + "other auth_provider=3 pseudo_id={id} consent=1", 401)]
    [InlineData("setContactByEmailConsent", Device + "{device} auth_provider=3 pseudo_id={id} consent=yes", 400)]
    [InlineData("getContactByEmailConsent", Device + "other auth_provider=3 pseudo_id={id}", 401)]
    [InlineData("deleteAppleUser", "token={id}", 401)]

    // The pseudo id and the device id, wherever they might pass for a proof.
    [InlineData("refreshGoogleToken", "code={id} project_id=zarelle-local deviceId={device}", 401)]
    [InlineData("signInWithGoogle", "device_id_singular={device} token={id} project_id=zarelle-local deviceId=00000 country=GB", 401)]
    [InlineData("signInWithApple", "device_id_singular={device} token={device} deviceId=00000 country=GB", 401)]
    [InlineData("signInWithAmazon", "token={id} deviceId={device} country=GB", 401)]
    [InlineData("silentSignIn", Restored, 401)]
    [InlineData("silentSignIn", Restored + " device_secret=", 401)]
    [InlineData("silentSignIn", Restored + " device_secret={device}", 401)]
    [InlineData("getContactByEmailConsent", Restored, 401)]
    [InlineData("setContactByEmailConsent", Restored + " consent=1", 401)]
    [InlineData("setContactByEmailConsent", Restored + " device_secret={id} consent=1", 401)]
    [InlineData("deleteAppleUser", "token={device}", 401)]
    public void A_form_that_proves_nothing_is_refused_and_changes_nothing(string endpoint, string fields, int status)
    {
        AtSignIn().SignIn();
        Assert.StartsWith($"HTTP/1.1 {status}", ErrorOf(endpoint, fields.Replace("{code}", Server.SignInCode)
            .Replace("{token}", Authentication.access_token).Replace("{id}", AuthenticationData.pseudo_id)
            .Replace("{device}", Authentication.device_id)));

        UserConsentContactByEmail? held = null;
        DatabaseConnector.GetConsentContactByEmail(answer => held = answer);
        Game.WaitUntil(() => held is { consentToContactByEmail: false }, within: 1);
        Assert.NotNull(Server.Parent);
    }

    [Fact]
    public void A_device_secret_opens_the_account_from_its_own_device_only_until_that_device_signs_in_again()
    {
        AtTitle();
        string SecretFor(string device) => RecordJson.TryParse<UserData>(Post("signInWithAmazon",
            $"token={Server.IssueToken()} deviceId=00000 country=GB" + (device == "" ? "" : " device_id_singular=" + device)).Text,
            out var answer) ? answer.deviceSecret : "";
        string? Silent(string device, string secret) =>
            Post("silentSignIn", Restored.Replace("{device}", device).Replace("{id}", Server.Parent!.PseudoId) + " device_secret=" + secret)
                .Error;

        var (replaced, kept, other, oldNone, none) = (SecretFor("a"), SecretFor("a"), SecretFor("b"), SecretFor(""), SecretFor(""));

        // The Amazon sign-in names no device, so its secret opens the account from any, until the next such sign-in replaces it.
        Assert.Equal(3, Server.Parent!.AdmittedDevices);
        string?[] errors =
            [Silent("a", kept), Silent("b", other), Silent("a", replaced), Silent("b", kept), Silent("c", none), Silent("c", oldNone)];
        Assert.Equal([null, null, "401", "401", null, "401"], errors.Select(error => error?[9..12]));
    }

    [Fact]
    public void The_tokens_of_a_deleted_account_do_not_open_the_next_one()
    {
        AtSignIn().SignIn();
        var old = Authentication.access_token;
        Assert.Null(ErrorOf("deleteAppleUser", "token=" + Server.IssueToken()));

        Game.Tap("First login").AnswerGate().SignIn();

        Assert.StartsWith("HTTP/1.1 401", ErrorOf("deleteAppleUser", "token=" + old));
        Assert.NotNull(Server.Parent);
    }

    [Theory]
    [InlineData(1, 0, 5_000_000, 413)]
    [InlineData(1, 3000, 10, 400)]
    [InlineData(1025, 0, 1, 400)]
    public async Task A_form_over_the_limits_is_refused_as_the_asker_s_fault(int fields, int nameLength, int valueLength, int status)
    {
        // So that the answer comes before the body, which would be refused half-way.
        using var client = new System.Net.Http.HttpClient { DefaultRequestHeaders = { ExpectContinue = true } };
        var form = Enumerable.Range(0, fields)
            .Select(i => KeyValuePair.Create(i + new string('n', nameLength), new string('v', valueLength)));

        using var answer = await client.PostAsync(Server.Url + Endpoint("silentSignIn"), new System.Net.Http.FormUrlEncodedContent(form));

        Assert.Equal(status, (int)answer.StatusCode);
        Assert.Empty(Server.RequestsTo(Server.AccountsPath));
    }

    [Fact]
    public async Task The_backend_keeps_only_the_latest_requests_and_only_the_start_of_a_long_value()
    {
        using var client = new System.Net.Http.HttpClient();
        var large = new string('v', 1_000_000);
        for (var i = 0; i < 100; i++)
        {
            using var form = new System.Net.Http.FormUrlEncodedContent([KeyValuePair.Create("pad", large)]);
            (await client.PostAsync(Server.Url + Endpoint("silentSignIn"), form)).Dispose();
        }
        var kept = Server.RequestsTo(Server.AccountsPath);
        Assert.Equal(100, kept.Count);
        Assert.All(kept, request => Assert.Equal(new string('v', Server.KeptValueLength - 1) + "…", request.Form.Single().Value));

        for (var i = 0; i < Server.KeptRequests + 10; i++) (await client.GetAsync(Server.Url + "/small?" + i)).Dispose();
        Assert.Equal((0, Server.KeptRequests, "/small?10"),
            (Server.RequestsTo(Server.AccountsPath).Count, Server.RequestsTo("/").Count, Server.RequestsTo("/").First().Target));
    }

    string? ErrorOf(string endpoint, string fields) => Post(endpoint, fields).Error;

    HttpRequest Post(string endpoint, string fields)
    {
        var request = Http.Post(Server.Url + Endpoint(endpoint),
            fields.Split(' ').Select(field => field.Split('=')).Select(pair => KeyValuePair.Create(pair[0], pair[1])));
        Game.WaitUntil(() => request.IsDone);
        return request;
    }
}
