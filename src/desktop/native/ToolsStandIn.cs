/*
 * Answers the game's native tools calls by method name, keeping values in a text store that is
 * flushed after each change. Plain calls return their result, while requestDeviceId and the Async
 * calls do their work at once and then send the result as an event. Events go to the object named
 * through setEventObjectName, so that call has to come before them.
 */
namespace Zarelle.Desktop;

/// <summary>Stands in for the native tools library. The game waits without limit for its answers, so every request gets one.</summary>
public sealed class ToolsStandIn : INativeClass
{
    public const string FileName = "shared_values.json";

    // Enciphered keys hold no space, so this cannot clash with one.
    const string DeviceIdKey = "device id";

    TextStore? values;
    string eventObject = "";

    public string Name => Utils.ANDROID_NATIVE_BRIDGE_CLASS;

    TextStore Values => values ??= new TextStore(Storage.Beside(FileName));

    public object? Call(string method, object?[] arguments)
    {
        switch (method, arguments)
        {
            case ("getInstance", _): return this;
            case ("getValue", [string key, var fallback]): return Values.Find(key) ?? fallback;
            case ("containsDataInPackage", [string entry]): return IsPackaged(entry);
            case ("setEventObjectName", [string name]): eventObject = name; break;
            case ("setValue", [string key, string value]): Store(key, value); break;
            case ("removeValue", [string key]): Store(key, null); break;
            case ("requestDeviceId", _): Raise(VantTools.EVENT_ON_RECEIVED_DEVICE_APP_SET_ID, DeviceId()); break;
            case ("getValueAsync", [string key, var fallback]):
                // A fallback that is not a string is answered as null here, whereas getValue hands
                // it back as it is.
                Answer(VantToolsAsyncData.EVENT_GET, key, Values.Find(key) ?? fallback as string);
                break;
            case ("setValueAsync", [string key, string value]):
                Store(key, value);
                Answer(VantToolsAsyncData.EVENT_SET, key, value);
                break;
            case ("removeValueAsync", [string key]):
                Store(key, null);
                Answer(VantToolsAsyncData.EVENT_REMOVE, key, null);
                break;
            case ("init" or "setDebugMode" or "setPlatformName" or "setProductionAppId", _): break;
            // A null where a string is expected also ends here, as with setValue and a null value.
            default: throw new MissingMethodException(Name, method);
        }
        return null;
    }

    /// <summary>The desktop's package is the game's resources, and the native classes that have a stand-in.</summary>
    static bool IsPackaged(string entry) => Resources.Find<string>(entry) is not null || Native.Find(entry) is not null;

    string DeviceId()
    {
        // Made at the first request and stored, so that later requests find the same one.
        if (Values.Find(DeviceIdKey) is null) Store(DeviceIdKey, Unguessable.NewGuid().ToString());
        return Values.Find(DeviceIdKey)!;
    }

    void Store(string key, string? value)
    {
        if (value is null) Values.Remove(key);
        else Values.Set(key, value);
        Values.Flush();
    }

    /// <summary>
    /// The answer is JSON within JSON: the record is written to a string, which Raise then puts
    /// into the event as its value.
    /// </summary>
    void Answer(string operation, string key, string? value) =>
        Raise(VantTools.EVENT_ON_RECEIVED_VALUE_ASYNC,
            RecordJson.Write(new VantToolsAsyncData { operation = operation, key = key, value = value }));

    void Raise(string key, string value) =>
        Native.Send(eventObject, nameof(VantTools.OnReceiveNativeEvent),
            RecordJson.Write(new VantToolsEventData { key = key, value = value }));
}
