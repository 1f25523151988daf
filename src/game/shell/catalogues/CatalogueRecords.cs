/*
 * Holds the rows of the catalogues that GameData fills, searches and turns into rewards. Nearly
 * all carry a CurrencyLockData, which is a shared object rather than a copy: a reward built from
 * an item opens the same lock as the item does.
 */
namespace Zarelle.Game;

public sealed class PlayerLevelData
{
    public int level;

    /// <summary>What fills this level's bar.</summary>
    public int experience;

    /// <summary>
    /// GameData.Init refreshes the first two from the save; isReached can only turn true there.
    /// </summary>
    public bool isReached, isGiftCollected, isLastLevel;
}

/// <summary>One tab of the wardrobe.</summary>
public sealed class DressUpCategoryData
{
    public string name = "CategoryName";
    public DressUpCategoryType categoryType;
    public DressUpCategorySubType subType;
    public Sprite? icon;
    /// <summary>
    /// A search by garment name goes through these lists category by category and takes the first
    /// match, so a repeated name hides the later garment.
    /// </summary>
    public List<DressUpItemData> itemData = [];
}

/// <summary>
/// GameData copies the name into lockData.id, so changing a name changes the lock's id too.
/// </summary>
public sealed class DressUpItemData
{
    /// <summary>Also the id of its lock.</summary>
    public string name = "ItemName";

    public DressUpData dressUpData = new();
    public CurrencyLockData lockData = new();
    public AnimationClipData feedbackAnim = new(AnimationTrigger.Random);
}

public enum StylingToolCategory { Makeup1, Makeup2, Makeup3, Makeup4, Unicorn, Butterfly, Animals, HairColoring }

public enum FeedingItemCategory { Fruits1, Fruits2, Veggies, Sweets }

public enum CleanupItemCategory { Soaps, SoapBombs }

public sealed class StylingToolData
{
    public StylingToolCategory category;
    public RuntimeAssetDataStyling runtimeAssetData = new();
    public CurrencyLockData currencyLockData = new();
}

public sealed class FeedingItemData
{
    public FeedingItemCategory category;
    public RuntimeAssetDataFeeding runtimeAssetData = new();
    public CurrencyLockData currencyLockData = new();
}

public sealed class CleanupItemData
{
    public CleanupItemCategory category;
    public RuntimeAssetDataCleanup runtimeAssetData = new();
    public CurrencyLockData currencyLockData = new();
}

/// <summary>
/// The activity says where the prize belongs, and the path says where its asset is loaded from.
/// </summary>
public sealed class RewardItemData(ActivityType activityType, string loadPath, CurrencyLockData lockData)
{
    public ActivityType activityType = activityType;
    public string loadPath = loadPath;
    public CurrencyLockData lockData = lockData;
}

/// <summary>
/// Wraps the list in one object, the form in which GameData writes locks to JSON and reads them
/// back.
/// </summary>
public sealed class LockDataBackUp
{
    public List<CurrencyLockData> lockData = [];
}
