/*
 * Paints the frames of the face and shapes the meshes that carry them on the skull. Frames makes
 * one picture for each value of an enum, Layer turns a paint method into a textured material, and
 * DollFace picks a frame by casting the enum value to an index. Meshes, mouths and blush are
 * static and shared, while lids, brows and irises are painted for each FaceArt, as they depend on
 * its colours. Static fields are set from top to bottom, so the centres and spans must stay above
 * the transfers, and those above the meshes.
 */
using SkiaSharp;
using static Zarelle.Content.Figure;

namespace Zarelle.Content;

/// <summary>
/// Every frame of every feature, painted once. Each is drawn about its own centre, 250 to a unit;
/// an eye or a brow is her left one, with its outer side to the right.
/// </summary>
public sealed class FaceArt
{
    public static readonly Vector2 EyeCentre = new(0.385f, 2.6f);

    /// <summary>The picture of her whole face, for paint: 2 units square, centred between her eyes.</summary>
    public static readonly UvMap Uv = UvMaps.Front(new(0, 2.6f), new(2, 2));

    const float Dots = 250;

    /// <summary>
    /// Half sizes: a span of 0.44 leaves 110 drawing units on each side of the centre, and strokes
    /// beyond that are cut off.
    /// </summary>
    static readonly Vector2 EyeSpan = new(0.44f), BrowSpan = new(0.24f, 0.17f), MouthSpan = new(0.34f, 0.25f), CheekSpan =
        new(0.24f, 0.17f);
    /// <summary>
    /// Twice the eyeball's lift, so that the lid lies over it.
    /// </summary>
    static readonly Transfer Lid = OnFace(EyeCentre, EyeSpan) with { Lift = 0.014f, Rings = 5 };
    static readonly Transfer Brow = OnFace(new(0.36f, 2.98f), BrowSpan);
    static readonly Transfer Cheek = OnFace(new(0.55f, 2.3f), CheekSpan);
    /// <summary>
    /// The same 59 by 65 as the eyeball's cut in Eyeball; change both together, or the outline will
    /// no longer fit the eye.
    /// </summary>
    static readonly Figure Socket = Oval(0, 0, 59, 65);
    static readonly Colour Lash = Palette.Ink, Lip = Colour.Hex(0xC2456B), Throat = Colour.Hex(0x8F2450), Tongue = Colour.Hex(0xFF8AA3);

    /// <summary>
    /// The right eyeball has a mesh of its own for the wink, when the left lid is a bare lash line
    /// that would not hide an eye behind it.
    /// </summary>
    public static readonly Mesh EyeballsMesh = Transfer.Of(Eyeball(1), Eyeball(-1)), RightEyeballMesh = Transfer.Of(Eyeball(-1));
    /// <summary>
    /// One mesh for each lid lets a wink give them different frames; brows and cheeks come in pairs
    /// that share a picture.
    /// </summary>
    public static readonly Mesh LeftLidMesh = Transfer.Of(Lid), RightLidMesh = Transfer.Of(Lid.Opposite);
    public static readonly Mesh BrowsMesh = Transfer.Of(Brow, Brow.Opposite), CheeksMesh = Transfer.Of(Cheek, Cheek.Opposite);
    public static readonly Mesh MouthMesh = Transfer.Of(OnFace(Anatomy.Mouth.XY(), MouthSpan));

    public static readonly Material[] Mouths = Frames<Lips>(MouthSpan, -4, PaintMouth);

    /// <summary>
    /// White, so that the tint DollFace puts on it gives the cheek its colour.
    /// </summary>
    public static readonly Material Blush = Layer(CheekSpan, -6, canvas => canvas.Fill(Oval(0, 0, 40, 24), Palette.White, 9));

    public FaceArt(Colour skin, Colour brows, Colour eyes)
    {
        LidFrames = Frames<Lids>(EyeSpan, -5, (canvas, lids) => PaintLids(canvas, lids, skin));
        BrowFrames = Frames<Brows>(BrowSpan, -4, (canvas, kind) => PaintBrow(canvas, kind, brows));
        // Only the texture is kept from each frame; the material around it is made anew by
        // Models.Painted, so the order of 0 given here goes no further.
        IrisFrames = [.. Frames<Irises>(EyeSpan, 0, (canvas, kind) => PaintIris(canvas, kind, eyes)).Select(frame =>
            Models.Painted(frame.Texture!))];
    }

    public Material[] LidFrames { get; }
    public Material[] BrowFrames { get; }
    public Material[] IrisFrames { get; }

    public static Transfer OnFace(Vector2 centre, Vector2 radii) =>
        new(Anatomy.Skull, centre, radii) { Rings = 3, Relight = Anatomy.FaceLight };

    /// <summary>Cut to the socket, so that the iris can slide about in it. Both irises sit a little towards her nose.</summary>
    static Transfer Eyeball(float side) => new(Anatomy.Skull, EyeCentre with { X = EyeCentre.X * side }, new Vector2(59, 65) / Dots)
    {
        // The picture is wider than the cut, which gives the iris room to slide. Sideways the cut
        // needs 59 units, 5 for the shift towards the nose and 16.5 for DollFace's furthest gaze
        // (0.075 of 220): 80.5 of the 110 there are.
        Lift = 0.007f, Uv = UvMaps.Front(EyeCentre with { X = (EyeCentre.X - 0.02f) * side }, EyeSpan * 2),
    };

    /// <summary>
    /// Frames come in the order of the enum's values, so those must run from 0 without gaps for the
    /// casts in DollFace to find the right one.
    /// </summary>
    static Material[] Frames<T>(Vector2 span, int order, Action<SKCanvas, T> paint) where T : struct, Enum =>
        [.. Enum.GetValues<T>().Select(frame => Layer(span, order, canvas => paint(canvas, frame)))];

    static Material Layer(Vector2 span, int order, Action<SKCanvas> paint)
    {
        const float Sharpness = 1.2f;
        // A mouth 0.25 high each way gives 0.25 * 2 * 250 * 1.2 = 150 dots. Sharpness changes only
        // the number of dots, as the canvas is scaled by it too.
        var size = span * 2 * Dots * Sharpness;
        var texture = new Texture((int)size.X, (int)size.Y, canvas =>
        {
            using (canvas.At(size.X / 2, size.Y / 2, Sharpness)) paint(canvas);
        });
        return Anatomy.Skin with { Texture = texture, Blending = Blending.Alpha, Order = order };
    }

    static void PaintIris(SKCanvas canvas, Irises kind, Colour colour)
    {
        // White goes on before the scaling, so a small iris has white all round it.
        canvas.Wash(Palette.White).Scale(kind == Irises.Small ? 0.66f : 1);
        var (iris, deep) = (Oval(0, 1, 50, 61), Colour.Lerp(colour.Deeper(1), Palette.Ink, 0.7f));
        canvas.Fill(iris, Brush.Down(-40, 52, deep, colour.Deeper(0.45f), colour.Lighter(0.1f)));
        // The glow reaches down to 62, just where the iris ends, and the clip keeps its blur from
        // spilling over the white.
        using (canvas.Clip(iris)) canvas.Fill(Oval(0, 44, 30, 18), Colour.Lerp(colour, Palette.Mint, 0.6f).Lighter(0.55f), 7);
        canvas.Stroke(iris, deep, 4.5f);
        if (kind == Irises.Hearts) canvas.Outlined(Heart(0, 3, 38), Brush.Down(-30, 36, Palette.Pink, Palette.Cherry), Palette.White, 3);
        else canvas.Fill(Oval(0, -3, 29, 35), Colour.Hex(0x241440));
        if (kind == Irises.Stars) canvas.Fill(Sparkle(0, -1, 42), Palette.Butter.Lighter(0.5f)).Fill(Sparkle(26, 28, 13), Palette.White);
        else if (kind == Irises.Hearts) canvas.Fill(Circle(-18, -12, 8), Palette.White);
        else canvas.Fill(Oval(-18, -20, 16, 17), Palette.White).Fill(Circle(20, 21, 7.5f), Palette.White)
            .Fill(Sparkle(22, -18, 8), Palette.White);
    }

    static void PaintLids(SKCanvas canvas, Lids lids, Colour skin)
    {
        switch (lids)
        {
            // The three shut lids are lash lines with no skin behind them and return early. They
            // rely on DollFace hiding the eyeball, which it does from Closed on and for the
            // winking eye.
            case Lids.Closed:
                canvas.Fill("M-56 6Q2 52 62 2Q58 18 46 28Q0 60 -50 20Z", Lash).Stroke("M-56 6Q2 58 62 2", Lash, 5)
                    .Stroke("M54 14L72 22M42 26L55 41M24 34L30 51", Lash, 5.5f);
                return;
            case Lids.Happy:
                canvas.Fill("M-54 22Q0-62 58 20Q0-32-54 22Z", Lash).Stroke("M-54 22Q0-50 58 20", Lash, 8)
                    .Stroke("M46 4Q60 4 71-5M36-7Q50-11 57-23", Lash, 5.5f);
                return;
            case Lids.Squeezed:
                canvas.Stroke("M48-28Q0-14-42 12Q6 12 50 34", Lash, 12);
                return;
        }
        // 4 units larger than the socket each way, so the skin also covers the socket's outline.
        // The lid shapes overshoot this oval and are trimmed to it.
        var cover = Oval(0, 0, 63, 69);
        // The skin's edge and the lash line must move together: for Half both pass through -16 in
        // the middle. Open and Smiling have no skin above and share the last line.
        var (top, line) = lids switch
        {
            Lids.Half => ("M-80-4Q0-26 80-8V-90H-80Z", "M-59-8Q0-22 60-12"),
            Lids.Sad => ("M-80-52Q10-50 80 4V-90H-80Z", "M-39-49Q16-42 59-11"),
            _ => ((string?)null, "M-59 0C-60-84 58-88 60-6"),
        };
        // A soft shadow of the lash on the eye, 6 lower, painted first so that skin and lashes
        // cover its upper part.
        using (canvas.Clip(Socket)) canvas.Stroke(Svg(line).At(0, 6), Palette.Grape.WithAlpha(0.3f), 18, 4);
        canvas.Stroke(Socket, skin.Deeper(0.55f), 2.5f);
        // The lower lid rises to about 50 in the middle, where the socket ends at 65; the upper
        // lid is then drawn as for Open.
        if (lids == Lids.Smiling) canvas.Fill(cover & "M-80 64Q0 38 80 58V90H-80Z", skin)
            .Stroke("M-35 54Q0 47 39 51", skin.Deeper(0.7f), 2.5f);
        if (top is not null) canvas.Fill(cover & top, skin).Stroke(line, Lash, 9)
            .Stroke("M56-12Q70-10 81-20M52-15Q64-20 69-32", Lash, 5.5f);
        else
            canvas.Fill("M-61 4C-68-92 62-98 66-8L58 2C54-78-56-78-58 4Z", Lash).Stroke(line, Lash, 4)
                .Fill("M56-28Q72-22 87-34Q82-10 60-8Z", Lash).Fill("M44-49Q62-44 74-60Q73-34 54-30Z", Lash)
                .Fill("M26-63Q44-61 52-77Q56-54 40-48Z", Lash);
    }

    /// <summary>
    /// y grows downwards and the nose is to the left: Worried starts high at -8 and falls to 16,
    /// Cross starts low at 24 and rises to -2.
    /// </summary>
    static void PaintBrow(SKCanvas canvas, Brows kind, Colour colour) => canvas.Stroke(kind switch
    {
        Brows.Raised => "M-26-2Q2-22 32-2",
        Brows.Worried => "M-32-8Q-8 14 30 16",
        Brows.Cross => "M-36 24Q-4 16 30-2",
        _ => "M-26 6Q4-8 32 8",
    }, colour, 8);

    /// <summary>
    /// There is no default case, so a new Lips value without its own case gives an empty picture.
    /// </summary>
    static void PaintMouth(SKCanvas canvas, Lips lips)
    {
        switch (lips)
        {
            case Lips.Smile:
                canvas.Fill(Oval(0, 17, 15, 6), Tongue.WithAlpha(0.6f), 3).Stroke("M-33-10Q0 24 33-10", Lip, 7);
                break;
            case Lips.Grin: Open("M-33-15Q0-7 33-15Q40-15 37-6C29 42-29 42-37-6Q-40-15-33-15Z", -11, 26); break;
            case Lips.Laugh: Open("M-42-19Q0-11 42-19Q50-19 48-9C40 56-40 56-48-9Q-50-19-42-19Z", -15, 36); break;
            case Lips.Oh: Open(Oval(0, 4, 17, 21), -40, 24); break;
            case Lips.Ah: Open(Oval(0, 11, 32, 35), -22, 42); break;
            case Lips.Munch: Open("M-28-6Q0-14 28-6Q22 18 0 18Q-22 18-28-6Z", -11, 22); break;
            case Lips.Pucker: canvas.Outlined(Oval(0, 2, 10, 8), Throat, Tongue, 8); break;
            case Lips.Full:
                canvas.Stroke("M-22-2Q-11 10 0 1Q11 10 22-2", Lip, 6.5f)
                .Stroke("M-35-15Q-26-2-35 12M35-15Q26-2 35 12", Lip.WithAlpha(0.6f), 4); break;
            case Lips.Frown: canvas.Fill(Oval(0, 12, 13, 6), Tongue.WithAlpha(0.7f), 2).Stroke("M-25 12Q0-16 25 12", Lip, 7); break;
            case Lips.Flat: canvas.Stroke("M-22 5L26-1", Lip, 7); break;
            case Lips.Pout:
                canvas.Outlined(Oval(0, 10, 16, 8.5f), Tongue.WithAlpha(0.9f), Lip, 3.5f).Stroke("M-24 5Q0-10 24 5", Lip, 7.5f);
                break;
            // Pressed tight and pushed forward: no opening, so it reads as a refusal, not surprise.
            case Lips.Pursed: canvas.Outlined(Oval(2, 4, 14, 7.5f), Tongue, Lip, 4.5f).Stroke("M-10 4Q2 0 14 3", Lip, 3); break;
            case Lips.Yuck:
                Open("M-40 10Q-34-22 0-20Q34-22 40 10Q38 20 0 16Q-38 20-40 10Z", -22, 40);
                // Painted after Open, outside its clip, so that the tongue can hang over the lower
                // lip.
                canvas.Outlined("M-21 4Q0-4 21 4C28 58-28 58-21 4Z", Tongue, Lip, 2).Stroke("M0 6V26", Lip, 3);
                break;
            case Lips.Lick:
                // The tongue goes first, and the line of the mouth then crosses it.
                canvas.Outlined("M6 6C6-32 46-34 32-6Z", Tongue, Lip, 2).Stroke("M-34-10Q0 24 34-8", Lip, 7);
                break;
            case Lips.Grit:
                canvas.Outlined(Rect(-42, -13, 84, 34, 16), Palette.White, Lip, 4)
                    .Stroke("M-40 4H40M-21-11V19M0-11V19M21-11V19", Palette.Lilac, 2.5f);
                break;
            case Lips.Drool:
                Open("M-33-13Q0-7 33-13C34 32-34 32-33-13Z", -11, 22);
                canvas.Outlined(Drop(26, 26, 20), Palette.Sky.Lighter(0.6f), Palette.White, 2);
                break;
        }

        // The teeth span from 12 above the given height to 8 below it. Oh passes -40, so they end
        // at -32, above its top at -17, and none show.
        void Open(Figure mouth, float teeth, float tongue)
        {
            using (canvas.Clip(mouth))
                canvas.Wash(Throat).Fill(Oval(0, tongue, 27, 19), Tongue).Fill(Rect(-21, teeth - 12, 42, 20, 9), Palette.White);
            // The lip comes last and hides the cut edges of teeth and tongue.
            canvas.Stroke(mouth, Lip, 3.5f);
        }
    }
}
