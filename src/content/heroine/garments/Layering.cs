using Kind = Zarelle.Game.DressUpCategorySubType;
using Slot = Zarelle.Game.DressUpCategoryType;

namespace Zarelle.Content;

/// <summary>
/// Makes a worn garment give way to what is worn over it: puffs and bows lie flat under a coat, trousers tuck into boots,
/// and shoes vanish in skates.
/// </summary>
public sealed class Layering(Garment garment, MeshView view) : Component
{
    const int UnderCoat = 0, InBoots = 1;
    const float Room = 0.028f, BootTop = 0.46f;

    static readonly Shape Trunk = Clay.Blend(0.05f, Anatomy.Torso, Clay.Limb(Anatomy.Shoulder, 0.135f, Anatomy.Wrist, 0.1f).Mirror());
    static readonly Shape Shins = Clay.Limb(Anatomy.Knee, 0.17f, Anatomy.Ankle, 0.13f).Mirror();

    Wearer? wearer;

    /// <summary>Both or none, since each count of blend shapes is another shader to compile.</summary>
    public static (string, Func<Vector3, Vector3>)[] MorphsFor(Garment garment) =>
        HasLegs(garment) || GoesUnderCoats(garment) ? [("Under a coat", PressedByCoat), ("In boots", PressedByBoots)] : [];

    public static bool HasLegs(Garment garment) =>
        garment.Kind is Kind.Shorts or Kind.Pants or Kind.Leggings or Kind.Overall or Kind.Onesie;

    protected override void OnStep()
    {
        if (wearer == null && view.Rig is { } rig) wearer = rig.Object.Get<Wearer>() ?? rig.Object.Add(new Wearer());
        if (wearer != null && garment != FirstGarments.PlayShorts) wearer[garment.Slot] = view;
    }

    protected override void OnLateStep()
    {
        if (wearer == null) return;
        var skating = wearer.Has(Slot.LowerBody3);
        if (GoesUnderCoats(garment)) view.BlendWeights[UnderCoat] = wearer.Has(Slot.UppderBody2) ? 1 : 0;
        if (HasLegs(garment)) view.BlendWeights[InBoots] = skating || wearer[Slot.LowerBody2]?.Mesh?.Bounds.Max.Y > BootTop ? 1 : 0;
        if (garment.Slot == Slot.LowerBody2) view.Enabled = !skating;
        if (garment == FirstGarments.PlayShorts)
            view.Enabled = !wearer.Has(Slot.LowerBody1) && !wearer.Has(Slot.FullBody) && !wearer.Has(Slot.FullBodyOnly);
    }

    protected override void OnDisabled()
    {
        if (wearer != null && wearer[garment.Slot] == view) wearer[garment.Slot] = null;
    }

    static bool GoesUnderCoats(Garment garment) => garment.Slot is Slot.FullBody or Slot.UpperBody1 or Slot.LowerBody1;

    static Vector3 PressedByCoat(Vector3 p) => Pressed(p, Trunk, 0.04f, Maths.Smooth(Tailor.CoatHem - 0.22f, Tailor.CoatHem + 0.02f, p.Y));

    // Tails hang as low, but well behind her.
    static Vector3 PressedByBoots(Vector3 p) => Pressed(p, Shins, 0.022f, p.Z < 0.4f ? Maths.Smooth(0.64f, 0.52f, p.Y) : 0);

    /// <summary>What was further out stays further out, so trims still show where a coat is open.</summary>
    static Vector3 Pressed(Vector3 p, Shape body, float untouched, float share)
    {
        var excess = share > 0 ? body.Distance(p) - untouched : 0;
        return excess > 0 ? p - body.NormalAt(p) * share * (excess - Room * excess / (excess + Room)) : p;
    }

    /// <summary>What is showing on one rig, by slot.</summary>
    sealed class Wearer : Component
    {
        readonly MeshView?[] worn = new MeshView?[(int)Slot.Face + 1];

        public MeshView? this[Slot slot]
        {
            get => worn[(int)slot];
            set => worn[(int)slot] = value;
        }

        public bool Has(Slot slot) => this[slot] != null;
    }
}
