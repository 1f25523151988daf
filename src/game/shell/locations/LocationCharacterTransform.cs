/*
 * Runs the rig's animator and passes tricks on to the heroine's own. SetBoolToPerformTrick raises
 * the trick flag and the speed on the rig; the next TryTriggerTrickAnimation finds the flag up,
 * starts the trick on both animators and lowers it, so one raising gives at most one trick. The
 * flag itself lives in the rig's animator, and triggerTrick only holds its last reading.
 */
namespace Zarelle.Game;

public enum Side { Left, Right }

/// <summary>The rig that carries her to and fro on the ramp. A swipe is remembered, and becomes a trick at the next lip.</summary>
public sealed class LocationCharacterTransform : Component
{
    public const float defaultTurboSpeedValue = 1.2f;
    const string TrickFlag = nameof(AnimationParameters.TriggerTrick), Speed = nameof(AnimationParameters.TurboSpeed);

    public SwipeTaskController swipeTaskController = null!;
    public Animator animator = null!;
    public LocationCharacter characterAnimator = null!;
    public SceneObject? parentObj;
    public float turboSpeedValue = 2;
    public List<AnimationParameters> tricks = [];
    public bool triggerTrick;
    public Side trickSide;
    public ParticleEmitter fxOnCorrectSwipe = null!;

    public void TriggerPrepare()
    {
        // The reset goes first, since after SetTrigger it would wipe out Prepare as well. Cruise
        // then drops a trick still pending from before.
        animator.ResetAllTriggers();
        Cruise();
        animator.SetTrigger(nameof(AnimationParameters.Prepare));
    }

    public void TriggerStart() => animator.SetTrigger(nameof(AnimationParameters.Start));
    public void TriggerStop() => animator.SetTrigger(nameof(AnimationParameters.Stop));
    public void TriggerRestart() => animator.SetTrigger(nameof(AnimationParameters.Restart));
    public void SetBoolParameter(string param, bool value) => animator.SetFlag(param, value);
    public void PlayFxOnCorrectSwipe() => fxOnCorrectSwipe.Play();
    public void StopFx() => fxOnCorrectSwipe.Stop();

    public void SetBoolToPerformTrick()
    {
        SetBoolParameter(TrickFlag, true);
        animator.SetNumber(Speed, turboSpeedValue);
        PlayFxOnCorrectSwipe();
    }

    public void ShowNewSwipeTask()
    {
        StopFx();
        swipeTaskController.ShowRandomSwipeTask();
    }

    public void TryStopAnimations()
    {
        if (!swipeTaskController.IsRunOver) return;
        TriggerStop();
        StopFx();
    }

    /// <summary>
    /// Does not look at the rig's flag. The side is the one that the last TryTriggerTrickAnimation
    /// stored.
    /// </summary>
    public void TryTriggerInstantTrick()
    {
        TriggerAnyTrick();
        characterAnimator.TriggerAnimation(TrickFlag);
    }

    /// <summary>
    /// The side is stored even when no trick is due, so that TryTriggerInstantTrick has the latest
    /// one. The flag has to be read before Cruise lowers it.
    /// </summary>
    public void TryTriggerTrickAnimation(Side side)
    {
        (trickSide, triggerTrick) = (side, animator.GetFlag(TrickFlag));
        if (!triggerTrick) return;
        animator.SetTrigger(side.ToString());
        Cruise();
        TriggerAnyTrick();
        SFXController.instance.PlayRandomBathVO();
    }

    void Cruise()
    {
        SetBoolParameter(TrickFlag, false);
        animator.SetNumber(Speed, defaultTurboSpeedValue);
    }

    void TriggerAnyTrick()
    {
        characterAnimator.TriggerAnimation(trickSide.ToString());
        characterAnimator.TriggerAnimation(Rng.Pick(tricks).ToString());
    }
}
