namespace Zarelle.Content;

/// <summary>The ways in which an item can be locked.</summary>
public static class Locks
{
    // A lock with no price is always open, so one that no money opens still needs one.
    const int Token = 1;

    public static CurrencyLockData Free() => new();
    public static CurrencyLockData Coins(int price) => new() { currencyType = CurrencyLockType.Coins, price = price };
    public static CurrencyLockData Diamonds(int price) => new() { currencyType = CurrencyLockType.Diamonds, price = price };
    public static CurrencyLockData Ad() => new() { currencyType = CurrencyLockType.Ad, price = Token };
    public static CurrencyLockData Prize(RewardType source) =>
        new() { currencyType = CurrencyLockType.Ad, price = Token, rewardType = source };

    public static CurrencyLockData Named(this CurrencyLockData itemLock, string id)
    {
        itemLock.id = id;
        return itemLock;
    }

    /// <summary>Opens for some uses only.</summary>
    public static CurrencyLockData Consumable(this CurrencyLockData itemLock, int uses = 1, int usesAtFirst = 0)
    {
        (itemLock.unlockType, itemLock.unlockCount, itemLock.consumeCount) = (UnlockType.Consumable, uses, usesAtFirst);
        return itemLock;
    }
}
