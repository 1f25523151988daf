namespace Zarelle.Playtest;

sealed class ConsoleStop : IStop
{
    public void Visit(Tour tour)
    {
        var game = tour.Start(() => Playing.WithConsole()).Wait(5);
        game.Command("help").Command("dance");
        Log.Warning("A line that is long enough to be cut short, because the list shows no more than a hundred letters of any row until it is tapped.");

        game.OpenConsoleTab("SDK Debugging").Tap("Switch/Toggle");
        game.OpenConsoleTab("Saved Data").Type("Local/Name", "Before the race").Tap("Local/Create").Type("Local/Name", "/..");
        game.OpenConsoleTab("Integration tests");
        foreach (var entry in game.Find("Tab-Integration tests").GetAllBelow<Button>()) game.Tap(entry.Object);

        foreach (var tab in new[] { "Ads", "Versions", "Logs", "Stats", "SDK Debugging", "SDK Debugging Logs", "Integration tests", "Saved Data", "Cheats" })
        {
            game.OpenConsoleTab(tab).Wait(0.3f);
            tour.Picture(tab.ToLowerInvariant().Replace(' ', '-'));
        }
        game.Tap("Frame counters").Tap("Frame graph").Tap("Console/Show tabs").Wait(3);
        tour.Picture("frame-rates");
    }
}
