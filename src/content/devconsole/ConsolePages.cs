/*
 * Builds the console's standard tabs and the row templates that fill their lists. Defaults names
 * the tabs, and each tab's function runs when its page is made. Such a function usually calls
 * ListPage first, then adds a content component that receives the list and a row template. Keys
 * are wired to that component's methods, so it has to exist before them.
 */
using static Zarelle.Content.ConsoleKit;

namespace Zarelle.Content;

/// <summary>The pages that every console has.</summary>
static class ConsolePages
{
    /// <summary>By log level: error, assert, warning, information, exception.</summary>
    static readonly Colour[] LevelColours = [Palette.Coral, Palette.Tangerine, Palette.Butter, Pale, Palette.Cherry.Lighter(0.2f)];

    /// <summary>
    /// The margin of 84 keeps the text clear of the Copy key, which is 74 wide with its middle 40
    /// from the right edge and so reaches 77.
    /// </summary>
    static readonly Template LogRow = new("Row", made =>
    {
        var entry = Folding(made, new DevConsole.LogEntry(), margin: 84);
        entry.copy_button_text = made.Key("Copy", "Copy", entry.CopyToClipboard, 74, 26).At(Anchor.TopRight, -40, -15).Caption();
    });

    /// <summary>
    /// These settings must follow Folding, which sets the font size to 16 and makes its text with
    /// Line, where tags are off.
    /// </summary>
    static readonly Template TestRow = new("Entry", made =>
    {
        var text = Folding(made, new IntegrationTestEntry(), margin: 8).text;
        (text.ReadsTags, text.Bold, text.FontSize, made.Require<UiImage>().Colour) = (true, true, 18, Colour.Hex(0x0C0610));
    });

    /// <summary>
    /// The key's left side lies 102 from the right edge (54 plus half of 96), so the title stops at
    /// 110.
    /// </summary>
    static readonly Template AdRow = new("Ad", made =>
    {
        var ad = made.ListRow(60).Add(new AdServiceData());
        made.Line("title_obj").Stretch(left: 8, right: 110).FontSize = 15;
        made.Key("button_obj", "", ad.ShowAd, 96).At(Anchor.Right, -54);
    });

    static readonly Template Status = new("Status", made =>
        made.With(new UiRect { Size = new(RowWidth, 40) }).Add(new UiText { FontSize = 20, Colour = Pale }));

    /// <summary>
    /// The key gets no action here. The entry receives the button, its caption and its image
    /// instead.
    /// </summary>
    static readonly Template SwitchRow = new("Switch", made =>
    {
        var key = made.ListRow().Key("Toggle", "").At(Anchor.Right, -61);
        made.Add(new SDKDebuggingEntry
        {
            textTitle = made.Line("Title").Stretch(left: 8, right: 124), btn = key, textButton = key.Caption(),
            img = key.Face().Require<UiImage>(),
        });
    });

    /// <summary>
    /// The entry comes first because both keys call its methods. They take up 5 to 85 and 90 to 170
    /// from the right edge, and the label stops at 180.
    /// </summary>
    static readonly Template SnapshotRow = new("Snapshot", made =>
    {
        var entry = made.ListRow().Add(new SavedDataSnapshotEntry { label = made.Line("Label").Stretch(left: 8, right: 180) });
        made.Key("Load", "Load", entry.OnClickLoad, 80, colour: Palette.Mint).At(Anchor.Right, -130);
        made.Key("Delete", "Delete", entry.OnClickDelete, 80, colour: Palette.Coral).At(Anchor.Right, -45);
    });

    /// <summary>
    /// The pages are lambdas or method names, so nothing is built while this field is set up.
    /// </summary>
    public static readonly DefaultTabs Defaults = new(
        new("Ads", Ads), new("Versions", page => page.Add(new ContentText
        {
            scrollRect = page.ListPage(),
            row = LogRow, log_colors = [Pale]
        })),
        new("Logs", page => Logs(page, ofServices: false)), new("Stats", Stats),
        new("Switches", page => page.Add(new ContentSDKDebugging { scrollRect = page.ListPage(), entry = SwitchRow })),
        new("Service logs", page => Logs(page, ofServices: true)), new("Tests", Tests), new("Saved data", SavedGames));

    /// <summary>
    /// Gives a row its button, rectangle and text, and adds it to the object only once these are
    /// set. It returns the row in its own type, so that the caller can fill in what is special to
    /// it.
    /// </summary>
    static T Folding<T>(SceneObject made, T row, float margin) where T : FoldingRow
    {
        (row.button, row.rt) = (made.ListRow(30).Add(new Button()).KeepsHerStill(), made.Require<UiRect>());
        // The text hangs from the top left and does not shrink.
        row.text = made.Line("Text").Stretch(left: 8, right: margin, top: 4);
        (row.text.Align, row.text.ShrinksToFit, row.text.FontSize) = (TextAlign.TopLeft, false, 16);
        return made.Add(row);
    }

    /// <summary>
    /// The consent and last ad lines are put into the list here, ahead of the rows that are made
    /// from the templates later.
    /// </summary>
    static void Ads(SceneObject page)
    {
        var list = page.ListPage();
        var rows = list.Content.Object;
        page.Add(new ContentAds
        {
            scrollRect = list, ad_row = AdRow, status = Status,
            consent_age_info = rows.Line("Consent", height: 48),
            last_ad_info = rows.Line("Last ad", "No ad has been shown yet.", height: 110),
        });
    }

    /// <summary>
    /// Serves both log tabs. The services' logs use a single colour and have no Pause key.
    /// </summary>
    static void Logs(SceneObject page, bool ofServices)
    {
        var logs = page.Add(new ContentText
        {
            scrollRect = page.ListPage(ToolbarHeight), row = LogRow, isSDKLogs = ofServices,
            log_colors = ofServices ? [Pale] : LevelColours,
        });
        // Lies in the strip that ListPage left free at the top. Three keys of 168 with 2 gaps of 8
        // take 520 of the 540 units.
        var toolbar = page.Row("Toolbar", 8, ToolbarHeight).At(Anchor.Top, 0, -ToolbarHeight / 2 - 2);
        if (!ofServices) logs.stop_button_text = toolbar.Key("Pause", "Pause Logs", logs.ChangePauseState, 168).Caption();
        toolbar.Key("Copy all", "Copy Logs", () => logs.CopyLogs(ofServices), 168);
        toolbar.Key("Export", "Save Logs", () => logs.SaveLogs(ofServices), 168);
    }

    /// <summary>
    /// Makes as many lines as ContentStats.Count asks for, and texts keeps them in the order they
    /// have on the page.
    /// </summary>
    static void Stats(SceneObject page)
    {
        var list = page.ListPage();
        page.Add(new ContentStats
        {
            scrollRect = list,
            texts = [.. Enumerable.Range(0, ContentStats.Count).Select(_ => list.Content.Object.Line("Figure", height: 36))],
        });
    }

    /// <summary>
    /// The status line belongs to the page and not to the list, so it stays put while the results
    /// scroll. ListPage runs before it and gives the page its rectangle.
    /// </summary>
    static void Tests(SceneObject page) => page.Add(new ContentIntegrationTest
    {
        scrollRect = page.ListPage(ToolbarHeight), entry = TestRow,
        status = page.Line("Status", bold: true).At(Anchor.Top, 4, -ToolbarHeight / 2),
    });

    static void SavedGames(SceneObject page)
    {
        var saves = page.Add(new ContentSavedData { scrollRect = page.ListPage(), entry = SnapshotRow });
        var rows = saves.scrollRect.Content.Object;
        // Each call also adds its pieces to the list, so the order here is the order on the page,
        // with the gap and the reset key after both.
        saves.sections = [Section(SnapshotStorageType.Local), Section(SnapshotStorageType.Online)];
        rows.Box("Gap", height: 20);
        rows.Key("Reset", "Reset all saved data", saves.OnResetClicked, RowWidth, colour: Palette.Coral);

        // Adds a title, a form, a refusal and a column for the snapshots, from top to bottom, and
        // returns the parts that the component works with.
        ContentSavedData.Section Section(SnapshotStorageType type)
        {
            rows.Line("Title", $"{type} snapshots", height: 36, bold: true);
            var form = rows.Box(type.ToString(), RowWidth, 48);
            // The field fills 0 to 400 of the row's 524 units and the key begins at 412.
            var name = form.TextBox("Name", "Name", 400, 40).At(Anchor.Left, 200).KeepsHerStill();
            var create = form.Key("Create", "Create", () => saves.OnSaveClicked((int)type)).At(Anchor.Right, -57);
            // Starts hidden, and its object goes into the section so that it can be shown for a
            // bad name.
            var refusal = rows.Line("Refusal", "That cannot be the name of a folder.").Hidden();
            refusal.Colour = Palette.Coral;
            return new(rows.Column("Snapshots", 4, RowWidth), name, create, refusal.Object);
        }
    }
}
