namespace Zarelle.Platform;

interface ITypingTarget
{
    void OnText(string text);
    void OnKey(Key key);
}

public static class Keyboard
{
    internal static readonly HashSet<Key> Held = [];

    /// <summary>Whether a text field is being edited, so that the window should report typing.</summary>
    public static bool IsWanted => Focus is not null;

    internal static ITypingTarget? Focus { get; set; }

    /// <summary>Never while the keys are being used for typing.</summary>
    public static bool IsHeld(Key key) => !IsWanted && Held.Contains(key);
}
