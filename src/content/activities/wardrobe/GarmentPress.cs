namespace Zarelle.Content;

/// <summary>Makes the garments on a worker while play goes on, one at a time. Making them all behind the splash would keep her waiting.</summary>
sealed class GarmentPress : Component
{
    Queue<Garment> waiting = [];
    Task making = Task.CompletedTask;

    /// <summary>A run that nobody watches makes nothing.</summary>
    public static Task Make(Garment garment) => !Run.Current.Outside.LoadsOnWorkers ? Task.CompletedTask : Workers.Start(() =>
    {
        garment.Material.Decal?.Prepare();
        return garment.Mesh.Data;
    });

    public override void ListAssets(ICollection<Asset> assets)
    {
        foreach (var tab in Collection.Catalogue()) assets.Add(tab.icon!.Texture);
        assets.Add(CareSounds.Cloth);
        foreach (var garment in Collection.All) assets.Add(new Measurements(garment));
    }

    protected override void OnFirstEnabled() => waiting = new(Collection.All);

    protected override void OnStep()
    {
        if (!making.IsCompleted) return;
        if (waiting.TryDequeue(out var next)) making = Make(next);
        else Enabled = false;
    }

    /// <summary>A tab needs the sizes of its garments in the step in which it opens.</summary>
    sealed class Measurements(Garment garment) : Asset
    {
        public override void Prepare() => _ = garment.Mesh;
    }
}
