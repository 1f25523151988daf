/*
 * Handles a soap from press to return, together with the spawned item that carries it. Press
 * starts the drag and switches on the active area that makes foam, and Release switches it off and
 * saves her dirt. A finished use is stored in onConsume by ActivityBath and runs only when the
 * soap reaches its place.
 */
namespace Zarelle.Game;

/// <summary>A soap. It is dragged from the moment it is pressed, and lays foam wherever its active area passes.</summary>
public sealed class DraggableObjectSoap : DraggableObjectBase
{
    public CleanupItems itemType;
    public Collider objCollider = null!;
    public ToolActiveArea toolActiveArea = null!;
    public ObjectLookAt lookAt = null!;
    public ParticleEmitter? onHoldFx, onInteractFx;
    public bool eyesCanFollow = true, headCanFollow = true;
    public HairStyle? hairstyle;
    public Animator? animator;
    public Component? paintToolRef;
    public SoapBubbleData soapBubbleData = null!;

    /// <summary>Waits until the soap is back in its place, so that it never locks in the hand.</summary>
    public Action? onConsume;

    public SFXTitle onPickUp = SFXTitle.Soap_Pickup, onPutDown = SFXTitle.Soap_PutBack;

    public void SetParentOnDrag(SceneObject parent) => itemHolderOnDrag = parent;
    public void SetParentOnIdle(SceneObject parent) => originalParent = parent;
    public void SetNextHairStyle() => HairStyleManager.instance.SetNextHairStyle(hairstyle);
    public void StartOnInteractFX() => onInteractFx?.Play();
    public void EnableColliders() => objCollider.Enabled = true;
    public void DisableColliders() => objCollider.Enabled = false;

    public override void Press()
    {
        base.Press();
        // A press that the base class does not accept ends here, with no sound, drag or foam.
        if (!TakesPress) return;
        SFXController.instance.PlayOneShot(onPickUp);
        SFXController.instance.PlayBathSpongeSFX();
        // Foam made solid for the water is turned back into triggers, so that the soap passes
        // through it and can change its look.
        ActivityBath.instance.ReactToSoap();
        onHoldFx?.Play();
        BeginDrag();
        SetWorking(true);
        animator?.SetTrigger("Start");
    }

    public override void StartFollowInput()
    {
        CharacterLookAtController.instance.SetEyesCanFollow(eyesCanFollow);
        CharacterLookAtController.instance.SetHeadCanFollow(headCanFollow);
        base.StartFollowInput();
    }

    public override void Release()
    {
        // Ends the sponge sound begun in Press.
        SFXController.instance.StopSFX();
        base.Release();
        SetWorking(false);
        onHoldFx?.Stop();
        CharacterLookAtController.instance.StartFollowCamera();
        animator?.SetTrigger("Stop");
        // Saved once for each release rather than for each bubble.
        CharacterModuleCleanUp.instance.SaveParameter();
    }

    public override void ReachedOriginalPosition()
    {
        base.ReachedOriginalPosition();
        SFXController.instance.PlayOneShot(onPutDown);
        onConsume?.Invoke();
        // Cleared after it runs, so later returns do not charge the same use again.
        onConsume = null;
    }

    public override void Reset()
    {
        base.Reset();
        paintToolRef?.Enabled = false;
        lookAt.Enabled = false;
    }

    protected override void OnLoad()
    {
        StopEffects();
        SetWorking(false);
    }

    protected override void OnEnabled() => StopEffects();

    void SetWorking(bool on)
    {
        // The area works only while the soap is held, so one lying in its slot lays no foam.
        if (on) toolActiveArea.EnableTriggerArea();
        else toolActiveArea.DisableTriggerArea();
        lookAt.Enabled = on;
    }

    void StopEffects()
    {
        onHoldFx?.Stop();
        onInteractFx?.Stop();
    }
}

/// <summary>
/// The spawned wrapper of a soap, through which SpawnItem sets up its lock, its paint surfaces and
/// its place.
/// </summary>
public sealed class RuntimeObjectCleanupItem : RuntimeObject
{
    public DraggableObjectSoap tool = null!;
    public ToolTexture toolTexture = null!;

    public void InitPaintableObject(List<PaintableTexture>? surfaces) => toolTexture.paintObjs = surfaces;

    public override void InitLockData(CurrencyLockData lockData)
    {
        base.InitLockData(lockData);
        // The tool needs the lock data too, because ConsumeSoap takes ConsumeOnce from the soap
        // itself and not from this wrapper.
        tool.InitLockData(lockData);
    }
}
