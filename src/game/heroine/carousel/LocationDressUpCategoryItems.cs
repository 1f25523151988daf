namespace Zarelle.Game;

public enum LocationDressUpCategoryState { Neutral, InTransition, Completed }

/// <summary>One carousel. The garment in its centre is on the heroine; a press on another turns it one slot that way.</summary>
public sealed class LocationDressUpCategoryItems : Component
{
    const int activeItemPosID = 2, unassignedItemPosID = 99;

    public DressUpItemPriceButton priceButton = null!;
    public DressUpCategoryObjUI dressUpCategoryObjUI = null!;
    public List<LocationDressUpItem> items = [];

    /// <summary>The slots, from left to right. The centre one is known by standing at a world x of exactly 0.</summary>
    public List<SceneObject> targets = [];
    public LocationDressUpCategoryState state;

    LocationDressUpItem? triedOn;

    public void Init()
    {
        state = LocationDressUpCategoryState.Neutral;
        items.ForEach(item => item.Init());
        MendSlots();
        TryReorderToPurchasableItem();
        SetTargets();
        SetInitialPositions();
        TryEquipItem();
        HighlightUI();
    }

    public void Hide()
    {
        TakeOffTriedOn();
        priceButton.button.Clicked.RemoveListener(SavePositionIDs);
        DisableHighlight();
        Object.Active = false;
    }

    public bool CanPurchaseItems() => items.Exists(item => item.CanPurchaseItem());
    public void HighlightUI() => dressUpCategoryObjUI.Select();
    public void DisableHighlight() => dressUpCategoryObjUI.Deselect();

    public void TryReorderToPurchasableItem()
    {
        if (OnboardingManager.instance.onboardingStatus != OnboardingStatus.InProgress) return;
        var slot = items.Find(item => item.CanPurchaseItem())?.currentPosID ?? unassignedItemPosID;
        if (slot == activeItemPosID || slot == unassignedItemPosID) return;
        for (; slot > activeItemPosID; slot--) ShiftLeft();
        for (; slot < activeItemPosID; slot++) ShiftRight();
    }

    protected override void OnStep()
    {
        if (state == LocationDressUpCategoryState.Neutral)
        {
            if (items.Find(static item => item.state == LocationDressUpItemState.Clicked) is { } pressed) TurnTowards(pressed);
        }
        else if (items.TrueForAll(static item => item.state == LocationDressUpItemState.TransitionComplete))
        {
            TryEquipItem();
            SetState(LocationDressUpCategoryState.Completed);
        }
    }

    void SetState(LocationDressUpCategoryState next)
    {
        state = next;
        switch (next)
        {
            case LocationDressUpCategoryState.InTransition:
                items.ForEach(static item => item.StartTransition());
                break;
            case LocationDressUpCategoryState.Completed:
                items.ForEach(static item => item.SetNeutralState());
                SetState(LocationDressUpCategoryState.Neutral);
                break;
        }
    }

    /// <summary>Saved numbers that are damaged, or date from another stock, give way to the order of the list.</summary>
    void MendSlots()
    {
        if (items.Select(item => item.currentPosID).Order().SequenceEqual(Enumerable.Range(0, items.Count))) return;
        foreach (var (slot, item) in items.Index()) item.currentPosID = slot;
    }

    void TurnTowards(LocationDressUpItem pressed)
    {
        if (pressed.Object.Position.X > 0) ShiftLeft();
        else ShiftRight();
        SetTargets();
        SetState(LocationDressUpCategoryState.InTransition);
    }

    // What drops off one end is put at the other at once, instead of flying across.
    void ShiftLeft()
    {
        foreach (var item in items)
            if (--item.currentPosID < 0)
            {
                item.currentPosID = items.Count - 1;
                Place(item);
            }
    }

    void ShiftRight()
    {
        foreach (var item in items)
            if (++item.currentPosID > items.Count - 1)
            {
                item.currentPosID = 0;
                Place(item);
            }
    }

    void SetInitialPositions() => items.ForEach(Place);
    void Place(LocationDressUpItem item) => item.Object.Position = targets[item.currentPosID].Position;
    void SetTargets() => items.ForEach(item => item.moduleTransform.Init(targets[item.currentPosID]));
    void SavePositionIDs() => items.ForEach(item => item.SaveItemPosID());

    void TryEquipItem()
    {
        if (items.Find(item => item.Object.Position.X == 0) is not { } centre) return;
        // Putting on saves all that she wears, which a try-on may have thinned out.
        if (TakeOffTriedOn()) CharacterModuleDressUp.instance.LoadDressUpData();
        if (centre.currencyLockData.IsLocked) (triedOn = centre).TryItem();
        else
        {
            centre.EquipItem();
            SavePositionIDs();
        }
        priceButton.Init(centre);
        priceButton.button.Clicked.RemoveListener(SavePositionIDs);
        priceButton.button.Clicked.AddListener(SavePositionIDs);
    }

    // Loading the saved outfit alone would leave a try-on in a slot where she had nothing.
    bool TakeOffTriedOn()
    {
        var leaving = triedOn;
        triedOn = null;
        if (leaving != null) CharacterModuleDressUp.instance.ResetCategory(leaving.itemData.dressUpData.category);
        return leaving != null;
    }
}
