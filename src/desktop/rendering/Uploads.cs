using System.Runtime.CompilerServices;

namespace Zarelle.Desktop;

/// <summary>The graphics card's copy of an asset.</summary>
abstract class Upload
{
    public abstract void Free();
}

/// <summary>Keeps a copy of each asset that has been used, until the asset is collected or put away.</summary>
sealed class Uploads<TAsset, TUpload>(Func<TAsset, TUpload> upload) where TAsset : Asset where TUpload : Upload
{
    const int CheckedEachFrame = 16;

    readonly ConditionalWeakTable<TAsset, TUpload> byAsset = [];
    readonly List<(WeakReference<TAsset> Asset, TUpload Upload)> all = [];
    int next, collections;

    public bool Has(TAsset asset) => byAsset.TryGetValue(asset, out _);

    public TUpload Of(TAsset asset)
    {
        if (byAsset.TryGetValue(asset, out var found)) return found;
        byAsset.Add(asset, found = upload(asset));
        all.Add((new WeakReference<TAsset>(asset), found));
        return found;
    }

    public void Forget(TAsset asset)
    {
        var copy = Of(asset);
        byAsset.Remove(asset);
        copy.Free();
        all.RemoveAt(all.FindIndex(entry => entry.Upload == copy));
    }

    /// <summary>
    /// Looks at a few copies a frame, so that freeing never comes in a burst, but at all of them after any full collection, such as the
    /// one behind the cover at a change of scene: a few a frame would keep the last scene's art until well into the next.
    /// </summary>
    public void EndFrame()
    {
        var checks = collections == (collections = GC.CollectionCount(GC.MaxGeneration)) ? CheckedEachFrame : all.Count;
        for (var i = 0; i < checks && all.Count > 0; i++)
        {
            next = (next + 1) % all.Count;
            if (all[next].Asset.TryGetTarget(out var asset) && asset is not Texture { IsPutAway: true }) continue;
            if (asset is not null) byAsset.Remove(asset);
            all[next].Upload.Free();
            all.RemoveAt(next--);
        }
    }
}
