namespace Zarelle.Content;

/// <summary>
/// Things to press. Each squashes and clicks by itself. The squash is on a child, its "Face",
/// so the button's own object is free to be pulsed or slid.
/// </summary>
public static class Buttons
{
    /// <summary>A button that looks like whatever is then put on its face.</summary>
    public static Button BareButton(this SceneObject parent, string name, float width, float height, Action? onTap = null,
        Sprite? skin = null)
    {
        var button = parent.Box(name, width, height).Add(new Button());
        if (onTap is not null) button.Clicked.Add(onTap);
        AddFace(button, skin);
        return button;
    }

    /// <summary>Where to put what should squash with a button.</summary>
    public static SceneObject Face(this Control control) => control.Object.Find("Face")!;

    public static Button RoundButton(this SceneObject parent, string name, Sprite icon, Colour colour, Action? onTap = null,
        float size = 160) =>
        parent.BareButton(name, size, size, onTap, Skins.Disc(colour)).Bearing(icon, size * 0.74f, size * 0.025f).Backed()
            .Dozing(Skins.Disc(Palette.Mist));

    public static Button TileButton(this SceneObject parent, string name, Sprite icon, Colour colour, Action? onTap = null,
        float size = 160) =>
        parent.BareButton(name, size, size, onTap, Skins.Tile(colour)).Bearing(icon, size * 0.76f, 4).Dozing(Skins.Tile(Palette.Mist));

    /// <summary>With an icon, a text or both.</summary>
    public static Button PillButton(this SceneObject parent, string name, Sprite? icon, string text, Colour colour, Action? onTap = null,
        float width = 380, float height = 140)
    {
        var button = parent.BareButton(name, width, height, onTap, Skins.Pill(colour)).Dozing(Skins.Pill(Palette.Mist));
        var (iconSize, lift) = (height * 0.76f, height * 0.025f);
        if (text == "") return icon is null ? button : button.Bearing(icon, iconSize, lift);
        if (icon is not null) button.Face().Icon("Icon", icon, iconSize).At(Anchor.Left, height * 0.66f, lift);
        button.Face().Label("Text", text, height * 0.46f, outline: colour.Deeper(1))
            .Stretch(left: height * (icon is null ? 0.35f : 1.05f), right: height * 0.35f, bottom: 2 * lift);
        return button;
    }

    /// <summary>The way out, which is always in the top left corner, under the level star.</summary>
    public static Button BackButton(this SceneObject parent, Action? onTap = null, string name = "Back") =>
        parent.RoundButton(name, Icons.Back, Palette.Berry, onTap, 132).At(Anchor.TopLeft, 90, -232);

    /// <summary>The way out of a panel, on its top left corner.</summary>
    public static Button CloseButton(this SceneObject panel, Action? onTap = null) =>
        panel.RoundButton("Close", Icons.Cross, Palette.Cherry, onTap, 120).At(Anchor.TopLeft, 30, -30);

    /// <summary>A flat button with words, for parents. A pale one has dark words.</summary>
    public static Button CalmButton(this SceneObject parent, string name, string text, Action? onTap = null,
        float width = 480, float height = 100, Colour? colour = null)
    {
        var ground = colour ?? Palette.Grape;
        var button = parent.BareButton(name, width, height, onTap, Skins.Card(ground, 30));
        button.Face().Words("Text", text, width, height, height * 0.38f, bold: true).Stretch(20, 6, 20, 6).Colour =
            ground.G > 0.8f ? Palette.Ink : Palette.White;
        return button;
    }

    /// <summary>A tick box, for parents. Its rectangle is larger than the box, to be easy to hit.</summary>
    public static Toggle CheckBox(this SceneObject parent, string name, bool on = false, float size = 96)
    {
        var toggle = parent.Box(name, size, size).Add(new Toggle { IsOn = on });
        var face = AddFace(toggle, null);
        face.Image("Edge", Skins.Rounded(20), size * 0.7f, size * 0.7f, Palette.Lilac);
        face.Image("Box", Skins.Rounded(15), size * 0.7f - 10, size * 0.7f - 10);
        toggle.Mark = face.Image("Mark", Skins.Rounded(20), size * 0.7f, size * 0.7f, Palette.Grape).Object;
        toggle.Mark.Icon("Tick", Glyphs.Tick, size * 0.56f);
        return toggle;
    }

    /// <summary>A bar with an icon that rides on its level.</summary>
    public static Slider Track(this SceneObject parent, string name, Sprite rider, float width, float height = 48, Colour? colour = null)
    {
        var fill = parent.Bar(name, width, height, colour);
        var handle = fill.Object.Icon("Handle", rider, height * 1.9f).Rect;
        return fill.Object.Parent!.Add(new Slider(fill, handle));
    }

    public static TextField TextBox(this SceneObject parent, string name, string hint, float width, float height = 84)
    {
        var box = parent.Image(name, Skins.Card(Palette.White, 20), width, height).Object;
        var (placeholder, label) = (Line("Placeholder", hint), Line("Text", ""));
        placeholder.Alpha = 0.45f;
        var caret = label.Object.Image("Caret", null, 3, height * 0.52f, Palette.Grape).Hidden();
        return box.Add(new TextField { Label = label, Placeholder = placeholder.Object, Caret = caret.Object });

        UiText Line(string lineName, string text) => box.Box(lineName).Stretch(left: 24, right: 24).Add(new UiText(text)
        {
            FontSize = height * 0.42f, Align = TextAlign.Left, Colour = Palette.Ink, Wraps = false, ReadsTags = false,
        });
    }

    static SceneObject AddFace(Control control, Sprite? skin)
    {
        var face = control.Object.Page("Face");
        if (skin is not null) face.Add(new UiImage(skin));
        Squash.AddTo(face, control);
        return face;
    }

    /// <summary>Out of use, it then pales to white instead of mixing with whatever is behind it.</summary>
    static Button Backed(this Button button)
    {
        button.Backing = button.Object.Add(new UiImage(Skins.Spot) { Enabled = false });
        button.Colours = button.Colours with { Disabled = Palette.White.WithAlpha(0.5f) };
        return button;
    }

    /// <summary>Out of use, its sweet turns grey and its picture pales: paling alone leaves a pastel button looking as it did.</summary>
    static Button Dozing(this Button button, Sprite asleep)
    {
        button.Object.Add(new OutOfUse(button, button.Face(), asleep));
        return button;
    }

    static Button Bearing(this Button button, Sprite icon, float size, float lift)
    {
        button.Face().Icon("Icon", icon, size).At(0, lift);
        return button;
    }
}
