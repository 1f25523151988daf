namespace Zarelle.Content;

/// <summary>Points of a parent's rectangle.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Centre = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}

/// <summary>Every piece of UI starts in the middle of its parent; these move it, and answer it for chaining.</summary>
public static class Placing
{
    /// <summary>Puts its centre so far right of and above an anchor.</summary>
    public static SceneObject At(this SceneObject piece, Vector2 anchor, float x = 0, float y = 0)
    {
        var rect = piece.Require<UiRect>();
        (rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition) = (anchor, anchor, new Vector2(x, y));
        return piece;
    }

    public static SceneObject At(this SceneObject piece, float x, float y) => piece.At(Anchor.Centre, x, y);

    /// <summary>Fills its parent, less margins.</summary>
    public static SceneObject Stretch(this SceneObject piece, float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        var rect = piece.Require<UiRect>();
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        rect.SetOffsets(new Vector2(left, bottom), -new Vector2(right, top));
        return piece;
    }

    public static SceneObject Hidden(this SceneObject piece)
    {
        piece.Active = false;
        return piece;
    }

    public static T At<T>(this T piece, Vector2 anchor, float x = 0, float y = 0) where T : Component =>
        Same(piece, piece.Object.At(anchor, x, y));
    public static T At<T>(this T piece, float x, float y) where T : Component => piece.At(Anchor.Centre, x, y);
    public static T Hidden<T>(this T piece) where T : Component => Same(piece, piece.Object.Hidden());

    public static T Stretch<T>(this T piece, float left = 0, float bottom = 0, float right = 0, float top = 0) where T : Component =>
        Same(piece, piece.Object.Stretch(left, bottom, right, top));

    static T Same<T>(T piece, SceneObject _) => piece;
}
