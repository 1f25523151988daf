namespace Zarelle.Ads;

/// <summary>Entries about one ad network for the event-logging service.</summary>
static class AdReports
{
    public static void Event(int networkId, string type, string message, double value = 0) =>
        TallyraWrapper.Log(TallyraWrapper.LOG_CATEGORY_ADS, TallyraWrapper.GetAdNetworkObjectByServiceID(networkId), type, message, value);

    public static void Error(int networkId, string type, string message) =>
        TallyraWrapper.LogError(TallyraWrapper.LOG_CATEGORY_ADS, TallyraWrapper.GetAdNetworkObjectByServiceID(networkId), type, message);

    /// <summary>An adapter threw. The game's log hears of it too.</summary>
    public static void Failure(int networkId, string type, string what, string? title, Exception exception)
    {
        Error(networkId, type, exception.Message);
        Log.Info($"Failed to {what} ad service ID: {title} with error: {exception.Message}");
    }
}
