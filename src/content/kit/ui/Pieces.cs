namespace Zarelle.Content;

/// <summary>Canvases, and the pieces of UI that only show things. Sizes are in the screen's 864 by 1536 units.</summary>
public static class Pieces
{
    public static SceneObject Overlay(this SceneObject parent, string name, int order = 0) =>
        parent.Child(name).With(new Canvas { Order = order });

    /// <summary>For UI that holds 3D things, or that they fly to.</summary>
    public static SceneObject CameraCanvas(this SceneObject parent, string name, float distance = 3) =>
        parent.Child(name).With(new Canvas { Space = CanvasSpace.Camera, PlaneDistance = distance });

    /// <summary>A sign in the world, facing -z.</summary>
    public static SceneObject WorldCanvas(this SceneObject parent, string name, Vector3 at, float width, float height,
        float scale = 0.01f) =>
        parent.Child(name, at, scale: scale).With(new UiRect { Size = new(width, height) }).With(new Canvas { Space = CanvasSpace.World });

    /// <summary>An empty rectangle.</summary>
    public static SceneObject Box(this SceneObject parent, string name, float width = 100, float height = 100) =>
        parent.Child(name).With(new UiRect { Size = new(width, height) });

    /// <summary>An empty rectangle that fills its parent.</summary>
    public static SceneObject Page(this SceneObject parent, string name) => parent.Box(name).Stretch();

    /// <summary>Presses pass through it.</summary>
    public static UiImage Image(this SceneObject parent, string name, Sprite? sprite, float width = 100, float height = 100,
        Colour? tint = null) =>
        parent.Box(name, width, height).Add(new UiImage(sprite) { Colour = tint ?? Colour.White });

    public static UiImage Icon(this SceneObject parent, string name, Sprite sprite, float size = 100) =>
        parent.Box(name, size, size).Add(new UiImage(sprite) { PreserveAspect = true });

    /// <summary>Fat white digits or letters with an outline, which read on anything.</summary>
    public static UiText Label(this SceneObject parent, string name, string text, float size = 56, float width = 300,
        Colour? outline = null) =>
        parent.Box(name, width, size * 1.3f).Add(new UiText(text)
        {
            FontSize = size, Bold = true, Wraps = false, OutlineWidth = 0.1f, OutlineColour = outline ?? Palette.Grape.Deeper(0.7f),
        });

    /// <summary>Plain wrapping words, for parents.</summary>
    public static UiText Words(this SceneObject parent, string name, string text, float width, float height, float size = 34,
        TextAlign align = TextAlign.Centre, bool bold = false) =>
        parent.Box(name, width, height).Add(new UiText(text) { FontSize = size, Bold = bold, Align = align, Colour = Palette.Ink });

    /// <summary>A framed card for children. It keeps presses from what is behind it.</summary>
    public static SceneObject Panel(this SceneObject parent, string name, float width, float height, Colour? colour = null) =>
        parent.Box(name, width, height).With(new UiImage(Skins.Panel(colour ?? Palette.Pink)) { CatchesPointer = true });

    /// <summary>A calm card for parents. It keeps presses from what is behind it.</summary>
    public static SceneObject Card(this SceneObject parent, string name, float width, float height, Colour? colour = null) =>
        parent.Box(name, width, height).With(new UiImage(Skins.Card(colour ?? Palette.White)) { CatchesPointer = true });

    /// <summary>Veils, and keeps presses from, everything behind a popup.</summary>
    public static UiImage Dimmer(this SceneObject parent) =>
        parent.Page("Dimmer").Add(new UiImage { Colour = Palette.Grape.Deeper(0.4f).WithAlpha(0.62f), CatchesPointer = true });

    /// <summary>A number in a trough, with an "Icon" over its left end. Answers the number; the whole is its object's parent.</summary>
    public static UiText Counter(this SceneObject parent, string name, Sprite icon, string text = "0", float width = 230, float height = 76)
    {
        var counter = parent.Box(name, width, height).With(new UiImage(Skins.Trough(Palette.Grape)));
        counter.Icon("Icon", icon, height * 1.45f).At(Anchor.Left, height * 0.25f);
        return counter.Label("Count", text, height * 0.6f).Stretch(left: height * 0.9f, right: height * 0.35f);
    }

    /// <summary>A trough that fills from the left. Answers the filling, whose <see cref="UiImage.FillAmount"/> is the level.</summary>
    public static UiImage Bar(this SceneObject parent, string name, float width, float height = 56, Colour? colour = null, float level = 0)
    {
        var inset = MathF.Min(height, 90) * 0.11f;
        return parent.Box(name, width, height).With(new UiImage(Skins.Trough(Palette.Grape)))
            .Box("Fill").Stretch(inset, inset, inset, inset)
            .Add(new UiImage(Skins.Syrup(colour ?? Palette.Gold)) { Fill = Fill.Growing, FillAmount = level });
    }

    /// <summary>A small disc on its parent's top right corner. Answers the text; the whole is its object's parent.</summary>
    public static UiText Badge(this SceneObject parent, string name, float size = 64) =>
        parent.Image(name, Skins.Disc(Palette.Cherry), size, size).At(Anchor.TopRight, -size * 0.35f, -size * 0.35f).Object
            .Label("Text", "!", size * 0.6f, size * 0.72f, Palette.Cherry.Deeper(0.9f)).At(0, size * 0.03f);

    public static SceneObject Row(this SceneObject parent, string name, float spacing = 20, float height = 100) =>
        parent.Box(name, height: height).With(new StackLayout { Spacing = spacing, FitsContent = true });

    public static SceneObject Column(this SceneObject parent, string name, float spacing = 20, float width = 100) =>
        parent.Box(name, width).With(new StackLayout { Vertical = true, Spacing = spacing, FitsContent = true });

    /// <summary>A masked window. Give its <see cref="ScrollArea.Content"/> a layout that fits its content, or a size.</summary>
    public static ScrollArea Scroller(this SceneObject parent, string name, float width, float height, bool horizontal = false)
    {
        var window = parent.Box(name, width, height).With(new UiMask());
        var content = window.Child("Content").Add(horizontal
            ? new UiRect { AnchorMin = Anchor.BottomLeft, AnchorMax = Anchor.TopLeft, Pivot = Anchor.Left, SizeDelta = new(width, 0) }
            : new UiRect { AnchorMin = Anchor.TopLeft, AnchorMax = Anchor.TopRight, Pivot = Anchor.Top, SizeDelta = new(0, height) });
        return window.Add(new ScrollArea { Content = content, Horizontal = horizontal, Vertical = !horizontal });
    }
}
