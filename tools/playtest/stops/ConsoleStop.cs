/*
 * Gives the console's tabs something to show, then pictures each of them and, last, the frame
 * counters.
 */
namespace Zarelle.Playtest;

sealed class ConsoleStop : IStop
{
    public void Visit(Tour tour)
    {
        var game = tour.Start(() => Playing.WithConsole()).Wait(5);
        game.Command("help").Command("dance");
        Log.Warning("A line long enough to be cut short, because the list shows no more than a hundred letters until it is tapped.");

        game.OpenConsoleTab("SDK Debugging").Tap("Switch/Toggle");
        // The second name is typed without tapping Create, so it is still in the field for the
        // picture.
        game.OpenConsoleTab("Saved Data").Type("Local/Name", "Before the race").Tap("Local/Create").Type("Local/Name", "/..");
        game.OpenConsoleTab("Integration tests");
        foreach (var entry in game.Find("Tab-Integration tests").GetAllBelow<Button>()) game.Tap(entry.Object);

        // Tabs are found by their labels, so a new one is pictured with no change here. Its label
        // becomes the picture's name, as "Saved Data" becomes "saved-data".
        foreach (var tab in game.Find("Tab buttons").GetAllBelow<UiText>().Select(label => label.Text))
        {
            game.OpenConsoleTab(tab).Wait(0.3f);
            tour.Picture(tab.ToLowerInvariant().Replace(' ', '-'));
        }
        game.Tap("Frame counters").Tap("Frame graph").Tap("Console/Show tabs").Wait(3);
        tour.Picture("frame-rates");
    }
}
