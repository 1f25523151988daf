namespace Zarelle.Content;

/// <summary>The service object, which lasts the whole run.</summary>
public static class Services
{
    /// <summary>Canvas orders: the ad overlay covers the game, an ad covers that, and the browser covers everything.</summary>
    public const int AdOverlayOrder = 900, BrowserOrder = 2000;

    /// <summary>Add it first in the first scene: everything else reads the saved data as it loads.</summary>
    public static SceneObject AddServices(this SceneObject root)
    {
        var services = root.Child("Vantiro");
        services.Child(Vantiro.AD_OVERLAY_NAME, active: false)
            .With(new Canvas { Order = AdOverlayOrder, IsModal = true })
            .With(new UiImage { Colour = Palette.Ink.WithAlpha(0.5f), CatchesPointer = true });
        return services
            .With(new Vantiro { ads = AdNetworks.Mediation })
            .WithAdNetworks()
            .With(new FileWrapper())
            .With(new VantTools { onInitialized = { AuthenticationData.Init } })
            .With(new AnalyticsWrapper())
            .With(new FirebaseWrapper())
            .With(new SingularWrapper())
            .With(new DeepLinkingManager());
    }
}
