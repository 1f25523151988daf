using Kind = Zarelle.Game.DressUpCategorySubType;
using Slot = Zarelle.Game.DressUpCategoryType;

namespace Zarelle.Content;

/// <summary>The pieces of a garment, modelled where they sit on her at rest.</summary>
/// <param name="Print">Shown on the pieces that ask for it. Its corners must be clear, since all other pieces show them.</param>
public sealed record Cut(Piece[] Pieces, Texture? Print = null, int Triangles = 3600);

/// <summary>Something to wear: one mesh on her bones. Until it is first shown it is only a name and a recipe.</summary>
public sealed class Garment
{
    /// <summary>About what a cut round a pair of limbs adds, which comes out of the garment's budget.</summary>
    const float JointShare = 0.055f;

    static readonly Material Cloth = new() { Gloss = 0.03f }, Polished = new() { Gloss = 0.15f };

    /// <summary>Kept clear, or cloth that met there would stretch from leg to leg as she runs.</summary>
    static readonly Shape BetweenLegs = Clay.Box(new(0, 0.1f, 0), new(0.027f, 0.62f, 1), 0.026f);

    /// <summary>Sleeves and trouser legs move as the limb inside does, though they stand off towards her side or her other leg.</summary>
    static readonly Skinning OnSkin = new(p =>
    {
        var left = p with { X = MathF.Abs(p.X) + (p.Y < BetweenLegs.Max.Y - 0.02f ? 0.04f : 0) };
        var offArm = left.Y > 1.1f && left.X > 0.3f ? Anatomy.Arm.Distance(left) : 0;
        if (offArm > 0) left -= Anatomy.Arm.NormalAt(left) * offArm * Maths.Smooth(-0.02f, 0.08f, Anatomy.Torso.Distance(left) - offArm);
        return Anatomy.Flesh.At(left.OnSide(p.X < 0 ? -1 : 1));
    });

    /// <summary>Cloth is cut round each joint, so that it has a ring of corners to fold at.</summary>
    static readonly Shape[] Knees = [Clay.Above(Anatomy.Knee.Y - 0.03f), Clay.Above(Anatomy.Knee.Y + 0.04f)], Hips = [Clay.Above(0.86f)],
        Elbows = [Clay.Beyond(Anatomy.Elbow, Anatomy.AlongArm).Mirror()];

    readonly Lazy<(Mesh Mesh, Material Material)> made;
    readonly Lazy<Mesh> still;

    public Garment(string name, Kind kind, Func<Cut> cut)
    {
        (Name, Kind, Slot, CoversCrown) = (name, kind, SlotFor(kind), kind == Kind.Helmets);
        KeepsKicksLow = kind is Kind.DressMedium or Kind.DressLong;
        made = new(() => Sew(cut()));
        still = new(() => new Mesh(Mesh.Bounds, () => Mesh.Data with { Weights = null, BlendShapes = [] }) { IsQuickToMake = true });
    }

    public string Name { get; }
    public Kind Kind { get; }
    public Slot Slot { get; init; }
    public Mesh Mesh => made.Value.Mesh;
    public Material Material => made.Value.Material;

    /// <summary>Its mesh at rest with no bones or blend shapes, for a copy that nobody wears: the software renderer still reads them.</summary>
    public Mesh StillMesh => still.Value;

    /// <summary>Whether it covers her crown, so that her bunches are tied lower while she wears it.</summary>
    public bool CoversCrown { get; init; }

    public bool KeepsKicksLow { get; init; }

    /// <summary>For wings, a cape or a tail, which a foot raised behind her would go through.</summary>
    public bool KeepsHeelsDown { get; init; }

    /// <summary>For a tail, which cannot part between her legs.</summary>
    public bool KeepsLegsTogether { get; init; }

    /// <summary>Shows it on an object: as it was modelled, or worn once the view has a rig.</summary>
    public MeshView AddTo(SceneObject thing, Rig? rig = null)
    {
        if (CoversCrown) thing.Add(new HairTuck());
        var view = thing.Add(new MeshView(Mesh, Material) { Rig = rig });
        thing.Add(new Layering(this, view));
        if (KeepsKicksLow) thing.Add(new Hemmed(view));
        else if (Kind is Kind.DressShort or Kind.Skirts) thing.Add(new Hemmed(view, Hemmed.Splits, front: false, back: false));
        else if (KeepsHeelsDown) thing.Add(new Hemmed(view, float.MaxValue, front: false, behind: Hemmed.Stepping));
        if (KeepsLegsTogether) thing.Add(new LegsTogether(view));
        return view;
    }

    static Slot SlotFor(Kind kind) => kind switch
    {
        Kind.DressShort or Kind.DressMedium or Kind.Overall => Slot.FullBody,
        Kind.DressLong or Kind.Onesie => Slot.FullBodyOnly,
        Kind.ShirtShort or Kind.ShirtLong => Slot.UpperBody1,
        Kind.Jacket or Kind.Vest or Kind.Hoodie => Slot.UppderBody2,
        Kind.Shorts or Kind.Pants or Kind.Leggings or Kind.Skirts => Slot.LowerBody1,
        Kind.Shoes => Slot.LowerBody2,
        Kind.Helmets or Kind.Hats => Slot.Helmets,
        _ => Slot.Face,
    };

    /// <summary>Bulky pieces are smooth, and a coarse grid meshes them several times as fast.</summary>
    static float CellFor(Shape shape)
    {
        var size = shape.Max - shape.Min;
        return Maths.Clamp(MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 15, 0.022f, 0.042f);
    }

    /// <summary>A straight trouser leg would be thinned to long triangles, which a bent knee pokes through.</summary>
    static float AtKnee(Vector3 p) => Maths.Smooth(0.16f, 0, MathF.Abs(p.Y - Anatomy.Knee.Y)) * Maths.Smooth(0, -0.12f, p.Z);

    static Piece Fitted(Piece piece)
    {
        var (shape, onFlesh) = (piece.Shape, piece.Skinning is null);

        // Long sleeves and legs need triangles enough to bend with her elbows and knees.
        var sleeved = shape.Max.X > 0.85f && shape.Min.Y < 1.35f && shape.Max.Y > 1.75f;
        var legged = shape.Min.Y < 0.6f && shape.Max.Y > 1;
        var seated = shape.Min.Y < 0.78f && shape.Max.Y > 1;
        var bends = onFlesh && (sleeved || legged);
        if (onFlesh && legged && shape.Min.Y < Tailor.Calf) shape = shape.Bump(0.022f, AtKnee);

        // Thinning goes by area, which would leave flowers and buttons too few triangles to be round.
        var tiny = (shape.Max - shape.Min).Length() < 0.7f;
        return piece with
        {
            Shape = onFlesh && shape.Min.Y < BetweenLegs.Max.Y ? shape.Carve(BetweenLegs) : shape,
            Seams = onFlesh ? [.. piece.Seams, .. legged ? Knees : [], .. seated ? Hips : [], .. sleeved ? Elbows : []] : piece.Seams,
            Cell = piece.Cell ?? CellFor(shape),
            Importance = bends ? 1.6f : tiny ? 2.2f : piece.Importance,
        };
    }

    (Mesh, Material) Sew(Cut cut)
    {
        var onHead = Slot is Slot.Helmets or Slot.Face;
        Piece[] pieces = [.. cut.Pieces.Select(Fitted)];
        var joints = Knees.Concat(Hips).Concat(Elbows).Count(joint => pieces.Any(piece => piece.Seams.Contains(joint)));
        var sculpture = new Sculpture((int)(cut.Triangles * (1 - joints * JointShare)), pieces)
        {
            Skinning = onHead ? Anatomy.OnHead : OnSkin, ShadedBy = onHead ? null : Anatomy.Skull, ShadeReach = 0.14f, Shade = 0.7f,
            Morphs = Layering.MorphsFor(this),
            HasSnugBounds = true,
        };
        return (sculpture.ToMesh(), (onHead || Kind == Kind.Shoes ? Polished : Cloth) with { Decal = cut.Print });
    }
}
