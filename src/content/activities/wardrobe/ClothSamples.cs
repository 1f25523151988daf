namespace Zarelle.Content;

/// <summary>
/// Never shown. Loading draws each once, so that no shader is compiled as a tab opens or a garment goes on.
/// A software renderer compiles anew for each way of sampling a print, too.
/// </summary>
static class ClothSamples
{
    static readonly Texture[] Prints = [Collection.Plain, Painting.Tile(4, _ => { })];

    /// <summary>Without blend shapes, and with them.</summary>
    static readonly Garment[] Cuts = [FirstGarments.ButterBow, FirstGarments.DaisyDress];

    public static void AddTo(SceneObject parent, Rig wearer)
    {
        var samples = parent.Child("Samples", active: false);
        foreach (var cut in Cuts)
            foreach (var print in Prints)
            {
                var cloth = cut.Material with { Decal = print };
                samples.With(new MeshView(cut.Mesh, cloth)).With(new MeshView(cut.Mesh, cloth) { Rig = wearer })
                    .Add(new MeshView(cut.Mesh, cloth) { HslaShift = new(0, 0, -1, 0) });
            }
    }
}
