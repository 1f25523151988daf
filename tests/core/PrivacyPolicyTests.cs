/*
 * Follows the privacy policy from the title's shield, the controller or the retry popup to the
 * in-app browser, online and offline. Start launches a game with a chosen network, policy page and
 * link handler, and hooks up the browser's events. The tests then compare the order of events, the
 * links handed out and what the screen shows. The shield test uses Playing.Start directly, because
 * it needs the title screen.
 */
using Zarelle.Driver;

namespace Zarelle.Core.Tests;

public class PrivacyPolicyTests
{
    const string Packaged = "file:///android_asset/PrivacyPolicy/PrivacyPolicyNoWifi.html", Online = "https://example.org/privacy";

    /// <summary>
    /// xUnit makes a new instance for each case, so both lists start empty.
    /// </summary>
    readonly List<string> events = [], handedOut = [];

    /// <summary>
    /// The expected text is the browser's events joined by commas. Offline, the packaged page loads
    /// with no error. Online, a page that cannot be opened gives an error and a close first, and
    /// then the packaged page loads.
    /// </summary>
    [Theory]
    [InlineData(false, Online, true, "loaded " + Packaged)]
    [InlineData(true, "", true, "net::ERR_NAME_NOT_RESOLVED,closed,loaded " + Packaged)]
    [InlineData(true, "https://zarelle.invalid/privacy", true, "net::ERR_NAME_NOT_RESOLVED,closed,loaded " + Packaged)]
    [InlineData(true, "file:///bin/sh", true, "net::ERR_NAME_NOT_RESOLVED,closed,loaded " + Packaged)]
    [InlineData(true, Online, false, "net::ERR_CONNECTION_ABORTED,closed,loaded " + Packaged)]
    [InlineData(true, Online, true, "loaded " + Online)]
    public void The_policy_is_shown_one_way_or_another_and_can_be_closed(bool connected, string page, bool hasWebBrowser, string expected)
    {
        using var game = Start(connected, page, hasWebBrowser);
        // The policy must not depend on AppConfig, which has no settings here.
        Assert.Null(AppConfig.settings);

        // The second showing proves that closing the first left nothing behind that blocks or
        // doubles it.
        for (var showing = 0; showing < 2; showing++)
        {
            events.Clear();
            PrivacyPolicyController.Show();
            game.Wait(1);

            Assert.Equal(expected, string.Join(',', events));
            Assert.Equal(expected.EndsWith(Packaged) ? "Privacy policy" : "Web page", game.TextOf("Browser/Title"));
            game.Tap("Browser/Close").Wait(1);
            Assert.Equal(("closed", false, false),
                (events[^1], game.Sees("Browser/Title"), VantInAppBrowser.instance.IsInAppBrowserOpened()));
        }
        // Of the pages tried, only this one reaches OpenLink, once for each showing, even where
        // OpenLink then answers false.
        Assert.Equal(connected && page == Online ? [Online, Online] : [], handedOut);
    }

    [Fact]
    public void The_shield_on_the_title_opens_one_page_however_often_it_is_tapped()
    {
        using var game = Playing.Start();
        var (shield, play) = (game.Reach("Title/Privacy"), game.Reach("Title/Play"));

        // Two taps with no wait between them, then one on Play while the page is up. A single
        // Close must be enough afterwards.
        game.Press(shield).Release().Press(shield).Release().Wait(1).Tap(play);
        Assert.Equal("Privacy policy", game.TextOf("Browser/Title"));

        game.Tap("Browser/Close").Wait(1).PressPlay();
        Assert.False(game.Sees("Browser/Title"));
    }

    [Fact]
    public void The_packaged_page_can_be_dragged_to_its_last_words()
    {
        using var game = Start(connected: false, "", hasWebBrowser: false);
        PrivacyPolicyController.Show();

        game.Wait(1).Swipe(new Vector2(432, 200), new Vector2(0, 1000)).Wait(2);

        var page = game.Find<ScrollArea>("Browser/Page");
        var last = page.Content.Object.Children[^1].Require<UiText>();
        Assert.EndsWith("kept on this device.", last.Text);
        // The last text's Min.Y must lie 0 to 60 units inside the page's, so it is neither cut off
        // nor scrolled far past.
        Assert.InRange(last.Rect.OnScreen.Min.Y - page.Rect.OnScreen.Min.Y, 0, 60);
    }

    [Theory]
    [InlineData(PrivacyPolicyPopupController.BTN_TRY_AGAIN, true)]
    [InlineData(PrivacyPolicyPopupController.BTN_CLOSE, false)]
    [InlineData(PrivacyPolicyPopupController.BACKGROUND, false)]
    public void The_retry_popup_goes_at_a_tap_and_only_trying_again_shows_the_policy(string part, bool showsPolicy)
    {
        using var game = Start(connected: false, "", hasWebBrowser: false);
        PrivacyPolicyPopup.Template.Spawn();
        // A tap on the popup itself must not close it, or the part tapped next would be gone.
        game.Wait(1).Tap(PrivacyPolicyPopupController.MAIN).Wait(1);

        game.Tap(part).Wait(1);

        Assert.Equal((false, showsPolicy),
            (game.Sees(PrivacyPolicyPopupController.MAIN), VantInAppBrowser.instance.IsInAppBrowserOpened()));
    }

    Playing Start(bool connected, string page, bool hasWebBrowser)
    {
        var game = Playing.Start(GameDefinition.Of(root => root.AddServices(), ZarelleGame.Definition.Resources), outside => outside with
        {
            Network = new LoopbackNetwork { Online = connected },
            Settings = new() { BundleId = "games.bramwick.zarelle", BramwickPolicyPage = page },
            OpenLink = link =>
            {
                handedOut.Add(link);
                return hasWebBrowser;
            },
        });
        // Hooked up after the start, because the browser instance belongs to the running game.
        VantInAppBrowser.instance.BrowserFinishedLoadingEvent += url => events.Add("loaded " + url);
        VantInAppBrowser.instance.BrowserFinishedLoadingWithErrorEvent += (_, error) => events.Add(error);
        VantInAppBrowser.instance.BrowserClosedEvent += () => events.Add("closed");
        return game;
    }
}
