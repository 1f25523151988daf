/*
 * Turns the travel of a finger into the pose, the sound and finally the completion of one arrow.
 * ShowArrow enables it, which subscribes Follow to the finger updates; travel in the right
 * direction poses the fill, and any other goes to UpdateIdle. At full travel Follow raises Swiped
 * once and hides the arrow, which unsubscribes it. Throwing is a separate step: SpawnCollectables
 * has to be called for it, and DestroyCollectablesInTransition removes what is still in flight.
 */
namespace Zarelle.Game;

public enum ArrowDirection { Down, Left, Up, Right }
public enum ArrowState { Disabled, Active, Complete }
public enum CollectableLevel { Level1, Level2, Level3, Level4 }

/// <summary>An arrow that fills as the finger goes its way, and throws collectables at the bar when it is full.</summary>
public sealed class ArrowAnimator : SwipeDetector
{
    const float ThrowInterval = 0.05f, PitchRise = 5;

    public CheckpointType collectableType;
    public CollectableLevel collectableLevel;
    public int level1SpawnCount = 3, level2SpawnCount = 6, level3SpawnCount = 9, level4SpawnCount = 12;
    public ArrowDirection direction;
    public Template animatedCollectable = null!;
    public List<AnimatedCollectable> animatedCollectables = [];
    public SoundSource audioSource = null!;

    /// <summary>Only ever posed from here, so it has no speed of its own.</summary>
    public Animator? arrowSkeleton;
    public string idleAnim = "", fillAnim = "";

    /// <summary>Looked up in the skeleton by <see cref="idleAnim"/> and <see cref="fillAnim"/>; none where it lacks the name.</summary>
    SkeletonAnimation? idleAnimation, fillAnimation;

    public bool swipeComplete;
    public ArrowState arrowState;
    public SwipeHint hint = null!;

    public int SpawnCount => collectableLevel switch
    {
        CollectableLevel.Level1 => level1SpawnCount,
        CollectableLevel.Level2 => level2SpawnCount,
        CollectableLevel.Level3 => level3SpawnCount,
        _ => level4SpawnCount,
    };

    public override void ListAssets(ICollection<Asset> assets) => assets.Add(animatedCollectable);

    public void ShowArrow()
    {
        (swipeComplete, arrowState) = (false, ArrowState.Active);
        Object.Active = Enabled = true;
    }

    public void HideArrow()
    {
        arrowState = ArrowState.Disabled;
        Object.Active = Enabled = false;
        audioSource.Stop();
        DisableHint();
    }

    public void UpdateIdle()
    {
        audioSource.Stop();
        if (arrowSkeleton == null) return;
        // The first fill forgets it, so the idle pose comes back one call after it is looked up again.
        if (idleAnimation is { } idle) arrowSkeleton.Play(idle.Name, Time.Delta / idle.Length % 1);
        else idleAnimation = Find(idleAnim);
    }

    public void ShowHint()
    {
        if (!hint.showHint) hint.ShowHint(direction);
    }

    public void DisableHint() => hint.DisableHint();

    public void SpawnCollectables()
    {
        animatedCollectables = [];
        var marker = ProgressBarUI.instance.activeCheckpointProgress.Object;
        for (var k = 1; k <= SpawnCount; k++)
        {
            // Spawned beside the arrow, not under it, so hiding the arrow leaves them in flight.
            var thrown = animatedCollectable.Spawn(Object.Parent).Require<AnimatedCollectable>();
            // k starts at 1, so the first leaves after 0.05 and the third after 0.15.
            thrown.Init(collectableType, marker, Object.Position, ThrowInterval * k);
            animatedCollectables.Add(thrown);
        }
    }

    public void DestroyCollectablesInTransition()
    {
        // Those that have arrived destroyed themselves but stay in the list until the next throw,
        // so each entry is tested first.
        foreach (var thrown in animatedCollectables)
            if (thrown != null) thrown.Object.Destroy();
    }

    protected override void OnEnabled() => Fingers.Updated += Follow;
    protected override void OnDisabled() => Fingers.Updated -= Follow;

    void Follow(Finger finger)
    {
        if (!GoesTheRightWay(finger.Travel))
        {
            UpdateIdle();
            return;
        }
        if (fillAnimation == null)
        {
            fillAnimation = Find(fillAnim);
            idleAnimation = null;
        }
        var progress = Maths.Clamp01(finger.Travel.Length() / Fingers.SwipeThreshold);
        PoseFill(progress);
        if (!audioSource.IsPlaying) audioSource.Play();
        // Half the threshold gives a pitch of 3.5, the full swipe 6.
        audioSource.Pitch = 1 + PitchRise * progress;
        if (progress < 1 || swipeComplete) return;
        // Set before Swiped is raised, so a further update during the handlers cannot raise it
        // again. HideArrow comes last, so a handler that shows this same arrow would see it hidden
        // straight after.
        swipeComplete = true;
        Swiped.Invoke(finger);
        PoseFill(0);
        HideArrow();
    }

    /// <summary>
    /// Follow passes its progress as seconds into the clip: at 1, a clip of one second is full and
    /// one of two seconds half way.
    /// </summary>
    void PoseFill(float seconds)
    {
        if (arrowSkeleton != null && fillAnimation is { } fill) arrowSkeleton.Play(fill.Name, Maths.Clamp01(seconds / fill.Length));
    }

    /// <summary>
    /// A length of 0 counts as missing, which keeps the divisions by Length from dividing by zero.
    /// </summary>
    SkeletonAnimation? Find(string name) =>
        arrowSkeleton?.LengthOf(name) is > 0 and var length ? new SkeletonAnimation(name, length) : null;

    readonly record struct SkeletonAnimation(string Name, float Length);
}
