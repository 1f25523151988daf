/*
 * Paints the race's faces, prizes, gifts and panels in code and keeps them in static fields, which
 * the display, the map, the leaderboard and the results share. Stickers are built from parts,
 * where an earlier part lies behind a later one; panels and night patches are painted straight
 * onto a canvas. Face, Gift, Panel and Town hold what the variants have in common, and the fields
 * pass in colours and shapes.
 */
using static Zarelle.Content.Figure;
using static Zarelle.Content.Palette;

namespace Zarelle.Content;

/// <summary>The pictures of the race's screens.</summary>
public static class RaceArt
{
    /// <summary>
    /// Covers everything left of a jagged edge. Static fields are set in the order of the text, so
    /// this stays above BrokenHeart, which reads it.
    /// </summary>
    static readonly Figure Crack = "M4-70L-16-24L14 2L-10 40L2 100H-120V-120H4Z";

    /// <summary>
    /// One half is the heart within Crack and the other the heart without it, so their edges match.
    /// They turn 9 degrees and move 9 units in opposite directions, which opens the gap.
    /// </summary>
    public static readonly Sprite BrokenHeart = Sticker.Of(s => s
        .Part((Heart(0, 0, 80) & Crack).Turned(-9).At(-9, 0), Cherry).Part((Heart(0, 0, 80) - Crack).Turned(9).At(9, 0), Cherry)
        .Shine(-52, -32, 14));

    public static readonly Sprite ZarelleFace = Face(Peach, Pink, Butter, Circle(74, -18, 27).Mirrored());
    public static readonly Sprite RivalFace = Face(Wood.Deeper(0.3f), Grape.Lighter(0.2f), Mint, Circle(52, -62, 30).Mirrored());

    /// <summary>
    /// The handles and the stem come before the cup, so that it covers their inner ends.
    /// </summary>
    public static readonly Sprite Trophy = Sticker.Of(s => s
        .Rod(Svg("M50-56H84Q88 0 34 10").Mirrored(), 14, Gold).Part(Rect(-13, 20, 26, 46), Gold)
        .Part(Rect(-52, 60, 104, 32, 10), Grape.Lighter(0.2f))
        .Part("M-60-84H60V-36Q60 34 0 34Q-60 34-60-36Z", Gold).Part(Star(0, -28, 34), Berry).Shine(-42, -56, 14, -80));

    public static readonly Sprite Rosette = Sticker.Of(s => s
        .Part(Svg("M4 20L34 98L48 72L76 76L44 6Z").Mirrored(), Berry).Part(Flower(0, -22, 74, 12), Sky).Part(Circle(0, -22, 47), White)
        .Part(Heart(0, -20, 28), Pink));

    public static readonly Sprite PinkGift = Gift(Pink, Gold, open: false), OrangeGift = Gift(Tangerine, Mint, open: false);
    public static readonly Sprite OpenPinkGift = Gift(Pink, Gold, open: true), OpenOrangeGift = Gift(Tangerine, Mint, open: true);

    // Plain, because the busy horizon lies right behind them.
    public static readonly Sprite BeachPanel = Panel(Cream, Sand, Pink), NeonPanel = Panel(Lilac.Lighter(0.75f), Lilac.Lighter(0.3f), Mint);

    /// <summary>Behind the gifts of the night races on the map.</summary>
    public static readonly Sprite[] NightPatches =
        [.. new[] { Berry, Mint, Sky }.Select((glow, i) => (Sprite)new Texture(170, 260, canvas =>
    {
        // Town washes the whole canvas, so this clip is what rounds the corners.
        using var inside = canvas.Clip(Rect(0, 0, 170, 260, 40));
        // The index doubles as the seed, so the patches differ in their towers as well as in their
        // glow.
        Town(canvas, 170, 260, glow, i);
    }))];

    /// <param name="hairdo">What sticks out behind the head.</param>
    public static Sprite Face(Colour skin, Colour hair, Colour ties, Figure hairdo) => Sticker.Of(s => s
        .Part(hairdo, hair).Part(Circle(0, -2, 72), hair).Part(Oval(0, 22, 64, 58), skin)
        .Part("M-68 8Q-70-70 0-72Q70-70 68 8Q44-2 34-26Q20-6 0-22Q-20-6-34-26Q-44-2-68 8Z", hair)
        .Mark(Oval(26, 22, 10, 13).Mirrored(), Ink).Mark(Circle(23, 17, 4) + Circle(-29, 17, 4), White)
        .Mark(Oval(44, 44, 11, 7).Mirrored(), Berry.WithAlpha(0.4f))
        .Mark("M-14 48Q0 72 14 48Z", Cherry.Deeper()).Part(Star(46, -48, 19), ties));

    static Sprite Gift(Colour box, Colour ribbon, bool open) => Sticker.Of(s =>
    {
        // Added before the box, so that they seem to fly out from behind it.
        if (open) s.Part(Sparkle(-34, -40, 42), Butter).Part(Star(-74, -68, 18), Sky);
        s.Part(Rect(-68, -6, 136, 98, 16), box).Part(Rect(-14, -6, 28, 98, 4), ribbon);
        // Bow, lid and lid ribbon all pass through here and get the same scale, turn and shift, so
        // they stay together when the gift is open.
        Figure Lid(Figure part) => open ? part.Scaled(0.72f).Turned(38).At(26, -22) : part;
        s.Part(Lid(Svg("M0-40C-14-98-74-90-58-54Q-50-36 0-40Z").Mirrored()), ribbon)
            .Part(Lid(Rect(-82, -42, 164, 44, 14)), box.Deeper(0.3f))
            .Part(Lid(Rect(-15, -46, 30, 50, 6)), ribbon);
    });

    /// <summary>
    /// The framed area lies 11 inside the white shape on all sides, which leaves an even white rim.
    /// The gradient runs from 13 to 151, the top and bottom of that area.
    /// </summary>
    static Sprite Panel(Colour top, Colour bottom, Colour frame) => new Texture(620, 170, canvas => canvas
        .Shadow(Rect(4, 2, 612, 160, 50), 4, 2).Fill(Rect(4, 2, 612, 160, 50), White)
        .Outlined(Rect(15, 13, 590, 138, 40), Brush.Down(13, 151, top, bottom), frame, 5));

    static void Town(SkiaSharp.SKCanvas canvas, float width, float height, Colour glow, int seed)
    {
        var dice = new Dice(seed);
        canvas.Wash(Brush.Down(0, height, NeonModules.Night, Grape, glow));
        // Towers are 30 wide at steps of 34, so a width of 170 holds five with gaps of 4.
        for (var x = 0; x < width; x += 34)
        {
            // Roofs start at half the height or lower and the stars' centres end at 0.4 of it, so
            // no star lands on a tower. The towers are as tall as the whole picture and run off
            // its lower edge, whatever their top.
            var top = height * dice.Range(0.5f, 0.75f);
            canvas.Fill(Sparkle(x + dice.Range(0, 30), dice.Range(14, height * 0.4f), 6), Butter)
                .Fill(Rect(x, top, 30, height, 6), NeonModules.Night)
                .Fill(Rect(x + 6, top + 9, 7, 9, 2) + Rect(x + 17, top + 24, 7, 9, 2), Butter);
        }
    }
}
