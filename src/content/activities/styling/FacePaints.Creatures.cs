/*
 * Paints the animal and unicorn designs for her face, each as one method that draws on the canvas
 * it is given. Coordinates start at the middle of the face, with Y growing downwards. BothSides
 * draws its contents on both halves, and shapes on the midline are chained after it. Later calls
 * cover earlier ones, so their order is the layering. Horn, Snout and Butterfly hold what several
 * designs share.
 */
using SkiaSharp;
using static Zarelle.Content.Figure;
using static Zarelle.Content.Palette;

namespace Zarelle.Content;

static partial class FacePaints
{
    /// <summary>
    /// Spans 34 to either side of the midline, from about 30 down to its tip at 68.
    /// </summary>
    static readonly Figure Nose = "M0 34C34 30 30 56 0 68C-30 56-34 30 0 34Z";
    static readonly Figure Muzzle = Oval(0, 98, 74, 54);

    static void RainbowUnicorn(SKCanvas canvas) => canvas.BothSides(() =>
    {
        canvas.EyeShadow(Lilac, Pink);
        // Each band moves 4 across and 8 down, nearly 9 in all, and is 9.5 wide, so neighbours
        // overlap and no skin shows between them.
        for (var band = 0; band < Spectrum.Length; band++)
            canvas.Stroke(Svg("M60 70Q140 92 176 0").At(band * 4, band * 8), Spectrum[band], 9.5f);
        // Outside BothSides, the horn is drawn once on the midline, and the blossoms after it
        // cover its base.
        canvas.Motif(Cloud(68, 92, 28), White, Sky).Motif(Star(180, 14, 18), Gold);
    }).Horn(Gold, White).Blossom(-18, 2, 13, Pink).Blossom(18, 2, 13, Sky).Blossom(0, 10, 14, Lilac);

    static void UnicornFriends(SKCanvas canvas) => canvas.BothSides(() =>
    {
        canvas.EyeShadow(Pink, Mint);
        // Within this block the origin lies on the cheek, so the whole unicorn head moves by
        // changing these two numbers. The star and heart after it are in face coordinates again.
        using (canvas.At(124, 106))
            canvas.Motif(Circle(20, -20, 14), Pink).Motif(Circle(31, -2, 13), Lilac).Motif(Circle(30, 17, 12), Sky)
                .Motif(Polygon(2, new(-14, -20), new(-24, -48), new(0, -27)), Gold)
                .Motif("M-38 6C-38-6-20-10-14-22Q-2-32 6-26L14-38L19-20Q28 4 20 30H-4Q0 20-8 16Q-38 26-38 6Z", White, Lilac.Deeper(0.4f))
                .Stroke("M-12-6Q-6 0 0-6", Ink, 2.5f).Dots(Pink, 4.5f, (4, 6)).Dots(Berry, 1.8f, (-30, 6));
        canvas.Motif(Star(174, 42, 13), Gold).Motif(Heart(56, 72, 10), Berry);
    }).Horn(Pink, White);

    static void WingedUnicorn(SKCanvas canvas) => canvas.BothSides(() =>
    {
        canvas.Fill(Oval(108, 12, 88, 104), Brush.Down(-80, 110, Grape, Lilac, Sky), 10);
        // Five feathers fan out from one point: lengths fall from 52 to 32 while the turn goes
        // from 58 to 126 degrees, each lying over the one before.
        for (var i = 0; i < 5; i++)
            canvas.Motif(Figure.Leaf(0, -50 + i * 4, 52 - i * 5).Scaled(0.62f, 1).Turned(58 + i * 17).At(92, 96), White,
                Lilac.Deeper(0.3f));
        canvas.Motif(Star(88, 98, 17), Gold).Glints((176, 8), (56, -66), (46, 62));
    }).Horn(Mint, Butter).Motif(Star(0, 6, 17), Gold);

    /// <summary>
    /// The markings run inside BothSides, after the wings, so they need drawing for one side only.
    /// </summary>
    static void PinkButterfly(SKCanvas canvas) => canvas.Butterfly("M8-6C30-110 170-130 192-70C202-10 170 50 8 30Z",
        "M10 34C90 40 186 36 176 92C160 146 70 146 10 34Z", Butter, Pink, Grape, White, Grape.Deeper(0.3f),
        () => canvas.Fill(Heart(0, 0, 22).Turned(-30).At(124, 100), White).Dots(White, 6, (176, 20), (158, 78), (80, 88)));

    static void BlueButterfly(SKCanvas canvas) => canvas.Butterfly("M8-6Q60-112 196-100Q176-60 194-30Q174-6 182 22Q120 60 8 30Z",
        "M10 34Q110 44 176 48Q160 70 168 92Q140 98 134 140Q110 118 86 124Q50 90 10 34Z", White, Mint, Blueberry, Blueberry.Deeper(0.8f),
        Blueberry.Deeper(0.9f), () => canvas.Stroke("M40 56L150 84M40 56L124 116", White, 3).Gem(128, 96, 13, Berry).Glints((172, 4)));

    /// <summary>
    /// The triangle added to the flower joins the lower wing to the nose, and as one figure they
    /// share a single outline.
    /// </summary>
    static void SunsetButterfly(SKCanvas canvas) => canvas.Butterfly("M8-6C40-100 150-120 188-84C200-40 190 10 164 44Q80 56 8 30Z",
        Flower(116, 84, 56, 7) + "M10 34L120 40L84 116Z", Butter, Tangerine, Cherry, Ink, Ink,
        () => canvas.Stroke("M30 48L164 70M30 48L150 116M30 48L104 132", Ink, 3.5f)
            .Dots(White, 5.5f, (156, 92), (130, 120), (178, -4), (170, 22), (92, 108), (156, 56)));

    /// <summary>
    /// The brown patch and spots stay outside BothSides on purpose of shape: the patch covers one
    /// eye only, and the spots differ from side to side. The whisker dots alone are mirrored.
    /// </summary>
    static void Dog(SKCanvas canvas) => canvas.Fill(Muzzle + Oval(0, 0, 32, 110), White, 5)
        .Fill("M30-10C24-100 170-120 184-20C194 70 130 100 84 84C50 70 34 40 30-10Z", Cocoa.Lighter(0.15f), 1.5f)
        .Fill(Oval(-132, 100, 26, 20) + Circle(-172, 50, 15) + Circle(-94, 128, 10) + Circle(150, 108, 13), Cocoa.Lighter(0.15f), 1)
        .Outlined("M-17 104V130C-17 154 17 154 17 130V104Z", Cherry.Lighter(0.25f), Berry.Deeper(0.4f), 2).Stroke("M0 112V136", Berry, 2.5f)
        .BothSides(() => canvas.Dots(Cocoa, 3.5f, (42, 68), (58, 76), (54, 60))).Snout(Ink);

    /// <summary>
    /// The forehead stripes begin at x = -1, just past the midline, so the two halves overlap and
    /// leave no seam.
    /// </summary>
    static void Tiger(SKCanvas canvas) =>
        canvas.Fill(Oval(0, 10, 214, 178), Brush.Radial(0, 40, 210, Gold, Tangerine, Tangerine.Deeper(0.4f)), 5)
        .Fill(Muzzle, White, 5).BothSides(() => canvas.Fill(Oval(96, -14, 68, 78), Cream, 5)
            .Fill("M204 20Q170 50 136 62Q176 68 204 50ZM196 72Q156 88 108 88Q150 110 186 98ZM166 116Q130 122 92 114Q116 140 146 136Z", Ink)
            .Fill("M-1-84L38-80L-1-66ZM-1-54L30-50L-1-37ZM-1-24L22-20L-1-9Z", Ink).Dots(Ink, 3, (42, 68), (58, 76), (54, 60)))
        .Snout(Berry);

    /// <summary>
    /// The eye patch is tilted about its own centre before it is placed, and the white ring inside
    /// it follows later so that it stays visible.
    /// </summary>
    static void Panda(SKCanvas canvas) => canvas.Fill(Oval(0, 10, 214, 178), White, 5)
        .BothSides(() => canvas.Fill(Oval(0, 0, 76, 92).Turned(-26).At(104, 8), Colour.Lerp(Ink, Grape, 0.3f), 1.5f)
            .Stroke(Oval(96, 0, 61, 67), White, 4).Fill(Heart(0, 0, 17).Turned(15).At(112, 122), Pink))
        .Snout(Ink);

    /// <summary>
    /// The line starts at 64 and the nose reaches 68, so the nose, drawn second, hides the join. It
    /// returns nothing, so it can only end a chain.
    /// </summary>
    static void Snout(this SKCanvas canvas, Colour colour) =>
        canvas.Stroke("M0 64V84", Ink, 4).Fill(Nose, colour).Fill(Oval(-7, 42, 8, 4), White.WithAlpha(0.8f));

    /// <summary>
    /// Returns the canvas, so blossoms or a star can be chained on top of its base at y = 0.
    /// </summary>
    static SKCanvas Horn(this SKCanvas canvas, Colour colour, Colour spiral) =>
        canvas.Motif(Polygon(5, new(-22, 0), new(0, -98), new(22, 0)), colour).Stroke("M-17-14L14-28M-12-38L9-48M-7-60L5-66", spiral, 4);

    /// <summary>Her eyes sit in the upper wings, and its body runs down her nose.</summary>
    static void Butterfly(this SKCanvas canvas, Figure upper, Figure lower, Colour inner, Colour middle, Colour outer, Colour edge,
        Colour body,
        Action markings) => canvas.BothSides(() =>
        {
            // The gradient is centred near the nose with a radius of 200, so both wings share one
            // run of colour from the inside outwards.
            var wing = Brush.Radial(0, 20, 200, inner, middle, outer);
            // The upper wing goes on second and covers the top of the lower one; the body, drawn
            // after both sides, hides where the halves meet.
            canvas.Outlined(lower, wing, edge, 5).Outlined(upper, wing, edge, 5);
            markings();
            // The dot sits on the last point of the antenna, (24, -76), so the two must move
            // together.
            canvas.Stroke("M3-36Q8-70 24-76", body, 4).Dots(body, 6, (24, -76));
        }).Motif(Oval(0, 14, 11, 40) + Circle(0, -32, 13), body);
}
