namespace Zarelle.Game;

/// <summary>The root of an item that an activity spawns. It ties the item's lock to its price tag.</summary>
public abstract class RuntimeObject : Component
{
    public PurchaseButton purchaseButton = null!;
    public CurrencyLockData currencyLockData = null!;

    public virtual void InitLockData(CurrencyLockData lockData)
    {
        currencyLockData = lockData;
        InitPurchaseButton();
        lockData.onConsume = ReinitLockData;
    }

    public virtual void InitPurchaseButton() => purchaseButton.Init(currencyLockData);

    /// <summary>Using up the last of a consumable locks it again. The lock outlives the item, which may be gone by then.</summary>
    public void ReinitLockData()
    {
        if (!IsDestroyed) InitLockData(currencyLockData);
    }

    public void DebugPrintLockData() =>
        Log.Info($"DebugPrintLockData: \n{currencyLockData.id}\n{currencyLockData.price}\n{currencyLockData.unlockType}");
}
