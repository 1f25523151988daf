/*
 * Builds the lists of prizes for each source by filtering the catalogues on the reward type of
 * their locks. The Generate methods replace their list on each call, so repeating one adds no
 * duplicates. Shell and gift box rewards keep the item's lock object, while the ramp and stage
 * lists keep only garment names. Lists holding food or cleanup locks should be generated after
 * Init, which puts new lock objects into those items.
 */
namespace Zarelle.Game;

public sealed partial class GameData
{
    public List<RewardItemData> fusionShellRewardItemData = [], dressUpAdGiftBoxRewardItemData = [];

    /// <summary>Names of garments.</summary>
    public List<string> skateRampRewardItemData = [], dancingStageRewardItemData = [];

    public RewardItemData GetFusionShellRewardItemData(string id)
    {
        if (fusionShellRewardItemData.Find(reward => reward.lockData.id == id) is { } found) return found;
        Log.Warning($"Item with given CurrencyLockData id {id}, was not found!");
        // A miss still returns an object, recognisable by its Neutral activity and empty path, so
        // callers need no null check.
        return new RewardItemData(ActivityType.Neutral, "", new CurrencyLockData());
    }

    public void GenerateFusionShellRewardList()
    {
        RewardItemData[] others =
        [
            .. stylingToolData.Select(item => Prize(ActivityType.Styling, item.runtimeAssetData, item.currencyLockData)),
            .. feedingItemData.Select(item => Prize(ActivityType.Kitchen, item.runtimeAssetData, item.currencyLockData)),
            .. cleanupItemData.Select(item => Prize(ActivityType.Cleanup, item.runtimeAssetData, item.currencyLockData)),
        ];
        // Garments come first in the list, followed by styling, food and cleanup prizes.
        fusionShellRewardItemData = GarmentRewards(RewardType.FusionShell);
        fusionShellRewardItemData.AddRange(others.Where(reward => reward.lockData.rewardType == RewardType.FusionShell));

        static RewardItemData Prize(ActivityType place, RuntimeAssetData asset, CurrencyLockData itemLock) =>
            new(place, asset.Path, itemLock);
    }

    public void GenerateDressUpAdGiftBoxRewardList() => dressUpAdGiftBoxRewardItemData = GarmentRewards(RewardType.DressUpAdGiftBox);
    public void GenerateSkateRampRewardList() => skateRampRewardItemData = [.. WonFrom(RewardType.SkateRamp).Select(item => item.name)];
    public void GenerateDancingStageRewardList() =>
        dancingStageRewardItemData = [.. WonFrom(RewardType.DancingStage).Select(item => item.name)];

    /// <summary>
    /// The query runs anew each time it is enumerated, so it sees reward types as they are then.
    /// </summary>
    IEnumerable<DressUpItemData> WonFrom(RewardType source) => Garments.Where(item => item.lockData.rewardType == source);

    List<RewardItemData> GarmentRewards(RewardType source)
    {
        var rewards = new List<RewardItemData>();
        foreach (var item in WonFrom(source))
        {
            // The id is set here too, so a reward can be found by id even if Init has not yet run.
            item.lockData.id = item.name;
            // The path stops at the garment's category and kind; its name travels only as the
            // lock's id.
            rewards.Add(
                new RewardItemData(ActivityType.Dressup, $"DressUp/{item.dressUpData.category}/{item.dressUpData.subType}", item.lockData));
        }
        return rewards;
    }
}
