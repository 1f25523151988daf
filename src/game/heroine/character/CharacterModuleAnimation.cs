/*
 * Stands between the game and the heroine's animator: callers name a trigger, flag or number, and
 * the module checks its controller reference and passes the name on. It also runs the blinking
 * routine, swaps the animator's controller for each location and sets the weight of her head and
 * eye aim. Init starts the blinking, so it must run before she blinks.
 */
namespace Zarelle.Game;

public abstract class CharacterModuleBase : Component
{
    public virtual void Init() { }

    public virtual Template? LoadAsset(string path) => Resources.Find<Template>(path);
}

/// <summary>Drives her animator by name, and keeps her blinking.</summary>
public sealed class CharacterModuleAnimation : CharacterModuleBase
{
    public const string insideAnimator = "Animators/Zarelle";
    public const string skateRampAnimator = "Animators/ZRLSkateRampLocation", danceStageAnimator = "Animators/ZRLDanceStageLocation";

    /// <summary>
    /// The pool for Random. Only the trigger is copied out of a picked entry, so the entries
    /// themselves stay unchanged.
    /// </summary>
    static readonly AnimationClipData[] randomAnimations =
    [
        new(AnimationTrigger.Pose1), new(AnimationTrigger.Pose2), new(AnimationTrigger.Pose3Lower),
        new(AnimationTrigger.Satisfied), new(AnimationTrigger.NotSatisfied),
    ];

    public static CharacterModuleAnimation instance = null!;

    public AnimationController animationController = null!;

    /// <summary>Her head and eye aim, as one weight.</summary>
    public ConstraintGroup rig = null!;

    /// <summary>
    /// A request to restore the aim, held until the late step and dropped once it has been met.
    /// </summary>
    bool enableAnimationRig;
    Routine? blinking;

    protected override void OnLoad() => instance = this;

    protected override void OnLateStep()
    {
        if (!enableAnimationRig) return;
        enableAnimationRig = false;
        SetRigWeight(1);
    }

    public override void Init()
    {
        // The guard lets Init run again without a second loop, which would make her blink twice as
        // often.
        if (isSetupCorrect() && blinking is not { IsRunning: true }) blinking = StartRoutine(Repeat(AnimationTrigger.Blink, 1, 5));
    }

    /// <summary>
    /// Makes a new record for each call, so Random is drawn afresh every time.
    /// </summary>
    public void PlaySingleAnimation(AnimationTrigger trigger) => PlaySingleAnimation(new AnimationClipData(trigger));

    /// <summary>A request for a random pose is settled in the record, so the same record repeats it.</summary>
    public void PlaySingleAnimation(AnimationClipData clip)
    {
        if (!isSetupCorrect() || clip.triggerName == AnimationTrigger.None) return;
        // Writes the pick into the caller's record: if Random becomes Pose2, playing that record
        // again gives Pose2. A caller who wants variety needs a new record.
        if (clip.triggerName == AnimationTrigger.Random) clip.triggerName = Rng.Pick(randomAnimations).triggerName;
        animationController.PlaySingleAnimation(clip);
    }

    /// <summary>
    /// Sends the name as it is. Random and None are dealt with only in PlaySingleAnimation, so
    /// callers here pass a real trigger.
    /// </summary>
    public void CallAnimationTrigger(AnimationTrigger trigger)
    {
        if (isSetupCorrect()) animationController.TriggerAnimation(trigger.ToString());
    }

    public void PlayAnimationByBoolName(string name, bool value)
    {
        if (isSetupCorrect()) animationController.TriggerAnimationByBoolValue(name, value);
    }

    public void SetParameterValue(AnimationParameter parameter, float value) => animationController.SetParameterValue(parameter, value);
    public void SetParameterIntValue(AnimationParameter parameter, int value) => animationController.SetParameterIntValue(parameter, value);
    public void SetInside() => PlayAnimationByBoolName(nameof(AnimationParameter.Outside), false);
    public void SetOutside() => PlayAnimationByBoolName(nameof(AnimationParameter.Outside), true);

    public void SetInsideAnimator()
    {
        SetAnimator(insideAnimator);
        // Feeding is set up again after the change of controller, so the order of these two calls
        // matters.
        CharacterModuleFeeding.instance.Init();
    }

    public void SetSkateRampAnimator() => SetAnimator(skateRampAnimator);
    public void SetDanceStageAnimator() => SetAnimator(danceStageAnimator);

    public void EnableAnimationRigging() => enableAnimationRig = true;
    /// <summary>
    /// Takes effect at once, unlike enabling, and leaves a tenth of the aim in place rather than
    /// none.
    /// </summary>
    public void DisableAnimationRigging() => SetRigWeight(0.1f);
    public void SetRigWeight(float weight) => rig.Weight = weight;

    public float GetActiveAnimationDuration() => 0;
    /// <summary>
    /// Gives back a routine that does nothing until the caller starts it; then she waves at once
    /// and again after each pause of 5 to 15 seconds.
    /// </summary>
    public IEnumerator<Wait> Wave() => Repeat(AnimationTrigger.Wave, 5, 15);

    void SetAnimator(string path) => animationController.animator.Controller = Resources.Find<AnimatorController>(path);

    /// <summary>
    /// Triggers first and pauses after, with a new random length each time. It has no end of its
    /// own, so it runs until its routine is stopped.
    /// </summary>
    IEnumerator<Wait> Repeat(AnimationTrigger trigger, float shortestPause, float longestPause)
    {
        while (true)
        {
            CallAnimationTrigger(trigger);
            yield return Wait.Seconds(Rng.Range(shortestPause, longestPause));
        }
    }

    /// <summary>
    /// Logs an error on each call while the reference is missing, and the callers that check it
    /// then do nothing.
    /// </summary>
    bool isSetupCorrect()
    {
        if (animationController == null) Log.Error("AnimationControlModule:::isSetupCorrect() missing animationController reference.");
        return animationController != null;
    }
}
