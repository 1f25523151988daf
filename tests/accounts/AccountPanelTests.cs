/*
 * Drives the account panel and its pop-ups as a parent would, by taps on named elements, and
 * compares three views of the result: the screen, the game's saved state and what the backend
 * holds or has received. Most tests begin with AtPanel, which signs in with the e-mail box
 * untouched; the others build their own start. Server answers and the Google task are swapped
 * between steps, so their place in the sequence decides which request fails.
 */
namespace Zarelle.Accounts.Tests;

public sealed class AccountPanelTests : Family
{
    const string SetConsent = "setContactByEmailConsent", Box = "Consent/E-mail";

    static Translations Texts => AccountTexts.Defaults.default_translations;

    (bool Shown, int Saved) Consent => (Game.Find<Toggle>(Box).IsOn, SavedData.GetInt("consent_email"));
    /// <summary>
    /// Takes the last character of each form, which is the consent value because that field is sent
    /// last. "010" therefore reads as three requests: off, on, off.
    /// </summary>
    string ConsentsSent => string.Concat(FormsTo(SetConsent).Select(form => form[^1]));

    [Fact]
    public void Consent_reaches_the_backend_and_a_failed_change_turns_the_toggle_back()
    {
        AtPanel().Tap("Consent/More").Tap(Box).Wait(0.5f);
        Assert.True(Server.Parent!.Consent);

        Server.Answer(Endpoint(SetConsent), 500);
        Game.Tap(Box).Wait(1);
        // The requests are the 0 sent by the sign-in, the 1 of the opt-in and the 0 of the failed
        // opt-out. The toggle and the saved value return to on without a further request.
        Assert.Equal(((true, 1), "010"), (Consent, ConsentsSent));

        Server.Mend(Endpoint(SetConsent));
        Game.Tap(Box).Wait(0.5f);
        Assert.False(Server.Parent.Consent);

        // The opt-out that follows a failed opt-in fails too, and must not turn it on again.
        Server.Answer(Endpoint(SetConsent), 500);
        Game.Tap(Box).Wait(1);
        // The successful opt-out added a 0, and the failed opt-in a 1 followed by a 0 that
        // withdraws it, which makes "010" into "010010".
        Assert.Equal(((false, 0), "010010"), (Consent, ConsentsSent));
    }

    [Theory]
    [InlineData(200, false)]
    [InlineData(500, true)]
    public void A_reopened_panel_shows_the_consent_that_the_backend_holds(int status, bool held)
    {
        // Consent is given at sign-in here, so the tap below is an opt-out: status 200 leaves the
        // backend with false, and 500 leaves it with true.
        AtTitle().OpenSignIn().Tap("Sign in/E-mail").SignIn().OpenAccountPanel();
        if (status != 200) Server.Answer(Endpoint(SetConsent), status);

        // The panel closes straight after the tap, with no wait for the answer, so the reopened
        // one cannot rely on the old toggle's callback.
        Game.Tap("Consent/More").Tap(Box).Tap("Account panel/Close").OpenAccountPanel();
        Assert.Equal((held, held), (Consent.Shown, Server.Parent!.Consent));

        Server.Answer(Server.AccountConfigPath, 503);
        Game.Restart(killed: true).OpenAccountPanel();
        Assert.Equal(held, Consent.Shown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_account_screen_leads_back_to_free_play(bool online)
    {
        // The ways run in order within one game, so each starts from the state that the one before
        // left. The wait of 4 seconds outlasts the loading panel and reaches what follows it.
        Action[] ways =
        [
            () => Game.Tap("Title/Login"),
            () => Game.Tap("Title/Login").Wait(4),
            () => Game.Tap("Title/Account"),
            () => Game.OpenAccountPanel().Tap("Consent/More").Tap(Box),
            () => Game.OpenAccountPanel().Tap("Account/Details"),
            () => Game.OpenAccountPanel().Tap("Account/Delete"),
            () => Game.OpenAccountPanel().Tap("Account/Delete").Tap("Delete pop-up/Confirm"),
            () => Game.OpenAccountPanel().Tap("Account/Log out").Tap("Signed out/Sign in").AnswerGate().SignIn()
                .TapLink("Sign in/Terms", "privacy_policy"),
        ];
        Server.AppConfig.WithAds(AdPlan.Panel);
        AtTitle().OpenSignIn().SignIn();
        // The failures begin only after the sign-in, which needs the backend, and before the
        // restart, so the offline game starts with an account.
        if (!online)
            foreach (var path in (string[])[Server.AccountConfigPath, Server.AccountsPath]) Server.Answer(path, 503);
        // This task never completes, so the last way leaves the screen while a sign-in is still
        // pending.
        Google.Answer = new TaskCompletionSource<GoogleUser>().Task;
        Game.Restart();

        foreach (var way in ways)
        {
            way();
            Assert.False(Game.BackToFreePlay(within: 10).Sees("House panel/Tile"));
            Game.Tap("Menu/Home");
        }
    }

    [Fact]
    public void Logging_out_keeps_the_consent_and_the_panel_leads_back_in()
    {
        AtTitle().OpenSignIn().Tap("Sign in/E-mail").SignIn().OpenAccountPanel();
        Assert.Equal("<sprite index=0> Signed in as <b>Robin</b>", Game.TextOf("Account/Name"));

        Game.Tap("Account/Log out").Wait(0.5f);
        Assert.Equal((false, "", true), (AuthenticationData.signed_in, AuthenticationData.pseudo_id, AuthenticationData.email_consent));

        Game.Tap("Signed out/Sign in").AnswerGate().SignIn();
        // The second sign-in sends 0 because its box was not ticked: the consent remembered
        // through the log-out does not tick it.
        Assert.Equal((false, "10"), (Consent.Shown, ConsentsSent));

        Game.Tap("Account/Log out").Tap("Account panel/Close").Wait(0.5f).Restart().WaitFor("Title/Login");
        Assert.False(Game.Sees("Title/Account"));
    }

    [Fact]
    public void Deletion_takes_a_confirmation_and_the_gate()
    {
        AtPanel().Tap("Account/Details");
        Assert.Equal("Account ID: " + Server.Parent!.PseudoId, Game.TextOf("Details pop-up/Id"));
        // The gate gets 5 in place of its default answer. The account must survive that and no
        // toast may appear, which the negated "or" below checks together.
        Game.Tap("Details pop-up/Delete").Tap("Delete pop-up/Cancel").Tap("Account/Delete").Tap("Delete pop-up/Confirm").AnswerGate(5)
            .Wait(1);
        Assert.False(Server.Parent is null || Game.Sees("Account panel/Toast"));

        Game.Tap("Account/Delete").Tap("Delete pop-up/Confirm").AnswerGate().WaitFor("Account panel/Toast");

        Assert.Null(Server.Parent);
        Assert.Equal((false, Texts.delete_account_success), (AuthenticationData.signed_in, Game.TextOf("Account panel/Toast")));
        Assert.EndsWith("delete_account_popup_account_deleted", Firebase.Reports[^1]);
        Assert.False(Game.Wait(3.5f).Sees("Account panel/Toast"));
    }

    [Fact]
    public void A_pop_up_opens_once_and_shrinks_away_before_it_goes_off()
    {
        AtPanel().Tap("Account/Details").Tap("Details pop-up/Delete");
        var (details, delete) = (Game.Find<UserSettingsPopUp>(), Game.Find<DeleteAccountPopUp>());
        // A second Show on an open pop-up must change nothing; the single "opened" report proves
        // that it did not run the opening again.
        delete.Show();
        Assert.Equal((UserSettingsPopUp.PopUpState.hide, DeleteAccountPopUp.DeleteAccountPopUpState.opened), (details.state, delete.state));
        Assert.Single(Firebase.Reports, report => report.EndsWith("delete_account_popup_opened", StringComparison.Ordinal));

        Game.Wait(1);
        Assert.Equal((UserSettingsPopUp.PopUpState.disabled, 1f), (details.state, delete.background_scale));
        // One step is enough to enter the hide state but not to finish shrinking, so the button
        // must still be visible; a second later the pop-up is disabled and gone.
        Game.Tap("Delete pop-up/Cancel").Step();
        Assert.Equal(DeleteAccountPopUp.DeleteAccountPopUpState.hide, delete.state);
        Assert.True(Game.Sees("Delete pop-up/Cancel"));

        Game.Wait(1);
        Assert.Equal(DeleteAccountPopUp.DeleteAccountPopUpState.disabled, delete.state);
        Assert.False(Game.Sees("Delete pop-up/Cancel"));
    }

    /// <summary>
    /// Status 0 stands for no HTTP answer: it selects the cancelled sign-in below, and the body
    /// then only describes the case. The 200 row shows that a good status alone does not count as a
    /// deletion.
    /// </summary>
    [Theory]
    [InlineData(500, "")]
    [InlineData(200, """{"successfullyDeleted":false}""")]
    [InlineData(0, "the parent cancels the fresh sign-in")]
    public void A_failed_deletion_shows_its_toast_and_keeps_the_account(int status, string body)
    {
        // Signing in needs a Google answer that works, so the panel is reached before the answer
        // is replaced. Task.FromCanceled accepts only a token that is already cancelled, hence
        // new(true).
        AtPanel();
        if (status == 0) Google.Answer = Task.FromCanceled<GoogleUser>(new(true));
        else Server.Answer(Endpoint("deleteAppleUser"), status, body);

        Game.Tap("Account/Delete").Tap("Delete pop-up/Confirm").AnswerGate().WaitFor("Account panel/Toast");

        Assert.Equal((true, Texts.delete_account_failed), (AuthenticationData.signed_in, Game.TextOf("Account panel/Toast")));
    }

    [Fact]
    public void The_title_panel_is_away_while_account_screens_are_open_and_Play_removes_it()
    {
        const string Ad = "House panel/Tile";
        Server.AppConfig.WithAds(AdPlan.Panel);
        AtTitle().WaitFor(Ad);

        Assert.False(Game.OpenSignIn().Wait(1).Sees(Ad));
        Game.SignIn().WaitFor(Ad).OpenAccountPanel().Tap("Account/Log out").Tap("Signed out/Sign in").AnswerGate().Tap("Sign in/Close");
        // Closing the sign-in screen leaves the account panel open beneath it, so the tile stays
        // away until that is closed as well.
        Assert.False(Game.Wait(2).Sees(Ad));

        Game.Tap("Account panel/Close").WaitFor(Ad).PressPlay().Wait(1);
        Assert.False(Game.Sees(Ad));
        // A configuration that arrives during play must not bring the tile back; only the return
        // to the title does.
        AccountConfig.ReloadServerConfig();
        Assert.False(Game.Wait(10).Sees(Ad));

        Game.Tap("Menu/Home").WaitFor(Ad).Tap("Title/Login").WaitFor("Parental gate/Submit");
    }

    Playing AtPanel() => AtTitle().OpenSignIn().SignIn().OpenAccountPanel();
}
