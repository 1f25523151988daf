using SkiaSharp;

namespace Zarelle.Content;

/// <summary>A finished page of the colouring book: its line art, and the regions between the lines.</summary>
public sealed class Drawing
{
    public const int Width = 900, Height = 1080;

    const float Density = Width / Sketch.Width, Bold = 6, Fine = 4.2f, BlankScale = SavedPictures.ShownScale, LeastTarget = 50;

    static readonly Figure Frame = Figure.Rect(-237, 13, 474, 574, 26);

    readonly Sketch sketch = new();
    readonly Lazy<Vector2[][][]> outlines;

    public Drawing(string name, Func<Sketch, Sketch> draw)
    {
        Name = name;
        Figure[] areas = [.. draw(sketch).Marks.Where(mark => mark.Kind == Sketch.Kind.Area).Select(mark => mark.Figure)];
        Shapes = [.. areas.Select((_, index) => new Stencil(() => Uncovered(areas, index)))];
        outlines = new(() => [.. areas.Select(Flattened)]);
        Blank = new Texture((int)(Width * BlankScale), (int)(Height * BlankScale), canvas =>
        {
            canvas.Scale(BlankScale);
            PaintLines(canvas);
            canvas.DrawColor(Palette.White, SKBlendMode.DstOver);
        });
    }

    public string Name { get; }

    /// <summary>On white paper, for thumbnails, pages and frames.</summary>
    public Texture Blank { get; }

    /// <summary>What is seen of each region. They meet under the middle of the lines, so paint leaves no white fringe.</summary>
    public IReadOnlyList<Stencil> Shapes { get; }

    /// <summary>Clear wherever paint is to show. Each visit has its own, as all of them are too large to keep.</summary>
    public Texture NewLines() => new(Width, Height, PaintLines);

    /// <summary>Where a region takes a press unless a later one does, in the world's units about the middle of the page.</summary>
    public Vector2[][] OutlineOf(int region) => outlines.Value[region];

    static Vector2[][] Flattened(Figure area) =>
    [
        .. Contours.Of((area & Frame).At(0, -Sketch.Height / 2))
            .Select(contour => Roomy([.. contour]).Select(point => point * Density / PictureDrawArea.PixelsPerUnit).ToArray()),
    ];

    /// <summary>A small finger that just misses a cheek or a star still means it.</summary>
    static IEnumerable<Vector2> Roomy(Vector2[] contour)
    {
        var (min, max) = (contour.Aggregate(Vector2.Min), contour.Aggregate(Vector2.Max));
        if (Vector2.Distance(min, max) > 2 * LeastTarget) return contour;
        var middle = (min + max) / 2;
        return contour.Zip([.. contour[1..], contour[0]]).SelectMany(edge => (Vector2[])[edge.First, (edge.First + edge.Second) / 2])
            .Select(point => middle + (point - middle) * MathF.Max(1, LeastTarget / 2 / Vector2.Distance(point, middle)));
    }

    static SKRegion Uncovered(Figure[] areas, int index)
    {
        using var page = PixelsOf(Frame, new SKRegion(SKRectI.Create(Width, Height)));
        var seen = PixelsOf(areas[index], new SKRegion(page));
        foreach (var area in areas[(index + 1)..])
        {
            using var cover = PixelsOf(area, new SKRegion(page));
            seen.Op(cover, SKRegionOperation.Difference);
        }
        return seen;
    }

    /// <summary>Cuts a region down to a figure.</summary>
    static SKRegion PixelsOf(Figure figure, SKRegion region)
    {
        using var path = figure.At(Sketch.Width / 2, 0).Scaled(Density).Trace();
        using var within = new SKRegion(region);
        region.SetPath(path, within);
        return region;
    }

    void PaintLines(SKCanvas canvas)
    {
        using var page = canvas.At(Width / 2f, 0, Density);
        foreach (var (kind, figure) in sketch.Marks)
            _ = kind switch
            {
                Sketch.Kind.Area => canvas.Fill(figure, Brush.Eraser).Stroke(figure, Palette.Ink, Bold),
                Sketch.Kind.Line => canvas.Stroke(figure, Palette.Ink, Fine),
                Sketch.Kind.Ink => canvas.Fill(figure, Palette.Ink),
                _ => canvas.Fill(figure, Palette.White),
            };
        canvas.Fill(Figure.Rect(-260, -10, 520, 620) - Frame, Palette.White).Stroke(Frame, Palette.Ink, Bold);
    }
}
