/*
 * Keeps the catalogues of levels, garments, tools, food and soaps for the whole run, and answers
 * questions about them. On load the authored food and cleanup locks are written to JSON. Each Init
 * restores those, turns ad locks into coin locks when rewarded ads are off, then sets up the
 * garment locks and reads the level progress. Lookups work on the lists in memory, while progress
 * and collected gifts are kept in SavedData.
 */
namespace Zarelle.Game;

/// <summary>The catalogues. Their locks are shared with whoever shows an item, so what is opened anywhere is open here too.</summary>
public sealed partial class GameData : Component
{
    public const int EXP_REWARD_FOOD = 1, EXP_REWARD_BATH = 5, EXP_REWARD_SOAP = 1, EXP_REWARD_HAIRDRY = 2;
    public const int EXP_REWARD_STYLING = 1, EXP_REWARD_SKATERAMP = 1;
    public const string LEVEL = "PLAYER_LEVEL", EXPERIENCE = "PLAYER_EXPERIENCE", LEVEL_GIFT = "LEVEL_GIFT";

    const int PriceWithoutAds = 10;

    public static GameData instance = null!;

    public List<PlayerLevelData> playerLevelData = [];
    public List<DressUpCategoryData> dressUpData = [];
    public List<StylingToolData> stylingToolData = [], hairColorToolData = [];
    public List<FeedingItemData> feedingItemData = [];
    public List<CleanupItemData> cleanupItemData = [];

    /// <summary>The garments' locks that were still closed at the last <see cref="Init"/>.</summary>
    public List<CurrencyLockData> dressUpDataLockData = [];

    /// <summary>
    /// Snapshots of the authored locks, taken before Init can override any of them.
    /// </summary>
    string backupFeedingItemDataJSON = "", backupCleanupItemDataJSON = "";

    IEnumerable<DressUpItemData> Garments => dressUpData.SelectMany(category => category.itemData);

    protected override void OnLoad()
    {
        // The backup is taken only by the instance that BecomeLasting accepts.
        if (this.BecomeLasting(ref instance)) BackUpLockData();
    }

    public void Init()
    {
        // Restoring has to precede the ad override; the other way round, the override would be
        // undone for food and cleanup items.
        ResetToOriginalData();
        if (!AdServices.RewardedAdsEnabled()) OverrideAdLockData();
        InitDressUpLockData();
        InitLevelData();
    }

    public void BackUpLockData()
    {
        backupFeedingItemDataJSON = BackUp(feedingItemData.Select(item => item.currencyLockData));
        backupCleanupItemDataJSON = BackUp(cleanupItemData.Select(item => item.currencyLockData));
    }

    public void ResetToOriginalData()
    {
        // Locks are matched by position, so these lists must keep their order after the backup.
        // Each item receives a newly parsed object, and a reference taken earlier no longer points
        // to the item's lock.
        foreach (var (item, authored) in feedingItemData.Zip(Restore(backupFeedingItemDataJSON))) item.currencyLockData = authored;
        foreach (var (item, authored) in cleanupItemData.Zip(Restore(backupCleanupItemDataJSON))) item.currencyLockData = authored;
    }

    /// <summary>
    /// The level is appended to the key, so level 3 is stored under LEVEL_GIFT3, and 1 means
    /// collected.
    /// </summary>
    public bool IsGiftCollected(int level) => SavedData.GetInt(LEVEL_GIFT + level, 0) == 1;

    /// <summary>
    /// The save is asked here, not the isGiftCollected field.
    /// </summary>
    public bool IsGiftAvailiable() => playerLevelData.Exists(rung => rung.isReached && !IsGiftCollected(rung.level));

    public void SetGiftCollected(int level)
    {
        // A level that is not in the list changes nothing, in memory or in the save.
        if (playerLevelData.Find(rung => rung.level == level) is not { } collected) return;
        collected.isGiftCollected = true;
        SavedData.SetInt(LEVEL_GIFT + level, 1);
        AnalyticsWrapper.TrackEventOnce("Progress", "LevelSystem", "Level_" + level);
    }

    /// <summary>
    /// The first unreached entry is the one being worked on, so the list must run in ascending
    /// order. With all reached the last is returned; an empty list throws.
    /// </summary>
    public PlayerLevelData GetActiveLevelData() => playerLevelData.Find(rung => !rung.isReached) ?? playerLevelData[^1];

    /// <summary>
    /// The list dates from the last Init, so IsLocked is asked again to leave out garments opened
    /// since.
    /// </summary>
    public bool CanPurchaseDressUpItems() => dressUpDataLockData.Exists(locked => locked.IsLocked && locked.IsAffordable);

    public DressUpItemData? GetDressUpItemData(string name)
    {
        // Names are compared exactly, and a miss gives a warning and null.
        var found = Garments.FirstOrDefault(item => item.name == name);
        if (found is null) Log.Warning($"Dress up item with given name {name}, was not found!");
        return found;
    }

    public DressUpCategoryData? GetDressUpItemCategoryDataByItemName(string name) => CategoryHolding(name, item => item.name == name);

    public DressUpCategoryData? GetDressUpItemCategoryDataByPrefabName(string name) =>
        CategoryHolding(name, item => item.dressUpData.prefabName == name);

    /// <summary>
    /// An id that no styling tool has gives Animals, without a warning.
    /// </summary>
    public StylingToolCategory GetStylingToolCategoryByLockDataID(string id) =>
        stylingToolData.Find(tool => tool.currencyLockData.id == id)?.category ?? StylingToolCategory.Animals;

    public void UnlockAllClothes()
    {
        foreach (var item in Garments)
        {
            // The locks stay in dressUpDataLockData, whose readers check IsLocked for themselves.
            item.lockData.Unlock();
            item.lockData.SetNotificationShow();
        }
    }

    public void ClearData()
    {
        // This empties the save but not the catalogues in memory. The pictures are files of their
        // own and are deleted one per level entry: with three levels, Picture0.png to
        // Picture2.png.
        SavedData.Clear();
        for (var i = 0; i < playerLevelData.Count; i++) Storage.Files.Delete(Storage.PathOf($"Picture{i}.png"));
    }

    /// <summary>The picture that stands for a kind of garment on a closed gift.</summary>
    public Sprite? IconOf(DressUpCategorySubType subType)
    {
        // The first category of this kind decides. A missing category and a missing icon both
        // return null, but are logged differently.
        var category = dressUpData.Find(candidate => candidate.subType == subType);
        if (category is null) Log.Error($"No object could be found for DressUpSubcategoryType: {subType}!");
        else if (category.icon is null) Log.Warning($"No sprite could be found for DressUpSubcategoryType: {subType}!");
        return category?.icon;
    }

    static string BackUp(IEnumerable<CurrencyLockData> locks) => RecordJson.Write(new LockDataBackUp { lockData = [.. locks] });
    /// <summary>
    /// Parsing makes new lock objects on every call, so later changes to them do not reach the
    /// backup.
    /// </summary>
    static List<CurrencyLockData> Restore(string json) => RecordJson.Parse<LockDataBackUp>(json).lockData;

    DressUpCategoryData? CategoryHolding(string name, Predicate<DressUpItemData> wanted)
    {
        var found = dressUpData.Find(category => category.itemData.Exists(wanted));
        if (found is null) Log.Warning($"Dress up category containing given item {name}, was not found!");
        return found;
    }

    void OverrideAdLockData()
    {
        // Garments and hair colours are not among the locks converted here.
        var locks = feedingItemData.Select(item => item.currencyLockData)
            .Concat(stylingToolData.Select(item => item.currencyLockData))
            .Concat(cleanupItemData.Select(item => item.currencyLockData));
        // An ad lock becomes a lock of 10 coins with an unlock count of 1, so the item can still
        // be had without ads.
        foreach (var adLock in locks.Where(candidate => candidate.currencyType == CurrencyLockType.Ad))
            (adLock.price, adLock.currencyType, adLock.unlockCount) = (PriceWithoutAds, CurrencyLockType.Coins, 1);
    }

    void InitDressUpLockData()
    {
        // Starting from an empty list keeps a second Init from adding the same locks twice.
        dressUpDataLockData = [];
        foreach (var item in Garments)
        {
            // The id is in place before the lock is initialised and asked whether it is closed.
            item.lockData.id = item.name;
            item.lockData.Init();
            if (item.lockData.IsLocked) dressUpDataLockData.Add(item.lockData);
        }
    }

    void InitLevelData()
    {
        var saved = SavedData.GetInt(LEVEL, 0);
        foreach (var rung in playerLevelData)
        {
            // A saved level of 3 marks entries 1 to 3 as reached. The or-assignment keeps an entry
            // that was already reached, even if the saved number is lower.
            rung.isReached |= saved >= rung.level;
            rung.isGiftCollected = IsGiftCollected(rung.level);
        }
    }
}
