/*
 * Keeps the count of one marker and shows it as a filling icon and a number. InitData has to come
 * first, since it picks the icon and the target count that the rest work with.
 * AddCheckpointProgress then counts each collectable, and OnStep copies the share to the icon.
 * StartMovement switches OnStep from filling to watching a flight, which Land ends by invoking the
 * callback.
 */
namespace Zarelle.Game;

/// <summary>
/// Filling comes first and so is the state of a new marker.
/// </summary>
public enum CheckPointProgressStates { Filling, Moving }

/// <summary>One of a marker's three icons.</summary>
public sealed class Collectable : Component
{
    public UiImage fillObj = null!, failObj = null!;

    public UiImage GetFillObj() => fillObj;
    public UiImage GetFailObj() => failObj;
}

/// <summary>A marker on the bar: an icon that fills up, with the number still missing.</summary>
public sealed class CheckpointProgress : Component
{
    public CheckPointProgressStates checkPointState;
    public CheckpointData data = null!;
    public CheckpointType type;
    public CheckpointDifficulty difficulty;
    public UiText textObj = null!;
    public Collectable heart = null!, star = null!, gift = null!, activeCollectable = null!;
    public UiImage? fillObj;
    public UiRect checkpointObj = null!;
    public ObjModuleTransform moduleTransform = null!;
    public Action? actionOnComplete;
    public float progressValue, singleCollectableValue;
    public int level1Count = 9, level2Count = 15, level3Count = 21, level4Count = 27, activeLevelCount, collectedCount;

    public void InitData(CheckpointData checkpoint)
    {
        (data, type, difficulty, collectedCount, progressValue) = (checkpoint, checkpoint.type, checkpoint.difficulty, 0, 0);
        heart.Object.Active = star.Object.Active = gift.Object.Active = false;
        activeCollectable = type switch { CheckpointType.Heart => heart, CheckpointType.Star => star, _ => gift };
        activeCollectable.Object.Active = true;
        // SetFailedToReach leaves this image on, so it is cleared here when the marker is set up
        // again.
        activeCollectable.GetFailObj().Object.Active = false;
        fillObj = activeCollectable.GetFillObj();
        fillObj.FillAmount = 0;
        activeLevelCount = difficulty switch
        {
            CheckpointDifficulty.Difficulty1 => level1Count,
            CheckpointDifficulty.Difficulty2 => level2Count,
            CheckpointDifficulty.Difficulty3 => level3Count,
            _ => level4Count,
        };
        // With 9 to collect, each adds about 0.111.
        singleCollectableValue = 1f / activeLevelCount;
        ShowMissing();
    }

    /// <summary>
    /// Goes on counting past the target, with the share held at 1 and the number blank.
    /// </summary>
    public void AddCheckpointProgress()
    {
        // The count decides, since the shares may sum to just under 1.
        progressValue = ++collectedCount >= activeLevelCount ? 1 : progressValue + singleCollectableValue;
        ShowMissing();
    }

    public void SetFailedToReach()
    {
        activeCollectable.GetFailObj().Object.Active = true;
        SFXController.instance.PlayOneShotBySFXTitle(SFXTitle.UI_Error);
    }

    public void StartMovement(SceneObject target, Action onFinishDoAction)
    {
        actionOnComplete = onFinishDoAction;
        moduleTransform.Init(target);
        moduleTransform.StartTransform();
        checkPointState = CheckPointProgressStates.Moving;
    }

    /// <summary>
    /// The fill is refreshed only in the Filling state, so a collectable counted during a flight
    /// shows on the icon after Land.
    /// </summary>
    protected override void OnStep()
    {
        if (checkPointState == CheckPointProgressStates.Filling) fillObj?.FillAmount = progressValue;
        else if (moduleTransform.Progress() >= 1) Land();
    }

    void Land()
    {
        // Set first, so that Land runs once per flight. The callback runs before the reset below,
        // so a flight started inside it would have its transform reset straight away.
        checkPointState = CheckPointProgressStates.Filling;
        star.Object.Active = false;
        actionOnComplete?.Invoke();
        moduleTransform.ResetLocalTransform();
    }

    void ShowMissing() => textObj.Text = collectedCount < activeLevelCount ? (activeLevelCount - collectedCount).ToString() : "";
}

/// <summary>Marks what the markers hang on. The arrows throw the collectables themselves, so it has no behaviour.</summary>
public sealed class Checkpoints : Component;
