namespace Zarelle.Game;

/// <summary>Lets a pickup fall, and be collected with a tap.</summary>
public sealed class CurrencyObjectPhysics : Component, IPointerHandler
{
    public FallingBody rb = null!;
    public Collider meshCollider = null!;
    public float customGravity;
    public EventList onTouchStart = [];

    public void EnablePhysics() => (rb.IsKinematic, meshCollider.Enabled) = (false, true);
    public void DisablePhysics() => (rb.IsKinematic, meshCollider.Enabled) = (true, false);

    public void OnPointerDown(PointerEvent pointer)
    {
        if (InputController.worldInteraction) onTouchStart.Invoke();
    }

    protected override void OnPhysicsStep() => rb.Velocity += Vector3.UnitY * customGravity * Time.PhysicsDelta;
}
