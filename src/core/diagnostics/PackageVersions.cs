/*
 * Holds a fixed table of package and SDK versions and hands it, block by block, to a callback that
 * the caller supplies. The table is built once, and one of its versions comes from a call to
 * VantiroAccountPackageVersions. Init calls back synchronously, once for each inner array and in
 * table order. The records format themselves, so the receiver needs nothing but the list it is
 * given.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Zarelle.Core;

/// <summary>One line of the developer console's version list.</summary>
public sealed record PackageVersion(string name, string version, DateTime? date = null)
{
    /// <summary>
    /// The invariant culture keeps the month names in English whatever the device's language; an
    /// entry without a date gives an empty string.
    /// </summary>
    public string GetFormattedDate() => date?.ToString("MMMM dd, yyyy", CultureInfo.InvariantCulture) ?? "";
    /// <summary>
    /// Puts a space before each capital that a small letter follows, takes the word Package out and
    /// puts it back at the end. IronSource SDK becomes Iron Source SDK Package: nothing in SDK
    /// matches, as no small letter follows its capitals. An empty name gives just Package, through
    /// the outer Trim.
    /// </summary>
    public string GetFormattedName() => (Regex.Replace(name, "[A-Z][a-z]", " $0").Replace("Package", "").Trim() + " Package").Trim();
    public override string ToString() => $"{name}: {version} {GetFormattedDate()}";
}

/// <summary>Each package's own line, followed by those of the SDKs that it is written against.</summary>
public static class PackageVersions
{
    static readonly PackageVersion[][] Packages =
    [
        [new("Firebase Analytics Package", "1.1.9", new(2022, 9, 13))],
        [
            new("Iron Source Mediation Package", "1.1.39", new(2022, 9, 27)), new("IronSource SDK", "7.2.4.0"),
            new("AdColony SDK", "4.3.12"), new("IS AdColony Adapter", "4.7.1"),
            new("AdMob SDK", "21.0.0"), new("IS AdMob Adapter", "4.3.29"),
            new("EngineAds SDK", "4.3.0"), new("IS EngineAds Adapter", "4.3.22"),
            new("Vungle SDK", "6.12.0"), new("IS Vungle Adapter", "4.3.18"),
            new("InMobi SDK", "10.0.8"), new("IS InMobi Adapter", "4.3.15"),
        ],
        [new("Kidoz Package", "1.1.13", new(2022, 8, 16)), new("Kidoz SDK", "8.9.7")],
        [new("Singular Kids Package", "1.1.22", new(2022, 9, 12)), new("Engine Singular Plugin", "4.0.9")],
        [new("Super Awesome Package", "1.1.7", new(2022, 9, 28)), new("SuperAwesome SDK", "8.3.2")],
        [new("Vant Ads Package", "1.1.54", new(2022, 9, 20)), new("Google Exoplayer SDK", "2.12.1")],
        [new("Vantiro Base Package", "1.3.110", new(2022, 10, 4))],
        [new("Vantiro Account Package", VantiroAccountPackageVersions.GetPackageVersion(), new(2022, 10, 4)),
            new("Google Play Services", "18.0.0")],
        [new("Engine Analytics Package", "1.0.1", new(2022, 5, 27)), new("com.engine.services.analytics", "4.0.1")],
        [new("Vantiro Intro Package", "1.1.0", new(2021, 10, 25))],
    ];

    /// <summary>Hands the console one block of lines for each package.</summary>
    public static void Init(Action<IReadOnlyList<PackageVersion>> addSDKVersion) =>
        Array.ForEach(Packages, package => addSDKVersion(package));
}

public static class VantiroAccountPackageVersions
{
    public static string GetPackageVersion() => "1.2.116";
}
