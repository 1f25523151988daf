/*
 * Covers a garment that is a mini-game reward and still locked, and answers a tap on the cover
 * with a hint. DresserGiftItem decides in Init whether the wrapping shows and passes the reward
 * type to DresserGiftClick, which needs it to choose the hint.
 */
namespace Zarelle.Game;

/// <summary>The wrapping of a garment that is still to be won in the park.</summary>
public sealed class DresserGiftItem : Component
{
    public SceneObject gift = null!;
    public UiImage image = null!;
    public CurrencyLockData lockData = null!;
    public DressUpCategorySubType categorySubType;
    public DresserGiftClick dresserGiftClick = null!;

    public void Init(CurrencyLockData itemLock, DressUpCategorySubType subType)
    {
        (lockData, categorySubType) = (itemLock, subType);
        // Both conditions are needed: a locked garment that is for sale gets no wrapping, nor does
        // a reward already won.
        gift.Active = IsThisItemAGift() && lockData.IsLocked;
        if (!gift.Active) return;
        dresserGiftClick.Init(lockData.rewardType);
        // A missing category or icon is only logged; the wrapping still shows, with the image it
        // had.
        var category = GameData.instance.dressUpData.Find(tab => tab.subType == subType);
        if (category is null) Log.Error($"No object could be found for DressUpSubcategoryType: {subType}!");
        else if (category.icon is null) Log.Warning($"No sprite could be found for DressUpSubcategoryType: {subType}!");
        else image.Sprite = category.icon;
    }

    public void DisableObject() => gift.Active = false;
    /// <summary>
    /// Stays true after the reward is won, since the lock is not tested. DraggableObjectDressUpItem
    /// asks this for locked garments, to keep a tap from trying to buy a reward. Init must have set
    /// lockData.
    /// </summary>
    public bool IsThisItemAGift() => lockData.IsMiniGameReward();
}

/// <summary>A tap on the wrapping makes her think of the place where it is won.</summary>
public sealed class DresserGiftClick : Component, IPointerHandler
{
    public RewardType rewardType;

    public void Init(RewardType source) => rewardType = source;

    public void OnPointerClick(PointerEvent pointer)
    {
        ThoughtHintManager.instance.TryShowDressUpActivityHint(rewardType);
        SFXController.instance.PlayOneShot(SFXTitle.Tool_Select);
    }
}
