/*
 * Tries on and buys garments in the ramp's dress-up carousel, which has five slots numbered 0 to 4
 * with slot 2 in the centre. The tests compare three things: the saved outfit, the garments
 * hanging on the character, and each item's slot. AtTheRamp ends the onboarding before the visit,
 * because the carousel picks its opening garment differently while that lasts.
 */
namespace Zarelle.Game.Tests;

public sealed class CarouselTests
{
    /// <summary>
    /// Names are sorted, here and in Worn, so that two outfits compare equal whatever order they
    /// were put on in.
    /// </summary>
    static string SavedOutfit => string.Join(", ", RecordJson.Parse<DressUpDataList>(SavedData.GetJSON("dressUpData", "")).equipedItems
        .Select(entry => entry.prefabName).Order());

    static string[] Worn => [.. CharacterModuleDressUp.instance.categoryContainers.SelectMany(slot => slot.container.Children)
        .Select(garment => garment.Name).Order()];

    static Playing AtTheRamp(int diamonds) => Playing.FromRoom(saved: () =>
    {
        SavedData.SetInt(CurrencyUI.DIAMONDS_COUNT, diamonds);
        OnboardingManager.instance.SetStateCompleted(OnboardingState.SkateRamp);
        EndOnboarding();
    }).GoTo("Ramp");

    /// <summary>While it lasts, a carousel opens on something affordable instead of where it was left.</summary>
    static void EndOnboarding()
    {
        // Cleared first, so that no state built earlier is left in the list when Init runs.
        OnboardingManager.instance.states.Clear();
        OnboardingManager.instance.Init();
    }

    static LocationDressUpItem InSlot(Playing game, int slot) =>
        game.Find<LocationDressUpCategoryItems>().items.Single(item => item.currentPosID == slot);

    [Theory]
    [InlineData("Outfits")]
    [InlineData("Helmets")]
    public void A_try_on_leaves_the_saved_outfit_alone_even_where_she_wore_nothing(string kind)
    {
        using var game = AtTheRamp(diamonds: 0);
        // Bares her head and saves that before the snapshot, so the helmet case starts from an
        // empty category.
        CharacterModuleDressUp.instance.ResetCategory(DressUpCategoryType.Helmets);
        CharacterModuleDressUp.instance.SaveDressUpData();
        game.Step();
        var (saved, worn) = (SavedOutfit, Worn);

        game.Tap("Navigation/Dress up").Tap("Shop/" + kind).Wait(1);
        // Slot 4 is tapped, yet the garment from slot 3 must end up worn: one tap turns the
        // carousel by a single place, from 3 to the centre.
        var next = InSlot(game, 3);
        game.Tap(InSlot(game, 4).Object).Wait(1);
        Assert.Contains(next.itemData.name, Worn);
        var price = game.Find<DressUpItemPriceButton>();
        Assert.Equal((false, false, price.grayscale), (price.button.Enabled, price.lerpScale.Enabled, price.image.Sprite));

        game.Tap("Shop/Back").WaitFor("Navigation/Start").Step();
        Assert.Equal(saved, SavedOutfit);
        Assert.Equal(worn, Worn);
    }

    [Fact]
    public void A_bought_garment_costs_its_diamonds_once_and_is_worn_after_a_restart()
    {
        using var game = AtTheRamp(diamonds: 20).Tap("Tap area").Wait(1);
        var wanted = InSlot(game, 3);

        game.Tap(wanted.Object).Wait(1);
        var price = game.Find<DressUpItemPriceButton>();
        Assert.Equal((true, true, price.coloured), (price.button.Enabled, price.lerpScale.Enabled, price.image.Sprite));
        game.Tap("Shop/Buy");
        Assert.Equal((true, false, false, false), (price.checkmark.Active, price.priceObj.Object.Active, price.button.Interactable,
            price.lerpScale.Enabled));
        // Taps the spot rather than the button, which no longer takes taps; a second charge would
        // show in the total below.
        game.Tap(game.PlaceOf("Shop/Buy")).PlayAgain();

        Assert.Equal(20 - wanted.currencyLockData.price, game.Diamonds);
        Assert.Contains(wanted.itemData.name, Worn);
        EndOnboarding();
        game.GoTo("Ramp").Tap("Navigation/Dress up");
        Assert.Equal(wanted.itemData.name, InSlot(game, 2).itemData.name);
    }

    /// <summary>
    /// 9 and -1 lie outside the five slots, while 0 is valid but can clash with another garment's.
    /// </summary>
    [Theory]
    [InlineData(9)]
    [InlineData(-1)]
    [InlineData(0)]
    public void A_damaged_slot_number_leaves_every_garment_a_slot_of_its_own(int slot)
    {
        using var game = AtTheRamp(diamonds: 0);
        var items = game.Find<LocationDressUp>().clothItems.items;
        SavedData.SetInt(items[2].itemData.name, slot);

        game.Tap("Navigation/Dress up").Wait(1);

        Assert.Equal([0, 1, 2, 3, 4], items.Select(item => item.currentPosID).Order());
    }

    [Theory]
    [InlineData(4)]
    [InlineData(0)]
    public void While_the_onboarding_lasts_a_carousel_opens_with_the_first_affordable_garment_in_the_centre(int slot)
    {
        using var game = AtTheRamp(diamonds: 999);
        var items = game.Find<LocationDressUp>().clothItems.items;
        var wanted = items.First(item => item.CanPurchaseItem());
        var others = items.Where(item => item != wanted).ToList();
        // The others fill the slots around the wanted one: for slot 4 they take 0 to 3, for slot 0
        // they take 1 to 4.
        foreach (var (index, item) in others.Index()) SavedData.SetInt(item.itemData.name, index < slot ? index : index + 1);
        SavedData.SetInt(wanted.itemData.name, slot);
        OnboardingManager.instance.SetStatus(OnboardingStatus.InProgress);

        game.Tap("Navigation/Dress up").Wait(1);

        Assert.Equal(2, wanted.currentPosID);
        Assert.Equal(0, wanted.Object.Position.X);
        Assert.Contains(wanted.itemData.name, Worn);
        Assert.Equal([0, 1, 2, 3, 4], items.Select(item => item.currentPosID).Order());
    }
}
