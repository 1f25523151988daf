namespace Zarelle.Game;

/// <summary>What a styling tool or a soap paints with.</summary>
public sealed class ToolTexture : Component
{
    public PaintBrush? paintSphere;
    public Texture? texture;
    public Colour color = Colour.White;
    public List<PaintableTexture>? paintObjs;

    /// <summary>The part of the tool that shows its colour.</summary>
    public MeshView? toolColorMesh;

    public void SetToolTexture()
    {
        paintSphere?.Colour = color;
        toolColorMesh?.Tint = color;
        foreach (var surface in paintObjs ?? []) (surface.Texture, surface.Colour) = (texture, color);
    }
}
