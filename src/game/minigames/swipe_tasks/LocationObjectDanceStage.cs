/*
 * Drives the animators of the stage and the dancer and keeps the swipe tasks coming. Dance starts
 * a trick and clears DanceMoveComplete; once that flag is set again, OnStep asks
 * swipeTaskController for a random task and clears it. The place's other states are passed on as
 * triggers named after AnimationParameters members, so renaming a member breaks its trigger.
 */
namespace Zarelle.Game;

/// <summary>On the stage a swipe starts a dance move at once, and the end of the move brings the next arrow.</summary>
public sealed class LocationObjectDanceStage : LocationObject
{
    public const string UPGRADE_LEVEL = "Upgrade";
    public const int trickVariantRange = 2;

    public SwipeTaskController swipeTaskController = null!;
    public Animator danceStageAnimator = null!;
    public LocationCharacter locationCharacter = null!;
    public AnimationEventListener animationEvents = null!;
    public List<AnimationParameters> tricks = [];

    /// <summary>
    /// Level 2 sets the trigger Upgrade2.
    /// </summary>
    public override void PlayUpgradeAnimation(int level) => danceStageAnimator.SetTrigger(UPGRADE_LEVEL + level);
    public override void ExitIdleState() => danceStageAnimator.SetTrigger(nameof(AnimationParameters.Stop));
    public override void OnExit() => ExitIdleState();

    public override void StartPrepareState()
    {
        // Triggers still pending from an earlier state are dropped first, so they cannot fire
        // after Prepare.
        danceStageAnimator.ResetAllTriggers();
        danceStageAnimator.SetTrigger(nameof(AnimationParameters.Prepare));
        locationCharacter.TriggerAnimation(nameof(AnimationParameters.Prepare));
    }

    public override void StartIdleState()
    {
        danceStageAnimator.SetTrigger(nameof(AnimationParameters.Start));
        ThoughtHintManager.instance.SetActivityComplete(ActivityType.DanceStage);
    }

    public void TriggerInstantTrick(int num)
    {
        locationCharacter.SetAnimtorFloatParam(nameof(AnimationParameters.TrickVariant), Rng.Range(0, trickVariantRange));
        Dance(tricks[num]);
        SFXController.instance.PlayRandomBathVO();
    }

    /// <summary>
    /// Unlike the overload with an index, this leaves TrickVariant as last set and plays no voice.
    /// </summary>
    public void TriggerInstantTrick() => Dance(Rng.Pick(tricks));
    public void ShowNewSwipeTask() => swipeTaskController.ShowRandomSwipeTask();

    protected override void OnStep()
    {
        if (!animationEvents.DanceMoveComplete) return;
        ShowNewSwipeTask();
        animationEvents.DanceMoveComplete = false;
    }

    void Dance(AnimationParameters trick)
    {
        locationCharacter.TriggerAnimation(trick.ToString());
        locationCharacter.TriggerAnimation(nameof(AnimationParameters.TriggerTrick));
        locationCharacter.StartDanceMove();
        // Drops an end reported by an earlier move, which would otherwise bring the next arrow
        // while this move has only begun.
        animationEvents.DanceMoveComplete = false;
    }
}
