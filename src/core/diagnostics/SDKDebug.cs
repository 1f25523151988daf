namespace Zarelle.Core;

public sealed record SDKLog(SDKDebug.ServiceName service_name, string message);

/// <summary>The per-service log and test-mode switches. The developer console shows what gathers here.</summary>
public static class SDKDebug
{
    /// <summary>The names are part of saved keys.</summary>
    public enum ServiceName
    {
        VantAds, Chartboost, SuperAwesome, Kidoz, IronSourceMediation, AdMobMediation, ApplovinMAX, StatsTracker, HuaweiAds, Subscription,
        VantTools, EngineMediation = 12, IronSourceAnalytics, DeepLinking, AddApptrMediation, EngineAnalytics, Mintegral, OdeeoPlayOn,
        Playwire,
    }

    /// <summary>Newest first; the console drains it from the end.</summary>
    public static readonly List<SDKLog> logQueue = [];

    /// <summary>Each service is announced once, however often it registers.</summary>
    public static readonly List<ServiceName> activatedServices = [];

    public static event Action<ServiceName>? ServiceActivated;

    public static void InitDebugService(ServiceName service)
    {
        if (activatedServices.Contains(service)) return;
        activatedServices.Add(service);
        ServiceActivated?.Invoke(service);
    }

    public static void Log(ServiceName service, string message) => logQueue.Insert(0, new SDKLog(service, message));

    public static string TestModeKey(ServiceName service) => $"SDKDebugging_{service}_enabled";
    public static bool IsServiceInTestMode(ServiceName service) => SavedData.GetInt(TestModeKey(service), 0) == 1;
}
