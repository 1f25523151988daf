/*
 * Moves an object to a target in the late step and invokes action on arrival. Init stores the trip
 * and switches the component off, Enable lets it run, and the delay is counted down before the
 * first move. After arrival, completed blocks further moves until Init or Clear resets it.
 */
namespace Zarelle.Game;

public enum GoToType { SMOOTH_DAMP, LERP }

/// <summary>Glides its object on to a target, then says so.</summary>
public sealed class GoToTarget : Component
{
    public GoToType goToType;
    public SceneObject? target;
    public float smoothTime = 0.3f, delay;

    /// <summary>Compared with the square of the distance.</summary>
    public float distanceThreshold = 0.01f;

    public bool completed, snapToPosOnComplete = true, targetToScreenSpace;
    public Vector3 velocity;
    public EventList action = [];

    /// <summary>The move waits for <see cref="Enable"/>.</summary>
    public void Init(SceneObject? destination, float wait, bool toScreenSpace) =>
        (completed, target, delay, targetToScreenSpace, Enabled) = (false, destination, wait, toScreenSpace, false);

    public void Enable() => Enabled = true;
    public void Disable() => Enabled = false;
    /// <summary>
    /// Leaves completed alone, so a new target given after arrival isn't approached until Init is
    /// called.
    /// </summary>
    public void SetTarget(SceneObject? destination) => target = destination;
    public void DestroyGO() => Object.Destroy();

    public void Clear()
    {
        (target, completed, Enabled) = (null, false, false);
        action.RemoveAllListeners();
    }

    protected override void OnLateStep()
    {
        if (target == null) return;
        if (delay > 0) delay -= Time.Delta;
        else if (!completed)
            MoveTo(targetToScreenSpace && Camera.Main is { } camera ? camera.WorldToScreen(target.Position) : target.Position);
    }

    void MoveTo(Vector3 aim)
    {
        // smoothTime has two meanings. For LERP it is the share of the way covered per step, so
        // 0.3 leaves 7 of 10 units; for SMOOTH_DAMP it is roughly the time to arrive, with
        // velocity carried between steps.
        Object.Position = goToType == GoToType.LERP
            ? Vectors.Lerp(Object.Position, aim, smoothTime)
            : Vectors.SmoothDamp(Object.Position, aim, ref velocity, smoothTime, Time.Delta);
        // Being squared, a threshold of 0.01 means a distance of 0.1.
        if (Vector3.DistanceSquared(Object.Position, aim) >= distanceThreshold) return;
        // Set before action runs, so that a listener calling Init for another trip isn't overruled
        // afterwards.
        completed = true;
        if (snapToPosOnComplete) Object.Position = aim;
        action.Invoke();
    }
}
