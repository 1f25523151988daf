using System.Globalization;

namespace Zarelle.Platform;

/// <summary>One line of typing. A press starts editing; Enter or a press elsewhere ends it, and Escape takes the edit back first.</summary>
public sealed class TextField : Control, ITypingTarget
{
    string text = "", textBefore = "";
    int caret;

    /// <summary>Shows the text: left-aligned, with no wrapping and no tags.</summary>
    public required UiText Label { get; init; }

    /// <summary>Shown while there is no text.</summary>
    public SceneObject? Placeholder { get; init; }

    /// <summary>A child of the label, which blinks at the place of typing.</summary>
    public SceneObject? Caret { get; init; }

    public EventList<string> Changed { get; } = [];
    public EventList<string> EditEnded { get; } = [];
    public bool IsEditing => ReferenceEquals(Keyboard.Focus, this);

    public string Text
    {
        get => text;
        set => Change(value, value.Length);
    }

    public void BeginEditing() => (textBefore, Keyboard.Focus, caret) = (IsEditing ? textBefore : text, this, text.Length);

    void ITypingTarget.OnText(string typed)
    {
        var line = string.Concat(typed.Where(letter => !char.IsControl(letter)));
        Change(text.Insert(caret, line), caret + line.Length);
    }

    void ITypingTarget.OnKey(Key key)
    {
        var before = caret == 0 ? 0 : StringInfo.ParseCombiningCharacters(text[..caret])[^1];
        var after = caret + StringInfo.GetNextTextElementLength(text, caret);
        switch (key)
        {
            case Key.Backspace: Change(text.Remove(before, caret - before), before); break;
            case Key.Delete: Change(text.Remove(caret, after - caret), caret); break;
            case Key.Left: caret = before; break;
            case Key.Right: caret = after; break;
            case Key.Home: caret = 0; break;
            case Key.End: caret = text.Length; break;
            case Key.Paste: ((ITypingTarget)this).OnText(Clipboard.Text); break;
            case Key.Enter or Key.Escape:
                if (key == Key.Escape) Text = textBefore;
                Keyboard.Focus = null;
                EditEnded.Invoke(text);
                break;
        }
    }

    protected override void OnLateStep()
    {
        Placeholder?.Active = text.Length == 0;
        if (Caret is null) return;
        Caret.Active = IsEditing && Time.UnscaledNow % 1 < 0.6f;
        if (IsEditing) Caret.LocalPosition = Caret.LocalPosition with { X = Label.XBefore(caret) };
    }

    protected override void OnDisabled()
    {
        if (IsEditing) Keyboard.Focus = null;
    }

    private protected override void OnPress(PointerEvent pointer) => BeginEditing();

    void Change(string changed, int caretAt)
    {
        caret = caretAt;
        if (changed == text) return;
        text = changed;

        // An initialiser may set the text before the label.
        Label?.Text = changed;
        Changed.Invoke(changed);
    }
}
