/*
 * Walks the heroine to a chosen spot without the player's steering. A StartWalking method stores
 * the target, the starting point and an arrival action, then sets IsWalkingAuto; from then on the
 * late step calls StepAutoWalk, which cancels the walk or moves her on. Arrival puts her exactly
 * on the spot, sets Neutral and runs the action. The lock both refuses new walks and keeps pop-ups
 * and presses from ending the present one.
 */
namespace Zarelle.Game;

public sealed partial class CharacterController
{
    /// <summary>
    /// Closer than this counts as arrived, and she is then set on the target itself.
    /// </summary>
    const float ArrivalDistance = 0.1f;

    public SceneObject dressUpTarget = null!, kitchenTarget = null!, cleanupTarget = null!, stylingTarget = null!;
    public SceneObject skateParkTarget = null!, danceStageTarget = null!, raceTarget = null!, fusionShellTarget = null!;

    /// <summary>While set, the player can neither start nor cancel an automatic walk.</summary>
    public bool isAutoWalkLocked;

    /// <summary>Raised when a walk to the bath arrives. That walk starts nothing by itself: the scene says what follows.</summary>
    public EventList onCleanupReached = [];

    public Vector3 targetPos;

    /// <summary>
    /// Where the walk began, not where she is now. RunToTarget blends from this fixed point, so
    /// changing it midway would make her jump.
    /// </summary>
    Vector3 currentPos;
    float dist, moveProgress;
    Action? onTargetReached;

    public void StartWalkingToCleanUp() => InitWalkingVariables(cleanupTarget, onCleanupReached.Invoke);
    public void StartWalkingToKitchen() => InitWalkingVariables(kitchenTarget, Selecting(ActivityType.Kitchen));
    public void StartWalkingToDressUp() => InitWalkingVariables(dressUpTarget, Selecting(ActivityType.Dressup));
    public void StartWalkingToStyling() => InitWalkingVariables(stylingTarget, Selecting(ActivityType.Styling));
    public void StartWalkingToSkatePark() => InitWalkingVariables(skateParkTarget, Selecting(ActivityType.SkateRamp));
    public void StartWalkingToRace() => InitWalkingVariables(raceTarget, Selecting(ActivityType.Race));
    public void StartWalkingToDanceStage() => InitWalkingVariables(danceStageTarget, Selecting(ActivityType.DanceStage));
    public void StartWalkingToFusionShell() => InitWalkingVariables(fusionShellTarget, ArriveAtFusionShell);

    /// <summary>The walk out of the bathroom, which is taken whatever her state and cannot be cancelled.</summary>
    public void StartWalkingToCleanUpExit(SceneObject target)
    {
        // Arrival does not release this lock; SetMovementLocked(false) does.
        isAutoWalkLocked = true;
        Aim(target, Selecting(ActivityType.FreePlay));
        // The field is set directly because SetCharacterState would turn on the run flag for
        // IsWalkingAuto, and this exit is walked.
        characterState = CharacterState.IsWalkingAuto;
        SetWalk(true);
    }

    public void SetInstantPosition(ActivityType type)
    {
        var spot = type switch
        {
            ActivityType.Dressup => dressUpTarget,
            ActivityType.SkateRamp => skateParkTarget,
            ActivityType.FusionShell => fusionShellTarget,
            ActivityType.DanceStage => danceStageTarget,
            ActivityType.Race => raceTarget,
            _ => null,
        };
        // An activity without a spot in the list leaves her where she stands.
        if (spot != null) Object.Position = spot.Position;
    }

    public void SetMovementLocked(bool locked) => isAutoWalkLocked = locked;
    public bool CanInitWalkingVariablesBeActivated() => characterState != CharacterState.Override && !isAutoWalkLocked;

    public void TryTrackRaceEntryByPlayer()
    {
        // targetPos still holds the last spot aimed at, so the event is sent only if that was not
        // the race, meaning she was not brought here by the automatic walk.
        if (!targetPos.IsAt(raceTarget.Position)) AnalyticsWrapper.TrackEventOnce("Usability", "Navigation", "Clicked_World_Race");
    }

    /// <summary>
    /// The menu is looked up when the action runs, on arrival, not when the walk starts.
    /// </summary>
    static Action Selecting(ActivityType type) => () => ActivityMenu.instance.SelectActivity(type);

    void ArriveAtFusionShell()
    {
        // Arrival changes only the state and leaves the run flag on, so it has to be cleared here.
        StopCharacterMovement();
        StartRoutine(RewardGenerator.instance.DoOnWalkingFinishedAction());
    }

    void InitWalkingVariables(SceneObject spot, Action onArrival)
    {
        // Refusing before Aim matters: a walk already under way keeps its own target and arrival
        // action.
        if (!CanInitWalkingVariablesBeActivated()) return;
        Aim(spot, onArrival);
        SetCharacterState(CharacterState.IsWalkingAuto);
        UIRelativeToPlayer.instance.EnableRelativePos();
    }

    void Aim(SceneObject spot, Action onArrival)
    {
        (targetPos, currentPos, onTargetReached) = (spot.Position, Object.LocalPosition, onArrival);
        (moveProgress, dist) = (0, Vector3.Distance(currentPos, targetPos));
    }

    void StepAutoWalk()
    {
        // A pop-up stops her and gives control back, while a press outside the UI turns the walk
        // into a run that the player steers from the next late step. With the lock set, neither is
        // looked at.
        if (!isAutoWalkLocked && PopUpIsOpen) SetCharacterState(CharacterState.CanWalk);
        else if (!isAutoWalkLocked && PlayerPressed)
        {
            SetCharacterState(CharacterState.IsRunning);
            ActivityMenu.instance.SetAllNotClicked();
            UIRelativeToPlayer.instance.EnableRelativePos();
        }
        else RunToTarget();
    }

    void RunToTarget()
    {
        // Progress is a share of the whole way, so speed does not depend on distance: at speed 3
        // and distance 12, one second adds 3 * 2 / 12 = 0.5, or 6 units. A distance of zero
        // finishes at once instead of dividing by it.
        moveProgress += dist > 0 ? Time.Delta * playerMovementSpeed * 2 / dist : 1;
        // The look direction runs from the target to her because she faces -z; the other way round
        // she would run backwards.
        Object.Rotation = Rotations.Slerp(Object.Rotation, Rotations.Look(Object.Position - targetPos), Time.Delta * rotateSpeed);
        Object.LocalPosition = Vectors.Lerp(currentPos, targetPos, moveProgress);
        if (Vector3.Distance(Object.LocalPosition, targetPos) >= ArrivalDistance) return;

        characterState = CharacterState.Neutral;
        Object.LocalPosition = targetPos;
        // Taken out and cleared before it runs, so an action that starts another walk does not
        // have its new arrival action wiped.
        var arrive = onTargetReached;
        onTargetReached = null;
        // An activity begun behind the closing cover would take its tune along to the next scene.
        if (SceneTransition.instance.state == TransitionState.Hide) arrive?.Invoke();
    }
}
