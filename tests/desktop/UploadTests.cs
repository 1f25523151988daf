/*
 * Checks that Uploads frees the copies of collected meshes at the first EndFrame after a full
 * collection, and keeps the copy of a mesh still in use.
 */
using System.Runtime.CompilerServices;

namespace Zarelle.Desktop.Tests;

public class UploadTests
{
    sealed class Copy(List<Copy> freed) : Upload
    {
        public override void Free() => freed.Add(this);
    }

    /// <summary>
    /// Inlining could leave a mesh referenced from the test's own frame, and the collection would
    /// then miss it.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void UseAndDrop(Uploads<Mesh, Copy> uploads, int count)
    {
        for (var i = 0; i < count; i++) uploads.Of(new Mesh(default, () => new MeshData([], [])));
    }

    [Fact]
    public void A_scenes_worth_of_copies_is_freed_in_the_first_frame_after_a_full_collection_and_the_living_are_kept()
    {
        var freed = new List<Copy>();
        var uploads = new Uploads<Mesh, Copy>(_ => new Copy(freed));
        var kept = new Mesh(default, () => new MeshData([], []));
        var keptCopy = uploads.Of(kept);
        UseAndDrop(uploads, 200);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        uploads.EndFrame();

        Assert.Equal(200, freed.Count);
        Assert.DoesNotContain(keptCopy, freed);
        // This late use of kept also holds the mesh alive through the collection above.
        Assert.Same(keptCopy, uploads.Of(kept));
    }
}
