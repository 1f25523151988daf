/*
 * Connects the game to the native tools library through one lasting component. OnLoad makes the
 * first component the instance and brings the bridge up, then announces it through onInitialized.
 * Static methods pass calls on to the bridge, while events come back as JSON through
 * OnNativeMessage and are sorted by key in Dispatch. Answers to asynchronous operations are only
 * stored there; the routines that wait for them pick them up.
 */
namespace Zarelle.Core;

/// <summary>
/// The game's half of the native tools library: the device id, and small shared values that the native side keeps enciphered.
/// </summary>
public sealed partial class VantTools : Component, INativeReceiver
{
    public const string EVENT_ON_RECEIVED_DEVICE_APP_SET_ID = "receivedDeviceAppSetId";
    public const string EVENT_ON_RECEIVED_VALUE_ASYNC = "receivedAsyncValue";

    public static VantTools instance = null!;

    /// <summary>Whoever asks for the device id puts its one listener here first.</summary>
    public static Action<string>? onReceivedDeviceAppSetId;

    static readonly IVantToolsNativeBridge vantTools = new VantToolsAndroid();

    /// <summary>Raised once the bridge is up, for the stored account state to load through it.</summary>
    public readonly EventList onInitialized = new();

    public static bool isInitialized { get; private set; }

    public static void RequestDeviceId() => vantTools.RequestDeviceId();
    public static bool ContainsDataInPackage(string data) => vantTools.ContainsDataInPackage(data);
    public static void SetDebugMode(bool enabled) => vantTools.SetDebugMode(enabled);
    public static void SetPlatformName(string name) => vantTools.SetPlatformName(name);
    public static void SetProductionAppId(string? id) => vantTools.SetProductionAppId(id);

    public void OnNativeMessage(string method, string message)
    {
        if (method == nameof(OnReceiveNativeEvent)) OnReceiveNativeEvent(message);
    }

    public void OnReceiveNativeEvent(string? message)
    {
        // Empty messages, text that is not an event and events without a key are dropped without a
        // log line. A missing value goes on as an empty string.
        if (string.IsNullOrEmpty(message) || Utils.ParseEventJson(message) is not { key: { Length: > 0 } } received) return;
        try
        {
            Dispatch(received.key, received.value ?? "");
        }
        catch (ArgumentOutOfRangeException)
        {
            // Listeners run inside Dispatch, so an exception of this type from one of them is
            // logged here as well; other types reach the caller.
            Log.Error($"Failed invoking '{received.key}' event. Too few event arguments provided.");
        }
    }

    protected override void OnLoad()
    {
        if (instance == null)
        {
            // Set before Init, because listeners of onInitialized may queue asynchronous
            // operations, which are refused while there is no instance.
            instance = this;
            Init();
            Object.KeepAcrossScenes();
        }
        else if (instance.Object != Object) Object.Destroy();
    }

    protected override void OnFirstEnabled()
    {
        SDKDebug.InitDebugService(SDKDebug.ServiceName.VantTools);
        if (SDKDebug.IsServiceInTestMode(SDKDebug.ServiceName.VantTools)) SetDebugMode(true);
    }

    void Init()
    {
        // Must come first: the Android bridge skips each call until its own Init has found the
        // native side, so a platform name sent earlier would be lost.
        vantTools.Init(Object.Name);
        SetPlatformName(PlatformUtils.GetCurrentPlatformName());
        StartRoutine(AwaitProductionAppId());
        // Set before the event, so that a listener that checks it already sees true.
        isInitialized = true;
        onInitialized.Invoke();
    }

    /// <summary>
    /// The configuration may still be loading when the bridge comes up, so the id follows on a
    /// later step, and may be null.
    /// </summary>
    static IEnumerator<Wait> AwaitProductionAppId()
    {
        while (AppConfig.state != AppConfig.STATE_LOADED) yield return Wait.Step;
        SetProductionAppId(AppConfig.production_app_id);
    }

    static void Dispatch(string key, string value)
    {
        // With no listener set, the id is dropped and not kept for later. The last branch is
        // reached only by asynchronous answers, and one that does not parse is ignored.
        if (key == EVENT_ON_RECEIVED_DEVICE_APP_SET_ID) onReceivedDeviceAppSetId?.Invoke(value);
        else if (key != EVENT_ON_RECEIVED_VALUE_ASYNC) Log.Warning($"Event not registered. Received Key = {key}, Values = {value}.");
        else if (RecordJson.TryParse<VantToolsAsyncData>(value, out var answer)) receivedAsyncValues.Add(answer);
    }
}
