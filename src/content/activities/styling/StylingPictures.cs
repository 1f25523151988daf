/*
 * Draws the tab icons from flat figures, and portrays a doll for the pictures on the tools. Both
 * Of methods pass Framed a square view, a ground colour and an action that changes the doll.
 * Framed builds a doll for that portrait alone, hides its body and shadow, runs the action, and
 * lays the result over a pale wash of the ground.
 */
using static Zarelle.Content.Figure;
using static Zarelle.Content.Palette;

namespace Zarelle.Content;

/// <summary>The icons of the styling table, and the portraits that show what each tool does.</summary>
static class StylingPictures
{
    const int Size = 256;

    /// <summary>
    /// Stays above StyleTab, which reads it: static fields are set in the order in which they are
    /// written.
    /// </summary>
    static readonly Figure Fringe = "M-74 10C-92-110 92-110 74 10Q56-14 44-36Q10-10-26-34Q-52-20-74 10Z";

    public static readonly Sprite FaceTab = Sticker.Of(s => s.Part(Oval(0, 8, 82, 78), Peach)
        .Mark((Oval(0, 0, 36, 28).Turned(-30).At(38, -16) + Oval(0, 0, 24, 18).Turned(35).At(32, 18)).Mirrored(), Berry)
        .Mark(Oval(0, -2, 6, 26), Grape).Mark(Circle(34, -10, 15).Mirrored(), White).Mark(Circle(33, -9, 10).Mirrored(), Ink)
        .Line("M-20 50Q0 68 20 50", 7, Berry.Deeper(0.6f)));

    public static readonly Sprite StyleTab = Sticker.Of(s => s.Part(Circle(60, -56, 34).Mirrored(), Pink).Part(Oval(0, 22, 68, 64), Peach)
        .Part(Fringe.At(0, 18), Pink).Mark(Circle(28, 30, 9).Mirrored(), Ink).Line("M-14 56Q0 68 14 56", 6, Berry.Deeper(0.6f)));

    public static readonly Sprite ColourTab = Sticker.Of(s => s.Part(Drop(-48, 30, 54), Berry).Part(Drop(48, 30, 54), Sky)
        .Part(Drop(0, -14, 70), Gold).Shine(-16, 2, 14, -70));

    public static readonly Sprite Turn = Sticker.Of(s => s.Part(
        Sticker.Thick("M52 26A56 56 0 1 1 36-42", 28) + Polygon(8, new(72, -78), new(76, -2), new(4, -20)), White), edged: false);

    /// <summary>A lock of hair on a disc. White, to be tinted.</summary>
    public static readonly Sprite Swatch = Sticker.Painted(canvas => canvas
        .Fill(Circle(0, 0, 108), Brush.Down(-60, 110, White, White, Colour.Hex(0xDCCBE6)))
        .Stroke("M-50-70C10-30-70 30-20 84M0-86C60-30-20 30 30 80M50-70C90-30 40 20 70 52", Colour.Hex(0xD8C4E4), 9));

    public static readonly Sprite Ring = Sticker.Painted(canvas => canvas.Shadow(Circle(0, 0, 106), 4, 3).Fill(Circle(0, 0, 106), White));

    public static readonly Sprite Shine = Sticker.Painted(canvas => canvas.Stroke("M-76-26A80 80 0 0 1-30-74", White.WithAlpha(0.75f), 15));

    public static Texture Of(FacePaint paint) => Framed(new Rect(-0.92f, 1.66f, 1.84f, 1.84f), paint.Colour, doll =>
    {
        // Changes the decal alone and keeps the rest of the head's material.
        doll.Head.Material = doll.Head.Material with { Decal = paint.Design.Copy() };
        doll.Face.Object.Find("Cheeks")!.Active = false;
    });

    public static Texture Of(HairStyleName style, Colour ground) => Framed(new Rect(-1.7f, 1.25f, 3.4f, 3.4f), ground, doll =>
    {
        // An index in HairStyles has to equal the value of its HairStyleName. This leaves just
        // that one showing; a value past the end would leave none.
        for (var i = 0; i < doll.HairStyles.Length; i++) doll.HairStyles[i].Object.Active = i == (int)style;
    });

    static Texture Framed(Rect frame, Colour ground, Action<Doll> style)
    {
        var head = new Portrait(Size, stand =>
        {
            var doll = new Doll(stand, Looks.Zarelle);
            doll.Body.Enabled = doll.Shadow.Active = false;
            style(doll);
        }, frame: frame);
        // The portrait has the same size as the texture, so it fills it without stretching. It is
        // copied inside the painter, and so no earlier than the texture is painted.
        return new Texture(Size, Size, canvas => canvas.Wash(ground.Lighter(0.75f)).Picture(head.Copy(), 0, 0, Size, Size));
    }
}
