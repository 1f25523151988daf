namespace Zarelle.Game;

/// <summary>A place on the shelf: a food and its price tag.</summary>
public sealed class RuntimeObjectFoodItem : RuntimeObject
{
    public DraggableObjectFoodItem foodItem = null!;

    public override void InitLockData(CurrencyLockData lockData)
    {
        // She can finish a food while its copy from a turned shelf is being carried. Locked there, it would stay in the air.
        if (foodItem.objState is ObjectState.Interacting or ObjectState.MoveToOriginalPos && foodItem.originalParent != null)
        {
            foodItem.ReturnToOriginalPos();
            foodItem.ReachedOriginalPosition();
        }
        base.InitLockData(lockData);
        foodItem.InitLockData(lockData);
    }
}
