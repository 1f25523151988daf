using SkiaSharp;

namespace Zarelle.Content;

/// <summary>Paints the soft shadows of things that never move into the wall or the ground, where they cost nothing to draw.</summary>
static class CastShadows
{
    const float PixelsPerUnit = 16;

    /// <summary>For a canvas in units whose y is minus the height.</summary>
    public static void OnWall(SKCanvas canvas, Mesh casters) => Paint(canvas, casters, p => p.Z > 2,
        p => new(p.X + 0.05f + (Spots.WallZ - p.Z) * 0.14f, -p.Y + 0.08f + (Spots.WallZ - p.Z) * 0.2f), blur: 0.11f, strength: 0.26f);

    /// <summary>For a canvas in units whose y is minus z.</summary>
    public static void OnGround(SKCanvas canvas, Mesh casters, float tallest = 2.6f)
    {
        Paint(canvas, casters, p => p.Y < tallest, p =>
            new(p.X + 0.05f + p.Y * 0.16f, -p.Z + 0.08f + p.Y * 0.1f), blur: 0.2f, strength: 0.24f);
        Paint(canvas, casters, p => p.Y < 0.45f, p => new(p.X, -p.Z + 0.04f), blur: 0.08f, strength: 0.24f);
    }

    static void Paint(SKCanvas canvas, Mesh casters, Func<Vector3, bool> casts, Func<Vector3, SKPoint> project, float blur, float strength)
    {
        var (area, data) = (canvas.LocalClipBounds, casters.Data);
        List<SKPoint> corners = [];
        for (var i = 0; i < data.Indices.Length; i += 3)
            if (casts(Corner(i)) && casts(Corner(i + 1)) && casts(Corner(i + 2)))
                corners.AddRange(project(Corner(i)), project(Corner(i + 1)), project(Corner(i + 2)));
        if (corners.Count == 0) return;

        // Drawn and blurred small, then stretched: far quicker, and no less soft.
        var size = new SKImageInfo((int)(area.Width * PixelsPerUnit), (int)(area.Height * PixelsPerUnit));
        using var small = SKSurface.Create(size);
        using var soften = SKImageFilter.CreateBlur(blur * PixelsPerUnit, blur * PixelsPerUnit);
        using var layer = new SKPaint { ImageFilter = soften, Color = Colour.White.WithAlpha(strength) };
        using var shade = new SKPaint { Color = Palette.Grape.Deeper(0.55f) };
        small.Canvas.SaveLayer(layer);
        small.Canvas.Scale(size.Width / area.Width, size.Height / area.Height);
        small.Canvas.Translate(-area.Left, -area.Top);
        small.Canvas.DrawVertices(SKVertexMode.Triangles, [.. corners], null, shade);
        small.Canvas.Restore();
        using var image = small.Snapshot();
        canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear));

        Vector3 Corner(int index) => data.Vertices[data.Indices[index]].Position;
    }
}
