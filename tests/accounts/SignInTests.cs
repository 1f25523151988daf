/*
 * Plays sign-in, restart, consent change, refusal and deletion through the account screens,
 * against a local Server that records the forms it receives. Most tests sign in with a provider,
 * often restart, and compare those forms with the static state in Authentication,
 * AuthenticationData, AccountPanel and SavedData. The provider number tells the stages apart: 1
 * after Google, 2 after Apple, 5 after Amazon, 3 for an account restored by silentSignIn, and 0
 * when signed out. Failures are scripted with Server.Answer, which must be set before the action
 * that sends the request, and lifted with Server.Mend.
 */
namespace Zarelle.Accounts.Tests;

public sealed class SignInTests : Family
{
    /// <summary>
    /// Tests append the step that failed, which tells apart a missing code, a missing access token
    /// and a rejected sign-in.
    /// </summary>
    const string Failed = "Error: GoogleSignInWrapper - failed to ";

    [Fact]
    public void Signing_in_posts_three_forms_and_a_restart_restores_the_account()
    {
        // With no Google provider the code comes from the development setting instead. Tapping
        // E-mail before signing in is what turns the last form's consent to 1.
        AtTitle(outside => outside with { GoogleSignIn = null }).OpenSignIn().Tap("Sign in/E-mail").SignIn();

        // Taken before the restart, so that the restored account can be compared with the one that
        // signed in.
        var (clear, device, id) = (Authentication.access_token!, Authentication.device_id, Server.Parent!.PseudoId);
        // Recorded forms hold secrets only in masked form, so expected values have to be masked
        // the same way before comparing.
        var token = Server.Masked(clear);
        Assert.Equal([$"code={Server.Masked(Server.SignInCode)} project_id=zarelle-local deviceId=00000"], FormsTo("refreshGoogleToken"));
        Assert.Equal([$"device_id_singular={device} token={token} project_id=zarelle-local deviceId=00000 country=GB"],
            FormsTo("signInWithGoogle"));
        Assert.Equal(
            [$"deviceId=00000 auth_provider=1 country=GB platform=android device_id_singular={device} "
                + $"token={token} project_id=zarelle-local consent=1"],
            FormsTo("setContactByEmailConsent"));
        Assert.Equal(["0 parental_gate_success", "1 sign_in_contact_check", "2 sign_in_privacy_checked", "3 sign_in_success"],
            Firebase.Reports);
        // The gate and sign-in scenes must be gone, leaving only the one the game started from.
        Assert.Single(Scenes.All);

        Game.Restart().WaitFor("Title/Account");

        var secret = AuthenticationData.device_secret;
        Assert.Matches("^[0-9a-f]{32}$", secret);
        // The restart proves the account by pseudo_id and device_secret alone; no access token is
        // sent.
        Assert.Equal(
            [$"deviceId=00000 auth_provider=3 country=GB platform=android device_id_singular={device} pseudo_id={id} "
                + $"device_secret={Server.Masked(secret)}"],
            FormsTo("silentSignIn"));
        Assert.Equal((3, id, "Test Parent", true),
            (Authentication.authentication_provider, AuthenticationData.pseudo_id, AccountPanel.signedInAccount,
                AuthenticationData.email_consent));
        Assert.All([clear, id, secret, Server.SignInCode], value => Assert.False(Game.HasLogged(value)));
    }

    [Fact]
    public void A_restored_account_changes_its_consent_and_is_deleted_and_no_token_secret_or_code_is_logged_exported_or_kept()
    {
        Overheard? network = null;
        // The configuring function runs again at a restart, so ??= keeps one recorder and its
        // answers from all the runs stay in one list.
        AtTitle(outside => outside with { Network = network ??= new(outside.Network) });
        SavedData.SetInt(DevConsole.DebugConsole.KEY_SAVED_STATE, 1);
        Game.Restart().OpenSignIn().SignIn().Restart().WaitFor("Title/Account");
        Assert.Equal(3, Authentication.authentication_provider);

        Game.OpenAccountPanel().Tap("Consent/More").Tap("Consent/E-mail").Wait(0.5f);
        // One form came from the sign-in and one from the panel. The sign-in left the consent at
        // 0, so the tap flips it to true.
        Assert.Equal((2, true), (FormsTo("setContactByEmailConsent").Count, Server.Parent!.Consent));
        Assert.Matches("auth_provider=3 .* device_secret=…[0-9a-f]{8} consent=1$", FormsTo("setContactByEmailConsent")[^1]);
        Game.Tap("Account panel/Close").OpenAccountPanel().Tap("Account/Delete").Tap("Delete pop-up/Confirm").AnswerGate()
            .WaitFor("Account panel/Toast").Tap("Account panel/Close").OpenConsoleTab("Logs").Tap("Tab-Logs/Toolbar/Export")
            .OpenConsoleTab("SDK Debugging Logs").Tap("Tab-SDK Debugging Logs/Toolbar/Export").Step(5).Restart();
        var exports = Directory.GetFiles(Game.DataDirectory, "*logs.txt", SearchOption.AllDirectories);
        // Deletion leaves the stored secret empty rather than missing: a missing value would have
        // returned the default, "none".
        Assert.Equal(("", null), (VantTools.GetValue("subscription_device_secret", "none"), Server.Parent));

        // What the backend answered: the tokens of the development provider, and the device's secret.
        var answers = network!.Answers.Where(answer => answer.Url.Contains(Server.AccountsPath, StringComparison.Ordinal)).ToList();
        // Gathers the sign-in code, the token answers and the device secrets found in answers that
        // parse. Answers without a secret are filtered out, because any text contains an empty
        // string and the last check would fail on it.
        List<string> secrets = [Server.SignInCode,
            .. answers.Where(answer => answer.Url.EndsWith("/refreshGoogleToken", StringComparison.Ordinal)).Select(answer => answer.Text),
            .. answers.Select(answer => RecordJson.TryParse<UserData>(answer.Text, out var data) ? data.deviceSecret : "")
                .Where(secret => secret != "")];
        // The settings are left out because they can hold the development sign-in code, which is
        // put there on purpose.
        var files = Directory.GetFiles(Game.DataDirectory, "*", SearchOption.AllDirectories)
            .Where(path => Path.GetFileName(path) != "settings.json");
        // Joins file contents, log messages and the form values recorded by the server, so one
        // search covers what was kept, logged and sent.
        var written = string.Concat(files.Select(File.ReadAllText).Concat(Game.Logged.Select(entry => entry.Message))
            .Concat(Server.RequestsTo("/").SelectMany(request => request.Form).Select(field => field.Value)));
        // The counts keep the final check from passing on nothing: both exports must exist, and
        // four different secrets must have been collected.
        Assert.Equal((2, 4), (exports.Length, secrets.Distinct().Count()));
        // Finding a key name that is known to be stored shows that the searched text really
        // includes the saved data.
        Assert.Contains("subscription_pseudo_id", written);
        // Single also requires that exactly one of the two exports is the general log; the other
        // is sdk_logs.txt.
        Assert.Contains("Device ID: ", File.ReadAllText(exports.Single(path => !path.EndsWith("sdk_logs.txt"))));
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, written));
    }

    /// <summary>
    /// A server error and an unreadable body say nothing about the account, so it stays signed in
    /// as 3. Only a readable answer with canLogin false clears it to 0.
    /// </summary>
    [Theory]
    [InlineData(500, "", true)]
    [InlineData(200, "<html>", true)]
    [InlineData(200, """{"status":"OK","canLogin":false}""", false)]
    public void Only_a_refusal_by_the_backend_signs_a_restored_account_out(int status, string body, bool stays)
    {
        AtSignIn().SignIn();
        // Set after the sign-in and before the restart, so that the silent sign-in at the start is
        // the first to meet it.
        Server.Answer(Endpoint("silentSignIn"), status, body);

        Game.Restart().Wait(1);

        Assert.Equal((stays, stays, stays ? 3 : 0),
            (AuthenticationData.signed_in, AccountPanel.signedIn, Authentication.authentication_provider));
    }

    [Fact]
    public void A_silent_sign_in_that_gets_no_answer_leaves_the_open_panel_able_to_change_the_consent()
    {
        AtTitle().OpenSignIn().SignIn().Restart().WaitFor("Title/Account").Wait(1).OpenAccountPanel();
        // The first silent sign-in has already succeeded; reloading the config triggers a second
        // one, which gets the 503 while the panel is open.
        Server.Answer(Endpoint("silentSignIn"), 503);
        AccountConfig.ReloadServerConfig();
        Game.Wait(1);
        Server.Mend(Endpoint("silentSignIn"));
        // Read before the tap, since the test checks that the value is flipped rather than a fixed
        // result.
        var consent = Server.Parent!.Consent;

        Game.Tap("Consent/More").Tap("Consent/E-mail").Wait(0.5f);

        // Two requests prove that the reload really did send the one that failed; otherwise the
        // test would pass without exercising it.
        Assert.Equal(2, FormsTo("silentSignIn").Count);
        Assert.Equal((3, true, !consent), (Authentication.authentication_provider, AccountPanel.signedIn, Server.Parent.Consent));
    }

    [Fact]
    public void A_refused_device_secret_signs_the_device_out_and_the_panel_offers_the_sign_in_again()
    {
        AtTitle().OpenSignIn().SignIn();
        // The stored secret is still on the device but the server no longer accepts it, so the
        // next silent sign-in is refused.
        Server.Parent!.ForgetDevices();
        Game.Restart().WaitFor("Title/Login").Wait(1);
        AssertSignedOut();

        Game.OpenSignIn().SignIn().Restart().WaitFor("Title/Account").Wait(1);
        // Signing in again gives the device a new secret, which the restart then uses; the server
        // counts one admitted device, not two.
        Assert.Equal((3, 1), (Authentication.authentication_provider, Server.Parent.AdmittedDevices));

        // Any other request of the restored account that is refused signs it out too, before the parent's eyes.
        Game.OpenAccountPanel();
        // This time the refusal meets the consent form while the panel is open, with no restart in
        // between.
        Server.Parent.ForgetDevices();
        Game.Tap("Consent/More").Tap("Consent/E-mail").Wait(0.5f);
        AssertSignedOut();
        Assert.True(Game.Sees("Signed out/Sign in") && !Game.Sees("Account/Log out"));

        // Signing in from the panel passes the gate again. The provider is then 1 and not 3,
        // because no restart has restored the account.
        Game.Tap("Signed out/Sign in").AnswerGate().SignIn().WaitFor("Account/Log out");
        var consent = Server.Parent.Consent;
        Game.Tap("Consent/E-mail").Wait(0.5f);
        Assert.Equal((1, true, !consent), (Authentication.authentication_provider, AccountPanel.signedIn, Server.Parent.Consent));

        // Deletes the account directly on the server, without the game knowing, so only the silent
        // sign-in after the restart can find out.
        var deletion = Http.Post(Server.Url + Endpoint("deleteAppleUser"), [KeyValuePair.Create("token", Server.IssueToken())]);
        Game.WaitUntil(() => deletion.IsDone).Restart().Wait(1);
        AssertSignedOut();
    }

    /// <summary>
    /// Checks the flags, id, secret and provider together, so an account that is only partly
    /// cleared fails.
    /// </summary>
    static void AssertSignedOut() => Assert.Equal((false, false, "", "", 0), (AuthenticationData.signed_in, AccountPanel.signedIn,
        AuthenticationData.pseudo_id, AuthenticationData.device_secret, Authentication.authentication_provider));

    [Fact]
    public void The_native_store_wins_at_the_start_but_not_over_a_newer_write()
    {
        AtSampler();
        // Written to the native store only, whereas the next line writes to the saved data only.
        // After the restart the native value must replace the local one, in both directions:
        // "Robin" arrives and "only local" is emptied.
        VantTools.SetValue("subscription_email", "Robin");
        SavedData.SetString("subscription_pseudo_id", "only local");

        Game.Restart();
        // Set right after the restart, before the native store's answers have been given time to
        // arrive; a late answer must not overwrite it.
        AuthenticationData.email_consent = true;
        Game.Wait(1);

        Assert.Equal(("Robin", "", true),
            (SavedData.GetString("subscription_email"), AuthenticationData.pseudo_id, AuthenticationData.email_consent));
    }

    [Theory]
    [InlineData("cancelled")]
    [InlineData("faulted")]
    [InlineData("not set up")]
    public void A_provider_that_gives_no_code_sends_nothing_and_shows_the_banner(string how)
    {
        // A cancelled and a faulted task both stand for a provider that returns no user. In the
        // third case this answer goes unused, since no provider is offered.
        Google.Answer = how == "cancelled" ? Task.FromCanceled<GoogleUser>(new(true)) : Task.FromException<GoogleUser>(new IOException());
        // Both the provider and the development code must be taken away, because either one could
        // still supply a code.
        AtSignIn(outside => how != "not set up" ? outside
            : outside with { GoogleSignIn = null, Settings = outside.Settings with { DevelopmentSignInCode = "" } }).SignIn();

        Assert.Empty(Server.RequestsTo(Server.AccountsPath));
        Assert.Equal(Failed + "acquire authorization code.", SavedData.GetString("warning"));
        Assert.Equal(AccountTexts.Defaults.default_translations.no_internet_connection_warning, Game.TextOf("Warning"));
        // The failure must also release the buttons, so that the parent can retry or leave.
        Assert.True(Game.Sees("Warning") && Game.CanTap("Sign in/Google") && Game.CanTap("Sign in/Close"));

        // A second failure does not prolong it.
        Assert.True(Game.Wait(2).Tap("Sign in/Google").Wait(1).Sees("Warning"));
        // By now nearly four seconds have passed since the first failure but only 1.8 since the
        // second. The banner was still up at about three seconds, so its end is counted from the
        // first.
        Assert.False(Game.Wait(0.8f).Sees("Warning"));
    }

    /// <summary>
    /// The step named shows how far each case got. A 500 yields no access token; "forged" is taken
    /// as a token and fails only when used to sign in. In the last two, a 200 is not enough, even
    /// with status ok and a pseudoId.
    /// </summary>
    [Theory]
    [InlineData("refreshGoogleToken", 500, "", "acquire access token.")]
    [InlineData("refreshGoogleToken", 200, "forged", "sign in.")]
    [InlineData("signInWithGoogle", 200, """{"status":"ok","pseudoId":"p"}""", "sign in.")]
    [InlineData("signInWithGoogle", 200, """{"status":"INVALID_TOKEN"}""", "sign in.")]
    public void An_answer_that_names_no_account_is_a_failed_sign_in(string endpoint, int status, string body, string step)
    {
        Server.Answer(Endpoint(endpoint), status, body);
        AtSignIn().SignIn();
        Assert.Equal((Failed + step, false), (SavedData.GetString("warning"), AuthenticationData.signed_in));
    }

    [Fact]
    public void Until_the_policy_is_accepted_the_button_only_wobbles_the_box_and_the_policy_can_be_read()
    {
        // Taps by position, then takes just eight steps to catch the box in the middle of its
        // wobble; a second later its scale must be back to exactly one.
        AtSignIn().Wait(1).Tap(Game.PlaceOf("Sign in/Google")).Step(8);
        Assert.NotEqual(Vector3.One, Game.Find("Sign in/Accept").LocalScale);
        Assert.Equal(Vector3.One, Game.Wait(1).Find("Sign in/Accept").LocalScale);
        // Nothing may reach the accounts service before the policy is accepted.
        Assert.Empty(Server.RequestsTo(Server.AccountsPath));

        Game.TapLink("Accept label", "privacy_policy").WaitFor("Browser/Track").Tap("Browser/Close").Wait(1);
        Game.TapLink("Sign in/Terms", "terms").Tap("Browser/Close");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Once_the_privacy_policy_has_closed_a_page_that_fails_says_so_in_place_of_the_policy(bool online)
    {
        // Opening and closing the policy first leaves the browser with a title and content that
        // the failing page could wrongly keep.
        AtTitle(outside => outside with { Network = new LoopbackNetwork { Online = online } }).Tap("Title/Privacy").Wait(1);
        Assert.Equal("Privacy policy", Game.TextOf("Browser/Title"));
        Game.Tap("Browser/Close").Wait(1).OpenSignIn();

        Game.TapLink("Sign in/Terms", "terms").Wait(1);

        // Both the title and the text must have changed: the title to the general one, the text to
        // the failure message.
        Assert.Equal("Web page", Game.TextOf("Browser/Title"));
        Assert.Contains(Game.Find("Browser").GetAllBelow<UiText>(), text => text.Text == "This page is not available");
    }

    [Fact]
    public void The_token_is_renewed_after_eight_minutes_unless_the_account_is_a_restored_one()
    {
        AtSignIn().SignIn();
        var first = Authentication.access_token;
        // Eight minutes are 480 seconds: at 479 the token is unchanged, and two seconds later it
        // has been replaced.
        Game.Wait(479);
        Assert.Equal(first, Authentication.access_token);
        Game.Wait(2);
        Assert.NotEqual(first, Authentication.access_token);

        Authentication.SignInFake();
        Game.Wait(490);
        // One request came from the sign-in and one from the renewal. A third would mean that
        // renewal went on after SignInFake, since 490 seconds exceed the interval.
        Assert.Equal(2, FormsTo("refreshGoogleToken").Count);
    }

    [Fact]
    public void Apple_logs_in_afresh_unless_the_remembered_user_is_still_authorized()
    {
        var apple = new ScriptedApple { Answer = new(null, Error: "cancelled") };
        // The same button starts the sign-in whatever the platform, which is why "Sign in/Google"
        // is tapped below for Apple.
        AtSignIn(outside => outside with { SignInPlatform = SignInPlatform.Apple, AppleSignIn = apple }).SignIn();
        Assert.Equal("Error: SignInWithAppleWrapper - failed to sign in.", SavedData.GetString("warning"));
        Assert.Empty(Server.RequestsTo(Server.AccountsPath));

        var token = Server.IssueToken();
        apple.Answer = new(new AppleUser("apple user", "Robin", token));
        Game.Tap("Sign in/Google").Wait(0.5f);
        Assert.Equal([$"device_id_singular={Authentication.device_id} token={Server.Masked(token)} deviceId=00000 country=GB"],
            FormsTo("signInWithApple"));
        // The consent is 0 here because E-mail was not tapped.
        Assert.EndsWith($"token={Server.Masked(token)} consent=0", FormsTo("setContactByEmailConsent").Single());
        // Two logins: the cancelled one and the one that succeeded.
        Assert.Equal((2, "Robin", 2), (Authentication.authentication_provider, AuthenticationData.email, apple.Logins));

        // The remembered user is checked with GetCredentialState first; while the answer is good,
        // no login is started and the count stays at 2.
        Authentication.SignIn();
        Assert.Equal(2, apple.Logins);
        apple.Answer = apple.Answer with { State = AppleCredentialState.Revoked };
        Authentication.SignIn();
        // No wait is needed: Login counts the call at once and only its answer comes later.
        Assert.Equal(3, apple.Logins);
    }

    /// <summary>
    /// The cancel has a message of its own, while an error quotes its type and category. An empty
    /// message must still give a warning, with both left blank.
    /// </summary>
    [Theory]
    [InlineData("OnAmazonLoginCancel", "{}", "LoginWithAmazonWrapper - sign in canceled.")]
    [InlineData("OnAmazonLoginError", """{"error_type":"A","error_category":"B"}""",
        "Error: LoginWithAmazonWrapper - Type: A, Category: B")]
    [InlineData("OnAmazonLoginError", "", "Error: LoginWithAmazonWrapper - Type: , Category: ")]
    public void Amazon_reports_a_failure_and_can_then_succeed(string method, string message, string warning)
    {
        var amazon = new ScriptedAmazon { Answer = (method, message) };
        AtSignIn(amazon.Offered).SignIn();
        Assert.Equal(warning, SavedData.GetString("warning"));

        var token = Server.IssueToken();
        amazon.Answer = ScriptedAmazon.Success(token);
        Game.Tap("Sign in/Google").Wait(0.5f);
        Assert.Equal([$"token={Server.Masked(token)} deviceId=00000 country=GB"], FormsTo("signInWithAmazon"));
        Assert.Equal((5, "Robin", 1), (Authentication.authentication_provider, AuthenticationData.email, Server.Parent!.AdmittedDevices));

        Game.Restart().Wait(1);
        // The provider moves from 5 to 3, so a restored Amazon account is treated like any other
        // restored account.
        Assert.Equal((3, true), (Authentication.authentication_provider, AccountPanel.signedIn));
    }

    [Fact]
    public void The_login_pop_up_waits_behind_the_account_scenes_and_goes_once_the_parent_has_signed_in()
    {
        var continued = 0;
        // At this point the tap opens no scene, whereas the same tap at the end of the test leads
        // to the gate.
        AtSampler().Tap("In-game login").Wait(1);
        Assert.Single(Scenes.All);

        Game.Tap("Sampler/Offer").Find<AccountLoginPopUp>().SetContinueMethod(() => continued++);
        // Closing the gate must bring the pop-up back, or the second tap on its login button would
        // find nothing.
        Game.Tap("Login pop-up/Login").Tap("Parental gate/Close").Tap("Login pop-up/Login").AnswerGate().SignIn();
        // The continue method runs once, for the completed sign-in and not for the abandoned
        // attempt.
        Assert.Equal((false, 1), (AccountLoginPopUp.is_opened, continued));

        Game.Tap("In-game login").WaitForScene("Parental_Gate_Screen");
    }

    /// <summary>
    /// Gives the same scripted answer to the credential check and to the login, and counts only the
    /// logins, so a test can tell which path was taken.
    /// </summary>
    sealed class ScriptedApple : AppleSignInSdk
    {
        public required AppleAnswer Answer { get; set; }
        public int Logins { get; private set; }

        public override void GetCredentialState(string userId, Action<AppleAnswer> answer) => answer(Answer);

        public override void Login(Action<AppleAnswer> answer)
        {
            Logins++;
            // Answers later through Native.Post and reads Answer only then, so a change made in
            // between is the one delivered.
            Native.Post(() => answer(Answer));
        }
    }
}
