namespace Zarelle.Desktop;

/// <summary>Draws the running game. It only reads: a run is the same whether or not, and however often, it is drawn.</summary>
public sealed class Renderer
{
    readonly Gpu gpu;
    readonly SmoothTarget target;
    readonly QuadPainter quads;
    readonly CanvasPainter canvases;
    readonly WorldPainter world;
    readonly ParticlePainter particles;
    readonly Warmer warmer;

    public Renderer(GL gl)
    {
        gpu = new Gpu(gl);
        var meshes = new MeshPainter(gpu);
        target = new SmoothTarget(gpu);
        quads = new QuadPainter(gpu);
        canvases = new CanvasPainter(gpu, meshes, quads);
        particles = new ParticlePainter(quads);
        world = new WorldPainter(gpu, meshes, quads, particles, canvases);
        warmer = new Warmer(gpu, meshes);
    }

    public IWarmer Warmer => warmer;

    internal Warmer Backstage => warmer;

    /// <summary>In the last frame.</summary>
    public int Triangles => gpu.Triangles;

    public int DrawCalls => gpu.DrawCalls;

    /// <summary>
    /// For a thread that holds this renderer's context while another context draws to the window. It draws only into the target, which the
    /// next frame clears, since the two would share the window's pixels. Answers false when there is nothing to do.
    /// </summary>
    internal bool WarmAside(int windowWidth, int windowHeight)
    {
        target.Begin(PixelRect.Fit(Screen.Aspect, windowWidth, windowHeight));
        quads.Rehearse();
        var worked = warmer.WorkOne();

        // The driver compiles as it draws, and would otherwise leave the filling to whichever frame comes next.
        gpu.Gl.Flush();
        return worked;
    }

    /// <summary>
    /// For the thread that works aside, on a surface of the window's own format: what is drawn straight to the window is compiled anew
    /// for it, which the first frame after the hand-back would otherwise wait for.
    /// </summary>
    internal void RehearseWindow(int windowWidth, int windowHeight)
    {
        target.Begin(PixelRect.Fit(Screen.Aspect, windowWidth, windowHeight));
        target.Resolve(new PixelRect(0, 0, 1, 1));
        quads.RehearseOnScreen();
        gpu.Gl.Flush();
    }

    /// <summary>
    /// For a context that is to draw flat UI straight to the window, on a surface of the window's format, before its first frame, which
    /// would otherwise wait for the driver to compile for it.
    /// </summary>
    internal void RehearseOnScreen()
    {
        target.Bypass(new PixelRect(0, 0, 1, 1));
        quads.RehearseOnScreen();
        gpu.Gl.Finish();
    }

    /// <summary>Waits until the driver has done all that it was asked.</summary>
    internal void Finish() => gpu.Gl.Finish();

    public void Draw(int windowWidth, int windowHeight)
    {
        var picture = PixelRect.Fit(Screen.Aspect, windowWidth, windowHeight);
        var camera = Camera.Main;
        gpu.BeginFrame();
        canvases.Collect(picture);
        var (overlaysWithMeshes, flatOverlays) = canvases.SplitOverlays();
        var seen = camera != null && !Canvas.CoversWorld ? camera : null;
        var needsSmoothing = (seen != null && world.Collect(seen)) || !overlaysWithMeshes.Start.Equals(overlaysWithMeshes.End);

        target.Begin(picture);
        if (warmer.HasAwaited) quads.Rehearse();
        warmer.Work();
        if (!needsSmoothing) target.Bypass(picture);
        gpu.Clear(camera?.Background ?? Colour.White);
        if (seen != null) world.Draw(seen);
        canvases.DrawOverlays(overlaysWithMeshes);
        if (needsSmoothing) target.Resolve(picture);
        canvases.DrawOverlays(flatOverlays);
        particles.Draw(onScreen: true, Eye.OfScreen());

        gpu.Viewport = new PixelRect(0, 0, windowWidth, windowHeight);
        Surround.Draw(quads, picture, windowWidth, windowHeight);
    }
}
