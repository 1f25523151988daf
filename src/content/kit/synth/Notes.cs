namespace Zarelle.Content;

/// <summary>Reads note and chord names. A key is a count of semitones, with middle C at 60.</summary>
static class Notes
{
    public static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    public static float Hertz(int key) => 440 * MathF.Pow(2, (key - 69) / 12f);

    /// <summary>From a name such as "C5", "F#4" or "Bb5".</summary>
    public static int Key(string name) => PitchClass(name, out var octave) + 12 * (int.Parse(octave) + 1);

    /// <summary>The pitch classes, root first, of a name such as "C", "F#m" or "G7".</summary>
    public static int[] Chord(string name)
    {
        var root = PitchClass(name, out var kind);
        int[] steps = kind switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            _ => throw new FormatException($"\"{name}\" is no chord."),
        };
        return Array.ConvertAll(steps, step => root + step);
    }

    /// <summary>The first key of that pitch class at or above the lowest.</summary>
    public static int AtOrAbove(int lowest, int pitchClass) => lowest + ((pitchClass - lowest) % 12 + 12) % 12;

    static int PitchClass(string name, out string rest)
    {
        var natural = "C D EF G A B".IndexOf(name[0]);
        if (natural < 0) throw new FormatException($"\"{name}\" is no note.");
        var shift = name.Length == 1 ? 0 : name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        rest = name[(shift == 0 ? 1 : 2)..];
        return natural + shift;
    }
}
