namespace Zarelle.Content;

/// <summary>The plain pieces that the console's pages are made of. Sizes are in the console's own 540 by 960 units.</summary>
public static class ConsoleKit
{
    public const float Width = 540, RowWidth = Width - 16, ToolbarHeight = 48;

    public static readonly Colour Ground = Colour.Hex(0x1E1229), Raised = Colour.Hex(0x352446), Pale = Colour.Hex(0xF1EAFB);

    /// <summary>A filled piece that keeps presses from the game.</summary>
    public static SceneObject Filled(this SceneObject piece, Colour colour) =>
        piece.Add(new UiImage { Colour = colour, CatchesPointer = true }).KeepsHerStill().Object;

    /// <summary>Makes a template's root a page, and answers its list. A toolbar takes the top of the page.</summary>
    public static ScrollArea ListPage(this SceneObject page, float toolbar = 0)
    {
        page.With(new UiRect()).Stretch().Filled(Ground.WithAlpha(0.97f));
        var list = page.Scroller("List", Width, 0).Stretch(top: toolbar).KeepsHerStill();
        list.Content.Object
            .Add(new StackLayout { Vertical = true, Spacing = 4, Padding = new(8, 8), FitsContent = true, Alignment = new(0.5f, 0) });
        return list;
    }

    /// <summary>Makes a template's root a row of a list.</summary>
    public static SceneObject ListRow(this SceneObject row, float height = 48) =>
        row.With(new UiRect { Size = new(RowWidth, height) }).With(new UiImage(Skins.Rounded(6)) { Colour = Raised });

    public static UiText Line(this SceneObject parent, string name, string text = "", float height = 28, bool bold = false) =>
        parent.Box(name, RowWidth, height)
            .Add(new UiText(text) { FontSize = 17, Bold = bold, Align = TextAlign.Left, Colour = Pale, ReadsTags = false });

    public static Button Key(this SceneObject parent, string name, string text, Action? onTap = null,
        float width = 110, float height = 38, Colour? colour = null)
    {
        var key = parent.BareButton(name, width, height, onTap, Skins.Rounded(8)).KeepsHerStill();
        key.Face().Require<UiImage>().Colour = colour ?? Palette.Lilac;
        key.Face().Words("Text", text, width, height, 17, bold: true).Stretch(4, 1, 4, 1).Colour = Ground;
        return key;
    }

    public static UiText Caption(this Button key) => key.Face().Find("Text")!.Require<UiText>();
}
