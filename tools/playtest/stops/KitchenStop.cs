/*
 * Takes one game through a hungry visit to the kitchen: dragging an apple, wiping the table,
 * tasting every food, refusing a wrong one and eating until full. Visit drives the steps in order,
 * and Taste serves a single food and waits for the meal to end before the next.
 */
namespace Zarelle.Playtest;

sealed class KitchenStop : IStop
{
    public void Visit(Tour tour)
    {
        var game = tour.Start(() => Playing.FromRoom(saved: () => SavedData.SetDouble("_hungerValue", 0.9)));
        game.Wait(2);
        tour.Picture("hungry");
        game.GoTo("Kitchen");
        tour.Strip("shelf", seconds: 1.3f);
        game.Wait(1);
        tour.Picture();

        game.Press("Foods/FoodItem_Apple").Wait(0.25f).MoveTo(new Vector2(640, 520));
        tour.Picture("reach");
        game.MoveTo("Zarelle/Mouth").Release().Wait(0.3f);
        tour.Picture("answer");
        tour.Strip("bites", seconds: 4.4f, frames: 12);

        game.WaitForMeal().Press("Sponge").MoveTo("Table top").Rub(0.6f);
        tour.Picture("sponge");
        game.Release();

        foreach (var shelf in game.Find<GameData>().feedingItemData.GroupBy(food => food.category))
        {
            game.TurnShelfTo(shelf.Key).Wait(0.8f);
            tour.Picture(shelf.Key.ToString().ToLowerInvariant());
            foreach (var item in shelf.Select(food => food.runtimeAssetData.interactiveItem)) Taste(tour, game, item);
        }
        // She must be given something she did not ask for: the lemon, or the apple when the lemon
        // is her wish.
        var wantsLemon = CareRequest.instance.activeFoodRequest!.item == FoodItems.FoodItem_Lemon;
        game.Serve(wantsLemon ? FoodItems.FoodItem_Apple : FoodItems.FoodItem_Lemon).Wait(0.6f);
        tour.Picture("not-that");
        // Serves whatever she asks for next until the reward has gone from the care bar.
        while (game.WaitForMeal().Sees("Care bar/Reward"))
            game.Serve(CareRequest.instance.activeFoodRequest.item);
        tour.Strip("full", seconds: 1);
        game.Tap("Menu/Exit");
        tour.Strip("leaving", seconds: 1);
    }

    static void Taste(Tour tour, Playing game, FoodItems item)
    {
        var name = item.ToString()["FoodItem_".Length..].ToLowerInvariant();
        game.Serve(item).Wait(2.95f);
        tour.Picture(name + "-bitten");
        // The food is cleared when it has been eaten, so the taste is pictured after that, however
        // long the bites take.
        game.WaitUntil(() => CharacterModuleFeeding.instance.activeFoodItem == null).Wait(0.6f);
        tour.Picture(name + "-taste");
        game.WaitForMeal();
    }
}
