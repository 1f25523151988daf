namespace Zarelle.Platform;

interface ITypingTarget
{
    void OnText(string text);
    void OnKey(Key key);
}

public static class Keyboard
{
    /// <summary>Whether a text field is being edited, so that the window should report typing.</summary>
    public static bool IsWanted => Focus is not null;

    internal static ITypingTarget? Focus { get; set; }
}
