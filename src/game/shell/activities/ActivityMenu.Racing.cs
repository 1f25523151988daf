using static Zarelle.Game.ActivityType;

namespace Zarelle.Game;

public sealed partial class ActivityMenu
{
    public void LoadRacing() => SceneTransition.instance.LoadRacing();
    public bool IsRunnerRewardActive() => RunnerGameEndController.instance != null;

    /// <summary>Sends the race results away, if they are up, and brings back what they hid.</summary>
    public bool TryHideRunnerRewardObject(bool tryShowAd)
    {
        if (!IsRunnerRewardActive()) return false;
        RunnerGameEndController.instance.Hide(tryShowAd);
        SetHomeActivityVisibility(true);
        SetActivityVisible(FusionShell, OnboardingManager.instance.IsStateCompleted(OnboardingState.FusionShowed));
        LevelUI.instance.SetUIVisible(true);
        CurrencyUI.instance.Show();
        CurrencyUI.instance.SetAddCurrencyActive(true);
        return true;
    }

    /// <summary>True when the activity has begun at once, with no walk to it.</summary>
    bool LeaveResultsFor(ActivityType type)
    {
        if (!TryHideRunnerRewardObject(tryShowAd: type != Race)) return false;
        if (type is Dressup or SkateRamp or DanceStage) Heroine.SetInstantPosition(type);
        if (type is not (SkateRamp or DanceStage or Race)) return false;
        SelectActivity(type);
        return true;
    }
}
