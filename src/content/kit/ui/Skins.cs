/*
 * Paints the rounded candy surfaces of the UI with Skia and hands them out as sprites. A method
 * such as Pill chooses a body size, an overhang and a painting routine and passes them to Skin,
 * which looks in the shared Made table and, on a miss, builds the texture and its slicing border.
 * Glow, Spot and Rays are plain fields that bypass the table. Painters given to Skin draw in body
 * units, with 0,0 at the body's top left corner and y downwards.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using static Zarelle.Content.Palette;

namespace Zarelle.Content;

/// <summary>The painted surfaces of buttons, bars and panels, one of each for a colour.</summary>
public static class Skins
{
    const float Density = 1.4f;

    /// <summary>
    /// Keyed by kind, colour and body width. Height, overhang and painter are not in the key, so
    /// within one kind they must follow from the width, as in Card, where a radius of 44 gives a
    /// width of 112.
    /// </summary>
    static readonly ConcurrentDictionary<(string, Colour, float), Sprite> Made = [];

    /// <summary>A soft white spot, to tint and put behind a prize.</summary>
    public static readonly Sprite Glow = new Texture(128, 128, canvas => canvas.Wash(
        Brush.Radial(64, 64, 63, White, White.WithAlpha(0.7f), White.WithAlpha(0.22f), Colour.Clear)));

    /// <summary>A plain white circle.</summary>
    public static readonly Sprite Spot = new Texture(128, 128, canvas => canvas.Fill(Figure.Circle(64, 64, 63), White));

    /// <summary>White sunbeams, to turn slowly behind a prize.</summary>
    public static readonly Sprite Rays = new Texture(512, 512, canvas =>
    {
        // Puts the origin in the middle, where the beams have their tips and the brush its centre.
        using var centred = canvas.At(256, 256);
        // Twelve beams 30 degrees apart close the circle. A beam is 76 wide at 256 out, about 17
        // degrees, so some 13 stay clear between neighbours.
        for (var i = 0; i < 12; i++)
            canvas.Fill(Figure.Svg("M0 0L-38-256H38Z").Turned(i * 30),
                Brush.Radial(0, 0, 254, White, White.WithAlpha(0.55f), Colour.Clear), blur: 1.5f);
    });

    /// <summary>A round sweet with a white rim.</summary>
    public static Sprite Disc(Colour colour) => Skin(nameof(Disc), colour, new(170), 18, sliced: false, canvas =>
    {
        // A corner radius of 85 is half of 170, which makes the rounded square a circle.
        PaintCandy(canvas, colour, 170, 170, 85);
        canvas.Fill(Figure.Oval(85, 45, 50, 29), Brush.Down(16, 74, White.WithAlpha(0.6f), White.WithAlpha(0.02f)));
    });

    /// <summary>The same sweet at any width.</summary>
    public static Sprite Pill(Colour colour) => Skin(nameof(Pill), colour, new(174, 170), 18, sliced: true, canvas =>
    {
        PaintCandy(canvas, colour, 174, 170, 85);
        canvas.Fill(Figure.Rect(38, 20, 98, 46, 23), Brush.Down(20, 70, White.WithAlpha(0.55f), White.WithAlpha(0.06f)));
    });

    /// <summary>The same sweet as a rounded square, at any size.</summary>
    public static Sprite Tile(Colour colour) => Skin(nameof(Tile), colour, new(132), 18, sliced: true, canvas =>
    {
        PaintCandy(canvas, colour, 132, 132, 44);
        canvas.Fill(Figure.Rect(24, 17, 84, 34, 17), Brush.Down(17, 51, White.WithAlpha(0.5f), Colour.Clear));
    });

    /// <summary>A sunken pill with a white rim, for counters and bars.</summary>
    public static Sprite Trough(Colour colour) => Skin(nameof(Trough), colour, new(94, 90), 14, sliced: true, canvas =>
    {
        Figure rim = Figure.Rect(0, 0, 94, 90, 45), bed = Figure.Rect(7, 7, 80, 76, 38);
        canvas.Shadow(rim, 4, 4).Fill(rim, White).Fill(bed, Brush.Down(7, 83, colour.Deeper(0.2f), colour, colour.Lighter(0.22f)));
        // The line follows the bed's edge moved down 3. Before the blur, 7.5 units of it fall
        // inside at the top and 1.5 at the bottom, so the bed looks sunken; the clip keeps it off
        // the white rim.
        using (canvas.Clip(bed)) canvas.Stroke(bed.At(0, 3), colour.Deeper(0.9f).WithAlpha(0.55f), 9, blur: 3);
    });

    /// <summary>What fills a trough.</summary>
    public static Sprite Syrup(Colour colour) => Skin(nameof(Syrup), colour, new(74, 70), 2, sliced: true, canvas => canvas
        .Fill(Figure.Rect(0, 0, 74, 70, 35), Brush.Down(0, 70, colour.Lighter(0.45f), colour, colour.Deeper(0.3f)))
        .Fill(Figure.Rect(17, 9, 40, 17, 8.5f), White.WithAlpha(0.6f)));

    /// <summary>A cream card in a thick coloured frame.</summary>
    public static Sprite Panel(Colour colour) => Skin(nameof(Panel), colour, new(200), 40, sliced: true, canvas =>
    {
        Figure rim = Figure.Rect(0, 0, 200, 200, 78), card = Figure.Rect(27, 25, 146, 142, 52);
        // The darker shape is 184 tall and the lighter one over it 175, so 9 units of dark show
        // below as the frame's thickness.
        canvas.Shadow(rim, 12, 11, 0.42f).Fill(rim, White)
            .Fill(Figure.Rect(8, 8, 184, 184, 70), colour.Deeper(0.45f))
            .Fill(Figure.Rect(8, 8, 184, 175, 70), Brush.Down(8, 90, colour.Lighter(0.35f), colour))
            .Outlined(card, Colour.Lerp(Cream, White, 0.5f), colour.Deeper(0.25f), 2);
        using (canvas.Clip(card)) canvas.Stroke(card.At(0, 3), colour.WithAlpha(0.4f), 14, blur: 7);
    });

    /// <summary>A plain white rounded rectangle, to tint.</summary>
    public static Sprite Rounded(float radius = 28) => Skin(nameof(Rounded), White, new(2 * radius + 4), 2, sliced: true,
        canvas => canvas.Fill(Figure.Rect(0, 0, 2 * radius + 4, 2 * radius + 4, radius), White));

    /// <summary>A flat card with a faint edge and shadow: the calm surface of the screens for parents.</summary>
    public static Sprite Card(Colour colour, float radius = 44) => Skin(nameof(Card), colour, new(2 * radius + 24), 24, sliced: true,
        canvas =>
    {
        var card = Figure.Rect(0, 0, 2 * radius + 24, 2 * radius + 24, radius);
        canvas.Shadow(card, 5, 6, 0.24f).Outlined(card, colour, Colour.Lerp(colour, Grape, 0.16f), 1.5f);
    });

    static void PaintCandy(SKCanvas canvas, Colour colour, float width, float height, float round)
    {
        const float Rim = 8, Lip = 11;
        var rim = Figure.Rect(0, 0, width, height, round);
        var body = Figure.Rect(Rim, Rim, width - 2 * Rim, height - 2 * Rim, round - Rim);
        // The body's overlap with itself moved up 11 leaves out a strip at the bottom, where the
        // darker fill shows as the sweet's side.
        var face = body & body.At(0, -Lip);
        canvas.Shadow(rim, 6, 4.5f, 0.4f).Fill(rim, Brush.Down(0, height, White, White, Lilac.Lighter(0.75f)))
            .Fill(body, colour.Deeper(0.7f))
            .Fill(face, Brush.Down(Rim, height - Rim, colour.Lighter(0.32f), colour, colour.Deeper(0.2f)));
        // Taking away a copy moved up 7 leaves a thin strip along the face's lower edge, lit as a
        // glint.
        using (canvas.Clip(face)) canvas.Fill(face - face.At(0, -7), colour.Lighter(0.5f).WithAlpha(0.75f), blur: 3);
    }

    /// <summary>
    /// Two threads asking at once may both run the builder, but both get the one sprite that was
    /// stored. It is shared by all who ask for that skin, so a change to it would show everywhere.
    /// </summary>
    static Sprite Skin(string kind, Colour colour, Vector2 body, float overhang, bool sliced, Action<SKCanvas> paint) =>
        Made.GetOrAdd((kind, colour, body.X), _ =>
        {
            var size = body + new Vector2(2 * overhang);
            var (width, height) = ((int)(size.X * Density), (int)(size.Y * Density));
            var texture = new Texture(width, height, canvas =>
            {
                // Taken from the whole pixel size, not from Density, so the drawing ends exactly
                // at the edge: a Disc is 206 units, 288.4 pixels cut to 288.
                canvas.Scale(width / size.X, height / size.Y);
                canvas.Translate(overhang, overhang);
                paint(canvas);
            });
            // What stretches is the middle 4 units across and 0.02 down. A Pill is 210 by 206 with
            // its overhang, so its border is 103 by 102.99, and the 4 units are the straight
            // stretch between its round ends.
            var border = sliced ? new Vector2(size.X / 2 - 2, size.Y / 2 - 0.01f) : default;
            return new Sprite(texture) { Size = size, Overhang = overhang, Border = border };
        });
}
