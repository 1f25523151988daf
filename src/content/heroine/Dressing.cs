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

    /// <summary>It is put at her feet, where a hairdo's own object stands.</summary>
    static readonly Template NewStyle = new("New style", root =>
    {
        root.Add(new DestroyOnTimerComplete { duration = 3 });
        foreach (var x in new[] { -1.1f, 1.1f }) root.Adopt(Effects.Sparkles.Sized(0.4f).Build()).LocalPosition = new(x, 3.2f, -0.9f);
        root.Adopt(Effects.Stars.Sized(0.45f).Build()).LocalPosition = new(0, 3.5f, 0.2f);
    });

    /// <summary>She is dressed as soon as she loads. Her skates show only outside, unless she is always on them.</summary>
    public static CharacterModuleDressUp AddOutfit(this Doll doll, bool alwaysSkating = false)
    {
        doll.Wear(FirstGarments.PlayShorts);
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

    /// <summary>
    /// For the splash: a scene that is still loading cannot read the save, and would mesh what she wears in its first frame.
    /// </summary>
    public static void PrepareSavedOutfit()
    {
        foreach (var worn in CharacterModuleDressUp.SavedOutfit() ?? FirstGarments.DefaultOutfit.Select(Collection.AsWorn))
            Resources.Find<Template>(Collection.PathOf(worn.category, worn.prefabName))?.PrepareSoon();
    }

    /// <summary>Also gives her the face paint and hair colour that were saved.</summary>
    public static HairStyleManager AddHairStyles(this Doll doll)
    {
        var paint = doll.Paint = new Paintwork(doll);
        var animator = doll.Hair.With(new HairChange(doll)).Add(new Animator());
        return doll.Model.Child("Hair styles", Anatomy.HeadCentre).Add(new HairStyleManager
        {
            hairObj = doll.Hair, helmetHairstyle = doll.HelmetHair.Object, animator = animator,
            hairStyles = [.. doll.HairStyles.Select((view, i) => Style(view, (HairStyleName)i))],
            cleanUpHairStyle = Style(doll.BathHair, HairStyleName.Regular),
            FXOnHairStyleTransitionComplete = NewStyle,
        });

        HairStyle Style(MeshView view, HairStyleName name) => view.Object.Add(new HairStyle
        {
            hairStyleName = name, skinnedMesh = view, cloth = doll.HairSway, animator = animator, hairTexture = Paintwork.Dye,
            paintObjects = [paint.Hair], paintableComponents = [paint.HairArea], animatorController = HairChange.Controller,
            boxCollider = view.Object.Add(new BoxCollider
            {
                Centre = Anatomy.HeadCentre + new Vector3(0, 0.3f, 0), Size = new(2.8f, 1.8f, 2.4f), IsTrigger = true, SeenByRays = false,
                Enabled = false,
            }),
        });
    }
}
