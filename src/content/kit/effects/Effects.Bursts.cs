/*
 * Builds the effects that go off once, as templates made when the class is first used. Layers come
 * from the shared styles or the two helpers at the end, adjusted by with expressions that leave
 * the base style alone, and go to Of, which draws them in the order given. Static fields are set
 * from top to bottom, so Stars has to stay above Celebration, and Celebration above
 * CelebrationIndoors.
 */
using static Zarelle.Content.EffectParts;

namespace Zarelle.Content;

public static partial class Effects
{
    /// <summary>For any small reward.</summary>
    public static readonly Template Sparkles = Of("Sparkles",
        Flash(2.4f, Palette.Cream),
        Ripple(2.6f, Palette.White),
        Flung(Specks.Dot, 14, (4, 9), (0.07f, 0.15f)) with { Colours = Candy },
        Flung(Specks.PinkSparkle, 5, (3, 7), (0.4f, 0.65f)),
        Flung(Specks.GoldSparkle, 9, (2, 8), (0.55f, 1)));

    /// <summary>
    /// The gold stars come last, so they fly in front. Gravity 3 instead of the 1.2 from Flung
    /// makes them drop visibly before they shrink.
    /// </summary>
    public static readonly Template Stars = Of("Stars",
        Flash(3, Palette.Butter.Lighter()),
        Ripple(3.4f, Palette.Butter),
        Flung(Specks.Glint, 10, (3, 10), (0.25f, 0.5f)),
        Flung(Specks.GoldStar, 9, (5.5f, 9), (0.45f, 0.8f)) with { Life = (0.8f, 1.1f), Gravity = 3, Spin = 220, SizeOverLife = Boing });

    /// <summary>
    /// Negative gravity lifts these particles, undoing the gentle fall that Flung gives.
    /// </summary>
    public static readonly Template Hearts = Of("Hearts",
        Flung(Specks.PinkSparkle, 7, (3, 6), (0.22f, 0.4f)) with { Gravity = -2 },
        FloatingHearts(Specks.LilacHeart, 3, (0.35f, 0.5f)),
        FloatingHearts(Specks.PinkHeart, 7, (0.45f, 0.85f)));

    /// <summary>A popper, fired upwards.</summary>
    public static readonly Template Confetti = Of("Confetti",
        Popper(Specks.Paper, 50, (0.2f, 0.32f)) with { Flutter = 1.4f },
        Popper(Specks.Dot, 16, (0.12f, 0.2f)),
        Popper(Specks.Ribbon, 12, (0.5f, 0.7f)) with { Spin = 120 },
        Popper(Specks.GoldStar, 7, (0.3f, 0.45f)) with { Colours = [Palette.White] });

    /// <summary>For the great moments: a gift opened, a level gained.</summary>
    public static readonly Template Celebration = Stars.Sized(1.5f).Then(root =>
    {
        // The object is built from Stars, so it needs a name of its own.
        root.Name = "Celebration";
        // Without playing, AddEmitter would leave the confetti waiting for a call to Play.
        root.AddEmitter(Confetti, playing: true);
        // The delay goes on each layer of Sparkles, so they start about halfway through the 0.35
        // second flash of Stars. The scale of 1.6 acts on the added object, whereas Sized above
        // rewrites the styles.
        root.AddEmitter(Sparkles.Restyled(style => style with { Delay = 0.18f }), scale: 1.6f, playing: true);
    });

    /// <summary>
    /// Only styles with gravity above 0 get the floor, such as the confetti at 6.5.
    /// </summary>
    public static readonly Template CelebrationIndoors = Celebration.SettlingAt(0);

    /// <summary>A cloud to appear from or vanish in.</summary>
    public static readonly Template Puff = Of("Puff",
        Flung(Specks.Cloud, 10, (3.2f, 5), (0.8f, 1.25f)) with
        {
            Gravity = -1.5f,
            Life = (0.5f, 0.75f),
            Colours = [Palette.White, Palette.Blush, Palette.White, Palette.Lilac.Lighter(0.65f)],
        },
        Flung(Specks.Cloud, 4, (0.6f, 1.6f), (1.2f, 1.6f)) with { Gravity = -1.5f, Life = (0.4f, 0.55f) },
        Flung(Specks.GoldSparkle, 6, (6, 9), (0.3f, 0.5f)));

    /// <summary>
    /// Soapy is a stream, so its rate is set to 0 and a burst of 6 takes its place. Its gravity
    /// stays negative: the bubbles drift up while the drops, at gravity 16, fall back.
    /// </summary>
    public static readonly Template Splash = Of("Splash",
        new(Specks.Cloud)
        {
            Burst = 9, Shape = EmitterShape.Box, Extent = new(0.8f, 0.05f, 0.3f), Spread = 70, Speed = (1.5f, 3), Drag = 3, Gravity = 2,
            Size = (0.45f, 0.8f), Life = (0.45f, 0.7f), Spin = 60, Colours = [Palette.White, Palette.Sky.Lighter(0.7f)],
        },
        new(Specks.Drop)
        {
            Burst = 24, Extent = new(0.6f, 0.05f, 0.3f), Spread = 38, Speed = (4.5f, 8.5f), Gravity = 16, Size = (0.22f, 0.42f),
            Life = (0.7f, 0.95f), Stretch = 0.05f,
        },
        Soapy with { Rate = 0, Burst = 6, Speed = (1.5f, 3.5f), Life = (0.8f, 1.4f) });

    /// <summary>From a bite.</summary>
    public static readonly Template Crumbs = Of("Crumbs", new ParticleStyle(Specks.Cloud)
    {
        Burst = 9, Extent = new(0.12f), Spread = 80, Speed = (1.2f, 3), Gravity = 11, Size = (0.12f, 0.22f),
        Life = (0.45f, 0.7f), Spin = 300,
        Colours = [Palette.Wood, Palette.Butter, Palette.Tangerine],
    });

    /// <summary>
    /// Lighter than air and longer lived than other flung pieces, with Boing popping each heart in
    /// and shrinking it away.
    /// </summary>
    static ParticleStyle FloatingHearts(Texture picture, int count, Between size) => Flung(picture, count, (2.5f, 5.5f), size) with
    {
        Gravity = -5.5f,
        Drag = 3.5f,
        Life = (1, 1.5f),
        Wobble = 0.12f,
        Spin = 14,
        SizeOverLife = Boing,
    };

    /// <summary>
    /// Pieces open from half size, so a piece that lives 2 seconds is full size from 0.1 to 1.7 and
    /// then shrinks to nothing.
    /// </summary>
    static ParticleStyle Popper(Texture picture, int count, Between size) => new(picture)
    {
        Burst = count, Extent = new(0.2f), Spread = 42, Speed = (6, 17), Drag = 2.8f, Gravity = 6.5f, Wobble = 0.16f, Life = (1.7f, 2.5f),
        Size = size, SizeOverLife = new((0, 0.5f), (0.05f, 1), (0.85f, 1), (1, 0)), Tilt = 180, Spin = 260, Colours = Candy,
    };
}
