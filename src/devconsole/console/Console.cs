/*
 * Keeps the console's pages and the buttons that open them, and passes log lines on to the pages
 * that show them. AddTab builds a page and its button, and a click on the button goes through
 * ShowCustomTab, which hides the other pages first. Pages and buttons sit in two lists matched by
 * index, so both must grow and shrink together. InitDefaultTabs has to run before anything uses
 * the content fields, since it fills them. Each added or removed tab lays out the grid and page
 * margins again.
 */
namespace Zarelle.DevConsole;

/// <summary>The templates of the pages that every console has.</summary>
public sealed record DefaultTabs(
    Template Ads, Template Versions, Template Logs, Template Stats,
    Template SdkDebugging, Template SdkLogs, Template Tests, Template SavedData);

/// <summary>The console's tabs: a grid of buttons, and one page shown at a time.</summary>
public sealed class Console : Component
{
    const float ButtonHeight = 40, Gap = 8.6f, FirstPageTop = 96, PageBottom = 50;
    const int PortraitColumns = 4;

    public GridLayout navigation_menu_layout = null!;
    public UiRect parent_canvas = null!, navigation_menu = null!;

    /// <summary>A button with a text, and a child "open_mark" that shows while its page does.</summary>
    public Template tab_button = null!;

    public ContentAds content_ads = null!;
    public ContentText content_versions = null!, content_logs = null!, content_sdk_debugging_logs = null!;
    public ContentStats content_stats = null!;
    public ContentSDKDebugging content_sdk_debugging = null!;
    public ContentIntegrationTest content_integration_tests = null!;
    public ContentSavedData content_saved_data = null!;
    public bool logsActive = true;

    /// <summary>
    /// The page at an index belongs to the button at that same index; SetShown relies on it.
    /// </summary>
    readonly List<SceneObject> custom_tabs = [], custom_tabs_buttons = [];
    bool buttons_enabled;

    public SceneObject AddTab(string name, Template tab)
    {
        var page = tab.Build();
        (page.Name, page.Active) = ("Tab-" + name, false);
        custom_tabs.Add(navigation_menu.Object.Parent!.Adopt(page));

        // The button starts in the menu's current state, so a tab added while the buttons are
        // hidden stays hidden. That is why the search for its text must include inactive objects.
        var button = tab_button.Spawn(navigation_menu.Object);
        (button.Name, button.Active) = ("Button-" + name, buttons_enabled);
        button.GetBelow<UiText>(includeInactive: true)!.Text = name;
        // The listener holds the page itself, not its name, so two tabs of the same name still
        // open their own pages.
        button.Require<Button>().Clicked.AddListener(() => ShowCustomTab(page));
        custom_tabs_buttons.Add(button);
        UpdateSizes();
        return page;
    }

    /// <summary>
    /// Takes the first match from each list, which keeps the indexes paired even when names repeat.
    /// An unknown name removes nothing.
    /// </summary>
    public void RemoveTab(string name)
    {
        Remove(custom_tabs, "Tab-" + name);
        Remove(custom_tabs_buttons, "Button-" + name);
        UpdateSizes();

        static void Remove(List<SceneObject> from, string objectName)
        {
            if (from.Find(candidate => candidate.Name == objectName) is { } found && from.Remove(found)) found.Destroy();
        }
    }

    /// <summary>
    /// Hiding the buttons also closes the open page, which could not be closed from the menu
    /// otherwise; showing them again opens no page.
    /// </summary>
    public void ShowHideButtons()
    {
        buttons_enabled = !buttons_enabled;
        custom_tabs_buttons.ForEach(button => button.Active = buttons_enabled);
        if (!buttons_enabled) HideAllTabs();
    }

    public void HideAllTabs() => custom_tabs.ForEach(page => SetShown(page, false));

    public void ShowCustomTab(SceneObject tab)
    {
        HideAllTabs();
        SetShown(tab, true);
    }

    public void LogVersion(string text) => content_versions.AddLog(text, 0, ContentText.NoFilter);

    /// <summary>
    /// While logsActive is false, lines are dropped, not kept for later. The scene and time are
    /// those of this call, and the level becomes the index into the page's row colours.
    /// </summary>
    public void HandleLog(string logString, string stackTrace, LogLevel type)
    {
        if (logsActive) content_logs.Capture(logString, stackTrace, Scenes.Active.Name, Clock.Now, (int)type);
    }

    internal void InitDefaultTabs(DefaultTabs tabs)
    {
        content_ads = AddTab("Ads", tabs.Ads).Require<ContentAds>();
        content_versions = AddTab("Versions", tabs.Versions).Require<ContentText>();
        content_logs = AddTab("Logs", tabs.Logs).Require<ContentText>();
        content_stats = AddTab("Stats", tabs.Stats).Require<ContentStats>();
        content_sdk_debugging = AddTab("SDK Debugging", tabs.SdkDebugging).Require<ContentSDKDebugging>();
        content_sdk_debugging_logs = AddTab("SDK Debugging Logs", tabs.SdkLogs).Require<ContentText>();
        content_integration_tests = AddTab("Integration tests", tabs.Tests).Require<ContentIntegrationTest>();
        content_saved_data = AddTab("Saved Data", tabs.SavedData).Require<ContentSavedData>();
    }

    /// <summary>
    /// The page must be in custom_tabs, or IndexOf gives -1 and the lookup throws. Page and mark
    /// take the same value, so they cannot disagree here.
    /// </summary>
    void SetShown(SceneObject page, bool shown) =>
        page.Active = custom_tabs_buttons[custom_tabs.IndexOf(page)].Find("open_mark")!.Active = shown;

    void UpdateSizes()
    {
        // Counting at least one button keeps rows and columns above zero for the divisions below.
        var count = Math.Max(custom_tabs_buttons.Count, 1);
        var portrait = Screen.Height >= Screen.Width;
        // Rounds up in portrait: 8 tabs give (8 + 3) / 4 = 2 rows, and 9 give 3. Landscape puts
        // all buttons on one row.
        var (rows, columns) = portrait ? ((count + PortraitColumns - 1) / PortraitColumns, PortraitColumns) : (1, count);
        var insets = MathF.Abs(navigation_menu.OffsetMin.X) + MathF.Abs(navigation_menu.OffsetMax.X);
        var width = parent_canvas.Width - insets - Gap * count / rows;
        (navigation_menu_layout.Columns, navigation_menu_layout.CellSize) = (columns, new Vector2(width / columns, ButtonHeight));
        foreach (var page in custom_tabs)
        {
            var rect = page.Require<UiRect>();
            // Extra button rows push the page down: with 2 rows its top lies 96 + 48.6 = 144.6
            // below the parent's. Only Y changes, and the right edge is kept.
            rect.SetOffsets(new Vector2(0, PageBottom), rect.OffsetMax with { Y = -(FirstPageTop + (ButtonHeight + Gap) * (rows - 1)) });
            page.GetBelow<ScrollArea>(includeInactive: true)?.Horizontal = portrait;
        }
    }
}
