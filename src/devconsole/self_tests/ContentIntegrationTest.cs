/*
 * Shows the self-tests' results as folding rows, with a line on the time to the next attempt. The
 * controller pushes in each test's rows and the timer; the page finds or spawns the entry for that
 * header and gives it the coloured text.
 */
using SkiaSharp;

namespace Zarelle.DevConsole;

/// <summary>The self-tests' results, an entry for each header.</summary>
public sealed class ContentIntegrationTest : ListPage
{
    static readonly Colour[] log_colors = [Signals.Green, Signals.Yellow, Signals.Red];

    public Template entry = null!;
    public UiText status = null!;

    readonly List<IntegrationTestEntry> integration_test_entries = [];
    float secondsLeft;

    public IReadOnlyList<IntegrationTestEntry> Entries => integration_test_entries;

    public void UpdateTestResult(List<IntegrationTestResult> rows)
    {
        // Asked before a row is added or resized, as that changes the height that IsNearBottom
        // depends on.
        if (IsRunning && IsNearBottom) ScrollDown();
        // The header's text is the key, so rows must not be empty.
        var shown = integration_test_entries.Find(candidate => candidate.Header == rows[0].text);
        if (shown == null) integration_test_entries.Add(shown = entry.Spawn(List).Require<IntegrationTestEntry>());
        shown.Init(rows[0].text, string.Concat(rows.Select(row => $"<color=#{Hex(log_colors[(int)row.result])}>{row.text}</color>\n")));
    }

    /// <summary>Only noted here, so that a hidden page makes no text.</summary>
    public void UpdateTimer(float seconds) => secondsLeft = seconds;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ScrollDown();
    }

    /// <summary>
    /// The controller sets its timer to -1 once a cycle has passed.
    /// </summary>
    protected override void OnStep() =>
        status.Text = secondsLeft <= -1 ? "All integration tests passed" : $"Time till next attempt: {secondsLeft:0.00}";

    static string Hex(SKColor colour) => $"{colour.Red:X2}{colour.Green:X2}{colour.Blue:X2}{colour.Alpha:X2}";
}

public sealed class IntegrationTestEntry : FoldingRow
{
    public string Header { get; private set; } = "";

    protected override float Padding => 8;

    public void Init(string header, string whole)
    {
        Header = header;
        SetText(whole);
    }
}
