/*
 * Writes out the tunes heard around the house and records each into a static field, which
 * AddSoundTrack then hands to the soundtrack as a looping source. Chords, melody and drums are
 * text cut into bars by upright strokes, and each song here has sixteen bars of chords and sixteen
 * of melody. A melody bar has two steps to a beat, a dash or a dot taking up a step as a note
 * does, so an edit must keep the count. The initializers belong to one class, so an exception in
 * any of them makes the whole class unusable, not just that tune.
 */
using static Zarelle.Content.Instrument;

namespace Zarelle.Content;

/// <summary>The soundtrack. These are the tunes of the house.</summary>
public static partial class Tunes
{
    /// <summary>
    /// The seventh bar has two chords and splits in half: F5 and A5 fit Dm, then D5 and G5 fit G.
    /// The eighth bar lands on C5 and then uses C5 D5 E5 to step up to the F5 of the second half,
    /// while the last bar rests for four steps before the loop.
    /// </summary>
    public static readonly Sound MainRoom = new Song
    {
        Tempo = 108, Swing = 0.1f, Leads = [Marimba, Flute],
        Chords = "C | Am | F | G | C | Am | Dm G | C | F | G | Em | Am | F | C | Dm G | C",
        Melody = """
            E5 G5 - E5 C6 - G5 - | A5 - E5 A5 - - . . | F5 A5 - F5 C6 - A5 - | G5 - D5 G5 - - . . |
            E5 G5 - E5 C6 - G5 - | A5 B5 C6 A5 E5 - . E5 | F5 - A5 F5 D5 - G5 D5 | C5 - - - . C5 D5 E5 |
            F5 - A5 - C6 - - A5 | B5 - G5 - D5 - . . | E5 - G5 - B5 - - G5 | C6 - A5 - E5 - . . |
            A5 C6 - A5 F5 - A5 - | G5 C6 - G5 E5 - G5 - | F5 E5 D5 F5 G5 - B4 - | C5 - - - . . . .
            """,
        Band = [new(Bass, "F2", 0.6f, "1 - . . 5 - . 1"), new(Pluck, "G3", 0.2f, ". . x . . x x ."), new(Pad, "C4", 0.09f, "x x")],
        Drums = "k m wm m k m wm m | k m wm m k km wm w",
        DrumGain = 0.4f,
    }.Record(nameof(MainRoom));

    /// <summary>
    /// Bars thirteen and fourteen are one figure moved up a step with its chord, G5 Bb5 D6 over Gm7
    /// and then A5 C6 E6 over Am7, so edit them as a pair. The final C5 F5 G5 leads back to the
    /// opening A5.
    /// </summary>
    public static readonly Sound DressUp = new Song
    {
        Tempo = 116, Leads = [Keys],
        Chords = "F | Dm7 | Gm7 | C7 | F | Dm7 | Gm7 C7 | F | Bb | C | Am7 | Dm7 | Gm7 | Am7 | Bb C | F",
        Melody = """
            A5 . A5 C6 - A5 G5 F5 | A5 - - F5 - D5 . . | Bb5 . Bb5 D6 - Bb5 A5 G5 | G5 - - E5 - C5 . . |
            A5 . A5 C6 - A5 G5 F5 | D6 - - C6 - A5 . . | Bb5 A5 G5 F5 E5 - G5 - | F5 - - - . . . . |
            . D5 F5 Bb5 D6 - C6 Bb5 | C6 - - G5 - - . . | . C5 E5 A5 C6 - Bb5 A5 | A5 - - F5 - - . . |
            G5 . G5 Bb5 - D6 - . | A5 . A5 C6 - E6 - . | D6 C6 Bb5 F5 G5 - E5 - | F5 - - - . C5 F5 G5
            """,
        Band = [new(Bass, "E2", 0.65f, "1 . . 8 1 . 5 8"), new(Pluck, "A3", 0.18f, ". x . x . . x ."), new(Pad, "F4", 0.06f, "x x")],
        Drums = "k h kc o k h kc o | k h kc o k h kc ch",
        DrumGain = 0.42f,
    }.Record(nameof(DressUp));

    /// <summary>
    /// Three beats to the bar make six melody steps, not eight, and the patterns follow: three
    /// steps for bass and harp, three or six for the drums. A pattern copied from a tune in four
    /// would not fit. The D#6 in the tenth bar belongs to the B7 chord, and the closing B4 C5
    /// climbs to the first D5.
    /// </summary>
    public static readonly Sound Styling = new Song
    {
        Tempo = 126, Beats = 3, Leads = [MusicBox, Flute], Room = 0.3f,
        Chords = "G | Bm | C | G | Am | D7 | G | D | G | B7 | Em | C | G | D7 | G | G",
        Melody = """
            D5 - G5 - B5 - | D6 - - - B5 - | C6 - B5 A5 G5 E5 | D5 - - - . . |
            E5 - A5 - C6 - | C6 - B5 - A5 - | B5 - G5 A5 B5 G5 | A5 - - - . . |
            D5 - G5 - B5 - | D#6 - - - B5 - | E6 - D6 B5 G5 B5 | C6 - - - E5 - |
            D5 - G5 - B5 - | A5 - C6 A5 F#5 A5 | G5 - - - - - | . . . . B4 C5
            """,
        Band = [new(Bass, "G2", 0.5f, "1 - ."), new(Harp, "B3", 0.17f, ". x x"), new(Pad, "G3", 0.09f, "x")],
        Drums = "l m m | l . m m m .",
        DrumGain = 0.35f,
    }.Record(nameof(Styling));

    /// <summary>
    /// Only this tune has a descant. The melody leans on notes a semitone below the chord's, as in
    /// A5 G#5 A5 over F. The F#5 that ends bar twelve is different: it belongs to D7 and rises to
    /// the G5 over Gm, so the two bars depend on each other.
    /// </summary>
    public static readonly Sound Kitchen = new Song
    {
        Tempo = 122, Swing = 0.15f, Leads = [Marimba], Descant = Flute, Room = 0.15f,
        Chords = "F | F | C7 | C7 | C7 | C7 | F | F | Bb | Bb | F | D7 | Gm | C7 | F C7 | F",
        Melody = """
            C5 C5 F5 . A5 . F5 . | A5 G#5 A5 C6 A5 . F5 . | G5 . E5 . C5 . E5 . | G5 F#5 G5 Bb5 G5 . . . |
            C5 C5 E5 . G5 . E5 . | Bb5 A5 G5 F5 E5 . C5 . | F5 . A5 . C6 . A5 G5 | F5 . C5 . F5 . . . |
            D5 D5 F5 . Bb5 - - . | Bb5 A5 Bb5 D6 Bb5 . F5 . | C5 C5 F5 . A5 - - . | A5 G#5 A5 C6 A5 . F#5 . |
            G5 . Bb5 . D5 . G5 . | E5 F5 G5 A5 Bb5 . E5 . | F5 . A5 . G5 . E5 . | F5 . . . F4 . . .
            """,
        Band = [new(Bass, "E2", 0.7f, "1 . . . 5 . . ."), new(Pluck, "A3", 0.24f, ". . x . . . x .")],
        Drums = "k . wh h k . wh h | k . wh h k b wh l",
    }.Record(nameof(Kitchen));

    /// <summary>
    /// The soundtrack holds this one as cleanup. Its second phrase repeats the first bar and varies
    /// the answer.
    /// </summary>
    public static readonly Sound Bath = new Song
    {
        Tempo = 104, Leads = [SteelPan], Room = 0.3f,
        Chords = "C | F | G | C | C | F | G7 | C | Am | Em | F | C | Dm | G | F G | C",
        Melody = """
            G4 - - C5 - E5 G5 - | A5 - - F5 - - . . | G5 G5 - F5 - D5 B4 - | C5 - - E5 - - . . |
            G4 - - C5 - E5 G5 - | A5 - - C6 - A5 F5 - | G5 G5 - F5 - D5 B4 D5 | C5 - - - . . . . |
            E5 E5 - A5 - - E5 - | G5 - - E5 - - . . | C5 C5 - F5 - - A5 - | G5 - - E5 - - . . |
            F5 F5 - E5 - D5 A4 - | B4 - - D5 - G5 - - | A5 - F5 - G5 - D5 - | C5 - - - . . . .
            """,
        Band = [new(Bass, "F2", 0.6f, "1 - . 3 - . 5 ."), new(Marimba, "G3", 0.14f, ". x . x . x . x"), new(Pad, "C4", 0.07f, "x x")],
        Drums = "km m dm lm km m bm d | km m dm lm km d bm b",
        DrumGain = 0.42f,
    }.Record(nameof(Bath));

    /// <summary>
    /// This is the slowest tune: 64 beats at 88 a minute take about 44 seconds. The long E5 in bar
    /// fifteen is the seventh of Fmaj7, so a plain F there would leave the melody outside its
    /// chord.
    /// </summary>
    public static readonly Sound Coloring = new Song
    {
        Tempo = 88, Leads = [MusicBox], Room = 0.34f,
        Chords = "C | G | Am | Em | F | C | Dm7 | G | F | G | Em | Am | Dm7 | G | Fmaj7 | C",
        Melody = """
            G5 - - E5 G5 - C6 - | B5 - - - D5 - . . | E5 - - C5 E5 - A5 - | G5 - - - B4 - . . |
            A4 C5 F5 - A5 - G5 F5 | E5 - G5 - C5 - . . | D5 E5 F5 - A5 - F5 E5 | D5 - - - . . G5 - |
            A5 - - G5 A5 - C6 - | D6 - - B5 G5 - . . | G5 - - E5 G5 - B5 - | C6 - - A5 E5 - . . |
            F5 - A5 - D6 - C6 - | B5 - G5 - D5 - F5 - | E5 - - - F5 - D5 - | C5 - - - - - . .
            """,
        Band = [new(Bass, "F2", 0.4f, "1 - - ."), new(Harp, "E3", 0.26f, "1 5 8 10 8 5 8 5"), new(Pad, "G3", 0.11f, "x")],
        Drums = "l . m . . m m .",
        DrumGain = 0.3f,
    }.Record(nameof(Coloring));
}
