/*
 * Keeps an ad mediation service behind an interface whose methods do nothing by default, so the
 * program runs with no real service supplied. Calls go out through the interface, and reports come
 * back through the delegates on its Events object. The default implementation overrides no method,
 * so its readiness checks answer false and it raises no report.
 */
namespace Zarelle.Platform;

public sealed partial record Outside
{
    public IIronSource IronSource { get; init; } = new NoIronSource();

    sealed class NoIronSource : IIronSource
    {
        /// <summary>
        /// Created once per instance, so handlers attached through one read are still there at the
        /// next.
        /// </summary>
        public IronSourceEvents Events { get; } = new();
    }
}

/// <summary>What the game asks of the IronSource mediation service. Without the service there is never an ad.</summary>
public interface IIronSource
{
    IronSourceEvents Events { get; }

    /// <summary>
    /// An implementation whose method name or parameters differ from these still compiles, and the
    /// empty body here runs instead.
    /// </summary>
    void setConsent(bool consent) { }
    void setMetaData(string key, string value) { }
    void setSegment(IronSourceSegment segment) { }
    void init(string appKey) { }
    void validateIntegration() { }
    void onApplicationPause(bool paused) { }

    void loadInterstitial() { }
    bool isInterstitialReady() => false;
    void showInterstitial() { }

    void loadRewardedVideo() { }
    bool isRewardedVideoAvailable() => false;
    void showRewardedVideo() { }

    void loadBanner(MediatedBannerSize size, MediatedBannerPosition position) { }
    void displayBanner() { }
    void hideBanner() { }
}

/// <summary>What the service reports, always on the main thread.</summary>
public sealed class IronSourceEvents
{
    /// <summary>
    /// These are plain fields, null until set: += adds a handler, while = drops those already
    /// there.
    /// </summary>
    public Action<string>? onSegmentReceivedEvent;
    public Action<MediatedImpression>? ImpressionReady;

    public Action? InterstitialReady, InterstitialLoadFailed, InterstitialShown, InterstitialShowFailed, InterstitialClicked,
        InterstitialOpened, InterstitialClosed;

    public Action? VideoOpened, VideoClosed, VideoStarted, VideoEnded, VideoRewarded, VideoShowFailed, VideoClicked;
    public Action<string>? VideoLoadFailed;
    public Action<bool>? VideoAvailabilityChanged;

    public Action? BannerLoaded, BannerLoadFailed, BannerClicked, BannerPresented, BannerDismissed, BannerLeftApplication;
}

public enum MediatedBannerSize { Standard, Large, Smart }
/// <summary>
/// Starting at 1 leaves the default value, 0, naming neither position.
/// </summary>
public enum MediatedBannerPosition { Top = 1, Bottom = 2 }

public sealed record IronSourceSegment(int isPaying, double iapt, long userCreationDate, IReadOnlyDictionary<string, string> CustomFields);

/// <summary>Who filled one show, and what it earned.</summary>
public sealed record MediatedImpression(
    string? adNetwork, string? adUnit, string? instanceName, string? instanceId, string? auctionId, string? placement, double? revenue);
