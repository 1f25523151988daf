using System.Globalization;

namespace Zarelle.Core;

public static class SystemUtils
{
    public const int MAX_DATE_DIFF_SECONDS = 604800;

    const string VersionError = "SystemUtils.ConvertVersionStringToCode(string version) - ";

    static readonly string Languages =
        "af ar eu be bg ca zh cs da nl en et fo fi fr de el he hu is id it ja ko lv lt no pl pt ro ru sr sk sl es sv th tr uk vi";

    static CultureInfo? current_culture;

    public static string GetBundleID(string? bundle_id = null)
    {
        bundle_id ??= App.Identifier;
        return bundle_id.StartsWith("air.", StringComparison.Ordinal) ? bundle_id[4..] : bundle_id;
    }

    /// <summary>1.2.3 gives 1002003; what cannot be converted gives -1.</summary>
    public static int ConvertVersionStringToCode(string version)
    {
        var code = 0;
        foreach (var part in version.Split('.'))
        {
            if (!int.TryParse(part, CultureInfo.InvariantCulture, out var number))
            {
                Log.Error(VersionError + "string parameter couldn't be converted into an int");
                return -1;
            }
            try
            {
                code = checked(code * 1000 + number);
            }
            catch (OverflowException overflow)
            {
                Log.Error(VersionError + "CHECKED and CAUGHT: " + overflow);
                return -1;
            }
        }
        return code;
    }

    public static string ConvertVersionCodeToString(int code) => $"{code / 1000000}_{code / 1000 % 1000}_{code % 1000}";

    public static DateTime DateTimeParse(string? text) => DateTimeParse(text, Clock.Now);

    /// <summary>
    /// Reads a date in the one form that dates are stored in, or as an earlier version stored it, in the culture of that moment, and
    /// distrusts one that lies a week or more ahead.
    /// </summary>
    public static DateTime DateTimeParse(string? text, DateTime default_date_time) =>
        DateTime.TryParseExact(text, "O", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var date)
        || CultureSearch.TryParse("DateTime", culture => DateTime.Parse(text!, culture), ref current_culture, out date)
            ? GetValidatedDate(date, default_date_time)
            : default_date_time;

    /// <summary>A date in one form for every language, as the device's may change before it is read back.</summary>
    public static string DateTimeToString(DateTime date) => date.ToString("O", CultureInfo.InvariantCulture);

    public static string GetSystemLanguageISOCode() => Device.Language switch
    {
        "nb" or "nn" => "no",
        "hr" or "bs" => "sr",
        var code => Languages.Split(' ').Contains(code) ? code : "en",
    };

    public static string ConvertDoubleNullableToString(double? value) => value?.ToString("R50") ?? "";
    public static double ConvertDoubleNullableToDouble(double? value) => value ?? 0;
    public static string ConvertIntegerNullableToString(int? value) => value?.ToString(CultureInfo.InvariantCulture) ?? "";
    public static int ConvertIntegerNullableToInteger(int? value) => value ?? 0;

    static DateTime GetValidatedDate(DateTime date, DateTime fallback)
    {
        if (IsPlausible(date)) return date;
        try
        {
            // The likeliest cause is a text read under a culture that puts day and month the other way round.
            var exchanged = new DateTime(date.Year, date.Day, date.Month, date.Hour, date.Minute, date.Second);
            return IsPlausible(exchanged) ? exchanged : fallback;
        }
        catch (ArgumentOutOfRangeException failure)
        {
            Log.Info("GetValidatedDate failed to retrieve alternative date with error: " + failure.Message);
            return fallback;
        }
    }

    static bool IsPlausible(DateTime date) => (date - Clock.Now).TotalSeconds < MAX_DATE_DIFF_SECONDS;
}
