using System.Runtime.InteropServices;

namespace Zarelle.Platform;

/// <summary>A large working array that is given back at once. Left to the collector, each would bring a pause nearer, on every thread.</summary>
public sealed unsafe class Scratch<T> : IDisposable where T : unmanaged
{
    T* items;

    public Scratch(int length, T initial)
    {
        items = (T*)NativeMemory.Alloc((nuint)length, (nuint)sizeof(T));
        Length = length;
        Span.Fill(initial);
    }

    public int Length { get; private set; }
    public Span<T> Span => new(items, Length);
    public ref T this[int index] => ref Span[index];

    /// <summary>Keeps what it holds. What is added is not cleared.</summary>
    public void Resize(int length)
    {
        items = (T*)NativeMemory.Realloc(items, (nuint)length * (nuint)sizeof(T));
        Length = length;
    }

    public void Dispose()
    {
        NativeMemory.Free(items);
        items = null;
        Length = 0;
    }
}
