/*
 * Synthesises the sounds of the games from recipes on a tape, as one-shot effects or as loops with
 * a length in seconds. Beds such as Rolling and Seaside lay steady hiss or hum under events that
 * recur at a fixed interval, while the effects time their layers against one another by start
 * time. Countdown is built from two of the other fields, so the order of declaration matters
 * there.
 */
using static Zarelle.Content.Instrument;
using static Zarelle.Content.Synth;

namespace Zarelle.Content;

/// <summary>The games: skating, racing, dancing, colouring and the shell.</summary>
public static class PlaySounds
{
    /// <summary>
    /// Count and Go must stay above Countdown. Static fields are set in the order they are written,
    /// so Countdown would otherwise collect nulls.
    /// </summary>
    public static readonly Sound Count = Effect(nameof(Count), 0.6f, tape => tape
        .Play(Marimba, 0, "G5").Play(Flute, 0, "G5", gain: 0.7f, held: 0.16f));

    public static readonly Sound Go = Effect(nameof(Go), 1.1f, tape => tape
        .Play(Horn, 0, "E5+G5+C6", gain: 0.6f, held: 0.45f).Play(Bell, 0, "C7", gain: 0.3f)
        .Noise(0, 0.5f, [800, 3500], 0.4f), Normal + 1, 0.2f);

    /// <summary>Three, two, one, go.</summary>
    public static readonly IReadOnlyList<Sound> Countdown = [Count, Count, Count, Go];

    /// <summary>
    /// A knock each 0.25 s gives eight to the 2 s loop, so the rhythm of the wheels carries on
    /// evenly over the repeat.
    /// </summary>
    public static readonly Sound Rolling = Loop(nameof(Rolling), 2, tape => tape
        .Hiss(260, 1, 1.4f).Hiss(1100, 0.22f).Every(0.25f, at => tape.Knock(at, 330, 0.25f)), Faint - 2);

    public static readonly Sound SkateStep = Effect(nameof(SkateStep), 0.35f, tape => tape
        .Knock(0, 520, 0.6f).Noise(0.01f, 0.3f, [500, 1300, 800], 0.7f, 0.2f), Faint);

    public static readonly Sound SkateJump = Effect(nameof(SkateJump), 0.55f, tape => tape
        .Knock(0, 600, 0.7f).Boing(0.01f, 0.32f, 290, 0.6f).Noise(0, 0.4f, [700, 2600], 0.4f), Normal - 2);

    /// <summary>
    /// The second knock, 0.055 s after the first, is the other pair of wheels touching down.
    /// </summary>
    public static readonly Sound SkateLand = Effect(nameof(SkateLand), 0.45f, tape => tape
        .Thump(0).Knock(0, 560, 0.7f).Knock(0.055f, 680, 0.6f).Noise(0.03f, 0.35f, [700, 350], 0.35f, 0.1f), Normal - 2);

    public static readonly Sound Rail = Loop(nameof(Rail), 1.6f, tape => tape
        .Hiss(2300, 0.5f, 14).Hiss(3500, 0.3f, 18).Hiss(500, 0.4f).Hum(1175, 0.08f, 20).Twinkle(6, 0, 1.6f, 0.15f), Soft - 2);

    public static readonly Sound Swerve = Effect(nameof(Swerve), 0.3f, tape => tape
        .Noise(0, 0.26f, [900, 2400, 1500], peak: 0.3f, sharpness: 3), Soft - 2);

    /// <summary>
    /// The tone climbs only until 0.55 s, and the rush of air goes on to 0.85 s.
    /// </summary>
    public static readonly Sound Boost = Effect(nameof(Boost), 1, tape => tape
        .Noise(0, 0.85f, [400, 1800, 4500], peak: 0.3f).Slide(0, 0.55f, [260, 600, 1300], 0.35f, 0.03f, 18, 0.8f)
        .Twinkle(4, 0.3f, 0.3f, 0.15f));

    /// <summary>
    /// Everything hits at 0, and the falling slide waits 0.08 s so that it does not blur the blow.
    /// </summary>
    public static readonly Sound Crash = Effect(nameof(Crash), 1, tape => tape
        .Thump(0, 1.4f, 220).Knock(0, 440).Crackle(8, 0.02f, 0.25f, 1200, 0.7f)
        .Slide(0.08f, 0.45f, [620, 330, 210], 0.4f, 0.12f, 15, 0.6f).Twinkle(3, 0.35f, 0.3f, 0.14f));

    public static readonly Sound Trick = Effect(nameof(Trick), 1, tape => tape
        .Noise(0, 0.35f, [700, 3000], 0.6f).Play(SteelPan, 0.06f, "C5 E5 G5 C6", 0.06f, 0.7f)
        .Twinkle(3, 0.3f, 0.2f, 0.25f), room: 0.2f);

    /// <summary>
    /// Three voices enter at 0.05, 0.15 and 0.3 s, each with its own vowels and pitches, so that
    /// they pass for a crowd and not for one voice.
    /// </summary>
    public static readonly Sound Cheer = Effect(nameof(Cheer), 2.2f, tape => tape
        .Applause(0, 2).Say(0.05f, 0.8f, "ieeei", [420, 600, 520], 0.25f).Say(0.15f, 0.9f, "uuu", [500, 740, 620], 0.2f)
        .Say(0.3f, 0.8f, "uaau", [360, 500, 400], 0.2f), room: 0.3f);

    public static readonly Sound Right = Effect(nameof(Right), 0.7f, tape => tape
        .Play(MusicBox, 0, "E6 G6", 0.08f).Play(Marimba, 0, "C5 C6", 0.08f, 0.6f), Normal - 2);

    /// <summary>
    /// Only a low, sagging tone with no knock in it, and quieter than Right.
    /// </summary>
    public static readonly Sound Wrong = Effect(nameof(Wrong), 0.45f, tape => tape
        .Slide(0, 0.32f, [390, 330, 250], wobble: 0.05f, wobbleRate: 14, edge: 0.6f), Soft + 1);

    /// <summary>
    /// The bell run starts at 0.2 s, on the horn's third note, since its steps are 0.1 s. Move both
    /// if the tempo changes.
    /// </summary>
    public static readonly Sound Checkpoint = Effect(nameof(Checkpoint), 1, tape => tape
        .Play(Horn, 0, "G5 G5 C6+E5", 0.1f, 0.7f, 0.09f).Play(Bell, 0.2f, "C6 E6 G6 C7", 0.05f, 0.45f), room: 0.2f);

    public static readonly Sound ArrowAppear = Effect(nameof(ArrowAppear), 0.5f, tape => tape
        .Slide(0, 0.12f, [500, 1000], 0.5f).Play(Bell, 0.09f, "D6", gain: 0.7f), Soft + 1);

    /// <summary>Low and plain, since a swipe raises it to six times its pitch.</summary>
    public static readonly Sound ArrowDrag = Loop(nameof(ArrowDrag), 1, tape => tape
        .Hum(165, 1, 4).Hum(330, 0.35f, 4).Hum(495, 0.1f), Faint + 2, 0);

    /// <summary>
    /// The last of the five notes starts at 0.1 + 4 * 0.07 = 0.38 s, near the middle of the 0.8 s
    /// sweep.
    /// </summary>
    public static readonly Sound RaceTransition = Effect(nameof(RaceTransition), 1.2f, tape => tape
        .Noise(0, 0.8f, [300, 2800, 900], 1, 0.45f, 2).Play(Marimba, 0.1f, "G4 C5 E5 G5 C6", 0.07f, 0.4f), Normal - 2, 0.2f);

    /// <summary>
    /// Waves start 4.5 s apart but last 5.5 s, so each is still fading for a second while the next
    /// one swells. The three calls all start between 2 and 3.1 s, so they come as one group in each
    /// round of the loop.
    /// </summary>
    public static readonly Sound Seaside = Loop(nameof(Seaside), 9, tape => tape
        .Hiss(420, 0.25f).Every(4.5f, at => tape.Noise(at, 5.5f, [350, 1300, 2400, 1500], 1, 0.35f, 0.6f))
        .Scatter(3, 2, 1.1f, at => tape.Slide(at, 0.26f, [1500, 2100, 1700, 1300], 0.09f, 0.02f, 40, 0.9f)), Faint - 2, 0.2f);

    /// <summary>
    /// The slow sweeps overlap as the waves of Seaside do: one starts every 4 s and lasts 5.
    /// </summary>
    public static readonly Sound NeonNight = Loop(nameof(NeonNight), 8, tape => tape
        .Hum(110, 0.2f, 2).Hum(165, 0.12f, 3).Every(4, at => tape.Noise(at, 5, [500, 1800, 700], 0.5f, 0.5f, 5))
        .Twinkle(7, 0, 8, 0.12f), Faint - 4, 0.4f);

    public static readonly Sound Bucket = Effect(nameof(Bucket), 0.7f, tape => tape
        .Blip(0, 0.14f, 200, 520).Noise(0, 0.3f, [600, 1800, 900], 0.5f, 0.12f, 3).Bubbles(4, 0.08f, 0.25f, 600, 0.6f)
        .Play(Bell, 0.16f, "G6", gain: 0.15f), Normal - 2);

    public static readonly Sound PickColour = Effect(nameof(PickColour), 0.35f, tape => tape
        .Blip(0, 0.08f, 420, 1000).Play(Marimba, 0.04f, "E6", gain: 0.3f), Soft);

    /// <summary>
    /// The crackle of peeling ends at 0.1 s, and the thump and blip of pressing it down follow at
    /// 0.11 s.
    /// </summary>
    public static readonly Sound Sticker = Effect(nameof(Sticker), 0.35f, tape => tape
        .Crackle(9, 0, 0.1f, 3400, 0.4f).Thump(0.11f, 1, 380).Blip(0.11f, 0.07f, 600, 1100, 0.5f), Soft);

    public static readonly Sound Eraser = Loop(nameof(Eraser), 1.2f, tape => tape.Strokes(0.15f, 650, 1150, 1, 3), Faint + 1);

    /// <summary>
    /// The second noise starts at 0.25 s, as the swish fades, and is the page coming to rest.
    /// </summary>
    public static readonly Sound PageFlip = Effect(nameof(PageFlip), 0.45f, tape => tape
        .Noise(0, 0.28f, [1400, 4200], 0.7f, 0.6f, 0.8f).Crackle(6, 0.02f, 0.2f, 4000, 0.3f)
        .Noise(0.25f, 0.1f, [1100, 600], 1, 0.08f), Soft);

    /// <summary>
    /// Two knocks 0.1 s apart open and close the shutter, with a short hiss between them that ends
    /// at 0.07 s.
    /// </summary>
    public static readonly Sound Shutter = Effect(nameof(Shutter), 0.3f, tape => tape
        .Knock(0, 1600).Noise(0.01f, 0.06f, [4000], 0.4f, 0.1f).Knock(0.1f, 1100), Soft);

    /// <summary>
    /// The harp starts at 0.1 s, while the lid's rising slide still sounds, and plays its last note
    /// at 0.34 s.
    /// </summary>
    public static readonly Sound ShellOpen = Effect(nameof(ShellOpen), 1.2f, tape => tape
        .Knock(0, 760, 0.7f).Slide(0.02f, 0.25f, [300, 720], 0.3f).Play(Harp, 0.1f, "F5 A5 C6 E6 G6", 0.06f, 0.5f), room: 0.25f);

    /// <summary>
    /// Knock and thump come at 0.13 s, a moment before the 0.14 s slide ends, so there is no gap
    /// before the lid shuts.
    /// </summary>
    public static readonly Sound ShellClose = Effect(nameof(ShellClose), 0.45f, tape => tape
        .Slide(0, 0.14f, [640, 300], 0.3f).Knock(0.13f, 680).Thump(0.13f, 0.7f, 240), Normal - 2);

    /// <summary>
    /// Two claps 0.14 s apart, the second a little higher in both knock and thump so that it does
    /// not sound like a repeat.
    /// </summary>
    public static readonly Sound ShellClack = Effect(nameof(ShellClack), 0.4f, tape => tape
        .Knock(0, 820).Thump(0, 0.3f, 300).Knock(0.14f, 980).Thump(0.14f, 0.3f, 340), Normal - 2);

    public static readonly Sound ShellJump = Effect(nameof(ShellJump), 0.5f, tape => tape.Boing(0, 0.4f, 200), Normal - 2);

    public static readonly Sound ShellLand = Effect(nameof(ShellLand), 0.45f, tape => tape
        .Thump(0, 1, 200).Knock(0.01f, 640, 0.5f).Knock(0.13f, 720, 0.25f), Normal - 2);

    /// <summary>
    /// Blip, slide and notes start at 0, 0.05 and 0.25 s, each before the last has ended, which
    /// makes one unbroken rise.
    /// </summary>
    public static readonly Sound ShellThrow = Effect(nameof(ShellThrow), 1.1f, tape => tape
        .Blip(0, 0.12f, 240, 900).Slide(0.05f, 0.3f, [700, 1900], 0.25f)
        .Play(MusicBox, 0.25f, "A6 E7 A6", 0.06f, 0.4f), Normal - 2, 0.25f);
}
