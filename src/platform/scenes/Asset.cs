using System.Collections.Concurrent;
using Interlocked = System.Threading.Interlocked;

namespace Zarelle.Platform;

/// <summary>Art or sound that is computed from code when first needed, so a run that shows nothing pays nothing.</summary>
[SharedAcrossRuns]
public abstract class Asset
{
    /// <summary>Does the costly part now. Safe on any thread, and any number of times.</summary>
    public abstract void Prepare();

    /// <summary>
    /// Gets a worker started on something that is about to be shown. With no player watching, it waits until it is needed.
    /// </summary>
    public void PrepareSoon() => Run.Current.Workshop?.Add(this, Workshop.Soon);

    /// <summary>The same, for what may be shown some time: it comes after all that the scene names.</summary>
    public void PrepareSomeTime() => Run.Current.Workshop?.Add(this, Workshop.SomeTime);

    /// <summary>Prepares, in parallel, all that an object and those under it use.</summary>
    public static void PrepareAll(SceneObject root) =>
        InParallel([.. Need.AllUnder(root).SelectMany(need => need.Assets).Distinct().Select(asset => (Action)asset.Prepare)]);

    /// <param name="onProgress">Hears, on any thread, the share that is done.</param>
    internal static void InParallel(List<Action> jobs, Action<float>? onProgress = null)
    {
        // Some cores are left to whatever is being drawn meanwhile.
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount * 3 / 4) };

        // One at a time, so that no core is left with a long queue at the end.
        var done = 0;
        Parallel.ForEach(Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering), options, job =>
        {
            job();
            onProgress?.Invoke((float)Interlocked.Increment(ref done) / jobs.Count);
        });
    }
}
