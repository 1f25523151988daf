/*
 * Paints the backdrop of the results into a single texture, from back to front: sea and sand, two
 * palms, the balloon arch, then the three steps. The painters work on a canvas of 540 by 960,
 * which one scaling at the start fits to the real texture. Steps are placed in screen units from
 * the middle of the screen, with y upwards, and PaintStep turns these into canvas pixels.
 */
using SkiaSharp;
using static Zarelle.Content.Figure;
using static Zarelle.Content.Palette;

namespace Zarelle.Content;

/// <summary>Behind the results: a podium on the sand, under an arch of balloons. It is all one picture, so it costs one layer.</summary>
static class WinnersBeach
{
    /// <summary>The heights of the middle and the outer steps above the middle of the screen, and how far out the outer ones are.</summary>
    public const float TopStepY = 150, SideStepY = 96, SideStepX = 290;

    const int Width = 540, Height = 960;
    /// <summary>
    /// HorizonY and FootY are canvas pixels from the top, unlike the public step measures, which
    /// are screen units: a SideStepX of 290 is 290 / 1.6 = 181.25 pixels.
    /// </summary>
    const float UnitsPerPixel = 1.6f, HorizonY = 268, FootY = 466;

    static readonly Colour[] Candy = [Butter, Mint, White, Lilac, Coral.Lighter(0.15f)];

    /// <summary>
    /// Painting reads Candy, and static fields are filled in the order they are written, so Candy
    /// must stay above this one.
    /// </summary>
    public static readonly Sprite Picture = new Texture(Width * 4 / 3, Height * 4 / 3, canvas =>
    {
        canvas.Scale(4 / 3f);
        PaintSeaside(canvas);
        PaintPalm(canvas, 4, flip: false);
        PaintPalm(canvas, Width - 4, flip: true);
        PaintArch(canvas);
        PaintStep(canvas, -SideStepX, SideStepY, 78, Lilac, Heart(0, 0, 8));
        PaintStep(canvas, SideStepX, SideStepY, 78, Mint, Heart(0, 0, 8));
        // The middle step comes last because it overlaps its neighbours: the left one reaches x
        // 166.75, and this one begins at 162.
        PaintStep(canvas, 0, TopStepY, 108, Berry.Lighter(0.15f), Star(0, 0, 15));
    });

    static void PaintSeaside(SKCanvas canvas)
    {
        canvas.Wash(Brush.Down(0, HorizonY, Sky, Sky.Lighter(0.5f), Blush.Lighter(0.3f)))
            .Fill(Cloud(46, 36, 52) + Cloud(488, 48, 60) + Cloud(150, 226, 34) + Cloud(396, 208, 40), White.WithAlpha(0.9f))
            .Fill(Rect(0, HorizonY, Width, 130), Brush.Down(HorizonY, 370, Lagoon.Lighter(0.2f), Mint.Lighter(0.2f)));
        // The remainders scatter the ripples without chance: ripple 7 lands at x 581 % 540 = 41,
        // on the lowest of four lines, y 339.
        for (var i = 0; i < 14; i++)
            canvas.Stroke(Svg("M-14 0q7 7 14 0q7 7 14 0").At(i * 83 % Width, 282 + i % 4 * 19), White.WithAlpha(0.55f), 2.5f);
        // The sand starts 14 pixels below the white, which leaves a strip of foam. It also hides
        // the lower edge of the sea, at 398.
        canvas.Fill(Waves(0, 360, Width, 40, 6, 6), White).Fill(Waves(0, 374, Width, Height, 4, 6), Sand);
        var dice = new Dice(4);
        for (var i = 0; i < 220; i++)
            canvas.Fill(Circle(dice.Range(0f, Width), dice.Range(390f, Height), dice.Range(1f, 2.6f)),
                i % 2 == 0 ? White.WithAlpha(0.8f) : Wood.WithAlpha(0.5f));

        // Left pale, as the menu's buttons come to stand here and some of them are see-through.
        canvas.Fill(Waves(0, 816, Width, 150, 5, 5), White).Fill(Waves(0, 824, Width, 150, 5, 5), Cream);
        for (var i = 0; i < 7; i++)
            canvas.Fill((i % 2 == 0 ? Shell(0, 0, 20) : Star(0, 0, 21)).Turned(i * 23 % 50 - 25).At(42 + i * 76, 876 + i % 2 * 36), Sand);
    }

    static void PaintPalm(SKCanvas canvas, float x, bool flip)
    {
        // The origin moves to the foot of the trunk until the method returns. The crown's origin
        // is nested in it, so flipping the foot turns the whole palm.
        using var foot = canvas.At(x, 400, flip: flip);
        canvas.Stroke("M0 0Q0-110 24-186", Wood.Deeper(0.3f), 20).Stroke("M-2 0Q-2-110 22-186", Wood, 13, dash: 12);
        using var crown = canvas.At(24, -190);
        foreach (var turn in new[] { 38, 0, -44 })
            canvas.Fill(Svg("M0 0Q40-34 80 14Q58 2 50 10Q38-4 28 6Q16-2 0 6Z").Turned(turn).Mirrored(),
                Brush.Down(-70, 30, Lime, Palette.Leaf));
        canvas.Fill(Circle(7, 9, 8).Mirrored(), Cocoa.Lighter(0.15f));
    }

    static void PaintArch(SKCanvas canvas)
    {
        const int balloons = 31;
        // The outer ring is painted first and lies behind. Its shift of 2 moves it by half a
        // balloon and by two colours, so it shows in the gaps of the inner ring.
        foreach (var (reach, radius, shift) in new[] { (1.05f, 19f, 2), (0.97f, 22f, 0) })
            for (var i = 0; i < balloons; i++)
            {
                var (sin, cos) = MathF.SinCos((i + shift / 4f) / (balloons - 1) * MathF.PI);
                // The outer ring's last angle is 30.5 / 30 of a half turn, where the sine is
                // negative. Without Abs, the fractional power would give NaN and lose that
                // balloon. The power below 1 fills out the shoulders: a sine of 0.5 becomes about
                // 0.55.
                var (x, y) = (Width / 2 - cos * 212 * reach, 420 - MathF.Pow(MathF.Abs(sin), 0.85f) * 384 * reach);
                var colour = Candy[(i + shift) % Candy.Length];
                canvas.Shadow(Circle(x, y, radius), 2, 2, 0.2f)
                    .Fill(Circle(x, y, radius),
                        Brush.Radial(x - 6, y - 7, radius * 1.5f, colour.Lighter(0.5f), colour, colour.Deeper(0.45f)))
                    .Fill(Oval(0, 0, 6, 3.2f).Turned(-40).At(x - 8, y - 10), White.WithAlpha(0.85f));
            }
    }

    static void PaintStep(SKCanvas canvas, float x, float y, float radius, Colour colour, Figure emblem)
    {
        // Screen y goes up and canvas y goes down, hence the minus: for the middle step 480 - 150
        // / 1.6 = 386.25, which makes its drum 79.75 tall down to FootY.
        var top = Height / 2 - y / UnitsPerPixel;
        using var middle = canvas.At(Width / 2 + x / UnitsPerPixel, top);
        var (face, drum) = (Oval(0, 0, radius, radius * 0.17f), Rect(-radius, 0, 2 * radius, FootY - top));
        drum += face.At(0, FootY - top);
        canvas.Shadow(drum, 4, 7).Fill(drum, Brush.Across(-radius, radius, colour, colour.Lighter(0.3f), colour, colour.Deeper(0.5f)))
            .Fill(face.At(0, 7), Gold.Deeper(0.15f)).Fill(face.At(0, 4), Gold).Fill(face, White)
            .Fill(face.Scaled(0.88f), colour.Lighter(0.65f)).Fill(face.Scaled(0.55f), Shadow.WithAlpha(0.25f), blur: 4);
        // Emblems shrink and rise with the square of their distance from the middle, as if wrapped
        // round the drum: the outermost are scaled to 0.72 and sit 6.4 pixels higher.
        for (var i = -2; i <= 2; i++)
            canvas.Fill(emblem.Scaled(1 - i * i * 0.07f).At(i * radius * 0.38f, radius * 0.42f - i * i * 1.6f - 2), Cream);
    }
}
