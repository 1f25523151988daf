/*
 * Rewrites the text on its own object at each step while the console is active, so a change of
 * provider shows up without any event.
 */
namespace Zarelle.Accounts;

/// <summary>The line of the developer console's account page that names the provider.</summary>
public sealed class AccountTabTextUpdate : Component
{
    public required Func<bool> isConsoleActive;

    protected override void OnStep()
    {
        if (!isConsoleActive()) return;
        // Needs a UiText on the same object. A provider value outside the four known ones shows as
        // Error.
        Object.Require<UiText>().Text = Authentication.authentication_provider switch
        {
            Authentication.AUTHENTICATED_NONE => "Authentication provider: None",
            Authentication.AUTHENTICATED_WITH_GOOGLE => "Authentication provider: Google",
            Authentication.AUTHENTICATED_WITH_APPLE => "Authentication provider: Apple",
            Authentication.AUTHENTICATED_WITH_RESTORED_ACCOUNT => "Authentication provider: Restored account",
            _ => "Authentication provider: Error",
        };
    }
}
