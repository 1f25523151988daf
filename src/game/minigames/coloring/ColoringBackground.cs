namespace Zarelle.Game;

/// <summary>Keeps a backdrop one unit square as tall as the view, and at least as wide.</summary>
public sealed class ColoringBackground : Component
{
    public Camera gameCam = null!;
    public Texture tex = null!;

    protected override void OnLateStep()
    {
        var height = 2 * gameCam.OrthographicSize;
        var viewWidth = height * Screen.Width / Screen.Height;
        Object.LocalScale = new Vector3(viewWidth * MathF.Max(1, tex.Width / (tex.Height * PictureDrawArea.PixelsPerUnit)), height, 1);
    }
}
