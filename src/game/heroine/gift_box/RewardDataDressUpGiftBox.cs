/*
 * Builds the gift box's reward list from the catalogue, one entry per reward made from its lock
 * id, and loads only if BecomeOnly accepts this instance.
 */
namespace Zarelle.Game;

/// <summary>The garments that come in the gift box.</summary>
public sealed class RewardDataDressUpGiftBox : RewardData
{
    public static RewardDataDressUpGiftBox instance = null!;

    protected override void OnLoad()
    {
        if (this.BecomeOnly(ref instance)) base.OnLoad();
    }

    protected override void GenerateDataLists(GameData catalogue) =>
        rewardItems = catalogue.dressUpAdGiftBoxRewardItemData.ConvertAll(reward => new RewardItemSimplifiedData(reward.lockData.id));
}
