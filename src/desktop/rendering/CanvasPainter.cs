namespace Zarelle.Desktop;

/// <summary>Draws the canvases: their pictures and letters, and the meshes that lie under them, in tree order.</summary>
sealed class CanvasPainter(Gpu gpu, MeshPainter meshes)
{
    readonly QuadPainter quads = new(gpu);

    public UiDrawing Drawing { get; } = new();

    /// <summary>The pictures are drawn with a program of their own, which the driver compiles for anew like the renderer's.</summary>
    public void Rehearse() => quads.Rehearse();

    public void RehearseOnScreen() => quads.RehearseOnScreen();

    public void Collect(PixelRect picture)
    {
        Drawing.Collect(picture.Height / Screen.Size.Y);
        quads.Load(Drawing.Vertices, Drawing.Indices);
    }

    public void DrawInWorld(UiLayer layer, in Eye eye)
    {
        var depth = DepthUse.Test;
        foreach (ref readonly var batch in Drawing.Batches.Slice(layer.FirstBatch, layer.BatchCount))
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
        var (first, end) = (Drawing.Batches.Length, Drawing.Batches.Length);
        foreach (var layer in Drawing.Layers)
            if (layer.Canvas.Space == CanvasSpace.Overlay) first = Math.Min(first, layer.FirstBatch);
        while (end > first && Drawing.Batches[end - 1].Mesh is null) end--;
        return (first..end, end..);
    }

    public void DrawOverlays(Range range)
    {
        var eye = Eye.OfScreen();
        var batches = Drawing.Batches[range];
        for (var i = 0; i < batches.Length; i++)
        {
            if (batches[i].Mesh is not null && (i == 0 || batches[i - 1].Mesh is null)) ClearDepthUnder(batches[i..]);
            Draw(batches[i], eye, DepthUse.None);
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
