/*
 * Runs the results as a state machine that spans the change of scene. Show starts the star flight
 * and the scene load together, and OnStep waits for both before the loading cover goes up.
 * SetSceneLoaded then marks the new scene as in place, the cover lifts, and TryReward leads either
 * to the gift or straight to the neutral state. Hide plays the way out. Init must come before
 * Show, which reads the winner.
 */
namespace Zarelle.Game;

public enum RunnerGameEndControllerState
{
    Neutral, StarsToPoints, ReadyForTransition, LoaderHide, TransitionComplete, UpgradeGiftReward, WaitForInput,
}

/// <summary>
/// The results. They open over the race, stay up while the main scene takes its place, and hand over to the activity menu.
/// </summary>
public sealed class RunnerGameEndController : Component
{
    public const string CPU_SCORE = "CPUScore", PLAYER_SCORE = "PlayerRunnerScore", RUNNER_LEVEL = RacingProgression.RUNNER_LEVEL;

    /// <summary>While there is one, the results count as showing. So its object must start inactive.</summary>
    public static RunnerGameEndController instance = null!;

    public Canvas canvas = null!;
    public UpgradeGift upgradeGiftReward = null!;
    public RunnerReward runnerReward = null!;
    public Leaderboard leaderboard = null!;
    public SceneLoader sceneLoader = null!;
    public SceneObject containerWin = null!, containerLose = null!;
    public Animator playerAnimator = null!, canvasAnimator = null!;
    public LoadingCover loadingCover = null!;
    public SceneObject btnExit = null!;
    public RunnerGameEndControllerState state;
    public bool winner;

    /// <summary>
    /// Set by the first Hide and not cleared, so one instance leaves once.
    /// </summary>
    bool isLeaving;

    static ActivityType Upgraded => RacingProgression.GetCurrentActivityType();

    protected override void OnLoad() => this.BecomeLasting(ref instance);

    protected override void OnStep()
    {
        switch (state)
        {
            case RunnerGameEndControllerState.StarsToPoints:
                leaderboard.ManualScrollViewUpdate();
                // The stars and the load may finish in either order, and both must be done: the
                // flight needs the race's objects, and the cover should not go up over a scene
                // that is not ready.
                if (runnerReward.state == RunnerRewardState.DisplayUI && sceneLoader.state == SceneLoaderState.Loaded)
                    ReadyForTransition();
                break;
            case RunnerGameEndControllerState.ReadyForTransition:
                // The last star may have moved her up several places.
                leaderboard.ManualScrollViewUpdate();
                break;
            case RunnerGameEndControllerState.TransitionComplete when loadingCover.IsReadyToHide():
                state = RunnerGameEndControllerState.LoaderHide;
                loadingCover.Hide();
                break;
            // The reward waits until the cover is fully gone, so that the gift does not appear
            // beneath it.
            case RunnerGameEndControllerState.LoaderHide when loadingCover.IsHidden():
                TryReward();
                break;
            case RunnerGameEndControllerState.UpgradeGiftReward when upgradeGiftReward.isClicked:
                if (Upgraded == ActivityType.SkateRamp) NotificationManager.instance.ShowSkateActivityUpgradeNotification();
                else if (Upgraded == ActivityType.DanceStage) NotificationManager.instance.ShowDanceActivityUpgradeNotification();
                upgradeGiftReward.StartMovement();
                break;
        }
    }

    public void Init(bool isPlayerAWinner) =>
        (winner, containerWin.Active, containerLose.Active) = (isPlayerAWinner, isPlayerAWinner, !isPlayerAWinner);

    public void Show()
    {
        (btnExit.Active, Object.Active) = (false, true);
        canvasAnimator.SetTrigger("Appear");
        playerAnimator.SetTrigger(winner ? "Win" : "Lose");
        // Comes before LoadScene because the leaderboard and the reward read the race's star
        // counts from LevelUI.
        EnterStarsToPoints();
        sceneLoader.LoadScene();
        SavedData.SetInt("Reward", 1);
        SFXController.instance.PlayOneShot(SFXTitle.ZRL_KVD_Transition);
        SoundPlayer.StopSoundtrack();
        LevelUI.instance.SetUIVisible(false);
        CurrencyUI.instance.Hide();
    }

    /// <summary>
    /// Only raises the cover. After this OnStep does no more than scroll until SetSceneLoaded
    /// changes the state.
    /// </summary>
    public void ReadyForTransition()
    {
        state = RunnerGameEndControllerState.ReadyForTransition;
        canvasAnimator.SetTrigger("HidePlayer");
        loadingCover.Show();
    }

    public void EngineEvent_ActivateLoadedScene() => sceneLoader.AllowSceneActivation();
    public void SetSceneLoaded() => state = RunnerGameEndControllerState.TransitionComplete;
    public void DestroyObject() => Object.Destroy();

    /// <summary>
    /// Leaving goes through the menu, which belongs to the main scene. Without a menu the error is
    /// logged and the results stay up.
    /// </summary>
    public void ButtonClick_Exit()
    {
        if (ActivityMenu.instance == null) Log.Error("ButtonClick_Exit ActivityMenu is null");
        else ActivityMenu.instance.TryHideRunnerRewardObject(true);
    }

    public void Hide(bool tryShowAd)
    {
        // The menu takes taps while the results are on their way out, and each would start that afresh.
        if (isLeaving) return;
        (isLeaving, btnExit.Active) = (true, false);
        SFXController.instance.PlayOneShot(SFXTitle.ZRL_KVD_Transition);
        SoundTrackController.instance.CrossFadeToMainRoom();
        canvasAnimator.SetTrigger("Disappear");
        // Leaving with the gift still out must also drop its listener, or a late arrival would run
        // OnGiftCollected and enter the neutral state on a panel that is going away.
        if (upgradeGiftReward.Object.Active) PutGiftAway();
        if (tryShowAd) AdServices.ShowAd(AdLocation.KEYWORD_BETWEEN_SCENES);
    }

    void EnterStarsToPoints()
    {
        state = RunnerGameEndControllerState.StarsToPoints;
        SFXController.instance.PlayOneShot(SFXTitle.ZRL_VO_bath_happy_02);
        leaderboard.Init();
        runnerReward.Init(winner);
        // The target is the star on the player's row, which exists only once leaderboard.Init has
        // spawned the rows.
        runnerReward.SetTarget(leaderboard.GetPlayerObjTranfsorm());
    }

    void TryReward()
    {
        canvasAnimator.SetTrigger("ShowPlayer");
        // A loser, or a winner whose level is out of range, gets no gift and goes straight on.
        if (winner && RacingProgression.IsRunnerLevelInRange()) EnterUpgradeGiftReward();
        else EnterNeutral();
    }

    void EnterUpgradeGiftReward()
    {
        state = RunnerGameEndControllerState.UpgradeGiftReward;
        SFXController.instance.PlayOneShot(SFXTitle.ZRL_VO_bath_happy_05);
        leaderboard.scrollView.Enabled = true;
        // Relies on the main scene's menu being there, which holds because this is reached only
        // after TransitionComplete.
        ActivityMenu.instance.SetOnlyActiveByType(Upgraded);
        upgradeGiftReward.SetTarget(ActivityMenu.instance.GetActivityTransfByType(Upgraded)!);
        upgradeGiftReward.Show();
        upgradeGiftReward.goToTarget.action.AddListener(OnGiftCollected);
        runnerReward.TryShowConfetti();
    }

    void OnGiftCollected()
    {
        PutGiftAway();
        EnterNeutral();
    }

    void PutGiftAway()
    {
        // Clears the listener that EnterUpgradeGiftReward added, so that it cannot fire again once
        // the gift is put away.
        upgradeGiftReward.goToTarget.action.RemoveAllListeners();
        upgradeGiftReward.Object.Active = false;
    }

    /// <summary>After a gift the only way on is the button of the place that it upgrades.</summary>
    void EnterNeutral()
    {
        state = RunnerGameEndControllerState.Neutral;
        // A loser, or a winner whose current activity is Race, gets the exit button and the whole
        // menu. For any other winner the exit stays hidden, as Show left it, and the menu stays
        // limited to the upgraded place.
        if (Upgraded == ActivityType.Race || !winner)
        {
            btnExit.Active = true;
            ActivityMenu.instance.EnableInteractionForAllMenuItems();
        }
        loadingCover.Hide();
        // Gives back the scrolling that Leaderboard.Init took away.
        leaderboard.scrollView.Enabled = true;
    }
}
