/*
 * Holds the heroine's state and moves her along x, either under the player's pointer or through
 * the automatic walk in the other part of the class. Init sets up her modules and then her
 * location; until a location is set, the late step does nothing. After that each late step first
 * checks whether she has crossed between inside and outside, then acts on the state.
 * SetCharacterState carries the side effects of a change, such as animator flags and thought
 * hints, while writing the field alone skips them.
 */
namespace Zarelle.Game;

public enum CharacterState { CanWalk, IsWalking, IsWalkingAuto, Neutral, Override, IsRunning }

public enum CharacterLocation { NotInitialised, Inside, Outside }

/// <summary>The heroine as the game drives her: her modules, her state, and her one line of walking from the room to the beach.</summary>
public sealed partial class CharacterController : Component
{
    /// <summary>
    /// In order: the turning rate, the seconds of walking before she breaks into a run, and the
    /// seconds of steering that count as having mastered the controls.
    /// </summary>
    const float rotateSpeed = 10, runThreshold = 2.5f, trackInputTime = 5;

    public static CharacterController instance = null!;

    public CharacterModuleDressUp dressUp = null!;
    public CharacterModuleAnimation animation = null!;
    public CharacterModuleFeeding feedingModule = null!;
    public CharacterModuleCleanUp cleanUp = null!;
    public HairStyleManager hairStyleManager = null!;
    public CharacterState characterState = CharacterState.Neutral;
    public float movementBoundsMinX, movementBoundsMaxX;
    public float playerMovementSpeed = 3;
    /// <summary>
    /// Smaller x is inside; this value itself and beyond is outside.
    /// </summary>
    public float locationSwitchCoordX;
    public float outsideOffsetY = 0.5f;
    public SceneObject shadowObj = null!;
    public Vector3 shadowObjPosForInside, shadowObjPosForOutside;
    public InputRaycastChecker inputRaycastChecker = null!;
    public CharacterLocation location;

    float walkingTimer, inputTimer;
    /// <summary>
    /// Falls to false after the success event, so the timer is not reported again.
    /// </summary>
    bool canTrackMovement = true;

    static bool PopUpIsOpen => PopUpManager.instance.state == PopUpManagerState.Active;
    /// <summary>
    /// Needs a new press in this step, not a held one, and ignores touches on the interface.
    /// </summary>
    bool PlayerPressed => Pointer.WentDown && !inputRaycastChecker.IsTouchOverUI();

    protected override void OnLoad() => instance = this;

    public void Init()
    {
        hairStyleManager?.Init();
        dressUp?.Init();
        feedingModule?.Init();
        animation?.Init();
        cleanUp?.Init();
        // In that onboarding activity she keeps the state she already had, so the player cannot
        // walk her yet.
        if (ActivityMenu.instance.GetCurrentActivity() != ActivityType.FussionShellOnboarding) characterState = CharacterState.CanWalk;
        TryChangeLocation(withSound: false);
        // TryChangeLocation returns early when the side is unchanged, as on a second Init. This
        // call applies the location anyway, so freshly set-up modules get their outside or inside
        // settings.
        SetLocation(location);
    }

    public void SetCharacterState(CharacterState state)
    {
        characterState = state;
        if (state is CharacterState.IsWalking or CharacterState.IsWalkingAuto or CharacterState.IsRunning)
            ThoughtHintManager.instance.HideThoughtHint();
        // Neutral has no case, so entering it leaves the animator's walk and run flags as they
        // were.
        switch (state)
        {
            case CharacterState.CanWalk:
                walkingTimer = 0;
                StopCharacterMovement();
                UIRelativeToPlayer.instance.DisableRelativePos();
                ThoughtHintManager.instance.TryShowThoughtHint();
                break;
            case CharacterState.IsWalking:
                walkingTimer = 0;
                SetWalk(true);
                break;
            case CharacterState.IsWalkingAuto:
                SetRun(true);
                break;
            case CharacterState.Override:
                StopCharacterMovement();
                break;
            case CharacterState.IsRunning:
                SetRun(true);
                // Coming from IsWalking the walk flag is still on, so it has to be cleared here.
                SetWalk(false);
                break;
        }
    }

    public void TryChangeLocation(bool withSound)
    {
        var here = Object.Position.X < locationSwitchCoordX ? CharacterLocation.Inside : CharacterLocation.Outside;
        if (here == location) return;
        if (withSound) SFXController.instance.PlayOneShot(SFXTitle.Cloth_Woosh);
        SetLocation(here);
    }

    public void SetLocation(CharacterLocation value)
    {
        location = value;
        if (value == CharacterLocation.Outside)
        {
            dressUp?.EnableOutsideCategories();
            animation.SetOutside();
            hairStyleManager?.TryEnableHelmetHairstyle();
            // Outdoors she only runs under the player's hand, so a walk that crosses the border is
            // raised to a run without waiting for the timer.
            if (characterState == CharacterState.IsWalking) SetCharacterState(CharacterState.IsRunning);
            shadowObj.LocalPosition = shadowObjPosForOutside;
            // Only the height changes: outsideOffsetY out here, 0 indoors.
            Object.Position = Object.Position with { Y = outsideOffsetY };
        }
        else if (value == CharacterLocation.Inside)
        {
            hairStyleManager?.DisableHelmetHairstyle();
            dressUp?.DisableOutsideCategories();
            animation.SetInside();
            shadowObj.LocalPosition = shadowObjPosForInside;
            Object.Position = Object.Position with { Y = 0 };
        }
    }

    public void StopCharacterMovement()
    {
        SetWalk(false);
        SetRun(false);
    }

    /// <summary>Turns her one step's worth back towards the camera.</summary>
    public void BackToOriginalRotation()
    {
        // Starting over here means the tracked seconds must come from one held press, not from
        // several added together.
        inputTimer = 0;
        TurnTowards(0);
    }

    public void PositionCharToNewPainting(Vector3 position)
    {
        Object.Position = Object.Position with { X = position.X };
        animation.PlaySingleAnimation(new AnimationClipData(AnimationTrigger.Satisfied));
    }

    public void SetShadowVisibility(bool visible) => shadowObj.Active = visible;

    public bool isSetupCorrect()
    {
        // The single & checks all three even after one fails, so each missing reference gets its
        // own warning.
        return Has(dressUp, nameof(dressUp)) & Has(animation, nameof(animation)) & Has(feedingModule, nameof(feedingModule));

        bool Has(Component? module, string name)
        {
            if (module == null) Log.Warning($"CharacterController set-up is incomplete: {Object.Name} is missing its {name} reference.");
            return module != null;
        }
    }

    protected override void OnLateStep()
    {
        if (location == CharacterLocation.NotInitialised) return;
        // Runs before the state is handled, so a crossing made in the last step already counts for
        // this one.
        TryChangeLocation(withSound: true);
        if (inputTimer >= trackInputTime && canTrackMovement)
        {
            AnalyticsWrapper.TrackEventOnce("Usability", "CharacterControl", "Success");
            canTrackMovement = false;
        }
        switch (characterState)
        {
            case CharacterState.CanWalk:
                if (!Pointer.IsDown) BackToOriginalRotation();
                TryBeginWalk();
                break;
            case CharacterState.IsWalking:
                walkingTimer += Time.Delta;
                // Changing to a run takes up this step; she moves again from the next.
                if (walkingTimer >= runThreshold) SetCharacterState(CharacterState.IsRunning);
                else FollowPointer();
                break;
            case CharacterState.IsRunning:
                FollowPointer();
                break;
            case CharacterState.IsWalkingAuto:
                StepAutoWalk();
                break;
            case CharacterState.Neutral:
                if (!Pointer.IsDown) BackToOriginalRotation();
                break;
        }
    }

    void TryBeginWalk()
    {
        // A walk begins only with no runner end screen present, no pop-up open, world interaction
        // allowed and a new press off the interface.
        if (RunnerGameEndController.instance != null || PopUpIsOpen || !InputController.worldInteraction || !PlayerPressed) return;
        UIRelativeToPlayer.instance.EnableRelativePos();
        inputTimer += Time.Delta;
        SetCharacterState(location == CharacterLocation.Outside ? CharacterState.IsRunning : CharacterState.IsWalking);
    }

    void FollowPointer()
    {
        // The lift itself is missed in the step in which she breaks into a run.
        if (Pointer.WentUp || !Pointer.IsDown) SetCharacterState(CharacterState.CanWalk);
        if (!Pointer.IsDown)
        {
            // She turns back in the same step as the release and does not move in it.
            BackToOriginalRotation();
            return;
        }
        inputTimer += Time.Delta;

        // She faces -z, so a yaw of +90 takes her towards smaller x.
        var direction = Pointer.Position.X < Screen.Width / 2 ? 1 : -1;
        // The cast drops the fraction, so a yaw of 90.7 already counts as 90 and the turning
        // stops.
        if ((int)Object.Euler.Y != 90 * direction) TurnTowards(90 * direction);
        var speed = characterState == CharacterState.IsRunning ? playerMovementSpeed * 2 : playerMovementSpeed;
        // A press on the left half gives direction 1 and lowers x. Running at speed 3 with a step
        // of 0.02 seconds, that is 1 * 6 * 0.02 = 0.12 units.
        var x = Object.LocalPosition.X - direction * speed * Time.Delta;
        // Clamping keeps her within the bounds, so at an edge she runs on the spot.
        Object.LocalPosition = Object.LocalPosition with { X = Maths.Clamp(x, movementBoundsMinX, movementBoundsMaxX) };
    }

    /// <summary>
    /// Covers a share of the remaining angle each step, so the turn starts fast and eases out: with
    /// a step of 0.02 the share is 0.2, taking her from 0 to 18 and then 32.4 on the way to 90.
    /// Tilt about x and z is reset to 0.
    /// </summary>
    void TurnTowards(float yaw) => Object.Euler = new Vector3(0, Maths.LerpAngle(Object.Euler.Y, yaw, Time.Delta * rotateSpeed), 0);
    /// <summary>
    /// The enum member's name must match the animator's flag, here and in SetRun.
    /// </summary>
    void SetWalk(bool on) => animation.PlayAnimationByBoolName(nameof(AnimationTrigger.Walk), on);
    void SetRun(bool on) => animation.PlayAnimationByBoolName(nameof(AnimationTrigger.Run), on);
}
