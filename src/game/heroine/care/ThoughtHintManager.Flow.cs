/*
 * Chooses what the bubble suggests and remembers how far the onboarding steps have come. PickWish
 * goes by rank: a forced fusion hint during onboarding, hunger, dirt, a treat once onboarding is
 * not in progress, and last the first open step. SetActivityComplete saves only the step just
 * done, and Init works out the earlier ones from the order of the list.
 */
namespace Zarelle.Game;

public sealed partial class ThoughtHintManager
{
    public const int MIN_DIAMOND_GIFT_THRESHHOLD_REPEAT = 5;

    const string FlowKey = "ActiveFlowState";

    /// <summary>What she suggests, in order, when she needs nothing.</summary>
    public List<ActivityHintData> onboardingFlowHintData = [];

    public bool canShowExtraFusionRequest = true, forceShowFussionHint;

    /// <summary>Takes up the flow after the step that was last completed.</summary>
    public void Init()
    {
        canShowExtraFusionRequest = true;
        if (!RecordJson.TryParse(SavedData.GetJSON(FlowKey, ""), out ActivityHintData? saved)) return;
        foreach (var step in onboardingFlowHintData)
        {
            step.StartShow();
            var isSavedStep = step.activityType == saved.activityType;
            // With steps A, B, C and B saved as completed, A and B end up completed and C is left
            // alone. If the saved type is not in the list, each step is marked completed, and the
            // next TryResetFlow starts a new round.
            step.activityCompleted = !isSavedStep || saved.activityCompleted;
            if (isSavedStep) break;
        }
    }

    public void SetActivityComplete(ActivityType type)
    {
        if (StepOf(type) is { } step)
        {
            step.StartShow();
            step.SetActivityComplete();
            SavedData.SetJSON(FlowKey, RecordJson.Write(step));
        }
        TryStartCoolDown(type);
    }

    public void TrySetRaceActivityComplete()
    {
        // The race step stays open, and can be suggested again, unless she is dirty or hungry at
        // this moment.
        if (CharacterModuleCleanUp.instance.IsDirty() || CharacterModuleFeeding.instance.IsHungry()) SetActivityComplete(ActivityType.Race);
    }

    ActivityHintData? StepOf(ActivityType type) => onboardingFlowHintData.Find(step => step.activityType == type);

    void TryResetFlow()
    {
        if (!onboardingFlowHintData.TrueForAll(step => step.activityCompleted)) return;
        onboardingFlowHintData.ForEach(step => step.Reset());
        canShowExtraFusionRequest = true;
    }

    ActivityType? PickWish()
    {
        var onboarding = OnboardingManager.instance.onboardingStatus == OnboardingStatus.InProgress;
        // Without a FusionShell step in the list this gives null, and no bubble comes up; the
        // needs below are not tried.
        if (onboarding && forceShowFussionHint) return Suggest(StepOf(ActivityType.FusionShell));
        if (CharacterModuleFeeding.instance.IsHungry()) return ActivityType.Kitchen;
        if (CharacterModuleCleanUp.instance.IsDirty()) return ActivityType.Cleanup;
        var treat = onboarding ? null : TryShowEarnReward() ?? TryShowCanTryNewItems() ?? TryShowCanBuyNewItems();
        return Suggest(treat ?? onboardingFlowHintData.Find(step => !step.activityCompleted));
    }

    static ActivityType? Suggest(ActivityHintData? step)
    {
        step?.StartShow();
        return step?.activityType;
    }

    /// <summary>
    /// Five diamonds are enough, but after a completed fusion the flag holds this back until the
    /// flow is reset or loaded anew, unless the hint is forced.
    /// </summary>
    ActivityHintData? TryShowEarnReward() =>
        CurrencyUI.instance.IsEnoughDiamonds(MIN_DIAMOND_GIFT_THRESHHOLD_REPEAT) && (canShowExtraFusionRequest || forceShowFussionHint)
            ? StepOf(ActivityType.FusionShell) : null;

    ActivityHintData? TryShowCanTryNewItems() => StepOf(NotificationManager.instance.GetNewItemNotificationActivity());

    /// <summary>
    /// Unlike the two treats above, this one is dropped once its step is completed.
    /// </summary>
    ActivityHintData? TryShowCanBuyNewItems() =>
        GameData.instance.CanPurchaseDressUpItems() && StepOf(ActivityType.Dressup) is { activityCompleted: false } step ? step : null;
}
