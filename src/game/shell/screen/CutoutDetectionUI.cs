/*
 * Keeps a UI piece clear of screen cutouts by moving it sideways, along with the pieces pinned to
 * it. Init records the starting positions and listens to a DeviceOrientationChange watcher.
 * CarryFromNotch returns everything to those positions and then shifts it for each cutout it
 * overlaps. It runs after a delay on load and again whenever the watcher reports a change.
 */
namespace Zarelle.Game;

/// <summary>Moves a piece of an overlay, and those pinned to it, sideways out of the screen's cutouts.</summary>
public sealed class CutoutDetectionUI : Component
{
    const float referenceY = 1536;

    public IReadOnlyList<UiRect> pinnedTransforms = [];
    public float delayedDetection;

    UiRect? rectTransform;
    DeviceOrientationChange? watcher;
    Vector2 originalAnchoredPosition;
    Vector2[] pinnedTransformsPositions = [];
    bool initialized;

    public void CarryFromNotch()
    {
        // This may be called before OnLoad, which then finds initialized set and does nothing
        // more.
        if (!initialized) Init();
        if (rectTransform == null) return;
        // Starting from the recorded place each time keeps repeated calls from adding up their
        // shifts.
        rectTransform.AnchoredPosition = originalAnchoredPosition;
        // Only X is put back, as shifts are only sideways; a pinned piece keeps the Y it has now.
        foreach (var (i, pinned) in pinnedTransforms.Index())
            pinned.AnchoredPosition = pinned.AnchoredPosition with { X = pinnedTransformsPositions[i].X };

        var size = rectTransform.Size * Object.WorldScale.XY();
        // Takes the object's position as its centre. The area is worked out once, so a shift for
        // one cutout does not change the test for the next.
        var area = new Rect(Object.Position.XY() - size / 2, size);
        foreach (var cutout in Screen.Cutouts)
        {
            if (area.Intersect(cutout) is not { Width: > 0, Height: > 0 }) continue;
            // Turns pixels into canvas units: an overlap of 90 on a screen 1152 high gives 90 *
            // 1536 / 1152 = 120. The move is to the right for a cutout in the left half, else to
            // the left.
            var shift = new Vector2(OverlapWidth(area, cutout) * referenceY / Screen.Height, 0) * (IsOnLeft(cutout.Min.X) ? 1 : -1);
            foreach (var moved in pinnedTransforms.Prepend(rectTransform)) moved.AnchoredPosition += shift;
        }
    }

    /// <summary>A turning screen takes a while to report its final cutouts.</summary>
    public void CarryFromNotchDelayed()
    {
        CarryFromNotch();
        if (!Object.ActiveInScene) return;
        After(1, CarryFromNotch);
        After(2, CarryFromNotch);
    }

    protected override void OnLoad()
    {
        if (initialized) return;
        Init();
        After(delayedDetection, CarryFromNotch);
    }

    protected override void OnDestroyed()
    {
        // The watcher may sit on another object and outlive this one, so the listeners have to be
        // taken off.
        watcher?.OnOrientationChange.RemoveListener(CarryFromNotchDelayed);
        watcher?.OnCutoutsPositionChange.RemoveListener(CarryFromNotchDelayed);
    }

    static bool IsOnLeft(float x) => x < Screen.Width / 2;

    /// <summary>
    /// Gives 0 when the centre of the area lies above or below the cutout, even if their edges
    /// overlap. On the left, an area starting at 40 and a cutout ending at 100 give 60.
    /// </summary>
    static float OverlapWidth(Rect area, Rect cutout) => area.Centre.Y < cutout.Min.Y || area.Centre.Y > cutout.Max.Y ? 0
        : IsOnLeft(area.Centre.X) ? cutout.Max.X - area.Min.X
        : area.Max.X - cutout.Min.X;

    void Init()
    {
        rectTransform = Get<UiRect>();
        originalAnchoredPosition = rectTransform?.AnchoredPosition ?? default;
        pinnedTransformsPositions = [.. pinnedTransforms.Select(pinned => pinned.AnchoredPosition)];
        // Uses a watcher already in the scenes if there is one, and otherwise adds one to this
        // object.
        watcher = Scenes.FindAll<DeviceOrientationChange>().FirstOrDefault() ?? Object.Add(new DeviceOrientationChange());
        watcher.OnOrientationChange.AddListener(CarryFromNotchDelayed);
        watcher.OnCutoutsPositionChange.AddListener(CarryFromNotchDelayed);
        initialized = true;
    }
}
