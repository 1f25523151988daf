/*
 * Swaps a location's panels by hiding them all and then turning on the wanted one, so each change
 * starts from the same state. The gifts are not one of these panels and are shown or hidden
 * through miniGameGiftManager. The onboarding methods only change the navigation buttons, so the
 * navigation panel must already be up for them to be seen.
 */
namespace Zarelle.Game;

/// <summary>A location's panels, of which one is up at a time.</summary>
public sealed class LocationUI : Component
{
    public LocationUpgradesUI uiLocationUpgrades = null!;
    public LocationNavigationUI uiNavigation = null!;
    public NavigationButton uiExit = null!;
    public MiniGameGiftManager miniGameGiftManager = null!;

    public void HideAll()
    {
        HidePanels();
        miniGameGiftManager.HideUI(centerPointIgnored: false);
    }

    public void HideAllExceptGifts()
    {
        HidePanels();
        miniGameGiftManager.ShowUI(shadowOn: false);
    }

    public void ShowNavigationOnly()
    {
        HideAll();
        uiNavigation.Object.Active = true;
        uiNavigation.EnableAll();
        miniGameGiftManager.Init();
        miniGameGiftManager.ShowUI(shadowOn: true);
    }

    public void ActivateUpgradesUI()
    {
        HideAll();
        uiLocationUpgrades.Object.Active = true;
        ShowExitUI();
        // Run at each opening, so the lists show the levels reached since the last one.
        uiLocationUpgrades.Init();
    }

    public void ActivateUpgradesOnboarding() => uiNavigation.ActivateUpgradesOnboarding();
    public void ActivateSkatingOnboarding() => uiNavigation.ActivateSkatingOnboarding();
    public void ActivateRacingOnboarding() => uiNavigation.ActivateRacingOnboarding();
    public void ActivateDressupOnboarding() => uiNavigation.DisableAll();
    public void ShowExitUI() => uiExit.Show();
    public void HideExitUI() => uiExit.Hide();
    public bool IsExitButtonActive() => uiExit.Object.Active;

    public void TryShowExitUI()
    {
        var onboarding = OnboardingManager.instance;
        // Until both steps are done the exit button is left as it is, not hidden.
        if (onboarding.IsStateCompleted(OnboardingState.Upgrade) && onboarding.IsStateCompleted(OnboardingState.SkateRamp)) ShowExitUI();
    }

    public void ActivateExitButtonHint()
    {
        ShowExitUI();
        // Comes after ShowExitUI, because showing the button ends its lerp.
        uiExit.BeginLerpScale();
    }

    void HidePanels()
    {
        uiLocationUpgrades.Object.Active = uiNavigation.Object.Active = false;
        HideExitUI();
    }
}
