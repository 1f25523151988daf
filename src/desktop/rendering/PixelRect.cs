namespace Zarelle.Desktop;

/// <summary>Real pixels, from the bottom left.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    /// <summary>The largest rectangle of a shape that fits in the middle of a window.</summary>
    public static PixelRect Fit(float aspect, int windowWidth, int windowHeight)
    {
        var width = Math.Max(1, Math.Min(windowWidth, (int)MathF.Round(windowHeight * aspect)));
        var height = Math.Max(1, Math.Min(windowHeight, (int)MathF.Round(windowWidth / aspect)));
        return new PixelRect((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>From 0 to 1 inside the rectangle.</summary>
    public Vector2 FractionAt(Vector2 pixel) => (pixel - new Vector2(X, Y)) / new Vector2(Width, Height);
}
