/*
 * Opens the wardrobe for a visit and closes it again. Init builds the tabs, opens the one with
 * something new, swings the doors and starts the reward timer; ExitActivity clears the garments
 * and tabs, reports the number of equips and saves what she wears. The equip count lives in
 * SavedData between the two.
 */
namespace Zarelle.Game;

/// <summary>A visit to the wardrobe.</summary>
public sealed class ActivityDressUp : ActivityBase
{
    public TimeLimit rewardTimer = null!;

    /// <summary>The tab that opens when nothing is new.</summary>
    public DressUpCategorySubType defaultSubCategory;

    public DressUpCategories dressUpCategories = null!;
    public DresserObj dresserObj = null!;
    public SceneObject draggedObjectParent = null!;
    public Animator dresserAnimator = null!;
    public Sound? doorOpen, doorClose;

    static CharacterLookAtController Gaze => CharacterLookAtController.instance;

    public override void ListAssets(ICollection<Asset> assets)
    {
        if (doorOpen is not null) assets.Add(doorOpen);
        if (doorClose is not null) assets.Add(doorClose);
    }

    public override void Init()
    {
        dresserObj.ActivateDresser();
        dressUpCategories.InitCategories();
        // Needs the tabs that InitCategories has just built, since it searches them by subtype.
        dressUpCategories.OpenCategoryBySubtypeType(GetRewardedItemSubCategory());
        SwingDoors("DoorOpen", doorOpen);
        // Starts the count at zero, so that the figure sent on exit covers this visit alone.
        SavedData.SetInt(DressUpObject.EquipCountKey, 0);
        rewardTimer.Reset();
        rewardTimer.Begin();
        FreeGaze();
    }

    public override void ExitActivity()
    {
        base.ExitActivity();
        ThoughtHintManager.instance.TryHideDressUpActivityHint();
        draggedObjectParent.DestroyChildren();
        dressUpCategories.ExitDressUp();
        dresserObj.SetAsClickable();
        SwingDoors("DoorClose", doorClose);
        GoogleAnalytics.TrackEvent("DressUp", "DressUpItems", "EquipsPerVisit", SavedData.GetInt(DressUpObject.EquipCountKey, 0));
        CharacterModuleDressUp.instance.SaveDressUpData();
        FreeGaze();
        Gaze.StartFollowCamera();
    }

    static void FreeGaze()
    {
        Gaze.SetHeadCanFollow(true);
        Gaze.SetEyesCanFollow(true);
    }

    /// <summary>
    /// Searches from the end, so if the second and the fourth tab both hold a new item, the fourth
    /// opens. One flagged item is enough for a tab to match.
    /// </summary>
    DressUpCategorySubType GetRewardedItemSubCategory() =>
        GameData.instance.dressUpData.FindLast(tab => tab.itemData.Exists(item => item.lockData.showNotification))?.subType
        ?? defaultSubCategory;

    void SwingDoors(string trigger, Sound? sound)
    {
        dresserAnimator.SetTrigger(trigger);
        SFXController.instance.PlayCustomClipOneShot(sound);
    }
}
