/*
 * Takes the shell through one fusion, from a tap to the collected gift. OnInputReceived collects,
 * runs PendingAction when she is near, or sends her over, in which case DoOnWalkingFinishedAction
 * acts later. Paying leads to Throw, and OnStep calls CloseForFusion when the diamond is done.
 * EventHideDiamond starts the wait, after which OpenShell, EventShowReward and Collect follow one
 * another. FinishCollecting and ResetShellAfterEnd then record the gift and rebuild the shell.
 * shellState links these steps, so each must leave the state that the next one looks for.
 */
namespace Zarelle.Game;

public sealed partial class RewardGenerator
{
    /// <summary>What she would do at the shell as things stand, if anything.</summary>
    Action? PendingAction => shellState switch
    {
        ShellStates.Idle => TryToPayCurrency,
        ShellStates.Fusing when rewardTimer is { isTimeSkippingAllowed: true, timer.state: TimerState.InProgress } => ShowSkipTimerPopUp,
        ShellStates.RewardReady => OpenShell,
        _ => null,
    };

    /// <summary>Something else has the stage, as a new level's picture may straight after a gift. Freeing her would strand it.</summary>
    static bool IsHeldElsewhere => Heroine.characterState == CharacterState.Override;

    public void OnInputReceived()
    {
        AnalyticsWrapper.TrackEventOnce("Usability", "Navigation", "Clicked_World_FusionShell");
        // Collecting comes first, so it works from any distance and even while she is held. Within
        // the default distance of 2 the pending action runs at once; at 2 or more she walks over,
        // whatever else the shell is doing. A null action ends the tap without a sound.
        var action = shellState == ShellStates.WaitingPlayerToCollectReward ? Collect
            : IsHeldElsewhere ? null
            : IsWithin(actionActivationDistance) ? PendingAction
            : WalkOver;
        if (action is null) return;
        SFXController.instance.PlayOneShot(SFXTitle.UI_ButtonClick);
        action();
    }

    public IEnumerator<Wait> DoOnWalkingFinishedAction()
    {
        // PendingAction is read only after this pause, so a fusion that ends meanwhile opens the
        // shell instead of offering to skip the time.
        yield return Wait.Seconds(timeToWaitBeforeDoingInputActions);

        // The player may have sent her elsewhere, or tapped the shell, while she stood there.
        if (Heroine.characterState != CharacterState.Neutral || shellState == ShellStates.PayingDiamond) yield break;
        (PendingAction ?? FreeHeroine)();
    }

    public void ShowSkipTimerPopUp()
    {
        if (IsHeldElsewhere) return;
        FreeHeroine();
        AnalyticsWrapper.TrackEventOnce("Usability", "Fusion", "SeenPopUp");
        PopUpBase.TrackOpening(PopUpType.PopUpSkipTime, "FusionShell");
        PopUpManager.instance.ShowPopUpByType(PopUpType.PopUpSkipTime, AdLocation.KEYWORD_PURCHASE_TIME_LIMIT);
        PopUpManager.instance.TryGetActivePopUpObject()
            .Get<ReferenceToDummyTimer>()?.dummyTimer.InitializeDummyTimerScript(rewardTimer.timer);
    }

    public void StartDiamondFly()
    {
        ThoughtHintManager.instance.SetActivityComplete(ActivityType.FusionShell);
        fusionObj.StartFly(rewardItem.Object);
    }

    /// <summary>The shell has swallowed the diamond, and the wait begins.</summary>
    public void EventHideDiamond()
    {
        rewardItem.diamondObject.Active = false;
        ActivityMenu.instance.homeButton.Interactable = true;
        // By default the wait is 5 seconds in the onboarding, 30 without rewarded ads and 300 with
        // them. Only the last case opens the collider here; in the others it stays closed from
        // Throw until EnterRewardReady.
        if (!isOnboardingComplete) rewardTimer.StartTimerInSeconds(onboardingTimerDurationInSeconds, false);
        else if (!AdServices.RewardedAdsEnabled())
            rewardTimer.StartTimerInSeconds(adsOffTimerDurationInSeconds, timerSkipAmountInSeconds, false);
        else
        {
            rewardTimer.StartTimerInSeconds(timerDurationInSeconds, timerSkipAmountInSeconds, true);
            TryShowSkipTimeHint();
            clickCollider.Enabled = true;
        }
    }

    public void EventShowReward()
    {
        rewardItem.ShowRewardItem(rewardItemData!);
        SetState(ShellStates.WaitingPlayerToCollectReward);
        clickCollider.Enabled = true;
    }

    /// <summary>A gift that is already on its way was paid for before the game was last closed.</summary>
    bool CanFuse() => Store.GetCurrentRewardItemId() != "" || currencyUI.IsEnoughDiamonds(Price);

    void WalkOver()
    {
        // A lock on a walk that was refused would never be lifted.
        if (!Heroine.CanInitWalkingVariablesBeActivated()) return;
        Heroine.StartWalkingToFusionShell();
        Heroine.isAutoWalkLocked = true;
    }

    void TryToPayCurrency()
    {
        if (!CanFuse())
        {
            currencyUI.DiamondFeedbackNotEnough();
            PopUpBase.TrackOpening(PopUpType.PopUpGetDiamonds, "FusionAddDiamond");
            FreeHeroine();
            PopUpManager.instance.ShowPopUpByType(PopUpType.PopUpGetDiamonds, AdLocation.KEYWORD_MOVIE_THEATER);
            return;
        }
        // A gift already under way skips the charge: with 0 diamonds and a saved gift, CanFuse is
        // true and the throw starts without payment.
        var id = Store.GetCurrentRewardItemId();
        if (id == "")
        {
            // The next gift is chosen and saved before the diamond is taken, so that an empty
            // answer costs nothing.
            if ((id = Store.GetNextRewardItemId()) == "")
            {
                FreeHeroine();
                return;
            }
            currencyUI.RemoveDiamonds(Price, playSound: false);
        }
        rewardItemData = GameData.instance.GetFusionShellRewardItemData(id);
        Throw();
    }

    void Throw()
    {
        SetState(ShellStates.PayingDiamond);
        clickCollider.Enabled = false;

        // She stands still for the throw: walking off would cut it short, and the diamond would never leave her hand.
        Heroine.SetCharacterState(CharacterState.Neutral);
        Heroine.StopCharacterMovement();
        Heroine.isAutoWalkLocked = true;
        // Nothing saved says yet that the shell is busy, so Play would rebuild it as idle around a diamond in the air.
        ActivityMenu.instance.homeButton.Interactable = false;
        Heroine.animation.PlaySingleAnimation(AnimationTrigger.DiamondThrow);
        fusionObj.Reset();
        // Has to follow Reset, which hides the diamond. It also clears the Completed state of the
        // last throw, with which the next OnStep would close the shell at once.
        fusionObj.Begin();

        AnalyticsWrapper.TrackEventOnce("Usability", "Fusion", isOnboardingComplete ? "Started" : "OnboardingStarted");
        if (isOnboardingComplete) return;
        ActivityMenu.instance.HideAllActivityMenuItems();
        ActivityMenu.instance.SetHomeActivityVisibility(false);
        SetHudTaps(false);
    }

    void CloseForFusion()
    {
        rewardItem.SetDiamondFilled();
        animator.SetTrigger("startFusion");
        SetState(ShellStates.Fusing);
        EnableActivityButtonTimeIndication();
        fusionObj.Reset();
        // In the onboarding she is not freed here but in ResetShellAfterEnd, which also turns the
        // HUD taps back on.
        if (isOnboardingComplete) FreeHeroine();
    }

    void OpenShell()
    {
        // The state stays RewardReady until EventShowReward, so the closed collider is what keeps
        // a second tap from opening the shell again.
        clickCollider.Enabled = false;
        SetHudTaps(false);
        ActivityMenu.instance.SelectActivity(ActivityType.FusionShell);
        shellButtonTimeIndicator.FillAmount = 0;
        DisableActivityButtonTimeIndication();
        animator.SetFlag(Ready, false);
        animator.SetTrigger("openShell");
        SFXController.instance.StopSFX();
    }

    void Collect()
    {
        SetState(ShellStates.WaitingToFinishRewardCollecting);
        rewardItem.StartMovingRewardItem();
    }

    void FinishCollecting()
    {
        AnalyticsWrapper.TrackEventOnce("Usability", "Fusion", isOnboardingComplete ? "Complete" : "OnboardingComplete");
        var count = MathUtils.AddSaturating(SavedData.GetInt(UNLOCKED_REWARD_COUNT, 0), 1);
        AnalyticsWrapper.TrackEventOnce("Usability", "FusionRewards", "UnlockedReward_" + count);
        SavedData.SetInt(UNLOCKED_REWARD_COUNT, count);
        // Cleared at once, because OnStep would otherwise finish the same gift again while the
        // routine still waits.
        rewardItem.rewardItemMovingComplete = false;
        rewardTimer.ClearSavedTimerValues();
        // Only the saved key goes. The entry in memory stays BeingUsed, and ResetShellAfterEnd
        // still needs it to find the gift.
        Store.ClearSaveDataForNextReward();
        StartRoutine(ResetShellAfterEnd());
    }

    IEnumerator<Wait> ResetShellAfterEnd()
    {
        if (!isOnboardingComplete)
        {
            isOnboardingComplete = true;
            // Initialize reads this flag back from the save, so setting the field alone would
            // bring the onboarding back.
            SavedData.SetInt(IS_ONBOARDING_COMPLETE, 1);
        }
        NotificationManager.instance.HideFusionShellNotification();
        // Read before SetCurrentRewardItemToUnlocked, after which this gift is no longer the
        // current one.
        var gift = GameData.instance.GetFusionShellRewardItemData(Store.GetCurrentRewardItemId());
        gift.lockData.SetNotificationShow();
        NotificationManager.instance.SetNotificationToBeShown(gift.activityType);
        Store.SetCurrentRewardItemToUnlocked();

        yield return Wait.Seconds(timeToWaitBeforeResetingTheShell);
        SetHudTaps(true);
        FreeHeroine();
        ActivityMenu.instance.SelectFreePlay();
        Initialize();
    }
}
