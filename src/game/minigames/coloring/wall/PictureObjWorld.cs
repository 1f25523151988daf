/*
 * Chooses the texture of one framed picture on the wall and handles taps on it. InitPainting
 * decides from the player's level, the saved painting and the collected gifts, while
 * ActivityColoring changes the picture directly when a star lands and switches the colliders of
 * its frames together. A tap closes those colliders, starts the scaling effect and hands over to
 * LevelUI.
 */
namespace Zarelle.Game;

/// <summary>A frame on the wall. Any of them opens the colouring book, locked or not.</summary>
public sealed class PictureObjWorld : Component, IPointerHandler
{
    public MeshView meshRenderer = null!;
    public Collider collider = null!;
    public LerpScale lerpScale = null!;
    public Template displayFX = null!, unlockFX = null!;
    public Texture emptyDrawing = null!, lockedTexture = null!;
    public int pictureIndex, unlockLevel;

    public void InitPainting()
    {
        // At level 0 both the frame and the scaled object are hidden. From level 1 a saved
        // painting comes first, then the empty drawing if the gift was collected, then the locked
        // texture.
        Object.Active = lerpScale.Object.Active = LevelUI.instance.level != 0;
        if (!Object.Active) return;
        if (SavedPictures.Load(pictureIndex) is { } painting) Show(painting);
        else if (GameData.instance.IsGiftCollected(unlockLevel)) SetEmptyDrawingImage();
        else SetLockedImage();
    }

    public void SetEmptyDrawingImage() => Show(emptyDrawing);
    public void SetLockedImage() => Show(lockedTexture);
    public void ShowFirstTime() => Celebrate(displayFX, SFXTitle.Sparkle);
    public void SpawnUnlockFX() => Celebrate(unlockFX, SFXTitle.Feedback_RemoveCurrency);
    public void SetClickColliderActive(bool value) => collider.Enabled = value;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!InputController.worldInteraction) return;
        SFXController.instance.PlayOneShot(SFXTitle.UI_ClickActivity);
        // Closes the whole wall, not just this frame, so that a second tap cannot open the book
        // again.
        ActivityColoring.instance.DisableClickColliders();
        AnalyticsWrapper.TrackEventOnce("Usability", "Navigation", "Clicked_World_Coloring");
        lerpScale.StartLerp();
        LevelUI.instance.OpenColoring();
    }

    public override void ListAssets(ICollection<Asset> assets)
    {
        foreach (var asset in (Asset[])[displayFX, unlockFX, emptyDrawing, lockedTexture]) assets.Add(asset);
    }

    void Show(Texture picture) => meshRenderer.Material = meshRenderer.Material with { Texture = picture };

    void Celebrate(Template effect, SFXTitle sound)
    {
        effect.Spawn(Object);
        SFXController.instance.PlayOneShot(sound);
    }
}
