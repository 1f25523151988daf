namespace Zarelle.Platform;

/// <summary>Falls, bounces and comes to rest on the solid colliders of other objects, or on a floor.</summary>
public sealed class FallingBody : Component
{
    const float Radius = 0.5f, Friction = 6, SlowestBounce = 1;

    public Vector3 Velocity;

    /// <summary>A kinematic body stays where it is put.</summary>
    public bool IsKinematic { get; set; }

    public float Gravity { get; set; } = -9.81f;

    public float Bounce { get; set; } = 0.35f;

    /// <summary>A world height that it never falls through.</summary>
    public float Floor { get; set; } = float.NegativeInfinity;

    // Moved with the picture and not the physics clock, whose slower beat would show as judder.
    protected override void OnStep()
    {
        if (IsKinematic)
        {
            Velocity = default;
            return;
        }
        Velocity.Y += Gravity * Time.Delta;
        var position = Object.Position + Velocity * Time.Delta;
        var rest = GroundBelow(Object.Position) + Radius;
        if (position.Y <= rest && Velocity.Y < 0)
        {
            position.Y = rest;
            var rebound = -Velocity.Y * Bounce;
            Velocity *= Maths.Clamp01(1 - Friction * Time.Delta);
            Velocity.Y = rebound > SlowestBounce ? rebound : 0;
        }
        Object.Position = position;
    }

    float GroundBelow(Vector3 position)
    {
        var ground = Floor;
        for (var i = 0; i < Physics.Colliders.Count; i++)
            if (Physics.Colliders[i] is { IsTrigger: false } solid && solid.Raycast(new Ray(position, -Vector3.UnitY), out var hit)
                && !solid.Object.IsWithin(Object) && solid.Object.GetAbove<FallingBody>() is null) ground = MathF.Max(ground, hit.Point.Y);
        return ground;
    }
}
