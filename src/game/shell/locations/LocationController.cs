/*
 * Moves a visit between navigation, upgrades, the game and the reward, with SetState as the common
 * way into each. PreWarm sets up the cameras and the gifts, which Init relies on without repeating
 * it. Init opens the upgrades if a step is ready to unpack, else navigation. ActivateLocation
 * starts a game, OnStep watches it and calls ExitLocation once the location unequips, and that
 * leads to the reward or back to navigation. ExitActivity ends the whole visit.
 */
namespace Zarelle.Game;

public enum LocationControllerState { Intro, Navigation, Upgrades, Gameplay, Transition, Reward }

/// <summary>A visit to the skate ramp or the dance stage: which of its views is up.</summary>
public sealed class LocationController : ActivityBase
{
    public const int NavigationCamera = 1, UpgradesCamera = 2, GameplayCamera = 3;

    /// <summary>The step that a first run here completes.</summary>
    public OnboardingState onboardingState;
    public LocationUI locationUI = null!;
    public Location location = null!;
    public CameraGroupController cameraController = null!;
    public LocationCharacter locationCharacter = null!;
    public LocationControllerState state;
    public Button activityExitObj = null!;
    public ActivityClickable rampObject = null!;
    public MiniGameGiftManager giftManager = null!;

    /// <summary>
    /// Looked up at each use and not stored, because the step can be completed in the middle of a
    /// visit, when the first run's stars are counted.
    /// </summary>
    bool IsOnboarded => OnboardingManager.instance.IsStateCompleted(onboardingState);

    public void PreWarm()
    {
        location.Init();
        cameraController.Init();
        // Hands over any garment whose stars were saved but never landed.
        giftManager.Init();
    }

    public override void Init()
    {
        activityExitObj.Object.Active = true;
        rampObject.DisableColliders();
        if (location.locationObject.CanUnpackUpgrades())
        {
            ActivateUpgrades();
            // Has to follow ActivateUpgrades, whose SetState shows the exit to an onboarded
            // player. OnStep offers it again once the Upgrade step is complete.
            locationUI.HideExitUI();
        }
        else SetState(LocationControllerState.Navigation);
    }

    public override void ExitActivity()
    {
        location.FinishUnEquip();
        locationUI.HideAll();
        cameraController.DeactivateAllCameras();
        locationCharacter.DisableInputCollider();
        CharacterModuleAnimation.instance.SetInsideAnimator();
        CharacterController.instance.SetLocation(CharacterLocation.Outside);
        // Pairs with DisableColliders in Init, which keeps the ramp from taking clicks during the
        // visit.
        rampObject.EnbleColliders();
        // Entering the stage locks the level star, and a visit without a dance would leave it so.
        LevelUI.instance.ActivateLevelButton();
    }

    public void ClickedPlay() => SetState(LocationControllerState.Navigation);

    public void ActivateUpgrades()
    {
        locationUI.ActivateUpgradesUI();
        SFXController.instance.PlayOneShot(SFXTitle.UI_ClickActivity);
        SetState(LocationControllerState.Upgrades);
    }

    public void ActivateLocation()
    {
        location.Init();
        location.Equip();
        locationUI.HideAll();
        SFXController.instance.PlayOneShot(SFXTitle.UI_ClickActivity);
        SetState(LocationControllerState.Gameplay);
    }

    public void ExitLocation()
    {
        // The way out lingers for a step after the run has ended, and taking it would lose the stars.
        if (location.state == LocationState.GamePlay && location.locationGame.IsRunOver) return;
        // A new gift goes before navigation. The flag stays up until ResetNewGiftBool, so a
        // further call before that would take this branch again.
        if (giftManager.newGiftAcquired)
        {
            SetState(LocationControllerState.Reward);
            location.UnEquip();
            giftManager.TryStartMovingAcquiredGift();
            return;
        }
        locationUI.ShowNavigationOnly();
        // SetState overwrites the state, so the old one is kept to tell afterwards whether there
        // is a game to unequip. Leaving the upgrades needs no UnEquip, and from the remaining
        // states only the UI changes.
        var left = state;
        if (left is LocationControllerState.Gameplay or LocationControllerState.Upgrades) SetState(LocationControllerState.Navigation);
        if (left == LocationControllerState.Gameplay) location.UnEquip();
    }

    public void TrackActivityWolrdObjClick() =>
        AnalyticsWrapper.TrackEventOnce("Usability", "Navigation", "Clicked_World_Skatepark_" + activityType);

    public void DisplayOnlyUpgradesMenu()
    {
        cameraController.SetActiveCamera(NavigationCamera);
        locationUI.ActivateUpgradesOnboarding();
        NotificationManager.instance.TryShowUpgradesNotification();
    }

    public void DisplayOnlySkatingMenu()
    {
        locationUI.ActivateSkatingOnboarding();
        locationCharacter.DisableInputCollider();
        NotificationManager.instance.HideAll();
    }

    public void ResetNewGiftBool() => giftManager.newGiftAcquired = false;

    protected override void OnStep()
    {
        switch (state)
        {
            case LocationControllerState.Gameplay:
                var game = location.locationGame.state;
                // While the game waits for the first swipe, the exit appears only if
                // onboardingState is complete, so a first run goes without it. The next line takes
                // it away for the star count.
                if (game == GameplayState.WaitingForFirstInput) OfferExitAfter(onboardingState);
                if (game == GameplayState.GameReward) locationUI.HideExitUI();
                // The call leaves Gameplay, for Reward or Navigation, so it happens once for a
                // game and not at each step.
                if (location.state == LocationState.UnEquip) ExitLocation();
                break;
            case LocationControllerState.Upgrades:
                OfferExitAfter(OnboardingState.Upgrade);
                break;
            case LocationControllerState.Navigation:
                CharacterController.instance.BackToOriginalRotation();
                break;
        }
    }

    /// <summary>
    /// Called at each step, so it looks at the button first and shows the exit UI only when it is
    /// not up yet.
    /// </summary>
    void OfferExitAfter(OnboardingState step)
    {
        if (!locationUI.IsExitButtonActive() && OnboardingManager.instance.IsStateCompleted(step)) locationUI.ShowExitUI();
    }

    /// <summary>
    /// Input collider and exit object go off before the switch, so a state has to turn on only what
    /// it needs, and nothing carries over from the state before. Intro and Transition have no case
    /// and get just this common part.
    /// </summary>
    void SetState(LocationControllerState next)
    {
        state = next;
        locationCharacter.DisableInputCollider();
        activityExitObj.Object.Active = false;
        switch (next)
        {
            case LocationControllerState.Navigation: EnterNavigation(); break;
            case LocationControllerState.Upgrades:
                if (IsOnboarded) locationUI.ShowExitUI();
                EnterView(UpgradesCamera, "ActivateUpgrades_", "SkateparkUpgrade_");
                break;
            case LocationControllerState.Gameplay:
                EnterView(GameplayCamera, "Activate_", "SkateparkGameplay_");
                // Navigation and Reward, the two states that ExitLocation can lead to from a game,
                // turn the shadow on again.
                CharacterController.instance.SetShadowVisibility(false);
                break;
            case LocationControllerState.Reward:
                cameraController.SetActiveCamera(NavigationCamera);
                locationUI.HideAllExceptGifts();
                locationCharacter.EnableInputCollider();
                CharacterController.instance.SetShadowVisibility(true);
                break;
        }
    }

    void EnterNavigation()
    {
        cameraController.SetActiveCamera(NavigationCamera);
        GoogleAnalytics.TrackPageview("SkateparkNavigation_" + activityType);
        CharacterLookAtController.instance.StartFollowCamera();
        CurrencyUI.instance.Show();
        locationCharacter.EnableInputCollider();
        locationUI.ShowNavigationOnly();
        if (IsOnboarded) activityExitObj.Object.Active = true;
        else locationUI.ActivateSkatingOnboarding();
        NotificationManager.instance.TryShowUpgradesNotification();
        CharacterController.instance.SetShadowVisibility(true);
    }

    /// <summary>
    /// The event name shows whether the player was onboarded on entry: the label "Activate_"
    /// becomes "Core_Activate_" or "Onboarding_Activate_", followed by the activity type.
    /// </summary>
    void EnterView(int camera, string label, string page)
    {
        cameraController.SetActiveCamera(camera);
        AnalyticsWrapper.TrackEventOnce("Usability", "Skatepark", (IsOnboarded ? "Core_" : "Onboarding_") + label + activityType);
        GoogleAnalytics.TrackPageview(page + activityType);
        NotificationManager.instance.HideAll();
    }
}
