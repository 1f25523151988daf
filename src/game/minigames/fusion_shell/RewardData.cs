namespace Zarelle.Game;

public enum RewardLockState { Locked, BeingUsed, Unlocked }

public sealed class RewardItemSimplifiedData(string itemId)
{
    public string itemId = itemId;
    public RewardLockState lockState;
}

/// <summary>Hands out prizes one at a time in a fixed order, and remembers which have been given and which is on its way.</summary>
public abstract class RewardData : Component
{
    public const char stringSplitterSymbol = ';';

    public string unlockedItemIdsStringKey = "", beingUnlockedItemIdStringKey = "";
    public GameData? gameData;

    /// <summary>The order of giving. Prizes that it leaves out follow in the catalogue's order.</summary>
    public List<string> itemSequenceIds = [];

    protected List<RewardItemSimplifiedData> rewardItems = [];

    /// <summary>Applies the saved states. An id that the catalogue no longer has is passed over.</summary>
    public void Initialize() => LoadUnlockedItemData();

    protected void LoadUnlockedItemData()
    {
        foreach (var id in (SavedData.GetString(unlockedItemIdsStringKey) ?? "").Split(stringSplitterSymbol))
            EntryOf(id)?.lockState = RewardLockState.Unlocked;
        EntryOf(SavedData.GetString(beingUnlockedItemIdStringKey))?.lockState = RewardLockState.BeingUsed;
    }

    public bool AreAllItemsUnlocked() => rewardItems.TrueForAll(entry => entry.lockState == RewardLockState.Unlocked);

    /// <summary>Empty when nothing is on its way.</summary>
    public string GetCurrentRewardItemId() => FirstInSequence(RewardLockState.BeingUsed);

    public int GetIndexOfCurrentItem() => itemSequenceIds.IndexOf(GetCurrentRewardItemId());

    /// <summary>Starts the next hand-out. Empty when there is none left.</summary>
    public virtual string GetNextRewardItemId() => HandOut(FirstInSequence(RewardLockState.Locked));

    public void SetCurrentRewardItemToUnlocked()
    {
        EntryOf(GetCurrentRewardItemId())?.lockState = RewardLockState.Unlocked;
        SaveUnlockedItemData();
    }

    public void ClearSaveDataForNextReward() => SavedData.DeleteKey(beingUnlockedItemIdStringKey);

    public void SetUpData()
    {
        if (gameData == null)
        {
            Log.Error("GameData instance could not be found!");
            return;
        }
        GenerateDataLists(gameData);
        UpdateRewardItemSequence();
    }

    public void UpdateRewardItemSequence() =>
        itemSequenceIds = [.. itemSequenceIds.Where(id => EntryOf(id) is not null).Union(rewardItems.Select(entry => entry.itemId))];

    protected override void OnLoad()
    {
        gameData ??= GameData.instance;
        SetUpData();
    }

    protected abstract void GenerateDataLists(GameData catalogue);

    protected string HandOut(string id)
    {
        if (EntryOf(id) is not { } entry) return "";
        entry.lockState = RewardLockState.BeingUsed;
        SaveUnlockedItemData();
        return id;
    }

    RewardItemSimplifiedData? EntryOf(string? id) => rewardItems.Find(entry => entry.itemId == id);

    string FirstInSequence(RewardLockState state) => itemSequenceIds.Find(id => EntryOf(id)?.lockState == state) ?? "";

    protected void SaveUnlockedItemData()
    {
        var given = rewardItems.Where(entry => entry.lockState == RewardLockState.Unlocked).Select(entry => entry.itemId);
        SavedData.SetString(unlockedItemIdsStringKey, string.Join(stringSplitterSymbol, given));
        SavedData.SetString(beingUnlockedItemIdStringKey,
            rewardItems.FindLast(entry => entry.lockState == RewardLockState.BeingUsed)?.itemId ?? "");
    }
}
