/*
 * Takes a particle from birth to quad, in whichever space Locate chose: the world or screen
 * points. Each presentation step runs MoveParticles first, then Emit, which calls Bear, then
 * Collide, so a newborn is not moved until the next step but can already hit something. QuadOf
 * runs apart from these, whenever Quads is read, and only reads the shared list.
 */
using System.Runtime.InteropServices;

namespace Zarelle.Platform;

public sealed partial class ParticleEmitter
{
    /// <summary>Where the emitter is, and how long its unit is, in the space where its particles fly.</summary>
    readonly record struct Source(Vector3 Position, Quaternion Rotation, float Unit);

    record struct Particle(Vector3 Position, Vector3 Velocity, float Unit, float Life, float Size, float Angle, float Spin, Colour Colour)
    {
        public float Age, Phase;
    }

    // Successive multiples of this angle cover a circle evenly, however many there are.
    const float GoldenAngle = 2.399963f;

    /// <summary>
    /// MoveParticles refreshes this even with no particles, and runs before Emit, so the first ones
    /// born are never carried by a move made while the emitter was idle.
    /// </summary>
    Vector3 lastPosition;

    Particle Bear(in Source source)
    {
        var turn = ++born * GoldenAngle + dice.Range(-0.2f, 0.2f);
        var around = new Vector3(MathF.Cos(turn), MathF.Sin(turn), 0);
        // Picking the cosine, not the angle, spreads directions evenly over the cone instead of
        // crowding its axis. A Spread of 60 gives 0.5 to 1; 180 gives -1 to 1.
        var rise = dice.Range(MathF.Cos(Style.Spread * Maths.DegreesToRadians), 1);
        var inCone = Rotations.Between(Vector3.UnitZ, Style.Direction).Turn((around * MathF.Sqrt(1 - rise * rise)) with { Z = rise });
        var (place, way) = Style.Shape switch
        {
            EmitterShape.Ring => (around, around),
            EmitterShape.Box => (new Vector3(dice.Range(-1f, 1f), dice.Range(-1f, 1f), dice.Range(-1f, 1f)), inCone),
            _ => (dice.InsideUnitSphere(), inCone),
        };
        // Unit is stored at birth, so rescaling the emitter leaves those in flight alone. Colours
        // must not be empty, as its count is a divisor.
        return new Particle(
            source.Position + source.Rotation.Turn(place * Style.Extent) * source.Unit,
            source.Rotation.Turn(way) * Style.Speed.Roll(dice) * source.Unit,
            source.Unit,
            Style.Life.Roll(dice),
            Style.Size.Roll(dice),
            dice.Range(-Style.Tilt, Style.Tilt),
            dice.Range(-Style.Spin, Style.Spin),
            Style.Colours[born % Style.Colours.Count] * StartColour)
        { Phase = dice.Value };
    }

    void MoveParticles(in Source source)
    {
        var carried = Style.FollowsEmitter ? source.Position - lastPosition : default;
        // Exponential decay makes drag independent of frame rate: two half steps keep as much
        // speed as one whole step.
        var kept = MathF.Exp(-Style.Drag * Time.Delta);
        lastPosition = source.Position;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += Time.Delta;
            particle.Velocity = (particle.Velocity - Vector3.UnitY * Style.Gravity * particle.Unit * Time.Delta) * kept;
            particle.Position += particle.Velocity * Time.Delta + carried;
            var lowest = Style.Floor + particle.Size * particle.Unit / 2;
            if (particle.Position.Y < lowest) particle.Position = particle.Position with { Y = lowest };
        }
        // Removal waits for the loop to end, because the list must not change size while its span
        // is in use.
        particles.RemoveAll(static particle => particle.Age >= particle.Life);
        if (Lives is not { } lives) return;
        for (var i = particles.Count - 1; i >= 0; i--)
            if (!lives(particles[i].Position)) particles.RemoveAt(i);
    }

    void Collide()
    {
        // Backwards, because a listener may switch its own collider off.
        for (var i = Physics.Colliders.Count - 1; i >= 0; i = Math.Min(i, Physics.Colliders.Count) - 1)
        {
            if (Physics.Colliders[i] is not { IsTrigger: false } solid || solid.Get<IParticleListener>() is not { } listener) continue;
            if (solid.Volume is not { } volume || IndexOfHit(volume) is not (>= 0 and var index)) continue;
            // Removed before the listener hears, since a listener that disables the emitter
            // empties the list and leaves the index invalid.
            particles.RemoveAt(index);
            listener.OnParticleHit(this);
        }
    }

    int IndexOfHit(in Volume volume)
    {
        for (var i = 0; i < particles.Count; i++)
        {
            var (position, travel) = (particles[i].Position, particles[i].Velocity * Time.Delta);
            if (volume.DistanceTo(position) <= Style.HitRadius * particles[i].Unit) return i;
            // Catches a fast particle that passed through: after travelling 0.6, a wall met at
            // 0.25 counts although the particle now lies beyond HitRadius.
            if (volume.Intersect(new Ray(position - travel, travel.Normalized()), out var far, out _) && far <= travel.Length()) return i;
        }
        return -1;
    }

    ParticleQuad QuadOf(in Particle particle)
    {
        var t = particle.Age / particle.Life;
        var size = new Vector2(particle.Size * particle.Unit * Style.SizeOverLife.Evaluate(t));
        var angle = (particle.Angle + particle.Spin * particle.Age) * Maths.DegreesToRadians;
        var colour = particle.Colour;
        // The ramp over the first third of a second avoids a sideways jump at birth. Only the quad
        // weaves; hits and masks use the unshifted position.
        var weave = MathF.Sin((particle.Age * 0.9f + particle.Phase) * MathF.Tau) * MathF.Min(particle.Age * 3, 1) * Style.Wobble;
        if (Style.Flutter > 0) size.Y *= 0.15f + 0.85f * MathF.Abs(MathF.Cos((particle.Age * Style.Flutter + particle.Phase) * MathF.Tau));
        if (Style.Stretch > 0 && particle.Unit > 0)
        {
            var seen = IsOnScreen || Camera.Main is not { } camera ? particle.Velocity
                : Quaternion.Conjugate(camera.Object.Rotation).Turn(particle.Velocity);
            // Replaces tilt and spin. Falling straight down gives 0, moving right a quarter turn
            // anticlockwise.
            angle = MathF.Atan2(seen.X, -seen.Y);
            size.Y *= 1 + Style.Stretch * seen.XY().Length() / particle.Unit;
        }
        var opacity = colour.A * (Style.OpacityOverLife?.Evaluate(t) ?? 1);
        return new ParticleQuad(particle.Position + Vector3.UnitX * weave * particle.Unit, size, angle, colour.WithAlpha(opacity));
    }
}
