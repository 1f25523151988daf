namespace Zarelle.Platform;

public enum TouchPhase { Began, Held, Ended }

public readonly record struct Touch(Vector2 Position, TouchPhase Phase);

/// <summary>The mouse's left button or the first finger, as it stands in this step.</summary>
public static class Pointer
{
    static bool pressedUnderCover;

    /// <summary>On the screen. It also follows a hovering mouse.</summary>
    public static Vector2 Position { get; internal set; }

    /// <summary>The position one step ago; on a press, the place pressed.</summary>
    public static Vector2 LastPosition { get; private set; }

    public static Vector2 PressPosition { get; private set; }
    public static bool IsDown { get; private set; }
    public static bool WentDown { get; private set; }
    public static bool WentUp { get; private set; }

    /// <summary>Notches turned in this step.</summary>
    public static Vector2 Wheel { get; internal set; }

    /// <summary>What the bottom scene feels: none while hovering, nor for a press on a modal canvas or a scene loaded on top.</summary>
    public static Touch? Touch => pressedUnderCover || !(IsDown || WentUp) ? null
        : new Touch(Position, WentDown ? TouchPhase.Began : WentUp ? TouchPhase.Ended : TouchPhase.Held);

    /// <summary>False for an object under a scene that was loaded on top.</summary>
    public static bool Reaches(SceneObject target) =>
        Scenes.All.Count <= 1 || (target.Scene is var scene && (scene == Scenes.All[^1] || scene == Scenes.Lasting));

    internal static void BeginStep() => (LastPosition, WentDown, WentUp, Wheel) = (Position, false, false, Vector2.Zero);

    internal static void Press(Vector2 point)
    {
        Position = LastPosition = PressPosition = point;
        IsDown = WentDown = true;
        pressedUnderCover = Scenes.All.Count > 1 || Canvas.AnyIsModal;
    }

    internal static void Release(Vector2 point) => (Position, IsDown, WentUp) = (point, false, true);
}
