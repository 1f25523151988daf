/*
 * Takes a run through its states, partly on calls from outside and partly by itself. Init, Appear,
 * CountDownStarted, WaitForInput and StartGameProgress each set the next state when called. OnStep
 * makes the other moves: on the first finished swipe, at the end of the run, and when the star
 * count is complete. SwipeTaskController tells when a swipe is done and when the run is over, and
 * LocationReward counts the checkpoints.
 */
namespace Zarelle.Game;

public enum GameplayState { Initialized, Appear, CountDown, WaitingForFirstInput, FirstInputComplete, InProgress, Complete, GameReward }

/// <summary>Leads a location's swipe game from her jump to the last star.</summary>
public sealed class LocationGamePlay : Component
{
    public SwipeTaskController swipeTaskController = null!;
    public LocationCharacter locationCharacter = null!;
    public LocationReward locationReward = null!;
    public ActivityType activityType;
    public GameplayState state;
    public float hintDisplayTime = 4, hintDisplayTimer;

    public bool IsRunOver => swipeTaskController.IsRunOver;

    public void Init()
    {
        state = GameplayState.Initialized;
        swipeTaskController.Init();
    }

    public void Appear()
    {
        state = GameplayState.Appear;
        CurrencyUI.instance.Hide();
        locationCharacter.ResetAllTriggers();
        TriggerJump();
    }

    public void CountDownStarted()
    {
        state = GameplayState.CountDown;
        locationCharacter.TriggerAnimation(nameof(AnimationParameters.Prepare));
    }

    public void WaitForInput()
    {
        state = GameplayState.WaitingForFirstInput;
        swipeTaskController.StartGame();
    }

    public void StartGameProgress()
    {
        state = GameplayState.InProgress;
        locationCharacter.TriggerAnimation(nameof(AnimationParameters.RampRideIdle));
    }

    public void SetGameplayReward()
    {
        state = GameplayState.GameReward;
        CurrencyUI.instance.Show();
        locationCharacter.TriggerAnimation(nameof(AnimationParameters.EndGame));
        // Init has to come before Show, because it sets the reward's state to Neutral. The other
        // way round the count would stand still, never reach Complete, and leave the game in
        // GameReward.
        locationReward.Init(GetCheckpoints());
        locationReward.Show();
    }

    public void SetGameplayComplete()
    {
        state = GameplayState.Complete;
        ThoughtHintManager.instance.SetActivityComplete(activityType);
        CharacterModuleCleanUp.instance.IncreaseDirtynessParameterValue();
        CharacterModuleFeeding.instance.IncreaseHungerParameterValue();
    }

    public void TriggerJump() => locationCharacter.TriggerAnimation(nameof(AnimationParameters.Jump));

    public void StopGame()
    {
        swipeTaskController.StopGame();
        locationReward.progressBar.ResetProgressBarAnimation();
        locationReward.ResetVariables();
        Init();
    }

    /// <summary>Every level shows its checkpoints on the markers of the first.</summary>
    public List<CheckpointProgress> GetCheckpoints() =>
        swipeTaskController.levelsData[0].checkpointData.ConvertAll(checkpoint => checkpoint.checkpointProgress);

    protected override void OnStep()
    {
        switch (state)
        {
            case GameplayState.WaitingForFirstInput:
                StepHint();
                if (swipeTaskController.IsSwipeTaskComplete()) AcceptFirstSwipe();
                // Tested whether or not a swipe was made, so a run in which the player does
                // nothing still ends in the reward and does not wait for ever.
                if (!IsRunOver) break;
                Track("DidNotPerformedSwipe");
                SetGameplayReward();
                break;
            case GameplayState.InProgress:
                StepHint();
                if (swipeTaskController.IsSwipeTaskComplete()) hintDisplayTimer = 0;
                if (IsRunOver) SetGameplayReward();
                break;
            // SetGameplayComplete leaves GameReward, so the dirt and hunger of a run are added
            // once.
            case GameplayState.GameReward when locationReward.state == LocationRewardState.Complete:
                SetGameplayComplete();
                break;
        }
    }

    static void Track(string label) => AnalyticsWrapper.TrackEventOnce("Usability", "Skatepark", label);

    void AcceptFirstSwipe()
    {
        var onboarded = OnboardingManager.instance.IsStateCompleted(OnboardingState.SkateRamp);
        Track(onboarded ? "Core_FirstSwipeComplete" : "Onboarding_FirstSwipeComplete");
        // OnStep has no case for this state, so hints and the end of the run are not looked at
        // until StartGameProgress is called.
        state = GameplayState.FirstInputComplete;
    }

    /// <summary>
    /// Forces a hint whenever the added step times reach hintDisplayTime, then counts from 0 again.
    /// In progress, a finished swipe also clears the timer: with a limit of 4, a swipe at 3 puts
    /// the next hint off to 7.
    /// </summary>
    void StepHint()
    {
        hintDisplayTimer += Time.Delta;
        if (hintDisplayTimer < hintDisplayTime) return;
        hintDisplayTimer = 0;
        swipeTaskController.ForceShowHint();
    }
}
