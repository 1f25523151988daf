/*
 * Lists the face paints, pairing the item and colour of every entry with a texture that a drawing
 * routine fills. Of moves the canvas so that the routine can work in units about the point between
 * her eyes, then hands it over. The routines can build their pictures from the SKCanvas extensions
 * below it, which return a canvas so that calls can be chained. Later calls in a chain paint over
 * earlier ones.
 */
using SkiaSharp;
using static Zarelle.Content.Figure;
using static Zarelle.Content.Palette;
using static Zarelle.Game.StylingItems;

namespace Zarelle.Content;

/// <param name="Colour">Of its brush and its pot.</param>
sealed record FacePaint(StylingItems Item, Colour Colour, Texture Design);

/// <summary>
/// The designs. Each is drawn about the point between her eyes, 250 to a unit: the eyes are at x 96 each way, the nose at y 48,
/// the mouth at y 95, and her fringe hides what is above y -100.
/// </summary>
static partial class FacePaints
{
    /// <summary>
    /// Outermost band first. Rainbow takes the first five, so the lightened grape at the end is not
    /// part of its arc.
    /// </summary>
    static readonly Colour[] Spectrum = [Cherry, Tangerine, Butter, Palette.Leaf, Sky, Grape.Lighter(0.2f)];

    /// <summary>Three to a category, in the order of the categories.</summary>
    public static readonly FacePaint[] All =
    [
        Of(FacePaint_Makeup1, Berry, Hearts), Of(FacePaint_Makeup2, Gold, Stars), Of(FacePaint_Makeup3, Mint, Daisies),
        Of(FacePaint_Makeup4, Sky, Rainbows), Of(FacePaint_Makeup5, Cherry, Strawberries), Of(FacePaint_Makeup6, Lilac, Sweets),
        Of(FacePaint_Makeup7, Lagoon, Mermaid), Of(FacePaint_Makeup8, Sky.Lighter(0.3f), Snow), Of(FacePaint_Makeup9, Grape, Night),
        Of(FacePaint_Makeup10, Gold, Jewels), Of(FacePaint_Makeup11, Cherry, Ladybirds), Of(FacePaint_Makeup12, Blueberry, Hero),
        Of(FacePaint_Unicorn1, Butter, RainbowUnicorn), Of(FacePaint_Unicorn2, Pink, UnicornFriends),
        Of(FacePaint_Unicorn3, Lilac, WingedUnicorn),
        Of(FacePaint_Butterfly1, Pink, PinkButterfly), Of(FacePaint_Butterfly2, Sky, BlueButterfly),
        Of(FacePaint_Butterfly3, Coral, SunsetButterfly),
        Of(FacePaint_AnimalDog, Wood, Dog), Of(FacePaint_AnimalTiger, Tangerine, Tiger), Of(FacePaint_AnimalPanda, Palette.Leaf, Panda),
    ];

    static FacePaint Of(StylingItems item, Colour colour, Action<SKCanvas> paint)
    {
        const int Size = Paintwork.FacePixels;
        return new FacePaint(item, colour, new Texture(Size, Size, canvas =>
        {
            using (canvas.At(Size / 2f, Size / 2f, Size / 500f)) paint(canvas);
        }));
    }

    /// <summary>
    /// Paints once as it stands and once flipped about x 0, so the action draws one side of her
    /// face: a dot at x 96 also lands at -96.
    /// </summary>
    static SKCanvas BothSides(this SKCanvas canvas, Action paint)
    {
        paint();
        using (canvas.At(0, 0, flip: true)) paint();
        return canvas;
    }

    static SKCanvas EyeShadow(this SKCanvas canvas, Colour inner, Colour outer) =>
        canvas.Fill("M28 4C20-96 130-106 190-66Q184-10 150 24Z", Brush.Across(40, 180, inner, outer), 6);

    /// <summary>A bright shape with an edge, white unless given, that lifts it off her skin.</summary>
    static SKCanvas Motif(this SKCanvas canvas, Figure figure, Colour colour, Colour? edge = null) =>
        canvas.Outlined(figure, colour, edge ?? White, edge is null ? 3 : 2);

    static SKCanvas Dots(this SKCanvas canvas, Colour colour, float radius, params (float X, float Y)[] places) =>
        places.Aggregate(canvas, (_, at) => canvas.Fill(Circle(at.X, at.Y, radius), colour));

    static SKCanvas Glints(this SKCanvas canvas, params (float X, float Y)[] places) =>
        places.Aggregate(canvas, (_, at) => canvas.Fill(Sparkle(at.X, at.Y, 12), White));

    /// <summary>
    /// White petals would be lost in a white edge, so they get a lilac one. An edge is given either
    /// way, so Motif uses its 2 and not its 3.
    /// </summary>
    static SKCanvas Blossom(this SKCanvas canvas, float x, float y, float radius, Colour petals) =>
        canvas.Motif(Flower(x, y, radius, 7), petals, petals == White ? Lilac : White).Fill(Circle(x, y, radius * 0.34f), Gold);

    static SKCanvas Gem(this SKCanvas canvas, float x, float y, float radius, Colour colour) =>
        canvas.Motif(Star(x, y, radius * 1.2f, 4, 0.66f), colour)
            .Fill(Sparkle(x - radius * 0.2f, y - radius * 0.2f, radius * 0.55f), White);

    static SKCanvas Rainbow(this SKCanvas canvas, float x, float y, float radius, float band)
    {
        // Keeps the part above y, which turns full circles into an arch. Radii step inwards by a
        // band: 60 with a band of 8 gives 60, 52, 44, 36 and 28. The extra 0.5 of width makes
        // neighbours overlap, leaving no seam.
        using (canvas.Clip(Figure.Rect(x - 2 * radius, y - 2 * radius, 4 * radius, 2 * radius)))
            for (var i = 0; i < 5; i++) canvas.Stroke(Circle(x, y, radius - i * band), Spectrum[i], band + 0.5f);
        return canvas;
    }

    static SKCanvas Snowflake(this SKCanvas canvas, float x, float y, float radius)
    {
        // An arm is drawn 30 long and scaled by radius / 30, so its line thins with it: a radius
        // of 15 halves 4.5 to 2.25. Six steps of 60 degrees close the circle.
        for (var arm = 0; arm < 6; arm++)
            using (canvas.At(x, y, radius / 30, arm * 60))
                canvas.Stroke("M0 0V-30M-8-25L0-17L8-25", White, 4.5f);
        return canvas;
    }
}
