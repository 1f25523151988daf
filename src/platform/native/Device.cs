namespace Zarelle.Platform;

public sealed partial record Outside
{
    public string DeviceModel { get; init; } = "Desktop";

    /// <summary>Hands a web or mail address to the desktop; false when it would not take it.</summary>
    public Func<string, bool> OpenLink { get; init; } = _ => false;
}

public static class Device
{
    public static string Model => Run.Current.Outside.DeviceModel;

    /// <summary>The two-letter code of the user's language.</summary>
    public static string Language => Run.Current.Outside.Culture.TwoLetterISOLanguageName;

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
