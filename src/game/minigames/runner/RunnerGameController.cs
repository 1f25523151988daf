/*
 * Runs the race scene as a state machine kept in runnerGameState. OnLoad starts the tracking of
 * what is collected, OnFirstEnabled begins the count-down, and OnStep goes on to Gameplay when its
 * time is up. In play, ProgressUpdate polls RepeatModuleController: a stopped track ends the race,
 * and lost health holds it in NoHealth until ContinueAfterHealthAdd counts down again. The rival
 * reads the same state to choose how she moves.
 */
namespace Zarelle.Game;

public enum RunnerGameState { Appear, CountDown, Gameplay, NoHealth, FinishLine }

/// <summary>The flow of the race scene: the count-down, play, and the two ways in which it stops.</summary>
public sealed class RunnerGameController : Component
{
    const string ConsoleEnabledKey = "debug_console_enabled";
    const int ShortcutStars = 50;

    public static RunnerGameController instance = null!;

    public TouchAndHoldController touchAndHoldController = null!;
    public PlayerTransform player = null!, cpu = null!;
    public RunnerGameState runnerGameState;
    public RepeatModuleController repeatModuleController = null!;
    public UiText textMesh = null!;
    public Animator playerAnimator = null!;
    public float countDownTime = 3;
    public SceneObject countdownAnimation = null!, exitButton = null!;
    public RunnerGameEndController runnerGameEndController = null!;
    public SoundSource counterSource = null!;

    /// <summary>One for each event of <see cref="counterAnimation"/>, in order.</summary>
    public List<Sound> countdownClips = [];

    public Animator counterAnimation = null!;

    float countDownTimer;
    int counterValue;

    static HintController Hint => HintController.instance;

    public override void ListAssets(ICollection<Asset> assets) => countdownClips.ForEach(assets.Add);

    protected override void OnLoad()
    {
        // When BecomeOnly returns false nothing below runs, so this object neither starts the
        // tracking nor listens to the counter.
        if (!this.BecomeOnly(ref instance)) return;
        CurrencyUI.instance.StartTrackingCollectCount();
        LevelUI.instance.StartTrackingCollectCount();
        SceneTransition.instance.SetState(TransitionState.Hide);
        InitDefaults();
        exitButton.Active = false;
    }

    protected override void OnFirstEnabled()
    {
        PrepareStart();
        StartCountDown();
        // The number of wins is also the index of the level being raced: after 3 wins this counts
        // an attempt at Level_4.
        RaceRecords.TrackLevelStart(RacingProgression.RacesWon);
        runnerGameEndController.Object.Active = false;
        CurrencyUI.instance.SetAddCurrencyActive(false);
    }

    protected override void OnStep()
    {
        switch (runnerGameState)
        {
            case RunnerGameState.Appear:
                AppearUpdate();
                break;
            case RunnerGameState.CountDown:
                CountDownUpdate();
                break;
            case RunnerGameState.Gameplay:
                ProgressUpdate();
                if (IsShortcutHeld()) FakeEnd();
                break;
        }
    }

    public void ContinueAfterHealthAdd()
    {
        PrepareStart();
        repeatModuleController.ContinueAfterHealthAdd();
        runnerGameEndController.Object.Active = false;
        RaceProgressDisplay.instance.ShowDisplay();
        StartCountDown();
        RaceRecords.TrackLevelContinue(RacingProgression.RacesWon);
    }

    public void DisableWorldObjects() => player.Object.Active = cpu.Object.Active = false;

    /// <summary>
    /// Has to run before StartCountDown, because it hides the counter that StartCountDown shows.
    /// Steering stays off from here until CountDownComplete.
    /// </summary>
    void PrepareStart()
    {
        SetCounterDefaults();
        touchAndHoldController.Init();
        touchAndHoldController.Enabled = false;
    }

    void InitDefaults()
    {
        counterAnimation.EventSent.AddListener(HandleAnimationStateEvent);
        SetCounterDefaults();
    }

    void AppearUpdate()
    {
        player.FacePlayerToCamera();
        cpu.FacePlayerToCamera();
    }

    void CountDownUpdate()
    {
        // Time is added before the comparison, so with 3 seconds and steps of 0.02 play begins
        // after about 150 steps.
        if ((countDownTimer += Time.Delta) >= countDownTime) CountDownComplete();
    }

    void SetCounterDefaults() => (counterValue, countdownAnimation.Active, countDownTimer, textMesh.Text) = (0, false, 0, "");

    /// <summary>
    /// The name of the event is not looked at: counterValue alone picks the clip, so the first
    /// event plays clip 0. Events past the end of the list are silent, and SetCounterDefaults goes
    /// back to clip 0 for the next count-down.
    /// </summary>
    void HandleAnimationStateEvent(string name)
    {
        if (counterValue < countdownClips.Count) counterSource.Play(countdownClips[counterValue++]);
    }

    /// <summary>
    /// Serves the first start and a continue alike. Restart resets the rival's speed and timers but
    /// takes her present Z as her target, so it does not by itself move her along the track.
    /// </summary>
    void StartCountDown()
    {
        foreach (var racer in (ReadOnlySpan<PlayerTransform>)[player, cpu])
        {
            racer.FacePlayerForward();
            racer.animator.SetTrigger("StartCountdown");
            racer.Restart();
        }
        CameraSwitcher.instance.SwitchActiveCam(ActivityType.Neutral);
        (runnerGameState, countdownAnimation.Active, countDownTimer) = (RunnerGameState.CountDown, true, 0);
        Hint.DisableHintObjFollow();
        Hint.ShowHint(true);
    }

    void CountDownComplete()
    {
        runnerGameState = RunnerGameState.Gameplay;
        // The exit stays hidden until the Race step of the onboarding is completed, which EndGame
        // does at the first finish.
        if (OnboardingManager.instance.IsStateCompleted(OnboardingState.Race)) exitButton.Active = true;
        player.StartCoolDownTimer();
        touchAndHoldController.Enabled = true;
        repeatModuleController.StartGame();
        playerAnimator.SetTrigger("IdleRegular");
        // The hand may lead the racer only from now on; StartCountDown had stopped it. Nothing
        // happens here once the tutorial is complete.
        Hint.EnableHintObjFollow();
        RaceProgressDisplay.instance.Init();
        RaceProgressDisplay.instance.ShowDisplay();
        (countdownAnimation.Active, textMesh.Text) = (false, "");
    }

    void ProgressUpdate()
    {
        // EndGame leaves the Gameplay state, so later steps do not come back here and a finish is
        // handled once.
        if (repeatModuleController.repeatModuleState == RepeatControllerState.Stoped) EndGame();
        if (repeatModuleController.repeatModuleState != RepeatControllerState.NoHealth) return;
        runnerGameState = RunnerGameState.NoHealth;
        DisableControls();
    }

    void DisableControls() => touchAndHoldController.Enabled = exitButton.Active = false;

    void EndGame()
    {
        runnerGameState = RunnerGameState.FinishLine;
        var onboarding = OnboardingManager.instance;
        // The check comes before the change, so the first finish completes Race and a later one
        // completes RaceAgain.
        onboarding.SetStateCompleted(onboarding.IsStateCompleted(OnboardingState.Race) ? OnboardingState.RaceAgain : OnboardingState.Race);
        DisableControls();
        player.animator.SetFlag("Win", player.isFirst);
        cpu.animator.SetFlag("Win", cpu.isFirst);
        Hint.DisableHint();
        GoogleAnalytics.TrackPageview("FinishScreen");
    }

    // A child at a keyboard must not stumble on it, so it needs the developer console to be enabled.
    bool IsShortcutHeld() => Keyboard.IsHeld(Key.Q) && repeatModuleController.repeatModuleState == RepeatControllerState.InProgress
        && SavedData.GetInt(ConsoleEnabledKey, 0) == 1;

    /// <summary>
    /// Ends a race without running it. EndGame goes first, so the state is already FinishLine when
    /// the handler for crossing the line is called by hand, and both star counts are set before
    /// that handler runs.
    /// </summary>
    void FakeEnd()
    {
        EndGame();
        LevelUI.instance.SetTrackedExpCount(ShortcutStars);
        LevelUI.instance.SetSpawnedExpCount(ShortcutStars);
        cpu.isFirst = false;
        repeatModuleController.RepeatModuleController_CrossedFinishLine();
    }
}
