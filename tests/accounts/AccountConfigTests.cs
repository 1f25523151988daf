/*
 * Checks which account configuration rules a run of the game, be it the server's, the cached or
 * the embedded one, and what the game does when none arrives. All but the console test launch the
 * game through the helpers of Family against a local Server, then read static state such as
 * AccountConfig, or what the screen shows. What the first download must meet, such as a version or
 * a failing status, is set before the launch; a later change is met through a reload, a restart or
 * a retry.
 */
using System.Text.Json.Nodes;

namespace Zarelle.Accounts.Tests;

public sealed class AccountConfigTests : Family
{
    bool UsesServersEndpoints => AuthenticationConfig.google_api_sign_in_url == Server.Url + Endpoint("signInWithGoogle");

    /// <summary>
    /// "1.0.0" counts and "1.0" does not, so a missing third part ranks below a zero, as in
    /// System.Version; "1.10" lacks that part too, but its second part already decides.
    /// </summary>
    [Theory]
    [InlineData("1.0.0", true)]
    [InlineData("1.10", true)]
    [InlineData("1.0", false)]
    [InlineData("2", false)]
    [InlineData("", false)]
    public void A_document_counts_unless_it_is_older_than_the_embedded_one(string version, bool counts)
    {
        Server.AccountConfig["version"] = version;
        AtSampler();
        Assert.Equal("/games_data?country=GB&bundle_id=com.vantiro.app.zarelle.free&app_version=1.0.0&platform=android&device_language=en",
            Server.RequestsTo(Server.AccountConfigPath).Single().Target);
        // The first flag is true even for a refused document: it tells that the server answered,
        // not whose endpoints are in force.
        Assert.Equal((true, counts), (AccountConfig.isLoadedFromServer, UsesServersEndpoints));
    }

    [Fact]
    public void The_cached_document_serves_when_the_server_fails_and_is_not_replaced_by_a_web_page()
    {
        AtSampler();
        // The first launch has filled the cache. This answer has a good status but is no JSON, so
        // the 503 after it shows whether the cache survived.
        Server.Answer(Server.AccountConfigPath, 200, "<html>");
        Game.Restart().Wait(1);
        Server.Answer(Server.AccountConfigPath, 503);
        Game.Restart().Wait(1);
        Assert.Equal((false, true), (AccountConfig.isLoadedFromServer, UsesServersEndpoints));
    }

    [Fact]
    public void A_document_without_endpoints_keeps_those_in_force_now_and_at_the_next_start()
    {
        AtSampler();
        // Removed only after the launch, so that endpoints are already in force when the reload
        // brings a document without them.
        Server.AccountConfig.AsObject().Remove("firebase_endpoints");
        AccountConfig.ReloadServerConfig();
        Assert.True(Game.Wait(1).HasLogged("no firebase_endpoints"));
        Assert.Equal((true, false), (UsesServersEndpoints, AccountConfig.isCurrentlyLoading));

        Game.Restart().Tap("First login").AnswerGate().SignIn();
        Assert.True(AuthenticationData.signed_in);
    }

    [Fact]
    public void Remote_texts_fall_back_key_by_key_and_a_bad_escape_is_shown_as_it_stands()
    {
        // The strings are verbatim, so the game receives a backslash and a letter: it turns \n
        // into a line break and leaves the unknown \q alone.
        Server.AccountConfig["translations"] = new JsonArray(new JsonObject
        {
            ["parental_gate_title"] = @"Eltern \q",
            ["parental_gate_description"] = @"Dein\nJahr",
            ["accept_privacy_policy"] = "**privacy_policy**, **terms_of_use**",
            ["terms_of_use"] = "AGB",
        });
        AtSampler().Tap("First login").Step(2);

        Assert.Equal((@"Eltern \q", "Dein\nJahr"), (Game.TextOf("Parental gate/Heading"), Game.TextOf("Parental gate/Paragraph")));
        Assert.Equal("Log out  <sprite index=0 tint=1>", AccountTextManager.Instance.GetUIValue("btn_sign_out"));
        Assert.Equal("""<color=#00c2ffff><link="privacy_policy"></link></color>, <color=#00c2ffff><link="terms">AGB</link></color>""",
            AccountTextManager.Instance.GetUIValue("accept_privacy_policy"));
        Assert.DoesNotContain("", AccountTextManager.element_binding_keys.Select(AccountTextManager.Instance.GetUIValue));
    }

    [Fact]
    public void The_engagement_id_outlasts_the_gate_and_the_sign_in_screen_but_no_other_scene()
    {
        AtTitle();
        var id = EngagementID.current;
        Game.OpenSignIn().SignIn();
        Assert.Equal((id, 16), (EngagementID.current, id.Length));

        Game.OpenAccountPanel().Tap("Account/Log out");
        Assert.NotEqual(id, EngagementID.current);
        // The number before each type starts again at 0 with the log-out, as the id changes.
        Assert.Equal(["3 parental_gate_success", "0 sign_out_click"], Firebase.Reports[^2..]);
    }

    [Fact]
    public void Nothing_is_reported_while_the_config_has_tracking_off()
    {
        Server.AccountConfig["settings"]![0]!["ui_tracking_enabled"] = false;
        AtSignIn().SignIn();
        Assert.Empty(Firebase.Reports);
    }

    [Fact]
    public void With_no_server_Login_shows_the_loading_panel_and_then_the_retry_panel()
    {
        Server.Answer(Server.AccountConfigPath, 503);
        Assert.True(AtTitle().Tap("Title/Login").Wait(2.8f).Sees("Account loading/Loading"));
        // The loading panel still stands 2.8 seconds after a tap and has given way by about 3.2,
        // for the retry as for the first attempt.
        Assert.True(Game.Wait(0.4f).Tap("Retry/Again").Wait(2.8f).Sees("Account loading/Loading"));

        Server.Mend(Server.AccountConfigPath);
        Game.Tap("Account loading/Close").Tap("Title/Login").WaitFor("Parental gate/Submit");
    }

    [Fact]
    public void A_successful_retry_opens_nothing()
    {
        Server.Answer(Server.AccountConfigPath, 503);
        AtTitle().Tap("Title/Login").WaitFor("Retry/Again");
        Server.Mend(Server.AccountConfigPath);

        // Longer than the three seconds or so of a loading attempt, so a panel that opened late
        // would be caught.
        Game.Tap("Retry/Again").Wait(4);

        Assert.True(AccountConfig.isLoadedFromServer && Game.CanTap("Title/Play"));
    }

    [Fact]
    public void The_console_has_a_page_that_names_the_provider()
    {
        using var game = Playing.WithConsole().OpenConsoleTab("Account").Step(2);
        Assert.Equal("Authentication provider: None", game.TextOf("Tab-Account/Provider"));
    }
}
