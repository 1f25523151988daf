namespace Zarelle.Platform;

/// <summary>How a value travels to where it is going.</summary>
public enum Ease
{
    /// <summary>Flows through keys that lie on its way and comes softly to rest where it turns back.</summary>
    Flow,
    Linear,

    /// <summary>Starts and stops softly.</summary>
    Smooth,
    In,
    Out,

    /// <summary>Draws back before it goes.</summary>
    WindUp,

    /// <summary>Goes past and comes back.</summary>
    Overshoot,

    /// <summary>Wobbles to rest like jelly.</summary>
    Spring,

    /// <summary>Lands like a dropped ball.</summary>
    Bounce,

    /// <summary>Waits, then jumps.</summary>
    Snap,
}

public static class Easing
{
    const float Back = 1.9f;

    /// <summary>From 0 at 0 to 1 at 1; some eases leave that span on the way.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.Linear => t,
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.WindUp => t * t * ((Back + 1) * t - Back),
        Ease.Overshoot => 1 - Ease.WindUp.At(1 - t),
        Ease.Spring => 1 - MathF.Cos(t * MathF.PI * 4.5f) * MathF.Exp(-4.5f * t) * (1 - t),
        Ease.Bounce => t < 0.5f ? 4 * t * t : t < 0.8f ? 1 - 8 * (t - 0.5f) * (0.8f - t) : 1 - 5 * (t - 0.8f) * (1 - t),
        Ease.Snap => 0,
        _ => t * t * (3 - 2 * t),
    };
}
