/*
 * Paints the designs made of patterns and ornaments, from hearts and stars to a hero's mask, each
 * as one method on the canvas it is given. Most work goes on inside BothSides, in coordinates for
 * one half of the face, and a centrepiece on the forehead often follows once. Eye shadow and broad
 * fills come early, because later shapes lie over them. Designs with a small picture on the cheek
 * move the origin there for a using block, then return to face coordinates.
 */
using SkiaSharp;
using static Zarelle.Content.Figure;
using static Zarelle.Content.Palette;

namespace Zarelle.Content;

static partial class FacePaints
{
    /// <summary>
    /// Each heart is made at the origin, turned, and only then placed. Turned after placing, it
    /// would swing around the middle of the face instead of tilting where it is.
    /// </summary>
    static void Hearts(SKCanvas canvas) => canvas.BothSides(() => canvas.EyeShadow(Berry, Pink.Lighter(0.2f))
        .Motif(Heart(0, 0, 33).Turned(14).At(122, 100), Cherry).Motif(Heart(0, 0, 17).Turned(25).At(168, 58), Berry)
        .Motif(Heart(0, 0, 11).Turned(-12).At(72, 80), Pink).Fill(Oval(0, 0, 8, 4).Turned(-35).At(108, 85), White)
        .Dots(White, 4, (166, 92), (178, 26), (80, 118))).Motif(Heart(0, -52, 17), Cherry);

    /// <summary>
    /// The broad butter band goes under the three stars, which are strung along it.
    /// </summary>
    static void Stars(SKCanvas canvas) => canvas.BothSides(() => canvas.EyeShadow(Gold, Tangerine)
        .Stroke("M62 84Q110 122 176 44", Butter, 16, 5).Motif(Star(0, 0, 37).Turned(12).At(124, 98), Gold)
        .Motif(Star(171, 50, 19), Sky).Motif(Star(68, 80, 15), Grape.Lighter(0.2f)).Glints((160, 112), (30, 52), (178, 14)))
        .Motif(Star(0, -50, 22), Gold);

    /// <summary>
    /// Leaf is spelled out as Figure.Leaf or Palette.Leaf because both static imports offer that
    /// name, one a shape and the other a colour. The stem comes first, so leaves and blossoms cover
    /// it.
    /// </summary>
    static void Daisies(SKCanvas canvas) => canvas.BothSides(() => canvas.EyeShadow(Mint, Lime)
        .Stroke("M58 76Q130 126 180 24", Palette.Leaf.Deeper(0.3f), 4).Motif(Figure.Leaf(0, 0, 18).Turned(50).At(88, 116), Palette.Leaf)
        .Motif(Figure.Leaf(0, 0, 16).Turned(-50).At(166, 96), Palette.Leaf)
        .Blossom(122, 96, 34, White).Blossom(170, 50, 21, Sky.Lighter(0.2f)).Blossom(66, 78, 16, Lilac)).Blossom(0, -52, 20, White);

    static void Rainbows(SKCanvas canvas) => canvas.BothSides(() =>
    {
        canvas.EyeShadow(Sky, Lilac);
        // The rainbow and its clouds share one tilt. The clouds are drawn second, to cover the two
        // ends of the arch.
        using (canvas.At(124, 112, turn: -14))
            canvas.Rainbow(0, 0, 46, 7).Motif(Cloud(-34, 2, 22), White, Sky).Motif(Cloud(34, 2, 22), White, Sky);
        canvas.Motif(Drop(178, 40, 10), Sky).Glints((50, 62));
    }).Motif(Star(0, -52, 22, 10, 0.7f), Tangerine).Fill(Circle(0, -52, 12), Butter);

    static void Strawberries(SKCanvas canvas) => canvas.BothSides(() =>
    {
        canvas.EyeShadow(Cherry, Coral);
        // The berry, its seeds and its leaves tilt together. The star for the leaves is squashed
        // to half its height before it moves to the top at y = -27; the later dots are freckles in
        // face coordinates.
        using (canvas.At(124, 102, turn: 18))
            canvas.Motif("M0-26C40-38 42 8 0 36C-42 8-40-38 0-26Z", Cherry.Deeper(0.25f))
                .Dots(Butter, 2.6f, (-16, -8), (0, -6), (16, -8), (-9, 7), (9, 7), (0, 20))
                .Fill(Star(0, 0, 25, 6, 0.4f).Scaled(1, 0.5f).At(0, -27), Palette.Leaf.Deeper(0.3f));
        canvas.Blossom(172, 52, 17, White).Dots(Cherry, 3.5f, (34, 58), (52, 68), (66, 84), (46, 82));
    });

    static void Sweets(SKCanvas canvas) => canvas.BothSides(() =>
    {
        // The stick is drawn before the disc, which hides its upper end. The spiral is one path of
        // arcs whose radii widen from 4 through 9, 13 and 17.5 to 21, each starting where the last
        // ended.
        canvas.EyeShadow(Lilac.Deeper(0.2f), Mint).Stroke("M122 100L104 140", White, 7).Motif(Circle(128, 94, 27), White, Pink)
            .Stroke("M128 94a4 4 0 0 1 8 0a9 9 0 0 1-18 0a13 13 0 0 1 26 0a17.5 17.5 0 0 1-35 0a21 21 0 0 1 30-19", Berry, 5);
        (float X, float Y)[] sprinkles = [(14, 22), (30, 52), (52, 66), (78, 82), (78, 108), (168, 76), (166, 50), (182, 28), (12, -40)];
        // The colour index runs 0, 5, 4, 3, 2, 1 and round again, so neighbours in the list
        // differ; Spectrum must hold at least six colours. Steps of 67 degrees keep the sprinkles
        // from lining up.
        for (var i = 0; i < sprinkles.Length; i++)
            canvas.Fill(Figure.Rect(-10, -4, 20, 8, 4).Turned(i * 67).At(sprinkles[i].X, sprinkles[i].Y), Spectrum[i * 5 % 6]);
    });

    static void Mermaid(SKCanvas canvas) => canvas.BothSides(() =>
    {
        // Used both as the fill and as the clip, so the scales end exactly at the edge of the
        // colour.
        Figure patch = "M44 62Q130 70 168-70L200-60V70Q170 140 110 128Q66 112 44 62Z";
        canvas.Fill(patch, Brush.Across(50, 190, Mint, Lagoon, Grape.Lighter(0.2f)), 6).EyeShadow(Lagoon, Mint);
        using (canvas.Clip(patch))
            for (var i = 0; i < 60; i++)
                canvas.Stroke(Svg("M-13 0A13 13 0 0 0 13 0").At(52 + i % 6 * 26 + i / 6 % 2 * 13, i / 6 * 16 - 24),
                    White.WithAlpha(0.85f), 2.5f);
        // Drawn after the clip ends, since both dots lie outside the patch and would be cut away.
        canvas.Dots(White, 5, (22, -24), (32, -72));
    }).Motif(Shell(0, -50, 24), Pink).Stroke("M0-34V-64M-4-34L-13-58M4-34L13-58", White, 2);

    /// <summary>
    /// The soft sky-coloured ovals go beneath the snowflakes, one on each cheek and one on the
    /// forehead.
    /// </summary>
    static void Snow(SKCanvas canvas) => canvas.BothSides(() => canvas.Fill(Oval(136, 78, 66, 52), Sky, 14)
        .EyeShadow(Sky, Blueberry.Lighter(0.3f)).Snowflake(124, 98, 33).Snowflake(172, 46, 18)
        .Dots(White, 4, (76, 84), (56, 68), (166, 96), (84, 112), (182, 12))).Fill(Circle(0, -50, 27), Sky, 7).Snowflake(0, -50, 22);

    /// <summary>
    /// The thin line links four points: stars sit on (100, 104) and (168, 58), and dots on (70, 84)
    /// and (134, 88). Moving one means moving its point in the path too.
    /// </summary>
    static void Night(SKCanvas canvas) => canvas.BothSides(() => canvas
        .Fill("M24-30Q70-118 190-86V70Q150 140 96 124Q30 90 24-30Z", Brush.Down(-90, 130, Blueberry.Deeper(0.5f), Grape, Lilac), 9)
        .Stroke("M70 84L100 104L134 88L168 58", White.WithAlpha(0.8f), 2).Fill(Star(100, 104, 13) + Star(168, 58, 15), Butter)
        .Dots(White, 4, (70, 84), (134, 88), (150, 108), (182, 22), (52, -68)).Glints((134, -80), (128, 116)))
        .Motif(Moon(0, -50, 24), Gold);

    /// <summary>
    /// The gold wires come first so that the gems sit on top of them, and the crown is drawn before
    /// the gem at its centre.
    /// </summary>
    static void Jewels(SKCanvas canvas) => canvas.BothSides(() => canvas.EyeShadow(Grape.Lighter(0.15f), Berry)
        .Stroke("M46 58Q100 102 156 66C190 40 190 10 176 14M92 82C60 112 96 134 104 114M140 76C186 84 166 122 150 106", Gold.Deeper(0.2f),
            5)
        .Gem(124, 102, 20, Berry).Gem(172, 52, 12, Lagoon).Gem(62, 72, 10, Grape).Dots(White, 4.5f, (88, 82), (106, 82), (148, 72)))
        .Motif(Polygon(3, new(-22, -30), new(-28, -66), new(-12, -52), new(0, -74), new(12, -52), new(28, -66), new(22, -30)), Gold)
        .Gem(0, -43, 8, Berry).Gem(0, -8, 9, Lagoon);

    static void Ladybirds(SKCanvas canvas) => canvas.BothSides(() =>
    {
        // The dashed trail ends at (92, 110), just short of the ladybird placed at (126, 102).
        canvas.EyeShadow(Cherry.Deeper(0.2f), Tangerine).Stroke("M8 16Q40 84 62 74C80 60 50 56 62 88Q72 108 92 110", Ink, 3, dash: 4)
            .Motif(Figure.Leaf(0, 0, 20).Turned(20).At(174, 42), Palette.Leaf);
        // Feelers, head, body and spots are layered in that order, so the body overlaps the back
        // of the head. The turn of 55 degrees applies to all of them.
        using (canvas.At(126, 102, turn: 55))
            canvas.Stroke("M-6-34L-14-47M6-34L14-47", Ink, 3).Motif(Circle(0, -25, 15), Ink).Motif(Circle(0, 2, 28), Cherry.Deeper(0.3f))
                .Stroke("M0-25V29", Ink, 3).Dots(Ink, 5.5f, (-13, -9), (13, -9), (-15, 10), (15, 10)).Dots(White, 3, (-6, -32), (6, -32));
    });

    static void Hero(SKCanvas canvas)
    {
        // Mirroring the figure itself, rather than drawing it in BothSides, gives one mask whose
        // border runs round the whole and not down the nose. The half starts at x = -1 so that the
        // two overlap at the middle.
        var mask = Svg("M-1-50Q60-104 130-88Q170-84 194-106Q200-20 178 44Q140 104 70 84Q30 66-1 22Z").Mirrored();
        canvas.Outlined(mask, Brush.Down(-100, 90, Blueberry, Lagoon), Butter, 6)
            .BothSides(() => canvas.Motif("M146 82L112 112L128 114L114 140L156 106L138 104Z", Gold).Fill(Star(174, 22, 11), White))
            .Motif(Star(0, -18, 27), Cherry);
    }
}
