namespace Zarelle.Game;

/// <summary>Shows a garment that nobody wears, centred on its holder and as large as fits.</summary>
public sealed class GarmentDisplay : Component
{
    public SceneObject holder = null!;

    /// <summary>Of the garment's longer side, in the holder's units.</summary>
    public float size = 1;

    /// <summary>What the garment is shown on, in the garment's own space.</summary>
    public Template? stand;

    DressUpObject? shown;

    public override void ListAssets(ICollection<Asset> assets)
    {
        if (stand is not null) assets.Add(stand);
    }

    public void InitAsVisual(DressUpItemData item)
    {
        if (shown != null) shown.Object.Destroy();
        shown = CharacterModuleDressUp.instance.SpawnDressUpItem(item);
        if (shown == null || shown.skinnedMeshRenderer.Mesh is not { Bounds: var bounds }) return;
        var scale = size / MathF.Max(bounds.Size.X, bounds.Size.Y);
        holder.Adopt(shown.Object);
        stand?.Spawn(shown.Object);
        (shown.Object.LocalPosition, shown.Object.LocalScale) = (-bounds.Centre * scale, new Vector3(scale));
    }
}
