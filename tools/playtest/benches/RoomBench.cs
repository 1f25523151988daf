/*
 * Measures the title, then the room at rest, a long walk, and the place where that walk has left
 * her.
 */
namespace Zarelle.Playtest;

sealed class RoomBench : IBench
{
    public void Play(Bench bench)
    {
        var game = bench.Start();
        game.WaitFor("Title/Play").Wait(2);
        bench.Measure("title");
        game.PressPlay().Wait(3);
        bench.Measure("idle");
        bench.Measure("walk", () => game.Press(new Vector2(800, 700)).Wait(9).Release());
        game.Wait(1);
        bench.Measure("beach");
    }
}
