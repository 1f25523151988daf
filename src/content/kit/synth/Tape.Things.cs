/*
 * Builds recognisable noises by layering the tape's Blip, Noise, Slide and Note calls. Each method
 * hands back a Tape, so layers chain, and layers given the same moment start together. Scatter and
 * Every call back with a moment for each repeat, and the callback plays there. Random choices come
 * from the tape's Dice, which Synth seeds from the sound's name, so adding or reordering a draw
 * changes the draws after it. Song reaches Drum letter by letter, and Drum borrows Knock and
 * Bubbles for some of its letters.
 */
namespace Zarelle.Content;

// Everyday noises, made of the tape's plain ones.
public sealed partial class Tape
{
    /// <summary>
    /// Keys from C6 up to E7, using only C, D, E, G and A, so no two are a semitone apart.
    /// </summary>
    static readonly int[] Pentatonic = [84, 86, 88, 91, 93, 96, 98, 100];

    /// <summary>
    /// Both layers scale with hz: the default 190 gives the blip 190 and 85.5, and the noise 760
    /// and 380.
    /// </summary>
    public Tape Thump(float at, float gain = 1, float hz = 190) =>
        Blip(at, 0.16f, hz, hz * 0.45f, gain).Noise(at, 0.06f, [hz * 4, hz * 2], gain * 0.35f, peak: 0.05f);

    /// <summary>Wood or hard plastic.</summary>
    public Tape Knock(float at, float hz, float gain = 1) => Blip(at, 0.07f, hz * 1.05f, hz, gain)
        .Blip(at, 0.035f, hz * 2.4f, hz * 2.3f, gain * 0.45f).Noise(at, 0.02f, [hz * 3], gain * 0.3f, peak: 0.08f);

    public Tape Boing(float at, float length, float hz, float gain = 1) =>
        Slide(at, length, [hz, hz * 1.9f, hz * 2.3f], gain, wobble: 0.11f, wobbleRate: 21, edge: 0.7f);

    public Tape Bubbles(int count, float at, float length, float hz = 700, float gain = 1) => Scatter(count, at, length, moment =>
    {
        // The random exponent spreads pitches evenly by ear, up to 8.4 semitones either way: 700
        // gives about 431 to 1137.
        var pitch = hz * MathF.Pow(2, Dice.Range(-0.7f, 0.7f));
        Blip(moment, Dice.Range(0.04f, 0.09f), pitch, pitch * 1.9f, gain * Dice.Range(0.4f, 1));
    });

    /// <summary>Tiny cracks that grow fainter: a crunch, gravel, paper.</summary>
    public Tape Crackle(int count, float at, float length, float hz, float gain = 1) => Scatter(count, at, length, moment =>
        Noise(moment, Dice.Range(0.012f, 0.035f), [hz * Dice.Range(0.6f, 1.5f)], gain * (1 - 0.75f * (moment - at) / length), 0.08f, 2.5f));

    /// <summary>
    /// The bubbles start 0.05 seconds after the impact and are scattered over four fifths of the
    /// length.
    /// </summary>
    public Tape Splash(float at, float length, float gain = 1) => Blip(at, 0.12f, 220, 520, gain * 0.6f)
        .Noise(at, length, [1100, 3200, 2400], gain, peak: 0.08f, sharpness: 0.8f).Bubbles(9, at + 0.05f, length * 0.8f, 950, gain * 0.35f);

    /// <summary>High bells on notes that cannot clash.</summary>
    public Tape Twinkle(int count, float at, float length, float gain = 1) =>
        Scatter(count, at, length, moment => Note(Instrument.Bell, moment, Dice.Pick(Pentatonic), 0, gain * Dice.Range(0.5f, 1)));

    /// <summary>To and fro for the whole tape, as of a brush or a sponge.</summary>
    public Tape Strokes(float gap, float low, float high, float gain = 1, float sharpness = 1.5f) => Every(gap * 2, at =>
        Noise(at, gap * 1.3f, [low, high], gain * Dice.Range(0.85f, 1), 0.45f, sharpness)
            .Noise(at + gap, gap * 1.3f, [high, low], gain * Dice.Range(0.6f, 0.8f), 0.4f, sharpness));

    /// <summary>
    /// Sixty claps a second, rounded down. The square root brings the loudest point forward to a
    /// quarter of the length, so a length of 2 swells for half a second and dies away over the
    /// rest.
    /// </summary>
    public Tape Applause(float at, float length, float gain = 1) => Scatter((int)(length * 60), at, length, moment =>
        Noise(moment, 0.04f, [Dice.Range(900f, 2400f)], gain * MathF.Sin(MathF.PI * MathF.Sqrt((moment - at) / length)), 0.05f, 2));

    /// <summary>A drum by its letter: kick, snare, clap, hat, open hat, maraca, wood block, bongo, low bongo or drip.</summary>
    internal Tape Drum(char letter, float at, float gain) => letter switch
    {
        'k' => Blip(at, 0.17f, 150, 48, gain * 1.5f),
        's' => Blip(at, 0.08f, 260, 180, gain * 0.5f).Noise(at, 0.13f, [2600], gain * 1.2f, 0.02f, 0.6f),
        'c' => Noise(at, 0.015f, [1300], gain * 1.2f, 0.1f).Noise(at + 0.012f, 0.1f, [1500], gain * 1.6f, 0.02f),
        'h' => Noise(at, 0.04f, [8000], gain * 0.7f, 0.04f),
        'o' => Noise(at, 0.16f, [7500], gain * 0.5f, 0.03f),
        'm' => Noise(at, 0.075f, [5800], gain * 0.6f, 0.25f),
        'w' => Knock(at, 1050, gain * 0.6f),
        'b' => Blip(at, 0.1f, 440, 380, gain * 0.7f),
        'l' => Blip(at, 0.15f, 290, 240, gain * 0.8f),
        'd' => Bubbles(1, at, 0, 800, gain * 0.8f),
        _ => throw new FormatException($"'{letter}' is no drum."),
    };
}
