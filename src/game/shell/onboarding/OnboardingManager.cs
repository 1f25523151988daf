/*
 * Saves each first-time step as 0 or 1 and works out from these whether the onboarding is still
 * going on. SetStateCompleted writes the flag, after which LoadOnboardingData rebuilds loadedData
 * and the status. IsStateCompleted reads the save itself, not loadedData.
 */
namespace Zarelle.Game;

/// <summary>Each name is the saved key of its step.</summary>
public enum OnboardingState
{
    /// <summary>
    /// Renaming a step makes it read as not done in existing saves.
    /// </summary>
    Feed, Cleanup, Style, DressUp, FusionPlayed, Race, Upgrade, SkateRamp, SkateDance, RaceAgain, SkatePark, FusionShowed,
}

public enum OnboardingStatus { Neutral, InProgress }

/// <summary>Which first-time steps the player has done.</summary>
public sealed class OnboardingManager : Component
{
    public static OnboardingManager instance = null!;

    public OnboardingState onboardingState;
    public OnboardingStatus onboardingStatus;

    /// <summary>The steps that make up the onboarding.</summary>
    public List<OnboardingState> states = [];

    public List<string> loadedData = [];

    /// <summary>The title shows until play first begins in this run.</summary>
    public bool displayIntro;

    protected override void OnLoad()
    {
        if (!this.BecomeLasting(ref instance)) return;
        displayIntro = true;
        // Puts the saved Reward value back to 0 at the start, whatever an earlier run left there.
        SavedData.SetInt(nameof(LocationControllerState.Reward), 0);
        LoadOnboardingData();
    }

    public void Init() => LoadOnboardingData();

    public bool IsStateCompleted(OnboardingState state) => SavedData.GetInt(state.ToString(), 0) == 1;

    public void SetStateCompleted(OnboardingState state)
    {
        SavedData.SetInt(state.ToString(), 1);
        LoadOnboardingData();
    }

    /// <summary>
    /// Only the steps in states count, and an empty list counts as completed, since TrueForAll is
    /// then true.
    /// </summary>
    public void TryCompleteOnboarding() =>
        SetStatus(states.TrueForAll(IsStateCompleted) ? OnboardingStatus.Neutral : OnboardingStatus.InProgress);
    public void SetStatus(OnboardingStatus status) => onboardingStatus = status;
    public void DisableNextIntro() => displayIntro = false;

    void LoadOnboardingData()
    {
        // Gives entries such as "Feed1" for a step that is done and "Cleanup0" for one that is
        // not.
        loadedData = [.. states.Select(state => $"{state}{SavedData.GetInt(state.ToString(), 0)}")];
        TryCompleteOnboarding();
    }
}
