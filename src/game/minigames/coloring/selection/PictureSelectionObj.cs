namespace Zarelle.Game;

/// <summary>A picture's entry in the selection: a thumbnail, a level lock or a gift.</summary>
public sealed class PictureSelectionObj : Component
{
    public PictureDrawArea pictureDrawArea = null!;
    public Button selectButton = null!, giftButton = null!;
    public PictureObj pictureObj = null!;
    public ColoringLevelLockObj levelLock = null!;
    public SceneObject unpackFX = null!;

    /// <summary>The player level whose gift unlocks it.</summary>
    public int level;

    public int pictureIndex;
    public bool isLocked;

    /// <summary>Its place in the selection, while it is away as a gift. Local, since a hidden canvas is not yet placed.</summary>
    public Vector3 initialObjPos;

    public void InitPainting()
    {
        unpackFX.Active = false;
        if (GameData.instance.IsGiftCollected(level))
        {
            ShowThumbnail();
            return;
        }
        pictureObj.DisableGO();
        levelLock.EnableGO();
        levelLock.InitLevelLock(level);
        isLocked = true;
    }

    public void InitAsGift()
    {
        levelLock.EnableGO();
        levelLock.InitAsGift();
        pictureObj.DisableGO();
    }

    public void UnlockPicture()
    {
        SFXController.instance.PlayOneShot(SFXTitle.Sparkle);
        unpackFX.Active = true;
        ShowThumbnail();
    }

    public void InitToInitialPos() => Object.LocalPosition = GetInitalObjectPos();
    public void SetInitalObjectPos(Vector3 position) => initialObjPos = position;
    public Vector3 GetInitalObjectPos() => initialObjPos;
    public bool isPictureLocked() => isLocked;

    void ShowThumbnail()
    {
        levelLock.DisableGO();
        pictureObj.EnableGO();
        pictureObj.InitPainting(pictureIndex);
        isLocked = false;
    }
}
