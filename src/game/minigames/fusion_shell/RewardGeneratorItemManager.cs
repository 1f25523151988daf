/*
 * Fills the diamond slot of the shell over time, then shows a reward and flies it to the position
 * that ActivityMenu gives for its activity. Callers drive the order: Initialize,
 * StartAnimatingDiamond, ShowRewardItem, StartMovingRewardItem. The last reads the data that
 * ShowRewardItem stored, so it cannot come earlier. OnStep advances the fill and watches for the
 * end of the flight, which it reports through rewardItemMovingComplete.
 */
namespace Zarelle.Game;

/// <param name="rise">Centres things whose origin is not their middle.</param>
public sealed record RewardItemScaleClass(ActivityType type, float scale = 1, float rise = 0);

/// <summary>What is inside the shell: the slot for a diamond, or the gift.</summary>
public sealed class RewardGeneratorItemManager : Component
{
    public SceneObject diamondObject = null!, rewardMovemementParent = null!, rewardSpawnParent = null!;
    public UiImage diamondFillImage = null!;
    public ObjModuleTransform moduleTransform = null!;
    public SceneObject? spawnedRewardItem;
    public RewardItemData? rewardItemData;
    public List<RewardItemScaleClass> rewardItemScaleValues = [];
    public float diamondAnimationDuration = 0.75f;
    public bool rewardItemMovingComplete;
    public Timer timer = null!;
    public ParticleEmitter rewardShellOpenFX = null!;
    public RewardGeneratorItemAnimationState animationState;

    public void Initialize(bool showDiamond)
    {
        diamondObject.Active = showDiamond;
        // Without a diamond the completion flag and the fill keep their last values.
        if (showDiamond) (rewardItemMovingComplete, diamondFillImage.FillAmount) = (false, 0);
    }

    public void StartAnimatingDiamond()
    {
        animationState = RewardGeneratorItemAnimationState.Animating;
        timer.ResetTimer();
        timer.time = diamondAnimationDuration;
        timer.StartTimer();
    }

    public void StopAnimatingDiamond() => animationState = RewardGeneratorItemAnimationState.Completed;
    public Vector3 GetDiamondPosition() => diamondObject.Position;
    public void SetDiamondFilled() => diamondFillImage.FillAmount = 1;

    public void ShowRewardItem(RewardItemData itemData)
    {
        rewardItemData = itemData;
        // Unlocked before the spawn, so that InitLockData below receives data that is already
        // unlocked.
        itemData.lockData.Unlock();

        // With nothing to show, something must still fly, or the shell would never reset.
        spawnedRewardItem = PrefabAssetLoader.LoadAssetByPath(itemData.loadPath)
            ?.SpawnAt(rewardSpawnParent.Position, Quaternion.Identity, rewardSpawnParent) ?? rewardSpawnParent.Child("Gift");
        spawnedRewardItem.GetBelow<RuntimeObject>()?.InitLockData(itemData.lockData);

        // It is only on show: a tap on it is a tap on the shell.
        foreach (var collider in spawnedRewardItem.GetAllBelow<Collider>(includeInactive: true)) collider.SeenByRays = false;
        // A type with no row leaves the parent's scale and place as they are. A rise of 0.5 puts
        // the parent at a local (0, 0.5, 0).
        if (rewardItemScaleValues.Find(row => row.type == itemData.activityType) is { } sized)
            (rewardSpawnParent.LocalScale, rewardSpawnParent.LocalPosition) = (new Vector3(sized.scale), Vector3.UnitY * sized.rise);
        rewardShellOpenFX.Play();
    }

    public void StartMovingRewardItem()
    {
        moduleTransform.Init(ActivityMenu.instance.GetActivityPosByType(rewardItemData!.activityType));
        moduleTransform.StartTransform();
    }

    protected override void OnStep()
    {
        if (animationState == RewardGeneratorItemAnimationState.Animating)
        {
            // The fill is a fraction of the duration: with 0.75, a timer value of 0.375 shows half
            // a diamond.
            diamondFillImage.FillAmount = timer.GetTimerValue() / diamondAnimationDuration;
            if (timer.IsTimerComplete()) StopAnimatingDiamond();
        }
        // A flight that has ended is acted on only in this shell state, so the item stays until
        // RewardGenerator has reached it.
        var flying = spawnedRewardItem != null && RewardGenerator.instance.shellState == ShellStates.WaitingToFinishRewardCollecting;
        if (!flying || moduleTransform.Progress() < 1) return;
        spawnedRewardItem!.Destroy();
        rewardItemMovingComplete = true;
        moduleTransform.ResetTransform();
    }
}
