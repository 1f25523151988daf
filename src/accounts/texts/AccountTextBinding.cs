/*
 * Looks up each binding's key in AccountTextManager when the object loads, and writes the value to
 * its UiText or UiImage. Texts go through Unescape first, both for showing and for WordsAhead, so
 * the two agree.
 */
using System.Text.RegularExpressions;

namespace Zarelle.Accounts;

public enum AccountTextBindingObjectType { Text, TextColor, ImageColor }

public sealed record AccountTextBindingData(AccountTextBindingObjectType object_type, string binding);

/// <summary>Gives its object a text or a colour by key, once, as it loads.</summary>
public sealed class AccountTextBinding : Component, IForetellsWords
{
    public List<AccountTextBindingData> bindings = [];

    /// <summary>
    /// Bindings are applied in order and a later text overwrites an earlier one, so the last is the
    /// one shown. Without a text binding the answer is null.
    /// </summary>
    public string? WordsAhead => bindings.FindLast(data => data.object_type == AccountTextBindingObjectType.Text) is { } text
        ? Unescape(text.binding, AccountTextManager.Instance.GetUIValue(text.binding)) : null;

    protected override void OnLoad() => bindings.ForEach(ApplyBindingValue);

    void ApplyBindingValue(AccountTextBindingData data)
    {
        var value = AccountTextManager.Instance.GetUIValue(data.binding);
        // A colour value that cannot be parsed, such as the empty one of an unknown key, leaves
        // the object's colour alone.
        if (data.object_type == AccountTextBindingObjectType.Text) Object.Require<UiText>().Text = Unescape(data.binding, value);
        else if (RichText.ParseColour(value) is not { } colour) return;
        else if (data.object_type == AccountTextBindingObjectType.TextColor) Object.Require<UiText>().Colour = colour;
        else Object.Require<UiImage>().Colour = colour;
    }

    static string Unescape(string key, string text)
    {
        try
        {
            // Turns a typed backslash and n into a line break. A malformed escape, such as a lone
            // backslash at the end, throws and the raw text is used.
            return Regex.Unescape(text);
        }
        catch (ArgumentException failure)
        {
            Log.Error($"The account text \"{key}\" is shown as it stands: {failure.Message}");
            return text;
        }
    }
}
