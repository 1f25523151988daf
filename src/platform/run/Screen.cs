namespace Zarelle.Platform;

public sealed partial record Outside
{
    public Vector2 ScreenSize { get; init; } = Screen.Reference;

    /// <summary>The whole screen unless given.</summary>
    public Rect? SafeArea { get; init; }

    public IReadOnlyList<Rect> Cutouts { get; init; } = [];
}

/// <summary>
/// The picture as the game measures it, from the bottom left. It keeps this size whatever the window does,
/// so a drag means the same on every display; only the renderer knows real pixels.
/// </summary>
public static partial class Screen
{
    public static readonly Vector2 Reference = new(864, 1536);

    public static Vector2 Size => Run.Current.Outside.ScreenSize;
    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;
    public static float Aspect => Size.X / Size.Y;
    public static Rect SafeArea => Run.Current.Outside.SafeArea ?? new Rect(Vector2.Zero, Size);
    public static IReadOnlyList<Rect> Cutouts => Run.Current.Outside.Cutouts;
}
