/*
 * Paints walls, floors and a sea view through chainable extension methods on SKCanvas. Y runs
 * downwards with the foot of the wall at 0, so everything on a wall has a negative y. Each painter
 * hands back the canvas it was given, and later calls cover earlier ones, so backgrounds such as
 * Paper or Boards must come before the motifs, mouldings or rugs that lie on them. Painters that
 * clip or move the canvas hold that in a using, so it ends with the painter.
 */
using SkiaSharp;
using static Zarelle.Content.Palette;
using static Zarelle.Content.Solid;

namespace Zarelle.Content;

/// <summary>Wallpapers, floors and views, painted in a zone's units.</summary>
static class Decor
{
    const float Reach = 7, Top = -Zone.WallHeight;

    /// <summary>
    /// Spans x from -7 to 7. The upper edge comes first: from must be the smaller, more negative y,
    /// or the height turns negative.
    /// </summary>
    public static Figure Band(float from, float to) => Figure.Rect(-Reach, from, 2 * Reach, to - from);

    public static SKCanvas Paper(this SKCanvas canvas, Colour top, Colour foot) => canvas.Wash(Brush.Down(Top + 1, -2, top, foot));

    public static SKCanvas Striped(this SKCanvas canvas, float every, float width, Colour colour)
    {
        // Stripes are centred on x, so the first one is half beyond the left edge. A step of zero
        // would never end the loop.
        for (var x = -Reach; x <= Reach; x += every) canvas.Fill(Figure.Rect(x - width / 2, Top, width, -Top), colour);
        return canvas;
    }

    /// <summary>Repeats a motif over all that is visible, in rows shifted by half.</summary>
    public static SKCanvas Motifs(this SKCanvas canvas, float across, float down, Action<int> motif)
    {
        // The number handed to motif grows by 1 per column and 5 per row, so its parity flips with
        // either. The 600 keeps it positive left of and above the origin: column -3 in row -13
        // gives 532, so callers can use i % 2 without meeting a negative remainder.
        var area = canvas.LocalClipBounds;
        // The cast rounds towards zero, which would skip a partly visible row at a negative edge;
        // hence one row or column extra at each end.
        for (var row = (int)(area.Top / down) - 1; row * down < area.Bottom + down; row++)
            for (var column = (int)(area.Left / across) - 1; column * across < area.Right + across; column++)
                using (canvas.At((column + (row & 1) * 0.5f) * across, row * down))
                    motif(600 + column + row * 5);
        return canvas;
    }

    /// <summary>A scalloped frieze along the top of the wall.</summary>
    public static SKCanvas Frieze(this SKCanvas canvas, Colour colour)
    {
        // The 14 units of width divided by 20 give 0.7, the step of the loop below, which starts
        // half a step in to put one dot and one star in the middle of each scallop.
        var edge = Figure.Scallops(-Reach, Top - 1, 2 * Reach, 2.55f, 20);
        canvas.Shadow(edge, 0.14f, 0.07f, 0.2f).Fill(edge.At(0, 0.1f), White).Fill(edge, colour);
        for (var x = 0.35f - Reach; x < Reach; x += 0.7f)
            canvas.Fill(Figure.Circle(x, -9.4f, 0.08f), White).Fill(Figure.Star(x, -10.45f, 0.17f), White.WithAlpha(0.7f));
        return canvas.Moulding(-9.95f, 0.16f);
    }

    /// <summary>
    /// Here y is the upper edge. The soft shadow goes on the 0.16 units below the strip, so
    /// whatever it should fall on must be painted already.
    /// </summary>
    public static SKCanvas Moulding(this SKCanvas canvas, float y, float height) => canvas
        .Fill(Band(y + height, y + height + 0.16f),
            Brush.Down(y + height, y + height + 0.16f, Shadow.WithAlpha(0.2f), Shadow.WithAlpha(0)))
        .Fill(Band(y, y + height), Brush.Down(y, y + height, White, White, White.Deeper(0.4f)));

    /// <summary>
    /// The thin upper strip reaches from -0.42 to -0.33 and overlaps the board by 0.03, so it must
    /// come second to cast its shadow on the board.
    /// </summary>
    public static SKCanvas Skirting(this SKCanvas canvas) => canvas.Moulding(-0.36f, 0.36f).Moulding(-0.42f, 0.09f);

    /// <summary>Raised panels under a rail.</summary>
    public static SKCanvas Panelling(this SKCanvas canvas, Colour colour, Func<float, float, Figure> emblem, float height = 2.3f)
    {
        canvas.Fill(Band(-height, 0), Brush.Down(-height, 0, colour.Lighter(0.2f), colour));
        for (var x = -Reach; x <= Reach; x += 1.4f)
        {
            // At the default height the panel runs from -1.88 to -0.63, and its middle, about
            // -1.25, is where the emblem goes. Heights must stay above 1.05, or no panel is left.
            var panel = Figure.Rect(x - 0.52f, 0.42f - height, 1.04f, height - 1.05f, 0.18f);
            canvas.Stroke(panel.At(0.02f, 0.03f), colour.Deeper(0.35f), 0.06f)
                .Outlined(panel, colour.Lighter(0.32f), colour.Lighter(0.75f), 0.04f)
                .Fill(emblem(x, -height / 2 - 0.1f), White.WithAlpha(0.85f));
        }
        return canvas.Moulding(-height, 0.18f).Skirting();
    }

    /// <summary>Glazed tiles between two lines, coloured by column and row.</summary>
    public static SKCanvas Tiles(this SKCanvas canvas, float from, float to, float size, Colour grout, Func<int, int, Colour> colourAt)
    {
        // Clipping lets the last row and column overrun the band, and confines the wash of grout
        // to it.
        using var clip = canvas.Clip(Band(from, to));
        canvas.Wash(grout);
        for (var row = 0; from + row * size < to; row++)
            for (var column = 0; column * size < 2 * Reach; column++)
            {
                var (x, y) = (column * size - Reach, from + row * size);
                canvas.Fill(Figure.Rect(x + 0.02f, y + 0.02f, size - 0.04f, size - 0.04f, 0.08f), colourAt(column, row))
                    .Fill(Figure.Rect(x + size * 0.14f, y + size * 0.13f, size * 0.3f, 0.05f, 0.025f), White.WithAlpha(0.45f));
            }
        return canvas;
    }

    public static SKCanvas Boards(this SKCanvas canvas)
    {
        var dice = new Dice(7);
        var seam = Wood.Deeper(0.3f);
        canvas.Wash(seam.Lighter(0.2f));
        // Each column of boards starts at a random y between -7 and -4, which staggers the joints
        // while still covering the floor from -4 down. Grain starts at most 1.6 into a board and
        // is at most 1.4 long, so it ends within the 3.2 of one board.
        for (var x = -Reach; x < Reach; x += 0.7f)
            for (var y = -4 - dice.Range(0f, 3f); y < 6; y += 3.2f)
            {
                var tone = Colour.Lerp(Wood.Lighter(0.3f), Sand, dice.Range(0.3f, 0.95f));
                canvas.Fill(Figure.Rect(x + 0.012f, y + 0.012f, 0.676f, 3.176f, 0.04f), tone);
                for (var line = 0; line < 3; line++)
                    using (canvas.At(x + 0.15f + line * 0.2f, y + dice.Range(0.2f, 1.6f), dice.Range(0.06f, 0.14f)))
                        canvas.Stroke("M0 0C.6 3-.6 6 0 10", seam.WithAlpha(0.13f), 0.2f);
            }
        return canvas;
    }

    /// <summary>A rug with some thickness and a stitched hem.</summary>
    public static SKCanvas Rug(this SKCanvas canvas, Figure outline, Colour colour) =>
        canvas.Shadow(outline, 0.1f, 0.06f, 0.3f).Fill(outline.At(0, 0.07f), colour.Deeper(0.4f)).Fill(outline, colour);

    /// <summary>Sky, sun, an island and the sea, filling a pane.</summary>
    public static SKCanvas SeaView(this SKCanvas canvas, Figure pane)
    {
        // The clip comes before the scaling because the pane is in the caller's units. After it,
        // 0, 0 is the middle of the pane's lower edge and the top is at -100. The sea is 120 wide,
        // enough for panes up to 1.2 times as wide as they are high.
        var box = pane.Extent;
        using var clip = canvas.Clip(pane);
        using var scaled = canvas.At(box.MidX, box.Bottom, box.Height / 100);
        return canvas.Wash(Brush.Down(-100, -30, Sky, Sky.Lighter(0.45f), Cream))
            .Fill(Figure.Circle(15, -68, 24), Brush.Radial(15, -68, 24, Cream, Cream.WithAlpha(0)))
            .Fill(Figure.Star(15, -68, 15, 12, 0.76f, 0.1f), Butter.Lighter(0.4f)).Fill(Figure.Circle(15, -68, 9.5f), Butter)
            .Fill(Figure.Cloud(22, -48, 13), White).Fill(Figure.Cloud(-34, -50, 11), White.WithAlpha(0.8f))
            .Stroke("M-17-34Q-18-42-15-48", Cocoa.Lighter(0.3f), 1.8f)
            .Fill("M-15-48Q-23-54-27-45Q-21-49-15-48Q-22-46-22-40Q-18-45-15-48Q-11-45-8-40Q-8-46-15-48Q-9-49-4-46Q-8-55-15-48", Leaf)
            .Fill(Figure.Oval(-17, -29, 15, 6), Sand.Deeper(0.12f))
            .Fill(Figure.Rect(-60, -30, 120, 30), Brush.Down(-30, -6, Lagoon, Mint))
            .Stroke("M-30-23q3 2 6 0q3 2 6 0M14-25q3 2 6 0q3 2 6 0M-8-16q3 2 6 0q3 2 6 0M22-15q3 2 6 0", White.WithAlpha(0.8f), 0.9f)
            .Outlined(Figure.Waves(-60, -7, 120, 12, 5, 1.2f), Sand, White, 2);
    }
}
