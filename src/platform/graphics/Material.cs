namespace Zarelle.Platform;

public enum Shading
{
    /// <summary>Wrapped light, violet shadows, a faint rim and gloss.</summary>
    Soft,

    /// <summary>Just as it was painted. Much the cheaper: use it for whatever covers a lot of the picture.</summary>
    Flat,
}

public enum Blending { Opaque, Alpha }

/// <summary>How a mesh is drawn. It never changes: give the view a copy made with <c>with</c>, or set the view's own values.</summary>
[SharedAcrossRuns]
public sealed record Material
{
    public static Material Soft { get; } = new();

    public Shading Shading { get; init; }
    public Blending Blending { get; init; }

    /// <summary>Multiplies the vertex colours.</summary>
    public Colour Tint { get; init; } = Colour.White;

    /// <summary>Multiplies the tinted colour.</summary>
    public Texture? Texture { get; init; }

    /// <summary>Laid over the colour by its own opacity, before lighting: a face, a print, dirt.</summary>
    public Texture? Decal { get; init; }

    public float Gloss { get; init; } = 0.1f;
    public float Rim { get; init; } = 0.16f;
    public bool TwoSided { get; init; }

    /// <summary>Among see-through things, lower orders are drawn first; equal ones from far to near.</summary>
    public int Order { get; init; }
}
