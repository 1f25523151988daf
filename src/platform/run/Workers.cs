namespace Zarelle.Platform;

public sealed partial record Outside
{
    /// <summary>Where file writes and ciphering run. With none they run inside the asking call, so that a run repeats exactly.</summary>
    public TaskScheduler? Workers { get; init; }
}

/// <summary>Work that must not hold up a step. The run waits for it, within limits, before it ends.</summary>
public static class Workers
{
    static readonly List<Task> Unfinished = [];

    /// <summary>How long anyone waits for a worker before giving it up as stuck.</summary>
    public static TimeSpan Patience => TimeSpan.FromSeconds(10);

    /// <summary>Poll the task once a step. Work given <paramref name="after"/> begins when that has ended, however it ends.</summary>
    public static Task<T> Start<T>(Func<T> work, Task? after = null)
    {
        if (Run.Current.Outside.Workers is not { } scheduler) return RunInPlace(work);
        var task = (after ?? Task.CompletedTask).ContinueWith(_ => work(), scheduler);
        Unfinished.RemoveAll(static other => other.IsCompleted);
        Unfinished.Add(task);
        return task;
    }

    /// <summary>Blocks until all work asked for so far is done; false when some is stuck.</summary>
    public static bool Drain() => Task.WaitAny([Task.WhenAll(Unfinished)], Patience) == 0;

    static Task<T> RunInPlace<T>(Func<T> work)
    {
        try
        {
            return Task.FromResult(work());
        }
        catch (Exception failure)
        {
            return Task.FromException<T>(failure);
        }
    }
}

/// <summary>Worker tasks that run one at a time, in the order added. Add from the main thread.</summary>
public sealed class WorkQueue
{
    Task? last;

    public Task Add(Action work) => last = Workers.Start(() =>
    {
        Log.Guard(work, static call => call());
        return true;
    }, last);
}
