namespace Zarelle.Platform;

/// <summary>The keys that edit a text field, and the developers' shortcut.</summary>
public enum Key { Backspace, Delete, Enter, Escape, Left, Right, Home, End, Paste, Q }

/// <summary>
/// Where the window, or a test, reports what the player does. Points are in screen coordinates.
/// Reports queue up and each step takes at most one press or release, so even the quickest clicks all arrive.
/// </summary>
public static class InputFeed
{
    /// <summary>The id of the mouse's left button. A finger has any other.</summary>
    public const long Mouse = -1;

    enum Kind { Press, Move, Release, Wheel, Key, Text }

    readonly record struct Report(Kind Kind, Vector2 Point = default, Key Key = default, string Text = "");

    static readonly Queue<Report> Waiting = [];
    static long? holder;
    static Vector2 lastPoint;

    /// <summary>While one finger is down, any others are ignored.</summary>
    public static void Press(Vector2 point, long id = Mouse)
    {
        if (holder is not null) return;
        (holder, lastPoint) = (id, point);
        Waiting.Enqueue(new(Kind.Press, point));
    }

    public static void Move(Vector2 point, long id = Mouse)
    {
        if ((holder ?? Mouse) == id) Waiting.Enqueue(new(Kind.Move, lastPoint = point));
    }

    public static void Release(Vector2 point, long id = Mouse)
    {
        if (holder != id) return;
        holder = null;
        Waiting.Enqueue(new(Kind.Release, point));
    }

    /// <summary>Ends a press whose release will never be reported.</summary>
    public static void LetGo()
    {
        if (holder is { } id) Release(lastPoint, id);
    }

    /// <summary>In notches: y is positive away from the player, x to the right.</summary>
    public static void Wheel(Vector2 notches) => Waiting.Enqueue(new(Kind.Wheel, notches));

    public static void HoldKey(Key key, bool held) => _ = held ? Keyboard.Held.Add(key) : Keyboard.Held.Remove(key);
    public static void PressKey(Key key) => Waiting.Enqueue(new(Kind.Key, Key: key));
    public static void Type(string text) => Waiting.Enqueue(new(Kind.Text, Text: text));

    internal static void Step()
    {
        Pointer.BeginStep();
        while (!Pointer.WentDown && !Pointer.WentUp && Waiting.TryDequeue(out var report))
            switch (report.Kind)
            {
                case Kind.Press: Pointer.Press(report.Point); break;
                case Kind.Move: Pointer.Position = report.Point; break;
                case Kind.Release: Pointer.Release(report.Point); break;
                case Kind.Wheel: Pointer.Wheel += report.Point; break;
                case Kind.Key: Log.Guard(report.Key, static key => Keyboard.Focus?.OnKey(key)); break;
                case Kind.Text: Log.Guard(report.Text, static text => Keyboard.Focus?.OnText(text)); break;
            }
    }
}
