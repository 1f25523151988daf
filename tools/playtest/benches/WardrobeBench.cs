namespace Zarelle.Playtest;

sealed class WardrobeBench : IBench
{
    public void Play(Bench bench)
    {
        var game = bench.Start().PressPlay().Wait(2);

        // In the window, a worker has made these by now.
        Parallel.ForEach(Collection.All, garment =>
        {
            garment.Mesh.Prepare();
            garment.Material.Decal?.Prepare();
        });
        bench.Measure("outside", seconds: 2);
        game.GoTo("Wardrobe").Wait(2);
        bench.Measure("idle", seconds: 2);
        bench.Measure("first-tab", () => game.Tap("Tabs/DressLong/Button").Wait(1));
        bench.Measure("dressing", () => game.Tap("Rail/Midnight gown/Handle").Wait(1).Swipe("Front/Rail", new(0, 300)).Wait(1));
    }
}
