/*
 * Turns a press on an item's button into a purchase, an ad, or a pop-up that offers more currency.
 * Init must come first, since it supplies the lock that the purchase methods read and decides
 * whether the button shows at all. A press goes through TryPurchase, which picks the route by the
 * lock's currency and whether it is affordable. Coins and diamonds are settled at once in Buy,
 * while an ad reports back later through HandleOnAdFinished. On both routes lockData.Purchase runs
 * before the success action.
 */
namespace Zarelle.Game;

public enum PurchaseItemType { DressUpItem, FoodItem, SoapItem, FacePaintItem, HairColoringItem, HairColoringTool, DressUpGiftBox }

/// <summary>Sits on a locked item and opens its lock, for coins, diamonds or an ad.</summary>
public sealed class PurchaseButton : Component, IPointerHandler
{
    public PurchaseButtonDisplayBase displayBase = null!;
    public PurchaseItemType purchaseItemType;

    /// <summary>
    /// Without a success action the button stays after a purchase; without a failure action a missing ad goes unannounced.
    /// </summary>
    public EventList? onPurchaseSuccess, onPurchaseFail;

    public CurrencyLockData lockData = null!;
    public AdLocationKeyword adLocationKeyword = AdLocation.KEYWORD_BRANCH_END;
    public bool ignoreInput, initiated;

    public void Init(CurrencyLockData lockToOpen)
    {
        lockData = lockToOpen;
        lockData.Init();
        // An open lock hides the button for all but the gift box, and a closed ad lock hides it
        // where rewarded ads are off. An unlocked FoodItem loses its button, for instance, while
        // an unlocked DressUpGiftBox keeps it unless the lock is a mini-game reward.
        var nothingToSell = isLocked()
            ? lockData.currencyType == CurrencyLockType.Ad && !AdServices.RewardedAdsEnabled()
            : purchaseItemType != PurchaseItemType.DressUpGiftBox;
        Object.Active = !nothingToSell && !lockData.IsMiniGameReward();
        if (!Object.Active) return;
        adLocationKeyword = KeywordOf(purchaseItemType);
        InitButtonDisplay();
        initiated = true;
    }

    public void InitButtonDisplay() => displayBase.Init(lockData);

    public bool isLocked() => lockData.IsLocked;
    public void DisableObject() => Object.Active = false;
    public void EnableObject() => Object.Active = true;
    public bool IsObjectEnabled() => Object.ActiveInScene;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (InputController.worldInteraction) TryPurchase();
    }

    /// <summary>
    /// ignoreInput is checked here rather than in OnPointerClick, so it also stops code that calls
    /// this directly. Ad locks branch off before IsAffordable is asked, so their price plays no
    /// part.
    /// </summary>
    public void TryPurchase()
    {
        if (ignoreInput) return;
        if (lockData.currencyType == CurrencyLockType.Ad) TryShowAd();
        else if (lockData.IsAffordable) Buy();
        else OfferCurrency();
    }

    public void HandleOnAdFinished(bool success)
    {
        SFXController.instance.PlayOneShot(success ? SFXTitle.Feedback_RemoveCurrency : SFXTitle.Feedback_NotEnoughCurrency);
        if (!success)
        {
            onPurchaseFail?.Invoke();
            return;
        }
        lockData.Purchase();
        onPurchaseSuccess?.Invoke();
        DisableObject();
    }

    static AdLocationKeyword KeywordOf(PurchaseItemType type) => type switch
    {
        PurchaseItemType.DressUpItem => AdLocation.KEYWORD_DRESS_UP_ITEM,
        PurchaseItemType.FoodItem => AdLocation.KEYWORD_DRAG_ITEM,
        PurchaseItemType.SoapItem => AdLocation.KEYWORD_DECORATE_ITEM,
        PurchaseItemType.FacePaintItem => AdLocation.KEYWORD_TOOL_UNLOCK,
        PurchaseItemType.HairColoringItem => AdLocation.KEYWORD_DRAWING_ITEM,
        PurchaseItemType.HairColoringTool => AdLocation.KEYWORD_DOUBLE_COINS,
        PurchaseItemType.DressUpGiftBox => AdLocation.KEYWORD_TIMED_GIFT,
        _ => AdLocation.KEYWORD_BRANCH_END,
    };

    void TryShowAd()
    {
        if (AdServices.CanShowAd(adLocationKeyword))
        {
            // If the ad starts, the outcome arrives in HandleOnAdFinished; a false result is only
            // announced.
            if (!AdServices.ShowAd(adLocationKeyword, HandleOnAdFinished)) GlobalMessage.AnnounceNoAd();
        }
        else if (onPurchaseFail is not null)
        {
            onPurchaseFail.Invoke();
            GlobalMessage.AnnounceNoAd();
        }
    }

    void Buy()
    {
        lockData.Purchase();
        GoogleAnalytics.TrackEvent("GameInventory", "Purchased", lockData.id);
        AnalyticsWrapper.TrackEventOnce("GameInventory", "PurchaseItemType", purchaseItemType.ToString());
        if (onPurchaseSuccess is null) return;
        onPurchaseSuccess.Invoke();
        DisableObject();
    }

    void OfferCurrency()
    {
        var wallet = CurrencyUI.instance;
        // TryPurchase has already sent ad locks elsewhere, so whatever is not coins is treated as
        // diamonds here.
        if (lockData.currencyType == CurrencyLockType.Coins)
        {
            wallet.CoinsFeedbackNotEnough();
            PopUpBase.TrackOpening(PopUpType.PopUpGetCoins, purchaseItemType.ToString());
            wallet.ShowGetCoinsPopUp();
        }
        else
        {
            wallet.DiamondFeedbackNotEnough();
            PopUpBase.TrackOpening(PopUpType.PopUpGetDiamonds, purchaseItemType.ToString());
            wallet.ShowGetDiamondsPopUp();
        }
        onPurchaseFail?.Invoke();
    }
}
