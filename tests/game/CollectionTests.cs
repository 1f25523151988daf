/*
 * Checks the garment catalogue and how garments replace one another on the character. Both tests
 * start in the room, put garments on through CharacterModuleDressUp and let the game run on a
 * little before they look at the result.
 */
using Kind = Zarelle.Game.DressUpCategorySubType;
using Slot = Zarelle.Game.DressUpCategoryType;

namespace Zarelle.Game.Tests;

public class CollectionTests
{
    [Fact]
    public void The_catalogue_fills_every_tab_and_source_and_all_of_it_can_be_worn()
    {
        using var game = Playing.FromRoom();
        var data = GameData.instance;
        List<DressUpItemData>[] carousels = [Collection.ParkOutfits, Collection.ParkHelmets, Collection.ParkSkates];
        // The park's outfits, helmets and skates are not in the tabs' data, so they are joined on
        // here to have their ids and slots checked too.
        var items = data.dressUpData.SelectMany(tab => tab.itemData).Concat(carousels.SelectMany(carousel => carousel)).ToArray();

        Assert.Distinct(items.Select(item => item.lockData.id));
        Assert.Equal(Enum.GetValues<Kind>(), data.dressUpData.Select(tab => tab.subType).Order());
        Assert.Equal(Enum.GetValues<Slot>(), items.Select(item => item.dressUpData.category).Distinct().Order());
        // A tab needs at least two garments, and the first must cost nothing.
        Assert.All(data.dressUpData, tab => Assert.True(tab.itemData is [{ lockData.price: 0 }, _, ..], tab.name));
        Assert.Equal((4, 4), (data.skateRampRewardItemData.Count, data.dancingStageRewardItemData.Count));
        Assert.InRange(data.dressUpAdGiftBoxRewardItemData.Count, 6, 99);
        Assert.InRange(data.fusionShellRewardItemData.Count(prize => prize.activityType == ActivityType.Dressup), 8, 99);
        Assert.All(carousels, carousel =>
            Assert.Contains(carousel, item => item.lockData is { currencyType: CurrencyLockType.Diamonds, price: <= 3 }));

        foreach (var item in items)
        {
            CharacterModuleDressUp.instance.ApplyDressUpData(item);
            game.Step();
            // The garment put on last stands at the end of the worn list, so a name that differs
            // means it was not accepted.
            Assert.Equal(item.name, CharacterModuleDressUp.instance.GetDressUpData()[^1].prefabName);
        }
    }

    [Fact]
    public void A_shirt_in_place_of_her_dress_leaves_her_in_shorts_until_she_has_a_skirt()
    {
        using var game = Playing.FromRoom();
        var shorts = game.Find<MeshView>(FirstGarments.PlayShorts.Name);
        bool ShortsShowWith(Garment garment)
        {
            CharacterModuleDressUp.instance.ApplyDressUpData(garment.AsWorn());
            game.Wait(0.1f);
            return shorts.Enabled;
        }

        // The garments go on one over another, so their order matters: the tee takes the dress
        // away and bares the shorts, and the skirt covers them again.
        Assert.Equal([false, true, false],
            new[] { Garments.SailorDress, Garments.RainbowTee, Garments.DottySkirt }.Select(ShortsShowWith));
    }
}
