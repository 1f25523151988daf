namespace Zarelle.Content;

/// <summary>Makes the garments while play goes on. Making them all behind the splash would keep her waiting.</summary>
sealed class GarmentPress : Component
{
    /// <summary>A run with no workers makes nothing: nobody watches it.</summary>
    public static Task Make(Garment garment) => Run.Current.Outside.Workers is null ? Task.CompletedTask : Workers.Start(() =>
    {
        new Making(garment).Prepare();
        return true;
    });

    public override void ListAssets(ICollection<Asset> assets)
    {
        foreach (var tab in Collection.Catalogue()) assets.Add(tab.icon!.Texture);
        assets.Add(CareSounds.Cloth);
        foreach (var garment in Collection.All) assets.Add(new Measurements(garment));
    }

    protected override void OnFirstEnabled()
    {
        foreach (var garment in Collection.All) new Making(garment).PrepareSomeTime();
    }

    sealed class Making(Garment garment) : Asset
    {
        public override void Prepare()
        {
            garment.Material.Decal?.Prepare();
            garment.Mesh.Prepare();
        }
    }

    /// <summary>A tab needs the sizes of its garments in the step in which it opens.</summary>
    sealed class Measurements(Garment garment) : Asset
    {
        public override void Prepare() => _ = garment.Mesh;
    }
}
