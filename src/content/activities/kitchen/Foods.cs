/*
 * Derives what the game needs to offer a food from one table, All: the shelf templates, the
 * pictured wishes, the catalogue entries with their locks, and the paths under which the templates
 * are stored. Static fields are initialised from top to bottom, so the tastes must stand above
 * All, and All above Templates and Wishes. AddFoods pairs foods with templates by position, which
 * holds because Templates is mapped from All in order.
 */
using static Zarelle.Content.FoodShapes;
using static Zarelle.Content.Palette;
using static Zarelle.Game.FeedingItemCategory;
using static Zarelle.Game.FoodItems;
using static Zarelle.Game.LockType;

namespace Zarelle.Content;

/// <summary>The larder, in the order of the shelves.</summary>
static class Foods
{
    /// <summary>
    /// One price serves the whole coin band, so the tomato, strawberry, chilli and donut all cost
    /// 5.
    /// </summary>
    const int CoinPrice = 5, UsesForAnAd = 3;

    static readonly Taste Yummy = new(AnimationTrigger.Delicous, SFXTitle.Food_Delicious, ByHerEars(Effects.Sparkles, 0.6f));
    static readonly Taste Adored = new(AnimationTrigger.LoveIt, SFXTitle.Food_Delicious, ByHerEars(Effects.Hearts, 0.55f));
    static readonly Taste Sugary = new(AnimationTrigger.SoSweet, SFXTitle.Food_Donut, ByHerEars(Effects.Stars, 0.5f));
    static readonly Taste Tart = new(AnimationTrigger.Sour, SFXTitle.Food_Tomato, ByHerEars(Spray(Specks.Drop, Zest, Lime), 1));
    static readonly Taste Fiery =
        new(AnimationTrigger.Chilli, SFXTitle.Food_Chilli, ByHerEars(Spray(Specks.Cloud, White, Coral, Gold), 1.3f));
    static readonly Taste Icy = new(AnimationTrigger.BrainFreeze, SFXTitle.Food_Icecream, ByHerEars(Spray(Specks.Glint, White, Sky), 1.2f));

    /// <summary>
    /// A taste changed by "with" is a copy: the watermelon keeps Sugary's reaction and stars but
    /// takes another sound, and the donut's Sugary is unaffected. The cupcake's kind is Icecream,
    /// which is not Drink, so Serving still treats it as solid food.
    /// </summary>
    public static readonly Food[] All =
    [
        new Food(FoodItem_Lemon, Fruits1, Free, Zest, Butter.Lighter(), Tart).Eaten(Lemon()),
        new Food(FoodItem_WatterMelon, Fruits1, AdLock, Cherry, Cherry.Lighter(0.2f), Sugary with { Sound = SFXTitle.Food_Delicious })
            .Eaten(Watermelon()),
        new Food(FoodItem_Tomatto, Fruits1, CoinLock, Red, Coral, new(AnimationTrigger.NotImpressed, SFXTitle.Food_Mediocre))
            .Eaten(Tomato()),
        new Food(FoodItem_Apple, Fruits2, Free, Red, Colour.Hex(0xFFF2C2), Yummy).Eaten(Apple()),
        new Food(FoodItem_Banana, Fruits2, Free, Zest, Cream, Yummy).Eaten(Banana()),
        new Food(FoodItem_Strawberry, Fruits2, CoinLock, Cherry, Blush, Adored).Eaten(Strawberry(), heldTurn: 170),
        new Food(FoodItem_Brocolli, Veggies, Free, Green, Lime, new(AnimationTrigger.Yuck, SFXTitle.Food_Tomato)).Eaten(Broccoli()),
        new Food(FoodItem_Carrot, Veggies, Free, Orange, Tangerine.Lighter(0.2f), Yummy).Eaten(Carrot(), heldTurn: -130),
        new Food(FoodItem_Chilli, Veggies, CoinLock, Red, Tangerine, Fiery).Eaten(Chilli(), heldTurn: -125),
        new Food(FoodItem_Donut, Sweets, CoinLock, Shake, Sand, Sugary).Eaten(Donut()),
        new Food(FoodItem_Milkshake, Sweets, AdLock, Shake, White, Icy).Sipped(Milkshake),
        new Food(FoodItem_Cupcake, Sweets, AdLock, Lilac, Sand, Adored with { Sound = SFXTitle.Food_Cupcake })
            .Eaten(Cupcake(), kind: FoodItemType.Icecream),
    ];

    public static readonly Template[] Templates = [.. All.Select(Serving.Of)];

    /// <summary>
    /// The picture uses the first stage, the food before a bite, in the same material as on the
    /// shelf.
    /// </summary>
    public static readonly FoodRequest[] Wishes =
    [
        .. All.Select(food => new FoodRequest(food.Item, food.Band,
            Care.Wish("Wished " + food.Item, Portrait.Of(food.Stages[0], Serving.Juicy, new(-12, 0, 0), size: 256)))),
    ];

    public static List<FeedingItemData> Catalogue() =>
    [
        .. All.Select(food => new FeedingItemData
        {
            category = food.Category, runtimeAssetData = AssetOf(food), currencyLockData = LockOf(food.Band).Named(food.Item.ToString()),
        }),
    ];

    public static void AddFoods(this ResourceTable table)
    {
        // The key comes from the same AssetOf that fills runtimeAssetData in the catalogue, so an
        // entry's path leads to its own template.
        foreach (var (food, template) in All.Zip(Templates)) table.Add(AssetOf(food).Path, template);
    }

    static RuntimeAssetDataFeeding AssetOf(Food food) => new() { activity = ActivityType.Kitchen, interactiveItem = food.Item };

    /// <summary>
    /// A band other than coins or an ad falls through to free, so a new band must get its own arm
    /// here or its foods cost nothing.
    /// </summary>
    static CurrencyLockData LockOf(LockType band) => band switch
    {
        CoinLock => Locks.Coins(CoinPrice).Consumable(),
        AdLock => Locks.Ad().Consumable(UsesForAnAd),
        _ => Locks.Free(),
    };

    /// <summary>On both sides of her head, clear of her face.</summary>
    static Template ByHerEars(Template effect, float size) => new("Taste", taste =>
    {
        // The sides mirror each other: -1 gives x = -1.4 with a turn of 40, and 1 gives x = 1.4
        // with a turn of -40. Each side builds its own copy of the effect.
        foreach (var side in (int[])[-1, 1])
            taste.Child("Side", new(side * 1.4f, 3, -0.3f), new(0, 0, side * -40), size).Adopt(effect.Build());
        // Three seconds outlast Spray, whose 1.1 seconds of specks living up to 0.8 end after
        // about 1.9.
        taste.Add(new DestroyOnTimerComplete { duration = 3 });
    });

    static Template Spray(Texture speck, params Colour[] colours) => Effects.Of("Spray", new ParticleStyle(speck)
    {
        Rate = 16, Duration = 1.1f, Spread = 30, Speed = (1, 1.9f), Drag = 1, Size = (0.2f, 0.38f), Life = (0.5f, 0.8f),
        Spin = 80, Colours = colours,
    });
}
