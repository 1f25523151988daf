/*
 * Receives moments from the heroine's animation and passes each to the singleton that acts on it:
 * sounds, feeding, styling, rewards or the animation module. It keeps no state except the dance
 * flag, which is raised here and read and cleared from outside.
 */
namespace Zarelle.Game;

/// <summary>Turns moments inside her clips into what the game does.</summary>
public sealed class AnimationEventListener : Component
{
    public ActivityEquipProcess bathActivityEquipProcess = null!;

    /// <summary>The dance stage clears it when it starts the next move.</summary>
    public bool DanceMoveComplete { get; set; }

    static SFXController Sounds => SFXController.instance;

    public void FootStep() => Sounds.PlayFootStepSFX();
    public void RollerSkateJump() => Sounds.PlayOneShot(SFXTitle.Roller_Skate_Jump);
    public void RollerSkateHit() => Sounds.PlayRollerSkateHitClip();
    public void Land() => Sounds.PlayOneShot(SFXTitle.ZRL_Land);
    public void OnArmExtendComplete() => CharacterModuleFeeding.instance.EnableIKControlRig();
    public void ConsumeFoodItem() => CharacterModuleFeeding.instance.ConsumeItem();
    public void OnEatComplete() => CharacterModuleFeeding.instance.CompleteEating();
    public void StartStylingActivity() => ActivityStyling.instance.StartStylingActivity();
    /// <summary>
    /// Only raises the flag. It stays true until it is cleared, so a reader may look at it some
    /// steps later without missing the moment.
    /// </summary>
    public void OnDanceMoveComplete() => DanceMoveComplete = true;

    public void JumpInAir()
    {
        Sounds.PlayOneShot(SFXTitle.Bath_JumpOut);
        bathActivityEquipProcess.StartInAir();
    }

    public void DiamondStartFly()
    {
        RewardGenerator.instance.StartDiamondFly();
        Sounds.PlayOneShot(SFXTitle.Shell_Throw_Diamond);
    }

    public void OnPose02Complete()
    {
        // This leaves a request that the animation module carries out in its late step, so the aim
        // is not yet at full weight when Satisfied is triggered on the next line.
        CharacterModuleAnimation.instance.EnableAnimationRigging();
        CharacterModuleAnimation.instance.CallAnimationTrigger(AnimationTrigger.Satisfied);
    }
}
