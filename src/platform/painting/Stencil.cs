using SkiaSharp;

namespace Zarelle.Platform;

/// <summary>
/// The pixels of a surface that paint may reach, from its top left. They are whole pixels, so stencils that meet leave no seam.
/// </summary>
public sealed class Stencil(Func<SKRegion> cut) : Asset
{
    readonly Lazy<SKRegion> pixels = new(cut);

    public SKRegion Pixels => pixels.Value;

    public bool Contains(Vector2 point) => Pixels.Contains((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));

    public override void Prepare() => _ = Pixels;
}
