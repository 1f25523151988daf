/*
 * Turns a list of colliders and the pointer relay on or off together, so that a caller cannot
 * leave one of them behind.
 */
namespace Zarelle.Game;

/// <summary>Switches the tap targets of an activity's furniture.</summary>
public sealed class ActivityClickable : Component
{
    public List<BoxCollider> colliders = [];
    public PointerRelay eventTrigger = null!;

    public void DisableColliders() => Switch(false);
    public void EnbleColliders() => Switch(true);

    void Switch(bool on)
    {
        foreach (var collider in colliders) collider.Enabled = on;
        eventTrigger.Enabled = on;
    }
}
