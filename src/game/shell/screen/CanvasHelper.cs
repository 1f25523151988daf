/*
 * Fits safe-area children to the screen and announces changes of orientation and resolution. Each
 * helper joins a static list on load, and the first in that list polls in OnStep for all of them.
 * It compares the screen with the last values, which are static and shared, and raises the static
 * events when they differ.
 */
namespace Zarelle.Game;

/// <summary>Fits a child of a canvas to the screen's safe area. The first one loaded watches the screen for them all.</summary>
public sealed class CanvasHelper : Component
{
    public static readonly EventList onOrientationChange = [], onResolutionChange = [];
    public static bool isLandscape;

    static readonly List<CanvasHelper> helpers = [];
    static bool screenChangeVarsInitialized;
    static Orientation lastOrientation = Orientation.Portrait;
    static Vector2 lastResolution;
    static Rect lastSafeArea;

    public UiRect? safeAreaTransform;
    UiRect rectTransform = null!;

    /// <summary>
    /// Needs at least one loaded helper, or the index throws.
    /// </summary>
    public static Vector2 GetCanvasSize() => helpers[0].rectTransform.Size;

    public static Vector2 GetSafeAreaSize() =>
        helpers.Find(helper => helper.safeAreaTransform != null)?.safeAreaTransform!.Size ?? GetCanvasSize();

    /// <summary>
    /// The new values are stored before the event goes out, so the next step does not report the
    /// same turn again.
    /// </summary>
    public static void OrientationChanged()
    {
        (lastOrientation, lastResolution) = (Screen.Orientation, Screen.Size);
        isLandscape = lastOrientation is Orientation.LandscapeLeft or Orientation.LandscapeRight;
        onOrientationChange.Invoke();
    }

    public static void ResolutionChanged()
    {
        if (lastResolution == Screen.Size) return;
        lastResolution = Screen.Size;
        // A square window counts as not landscape.
        isLandscape = Screen.Height < Screen.Width;
        onResolutionChange.Invoke();
    }

    public static void SafeAreaChanged()
    {
        if (lastSafeArea == Screen.SafeArea) return;
        lastSafeArea = Screen.SafeArea;
        foreach (var helper in helpers) helper.ApplySafeArea();
    }

    public void ApplySafeArea()
    {
        if (safeAreaTransform == null) return;
        // Anchors are fractions of the screen: on a height of 2000, a safe area from 100 to 1900
        // gives 0.05 and 0.95.
        safeAreaTransform.AnchorMin = Screen.SafeArea.Min / Screen.Size;
        safeAreaTransform.AnchorMax = Screen.SafeArea.Max / Screen.Size;
    }

    protected override void OnLoad()
    {
        helpers.Add(this);
        rectTransform = Object.Require<UiRect>();
        // Later helpers must not renew the shared values, or the polling one could miss a change
        // that came just before.
        if (screenChangeVarsInitialized) return;
        (lastOrientation, lastResolution, lastSafeArea) = (Screen.Orientation, Screen.Size, Screen.SafeArea);
        screenChangeVarsInitialized = true;
    }

    protected override void OnFirstEnabled() => ApplySafeArea();

    protected override void OnStep()
    {
        if (helpers[0] != this) return;
        // A phone turns and has notches; elsewhere only the window's size changes.
        if (Device.IsMobilePlatform)
        {
            if (Screen.Orientation != lastOrientation) OrientationChanged();
            SafeAreaChanged();
        }
        else ResolutionChanged();
    }

    /// <summary>
    /// When the first helper goes, the next in the list becomes helpers[0] and takes over the
    /// polling.
    /// </summary>
    protected override void OnDestroyed() => helpers.Remove(this);
}
