namespace Zarelle.Game;

/// <summary>The handle of a garment on the rail. A locked one takes presses too, because a tap on it buys it.</summary>
public sealed class DraggableObjectDressUpItem : DraggableObjectBase
{
    /// <summary>How far from the straight way it is half-way through its flight, to pass in front of the door and of her.</summary>
    public Vector3 flightBow;

    DressUpObject? dressUpObject;
    PurchaseButton? purchaseButton;
    DresserGiftItem? dresserGiftItem;

    bool IsLocked => purchaseButton != null && purchaseButton.isLocked();

    /// <summary>A second press would catch a flying garment, and leave it in the air if it turned into a scroll.</summary>
    protected override bool TakesPress => base.TakesPress && objState is not (ObjectState.MoveToTarget or ObjectState.MoveToOriginalPos);

    protected override bool OnScrollingList => true;

    public void Init(DressUpObject? copy, SceneObject holderOnDrag, SceneObject wearer, CurrencyLockData itemLock) =>
        (dressUpObject, itemHolderOnDrag, target, lockData) = (copy, holderOnDrag, wearer, itemLock);

    public void InitPurchaseButton(PurchaseButton button)
    {
        purchaseButton = button;
        if (!IsLocked) button.DisableObject();
    }

    public void SetDresserGiftItem(DresserGiftItem wrapper) => dresserGiftItem = wrapper;

    public void EquipDressUpItem()
    {
        if (dressUpObject == null) return;
        AnalyticsWrapper.TrackEventOnce("Usability", "DressUp", "EquipedItem");
        DresserScrollable.instance.ReinstateHSLA();
        dressUpObject.EquipItem();

        // The tab may have changed during its flight.
        DresserScrollable.instance.MarkWorn();
        ApplyScaleFactor();
        dressUpObject.SetClippingValue(1);
        lockData?.Unlock();
    }

    public void PlayClothesSounds()
    {
        SFXController.instance.PlayRandomDressUpVO();
        SFXController.instance.PlayOneShot(SFXTitle.Sparkle);
    }

    /// <summary>Takes a carried garment out of the hand and on to her. One that is flying already is left to arrive.</summary>
    public void SlipOn()
    {
        if (objState == ObjectState.Interacting) StartMoveToTarget();
    }

    public override void Press()
    {
        ThoughtHintManager.instance.TryHideDressUpActivityHint();
        base.Press();
    }

    public override void ScaleToOriginal() { }
    public override void ApplyScaleFactor() => Object.LocalScale = new Vector3(dressUpObject?.scaleFactor ?? 1);

    public override void BeginDrag()
    {
        if (IsLocked) return;
        base.BeginDrag();
        DresserScrollable.instance.DisableScrolling();
        dressUpObject?.SetClippingValue(0);
        CharacterLookAtController.instance.StartFollowInput();
    }

    /// <summary>The drag's clock stands still, so a slow tap still counts as one. A garment that was carried off must not.</summary>
    public override void UpdatePos()
    {
        if (Vector2.Distance(Pointer.Position, lastPos.XY()) > clickThereshold) inputTimer = inputTimerLimit;
        base.UpdatePos();
    }

    public override void StartMoveToTargetOnClick()
    {
        if (!IsLocked) base.StartMoveToTargetOnClick();
        else if (dresserGiftItem == null || !dresserGiftItem.IsThisItemAGift())
        {
            purchaseButton!.TryPurchase();
            ReturnToOriginalPos();
        }
    }

    public override void ReturnToOriginalPos()
    {
        DresserScrollable.instance.EnableScrolling();
        base.ReturnToOriginalPos();
    }

    /// <summary>It flies to where it will sit on her, bowing out on the way.</summary>
    public override void MoveToTarget(SceneObject? destination, float speed)
    {
        if (destination == null) return;
        MoveToTarget(destination.Position + (dressUpObject?.RestBounds.Centre ?? default), speed);
        if (objState == ObjectState.MoveToTarget) Object.LocalPosition += flightBow * (4 * progress * (1 - progress));
    }

    public override void ReachedOriginalPosition()
    {
        base.ReachedOriginalPosition();
        dressUpObject?.SetClippingValue(1);
        CharacterLookAtController.instance.StartFollowCamera();
    }

    public override void CompletedMoveToTarget()
    {
        DresserScrollable.instance.EnableScrolling();
        CharacterLookAtController.instance.StartFollowCamera();
    }
}
