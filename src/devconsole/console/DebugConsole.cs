/*
 * Runs the hidden console: opening, locking, typed commands and the flow of log lines. OnStep
 * moves queued lines to the pages, watches the press count of ActionButton, and shows the input
 * field when the threshold is reached. A typed line then goes to onInputFieldChange, which unlocks
 * the console, runs a command or closes the field. Other code adds commands and tabs through the
 * static methods, which need the instance that OnLoad sets. SetOpen changes what is visible, while
 * Show and Close also save the state for the next launch.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Zarelle.DevConsole;

public sealed record DebugConsoleCommand(string command, string description, DebugConsoleCommand.CommandCallback commandCallback)
{
    /// <summary>Is given the whole line that was typed.</summary>
    public delegate void CommandCallback(string line);
}

/// <summary>The hidden console. Seven presses in a corner and a phrase open it; it stays open, across launches, until closed.</summary>
public sealed class DebugConsole : Component
{
    public const string KEY_SAVED_STATE = "debug_console_enabled";
    public const int CLICK_THRESHOLD = 7, INPUT_ACTIVATION_LIMIT = 15;

    public static DebugConsole instance = null!;

    public Input input = null!;
    public Console console = null!;
    public TextField input_field = null!;
    public SceneObject consoleContainer = null!;
    public UiText txtGameInfo = null!;
    public DefaultTabs tabs = null!;

    /// <summary>
    /// Commands allowed while locked are in both lists, so they work in either state. Insertion
    /// order is kept, and help prints in that order.
    /// </summary>
    readonly OrderedDictionary<string, DebugConsoleCommand> command_list = [], locked_command_list = [];

    // Workers log too, so lines wait here for the main thread.
    readonly ConcurrentQueue<Platform.LogEntry> heard = [];

    /// <summary>
    /// True from the moment presses bring up the field until Close; it stays false when a saved
    /// open state is restored.
    /// </summary>
    bool input_active;
    double input_timeout;

    public static bool console_active { get; private set; }

    /// <summary>The digest of the phrase. While it is empty, nothing unlocks the console.</summary>
    static string KEY => Settings.Current.ConsolePhraseDigest;

    public static void AddCommand(string name, string description, DebugConsoleCommand.CommandCallback callback,
        bool enable_on_locked_console = false)
    {
        // Adding a name again replaces its command but keeps its place in the list.
        var command = instance.command_list[name] = new DebugConsoleCommand(name, description, callback);
        if (enable_on_locked_console) instance.locked_command_list[name] = command;
    }

    public static SceneObject AddTab(string name, Template tab) => instance.console.AddTab(name, tab);
    public static void RemoveTab(string name) => instance.console.RemoveTab(name);

    public static void AddSDKVersion(IReadOnlyList<PackageVersion>? package_versions)
    {
        if (package_versions is not null) instance.console.LogVersion(string.Concat(package_versions.Select(version => $"{version}\n")));
    }

    /// <summary>
    /// Does nothing when there is no console yet.
    /// </summary>
    public static void UpdateLastAdInfo(string ad_network, string ad_type, bool reward_given) =>
        instance?.console.content_ads.UpdateLastAdInfo(
            $"Last completed ad info:\nAd network: {ad_network}\nAd type: {ad_type}\nReward given: {reward_given}\n");

    internal static string Timestamp() => Timestamp(Clock.Now);
    internal static string Timestamp(DateTime time) => time.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);

    protected override void OnLoad()
    {
        // A second copy stops here, so tabs, events and commands are not registered twice.
        if (!this.BecomeLasting(ref instance)) return;
        // Comes first because the lines below use the content fields that it fills.
        console.InitDefaultTabs(tabs);
        console.content_sdk_debugging.Init();
        PackageVersions.Init(AddSDKVersion);
        AdService.ShowEnded += UpdateLastAdInfo;
        AdServices.PrivacyChanged += console.content_ads.UpdateInfo;
        SceneFPSTracker.isConsoleActive = () => console_active;

        // Registered before anyone else can, so that they head the list.
        AddCommand("close", "Closes console", _ => Close());
        AddCommand("help", "List of all commands", _ => ListAllCommands());
    }

    protected override void OnEnabled() => Log.Written += heard.Enqueue;
    protected override void OnDisabled() => Log.Written -= heard.Enqueue;

    protected override void OnFirstEnabled()
    {
        input_field.EditEnded.AddListener(onInputFieldChange);
        // Restores the state without saving it again, and without starting the input countdown.
        var leftOpen = SavedData.GetInt(KEY_SAVED_STATE, 0) > 0;
        SetOpen(leftOpen);
        input.SetActive(leftOpen);
    }

    protected override void OnStep()
    {
        while (heard.TryDequeue(out var line)) console.HandleLog(line.Message, line.Stack, line.Level);
        ContentSDKDebugging.TrimQueue();
        if (console_active) UpdateGameInfo();
        TryShow();
        // The countdown moves only while the field is up and the console still locked. Unscaled
        // time keeps it running when the game is slowed or paused.
        if (input_active && !console_active && (input_timeout -= Time.UnscaledDelta) <= 0) Close();
    }

    void TryShow()
    {
        // While the field is already up, further presses do not restart its time limit.
        if (input_active || ActionButton.actions_couted < CLICK_THRESHOLD) return;
        ActionButton.Reset();
        input.SetActive(true);
        (input_timeout, input_active) = (INPUT_ACTIVATION_LIMIT, true);
    }

    /// <summary>
    /// Commands match on the first word but receive the whole line: "add_coins now" looks up
    /// "add_coins". While locked, the whole line is hashed and compared first, so case and spaces
    /// in the phrase count; then come the commands allowed when locked, and anything else closes
    /// the field.
    /// </summary>
    void onInputFieldChange(string line)
    {
        input_field.Text = "";
        var word = line.Split(' ')[0];
        if (console_active)
        {
            if (command_list.TryGetValue(word, out var command)) command.commandCallback(line);
            else if (word != "") Reply($"Command '{word}' not found, use 'help' to get all commands");
        }
        else if (Convert.ToHexStringLower(SHA512.HashData(Encoding.UTF8.GetBytes(line))) == KEY) Show();
        else if (locked_command_list.TryGetValue(word, out var command)) command.commandCallback(line);
        else Close();
    }

    void Show()
    {
        SetOpen(true);
        SavedData.SetInt(KEY_SAVED_STATE, 1);
    }

    void Close()
    {
        // Without this reset, seven counted presses would make TryShow bring the field back on the
        // next step.
        ActionButton.Reset();
        input_active = false;
        SetOpen(false);
        input.SetActive(false);
        SavedData.SetInt(KEY_SAVED_STATE, 0);
    }

    /// <summary>
    /// The flag and both objects change together, so console_active always tells what this method
    /// last showed.
    /// </summary>
    void SetOpen(bool open) => consoleContainer.Active = console.Object.Active = console_active = open;

    void ListAllCommands() => Reply("List of all available commands:"
        + string.Concat(command_list.Values.Select(entry => $"\n'{entry.command}' - {entry.description}")));

    /// <summary>
    /// Goes straight to the log page, past HandleLog, so answers appear even while logs are paused.
    /// </summary>
    void Reply(string text) => console.content_logs.AddLog(text, (int)LogLevel.Info, ContentText.NoFilter);

    void UpdateGameInfo() => txtGameInfo.Text =
        $"Game ID: {App.Identifier}, v: {App.Version}\nScene ID: {Scenes.Active.Name}\nCurrent time: {Timestamp()}   FPS: {Frames.Rate,-3}";
}
