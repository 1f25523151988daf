namespace Zarelle.Platform;

/// <summary>One playing of a sound. The game sets its level and speed; the device's thread does the rest.</summary>
sealed class Voice(Sound sound, bool loops, bool heardWhileMuted)
{
    // Every change of level is spread over up to 12 ms, which is what keeps stops and mutes from clicking.
    const float GainStep = 1 / (0.012f * Sound.SampleRate);
    const float EdgeSamples = 0.002f * Sound.SampleRate;

    volatile float volume, pitch = 1;
    volatile bool stopped;
    double position;
    float gain;

    public void Set(float newVolume, float newPitch)
    {
        (volume, pitch) = (newVolume, newPitch);
        if (newVolume > 0 || !loops) sound.PrepareInBackground();
    }

    public void Stop() => stopped = true;

    /// <summary>Adds its next stretch to the output, and says whether there is more to come.</summary>
    public bool MixInto(Span<float> output, float gameVolume, bool paused)
    {
        var target = stopped || paused ? 0 : volume * (heardWhileMuted ? 1 : gameVolume);

        // A silent loop waits where it is, so that a tune is first heard from its opening bar.
        if (!sound.IsReady || (gain == 0 && target == 0 && (loops || paused || stopped))) return !stopped;

        var samples = sound.Samples;
        var speed = pitch;
        if (position == 0 && !loops) gain = target;
        foreach (ref var value in output)
        {
            var index = (int)position;
            var next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0;
            gain = Maths.MoveTowards(gain, target, GainStep);

            // A clip that was made to loop has no quiet ends of its own when it is played once.
            var edge = loops ? 1 : MathF.Min(1, Math.Min(index, samples.Length - 1 - index) / EdgeSamples);
            value += float.Lerp(samples[index], next, (float)(position - index)) * gain * edge / short.MaxValue;
            position += speed;
            if (position < samples.Length) continue;
            if (!loops) return false;
            position %= samples.Length;
        }
        return true;
    }
}
