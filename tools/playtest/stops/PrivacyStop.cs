namespace Zarelle.Playtest;

/// <summary>The in-app browser with each kind of page, and the policy's retry popup.</summary>
sealed class PrivacyStop : IStop
{
    public void Visit(Tour tour)
    {
        var game = tour.Start();
        game.Wait(8);
        PrivacyPolicyController.Show();
        tour.Strip("opening", seconds: 0.5f);
        tour.Picture("policy");
        game.Drag(new Vector2(432, 200), new Vector2(432, 1200)).Wait(2);
        tour.Picture("policy-end");
        game.Tap("Browser/Close").Wait(1);

        BrowserPanel.Open(BrowserPage.OpenedOutside("https://zarelle.invalid/terms-of-use"), () => Scenes.Find("Browser")!.Destroy());
        game.Wait(1);
        tour.Picture("web-page");
        game.Tap("Browser/Close").Wait(1);

        PrivacyPolicyPopup.Template.Spawn();
        game.Wait(1);
        tour.Picture("retry");
    }
}
