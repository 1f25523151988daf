using System.Collections.Concurrent;
using Interlocked = System.Threading.Interlocked;

namespace Zarelle.Platform;

/// <summary>Art or sound that is computed from code when first needed, so a run that shows nothing pays nothing.</summary>
[SharedAcrossRuns]
public abstract class Asset
{
    /// <summary>Does the costly part now. Safe on any thread, and any number of times.</summary>
    public abstract void Prepare();

    /// <summary>Gets a worker started on something that is about to be shown. With no player watching, it waits until it is needed.</summary>
    public void PrepareSoon()
    {
        if (Run.Current.Outside.LoadsOnWorkers) _ = Task.Run(Prepare);
    }

    /// <summary>Prepares, in parallel, all that an object and those under it use.</summary>
    /// <param name="onProgress">Hears, on any thread, the share that is done.</param>
    public static void PrepareAll(SceneObject root, Action<float>? onProgress = null)
    {
        var assets = new HashSet<Asset>();
        var components = root.GetAllBelow<Component>(includeInactive: true);
        foreach (var component in components) component.ListAssets(assets);

        // Some cores are left to whatever is being drawn meanwhile.
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount * 3 / 4) };

        // One at a time and the slow kinds first, so that no core is left with a long queue at the end.
        var inTurn = Partitioner.Create(assets.OrderBy(asset => asset is Texture), EnumerablePartitionerOptions.NoBuffering);
        var done = 0;
        Parallel.ForEach(inTurn, options, asset =>
        {
            asset.Prepare();
            onProgress?.Invoke((float)Interlocked.Increment(ref done) / assets.Count);
        });
        if (Run.CurrentOrNull?.Outside.Warmer is { } warmer) components.ForEach(warmer.Queue);
    }
}
