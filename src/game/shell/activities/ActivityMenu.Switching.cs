/*
 * Carries out a change of activity. SelectActivity leaves the current one, clears the stage and
 * hands over to Enter, which sets up character, camera, music and buttons for the new type; free
 * play goes through TryEnterFreePlay instead. Until that is done currentActivityType still names
 * the activity being left, and the exit, the ad rule and the choice of music all read it in that
 * sense. The exit button and the strip are reset first, and each entry then changes what it needs.
 */
using static Zarelle.Game.ActivityType;

namespace Zarelle.Game;

public sealed partial class ActivityMenu
{
    static SoundTrackController Music => SoundTrackController.instance;

    public void SelectFreePlay() => SelectActivity(FreePlay);
    public void SelectCleanup() => SelectActivity(Cleanup);
    public void SelectFussionShellOnboarding() => SelectActivity(FussionShellOnboarding);
    public void ForceSelectActivity(ActivityType type) => SelectActivity(type);

    public void SelectActivity(ActivityType type)
    {
        // Must come before the hiding below, because it can show the buttons again.
        ExitCurrentActivity();
        HideAllActivityMenuItems();
        // Both places go off, whichever was open; the entry for the ramp or the stage switches its
        // own back on.
        skateRampController?.Object.Active = false;
        danceStageController?.Object.Active = false;
        // On by default. Entries that show the strip, the race and the shell's onboarding switch
        // it off again.
        activityExitObj.Object.Active = true;
        Heroine.StopCharacterMovement();
        SetHomeActivityVisibility(false);
        activityMenuObj.Active = false;
        Game.DressUpGiftBox.instance.BlockBoxInputs();

        // When free play gives way to a reveal, currentActivityType keeps its old value and
        // nothing below runs, so the next selection still starts from the activity being left.
        if (type != FreePlay) Enter(type);
        else if (!TryEnterFreePlay()) return;

        currentActivityType = type;
        ShowActivityByType(type);
        AnalyticsWrapper.TrackEventOnce("Usability", "Activities", "Entered_" + type);
        SFXController.instance.StopSFX();
    }

    /// <summary>
    /// Leaves currentActivityType alone, so a caller from outside still finds the old type in it.
    /// </summary>
    public void ExitCurrentActivity()
    {
        // A type without an object in the world has nothing to exit, but its buttons are still
        // reset and the ad rule still applies.
        if (GetActivityObjectByType(currentActivityType) is { } leaving)
        {
            leaving.ExitActivity();
            ShowAllActivityMenuItems(true);
        }
        EnableInteractionForAllMenuItems();
        SetAllNotClicked();
        if (!SparesAd(currentActivityType)) AdServices.ShowAd(AdLocation.KEYWORD_BRANCH_START_END);
    }

    /// <summary>No ad comes between the player and a gift.</summary>
    bool SparesAd(ActivityType leaving) => leaving switch
    {
        FreePlay or FusionShell or ActivityType.DressUpGiftBox or FussionShellOnboarding => true,
        SkateParkGiftReceiving => GameData.instance.IsGiftAvailiable(),
        Cleanup => RewardGenerator.instance.WillUnlockFusionShell(),
        SkateRamp => TakeNewGift(skateRampController),
        DanceStage => TakeNewGift(danceStageController),
        _ => false,
    };

    /// <summary>
    /// The check also uses the gift up: it asks the place to reset its flag, so that one gift
    /// spares one ad. Without a place or a new gift the answer is false.
    /// </summary>
    static bool TakeNewGift(LocationController? place)
    {
        if (place is not { giftManager.newGiftAcquired: true }) return false;
        place.ResetNewGiftBool();
        return true;
    }

    /// <summary>
    /// Sets up what differs between the types. SelectActivity has already stopped the character,
    /// hidden the buttons and switched the strip off.
    /// </summary>
    void Enter(ActivityType type)
    {
        var (onboarding, cameras) = (OnboardingManager.instance, CameraSwitcher.instance);
        switch (type)
        {
            case Cleanup:
                EnterCare(type, OnboardingState.Cleanup, CharacterState.Override);
                Music.CrossFadeToCleanup();
                break;
            case Kitchen:
                EnterCare(type, OnboardingState.Feed, CharacterState.Neutral);
                cameras.SwitchActiveCam(Kitchen);
                Music.CrossFadeToFeeding();
                GoogleAnalytics.TrackPageview("Feeding");
                break;
            case Dressup:
                EnterCare(type, OnboardingState.DressUp, CharacterState.Neutral);
                cameras.SwitchActiveCam(Dressup);
                Music.CrossFadeToDressUp();
                GoogleAnalytics.TrackPageview("Dressup");
                break;
            case Styling:
                EnterCare(type, OnboardingState.Style, CharacterState.Override);
                Music.CrossFadeToStyling();
                break;
            case Neutral:
                Heroine.SetCharacterState(CharacterState.Neutral);
                ShowStrip(withShell: true, interactive: true);
                break;
            case SkateRamp:
                onboarding.SetStateCompleted(OnboardingState.SkatePark);
                EnterPark();
                Heroine.animation.SetSkateRampAnimator();
                // Switched on last, after EnterPark has turned the other cameras off and the
                // animator is set.
                skateRampController?.Object.Active = true;
                break;
            case DanceStage:
                EnterPark();
                LevelUI.instance.DeactivateLevelButton();
                Heroine.animation.SetDanceStageAnimator();
                danceStageController?.Object.Active = true;
                break;
            case Race:
                cameras.SwitchActiveCam(Race);
                Music.CrossFadeToRace();
                LevelUI.instance.DeactivateLevelButton();
                activityExitObj.Object.Active = false;
                // Dirt and hunger grow on entering, however the race ends.
                CharacterModuleCleanUp.instance.IncreaseDirtynessParameterValue();
                CharacterModuleFeeding.instance.IncreaseHungerParameterValue();
                ThoughtHintManager.instance.TrySetRaceActivityComplete();
                break;
            case FusionShell:
                onboarding.SetStateCompleted(OnboardingState.FusionPlayed);
                Heroine.SetCharacterState(CharacterState.Override);
                cameras.SwitchActiveCam(FusionShell);
                // The buttons can be seen but not pressed while the shell is open.
                ShowStrip(withShell: true, interactive: false);
                NotificationManager.instance.HideAll();
                break;
            case SkateParkGiftReceiving:
                Heroine.SetCharacterState(CharacterState.Override);
                cameras.SwitchActiveCam(FreePlay);
                ShowStrip(withShell: false, interactive: false);
                break;
            case ActivityType.DressUpGiftBox:
                ShowStrip(withShell: false, interactive: false);
                break;
            case FussionShellOnboarding:
                EnterShellOnboarding();
                break;
        }
    }

    /// <summary>
    /// The onboarding step and the notification are settled on arrival, not when the care is
    /// finished.
    /// </summary>
    static void EnterCare(ActivityType type, OnboardingState step, CharacterState state)
    {
        OnboardingManager.instance.SetStateCompleted(step);
        Heroine.SetCharacterState(state);
        NotificationManager.instance.SetNotificationSeen(type);
    }

    static void EnterPark()
    {
        Heroine.SetCharacterState(CharacterState.Override);
        CameraSwitcher.instance.DeactivateAllCameras();
        Music.CrossFadeToSkatePark();
    }

    void EnterShellOnboarding()
    {
        Heroine.isAutoWalkLocked = false;
        Heroine.SetCharacterState(CharacterState.CanWalk);
        CameraSwitcher.instance.SwitchActiveCam(FreePlay);
        activityExitObj.Object.Active = false;
        activityMenuObj.Active = true;
        // SelectActivity has hidden all the buttons, so the shell's is the one that comes back to
        // the strip, provided that the Cleanup step of the onboarding is done.
        SetActivityVisible(FusionShell, true);
        PlayLerpScaleForActivity(FusionShell);
        CurrencyUI.instance.DeactivateInputs();
        ThoughtHintManager.instance.ForceShowFussionHint();
        // Stays off until free play is entered, which turns it on again.
        InputController.worldInteraction = false;
    }

    /// <summary>False when a reveal takes the stage first; it selects free play again when it is over.</summary>
    bool TryEnterFreePlay()
    {
        // From here to the page view, the steps run even if a reveal follows, so they must not
        // depend on free play really starting.
        InputController.worldInteraction = true;
        NotificationManager.instance.TryShowNotifications();
        UIRelativeToPlayer.instance.EnableRelativePos();
        SetAllNotClicked();
        TryHideRunnerRewardObject(true);
        activityExitObj.Object.Active = false;
        CameraSwitcher.instance.SwitchActiveCam(FreePlay);
        Game.DressUpGiftBox.instance.AllowBoxInputs();
        CurrencyUI.instance.ActivateInputs();
        // Reads the type being left: coming from the kitchen the music fades back, while selecting
        // free play again lets it play on.
        if (currentActivityType is not (SkateRamp or FreePlay)) Music.CrossFadeToMainRoom();
        GoogleAnalytics.TrackPageview("Freeplay");

        // The shell goes before the colouring reward. If both are due, the second waits until free
        // play is selected again.
        if (RewardGenerator.instance.WillUnlockFusionShell())
        {
            RewardGenerator.instance.TryUnlockObject();
            return false;
        }

        if (TryShowColoringReward()) return false;

        // Walking and the strip come back only here, so neither is available while a reveal is on.
        Heroine.isAutoWalkLocked = false;
        Heroine.SetCharacterState(CharacterState.CanWalk);
        SetHomeActivityVisibility(true);
        ShowStrip(withShell: true, interactive: true);
        ActivityColoring.instance.EnableClickColliders();
        return true;
    }

    public bool TryShowColoringReward()
    {
        // Any other reward state leaves the buttons as they are and lets the caller go on.
        if (LevelUI.instance.GetRewardState() != RewardState.UnpackGift) return false;
        HideAllActivityMenuItems();
        ActivityColoring.instance.StartUnlockSequence();
        return true;
    }

    void ShowStrip(bool withShell, bool interactive)
    {
        activityMenuObj.Active = true;
        ShowAllActivityMenuItems(withShell);
        // Must follow ShowAllActivityMenuItems, which enables every button again.
        if (!interactive) DisableInteractionForAllMenuItems();
        activityExitObj.Object.Active = false;
    }
}
