/*
 * Paints the sprites of the rewarded film, which AddBalloonRide places on a stage, giving the
 * movable ones looping motions. The full-size landscape goes in first and the large balloon last,
 * because later children are drawn over earlier ones. Painting coordinates start at a picture's
 * middle with y growing downwards, whereas stage positions have y growing upwards. AddBalloon
 * builds a group of its own, so that envelope, ropes, bunny and basket travel together.
 */
using SkiaSharp;
using static Zarelle.Content.AdPainting;
using static Zarelle.Content.Palette;

namespace Zarelle.Content;

/// <summary>The rewarded film: a bunny floats up past a rainbow in a striped balloon, waving.</summary>
static class BalloonRide
{
    static readonly Sprite Landscape = Drawn(864, 1536, sharpness: 0.8f, paint: canvas =>
    {
        canvas.Wash(Brush.Down(-768, 420, Sky, Sky.Lighter(0.55f), Blush, Cream));
        Colour[] bands = [Pink, Tangerine, Butter, Mint, Sky, Lilac];
        // Radii step by 40 while each band is 42 wide, so neighbours overlap by 2 units and no gap
        // shows between them. The six run from 520 down to 320.
        for (var i = 0; i < bands.Length; i++) canvas.Stroke(Figure.Circle(0, 400, 520 - i * 40), bands[i].Lighter(0.28f), 42);
        canvas.Stroke(Figure.Circle(0, 400, 545), White.WithAlpha(0.6f), 14, blur: 8);
        Hill(canvas, "M-440 370Q-270 240-60 380T440 310V780H-440Z", Mint.Lighter(0.25f));
        foreach (var (x, y, crown) in new[] { (-330f, 335f, Pink), (-215, 335, Lilac), (345, 385, Butter) })
            canvas.Plump(Figure.Rect(x - 8, y - 50, 16, 60, 8), Wood).Plump(Figure.Flower(x, y - 78, 52, 8), crown.Lighter(0.2f));
        Hill(canvas, "M-440 500Q-150 510 90 430T440 440V780H-440Z", Lime);
        Hill(canvas, "M-440 480Q-240 430 20 540T440 560V780H-440Z", Colour.Lerp(Lime, Leaf, 0.6f));
        var dice = new Dice(4);
        for (var i = 0; i < 34; i++)
        {
            var (x, y) = (-420 + i * 25.5f, dice.Range(585f, 760f));
            canvas.Fill(Figure.Flower(x, y, 11), i % 3 == 0 ? Blush : White).Fill(Figure.Circle(x, y, 4), Gold);
        }
    });

    static readonly Sprite Rays = Drawn(300, 300, canvas =>
    {
        for (var i = 0; i < 12; i++)
            canvas.Plump(Figure.Oval(0, -112, 17, i % 2 == 0 ? 34 : 24).Turned(i * 30), i % 2 == 0 ? Gold : Butter, gloss: 0.3f);
    });

    static readonly Sprite Sun = Drawn(190, 190, canvas => canvas.Plump(Figure.Circle(0, 0, 90), Butter).Smile(0, 0, 1.15f));
    static readonly Sprite Cloud = Drawn(300, 190, canvas => canvas.Plump(Figure.Cloud(0, 0, 135), White));

    static readonly Sprite Envelope = Drawn(500, 640, canvas =>
    {
        Figure bag = "M0-310C140-310 235-210 235-85C235 40 110 120 68 185H-68C-110 120-235 40-235-85C-235-210-140-310 0-310Z";
        Colour[] gores = [Berry, Cream, Lilac, Cream, Mint];
        // Each gore is the whole bag squeezed narrower and painted over the last, at widths 1,
        // 0.838, 0.652, 0.442 and 0.208. What stays visible is a strip on both sides, so five
        // colours make nine stripes. The order matters: a wide gore painted late would cover the
        // narrow ones.
        for (var i = 0; i < gores.Length; i++) canvas.Fill(bag.Scaled(1 - i * i * 0.012f - i * 0.15f, 1), gores[i]);
        using (canvas.Clip(bag))
        {
            canvas.Stroke("M-250-70Q0 10 250-70", Butter, 52).Stroke("M-250-96Q0-16 250-96M-250-44Q0 36 250-44", White, 6);
            // The hearts follow the butter band, whose curve is y = -30 - 0.00064 * x * x: -30 in
            // the middle and about -54 at x = 195. A change to the band's curve needs the same
            // change here.
            for (var x = -195; x <= 195; x += 65) canvas.Fill(Figure.Heart(x, -30 - x * x * 0.00064f, 17), Berry);
        }
        canvas.Rounded(bag, Pink, gloss: 0.6f).Plump(Figure.Rect(-80, 172, 160, 32, 16), Gold);
    });

    static readonly Sprite Ropes = Drawn(260, 290, canvas =>
        canvas.Stroke("M-70-135L-122 135M70-135L122 135", Cocoa.Lighter(), 8).Stroke("M-70-135L-122 135M70-135L122 135", Sand, 3, dash: 7));

    static readonly Sprite Bunny = Drawn(220, 320, canvas =>
    {
        foreach (var side in (float[])[-1, 1])
            using (canvas.At(side * 36, -30, turn: side * 13))
                canvas.Plump(Figure.Oval(0, -54, 26, 68), White).Fill(Figure.Oval(0, -56, 13, 48), Pink.Lighter(0.3f), blur: 2);
        canvas.Plump(Figure.Oval(0, 115, 58, 44), White).Plump(Figure.Oval(0, 26, 88, 72), White).Smile(0, 26, 1.25f)
            .Fill(Figure.Oval(0, 34, 8, 5.5f), Berry)
            .Plump(Figure.Svg("M0 104L34 88Q44 106 34 124Z").Mirrored(), Sky).Plump(Figure.Circle(0, 105, 10), Sky);
    });

    /// <summary>
    /// The arm reaches from 16 below the picture's middle to 84 above it, so a sway about the
    /// middle swings the paw from its lower end.
    /// </summary>
    static readonly Sprite Paw = Drawn(70, 180, canvas =>
        canvas.Plump(Figure.Rect(-19, -84, 38, 100, 19), White).Fill(Figure.Oval(0, -62, 9, 11), Pink.Lighter(0.3f)));

    static readonly Sprite Basket = Drawn(280, 160, canvas =>
    {
        var tub = Figure.Polygon(34, new(-120, -60), new(120, -60), new(98, 72), new(-98, 72));
        canvas.Fill(tub, Wood);
        // Thirty-five bricks in 5 rows of 7, with odd rows moved by half a 40-unit step. Brick 8
        // is column 1 of row 1, at x = -140 + 40 + 20 = -80 and y = -38 + 22 = -16. The clip cuts
        // off what overhangs the tub.
        using (canvas.Clip(tub))
            for (var i = 0; i < 35; i++)
                canvas.Fill(Figure.Rect(-140 + i % 7 * 40 + i / 7 % 2 * 20, -38 + i / 7 * 22, 34, 16, 8), Wood.Lighter(0.4f));
        canvas.Rounded(tub, Wood, gloss: 0.1f).Plump(Figure.Rect(-134, -74, 268, 38, 19), Coral)
            .Outlined(Figure.Heart(0, 18, 30), Berry, White, 5);
    });

    static readonly Sprite[] PartyBalloons = [.. new[] { Berry, Gold, Lilac, Mint }.Select(colour => Drawn(120, 270, canvas => canvas
        .Stroke("M0 0C-24 44 24 80 0 128", White, 4)
        .Plump(Figure.Polygon(4, new(0, -10), new(13, 12), new(-13, 12)), colour)
        .Plump(Figure.Oval(0, -66, 54, 64), colour, gloss: 0.8f)))];

    // The foot of the stalk is the picture's middle, so that the flower sways from the ground.
    static readonly Sprite[] Flowers = [.. new[] { Pink, Lilac, Coral }.Select(colour => Drawn(150, 400, canvas => canvas
        .Stroke("M0 0Q-8-60 0-110", Leaf.Deeper(), 10)
        .Plump(Figure.Leaf(0, -30, 30).Turned(58).At(0, -12).Mirrored(), Leaf)
        .Plump(Figure.Flower(0, -125, 66, 7), colour).Plump(Figure.Circle(0, -125, 36), Butter).Smile(0, -128, 0.5f)))];

    public static void AddBalloonRide(this SceneObject stage)
    {
        stage.Cutout("Landscape", Landscape);
        var sun = stage.Child("Sun", new(-305, 455, 0), scale: 0.8f);
        sun.Cutout("Rays", Rays).Moving(12, clip => clip.Spin("", new(0, 0, -360)));
        sun.Cutout("Face", Sun).Moving(1.5f, clip => clip.Sway("", new(0, 0, 8)).Pulse("", 0.03f, times: 2));
        // Larger clouds drift faster, which makes them look nearer: 23.4 units a second to the
        // left at size 0.9, but 15.6 at size 0.6.
        foreach (var (x, y, size) in new[] { (300f, 470f, 0.9f), (30, 640, 0.6f), (-350, 60, 0.85f), (370, -40, 0.7f) })
            stage.Cutout("Cloud", Cloud, x, y, size).Moving(6, clip => clip.Move("", time => new(-time * 26 * size, 0, 0)));
        stage.AddTwinkles((-130, 560), (360, 290), (-380, 230), (230, -130), (-220, -120), (190, 590));
        foreach (var (i, (x, y)) in new[] { (-335f, -330f), (340, -240), (265, -420), (-250, -190) }.Index())
            stage.Cutout("Party balloon", PartyBalloons[i], x, y, 0.8f)
                .Moving(6, clip => clip.Move("", time => new(0, time * (95 + i * 14), 0))
                    .Sway("", new(0, 0, 9), times: 3, phase: i * 0.3f));
        foreach (var (i, x) in new[] { -365f, -225, 235, 370 }.Index())
            stage.Cutout("Flower", Flowers[i % 3], x, i % 3 == 0 ? -590 : -560, i % 3 == 0 ? 0.95f : 0.7f)
                .Moving(1.5f, clip => clip.Sway("", new(0, 0, 9), phase: i * 0.2f));
        AddBalloon(stage);
    }

    static void AddBalloon(SceneObject stage)
    {
        var balloon = stage.Child("Balloon", new(45, 230, 0));
        balloon.Cutout("Ropes", Ropes, 0, -325);
        balloon.Cutout("Envelope", Envelope);
        var bunny = balloon.Child("Bunny", new(0, -330, 0));
        bunny.Cutout("Paw", Paw, 62, -112, 1.15f, turn: -42);
        bunny.Cutout("Body", Bunny);
        balloon.Cutout("Basket", Basket, 0, -520);
        // The group eases from 50 left and 150 below its place to 10 right and 70 above it in 3.2
        // seconds. The other motions find the children by name, so a child renamed above must be
        // renamed here too.
        balloon.Moving(6, clip => clip
            .Move("", (0, -50, -150, 0), (3.2f, 10, 70, 0, Ease.Out)).Sway("", new(0, 0, 3.5f), times: 2)
            .Pulse("Envelope", 0.012f, times: 4).Bob("Bunny", 7, times: 8).Sway("Paw", new(0, 0, 20), times: 12));
    }

    /// <summary>
    /// The gradient spans 330 units below the crest whatever the hill's height. The hills' sides,
    /// at 440 either way, and their foot at 780 lie outside the picture, so the pale outline shows
    /// only along the crest.
    /// </summary>
    static void Hill(SKCanvas canvas, Figure hill, Colour colour)
    {
        var top = hill.Extent.Top;
        canvas.Shadow(hill, -4, 12, 0.14f).Fill(hill, Brush.Down(top, top + 330, colour.Lighter(0.25f), colour.Deeper(0.25f)))
            .Stroke(hill, colour.Lighter(0.55f), 6);
    }
}
