using System.Runtime;
using System.Runtime.InteropServices;

namespace Zarelle.Desktop;

/// <summary>
/// Keeps the process small. Pixels and uploads lie outside the collector's heap, so nothing else would hurry to free them.
/// </summary>
public static class Footprint
{
    static bool HasGnuAllocator =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), nameof(malloc_trim), out _);

    /// <summary>Call before the workers start: each thread that asks for memory while others do may be given an arena of its own.</summary>
    public static void ReturnLargeBlocks()
    {
        const int TrimThreshold = -1, MapThreshold = -3, ArenaLimit = -8, Large = 128 << 10, FrameScratch = 48 << 20, Arenas = 2;
        if (!HasGnuAllocator) return;

        // Each arena keeps what its threads freed, and making the art and compiling the shaders take many threads at once.
        _ = mallopt(ArenaLimit, Arenas);

        // Left to itself the allocator raises this threshold, and then keeps every freed picture.
        _ = mallopt(MapThreshold, Large);

        // The software renderer frees tens of megabytes after each frame, and must find them still there for the next.
        _ = mallopt(TrimThreshold, FrameScratch);
    }

    /// <summary>Each collection would make the logo stumble, and there is room to spare until the rest of the art is made.</summary>
    public static void PutOffCollecting()
    {
        const long Garbage = 190 << 20, OfWhichLarge = 90 << 20;
        if (GCSettings.LatencyMode != GCLatencyMode.NoGCRegion) _ = GC.TryStartNoGCRegion(Garbage, OfWhichLarge);
    }

    /// <summary>Call once the run has started. The pause falls behind the cover.</summary>
    public static void CollectAfterEachScene(Run run)
    {
        var isWatching = false;
        Scenes.Loaded += loaded =>
        {
            if (isWatching)
            {
                Collect();
                return;
            }

            // Nothing covers the cut from the splash, whose logo would stand still for the pause. The first scene after it has by now
            // handed the rest of the art to the workshop, and the collection that follows that frees the splash too.
            isWatching = true;
            // On a worker, since starting it compiles its machinery in the step that shows the title.
            _ = Task.Run(() => CollectOnceTheArtIsMade(run));
        };
    }

    /// <summary>
    /// Making the art at launch leaves tens of megabytes of garbage, which would stay until the first change of scene. Only a
    /// compacting collection gives the room back; it costs one pause, where a collection beside play would free nothing.
    /// </summary>
    static async Task CollectOnceTheArtIsMade(Run run)
    {
        if (run.Workshop is not { } workshop) return;
        var warmer = run.Outside.Warmer;
        // Play soon asks for more, so the quiet moments are short.
        while (!workshop.IsIdle || warmer?.IsIdle == false) await Task.Delay(100);
        Collect();
    }

    static void Collect()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (HasGnuAllocator) _ = Task.Run(() => malloc_trim(0));
    }

    [DllImport("libc")]
    static extern int mallopt(int setting, int value);

    [DllImport("libc")]
    static extern int malloc_trim(nint spare);
}
