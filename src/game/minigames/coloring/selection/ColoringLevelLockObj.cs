namespace Zarelle.Game;

/// <summary>What covers an entry that is not open yet: the level that it needs, or wrapping paper.</summary>
public sealed class ColoringLevelLockObj : Component
{
    public SceneObject levelStar = null!, grayscaleStar = null!, giftboxFX = null!;
    public UiText levelText = null!;
    public LerpScale lerpScale = null!;

    public void InitLevelLock(int level) => (levelText.Text, giftboxFX.Active) = (level.ToString(), false);

    public void InitAsGift()
    {
        levelStar.Active = grayscaleStar.Active = levelText.Object.Active = false;
        giftboxFX.Active = true;
        lerpScale.StartLerp();
    }

    public void EnableGO() => Object.Active = true;
    public void DisableGO() => Object.Active = false;
}
