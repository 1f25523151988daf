/*
 * Replays the steering hint at an interval and saves that the tutorial is complete. ShowHint turns
 * it on, OnStep counts down and triggers it again, and PlayerTakeOverControll hides the hand and
 * frees the racer. Once completion is saved, ShowHint no longer brings the hand up and
 * EnableHintObjFollow no longer attaches the racer.
 */
namespace Zarelle.Game;

/// <summary>The hand that shows how to steer, until the player has done so for a while without letting go.</summary>
public sealed class HintController : Component
{
    const string CompleteKey = "TutorialComplete";

    public static HintController instance = null!;

    public Animator hintAnimator = null!;
    public bool canShow = true, doAwake = true;
    public float repeatInterval = 2.5f, initialTimer;
    public SceneObject tutorialArea = null!;

    /// <summary>Makes the racer follow the hand.</summary>
    public FollowObject playerFollowObj = null!;

    float timer;
    bool tutorialIsComplete;

    public bool showHint { get; set; }

    static bool IsSavedAsComplete => SavedData.GetInt(CompleteKey, 0) == 1;

    protected override void OnLoad()
    {
        instance = this;
        // With doAwake off, the hand and the following stay as the scene has them.
        if (doAwake)
        {
            DisableHint();
            DisableHintObjFollow();
        }
        (tutorialIsComplete, timer) = (IsSavedAsComplete, initialTimer);
    }

    protected override void OnStep()
    {
        if (!canShow || !showHint) return;
        DecreaseTimer();
        if (timer > 0) return;
        hintAnimator.SetTrigger("StartHint");
        // Time below zero is not carried over, so with 2.5 the gap is 2.5 seconds or up to one
        // step longer.
        timer = repeatInterval;
    }

    void DecreaseTimer()
    {
        timer -= Time.Delta;
        hintAnimator.SetFlag("ShowHint", false);
    }

    public void ShowHint(bool status)
    {
        if (IsSavedAsComplete)
        {
            tutorialIsComplete = true;
            return;
        }
        (showHint, timer, Object.Active) = (status, status ? 0 : repeatInterval, true);
        if (!status) return;
        tutorialArea.Active = true;
        hintAnimator.SetTrigger("StartHint");
    }

    public void ShowHintAgain()
    {
        if (IsSavedAsComplete) return;
        ShowHint(true);
        // Clears a HideHint left pending by PlayerTakeOverControll, which could hide the hand just
        // shown.
        hintAnimator.ResetTrigger("HideHint");
    }

    public void PlayerTakeOverControll()
    {
        DisableHintObjFollow();
        hintAnimator.SetTrigger("HideHint");
    }

    public void TutorialComplete()
    {
        // The field keeps the save and the report from being repeated.
        if (tutorialIsComplete) return;
        SavedData.SetInt(CompleteKey, 1);
        tutorialIsComplete = true;
        AnalyticsWrapper.TrackEventOnce("Tutorial", "Completed");
    }

    public void DisableHint() => tutorialArea.Active = Object.Active = false;
    public void DisableHintObjFollow() => playerFollowObj.Enabled = false;

    public void EnableHintObjFollow()
    {
        if (!tutorialIsComplete) playerFollowObj.Enabled = true;
    }
}
