using System.Collections.Concurrent;
using Kind = Zarelle.Game.DressUpCategorySubType;

namespace Zarelle.Content;

/// <summary>Every garment in the game. The lists of items are made afresh on each call, because their locks hold state.</summary>
public static partial class Collection
{
    /// <summary>The print of a garment that has none. Larger than a pixel, so that it is sampled like an emblem.</summary>
    internal static readonly Texture Plain = new(4, 4, _ => { });

    static readonly ConcurrentDictionary<string, Portrait> Portraits = [];

    /// <summary>The wardrobe's garments in the order of display, then the park's.</summary>
    public static IEnumerable<Garment> All =>
        Wardrobe().Concat(Outfits()).Concat(Helmets()).Concat(Skates()).Select(offer => offer.Garment);

    /// <summary>A carousel, from left to right. Its garments cost diamonds, and are not in the wardrobe.</summary>
    public static List<DressUpItemData> ParkOutfits => [.. Outfits().Select(Item)];

    public static List<DressUpItemData> ParkHelmets => [.. Helmets().Select(Item)];
    public static List<DressUpItemData> ParkSkates => [.. Skates().Select(Item)];

    /// <summary>One tab for each kind.</summary>
    public static List<DressUpCategoryData> Catalogue() =>
    [
        .. Wardrobe().GroupBy(offer => (offer.Garment.Slot, offer.Garment.Kind)).Select(tab => new DressUpCategoryData
        {
            name = tab.Key.Kind.ToString(), categoryType = tab.Key.Slot, subType = tab.Key.Kind, icon = KindIcons.Of(tab.Key.Kind),
            itemData = [.. tab.Select(Item)],
        }),
    ];

    // Asked for from inside the packing and the star fill, so it looks up rather than walks the list. The first of a name wins.
    static readonly Lazy<Dictionary<string, Garment>> ByName = new(() =>
    {
        var byName = new Dictionary<string, Garment>();
        foreach (var garment in All) byName.TryAdd(garment.Name, garment);
        return byName;
    });

    public static Garment Named(string name) =>
        ByName.Value.TryGetValue(name, out var garment) ? garment : throw new InvalidOperationException($"No garment is named {name}");

    /// <summary>A picture of the garment itself, with a white edge.</summary>
    public static Texture PortraitOf(string name) => Portraits.GetOrAdd(name, _ => new Portrait(256, stand =>
    {
        var garment = Named(name);
        stand.Child("Model", turn: garment.Kind == Kind.Shoes ? new(-12, 28, 0) : new(-6, 0, 0))
            .Add(new MeshView(garment.Mesh, garment.Material));
    }, outline: 6));

    public static DressUpData AsWorn(this Garment garment) =>
        new() { category = garment.Slot, subType = garment.Kind, prefabName = garment.Name };

    public static string PathOf(DressUpCategoryType slot, string? name) => $"DressUp/{slot}/{name}";

    public static void AddGarments(this ResourceTable table)
    {
        foreach (var garment in All)
        {
            table.AddLazy("DressUpTextures/" + garment.Name, () => garment.Material.Decal ?? Plain);
            table.Add(PathOf(garment.Slot, garment.Name),
                new Template(garment.Name, made => made.Add(WardrobeCells.Measured(garment, made))));
        }
    }

    static DressUpItemData Item(Offer offer) => new()
    {
        name = offer.Garment.Name, dressUpData = offer.Garment.AsWorn(), lockData = offer.Lock.Named(offer.Garment.Name),
        feedbackAnim = new(offer.Reaction ?? ReactionTo(offer.Garment.Kind)),
    };

    /// <summary>She twirls in what swings, admires her feet, and turns her head to show what is on it.</summary>
    static AnimationTrigger ReactionTo(Kind kind) => kind switch
    {
        Kind.DressShort or Kind.DressMedium or Kind.DressLong or Kind.Skirts => AnimationTrigger.Pose2,
        Kind.Shoes or Kind.Shorts or Kind.Pants or Kind.Leggings => AnimationTrigger.Pose3Lower,
        Kind.Hats or Kind.Helmets => AnimationTrigger.HeadTurn,
        Kind.Onesie or Kind.Hoodie => AnimationTrigger.Satisfied,
        Kind.Overall or Kind.ShirtLong => AnimationTrigger.Wave,
        _ => AnimationTrigger.Pose1,
    };

    sealed record Offer(Garment Garment, CurrencyLockData Lock, AnimationTrigger? Reaction = null);
}
