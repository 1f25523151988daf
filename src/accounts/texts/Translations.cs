/*
 * Defines the set of account texts and where their defaults come from. AccountTextManager reads
 * the public fields by reflection, so adding a field here adds a key, and the shipped record fills
 * whatever a later one leaves null.
 */
namespace Zarelle.Accounts;

/// <summary>The texts of the account screens. Field names are the binding keys, as the account config spells them.</summary>
public sealed class Translations
{
    /// <summary>
    /// Each public field must be a string, as the manager casts its value to one. Renaming a field
    /// changes the key that bindings must use.
    /// </summary>
    public string? loading_panel_retry_title, loading_panel_retry_description, loading_panel_retry_btn, loading_panel_loading;
    public string? btn_sign_in, sign_in_title, sign_in_description, singed_as, singed_as_no_user, btn_sign_out;
    public string? btn_show_less, btn_show_more, sign_in_with_google;
    public string? delete_account_button, delete_account_popup_title, delete_account_popup_description;
    public string? delete_account_popup_btn_cancel, delete_account_popup_btn_delete, delete_account_success, delete_account_failed;
    public string? restore_popup_title, restore_popup_description, restore_popup_continue, restore_popup_login;
    public string? parental_gate_title, parental_gate_description, parental_gate_submit;
    public string? user_settings_pseudo_id, user_settings_title;
    public string? privacy_policy_and_terms, privacy_policy, terms_of_use, consent_contact_via_email, accept_privacy_policy;
    public string? no_internet_connection_warning, could_not_sign_in_warning;
}

/// <summary>The texts that the game ships with.</summary>
public sealed record AccountTextSettings(Translations default_translations)
{
    public const string RESOURCE_PATH = "SubscriptionLocalizationSettings";

    /// <summary>
    /// Throws when the resource is absent, which already stops AccountTextManager from being built,
    /// since its constructor reads the defaults.
    /// </summary>
    public static AccountTextSettings Instance => Resources.Find<AccountTextSettings>(RESOURCE_PATH)
        ?? throw new InvalidOperationException($"The resources lack \"{RESOURCE_PATH}\".");
}
