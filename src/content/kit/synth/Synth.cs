namespace Zarelle.Content;

/// <summary>Makes sounds from what is played on to a <see cref="Tape"/>, and brings them all to an even loudness.</summary>
public static class Synth
{
    /// <summary>Decibels below full scale, over a sound's loudest fifth of a second.</summary>
    public const float Loud = -15, Normal = -18, Soft = -22, Faint = -26;

    /// <param name="room">How much reverberation, from 0 to about 0.4.</param>
    public static Sound Effect(string name, float length, Action<Tape> play, float loudness = Normal, float room = 0.08f) =>
        Record(name, length, play, loudness, room, loops: false);

    /// <summary>What rings on past the end comes round to the start, so there is no seam.</summary>
    public static Sound Loop(string name, float length, Action<Tape> play, float loudness = Soft, float room = 0.08f) =>
        Record(name, length, play, loudness, room, loops: true);

    static Sound Record(string name, float length, Action<Tape> play, float loudness, float room, bool loops) => new(name, length, wave =>
    {
        // A string's own hash differs from one process to the next.
        var seed = name.Aggregate(0, (sum, letter) => sum * 31 + letter);
        play(new Tape(wave, loops, new Dice(seed)));
        Mastering.Finish(wave, loops, room, loudness);
    });
}
