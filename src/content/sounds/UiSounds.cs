namespace Zarelle.Content;

/// <summary>Buttons, panels, money and rewards.</summary>
public static class UiSounds
{
    public static readonly Sound Click = new(nameof(Click), 0.12f, wave =>
    {
        for (var i = 0; i < wave.Length; i++)
        {
            var t = (float)i / Sound.SampleRate;
            wave[i] = 0.5f * MathF.Sin(MathF.Tau * (520 + 4000 * t) * t) * MathF.Exp(-55 * t) * MathF.Min(1, t * 500);
        }
    });
}
