/*
 * Keeps the time of a swipe run and draws it as a sliding mask. While the state is InProgress,
 * OnStep adds to currentTime, and progressValue is its share of playTimer. The owner polls
 * IsNewChekpoint, which settles a checkpoint once the bar has passed it, and then calls Show to
 * aim at the next one and let the clock go on. Init clears the clock, which
 * InitCheckpointsWithData leaves alone, so a new run needs both, and then Show.
 */
namespace Zarelle.Game;

public enum ProgressState { Neutral, InProgress, Checkpoint }

/// <summary>The clock of a swipe run, as a bar with the checkpoints along it. Both locations share the one.</summary>
public sealed class ProgressBarUI : Component
{
    /// <summary>
    /// The last checkpoint lies short of the full bar, so it can be settled before the time is up.
    /// </summary>
    const float LastCheckpointAt = 0.98f, LeastProgress = 0.001f;

    public static ProgressBarUI instance = null!;

    public ProgressState progressState;
    public float playTimer = 60, currentTime, progressValue;

    /// <summary>Slides in from the left. Its width also spans the checkpoints.</summary>
    public UiRect maskObj = null!;
    public float maskPaddingLeft = 86, distance;
    public ParticleEmitter checkpointFX = null!;
    public List<CheckpointData> checkpoints = [];
    public CheckpointProgress activeCheckpointProgress = null!;
    public CheckpointData activeCheckpointData = null!;
    public Vector3 resetPosition;
    public Animator animator = null!;
    public SoundSource checkpointsAudio = null!;
    public Sound correct = null!, wrong = null!;
    public SoundFX onCheckpointReached = null!;

    public override void ListAssets(ICollection<Asset> assets)
    {
        assets.Add(correct);
        assets.Add(wrong);
    }

    public void Init() => InitDefaults();

    void InitDefaults()
    {
        (currentTime, progressValue, progressState) = (0, 0, ProgressState.Neutral);
        // With a padding of 86 and a width of 500 this is -414: the mask starts 414 to the left
        // and reaches 0 when the bar is full.
        distance = maskPaddingLeft - maskObj.Width;
        checkpoints.ForEach(checkpoint => checkpoint.Reset());
        PlaceMask();
        HeadForNextCheckpoint();
    }

    public void InitCheckpointsWithData(LevelData level)
    {
        // The old markers are hidden before the list is replaced, or they would stay on the bar.
        // If the same level is loaded again, the loop below shows them once more.
        foreach (var old in checkpoints)
        {
            old.checkpointProgress.Object.Active = false;
            old.Reset();
        }
        checkpoints = level.checkpointData;
        foreach (var (i, checkpoint) in checkpoints.Index())
        {
            var marker = checkpoint.checkpointProgress;
            marker.Object.Active = true;
            checkpoint.Reset();
            marker.InitData(checkpoint);
            // Spaces the checkpoints evenly: three of them stand at about 0.327, 0.653 and 0.98.
            checkpoint.value = LastCheckpointAt / checkpoints.Count * (i + 1);
            marker.checkpointObj.AnchoredPosition = marker.checkpointObj.AnchoredPosition with { X = maskObj.Width * checkpoint.value };
        }
        playTimer = level.gameTime;
        HeadForNextCheckpoint();
    }

    public void Show()
    {
        // Also ends the pause that a completed checkpoint causes, as OnStep runs the clock in this
        // state alone.
        progressState = ProgressState.InProgress;
        HeadForNextCheckpoint();
        resetPosition = Object.LocalPosition;
    }

    /// <summary>Also settles the checkpoint, as completed or failed.</summary>
    public bool IsNewChekpoint()
    {
        // Looks at the first unreached checkpoint only, so one call settles one at most, and a
        // second call in the same step would not report it again.
        if (FirstUnreached is not { } reached || reached.value > progressValue) return false;
        (reached.isReached, activeCheckpointData) = (true, reached);
        // The active progress already belongs to this checkpoint, because HeadForNextCheckpoint
        // picks the first unreached one too.
        if (IsCheckpointProgressFull()) Complete(reached);
        else activeCheckpointProgress.SetFailedToReach();
        return true;
    }

    public bool IsCheckpointProgressFull() => activeCheckpointProgress.progressValue >= 1;
    /// <summary>
    /// Failed checkpoints count as reached here, but not as completed below. Both are true for an
    /// empty list.
    /// </summary>
    public bool AreAllCheckpointsReached() => FirstUnreached is null;
    public bool IsLevelCompleted() => checkpoints.TrueForAll(checkpoint => checkpoint.isCompleted);

    public void AddCheckpointProgress()
    {
        // After a completed checkpoint nothing more is counted until Show moves on to the next.
        if (progressState == ProgressState.Checkpoint) return;
        checkpointsAudio.Play(correct);
        activeCheckpointProgress.AddCheckpointProgress();
        // A full checkpoint need not be waited for: the clock jumps to it. At a value of 0.49 and
        // a playTimer of 30 it goes to 14.7, and the next OnStep brings progressValue up to it.
        // The comparison keeps the clock from being turned back.
        if (IsCheckpointProgressFull() && progressValue <= activeCheckpointData.value)
            currentTime = activeCheckpointData.value * playTimer;
    }

    public void WrongCollectableTypeFeedback() => checkpointsAudio.Play(wrong);
    public void RiseProgressBarUpAnimation() => animator.SetTrigger("RiseUp");

    public void ResetProgressBarAnimation()
    {
        Object.LocalPosition = resetPosition;
        animator.SetTrigger("Reset");
    }

    protected override void OnLoad()
    {
        if (this.BecomeOnly(ref instance)) InitDefaults();
    }

    protected override void OnStep()
    {
        if (progressState != ProgressState.InProgress) return;
        currentTime += Time.Delta;
        // currentTime may run past playTimer, but the share stops at 1, which the owner reads as
        // the end of the run.
        progressValue = Maths.Clamp(currentTime / playTimer, LeastProgress, 1);
        PlaceMask();
    }

    CheckpointData? FirstUnreached => checkpoints.Find(static checkpoint => !checkpoint.isReached);

    void PlaceMask() => maskObj.Object.LocalPosition = maskObj.Object.LocalPosition with { X = (1 - progressValue) * distance };

    void HeadForNextCheckpoint()
    {
        // When none is left, the last checkpoint stays active, so the two fields don't fall back
        // to null.
        if (FirstUnreached is { } next) (activeCheckpointData, activeCheckpointProgress) = (next, next.checkpointProgress);
    }

    void Complete(CheckpointData checkpoint)
    {
        checkpoint.isCompleted = true;
        checkpointFX.Play();
        onCheckpointReached.PlayFX();
        // Stops the clock in OnStep until the owner calls Show.
        progressState = ProgressState.Checkpoint;
        LevelUI.instance.SpawnExperienceReward(ExperienceSpawnTargets.instance.targetSkateRamp, GameData.EXP_REWARD_SKATERAMP,
            delay: 0.3f);
    }
}
