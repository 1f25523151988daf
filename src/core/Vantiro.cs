namespace Zarelle.Core;

/// <summary>The bootstrap's calls into the ad core, which lies above it.</summary>
public sealed record AdCore(Action Init, Action Update, Action<bool> OnPause, Func<bool> IsShowingAd);

/// <summary>
/// Starts the service layer and steps it. The order of both matters: each service reads what the ones before it have loaded.
/// </summary>
public sealed class Vantiro : Component
{
    public const string AD_OVERLAY_NAME = "AdOverlay";

    public static Vantiro instance = null!;
    static SceneObject? adOverlay;

    public AdCore? ads;

    readonly FPSTracker fps_tracker = new();

    /// <summary>Only carries what a scene says of its canvas. The game fits its canvases with a helper of its own.</summary>
    public sealed class CanvasHelper : Component
    {
        public UiRect? safeAreaRect;
        public Orientation orientation;
    }

    public static void SetOverlay(bool on)
    {
        if (adOverlay != null && adOverlay.Active != on) adOverlay.Active = on;
    }

    protected override void OnLoad()
    {
        if (!this.BecomeLasting(ref instance)) return;
        adOverlay = Object.Find(AD_OVERLAY_NAME);
        SetOverlay(false);
        Init();
    }

    protected override void OnStep()
    {
        SavedData.Update();
        AppConfig.Update();
        ABTesting.Update();
        ads?.Update();
        GoogleAnalytics.Update();
        fps_tracker.Update();
        SetOverlay(ads?.IsShowingAd() ?? false);
    }

    protected override void OnPause(bool paused) => ads?.OnPause(paused);

    // Other components save when they hear of the quit or are destroyed, so the store is written after them all.
    protected override void OnQuit() => Run.Current.Ending += () => SavedData.Save();

    void Init()
    {
        Log.Info($"Bundle ID: {SystemUtils.GetBundleID()}, platform: {App.PlatformName}, package version: {AppConfig.PACKAGE_VERSION}");
        SavedData.Init();
        AppConfig.Init();
        ABTesting.Init();
        ads?.Init();
        GoogleAnalytics.Init();
        fps_tracker.Init();
        GoogleAnalytics.TrackPageview("Loader");
        SDKDebug.InitDebugService(SDKDebug.ServiceName.StatsTracker);
    }
}
