/*
 * Defines the plain colours, the patterns and the rainbow that PaintingView hands to the
 * controller. Each pattern is a material whose texture is one square tile, painted by a callback
 * through Pattern; Spotted is the short form for a single motif on a plain ground.
 */
using SkiaSharp;
using static Zarelle.Content.Figure;
using static Zarelle.Content.Palette;

namespace Zarelle.Content;

/// <summary>What there is to colour with.</summary>
public static class Paints
{
    /// <summary>
    /// The checked pattern relies on this size: bands 32 wide at 0 and 64 each leave 32 of ground
    /// after them, so two full repeats fit and the tile's edges join.
    /// </summary>
    const int Tile = 128;

    /// <summary>
    /// Stands before Patterns because the sprinkles there read it, and static fields initialise in
    /// written order. They pick with i * 5 % 12, so only the first twelve entries are used, in the
    /// order 0, 5, 10, 3.
    /// </summary>
    public static readonly Colour[] Colours =
    [
        Pink, Cherry, Tangerine, Butter, Lime, Palette.Leaf,
        Mint, Sky, Blueberry, Grape, Lilac, Berry,
        Blush, Sky.Lighter(0.65f), Peach, Wood, Cocoa, White,
    ];

    /// <summary>Those with a lock's saved key are opened by an ad.</summary>
    public static readonly (Material Paint, string? LockId)[] Patterns =
    [
        (Spotted(Cherry, Circle(0, 0, 15), White), null),
        (Spotted(Blueberry, Star(0, 0, 21), Butter), null),
        (Spotted(Blush, Heart(0, 0, 19), Berry), null),
        (Pattern(canvas => canvas.Wash(White).Fill(Rect(0, 0, 32, Tile) + Rect(64, 0, 32, Tile), Palette.Leaf.WithAlpha(0.55f))
            .Fill(Rect(0, 0, Tile, 32) + Rect(0, 64, Tile, 32), Palette.Leaf.WithAlpha(0.55f))), null),
        (Pattern(canvas => canvas.Wash(Sky).Scatter(Tile, Tile, 2, 4, _ =>
            canvas.Stroke("M-32 0q16-14 32 0t32 0", White.WithAlpha(0.9f), 7))), null),
        (Pattern(canvas => canvas.Wash(Lilac).Scatter(Tile, Tile, 2, 2, _ =>
            canvas.Fill(Flower(0, 0, 24), White).Fill(Circle(0, 0, 8), Gold))), "ColoringPattern_Daisies"),
        (Pattern(canvas => canvas.Wash(Mint).Scatter(Tile, Tile, 2, 4, i =>
            canvas.Outlined(Svg("M-32-16A32 32 0 0 0 32-16A32 32 0 0 1 0-48A32 32 0 0 1-32-16Z"),
                Brush.Down(-40, 16, Lagoon, Mint.Lighter(0.4f)), White, 2.5f))), "ColoringPattern_Scales"),
        (Pattern(canvas => canvas.Wash(Cream).Scatter(Tile, Tile, 3, 4, i =>
            canvas.Fill(Rect(-13, -5, 26, 10, 5).Turned(i * 53), Colours[i * 5 % 12]))), "ColoringPattern_Sprinkles"),
        (Pattern(canvas => canvas.Wash(Gold).Scatter(Tile, Tile, 3, 4, i =>
            canvas.Fill(Sparkle(0, 0, 10 + i % 3 * 5), i % 2 == 0 ? White : Cream))), "ColoringPattern_Glitter"),
    ];

    public static readonly Material Rainbow = Pattern(canvas =>
    {
        // Comes first, as a canvas transform affects only later drawing. A quarter turn about the
        // centre maps the square tile onto itself, so no corner is left bare.
        canvas.RotateDegrees(90, Tile / 2f, Tile / 2f);
        canvas.Wash(White).Stripes(Tile, Tile, 8, Cherry, Tangerine, Butter, Lime, Mint, Sky, Lilac, Pink);
    });

    static Material Spotted(Colour ground, Figure motif, Colour colour) =>
        Pattern(canvas => canvas.Wash(ground).Scatter(Tile, Tile, 2, 2, _ => canvas.Fill(motif, colour)));

    static Material Pattern(Action<SKCanvas> paint) => new() { Texture = Painting.Tile(Tile, paint) };
}
