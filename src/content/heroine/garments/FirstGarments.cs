using static Zarelle.Content.Clay;
using static Zarelle.Content.Tailor;
using Kind = Zarelle.Game.DressUpCategorySubType;
using Slot = Zarelle.Game.DressUpCategoryType;

namespace Zarelle.Content;

/// <summary>What she wears on the first day, and in the bath.</summary>
public static class FirstGarments
{
    public static readonly Garment DaisyDress = MakeDaisyDress();

    public static readonly Garment ButterBow = new("Butter bow", Slot.Helmets, Kind.Hats,
        [Bow(0.42f).Turn(18, 0, -12).Move(0.16f, 3.69f, -0.36f).Paint(Palette.Gold.Lighter(0.15f), Palette.Butter.Lighter(0.2f))],
        triangles: 1000);

    public static readonly Garment StrapShoes = new("Strap shoes", Slot.LowerBody2, Kind.Shoes,
    [
        Shoes(0.012f, 0.38f).Paint(Palette.White),
        LegCuffs(0.38f, 0.015f, 0.035f).Paint(Palette.White),
        Shoes(0.04f, 0.24f).Carve(Egg(V(0.235f, 0.26f, -0.12f), V(0.11f, 0.1f, 0.12f)).Mirror()).Paint(Palette.Berry)
            .Patch(Below(0.05f), Palette.White),
        Ball(V(0.235f, 0.215f, -0.27f), 0.048f).Mirror().Paint(Palette.Butter),
    ], triangles: 1700);

    public static readonly Garment CandySkates = Skates("Candy skates", Palette.White, Palette.Pink, Palette.Butter);

    public static readonly Garment Swimsuit = new("Swimsuit", Slot.FullBodyOnly, Kind.Onesie,
    [
        Join(Top(Snug, 1), Trousers(Snug, 0.69f)).Paint(Palette.Coral.Lighter(0.15f))
            .Patch(Stripes(Vector3.UnitY, 0.11f).Within(Above(1)), Palette.White),
        Skirt(1.12f, 0.92f, 0.62f, 14, Snug).Paint(Palette.Sky).Draped(),
        Bow(0.15f).Move(0, 1.6f, -0.35f).Paint(Palette.Sky),
    ]);

    public static Garment[] DefaultOutfit => [DaisyDress, ButterBow, StrapShoes, CandySkates];

    /// <summary>Roller skates, roomy enough to go over any shoes. Extra pieces decorate them.</summary>
    public static Garment Skates(string name, Colour boot, Colour trim, Colour wheels, params Piece[] extras)
    {
        var x = Anatomy.Ankle.X;
        var boots = Shoes(0.065f, 0.42f);
        var wheel = Cone(V(0, -0.05f, 0), 0.11f, 0.1f, 0.11f, 0.04f).Turn(0, 0, 90);
        var axles = new[] { -0.24f, 0.1f }.SelectMany(z => new[] { -0.13f, 0.13f }.Select(side => V(x + side, 0.11f - WheelDrop, z)))
            .ToArray();
        return new(name, Slot.LowerBody3, Kind.Shoes,
        [
            boots.Paint(boot).Patch(Ball(V(x, 0.05f, -0.42f), 0.22f).Mirror(), trim),
            LegCuffs(0.41f, 0.045f, 0.045f).Paint(trim),
            Box(V(x, -0.02f, -0.09f), V(0.16f, 0.05f, 0.3f), 0.05f).Mirror().Paint(Palette.Lilac),
            Join(axles.Select(wheel.Move)).Mirror().Paint(wheels)
                .Patch(Join(axles.Select(at => Limb(at with { X = 0 }, 0.045f, at with { X = 1 }, 0.045f))).Mirror(), trim)
                with { Skinning = Anatomy.OnFeet },
            .. extras,
        ], triangles: 2400);
    }

    static Garment MakeDaisyDress()
    {
        var (bodice, skirt) = (Top(Easy, 1.3f, 0.15f), Skirt(1.42f, 0.78f, 0.72f, 9));
        return new("Daisy dress", Slot.FullBody, Kind.DressShort,
        [
            bodice.Paint(Palette.Mint),
            PuffSleeves().Paint(Palette.Mint.Lighter(0.15f)),
            skirt.Paint(Palette.Mint.Lighter(0.15f), Palette.Mint).Printed(0.42f).Draped(),
            Frill(0.76f, 0.68f).Paint(Palette.White).Draped(),
            Join(Collar(Easy), Cuffs(0.32f, 0.02f)).Paint(Palette.White),
            Join(Band(Top(Easy, 1.3f), 1.39f, 0.1f, 0.035f), Bow(0.2f).Move(0, 1.39f, -0.48f)).Paint(Palette.Pink),
        ], Print(canvas => canvas.Fill(Figure.Flower(0, 0, 19, 6), Palette.White).Fill(Figure.Circle(0, 0, 6.5f), Palette.Gold)), 6500);
    }
}
