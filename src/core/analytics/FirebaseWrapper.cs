/*
 * Gates events to Firebase Analytics behind one static flag. OnFirstEnabled asks for the
 * dependency check, OnDependenciesChecked gets the answer and raises the flag, and
 * TrackGenericEvent, which TrackEvent also goes through, sends only while it is up. Nothing here
 * lowers it again.
 */
namespace Zarelle.Core;

/// <summary>Starts Firebase Analytics. Until it is up, events are dropped.</summary>
public sealed class FirebaseWrapper : Component
{
    public static bool firebase_initialized { get; private set; }
    public static bool is_initialized => firebase_initialized;

    public FirebaseDependencyStatus dependency_status { get; private set; } = FirebaseDependencyStatus.UnavailableOther;

    public static void TrackEvent(string category, string action, string label, double value) =>
        TrackGenericEvent(category, ("action", action), ("label", label), ("value", value));

    public static void TrackGenericEvent(string name, params (string Name, object? Value)[] parameters)
    {
        if (firebase_initialized) FirebaseSdk.Current.LogEvent(name, parameters);
    }

    protected override void OnFirstEnabled()
    {
        Object.KeepAcrossScenes();
        Log.Info("Initializing Firebase Analytics");
        FirebaseSdk.Current.CheckDependencies(OnDependenciesChecked);
    }

    void OnDependenciesChecked(FirebaseDependencyStatus status)
    {
        dependency_status = status;
        // The flag is shared by all instances, so a second Available answer doesn't switch
        // collection on again. Another status leaves the flag as it was.
        if (status != FirebaseDependencyStatus.Available) Log.Error("Could not resolve all Firebase dependencies: " + status);
        else if (!firebase_initialized)
        {
            firebase_initialized = true;
            FirebaseSdk.Current.SetCollectionEnabled(true);
            Log.Info("Firebase Analytics initialized");
        }
    }
}
