namespace Zarelle.Game;

/// <summary>A place on the shelf: a food and its price tag.</summary>
public sealed class RuntimeObjectFoodItem : RuntimeObject
{
    public DraggableObjectFoodItem foodItem = null!;

    public override void InitLockData(CurrencyLockData lockData)
    {
        base.InitLockData(lockData);
        foodItem.InitLockData(lockData);
    }
}
