/*
 * Shows one of two scene objects for a picture: a sprite of the saved painting when SavedPictures
 * has one, otherwise the original, so that one of them is active after InitPainting.
 */
namespace Zarelle.Game;

/// <summary>A thumbnail: the saved painting, or else the uncoloured picture.</summary>
public sealed class PictureObj : Component
{
    public UiImage image = null!;
    public SceneObject originalImage = null!;

    public void InitPainting(int pictureIndex)
    {
        var painting = SavedPictures.Load(pictureIndex);
        image.Sprite = painting is null ? null : new Sprite(painting);
        (image.Object.Active, originalImage.Active) = (painting is not null, painting is null);
    }

    public void EnableGO() => Object.Active = true;
    public void DisableGO() => Object.Active = false;
}
