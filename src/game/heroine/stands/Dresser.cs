/*
 * Holds three small test-scene components that don't call one another. Dresser spawns a garment
 * through the dress-up module onto a holder, DressUpController switches between objects already in
 * the scene, and DresserItemMesh copies a garment's mesh and material onto its own view.
 */
namespace Zarelle.Game;

/// <summary>A stand for looking at one garment in a test scene.</summary>
public sealed class Dresser : Component
{
    public static Dresser instance = null!;

    public SceneObject itemHolder = null!;
    public Rig? boneData;

    List<DressUpItemData> itemsData = [];

    public void Init(List<DressUpItemData> items)
    {
        itemsData = items;
        // The item at index 1 is the one shown. With fewer than two items nothing is spawned, and
        // the holder is left as it is.
        if (itemsData.Count >= 2) SpawnItem(itemsData[1]);
    }

    /// <summary>
    /// Init runs again on the stored list, so the garment that returns is once more the one at
    /// index 1.
    /// </summary>
    public void SpawNextItem()
    {
        RemoveAllItems();
        Init(itemsData);
    }

    public void SpawnItem(DressUpItemData item)
    {
        // The holder is cleared before the new garment is loaded, so a failed load leaves it
        // empty.
        RemoveAllItems();
        if (CharacterModuleDressUp.instance.SpawnDressUpItem(item) is not { } garment) return;
        itemHolder.Adopt(garment.Object);
        if (boneData != null) garment.SetBoneData(boneData);
    }

    public void RemoveAllItems() => itemHolder.DestroyChildren();

    protected override void OnLoad() => instance = this;
}

/// <summary>Shows one of some ready-made outfits and hair styles in a test scene.</summary>
public sealed class DressUpController : Component
{
    public List<SceneObject> clothes = [], hairStyles = [];
    public SceneObject defaultClothes = null!, defaultHairStyle = null!;

    /// <summary>
    /// The index must lie within the list, or the indexer throws.
    /// </summary>
    public void SetClothes(int index) => ShowOnly(clothes[index], clothes);
    public void SetHair(int index) => ShowOnly(hairStyles[index], hairStyles);

    protected override void OnFirstEnabled()
    {
        ShowOnly(defaultClothes, clothes);
        ShowOnly(defaultHairStyle, hairStyles);
    }

    static void ShowOnly(SceneObject chosen, List<SceneObject> all)
    {
        // The chosen object may be in the list, so it has to be switched on after the rest go off.
        // A default that is not in the list works as well.
        all.ForEach(other => other.Active = false);
        chosen.Active = true;
    }
}

/// <summary>Shows a garment's mesh with no bones, and fits a collider to it.</summary>
public sealed class DresserItemMesh : Component
{
    public MeshView meshRenderer = null!;
    public BoxCollider boxCollider = null!;

    /// <summary>
    /// A garment without a mesh has default RestBounds, so the collider gets those values too.
    /// </summary>
    public void Init(DressUpObject garment)
    {
        (meshRenderer.Mesh, meshRenderer.Material) = (garment.skinnedMeshRenderer.Mesh, garment.skinnedMeshRenderer.Material);
        (boxCollider.Centre, boxCollider.Size) = (garment.RestBounds.Centre, garment.RestBounds.Size);
    }
}
