namespace Zarelle.Content;

// A small child's voice: harmonics of a gliding pitch, shaped by the resonances of her mouth.
public sealed partial class Tape
{
    const int Overtones = 12, Glance = 32;

    /// <summary>One syllable, moving evenly through its sounds (a e i o u, m hummed, l, h breathed) and through its pitches.</summary>
    public Tape Say(float at, float length, string sounds, float[] pitches, float gain = 1, float tremble = 0.012f)
    {
        var made = new float[(int)(length * Rate) / Glance * Glance];
        Span<float> strengths = stackalloc float[Overtones], changes = stackalloc float[Overtones];
        var (air, phase, drift) = (new Resonator(), 0f, 0f);
        for (var start = 0; start < made.Length; start += Glance)
        {
            var t = (float)start / made.Length;
            var mouth = MouthAt(sounds, t);
            drift += (White * 0.04f - drift) * 0.05f;
            var hz = Along(pitches, t) * (1 + drift + tremble * MathF.Sin(MathF.Tau * 6.5f * t * length));
            air.Tune(mouth.Y, 2.5f);
            Shape(changes, hz, mouth);
            for (var n = 0; n < Overtones; n++) changes[n] = (changes[n] - strengths[n]) / Glance;
            var breath = 0.025f + 0.2f * (1 - mouth.W);
            for (var i = start; i < start + Glance; i++)
            {
                phase = (phase + MathF.Tau * hz / Rate) % MathF.Tau;
                var (sine, cosine) = MathF.SinCos(phase);
                float before = 0, sum = air.Filter(White) * breath * mouth.Z;
                for (var n = 0; n < Overtones; n++)
                {
                    sum += sine * (strengths[n] += changes[n]);
                    (before, sine) = (sine, 2 * cosine * sine - before);
                }
                made[i] = sum * Maths.Smooth(0, 0.02f * Rate, i) * Maths.Smooth(0, made.Length * 0.3f, made.Length - i);
            }
        }
        return Lay(made, at, gain);
    }

    /// <summary>A run of little laughs, each lower than the last.</summary>
    public Tape Giggle(float at, int count, string sounds, float hz, float gain = 1)
    {
        for (var i = 0; i < count; i++)
        {
            var (pitch, last) = (hz * (1 - 0.045f * i) * Dice.Range(0.98f, 1.02f), i == count - 1);
            Say(at + i * 0.135f, last ? 0.2f : 0.115f, sounds, [pitch * 0.95f, pitch * 1.08f, pitch * 0.88f], gain * (1 - 0.08f * i));
        }
        return this;
    }

    /// <summary>The two lowest resonances, how open the mouth is, and how much of it is voice rather than breath.</summary>
    static Vector4 Mouth(char sound) => sound switch
    {
        'a' => new(1080, 1700, 1, 1),
        'e' => new(720, 2500, 0.9f, 1),
        'i' => new(450, 3100, 0.75f, 1),
        'o' => new(680, 1120, 0.9f, 1),
        'u' => new(460, 950, 0.7f, 1),
        'l' => new(430, 1700, 0.45f, 1),
        'm' => new(300, 1300, 0.1f, 1),
        'h' => new(800, 2100, 0.9f, 0),
        _ => throw new FormatException($"She cannot say '{sound}'."),
    };

    static Vector4 MouthAt(string sounds, float t)
    {
        var place = t * (sounds.Length - 1);
        var index = (int)place;
        return Vector4.Lerp(Mouth(sounds[index]), Mouth(sounds[Math.Min(index + 1, sounds.Length - 1)]), Maths.Smooth(0, 1, place - index));
    }

    static void Shape(Span<float> strengths, float hz, Vector4 mouth)
    {
        var power = 0f;
        for (var n = 1; n <= Overtones; n++)
        {
            var f = hz * n;
            var resonance = Peak(f, mouth.X, 170) + mouth.Z * (0.75f * Peak(f, mouth.Y, 230) + 0.25f * Peak(f, 3800, 350));
            var strength = strengths[n - 1] = f > 7000 ? 0 : (resonance + (n == 1 ? 0.25f : 0)) / MathF.Sqrt(n);
            power += strength * strength;
        }

        // Without this, a high voice swells whenever one of its few harmonics crosses a resonance.
        var level = mouth.W * (0.5f + 0.5f * mouth.Z) / MathF.Sqrt(power);
        foreach (ref var strength in strengths) strength *= level;

        static float Peak(float f, float centre, float width) => 1 / (1 + (f - centre) * (f - centre) / (width * width));
    }
}
