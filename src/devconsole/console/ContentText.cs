using System.Globalization;

namespace Zarelle.DevConsole;

/// <summary>A page of log rows: the versions, the game's log, or the per-service log.</summary>
public sealed class ContentText : ListPage
{
    public const int NoFilter = -1;

    /// <summary>What a page that nobody is looking at may gather.</summary>
    public const int HiddenRowsLimit = 300;

    public Template row = null!;
    public UiText? stop_button_text;
    public Colour[] log_colors = [];
    public bool isSDKLogs;
    public int rows_limit = 50;

    /// <summary>Pages holding lines that have no row yet.</summary>
    static readonly List<ContentText> unbuilt = [];

    static long lineCount;

    /// <summary>Lines logged while nobody looks, newer than every row: a row costs far more than its line.</summary>
    readonly Queue<Line> waiting = [];

    static Console Host => DebugConsole.instance.console;

    public void AddLog(string text, int color, int filter) => Add(new Line(lineCount++, text, color, filter));

    /// <summary>A line of the game's log, put into words only once it gets its row.</summary>
    internal void Capture(string message, string stack, string scene, DateTime time, int color) =>
        Add(new Line(lineCount++, message, color, NoFilter, stack, scene, time));

    /// <summary>Gives every waiting line of every page its row, so that whoever reads the rows sees them all.</summary>
    internal static void BuildAll()
    {
        while (unbuilt.Count > 0) unbuilt[^1].BuildWaiting();
    }

    public void ChangePauseState()
    {
        Host.logsActive = !Host.logsActive;
        stop_button_text?.Text = Host.logsActive ? "Pause Logs" : "Continue Logs";
    }

    public void CopyLogs(bool debug_logs)
    {
        Clipboard.Text = Collect(debug_logs);
        Log.Info("Logs were coppied");
    }

    public void SaveLogs(bool debug_logs)
    {
        var time = Clock.Now.ToString("HH:mm", CultureInfo.InvariantCulture);
        var name = $"_{App.Identifier}_{time}{(debug_logs ? "_sdk_logs" : "_logs")}.txt";
        var path = Storage.PathOf(string.Join('-', name.Split(Path.GetInvalidFileNameChars())));
        FileWrapper.WriteFileAsync(path, Collect(debug_logs), code =>
        {
            if (code == FileTaskCode.Success) Log.Info("Logs were saved in: " + path);
            else Log.Error("Logs could not be saved in: " + path);
        });
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        BuildWaiting();
        FillLogs();
        ScrollDown();
    }

    protected override void OnStep()
    {
        Trim(rows_limit);
        FillLogs();
    }

    static string Collect(bool debug_logs)
    {
        if (!debug_logs) LogStatus();
        return string.Concat(LogEntry.instances.Where(entry => entry.is_debug_log == debug_logs).Select(entry => entry.full_text + "\n"));
    }

    static void LogStatus()
    {
        if (AppConfig.settings is { } settings)
        {
            Status($"AppConfig.settings.ads_enabled: {settings.ads_enabled}");
            Status($"AppConfig.settings.rewarded_ads_enabled: {settings.rewarded_ads_enabled}");
            Status($"AppConfig.settings.interstitial_ads_enabled: {settings.interstitial_ads_enabled}");
        }
        Status($"AdServices.state: {AdServices.state}");

        static void Status(string line) => Host.HandleLog(line, "", LogLevel.Info);
    }

    void Add(Line line)
    {
        if (IsRunning) Build(line);
        else
        {
            if (waiting.Count == 0) unbuilt.Add(this);
            waiting.Enqueue(line);
        }
        Trim(HiddenRowsLimit);
    }

    void Build(Line line)
    {
        if (IsRunning && IsNearBottom) ScrollDown();
        var entry = row.Spawn(List).Require<LogEntry>();
        entry.text.Colour = log_colors[line.Color];
        entry.Init(line.Whole, line.Filter < 0 ? null : (SDKDebug.ServiceName)line.Filter, line.Order);
    }

    void BuildWaiting()
    {
        if (waiting.Count == 0) return;
        unbuilt.Remove(this);
        while (waiting.TryDequeue(out var line)) Build(line);
    }

    /// <summary>Rows are older than the waiting lines, so they go first.</summary>
    void Trim(int limit)
    {
        while (List.Children.Count + waiting.Count > limit)
        {
            if (List.Children.Count > 0) List.Children[0].Require<LogEntry>().Discard();
            else waiting.Dequeue();
        }
        if (waiting.Count == 0) unbuilt.Remove(this);
    }

    readonly record struct Line(long Order, string Text, int Color, int Filter, string? Stack = null, string? Scene = null, DateTime Time = default)
    {
        public string Whole => Scene is null ? Text : $"{Text}\n{Stack}{Scene}\n{DebugConsole.Timestamp(Time)}\n";
    }

    void FillLogs()
    {
        if (!isSDKLogs) return;
        for (var queue = ContentSDKDebugging.logQueue; queue.Count > 0; queue.RemoveAt(queue.Count - 1))
            AddLog($"{queue[^1].message}\n{DebugConsole.Timestamp()}\n", 0, (int)queue[^1].service_name);
    }
}
