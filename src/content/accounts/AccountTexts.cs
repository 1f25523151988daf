/*
 * Holds the fallback wording of the account screens as one shared AccountTextSettings.
 * AccountServices.AddAccountResources registers it under AccountTextSettings.RESOURCE_PATH, and
 * the scene builders refer to its entries with nameof on Translations, so the name of an entry
 * works as a key and can't be changed here alone. Two entries pass through LinkWord on the way in,
 * which wraps them in a colour tag.
 */
namespace Zarelle.Content;

/// <summary>The account screens' wording, wherever the account config gives none.</summary>
public static class AccountTexts
{
    public static readonly AccountTextSettings Defaults = new(new Translations
    {
        loading_panel_retry_title = "No connection",
        loading_panel_retry_description = "Please check your internet connection, then try again.",
        loading_panel_retry_btn = "Try again",
        loading_panel_loading = "Connecting…",
        btn_sign_in = "Sign in",
        sign_in_title = "Parent account",
        sign_in_description = "Signing in is up to you.\\nYour child can play without an account.",
        singed_as = " Signed in as <b>**user_name**</b>",
        singed_as_no_user = " You are signed in",
        btn_sign_out = "Log out",
        btn_show_less = "Show less",
        btn_show_more = "Show more",
        sign_in_with_google = "Sign in with Google",
        delete_account_button = "Delete account",
        delete_account_popup_title = "Delete account?",
        delete_account_popup_description = "This cannot be undone. Your child’s progress stays on this device.",
        delete_account_popup_btn_cancel = "Cancel",
        delete_account_popup_btn_delete = "Delete",
        delete_account_success = "Your account has been deleted.",
        delete_account_failed = "We could not delete your account. Please try again.",
        restore_popup_title = "Have an account?",
        restore_popup_description = "Log in to use your parent account on this device, or go on without it.",
        restore_popup_continue = "Continue",
        restore_popup_login = "Log in",
        parental_gate_title = "For grown-ups",
        parental_gate_description = "Choose the year you were born.",
        parental_gate_submit = "Continue",
        user_settings_pseudo_id = "Account ID:",
        user_settings_title = "Account details",
        privacy_policy_and_terms = "Read how we look after your family’s data in our **privacy_policy** and **terms_of_use**.",
        privacy_policy = LinkWord("Privacy\u00A0Policy"),
        terms_of_use = LinkWord("Terms\u00A0of\u00A0Use"),
        consent_contact_via_email = "Send me news about Zarelle by\u00A0e-mail",
        accept_privacy_policy = "I accept the **privacy_policy** and the **terms_of_use**",
        no_internet_connection_warning = "We could not sign you in.\nPlease check your connection.",
        could_not_sign_in_warning = "We could not sign you in. Please try again.",
    });

    /// <summary>The rules' own link colour is too pale to read on these cards.</summary>
    static string LinkWord(string word) => $"<color=#0b5fd0>{word}</color>";
}
