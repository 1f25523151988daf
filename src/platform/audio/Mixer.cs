using System.Collections.Concurrent;

namespace Zarelle.Platform;

public sealed partial record Outside
{
    /// <summary>What the audio device pulls from. Without one the run is silent, and otherwise the same.</summary>
    public Mixer? Mixer { get; init; }
}

/// <summary>Sums all that is playing into mono samples. The game and the device never wait for each other.</summary>
public sealed class Mixer
{
    const float Knee = 0.8f, Ceiling = 0.98f;
    const float Attack = 1 / (0.001f * Sound.SampleRate), Release = 1 / (0.2f * Sound.SampleRate);

    readonly ConcurrentQueue<Voice> arriving = [];
    readonly List<Voice> voices = [];
    float level;

    internal volatile float GameVolume = 1;
    internal volatile bool Paused;

    /// <summary>Fills the buffer with what comes next. For one thread only, the device's.</summary>
    public void Read(Span<float> output)
    {
        output.Clear();
        while (arriving.TryDequeue(out var voice)) voices.Add(voice);
        for (var i = voices.Count - 1; i >= 0; i--)
            if (!voices[i].MixInto(output, GameVolume, Paused)) voices.RemoveAt(i);
        Limit(output);
    }

    internal Voice Start(Sound sound, float volume, float pitch, bool loops = false, bool heardWhileMuted = false)
    {
        var voice = new Voice(sound, loops, heardWhileMuted);
        voice.Set(volume, pitch);
        arriving.Enqueue(voice);
        return voice;
    }

    /// <summary>Turns a loud passage down as a whole, and rounds off the peaks that come too fast for that.</summary>
    void Limit(Span<float> output)
    {
        foreach (ref var value in output)
        {
            var size = MathF.Abs(value);
            level = MathF.Max(Knee, level + (size - level) * (size > level ? Attack : Release));
            size *= Knee / level;
            if (size > Knee) size = Knee + (Ceiling - Knee) * MathF.Tanh((size - Knee) / (Ceiling - Knee));
            value = MathF.CopySign(size, value);
        }
    }
}
