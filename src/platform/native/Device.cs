using System.Globalization;

namespace Zarelle.Platform;

public sealed partial record Outside
{
    public string DeviceModel { get; init; } = "Desktop";

    /// <summary>A phone's own runtime, where the screen turns and has a safe area; the desktop is not one.</summary>
    public bool IsMobilePlatform { get; init; }

    /// <summary>Hands a web or mail address to the desktop; false when it would not take it.</summary>
    public Func<string, bool> OpenLink { get; init; } = _ => false;
}

public static class Device
{
    public static string Model => Run.Current.Outside.DeviceModel;
    public static bool IsMobilePlatform => Run.Current.Outside.IsMobilePlatform;

    /// <summary>
    /// The two-letter code of the user's language. A phone tells Chinese in a known script apart from plain Chinese,
    /// so a culture that names its script or region gives "zh-Hans" or "zh-Hant".
    /// </summary>
    public static string Language => LanguageOf(Run.Current.Outside.Culture);

    static string LanguageOf(CultureInfo culture)
    {
        var code = culture.TwoLetterISOLanguageName;
        if (code != "zh" || culture.Name == "zh") return code;
        for (var c = culture; c.Name != ""; c = c.Parent)
            if (c.Name is "zh-Hant" or "zh-TW" or "zh-HK" or "zh-MO") return "zh-Hant";
        return "zh-Hans";
    }

    /// <summary>Only web and mail links go out: any other scheme could start a program.</summary>
    public static bool OpenLink(string? url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var link) && (link.Scheme == "mailto" || Http.TryParse(url, out _)))
            return Run.Current.Outside.OpenLink(link.AbsoluteUri);
        Log.Warning($"The link \"{url}\" was not opened.");
        return false;
    }
}

/// <summary>The installed app, as the services know it.</summary>
public static class App
{
    public const string Version = "1.0.0";

    /// <summary>The services and their servers know only the phone edition, so the desktop goes by its name.</summary>
    public const string PlatformName = "Android";

    /// <summary>A deep link has reached the running app.</summary>
    public static event Action<string>? LinkReceived;

    public static string Identifier => Settings.Current.BundleId;
    public static string LaunchLink => Run.Current.Outside.DeepLink;

    public static void ReceiveLink(string url) => Native.Post(() => LinkReceived?.Invoke(url));
}
