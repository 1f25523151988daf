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

    static Console Host => DebugConsole.instance.console;

    public void AddLog(string text, int color, int filter)
    {
        if (IsRunning && IsNearBottom) ScrollDown();
        var entry = row.Spawn(List).Require<LogEntry>();
        entry.text.Colour = log_colors[color];
        entry.Init(text, filter < 0 ? null : (SDKDebug.ServiceName)filter);
        Trim(HiddenRowsLimit);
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

    void Trim(int limit)
    {
        while (List.Children.Count > limit) List.Children[0].Require<LogEntry>().Discard();
    }

    void FillLogs()
    {
        if (!isSDKLogs) return;
        for (var queue = ContentSDKDebugging.logQueue; queue.Count > 0; queue.RemoveAt(queue.Count - 1))
            AddLog($"{queue[^1].message}\n{DebugConsole.Timestamp()}\n", 0, (int)queue[^1].service_name);
    }
}
