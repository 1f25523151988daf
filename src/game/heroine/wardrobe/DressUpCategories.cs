/*
 * Builds the bar of tabs from the catalogue and keeps track of which one is current. A visit opens
 * its first tab directly through OpenCategoryBySubtypeType. A tap goes through CloseAndOpenDresser
 * instead, which only marks the tab and starts the door clip; the garments change when
 * OpenCurrentCategory is called. ExitDressUp clears the tabs and the garments together.
 */
namespace Zarelle.Game;

/// <summary>The wardrobe's bar of tabs, made anew from the catalogue for each visit.</summary>
public sealed class DressUpCategories : Component
{
    const int TabsSeenAtStart = 4;

    public ScrollArea scrollRect = null!;
    public UiRect contentRect = null!;
    public Animator dresserAnimator = null!;

    /// <summary>Carries a <see cref="DressUpCategory"/>.</summary>
    public Template categoryPrefab = null!;

    public DressUpItems itemsParent = null!;
    public Sound? doorCloseAndOpen;

    List<DressUpCategoryData> categoriesData = [];
    readonly List<DressUpCategory> categories = [];
    DressUpCategory? currentCategory;

    public override void ListAssets(ICollection<Asset> assets)
    {
        assets.Add(categoryPrefab);
        if (doorCloseAndOpen is not null) assets.Add(doorCloseAndOpen);
    }

    public void InitCategories()
    {
        RemoveAllCategories();
        categoriesData = GameData.instance.dressUpData;
        foreach (var record in categoriesData)
        {
            var tab = categoryPrefab.Spawn(contentRect.Object).Require<DressUpCategory>();
            tab.Init(record);
            tab.btnObj.Clicked.RemoveAllListeners();
            // The tab variable belongs to this pass of the loop, so each listener keeps its own
            // tab.
            tab.btnObj.Clicked.AddListener(() => CloseAndOpenDresser(tab));
            categories.Add(tab);
        }
        // Lays the new tabs out at once, because BringIntoView may measure their positions right
        // after this.
        contentRect.Get<UiLayout>()?.Refresh();
        scrollRect.HorizontalPosition = 0;
    }

    /// <summary>The garments change behind the doors, when their clip says so.</summary>
    public void CloseAndOpenDresser(DressUpCategory tab)
    {
        // A tap on the current tab does nothing, so the doors do not swing for garments already
        // shown.
        if (tab == currentCategory) return;
        SFXController.instance.PlayCustomClipOneShot(doorCloseAndOpen);
        dresserAnimator.SetTrigger("DoorCloseAndOpen");
        // Makes the tab current before the clip asks for it. If another tab is tapped meanwhile,
        // OpenCurrentCategory opens the later one.
        ActivateSelection(tab);
        AnalyticsWrapper.TrackEventOnce("Usability", "DressUp", "SwitchedCategories");
    }

    public void OpenCategory(DressUpCategory tab) => tab.Open();
    public void OpenCurrentCategory() => currentCategory?.Open();

    public void OpenCategoryBySubtypeType(DressUpCategorySubType subType)
    {
        var index = categories.FindIndex(tab => tab.subType == subType);
        // With no tab of this subtype nothing opens, and the selection stays as it was.
        if (index < 0) return;
        OpenCategory(categories[index]);
        ActivateSelection(categories[index]);
        // Tabs 0 to 3 are shown from the left end. From index 4 on, the bar jumps to its right
        // end, and BringIntoView corrects that for tabs that are then too far left.
        scrollRect.HorizontalPosition = index < TabsSeenAtStart ? 0 : 1;
        if (index >= TabsSeenAtStart) BringIntoView(categories[index]);
    }

    public void AutoScroll(int direction) => scrollRect.Velocity = new Vector2(direction, 0);
    public void SetCategoryButtonInteraction(bool value) => categories.ForEach(tab => tab.btnObj.Interactable = value);

    public void RemoveAllCategories()
    {
        contentRect.Object.DestroyChildren();
        categories.Clear();
        currentCategory = null;
    }

    public void ExitDressUp()
    {
        RemoveAllCategories();
        itemsParent.RemoveAllItems();
        DresserScrollable.instance.RemoveAllItems();
    }

    /// <summary>With many tabs, those in the middle are seen from neither end of the bar.</summary>
    void BringIntoView(DressUpCategory tab)
    {
        // Both values are in the scroll area's own space. With the centre at 0 and the tab at -300
        // the result is 300, and moving the content right by 300 centres the tab. A tab at or
        // right of the middle gives zero or less and is left alone.
        var leftOfMiddle = scrollRect.Rect.Local.Centre.X - scrollRect.Object.PointToLocal(tab.Object.Position).X;
        if (leftOfMiddle > 0) contentRect.AnchoredPosition += new Vector2(leftOfMiddle, 0);
    }

    void ActivateSelection(DressUpCategory chosen)
    {
        currentCategory = chosen;
        // Whitens all the tabs first, so that only the chosen one ends up dimmed.
        categories.ForEach(tab => tab.DisableSelection());
        chosen.SetAsActiveSelection();
    }
}
