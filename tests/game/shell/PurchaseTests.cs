/*
 * Checks how price tags and locks decide whether an item may be had, by coins, diamonds, an ad or
 * a prize. Offer puts a lock on a shop overlay in the running game and hands it back, so a test
 * can tap the tag and then question the same lock.
 */
using Zarelle.Backend;

namespace Zarelle.Game.Tests;

public class PurchaseTests
{
    /// <summary>
    /// The starting purse is 100 coins and 3 diamonds, so each currency is tried at exactly what
    /// she has and at one more.
    /// </summary>
    [Theory]
    [InlineData(CurrencyLockType.Coins, 100, true, 0, 3)]
    [InlineData(CurrencyLockType.Coins, 101, false, 100, 3)]
    [InlineData(CurrencyLockType.Diamonds, 3, true, 100, 0)]
    [InlineData(CurrencyLockType.Diamonds, 4, false, 100, 3)]
    public void A_price_is_paid_exactly_or_not_at_all(CurrencyLockType currency, int price, bool bought, int coins, int diamonds)
    {
        using var game = Playing.FromRoom();
        Offer(new CurrencyLockData { id = "toy", currencyType = currency, price = price });

        game.Tap("Shop/Buy").Wait(1);

        Assert.Equal((bought, coins, diamonds), (game.Owns("toy"), game.Coins, game.Diamonds));
        // A refused purchase leaves the tag in place and brings up the ad offer.
        Assert.Equal((!bought, !bought), (game.Sees("Shop/Buy"), game.Sees("Offer/Watch")));
    }

    [Fact]
    public void An_ad_opens_a_consumable_for_its_uses_only()
    {
        using var game = Playing.FromRoom();
        var soap = Offer(Locks.Ad().Named("soap").Consumable(uses: 2));

        game.WaitForAds().Tap("Shop/Buy").WatchAd().Wait(1);

        // With two uses, the lock stays open after the first and closes after the second; the
        // third pass shows that using it again changes nothing. Init follows each use so that the
        // lock's state is worked out afresh.
        foreach (var lockedAfterUse in new[] { false, true, true })
        {
            soap.ConsumeOnce();
            soap.Init();
            Assert.Equal(lockedAfterUse, soap.IsLocked);
        }
        // The default of -1 tells a stored zero from a missing key.
        Assert.Equal(0, SavedData.GetInt("soap_consumeCount", -1));
    }

    [Fact]
    public void With_ads_off_an_ad_lock_is_open_but_a_prize_must_still_be_won()
    {
        using var game = Playing.FromRoom(Playing.WithAds(AdPlan.Off));

        Assert.False(Offer(Locks.Ad().Named("hat")).IsLocked);
        Assert.True(Offer(Locks.Prize(RewardType.SkateRamp).Named("cup")).IsLocked);
        Assert.False(game.Sees("Shop/Buy"));
    }

    static CurrencyLockData Offer(CurrencyLockData itemLock)
    {
        Scenes.Active.Root.Overlay("Shop", Layers.Activity).AddPriceTag(PurchaseItemType.DressUpItem, onBought: () => { }).Init(itemLock);
        return itemLock;
    }
}
