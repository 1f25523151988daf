/*
 * Paints the scene's artwork in code and holds it in static fields. A Texture takes a callback
 * that draws on a canvas in the texture's own pixels, later strokes covering earlier ones, while a
 * Sticker chain builds an icon around the point 0, 0. The painting and selection views put the
 * sprites on their buttons, and PictureWall calls Locked once for each frame colour.
 */
using SkiaSharp;
using static Zarelle.Content.Figure;
using static Zarelle.Content.Palette;

namespace Zarelle.Content;

/// <summary>The colouring scene's backdrop, icons and wrappings.</summary>
static class ColoringArt
{
    /// <summary>
    /// The backdrop cycles through this list and LastPage takes the first six, so it needs at least
    /// six entries. Static fields initialise in written order, so it stands above the textures that
    /// read it.
    /// </summary>
    static readonly Colour[] Crayons = [Cherry, Tangerine, Butter, Palette.Leaf, Sky, Lilac, Pink];

    public static readonly Texture Backdrop = new(648, 1152, canvas =>
    {
        // The turn looks random but is the same every time, between -25 and 24: i = 1 gives 37 -
        // 25 = 12, and i = 2 gives 74 % 50 - 25 = -1.
        canvas.Wash(Brush.Down(0, 1152, Sky.Lighter(0.55f), Lilac.Lighter(0.6f), Blush)).Scatter(648, 1152, 5, 12, i => canvas.Fill(
            (i % 3 == 0 ? Heart(0, 0, 17) : i % 3 == 1 ? Star(0, 0, 19) : Flower(0, 0, 18)).Turned(i * 37 % 50 - 25),
            White.WithAlpha(0.45f)));
        // Fifteen crayons, 46 apart, run from x = 2 to 646 and so span the 648 width. Each is
        // turned 177 to 183 degrees, which makes its tip point down from the top edge.
        for (var i = 0; i < 15; i++)
            using (canvas.At(2 + i * 46, i % 2 * 12 - 6, 1, 180 + i * 5 % 7 - 3))
                Crayon(canvas, Crayons[i % Crayons.Length].Lighter(0.25f));
    });

    public static readonly Sprite Paintbrush = Sticker.Of(s => s
        .Rod("M72-74L4-6", 26, Grape.Lighter(0.2f)).Rod("M8-10L-14 12", 36, Gold)
        .Part("M-32-2C-74 4-60 56-92 76C-50 98 8 76 2 30Z", Berry).Shine(-40, 30, 13, -60));

    public static readonly Sprite Bucket = Sticker.Of(s => s
        .Rod("M-62-30C-62-108 62-108 62-30", 9, Gold)
        .Part("M-72-30H72L58 72Q0 98-58 72Z", Blueberry.Lighter(0.25f)).Part(Oval(0, -30, 74, 26), White)
        .Part(Oval(0, -30, 60, 16) + Rect(-48, -30, 30, 84, 15) + Rect(-22, -30, 28, 50, 14), Berry).Shine(42, 26, 17, -80));

    public static readonly Sprite Rubber = Sticker.Of(s => s
        .Part(Rect(-84, -42, 168, 84, 22).Turned(-36), Pink).Part(Rect(-16, -45, 104, 90, 12).Turned(-36), Sky).Shine(22, -44, 20, -36));

    public static readonly Sprite Book = Sticker.Of(s => s
        .Part(Rect(-94, -52, 188, 124, 16), Berry).Part(Svg("M0-50Q40-78 82-62V48Q40 36 0 60Z").Mirrored(), White)
        .Line("M0-48V58", 5, Lilac).Mark(Star(-41, -8, 29), Gold).Mark(Heart(42, -8, 25), Pink));

    public static readonly Sprite Colours = Sticker.Of(s => s
        .Part(Circle(0, -40, 46), Cherry).Part(Circle(-44, 34, 46), Butter).Part(Circle(44, 34, 46), Sky));

    public static readonly Sprite Patterns = Sticker.Of(s => s
        .Part(Rect(-76, -76, 152, 152, 30), Lilac.Deeper(0.2f))
        .Mark(Star(-33, -31, 29) + Star(33, 35, 29), Butter).Mark(Heart(33, -32, 23) + Heart(-33, 34, 23), White));

    /// <summary>The white rim of a paint pan, which rounds the corners of what lies under it.</summary>
    public static readonly Sprite Pan = new Texture(156, 156, canvas =>
    {
        var well = Rect(15, 15, 126, 126, 32);
        // Moved down by 4, the 9 wide stroke reaches 8.5 into the well at the top but only 0.5 at
        // the bottom, before blurring, so the shade falls from above. The clip keeps it inside the
        // well.
        using (canvas.Clip(well)) canvas.Stroke(well.At(0, 4), Shadow.WithAlpha(0.3f), 9, blur: 4);
        canvas.Fill(Rect(1, 1, 154, 154, 42) - well, Brush.Down(0, 156, White, Lilac.Lighter(0.85f)))
            .Fill(Oval(0, 0, 19, 9).Turned(-35).At(48, 45), White.WithAlpha(0.55f));
    });

    public static readonly Sprite Chosen = new Texture(180, 180, canvas => canvas
        .Stroke(Rect(14, 14, 152, 152, 42), White, 24).Stroke(Rect(14, 14, 152, 152, 42), Brush.Down(0, 180, Gold, Tangerine), 15));

    public static readonly Sprite Wrapping = new Texture(500, 600, canvas =>
    {
        var box = Rect(16, 12, 468, 562, 40);
        // The strokes come before the wash, which then covers their inner halves: outside the box
        // 4 of the dark line remain, with 7 of white beyond it.
        canvas.Shadow(box, 13, 6, 0.45f).Stroke(box, White, 22).Stroke(box, Berry.Deeper(0.8f), 8);
        using var parcel = canvas.Clip(box);
        canvas.Wash(Brush.Down(0, 600, Pink.Lighter(0.2f), Berry))
            .Scatter(500, 600, 5, 8, i => canvas.Fill(i % 2 == 0 ? Circle(0, 0, 13) : Star(0, 0, 20), White.WithAlpha(0.7f)));
        foreach (var band in (Figure[])[Rect(-10, 230, 520, 80), Rect(210, -10, 80, 620)])
            canvas.Shadow(band, 3, 6).Outlined(band, Butter, Gold, 6);
        // Subtracting a shifted copy of the box leaves a sliver on the side it moved away from:
        // the copy moved up and left darkens the right and bottom edges, the other lightens the
        // left and top.
        canvas.Stroke("M0 244H500M0 296H500M224 0V600M276 0V600", White.WithAlpha(0.8f), 4, dash: 12)
            .Fill(box - box.At(-10, -26), Berry.Deeper(1).WithAlpha(0.4f), blur: 4)
            .Fill(box - box.At(8, 16), White.WithAlpha(0.5f), blur: 4);
    });

    public static readonly Sprite Bow = Sticker.Of(s => s
        .Part(Svg("M0 0L62 62L36 66L28 90L-8 10Z").Mirrored(), Gold.Deeper(0.15f))
        .Part(Svg("M0 0C24-60 96-76 96-14C96 40 30 26 0 0Z").Mirrored(), Gold).Part(Circle(0, -2, 22), Butter).Shine(-62, -30, 15));

    public static readonly Sprite PaleStar = Sticker.Of(s => s.Part(Star(0, 6, 98, inner: 0.56f), Lilac));

    public static readonly Texture LastPage = new(335, 402, canvas =>
    {
        canvas.Wash(Blush.Lighter(0.3f));
        // The radii fall by 13, from 118 to 53, and the 13.5 wide strokes overlap by half a pixel
        // so that no gap shows. The clip ends at the circles' centre, y = 250, which leaves
        // arches.
        foreach (var (i, colour) in Crayons[..6].Index())
            using (canvas.Clip(Rect(0, 0, 335, 250)))
                canvas.Stroke(Circle(168, 250, 118 - i * 13), colour, 13.5f);
        canvas.Fill(Cloud(84, 250, 58).Mirrored(168), White).Fill(Heart(168, 316, 26), Berry).Fill(Star(168, 74, 28), Gold);
    });

    /// <summary>What a frame on the wall shows until its level is reached.</summary>
    public static Texture Locked(Colour colour) => new(212, 252, canvas => canvas
        .Wash(Brush.Down(0, 252, colour.Lighter(0.8f), colour.Lighter(0.55f)))
        .Scatter(212, 252, 3, 4, _ => canvas.Fill(Star(0, 0, 11), White.WithAlpha(0.6f)))
        .Picture(Icons.Lock.Texture, 46, 66, 120, 120));

    static void Crayon(SKCanvas canvas, Colour colour)
    {
        Figure whole = "M-19 30V-22L-5-52Q0-59 5-52L19-22V30Z";
        canvas.Shadow(whole, -3, 3, 0.2f).Fill(whole, colour).Fill(Rect(-19, -14, 38, 44), White.WithAlpha(0.4f));
    }
}
