using System.Collections.Concurrent;
using System.Diagnostics;

namespace Zarelle.Desktop;

/// <summary>Draws each new thing once where it cannot be seen, which uploads it and has the driver compile its shader.</summary>
sealed class Warmer(Gpu gpu, MeshPainter meshes) : IWarmer
{
    static readonly TimeSpan Allowance = TimeSpan.FromMilliseconds(6);

    readonly ConcurrentQueue<Component> waiting = [];
    readonly List<Asset> assets = [];

    public bool IsBusy => !waiting.IsEmpty;

    public void Queue(Component component) => waiting.Enqueue(component);

    /// <summary>Call before the target is cleared.</summary>
    public void Work()
    {
        for (var began = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(began) < Allowance && waiting.TryDequeue(out var next);)
        {
            assets.Clear();
            next.ListAssets(assets);
            foreach (var asset in assets)
                if (asset is Texture texture) gpu.Textures.Of(texture);
                else if (asset is Mesh mesh) gpu.Meshes.Of(mesh);
            if (next is MeshView { Mesh: not null } view) meshes.Rehearse(view);
        }
    }
}
