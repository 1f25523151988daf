/*
 * Moves a racer towards a target position that input, the tutorial hint and rails all write to.
 * Steering sets clampedPos and lookAtTargetPos, and OnStep then applies them: it lets the hint and
 * the rail override X, smooths the object towards the target, steps a running jump and sets the
 * lean. Separately, the physics step casts a ray downwards and fits the pivot, a child pose on top
 * of the smoothed position, to ramps and rails. The playerState and inputAllowed fields decide who
 * owns X: on a rail, input is shut and the rail's X wins.
 */
namespace Zarelle.Game;

/// <summary><see cref="OverridePos"/> is on a rail.</summary>
public enum PlayerState { NoInput, HasInput, OverridePos }

/// <summary>A racer. She slides sideways after the finger, rides up ramps, jumps, and is held to the line of a rail.</summary>
public class PlayerTransform : Component
{
    const float tutorialCompleteTime = 8, RayLength = 10, SettleShare = 0.2f;
    const string jumpObjTag = RaceTags.JumpRamp, grindingRailTag = RaceTags.RailContact;

    public Animator animator = null!;
    public SceneObject lookAtTarget = null!, pivot = null!, raycastingObj = null!;
    public ClampData clampData = null!;

    /// <summary>No heart is lost while it runs.</summary>
    public Timer obstacleHitCoolDown = null!;

    public SceneObject coolDownFX = null!, healthLostFX = null!;
    public float smoothTime = 0.01f, inputOffset = 1;

    /// <summary>Where she is heading.</summary>
    public Vector3 clampedPos;

    public PlayerState playerState;
    public string actionLayer = "InteractiveObjects";
    public RepeatModuleController repeatModuleController = null!;
    public JumpModule jumpModule = null!;
    public ParticleEmitter railGrindingFX = null!;
    public bool inputAllowed = true, isFirst;

    protected Vector3 lookAtTargetPos, lookAtTargetOriginalPos;
    /// <summary>
    /// The rail's X, which TryHoldToRail copies into the target on each step while the state is
    /// OverridePos.
    /// </summary>
    protected float fixedXPos;

    /// <summary>
    /// Carried by SmoothDamp from one step to the next, so it must outlive the call. Land clears
    /// its Y so that no leftover vertical speed moves her.
    /// </summary>
    Vector3 velocity;
    /// <summary>
    /// Seconds of steering in the current hold. EndInput clears it, so two holds of 5 seconds do
    /// not add up to the 8 that complete the tutorial.
    /// </summary>
    float inputTimer;

    static HintController Hint => HintController.instance;

    protected override void OnLoad()
    {
        healthLostFX.Active = coolDownFX.Active = false;
        TakeRestingPose();
    }

    protected override void OnStep()
    {
        TryUpdateTutorial();
        // Runs after the hint so that a rail's X replaces the hint's, and before the smoothing so
        // that this step already heads for it.
        TryHoldToRail();
        lookAtTarget.LocalPosition = lookAtTargetPos;
        Object.LocalPosition = Vectors.SmoothDamp(Object.LocalPosition, clampedPos, ref velocity, smoothTime, Time.Delta);
        // Comes after the smoothing, so that if the jump lifts this same object, the arc's height
        // is the one that stays.
        if (jumpModule.Enabled) jumpModule.UpdateState();
        TryPlaySideAnim();
        if (!IsCoolDownTimerInProgress()) coolDownFX.Active = false;
    }

    protected override void OnPhysicsStep() => DetectInteractiveObjects();

    void TryUpdateTutorial()
    {
        if (Hint.IsRunning) clampedPos.X = lookAtTarget.Position.X;
    }

    void DetectInteractiveObjects()
    {
        // A jump owns the height while it lasts, so neither settling nor a ramp below may touch
        // the pivot.
        if (jumpModule.Enabled) return;
        if (!Physics.Raycast(new Ray(raycastingObj.Position, -Vector3.UnitY), out var hit, RayLength, actionLayer))
        {
            // Nothing lies below, so the pivot sinks back by a fifth of what is left on each
            // physics step: 1, 0.8, 0.64 and so on. A hit with any other tag takes neither branch
            // and leaves the pivot as it is.
            pivot.LocalPosition = Vectors.Lerp(pivot.LocalPosition, Vector3.Zero, SettleShare);
            pivot.LookAt(lookAtTarget.Position);
        }
        else if (hit.Collider.Tag is jumpObjTag or grindingRailTag)
        {
            pivot.LocalPosition = pivot.LocalPosition with { Y = hit.Point.Y };
            // Tilts her up axis onto the surface normal. On level ground the two agree and the
            // rotation is none.
            pivot.Rotation = Rotations.Between(Vector3.UnitY, hit.Normal);
        }
    }

    public virtual void Restart() => SetAnimatorFloat("Speed", 0);
    public void SetAnimatorFloat(string name, float value) => animator.SetNumber(name, value);
    public bool IsCoolDownTimerInProgress() => obstacleHitCoolDown.state == TimerState.InProgress;

    public virtual void FacePlayerToCamera()
    {
        if (Camera.Main is { } camera) (lookAtTargetPos.X, lookAtTargetPos.Z) = (camera.Object.Position.X, camera.Object.Position.Z);
    }

    public virtual void FacePlayerForward() => (lookAtTargetPos.X, lookAtTargetPos.Z) = (Object.Position.X, lookAtTargetOriginalPos.Z);

    public void UpdateTransformOnInput(Vector3 worldPos)
    {
        if (!inputAllowed) return;
        Hint.PlayerTakeOverControll();
        if ((inputTimer += Time.Delta) >= tutorialCompleteTime)
        {
            Hint.TutorialComplete();
            Hint.DisableHint();
        }
        playerState = PlayerState.HasInput;
        clampedPos = worldPos with { X = inputOffset * worldPos.X };
        lookAtTargetPos = lookAtTarget.LocalPosition;
        if (!clampData.enabled || !clampData.clampX) return;
        // With the clamp on, the finger gives only X, while Y and Z come from where she is now.
        // For limits of -2 and 2 and an inputOffset of 1.5, a finger at 1.6 gives 2.4, which is
        // held to 2. Without the clamp the return above leaves the whole finger position as the
        // target.
        clampedPos = Object.LocalPosition with { X = OnTrack(clampedPos.X) };
        lookAtTargetPos.X = clampedPos.X;
    }

    public void EndInput()
    {
        if (!inputAllowed) return;
        inputTimer = 0;
        Hint.ShowHintAgain();
        playerState = PlayerState.NoInput;
        Lean(0);
        animator.ResetTrigger("Action1");
        animator.ResetTrigger("Action2");
        animator.SetTrigger("IdleFancy1");
        // Her present X becomes the target, so she stops where she is instead of gliding on to the
        // finger's last position.
        clampedPos = new Vector3(OnTrack(Object.Position.X), 0, 0);
        lookAtTargetPos.X = clampedPos.X;
    }

    /// <summary>Holds her to a rail's line, turned side on.</summary>
    public void OverrideTransformPositionX(float x) =>
        (playerState, fixedXPos, clampedPos.Y, lookAtTargetPos.X) = (PlayerState.OverridePos, x, 0, 2 * clampData.xAxisClamp.X);

    public virtual void EnterGrindingRail()
    {
        StartGrinding();
        // Ends the arc so that it stops writing the height, and switches the module off so that
        // the downward ray can find the rail again. Listeners of onJumpComplete are called here
        // too.
        jumpModule.EndJump();
    }

    public virtual void ExitGrindingRail()
    {
        StopGrinding();
        // Undoes the side-on look that OverrideTransformPositionX set, by aiming at the X she is
        // heading for.
        lookAtTargetPos.X = clampedPos.X;
    }

    public virtual void StartJumpAnimation()
    {
        animator.SetTrigger("ShortJump");
        repeatModuleController.BoostSpeedOnJump();
    }

    public void Jump()
    {
        // A second call in mid-air is ignored; otherwise BeginJump would take a new start from the
        // middle of the arc.
        if (jumpModule.Enabled) return;
        jumpModule.Enabled = true;
        jumpModule.BeginJump();
    }

    /// <summary>Steering copies her height into her target, so a target taken in the air would lift her again after the jump.</summary>
    public void Land() => (clampedPos.Y, velocity.Y) = (clampData.yAxisClamp.X, 0);

    public void StartCoolDownTimer()
    {
        obstacleHitCoolDown.ResetTimer();
        obstacleHitCoolDown.StartTimer();
        coolDownFX.Active = true;
    }

    public void PlayLostHealthFX()
    {
        SFXController.instance.PlayOneShot(SFXTitle.UI_Error);
        healthLostFX.Active = true;
    }

    public virtual void ResetTransform()
    {
        (pivot.LocalRotation, pivot.LocalPosition, Object.Rotation) = (Quaternion.Identity, Vector3.Zero, Quaternion.Identity);
        clampedPos.Y = clampData.yAxisClamp.X;
    }

    protected virtual void TryPlaySideAnim()
    {
        // What is left to travel after smoothing, positive to the right. From 1 towards 1.5 the
        // right lean is 0.5 and the left 0.
        var dx = clampedPos.X - Object.LocalPosition.X;
        if (dx != 0) Lean(dx);
    }

    protected float OnTrack(float x) => Maths.Clamp(x, clampData.xAxisClamp.X, clampData.xAxisClamp.Y);

    protected void TakeRestingPose()
    {
        // Saved before FacePlayerToCamera changes X and Z, since FacePlayerForward needs the
        // original Z to turn her back.
        lookAtTargetPos = lookAtTargetOriginalPos = lookAtTarget.LocalPosition;
        jumpModule.Enabled = false;
        FacePlayerToCamera();
    }

    protected bool TryHoldToRail()
    {
        if (playerState != PlayerState.OverridePos) return false;
        clampedPos.X = fixedXPos;
        pivot.LookAt(lookAtTarget.Position);
        return true;
    }

    protected void StartGrinding()
    {
        animator.SetTrigger("EnterRailGrinding");
        // Must be off on the rail: a finger update would set HasInput, and TryHoldToRail would
        // then let go of her.
        inputAllowed = false;
        railGrindingFX.Play();
    }

    protected void StopGrinding()
    {
        animator.SetTrigger("ExitRailGrinding");
        (inputAllowed, playerState) = (true, PlayerState.NoInput);
        railGrindingFX.Stop();
    }

    void Lean(float dx)
    {
        SetAnimatorFloat("LeanLeftValue", MathF.Max(-dx, 0));
        SetAnimatorFloat("LeanRightValue", MathF.Max(dx, 0));
    }
}
