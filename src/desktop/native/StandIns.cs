namespace Zarelle.Desktop;

/// <summary>What the desktop has in place of a phone's native side.</summary>
public static class StandIns
{
    /// <summary>A fresh set, for one run.</summary>
    public static INativeClass[] All() =>
    [
        new ToolsStandIn(),
        new BrowserStandIn(),
    ];
}
