namespace Zarelle.Content;

/// <summary>
/// A doll is modelled for close-ups, and a race has two of them, seen small. This thins her body, her hair and whatever she puts on.
/// </summary>
public sealed class LightFigure(Doll doll) : Component
{
    const float Tolerance = 0.016f;

    readonly HashSet<Mesh> thinned = [];

    public override void ListAssets(ICollection<Asset> assets)
    {
        foreach (var view in Parts()) assets.Add(view.Mesh!.Thinned(Tolerance));
    }

    /// <summary>Again after each change of clothes.</summary>
    public void Apply()
    {
        foreach (var view in Parts().Where(view => !thinned.Contains(view.Mesh!))) view.Mesh = view.Mesh!.Thinned(Tolerance);
        thinned.UnionWith(Parts().Select(view => view.Mesh!));
    }

    IEnumerable<MeshView> Parts() => doll.Outfit.GetAllBelow<MeshView>(includeInactive: true)
        .Concat([doll.Body, doll.HelmetHair, .. doll.HairStyles]);
}
