namespace Zarelle.Platform;

/// <summary>Art or sound that is computed from code when first needed, so a run that shows nothing pays nothing.</summary>
[SharedAcrossRuns]
public abstract class Asset
{
    /// <summary>Does the costly part now. Safe on any thread, and any number of times.</summary>
    public abstract void Prepare();

    /// <summary>Prepares, in parallel, all that an object and those under it use.</summary>
    public static void PrepareAll(SceneObject root)
    {
        var assets = new HashSet<Asset>();
        var components = root.GetAllBelow<Component>(includeInactive: true);
        foreach (var component in components) component.ListAssets(assets);

        // Some cores are left to whatever is being drawn meanwhile.
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount * 3 / 4) };
        Parallel.ForEach(assets, options, asset => asset.Prepare());
        if (Run.CurrentOrNull?.Outside.Warmer is { } warmer) components.ForEach(warmer.Queue);
    }
}
