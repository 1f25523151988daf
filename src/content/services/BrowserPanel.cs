namespace Zarelle.Content;

/// <summary>The in-app browser's window: a sheet that slides up over the game, with a title, a close button and a page to scroll.</summary>
public static class BrowserPanel
{
    const float Width = 800, TallSheet = 1440, ShortSheet = 520, BarHeight = 132, Margin = 44, TextWidth = Width - 2 * Margin;

    /// <summary>Pages of a few lines get a small sheet.</summary>
    const int ShortPageLetters = 320;

    static readonly Vector3 Below = new(0, -1500, 0);

    static readonly AnimatorController Sliding = AnimatorController.Of(
        new Clip("Open", 0.45f).Fade("Dimmer", (0, 0), (0.25f, 1)).SlideIn("Sheet", Below),
        new Clip("Close", 0.35f).Fade("Dimmer", (0, 1), (0.35f, 0)).SlideOut("Sheet", Below).Event(0.34f, "Gone"));

    /// <summary>Shows a page until the panel is destroyed, which is up to the caller once the reader has closed it.</summary>
    public static SceneObject Open(BrowserPage page, Action onClosed)
    {
        var browser = new SceneObject("Browser").With(new Canvas { Order = Services.BrowserOrder });
        var animator = new Animator(Sliding) { InRealTime = true }.On("Gone", onClosed);
        browser.Dimmer();
        var sheet = browser.Card("Sheet", Width, page.Passages.Sum(passage => passage.Text.Length) < ShortPageLetters ? ShortSheet : TallSheet);
        AddText(sheet, page.Passages);
        AddTitleBar(sheet, page.Title, () =>
        {
            if (animator.CurrentState != "Close") animator.Play("Close");
        });
        return Scenes.Lasting.Root.Adopt(browser.With(animator));
    }

    static void AddTitleBar(SceneObject sheet, string title, Action close)
    {
        var bar = sheet.Image("Bar", Skins.Rounded(32), Width - 28, BarHeight, Palette.Lilac.Lighter(0.62f)).At(Anchor.Top, 0, -14 - BarHeight / 2).Object;
        bar.RoundButton("Close", Icons.Cross, Palette.Cherry, close, 108).At(Anchor.Left, 72);
        bar.Words("Title", title, Width - 320, BarHeight, 50, bold: true);
        bar.Icon("Emblem", Icons.Shield, 104).At(Anchor.Right, -72);
    }

    static void AddText(SceneObject sheet, IReadOnlyList<Passage> passages)
    {
        var column = sheet.Scroller("Page", TextWidth, 0).Stretch(Margin, 24, Margin, BarHeight + 20).Content.Object;
        column.Add(new StackLayout { Vertical = true, Spacing = 14, Padding = new(0, 26), Alignment = new(0.5f, 0), FitsContent = true });
        foreach (var (text, isHeading) in passages)
        {
            if (isHeading && column.Children.Count > 0) column.Box("Gap", TextWidth, 6);
            var words = column.Words("Passage", text, TextWidth, 0, isHeading ? 40 : 32, TextAlign.TopLeft, bold: isHeading);
            (words.FitsHeight, words.Colour) = (true, isHeading ? Palette.Grape : Palette.Ink);
        }
    }
}
