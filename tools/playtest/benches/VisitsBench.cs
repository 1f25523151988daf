namespace Zarelle.Playtest;

/// <summary>Each place's first visit, from the tap on its button, in a game that makes its art as the window does.</summary>
sealed class VisitsBench : IBench
{
    static readonly string[] Places = ["Bath", "Kitchen", "Wardrobe", "Styling", "Ramp", "Stage"];

    /// <summary>Besides the long dresses, whose tab has a row of its own: one far along the bar, and two of other kinds of mesh.</summary>
    static readonly DressUpCategorySubType[] Tabs = [DressUpCategorySubType.Hats, DressUpCategorySubType.Shoes, DressUpCategorySubType.Pants];

    public void Play(Bench bench)
    {
        // Long enough after the title for the room's own art to be made, as a child's first look round takes.
        var game = bench.StartAsInTheWindow().Wait(10);
        foreach (var place in Places)
        {
            bench.Measure($"first-{place.ToLowerInvariant()}", () => game.GoTo(place).Wait(2), warm: false);
            if (place == "Wardrobe")
                foreach (var tab in Tabs)
                    bench.Measure($"first-tab-{tab.ToString().ToLowerInvariant()}", () => game.OpenTab(tab), warm: false);
            game.BackToFreePlay().Wait(1);
        }
        bench.Measure("first-race", () => game.EnterRace().Wait(3), warm: false);

        var pictures = bench.StartAsInTheWindow().Wait(10);
        bench.Measure("first-coloring", () => pictures.EnterColoring().Wait(2), warm: false);
    }
}
