/*
 * Passes events to the Singular SDK once Init has got both credentials, and drops them until then.
 * Without them Init stops the SDK's tracking and leaves initialized false, so a later call with
 * credentials can still reach Start, which resumes tracking. OnStep adds one first_open event on
 * an install's first run.
 */
namespace Zarelle.Core;

/// <summary>Starts the attribution SDK, in its mode for children, once the app config has given its credentials.</summary>
public sealed class SingularWrapper : Component
{
    public const int SESSION_TIMEOUT = 43200;

    static bool first_open_tracked;
    double first_open_timeout = 5;

    public static bool initialized { get; private set; }
    public static bool is_initialized => initialized;

    public static void Init(string? key, string? secret)
    {
        if (initialized) return;
        if (SingularSdk.Current is not { } sdk) Log.Error("SingularWrapper:Init: Singular SDK instance is null");
        else if (string.IsNullOrEmpty(key) || string.IsNullOrEmpty(secret)) sdk.StopAllTracking();
        else Start(sdk, key, secret);
    }

    public static void TrackEvent(string name, params (string Name, object? Value)[] attributes)
    {
        if (initialized) SingularSdk.Current?.LogEvent(name, attributes);
    }

    protected override void OnStep()
    {
        if (!initialized) return;
        // The countdown from 5 seconds begins only after initialization, and the event waits until
        // it is below zero; the static flag limits it to one a run.
        if (!first_open_tracked && SavedData.first_run && first_open_timeout < 0)
        {
            TrackEvent("first_open");
            first_open_tracked = true;
        }
        else first_open_timeout -= Time.Delta;
    }

    static void Start(SingularSdk sdk, string key, string secret)
    {
        sdk.OnConversionValueUpdated = value => Log.Info("Singular updated conversion value to " + value);
        sdk.SetSessionTimeout(SESSION_TIMEOUT);
        if (sdk.IsTrackingStopped) sdk.ResumeAllTracking();
        sdk.SetCredentials(key, secret);
        sdk.LimitDataSharing(true);
        sdk.TrackUnder13();
        sdk.Start();
        // Raised before app_open is sent, since TrackEvent drops events while it is false.
        initialized = true;
        Log.Info("Singular initialized");
        TrackEvent("app_open");
    }
}
