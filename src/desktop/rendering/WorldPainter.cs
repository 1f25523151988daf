namespace Zarelle.Desktop;

/// <summary>Draws what a camera sees: solid things from near to far, the backdrop, then see-through things from far to near.</summary>
sealed class WorldPainter(Gpu gpu, MeshPainter meshes, QuadPainter quads, ParticlePainter particles, CanvasPainter canvases)
{
    enum Stage { Solid, SeeThrough, CameraCanvas, BeforeCanvas }

    readonly record struct Queued(Stage Stage, int Order, float Depth, int Found, Component? View, UiLayer Layer);

    readonly List<Queued> queue = [];
    readonly List<Asset> missing = [];
    Eye eye;
    float canvasDistance;

    /// <summary>Finds and orders what the camera sees. False when that is nothing but its backdrop and particles.</summary>
    public bool Collect(Camera camera)
    {
        (eye, canvasDistance) = (Eye.Of(camera), float.MinValue);
        queue.Clear();
        missing.Clear();
        foreach (var layer in canvases.Layers) Queue(layer);
        for (var i = 0; i < Scenes.All.Count; i++) Gather(Scenes.All[i].Root);
        Gather(Scenes.Lasting.Root);
        PrepareMissing();
        queue.Sort(static (a, b) => ((int)a.Stage, a.Order, a.Depth, a.Found).CompareTo(((int)b.Stage, b.Order, b.Depth, b.Found)));
        return queue.Count > 0;
    }

    public void Draw(Camera camera)
    {
        var next = 0;
        for (; next < queue.Count && queue[next].Stage == Stage.Solid; next++) Draw(queue[next]);
        if (camera.Backdrop is { } backdrop)
            quads.Fill(new Rect(-1, -1, 2, 2), backdrop, new Rect(0, 0, 1, 1), DepthUse.Test, blend: false);
        for (; next < queue.Count && queue[next].Stage == Stage.SeeThrough; next++) Draw(queue[next]);

        // A camera's canvas writes no depth, so the particles behind each are drawn just before it, for it to cover: band by band.
        var behind = float.MaxValue;
        for (; next < queue.Count; next++)
        {
            if (queue[next] is { Stage: Stage.CameraCanvas, Layer.Canvas.PlaneDistance: var plane } && plane < behind)
            {
                particles.Draw(onScreen: false, eye, nearest: plane, farthest: behind);
                behind = plane;
            }
            Draw(queue[next]);
        }
        particles.Draw(onScreen: false, eye, farthest: behind);
    }

    void Draw(in Queued queued)
    {
        if (queued.View is MeshView view) meshes.Draw(view, eye);
        else canvases.DrawInWorld(queued.Layer, eye);
    }

    /// <summary>What no loading has prepared is at least made on every core.</summary>
    void PrepareMissing()
    {
        if (missing.Count > 1) Parallel.ForEach(missing, static asset => asset.Prepare());
    }

    void Gather(SceneObject holder)
    {
        if (!holder.ActiveInScene) return;
        var (components, children) = (holder.Components, holder.Children);
        for (int i = 0, count = components.Count; i < count; i++)
            if (components[i] is MeshView { IsRunning: true, Mesh: not null, Tint.A: > 0 } view) Queue(view);
        for (int i = 0, count = children.Count; i < count; i++) Gather(children[i]);
    }

    void Queue(UiLayer layer)
    {
        var canvas = layer.Canvas;
        if (canvas.Space == CanvasSpace.Overlay) return;
        if (canvas.Space == CanvasSpace.World)
        {
            Add(Stage.SeeThrough, canvas.Order, -eye.DepthOf(canvas.Object.Position), null, layer);
            return;
        }
        canvasDistance = MathF.Max(canvasDistance, canvas.PlaneDistance);
        Add(Stage.CameraCanvas, 0, 0, null, layer);
    }

    void Queue(MeshView view)
    {
        if (!eye.Sees(view.DrawnBounds) || canvases.Drawing.Holds(view)) return;
        if (!gpu.Meshes.Has(view.Mesh!)) view.ListAssets(missing);
        var bounds = view.WorldBounds;
        var depth = eye.DepthOf(bounds.Centre);

        // By their far ends, so that floors and walls come after what stands on them.
        if (!view.IsSeeThrough) Add(Stage.Solid, 0, depth + bounds.Size.Length() / 2, view);
        else Add(depth < canvasDistance ? Stage.BeforeCanvas : Stage.SeeThrough, view.Material.Order, -depth, view);
    }

    void Add(Stage stage, int order, float depth, Component? view, UiLayer layer = default) =>
        queue.Add(new Queued(stage, order, depth, queue.Count, view, layer));
}
