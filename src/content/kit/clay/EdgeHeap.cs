/*
 * Keeps edges in a four-way heap within one Scratch: the children of slot i sit at 4i + 1 to 4i +
 * 4, and no child costs less than its parent. Add lifts a new edge from the end and TryTake
 * refills slot 0 from the end, so each works along a single path.
 */
namespace Zarelle.Content;

/// <summary>Edges, cheapest first. The standard queue would leave megabytes of garbage for each mesh.</summary>
sealed class EdgeHeap : IDisposable
{
    const int Branches = 4;

    readonly Scratch<Edge> items = new();

    public readonly record struct Edge(float Cost, int A, int B, int Version);

    public void Add(Edge edge)
    {
        items.Add(edge);
        var heap = items.Span;
        var at = heap.Length - 1;
        for (int parent; at > 0 && edge.Cost < heap[parent = (at - 1) / Branches].Cost; at = parent) heap[at] = heap[parent];
        heap[at] = edge;
    }

    public bool TryTake(out Edge cheapest)
    {
        var heap = items.Span;
        cheapest = heap.IsEmpty ? default : heap[0];
        if (heap.IsEmpty) return false;
        // The last edge must find a new slot, since its own is cut off; cheaper children move up
        // until it fits.
        var (last, at, count) = (heap[^1], 0, heap.Length - 1);
        items.KeepFirst(count);
        for (int first; (first = at * Branches + 1) < count;)
        {
            var least = first;
            for (var child = first + 1; child < Math.Min(first + Branches, count); child++)
                if (heap[child].Cost < heap[least].Cost) least = child;
            if (last.Cost <= heap[least].Cost) break;
            (heap[at], at) = (heap[least], least);
        }
        heap[at] = last;
        return true;
    }

    public void Dispose() => items.Dispose();
}
