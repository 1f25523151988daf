/*
 * Runs the bubble over her head and two small ones, at the dresser and at the styling place.
 * TryShowThoughtHint waits a moment, asks PickWish for a wish and passes it to ShowThoughtHint,
 * which sets the picture and starts showScaler and displayTimer. OnStep hides the bubble when that
 * timer is complete, and TurnOffHint ends the hiding by switching the object off. The small
 * bubbles share activityHintTimer, and a cool down after a fusion holds back new wishes.
 */
namespace Zarelle.Game;

public enum ThoughtBubbleStates { None, Appearing, Showing, Hiding }

/// <summary>The bubble over her head with what she would like to do next, and two small ones that say where a prize is won.</summary>
public sealed partial class ThoughtHintManager : Component
{
    public static ThoughtHintManager instance = null!;

    public SceneObject thoughtBubble = null!;
    public UiImage thoughtTypeSpriteRenderer = null!, thoughtInDresserSpriteRenderer = null!;
    public Sprite bathingSprite = null!, feedingSprite = null!, racingSprite = null!, skateRampSprite = null!;
    public Sprite danceStageSprite = null!, stylingSprite = null!, dressUpSprite = null!, fusionSprite = null!;
    public LerpScale showScaler = null!, hideScaler = null!;
    public LerpScale showScalerInDresser = null!, hideScalerInDresser = null!, showScalerInStyling = null!, hideScalerInStyling = null!;
    public Timer displayTimer = null!, activityHintTimer = null!;
    public float timeToWaitBeforeShowingBubble = 1, coolDownTime = 10;

    /// <summary>The wish on show, or FreePlay.</summary>
    public ActivityType activityType = ActivityType.FreePlay;

    public ThoughtBubbleStates bubbleState;

    /// <summary>
    /// Tells which small bubble activityHintTimer is running for; Neutral means neither.
    /// </summary>
    ActivityType lastActivityHint = ActivityType.Neutral;
    bool coolDown;
    float coolDownTimer;
    Routine? pendingHint;

    protected override void OnLoad() => instance = this;

    protected override void OnFirstEnabled()
    {
        HideThoughtHint();
        Init();
    }

    protected override void OnStep()
    {
        if (displayTimer.IsTimerComplete()) HideThoughtHint();
        // The addition sits behind the &&, so time is counted only while a cool down runs. At the
        // default of 10 it ends in the first step that brings the sum to 10 or more.
        if (coolDown && (coolDownTimer += Time.Delta) >= coolDownTime) EndCoolDown();
        // Hiding sets lastActivityHint to Neutral, so a timer that still reads complete does not
        // hide the same bubble again in later steps.
        if (!activityHintTimer.IsTimerComplete()) return;
        if (lastActivityHint == ActivityType.Styling) TryHideStylingActivityHint();
        else if (lastActivityHint == ActivityType.Dressup) TryHideDressUpActivityHint();
    }

    public void TryShowThoughtHint()
    {
        // A request during the cool down is dropped, not kept for later; the caller has to ask
        // again.
        if (coolDown) return;
        // A finished round is reopened before the pick, or PickWish could find no open step to
        // fall back on.
        TryResetFlow();

        // Only one may wait, or one that a walk could no longer cancel would pop up in the middle of an activity.
        pendingHint?.Stop();
        pendingHint = StartRoutine(TryShowThoughtHintWithDelay());
    }

    /// <summary>
    /// Also cancels a hint that is still waiting, so nothing pops up after the call. The object
    /// stays active for hideScaler to play on, until TurnOffHint.
    /// </summary>
    public void HideThoughtHint()
    {
        displayTimer.ResetTimer();
        bubbleState = ThoughtBubbleStates.Hiding;
        pendingHint?.Stop();
        Pulse(off: showScaler, on: hideScaler);
        activityType = ActivityType.FreePlay;
    }

    public void ForceShowFussionHint()
    {
        // Hiding first stops a waiting hint that could replace this one. The bubble then comes at
        // once, past the cool down, the pop-up check and PickWish. The flag stays set until
        // StopForceFussionHint and goes on steering later picks.
        HideThoughtHint();
        forceShowFussionHint = true;
        ShowThoughtHint(ActivityType.FusionShell);
    }

    public void StopForceFussionHint() => forceShowFussionHint = false;

    public void AfterShowingLerpDo()
    {
        displayTimer.StartTimer();
        bubbleState = ThoughtBubbleStates.Showing;
    }

    public void TurnOffHint()
    {
        bubbleState = ThoughtBubbleStates.None;
        thoughtBubble.Active = false;
    }

    public void TryShowDressUpActivityHint(RewardType source)
    {
        // Prizes from other sources bring up no bubble and leave the last picture and timer as
        // they are.
        if (source is not (RewardType.DancingStage or RewardType.SkateRamp)) return;
        thoughtInDresserSpriteRenderer.Sprite = source == RewardType.DancingStage ? danceStageSprite : skateRampSprite;
        ShowActivityHint(ActivityType.Dressup, showScalerInDresser, hideScalerInDresser);
    }

    public void TryShowStylingActivityHint() => ShowActivityHint(ActivityType.Styling, showScalerInStyling, hideScalerInStyling);
    public void TryHideDressUpActivityHint() => HideActivityHint(showScalerInDresser, hideScalerInDresser);
    public void TryHideStylingActivityHint() => HideActivityHint(showScalerInStyling, hideScalerInStyling);

    public void StartCoolDown() => (coolDown, coolDownTimer) = (true, 0);
    public void EndCoolDown() => (coolDown, coolDownTimer) = (false, 0);

    public void TryStartCoolDown(ActivityType type)
    {
        // Other activities may be followed by a new wish without a pause.
        if (type != ActivityType.FusionShell) return;
        StartCoolDown();
        canShowExtraFusionRequest = false;
    }

    /// <summary>
    /// The opposite scaler goes off before the wanted one comes on, so that the two do not run
    /// together.
    /// </summary>
    static void Pulse(LerpScale off, LerpScale on) => (off.Enabled, on.Enabled) = (false, true);

    IEnumerator<Wait> TryShowThoughtHintWithDelay()
    {
        yield return Wait.Seconds(timeToWaitBeforeShowingBubble);
        // Pop-ups and needs are checked after the wait, so the wish fits her state now: if she has
        // become hungry meanwhile, Kitchen is shown. An open pop-up drops the hint.
        if (PopUpManager.instance.state != PopUpManagerState.Active && PickWish() is { } wish) ShowThoughtHint(wish);
    }

    void ShowThoughtHint(ActivityType type)
    {
        // The wait is over, so a later hide has no routine left to stop.
        pendingHint = null;
        activityType = type;
        // A type without a picture of its own keeps the one shown before.
        thoughtTypeSpriteRenderer.Sprite = type switch
        {
            ActivityType.Cleanup => bathingSprite,
            ActivityType.Kitchen => feedingSprite,
            ActivityType.Dressup => dressUpSprite,
            ActivityType.Styling => stylingSprite,
            ActivityType.SkateRamp => skateRampSprite,
            ActivityType.Race => racingSprite,
            ActivityType.FusionShell => fusionSprite,
            ActivityType.DanceStage => danceStageSprite,
            _ => thoughtTypeSpriteRenderer.Sprite,
        };
        bubbleState = ThoughtBubbleStates.Appearing;
        Pulse(off: hideScaler, on: showScaler);
        thoughtBubble.Active = true;
        // The display time starts here already, so hiding does not hang on AfterShowingLerpDo
        // being called.
        Restart(displayTimer);
    }

    void ShowActivityHint(ActivityType place, LerpScale show, LerpScale hide)
    {
        lastActivityHint = place;
        Pulse(off: hide, on: show);
        Restart(activityHintTimer);
    }

    void HideActivityHint(LerpScale show, LerpScale hide)
    {
        lastActivityHint = ActivityType.Neutral;
        // A bubble can be hidden before its time is up; the timer is then cut short, so it does
        // not run on for a bubble that is gone.
        if (activityHintTimer.state == TimerState.InProgress) activityHintTimer.SkipTimer();
        Pulse(off: show, on: hide);
    }

    static void Restart(Timer timer)
    {
        timer.ResetTimer();
        timer.StartTimer();
    }
}
