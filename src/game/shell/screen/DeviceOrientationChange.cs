/*
 * Checks cutouts and orientation every CheckDelay real seconds in a routine started on load, and
 * raises an event when one has changed. The orientation is read before the loop, so the starting
 * one is not reported, while cutouts starts as null, so the first check does raise its event.
 */
namespace Zarelle.Game;

/// <summary>Polls how the device is held and where the screen's cutouts are.</summary>
public sealed class DeviceOrientationChange : Component
{
    static bool isAlive = true;

    public readonly EventList OnOrientationChange = [], OnCutoutsPositionChange = [];
    public float CheckDelay = 0.5f;

    Orientation orientation;
    Rect[]? cutouts;

    protected override void OnLoad()
    {
        isAlive = true;
        StartRoutine(Poll());
    }

    protected override void OnDestroyed() => isAlive = false;

    IEnumerator<Wait> Poll()
    {
        orientation = Screen.DeviceOrientation;
        while (isAlive)
        {
            CheckCutouts();
            CheckOrientation();
            yield return Wait.RealSeconds(CheckDelay);
        }
    }

    void CheckCutouts()
    {
        // Compares the Min corner of the first cutout, and only when both lists have one.
        var moved = cutouts is [var was, ..] && Screen.Cutouts is [var now, ..] && !was.Min.WithZ().IsAt(now.Min.WithZ());
        if (cutouts is not null && !moved) return;
        cutouts = [.. Screen.Cutouts];
        OnCutoutsPositionChange.Invoke();
    }

    void CheckOrientation()
    {
        var current = Screen.DeviceOrientation;
        // Lying flat says nothing about the turn, so the last orientation stands: portrait, face
        // up, portrait raises no event.
        if (current == orientation || current is Orientation.Unknown or Orientation.FaceUp or Orientation.FaceDown) return;
        orientation = current;
        OnOrientationChange.Invoke();
    }
}
