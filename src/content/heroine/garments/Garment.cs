namespace Zarelle.Content;

/// <summary>Something to wear: one mesh on her bones, modelled where it sits on her at rest.</summary>
public sealed class Garment
{
    static readonly Material Cloth = new() { Gloss = 0.03f }, Polished = new() { Gloss = 0.15f };

    /// <param name="print">Shown on the pieces that are <see cref="Tailor.Printed"/>.</param>
    public Garment(
        string name, DressUpCategoryType slot, DressUpCategorySubType kind, Piece[] pieces, Texture? print = null, int triangles = 4000)
    {
        (Name, Slot, Kind) = (name, slot, kind);
        var onHead = slot is DressUpCategoryType.Helmets or DressUpCategoryType.Face;
        Mesh = new Sculpture(triangles, [.. pieces.Select(piece => piece with { Cell = piece.Cell ?? 0.022f })])
        {
            Skinning = onHead ? Anatomy.OnHead : Anatomy.Flesh, ShadedBy = onHead ? null : Anatomy.Skull, ShadeReach = 0.14f, Shade = 0.75f,
        }.ToMesh();
        Material = (onHead || kind == DressUpCategorySubType.Shoes ? Polished : Cloth) with { Decal = print };
    }

    public string Name { get; }
    public DressUpCategoryType Slot { get; }
    public DressUpCategorySubType Kind { get; }
    public Mesh Mesh { get; }
    public Material Material { get; }

    /// <summary>Whether it covers her crown, so that her bunches are tied lower while she wears it.</summary>
    public bool CoversCrown { get; init; }

    /// <summary>Shows it on an object: as it was modelled, or worn once the view has a rig.</summary>
    public MeshView AddTo(SceneObject thing, Rig? rig = null)
    {
        if (CoversCrown) thing.Add(new HairTuck());
        return thing.Add(new MeshView(Mesh, Material) { Rig = rig });
    }
}
