namespace Zarelle.Content;

/// <summary>The in-app browser's window: a sheet that slides up over the game, with a title, a close button and a page to scroll.</summary>
public static class BrowserPanel
{
    const float Width = 800, TallSheet = 1440, ShortSheet = 470, BarHeight = 132, Margin = 48, TextWidth = Width - 2 * Margin;

    /// <summary>Pages of a few lines get a small sheet.</summary>
    const int ShortPageLetters = 320;

    static readonly Vector3 Below = new(0, -1500, 0);
    static readonly Colour Pale = Palette.Lilac.Lighter(0.62f);
    // The game's own soft wash of hearts and stars, so that a page never stands in a bare void.
    static readonly Sprite Wallpaper = new Texture(540, 960, canvas => canvas
        .Wash(Brush.Radial(270, 430, 620, Palette.Blush, Palette.Lilac.Lighter(0.45f), Palette.Lilac.Lighter(0.1f)))
        .Scatter(540, 960, 4, 8, i => canvas.Outlined(
            (i % 2 == 0 ? Figure.Heart(0, 0, 18 + i % 3 * 6) : Figure.Star(0, 0, 18 + i % 3 * 6)).Turned(i % 4 < 2 ? 14 : -14),
            (i % 3 == 0 ? Palette.Pink : Palette.White).WithAlpha(0.45f), Palette.White.WithAlpha(0.55f), 2)));

    static readonly Sprite Mist = new Texture(4, 64, canvas => canvas.Wash(Brush.Down(0, 64, Palette.White.WithAlpha(0), Palette.White)));

    static readonly AnimatorController Sliding = AnimatorController.Of(
        new Clip("Open", 0.35f).Fade("Dimmer", (0, 0), (0.25f, 1)).Move("Sheet", (0, Below), (0.35f, Vector3.Zero, Ease.Out)),
        new Clip("Close", 0.35f).Fade("Dimmer", (0, 1), (0.35f, 0)).SlideOut("Sheet", Below).Event(0.34f, "Gone"));

    /// <summary>Shows a page until the panel is destroyed, which is up to the caller once the reader has closed it.</summary>
    public static SceneObject Open(BrowserPage page, Action onClosed)
    {
        var browser = new SceneObject("Browser").With(new Canvas { Order = Services.BrowserOrder, IsModal = true });
        var animator = new Animator(Sliding) { InRealTime = true }.On("Gone", onClosed);
        browser.Backdrop();
        var isLong = page.Passages.Sum(passage => passage.Text.Length) > ShortPageLetters;
        var sheet = browser.Card("Sheet", Width, isLong ? TallSheet : ShortSheet);
        var scroller = AddText(sheet, page.Passages);
        if (isLong) AddScrollBar(sheet, scroller);
        AddTitleBar(sheet, page.Title, () =>
        {
            if (animator.CurrentState != "Close") animator.Play("Close");
        });
        return Scenes.Lasting.Root.Adopt(browser.With(animator));
    }

    /// <summary>Covers the whole screen and holds every press, as a dimmer does. Named "Dimmer", so the panel's clips fade it.</summary>
    public static UiImage Backdrop(this SceneObject parent) =>
        parent.Page("Dimmer").Add(new UiImage(Wallpaper) { CatchesPointer = true });

    static void AddTitleBar(SceneObject sheet, string title, Action close)
    {
        var bar = sheet.Image("Bar", Skins.Rounded(32), Width - 28, BarHeight, Pale).Object.At(Anchor.Top, 0, -14 - BarHeight / 2);
        bar.RoundButton("Close", Icons.Cross, Palette.Cherry, close, 108).At(Anchor.Left, 72);
        bar.Words("Title", title, Width - 320, BarHeight, 50, bold: true);
    }

    static ScrollArea AddText(SceneObject sheet, IReadOnlyList<Passage> passages)
    {
        var scroller = sheet.Scroller("Page", TextWidth, 0).Stretch(0, 24, 0, BarHeight + 14);
        var column = scroller.Content.Object;
        column.Add(new StackLayout { Vertical = true, Spacing = 14, Padding = new(0, 34), Alignment = new(0.5f, 0), FitsContent = true });
        foreach (var (text, isHeading) in passages)
        {
            if (isHeading && column.Children.Count > 0) column.Box("Gap", TextWidth, 6);
            var words = column.Words("Passage", text, TextWidth, 0, isHeading ? 40 : 32, TextAlign.TopLeft, bold: isHeading);
            (words.FitsHeight, words.Colour) = (true, isHeading ? Palette.Grape : Palette.Ink);
        }
        sheet.Image("Mist", Mist, TextWidth + 16, 44).At(Anchor.Bottom, 0, 44);
        return scroller;
    }

    static void AddScrollBar(SceneObject sheet, ScrollArea scroller)
    {
        const float Length = TallSheet - BarHeight - 100, ThumbLength = 420, Travel = Length - ThumbLength;
        var track = sheet.Image("Track", Skins.Rounded(6), 12, Length, Pale).Object.At(Anchor.Right, -22, -BarHeight / 2);
        var thumb = track.Image("Thumb", Skins.Rounded(6), 12, ThumbLength, Palette.Lilac).At(0, Travel / 2);
        scroller.Scrolled.Add(position => thumb.At(0, (Maths.Clamp01(position.Y) - 0.5f) * Travel));
    }
}
