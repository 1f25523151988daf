using System.Globalization;

namespace Zarelle.Core;

/// <summary>Number parsing that takes either decimal separator.</summary>
public static class MathUtils
{
    static CultureInfo? culture_info;

    /// <summary>The sum, held at the largest or the smallest integer rather than wrapping round past it.</summary>
    public static int AddSaturating(int a, int b) => (int)Math.Clamp((long)a + b, int.MinValue, int.MaxValue);

    public static double ParseDouble(string? text, double default_val = 0) => Parse("ParseDouble", text, default_val);

    public static float ParseFloat(string? text, float default_val = 0) =>
        Parse("ParseFloat", text, default_val) is var number && float.IsNaN(number) ? default_val : number;

    static T Parse<T>(string what, string? text, T fallback) where T : struct, INumber<T>
    {
        if (text is null) return fallback;
        var parsed = text.Contains('.') && text.Contains(',')
            ? CultureSearch.TryParse(what, culture => T.Parse(text, culture), ref culture_info, out var number)
            : CultureSearch.TryParse(what, ParsePlain, CultureInfo.InvariantCulture, out number);
        return parsed ? number : fallback;

        T ParsePlain(CultureInfo culture) => T.Parse(Plain(text), NumberStyles.Any, culture);
    }

    // Some cultures write a true minus sign, marks of the writing's direction, or a separator that is neither point nor comma, and a
    // value may have been stored in any of them before the device's language changed.
    static string Plain(string text) => text.Replace(',', '.').Replace('\u066B', '.').Replace('\u2212', '-')
        .Replace("\u061C", "").Replace("\u200E", "").Replace("\u200F", "")
        .Replace(NumberFormatInfo.CurrentInfo.NegativeSign, "-").Replace(NumberFormatInfo.CurrentInfo.NumberDecimalSeparator, ".");

    /// <summary>The sum, held at the largest or the smallest integer rather than wrapping round past it.</summary>
    public static long AddSaturating(long a, long b) => b >= 0 ? (a > long.MaxValue - b ? long.MaxValue : a + b)
        : a < long.MinValue - b ? long.MinValue : a + b;
}
