using System.Collections.Concurrent;
using System.Diagnostics;

namespace Zarelle.Desktop;

/// <summary>Draws each new thing once where it cannot be seen, which uploads it and has the driver compile its shader.</summary>
sealed class Warmer(Gpu gpu, MeshPainter meshes) : IWarmer
{
    static readonly TimeSpan WhileAwaited = TimeSpan.FromMilliseconds(8), DuringPlay = TimeSpan.FromMilliseconds(2);

    readonly ConcurrentQueue<Component> awaited = [], others = [];
    readonly List<Asset> assets = [];

    public bool IsBusy => !awaited.IsEmpty;
    public bool IsIdle => awaited.IsEmpty && others.IsEmpty;

    public void Queue(Component component, bool isAwaited) => (isAwaited ? awaited : others).Enqueue(component);

    /// <summary>Call before the target is cleared.</summary>
    public void Work()
    {
        var (waiting, allowance) = IsBusy ? (awaited, WhileAwaited) : (others, Canvas.CoversWorld ? WhileAwaited : DuringPlay);
        for (var began = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(began) < allowance && waiting.TryDequeue(out var next);)
            if (next != null) Warm(next);
        assets.Clear();
    }

    void Warm(Component component)
    {
        assets.Clear();
        component.ListAssets(assets);
        foreach (var asset in assets)
            if (asset is Texture texture && (component is MeshView or UiImage || !texture.IsSource)) gpu.Textures.Of(texture);
            else if (asset is Mesh mesh) gpu.Meshes.Of(mesh);
        if (component is MeshView { Mesh: not null } view) meshes.Rehearse(view);
    }
}
