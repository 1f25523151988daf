/*
 * Runs the feeding activity: it fills a shelf with one category of food, replaces what is eaten
 * and tidies up on leaving. Init starts the table's animation, whose clip event leads to
 * ActionsAfterShelfIsInPlace, and there the foods, scrolling, sponge and care request come in.
 * LoadRuntimeToolsByCategory sets the category, the list of foods on the shelf and the eaten count
 * together. The position of a food in runtimeFoodItems is also its place in targets, and SpawnItem
 * relies on that for the first load as well as for replacements.
 */
namespace Zarelle.Game;

/// <summary>Mealtime. A shelf rises with one category of food on it, and she eats whatever she is given until the player leaves.</summary>
public sealed class ActivityKitchen : ActivityBase
{
    /// <summary>
    /// SwitchCategory wraps over the values 0 to 3, so this has to match the number of food
    /// categories.
    /// </summary>
    const int CategoryCount = 4;
    const float AppearGap = 0.06f;

    public static ActivityKitchen instance = null!;

    public ScrollRectControll scrollRectControll = null!;

    /// <summary>Her hand.</summary>
    public SceneObject target = null!;

    /// <summary>What holds the foods on the shelf, and what holds one that is carried.</summary>
    public SceneObject itemsContainer = null!, foodItemParent = null!;

    public Animator tableAnimator = null!;
    public DragAlongSurface sponge = null!;
    public ActivityClickable kitchenObj = null!;
    public SceneObject categorySelection = null!;

    /// <summary>The places on the shelf.</summary>
    public List<SceneObject> targets = [];

    public List<FeedingItemData> runtimeFoodItems = [];
    public int consumedItemCount;
    public FeedingItemCategory activeCategory;

    /// <summary>Surfaces that must take no paint while the sponge is about.</summary>
    public List<Component> paintableTextures = [], paintableComponents = [];

    public override void Init()
    {
        CharacterModuleAnimation.instance.PlaySingleAnimation(AnimationTrigger.FeedingStart);
        CharacterModuleFeeding.instance.StartFeedingActivity();
        CharacterLookAtController.instance.FollowCameraWithHeadAndEyes();
        tableAnimator.SetTrigger("Activate");
        // The kitchen can't be clicked again while she is in it; ExitActivity gives the colliders
        // back.
        kitchenObj.DisableColliders();
        DisablePainting();
    }

    public void ActionsAfterShelfIsInPlace()
    {
        // The shelf can arrive in the very step in which the player leaves.
        if (ActivityMenu.instance.GetCurrentActivity() != activityType) return;
        LoadRuntimeToolsByCategory(GetRewardedItemCategory());
        EnableScrolling();
        sponge.SetColliderActive(true);
        sponge.EnableTouch();
        categorySelection.Active = true;
        CareRequest.instance.Init(ActivityType.Kitchen);
        CareRequest.instance.ShowRequestByCareType(ActivityType.Kitchen);
        CareProgress.instance.InitType(ActivityType.Kitchen);
    }

    public override void ExitActivity()
    {
        // Leaving undoes what Init and ActionsAfterShelfIsInPlace set up. It can also come before
        // the shelf has arrived, when there is less to undo.
        CareRequest.instance.Hide();
        CareProgress.instance.Hide();
        base.ExitActivity();
        ClearItemsContainer();
        DisableScrolling();
        CharacterModuleAnimation.instance.PlaySingleAnimation(AnimationTrigger.FeedingEnd);
        CharacterModuleFeeding.instance.ExitFeedingActivity();
        tableAnimator.SetTrigger("Exit");
        kitchenObj.EnbleColliders();
        sponge.ResetTool();
        PutSpongeAway();
        TrackConsumeItemCount();
        ClearDraggedItems();
        EnablePainting();
        categorySelection.Active = false;
        CharacterLookAtController.instance.FollowCameraWithHeadAndEyes();
    }

    /// <summary>The shelf opens on a newly won food, if there is one.</summary>
    public FeedingItemCategory GetRewardedItemCategory()
    {
        foreach (var entry in GameData.instance.feedingItemData)
        {
            // Lock data is initialised before its notification flag is read. The search ends at
            // the first won food and marks just that one as seen, so further ones can still steer
            // a later opening.
            entry.currencyLockData.Init();
            if (!entry.currencyLockData.showNotification) continue;
            entry.currencyLockData.SetNotificationSeen();
            return entry.category;
        }
        return FeedingItemCategory.Fruits2;
    }

    /// <summary>
    /// Adding the count first keeps a step back from going negative: from 0, a direction of -1
    /// gives 3 % 4 = 3, and from 3, a direction of 1 gives 8 % 4 = 0. This holds for directions
    /// down to -4.
    /// </summary>
    public void SwitchCategory(int direction) =>
        LoadRuntimeToolsByCategory((FeedingItemCategory)(((int)activeCategory + direction + CategoryCount) % CategoryCount));

    /// <summary>Puts a fresh copy of one of the shelf's foods in its place.</summary>
    public DraggableObjectFoodItem SpawnItem(FeedingItemData entry)
    {
        var template = PrefabAssetLoader.LoadAssetByPath(entry.runtimeAssetData.Path)!;
        // The entry must already be in runtimeFoodItems. Otherwise the index is -1 and reading
        // targets fails.
        var slot = runtimeFoodItems.FindIndex(placed => placed.runtimeAssetData.interactiveItem == entry.runtimeAssetData.interactiveItem);
        var item = template.Spawn(itemsContainer).GetBelow<RuntimeObjectFoodItem>()!;
        item.InitLockData(entry.currencyLockData);
        item.Object.Position = targets[slot].Position;
        // The template's name is used because the food later reports its object name as the label
        // of the ConsumeCount event.
        item.foodItem.Object.Name = template.Name;
        item.foodItem.Init(foodItemParent, target, entry);
        return item.foodItem;
    }

    public void IncreaseConsumedItemCount() => consumedItemCount++;
    public void DisableScrolling() => scrollRectControll.StopAndDisableScroll();
    public void EnableScrolling() => scrollRectControll.EnableScrollRect();
    public void EnablePainting() => SetPainting(true);
    public void DisablePainting() => SetPainting(false);
    public void ClearItemsContainer() => itemsContainer.DestroyChildren();
    public void ClearDraggedItems() => foodItemParent.DestroyChildren();

    public void WorldObjectClick_KitchenObj()
    {
        // Clicking only sends her walking to the kitchen; the activity itself begins with Init.
        if (!InputController.worldInteraction) return;
        CharacterController.instance.StartWalkingToKitchen();
        AnalyticsWrapper.TrackEventOnce("Usability", "Navigation", "Clicked_World_Kitchen");
    }

    protected override void OnLoad()
    {
        instance = this;
        PutSpongeAway();
    }

    void PutSpongeAway()
    {
        sponge.DisableTouch();
        sponge.SetColliderActive(false);
    }

    void LoadRuntimeToolsByCategory(FeedingItemCategory category)
    {
        (activeCategory, consumedItemCount, runtimeFoodItems) = (category, 0, []);
        ClearItemsContainer();
        // A carried food hangs under foodItemParent and not on the shelf, so clearing the shelf
        // alone would leave it behind. One already moved to her hand is under neither and can
        // still be eaten.
        ClearDraggedItems();
        foreach (var entry in GameData.instance.feedingItemData.Where(entry => entry.category == category))
        {
            // Checked before adding, so the list never outgrows the places. With more foods than
            // places, the rest of the category is left out and a warning is logged.
            if (runtimeFoodItems.Count == targets.Count)
            {
                Log.Info("*** WARNING *** There are too many items set up in food category " + category);
                return;
            }
            // Added before spawning because SpawnItem looks up the place in this list. The delays
            // run 0, 0.06, 0.12 and so on, so the foods pop up one after another.
            runtimeFoodItems.Add(entry);
            SpawnItem(entry).SetAppearDelay(AppearGap * (runtimeFoodItems.Count - 1));
        }
    }

    void SetPainting(bool on)
    {
        foreach (var surface in paintableTextures.Concat(paintableComponents)) surface.Enabled = on;
    }

    void TrackConsumeItemCount()
    {
        // The count restarts when a category is loaded, so it covers the last category shown. This
        // event is sent even for zero.
        GoogleAnalytics.TrackEvent("Feeding", "AverageCount", "FoodItems", consumedItemCount);
        if (consumedItemCount == 0) return;
        if (consumedItemCount == runtimeFoodItems.Count) AnalyticsWrapper.TrackEventOnce("Usability", "Feeding", "ConsumedAllItems");
        AnalyticsWrapper.TrackEventOnce("Usability", "Feeding", "ConsumedItem");
    }
}
