namespace Zarelle.Content;

/// <summary>
/// One sine of a note: its multiple of the pitch, its strength, the seconds in which it falls to about a third, and the share of a turn
/// at which it starts.
/// </summary>
public readonly record struct Overtone(float Ratio, float Gain, float Decay, float Phase = 0);

/// <summary>A timbre, as a handful of dying sines.</summary>
public sealed class Instrument(params Overtone[] overtones)
{
    const int Rate = Sound.SampleRate;
    const float Held = 60;

    public static readonly Instrument MusicBox =
        new(new(1, 1, 0.5f), new(2.003f, 0.22f, 0.3f), new(4.02f, 0.1f, 0.12f), new(6.27f, 0.1f, 0.04f)) { Release = 1.2f };

    public static readonly Instrument Bell =
        new(new(1, 0.9f, 0.35f), new(1.004f, 0.25f, 0.4f), new(2.76f, 0.22f, 0.12f), new(5.4f, 0.07f, 0.05f)) { Release = 1 };

    public static readonly Instrument Marimba =
        new(new(1, 1.25f, 0.22f), new(2, 0.1f, 0.1f), new(3.98f, 0.4f, 0.05f), new(9.2f, 0.1f, 0.014f)) { Release = 0.5f };

    public static readonly Instrument SteelPan =
        new(new(1, 0.9f, 0.35f), new(2.005f, 0.55f, 0.28f), new(3.01f, 0.25f, 0.15f), new(4.03f, 0.12f, 0.08f), new(5.1f, 0.05f, 0.04f))
        { Attack = 0.006f, Release = 0.4f };

    public static readonly Instrument Pluck = new(Staggered(Harmonics(9, falloff: 1.3f, decay: 0.38f))) { Release = 0.12f };
    public static readonly Instrument Harp = new(Harmonics(6, falloff: 1.9f, decay: 0.6f)) { Attack = 0.004f, Release = 0.7f };
    public static readonly Instrument Bass = new(Harmonics(6, falloff: 1.25f, decay: 0.6f)) { Attack = 0.006f, Release = 0.06f };

    public static readonly Instrument Keys =
        new(new(1, 1, 0.7f), new(2, 0.35f, 0.4f), new(3, 0.12f, 0.25f), new(7, 0.06f, 0.04f)) { Attack = 0.004f, Release = 0.15f };

    public static readonly Instrument Flute =
        new(new(1, 0.62f, 3), new(2, 0.17f, 2), new(3, 0.07f, 1), new(4, 0.02f, 0.2f))
        { Attack = 0.035f, Release = 0.08f, Vibrato = 0.006f };

    public static readonly Instrument Horn = new(Staggered(
        new(1, 0.55f, 1.5f), new(2, 0.36f, 0.9f), new(3, 0.24f, 0.6f), new(4, 0.13f, 0.4f), new(5, 0.07f, 0.3f), new(6, 0.04f, 0.2f)))
    {
        Attack = 0.018f, Release = 0.07f, Vibrato = 0.004f,
    };

    public static readonly Instrument Pad =
        new(new(0.998f, 0.25f, Held), new(1.002f, 0.55f, Held), new(2.003f, 0.18f, Held), new(2.995f, 0.07f, Held))
        { Attack = 0.25f, Release = 0.4f };

    public float Attack { get; init; } = 0.002f;

    /// <summary>How long a note takes to fade once it is let go.</summary>
    public float Release { get; init; }

    /// <summary>As a fraction of the pitch.</summary>
    public float Vibrato { get; init; }

    internal float[] Render(float hz, float held)
    {
        var wave = new float[(int)((held + Release) * Rate)];
        foreach (var (ratio, gain, decay, phase) in overtones)
        {
            if (hz * ratio > Rate * 0.4f) continue;

            // A dying sine follows from its last two values, with no trigonometry for each sample.
            double turn = Math.Tau * hz * ratio / Rate, loss = Math.Exp(-1.0 / (decay * Rate)), start = Math.Tau * phase;
            double pull = 2 * loss * Math.Cos(turn), before = gain * Math.Sin(start), now = gain * Math.Sin(start + turn);
            foreach (ref var value in wave.AsSpan(0, Math.Min(wave.Length, (int)(decay * 9 * Rate))))
            {
                value += (float)before;
                (before, now) = (now, pull * now - loss * loss * before);
            }
        }
        int rise = Math.Min(wave.Length, (int)(Attack * Rate)), fall = (int)(Release * Rate);
        for (var i = 0; i < rise; i++) wave[i] *= Maths.Smooth(0, rise, i);
        for (var i = 0; i < fall; i++) wave[^(i + 1)] *= Maths.Smooth(0, fall, i);
        if (Vibrato > 0) Waver(wave);
        return wave;
    }

    static Overtone[] Harmonics(int count, float falloff, float decay) =>
        [.. Enumerable.Range(1, count).Select(n => new Overtone(n, 0.85f / MathF.Pow(n, falloff), decay / MathF.Pow(n, 0.7f)))];

    /// <summary>
    /// Bright overtones that all start together rise together once a turn, in an edge that a loud high note makes click. Started at
    /// these points of their turns, each a little later by the share of the rise its lower ones carry, they sound the same and rise
    /// about as evenly as one sine.
    /// </summary>
    static Overtone[] Staggered(params Overtone[] overtones)
    {
        var rises = overtones.Select(overtone => MathF.Pow(overtone.Ratio * overtone.Gain, 2)).ToArray();
        var whole = rises.Sum();
        return [.. overtones.Select((overtone, n) => overtone with
        {
            Phase = -Enumerable.Range(0, n).Sum(lower => (overtones[n].Ratio - overtones[lower].Ratio) * rises[lower] / whole),
        })];
    }

    /// <summary>Reads a wavering distance ahead, so it can work in place.</summary>
    void Waver(float[] wave)
    {
        const float turn = MathF.Tau * 5.4f / Rate;
        for (var i = 0; i < wave.Length; i++)
        {
            var ahead = Vibrato / turn * (1 - MathF.Cos(i * turn)) * Maths.Smooth(0, Rate / 3, i);
            var index = i + (int)ahead;
            wave[i] = index + 1 < wave.Length ? float.Lerp(wave[index], wave[index + 1], ahead - (int)ahead) : 0;
        }
    }
}
