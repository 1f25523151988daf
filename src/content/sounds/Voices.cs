/*
 * Makes the wordless voice by giving Effect a tape on which Say or Giggle sings syllables. Say
 * takes a start, a length, letters to voice and a list of pitches to move through; the two lists
 * need not match, as Hum has two letters and five pitches. AddSoundEffects sorts many of these
 * into lists for dressing up, bathing, and nice or nasty tastes. Phrases in one clip are placed by
 * hand, so lengthening one means moving those after it.
 */
using static Zarelle.Content.Synth;

namespace Zarelle.Content;

/// <summary>Zarelle, who has no words yet.</summary>
public static class Voices
{
    public static readonly Sound Giggle = Effect(nameof(Giggle), 0.95f, tape => tape.Giggle(0, 5, "hii", 640));

    public static readonly Sound Laugh = Effect(nameof(Laugh), 0.85f, tape => tape.Giggle(0, 4, "haa", 560));

    public static readonly Sound Coo = Effect(nameof(Coo), 0.8f, tape => tape.Say(0, 0.68f, "uuuo", [400, 470, 610, 520]));

    public static readonly Sound Wow = Effect(nameof(Wow), 0.85f, tape => tape.Say(0, 0.72f, "uaaau", [390, 580, 600, 470, 390]));

    public static readonly Sound Yay = Effect(nameof(Yay), 0.75f, tape => tape.Say(0, 0.62f, "ieeei", [440, 650, 670, 560]));

    public static readonly Sound Whee = Effect(nameof(Whee), 0.9f, tape => tape
        .Say(0, 0.8f, "uiiii", [420, 640, 790, 720], tremble: 0.02f));

    /// <summary>
    /// The short first syllable ends at 0.15 and the long one starts at 0.19, a gap of 0.04 that
    /// keeps them apart.
    /// </summary>
    public static readonly Sound Tada = Effect(nameof(Tada), 0.85f, tape => tape
        .Say(0, 0.15f, "laa", [430, 450]).Say(0.19f, 0.52f, "laaaa", [560, 600, 590, 560]));

    /// <summary>
    /// A single pitch holds a syllable level; only the third moves, from 630 up to 659, and stays
    /// there.
    /// </summary>
    public static readonly Sound Singsong = Effect(nameof(Singsong), 0.95f, tape => tape
        .Say(0, 0.17f, "laa", [523]).Say(0.19f, 0.17f, "laa", [440]).Say(0.38f, 0.45f, "laaaa", [630, 659, 659]));

    public static readonly Sound Sigh = Effect(nameof(Sigh), 0.9f, tape => tape
        .Say(0, 0.8f, "haaaah", [560, 540, 430, 370]), Normal - 2);

    public static readonly Sound Hum = Effect(nameof(Hum), 0.85f, tape => tape.Say(0, 0.75f, "mm", [360, 420, 560, 480, 380]));

    public static readonly Sound Yum = Effect(nameof(Yum), 0.8f, tape => tape.Say(0, 0.68f, "iaammm", [410, 570, 540, 420]));

    /// <summary>
    /// Each bite starts higher than the last, at 430, 460 and 520, with 0.03 between them.
    /// </summary>
    public static readonly Sound NomNom = Effect(nameof(NomNom), 0.95f, tape => tape
        .Say(0, 0.22f, "maam", [430, 480, 420]).Say(0.25f, 0.22f, "maam", [460, 510, 440]).Say(0.5f, 0.34f, "maamm", [520, 600, 500]));

    /// <summary>
    /// The noise starts at 0.34, just as the voice stops.
    /// </summary>
    public static readonly Sound Yuck = Effect(nameof(Yuck), 0.6f, tape => tape
        .Say(0, 0.34f, "ieaa", [470, 430, 310], tremble: 0.04f).Noise(0.34f, 0.09f, [1900, 1400], 0.6f, 0.08f));

    public static readonly Sound Eww = Effect(nameof(Eww), 0.85f, tape => tape
        .Say(0, 0.75f, "iiiuuu", [540, 560, 420, 310], tremble: 0.035f));

    public static readonly Sound Bleh = Effect(nameof(Bleh), 0.65f, tape => tape
        .Say(0, 0.52f, "mleeeh", [380, 400, 330, 270], tremble: 0.05f));

    public static readonly Sound Hmm = Effect(nameof(Hmm), 0.7f, tape => tape
        .Say(0, 0.22f, "hmm", [400, 380]).Say(0.27f, 0.32f, "mm", [370, 360, 450]), Normal - 2);

    /// <summary>
    /// The silence from 0.16 to 0.24 splits the word, rising before it and falling after.
    /// </summary>
    public static readonly Sound UhOh = Effect(nameof(UhOh), 0.7f, tape => tape
        .Say(0, 0.16f, "aa", [540, 560]).Say(0.24f, 0.36f, "oou", [440, 420, 390]));

    /// <summary>
    /// The breathy noise begins at 0.25 as the cry ends and runs under the giggle to 1.1, within
    /// the 1.2 of tape.
    /// </summary>
    public static readonly Sound Hot = Effect(nameof(Hot), 1.2f, tape => tape
        .Say(0, 0.25f, "ooa", [480, 760]).Giggle(0.32f, 4, "hha", 660, 0.8f).Noise(0.25f, 0.85f, [3000, 5200], 0.2f, 0.25f));

    public static readonly Sound Shiver = Effect(nameof(Shiver), 0.9f, tape => tape
        .Say(0, 0.75f, "mumumumumu", [480, 520, 440], tremble: 0.05f).Twinkle(3, 0.05f, 0.4f, 0.12f));
}
