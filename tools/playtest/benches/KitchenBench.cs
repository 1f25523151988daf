/*
 * Measures the kitchen at rest once the meal is there, then seven seconds from tapping the apple.
 */
namespace Zarelle.Playtest;

sealed class KitchenBench : IBench
{
    public void Play(Bench bench)
    {
        var game = bench.Start().PressPlay().GoTo("Kitchen").WaitForMeal().Wait(1);
        bench.Measure("idle");
        bench.Measure("eating", () => game.Tap(game.PlaceOf("Foods/FoodItem_Apple")).Wait(7));
    }
}
