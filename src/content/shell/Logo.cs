/*
 * Draws the letters, rainbow and cloud as sprites, and gathers them with a star and a heart in one
 * "Logo" box. AddLogo builds the objects, while LogoArrives and LogoIdles only add motion to a
 * clip they are given. The clips find the pieces by paths such as "Logo/Letter 3", so they have to
 * play on the logo's parent, and a renamed piece needs its paths changed too.
 */
using static Zarelle.Content.Palette;

namespace Zarelle.Content;

/// <summary>Her name in sweets, on a cloud under a rainbow. The letters are drawn here, so no font is needed.</summary>
public static class Logo
{
    const float Scale = 1.06f, StickerSize = 232 * Scale;

    const string E = "M-38 28H39C41-26-41-26-41 28C-41 70 8 80 33 59", L = "M-4-76V46Q-4 68 14 68";

    /// <summary>
    /// The position in this list numbers the letter's object, and so sets its turn in both
    /// animations. X is the centre before AddLogo squeezes the row, and Size multiplies
    /// StickerSize.
    /// </summary>
    static readonly (Sprite Picture, float X, float Size)[] Letters =
    [
        (Letter("M-48-68H50L-48 66H54", 44, Berry), -280, 1.2f),
        (Letter(Figure.Circle(-3, 28, 39), 30, Tangerine, "M39-10V68"), -132, 1),
        (Letter("M-24-10V68M-24 34Q-20-14 30-10", 33, Gold), -24, 1),
        (Letter(E, 27, Mint.Deeper(0.15f)), 76, 1),
        (Letter(L, 33, Sky), 166, 1),
        (Letter(L, 33, Lilac), 224, 1),
        (Letter(E, 27, Pink), 316, 1),
    ];

    static readonly Sprite Rainbow = new Texture(720, 380, canvas =>
    {
        Colour[] bands = [White, Pink, Tangerine.Lighter(0.25f), Butter, Mint, Sky, Lilac, White];
        float[] radii = [352, 340, 310, 280, 250, 220, 190, 160];
        // Full discs are painted from the largest to the smallest, each leaving a ring of the last
        // one showing. Pink at 340 under tangerine at 310 shows as a band 30 wide, so the radii
        // have to keep falling.
        foreach (var (band, radius) in bands.Zip(radii))
            canvas.Fill(Figure.Circle(360, 370, radius), Brush.Down(20, 380, band.Lighter(0.15f), band));
        // Erasing at 148 inside the white disc of 160 leaves a rim 12 wide, like the outer one
        // (352 - 340).
        canvas.Fill(Figure.Circle(360, 370, 148), Brush.Eraser).Stroke("M120 170A312 312 0 0 1 250 72", White.WithAlpha(0.6f), 12);
    });

    static readonly Sprite Cloud = new Texture(864, 400, canvas =>
    {
        (float X, float Y, float R)[] puffs =
            [(120, 220, 100), (230, 140, 105), (370, 150, 100), (510, 145, 105), (650, 150, 100), (755, 225, 90), (650, 270, 90),
                (500, 280, 90), (350, 280, 90), (215, 275, 90)];
        var cloud = puffs.Select(puff => Figure.Circle(puff.X, puff.Y, puff.R)).Aggregate(Figure.Rect(120, 140, 630, 140), (a, b) => a + b);
        // The second fill covers only where the cloud overlaps a copy raised by 14, so a lilac
        // edge stays along the bottom as shading.
        canvas.Shadow(cloud, 8, 8, 0.3f).Fill(cloud, Lilac.Lighter(0.7f))
            .Fill(cloud & cloud.At(0, -14), Brush.Down(60, 360, White, White, Blush.Lighter(0.4f)));
    });

    public static SceneObject AddLogo(this SceneObject parent)
    {
        var logo = parent.Box("Logo", 864, 560);
        var rainbow = logo.Image("Rainbow", Rainbow, 620, 327).At(0, 140);
        // Lets the arrival clip uncover the rainbow by its fill amount.
        rainbow.Fill = Fill.FromLeft;
        logo.Image("Cloud", Cloud, 864, 400).At(0, -70);
        // A letter of size 1 sits at -50. The first, at 1.2, is raised by 0.2 * 80 = 16 to offset
        // some of its extra depth.
        foreach (var (i, (picture, x, size)) in Letters.Index())
            logo.Icon($"Letter {i}", picture, StickerSize * size).At(x * 0.98f - 6, -50 + (size - 1) * 80);
        logo.Icon("Star", Icons.Star, 120).At(300, 130);
        logo.Icon("Heart", Icons.Heart, 96).At(-330, 150);
        return logo;
    }

    /// <summary>The cloud puffs up, the rainbow is drawn over it, and the letters drop in one by one.</summary>
    public static Clip LogoArrives(this Clip clip)
    {
        clip.PopIn("Logo/Cloud", 0, 0.4f).PopIn("Logo/Heart", 0.95f).PopIn("Logo/Star", 1.05f)
            .Drive("Logo/Rainbow", RainbowDrawn, (0.2f, 0), (0.9f, 1));
        // Starts are 0.09 apart, so the seventh letter sets off at 0.69 and lands at 1.19, and the
        // clip has to last at least that long. The moves are offsets that end at zero, the
        // letter's own place.
        for (var i = 0; i < Letters.Length; i++)
        {
            var (letter, start) = ($"Logo/Letter {i}", 0.15f + i * 0.09f);
            clip.PopIn(letter, start, 0.3f).Move(letter, (start, 0, 190, 0), (start + 0.5f, 0, 0, 0, Ease.Bounce));
        }
        return clip;
    }

    /// <summary>A wave runs along the letters. It starts and ends at rest.</summary>
    public static Clip LogoIdles(this Clip clip)
    {
        // The hops start 0.1 apart, from 0.2 for the first letter to 0.8 for the seventh.
        for (var i = 0; i < Letters.Length; i++) clip.Hop($"Logo/Letter {i}", 26, at: 0.2f + i * 0.1f);
        return clip.Sway("Logo/Star", new(0, 0, 14)).Pulse("Logo/Heart", 0.08f, 3).Pulse("Logo/Cloud", 0.012f);
    }

    static readonly Channel RainbowDrawn = Channel.Of<UiImage>(image => image.FillAmount, (image, amount) => image.FillAmount = amount);

    /// <summary>
    /// A letter of two strokes is joined into one figure before it is coloured, so it becomes a
    /// single sticker part.
    /// </summary>
    static Sprite Letter(Figure stroke, float width, Colour colour, Figure? stem = null) => Sticker.Of(sticker =>
        sticker.Part(stem is null ? Sticker.Thick(stroke, width) : Sticker.Thick(stroke, width) + Sticker.Thick(stem, width), colour));
}
