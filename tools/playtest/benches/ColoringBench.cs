namespace Zarelle.Playtest;

sealed class ColoringBench : IBench
{
    public void Play(Bench bench)
    {
        var game = bench.Start(() => Playing.AtLevel(6)).EnterColoring().Wait(2);
        bench.Measure("selection");
        game.Tap("Open book").Wait(1);
        bench.Measure("book", () => game.Swipe(new Vector2(700, 700), new Vector2(-400, 0), seconds: 1).Wait(1));
        game.Tap(new Vector2(500, 700)).Tap("Patterns tab").Tap("Rainbow").Wait(10);
        bench.Measure("brush", () => game.Press(game.PlaceOfPixel(new(110, 520))).Rub(4, radius: 160).Release());
    }
}
