/*
 * Builds three pages from the kit's own builders, each in a new scene holding just a camera and an
 * overlay, and photographs them. The icons page fills itself by reflection, while the other two
 * are laid out by hand with sample values. The children page has to be shown last, because the
 * squash strip then presses its Watch button in the scene that is still open.
 */
namespace Zarelle.Playtest;

/// <summary>Every piece of the UI kit, side by side.</summary>
sealed class UiKitStop : IStop
{
    public void Visit(Tour tour)
    {
        Show(tour, "icons", ShowIcons);
        Show(tour, "parents", ShowParentPieces);
        Show(tour, "children", ShowChildPieces);
        // Finds the pill button made in ShowChildPieces. Showing another page after that one would
        // leave nothing here to press.
        var button = tour.Game.Reach("Watch");
        tour.Strip("squash", seconds: 0.42f, before: frame =>
        {
            // Frame 0 shows the button at rest, frame 1 follows the press and frame 2 the release,
            // leaving later frames for the spring back.
            if (frame == 1) tour.Game.Press(button);
            if (frame == 2) tour.Game.Release();
        });
    }

    /// <summary>
    /// Starts a new scene for each page, so pieces from the page before can't appear in the
    /// picture. The build callback receives the overlay and adds everything to it.
    /// </summary>
    static void Show(Tour tour, string name, Action<SceneObject> build)
    {
        tour.Start(scene =>
        {
            scene.Child("Camera").Add(new Camera { Background = Palette.Lilac.Lighter(0.55f) });
            build(scene.Overlay("Kit"));
        });
        tour.Wait(0.1f);
        tour.Picture(name);
    }

    static void ShowIcons(SceneObject page)
    {
        // Cells of 164 with gaps of 4 put icons 168 apart.
        var grid = page.Page("Icons").With(new GridLayout { CellSize = new(164), Spacing = new(4), Padding = new(0, 12) });
        // GetFields returns public fields, so a new public static Sprite field in either class
        // appears here without any change. Null fields and other types are skipped by the pattern.
        // An instance field would make GetValue(null) throw, so both classes must keep their
        // public fields static.
        foreach (var field in typeof(Icons).GetFields().Concat(typeof(Glyphs).GetFields()))
            if (field.GetValue(null) is Sprite sprite) grid.Icon(field.Name, sprite);
    }

    static void ShowChildPieces(SceneObject page)
    {
        // The builder returns a component on an inner object, so the whole piece is placed through
        // its parent. The counters below work the same way.
        page.Bar("Level", 200, level: 0.6f).Object.Parent!.At(Anchor.TopLeft, 180, -80);
        page.Icon("Star", Icons.PinkStar, 140).At(Anchor.TopLeft, 80, -76).Object.Label("Level", "7").At(0, -4);
        page.Counter("Coins", Icons.Coin, "1250").Object.Parent!.At(Anchor.Top, 20, -80);
        page.Counter("Diamonds", Icons.Diamond, "3", 200).Object.Parent!.At(Anchor.TopRight, -130, -80);
        page.BackButton();
        // At returns the track itself, which lets the value be set at the end of the chain.
        page.Track("Race", Icons.Skate, 520, colour: Palette.Mint).At(Anchor.Top, 80, -232).Value = 0.4f;

        var panel = page.Panel("Offer", 660, 660).At(0, 80);
        panel.Image("Rays", Skins.Rays, 520, 520, Palette.Butter).At(0, 70);
        panel.Icon("Prize", Icons.Gift, 320).At(0, 90);
        panel.PillButton("Watch", Icons.Video, "+50", Palette.Leaf).At(Anchor.Bottom, 0, 140);
        panel.CloseButton();

        var tiles = page.Row("Tiles").At(Anchor.Bottom, 0, 400);
        tiles.TileButton("Ramp", Icons.Ramp, Palette.Mint);
        tiles.TileButton("Dance", Icons.Dance, Palette.Butter).Face().Badge("New");
        // Turned off so that the page also shows a tile that can't be tapped.
        tiles.TileButton("Locked", Icons.Lock, Palette.Lilac).Interactable = false;
        tiles.RoundButton("Play", Icons.Play, Palette.Leaf);

        var menu = page.Row("Menu", 10).At(Anchor.Bottom, 0, 150);
        menu.RoundButton("Bath", Icons.Bath, Palette.Sky);
        menu.RoundButton("Food", Icons.Food, Palette.Gold);
        menu.RoundButton("Dress", Icons.Dress, Palette.Lilac);
        menu.RoundButton("Styling", Icons.Styling, Palette.Pink);
        menu.RoundButton("Paints", Icons.Paints, Palette.Mint);
    }

    static void ShowParentPieces(SceneObject page)
    {
        page.Dimmer();
        var card = page.Card("Card", 740, 1240).With(new StackLayout { Vertical = true, Spacing = 26 });
        // The sprite tag's index 0 points to the first entry of Sprites, so the text and the list
        // must be changed together.
        card.Words("Title", "<sprite index=0 tint=1> For grown-ups", 640, 80, 54, bold: true).Sprites = [Glyphs.Settings];
        card.Words("Words", "Words wrap, can be <b>bold</b>, and hold <color=#7a55d6><link=\"terms\">links to tap</link></color>. "
            + "They shrink when there are more of them than their box can hold.", 620, 150);
        var consent = card.Row("Consent", 6);
        consent.CheckBox("Off");
        consent.CheckBox("On", on: true);
        consent.Words("Label", "Send me news by e-mail", 420, 90, align: TextAlign.Left);
        card.TextBox("Empty", "Type here", 620);
        // The sample holds an opening bold tag, so the picture shows how the box displays markup
        // that someone types.
        card.TextBox("Typed", "", 620).Text = "help <b>";
        var list = card.Scroller("List", 620, 250);
        // The content grows to fit its rows: ten of height 64 with nine gaps of 10 come to 730,
        // well over the 250 of the scroller, so there is something to scroll.
        var rows = list.Content.Object.With(new StackLayout { Vertical = true, Spacing = 10, Stretches = true, FitsContent = true });
        for (var year = 1990; year < 2000; year++)
            rows.Image("Row", Skins.Rounded(18), height: 64, tint: Palette.Lilac.Lighter(0.75f)).Object.Words("Year", $"{year}", 200, 60);
        card.CalmButton("Continue", "Continue");
        card.CalmButton("Cancel", "Not now", colour: Palette.White);
    }
}
