namespace Zarelle.Game;

/// <summary>One cell of the wardrobe's rail: a copy of a garment, with its price, its wrapping and its badge.</summary>
public sealed class DresserItem : Component
{
    const string Nothing = "Empty";

    public DraggableObjectDressUpItem draggableObject = null!;
    public PurchaseButton purchaseButton = null!;
    public DresserGiftItem gift = null!;
    public SceneObject itemHolder = null!;

    /// <summary>On the handle. It is fitted to the garment, but never gets smaller on the screen than it was authored.</summary>
    public BoxCollider boxCollider = null!;

    /// <summary>Without one, the copy hangs as it was modelled.</summary>
    public Rig? boneData;

    public DressUpObject? dressUpObject;
    public DressUpItemData itemData = null!;

    CurrencyLockData Lock => itemData.lockData;
    SceneObject? Badge => draggableObject.notificationObject?.Object;

    public void Init(DressUpItemData item, SceneObject holderOnDrag, SceneObject target, DressUpCategorySubType subType)
    {
        SpawnCopy(item);
        Object.LocalPosition = Vector3.Zero;
        draggableObject.Init(dressUpObject, holderOnDrag, target, Lock);
        gift.Init(Lock, subType);
        draggableObject.SetDresserGiftItem(gift);
        purchaseButton.Init(Lock);
        draggableObject.InitPurchaseButton(purchaseButton);
        TryShowNotification();
        if (dressUpObject == null) return;

        purchaseButton.Object.LocalPosition = dressUpObject.priceOffset;
        gift.gift.LocalPosition = new Vector3(0, dressUpObject.giftboxOffset, gift.gift.LocalPosition.Z);
        Badge?.LocalPosition += dressUpObject.newNotificationOffset;
        if (item.dressUpData.prefabName == Nothing) Object.Active = false;
        else if (Lock.IsMiniGameReward() && Lock.IsLocked) boxCollider.Enabled = dressUpObject.skinnedMeshRenderer.Enabled = false;
        draggableObject.ApplyScaleFactor();
    }

    /// <summary>Only to be looked at, as when it has just been won.</summary>
    public void InitAsVisual(DressUpItemData item)
    {
        SpawnCopy(item);
        boxCollider.Enabled = false;
        gift.DisableObject();
        purchaseButton.DisableObject();
        HideNotification();
        draggableObject.Object.LocalScale *= dressUpObject?.scaleFactor ?? 1;
    }

    public void SetConsumed()
    {
        dressUpObject?.SetConsumed();
        boxCollider.Enabled = false;
    }

    public void SetMeshClippingMask(UiRect plane) => dressUpObject?.InitMeshClippingMask(plane);

    public void ReinstateHSLA()
    {
        dressUpObject?.SetOriginalHSLA();
        dressUpObject?.isEquiped = false;
        if (Lock.IsLocked) return;
        boxCollider.Enabled = true;

        // One that is in the hand, or on its way, would be left hanging in the air.
        if (draggableObject.objState is ObjectState.MoveToTarget or ObjectState.Interacting or ObjectState.MoveToOriginalPos) return;
        draggableObject.AllowInteract();
    }

    public void ShowNotification() => draggableObject.notificationObject?.Show();
    public void HideNotification() => draggableObject.notificationObject?.Hide();

    public void TryShowNotification()
    {
        if (Lock.showNotification) ShowNotification();
    }

    public void TryHideNotification()
    {
        if (!Lock.showNotification) return;
        Lock.SetNotificationSeen();
        HideNotification();
    }

    /// <summary>The copy is centred on the handle, so that it swells about its middle and stays under the finger.</summary>
    void SpawnCopy(DressUpItemData item)
    {
        (itemData, Object.Name, item.lockData.id) = (item, item.name, item.name);
        dressUpObject = CharacterModuleDressUp.instance.SpawnDressUpItem(item);
        if (dressUpObject == null) return;
        itemHolder.Adopt(dressUpObject.Object);
        if (boneData != null) dressUpObject.SetBoneData(boneData);
        dressUpObject.Object.LocalPosition = -dressUpObject.RestBounds.Centre;
        boxCollider.Size = Vector3.Max(dressUpObject.RestBounds.Size, boxCollider.Size / dressUpObject.scaleFactor);
    }
}
