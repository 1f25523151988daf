using System.Runtime.InteropServices;

namespace Zarelle.Desktop;

/// <summary>Draws the canvases: their pictures and letters, and the meshes that lie under them, in tree order.</summary>
/// <param name="sharing">Whose program the pictures are drawn with, so that its rehearsals serve them too.</param>
sealed class CanvasPainter(Gpu gpu, MeshPainter meshes, QuadPainter sharing)
{
    // A buffer of its own, since the drawing is loaded once a frame and drawn from between the others' fills.
    readonly QuadPainter quads = new(gpu, sharing);

    // The drawing's batches with an overlay's pictures of one texture gathered, and the indices in their new order.
    readonly List<UiLayer> layers = [];
    readonly List<UiBatch> batches = [];
    readonly List<(Vector2 Min, Vector2 Max)> areas = [];
    readonly List<int> gatheredInto = [], indices = [];

    public UiDrawing Drawing { get; } = new();

    public ReadOnlySpan<UiLayer> Layers => CollectionsMarshal.AsSpan(layers);

    ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Collect(PixelRect picture)
    {
        Drawing.Collect(picture.Height / Screen.Size.Y);
        Gather();
        quads.Load(Drawing.Vertices, CollectionsMarshal.AsSpan(indices));
    }

    /// <summary>
    /// Each draw costs the driver as much as many quads, and an overlay alternates backings and icons. A batch joins the last one of its
    /// texture and clip in its canvas when nothing drawn between them overlaps it, so that what covers what is unchanged.
    /// </summary>
    void Gather()
    {
        layers.Clear();
        batches.Clear();
        areas.Clear();
        gatheredInto.Clear();
        var given = Drawing.Batches;
        var vertices = Drawing.Vertices;
        var givenIndices = Drawing.Indices;
        foreach (var layer in Drawing.Layers)
        {
            var first = batches.Count;
            var flat = layer.Canvas.Space == CanvasSpace.Overlay;
            foreach (ref readonly var batch in given.Slice(layer.FirstBatch, layer.BatchCount))
            {
                // Only an overlay's pictures are gathered, so only theirs are bounded.
                var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
                var gatherable = flat && batch.Mesh is null;
                if (gatherable)
                    foreach (var index in givenIndices.Slice(batch.FirstIndex, batch.IndexCount))
                        (min, max) = (Vector2.Min(min, vertices[index].Position.XY()), Vector2.Max(max, vertices[index].Position.XY()));
                var into = gatherable ? Joinable(first, batch, min, max) : -1;
                if (into < 0)
                {
                    into = batches.Count;
                    batches.Add(batch with { IndexCount = 0 });
                    areas.Add((min, max));
                }
                else areas[into] = (Vector2.Min(areas[into].Min, min), Vector2.Max(areas[into].Max, max));
                CollectionsMarshal.AsSpan(batches)[into].IndexCount += batch.IndexCount;
                gatheredInto.Add(into);
            }
            if (batches.Count > first) layers.Add(new UiLayer(layer.Canvas, first, batches.Count - first));
        }

        var gathered = CollectionsMarshal.AsSpan(batches);
        for (int i = 0, next = 0; i < gathered.Length; next += gathered[i].IndexCount, i++) gathered[i].FirstIndex = next;
        CollectionsMarshal.SetCount(indices, givenIndices.Length);
        var placed = CollectionsMarshal.AsSpan(indices);
        for (var i = 0; i < given.Length; i++)
        {
            ref var into = ref gathered[gatheredInto[i]];
            givenIndices.Slice(given[i].FirstIndex, given[i].IndexCount).CopyTo(placed[into.FirstIndex..]);
            into.FirstIndex += given[i].IndexCount;
        }
        for (var i = 0; i < gathered.Length; i++) gathered[i].FirstIndex -= gathered[i].IndexCount;
    }

    /// <returns>-1 where none will do.</returns>
    int Joinable(int first, in UiBatch batch, Vector2 min, Vector2 max)
    {
        for (var i = batches.Count - 1; i >= first; i--)
        {
            var earlier = batches[i];
            if (earlier.Mesh is null && earlier.Texture == batch.Texture && earlier.Clip == batch.Clip) return i;
            if (earlier.Mesh is not null || (Vector2.Max(min, areas[i].Min) is var from && Vector2.Min(max, areas[i].Max) is var to
                && from.X < to.X && from.Y < to.Y)) return -1;
        }
        return -1;
    }

    public void DrawInWorld(UiLayer layer, in Eye eye)
    {
        var depth = DepthUse.Test;
        foreach (ref readonly var batch in Batches.Slice(layer.FirstBatch, layer.BatchCount))
        {
            Draw(batch, eye, depth);

            // A mesh stands out of its canvas, and would hide the badges that come after it.
            if (batch.Mesh is not null && layer.Canvas.Space == CanvasSpace.Camera) depth = DepthUse.None;
        }
        gpu.Clip(null);
    }

    /// <summary>
    /// The overlays' batches, split after the last mesh. Meshes need depth and smooth edges; the rest is far cheaper without.
    /// </summary>
    public (Range WithMeshes, Range Flat) SplitOverlays()
    {
        var (first, end) = (batches.Count, batches.Count);
        foreach (var layer in layers)
            if (layer.Canvas.Space == CanvasSpace.Overlay) first = Math.Min(first, layer.FirstBatch);
        while (end > first && batches[end - 1].Mesh is null) end--;
        return (first..end, end..);
    }

    public void DrawOverlays(Range range)
    {
        var eye = Eye.OfScreen();
        var drawn = Batches[range];
        for (var i = 0; i < drawn.Length; i++)
        {
            if (drawn[i].Mesh is not null && (i == 0 || drawn[i - 1].Mesh is null)) ClearDepthUnder(drawn[i..]);
            Draw(drawn[i], eye, DepthUse.None);
        }
        gpu.Clip(null);
    }

    /// <summary>Meshes that follow one another hide each other by depth, and together cover all that came before.</summary>
    void ClearDepthUnder(ReadOnlySpan<UiBatch> batches)
    {
        var bounds = batches[0].Mesh!.DrawnBounds;
        for (var i = 1; i < batches.Length && batches[i].Mesh is { } view; i++) bounds = bounds.Including(view.DrawnBounds);
        gpu.Clip(Rect.Between(bounds.Min.XY(), bounds.Grown(2).Max.XY()));
        gpu.ClearDepth();
    }

    void Draw(in UiBatch batch, in Eye eye, DepthUse depth)
    {
        if (batch.Mesh is { } view && (view.Mesh is null || !eye.Sees(view.DrawnBounds))) return;
        gpu.Clip(batch.Clip);
        if (batch.Mesh is not null) meshes.Draw(batch.Mesh, eye, batch.Alpha);
        else quads.Draw(batch.Texture!, batch.FirstIndex, batch.IndexCount, eye.ToClip, depth);
    }
}
