/*
 * Builds helmets that differ in shell and decoration but share rim, peak and chin strap. A
 * helmet's lambda returns a cut with its own pieces and print, and Helmet runs it inside the
 * garment's recipe, then adds the shared parts in the rim colour. Shell gives them the same dome,
 * which decorations clear with lifts above 1.
 */
using static Zarelle.Content.Clay;
using static Zarelle.Content.Palette;
using static Zarelle.Content.Prints;
using static Zarelle.Content.Tailor;
using Kind = Zarelle.Game.DressUpCategorySubType;

namespace Zarelle.Content;

public static partial class Garments
{
    /// <summary>
    /// Where keeps the side with negative values, so ink covers x below 0.025 and cherry then takes
    /// back x below -0.025. What remains is a dark seam 0.05 wide; in the other order the whole
    /// left side would be ink.
    /// </summary>
    public static readonly Garment LadybirdHelmet = Helmet("Ladybird helmet", Ink.Lighter(0.15f), () => new(
    [
        Shell().Paint(Cherry).Patch(Where(p => p.X - 0.025f), Ink).Patch(Where(p => p.X + 0.025f), Cherry).PrintedOnTop(0.95f),
        Join(Limb(default, 0.035f, V(0.05f, 0.32f, 0), 0.03f), Ball(V(0.06f, 0.37f, 0), 0.1f)).Perched(30, 16, 1.05f).Mirror()
            .Paint(Ink.Lighter(0.15f)).Fine(0.02f),
    ], Print(Figure.Circle(0, 0, 19), Ink)));

    public static readonly Garment MelonHelmet = Helmet("Melon helmet", Cherry.Lighter(0.2f), () => new(
    [
        Shell().Paint(Lime).Printed(0.7f, 1.1f),
        Strand((default, 0.07f), (V(0.02f, 0.2f, 0), 0.05f), (V(0.18f, 0.27f, 0), 0.04f)).Perched(0, 0, 1.05f).Paint(Cocoa),
    ], Bars(Leaf.Deeper(0.2f))));

    /// <summary>
    /// Antenna, ball and ring all perch at 6 degrees forward, so the planet stays in line with its
    /// stalk.
    /// </summary>
    public static readonly Garment SpaceHelmet = Helmet("Space helmet", Sky, () => new(
    [
        Shell().Paint(White).PrintedOnTop(0.7f),
        Limb(default, 0.04f, V(0, 0.4f, 0), 0.03f).Perched(6, 0, 1.05f).Paint(Lilac),
        Join(Ball(default, 0.16f), Torus(default, 0.25f, 0.035f).Turn(-15, 0, 20)).Perched(6, 0, 1.55f).Paint(Tangerine, Butter),
        Egg(default, V(0.2f, 0.1f, 0.2f)).Perched(20, 55, 1.13f).Mirror().Paint(Coral),
    ], Print(Figure.Star(0, 0, 14), Lilac, Sky)));

    /// <summary>
    /// Turning the heart back by 80 degrees lays it face up, so that the perch can set it nearly
    /// flat on the shell.
    /// </summary>
    public static readonly Garment HeartHelmet = Helmet("Sweetheart helmet", White, () => new(
    [
        Shell().Paint(Sky.Lighter(0.2f)).PrintedOnTop(0.55f),
        Heart(default, 0.27f, 0.09f).Turn(80, 0, 0).Perched(42, 0, 1.1f).Paint(Berry, Pink),
    ], Print(Figure.Circle(0, 0, 11), White)));

    public static readonly Garment KittyHelmet = Helmet("Kitty helmet", Pink, () => new(
        [Shell().Paint(White).Badged(3.55f, 0.95f), .. Ears(PointedEar(0.42f), 34, White, Pink, 12, 1.08f)],
        Emblem(canvas => canvas.Smiley(0, 1.25f).Stroke("M-70-4L-88-10M70-4L88-10", Ink, 3))));

    /// <summary>
    /// Spikes run from front to back in steps of 24 degrees. The pupils share the eyes' perch and
    /// are offset within it, reaching about 0.187 from the eye's centre against its radius of 0.16,
    /// so they show.
    /// </summary>
    public static readonly Garment DinoHelmet = Helmet("Dino helmet", Lime, () => new(
    [
        Shell().Paint(Leaf).PrintedOnTop(0.6f),
        Join(new[] { 40, 16, -8, -32, -56 }.Select(forward => Limb(default, 0.17f, V(0, 0.3f, 0), 0.04f).Perched(forward, 0, 1.06f)))
            .Paint(Tangerine).Fine(0.028f),
        Ball(default, 0.16f).Perched(42, 24, 1.1f).Mirror().Paint(White),
        Ball(V(-0.04f, 0.07f, -0.07f), 0.08f).Perched(42, 24, 1.1f).Mirror().Paint(Ink),
    ], Print(Figure.Oval(0, 0, 12, 9), Lime)));

    /// <summary>
    /// The patch is a stripe 0.3 wide over the middle. Feathers turn about their lower ends, close
    /// to the origin, before the fan is perched as one.
    /// </summary>
    public static readonly Garment WingedHelmet = Helmet("Winged helmet", Gold, () => new(
    [
        Shell().Paint(Grape, Lilac).Patch(Box(V(0, 3, 0), V(0.15f, 2, 2), 0), Butter),
        Join(Enumerable.Range(0, 3).Select(i =>
            Egg(V(0, 0.3f - i * 0.04f, 0), V(0.11f, 0.34f - i * 0.05f, 0.06f)).Turn(0, 0, 42 - i * 30)))
            .Perched(14, 52, 1.08f).Mirror().Paint(White).Fine(0.025f),
        Star(default, 0.2f, 0.06f).Turn(80, 0, 0).Perched(46, 0, 1.11f).Paint(Berry),
    ]));

    /// <summary>
    /// The five mane balls step back by 17 degrees, from 6 forward to 62 behind.
    /// </summary>
    public static readonly Garment UnicornHelmet = Helmet("Unicorn helmet", Lilac, () => new(
    [
        Shell().Paint(Blush, White).PrintedOnTop(0.6f),
        Horn(0.62f).Perched(30, 0, 1.08f).Paint(Gold, Butter).Fine(0.018f),
        .. Ears(PointedEar(0.3f), 33, White, Pink, 12, 1.1f),
        .. new[] { Pink, Butter, Mint, Sky, Lilac }.Select((colour, i) =>
        Ball(default, 0.21f).Perched(6 - i * 17, 0, 1.14f).Paint(colour)),
    ], Print(Figure.Sparkle(0, 0, 14), Lilac, Sky)));

    static Shape Shell() => Dome(0.05f);

    /// <summary>
    /// Only the pieces and print of the shell's cut are used; a triangle count set there is dropped
    /// in favour of 2900.
    /// </summary>
    static Garment Helmet(string name, Colour rim, Func<Cut> shell) => new(name, Kind.Helmets, () =>
    {
        var cut = shell();
        var peak = Egg(V(0, -0.012f, -0.92f), V(0.62f, 0.078f, 0.4f)).OnHatLine();
        // The strap ends at x 0 under the chin, so its mirror image closes the loop.
        var strap = Strand([.. new[] { V(1.04f, 3.08f, -0.05f), V(0.93f, 2.6f, -0.18f), V(0.84f, 2.22f, -0.2f), V(0.52f, 1.97f, -0.24f),
            V(0, 1.89f, -0.27f) }
            .Select(point => (point, 0.042f))]).Mirror();
        // Peak and rim are blended into one shape before painting, which smooths the join between
        // them.
        return new([.. cut.Pieces, Blend(0.05f, HatRim(0.085f), peak).Paint(rim).Fine(0.036f), strap.Paint(rim).Fine(0.026f)], cut.Print,
            2900);
    });
}
