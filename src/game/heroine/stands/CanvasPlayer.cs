namespace Zarelle.Game;

/// <summary>A still copy of her, in the saved hair style and outfit.</summary>
public sealed class CanvasPlayer : Component
{
    public CharacterModuleDressUp dressUpModule = null!;
    public HairStyleManager hairStyleManager = null!;

    protected override void OnFirstEnabled()
    {
        hairStyleManager.Init();
        hairStyleManager.DisableHairCloth();
        dressUpModule.Init();
        dressUpModule.DisableCloth();
    }
}

/// <summary>A skeleton that loose garments can be bound to.</summary>
public sealed class BathSkeleton : Component
{
    public Rig? boneData;

    public void Init(SceneObject garments)
    {
        garments.SetParent(Object);
        if (boneData == null) return;
        foreach (var child in garments.Children) child.Get<DressUpObject>()?.SetBoneData(boneData);
    }
}
