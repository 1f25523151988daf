namespace Zarelle.Core;

/// <summary>The tracking-consent request. This platform has none, so the callbacks are kept and never answered.</summary>
public static class ATTRequest
{
    public static Action<string>? RequestCallback { get; private set; }
    public static Action<string>? StatusCallback { get; private set; }

    public static void Request(Action<string> callback) => RequestCallback = callback;
    public static void GetStatus(Action<string> callback) => StatusCallback = callback;
}
