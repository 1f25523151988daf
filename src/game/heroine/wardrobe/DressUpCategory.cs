/*
 * Shows one catalogue record as a tab and hands its garments to DresserScrollable when opened.
 * DressUpCategories spawns it, calls Init, attaches the press listener and decides which tab is
 * dimmed; the tab itself stores no selected state.
 */
namespace Zarelle.Game;

/// <summary>One tab of the wardrobe.</summary>
public sealed class DressUpCategory : Component
{
    public DressUpCategoryType categoryType;
    public DressUpCategorySubType subType;
    public Button btnObj = null!;
    public UiImage iconObj = null!;

    List<DressUpItemData> itemData = [];

    public void Init(DressUpCategoryData record)
    {
        (Object.Name, categoryType, subType, itemData) = (record.name, record.categoryType, record.subType, record.itemData);
        iconObj.Sprite = record.icon;
        iconObj.SetNativeSize();
        // A tab without garments is shown but cannot be pressed.
        btnObj.Interactable = itemData.Count > 0;
    }

    public void Open() => DresserScrollable.instance.Init(itemData, subType);
    public void SetAsActiveSelection() => btnObj.Colours = CommonUtils.GenerateColorBlock(CommonUtils.Dimmed);
    public void DisableSelection() => btnObj.Colours = CommonUtils.GenerateColorBlock(Colour.White);
    public void TryHideDressUpActivityHint() => ThoughtHintManager.instance.TryHideDressUpActivityHint();
}
