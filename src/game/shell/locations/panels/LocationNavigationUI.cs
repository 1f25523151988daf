/*
 * Switches the buttons that lead on from a location: upgrades and skate together, or one alone
 * during onboarding. OfferOnly takes both away before it brings back the offered one.
 */
namespace Zarelle.Game;

/// <summary>The buttons from which a visit branches.</summary>
public sealed class LocationNavigationUI : Component
{
    public NavigationButton upgrades = null!, skate = null!;
    public NavigationButton? race;

    public void EnableAll()
    {
        upgrades.Enable();
        skate.Enable();
    }

    public void DisableAll()
    {
        upgrades.Disable();
        skate.Disable();
    }

    public void ActivateUpgradesOnboarding() => OfferOnly(upgrades);
    public void ActivateSkatingOnboarding() => OfferOnly(skate);
    public void ActivateRacingOnboarding() => OfferOnly(race);

    void OfferOnly(NavigationButton? offered)
    {
        // A null button, as race may be, leaves upgrades and skate switched off with nothing in
        // their place.
        DisableAll();
        offered?.Enable();
        // Has to follow Enable, which ends the lerp.
        offered?.BeginLerpScale();
    }
}

public sealed class NavigationButton : Component
{
    public LerpScale? lerpScale;
    public Button button = null!;

    public void Show()
    {
        Object.Active = true;
        Enable();
    }

    public void Enable()
    {
        EndLerpScale();
        button.Object.Active = true;
    }

    public void Hide() => Object.Active = false;
    /// <summary>
    /// Switches off the inner button only, whereas Hide switches off the whole object; after Hide
    /// it takes Show, not Enable, to bring it back.
    /// </summary>
    public void Disable() => button.Object.Active = false;
    public void BeginLerpScale() => lerpScale?.Enabled = true;
    public void EndLerpScale() => lerpScale?.Enabled = false;
}
