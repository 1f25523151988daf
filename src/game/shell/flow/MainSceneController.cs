/*
 * Switches the main scene between title and play and sets up the scene's systems when play begins.
 * OnStep compares its own state with the title's introState, and a change to GamePlay runs Init.
 * Init prepares saved data first, then the UI, the activities and the character, and opens the
 * scene cover after them. What the player has just come back from, such as a race or a coloured
 * picture, then decides where the character stands.
 */
namespace Zarelle.Game;

public enum MainSceneState { Intro, GamePlay }

/// <summary>Starts everything in the main scene, in a fixed order, each time play begins.</summary>
public sealed class MainSceneController : Component
{
    public static MainSceneController instance = null!;

    /// <summary>The picture that was just coloured, or -1.</summary>
    public static int newPainting = -1;

    public IntroScreen introScreen = null!;
    public LocationController? skateRamp, danceStage;
    public ActivityMenu activityMenu = null!;
    public CharacterController characterController = null!;
    public RewardGenerator rewardGenerator = null!;
    public DressUpGiftBox dressUpGiftBox = null!;
    public RacingProgressCanvas racingProgressCanvas = null!;
    public ActivityColoring pictures = null!;
    public MainSceneState state;

    /// <summary>Raised first of all when play begins, for the cheats, which lie above the game.</summary>
    public EventList onInit = [];

    protected override void OnLoad() => instance = this;

    protected override void OnFirstEnabled()
    {
        // Must come first, because StateOfTitle reads the introState that this sets.
        introScreen.Init();
        SetState(StateOfTitle);
    }

    protected override void OnStep()
    {
        // Acts on a difference only, so Init runs once for each change to GamePlay, also after the
        // home button has brought the title back.
        if (state != StateOfTitle) SetState(StateOfTitle);
    }

    MainSceneState StateOfTitle => introScreen.introState == IntroState.Disabled ? MainSceneState.GamePlay : MainSceneState.Intro;

    public void SetState(MainSceneState next)
    {
        state = next;
        if (next == MainSceneState.GamePlay)
        {
            Init();
            return;
        }
        SoundTrackController.instance.CrossFadeToMainRoom();
        characterController.SetCharacterState(CharacterState.Override);
    }

    public void Init()
    {
        onInit.Invoke();
        // LevelUI.Init reads the level table and the active level from GameData, so GameData has
        // to be ready before it.
        GameData.instance.Init();
        LevelUI.instance.Init();
        LevelUI.instance.ActivateLevelButton();
        pictures.TryShowPictures();
        skateRamp?.PreWarm();
        danceStage?.PreWarm();
        activityMenu.Init();
        rewardGenerator.Initialize();
        characterController.Init();
        dressUpGiftBox.Init();
        racingProgressCanvas.Init();
        // IntroScreen.Init reads this flag, and while it is off the title is skipped and play
        // begins directly.
        OnboardingManager.instance.displayIntro = false;
        AnalyticsWrapper.TrackEventOnce("Usability", "AppStart");
        SceneTransition.instance.Hide();

        if (activityMenu.IsRunnerRewardActive()) ShowActivityMenu();
        else
        {
            CurrencyUI.instance.SetAddCurrencyActive(true);
            SoundTrackController.instance.CrossFadeToMainRoom();
        }

        TryShowNewPainting();
        TryResumeShellOnboarding();
    }

    /// <summary>The return from a race, behind its results: she stands where the gift will go, or back at the start.</summary>
    public void ShowActivityMenu()
    {
        var results = RunnerGameEndController.instance;
        if (RacingProgression.IsRunnerLevelInRange())
        {
            // A winner stands at the current activity. A loser goes back to Race, where the menu
            // shows all its items again.
            var place = results.winner ? RacingProgression.GetCurrentActivityType() : ActivityType.Race;
            characterController.SetInstantPosition(place);
            if (place == ActivityType.Race) activityMenu.ShowAllActivityMenuItems(true);
        }
        else NotificationManager.instance.TryShowUpgradesNotification();
        UIRelativeToPlayer.instance.EnableRelativePos();
        activityMenu.DisableInteractionForAllMenuItems();
        results.SetSceneLoaded();
        // LevelUI.Init made the level star visible earlier in the same start, so hiding it has to
        // come later.
        LevelUI.instance.SetUIVisible(false);
        CurrencyUI.instance.Hide();
    }

    void TryShowNewPainting()
    {
        // Index 0 is a real picture, so only negative values mean that there is none.
        if (newPainting < 0) return;
        pictures.ShowFxForPictureByIndex(newPainting);
        characterController.PositionCharToNewPainting(pictures.GetPictureByIndex(newPainting).Object.Position);
        // Cleared after use, so that the next start of play does not show the same picture again.
        newPainting = -1;
    }

    /// <summary>
    /// Applies between two saved steps: the fusion shell has been shown but not yet played. It runs
    /// last in Init, so its position for the character replaces those set before it.
    /// </summary>
    void TryResumeShellOnboarding()
    {
        var onboarding = OnboardingManager.instance;
        if (!onboarding.IsStateCompleted(OnboardingState.FusionShowed) || onboarding.IsStateCompleted(OnboardingState.FusionPlayed)) return;
        characterController.SetInstantPosition(ActivityType.FusionShell);
        activityMenu.SelectFussionShellOnboarding();
        InputController.worldInteraction = false;
    }
}
