/*
 * Measures colouring in two games: one at level 6 goes from selection to book to brush, and the
 * other, started as in the window, times a level's gift from the tap that brings it.
 */
using Zarelle.Game;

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

        // A new level's gift, from the tap on the star that it waits behind, and its unwrapping.
        var gift = bench.StartAsInTheWindow(saved: () =>
        {
            SavedData.SetInt(GameData.LEVEL, 3);
            SavedData.SetInt(GameData.LEVEL_GIFT + 1, 1);
        }).Wait(10);
        bench.Measure("first-level-gift", () => gift.Tap("Level star").WaitForScene(ZarelleGame.ColoringScene).Wait(2), warm: false);
        // Depends on the measurement before it, which ends with the gift on screen and still
        // wrapped.
        bench.Measure("first-level-gift-unwrap", () => gift.Tap("Unwrap").Wait(1.5f), warm: false);
    }
}
