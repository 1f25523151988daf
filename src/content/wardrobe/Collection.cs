namespace Zarelle.Content;

/// <summary>Every garment in the game, and what it takes to get it.</summary>
public static class Collection
{
    const string NoPrint = "Plain";

    static readonly Texture Plain = new(1, 1, _ => { });

    /// <summary>In the order of display.</summary>
    static IEnumerable<(Garment Garment, CurrencyLockData Lock)> Stock() => FirstGarments.DefaultOutfit.Select(garment => (garment, Locks.Free()));

    public static List<DressUpCategoryData> Catalogue() =>
    [
        .. Stock().GroupBy(item => (item.Garment.Slot, item.Garment.Kind)).Select(tab => new DressUpCategoryData
        {
            name = tab.Key.Kind.ToString(), categoryType = tab.Key.Slot, subType = tab.Key.Kind, icon = Icons.Dress,
            itemData = [.. tab.Select(item => new DressUpItemData
            {
                name = item.Garment.Name, dressUpData = item.Garment.AsWorn(), lockData = item.Lock.Named(item.Garment.Name),
            })],
        }),
    ];

    public static DressUpData AsWorn(this Garment garment) => new() { category = garment.Slot, subType = garment.Kind, prefabName = garment.Name };

    public static void AddGarments(this ResourceTable table)
    {
        table.Add("DressUpTextures/" + NoPrint, Plain);
        foreach (var (garment, _) in Stock())
        {
            if (garment.Material.Decal is { } print) table.Add("DressUpTextures/" + garment.Name, print);
            table.Add($"DressUp/{garment.Slot}/{garment.Name}", new Template(garment.Name, made => made.Add(new DressUpObject
            {
                skinnedMeshRenderer = garment.AddTo(made), texture = garment.Material.Decal is null ? NoPrint : garment.Name,
            })));
        }
    }
}
