/*
 * Defines the calls that the game makes to the native tools library, their Android implementation
 * and the two shapes of message that come back. VantToolsAndroid.Init looks up the native class
 * and keeps the activity, the context and the bridge. Everything else goes through the private
 * Call, which does nothing until Init has succeeded. Asynchronous calls return nothing here; their
 * answers arrive as a VantToolsEventData whose value is the JSON of a VantToolsAsyncData.
 */
namespace Zarelle.Core;

/// <summary>The native tools library, as the game calls it.</summary>
public interface IVantToolsNativeBridge
{
    void Init(string event_object_name);
    void SetDebugMode(bool enabled);
    void SetValue(string key, string value);
    string GetValue(string key, string default_value);
    void RemoveValue(string key);
    bool ContainsDataInPackage(string data);
    void RequestDeviceId();
    void SetProductionAppId(string? production_app_id);
    void SetPlatformName(string platform_name);
    void GetValueAsync(string key, string default_value);
    void SetValueAsync(string key, string value);
    void RemoveValueAsync(string key);
}

/// <summary>The tools library's own helpers.</summary>
public static class Utils
{
    public const string ANDROID_NATIVE_BRIDGE_CLASS = "com.vantiro.tools.engine.EngineBridge";
    public const string ENGINE_ACTIVITY_CLASS = Native.PlayerClass;

    /// <summary>Null when the message is not an event.</summary>
    public static VantToolsEventData? ParseEventJson(string? text) =>
        RecordJson.TryParse<VantToolsEventData>(text, out var received) ? received : null;
}

/// <summary>With no native side, or no activity to hand it, every call is skipped and gives its neutral result.</summary>
public sealed class VantToolsAndroid : IVantToolsNativeBridge
{
    /// <summary>
    /// Calls are made by class name, so nativeBridge serves only as the sign that getInstance gave
    /// something.
    /// </summary>
    object? activity, context, nativeBridge;

    public void Init(string event_object_name)
    {
        if (nativeBridge is null)
        {
            // Leaves nativeBridge null, so a later Init looks for the class again.
            if (Native.Find(Utils.ANDROID_NATIVE_BRIDGE_CLASS) is null) return;
            activity = Native.GetStatic(Utils.ENGINE_ACTIVITY_CLASS, "currentActivity");
            context = Native.ApplicationContextOf(activity);
            nativeBridge = Native.Call(Utils.ANDROID_NATIVE_BRIDGE_CLASS, "getInstance", activity);
            // Has to follow the assignments above, as Call tests both the bridge and the activity.
            // The name is sent only when the bridge is first obtained, while init is sent on each
            // Init that gets this far.
            Call("setEventObjectName", event_object_name);
        }
        Call("init", activity, context);
    }

    public void SetDebugMode(bool enabled) => Call("setDebugMode", enabled);
    public void SetValue(string key, string value) => Call("setValue", key, value);
    /// <summary>
    /// An empty string from the native side counts as no value, as does a skipped call, so both
    /// give the default.
    /// </summary>
    public string GetValue(string key, string default_value) =>
        Call("getValue", key, default_value) is string { Length: > 0 } value ? value : default_value;
    public void RemoveValue(string key) => Call("removeValue", key);
    /// <summary>
    /// A skipped call gives null, which the pattern turns into false.
    /// </summary>
    public bool ContainsDataInPackage(string data) => Call("containsDataInPackage", data) is true;
    public void RequestDeviceId() => Call("requestDeviceId");
    /// <summary>
    /// A null id still travels as one null argument: its static type is string, so the compiler
    /// wraps it in the params array.
    /// </summary>
    public void SetProductionAppId(string? production_app_id) => Call("setProductionAppId", production_app_id);
    public void SetPlatformName(string platform_name) => Call("setPlatformName", platform_name);
    public void GetValueAsync(string key, string default_value) => Call("getValueAsync", key, default_value);
    public void SetValueAsync(string key, string value) => Call("setValueAsync", key, value);
    public void RemoveValueAsync(string key) => Call("removeValueAsync", key);

    object? Call(string method, params object?[] arguments) =>
        nativeBridge is null || activity is null ? null : Native.Call(Utils.ANDROID_NATIVE_BRIDGE_CLASS, method, arguments);
}

/// <summary>One event from the native side.</summary>
public sealed class VantToolsEventData
{
    /// <summary>
    /// Either may be missing from the JSON; OnReceiveNativeEvent checks them before use.
    /// </summary>
    public string? key, value;
}

/// <summary>The answer to an asynchronous operation. Its key and value are enciphered.</summary>
public sealed class VantToolsAsyncData
{
    public const string EVENT_GET = "get", EVENT_SET = "set", EVENT_REMOVE = "remove";

    /// <summary>
    /// The native side has to send the operation and the key back unchanged, as Claim compares both
    /// exactly. A missing value is deciphered to the caller's default.
    /// </summary>
    public string? operation, key, value;
}
