/*
 * Defines her starting clothes as recipes: a name, a kind, and a function that models the coloured
 * pieces round her resting body. Garment runs the function once, when the mesh or material is
 * first asked for, and the kind decides which slot the garment fills.
 */
using static Zarelle.Content.Clay;
using static Zarelle.Content.Palette;
using static Zarelle.Content.Prints;
using static Zarelle.Content.Tailor;
using Kind = Zarelle.Game.DressUpCategorySubType;

namespace Zarelle.Content;

/// <summary>What she wears on the first day, and in the bath.</summary>
public static class FirstGarments
{
    /// <summary>
    /// The sash and bow share the height 1.39 and are joined into one piece. Move the two together.
    /// Only the skirt asks for the daisy print.
    /// </summary>
    public static readonly Garment DaisyDress = new("Daisy dress", Kind.DressShort, () => new(
    [
        Top(Easy, 1.3f, 0.15f).Paint(Mint),
        PuffSleeves().Paint(Mint.Lighter(0.15f)),
        Skirt(1.42f, 0.78f, 0.72f, 9).Paint(Mint.Lighter(0.15f), Mint).Printed(0.42f).Draped(),
        Frill(0.76f, 0.68f).Paint(White).Draped(),
        Collar(Easy).Paint(White).Fine(0.022f),
        Cuffs(0.32f, 0.02f).Paint(White),
        Join(Sash(1.39f), Bow(0.2f).Move(0, 1.39f, -0.48f)).Paint(Pink).Fine(0.022f),
    ], Print(canvas => canvas.Fill(Figure.Flower(0, 0, 19, 6), White).Fill(Figure.Circle(0, 0, 6.5f), Gold)), 5000));

    /// <summary>
    /// The skull tops out at 2.76 + 0.83 = 3.59, so the bow at 3.69 perches on it.
    /// </summary>
    public static readonly Garment ButterBow = new("Butter bow", Kind.Hats, () => new(
        [Bow(0.42f).Turn(18, 0, -12).Move(0.16f, 3.69f, -0.36f).Paint(Gold.Lighter(0.15f), Butter.Lighter(0.2f)).Fine(0.022f)],
            Triangles: 1000));

    /// <summary>
    /// The opening carved over the instep lets the thinner white sock show through the berry shoe.
    /// </summary>
    public static readonly Garment StrapShoes = new("Strap shoes", Kind.Shoes, () => new(
    [
        Shoes(0.012f, 0.38f).Paint(White),
        LegCuffs(0.38f, 0.015f, 0.035f).Paint(White),
        Shoes(0.04f, 0.24f).Carve(Egg(V(0.235f, 0.26f, -0.12f), V(0.11f, 0.1f, 0.12f)).Mirror()).Paint(Berry).Patch(Below(0.05f), White),
        Ball(V(0.235f, 0.215f, -0.27f), 0.048f).Mirror().Paint(Butter),
    ], Triangles: 1700));

    public static readonly Garment CandySkates = Garments.Skates("Candy skates", White, Pink, Butter, () => []);

    /// <summary>
    /// Six hoops of 0.11 run down from 1.705 to 1.045, so the last ends beneath the little skirt
    /// that starts at 1.12.
    /// </summary>
    public static readonly Garment Swimsuit = new("Swimsuit", Kind.Onesie, () => new(
    [
        Join(Top(Snug, 1), Trousers(Snug, 0.69f)).Paint(Coral.Lighter(0.15f)).Hooped(1.705f, 0.11f, 6, White, Coral.Lighter(0.15f)),
        Skirt(1.12f, 0.92f, 0.62f, 14, Snug).Paint(Sky).Draped(),
        Bow(0.15f).Move(0, 1.6f, -0.35f).Paint(Sky),
    ]));

    /// <summary>Always on her, and seen whenever nothing else is worn below the waist.</summary>
    public static readonly Garment PlayShorts = new("Play shorts", Kind.Shorts, () => new(
    [
        Trousers(0.036f, 0.5f).Paint(Lilac).PrintedOnLegs(0.24f),
        LegCuffs(0.51f, 0.04f).Paint(White),
    ], Print(Figure.Circle(0, 0, 11), White), 1400));

    /// <summary>
    /// Makes a new array at each read, but the garments in it are shared.
    /// </summary>
    public static Garment[] DefaultOutfit => [DaisyDress, ButterBow, StrapShoes, CandySkates];
}
