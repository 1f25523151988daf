/*
 * Writes short musical phrases as note names, one instrument to a line, laid over each other on a
 * tape. A dot is a rest, a plus joins notes into a chord, and the number after the notes is the
 * step between them in seconds. Only the tune for the ad is a Song, with chords, band and drums.
 */
using static Zarelle.Content.Instrument;
using static Zarelle.Content.Synth;

namespace Zarelle.Content;

/// <summary>Short pieces of music that mark a moment.</summary>
public static class Jingles
{
    /// <summary>The opening of the room's tune, so that the game has one signature.</summary>
    public static readonly Sound Logo = Effect(nameof(Logo), 2.8f, tape => tape
        .Play(Harp, 0, "C4 E4 G4 C5", 0.05f, 0.4f).Play(Marimba, 0.22f, "E5 G5 . E5 C6 . G5", 0.12f)
        .Play(MusicBox, 1.18f, "C6+E6", gain: 0.6f, held: 0.5f).Play(Bass, 1.18f, "C3", gain: 0.5f, held: 0.8f)
        .Play(Pad, 0.9f, "C4+G4+E5", gain: 0.25f, held: 1.1f).Twinkle(7, 1.25f, 0.7f, 0.16f), room: 0.3f);

    public static readonly Sound Title = Effect(nameof(Title), 2, tape => tape
        .Play(Harp, 0, "C4 E4 G4 A4 C5 E5 G5 A5 C6", 0.045f, 0.3f).Say(0.4f, 0.55f, "ieeei", [430, 640, 660, 540], 0.7f)
        .Twinkle(6, 0.5f, 0.7f, 0.15f), room: 0.2f);

    /// <summary>
    /// The parts share a step of 0.13 s: six of them bring the final horn chord to 0.78 s, and the
    /// bass, at three steps a note, reaches its last C3 there too. Change 0.13, 0.39 and 0.78
    /// together.
    /// </summary>
    public static readonly Sound Win = Effect(nameof(Win), 3, tape => tape
        .Play(Horn, 0, "G4+E4 C5+G4 E5+C5 G5+E5 . E5+C5", 0.13f, 0.6f, 0.1f).Play(Horn, 0.78f, "E5+G5+C6", gain: 0.5f, held: 0.9f)
        .Play(Bass, 0, "C3 G2 C3", 0.39f, 0.6f).Twinkle(10, 0.8f, 1.2f, 0.2f).Applause(0.7f, 2.1f, 0.45f), Loud, 0.25f);

    /// <summary>Ends on the way up: losing is no scolding.</summary>
    public static readonly Sound Lose = Effect(nameof(Lose), 2.2f, tape => tape
        .Play(Flute, 0, "G5 E5 D5", 0.26f).Play(Harp, 0, "C4+G4 A3+E4 F3+C4", 0.26f, 0.3f)
        .Play(Marimba, 0.95f, "C5 E5 G5", 0.12f, 0.7f).Play(Harp, 1.19f, "C4+E4", gain: 0.3f), room: 0.25f);

    public static readonly Sound Ad = new Song
    {
        Tempo = 128, Leads = [Marimba],
        Chords = "G | C | D | G",
        Melody = "G5 B5 D6 B5 G5 . D5 . | E5 G5 C6 G5 E5 . . . | F#5 A5 D6 A5 C6 . A5 . | B5 . G5 . G5 . . .",
        Band = [new(Bass, "G2", 0.6f, "1 . 5 ."), new(Pluck, "B3", 0.2f, ". x . x . x . x")],
        Drums = "k m c m k m c m",
    }.Record(nameof(Ad), Normal);
}
