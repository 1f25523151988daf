namespace Zarelle.Content;

/// <summary>Puts meshes on objects.</summary>
public static class Models
{
    public static readonly Material Flat = new() { Shading = Shading.Flat };
    public static readonly Material Shiny = new() { Gloss = 0.35f };

    static readonly Mesh Blob = Solid.Ground(1, 1);

    static readonly Texture SoftSpot = new(64, 64, canvas => canvas.Wash(Brush.Radial(32, 32, 29,
        [.. new[] { 0.42f, 0.4f, 0.33f, 0.2f, 0.07f, 0 }.Select(alpha => Palette.Grape.Deeper(0.4f).WithAlpha(alpha))])));

    /// <summary>A soft violet spot, fading to nothing at the edge of its texture.</summary>
    public static readonly Material BlobShade = Painted(SoftSpot, Blending.Alpha) with { Order = -10 };

    /// <summary>Shows a texture just as it was painted.</summary>
    public static Material Painted(Texture texture, Blending blending = Blending.Opaque) =>
        Flat with { Texture = texture, Blending = blending };

    /// <summary>Shows a mesh at this object, and answers the object.</summary>
    public static SceneObject Model(this SceneObject target, Mesh mesh, Material? material = null) =>
        target.With(new MeshView(mesh, material));

    /// <summary>Lays a soft shadow on the ground under this object, as a child named "Shadow", and answers the object.</summary>
    public static SceneObject BlobShadow(this SceneObject target, float width, float? depth = null, Vector3 at = default)
    {
        target.Child("Shadow", at + new Vector3(0, 0.03f, 0)).Model(Blob, BlobShade).LocalScale = new Vector3(width, 1, depth ?? width);
        return target;
    }
}
