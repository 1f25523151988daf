/*
 * Builds the prize list from the catalogue and extends the hand-out of RewardData, which does the
 * ordering and saving.
 */
namespace Zarelle.Game;

/// <summary>The shell's prizes. When they have all been given, it draws consumables at random for ever.</summary>
public sealed class RewardDataRewardGenerator : RewardData
{
    public static RewardDataRewardGenerator instance = null!;

    List<string> consumableItemIds = [];

    public override string GetNextRewardItemId()
    {
        // The base method comes first and gives an empty id once no Locked entry is left. The
        // consumable drawn then has its entry set back to BeingUsed, so it is saved as the gift on
        // its way, just as a first-time prize is.
        if (base.GetNextRewardItemId() is { Length: > 0 } next) return next;
        if (consumableItemIds.Count > 0) return HandOut(Rng.Pick(consumableItemIds));
        Log.Error("Trying to get random consumable from an empty comsumable list!");
        return "";
    }

    protected override void OnLoad()
    {
        if (this.BecomeOnly(ref instance)) base.OnLoad();
    }

    protected override void GenerateDataLists(GameData catalogue)
    {
        var locks = catalogue.fusionShellRewardItemData.ConvertAll(reward => reward.lockData);
        rewardItems = locks.ConvertAll(itemLock => new RewardItemSimplifiedData(itemLock.id));
        consumableItemIds = [.. locks.Where(itemLock => itemLock.unlockType == UnlockType.Consumable).Select(itemLock => itemLock.id)];
    }
}
