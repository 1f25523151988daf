/*
 * Paints the sprites of the interstitial and stages them in AddWhaleSong: sea, weed, fish, whale,
 * bubbles and twinkles, from back to front. The copies of weed, fish and bubbles share sprites and
 * differ in place, size and timing. Whale and Bubble are open to other classes, because the small
 * house panel shows them too.
 */
using static Zarelle.Content.AdPainting;
using static Zarelle.Content.Palette;

namespace Zarelle.Content;

/// <summary>The interstitial: a little whale in a crown swims over a reef, among fish and bubbles.</summary>
static class WhaleSong
{
    public static readonly Sprite Whale = Drawn(640, 480, canvas =>
    {
        Figure body = "M-60-150C70-150 130-60 165-10C190 20 215 5 218-40C170-55 160-105 172-135C205-128 232-112 243-88"
            + "C258-112 285-122 312-120C316-85 305-50 270-38C272 110 130 195-60 195C-210 195-290 125-290 30C-290-80-190-150-60-150Z";
        var skin = Colour.Lerp(Lilac, Pink, 0.2f);
        // Plain colour first, then the belly and its folds clipped to the body, and Rounded only
        // after them, so that the shading runs over belly and back alike.
        canvas.Fill(body, skin);
        using (canvas.Clip(body))
            canvas.Fill(Figure.Oval(-80, 215, 260, 100), Cream)
                .Stroke("M-190 125Q-170 175-130 200M-110 118Q-100 165-75 200M-25 120Q-20 160-10 200M60 134Q58 165 50 200", Peach, 5);
        foreach (var (x, y, size) in new[] { (40f, -70f, 16f), (82, -36, 11), (34, -26, 8) })
            canvas.Fill(Figure.Circle(x, y, size), White.WithAlpha(0.45f));
        canvas.Rounded(body, skin).Smile(-125, 20, 2.1f).Plump("M30 85C90 60 135 100 128 165C75 175 25 140 30 85Z", skin.Deeper(0.15f));
        using (canvas.At(-115, -138, turn: -12))
            canvas.Plump(Figure.Polygon(9, new(-52, 12), new(-70, -72), new(-30, -42), new(0, -92), new(30, -42), new(70, -72),
                new(52, 12)), Gold).Plump(Figure.Heart(0, -20, 17), Berry);
    });

    public static readonly Sprite Bubble = Drawn(90, 90, canvas => canvas
        .Fill(Figure.Circle(0, 0, 40), Brush.Radial(0, 0, 40, White.WithAlpha(0), White.WithAlpha(0.08f), White.WithAlpha(0.5f)))
        .Stroke(Figure.Circle(0, 0, 40), White.WithAlpha(0.8f), 3).Stroke("M-26-8Q-22-22-9-26", White, 7));

    static readonly Sprite Sea = Drawn(864, 1536, sharpness: 1, paint: canvas =>
    {
        canvas.Wash(Brush.Down(-768, 700, Mint.Lighter(0.45f), Sky, Lagoon, Colour.Lerp(Lagoon, Blueberry, 0.6f)));
        // Each shaft is turned before it is moved, so it pivots on its narrow top end. The angles
        // run from 14 to -22 in steps of 9, which opens the five into a fan.
        for (var i = 0; i < 5; i++)
            canvas.Fill(Figure.Svg("M-25 0H25L85 1300H-85Z").Turned(14 - i * 9).At(-330 + i * 150, -800),
                Brush.Down(-768, 380, White.WithAlpha(0.4f), White.WithAlpha(0)), blur: 10);
        canvas.Fill(Figure.Scallops(-460, -790, 920, 40, 8), White.WithAlpha(0.4f))
            .Fill("M-440 420Q-360 260-250 390Q-170 350-90 470Q120 500 210 400Q330 250 440 380V780H-440Z", Blueberry.WithAlpha(0.35f))
            .Plump("M-470 560Q-200 480 30 560T470 520V900H-470Z", Peach, gloss: 0.2f)
            .Plump("M-470 650Q-150 680 90 620T470 640V1000H-470Z", Sand, gloss: 0.3f);
        foreach (var (x, y, colour) in new[] { (-215f, 585f, Coral), (225, 640, Pink) })
            using (canvas.At(x, y))
            {
                Figure coral = "M0 0Q4-70-12-150M0-14Q-50-40-78-112M0-24Q52-50 72-128"
                    + "M-40-48L-100-58M42-62L104-76M-3-88L28-146M-56-72L-46-122";
                // Three strokes of the same lines give the coral its body. The middle one is 3
                // units narrower on each side and shifted by (-1, -2), so the dark rim is 2 wide
                // on the left but 4 on the right, as if lit from the upper left.
                canvas.Stroke(coral, colour.Deeper(), 27).Stroke(coral.At(-1, -2), colour, 21)
                    .Stroke(coral.At(-3, -3), colour.Lighter(0.5f), 6, dash: 9);
            }
        canvas.Shadow(Figure.Shell(10, 625, 86), 10, 8).Plump(Figure.Shell(10, 625, 86), Pink.Lighter(0.3f))
            .Stroke("M10 685V565M0 685L-38 585M20 685L58 585", White.WithAlpha(0.6f), 5).Plump(Figure.Circle(10, 680, 27), White)
            .Plump(Figure.Star(0, 0, 72).Turned(-14).At(-280, 680), Tangerine).Smile(-280, 678, 0.5f)
            .Plump(Figure.Oval(290, 715, 46, 28), Lilac).Plump(Figure.Oval(235, 732, 27, 18), Mint);
    });

    /// <summary>
    /// The root is the picture's middle and the lower half stays nearly empty, so that the weed
    /// sways from the ground.
    /// </summary>
    static readonly Sprite Weed = Drawn(130, 760, canvas =>
    {
        canvas.Stroke("M0 0V-300", Leaf.Deeper(), 8);
        for (var i = 0; i < 8; i++)
            canvas.Plump(Figure.Leaf(0, -42, 42).Turned(i == 7 ? 0 : i % 2 * 76 - 38).At(0, -10 - i * 40), i % 2 == 0 ? Leaf : Lime);
    });

    static readonly Sprite[] Fish = [.. new[] { Tangerine, Butter, Pink }.Select(colour => Drawn(190, 130, canvas =>
    {
        var body = Figure.Oval(18, 4, 64, 47);
        canvas.Plump(Figure.Heart(0, 0, 38).Turned(-90).At(-56, 4), colour.Deeper(0.2f))
            .Plump(Figure.Oval(6, -42, 26, 17), colour.Deeper(0.2f)).Fill(body, colour);
        using (canvas.Clip(body)) canvas.Stroke("M14-50Q-4 4 14 58M-18-50Q-32 4-18 58", White, 13);
        canvas.Rounded(body, colour).GlossyEye(48, -5, 0.95f).Stroke("M52 22Q62 28 70 18", Ink, 3.5f);
    }))];

    public static void AddWhaleSong(this SceneObject stage)
    {
        stage.Cutout("Sea", Sea);
        // i % 3 is 0 for the first and the last weed, so the two outer ones are tall and the two
        // inner ones short.
        foreach (var (i, x) in new[] { -385f, -315, 330, 395 }.Index())
            stage.Cutout("Weed", Weed, x, -590, i % 3 == 0 ? 1.05f : 0.7f).Moving(3, clip => clip.Sway("", new(0, 0, 7), phase: i * 0.2f));
        // The first three fish, above the whale, cover 720 units in the 6-second clip, and the
        // lower three 420. They are painted facing right, so the motion must stay positive in x.
        foreach (var (i, (x, y)) in new[] { (-250f, 470f), (-60, 540), (-370, 370), (-120, -250), (70, -330), (-290, -310) }.Index())
            stage.Cutout("Fish", Fish[i % 3], x, y, 1 - i % 3 * 0.14f).Moving(6, clip => clip
                .Move("", time => new(time * (i < 3 ? 120 : 70), 0, 0)).Bob("", 12, times: 4, phase: i * 0.3f)
                .Sway("", new(0, 0, 6), times: 10));
        stage.Cutout("Whale", Whale, 0, 90, 1.1f).Moving(6, clip => clip
            .Move("", (0, 70, -30, 0), (3.2f, -25, 10, 0, Ease.Out)).Bob("", 22, times: 3).Sway("", new(0, 0, 5), times: 3, phase: 0.25f));
        var dice = new Dice(9);
        for (var i = 0; i < 14; i++)
        {
            // Bigger bubbles rise faster, from 59.5 to 170 units a second. Size, phase and height
            // are drawn from one dice in this order, so another draw put in between changes the
            // bubbles after it.
            var (size, phase) = (dice.Range(0.35f, 1f), dice.Value);
            stage.Cutout("Bubble", Bubble, -400 + i * 61, dice.Range(-800f, 450f), size)
                .Moving(6, clip => clip.Move("", time => new(14 * MathF.Sin(time * 3 + phase * 6), time * 170 * size, 0)));
        }
        stage.AddTwinkles((310, 380), (-340, 210), (330, -170), (45, -655));
    }
}
