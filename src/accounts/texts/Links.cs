namespace Zarelle.Accounts;

public sealed record TextURLLinkData(string id, EventList on_pointer_click_event);

/// <summary>Raises an event for a tap on each link of its object's text.</summary>
public sealed class TextURLLink : Component, IPointerHandler
{
    public List<TextURLLinkData> links = [];

    Dictionary<string, EventList> events = [];

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Object.Require<UiText>().LinkAt(pointer.PressPosition) is { Length: > 0 } id) events.GetValueOrDefault(id)?.Invoke();
    }

    protected override void OnLoad() => events = links.ToDictionary(link => link.id, link => link.on_pointer_click_event);
}

/// <summary>Opens a web page when tapped, if need be behind the parental gate.</summary>
public sealed class URLLink : Component, IPointerHandler
{
    public static string urlToOpenAfterParentGate = "";

    public string url = "", google_url = "";
    public bool openInBrowser, parentalGateCheck;

    /// <summary>For the unloading of a gate that has been passed.</summary>
    public static void OpenUrl(Scene scene)
    {
        if (urlToOpenAfterParentGate != "") Device.OpenLink(urlToOpenAfterParentGate);
        urlToOpenAfterParentGate = "";
        Scenes.Unloaded -= OpenUrl;
    }

    public void OnPointerClick(PointerEvent pointer) => OnClickURLLink();

    public void OnClickURLLink()
    {
        if (parentalGateCheck && !AccountPanel.signedIn)
        {
            urlToOpenAfterParentGate = url;
            Scenes.LoadOnTop(AccountPanel.PARENTAL_GATE_SCENE);
            return;
        }
        if (google_url != "") url = google_url;
        if (openInBrowser) Device.OpenLink(url);
        else OpenInAppURL();
    }

    public void OpenInAppURL() => VantInAppBrowser.instance.OpenURL(url, DisplayOptions.GetDefaultOptions());
}
