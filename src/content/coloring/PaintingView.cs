/*
 * Builds the painting overlay and stores its parts in the controller's fields. Add lays out the
 * buttons and the two tools, then AddPaintBox makes a tray of colours, a tray of patterns and the
 * tabs that switch between them. Presses go straight to the controller's methods. AddPan gives the
 * colour swatches and the rainbow the same build.
 */
using static Zarelle.Content.Palette;

namespace Zarelle.Content;

/// <summary>The tools above the paper and the paint box below it. Nothing here may lie on the paper, which takes any press.</summary>
static class PaintingView
{
    const float ToolsY = -212, PatternCell = 130;

    /// <summary>
    /// The paint is left without a sprite here. ColoringPalette holds the references to the button,
    /// image and frame, so each copy can be given its own colour.
    /// </summary>
    static readonly Template Swatch = new("Swatch", made =>
    {
        var (button, image, frame) = AddPan(made.With(new UiRect()), null);
        made.Add(new ColoringPalette { btn = button, image = image, frame = frame, material = Material.Soft });
    });

    public static void Add(SceneObject root, ColoringController book)
    {
        var view = book.uiGame = root.Overlay("Painting", Layers.Activity).Hidden();
        var page = view.SafeArea();
        page.BackButton(book.SaveAndBackToSelection).Clicked.Add(book.Back);
        book.btnSave = page.RoundButton("Save", Icons.Tick, Leaf, book.SaveAndExit, 140).At(Anchor.TopRight, -92, -216).Object;
        page.RoundButton("Exit", Icons.Cross, Lilac, book.Exit, 100).At(Anchor.TopRight, -72, -84);

        (book.btnBrush, book.goBrush) = Tool("Brush", ColoringArt.Paintbrush, -152, book.Brush);
        (book.btnBucket, book.goBucket) = Tool("Bucket", ColoringArt.Bucket, 6, book.Bucket);
        page.RoundButton("Clear", ColoringArt.Rubber, Peach, book.Clear, 104).At(Anchor.Top, 172, ToolsY)
            .Clicked.Add(() => Audio.Play(PlaySounds.Eraser));
        AddPaintBox(page, book);

        (ButtonBase, SceneObject) Tool(string name, Sprite icon, float x, Action choose)
        {
            // The rays are added before the button and so turn behind it. They are returned beside
            // the button's look because the controller keeps the two in separate fields.
            var holder = page.Box(name + " tool").At(Anchor.Top, x, ToolsY);
            var rays = holder.Image("Rays", Skins.Rays, 216, 216, White).Object.Looping(12, clip => clip.Spin("", new(0, 0, -360)));
            return (holder.TileButton(name, icon, Mint, choose, 144).Object.Add(new ChosenLook()), rays);
        }
    }

    static void AddPaintBox(SceneObject page, ColoringController book)
    {
        var box = page.Image("Paint box", Skins.Card(Cream, 48), 844, 340).At(Anchor.Bottom, 0, 180).Object;
        (book.colorsList, book.patternList) = (Paints.Colours, [.. Paints.Patterns.Select(pattern => pattern.Paint)]);
        book.prefabColor = Swatch;
        // Eighteen colours make three rows of six: 6 * 102 + 5 * 11 = 667 wide and 3 * 102 + 2 * 6
        // = 318 high, inside the box's 340. A fourth row would not fit.
        book.colors = Tray(box, "Colours")
            .With(new GridLayout { CellSize = new(102), Spacing = new(11, 6), Columns = 6, FitsContent = true });

        // The grid sits in a child of its own so that it arranges only swatches. The locks and the
        // rainbow are added to the tray beside it, later and therefore on top, and are placed by
        // Cell.
        var patterns = Tray(box, "Patterns");
        book.patterns = patterns.Box("Swatches")
            .With(new GridLayout { CellSize = new(PatternCell), Spacing = new(6, 20), Columns = 5, FitsContent = true });
        foreach (var (i, (_, id)) in Paints.Patterns.Index())
            if (id is not null) AddLock(Cell("Lock", i), id);
        // The rainbow is not in patternList. It takes the index after the last pattern, 9, which
        // is the free tenth place in the two rows of five.
        var rainbow = Cell("Rainbow", Paints.Patterns.Length);
        rainbow.Add(new ColoringPattern
        {
            btn = AddPan(rainbow, Paints.Rainbow.Texture!).Button, drawMaterial = Paints.Rainbow, index = Paints.Patterns.Length,
        });

        // The pulse scales the ring and not the mark, so it leaves the mark's own transform to the
        // controller.
        book.paletteMark = box.Page("Mark");
        book.paletteMark.Image("Ring", ColoringArt.Chosen).Stretch(-8, -8, -8, -8).Object.Looping(1.4f, clip => clip.Pulse("", 0.03f));
        book.palletTypeColors = Tab("Colours tab", ColoringArt.Colours, 76, book.colors, book.OpenColors);
        // Passes the whole tray and not book.patterns, which is only the grid, so that the locks
        // and the rainbow are switched along with the swatches.
        book.palletTypePatterns = Tab("Patterns tab", ColoringArt.Patterns, -76, patterns, book.OpenPatterns);

        // Must agree with the grid's five columns, its cell size and its spacing of 6 and 20.
        // Index 5 gives x = -2 * 136 = -272 and, by whole division, y = (0.5 - 1) * 150 = -75, the
        // start of the second row.
        SceneObject Cell(string name, int index) =>
            patterns.Box(name, PatternCell, PatternCell).At((index % 5 - 2) * (PatternCell + 6), (0.5f - index / 5) * (PatternCell + 20));

        PalletTypeButton Tab(string name, Sprite icon, float y, SceneObject tray, Action open)
        {
            var tab = box.RoundButton(name, icon, Sky, open, 126).At(Anchor.Left, 78, y).Object;
            var glint = tab.Icon("Glint", Icons.Sparkle, 56).At(44, 44).Object.Looping(1.2f, clip => clip.Pulse("", 0.2f));
            return tab.Add(new PalletTypeButton { highlight = glint, palletObj = tray, buttonBase = tab.Add(new ChosenLook()) });
        }
    }

    /// <summary>
    /// The shift of 68 clears the tabs, which reach 141 from the box's left edge; the 667 wide
    /// colours start at about 156.
    /// </summary>
    static SceneObject Tray(SceneObject box, string name) => box.Box(name).At(68, 0);

    /// <summary>The button tints only the paint, and the whole pan squashes with it.</summary>
    static (Button Button, UiImage Paint, SceneObject Frame) AddPan(SceneObject cell, Sprite? tile)
    {
        var pan = cell.Page("Pan");
        var frame = pan.Image("Frame", Skins.Card(White, 28)).Stretch(2, 2, 2, 2).Object;
        var button = pan.Page("Button").Add(new Button());
        var paint = button.Object.Image("Paint", tile);
        (paint.Rect.AnchorMin, paint.Rect.AnchorMax, paint.Rect.SizeDelta) = (new(0.09f), new(0.91f), default);
        // Lies outside the button, so the tint does not reach it, and above the paint. The paint's
        // edge at 9% is hidden, as the rim's opening starts at 15 / 156, about 9.6%.
        pan.Image("Rim", ColoringArt.Pan).Stretch();
        Squash.AddTo(pan, button);
        return (button, paint, frame);
    }

    static void AddLock(SceneObject cell, string id)
    {
        var adLock = cell.Add(new ColoringPatternAdLock { ID = id });
        var face = cell.BareButton(id, PatternCell, PatternCell, adLock.TryUnlock).Face();
        face.Image("Veil", Skins.Rounded(32), tint: White.WithAlpha(0.3f)).Stretch(4, 4, 4, 4);
        face.Icon("Video", Icons.Video, 84).At(22, -26);
    }

    /// <summary>The chosen button stands out at full size and colour; the other draws back.</summary>
    sealed class ChosenLook : ButtonBase
    {
        public override void SetClicked() => Show(1, White);
        public override void SetNotClicked() => Show(0.82f, Lilac.Lighter(0.8f));

        /// <summary>
        /// The same tint fills all three colours, so the button's look depends only on whether it
        /// is chosen.
        /// </summary>
        void Show(float scale, Colour tint) => (Object.LocalScale, btnObj.Colours) = (new(scale), new(tint, tint, tint));
    }
}
