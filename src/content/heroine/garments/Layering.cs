using Slot = Zarelle.Game.DressUpCategoryType;

namespace Zarelle.Content;

/// <summary>Makes a worn garment give way to what is worn over it: puffs and bows lie flat under a coat, and shoes vanish in skates.</summary>
public sealed class Layering(Slot slot, MeshView view) : Component
{
    const float Untouched = 0.04f, Room = 0.028f;

    static readonly Shape UnderCoat = Clay.Blend(0.05f, Anatomy.Torso, Clay.Limb(Anatomy.Shoulder, 0.135f, Anatomy.Wrist, 0.1f).Mirror());

    Wearer? wearer;

    public static bool GoesUnderCoats(Slot slot) => slot is Slot.FullBody or Slot.UpperBody1 or Slot.LowerBody1;

    /// <summary>Where a point of cloth lies under a coat. What was further out stays further out, so trims still show.</summary>
    public static Vector3 Pressed(Vector3 p)
    {
        var covered = Maths.Smooth(Tailor.CoatHem - 0.22f, Tailor.CoatHem + 0.02f, p.Y);
        var excess = covered > 0 ? UnderCoat.Distance(p) - Untouched : 0;
        return excess > 0 ? p - UnderCoat.NormalAt(p) * covered * (excess - Room * excess / (excess + Room)) : p;
    }

    protected override void OnStep()
    {
        if (wearer == null && view.Rig is { } rig) wearer = rig.Object.Get<Wearer>() ?? rig.Object.Add(new Wearer());
        if (wearer != null) wearer.Worn[(int)slot] = this;
    }

    protected override void OnLateStep()
    {
        if (wearer == null) return;
        if (GoesUnderCoats(slot)) view.BlendWeights[0] = wearer.Worn[(int)Slot.UppderBody2] != null ? 1 : 0;
        if (slot == Slot.LowerBody2) view.Enabled = wearer.Worn[(int)Slot.LowerBody3] == null;
    }

    protected override void OnDisabled()
    {
        if (wearer != null && wearer.Worn[(int)slot] == this) wearer.Worn[(int)slot] = null;
    }

    sealed class Wearer : Component
    {
        public Layering?[] Worn { get; } = new Layering?[(int)Slot.Face + 1];
    }
}
