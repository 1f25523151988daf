/*
 * Writes out the park and race tunes as text and records each into a static field. In each song
 * the chords and the melody both run to sixteen bars, parted by upright strokes, and a melody bar
 * has eight steps, two to a beat. Band and drum patterns are shorter, one to four bars, and so
 * have to repeat beneath the tune. These fields belong to the same class as the house tunes, and
 * C# sets no order between the initializers of a partial class's files, so no tune may be built
 * from one in the other file.
 */
using static Zarelle.Content.Instrument;

namespace Zarelle.Content;

// The tunes of the park and the races.
public static partial class Tunes
{
    /// <summary>
    /// The last bar is not left to rest: D5 G5 A5 climbs to the B5 that opens the first bar, which
    /// hides the seam when the soundtrack loops it. A bar with two chords is shared in halves, so
    /// in the fifteenth the melody has A5 and C6 over Am, then F#5 and A5 over D. Change a chord
    /// there and its four melody steps need to change with it.
    /// </summary>
    public static readonly Sound SkatePark = new Song
    {
        Tempo = 118, Swing = 0.08f, Leads = [Flute, SteelPan],
        Chords = "G | C | G | D | G | C | D | G | Em | C | G | D | Em | C | Am D | G",
        Melody = """
            B5 - G5 D5 - G5 A5 B5 | C6 - G5 E5 - - . . | B5 - G5 D5 - G5 B5 D6 | A5 - - - . . . . |
            B5 - G5 D5 - G5 A5 B5 | C6 - E6 C6 - G5 . . | A5 B5 A5 F#5 - D5 E5 F#5 | G5 - - - . . . . |
            . E5 G5 B5 - B5 A5 G5 | E5 - G5 - - - . . | . D5 G5 B5 - B5 C6 B5 | A5 - F#5 - - - . . |
            . E5 G5 B5 - B5 D6 B5 | C6 - G5 - E5 - G5 - | A5 - C6 A5 F#5 - A5 - | G5 - - - . D5 G5 A5
            """,
        Band = [new(Bass, "E2", 0.62f, "1 - . 1 5 - 8 5"), new(Pluck, "B3", 0.19f, "x - x x . x x x")],
        Drums = "km m cm km km m cm m | km m cm km km b cb l",
        DrumGain = 0.45f,
    }.Record(nameof(SkatePark));

    /// <summary>
    /// The tune ends away from home, on G7, with F5, D5 and B4 in the melody, so that it wants the
    /// C of the first bar and the loop sounds like a continuation. Four written drum bars go four
    /// times into the sixteen; the first three are alike and the fourth breaks the pattern in its
    /// second half to mark the end of each phrase.
    /// </summary>
    public static readonly Sound SkateParkGame = new Song
    {
        Tempo = 130, Leads = [Horn], Room = 0.16f,
        Chords = "C | C | F | G | C | C | F G | C | Am | F | C | G | Am | F | G | G7",
        Melody = """
            C5 . C5 E5 . G5 . E5 | G5 A5 G5 E5 - . . . | F5 . F5 A5 . C6 . A5 | B5 - G5 D5 - . . . |
            C5 . C5 E5 . G5 . E5 | G5 A5 G5 C6 - . . . | A5 . F5 A5 G5 . D5 E5 | C5 - . C5 C5 . . . |
            A5 - - E5 - - A5 B5 | C6 - - A5 - - . . | G5 - - E5 - - G5 A5 | B5 - - G5 - - . . |
            A5 - - E5 - - A5 B5 | C6 - - D6 - - C6 - | B5 . B5 . G5 . G5 . | F5 . F5 . D5 . B4 .
            """,
        Band =
        [
            new(Bass, "F2", 0.6f, "1 8 1 8 1 8 5 8"), new(Keys, "G3", 0.18f, "x . . x . . x ."),
            new(Marimba, "C4", 0.14f, ". 5 . 8 . 5 8 10"),
        ],
        Drums = "k o kc o k o kc o | k o kc o k o kc o | k o kc o k o kc o | k o kc o ks s ks s",
    }.Record(nameof(SkateParkGame));

    /// <summary>At the start line, before the race's own scene.</summary>
    public static readonly Sound RaceStart = new Song
    {
        Tempo = 124, Leads = [Pluck], Room = 0.18f,
        Chords = "D | D | G | A | D | Bm | G A | D | G | A | F#m | Bm | G | Em | A | A7",
        Melody = """
            A4 . D5 D5 F#5 . D5 . | A5 - F#5 A5 - . . . | B5 . G5 G5 D5 . G5 . | A5 - E5 C#5 - . . . |
            A4 . D5 D5 F#5 . D5 . | B5 - F#5 B5 - . . . | B5 A5 G5 B5 A5 G5 F#5 E5 | D5 - . A4 D5 . . . |
            D5 D5 G5 - B5 - . . | E5 E5 A5 - C#6 - . . | C#6 - A5 - F#5 - A5 - | B5 - - - . . . . |
            B5 - G5 B5 D6 - B5 - | G5 - E5 G5 B5 - G5 - | A5 . A5 A5 A5 . E5 . | G5 . E5 . C#5 . B4 .
            """,
        Band = [new(Bass, "F#2", 0.55f, "1 . 1 . 5 . 1 5"), new(Marimba, "A3", 0.13f, ". x . x . x . x"), new(Pad, "D4", 0.07f, "x x")],
        Drums = "k h s h k kh s h | k . h . s . h . k . k . s s s .",
        DrumGain = 0.42f,
    }.Record(nameof(RaceStart));

    /// <summary>
    /// This is the quickest tune of the set: sixteen bars of four beats are 64 beats, and at 148 a
    /// minute they last about 26 seconds before the loop comes round. The closing C5 D5 E5 leads up
    /// to the F5 of the first bar. AddRaceMusic gives it to the race's own player rather than to
    /// the soundtrack, so its volume is set there.
    /// </summary>
    public static readonly Sound BeachRace = new Song
    {
        Tempo = 148, Leads = [SteelPan, Horn], Room = 0.16f,
        Chords = "F | Bb | C | F | F | Bb | C7 | F | Dm | Bb | F | C | Dm | Bb | Gm C | F",
        Melody = """
            F5 - A5 C6 - A5 C6 - | D6 - Bb5 F5 - - . . | E5 - G5 C6 - G5 Bb5 - | A5 - F5 C5 - - . . |
            F5 - A5 C6 - A5 C6 - | D6 - Bb5 D6 - F6 D6 - | C6 - G5 Bb5 - G5 E5 - | F5 - - - . . . . |
            A5 A5 . A5 - F5 D5 - | Bb5 Bb5 . Bb5 - F5 D5 - | A5 - C6 - A5 G5 F5 A5 | G5 - - - . C5 E5 G5 |
            A5 A5 . A5 - F5 A5 - | Bb5 Bb5 . Bb5 - C6 D6 - | D6 - Bb5 G5 C6 - E5 - | F5 - - - . C5 D5 E5
            """,
        Band = [new(Bass, "E2", 0.65f, "1 . 1 5 . 5 8 5"), new(Pluck, "A3", 0.22f, ". x . x . x x x")],
        Drums = "kh h sh sh kh h sh h | kh h sh sh kh h sh o | kh h sh sh kh h sh h | kh h sh sh kb b sl l",
    }.Record(nameof(BeachRace));

    /// <summary>
    /// The pluck and drum patterns have sixteen steps where a melody bar has eight, which makes the
    /// backing busier than the tune. The bass is silent on steps 1, 3 and 5, so it mostly answers
    /// between the beats. Many melody bars group their eight steps as 3, 3 and 2, as in E5, A5,
    /// then C6 B5; keep that grouping when editing, or the pull against the steady drums is lost.
    /// It ends on G, which leads back to the opening Am.
    /// </summary>
    public static readonly Sound NeonRace = new Song
    {
        Tempo = 140, Leads = [Horn, Keys], Room = 0.26f,
        Chords = "Am | F | C | G | Am | F | G | C | F | G | Em | Am | F | G | C | G",
        Melody = """
            E5 - - A5 - - C6 B5 | A5 - - F5 - - . . | E5 - - G5 - - C6 D6 | B5 - - G5 - - . . |
            E5 - - A5 - - C6 B5 | A5 - - C6 - - F6 E6 | D6 - B5 - G5 - B5 - | C6 - - - . . . . |
            C6 . C6 A5 . A5 C6 - | D6 . D6 B5 . B5 D6 - | E6 - D6 B5 - G5 B5 - | A5 - - - . E5 G5 A5 |
            C6 . C6 A5 . A5 C6 - | D6 . D6 B5 . B5 D6 - | E6 - - C6 - - G5 - | B5 - - G5 - - D5 -
            """,
        Band =
        [
            new(Bass, "E2", 0.6f, ". 1 . 1 . 1 8 1"), new(Pad, "A3", 0.12f, "x"),
            new(Pluck, "A3", 0.2f, "1 5 8 5 10 5 8 5 1 5 8 5 10 8 5 3"),
        ],
        Drums = "k . o . kc . o h k . o . kc h o h",
        DrumGain = 0.55f,
    }.Record(nameof(NeonRace));

    // Its even horn leaves its peaks well under the ceiling, so its loudest stretch sets its level, and a little lower than the others'.
    public static readonly Sound RaceResults = new Song
    {
        Tempo = 132, Swing = 0.12f, Leads = [Horn],
        Chords = "C | F | C | G | C | F | G | C | F | C | G | C | F | C Am | Dm G | C",
        Melody = """
            G4 C5 E5 G5 - E5 G5 - | A5 - F5 - C5 - . . | E5 F5 G5 - C6 - G5 - | D5 - - - . . . . |
            G4 C5 E5 G5 - E5 G5 - | A5 - C6 - A5 - F5 - | G5 A5 B5 - G5 - B5 - | C6 - - - . . . . |
            A5 . A5 A5 C6 - A5 - | G5 . G5 G5 C6 - G5 - | F5 . F5 F5 B5 - D5 - | E5 F5 G5 - - - . . |
            A5 . A5 A5 C6 - A5 - | G5 - E5 - A5 - E5 - | F5 - D5 - G5 - B4 - | C5 - - - . . . .
            """,
        Band = [new(Bass, "F2", 0.6f, "1 . 5 . 1 . 5 ."), new(Marimba, "G3", 0.17f, ". x . x . x . x")],
        Drums = "k m c m k m c m | k m c m k s sc s",
        DrumGain = 0.42f,
    }.Record(nameof(RaceResults), loudness: -13.5f);
}
