/*
 * Carries one gift from closed, with stars still to win, to full, with its garment unlocked. Init
 * must run first, as it sets the itemData and starCount that the rest reads. FillSingleStar then
 * adds one star per call, and the star that fills the gift unlocks the garment and tells the spawn
 * point to expect it. Taps reach OnClickDo, which acts on clickActionType; AfterGiftMovementDo
 * arms that to open the gift.
 */
namespace Zarelle.Game;

public enum GiftClickActions { Ignore, OpenGift, StartMiniGame }

/// <summary>One gift: a garment that three stars win.</summary>
public sealed class SingleGiftManager : Component
{
    public const int MostStars = 3;

    public SceneObject giftOpened = null!, giftClosed = null!;
    public UiImage clothesImage = null!;
    public UiImage[] stars = [];
    public Sprite acquiredStarSprite = null!;
    public GoToTarget goToTarget = null!;
    public LerpScale closedGiftInitLerp = null!, closedGiftLoopingLerp = null!;
    public RewardItemSpawnPoint itemSpawnPoint = null!;
    public EventList startMiniGameAction = [];
    public DressUpItemData itemData = null!;
    public DressUpCategorySubType categorySubType;
    public GiftClickActions clickActionType;
    public int starCount;

    public bool IsFull => starCount >= MostStars;

    public void Init(DressUpItemData item, int starsWon)
    {
        (itemData, starCount) = (item, starsWon);
        // categorySubType and the clothes image are set only for a gift that is not yet full.
        if (!IsFull) PrepareClosedLook();
        // Stars are saved before they fly, so the game may have been quit before the third one landed.
        else if (item.lockData.IsLocked) HandOver();
        SetStars();
        (giftOpened.Active, giftClosed.Active) = (IsFull, !IsFull);
    }

    public void SetStars()
    {
        // Take stops at the end of the array, so a starCount above its length does no harm here.
        foreach (var star in stars.Take(starCount)) star.Sprite = acquiredStarSprite;
    }

    public void FillSingleStar()
    {
        // A full gift takes no more stars, so the hand-over below runs once: from 2 stars, index 2
        // is filled, the count becomes 3 and the garment is unlocked.
        if (IsFull) return;
        stars[starCount++].Sprite = acquiredStarSprite;
        if (!IsFull) return;
        HandOver();
        itemSpawnPoint.Expect(itemData);
    }

    public SceneObject? GetNotFilledStarTransform() => IsFull ? null : stars[starCount].Object;
    public void SetClickAction(GiftClickActions action) => clickActionType = action;

    public void StartGiftMovement(SceneObject target)
    {
        goToTarget.Init(target, wait: 0.65f, toScreenSpace: false);
        goToTarget.Enable();
    }

    public void AfterGiftMovementDo()
    {
        SetBeating(true);
        SetClickAction(GiftClickActions.OpenGift);
    }

    public void OnClickDo()
    {
        var action = clickActionType;
        // Cleared before acting, so a second tap finds Ignore, while a new action set by a
        // listener is kept.
        SetClickAction(GiftClickActions.Ignore);
        if (action == GiftClickActions.StartMiniGame) startMiniGameAction.Invoke();
        if (action != GiftClickActions.OpenGift) return;
        SetBeating(false);
        ActivityMenu.instance.SelectActivity(ActivityType.SkateParkGiftReceiving);
        itemSpawnPoint.StartItemSequence(itemData);
    }

    /// <summary>
    /// Keeps just one of the two lerps enabled.
    /// </summary>
    void SetBeating(bool beats) => (closedGiftInitLerp.Enabled, closedGiftLoopingLerp.Enabled) = (!beats, beats);

    void HandOver()
    {
        itemData.lockData.Unlock();
        itemData.lockData.SetNotificationShow();
    }

    void PrepareClosedLook()
    {
        // Without a matching category, categorySubType keeps the value it had, and the icon is
        // looked up by that.
        if (GameData.instance.GetDressUpItemCategoryDataByItemName(itemData.name) is { } holder) categorySubType = holder.subType;
        if (GameData.instance.IconOf(categorySubType) is { } icon) clothesImage.Sprite = icon;
        SetBeating(false);
    }
}
