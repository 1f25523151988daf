/*
 * Runs one carousel garment through its life: Init loads its picture, lock and slot, then makes it
 * pressable and Neutral. A press moves it to Clicked, StartTransition to InTransition, and OnStep
 * to TransitionComplete once the move's progress reaches 1. Trying on, equipping and buying all go
 * through the heroine's dress-up module and end by hiding the garment here.
 */
namespace Zarelle.Game;

public enum LocationDressUpItemState { Neutral, Clicked, InTransition, TransitionComplete, Equiped }

/// <summary>One garment on a carousel.</summary>
public sealed class LocationDressUpItem : Component, IPointerHandler
{
    public DressUpItemData itemData = null!;
    public GarmentDisplay itemHolder = null!;
    public BoxCollider boxCollider = null!;
    public ObjModuleTransform moduleTransform = null!;
    public SceneObject itemDisplayObj = null!;
    public CurrencyLockData currencyLockData = null!;
    public LocationDressUpItemState state;

    /// <summary>Its slot. What is authored holds until one is saved.</summary>
    public int currentPosID;

    public void Init()
    {
        itemHolder.InitAsVisual(itemData);
        InitLockData();
        LoadItemPosID();
        EnableInteraction();
        SetNeutralState();
    }

    public void InitLockData() => currencyLockData.Init();
    public void EnableInteraction() => SetOnDisplay(true);
    public void SetNeutralState() => state = LocationDressUpItemState.Neutral;
    public void SaveItemPosID() => SavedData.SetInt(itemData.name, currentPosID);
    /// <summary>
    /// The present value is handed in as the fallback, so the authored slot survives until
    /// SaveItemPosID has run. The key is the garment's data name, so two garments with the same
    /// name would share one slot.
    /// </summary>
    public void LoadItemPosID() => currentPosID = SavedData.GetInt(itemData.name, currentPosID);

    /// <summary>
    /// Refreshes the lock before reading it. False can mean too few diamonds, but also a garment
    /// that is not locked.
    /// </summary>
    public bool CanPurchaseItem()
    {
        InitLockData();
        return currencyLockData.IsLocked && CurrencyUI.instance.IsEnoughDiamonds(currencyLockData.price);
    }

    public void StartTransition()
    {
        state = LocationDressUpItemState.InTransition;
        moduleTransform.StartTransform();
        EnableInteraction();
    }

    public void TryItem()
    {
        CharacterModuleDressUp.instance.TryDressUpItemData(itemData);
        SetOnDisplay(false);
    }

    public void EquipItem()
    {
        CharacterModuleDressUp.instance.ApplyDressUpData(itemData);
        SetOnDisplay(false);
    }

    public void PurchaseItem()
    {
        var onboarding = OnboardingManager.instance;
        // During onboarding a purchase is tracked here only in the DressUp step; in other steps
        // neither event is sent.
        if (onboarding.onboardingStatus != OnboardingStatus.InProgress)
            AnalyticsWrapper.TrackEventOnce("CoreLoop", "Interactions", "Core_PurchaseDressUp");
        else if (onboarding.onboardingState == OnboardingState.DressUp)
            AnalyticsWrapper.TrackEventOnce("Onboarding", "Interactions", "PurchaseDressUp");
        currencyLockData.Purchase();
        CharacterModuleDressUp.instance.SpawnFXOnItemEquip();
        EquipItem();
        GoogleAnalytics.TrackEvent("SkatePark_Beach", "DressupPurchased", itemData.name);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        // Presses in other states are dropped, so a garment already moving is not sent back to
        // Clicked.
        if (state == LocationDressUpItemState.Neutral) state = LocationDressUpItemState.Clicked;
    }

    protected override void OnStep()
    {
        if (state == LocationDressUpItemState.InTransition && moduleTransform.Progress() >= 1)
            state = LocationDressUpItemState.TransitionComplete;
    }

    /// <summary>
    /// Picture and collider switch together, so a hidden garment cannot catch a press meant for
    /// something behind it.
    /// </summary>
    void SetOnDisplay(bool shown) => itemDisplayObj.Active = boxCollider.Enabled = shown;
}
