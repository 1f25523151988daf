/*
 * Keeps one finished string for each public field of Translations, found by reflection. The first
 * use of Instance fills them from the default texts, and SetUIBindings replaces them from a later
 * record. Each text passes through PostProcessBindingValue on the way in, so GetUIValue is a plain
 * lookup.
 */
namespace Zarelle.Accounts;

/// <summary>The current texts by key, marked up for showing. A key that the account config lacks keeps its default text.</summary>
public sealed class AccountTextManager
{
    /// <summary>
    /// These become the link ids inside the marked-up texts, and are what a tap on such a link
    /// yields.
    /// </summary>
    public const string LINK_PRIVACY_POLICY = "privacy_policy", LINK_TERMS = "terms";

    public static readonly List<string> element_binding_keys = [.. typeof(Translations).GetFields().Select(member => member.Name)];

    readonly Dictionary<string, string> element_bindings = element_binding_keys.ToDictionary(key => key, _ => "");

    AccountTextManager() => SetUIBindings(AccountTextSettings.Instance.default_translations);

    public static AccountTextManager Instance => field ??= new();

    public Translations? current_translations { get; private set; }

    /// <summary>
    /// An unknown key gives an empty text, not an exception.
    /// </summary>
    public string GetUIValue(string key) => element_bindings.GetValueOrDefault(key, "");

    public void SetUIBindings(Translations? record)
    {
        // Set before the loop, because WithLinks takes the link words from it. A null record
        // changes this property but leaves the finished texts as they are.
        current_translations = record;
        if (record is null) return;
        var defaults = AccountTextSettings.Instance.default_translations;
        // Null falls back to the default and then to an empty text. An empty string in the record
        // is not null, so it hides the default.
        foreach (var member in typeof(Translations).GetFields())
            element_bindings[member.Name] =
                PostProcessBindingValue(member.Name, (string?)(member.GetValue(record) ?? member.GetValue(defaults)) ?? "");
    }

    /// <summary>
    /// An empty text stays empty, so no icon stands alone. Otherwise "Sign out" under btn_sign_out,
    /// for example, gains two spaces and a sprite at its end.
    /// </summary>
    public string PostProcessBindingValue(string key, string text) => text == "" ? text : key switch
    {
        nameof(Translations.privacy_policy_and_terms) => WithLinks(text, (id, word) => $"<link=\"{id}\"><b>{word}</b></link>"),
        nameof(Translations.accept_privacy_policy) =>
            WithLinks(text, (id, word) => $"<color=#00c2ffff><link=\"{id}\">{word}</link></color>"),
        nameof(Translations.btn_sign_out) => text + "  <sprite index=0 tint=1>",
        nameof(Translations.delete_account_popup_title) => "<sprite index=3 tint=1> " + text,
        nameof(Translations.restore_popup_title) => "<sprite index=4 tint=1> " + text,
        nameof(Translations.user_settings_title) => "<sprite index=5 tint=1> " + text,
        _ => text,
    };

    /// <summary>
    /// A marker such as **terms_of_use** is replaced by a link with the id "terms" around the
    /// current word for it. A text without markers is unchanged.
    /// </summary>
    string WithLinks(string text, Func<string, string?, string> link) => text
        .Replace("**privacy_policy**", link(LINK_PRIVACY_POLICY, current_translations?.privacy_policy))
        .Replace("**terms_of_use**", link(LINK_TERMS, current_translations?.terms_of_use));
}
