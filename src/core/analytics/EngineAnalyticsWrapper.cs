/*
 * Records custom events with the engine's analytics SDK once its start has ended. The first read
 * of instance constructs the object, which begins StartUp as a routine on Vantiro.instance, so
 * that component must exist by then. Each named event gets a routine of its own that waits for
 * StartUp and then records.
 */
namespace Zarelle.Core;

/// <summary>The engine maker's analytics service, started on first use. Its work runs as routines of the bootstrap.</summary>
public sealed class EngineAnalyticsWrapper
{
    const string ConsentToRefuse = "PIPL";

    static EngineAnalyticsWrapper? created;

    readonly Routine startUp = Vantiro.instance.StartRoutine(StartUp());

    EngineAnalyticsWrapper() { }

    public static EngineAnalyticsWrapper instance => created ??= new();

    static EngineAnalyticsSdk Sdk => EngineAnalyticsSdk.Current;

    public void TrackCustomEvent(string? event_name, IReadOnlyDictionary<string, object>? parameters = null)
    {
        if (!string.IsNullOrEmpty(event_name))
            Vantiro.instance.StartRoutine(Track(event_name, parameters ?? new Dictionary<string, object>()));
    }

    /// <summary>
    /// The dictionary is held by reference and read only after start-up, so the caller must leave
    /// it unchanged until then.
    /// </summary>
    IEnumerator<Wait> Track(string name, IReadOnlyDictionary<string, object> parameters)
    {
        while (startUp.IsRunning) yield return Wait.Step;
        Report($"Tracking event: {name}, with parameters: \n {RecordJson.Write(parameters, indented: true)}");
        Sdk.RecordEvent(name, parameters);
    }

    static IEnumerator<Wait> StartUp()
    {
        SDKDebug.InitDebugService(SDKDebug.ServiceName.EngineAnalytics);
        var consents = StartAndAskForConsents();
        while (!consents.IsCompleted) yield return Wait.Step;
        // A failed start is only reported and the routine still ends, which releases the events
        // that wait on it.
        try
        {
            var required = consents.GetAwaiter().GetResult();
            Report("Required Consents:\n" + string.Concat(required.Select(consent => consent + "\n")));
            if (required.Contains(ConsentToRefuse)) Sdk.ProvideOptInConsent(ConsentToRefuse, false);
        }
        catch (Exception failure)
        {
            Report(failure.Message);
        }
        Report("SDK Initialized");
    }

    /// <summary>
    /// Being async, this puts an exception from either SDK call into the task, so it surfaces at
    /// GetResult inside StartUp's try.
    /// </summary>
    static async Task<IReadOnlyList<string>> StartAndAskForConsents()
    {
        var sdk = Sdk;
        await sdk.Start();
        return await sdk.RequiredConsents();
    }

    static void Report(string message) => SDKDebug.Log(SDKDebug.ServiceName.EngineAnalytics, "[EngineAnalytics] " + message);
}
