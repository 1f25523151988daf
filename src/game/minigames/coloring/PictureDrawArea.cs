namespace Zarelle.Game;

/// <summary>A picture to colour: line art over a sheet of paper, which starts white in each visit.</summary>
public sealed class PictureDrawArea : Component
{
    public const float PixelsPerUnit = 100;

    public PolygonCollider drawAreaCollider = null!;

    /// <summary>Show the paper and the line art, neither of which is made until the picture is opened.</summary>
    public UiImage drawArea = null!, lineArea = null!;

    public Texture lineArt = null!;

    /// <summary>Painted or cleared in this visit.</summary>
    public bool isChanged;

    public PaintSurface Paper => field ??= new PaintSurface(lineArt.Width, lineArt.Height, canvas => canvas.Clear(Colour.White));

    /// <summary>In the world's units.</summary>
    public Vector2 Size => new Vector2(lineArt.Width, lineArt.Height) / PixelsPerUnit;

    /// <summary>From the top left corner.</summary>
    public Vector2 PixelAt(Vector2 world) => ((world - Object.Position.XY()) * new Vector2(1, -1) + Size / 2) * PixelsPerUnit;

    protected override void OnLoad() => (drawArea.Sprite, lineArea.Sprite) = (Paper, lineArt);

    protected override void OnDisabled()
    {
        Paper.PutAway();
        lineArt.PutAway();
    }
}
