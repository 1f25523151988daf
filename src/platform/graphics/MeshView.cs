namespace Zarelle.Platform;

/// <summary>Shows a mesh at its object, while enabled.</summary>
public sealed class MeshView(Mesh? mesh, Material? material = null) : Component, ITinted
{
    public const int MaxBlendShapes = 4;

    public Mesh? Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material ?? Material.Soft;

    /// <summary>With a rig, a mesh that has weights follows the bones instead of its own object.</summary>
    public Rig? Rig { get; set; }

    /// <summary>Multiplies the material's tint. An opacity below 1 makes the view see-through.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Under a canvas, the part of the screen that it is cut to, in place of what the masks above it leave.</summary>
    public Rect? Window { get; set; }

    public Vector2 UvOffset { get; set; }
    public Vector2 UvScale { get; set; } = Vector2.One;

    /// <summary>Shifts of hue (in turns), saturation, lightness and opacity.</summary>
    public Vector4 HslaShift { get; set; }

    /// <summary>From 0 to 1, in the order of the mesh's blend shapes.</summary>
    public float[] BlendWeights { get; } = new float[MaxBlendShapes];

    /// <summary>Where the mesh lies at rest. Known without meshing it.</summary>
    public Bounds WorldBounds => (Mesh?.Bounds ?? default).Transformed((Rig?.Object ?? Object).ToWorld);

    /// <summary>Holds whatever is drawn: a pose may reach well beyond the mesh at rest.</summary>
    public Bounds DrawnBounds => Rig == null ? WorldBounds : Rig.Reach.Grown(WorldBounds.Size.Length());

    public bool IsSeeThrough => Material.Blending != Blending.Opaque || Tint.A * Material.Tint.A < 1 || HslaShift.W < 0;

    public override void ListAssets(ICollection<Asset> assets)
    {
        if (Mesh is not null) assets.Add(Mesh);
        if (Material.Texture is not null) assets.Add(Material.Texture);
        if (Material.Decal is not null) assets.Add(Material.Decal);
    }
}
