using System.Collections;

namespace Zarelle.Platform;

/// <summary>
/// Calls to make when something happens. A scene authors some (<c>onComplete = { door.Open }</c>); code adds and removes others.
/// The list may be changed while it is being raised: the change counts from the next time.
/// </summary>
public abstract class EventListOf<TCall> : IEnumerable<TCall> where TCall : Delegate
{
    private protected TCall[] Authored { get; private set; } = [];
    private protected TCall[] Listeners { get; private set; } = [];

    public bool IsEmpty => Authored.Length + Listeners.Length == 0;

    /// <summary>Adds an authored call, which stays for good.</summary>
    public void Add(TCall call) => Authored = [.. Authored, call];

    public void AddListener(TCall listener) => Listeners = [.. Listeners, listener];
    public void RemoveListener(TCall listener) => Listeners = Array.FindAll(Listeners, other => !other.Equals(listener));

    /// <summary>Leaves the authored calls.</summary>
    public void RemoveAllListeners() => Listeners = [];

    public IEnumerator<TCall> GetEnumerator() => Authored.Concat(Listeners).GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

public sealed class EventList : EventListOf<Action>
{
    public void Invoke()
    {
        var listeners = Listeners;
        foreach (var call in Authored) call();
        foreach (var call in listeners) call();
    }
}

public sealed class EventList<T> : EventListOf<Action<T>>
{
    public void Invoke(T value)
    {
        var listeners = Listeners;
        foreach (var call in Authored) call(value);
        foreach (var call in listeners) call(value);
    }
}
