namespace Zarelle.Game;

public enum CurrencyLockType { Coins, Diamonds, Ad }

public enum UnlockType { Permanent, Consumable }

public enum CurrencyLockState { Locked, Unlocked }

/// <summary>Where an item is won, if it is not bought.</summary>
public enum RewardType { None, FusionShell, SkateRamp, DancingStage, DressUpAdGiftBox }

/// <summary>The lock of one item. Its state lives in the saved data, under keys made from its id.</summary>
public sealed class CurrencyLockData
{
    public delegate void OnConsume();

    public CurrencyLockType currencyType;
    public string id = "";

    /// <summary>A lock with no price is always open, whatever its type.</summary>
    public int price;

    public UnlockType unlockType;

    /// <summary>The uses that opening a consumable grants.</summary>
    public int unlockCount = 1;

    public RewardType rewardType;
    public bool showNotification;

    /// <summary>The uses that a consumable has before anything is saved.</summary>
    public int consumeCount;

    public CurrencyLockState lockState;
    public OnConsume? onConsume;

    public bool IsLocked => lockState == CurrencyLockState.Locked;

    /// <summary>The wallet covers the price. An ad lock has none to cover.</summary>
    public bool IsAffordable => currencyType switch
    {
        CurrencyLockType.Coins => CurrencyUI.instance.IsEnoughCoins(price),
        CurrencyLockType.Diamonds => CurrencyUI.instance.IsEnoughDiamonds(price),
        _ => false,
    };

    string OwnedKey => id + "_owned";
    string UsesKey => id + "_consumeCount";
    string NotificationKey => id + "_showNotification";

    public void Init()
    {
        if (price == 0 || (currencyType == CurrencyLockType.Ad && !AdServices.RewardedAdsEnabled() && rewardType == RewardType.None))
        {
            lockState = CurrencyLockState.Unlocked;
            return;
        }
        var saved = unlockType == UnlockType.Permanent ? SavedData.GetInt(OwnedKey, 0) : SavedData.GetInt(UsesKey, consumeCount);
        lockState = saved >= 1 ? CurrencyLockState.Unlocked : CurrencyLockState.Locked;
        showNotification = SavedData.GetInt(NotificationKey, 0) != 0;
    }

    /// <summary>Pays without looking at the balance: that is the caller's duty.</summary>
    public void Purchase()
    {
        if (currencyType == CurrencyLockType.Diamonds) CurrencyUI.instance.RemoveDiamonds(price, playSound: true);
        else if (currencyType == CurrencyLockType.Coins) CurrencyUI.instance.RemoveCoins(price);
        Unlock();
    }

    public void Unlock()
    {
        lockState = CurrencyLockState.Unlocked;
        if (unlockType == UnlockType.Permanent) SavedData.SetInt(OwnedKey, 1);
        else SavedData.SetInt(UsesKey, unlockCount);
    }

    public void ConsumeOnce()
    {
        if (price == 0) return;
        if (unlockType == UnlockType.Consumable)
        {
            var left = SavedData.GetInt(UsesKey, consumeCount) - 1;
            if (left < 0) Log.Error("Something is not right. Item is over consumed " + id);
            SavedData.SetInt(UsesKey, Math.Max(left, 0));
        }
        onConsume?.Invoke();
    }

    public void SetNotificationShow() => SaveNotification(true);
    public void SetNotificationSeen() => SaveNotification(false);

    public bool IsMiniGameReward() => rewardType is RewardType.SkateRamp or RewardType.DancingStage;

    void SaveNotification(bool show)
    {
        SavedData.SetInt(NotificationKey, show ? 1 : 0);
        showNotification = show;
    }
}

/// <summary>Marks a shop button. It has no behaviour.</summary>
public sealed class CreateShopBtn : Component;
