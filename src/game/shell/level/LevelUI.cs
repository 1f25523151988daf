/*
 * Keeps the player's level and experience, saves them and shows them on the star. Init reads the
 * saved values after GameData is ready, and AddExperience is the way in for gains. A gain that
 * reaches the active level's threshold raises the level, carries the rest over and may announce a
 * gift through rewardState. Clicking the star leads to the colouring scene by way of
 * SceneTransition.
 */
namespace Zarelle.Game;

public enum RewardState { Neutral, UnpackGift, CollectReward }

/// <summary>The level star with its bar, and the owner of the player's level and experience. It is shown in every scene.</summary>
public sealed partial class LevelUI : Component
{
    public const float SPEED_SLOW = 1, SPEED_MEDIUM = 4, SPEED_FAST = 8;

    public static LevelUI instance = null!;

    public LerpScale lerpScale = null!, levelObjLerpScale = null!;
    public LerpColor levelLerpColor = null!;
    public UiText levelText = null!;
    public SceneObject levelUpStar = null!;
    public ParticleEmitter FXAddExp = null!;
    public Button levelButton = null!;
    public UiImage expFill = null!;
    public SceneLoader sceneLoader = null!;
    public SoundFX notifyOnLocked = null!;
    public NotificationObject notificationObject = null!;
    public RewardState rewardState;
    public int level, experience;
    /// <summary>
    /// The level now being worked towards. While it is null no level can be gained and the bar is
    /// left as it is.
    /// </summary>
    public PlayerLevelData? activeLevelData;
    public bool progressCompleted;

    protected override void OnLoad() => this.BecomeLasting(ref instance);

    public void Init()
    {
        // Clears the star and the notification first, because the steps below may switch them on
        // again.
        SetRewardState(RewardState.Neutral);
        SetUIVisible(true);
        // Leaves the activation to SceneTransition, which lets the scene in while its cover is
        // closed.
        sceneLoader.autoSceneActivation = false;
        ActivateLevelButton();
        // A saved level outside the table is brought back into its range. The table needs at least
        // one entry, as its last one is read here.
        level = Math.Clamp(SavedData.GetInt(GameData.LEVEL, 0), 0, GameData.instance.playerLevelData[^1].level);
        experience = Math.Max(0, SavedData.GetInt(GameData.EXPERIENCE, 0));
        activeLevelData = GameData.instance.GetActiveLevelData();
        TryCompleteProgress();
        // Can raise a level at once, if the saved experience already reaches the threshold.
        OnExperienceValueChange();
        LevelValueChange();
        TryShowNotification();
        TryEnableClick();
    }

    /// <summary>Raises one level at most; what is over waits for the next gain.</summary>
    public void AddExperience(int value)
    {
        // The sum is made as a long and then limited, so a gain at int.MaxValue stays there and
        // does not turn negative.
        experience = int.CreateSaturating((long)experience + value);
        levelObjLerpScale.StartLerp();
        FXAddExp.Play();
        SFXController.instance.PlayOneShot(SFXTitle.Sparkle);
        OnExperienceValueChange();
        // Saved after the level check, so what is stored is the remainder and not the full sum.
        SavedData.SetInt(GameData.EXPERIENCE, experience);
        if (trackingEnabled) trackedExpCount += value;
    }

    public void OnExperienceValueChange()
    {
        // Must run before the bar is filled, so that the remainder is measured against the new
        // level. With 90 of 100 and a gain of 25, the level rises, 15 is left, and the bar shows
        // 15 over the next threshold.
        TryShowLevelUpIndicator();
        if (activeLevelData is not null) expFill.FillAmount = (float)experience / activeLevelData.experience;
    }

    public void CollectGift() => SetRewardState(RewardState.CollectReward);

    public void SetRewardState(RewardState state)
    {
        rewardState = state;
        // The star belongs to a waiting gift, so the other two states take it away.
        levelUpStar.Active = state == RewardState.UnpackGift;
        if (state == RewardState.Neutral)
        {
            notificationObject.Hide();
            lerpScale.Enabled = false;
        }
        else if (state == RewardState.CollectReward)
        {
            notificationObject.ShowByType(NotificationType.NewItem);
            TryEnableClick();
            levelLerpColor.Enabled = false;
        }
    }

    public void SetUIVisible(bool visible) => Object.Active = visible;
    public void ActivateLevelButton() => levelButton.Interactable = true;
    public void DeactivateLevelButton() => levelButton.Interactable = false;
    /// <summary>
    /// At level 0 the button is off.
    /// </summary>
    public void TryEnableClick() => levelButton.Interactable = level > 0;

    public RewardState GetRewardState() => rewardState;
    public int GetLevel() => level;
    public bool GetIsProgressComplete() => progressCompleted;
    /// <summary>
    /// A null activeLevelData makes the comparison false, so it never counts as a new level.
    /// </summary>
    public bool IsNewLevel() => experience >= activeLevelData?.experience;

    public void OpenColoringOnUIClick()
    {
        SFXController.instance.PlayOneShot(SFXTitle.UI_ButtonClick);
        var label = rewardState == RewardState.UnpackGift ? "Clicked_UI_ColoringForced" : "Clicked_UI_Coloring";
        AnalyticsWrapper.TrackEventOnce("Usability", "Navigation", label);
        OpenColoring();
    }

    public void OpenColoring()
    {
        // Once all levels are done the star stays on for good, so only an unfinished player loses
        // it here.
        if (!progressCompleted)
        {
            levelUpStar.Active = false;
            notificationObject.Hide();
        }
        if (RunnerGameEndController.instance != null) RunnerGameEndController.instance.DestroyObject();
        // Prevents a second click while the cover is closing. Init switches the button on again.
        DeactivateLevelButton();
        SoundTrackController.instance.CrossFadeToColoring();
        // The settings must be in place before Show, because the end of the closing animation
        // starts the load with them.
        SceneTransition.instance.SetActiveSceneLoader(sceneLoader);
        SceneTransition.instance.Show();
    }

    public void NotifyOnLocked()
    {
        notifyOnLocked.PlayFX();
        levelObjLerpScale.StartLerp();
        levelLerpColor.StartLerp();
    }

    void TryShowLevelUpIndicator()
    {
        if (activeLevelData is not { } reached || !IsNewLevel()) return;
        levelUpStar.Active = true;
        reached.isReached = true;
        (level, experience) = (reached.level, experience - reached.experience);
        SavedData.SetInt(GameData.LEVEL, level);
        SavedData.SetInt(GameData.EXPERIENCE, experience);
        // Asked for again only after the level and isReached have been updated. A remainder that
        // also reaches this next threshold waits, as the check is not repeated.
        activeLevelData = GameData.instance.GetActiveLevelData();
        LevelValueChange();
        TryCompleteProgress();
        TryShowNotification();
    }

    void LevelValueChange()
    {
        // The number is hidden at level 0 and when the active entry has been reached and the
        // player's level is not below it. With a last entry of 20, level 5 shows "5" and a reached
        // level 20 shows nothing.
        var allDone = activeLevelData is { isReached: true } && level >= activeLevelData.level;
        levelText.Object.Active = level != 0 && !allDone;
        levelText.Text = level.ToString();
    }

    void TryCompleteProgress()
    {
        if (activeLevelData is not { isLastLevel: true, isReached: true }) return;
        progressCompleted = true;
        levelLerpColor.Enabled = false;
        levelUpStar.Active = true;
    }

    void TryShowNotification()
    {
        if (GameData.instance.IsGiftAvailiable()) SetRewardState(RewardState.UnpackGift);
    }
}
