using System.Runtime.InteropServices;

namespace Zarelle.Platform;

/// <param name="Position">In the world; for an overlay, on the screen.</param>
/// <param name="Uv">(0, 0) is the top left of the texture.</param>
/// <param name="Colour">Premultiplied, as the bytes R, G, B, A in memory. Multiplies the texture.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UiVertex(Vector3 Position, Vector2 Uv, uint Colour);

/// <summary>Either two-sided triangles of one texture, or a mesh that lies under the canvas.</summary>
/// <param name="Clip">In screen coordinates; null where nothing is cut.</param>
/// <param name="Alpha">For a mesh, the opacity of the groups above it.</param>
public record struct UiBatch(Texture? Texture, MeshView? Mesh, Rect? Clip, int FirstIndex, int IndexCount, float Alpha = 1);

/// <summary>The batches of one canvas.</summary>
public readonly record struct UiLayer(Canvas Canvas, int FirstBatch, int BatchCount);

/// <summary>
/// All the UI of one frame, as lists for the renderer. Keep one and collect into it every frame: it then allocates nothing.
/// </summary>
public sealed class UiDrawing
{
    readonly List<UiLayer> layers = [];
    readonly List<UiBatch> batches = [];
    readonly List<UiVertex> vertices = [];
    readonly List<int> indices = [];
    readonly HashSet<MeshView> meshes = [];
    Canvas canvas = null!;
    Matrix4x4 toWorld;
    Rect? clip;
    int firstBatch;

    /// <summary>Bottom first.</summary>
    public ReadOnlySpan<UiLayer> Layers => CollectionsMarshal.AsSpan(layers);

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    internal bool IsInWorld => canvas.Space == CanvasSpace.World;

    /// <summary>Real pixels to a unit of the canvas being collected.</summary>
    internal float PixelsPerUnit { get; private set; }

    /// <summary>Real pixels to a unit of the graphic being collected. A bounce beyond its own size is too brief to count.</summary>
    internal float Enlargement
    {
        get
        {
            const float Bounce = 1.35f;
            return PixelsPerUnit * MathF.Max(1, toWorld.Y.Length() / MathF.Max(canvas.Object.ToWorld.Y.Length(), 1e-9f) / Bounce);
        }
    }

    /// <summary>Whether a canvas draws this view, so that the world must not.</summary>
    public bool Holds(MeshView view) => meshes.Contains(view);

    /// <param name="pixelScale">Real pixels to one screen unit, which text is drawn for.</param>
    public void Collect(float pixelScale)
    {
        layers.Clear();
        batches.Clear();
        vertices.Clear();
        indices.Clear();
        meshes.Clear();
        var ordered = Canvas.Ordered;
        for (var i = Math.Max(0, ordered.FindLastIndex(static cover => cover.IsOpaque)); i < ordered.Count; i++)
        {
            var next = ordered[i];
            (canvas, firstBatch, clip) = (next, batches.Count, null);
            PixelsPerUnit = pixelScale * (next.Space == CanvasSpace.World ? WorldCanvasScale() : Screen.Size.Y / Screen.Reference.Y);
            Visit(next.Object, Colour.White);
            if (batches.Count > firstBatch) layers.Add(new UiLayer(next, firstBatch, batches.Count - firstBatch));
        }
    }

    /// <summary>The texture's part is given from its top left.</summary>
    internal void Quad(Texture texture, Rect area, Rect part, Colour colour)
    {
        if (area.Width <= 0 || area.Height <= 0) return;
        Fan(texture,
            [area.Min, new(area.Min.X, area.Max.Y), area.Max, new(area.Max.X, area.Min.Y)],
            [new(part.Min.X, part.Max.Y), part.Min, new(part.Max.X, part.Min.Y), part.Max], colour);
    }

    internal void Fan(Texture texture, ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uvs, Colour colour)
    {
        if (batches.Count == firstBatch || batches[^1].Texture != texture || batches[^1].Clip != clip)
            batches.Add(new UiBatch(texture, null, clip, indices.Count, 0));
        var (first, packed) = (vertices.Count, Pack(colour));
        for (var i = 0; i < points.Length; i++)
        {
            vertices.Add(new UiVertex(Vector3.Transform(points[i].WithZ(), toWorld), uvs[i], packed));
            if (i >= 2) indices.AddRange(first, first + i - 1, first + i);
        }
        CollectionsMarshal.AsSpan(batches)[^1].IndexCount += (points.Length - 2) * 3;
    }

    void Visit(SceneObject part, Colour tint)
    {
        var outerClip = clip;
        var components = part.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (!components[i].IsRunning) continue;
            if (components[i] is Control { Interactable: false, Backing: { } backing }) Draw(backing, tint);
            if (components[i] is UiGroup group) tint = tint.WithAlpha(tint.A * group.Alpha);
            else if (components[i] is ITinting tinting) tint *= tinting.Tint;
            else if (components[i] is UiMask mask) clip = clip?.Intersect(mask.Rect.OnScreen) ?? mask.Rect.OnScreen;
        }
        for (var i = 0; i < components.Count; i++)
        {
            if (!components[i].IsRunning) continue;
            if (components[i] is Graphic graphic) Draw(graphic, tint);
            else if (components[i] is MeshView view && meshes.Add(view) && tint.A > 0 && view.Window is not { Width: 0 })
                batches.Add(new UiBatch(null, view, view.Window ?? clip, 0, 0, tint.A));
        }
        for (var i = 0; i < part.Children.Count; i++)
            if (part.Children[i] is { ActiveInScene: true } child && child.Get<Canvas>() is null) Visit(child, tint);
        clip = outerClip;
    }

    void Draw(Graphic graphic, Colour tint)
    {
        if (tint.A * graphic.Alpha <= 0) return;
        if (clip is { } window
            && window.Intersect(canvas.BoxOnScreen(graphic.Object, graphic.Rect.Local)) is { Width: 0 } or { Height: 0 }) return;
        toWorld = graphic.Object.ToWorld;
        graphic.Draw(this, tint);
    }

    // In whole octaves, so that a moving camera does not have the letters drawn anew at every step.
    float WorldCanvasScale() => canvas.UnitsOnScreen();

    static uint Pack(Colour colour)
    {
        var bytes = Vector4.Clamp(new Vector4(colour.R, colour.G, colour.B, 1), Vector4.Zero, Vector4.One) * Maths.Clamp01(colour.A) * 255;
        return (uint)(bytes.X + 0.5f) | (uint)(bytes.Y + 0.5f) << 8 | (uint)(bytes.Z + 0.5f) << 16 | (uint)(bytes.W + 0.5f) << 24;
    }
}
