namespace Zarelle.Game;

/// <summary>Its object is there half of the time.</summary>
public sealed class RandomizeEnabled : Component
{
    protected override void OnFirstEnabled() => Object.Active = Rng.Range(0, 10) >= 5;
}

/// <summary>Nudges its object across the ground.</summary>
public sealed class RandomizeTransform : Component
{
    public float positionRange = 1;

    protected override void OnFirstEnabled() =>
        Object.LocalPosition += new Vector3(Rng.Range(-positionRange, positionRange), 0, Rng.Range(-positionRange, positionRange));
}

/// <summary>Turns about its own upright axis, in degrees a second.</summary>
public sealed class Rotate : Component
{
    public float rotationSpeed = 1;
    public bool isPaused;

    protected override void OnStep()
    {
        if (!isPaused) Object.Rotate(Vector3.UnitY * rotationSpeed * Time.Delta);
    }
}

/// <summary>Stays at one height whatever its parent does, as a shadow does.</summary>
public sealed class OverrideWorldPosition : Component
{
    public float overrideY = -0.2f;

    protected override void OnStep() => Object.Position = Object.Position with { Y = overrideY };
}
