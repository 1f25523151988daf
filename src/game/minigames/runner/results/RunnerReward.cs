/*
 * Turns the stars collected in a race into points, one landing at a time. Init takes the count
 * from LevelUI, SetTarget gives the landing place, and StartReward begins the flight, in that
 * order. On each step a star may be spawned and a landed one cashed in through the leaderboard.
 * When none is left to land, the state becomes DisplayUI, which the results controller waits for,
 * and the object hides itself.
 */
namespace Zarelle.Game;

public enum RunnerRewardState { Neutral, Reward, DisplayUI }

/// <summary>Flies the stars of a race, one by one, into the player's row of the leaderboard.</summary>
public sealed class RunnerReward : Component
{
    public int rewardCount = 25, rewardObjValue = 1;
    public SceneObject FXconfetti = null!;
    public SoundFX SFXconfetti = null!;
    public Template rewardPrefab = null!;

    /// <summary>Counts the stars still to fly.</summary>
    public UiText valueObj = null!;

    public SceneObject target = null!, spawnTarget = null!;
    public LerpScale lerpScale = null!;
    public RunnerRewardState state;
    public float delay = 0.1f;

    List<RunnerRewardObject> rewardObjects = [];
    /// <summary>
    /// destroyCount is the number still to land and rewardCounter the number already launched, so
    /// the flight ends with the last landing, not the last launch.
    /// </summary>
    int destroyCount, rewardCounter;
    float delayTimer;
    bool winner;

    public override void ListAssets(ICollection<Asset> assets) => assets.Add(rewardPrefab);

    protected override void OnStep()
    {
        if (state != RunnerRewardState.Reward) return;
        TrySpawnWithDelay();
        UpdateRewardProgress();
    }

    public void Init(bool isPlayerFirst)
    {
        (winner, rewardCount, rewardObjects) = (isPlayerFirst, LevelUI.instance.GetTrackedExpCount(), []);
        valueObj.SetNumber(rewardCount);
        EnableRewardAppear();
    }

    public void SetTarget(SceneObject landing) => target = landing;
    public void EnableRewardAppear() => lerpScale.Enabled = true;
    public void Show() => Object.Active = true;
    public void Hide() => Object.Active = false;

    public void StartReward()
    {
        RunnerGameController.instance.DisableWorldObjects();
        (state, destroyCount) = (RunnerRewardState.Reward, rewardCount);
        Show();
        TrySpawnWithDelay();
    }

    public void TryShowConfetti()
    {
        if (!winner) return;
        FXconfetti.Active = true;
        SFXconfetti.PlayFX();
    }

    void TrySpawnWithDelay()
    {
        // The clock runs before the test, so with a delay of 0.1 and steps of 0.04 a star leaves
        // on the third call, at 0.12. The excess is dropped when the clock returns to 0.
        if ((delayTimer += Time.Delta) < delay || rewardCounter >= rewardCount) return;
        var star = rewardPrefab.Spawn(Object).Require<RunnerRewardObject>();
        star.Init(target, spawnTarget);
        star.StartFlyAnimation();
        rewardObjects.Add(star);
        delayTimer = 0;
        rewardCounter++;
    }

    void UpdateRewardProgress()
    {
        valueObj.SetNumber(rewardCount - rewardCounter);
        // Asking a star whether it has landed also moves it, so each should be asked once a step.
        // Find stops at the first landed star: at most one is cashed in per step, and those after
        // it in the list wait for the next.
        if (rewardObjects.Find(static star => star.HasReachedTarget()) is { } landed)
        {
            // The score is saved with each landing, so the total grows star by star and not at the
            // end.
            Leaderboard.instance.IncreasePlayerScore(rewardObjValue);
            rewardObjects.Remove(landed);
            landed.DestroyObj();
            destroyCount--;
        }
        if (destroyCount > 0) return;
        state = RunnerRewardState.DisplayUI;
        Leaderboard.instance.UpdateLeaderboardPositions();
        Leaderboard.instance.EnablePositionCheking();
        Hide();
    }
}

/// <summary>One flying star.</summary>
public sealed class RunnerRewardObject : Component
{
    public ObjModuleTransform objModuleTransform = null!;
    public SoundFX soundFX = null!;

    public void Init(SceneObject target, SceneObject spawnTarget)
    {
        // Placed at the start before the mover is given its target, so that the flight begins from
        // there.
        Object.Position = spawnTarget.Position;
        objModuleTransform.Init(target);
    }

    public void StartFlyAnimation() => objModuleTransform.StartTransform();

    /// <summary>Also moves it on by a step.</summary>
    public bool HasReachedTarget() => objModuleTransform.Progress() >= 1;

    public void DestroyObj()
    {
        soundFX.PlayVarying();
        Object.Destroy();
    }
}
