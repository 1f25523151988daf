namespace Zarelle.Content;

/// <summary>A band-pass filter that turns white noise into air, water and cloth, at much the same power in any band.</summary>
struct Resonator
{
    float slope, damping, scale, gain, band, low;

    public void Tune(float hz, float sharpness)
    {
        slope = MathF.Tan(MathF.PI * MathF.Min(hz, 12000) / Sound.SampleRate);
        damping = 1 / sharpness;
        scale = 1 / (1 + slope * (slope + damping));
        gain = MathF.Sqrt(damping / slope);
    }

    public float Filter(float value)
    {
        var passed = (band + slope * (value - low)) * scale;
        band = 2 * passed - band;
        low += 2 * slope * passed;
        return passed * gain;
    }
}
