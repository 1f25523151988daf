/*
 * Builds the effects that keep emitting, from styles that set a Rate where the one-shot effects
 * set a Burst. The helpers at the end hold what the layers of one effect share, and each template
 * passes its layers to Of, which puts the first on the root object and the others on children.
 * Rate times life tells roughly how many particles are alive at once, which is the number to watch
 * when changing either.
 */
using static Zarelle.Content.EffectParts;

namespace Zarelle.Content;

public static partial class Effects
{
    /// <summary>Around something that wants to be touched.</summary>
    public static readonly Template Twinkle = Of("Twinkle", Twinkling(Specks.Glint, 4), Twinkling(Specks.GoldSparkle, 5));

    /// <summary>Left behind a brush or anything that flies. Its dots take the emitter's start colour.</summary>
    public static readonly Template Trail = Of("Trail",
        new(Specks.Dot)
        {
            Rate = 30, Extent = new(0.12f), Speed = (0.3f, 1.3f), Gravity = 1.5f, Size = (0.07f, 0.18f), Life = (0.35f, 0.7f),
        },
        new(Specks.GoldSparkle)
        {
            Rate = 16, Extent = new(0.15f), Speed = (0.3f, 1.2f), Size = (0.3f, 0.55f), Life = (0.4f, 0.7f), Spin = 120,
        });

    /// <summary>
    /// At 4 a second, living 1.6 to 2.2 seconds, some 6 to 9 puffs overlap. Each starts small and
    /// fully transparent, so none is seen to appear suddenly.
    /// </summary>
    public static readonly Template Steam = Of("Steam", new ParticleStyle(Specks.Cloud)
    {
        Rate = 4, Extent = new(0.6f, 0.05f, 0.3f), Spread = 12, Speed = (0.7f, 1.1f), Wobble = 0.12f,
        Size = (0.7f, 1.1f), Life = (1.6f, 2.2f),
        SizeOverLife = Swell, OpacityOverLife = FadeInAndOut, Tilt = 30, Spin = 20, Colours = [Colour.White.WithAlpha(0.8f)],
    });

    /// <summary>
    /// Uses the soapy style unchanged, which keeps about 8 to 14 bubbles in the air.
    /// </summary>
    public static readonly Template Bubbles = Of("Bubbles", Soapy);

    /// <summary>Water, down the emitter's -y. It pops whatever listens for particles.</summary>
    public static readonly Template Shower = Of("Shower", new ParticleStyle(Specks.Drop)
    {
        Rate = 70, Extent = new(0.25f, 0.02f, 0.25f), Direction = -Vector3.UnitY, Spread = 13, Speed = (3.5f, 5), Gravity = 9,
        Size = (0.13f, 0.22f), Life = (0.55f, 0.7f), SizeOverLife = new((0, 0.5f), (0.1f, 1), (0.85f, 1), (1, 0.3f)), Stretch = 0.16f,
        HitRadius = 0.2f,
    });

    /// <summary>Warm air, along the emitter's +z.</summary>
    public static readonly Template Breeze = Of("Breeze",
        Blown(Specks.Paper, 18, (0.05f, 0.08f)) with
        {
            Stretch = 2.2f,
            OpacityOverLife = FadeInAndOut,
            Colours = [Palette.Lilac.Lighter(0.45f), Palette.Sky.Lighter(0.5f)],
        },
        Blown(Specks.PinkSparkle, 7, (0.18f, 0.32f)) with { Spin = 200 });

    /// <summary>From wheels on a rail, thrown up and back along -z.</summary>
    public static readonly Template Sparks = Of("Sparks",
        Struck(Specks.Dot, 50, (0.05f, 0.09f)) with { Stretch = 0.7f, Colours = [Palette.Gold, Palette.White, Palette.Tangerine] },
        Struck(Specks.GoldSparkle, 20, (0.25f, 0.45f)));

    /// <summary>
    /// A property, not a field, because Splash reads it while static fields are being set, and C#
    /// leaves their order across the parts of a partial class undefined. A bubble that lives 2
    /// seconds turns transparent only from 1.84, just as its size jumps from 1 towards 1.35, which
    /// makes it seem to pop.
    /// </summary>
    static ParticleStyle Soapy => new(Specks.Bubble)
    {
        Rate = 6, Extent = new(0.5f, 0.1f, 0.3f), Spread = 50, Speed = (0.5f, 1.3f), Drag = 1.2f, Gravity = -1.1f, Wobble = 0.13f,
        Size = (0.25f, 0.65f), Life = (1.3f, 2.4f), SizeOverLife = SwellAndBurst, OpacityOverLife = LastMoment,
    };

    /// <summary>
    /// Blink brightens each speck twice by size, at 30% and 70% of its life, and is 0 at both ends.
    /// </summary>
    static ParticleStyle Twinkling(Texture picture, float rate) => new(picture)
    {
        Rate = rate, Extent = new(1.1f, 1.1f, 0.5f), Spread = 20, Speed = (0.05f, 0.3f), Size = (0.4f, 0.8f), Life = (0.7f, 1.2f),
        SizeOverLife = Blink, Spin = 35, FollowsEmitter = true,
    };

    /// <summary>
    /// Speed times life gives a reach of about 1 to 2.5 units before any drag.
    /// </summary>
    static ParticleStyle Blown(Texture picture, float rate, Between size) =>
        new(picture)
        {
            Rate = rate, Extent = new(0.2f), Direction = Vector3.UnitZ, Spread = 12, Speed = (3.5f, 5), Size = size, Life = (0.3f, 0.5f),
        };

    /// <summary>
    /// The direction leans about 39 degrees from straight up towards -z, and the wide spread
    /// scatters the sparks around it.
    /// </summary>
    static ParticleStyle Struck(Texture picture, float rate, Between size) => new(picture)
    {
        Rate = rate, Direction = new(0, 1, -0.8f), Spread = 55, Speed = (2.5f, 5.5f), Gravity = 10, Size = size, Life = (0.25f, 0.5f),
    };
}
