/*
 * Fills two parents with a clothing and a hair template when first enabled, each looked up by a
 * folder plus an enum name. Replace clears the parent and spawns the new object, and the clothing
 * is then bound to the given skeleton.
 */
namespace Zarelle.Game;

public enum Clothes
{
    /// <summary>
    /// These names form the end of a resource path, as in GirlCharacter/Clothes/Clothing1, so
    /// renaming one changes what is loaded.
    /// </summary>
    Clothing1, Clothing2, Clothing3, BabiRigForIK2ArmatureWithAnimation, BabiRigForIK2NoArmature, BabiRigForIK2ArmatureNoAnimation,
}

public enum HairStyles { HairStyle1, HairStyle2 }

/// <summary>Puts trial clothing and hair on a skeleton, by resource path.</summary>
public sealed class DynamicMeshLoading : Component
{
    public Clothes initialCloth;
    public HairStyles initialHair;
    public string clothPath = "GirlCharacter/Clothes/", hairPath = "GirlCharacter/HairStyles/";
    public Rig boneData = null!;
    public SceneObject clothParent = null!, hairStyleParent = null!;

    protected override void OnFirstEnabled()
    {
        Replace(clothParent, clothPath + initialCloth, "Clothing")?.GetBelow<MeshView>()?.Rig = boneData;
        Replace(hairStyleParent, hairPath + initialHair, "HairStyle");
    }

    static SceneObject? Replace(SceneObject parent, string path, string what)
    {
        // Old children go before the lookup, so a path that finds nothing leaves the parent empty
        // and gives null.
        parent.DestroyChildren();
        var made = Resources.Find<Template>(path)?.Spawn(parent);
        if (made == null) Log.Error($"Cannot retrieve the prefab of {what}. Prefab not found. path = {path}");
        else made.Name += "Dynamic";
        return made;
    }
}
