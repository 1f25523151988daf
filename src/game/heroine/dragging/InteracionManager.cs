namespace Zarelle.Game;

/// <summary>
/// A thing in the world that answers the finger through event lists. Its collider must carry
/// <see cref="InteracionManager.interactableTag"/>.
/// </summary>
public sealed class InteractableObject : Component
{
    /// <summary>Things behind it get nothing in a step in which it was pressed, held or let go.</summary>
    public bool blockFurtherRaycast;

    public EventList onClick = [], onReleaseTouch = [], onHold = [], onRemoveTouch = [];
}

/// <summary>Tells each <see cref="InteractableObject"/> under the finger, nearest first, what the finger does.</summary>
public sealed class InteracionManager : Component
{
    public const string interactableTag = "InteractableObject";

    public Camera? mainCamera;

    List<RayHit> hits = [], lastFrameHits = [];
    Camera mainCam = null!;
    Vector2 screenTouchPos;
    bool hadTouchLastFrame;

    protected override void OnFirstEnabled() => mainCam = mainCamera ?? Camera.Main!;

    protected override void OnStep()
    {
        if (InputController.TouchExists(out var touch)) screenTouchPos = touch.XY();
        if (screenTouchPos != default)
        {
            Physics.RaycastAll(mainCam.RayThrough(screenTouchPos), hits, tag: interactableTag);
            lastFrameHits.RemoveAll(static hit => hit.Collider == null);
            if (!VisitHits()) return;
            if (hadTouchLastFrame && !InputController.TouchExists()) ReleaseLastHits();
            hadTouchLastFrame = InputController.TouchExists();
            foreach (var hit in lastFrameHits)
                if (!IsStillHit(hit.Collider)) Of(hit).onRemoveTouch.Invoke();
            (lastFrameHits, hits) = (hits, lastFrameHits);
        }
        if (InputController.TouchExists()) return;
        screenTouchPos = default;
        lastFrameHits.Clear();
    }

    static InteractableObject Of(RayHit hit) => hit.Object.Require<InteractableObject>();

    /// <summary>Answers false when a blocking press or release ends the step.</summary>
    bool VisitHits()
    {
        var isClear = hits.Count > 0 && !InputController.IsPointerOverUIObject(screenTouchPos);
        // The touch stays in its ended phase for the whole step and the drag tools read that too,
        // so the lift is taken once here: only the nearest thing is told of it.
        var wasReleased = false;
        foreach (var hit in hits)
        {
            var thing = Of(hit);
            var isHeld = false;
            if (isClear && InputController.TouchStart()) thing.onClick.Invoke();
            else if (isHeld = isClear && InputController.TouchExists()) thing.onHold.Invoke();
            else if (!wasReleased && (wasReleased = InputController.TouchEnd())) thing.onReleaseTouch.Invoke();
            else continue;
            if (thing.blockFurtherRaycast) return isHeld;
        }
        return true;
    }

    void ReleaseLastHits()
    {
        foreach (var hit in lastFrameHits)
        {
            Of(hit).onReleaseTouch.Invoke();
            if (Of(hit).blockFurtherRaycast) return;
        }
    }

    bool IsStillHit(Collider collider)
    {
        foreach (var hit in hits)
            if (hit.Collider == collider) return true;
        return false;
    }
}
