/*
 * Takes one game through a whole bath, so each measurement begins in the state that the one before
 * it left.
 */
namespace Zarelle.Playtest;

sealed class BathBench : IBench
{
    public void Play(Bench bench)
    {
        var game = bench.Start(() => Playing.FromRoom(saved: Playing.Dirtied(1))).GetIntoTheTub();
        bench.Measure("soaping", () => game.Scribble(game.WishedSoap(), 8, 300).Release());
        // Foam is measured only once the whole bubble shape is activated, with two seconds more to
        // settle.
        game.WaitUntil(() => game.Bath.activeBubbleShape!.allActivated, within: 1).Wait(2);
        bench.Measure("full-of-foam");
        bench.Measure("rinsing", () => game.Scribble(game.Bath.showerHead, 3).Release());
        game.GetOutOfTheTub();
        bench.Measure("drying", () => game.Scribble(game.Find<Tool>("Dryer place/Dryer"), 3).Release());
    }
}
