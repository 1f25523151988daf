/*
 * Synthesises the noises of washing, eating, styling and dressing from short recipes. Effect makes
 * a sound that plays once and Loop one that repeats; each takes a name, a length in seconds and a
 * function that lays sounds on a tape. Steps are placed by their start times and not by their
 * order in the chain, so they may overlap. The names come from nameof, or from the pitch for the
 * Footstep and Bite families, which keeps them distinct.
 */
using static Zarelle.Content.Instrument;
using static Zarelle.Content.Synth;

namespace Zarelle.Content;

/// <summary>The house: bath, table, mirror and wardrobe.</summary>
public static class CareSounds
{
    public static readonly IReadOnlyList<Sound> Footsteps = [.. new[] { 250, 285, 310, 340 }.Select(Footstep)];

    public static readonly IReadOnlyList<Sound> Bites = [.. new[] { 1500, 1900, 2400, 2900 }.Select(Bite)];

    /// <summary>
    /// The second thump follows by 0.05 s, weaker and higher, so the landing is heard as two feet.
    /// </summary>
    public static readonly Sound Land = Effect(nameof(Land), 0.35f, tape => tape.Thump(0, 1, 230).Thump(0.05f, 0.6f, 280), Soft + 2);

    public static readonly Sound PickTool = Effect(nameof(PickTool), 0.4f, tape => tape
        .Knock(0, 700, 0.7f).Play(Pluck, 0.03f, "D5 G5", 0.06f), Soft + 2);

    public static readonly Sound Sponge = Loop(nameof(Sponge), 2.4f, tape => tape
        .Strokes(0.3f, 700, 1500, 1, 2.5f).Bubbles(30, 0, 2.4f, 900, 0.3f));

    /// <summary>
    /// Each of the six splashes draws its own value between 0.6 and 1, so they do not sound alike.
    /// </summary>
    public static readonly Sound Splashing = Loop(nameof(Splashing), 3, tape => tape
        .Hiss(900, 0.12f).Scatter(6, 0, 3, at => tape.Splash(at, 0.55f, tape.Dice.Range(0.6f, 1))));

    public static readonly Sound Shower = Loop(nameof(Shower), 3, tape => tape
        .Hiss(3600, 0.6f, 0.6f).Hiss(1100, 0.3f).Bubbles(110, 0, 3, 1700, 0.2f), Soft - 2);

    /// <summary>
    /// The hums stand at one, two and six times 196 Hz, so they blend into a single motor note;
    /// change them together.
    /// </summary>
    public static readonly Sound Dryer = Loop(nameof(Dryer), 2, tape => tape
        .Hiss(900, 0.7f, 0.8f).Hiss(2600, 0.25f, 2).Hum(196, 0.22f, 12).Hum(392, 0.1f).Hum(1176, 0.025f, 6), Soft - 2);

    /// <summary>
    /// Four brush strokes fill the loop, as 4 * 0.6 = 2.4. Each lasts 0.55 s, which leaves a short
    /// gap before the next.
    /// </summary>
    public static readonly Sound HairBrush = Loop(nameof(HairBrush), 2.4f, tape => tape
        .Every(0.6f, at => tape.Noise(at, 0.55f, [3400, 1700], peak: 0.3f).Crackle(12, at + 0.05f, 0.35f, 3800, 0.3f)), Soft - 2);

    public static readonly Sound SoapUp = Effect(nameof(SoapUp), 0.35f, tape => tape
        .Slide(0, 0.13f, [700, 1500], 0.6f, 0.04f, 45).Bubbles(3, 0.08f, 0.14f, 900), Soft + 2);

    /// <summary>
    /// Falls where SoapUp rises, and the knock comes at 0.12 s, just as the slide ends.
    /// </summary>
    public static readonly Sound SoapDown = Effect(nameof(SoapDown), 0.35f, tape => tape
        .Slide(0, 0.12f, [1200, 600], 0.5f, 0.04f, 45).Knock(0.12f, 430), Soft + 2);

    public static readonly Sound Lather = Loop(nameof(Lather), 1.6f, tape => tape
        .Strokes(0.2f, 1400, 2600, 0.35f).Bubbles(34, 0, 1.6f, 1050));

    public static readonly Sound BubblePop = Effect(nameof(BubblePop), 0.16f, tape => tape.Blip(0, 0.06f, 800, 1900), Soft - 2);

    public static readonly Sound Splash = Effect(nameof(Splash), 0.9f, tape => tape.Splash(0, 0.75f));

    /// <summary>
    /// The boing starts 0.08 s into the splash, and the drips wait until 0.5 s, when the leap is
    /// over.
    /// </summary>
    public static readonly Sound JumpOutOfBath = Effect(nameof(JumpOutOfBath), 1, tape => tape
        .Splash(0, 0.6f).Boing(0.08f, 0.35f, 280, 0.4f).Bubbles(4, 0.5f, 0.35f, 1400, 0.3f));

    public static readonly Sound FacePaint = Loop(nameof(FacePaint), 2, tape => tape
        .Strokes(0.25f, 1500, 2600, 1, 2).Twinkle(4, 0, 2, 0.1f), Faint + 1);

    public static readonly Sound PaintBrush = Loop(nameof(PaintBrush), 2.4f, tape => tape
        .Strokes(0.3f, 900, 2000, 1, 1.8f).Bubbles(10, 0, 2.4f, 600, 0.14f).Twinkle(6, 0, 2.4f, 0.12f), Faint + 1);

    /// <summary>
    /// Sixteen clicks fit the loop, 0.1 s apart in 1.6 s, so the ratchet keeps its beat across the
    /// repeat.
    /// </summary>
    public static readonly Sound Curler = Loop(nameof(Curler), 1.6f, tape => tape
        .Strokes(0.1f, 900, 1700, 0.6f, 4).Hum(330, 0.2f, 16).Hum(495, 0.1f, 8)
        .Every(0.1f, at => tape.Knock(at, 1300, 0.15f)), Soft - 2);

    /// <summary>
    /// Each 0.4 s beat is a closing click, a second one 0.11 s later and a hiss that ends at 0.38
    /// s, just before the next beat.
    /// </summary>
    public static readonly Sound Tongs = Loop(nameof(Tongs), 1.6f, tape => tape
        .Every(0.4f, at => tape.Knock(at, 1150).Knock(at + 0.11f, 1500, 0.6f).Noise(at + 0.1f, 0.28f, [4200, 5500], 0.25f)), Soft - 2);

    public static readonly Sound Comb = Loop(nameof(Comb), 2, tape => tape
        .Every(0.5f, at => tape.Noise(at, 0.45f, [1800, 3200], 0.5f).Crackle(20, at + 0.04f, 0.3f, 2600, 0.6f)), Soft - 2);

    /// <summary>
    /// The squeak comes 0.3 s into each second, so it is heard at 0.3 and 1.3 s, between the starts
    /// of the beats.
    /// </summary>
    public static readonly Sound TableWipe = Loop(nameof(TableWipe), 2, tape => tape
        .Strokes(0.25f, 600, 1200).Every(1, at => tape.Slide(at + 0.3f, 0.12f, [1100, 1600, 1450], 0.25f, 0.03f, 50)));

    public static readonly Sound PickFood = Effect(nameof(PickFood), 0.4f, tape => tape
        .Blip(0, 0.09f, 300, 760).Play(Marimba, 0.05f, "A5", gain: 0.5f), Soft + 2);

    /// <summary>
    /// The bite lands at 0.25 s, just before the 0.28 s voice ends, so the mouth seems to shut on
    /// the food.
    /// </summary>
    public static readonly Sound FirstBite = Effect(nameof(FirstBite), 0.7f, tape => tape
        .Say(0, 0.28f, "aaam", [480, 520, 420], 0.6f).Thump(0.25f, 0.6f, 300).Crackle(14, 0.25f, 0.22f, 2200, 1.2f));

    public static readonly Sound Cupcake = Effect(nameof(Cupcake), 0.9f, tape => tape
        .Noise(0, 0.16f, [900, 500], 0.8f, 0.15f).Say(0.15f, 0.5f, "mm", [420, 590, 500])
        .Play(MusicBox, 0.2f, "E6 G6 C7", gain: 0.15f));

    /// <summary>
    /// Two mouthfuls: the first voice runs from 0.15 to 0.35 s and the second from 0.4 to 0.82 s,
    /// inside the 0.95 s length.
    /// </summary>
    public static readonly Sound Donut = Effect(nameof(Donut), 0.95f, tape => tape
        .Crackle(8, 0, 0.14f, 1300).Say(0.15f, 0.2f, "maam", [450, 490]).Say(0.4f, 0.42f, "maamm", [520, 620, 480]));

    public static readonly Sound Tomato = Effect(nameof(Tomato), 0.7f, tape => tape
        .Noise(0, 0.2f, [500, 1900, 700], 1, 0.15f, 4).Bubbles(6, 0.02f, 0.25f, 480, 0.7f).Say(0.3f, 0.3f, "uuo", [420, 560], 0.6f));

    /// <summary>
    /// Each gulp is a falling blip with a rising one 0.06 s behind it, 0.16 s in all. The latest
    /// can start at 0.18 + 0.65 = 0.83 s and so ends at 0.99 s, just within the sound.
    /// </summary>
    public static readonly Sound Drink = Effect(nameof(Drink), 1, tape => tape
        .Noise(0, 0.25f, [900, 2200], 0.3f, 0.5f, 5)
        .Scatter(3, 0.18f, 0.65f, at => tape.Blip(at, 0.08f, 330, 190).Blip(at + 0.06f, 0.1f, 240, 560)));

    /// <summary>
    /// The breath noise follows the same three pitches as the tone, so a change to one list belongs
    /// in the other.
    /// </summary>
    public static readonly Sound RisingWhistle = Effect(nameof(RisingWhistle), 0.7f, tape => tape
        .Slide(0, 0.6f, [520, 800, 1500], wobble: 0.012f).Noise(0, 0.6f, [520, 800, 1500], 0.1f, sharpness: 6), Soft);

    public static readonly Sound LoweringWhistle = Effect(nameof(LoweringWhistle), 0.7f, tape => tape
        .Slide(0, 0.6f, [1500, 800, 480], wobble: 0.012f).Noise(0, 0.6f, [1500, 800, 480], 0.1f, sharpness: 6), Soft);

    public static readonly Sound DoorsOpen = Effect(nameof(DoorsOpen), 0.95f, tape => tape
        .Knock(0, 620).Slide(0.06f, 0.28f, [380, 470, 640], 0.16f, 0.05f, 38, 1.6f).Noise(0.05f, 0.45f, [400, 1100], 0.4f)
        .Play(Harp, 0.25f, "G5 C6 E6", 0.06f, 0.3f), Soft + 2);

    /// <summary>
    /// Thump and knock fall at 0.22 s, while the 0.26 s swish is dying away, and the softer knock
    /// at 0.3 s is the second door.
    /// </summary>
    public static readonly Sound DoorsClose = Effect(nameof(DoorsClose), 0.6f, tape => tape
        .Noise(0, 0.26f, [1000, 400], 0.4f, 0.6f).Thump(0.22f).Knock(0.22f, 380, 0.7f).Knock(0.3f, 450, 0.5f), Soft + 2);

    /// <summary>
    /// The second rustle starts at 0.13 s, before the first ends at 0.2 s, so the two are heard as
    /// one movement.
    /// </summary>
    public static readonly Sound Cloth = Effect(nameof(Cloth), 0.4f, tape => tape
        .Noise(0, 0.2f, [900, 3000], peak: 0.5f, sharpness: 0.8f).Noise(0.13f, 0.22f, [2400, 800], 0.7f, 0.2f, 0.8f), Soft);

    public static readonly Sound Hanger = Effect(nameof(Hanger), 0.4f, tape => tape
        .Noise(0, 0.18f, [2600, 3600], 0.3f, sharpness: 6).Knock(0.14f, 950).Knock(0.21f, 1120, 0.5f), Soft - 2);

    public static readonly Sound PutOn = Effect(nameof(PutOn), 0.9f, tape => tape
        .Noise(0, 0.2f, [900, 2800], 0.8f).Blip(0.13f, 0.1f, 330, 850).Play(Bell, 0.18f, "E6 G6 C7", 0.05f, 0.35f), Soft + 2, 0.2f);

    /// <summary>
    /// The knock is tied to the thump: 250 Hz gives 600 and 340 gives 816, so each step keeps its
    /// character at its own pitch.
    /// </summary>
    static Sound Footstep(int hz) => Effect($"Footstep{hz}", 0.16f, tape => tape
        .Thump(0, 1, hz).Knock(0.012f, hz * 2.4f, 0.2f), Faint - 1, 0.03f);

    /// <summary>
    /// The second crunch is lower and softer than the first: a bite at 1500 Hz is followed at 0.2 s
    /// by one at 1050. It ends at 0.32 s, within the 0.42 s length.
    /// </summary>
    static Sound Bite(int hz) => Effect($"Bite{hz}", 0.42f, tape => tape
        .Thump(0, 0.45f, 300).Crackle(12, 0, 0.15f, hz).Crackle(7, 0.2f, 0.12f, hz * 0.7f, 0.5f), Soft + 1, 0.03f);
}
