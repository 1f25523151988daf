namespace Zarelle.Content;

/// <summary>The scale pulses that the rules switch on, each with its curve.</summary>
public static class Pulses
{
    static readonly Curve Arriving = new((0, 0), (0.5f, 1.14f), (0.75f, 0.96f), (1, 1));
    static readonly Curve Leaving = new((0, 1), (0.3f, 1.1f), (0.85f, 0), (1, 0));

    /// <summary>One bump for each <see cref="LerpScale.StartLerp()"/>.</summary>
    public static LerpScale Bump() => new() { scaleIncrease = 0.25f, pulsateSpeed = 7 };

    /// <summary>Beats from when it is started until it is ended.</summary>
    public static LerpScale Beat(float by = 0.14f) => new() { scaleIncrease = by, pulsateSpeed = 3, lerpCount = 0, Enabled = false };

    /// <summary>Grows from nothing each time it is enabled.</summary>
    public static LerpScale Appear(bool enabled = true) =>
        new() { lerpState = LerpState.ScaleToCurve, selectedCurve = Arriving, animationSpeed = 2.6f, Enabled = enabled };

    /// <summary>Shrinks to nothing each time it is enabled.</summary>
    public static LerpScale Vanish() =>
        new() { lerpState = LerpState.ScaleToCurve, selectedCurve = Leaving, animationSpeed = 4, Enabled = false };
}
