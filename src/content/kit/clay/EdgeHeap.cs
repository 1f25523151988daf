namespace Zarelle.Content;

/// <summary>Edges, cheapest first. The standard queue would leave megabytes of garbage for each mesh.</summary>
sealed class EdgeHeap(int room) : IDisposable
{
    const int Branches = 4;

    readonly Scratch<Edge> items = new(room + 1, default);
    int count;

    public readonly record struct Edge(float Cost, int A, int B, int Version);

    public void Add(Edge edge)
    {
        if (count == items.Length) items.Resize(count * 2);
        var heap = items.Span;
        var at = count++;
        for (int parent; at > 0 && edge.Cost < heap[parent = (at - 1) / Branches].Cost; at = parent) heap[at] = heap[parent];
        heap[at] = edge;
    }

    public bool TryTake(out Edge cheapest)
    {
        var heap = items.Span;
        cheapest = heap[0];
        if (count == 0) return false;
        var (last, at) = (heap[--count], 0);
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
