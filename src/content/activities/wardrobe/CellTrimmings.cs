using System.Runtime.CompilerServices;

namespace Zarelle.Content;

/// <summary>Gives a cell its hanger or its shelf, a tick while it is worn, and a padlock while it is locked with no price.</summary>
sealed class CellTrimmings(DresserItem cell, SceneObject support, SceneObject tick, SceneObject padlock) : Component
{
    /// <summary>
    /// How far a face may turn from the cameras before it is left out of a rail's copy. Nothing on the screen is seen from more than
    /// about 38 degrees off the way they look, which keeps faces turned away by less than 49 degrees facing away: the card culls them.
    /// </summary>
    const float Unseen = 0.75f;

    /// <summary>How far the copy of what she wears is lifted towards white.</summary>
    const float Worn = 0.58f;

    static readonly ConditionalWeakTable<Garment, Mesh> Still = [];

    Task making = Task.CompletedTask;
    MeshClippingMask? supportClip;

    public override void ListAssets(ICollection<Asset> assets)
    {
        assets.Add(WardrobeArt.Hanger);
        assets.Add(WardrobeArt.Shelf);
    }

    protected override void OnFirstEnabled()
    {
        Enabled = cell.dressUpObject != null;
        if (cell.dressUpObject is not { } garment) return;
        var kind = cell.itemData.dressUpData.subType;
        var wrapped = cell.gift.gift.Active;
        var half = wrapped ? 0.8f : garment.RestBounds.Size.Y * garment.scaleFactor / 2;
        var stands = wrapped || WardrobeCells.StandsOnShelf(kind);
        support.Model(stands ? WardrobeArt.Shelf : WardrobeArt.Hanger).LocalPosition = new(0, stands ? -half : half, 0);
        supportClip = support.Add(new MeshClippingMask());
        if (kind == DressUpCategorySubType.Shoes) cell.itemHolder.LocalEuler = new(-8, 38, 0);
        tick.LocalPosition = padlock.LocalPosition = garment.priceOffset + new Vector3(25, 0, 0);

        // Drawing a garment that is not made yet would hold up the frame, so it comes a moment late instead.
        var made = Collection.Named(cell.itemData.dressUpData.prefabName!);
        making = GarmentPress.Make(made);
        var away = Vector3.Transform(Vector3.UnitZ, Quaternion.Conjugate(garment.Object.Rotation));
        garment.skinnedMeshRenderer.Mesh = Still.GetValue(made, _ => new Mesh(made.Mesh.Bounds, () => Facing(made.StillMesh.Data, away))
        {
            IsQuickToMake = true,
        });
        OnPresentationStep();
    }

    protected override void OnPresentationStep()
    {
        // Hangers out of the window would cost a draw each, as the garments under them would.
        if (supportClip is { clippingPlane: null } && cell.dressUpObject?.meshClippingMask?.clippingPlane is { } plane)
            supportClip.Init(plane, supportClip.Object.Require<MeshView>());
        if (cell.itemHolder != null) cell.itemHolder.Active = making.IsCompleted;
        tick.Active = cell.dressUpObject is { isEquiped: true };
        // The rules darken the copy of what she wears, which reads as a muddy garment of another colour. Lifted instead towards white,
        // keeping its own hue, saturation and opacity, it reads beside its tick as the one she has on. Only a fresh darkening is lifted.
        if (cell.dressUpObject is { isEquiped: true, skinnedMeshRenderer: { HslaShift.Z: < 0 } worn })
            worn.HslaShift = worn.HslaShift with { Z = Worn };
        padlock.Active = cell.itemData.lockData.IsLocked && !cell.purchaseButton.Object.Active && !cell.gift.gift.Active;
    }

    /// <summary>Without the faces that turn from the cameras further than <see cref="Unseen"/>.</summary>
    static MeshData Facing(MeshData mesh, Vector3 away)
    {
        var (vertices, kept) = (mesh.Vertices, new List<int>(mesh.Indices.Length));
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[mesh.Indices[i]].Position, vertices[mesh.Indices[i + 1]].Position, vertices[mesh.Indices[i + 2]].Position);
            if (Vector3.Dot(Vector3.Normalize(Vector3.Cross(b - a, c - a)), away) > Unseen) continue;
            kept.AddRange(mesh.Indices.AsSpan(i, 3));
        }
        return mesh with { Indices = [.. kept] };
    }
}
