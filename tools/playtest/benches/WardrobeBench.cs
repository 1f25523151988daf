namespace Zarelle.Playtest;

sealed class WardrobeBench : IBench
{
    public void Play(Bench bench)
    {
        // Workers make a tab's garments while it opens, as in the window, but nothing makes them beforehand: the first tap on a
        // tab finds its garments unmade and not uploaded, as a child who runs straight to the wardrobe does.
        var game = bench.Start(adjust: outside => outside with { Workers = TaskScheduler.Default }).PressPlay().Wait(2);
        bench.Measure("outside", seconds: 2);
        game.GoTo("Wardrobe").Wait(2);
        bench.Measure("idle", seconds: 2);
        bench.Measure("first-tab", () => game.Tap("Tabs/DressLong/Button").Wait(2));
        bench.Measure("dressing", () => game.Tap("Rail/Midnight gown/Handle").Wait(1).Swipe("Front/Rail", new(0, 300)).Wait(1));
    }
}
