/*
 * Posts hand-written forms to the backend's account endpoints to establish what counts as proof of
 * identity, how device secrets are bound, replaced and dropped, and which sizes are refused or
 * cut. Most tests first start the game through Family, because Post sends through the game's own
 * Http and advances the game until the answer is in. SecretFor and Silent build on Post: one signs
 * in and returns the secret issued, the other tries to restore the account with it. The tests of
 * form size and of the request record use a plain HttpClient and need no game.
 */
namespace Zarelle.Accounts.Tests;

public sealed class BackendTests : Family
{
    /// <summary>
    /// Fields are parted by spaces and end with an open device_id_singular=, so whatever a row
    /// appends first, {device} or other, becomes the device id.
    /// </summary>
    const string Device = "deviceId=00000 country=GB platform=android device_id_singular=";
    const string Restored = Device + "{device} auth_provider=3 pseudo_id={id}";

    // A restored account that is refused is answered as one that is gone, which tells nothing of whether it exists.
    const int Gone = 200;

    /// <summary>
    /// Words in braces are filled in from the live session once the test has signed in; everything
    /// else is sent as written. Most rows expect an error status, while those marked Gone expect a
    /// normal answer that declines.
    /// </summary>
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
    [InlineData("silentSignIn", Restored, Gone)]
    [InlineData("silentSignIn", Restored + " device_secret=", Gone)]
    [InlineData("silentSignIn", Restored + " device_secret={device}", Gone)]
    [InlineData("getContactByEmailConsent", Restored, 401)]
    [InlineData("setContactByEmailConsent", Restored + " consent=1", 401)]
    [InlineData("setContactByEmailConsent", Restored + " device_secret={id} consent=1", 401)]
    [InlineData("deleteAppleUser", "token={device}", 401)]

    // The device's own secret, altered or borrowed.
    [InlineData("silentSignIn", Restored + " device_secret={SECRET}", Gone)]
    [InlineData("setContactByEmailConsent", Restored + " device_secret={SECRET} consent=1", 401)]
    [InlineData("getContactByEmailConsent", Restored + " device_secret={secret}0", 401)]
    [InlineData("silentSignIn", Device + "other auth_provider=3 pseudo_id={id} device_secret={secret}", Gone)]
    [InlineData("setContactByEmailConsent", Device + "other auth_provider=3 pseudo_id={id} device_secret={secret} consent=1", 401)]
    public void A_form_that_proves_nothing_is_refused_and_changes_nothing(string endpoint, string fields, int status)
    {
        AtSignIn().SignIn();
        // Replace is case-sensitive, so {secret} and {SECRET} are separate: the second gives the
        // same secret in capitals, which must not be accepted.
        string Filled(string id) => fields.Replace("{code}", Server.SignInCode).Replace("{token}", Authentication.access_token)
            .Replace("{id}", id).Replace("{device}", Authentication.device_id).Replace("{secret}", AuthenticationData.device_secret)
            .Replace("{SECRET}", AuthenticationData.device_secret.ToUpperInvariant());
        var answer = Post(endpoint, Filled(AuthenticationData.pseudo_id));
        if (status == Gone)
        {
            // The same form is sent again for an id that no account has, the real one with a 0
            // added. Both answers must agree in status and text, or the difference would reveal
            // that the account exists.
            var nobody = Post(endpoint, Filled(Server.Parent!.PseudoId + "0"));
            Assert.Equal((null, """{"status":"OK","canLogin":false}"""), (answer.Error, answer.Text));
            Assert.Equal((nobody.Status, nobody.Text), (answer.Status, answer.Text));
        }
        else Assert.StartsWith($"HTTP/1.1 {status}", answer.Error);

        // Asks through the game's own, properly signed-in connection. The value stays null until
        // the answer comes, and null does not match the pattern, so the wait ends only on a
        // consent that is really false.
        UserConsentContactByEmail? held = null;
        DatabaseConnector.GetConsentContactByEmail(answer => held = answer);
        Game.WaitUntil(() => held is { consentToContactByEmail: false }, within: 1);
        Assert.NotNull(Server.Parent);
    }

    [Fact]
    public void A_device_secret_opens_the_account_from_its_own_device_only_until_that_device_signs_in_again()
    {
        AtTitle();
        // The tuple is evaluated from left to right, so the second sign-in of device a supersedes
        // the first one's secret, while device b keeps its own.
        var (replaced, kept, other) = (SecretFor("a"), SecretFor("a"), SecretFor("b"));

        // Three sign-ins but two devices: signing in again replaces a device's entry and adds
        // none.
        Assert.Equal(2, Server.Parent!.AdmittedDevices);
        bool?[] answers = [Silent("a", kept), Silent("b", other), Silent("a", replaced), Silent("b", kept), Silent("c", other)];
        Assert.Equal([true, true, false, false, false], answers);
    }

    [Fact]
    public void An_amazon_secret_is_bound_to_the_first_device_that_uses_it_and_a_few_wait_for_theirs()
    {
        AtTitle();
        var (first, second) = (SecretFor(""), SecretFor(""));

        // Two tablets, then a third sign-in: each keeps its own.
        Assert.Equal([true, true], [Silent("a", first), Silent("b", second)]);
        var third = SecretFor("");
        // The first two secrets still open their own tablets and fail on any other. The third is
        // not bound yet, so device c can claim it.
        Assert.Equal([true, true, false, false, true], [Silent("a", first), Silent("b", second), Silent("b", first),
            Silent("c", second), Silent("c", third)]);

        // Once bound, a copy opens nothing elsewhere.
        var copied = SecretFor("");
        // The refused try in the middle neither unbinds the secret nor moves it, so d gets in
        // again afterwards.
        Assert.Equal([true, false, true], [Silent("d", copied), Silent("copier", copied), Silent("d", copied)]);

        // The earlier secrets are all bound by now and no longer wait. One more than the limit is
        // issued here, which drops the oldest, waiting[0], and leaves waiting[1] usable.
        var waiting = Enumerable.Range(0, Account.MostUnbound + 1).Select(_ => SecretFor("")).ToList();
        Assert.Equal([false, true], [Silent("e", waiting[0]), Silent("e", waiting[1])]);
    }

    [Fact]
    public void An_account_keeps_a_bounded_number_of_devices_and_refuses_a_long_device_id()
    {
        AtTitle();
        // ToList makes the sign-ins happen now, once and in order; a lazy sequence would sign in
        // again at each reading. One device too many pushes out device0, the oldest, and device1
        // stays.
        var secrets = Enumerable.Range(0, Account.MostDevices + 1).Select(i => SecretFor("device" + i)).ToList();

        Assert.Equal(Account.MostDevices, Server.Parent!.AdmittedDevices);
        Assert.Equal([false, true], [Silent("device0", secrets[0]), Silent("device1", secrets[1])]);
        var longId = new string('d', Account.LongestDeviceId + 1);
        Assert.StartsWith("HTTP/1.1 400", ErrorOf("signInWithAmazon",
            $"token={Server.IssueToken()} deviceId=00000 country=GB device_id_singular={longId}"));
        // The refused sign-in must not have pushed out a device either.
        Assert.Equal(Account.MostDevices, Server.Parent.AdmittedDevices);
    }

    /// <summary>A sign-in's secret; with no device, as Amazon's, which names none.</summary>
    string SecretFor(string device) => RecordJson.TryParse<UserData>(Post("signInWithAmazon",
        $"token={Server.IssueToken()} deviceId=00000 country=GB" + (device == "" ? "" : " device_id_singular=" + device)).Text,
        out var answer) ? answer.deviceSecret : "";

    /// <summary>
    /// Gives null when the answer cannot be read as the expected record, so an error is not
    /// mistaken for a refusal, which is false.
    /// </summary>
    bool? Silent(string device, string secret) => RecordJson.TryParse<SilentSignInData>(Post("silentSignIn",
        Restored.Replace("{device}", device).Replace("{id}", Server.Parent!.PseudoId) + " device_secret=" + secret).Text,
        out var answer) ? answer.canLogin : null;

    [Fact]
    public void The_tokens_of_a_deleted_account_do_not_open_the_next_one()
    {
        AtSignIn().SignIn();
        var old = Authentication.access_token;
        // Deletes with a fresh token and behind the game's back, so the old token has not been
        // used up by the deletion itself.
        Assert.Null(ErrorOf("deleteAppleUser", "token=" + Server.IssueToken()));

        Game.Tap("First login").AnswerGate().SignIn();

        // The next sign-in has made a new account; a token tied only to the parent, and not to the
        // account, would delete it here.
        Assert.StartsWith("HTTP/1.1 401", ErrorOf("deleteAppleUser", "token=" + old));
        Assert.NotNull(Server.Parent);
    }

    /// <summary>
    /// In turn: one value of five million characters, one name of 3,001 (the index 0 and 3,000
    /// letters), and 1,025 tiny fields. Only the first is too large as a whole, hence its different
    /// status.
    /// </summary>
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
        // Half the largest body leaves room for the field's name, so the form is accepted and only
        // the record of it is shortened.
        var large = new string('v', Server.LargestBody / 2);
        for (var i = 0; i < 100; i++)
        {
            using var form = new System.Net.Http.FormUrlEncodedContent([KeyValuePair.Create("pad", large)]);
            (await client.PostAsync(Server.Url + Endpoint("silentSignIn"), form)).Dispose();
        }
        var kept = Server.RequestsTo(Server.AccountsPath);
        Assert.Equal(100, kept.Count);
        // The ellipsis counts towards the limit: KeptValueLength - 1 characters and the mark make
        // exactly KeptValueLength.
        Assert.All(kept, request => Assert.Equal(new string('v', Server.KeptValueLength - 1) + "…", request.Form.Single().Value));

        // Ten requests more than are kept push out all the forms and then /small?0 to /small?9, so
        // the oldest left is /small?10.
        for (var i = 0; i < Server.KeptRequests + 10; i++) (await client.GetAsync(Server.Url + "/small?" + i)).Dispose();
        Assert.Equal((0, Server.KeptRequests, "/small?10"),
            (Server.RequestsTo(Server.AccountsPath).Count, Server.RequestsTo("/").Count, Server.RequestsTo("/").First().Target));
    }

    string? ErrorOf(string endpoint, string fields) => Post(endpoint, fields).Error;

    /// <summary>
    /// Splits the line at spaces and each field at "=", so a value can hold neither: what follows a
    /// second "=" is lost, and a field without one fails on pair[1]. The game must be running,
    /// since WaitUntil advances it until the request is done.
    /// </summary>
    HttpRequest Post(string endpoint, string fields)
    {
        var request = Http.Post(Server.Url + Endpoint(endpoint),
            fields.Split(' ').Select(field => field.Split('=')).Select(pair => KeyValuePair.Create(pair[0], pair[1])));
        Game.WaitUntil(() => request.IsDone);
        return request;
    }
}
