/*
 * Draws the sprites and the bubble texture used by the park's screens, once, as static fields.
 * Most are layered stickers in coordinates centred on zero, where later parts cover earlier ones;
 * Gift, Arrow and Outline make the families that differ only in colour or shape. Static fields
 * initialise from top to bottom, so Grey, Shaft, EmptyStar, GreyGift and Wrappings must stay above
 * the fields that read them, or those would see null or default values.
 */
using static Zarelle.Content.Figure;
using static Zarelle.Content.Palette;

namespace Zarelle.Content;

/// <summary>The pictures of the park's screens.</summary>
static class ParkIcons
{
    public static readonly Colour Grey = Colour.Lerp(Lilac, Cream.Deeper(0.5f), 0.55f).Lighter(0.15f);

    /// <summary>
    /// An arrow pointing right, with its tip at x 104; Arrow and LitArrow share it, so lit and
    /// plain ones line up.
    /// </summary>
    static readonly Figure Shaft = Polygon(14, new(-98, -36), new(8, -36), new(8, -88), new(104, 0), new(8, 88), new(8, 36), new(-98, 36));

    /// <summary>
    /// White and without an edge, because the big speakers use its texture for particles coloured
    /// from Rainbow.
    /// </summary>
    public static readonly Sprite Note = Sticker.Of(s =>
        s.Part(Oval(-28, 56, 42, 33) + "M-8 56V-88Q60-72 66-16Q42-42 14-40V56Z", White), edged: false);

    /// <summary>
    /// Handle, head and band are each turned by the same 32 degrees about the origin, which keeps
    /// them aligned; the sparkle stays upright.
    /// </summary>
    public static readonly Sprite Hammer = Sticker.Of(s => s
        .Rod(Svg("M0-30V84").Turned(32), 28, Butter).Part(Rect(-62, -82, 124, 66, 18).Turned(32), Berry)
        .Mark(Rect(-14, -80, 28, 62).Turned(32), White.WithAlpha(0.8f)).Part(Figure.Sparkle(62, 56, 32), Mint));

    /// <summary>
    /// The strap comes first so that the shell and rim cover its ends.
    /// </summary>
    public static readonly Sprite Helmet = Sticker.Of(s => s
        .Rod("M-56 24Q-40 84 0 84Q40 84 56 24", 13, Grape.Lighter()).Part("M-88 26C-92-108 92-108 88 26Z", Sky)
        .Part(Rect(-96, 14, 192, 26, 13), White).Part(Figure.Star(0, -28, 32), Butter).Shine(-52, -32, 14));

    public static readonly Sprite GreyGift = Gift(Grey, Grey.Lighter(0.55f));
    public static readonly Sprite EmptyStar = Sticker.Of(s => s.Part(Figure.Star(0, 6, 100), Grey));

    /// <summary>By checkpoint type.</summary>
    public static readonly Sprite[] Kinds = [Icons.Heart, Icons.Star, Gift(Lagoon.Lighter(0.15f), Butter)];

    /// <summary>Behind a collectable in flight, drawn at <see cref="OutlineSize"/> times its picture's size.</summary>
    public static readonly Sprite[] Outlines =
        [Outline(Icons.HeartShape, Blush, Berry), Outline(Icons.StarShape, Cream, Tangerine), Outline(GiftShape, Lilac.Lighter(0.6f), Grape)];
    /// <summary>
    /// Outline shrinks its drawing by this factor to leave room for the glow, so users must enlarge
    /// the sprite by it for the shape to match its picture. Being a constant, it may stand below
    /// Outlines.
    /// </summary>
    public const float OutlineSize = 1.3f;

    /// <summary>
    /// Same order as Kinds, since both are indexed by checkpoint type.
    /// </summary>
    public static readonly Sprite[] EmptyKinds = [Sticker.Of(s => s.Part(Figure.Heart(0, 2, 90), Grey)), EmptyStar, GreyGift];
    public static readonly Sprite[] Arrows = [Arrow(Berry), Arrow(Tangerine), Arrow(Blueberry)];

    /// <summary>
    /// Palette.Leaf is spelt out because Figure has a Leaf too.
    /// </summary>
    public static readonly Sprite LitArrow = Sticker.Painted(canvas =>
        canvas.Fill(Shaft, Brush.Across(-100, 100, Butter, Lime, Palette.Leaf)));

    /// <summary>
    /// Gifts and OpenGifts both derive from this list, so they have equal length and matching
    /// colours at each index; the gift row relies on that.
    /// </summary>
    static readonly (Colour Paper, Colour Ribbon)[] Wrappings =
        [(Berry, Butter), (Mint, Pink), (Tangerine, Cream), (Grape.Lighter(0.2f), Mint)];
    public static readonly Sprite[] Gifts = [.. Wrappings.Select(wrapping => Gift(wrapping.Paper, wrapping.Ribbon))];

    public static readonly Sprite[] OpenGifts = [.. Wrappings.Select(wrapping => Sticker.Of(s => s
        .Part("M-66 4L-98-34L-40-44L-20 4Z", wrapping.Paper.Lighter()).Part("M66 4L98-34L40-44L20 4Z", wrapping.Paper.Lighter())
        .Part(Rect(-70, -4, 140, 94, 14), wrapping.Paper).Part(Rect(-15, -4, 30, 94), wrapping.Ribbon)))];

    public static readonly Sprite Rosette = Sticker.Painted(canvas => canvas.Outlined(Flower(0, 0, 100, 14), Gold, White, 5));

    /// <summary>
    /// Coordinates run from the corner here, with the centre at 96. Radius 90 plus half the stroke
    /// reaches 93.5, just inside the picture.
    /// </summary>
    public static readonly Texture Bubble = new(192, 192, canvas => canvas
        .Fill(Circle(96, 96, 90), Brush.Radial(96, 96, 90, White.WithAlpha(0.95f), Blush.WithAlpha(0.92f), Lilac.WithAlpha(0.92f)))
        .Stroke(Circle(96, 96, 90), White, 7).Stroke("M34 70Q44 42 72 32", White, 8));

    static Sprite Arrow(Colour colour) => Sticker.Of(s => s.Part(Shaft, colour).Line("M34-30L64 0L34 30", 12, White.WithAlpha(0.85f)));

    // A bright rim round the sticker's white edge, and a glow of the kind's colour beyond it.
    static Sprite Outline(Figure shape, Colour rim, Colour glow) => Sticker.Painted(canvas =>
    {
        using var _ = canvas.At(0, 0, 1 / OutlineSize);
        // A stroke straddles its outline, hence the doubled widths: the edge reaches 11.5 beyond
        // the shape, the rim 10 further and the glow 22 further, before blur.
        var edge = shape + Sticker.Thick(shape, 2 * 11.5f);
        canvas.Fill(edge + Sticker.Thick(edge, 2 * 22), glow.WithAlpha(0.6f), blur: 9)
            .Outlined(edge + Sticker.Thick(edge, 2 * 10), rim, glow.Deeper(0.3f), 5);
    });

    /// <summary>
    /// The silhouette of Gift as one figure; a change to the shapes there must be repeated here, or
    /// the outline won't fit.
    /// </summary>
    static Figure GiftShape => Svg("M0-50C-20-104-76-96-62-62Q-50-44 0-50Z").Mirrored() + Rect(-74, -24, 148, 116, 14)
        + Rect(-86, -52, 172, 42, 12) + Rect(-16, -54, 32, 146, 5);

    /// <summary>
    /// The bow goes first so the lid hides its base, and the ribbon last so it crosses both box and
    /// lid.
    /// </summary>
    static Sprite Gift(Colour paper, Colour ribbon) => Sticker.Of(s => s
        .Part(Svg("M0-50C-20-104-76-96-62-62Q-50-44 0-50Z").Mirrored(), ribbon).Part(Rect(-74, -24, 148, 116, 14), paper)
        .Part(Rect(-86, -52, 172, 42, 12), paper.Lighter(0.15f)).Part(Rect(-16, -54, 32, 146, 5), ribbon));
}
