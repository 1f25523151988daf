/*
 * Leads her through the bathroom as a chain of states, from the jump into the tub through bathing
 * and the jump out to hair drying and the walk away. Init and EnterHairDryingActivity each start a
 * jump, and its landing callback, StartBathing or StartHairDrying, sets up the next stage. OnStep
 * reads bathActivityState to choose the work of each step: moving her in flight, following soap
 * and shower, or following the hair tools. The wish bubble, the progress bar and the tool
 * colliders are shared by both stages, so PutEverythingAway clears them before she leaves either
 * one.
 */
namespace Zarelle.Game;

/// <summary>
/// The two Enter states last as long as a jump, and only in them does OnStep move her; a landing
/// callback ends each. In Neutral a step does nothing.
/// </summary>
public enum BathActivityState { Neutral, EnterBath, Bathing, EnterHairDrying, HairDrying }

/// <summary>The bathroom from end to end: into the tub, out again to have her hair dried and brushed, and away.</summary>
public sealed partial class ActivityBath : ActivityBase
{
    /// <summary>
    /// Set when the activity is first enabled; soaps and foam reach the bath through it, so they
    /// must not be used before then.
    /// </summary>
    public static ActivityBath instance = null!;

    public Tool showerHead = null!;
    public Animator showerHeadAnimator = null!;
    public Button hairDryingBtn = null!, exitActivityBtn = null!;
    public BathActivityState bathActivityState;
    public SceneObject bathTarget = null!, hairDryingTarget = null!, exitActivityTarget = null!;

    /// <summary>What she looks at while her hair is dried.</summary>
    public SceneObject mirrorObj = null!;

    public ActivityEquipProcess activityEquipProcess = null!;
    public Template onBathEnterFX = null!;
    public SceneObject bathFXSpawn = null!;

    /// <summary>What soap washes paint off.</summary>
    public List<PaintableTexture>? paintableTextures;

    public List<PaintableArea>? paintableComponents;
    /// <summary>
    /// The hair tool held on the last step, or null; a difference from the one held now marks a new
    /// picking up.
    /// </summary>
    public Tool? activeBrush;

    /// <summary>Raised when a state has been entered in full.</summary>
    public EventList<BathActivityState> onStateEntered = [];

    static CharacterController Heroine => CharacterController.instance;
    static CharacterLookAtController Gaze => CharacterLookAtController.instance;
    static CareRequest Wish => CareRequest.instance;

    public override void Init()
    {
        exitActivityBtn.Object.Active = false;
        Jump(bathTarget, AnimationTrigger.JumpInBath, onLanding: StartBathing);
        Gaze.FollowCameraWithHeadAndEyes();
        LoadRuntimeToolsByCategory(activeCategory = CleanupItemCategory.Soaps);
        EnterBathingActivity();
    }

    public override void InitCareProgressAndRequests()
    {
        CareProgress.instance.InitType(ActivityType.Cleanup);
        // Init sorts the soap wishes into bands and picks their holder, so it must run before a
        // wish is shown.
        Wish.Init(ActivityType.Cleanup);
        Wish.ShowRequestByCareType(ActivityType.Cleanup);
    }

    public void EnterBathingActivity() => Enter(BathActivityState.EnterBath);

    /// <summary>The moment she lands in the water.</summary>
    public void OnBathEnterEvent()
    {
        onBathEnterFX.SpawnAt(bathFXSpawn.Position, parent: Object.Parent);
        showerHeadAnimator.SetTrigger("Show");
        // The hair simulation stays off through bathing and drying, until StartExitActivity turns
        // it on again.
        CharacterModuleHairInteraction.instance.DisableHairSimulation();
    }

    public void EnterHairDryingActivity()
    {
        PutEverythingAway();
        showerHeadAnimator.SetTrigger("Hide");
        Jump(hairDryingTarget, AnimationTrigger.JumpOutOfBath, onLanding: StartHairDrying);
        // Also resets the bubbles, so a half-soaped shape does not keep its foam or its progress
        // for the next bath.
        HideBubbleShapes();
        DisablePainting();
        Enter(BathActivityState.EnterHairDrying);
    }

    public void StartExitActivity()
    {
        PutEverythingAway();
        Heroine.StartWalkingToCleanUpExit(exitActivityTarget);
        CharacterModuleHairInteraction.instance.EnableHairSimulation();
        CharacterModuleHairInteraction.instance.ResetHairShape();
        Gaze.FollowCameraWithHeadAndEyes();
        Gaze.EnableInputFollow();
        Enter(BathActivityState.Neutral);
    }

    public void EnablePainting() => SetPainting(true);
    public void DisablePainting() => SetPainting(false);
    public void PlayInBathAnimation() => CharacterModuleAnimation.instance.PlaySingleAnimation(AnimationTrigger.SplishySplashy);

    public void TrackActivityWolrdObjClick() => AnalyticsWrapper.TrackEventOnce("Usability", "Navigation", "Clicked_World_Cleanup");
    public void TrackSpongeUsed() => Track("UsedSponge");
    public void TrackShowerUsed() => Track("UsedShower");
    public void TrackHairDryerUsed() => Track("UsedHairDryer");
    public void TrackHairBrushUsed() => Track("UsedHairBrush");

    public override void ListAssets(ICollection<Asset> assets) => assets.Add(onBathEnterFX);

    internal static void Track(string label) => AnalyticsWrapper.TrackEventOnce("Usability", "CleanUp", label);

    protected override void OnFirstEnabled()
    {
        instance = this;
        // The tools cannot be touched until a landing turns their colliders on.
        SetToolColliders(false);
    }

    protected override void OnStep()
    {
        switch (bathActivityState)
        {
            case BathActivityState.EnterBath or BathActivityState.EnterHairDrying:
                activityEquipProcess.UpdateState();
                break;
            case BathActivityState.Bathing:
                TrySetActiveSoap();
                break;
            case BathActivityState.HairDrying:
                TryCompleteHairRequest();
                break;
        }
    }

    static bool IsHeld(DraggableObjectBase thing) => thing.objState == ObjectState.Interacting;

    void Enter(BathActivityState state)
    {
        // Set before the listeners run, so one that reads the field sees the new state.
        bathActivityState = state;
        onStateEntered.Invoke(state);
    }

    /// <summary>Her clip starts the flight, when her feet leave the ground.</summary>
    void Jump(SceneObject target, AnimationTrigger clip, Action onLanding)
    {
        activityEquipProcess.Init(Heroine.Object, target);
        // Both jumps share one process. Without this, landing beside the tub would run
        // StartBathing again as well as StartHairDrying.
        activityEquipProcess.onEquipComplete.RemoveAllListeners();
        activityEquipProcess.onEquipComplete.AddListener(onLanding);
        activityEquipProcess.BeginEquip();
        CharacterModuleAnimation.instance.PlaySingleAnimation(clip);
    }

    void StartBathing()
    {
        Gaze.EnableInputFollow();
        CameraSwitcher.instance.SwitchActiveCam(ActivityType.Cleanup);
        activityEquipProcess.ResetRotation();
        hairDryingBtn.Object.Active = true;
        Heroine.SetShadowVisibility(false);
        // Must come before the Bathing state is entered, as AwaitTouch reads activeBubbleShape
        // without a null check.
        ShowNextBubbleShape();
        SetToolColliders(true);
        EnablePainting();
        SFXController.instance.StopSFX();
        GoogleAnalytics.TrackPageview("Bathing");
        // The first bathing step may already ask for a wish, so the bands have to be ready by
        // then.
        InitCareProgressAndRequests();
        Enter(BathActivityState.Bathing);
    }

    void StartHairDrying()
    {
        // Comes before InitType, which reads the wished hair shape to choose the icon and the
        // measure. The other way round, the bar would start without a Puffy wish to follow.
        Wish.ShowRequestByHairType(HairShape.Puffy);
        CareProgress.instance.InitType(ActivityType.HairDrying);
        SFXController.instance.StopSFX();
        ResetTools();
        SetToolColliders(true);
        // The button outlives a single visit, so old listeners go first; otherwise a second visit
        // would start the exit twice on one click.
        exitActivityBtn.Clicked.RemoveAllListeners();
        exitActivityBtn.Clicked.AddListener(StartExitActivity);
        (hairDryingBtn.Object.Active, exitActivityBtn.Object.Active) = (false, true);
        activityEquipProcess.RotateRight();
        CameraSwitcher.instance.SwitchActiveCam(ActivityType.HairDrying);
        Heroine.SetShadowVisibility(true);
        Gaze.DisableInputFollow();
        Gaze.SetFollowTarget(mirrorObj);
        GoogleAnalytics.TrackPageview("HairDrying");
        Track("EnteredHairDrying");
        Enter(BathActivityState.HairDrying);
    }

    /// <summary>
    /// Shared by both ways out of a stage. It destroys the soaps, stops any answer still waiting to
    /// fade, and hides both buttons; the landing in the next stage shows again what that stage
    /// needs.
    /// </summary>
    void PutEverythingAway()
    {
        Wish.Hide();
        CareProgress.instance.Hide();
        ResetTools();
        SetToolColliders(false);
        ClearItemsContainer();
        hairDryingBtn.Object.Active = exitActivityBtn.Object.Active = false;
        CameraSwitcher.instance.SwitchActiveCam(ActivityType.FreePlay);
        SFXController.instance.StopSFX();
    }

    void TryCompleteHairRequest()
    {
        var held = tools.Find(IsHeld);
        if (held != null && held != activeBrush) Wish.GivenHairShapeTool(held.toolActiveArea!.shapeID);
        // Stored even when null, so that putting a brush down and taking the same one up again is
        // judged as a new offer.
        activeBrush = held;
        // An answer hides the bubble after a moment, so the wish is shown again while the need is
        // unmet and her hands-on helper holds nothing. The shape is the last one asked for, Puffy
        // first and Regular once drying has paid.
        if (held == null && !CareProgress.instance.IsComplete() && !Wish.IsRequestActive())
            Wish.ShowRequestByHairType(Wish.activeHairShape);
    }

    void SetToolColliders(bool on)
    {
        foreach (var tool in tools) tool.objCollider.Enabled = on;
    }

    void SetPainting(bool on)
    {
        // Either list may be null, and then that half is skipped.
        paintableTextures?.ForEach(surface => surface.Enabled = on);
        paintableComponents?.ForEach(part => part.Enabled = on);
    }
}
