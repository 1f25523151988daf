/*
 * Runs the shell's countdown and keeps its length and end date in saved data. A new start sets the
 * length, saves it and ends in RunTimer. After a restart, InitializeFunctionalTimerScript reads
 * the end date back and leaves the timer neutral, marks it completed or hands the date to Resume.
 * From then on OnStep redraws the digits while the timer is in progress and calls FinishTimer once
 * a functional timer is complete.
 */
namespace Zarelle.Game;

/// <summary>The fusion shell's wait. Its end is saved as a date, so that it runs on while the game is closed.</summary>
public sealed class TimerUIController : TimerDisplay
{
    public static TimerUIController instance = null!;

    public Button skipTimerPopUpButton = null!;
    public Collider clickCollider = null!;

    /// <summary>Where the digits move to make room for the skip button.</summary>
    public float textXPosition;

    public float skipTimeAmount, timerDurationInSeconds;
    public string timerDurationStringKey = "timerDuration", timerEndDateStringKey = "timerEndDate";
    public string timerAllowSkipStringKey = "canTimerBeSkipped";
    public bool isTimeSkippingAllowed;

    protected override void OnLoad() => this.BecomeOnly(ref instance);

    protected override void OnStep()
    {
        if (timerType == TimerType.DummyStatic) return;
        // FinishTimer is called again on each step for as long as the timer reports itself
        // complete, so whatever is added there has to bear repeating.
        if (timer.state == TimerState.InProgress) Refresh(timerDurationInSeconds);
        else if (timer.IsTimerComplete() && timerType == TimerType.Functional) FinishTimer();
    }

    public void InitializeFunctionalTimerScript()
    {
        timerType = TimerType.Functional;
        CheckIfTimerShouldBeContinued();
    }

    public void StartTimerInSeconds(int seconds, int skipSecondAmount, bool allowTimeSkipping)
    {
        skipTimeAmount = skipSecondAmount;
        StartTimerInSeconds(seconds, allowTimeSkipping);
    }

    public void StartTimerInSeconds(int seconds, bool allowTimeSkipping)
    {
        isTimeSkippingAllowed = allowTimeSkipping;
        ShowSkipButton(allowTimeSkipping);
        timer.ResetTimer();
        timer.time = timerDurationInSeconds = seconds;
        // Comes after the duration is set, because both the saved length and the end date are
        // worked out from that field.
        SaveTimerValuesToSavedData();
        RunTimer();
    }

    public void SaveTimerValuesToSavedData()
    {
        SavedData.SetString(timerAllowSkipStringKey, bool.TrueString);
        SavedData.SetInt(timerDurationStringKey, (int)timerDurationInSeconds);
        SaveEndDate(timerDurationInSeconds);
    }

    public void ClearSavedTimerValues() => SavedData.SetString(timerEndDateStringKey, "");

    public void CheckIfTimerShouldBeContinued()
    {
        var saved = SavedData.GetString(timerEndDateStringKey, "");
        if (string.IsNullOrEmpty(saved))
        {
            (timer.state, timerObject.Active) = (TimerState.Neutral, false);
            return;
        }
        var end = SystemUtils.DateTimeParse(saved, DateTime.MinValue);
        // MinValue is the fallback for a date that can't be parsed. The bad entry is cleared, and
        // as MinValue lies before now, the next check then marks the timer completed.
        if (end == DateTime.MinValue) ClearSavedTimerValues();
        if (end < Clock.Now)
        {
            (timer.state, timerObject.Active) = (TimerState.Completed, false);
            return;
        }
        Resume(end);
    }

    public float GetTimerCompletionPersentage() =>
        timer.state == TimerState.InProgress ? timer.GetTimerValue() / timerDurationInSeconds : 0;

    public void FinishTimer()
    {
        clickCollider.Enabled = timerObject.Active = false;
        // A skip offer still on screen would outlast the wait it belongs to.
        PopUpManager.instance.TryForceClosePopUpByType(PopUpType.PopUpSkipTime);
    }

    public void TurnOffTimer()
    {
        timer.ResetTimer();
        FinishTimer();
    }

    public void SkipTimer()
    {
        timer.SkipTimer();
        // Puts the saved end five seconds into the past, so that a later
        // CheckIfTimerShouldBeContinued finds the wait completed and doesn't resume it.
        SaveEndDate(-5);
    }

    public void OpenPopUp()
    {
        if (!isTimeSkippingAllowed) return;
        SFXController.instance.PlayOneShot(SFXTitle.UI_ButtonClick);
        RewardGenerator.instance.ShowSkipTimerPopUp();
    }

    void Resume(DateTime end)
    {
        var adsOn = AdServices.RewardedAdsEnabled();
        if (!adsOn)
        {
            // With no ad to skip it, the wait is a short one, counted from now.
            SavedData.SetString(timerAllowSkipStringKey, bool.FalseString);
            SavedData.SetInt(timerDurationStringKey, RewardGenerator.instance.adsOffTimerDurationInSeconds);
        }
        isTimeSkippingAllowed = bool.TryParse(SavedData.GetString(timerAllowSkipStringKey, ""), out var allowed) && allowed;
        // Read only after the block above, which may just have replaced the saved length.
        var duration = SavedData.GetInt(timerDurationStringKey, 0);
        timer.time = timerDurationInSeconds = duration;
        if (adsOn)
        {
            timer.ResetTimer();
            // Adds the part of the wait that has already passed. With a duration of 600 and an end
            // 150 seconds away, that is 450.
            timer.AddTimeToTimer(duration - (long)(end - Clock.Now).TotalSeconds);
        }
        ShowSkipButton(adsOn);
        RunTimer();
    }

    void RunTimer()
    {
        timer.StartTimer();
        // Draws the digits before the object is shown, so that they don't wait for the next
        // OnStep.
        Refresh(timerDurationInSeconds);
        clickCollider.Enabled = timerObject.Active = true;
    }

    void SaveEndDate(float secondsFromNow) =>
        SavedData.SetString(timerEndDateStringKey, SystemUtils.DateTimeToString(Clock.Now.AddSeconds(secondsFromNow)));

    void ShowSkipButton(bool shown)
    {
        skipTimerPopUpButton.Object.Active = shown;
        timeTMP.Object.LocalPosition = timeTMP.Object.LocalPosition with { X = shown ? textXPosition : 0 };
    }
}
