namespace Zarelle.Content;

/// <summary>What a sound is recorded on. Each call lays one more thing over what is there; times are seconds, pitches hertz.</summary>
public sealed partial class Tape
{
    const int Rate = Sound.SampleRate;

    readonly Dictionary<(Instrument, int Key, int Hundredths), float[]> notes = [];
    readonly float[] wave;
    readonly bool loops;

    internal Tape(float[] wave, bool loops, Dice dice) => (this.wave, this.loops, Dice) = (wave, loops, dice);

    public Dice Dice { get; }
    public float Length => (float)wave.Length / Rate;

    /// <summary>Notes one after another, such as "C5 E5 . G5 C5+E5": a dot rests and a plus sounds them together.</summary>
    public Tape Play(Instrument instrument, float at, string names, float gap = 0.08f, float gain = 1, float? held = null)
    {
        foreach (var word in Notes.Words(names))
        {
            if (word != ".")
                foreach (var name in word.Split('+')) Note(instrument, at, Notes.Key(name), held ?? gap, gain);
            at += gap;
        }
        return this;
    }

    /// <summary>A sustained tone that glides through the pitches, like a slide whistle.</summary>
    public Tape Slide(float at, float length, float[] pitches, float gain = 1, float wobble = 0, float wobbleRate = 7, float edge = 0.1f)
    {
        var phase = 0f;
        return Lay(at, length, gain, t =>
        {
            var hz = Along(pitches, t) * (1 + wobble * MathF.Sin(MathF.Tau * wobbleRate * length * t));
            phase = (phase + MathF.Tau * hz / Rate) % MathF.Tau;
            return MathF.Sin(phase + edge * MathF.Sin(phase)) * Maths.Smooth(0, 0.1f, t) * Maths.Smooth(0, 0.35f, 1 - t);
        });
    }

    /// <summary>A struck tone that bends as it dies: upward it is a bubble or a pop, downward a thump.</summary>
    public Tape Blip(float at, float length, float from, float to, float gain = 1)
    {
        var phase = 0f;
        return Lay(at, length, gain, t =>
        {
            phase += MathF.Tau * float.Lerp(to, from, (1 - t) * (1 - t)) / Rate;
            return MathF.Sin(phase) * Maths.Smooth(0, 0.002f, t * length) * (1 - t) * (1 - t) * (1 - t);
        });
    }

    /// <summary>Noise whose band sweeps through the pitches, loudest at a fraction of its length: a whoosh or a hit.</summary>
    public Tape Noise(float at, float length, float[] pitches, float gain = 1, float peak = 0.4f, float sharpness = 1.5f) =>
        Lay(Breath(length, pitches, peak, sharpness), at, gain);

    /// <summary>Noise that goes on evenly for the whole tape.</summary>
    public Tape Hiss(float hz, float gain = 1, float sharpness = 1)
    {
        // Overlapping swells whose powers add up to a constant; being laid like anything else, they wrap round a loop.
        for (var half = 0; half < 2; half++)
        {
            var (first, second) = (new Resonator(), new Resonator());
            first.Tune(hz, sharpness);
            second.Tune(hz, 0.6f);
            Lay(half * Length / 2, Length, gain * Softening(hz), t => second.Filter(first.Filter(White)) * MathF.Sin(MathF.PI * t));
        }
        return this;
    }

    /// <summary>A steady tone for the whole tape, tuned to a whole number of waves so that it loops.</summary>
    public Tape Hum(float hz, float gain = 1, int pulses = 0)
    {
        var waves = MathF.Round(hz * Length);
        return Lay(0, Length, gain, t => (float)Math.Sin(Math.Tau * waves * t) * (0.7f + 0.3f * MathF.Cos(MathF.Tau * pulses * t)));
    }

    /// <summary>Does something so many times, at loosely even moments of a stretch.</summary>
    public Tape Scatter(int count, float from, float length, Action<float> play)
    {
        for (var i = 0; i < count; i++) play(from + (i + Dice.Range(0, 0.9f)) * length / count);
        return this;
    }

    public Tape Every(float gap, Action<float> play)
    {
        for (var i = 0; (i + 0.5f) * gap < Length; i++) play(i * gap);
        return this;
    }

    internal void Note(Instrument instrument, float at, int key, float held, float gain)
    {
        var id = (instrument, key, Hundredths: (int)MathF.Round(held * 100));
        if (!notes.TryGetValue(id, out var note)) notes[id] = note = instrument.Render(Notes.Hertz(key), id.Hundredths / 100f);
        Lay(note, at, gain);
    }

    float White => Dice.Range(-1f, 1f);

    /// <summary>Undoes the make-up gain of a second, wide filter, which is there only to take the harshness off the first.</summary>
    static float Softening(float hz) => MathF.Sqrt(MathF.PI * hz / Rate);

    static float Along(float[] points, float t)
    {
        var place = t * (points.Length - 1);
        var index = (int)place;
        return index + 1 < points.Length ? float.Lerp(points[index], points[index + 1], Maths.Smooth(0, 1, place - index)) : points[^1];
    }

    float[] Breath(float length, float[] pitches, float peak, float sharpness)
    {
        var (first, second, softening) = (new Resonator(), new Resonator(), 0f);
        var made = new float[(int)(length * Rate)];
        for (var i = 0; i < made.Length; i++)
        {
            var t = (float)i / made.Length;
            if (i % 16 == 0)
            {
                var hz = Along(pitches, t);
                first.Tune(hz, sharpness);
                second.Tune(hz, 0.6f);
                softening = Softening(hz);
            }
            var fall = MathF.Min(1, (1 - t) / (1 - peak));
            made[i] = second.Filter(first.Filter(White)) * softening * Maths.Smooth(0, peak, t) * fall * fall;
        }
        return made;
    }

    Tape Lay(float at, float length, float gain, Func<float, float> valueAtFraction)
    {
        var made = new float[(int)MathF.Round(length * Rate)];
        for (var i = 0; i < made.Length; i++) made[i] = valueAtFraction((float)i / made.Length);
        return Lay(made, at, gain);
    }

    Tape Lay(ReadOnlySpan<float> made, float at, float gain)
    {
        for (var start = (int)MathF.Round(at * Rate); made.Length > 0 && (loops || start < wave.Length); start = wave.Length)
        {
            var room = wave.AsSpan(start % wave.Length);
            var count = Math.Min(room.Length, made.Length);
            for (var i = 0; i < count; i++) room[i] += made[i] * gain;
            made = made[count..];
        }
        return this;
    }
}
