using System.Globalization;

namespace Zarelle.Core;

/// <summary>Reads text that may have been saved before the device's language was changed.</summary>
static class CultureSearch
{
    /// <summary>Tries the current culture, then the one that last worked, then every one there is.</summary>
    public static bool TryParse<T>(string what, Func<CultureInfo, T> parse, ref CultureInfo? remembered, out T value) where T : struct
    {
        if (TryParse(what, parse, CultureInfo.CurrentCulture, out value)) return true;
        if (remembered is not null && TryParse(what, parse, remembered, out value)) return true;
        foreach (var culture in CultureInfo.GetCultures(CultureTypes.AllCultures))
        {
            if (!TryParse(what, parse, culture, out value)) continue;
            remembered = culture;
            return true;
        }
        return false;
    }

    public static bool TryParse<T>(string what, Func<CultureInfo, T> parse, CultureInfo culture, out T value) where T : struct
    {
        try
        {
            value = parse(culture);
            return true;
        }
        catch (Exception failure) when (failure is FormatException or OverflowException or ArgumentException)
        {
            Log.Info($"{what} parse failed with error: {failure.Message}");
            value = default;
            return false;
        }
    }
}
