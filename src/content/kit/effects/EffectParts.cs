/*
 * Supplies the curves, candy colours and base layers from which the Effects class builds its
 * templates. A curve's keys pair a moment in a particle's life, 0 at birth and 1 at its end, with
 * a factor for its size or opacity. An effect takes Flash, Ripple or Flung as a base and overrides
 * what differs in a with expression.
 */
namespace Zarelle.Content;

/// <summary>Curves and layers that several effects share.</summary>
static class EffectParts
{
    public static readonly Colour[] Candy =
        [Palette.Berry, Palette.Gold, Palette.Mint, Palette.Lilac.Deeper(0.3f), Palette.Sky, Palette.Coral];
    public static readonly Curve FadeOut = new((0, 1), (0.45f, 0.8f), (1, 0));
    public static readonly Curve FadeInAndOut = new((0, 0), (0.25f, 1), (1, 0));
    public static readonly Curve Swell = new((0, 0.15f), (0.3f, 0.75f), (1, 1));
    public static readonly Curve Blink = new((0, 0), (0.3f, 1), (0.5f, 0.55f), (0.7f, 0.95f), (1, 0));
    /// <summary>
    /// Overshoots, then settles: a particle that lives 1 second is largest at 0.12, full size from
    /// 0.24 to 0.78, then shrinks to nothing.
    /// </summary>
    public static readonly Curve Boing = new((0, 0), (0.12f, 1.2f), (0.24f, 1), (0.78f, 1), (1, 0));
    public static readonly Curve SwellAndBurst = new((0, 0), (0.15f, 0.85f), (0.93f, 1), (1, 1.35f));
    public static readonly Curve LastMoment = new((0, 1), (0.92f, 1), (1, 0));

    public static ParticleStyle Flash(float size, Colour colour) =>
        new(Specks.Glow) { Burst = 1, Life = 0.35f, Size = size, SizeOverLife = Swell, OpacityOverLife = FadeOut, Colours = [colour] };

    public static ParticleStyle Ripple(float size, Colour colour) => Flash(size, colour) with { Texture = Specks.Halo, Life = 0.4f };

    /// <summary>Flung evenly outwards across the picture, slowing to a hover.</summary>
    public static ParticleStyle Flung(Texture picture, int count, Between speed, Between size) => new(picture)
    {
        Burst = count, Shape = EmitterShape.Ring, Extent = new(0.15f), Speed = speed, Drag = 4.5f, Gravity = 1.2f,
        Size = size, Life = (0.6f, 1), Tilt = 20, Spin = 80,
    };
}
