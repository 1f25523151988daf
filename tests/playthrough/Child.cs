/*
 * Plays the game as a whole through the finger actions of Playing, one public method for each kind
 * of visit. Each method reads the state of the game to choose its next press, then goes through a
 * chain of actions that return the same Playing. A visit that was begun ends back in free play, so
 * the methods can be called one after another. Feed, Bathe and PickSoap follow the wishes in
 * CareRequest, and CanHave decides whether a wished thing is within reach.
 */
namespace Zarelle.Playthrough.Tests;

/// <summary>
/// A player who has only a finger. She looks at the game to decide what to press, and changes nothing in it by any other means.
/// </summary>
sealed class Child(Playing game)
{
    static CareRequest Wish => CareRequest.instance;

    public int Meals { get; private set; }
    public int Baths { get; private set; }

    /// <summary>Serves what she wishes for while it can be had, and otherwise something that is free.</summary>
    public void Feed()
    {
        game.GoTo("Kitchen").WaitFor("Arrows/Next");
        // Thirty servings is a limit that keeps a hunger that does not fall from looping forever.
        for (var served = 0; served < 30 && CharacterModuleFeeding.instance.GetHungerValue() > 0; served++)
        {
            var foods = GameData.instance.feedingItemData;
            // Looked up again for each serving, as the wish may have changed after a meal. Single
            // throws unless exactly one food matches the wish.
            var wished = foods.Single(food => food.runtimeAssetData.interactiveItem == Wish.activeFoodRequest!.item);
            var food = CanHave(wished.currencyLockData) ? wished : foods.First(other => other.currencyLockData.price == 0);
            game.Serve(food.runtimeAssetData.interactiveItem).WaitForMeal();
        }
        // Counts visits to the kitchen, not servings.
        Meals++;
        Leave();
    }

    public void Bathe()
    {
        game.GetIntoTheTub();
        // Each round follows the wish of that moment, the shower or a soap, and it stops early
        // once no dirt is left.
        for (var round = 0; round < 14 && game.Dirt > 0; round++)
            game.Scribble(Wish.IsShowerRequestActive() ? game.Bath.showerHead : PickSoap(), 3).Release().Wait(1.2f);
        game.GetOutOfTheTub();
        // The order matters: the hair is made puffy first and then brought to its regular shape,
        // so she leaves with the latter.
        foreach (var shape in new[] { HairShape.Puffy, HairShape.Regular })
            game.Scribble(game.Bath.tools!.First(tool => tool.toolActiveArea?.shapeID == shape), 6).Release().Wait(1);
        Baths++;
        Leave();
    }

    public void Style()
    {
        game.GoTo("Styling").Wait(3).PaintHerFace(ActivityStyling.instance.facePaint.tools[0].Object.Name);
        game.Tap("Tabs/Hair style").Press("Curler/Tool").MoveTo(game.OnHerHead(0, 0.6f)).Wait(2).Release().Wait(1);
        game.Tap("Tabs/Hair colour").Press("HairColoringTool/Tool").MoveTo(game.OnHerHead(-0.6f, 0.6f)).Rub(1, 90).Release();
        Leave();
    }

    /// <summary>Buys the cheapest garment that she can afford and puts it on. False when there is none.</summary>
    public bool Shop()
    {
        // The pattern also passes over garments with no lock data. MinBy gives null when nothing
        // is left, and she then returns false without having gone anywhere.
        var wanted = GameData.instance.dressUpData.SelectMany(tab => tab.itemData)
            .Where(item => item.lockData is { IsLocked: true, IsAffordable: true }).MinBy(item => item.lockData.price);
        if (wanted is null) return false;
        game.GoTo("Wardrobe").OpenTab(wanted.dressUpData.subType).ScrollTo(wanted.name);
        // The handle is tapped twice with a pause between, after which the garment must be both
        // bought and worn.
        game.Tap($"Rail/{wanted.name}/Handle").Wait(1).Tap($"Rail/{wanted.name}/Handle").Wait(1);
        Assert.True(game.Owns(wanted.name) && game.Wears(wanted.name), $"She could not buy and wear the {wanted.name}.");
        Leave();
        return true;
    }

    public void Race()
    {
        game.EnterRace().SteerRace().WaitForResults();
        Leave();
    }

    public void Perform(string place)
    {
        // A place may open on its upgrades, where no run can be started from. She then leaves and
        // enters once more.
        if (game.GoTo(place).Wait(1).Visit.state == LocationControllerState.Upgrades) game.BackToFreePlay().GoTo(place);
        game.StartRun().SwipeToTheEnd().Wait(5);
        Leave();
    }

    public void Fuse()
    {
        // The state is read anew on the second line, so one call can collect a finished reward and
        // then feed the shell again if that left it idle.
        if (game.Shell == ShellStates.RewardReady) game.CollectFromShell().BackToFreePlay();
        if (game.Shell == ShellStates.Idle && game.Diamonds > 0) game.FeedShell().BackToFreePlay();
    }

    /// <summary>Opens the gift box if it has come.</summary>
    public void Unwrap()
    {
        if (!game.CanTap("Timed gift/Gift box")) return;
        game.Tap("Timed gift/Gift box");
        if (AdServices.RewardedAdsEnabled()) game.WatchAd();
        Leave();
    }

    public void Colour(int picture)
    {
        game.EnterColoring().OpenPicture(picture).Tap("Bucket");
        // Colours three regions at most, with neighbouring choices: picture 2 uses the colours 2,
        // 3 and 4. Each tap lands on a pixel inside the region, turned into a place on the screen.
        foreach (var (i, region) in Drawings.All[picture].Shapes.Take(3).Index())
            game.ChooseColour(i + picture).Tap(game.PlaceOfPixel(Playing.HeartOf(region).Pixel));
        game.Tap("Save").WaitForScene(SceneLoader.MAIN_SCENE_NAME);
        Leave();
    }

    static bool CanHave(CurrencyLockData itemLock)
    {
        itemLock.Init();
        // An item that costs an ad counts as within reach whatever she owns, because she can watch
        // one.
        return !itemLock.IsLocked || itemLock.IsAffordable || itemLock.currencyType == CurrencyLockType.Ad;
    }

    DraggableObjectSoap PickSoap()
    {
        var soap = game.WishedSoap();
        // Falls back from the wished soap to a free one on this shelf, then to one on the next,
        // where First throws if there is none.
        if (!CanHave(soap.lockData!)) soap = game.Bath.soaps.Find(IsFree) ?? game.Tap("Arrows/Next").Step().Bath.soaps.First(IsFree);
        // A price of zero does not mean unlocked, so the fallback has to pass this check too.
        if (!soap.lockData!.IsLocked) return soap;
        // The purchase button belongs to the RuntimeObject above the soap, not to the soap itself.
        game.Tap(soap.Object.GetAbove<RuntimeObject>()!.purchaseButton.Object);
        if (soap.lockData.currencyType == CurrencyLockType.Ad) game.WatchAd();
        return soap;
    }

    static bool IsFree(DraggableObjectSoap soap) => soap.lockData!.price == 0;

    void Leave() => game.BackToFreePlay();
}
