namespace Zarelle.DevConsole;

/// <summary>One row of a log page.</summary>
public sealed class LogEntry : FoldingRow
{
    const int LongestShortText = 100;
    const float CopiedFor = 3;

    static readonly List<LogEntry> made = [];

    /// <summary>The rows of all pages, oldest first; lines that were waiting for their rows get them now.</summary>
    public static List<LogEntry> instances
    {
        get
        {
            ContentText.BuildAll();
            return made;
        }
    }

    long order;

    public UiText copy_button_text = null!;

    float coppy_button_timer = -1;

    /// <summary>Its service, for a row of the per-service log.</summary>
    public SDKDebug.ServiceName? filter { get; private set; }

    public bool is_debug_log => filter is not null;

    protected override float Padding => 10;

    public void Init(string whole, SDKDebug.ServiceName? service, long logged)
    {
        order = logged;
        // A page's waiting lines may be older than rows that another page has already made.
        var at = made.Count;
        while (at > 0 && made[at - 1].order > logged) at--;
        made.Insert(at, this);
        filter = service;
        SetText(whole, LongestShortText);
        if (service is { } shownBy) Object.Active = SDKDebuggingEntry.IsOn(shownBy);
    }

    public void CopyToClipboard() => (copy_button_text.Text, Clipboard.Text, coppy_button_timer) = ("Coppied!", full_text, CopiedFor);

    /// <summary>A row of a page that was never shown has not loaded, and so would never hear of its own end.</summary>
    public void Discard()
    {
        made.Remove(this);
        Object.DestroyNow();
    }

    protected override void OnStep()
    {
        base.OnStep();
        if (coppy_button_timer > 0 && (coppy_button_timer -= TimeUtils.capped_unscaled_delta_time) <= 0) copy_button_text.Text = "Copy";
    }
}
