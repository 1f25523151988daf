/*
 * Handles a single spawned garment: its print, its colour shift, its cloth and the skeleton that
 * it follows. InitTexture prepares it for a wearer, while Init first stores the item data for a
 * display copy. Clicking through to EquipItem needs that item data, because it hands it to the
 * wearer's module and then darkens this copy.
 */
namespace Zarelle.Game;

/// <summary>One copy of a garment, worn or on display.</summary>
public sealed class DressUpObject : Component
{
    public const string EquipCountKey = "DressUpEquipCount";

    const string TextureFolder = "DressUpTextures/";

    /// <summary>The name of its print.</summary>
    public string? texture;

    public MeshView skinnedMeshRenderer = null!;
    public MeshClippingMask? meshClippingMask;

    /// <summary>What makes it swing, if anything does.</summary>
    public Component? clothObj;

    public Vector4 HSLAAdjust, originalHSLAAdjust;
    public float scaleFactor = 1, giftboxOffset;
    public Vector3 priceOffset, newNotificationOffset;
    public DressUpItemData itemData = null!;
    public bool isEquiped;

    /// <summary>Where it sits on a wearer who stands at the origin.</summary>
    public Bounds RestBounds => skinnedMeshRenderer.Mesh?.Bounds ?? default;

    public void Init(DressUpItemData item)
    {
        itemData = item;
        InitTexture();
    }

    public void InitTexture()
    {
        LoadTexture();
        InitHSLA();
        EnableCloth();
    }

    /// <summary>
    /// A missing print is logged and gives false, with the material left as it was, so the garment
    /// can still be shown.
    /// </summary>
    public bool LoadTexture()
    {
        if (texture is null) Log.Warning("DressUpObject:::LoadTexture() Texture is not assigned " + Object.Name);
        else if (Resources.Find<Texture>(TextureFolder + texture) is not { } print)
            Log.Error($"DressUpObject:::LoadTexture() LOAD FAIL. Texture not found. path = {TextureFolder}{texture}");
        else
        {
            skinnedMeshRenderer.Material = skinnedMeshRenderer.Material with { Decal = print };
            return true;
        }
        return false;
    }

    /// <summary>
    /// The starting shift is remembered so that SetOriginalHSLA can undo the darkening from
    /// SetConsumed.
    /// </summary>
    public void InitHSLA() => SetHSLAValue(originalHSLAAdjust = HSLAAdjust);
    public void SetHSLAValue(Vector4 value) => skinnedMeshRenderer?.HslaShift = value;
    public void SetOriginalHSLA() => SetHSLAValue(originalHSLAAdjust);

    /// <summary>Darkens the wardrobe's copy of what she is wearing.</summary>
    public void SetConsumed()
    {
        // Z alone changes, so a shift of (0.1, 0, 0, 0) becomes (0.1, 0, -1, 0) and the other
        // parts survive.
        SetHSLAValue(skinnedMeshRenderer.HslaShift with { Z = -1 });
        isEquiped = true;
        DresserScrollable.instance.ActivateRemoveButton();
    }

    public void EquipItem()
    {
        // The count stops at the largest integer instead of wrapping round to a negative number.
        SavedData.SetInt(EquipCountKey, MathUtils.AddSaturating(SavedData.GetInt(EquipCountKey, 0), 1));
        CharacterModuleDressUp.instance.ApplyDressUpData(itemData);
        SetConsumed();
    }

    public void InitMeshClippingMask(UiRect plane) => meshClippingMask?.Init(plane, skinnedMeshRenderer);
    /// <summary>
    /// Zero switches clipping off and any other value switches it on; the size of the value does
    /// not matter.
    /// </summary>
    public void SetClippingValue(float value) => meshClippingMask?.clippingActive = value != 0;

    public void EnableCloth() => clothObj?.Enabled = true;
    public void DisableCloth() => clothObj?.Enabled = false;

    public void SetBoneData(Rig wearer)
    {
        // Inactive meshes are bound too, so that they already follow the skeleton if they are
        // switched on later.
        foreach (var view in Object.GetAllBelow<MeshView>(includeInactive: true)) view.Rig = wearer;
    }
}
