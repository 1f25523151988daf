/*
 * Extends the draggable item so that a press starts the drag at once, without waiting to tell a
 * tap from a pull. Press turns on the hold effect, trigger area, look-at and animator, and Release
 * turns them off together with the hair shaker. Optional parts may be null, and the calls that
 * switch them then do nothing.
 */
namespace Zarelle.Game;

/// <summary>
/// Something that works on her while it is held. It is dragged from the moment it is pressed; its template wires the rest.
/// </summary>
public sealed class Tool : DraggableObjectBase
{
    public Collider objCollider = null!;

    /// <summary>Needs a <see cref="toolActiveArea"/>, whose shape it takes.</summary>
    public ShakeObj? hairShaker;

    public ToolActiveArea? toolActiveArea;
    public ObjectLookAt? lookAt;
    public ParticleEmitter? onHoldFx, onInteractFx;
    public AnimationParameter animationParameter = AnimationParameter.None;
    public bool eyesCanFollow = true, headCanFollow = true;
    public HairStyle? hairstyle;
    public Animator? animator;

    /// <summary>What paints along the tool's path.</summary>
    public Component? paintToolRef;

    /// <summary>
    /// Call it after the first enable, because OnFirstEnabled overwrites originalParent with the
    /// current parent. originalPos is not measured again, so the old local position applies under
    /// the new parent.
    /// </summary>
    public void SetParentOnIdle(SceneObject parent) => originalParent = parent;
    public void SetParentOnDrag(SceneObject parent) => itemHolderOnDrag = parent;
    public void EnableColliders() => objCollider.Enabled = true;
    public void DisableColliders() => objCollider.Enabled = false;
    public void EnableTriggerArea() => toolActiveArea?.EnableTriggerArea();
    public void DisableTriggerArea() => toolActiveArea?.DisableTriggerArea();
    public void EnableLookAt() => lookAt?.Enabled = true;
    public void DisableLookAt() => lookAt?.Enabled = false;
    public void PlayOnHoldFX() => onHoldFx?.Play();
    public void StopOnHoldFX() => onHoldFx?.Stop();
    public void StartOnInteractFX() => onInteractFx?.Play();
    public void StopOnInteractFX() => onInteractFx?.Stop();
    public void DisableHairShaker() => hairShaker?.Enabled = false;
    public void StartReactionAnimation() => EnableHairShaker();
    public void StopReactionAnimaiton() => DisableHairShaker();
    public void StartAnimator() => animator?.SetTrigger("Start");
    public void StopAnimator() => animator?.SetTrigger("Stop");
    public void DisablePaintToolRef() => paintToolRef?.Enabled = false;
    public void SetNextHairStyle() => HairStyleManager.instance.SetNextHairStyle(hairstyle);
    public void StopInteractSFX() => SFXController.instance.StopSFX();

    public void EnableHairShaker()
    {
        if (hairShaker == null) return;
        // Set before enabling, so the shaker's next late step already uses the right shape and
        // goal.
        hairShaker.SetHairShape(toolActiveArea!.shapeID, animationParameter);
        hairShaker.Enabled = true;
    }

    public void StartInteractionHairColoringSFX()
    {
        // A call that comes while the tool glides home makes no sound.
        if (objState == ObjectState.Interacting) SFXController.instance.PlayHairColoringSFX();
    }

    public void StartInteractionFacePaintingSFX()
    {
        if (objState == ObjectState.Interacting) SFXController.instance.PlayFacePaintSFX();
    }

    public override void Press()
    {
        base.Press();
        // base.Press returns no answer, so its test is repeated to keep a locked tool from being
        // dragged.
        if (!TakesPress) return;
        PlayOnHoldFX();
        // Replaces the WillInteract state that base.Press set, so the late step goes straight to
        // UpdatePos. deltaSum then stays at zero, and only inputTimer and target decide in Release
        // whether this was a tap.
        BeginDrag();
        EnableTriggerArea();
        EnableLookAt();
        StartAnimator();
    }

    public override void StartFollowInput()
    {
        CharacterLookAtController.instance.SetEyesCanFollow(eyesCanFollow);
        CharacterLookAtController.instance.SetHeadCanFollow(headCanFollow);
        base.StartFollowInput();
    }

    /// <summary>
    /// UpdatePos and the pointer-up event can both call this for one lift, so its steps must bear
    /// repeating.
    /// </summary>
    public override void Release()
    {
        // It may return early, but the shutdown below runs all the same.
        base.Release();
        DisableTriggerArea();
        DisableLookAt();
        DisableHairShaker();
        StopOnHoldFX();
        CharacterLookAtController.instance.StartFollowCamera();
        StopAnimator();
    }

    public override void Reset()
    {
        base.Reset();
        DisablePaintToolRef();
        DisableLookAt();
    }

    protected override void OnLoad()
    {
        StopOnHoldFX();
        DisableTriggerArea();
        DisableLookAt();
        StopOnInteractFX();
    }

    protected override void OnEnabled()
    {
        // A tool switched on again by AllowInteract after a use starts with both effects stopped.
        StopOnInteractFX();
        StopOnHoldFX();
    }
}
