namespace Zarelle.Game;

/// <summary>Optional bounds for each axis of a position, each as (minimum, maximum).</summary>
public sealed class ClampData
{
    public bool enabled, clampX, clampY, clampZ;
    public Vector2 xAxisClamp, yAxisClamp, zAxisClamp;

    public Vector3 Apply(Vector3 position) => !enabled ? position : new(
        clampX ? Maths.Clamp(position.X, xAxisClamp.X, xAxisClamp.Y) : position.X,
        clampY ? Maths.Clamp(position.Y, yAxisClamp.X, yAxisClamp.Y) : position.Y,
        clampZ ? Maths.Clamp(position.Z, zAxisClamp.X, zAxisClamp.Y) : position.Z);
}

public sealed class AxisValues
{
    public Vector3 values;
}

public sealed class ScaleData
{
    public bool enabled;
    public float scaleTo = 1;
}

/// <summary>Which parts of a placement a timed transition changes.</summary>
public sealed class TransformationData
{
    public bool Position, Scale, Rotation;
}
