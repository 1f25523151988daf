/*
 * Holds two pop-ups that lead to the deletion of an account. The settings pop-up closes itself and
 * shows the delete pop-up; confirming there opens the parental gate, then an Apple token is
 * requested and passed to the backend. OnDeleted takes every outcome and reports it on the account
 * panel.
 */
namespace Zarelle.Accounts;

/// <summary>Asks before deleting the account. The outcome comes as a toast, since the gate stands in between.</summary>
public sealed class DeleteAccountPopUp : PopIn
{
    public enum DeleteAccountPopUpState { disabled, opened, hide }

    public DeleteAccountPopUpState state { get; private set; }

    /// <summary>
    /// Cast by number, so disabled, opened and hide must stay 0, 1 and 2 as in Phase.
    /// </summary>
    protected override Phase phase { get => (Phase)state; set => state = (DeleteAccountPopUpState)value; }

    public static void RequestToken() => SignInWithAppleWrapper.RequestToken(token =>
    {
        // Without a token the backend isn't asked, and the user sees the same failure toast as
        // when it refuses.
        if (string.IsNullOrEmpty(token)) OnDeleted(false);
        else DatabaseConnector.DeleteAccount(token, OnDeleted);
    });

    public static void OnDeleted(bool deleted)
    {
        if (deleted)
        {
            // Runs on success alone, so a failed deletion leaves the user signed in. It also
            // records a sign-out click.
            AccountPanel.SignOut();
            AccountAnalytics.DeleteAccountPopUpAccountDeleted();
        }
        var outcome = deleted ? nameof(Translations.delete_account_success) : nameof(Translations.delete_account_failed);
        AccountPanel.DisplayError(AccountTextManager.Instance.GetUIValue(outcome));
    }

    public void Show()
    {
        if (pop_up_opened) return;
        AccountAnalytics.DeleteAccountPopUpOpened();
        Open();
    }

    public void OnClickCancel()
    {
        // False as soon as the pop-up starts to shrink, so a second tap in that time isn't
        // recorded again.
        if (!pop_up_opened) return;
        AccountAnalytics.DeleteAccountPopUpClosed();
        Close();
    }

    public void OnClickConfirm()
    {
        if (!pop_up_opened) return;
        Close();
        ParentalGate.OpenParentalGate(RequestToken);
    }
}

/// <summary>Shows the account's pseudo id, and leads on to its deletion.</summary>
public sealed class UserSettingsPopUp : PopIn
{
    public enum PopUpState { disabled, opened, hide }

    public UiText pseudoIdText = null!;
    public DeleteAccountPopUp deleteAccountPopUp = null!;

    public PopUpState state { get; private set; }

    protected override Phase phase { get => (Phase)state; set => state = (PopUpState)value; }

    public void Show()
    {
        if (pop_up_opened) return;
        var label = AccountTextManager.Instance.GetUIValue(nameof(Translations.user_settings_pseudo_id));
        pseudoIdText.Text = $"{label} {AuthenticationData.pseudo_id}";
        Open();
    }

    public void OnClickClose() => Close();

    public void OnClickDelete()
    {
        Close();
        deleteAccountPopUp.Show();
    }
}
