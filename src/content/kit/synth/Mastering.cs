namespace Zarelle.Content;

/// <summary>The last pass over a sound: a room around it, no offset, the loudness asked for, and quiet ends.</summary>
static class Mastering
{
    const int Rate = Sound.SampleRate;
    const float Knee = 0.6f, Ceiling = 0.89f;

    public static void Finish(float[] wave, bool loops, float room, float loudness)
    {
        Reverberate(wave, loops, room);
        if (!loops) FadeEnds(wave);
        var peak = 1e-6f;
        foreach (var value in wave) peak = MathF.Max(peak, MathF.Abs(value));

        // A very short sound stays under its loudness rather than have its peak crushed.
        var gain = MathF.Min(MathF.Pow(10, loudness / 20) / LoudestStretch(wave), 0.9f / peak);
        foreach (ref var value in wave.AsSpan())
        {
            value *= gain;
            var over = MathF.Abs(value) - Knee;
            if (over > 0) value = MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(over / (Ceiling - Knee)), value);
        }
    }

    static float LoudestStretch(float[] wave)
    {
        const int window = Rate / 5;
        double sum = 0, most = 1e-12;
        for (var i = 0; i < wave.Length; i++)
        {
            sum += wave[i] * wave[i] - (i >= window ? wave[i - window] * wave[i - window] : 0);
            if (sum > most) most = sum;
        }
        return (float)Math.Sqrt(most / window);
    }

    static void FadeEnds(float[] wave)
    {
        int rise = Rate / 1000, fall = Math.Min(wave.Length / 4, Rate / 4);
        for (var i = 0; i < rise; i++) wave[i] *= (float)i / rise;
        for (var i = 0; i < fall; i++) wave[^(i + 1)] *= Maths.Smooth(0, fall, i);
    }

    static void Reverberate(float[] wave, bool loops, float amount)
    {
        var room = new Room();

        // A loop begins in a room that still rings with its own end.
        for (var i = loops ? -2 * Rate : 0; i < 0; i++) room.Hear(wave[(i % wave.Length + wave.Length) % wave.Length], amount);
        foreach (ref var value in wave.AsSpan()) value = room.Hear(value, amount);
    }

    /// <summary>Four echoes that feed each other and lose their treble as they go.</summary>
    sealed class Room
    {
        const int Size = 2048, Mask = Size - 1;
        const float Feedback = 0.8f, Brightness = 0.55f;

        // Keeps a dying echo out of the denormal numbers, which are very slow.
        const float Floor = 1e-15f;

        readonly Vector4[] echoes = new Vector4[Size];
        readonly Vector2[] smear = new Vector2[Size];
        Vector4 dulled;
        float offset, rumble;
        int now;

        public float Hear(float value, float amount)
        {
            offset += (value + Floor - offset) * 0.006f;
            var dry = value - offset;

            // The bass stays out of the room, where it would only boom.
            rumble += (dry + Floor - rumble) * 0.06f;
            var (early, late) = (smear[(now - 149) & Mask].X, smear[(now - 401) & Mask].Y);
            var first = dry - rumble + Floor + 0.6f * early;
            var second = early - 0.6f * first + 0.6f * late;
            smear[now & Mask] = new Vector2(first, second);

            var heard = new Vector4(
                echoes[(now - 1031) & Mask].X, echoes[(now - 1327) & Mask].Y, echoes[(now - 1657) & Mask].Z, echoes[(now - 1999) & Mask].W);
            dulled += (heard - dulled) * Brightness;
            var mixed = (dulled - new Vector4(Vector4.Sum(dulled) / 2)) * Feedback;
            echoes[now++ & Mask] = mixed + new Vector4(late - 0.6f * second);
            return dry + (heard.X - heard.Y + heard.Z - heard.W) * amount * 0.5f;
        }
    }
}
