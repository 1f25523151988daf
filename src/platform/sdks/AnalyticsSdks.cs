namespace Zarelle.Platform;

// Each class is what the game asks of an outside SDK. As they stand they do nothing; a build with the SDK, or a test, overrides them.

public sealed partial record Outside
{
    public FirebaseSdk Firebase { get; init; } = new();

    /// <summary>Null in a build that lacks the SDK's scene object.</summary>
    public SingularSdk? Singular { get; init; } = new();

    public EngineAnalyticsSdk EngineAnalytics { get; init; } = new();
}

public enum FirebaseDependencyStatus { Available, UnavailableOther }

public class FirebaseSdk
{
    public static FirebaseSdk Current => Run.Current.Outside.Firebase;

    /// <summary>Answers on the main thread.</summary>
    public virtual void CheckDependencies(Action<FirebaseDependencyStatus> answer) { }

    public virtual void SetCollectionEnabled(bool enabled) { }
    public virtual void RequestAppInstanceId(Action<string> answer) { }
    public virtual void LogEvent(string name, params (string Name, object? Value)[] parameters) { }
}

public class SingularSdk
{
    public static SingularSdk? Current => Run.Current.Outside.Singular;

    public Action<int>? OnConversionValueUpdated { get; set; }
    public virtual bool IsTrackingStopped => false;

    public virtual void StopAllTracking() { }
    public virtual void ResumeAllTracking() { }
    public virtual void SetSessionTimeout(int seconds) { }
    public virtual void SetCredentials(string key, string secret) { }
    public virtual void LimitDataSharing(bool limited) { }
    public virtual void TrackUnder13() { }
    public virtual void Start() { }
    public virtual void LogEvent(string name, params (string Name, object? Value)[] attributes) { }
    public virtual void ReportAdRevenue(string platform, string currency, double revenue, params (string Name, object? Value)[] details) { }

    /// <summary>Null clears it.</summary>
    public virtual void SetCustomUserId(string? id) { }
}

public class EngineAnalyticsSdk
{
    public static EngineAnalyticsSdk Current => Run.Current.Outside.EngineAnalytics;

    /// <summary>The services have finished starting. With none behind this door, they never do.</summary>
    public virtual bool IsRunning => false;

    /// <summary>Starts the services unless they are running.</summary>
    public virtual Task Start() => Task.CompletedTask;

    public virtual Task<IReadOnlyList<string>> RequiredConsents() => Task.FromResult<IReadOnlyList<string>>([]);
    public virtual void ProvideOptInConsent(string consent, bool given) { }
    public virtual void RecordEvent(string name, IReadOnlyDictionary<string, object> parameters) { }
}
