namespace Zarelle.Platform;

public enum LogLevel { Error, Assert, Warning, Info, Exception }

public readonly record struct LogEntry(LogLevel Level, string Message, string Stack = "");

/// <summary>The log stream. Listeners are called on the thread that wrote the line.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new(LogLevel.Info, message));
    public static void Warning(string message) => Written?.Invoke(new(LogLevel.Warning, message));
    public static void Error(string message) => Written?.Invoke(new(LogLevel.Error, message));

    /// <summary>A fault that nothing handled. The game goes on; a test or a playtest fails.</summary>
    public static void Exception(Exception exception) =>
        Written?.Invoke(new(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString()));

    /// <summary>Runs a callback so that its exception is logged and does not end the step.</summary>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    /// <summary>Guards each listener of a delegate on its own.</summary>
    public static void GuardEach(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners)) Guard(listener, static call => call());
    }
}
