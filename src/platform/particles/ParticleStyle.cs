namespace Zarelle.Platform;

/// <summary>A span to pick from at random. A plain number or a pair converts.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);
    public static implicit operator Between((float Min, float Max) span) => new(span.Min, span.Max);

    internal float Roll(Dice dice) => dice.Range(Min, Max);
}

public enum EmitterShape { Ball, Box, Ring }

/// <summary>How particles are born, move and look. Lengths are in the emitter's own units, times in seconds, angles in degrees.</summary>
[SharedAcrossRuns]
public sealed record ParticleStyle(Texture Texture)
{
    static readonly Curve PopAndShrink = new((0, 0.2f), (0.15f, 1), (0.65f, 0.9f), (1, 0));

    public int Order { get; init; }

    /// <summary>How many are born at once when it starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second after that.</summary>
    public float Rate { get; init; }

    /// <summary>How long a stream runs; until it is stopped, unless given.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public float Delay { get; init; }
    public Between Life { get; init; } = 1;

    public EmitterShape Shape { get; init; }

    /// <summary>The half size of the shape. A ring lies in x and y, and throws outwards evenly.</summary>
    public Vector3 Extent { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>The half angle of the cone that they leave in: 180 is every way.</summary>
    public float Spread { get; init; } = 180;

    public Between Speed { get; init; }

    /// <summary>Downward acceleration; below 0 they rise.</summary>
    public float Gravity { get; init; }

    public float Drag { get; init; }

    /// <summary>The height in the world at which they come to rest.</summary>
    public float Floor { get; init; } = float.NegativeInfinity;

    /// <summary>How far they weave from side to side.</summary>
    public float Wobble { get; init; }

    /// <summary>Whether they move with the emitter instead of being left behind.</summary>
    public bool FollowsEmitter { get; init; }

    public Between Size { get; init; } = 0.3f;
    public Curve SizeOverLife { get; init; } = PopAndShrink;

    /// <summary>They take these in turn.</summary>
    public IReadOnlyList<Colour> Colours { get; init; } = [Colour.White];

    public Curve? OpacityOverLife { get; init; }

    /// <summary>The most that one is born turned, either way.</summary>
    public float Tilt { get; init; }

    /// <summary>The fastest that one spins, either way.</summary>
    public float Spin { get; init; }

    /// <summary>Turns over each second, like falling paper.</summary>
    public float Flutter { get; init; }

    /// <summary>Above 0, the picture's bottom leads the way, drawn longer by this much for each unit of speed.</summary>
    public float Stretch { get; init; }

    /// <summary>Above 0, they end on solid colliders that have an <see cref="IParticleListener"/> and come this near.</summary>
    public float HitRadius { get; init; }
}

/// <summary>For a component beside a solid collider.</summary>
public interface IParticleListener
{
    void OnParticleHit(ParticleEmitter emitter);
}

/// <param name="Angle">In radians, anticlockwise.</param>
public readonly record struct ParticleQuad(Vector3 Position, Vector2 Size, float Angle, Colour Colour);
