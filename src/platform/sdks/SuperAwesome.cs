namespace Zarelle.Platform;

public sealed partial record Outside
{
    public ISuperAwesome SuperAwesome { get; init; } = new NoSuperAwesome();

    sealed class NoSuperAwesome : ISuperAwesome, ISuperAwesomeVideos
    {
        public ISuperAwesomeAds Interstitials => this;
        public ISuperAwesomeVideos Videos => this;
    }
}

/// <summary>What the game asks of the SuperAwesome ad network. Without the network there is never an ad.</summary>
public interface ISuperAwesome
{
    ISuperAwesomeAds Interstitials { get; }
    ISuperAwesomeVideos Videos { get; }

    void init(bool logging) { }
}

/// <summary>The network's ads of one kind, by placement id.</summary>
public interface ISuperAwesomeAds
{
    void setConfigurationProduction() { }
    void disableTestMode() { }
    void setOrientationAny() { }
    void setCallback(Action<int, SAEvent> callback) { }
    void load(int placementId) { }
    bool hasAdAvailable(int placementId) => false;
    void play(int placementId) { }
}

public interface ISuperAwesomeVideos : ISuperAwesomeAds
{
    void enableCloseButtonWithWarning() { }
    void disableCloseButton() { }
}

public enum SAEvent { adLoaded, adEmpty, adFailedToLoad, adAlreadyLoaded, adShown, adFailedToShow, adClicked, adEnded, adClosed }
