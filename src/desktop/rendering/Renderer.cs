using Silk.NET.OpenGL;

namespace Zarelle.Desktop;

/// <summary>Draws the running game. It only reads: a run is the same whether or not, and however often, it is drawn.</summary>
public sealed class Renderer
{
    readonly record struct Queued(MeshView View, int Order, float Depth, int Found);

    readonly Gpu gpu;
    readonly SmoothTarget target;
    readonly MeshPainter meshes;
    readonly List<Queued> solid = [], seeThrough = [];
    readonly List<Asset> missing = [];
    Eye eye;

    public Renderer(GL gl) => (gpu, target, meshes) = (gpu = new Gpu(gl), new SmoothTarget(gl), new MeshPainter(gpu));

    public int Triangles => gpu.Triangles;
    public int DrawCalls => gpu.DrawCalls;

    public void Draw(int windowWidth, int windowHeight)
    {
        var picture = PixelRect.Fit(Screen.Aspect, windowWidth, windowHeight);
        var camera = Camera.Main;
        var background = camera?.Background ?? Colour.White;
        gpu.BeginFrame();
        target.Begin(picture);
        gpu.Set(DepthUse.TestAndWrite, blend: false);
        gpu.Gl.ClearColor(background.R, background.G, background.B, 1);
        gpu.Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        if (camera != null) DrawWorld(camera);
        target.Resolve(picture);
    }

    void DrawWorld(Camera camera)
    {
        eye = Eye.Of(camera);
        for (var i = 0; i < Scenes.All.Count; i++) Gather(Scenes.All[i].Root);
        Gather(Scenes.Lasting.Root);
        if (missing.Count > 0) Parallel.ForEach(missing, asset => asset.Prepare());
        missing.Clear();
        Flush(solid);
        Flush(seeThrough);
    }

    void Flush(List<Queued> queue)
    {
        queue.Sort(static (a, b) => (a.Order, a.Depth, a.Found).CompareTo((b.Order, b.Depth, b.Found)));
        foreach (var queued in queue) meshes.Draw(queued.View, eye);
        queue.Clear();
    }

    void Gather(SceneObject holder)
    {
        if (!holder.ActiveInScene) return;
        for (var i = 0; i < holder.Components.Count; i++)
            if (holder.Components[i] is MeshView { IsRunning: true, Mesh: not null, Tint.A: > 0 } view) Queue(view);
        for (var i = 0; i < holder.Children.Count; i++) Gather(holder.Children[i]);
    }

    void Queue(MeshView view)
    {
        var bounds = view.WorldBounds;
        if (view.Rig == null && !eye.Sees(bounds)) return;
        if (!gpu.Meshes.Has(view.Mesh!)) view.ListAssets(missing);
        var depth = eye.DepthOf(bounds.Centre);
        if (MeshPainter.IsSeeThrough(view)) seeThrough.Add(new Queued(view, view.Material.Order, -depth, seeThrough.Count));
        else solid.Add(new Queued(view, 0, depth + bounds.Size.Length() / 2, solid.Count));
    }
}
