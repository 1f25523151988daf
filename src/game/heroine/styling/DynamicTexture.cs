/*
 * Looks up a texture by name under Folder and puts it on the mesh's material. A missing name logs
 * a warning and an unknown one an error; both return false and leave the material as it was.
 */
namespace Zarelle.Game;

/// <summary>Puts a picture on a tool, by its name among the resources.</summary>
public sealed class DynamicTexture : Component
{
    public const string Folder = "Styling/ToolTextures/";

    public string? texture;
    public MeshView meshRenderer = null!;

    public bool LoadTexture()
    {
        if (texture is null)
        {
            Log.Warning("DynamicTexture:::LoadTexture() Texture is not assigned " + Object.Name);
            return false;
        }
        if (Resources.Find<Texture>(Folder + texture) is not { } picture)
        {
            Log.Error("DynamicTexture:::LoadTexture() LOAD FAIL. Texture not found. path = " + Folder + texture);
            return false;
        }
        // Only the texture is replaced; the material's other properties carry over.
        meshRenderer.Material = meshRenderer.Material with { Texture = picture };
        return true;
    }
}
