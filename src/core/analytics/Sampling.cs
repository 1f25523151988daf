namespace Zarelle.Core;

static class Sampling
{
    /// <summary>A number in [0, 1), drawn once for an install. A service hears from the devices whose number is within its share.</summary>
    public static double ValueOfDevice(string key, string service)
    {
        if (SavedData.HasKey(key)) return SavedData.GetDouble(key);
        double value = Rng.Value;
        SavedData.SetDouble(key, value);
        Log.Info($"Initializing {service} with track amount {value:G15}");
        return value;
    }
}
