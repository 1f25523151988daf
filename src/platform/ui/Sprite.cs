using SkiaSharp;

namespace Zarelle.Platform;

/// <summary>A texture as the UI shows it.</summary>
[SharedAcrossRuns]
public sealed class Sprite(Texture texture)
{
    public static Sprite White { get; } = new(new Texture(4, 4, canvas => canvas.Clear(SKColors.White)));

    public Texture Texture => texture;

    /// <summary>Its own size, in canvas units.</summary>
    public Vector2 Size { get; init; } = new(texture.Width, texture.Height);

    /// <summary>How much of each side, and of the top and the bottom, keeps its shape when it is stretched. In canvas units.</summary>
    public Vector2 Border { get; init; }

    /// <summary>How much of each edge, in canvas units, is shadow or glow that hangs outside the image's rectangle.</summary>
    public float Overhang { get; init; }

    public static implicit operator Sprite(Texture texture) => new(texture);
}
