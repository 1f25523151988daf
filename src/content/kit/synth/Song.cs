namespace Zarelle.Content;

/// <summary>
/// An accompanist, who plays one bar's pattern over every chord from a lowest note upward.
/// In the pattern 1, 3, 5, 8 and 10 are steps of the chord, x is all of it, a dash holds and a dot rests.
/// </summary>
public sealed record Backing(Instrument Instrument, string Lowest, float Gain, string Pattern);

/// <summary>A tune that loops. Bars are parted by "|", and the words of a bar share its time equally.</summary>
public sealed class Song
{
    public required float Tempo { get; init; }
    public int Beats { get; init; } = 4;

    /// <summary>How late the off-beats come, as a fraction of a beat.</summary>
    public float Swing { get; init; }

    public required string Chords { get; init; }

    /// <summary>Note names; a dash holds and a dot rests.</summary>
    public required string Melody { get; init; }

    /// <summary>The tune is played through once by each.</summary>
    public required Instrument[] Leads { get; init; }

    /// <summary>Joins the melody an octave up, in the second half of each time through.</summary>
    public Instrument Descant { get; init; } = Instrument.Bell;

    public required Backing[] Band { get; init; }

    /// <summary>A bar or more of drum letters, repeated. The letters of one word are struck together.</summary>
    public required string Drums { get; init; }

    public float DrumGain { get; init; } = 0.5f;
    public float Room { get; init; } = 0.22f;

    /// <summary>By default loud, since the soundtrack plays at less than half volume.</summary>
    public Sound Record(string name, float loudness = -12.5f)
    {
        var bars = Chords.Count(letter => letter == '|') + 1;
        return Synth.Loop(name, bars * Leads.Length * Beats * 60 / Tempo, Perform, loudness, Room);
    }

    static string[][] Bars(string text) => Array.ConvertAll(text.Split('|'), Notes.Words);

    static IEnumerable<int> Voicing(string word, int[] chord, int lowest)
    {
        var root = Notes.AtOrAbove(lowest, chord[0]);
        return word switch
        {
            "x" => chord.Select(tone => Notes.AtOrAbove(lowest, tone)),
            "1" => [root],
            "3" => [root + chord[1] - chord[0]],
            "5" => [root + 7],
            "8" => [root + 12],
            "10" => [root + 12 + chord[1] - chord[0]],
            _ => throw new FormatException($"\"{word}\" is no step of a chord."),
        };
    }

    void Perform(Tape tape)
    {
        var (chords, melody, drums) = (Bars(Chords), Bars(Melody), Bars(Drums));
        if (melody.Length != chords.Length) throw new FormatException("The melody and the chords differ in length.");
        for (var bar = 0; bar < chords.Length * Leads.Length; bar++)
        {
            var place = bar % chords.Length;
            foreach (var (word, _, at, held) in Strikes(melody[place], bar))
            {
                tape.Note(Leads[bar / chords.Length], at, Notes.Key(word), held, Touch(0.75f));
                if (place >= chords.Length / 2) tape.Note(Descant, at, Notes.Key(word) + 12, held, Touch(0.13f));
            }
            foreach (var player in Band) Accompany(player, chords[place], bar);
            foreach (var (word, _, at, _) in Strikes(drums[bar % drums.Length], bar))
                foreach (var letter in word) tape.Drum(letter, at, Touch(DrumGain));
        }

        void Accompany(Backing player, string[] harmony, int bar)
        {
            foreach (var (word, fraction, at, held) in Strikes(Notes.Words(player.Pattern), bar))
            {
                var strum = 0;
                foreach (var key in Voicing(word, Notes.Chord(harmony[(int)(fraction * harmony.Length)]), Notes.Key(player.Lowest)))
                    tape.Note(player.Instrument, at + 0.008f * strum++, key, held, Touch(player.Gain));
            }
        }

        float Touch(float gain) => gain * tape.Dice.Range(0.86f, 1);
    }

    IEnumerable<(string Word, float Fraction, float At, float Held)> Strikes(string[] words, int bar)
    {
        if (words.Length % Beats != 0 && Beats % words.Length != 0) throw new FormatException($"Bar {bar + 1} does not fit the beat.");
        for (var i = 0; i < words.Length; i++)
        {
            if (words[i] is "-" or ".") continue;
            var end = i + 1;
            while (end < words.Length && words[end] == "-") end++;
            yield return (words[i], (float)i / words.Length, (float)Moment(i), (float)(Moment(end) - Moment(i)) * 0.9f);
        }

        double Moment(int index)
        {
            var beat = (double)index * Beats / words.Length;
            return (bar * Beats + beat + Swing * (1 - Math.Abs(beat % 1 * 2 - 1))) * 60 / Tempo;
        }
    }
}
