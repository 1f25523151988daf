namespace Zarelle.Content;

/// <summary>
/// A doll is modelled for close-ups, and a race has two of them, seen small. This thins her body, head and hair and whatever she puts on,
/// and thins them twice as far once she is so far from the camera that a pixel covers twice as much of her: the rival, mostly.
/// </summary>
public sealed class LightFigure(Doll doll, Camera? camera = null) : Component
{
    // Cloth lies close over skin, but nothing is near enough under her hair to show through.
    const float Tolerance = 0.016f, HairTolerance = 0.022f;

    /// <summary>From the camera, where the first copies come to about a pixel; she swaps back a little nearer, or a rival who keeps her
    /// distance would flicker between the two.</summary>
    const float Far = 21, Margin = 1;

    readonly HashSet<Mesh> thinned = [];
    readonly List<(MeshView View, Mesh Near, Mesh Far)> copies = [];
    bool isFar;

    public override void ListAssets(ICollection<Asset> assets)
    {
        foreach (var view in Parts())
        {
            var index = copies.FindIndex(copy => copy.View == view && (copy.Near == view.Mesh || copy.Far == view.Mesh));
            assets.Add(index >= 0 ? copies[index].Near : Lighter(view.Mesh!, view, 1));
            assets.Add(index >= 0 ? copies[index].Far : Lighter(view.Mesh!, view, 2));
        }
    }

    /// <summary>Again after each change of clothes.</summary>
    public void Apply()
    {
        foreach (var view in Parts().Where(view => !thinned.Contains(view.Mesh!)))
        {
            var (near, far) = (Lighter(view.Mesh!, view, 1), Lighter(view.Mesh!, view, 2));
            copies.RemoveAll(copy => copy.View == view);
            copies.Add((view, near, far));
            thinned.UnionWith([near, far]);
            view.Mesh = near;

            // Made aside now, so that she does not stop for it as she pulls away.
            far.PrepareSoon();
        }
    }

    protected override void OnPresentationStep()
    {
        if (camera is null) return;
        var distance = Vector3.Distance(camera.Object.Position, Object.Position);
        isFar = distance > (isFar ? Far - Margin : Far + Margin);
        foreach (var (view, near, far) in copies)
            if (view.Mesh == near || view.Mesh == far) view.Mesh = isFar ? far : near;
    }

    Mesh Lighter(Mesh mesh, MeshView view, float coarseness) =>
        mesh.Thinned(coarseness * (view == doll.HelmetHair || doll.HairStyles.Contains(view) ? HairTolerance : Tolerance));

    IEnumerable<MeshView> Parts() => doll.Outfit.GetAllBelow<MeshView>(includeInactive: true)
        .Concat([doll.Body, doll.Head, doll.HelmetHair, .. doll.HairStyles]);
}
