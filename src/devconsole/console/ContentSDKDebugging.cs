namespace Zarelle.DevConsole;

/// <summary>A switch for each service that has started.</summary>
public sealed class ContentSDKDebugging : ListPage
{
    public static ContentSDKDebugging? instance;

    /// <summary>In order of registration, for a page that is made later.</summary>
    public static readonly List<SDKDebug.ServiceName> activated_debug_services = [];

    public Template entry = null!;

    /// <summary>Newest first: the services fill it from the front, the log page drains it from the back.</summary>
    public static List<SDKLog> logQueue => SDKDebug.logQueue;

    /// <summary>Every service gets its switch, whichever of the page and the service comes first.</summary>
    public static void InitDebugService(SDKDebug.ServiceName service_name)
    {
        if (instance != null) instance.AddSwitch(service_name);
        activated_debug_services.Add(service_name);
    }

    public void Init()
    {
        if (instance != null && instance != this)
        {
            Object.Destroy();
            return;
        }
        instance = this;
        activated_debug_services.ForEach(AddSwitch);
    }

    /// <summary>Only the log page empties the queue, and it may never be opened.</summary>
    internal static void TrimQueue()
    {
        var excess = logQueue.Count - ContentText.HiddenRowsLimit;
        if (excess > 0) logQueue.RemoveRange(ContentText.HiddenRowsLimit, excess);
    }

    void AddSwitch(SDKDebug.ServiceName service) => entry.Spawn(List).Require<SDKDebuggingEntry>().Init(service);
}

/// <summary>Shows or hides a service's log rows, and is the saved test mode that the service reads when it starts.</summary>
public sealed class SDKDebuggingEntry : Component
{
    public static readonly List<SDKDebuggingEntry> instances = [];

    public UiText textTitle = null!, textButton = null!;
    public Button btn = null!;
    public UiImage img = null!;

    SDKDebug.ServiceName filter;
    bool isEnabled;

    public static bool IsOn(SDKDebug.ServiceName service) => instances.FindLast(entry => entry.filter == service)?.isEnabled ?? false;

    public void Init(SDKDebug.ServiceName service)
    {
        (filter, textTitle.Text) = (service, service.ToString());
        instances.Add(this);
        Show(SDKDebug.IsServiceInTestMode(service));
        btn.Clicked.AddListener(Flip);
    }

    void Flip()
    {
        Show(!isEnabled);
        SavedData.SetInt(SDKDebug.TestModeKey(filter), isEnabled ? 1 : 0);
        foreach (var row in LogEntry.instances.Where(row => row.filter == filter)) row.Object.Active = isEnabled;
    }

    void Show(bool on) => (isEnabled, textButton.Text, img.Colour) = (on, on ? "Enabled" : "Disabled", on ? Signals.Green : Signals.Red);
}

static class Signals
{
    public static readonly Colour Green = new(0, 1, 0), Yellow = new(1, 0.92f, 0.016f), Red = new(1, 0, 0);
}
