/*
 * Holds the strip of activity buttons and turns a tap into a way to the activity. OnStep finds a
 * button with its clicked flag set and passes its type to GoTo, which either leaves the race
 * results or sets the character walking; the activity itself changes in SelectActivity. Init puts
 * the scene into free play without that path. Buttons and the objects in the world are paired
 * through the activities list, and the visibility and interaction methods work on that list.
 */
using static Zarelle.Game.ActivityType;

namespace Zarelle.Game;

/// <summary>The switchboard of the main scene: the strip of activity buttons, and the only place where the activity changes.</summary>
public sealed partial class ActivityMenu : Component
{
    public const string SpawnAtRampKey = "SpawnCharacterAtRamp";

    const float GiftDepth = 3.5f;

    public static ActivityMenu instance = null!;

    public Button homeButton = null!, activityExitObj = null!;
    public SceneObject activityMenuObj = null!;
    public LocationController? skateRampController, danceStageController;
    public List<Activity> activities = [];
    public ActivityType currentActivityType = FreePlay;

    static CharacterController Heroine => CharacterController.instance;

    protected override void OnLoad()
    {
        instance = this;
        activityExitObj.Clicked.AddListener(SelectFreePlay);
    }

    protected override void OnStep()
    {
        // Takes one tap a step. If two buttons are flagged, the second keeps its flag and is
        // served in the next step.
        if (activities.Find(static activity => activity.clicked) is { } tapped) PerformActivityClickAction(tapped);
    }

    public void Init()
    {
        activityMenuObj.Active = true;
        SetAllNotClicked();
        activityExitObj.Object.Active = false;
        // The title may have cut a locked walk short.
        Heroine.isAutoWalkLocked = false;
        Heroine.SetCharacterState(CharacterState.CanWalk);
        CameraSwitcher.instance.SwitchActiveCam(FreePlay);
        // Set directly, because SelectActivity would first leave an activity and might start a
        // reveal.
        currentActivityType = FreePlay;
        ShowActivityByType(FreePlay);

        if (SavedData.GetInt(SpawnAtRampKey, 0) == 1)
        {
            // A request for one start only: it is cleared when it is used, so the next start is a
            // normal one.
            SavedData.SetInt(SpawnAtRampKey, 0);
            Heroine.SetInstantPosition(SkateRamp);
        }
        // Stays hidden while the results are up; TryHideRunnerRewardObject brings it back.
        if (IsRunnerRewardActive()) SetHomeActivityVisibility(false);
        // The shell's button is held back only when the race was won and the runner level is in
        // range; the others show in any case.
        ShowAllActivityMenuItems(
            !(IsRunnerRewardActive() && RunnerGameEndController.instance.winner && RacingProgression.IsRunnerLevelInRange()));

        GoogleAnalytics.TrackPageview("Freeplay");
        NotificationManager.instance.TryShowNotifications();
        InputController.worldInteraction = true;
    }

    /// <summary>
    /// If a type is listed twice, the last entry counts. The lookups below give null for a type
    /// with no button.
    /// </summary>
    public Activity? GetActivityByType(ActivityType type) => activities.FindLast(activity => activity.activityType == type);
    public ActivityBase? GetActivityObjectByType(ActivityType type) => GetActivityByType(type)?.activityObj;
    public SceneObject? GetActivityTransfByType(ActivityType type) => GetActivityByType(type)?.Object;
    public ActivityType GetCurrentActivity() => currentActivityType;

    /// <summary>
    /// Where gifts fly to: the world point just in front of the camera at which the button is seen, or the edge that it lies beyond.
    /// </summary>
    public Vector3 GetActivityPosByType(ActivityType type) => GetActivityTransfByType(type) is { } button && Camera.Main is { } camera
        ? camera.ScreenToWorld(Vector2.Clamp(Canvas.ScreenPointOf(button), Vector2.Zero, Screen.Size).WithZ(GiftDepth))
        : Vector3.Zero;

    public void ShowAllActivityMenuItems(bool shouldTryShowFussionShell)
    {
        // The shell needs both the caller's wish and the onboarding step; for other types the
        // argument makes no difference.
        var shellShows = shouldTryShowFussionShell && OnboardingManager.instance.IsStateCompleted(OnboardingState.FusionShowed);
        foreach (var activity in activities) activity.Object.Active = activity.activityType != FusionShell || shellShows;
        // Undoes any earlier disabling, so a caller who wants dead buttons must disable them after
        // this.
        EnableInteractionForAllMenuItems();
    }

    public void HideAllActivityMenuItems() => activities.ForEach(activity => activity.Object.Active = false);

    public void EnableInteractionForAllMenuItems()
    {
        activities.ForEach(activity => activity.EnableInteraction());
        RewardGenerator.instance.EnableActivityButtonTimeIndication();
    }

    public void DisableInteractionForAllMenuItems()
    {
        activities.ForEach(activity => activity.DisableInteraction());
        RewardGenerator.instance.DisableActivityButtonTimeIndication();
    }

    public void EnableInteractionForActivity(ActivityType type)
    {
        activities.Find(activity => activity.activityType == type)?.EnableInteraction();
        if (type == FusionShell) RewardGenerator.instance.EnableActivityButtonTimeIndication();
    }

    public void SetOnlyActiveByType(ActivityType type)
    {
        // Everything goes off first, the time indication too, which comes back only if the type is
        // the shell.
        DisableInteractionForAllMenuItems();
        EnableInteractionForActivity(type);
        UIRelativeToPlayer.instance.EnableRelativePos();
    }

    /// <summary>
    /// Unlike SetOnlyActiveByType, this pair leaves the time indication and the relative position
    /// alone.
    /// </summary>
    public void SetAsOnlyInteractive(ActivityType type) => SetInteractionWhere(candidate => candidate == type);
    public void SetAsOnlyNonInteractive(ActivityType type) => SetInteractionWhere(candidate => candidate != type);

    /// <summary>Only the shell's button comes and goes on its own.</summary>
    public void SetActivityVisible(ActivityType type, bool visible)
    {
        // Other types are ignored. Hiding works at any time, but showing also needs the Cleanup
        // step: before it, a call with true leaves the button hidden.
        if (type == FusionShell && GetActivityByType(type) is { } shell)
            shell.Object.Active = visible && OnboardingManager.instance.IsStateCompleted(OnboardingState.Cleanup);
    }

    public void SetAllNotClicked() => activities.ForEach(activity => activity.SetNotClicked());
    public void SetHomeActivityVisibility(bool visible) => homeButton.Object.Active = visible;
    public void PlayLerpScaleForActivity(ActivityType type) => GetActivityByType(type)?.StartLerp();
    public void EndLerpScaleForActivity(ActivityType type) => GetActivityByType(type)?.EndLerp();

    public void ShowActivityByType(ActivityType type)
    {
        // Comes first so that the old activity's object goes even when the new type has none.
        HideAllActivities();
        if (GetActivityObjectByType(type) is not { } shown) return;
        shown.Object.Active = true;
        shown.Init();
    }

    public void HideAllActivities()
    {
        // Copies the flag rather than just switching off, so an object with isActive set is also
        // switched on if it was off.
        foreach (var activity in activities)
            if (activity.activityObj is { } inWorld) inWorld.Object.Active = inWorld.isActive;
    }

    void SetInteractionWhere(Predicate<ActivityType> interactive)
    {
        foreach (var activity in activities)
        {
            if (interactive(activity.activityType)) activity.EnableInteraction();
            else activity.DisableInteraction();
        }
    }

    void PerformActivityClickAction(Activity activity)
    {
        // Without this, the next step would act on the same tap again.
        activity.clicked = false;
        // Clears the last choice first, so that one button at most looks pressed.
        SetAllNotClicked();
        activity.SetClicked();
        GoTo(activity.activityType);
        AnalyticsWrapper.TrackEventOnce("Usability", "Navigation", "Clicked_UI_" + activity.activityType);
    }

    void GoTo(ActivityType type)
    {
        // With the results up, a tap on the ramp, the stage or the race has already selected the
        // activity, and a walk would be one too many. For the kitchen the results go away and the
        // walk below still follows.
        if (LeaveResultsFor(type)) return;
        switch (type)
        {
            case Cleanup: Heroine.StartWalkingToCleanUp(); break;
            case Kitchen: Heroine.StartWalkingToKitchen(); break;
            case Dressup: Heroine.StartWalkingToDressUp(); break;
            case Styling: Heroine.StartWalkingToStyling(); break;
            case SkateRamp: Heroine.StartWalkingToSkatePark(); break;
            case Race: Heroine.StartWalkingToRace(); break;
            case DanceStage: Heroine.StartWalkingToDanceStage(); break;
            case FusionShell:
                EndLerpScaleForActivity(FusionShell);
                Heroine.StartWalkingToFusionShell();
                // Set only during the shell's onboarding, and after the walk has been started.
                // Entering free play releases it.
                if (currentActivityType == FussionShellOnboarding) Heroine.isAutoWalkLocked = true;
                break;
        }
    }
}
