/*
 * Holds the shell's state and settings, rebuilds the shell from the save and steps it. Initialize
 * reads the timer and the gift on its way, then goes to EnterIdle or ResumeFusion; TryUnlockObject
 * calls it for the first showing and ResetShellAfterEnd after a gift. OnStep watches for what ends
 * by itself, namely the throw, the fusion and the movement of the collected gift, while her
 * actions move the other states on. The timer and the reward store must agree: a wait counts only
 * when a gift is on its way.
 */
namespace Zarelle.Game;

public enum ShellStates
{
    Initializing, Idle, PayingDiamond, Fusing, RewardReady, WaitingPlayerToCollectReward, WaitingToFinishRewardCollecting,
}

/// <summary>The fusion shell: it swallows a diamond and, after a wait, opens on a gift.</summary>
public sealed partial class RewardGenerator : Component
{
    public const string FUSION_SHELL_DIAMOND_TAKEN = "FUSION_SHELL_DIAMOND_TAKEN", IS_ONBOARDING_COMPLETE = "IS_FUSION_ONBOARDING_COMPLETE";
    public const string IS_UNLOCKED = "IS_FUSION_UNLOCKED", UNLOCKED_REWARD_COUNT = "REWARD_COUNT";

    const int Price = 1;
    const string Fusing = "fusionIsOn", Ready = "rewardIsReady";

    public static RewardGenerator instance = null!;

    public SceneObject shellObj = null!, playerPosition = null!;
    public Template fxOnShow = null!;
    public FusionObj fusionObj = null!;
    public Animator animator = null!;
    public BoxCollider clickCollider = null!;
    public int onboardingTimerDurationInSeconds = 5, adsOffTimerDurationInSeconds = 30, timerDurationInSeconds = 300;
    public int timerSkipAmountInSeconds = 300;
    /// <summary>
    /// With these defaults, a shell 2.5 away can play its hungry animation, since 2.5 is under 3,
    /// but a tap there makes her walk first, since it is not under 2.
    /// </summary>
    public float animationActivationDistance = 3, actionActivationDistance = 2, timeBetweenHungryAnimation = 5;
    public float timeToWaitBeforeDoingInputActions, timeToWaitBeforeResetingTheShell;
    public ShellStates shellState;
    public RewardGeneratorItemManager rewardItem = null!;
    public CurrencyUI currencyUI = null!;
    public Timer hungryAnimationLoopingTimer = null!;
    public TimerUIController rewardTimer = null!;
    public ClickHint clickHint = null!;
    public RewardItemData? rewardItemData;
    public SceneObject? onboardingDiamond;
    public UiImage shellButtonTimeIndicator = null!;

    /// <summary>
    /// onCloseDistance holds the answer of the previous step, so that StepFusion can notice her
    /// arrival. isOnboardingComplete copies a saved flag and is false until Initialize has read it.
    /// </summary>
    bool onCloseDistance, isOnboardingComplete;

    static RewardData Store => RewardDataRewardGenerator.instance;
    static CharacterController Heroine => CharacterController.instance;

    public override void ListAssets(ICollection<Asset> assets) => assets.Add(fxOnShow);

    protected override void OnLoad() => this.BecomeOnly(ref instance);

    protected override void OnStep()
    {
        switch (shellState)
        {
            case ShellStates.Idle when hungryAnimationLoopingTimer.IsTimerComplete():
                // When she is far off or has no diamond, the finished timer is left alone, so the
                // animation plays as soon as she is near with one.
                if (!IsWithin(animationActivationDistance) || !currencyUI.IsEnoughDiamonds(Price)) break;
                RestartHungryTimer();
                animator.SetTrigger("playHungry");
                break;
            case ShellStates.PayingDiamond when fusionObj.isCompleted():
                CloseForFusion();
                break;
            case ShellStates.Fusing:
                StepFusion();
                break;
            case ShellStates.WaitingToFinishRewardCollecting when rewardItem.rewardItemMovingComplete:
                FinishCollecting();
                break;
        }
    }

    /// <summary>Rebuilds the shell from what is saved.</summary>
    public void Initialize()
    {
        ThoughtHintManager.instance.StopForceFussionHint();
        shellObj.Active = rewardTimer.Object.Active = OnboardingManager.instance.IsStateCompleted(OnboardingState.FusionShowed);
        if (!shellObj.Active) return;
        isOnboardingComplete = SavedData.GetInt(IS_ONBOARDING_COMPLETE, 0) == 1;
        SetState(ShellStates.Initializing);
        rewardTimer.InitializeFunctionalTimerScript();
        // The store has to be loaded before the check below and before NeedsFreeDiamond, since
        // both ask for the current gift.
        Store.Initialize();

        // A wait with no gift at its end would leave the shell shut for good.
        if (rewardTimer.timer.state != TimerState.Neutral && Store.GetCurrentRewardItemId() == "")
        {
            rewardTimer.ClearSavedTimerValues();
            rewardTimer.TurnOffTimer();
        }
        // Taken after the check above, which may just have turned the timer off.
        var waiting = rewardTimer.timer.state != TimerState.Neutral;
        if (onboardingDiamond != null) onboardingDiamond.Active = !isOnboardingComplete && !waiting && NeedsFreeDiamond();
        rewardItem.Initialize(showDiamond: !waiting);
        // A shell rebuilt here gets no startFusion trigger, so these flags tell the animator where
        // it stands.
        animator.SetFlag(Fusing, rewardTimer.timer.state == TimerState.InProgress);
        animator.SetFlag(Ready, rewardTimer.timer.IsTimerComplete());
        if (waiting) ResumeFusion();
        else EnterIdle();
    }

    public bool WillUnlockFusionShell() =>
        OnboardingManager.instance.IsStateCompleted(OnboardingState.Cleanup) && SavedData.GetInt(IS_UNLOCKED, 0) == 0;

    /// <summary>The first showing, once she has had a bath.</summary>
    public void TryUnlockObject()
    {
        if (!WillUnlockFusionShell()) return;
        ActivityMenu.instance.HideAllActivityMenuItems();
        Heroine.SetCharacterState(CharacterState.Override);
        CameraSwitcher.instance.SetActiveCameraFollowObj(shellObj);
        SetHudTaps(false);
        // Both delays count from here, so the camera returns about 2 seconds after the shell
        // appears. IS_UNLOCKED is set only inside the first one, so closing the game before that
        // plays the showing again.
        After(1, () =>
        {
            // Has to come before Initialize, which hides the shell and returns early until this
            // state is complete.
            OnboardingManager.instance.SetStateCompleted(OnboardingState.FusionShowed);
            Initialize();
            fxOnShow.Spawn(shellObj);
            SFXController.instance.PlayOneShot(SFXTitle.RewardGiftAppear);
            SavedData.SetInt(IS_UNLOCKED, 1);
        });
        After(3, () =>
        {
            CameraSwitcher.instance.SetActiveCameraFollowObj(playerPosition);
            ActivityMenu.instance.SelectFussionShellOnboarding();
        });
    }

    public void SetState(ShellStates state) => shellState = state;
    /// <summary>
    /// Saved as text, unlike the int flags, because NeedsFreeDiamond reads it with GetString.
    /// </summary>
    public void OnOnboardingDiamondCollected() => SavedData.SetString(FUSION_SHELL_DIAMOND_TAKEN, "1");
    public void EnableActivityButtonTimeIndication() => shellButtonTimeIndicator.Object.Active = true;
    public void DisableActivityButtonTimeIndication() => shellButtonTimeIndicator.Object.Active = false;

    /// <summary>The onboarding has no other way on, so a purse that is empty after all gets the diamond again.</summary>
    bool NeedsFreeDiamond() => SavedData.GetString(FUSION_SHELL_DIAMOND_TAKEN, "0") != "1" || !CanFuse();

    void EnterIdle()
    {
        RestartHungryTimer();
        shellButtonTimeIndicator.FillAmount = 0;
        // An idle shell takes no taps during the onboarding; EnterRewardReady is what opens the
        // collider then.
        clickCollider.Enabled = isOnboardingComplete;
        SetState(ShellStates.Idle);
    }

    void ResumeFusion()
    {
        rewardItemData = GameData.instance.GetFusionShellRewardItemData(Store.GetCurrentRewardItemId());
        // A wait that is already over goes straight to the ready state, without the fusionFinished
        // trigger that StepFusion would send.
        if (rewardTimer.timer.IsTimerComplete()) EnterRewardReady();
        else
        {
            SetState(ShellStates.Fusing);
            TryShowSkipTimeHint();
        }
    }

    void EnterRewardReady()
    {
        SetState(ShellStates.RewardReady);
        clickCollider.Enabled = true;
        clickHint.DisableHint();
        shellButtonTimeIndicator.FillAmount = 1;
        NotificationManager.instance.ShowFusionShellNotification();
    }

    void StepFusion()
    {
        shellButtonTimeIndicator.FillAmount = rewardTimer.GetTimerCompletionPersentage();
        var close = IsWithin(animationActivationDistance);
        // Only on her arrival, because each ShowHint starts the tap animation over.
        if (close && !onCloseDistance) TryShowSkipTimeHint();
        onCloseDistance = close;
        if (!rewardTimer.timer.IsTimerComplete()) return;
        EnterRewardReady();
        animator.SetFlag(Fusing, false);
        animator.SetTrigger("fusionFinished");
    }

    void TryShowSkipTimeHint()
    {
        // With ads on but the onboarding unfinished, the hint is left as it was.
        if (!AdServices.RewardedAdsEnabled()) clickHint.DisableHint();
        else if (isOnboardingComplete) clickHint.ShowHint();
    }

    void RestartHungryTimer()
    {
        hungryAnimationLoopingTimer.ResetTimer();
        hungryAnimationLoopingTimer.time = timeBetweenHungryAnimation;
        hungryAnimationLoopingTimer.StartTimer();
    }

    /// <summary>
    /// Only X counts, and a distance equal to the limit is outside.
    /// </summary>
    bool IsWithin(float distance) => MathF.Abs(playerPosition.Position.X - shellObj.Position.X) < distance;

    /// <summary>
    /// The currency and level taps go on and off together. Once off for the first showing, the
    /// onboarding throw or the opening, they come back in ResetShellAfterEnd.
    /// </summary>
    void SetHudTaps(bool on)
    {
        if (on)
        {
            currencyUI.ActivateInputs();
            LevelUI.instance.ActivateLevelButton();
        }
        else
        {
            currencyUI.DeactivateInputs();
            LevelUI.instance.DeactivateLevelButton();
        }
    }

    /// <summary>
    /// This ends an Override too, which is why OnInputReceived and ShowSkipTimerPopUp check
    /// IsHeldElsewhere first.
    /// </summary>
    static void FreeHeroine()
    {
        Heroine.isAutoWalkLocked = false;
        Heroine.SetCharacterState(CharacterState.CanWalk);
    }
}
