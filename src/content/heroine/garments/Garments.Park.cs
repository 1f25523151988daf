/*
 * Builds skating and dancing outfits by layering tops, trousers, suits and skirts from shared
 * tailoring shapes, then adding trims. Heights recur between a garment and its cuffs, hems and
 * belts, so moving one usually means moving its partner. The last part of a cut is the print or
 * emblem, which pieces opt into with calls such as Badged or Printed.
 */
using static Zarelle.Content.Clay;
using static Zarelle.Content.Palette;
using static Zarelle.Content.Prints;
using static Zarelle.Content.Tailor;
using Kind = Zarelle.Game.DressUpCategorySubType;

namespace Zarelle.Content;

// Outfits for skating and dancing.
public static partial class Garments
{
    /// <summary>
    /// The trousers end at 0.68 and the patch whitens them below 0.74, making a hem 0.06 deep. Knee
    /// pads are joined to their straps at height 0.58 so both take one colour.
    /// </summary>
    public static readonly Garment SkaterKit = new("Skater kit", Kind.Onesie, () => new(
    [
        Shirt(ShortSleeve).Paint(Coral).Badged(1.44f, 0.52f),
        Trousers(Trim, 0.68f).Paint(Lagoon).Patch(Below(0.74f), White),
        Neckband().Paint(White),
        Join(LegCuffs(0.58f, 0.01f, 0.03f), Egg(V(0.23f, 0.58f, -0.15f), V(0.12f, 0.09f, 0.08f)).Mirror()).Paint(Butter),
        Cuffs(0.68f, 0.02f, 0.055f).Paint(Butter),
    ], Emblem(canvas => canvas.Outlined("M22-84L-48 14H-6L-22 84L50-18H8Z", Butter, White, 7))));

    /// <summary>
    /// The white chevron is centred at height 1.4 in the middle and rises by half the distance
    /// sideways, so at x 0.4 it is at 1.6. Multiplying by 0.9 makes up for that slope, whose true
    /// distance factor is about 0.894.
    /// </summary>
    public static readonly Garment CheerDress = new("Cheer dress", Kind.Onesie, () => new(
    [
        Top(Easy, 1.15f).Paint(Berry).Patch(Where(p => (MathF.Abs(p.Y - 1.4f - MathF.Abs(p.X) * 0.5f) - 0.055f) * 0.9f), White),
        Mini(0.72f, 12).Paint(White).Printed(0.3f).Draped(),
        Waistband().Paint(Gold),
        Ball(Anatomy.OnArm(0.72f), 0.19f).Bump(0.022f, p => MathF.Sin(p.X * 36) * MathF.Sin(p.Y * 36) + MathF.Sin(p.Z * 36) * 0.5f)
            .Mirror().Paint(Gold, Butter),
    ], Bars(Berry), 3600));

    public static readonly Garment RacerSuit = new("Racer suit", Kind.Onesie, () => new(
    [
        Suit(ease: 0.05f).Paint(Lagoon).Patch(Box(V(0.23f, 0.5f, 0), V(0.04f, 0.6f, 1), 0).Mirror(), White).Badged(1.47f, 0.66f),
        Band(Anatomy.Torso.Grow(0.045f), 1.14f, 0.1f, 0.035f).Paint(Tangerine),
        Neckband(0.06f).Paint(Tangerine),
        .. SuitCuffs(Tangerine),
        Star(V(0, 1.14f, -0.49f), 0.1f, 0.03f).Paint(White),
    ], Emblem(canvas =>
    {
        // The white background supplies the light squares, so the loop below draws only the dark
        // ones.
        canvas.Fill(Figure.Rect(-80, -30, 160, 60), White);
        // Walks 8 columns by 3 rows: i = 9 is column 1, row 1, an even sum, so it is inked at
        // (-60, -10), while i = 8 is odd and stays white.
        for (var i = 0; i < 24; i++)
            if ((i % 8 + i / 8) % 2 == 0) canvas.Fill(Figure.Rect(i % 8 * 20 - 80, i / 8 * 20 - 30, 20, 20), Ink);
    })));

    /// <summary>
    /// The fluff follows the skirt's hem at about the same height and is draped like it, so that
    /// both are treated as cloth. It is scaled before being moved, which keeps the flattening from
    /// shifting its place.
    /// </summary>
    public static readonly Garment IceDancer = new("Sparkle leotard", Kind.Onesie, () => new(
    [
        Suit(LongSleeve, 0.69f, Snug).Paint(Lagoon, Lilac).PrintedFlat(0.24f),
        Skirt(1.2f, 0.76f, 0.72f, 7).Paint(Sky.Lighter(0.2f), Lagoon).Printed(0.24f).Draped(),
        Fluff(0.69f, 0.06f).Scale(1, 1, 0.945f).Move(0, 0.75f, -0.02f).Paint(White).Draped().Fine(0.028f),
        Fluff(0.16f, 0.05f).Turn(0, 0, 72).Move(Anatomy.OnArm(LongSleeve)).Mirror().Paint(White),
        Neckband(0.035f).Paint(White),
        Star(V(0, 1.22f, -0.48f), 0.13f, 0.04f, 4).Paint(Butter),
    ], Print(Figure.Sparkle(0, 0, 16), White)));

    /// <summary>
    /// The leg cuffs at 0.41 cover the suit's trouser ends at 0.4; change them together.
    /// </summary>
    public static readonly Garment PopStar = new("Pop star", Kind.Onesie, () => new(
    [
        Suit(0.15f, 0.4f, 0.04f).Paint(Grape, Berry).PrintedOnLegs(0.3f),
        LegCuffs(0.41f, 0.04f).Paint(Gold),
        Cuffs(0.7f, 0.02f).Paint(Mint),
        PuffSleeves(0.23f).Paint(Gold, Butter),
        Tulle(1.16f, 0.7f, 10).Paint(Mint).Draped(),
        Tulle(1.06f, 0.76f, 12).Paint(Butter).Draped(),
        Star(default, 0.17f, 0.05f).Turn(14, 0, 0).Move(0, 1.5f, -0.38f).Paint(Butter),
    ], Print(Figure.Circle(0, 0, 7), White, Butter), 4000));
}
