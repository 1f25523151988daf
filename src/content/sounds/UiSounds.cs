/*
 * Builds the short sounds of the interface, each one a call to Effect with a name, a length, a
 * lambda that lays sounds on a tape, and often a level and some room. Calls chained on the tape
 * are layers, not a queue: each names its own start, so they overlap wherever their times do. The
 * length has to cover the last layer and its ringing, so check it whenever a start or a gap is
 * moved. No field here depends on another.
 */
using static Zarelle.Content.Instrument;
using static Zarelle.Content.Synth;

namespace Zarelle.Content;

/// <summary>Buttons, panels, money and rewards.</summary>
public static class UiSounds
{
    public static readonly Sound Click = Effect(nameof(Click), 0.16f, tape => tape
        .Blip(0, 0.09f, 480, 980).Knock(0, 1250, 0.25f), Soft, 0.04f);

    public static readonly Sound Pop = Effect(nameof(Pop), 0.2f, tape => tape
        .Blip(0, 0.11f, 260, 1100).Noise(0, 0.015f, [2200], 0.3f, 0.1f), Soft);

    public static readonly Sound Tick = Effect(nameof(Tick), 0.08f, tape => tape.Knock(0, 1500), Faint - 2, 0);

    public static readonly Sound ChooseActivity = Effect(nameof(ChooseActivity), 0.6f, tape => tape
        .Blip(0, 0.07f, 400, 800, 0.6f).Play(Marimba, 0.02f, "G5 C6"));

    public static readonly Sound ChooseKind = Effect(nameof(ChooseKind), 0.4f, tape => tape
        .Blip(0, 0.06f, 500, 900, 0.6f).Play(Pluck, 0.01f, "E5 A5", 0.055f), Soft + 2);

    public static readonly Sound Whoosh = Effect(nameof(Whoosh), 0.4f, tape => tape
        .Noise(0, 0.36f, [450, 2200, 1300], sharpness: 2), Soft);

    /// <summary>
    /// Eight notes 0.055 apart from 0.05 put the last at 0.435, inside the 0.8 of noise; the rest
    /// of the 1.4 is left for ringing.
    /// </summary>
    public static readonly Sound Transition = Effect(nameof(Transition), 1.4f, tape => tape
        .Noise(0, 0.8f, [350, 1500, 3800], 0.7f).Play(Harp, 0.05f, "C5 D5 E5 G5 A5 C6 D6 E6", 0.055f, 0.35f), Soft + 2, 0.25f);

    /// <summary>
    /// The falling blip starts at 0.13, exactly when the second note does, so the gap and the
    /// blip's start must move together.
    /// </summary>
    public static readonly Sound Error = Effect(nameof(Error), 0.5f, tape => tape
        .Play(Marimba, 0, "E4 C4", 0.13f).Blip(0.13f, 0.14f, 260, 200, 0.4f));

    public static readonly Sound Locked = Effect(nameof(Locked), 0.5f, tape => tape
        .Knock(0, 900, 0.6f).Knock(0.06f, 760, 0.5f).Play(Marimba, 0.1f, "D4 D4", 0.12f));

    /// <summary>
    /// Two slides with a pause from 0.17 to 0.22: the first rises and the second falls.
    /// </summary>
    public static readonly Sound TooDear = Effect(nameof(TooDear), 0.7f, tape => tape
        .Slide(0, 0.17f, [480, 520], edge: 0.7f).Slide(0.22f, 0.34f, [410, 385, 350], wobble: 0.015f, edge: 0.7f), Soft + 2);

    public static readonly Sound Coin = Effect(nameof(Coin), 0.5f, tape => tape
        .Play(Bell, 0, "G6 C7", 0.05f).Knock(0, 2400, 0.3f), Soft - 1);

    public static readonly Sound Diamond = Effect(nameof(Diamond), 0.8f, tape => tape
        .Play(MusicBox, 0, "E6 A6 E7", 0.045f), Soft - 1, 0.25f);

    public static readonly Sound Earn = Effect(nameof(Earn), 1, tape => tape
        .Play(Bell, 0, "C6 E6 G6 C7 G6 C7", 0.06f).Crackle(8, 0, 0.35f, 5200, 0.4f), Normal - 2, 0.15f);

    /// <summary>
    /// The closing pair C6+G6 waits until 0.2, after the crackle ends at 0.16 and the third note
    /// starts at 0.09.
    /// </summary>
    public static readonly Sound Spend = Effect(nameof(Spend), 0.9f, tape => tape
        .Crackle(7, 0, 0.16f, 4200, 0.9f).Play(Bell, 0, "A6 G6 E6", 0.045f, 0.5f).Play(Bell, 0.2f, "C6+G6", gain: 0.7f), Normal - 2);

    public static readonly Sound Sparkle = Effect(nameof(Sparkle), 1, tape => tape
        .Play(Bell, 0, "G6 C7 E7", 0.04f, 0.7f).Twinkle(6, 0.12f, 0.35f, 0.5f).Noise(0, 0.6f, [6000, 9000], 0.12f, 0.15f), Soft, 0.3f);

    public static readonly Sound Star = Effect(nameof(Star), 0.6f, tape => tape
        .Blip(0, 0.06f, 700, 1400, 0.5f).Play(MusicBox, 0.01f, "C6 G6", 0.045f), Soft, 0.15f);

    /// <summary>
    /// The notes begin at 0.12, before the slide ends at 0.2, so the two join. Room is named
    /// because the level before it is left out.
    /// </summary>
    public static readonly Sound Upgrade = Effect(nameof(Upgrade), 1, tape => tape
        .Slide(0, 0.2f, [400, 1050], 0.4f).Play(MusicBox, 0.12f, "G5 C6 E6", 0.06f), room: 0.2f);

    /// <summary>
    /// Nine notes 0.07 apart start their last at 0.56, so the horn chord and the bass at 0.66 land
    /// as the run's arrival. Adding a note means moving both.
    /// </summary>
    public static readonly Sound LevelUp = Effect(nameof(LevelUp), 2.2f, tape => tape
        .Play(Marimba, 0, "C5 E5 G5 D5 F5 A5 G5 B5 D6", 0.07f, 0.7f).Play(Horn, 0.66f, "E5+G5+C6", gain: 0.5f, held: 0.55f)
        .Play(Bass, 0.66f, "C3", gain: 0.5f, held: 0.6f).Twinkle(9, 0.7f, 0.8f, 0.25f), Loud, 0.25f);

    public static readonly Sound Confetti = Effect(nameof(Confetti), 1, tape => tape
        .Thump(0, 1, 320).Noise(0, 0.14f, [1800, 3500], 1, 0.02f, 0.7f).Crackle(26, 0.08f, 0.7f, 5000, 0.3f)
        .Twinkle(4, 0.1f, 0.4f, 0.15f));

    /// <summary>
    /// The last of five notes starts at 0.43, and the twinkle takes over at 0.5.
    /// </summary>
    public static readonly Sound GiftAppear = Effect(nameof(GiftAppear), 1.5f, tape => tape
        .Boing(0, 0.25f, 260, 0.5f).Play(MusicBox, 0.15f, "C5 G5 C6 E6 G6", 0.07f, 0.7f).Twinkle(5, 0.5f, 0.4f, 0.2f), room: 0.25f);

    public static readonly Sound GiftTap = Effect(nameof(GiftTap), 0.6f, tape => tape
        .Knock(0, 420).Knock(0.09f, 500, 0.8f).Crackle(9, 0, 0.22f, 3200, 0.4f).Play(Bell, 0.1f, "E6 G6", gain: 0.2f));

    /// <summary>
    /// Each stage starts as the one before is ending: crackle to 0.2, blip from 0.18, harp from
    /// 0.25 with its last note at 0.45, where the twinkle begins.
    /// </summary>
    public static readonly Sound GiftOpen = Effect(nameof(GiftOpen), 1.6f, tape => tape
        .Crackle(14, 0, 0.2f, 2800, 0.7f).Blip(0.18f, 0.13f, 240, 950, 1.4f).Play(Harp, 0.25f, "F5 A5 C6 F6 A6", 0.05f, 0.5f)
        .Twinkle(7, 0.45f, 0.55f, 0.25f), room: 0.25f);
}
