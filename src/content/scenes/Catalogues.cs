namespace Zarelle.Content;

/// <summary>Everything that can be earned or bought. Made afresh for each run, because the locks hold state.</summary>
static class Catalogues
{
    /// <summary>The experience that fills each level's bar. One bath, with drying and brushing, is worth 9.</summary>
    static readonly int[] LevelBars = [6, 10, 14, 18, 22, 26, 30, 34, 38, 42, 46, 50];

    public static GameData Make()
    {
        var data = new GameData
        {
            playerLevelData = [.. LevelBars.Select((bar, i) =>
                new PlayerLevelData { level = i + 1, experience = bar, isLastLevel = i == LevelBars.Length - 1 })],
            feedingItemData = Foods.Catalogue(),
            cleanupItemData = Soaps.Catalogue(),
            dressUpData = Collection.Catalogue(),
        };
        data.AddStylingTools();

        // The shell never runs dry: whatever can be used up is also among its gifts.
        var treats = data.feedingItemData.Select(food => food.currencyLockData)
            .Concat(data.cleanupItemData.Select(soap => soap.currencyLockData));
        foreach (var treat in treats.Where(treat => treat is { unlockType: UnlockType.Consumable, price: > 0 }))
            treat.rewardType = RewardType.FusionShell;
        data.GenerateFusionShellRewardList();
        data.GenerateDressUpAdGiftBoxRewardList();
        data.GenerateSkateRampRewardList();
        data.GenerateDancingStageRewardList();
        return data;
    }
}
