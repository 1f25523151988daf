using System.Runtime.CompilerServices;

namespace Zarelle.Desktop;

/// <summary>The graphics card's copy of an asset.</summary>
abstract class Upload
{
    public long LastUsed { get; set; }

    public abstract void Free();
}

/// <summary>Keeps a copy of each asset in use, and frees it once the asset is collected or has long gone undrawn.</summary>
sealed class Uploads<TAsset, TUpload>(Func<TAsset, TUpload> upload) where TAsset : Asset where TUpload : Upload
{
    const int FramesKeptUnused = 3 * 60 * Time.StepsPerSecond;

    readonly ConditionalWeakTable<TAsset, TUpload> byAsset = [];
    readonly List<(WeakReference<TAsset> Asset, TUpload Upload)> all = [];
    long frame;

    public bool Has(TAsset asset) => byAsset.TryGetValue(asset, out _);

    public void Keep(TAsset? asset)
    {
        if (asset is not null && byAsset.TryGetValue(asset, out var found)) found.LastUsed = frame;
    }

    public TUpload Of(TAsset asset)
    {
        if (!byAsset.TryGetValue(asset, out var found))
        {
            byAsset.Add(asset, found = upload(asset));
            all.Add((new WeakReference<TAsset>(asset), found));
        }
        found.LastUsed = frame;
        return found;
    }

    /// <summary>Looks at one copy a frame, so that freeing never comes in a burst.</summary>
    public void EndFrame()
    {
        frame++;
        if (all.Count == 0) return;
        var index = (int)(frame % all.Count);
        var (reference, copy) = all[index];
        if (reference.TryGetTarget(out var asset) && frame - copy.LastUsed < FramesKeptUnused) return;
        if (asset is not null) byAsset.Remove(asset);
        copy.Free();
        all.RemoveAt(index);
    }
}
