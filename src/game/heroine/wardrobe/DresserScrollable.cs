/*
 * Builds a column of garment cells for the tab that is opened and keeps it in step with what the
 * character wears. Init clears the old cells, spawns the new ones, marks the worn one and stacks
 * them, and only then scrolls, because scrolling relies on the finished positions and container
 * size. The cells are kept in dresserItems, which the later calls for greying, dragging and layout
 * all go through. Reset empties the slot named by currentCategory, which spawning sets.
 */
namespace Zarelle.Game;

/// <param name="spawnOffset">How far a prize of this kind is raised while it is shown off.</param>
public sealed record CategorySettings(DressUpCategorySubType subType, float cellSizeY, float spawnOffset = 0);

/// <summary>The scrolling rail of the open tab's garments.</summary>
public sealed class DresserScrollable : Component
{
    const float FirstCellY = 3;

    public static DresserScrollable instance = null!;

    /// <summary>Carries a <see cref="DresserItem"/>.</summary>
    public Template dresserItemPrefab = null!;

    public Template itemRemoveFXPrefab = null!;
    public SceneObject itemHolderOnDrag = null!;
    public UiRect itemContainer = null!, mainContainer = null!;

    /// <summary>The button that takes a garment off.</summary>
    public Button emptyObjectBtn = null!;

    /// <summary>Where she stands.</summary>
    public SceneObject target = null!;

    public ScrollArea scrollRect = null!;

    /// <summary>The window outside which garments at rest are cut off.</summary>
    public UiRect clippingPlane = null!;

    public DressUpCategories dressUpCategories = null!;
    public Button exitButton = null!;
    public List<CategorySettings> categorySettings = [];
    public ScrollIndication scrollIndication = null!;
    public readonly List<DresserItem> dresserItems = [];
    public DressUpCategoryType currentCategory;

    static CharacterModuleDressUp Outfit => CharacterModuleDressUp.instance;

    public override void ListAssets(ICollection<Asset> assets)
    {
        assets.Add(dresserItemPrefab);
        assets.Add(itemRemoveFXPrefab);
    }

    public void Init(List<DressUpItemData> items, DressUpCategorySubType subType)
    {
        emptyObjectBtn.Object.Active = subType != DressUpCategorySubType.Shoes;
        RemoveAllItems();
        EnableScrolling();
        // A garment is left out only while it has an ad gift box lock that still holds. One locked
        // in another way still gets a cell.
        foreach (var item in items)
            if (item.lockData is not { rewardType: RewardType.DressUpAdGiftBox, IsLocked: true }) SpawnItem(item, subType);
        MarkWorn();
        LayOut();

        // Momentum left from the previous tab would carry the new rail away from where it is
        // placed next.
        scrollRect.StopMovement();
        // With several new garments, the one furthest down the list is scrolled to.
        if (dresserItems.FindLast(cell => cell.itemData.lockData.showNotification) is { } newest)
            scrollIndication.SetScrollPositionToChild(scrollRect, newest.Object);
        else scrollIndication.StartScrollIndication(scrollRect, ScrollDirection.Vertical, itemContainer.Size.Length());
    }

    public void RemoveAllItems()
    {
        // The objects and the list must go together, or later loops would reach destroyed cells.
        itemContainer.Object.DestroyChildren();
        dresserItems.Clear();
    }

    public void SpawnItem(DressUpItemData item, DressUpCategorySubType subType)
    {
        var cell = dresserItemPrefab.Spawn(itemContainer.Object).Require<DresserItem>();
        // Reset reads this, so the last garment spawned decides which slot it empties.
        currentCategory = item.dressUpData.category;
        cell.Init(item, itemHolderOnDrag, target, subType);
        cell.SetMeshClippingMask(clippingPlane);
        dresserItems.Add(cell);
    }

    /// <summary>Greys the cell of what she wears, if it is on this rail. Only then is there something to take off.</summary>
    public void MarkWorn()
    {
        // Off first, so that a rail without the worn garment leaves the button dead.
        DeactivateRemoveButton();
        dresserItems.Find(cell => Outfit.IsWorn(cell.itemData.dressUpData))?.SetConsumed();
    }

    public void EnableScrolling() => scrollRect.Enabled = true;

    public void DisableScrolling()
    {
        scrollRect.StopMovement();
        scrollRect.Enabled = false;
    }

    public void ActivateRemoveButton() => emptyObjectBtn.Interactable = true;
    public void DeactivateRemoveButton() => emptyObjectBtn.Interactable = false;
    public void ReinstateHSLA() => dresserItems.ForEach(cell => cell.ReinstateHSLA());
    public void TryHideDressUpActivityHint() => ThoughtHintManager.instance.TryHideDressUpActivityHint();

    /// <summary>Takes off what she wears in the open tab's slot. That is saved when the visit ends.</summary>
    public void Reset()
    {
        ReinstateHSLA();
        Outfit.ResetCategory(currentCategory);
        DeactivateRemoveButton();
        itemRemoveFXPrefab.Spawn(target);
    }

    public void SetInteractionEnabled(bool value, DraggableObjectDressUpItem? excluded)
    {
        // A worn garment keeps its drag state even when value is true, as does the excluded one.
        // Null excludes none.
        foreach (var cell in dresserItems)
            if (cell.draggableObject != excluded && cell.dressUpObject is not { isEquiped: true }) cell.draggableObject.Enabled = value;
        dressUpCategories.SetCategoryButtonInteraction(value);
        exitButton.Interactable = value;
    }

    /// <summary>
    /// The last matching row wins. A kind without a row has height 0, so the next cell lands on the
    /// same spot.
    /// </summary>
    public CategorySettings? SettingsOf(DressUpItemData item) => categorySettings.FindLast(row => row.subType == item.dressUpData.subType);
    public float GetItemSizeY(DresserItem cell) => SettingsOf(cell.itemData)?.cellSizeY ?? 0;

    protected override void OnLoad() => instance = this;

    void LayOut()
    {
        // Heights of 2 and 4 put the cells at -3 and -5 and make the container 9 tall.
        var y = FirstCellY;
        foreach (var cell in dresserItems)
        {
            cell.Object.LocalPosition = new Vector3(0, -y, 0);
            y += GetItemSizeY(cell);
        }
        itemContainer.Height = y;
        mainContainer.Size = itemContainer.Size;
    }
}
