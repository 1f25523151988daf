/*
 * Shows a gift box in the room, takes it through two taps and hands its garment to the item spawn
 * point. OnBoxClick reads giftBoxState: the first tap goes to DressUpGiftBox,
 * StartMovingBackground then starts the background, and OnStep polls it until it has moved in and
 * opens the box for the second tap, which runs Unpack. An item has to be set through
 * SetDressUpItemData or ShowBoxWithDelay before that, since Unpack passes itemData on.
 */
namespace Zarelle.Game;

public enum GiftBoxStates { None, WaitingForInitialClick, MovingBackground, WaitingForRedeemClick, MovingToActivityUI }

/// <summary>The box in the room. One tap brings it forward, and another unpacks it.</summary>
public sealed class GiftBox : Component
{
    public SceneObject giftBoxObj = null!;
    public UiImage spriteRenderer = null!;
    public BoxCollider boxCollider = null!;
    public LerpScale lerpScale = null!;
    public RewardItemSpawnPoint itemSpawnPoint = null!;
    public Template fxOnShow = null!;

    DressUpItemData itemData = null!;
    DressUpCategorySubType categorySubType;
    GiftBoxStates giftBoxState;

    public override void ListAssets(ICollection<Asset> assets) => assets.Add(fxOnShow);

    public void SetDressUpItemData(DressUpItemData item, DressUpCategorySubType kind) => (itemData, categorySubType) = (item, kind);

    public void ShowBoxWithDelay(float delay, DressUpItemData item, DressUpCategorySubType kind)
    {
        // Stored at once, not after the delay, so the box that appears later shows the category
        // that was set last.
        SetDressUpItemData(item, kind);
        After(delay, () =>
        {
            fxOnShow.Spawn(giftBoxObj);
            SFXController.instance.PlayOneShot(SFXTitle.RewardGiftAppear);
            ShowBox();
        });
    }

    public void ShowBox()
    {
        // A category without an icon leaves the sprite as it was.
        if (GameData.instance.IconOf(categorySubType) is { } icon) spriteRenderer.Sprite = icon;
        giftBoxObj.Active = true;
    }

    public void SetColliderEnabled(bool enabled) => boxCollider.Enabled = enabled;
    public void SetGiftBoxForInitialClick() => (giftBoxState, boxCollider.Enabled) = (GiftBoxStates.WaitingForInitialClick, true);

    public void StartMovingBackground()
    {
        giftBoxState = GiftBoxStates.MovingBackground;
        GradientBackgroundController.instance.ShowHearthBackground();
    }

    public void SetGiftBoxForRedeemClick()
    {
        SetColliderEnabled(false);
        After(0.75f, () =>
        {
            giftBoxObj.Position = itemSpawnPoint.GetSpawnPosition();
            lerpScale.Enabled = true;
            lerpScale.StartLerp();
        });
    }

    public void OnBoxClick()
    {
        if (!IntroScreen.instance.introHidden) return;
        if (giftBoxState == GiftBoxStates.WaitingForRedeemClick) Unpack();
        if (giftBoxState != GiftBoxStates.WaitingForInitialClick) return;
        GoogleAnalytics.TrackEvent("TimedGift", "ShowClickRatio", "Click");
        if (AdServices.RewardedAdsEnabled()) DressUpGiftBox.instance.TryPurchaseBox();
        else DressUpGiftBox.instance.StartGiftBoxOpeningSequence();
    }

    protected override void OnStep()
    {
        // Until the background reports MoveInDone, the state matches neither test in OnBoxClick,
        // so taps during the move do nothing.
        if (giftBoxState == GiftBoxStates.MovingBackground
            && GradientBackgroundController.instance.GetBackgroundState() == BackgroundStates.MoveInDone)
            (giftBoxState, boxCollider.Enabled) = (GiftBoxStates.WaitingForRedeemClick, true);
    }

    void Unpack()
    {
        StopAllRoutines();
        boxCollider.Enabled = giftBoxObj.Active = lerpScale.Enabled = false;
        giftBoxState = GiftBoxStates.MovingToActivityUI;
        itemSpawnPoint.StartItemSequence(itemData);
        // The index counts from zero, so index 0 is reported as Number_1. It is read before
        // ResetGiftBoxValues runs.
        AnalyticsWrapper.TrackEventOnce("TimedGift", "Unpacked",
            "Number_" + (RewardDataDressUpGiftBox.instance.GetIndexOfCurrentItem() + 1));
        // Local position and scale are put back afterwards, because SetGiftBoxForRedeemClick moved
        // the box to the spawn point and started a scale on it.
        DressUpGiftBox.instance.ResetGiftBoxValues();
        (giftBoxObj.LocalPosition, giftBoxObj.LocalScale) = (Vector3.Zero, Vector3.One);
    }
}
