using System.Runtime.InteropServices;

namespace Zarelle.Desktop;

/// <summary>Keeps the process small. Pixels and uploads lie outside the collector's heap, so nothing else would hurry to free them.</summary>
public static class Footprint
{
    /// <summary>Call before anything is painted.</summary>
    public static void ReturnLargeBlocks()
    {
        const int MapThreshold = -3, Large = 128 * 1024;

        // Left to itself the GNU allocator raises this threshold, and then keeps every freed picture.
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), nameof(mallopt), out _))
            _ = mallopt(MapThreshold, Large);
    }

    /// <summary>Call once the run has started. The pause falls behind the splash or the cover.</summary>
    public static void CollectAfterEachScene() =>
        Scenes.Loaded += static _ => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    [DllImport("libc")]
    static extern int mallopt(int setting, int value);
}
