namespace Zarelle.Content;

/// <summary>
/// A doll is modelled for close-ups, and a race has two of them, seen small. This thins her body, her hair and whatever she puts on.
/// </summary>
public sealed class LightFigure(Doll doll) : Component
{
    // Cloth lies close over skin, but nothing is near enough under her hair to show through.
    const float Tolerance = 0.016f, HairTolerance = 0.022f;

    readonly HashSet<Mesh> thinned = [];

    public override void ListAssets(ICollection<Asset> assets)
    {
        foreach (var view in Parts()) assets.Add(Lighter(view));
    }

    /// <summary>Again after each change of clothes.</summary>
    public void Apply()
    {
        foreach (var view in Parts().Where(view => !thinned.Contains(view.Mesh!))) view.Mesh = Lighter(view);
        thinned.UnionWith(Parts().Select(view => view.Mesh!));
    }

    Mesh Lighter(MeshView view) =>
        view.Mesh!.Thinned(view == doll.HelmetHair || doll.HairStyles.Contains(view) ? HairTolerance : Tolerance);

    IEnumerable<MeshView> Parts() => doll.Outfit.GetAllBelow<MeshView>(includeInactive: true)
        .Concat([doll.Body, doll.HelmetHair, .. doll.HairStyles]);
}
