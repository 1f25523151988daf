namespace Zarelle.Game;

public enum RewardSequence { Neutral, Fly, Complete }

/// <summary>The room's wall of pictures, where each new level's star lands.</summary>
public sealed class ActivityColoring : Component
{
    const float SecondsBeforeFlight = 1;

    public static ActivityColoring instance = null!;

    /// <summary>By picture index, which is one less than the level that earns it.</summary>
    public List<PictureObjWorld> pictures = [];

    public RewardSequence rewardSequence;

    /// <summary>The level comes from the save, which may be damaged.</summary>
    PictureObjWorld Earned => pictures[Math.Clamp(LevelUI.instance.level, 1, pictures.Count) - 1];

    public void TryShowPictures() => pictures.ForEach(picture => picture.InitPainting());
    public void EnableClickColliders() => pictures.ForEach(picture => picture.SetClickColliderActive(true));
    public void DisableClickColliders() => pictures.ForEach(picture => picture.SetClickColliderActive(false));
    public PictureObjWorld GetPictureByIndex(int index) => pictures[index];
    public void ShowFxForPictureByIndex(int index) => pictures[index].ShowFirstTime();

    /// <summary>It ends with her held before the wall, until a frame or the level star is tapped.</summary>
    public void StartUnlockSequence()
    {
        NotificationManager.instance.HideAll();
        CurrencyUI.instance.Hide();
        CharacterController.instance.SetCharacterState(CharacterState.Override);
        CameraSwitcher.instance.SwitchActiveCam(ActivityType.Coloring);
        TryShowPictures();
        DisableClickColliders();
        After(SecondsBeforeFlight, () =>
        {
            rewardSequence = RewardSequence.Fly;
            LevelUI.instance.FlyStarToTarget(Earned.Object);
        });
    }

    protected override void OnLoad() => instance = this;

    protected override void OnStep()
    {
        if (rewardSequence != RewardSequence.Fly || !LevelUI.instance.IsFlyingStarComplete()) return;
        rewardSequence = RewardSequence.Complete;
        Earned.SetEmptyDrawingImage();
        Earned.SpawnUnlockFX();
        LevelUI.instance.CollectGift();
        GameData.instance.SetGiftCollected(Earned.unlockLevel);
        EnableClickColliders();
    }
}
