using System.Collections.Concurrent;

namespace Zarelle.Platform;

public sealed partial record Outside
{
    /// <summary>The classes of the native side. Calls to one that is not here go nowhere.</summary>
    public IReadOnlyList<INativeClass> NativeClasses { get; init; } = [];
}

/// <summary>A class of a phone's native side, or what stands in for it.</summary>
public interface INativeClass
{
    string Name { get; }

    object? Call(string method, object?[] arguments);
}

/// <summary>A component that hears the messages which the native side sends to its object.</summary>
public interface INativeReceiver
{
    /// <summary>Every receiver on the object hears every message, and ignores the methods that are not its own.</summary>
    void OnNativeMessage(string method, string message);
}

/// <summary>A plain native object, passed as an argument.</summary>
public sealed record NativeObject(string ClassName)
{
    public Dictionary<string, object?> Fields { get; } = [];
}

/// <summary>Calls go to a named class and method at once; answers come back at the start of a later step.</summary>
public static class Native
{
    static readonly ConcurrentQueue<Action> Inbox = [];
    static readonly List<INativeClass> Installed = [];

    /// <summary>The player's class; its static "currentActivity" holds the running activity.</summary>
    public const string PlayerClass = "com.zarelle.platform.Player";

    public static NativeObject Activity { get; } = new("Activity");
    public static NativeObject Context { get; } = new("Context");

    /// <summary>The static fields the player offers; none of any other class.</summary>
    public static object? GetStatic(string className, string field) =>
        className == PlayerClass && field == "currentActivity" ? Activity : null;

    /// <summary>What an activity's "getApplicationContext" gives.</summary>
    public static object? ApplicationContextOf(object? activity) => ReferenceEquals(activity, Activity) ? Context : null;

    public static INativeClass? Find(string className) =>
        Run.Current.Outside.NativeClasses.Concat(Installed).FirstOrDefault(native => native.Name == className);

    /// <summary>Adds a stand-in that lives in a scene, because it has something to show. A class from outside goes before it.</summary>
    public static void Install(INativeClass standIn) => Installed.Add(standIn);

    /// <summary>Null when there is no such class.</summary>
    public static object? Call(string className, string method, params object?[] arguments) => Find(className)?.Call(method, arguments);

    /// <summary>For the native side, from any thread: a message to the active scene object of that name.</summary>
    public static void Send(string objectName, string method, string message) => Post(() =>
    {
        var target = Scenes.Lasting.Root.Find(objectName) ?? Scenes.Find(objectName);
        var receivers = target?.Components.OfType<INativeReceiver>().ToArray() ?? [];
        if (receivers.Length == 0) Log.Warning($"Nothing on \"{objectName}\" receives the native message \"{method}\".");
        foreach (var receiver in receivers) receiver.OnNativeMessage(method, message);
    });

    /// <summary>For the native side, from any thread: a call of a listener that it was handed.</summary>
    public static void Post(Action callback) => Inbox.Enqueue(callback);

    internal static void DeliverMessages()
    {
        // What is sent in answer to these waits for the next step.
        for (var count = Inbox.Count; count > 0 && Inbox.TryDequeue(out var delivery); count--) Log.Guard(delivery, static call => call());
    }
}
