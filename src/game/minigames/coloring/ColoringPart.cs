namespace Zarelle.Game;

/// <summary>One region of a picture. The regions share the picture's paper, and each reaches only its own pixels of it.</summary>
public sealed class ColoringPart : Component
{
    const float LayerDepth = 0.1f;

    public PictureDrawArea picture = null!;
    public Stencil shape = null!;

    public bool Covers(Vector3 world) => shape.Contains(picture.PixelAt(world.XY()));

    public void Fill(StencilPen pen)
    {
        pen.Fill(picture.Paper, shape);
        picture.isChanged = true;
    }

    public void Stroke(StencilPen pen, Vector2 from, Vector2 to, float width) =>
        picture.isChanged |= pen.Stroke(picture.Paper, shape, picture.PixelAt(from), picture.PixelAt(to), width);

    public override void ListAssets(ICollection<Asset> assets) => assets.Add(shape);

    // Later regions lie in front, and so win a press.
    protected override void OnLoad() => Object.LocalPosition = Object.LocalPosition with { Z = -LayerDepth * Object.SiblingIndex };
}
