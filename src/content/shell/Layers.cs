namespace Zarelle.Content;

/// <summary>The order of the game's overlays, bottom first. Ads and the browser lie above them all.</summary>
public static class Layers
{
    public const int Activity = 10, Menu = 20, Results = 30, Hud = 40, Title = 50, Popup = 60, Toast = 70, Cover = 80;
}

public static class Tags
{
    /// <summary>A press on UI with this tag does not set her walking.</summary>
    public const string Menu = "Menu";

    public const string Player = "Player";

    public static T KeepsHerStill<T>(this T control) where T : Component
    {
        control.Object.Tag = Menu;
        return control;
    }
}
