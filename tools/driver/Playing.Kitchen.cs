using Zarelle.Game;

namespace Zarelle.Driver;

public sealed partial class Playing
{
    /// <summary>Waits until her hand is out for the next food.</summary>
    public Playing WaitForMeal() =>
        WaitUntil(() => CharacterModuleFeeding.instance is { feedingState: FeedingState.WaitForFood } arm && arm.activeFoodItem == null);

    public Playing TurnShelfTo(FeedingItemCategory category)
    {
        WaitFor("Arrows/Next");
        while (ActivityKitchen.instance.activeCategory != category) Tap("Arrows/Next").Step();
        return this;
    }

    /// <summary>Finds a food on the shelves, pays for it if need be, and taps it into her hand.</summary>
    public Playing Serve(FoodItems item)
    {
        var entry = GameData.instance.feedingItemData.Single(food => food.runtimeAssetData.interactiveItem == item);
        WaitForMeal().TurnShelfTo(entry.category);
        if (entry.currencyLockData.IsLocked)
        {
            Tap($"Foods/{item}/Buy");
            if (entry.currencyLockData.currencyType == CurrencyLockType.Ad) WatchAd();
        }
        return Tap($"Foods/{item}/{item}").WaitUntil(() => CharacterModuleFeeding.instance.feedingState == FeedingState.IKinTransition);
    }
}
