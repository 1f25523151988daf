using System.Runtime.InteropServices;

namespace Zarelle.Platform;

/// <summary>
/// A large working list that is given back at once. Left to the collector, each would bring a pause nearer, on every thread.
/// </summary>
public sealed unsafe class Scratch<T> : IDisposable where T : unmanaged
{
    T* items;
    int room;

    public Scratch(int count = 0, T initial = default)
    {
        MakeRoom(Math.Max(count, 256));
        Count = count;
        Span.Fill(initial);
    }

    public int Count { get; private set; }

    /// <summary>Good until something is added.</summary>
    public Span<T> Span => new(items, Count);

    public ref T this[int index] => ref Span[index];

    public void Add(params ReadOnlySpan<T> more)
    {
        if (Count + more.Length > room) MakeRoom(2 * (Count + more.Length));
        foreach (var item in more) items[Count++] = item;
    }

    public void KeepFirst(int count) => Count = Math.Clamp(count, 0, Count);

    public void Dispose()
    {
        NativeMemory.Free(items);
        items = null;
        Count = room = 0;
    }

    void MakeRoom(int wanted) => items = (T*)NativeMemory.Realloc(items, (nuint)(room = wanted) * (nuint)sizeof(T));
}
