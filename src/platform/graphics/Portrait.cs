using SkiaSharp;

namespace Zarelle.Platform;

/// <summary>
/// A picture of a model on a clear ground, seen along +z and fitted to the square: an icon that shows the real thing.
/// Like any texture it is made only when first drawn.
/// </summary>
/// <param name="build">Hangs the model, turned and posed as it should be seen, under an object that is in no scene.</param>
/// <param name="outline">The width of a white sticker edge, in pixels.</param>
/// <param name="frame">What to fit, where that is not the whole model.</param>
public sealed class Portrait(int size, Action<SceneObject> build, float outline = 0, Rect? frame = null)
    : Texture(size, size, canvas => Paint(canvas, size, build, outline, frame))
{
    const int Oversampling = 2, OutlineStamps = 20;

    /// <summary>One mesh, turned by degrees.</summary>
    public static Portrait Of(Mesh mesh, Material? material = null, Vector3 turn = default, int size = 192, float outline = 0) =>
        new(size, stand => stand.Child("Model", turn: turn).Add(new MeshView(mesh, material)), outline);

    static void Paint(SKCanvas canvas, int size, Action<SceneObject> build, float outline, Rect? frame)
    {
        var stand = new SceneObject("Portrait");
        build(stand);
        var models = stand.GetAllBelow<MeshView>().Where(view => view is { Enabled: true, Mesh: not null })
            .OrderBy(view => view.IsSeeThrough).Select(view => (View: view, Vertices: Posed(view))).ToArray();
        var points = models.SelectMany(model => model.Vertices).Select(vertex => vertex.Position.XY()).DefaultIfEmpty();
        var seen = frame ?? Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        var scale = (size - 2 * outline - 4) * Oversampling / MathF.Max(1e-6f, MathF.Max(seen.Width, seen.Height));

        using var raster = new Rasteriser(size * Oversampling, seen.Centre, scale);
        foreach (var (view, vertices) in models) raster.Draw(view, vertices);
        using var large = raster.ToBitmap();
        using var small = large.Resize(new SKSizeI(size, size), new SKSamplingOptions(SKFilterMode.Linear));
        using var image = SKImage.FromBitmap(small);
        if (outline > 0) StampOutline(canvas, image, outline);
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
    }

    static void StampOutline(SKCanvas canvas, SKImage image, float width)
    {
        using var white = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn) };
        for (var i = 0; i < OutlineStamps; i++)
        {
            var (down, across) = float.SinCosPi(2f * i / OutlineStamps);
            canvas.DrawImage(image, across * width, down * width, new SKSamplingOptions(SKFilterMode.Linear), white);
        }
    }

    static Vertex[] Posed(MeshView view)
    {
        var data = view.Mesh!.Data;
        var bones = data.Weights is null || view.Rig == null ? null : view.Rig.Bones.Select((_, i) => view.Rig.SkinMatrix(i)).ToArray();
        var posed = (Vertex[])data.Vertices.Clone();
        for (var i = 0; i < posed.Length; i++)
        {
            ref var vertex = ref posed[i];
            for (var shape = 0; shape < Math.Min(data.BlendShapes.Length, MeshView.MaxBlendShapes); shape++)
            {
                vertex.Position += data.BlendShapes[shape].Offsets[i] * view.BlendWeights[shape];
                vertex.Normal += data.BlendShapes[shape].NormalOffsets[i] * view.BlendWeights[shape];
            }
            var toWorld = view.Object.ToWorld;
            if (bones is not null && data.Weights![i] is var (a, b, c, d, shares))
                toWorld = bones[a] * shares.X + bones[b] * shares.Y + bones[c] * shares.Z + bones[d] * shares.W;
            vertex.Position = Vector3.Transform(vertex.Position, toWorld);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, toWorld).Normalized();
        }
        return posed;
    }
}
