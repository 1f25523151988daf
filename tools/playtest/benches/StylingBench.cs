/*
 * Measures the styling place at rest, then face paint and hair colour being rubbed on.
 */
namespace Zarelle.Playtest;

sealed class StylingBench : IBench
{
    public void Play(Bench bench)
    {
        var game = bench.Start().PressPlay().GoTo("Styling").Wait(3);
        bench.Measure("idle");
        // The tool is brought to her head beforehand, so that only the rubbing is measured.
        game.Press("FacePaint_Makeup1/Tool").MoveTo(game.OnHerHead(0, -0.3f));
        bench.Measure("face-paint", () => game.Rub(4, 150));
        game.Release().Tap("Tabs/Hair colour").Press("HairColoringTool/Tool").MoveTo(game.OnHerHead(0, 0.5f));
        bench.Measure("hair-colour", () => game.Rub(4, 150));
    }
}
