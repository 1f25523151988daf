/*
 * Lists garments as buttons and puts one on her when its button is pressed. DressUpItems spawns a
 * DressUpItem per record, marks the worn one and handles the presses, while each DressUpItem
 * checks its record and applies it through CharacterModuleDressUp. What is worn is asked of that
 * module each time, not stored here.
 */
namespace Zarelle.Game;

/// <summary>A list of garments as plain buttons.</summary>
public sealed class DressUpItems : Component
{
    /// <summary>Carries a <see cref="DressUpItem"/>.</summary>
    public Template itemPrefab = null!;

    public List<DressUpItem> items = [];

    public void Init(List<DressUpItemData> records)
    {
        // Clears the previous list first, so Init can be called again with other records.
        RemoveAllItems();
        foreach (var record in records)
        {
            var item = itemPrefab.Spawn(Object).Require<DressUpItem>();
            item.Init(record);
            items.Add(item);
            item.btnObj.Clicked.RemoveAllListeners();
            item.btnObj.Clicked.AddListener(() => SelectAndEquip(item));
            // Comes after the item joins the list, as Select resets the listed buttons before
            // marking one. If nothing in the list is worn, no button is marked.
            if (IsWorn(item)) Select(item);
        }
    }

    public void RemoveAllItems()
    {
        items = [];
        Object.DestroyChildren();
    }

    static bool IsWorn(DressUpItem item) => item.itemData is { } record && CharacterModuleDressUp.instance.IsWorn(record.dressUpData);

    void Select(DressUpItem chosen)
    {
        items.ForEach(item => item.DisableSeleciton());
        chosen.SetAsActiveSelection();
    }

    void SelectAndEquip(DressUpItem item)
    {
        Select(item);
        // Pressing a garment she already wears only marks its button; it is not applied a second
        // time.
        if (!IsWorn(item)) item.EquipItem();
    }
}

/// <summary>One button of a <see cref="DressUpItems"/>.</summary>
public sealed class DressUpItem : Component
{
    const string Check = "DressUpItem->isSetupValid() -> ";

    public Button btnObj = null!;
    public UiImage bgObj = null!;
    public Sprite? regularBg, highlightBg, icon;
    public DressUpItemData? itemData;

    public void Init(DressUpItemData? record)
    {
        itemData = record;
        if (!IsSetupValid()) btnObj.Interactable = false;
    }

    public void EquipItem()
    {
        // The check runs again here, so a record without garment data, prefab name or known
        // category is never applied. It also proves that itemData is not null.
        if (IsSetupValid()) CharacterModuleDressUp.instance.ApplyDressUpData(itemData!);
    }

    public void SetAsActiveSelection() => Show(highlightBg, new Colour(1, 0.92f, 0.016f));
    public void DisableSeleciton() => Show(regularBg, Colour.White);

    /// <summary>
    /// A background sprite takes precedence; the colour, yellow for the chosen button and white for
    /// the others, is used only when there is no sprite.
    /// </summary>
    void Show(Sprite? background, Colour otherwise)
    {
        if (background is not null) bgObj.Sprite = background;
        else btnObj.Colours = CommonUtils.GenerateColorBlock(otherwise);
    }

    /// <summary>
    /// The first failing check logs an error and ends the test. The garment is checked first
    /// because the later checks read from it; a missing icon only logs a warning and still passes.
    /// </summary>
    bool IsSetupValid()
    {
        if (itemData?.dressUpData is not { } garment) return Refuse("Item data not set. " + Object.Name);
        if (string.IsNullOrEmpty(garment.prefabName)) return Refuse("Prefab not set. Category " + garment.category);
        // Rejects a number that matches no named category.
        if (!Enum.IsDefined(garment.category)) return Refuse("Category not set. " + Object.Name);
        if (icon is null) Log.Warning(Check + "Warning, icon not set. Category " + garment.category);
        return true;

        static bool Refuse(string why)
        {
            Log.Error(Check + why);
            return false;
        }
    }
}
