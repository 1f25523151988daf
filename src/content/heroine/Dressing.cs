using Slot = Zarelle.Game.DressUpCategoryType;

namespace Zarelle.Content;

/// <summary>Puts a doll under the rules that dress her and do her hair from the saved data.</summary>
public static class Dressing
{
    const Slot Skates = Slot.LowerBody3;

    static readonly (Slot, Slot)[] Clashes =
    [
        (Slot.FullBody, Slot.UpperBody1), (Slot.FullBody, Slot.LowerBody1), (Slot.FullBodyOnly, Slot.FullBody),
        (Slot.FullBodyOnly, Slot.UpperBody1), (Slot.FullBodyOnly, Slot.UppderBody2), (Slot.FullBodyOnly, Slot.LowerBody1),
    ];

    /// <summary>She is dressed as soon as she loads. Her skates show only outside, unless she is always on them.</summary>
    public static CharacterModuleDressUp AddOutfit(this Doll doll, bool alwaysSkating = false)
    {
        List<CategoryContainers> slots = [.. Enum.GetValues<Slot>().Select(slot =>
            new CategoryContainers(slot, doll.Outfit.Child(slot.ToString(), active: slot != Skates || alwaysSkating)))];
        return doll.Model.Child("Wardrobe module").Add(new CharacterModuleDressUp
        {
            isPlayer = true, isInstance = true, initOnAwake = true, boneData = doll.Rig, fxOnItemEquip = Effects.Sparkles,
            hairObj = doll.Hair, helmetHairstyle = doll.HelmetHair.Object, faceObj = slots[(int)Slot.Face].container,
            categoryContainers = slots, insideAndOutsideContainers = [slots[(int)Skates]],
            defaultDressUpDataSet = [.. FirstGarments.DefaultOutfit.Select(Collection.AsWorn)],
            hairstyleException = [.. Collection.All.Where(garment => garment.Kind == DressUpCategorySubType.Hats).Select(hat => hat.Name)],
            incompatibleCategories = [.. Clashes.Concat(Clashes.Select(pair => (pair.Item2, pair.Item1)))
                .GroupBy(pair => pair.Item1, pair => pair.Item2).Select(clash => new IncompatibleCategories(clash.Key, [.. clash]))],
        });
    }

    /// <summary>Also gives her the face paint and hair colour that were saved.</summary>
    public static HairStyleManager AddHairStyles(this Doll doll)
    {
        var paint = doll.Paint = new Paintwork(doll);
        var animator = doll.Hair.Add(new Animator());
        return doll.Model.Child("Hair styles", Anatomy.HeadCentre).Add(new HairStyleManager
        {
            hairObj = doll.Hair, helmetHairstyle = doll.HelmetHair.Object, animator = animator,
            hairStyles = [.. doll.HairStyles.Select((view, i) => Style(view, (HairStyleName)i))],
            cleanUpHairStyle = Style(doll.BathHair, HairStyleName.Regular),
            FXOnHairStyleTransitionComplete = Effects.Sparkles,
        });

        HairStyle Style(MeshView view, HairStyleName name) => view.Object.Add(new HairStyle
        {
            hairStyleName = name, skinnedMesh = view, cloth = doll.HairSway, animator = animator, hairTexture = view.Material.Texture,
            paintObjects = [paint.Hair], paintableComponents = [paint.HairArea],
            boxCollider = view.Object.Add(new BoxCollider
            {
                Centre = Anatomy.HeadCentre + new Vector3(0, 0.3f, 0), Size = new(2.8f, 1.8f, 2.4f), IsTrigger = true, SeenByRays = false, Enabled = false,
            }),
        });
    }
}
