namespace Zarelle.Ads;

/// <summary>
/// Completes once with a result, and then calls whoever waits, on the thread that completed it.
/// A plain task source would outlive the run: this one is put back to pending when the next run begins.
/// </summary>
sealed class Completion<T>
{
    readonly List<Action<T>> waiting = [];
    T result = default!;

    public bool IsCompleted { get; private set; }

    /// <summary>False when it was already complete; the first result stands.</summary>
    public bool TrySetResult(T value)
    {
        if (IsCompleted) return false;
        (result, IsCompleted) = (value, true);
        var due = waiting.ToArray();
        waiting.Clear();
        foreach (var next in due) next(value);
        return true;
    }

    /// <summary>Runs at once when complete, else when it completes.</summary>
    public void Then(Action<T> next)
    {
        if (IsCompleted) next(result);
        else waiting.Add(next);
    }
}
