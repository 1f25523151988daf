/*
 * Takes a swipe run from its start to the saved result. StartGame resets the bar, loads the level,
 * starts the clock and shows an arrow of the type that the active checkpoint wants. OnStep then
 * polls the bar, goes on after each checkpoint, and ends the run when none is left or the bar is
 * full. StopGame hides it all again and returns to the resting state.
 */
namespace Zarelle.Game;

public enum SwipeMechanicsState { Initialized, InProgress, Checkpoint, Complete }

public sealed class LevelData
{
    public float gameTime = 30;
    public List<CheckpointData> checkpointData = [];
}

/// <summary>The referee of a swipe run: it loads the level, puts up the arrows, watches the bar and saves the result.</summary>
public sealed class SwipeTaskController : Component
{
    public ProgressBarUI progressBar = null!;
    public SceneObject? levelEndPopUp;
    public List<ArrowAnimator> swipeDirections = [];
    public ActivityType activityType;
    public List<LevelData> levelsData = [];

    /// <summary>From 0 up, it is played instead of the saved level.</summary>
    public int overrideLevel = -1;
    public SoundSource audioSource = null!;
    public Sound swipeTaskShow = null!;
    public SwipeMechanicsState swipeMechanicsState;
    public ArrowAnimator? lastTaskObj;

    /// <summary>An index into the levels, and a count from 1 that goes on beyond them.</summary>
    public int currentLevel, playedLevelCounter;

    public bool IsRunOver => swipeMechanicsState == SwipeMechanicsState.Complete;

    /// <summary>
    /// The activity type is in both keys, so each activity keeps its own level and count.
    /// </summary>
    string LevelKey => activityType + "_MiniGameLevel";
    string CounterKey => activityType + "_Level";
    bool IsUnderWay => swipeMechanicsState is SwipeMechanicsState.InProgress or SwipeMechanicsState.Checkpoint;

    public override void ListAssets(ICollection<Asset> assets) => assets.Add(swipeTaskShow);

    public void Init()
    {
        InitDefaults();
        Rest();
    }

    public void StartGame()
    {
        // Clears the clock and the old checkpoints; LoadLevel does not touch the time left over
        // from the last run.
        InitDefaults();
        LoadLevel();
        progressBar.Object.Active = true;
        RunOn();
        // Comes after RunOn, because it returns at once unless the run is under way.
        ShowRandomSwipeTask();
    }

    public void StopGame()
    {
        DestroyCollectablesInTransition();
        levelEndPopUp?.Active = false;
        Rest();
    }

    /// <summary>Before and after a run, it shows nothing.</summary>
    public void ShowRandomSwipeTask()
    {
        if (!IsUnderWay) return;
        HideAllTaskObjects();
        var wanted = swipeDirections.FindAll(arrow => arrow.collectableType == progressBar.activeCheckpointProgress.type);
        // Avoids showing the same arrow twice running, but only when another of the type remains.
        // On the first call lastTaskObj is null and nothing is removed.
        if (wanted.Count > 1) wanted.Remove(lastTaskObj!);
        lastTaskObj = Rng.Pick(wanted);
        lastTaskObj.UpdateIdle();
        lastTaskObj.ShowArrow();
        // The count stays at 1 until a level is completed, so the hint comes with each arrow up to
        // then.
        if (playedLevelCounter == 1) lastTaskObj.ShowHint();
        audioSource.Play(swipeTaskShow);
    }

    public bool IsSwipeTaskComplete() => lastTaskObj is { swipeComplete: true };

    public void ForceShowHint()
    {
        if (lastTaskObj is { swipeComplete: false }) lastTaskObj.ShowHint();
    }

    public void HideAllTaskObjects() => swipeDirections.ForEach(arrow => arrow.HideArrow());
    public void DestroyCollectablesInTransition() => swipeDirections.ForEach(arrow => arrow.DestroyCollectablesInTransition());

    protected override void OnStep()
    {
        if (!IsUnderWay) return;
        // The call settles the checkpoint as well as testing for it, so it is made once a step. A
        // full bar ends the run when checkpoints are still open, or when the level has none.
        if (progressBar.IsNewChekpoint())
        {
            // A completed checkpoint has stopped the clock; this starts it again and aims at the
            // next one.
            RunOn();
            if (progressBar.AreAllCheckpointsReached()) EndRun();
        }
        else if (progressBar.progressValue >= 1) EndRun();
    }

    void InitDefaults() => progressBar.Init();

    void Rest()
    {
        progressBar.Object.Active = false;
        HideAllTaskObjects();
        swipeMechanicsState = SwipeMechanicsState.Initialized;
    }

    void RunOn()
    {
        swipeMechanicsState = SwipeMechanicsState.InProgress;
        progressBar.Show();
    }

    void LoadLevel()
    {
        playedLevelCounter = SavedData.GetInt(CounterKey, 1);
        // EndRun saves currentLevel + 1, which may lie one past the end. With five levels a saved
        // 5 becomes 4, so the last level is played again. The list must hold at least one level,
        // as the clamp throws when its upper bound is below 0.
        currentLevel = Math.Clamp(overrideLevel >= 0 ? overrideLevel : SavedData.GetInt(LevelKey, 0), 0, levelsData.Count - 1);
        Track("Started");
        progressBar.InitCheckpointsWithData(levelsData[currentLevel]);
    }

    void EndRun()
    {
        swipeMechanicsState = SwipeMechanicsState.Complete;
        // Reaching the end is not enough: one failed checkpoint leaves the level and the count as
        // they were.
        if (progressBar.IsLevelCompleted())
        {
            SavedData.SetInt(LevelKey, currentLevel + 1);
            // Sent before the count goes up, so that it names the level just played, with the same
            // number as its "Started".
            Track("Completed");
            SavedData.SetInt(CounterKey, playedLevelCounter = MathUtils.AddSaturating(playedLevelCounter, 1));
        }
        else Track("ReachedFinish");
        DestroyCollectablesInTransition();
        HideAllTaskObjects();
    }

    void Track(string action) => AnalyticsWrapper.TrackEventOnce($"SkatePark_{activityType}_Swipe", action, "Level_" + playedLevelCounter);
}
