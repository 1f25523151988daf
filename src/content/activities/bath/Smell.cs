using static Zarelle.Content.Palette;
using static Zarelle.Content.Solid;

namespace Zarelle.Content;

/// <summary>What hangs about her when she badly needs a bath: green wisps, and two flies.</summary>
static class Smell
{
    // A tall wave with a pale rim, so that it reads on her mint dress, the pale walls and the foam alike.
    static readonly Texture Wisp = new(96, 96, canvas =>
    {
        Figure wave = "M48 88C24 76 72 62 48 48S72 22 48 8";
        canvas.Stroke(wave, White.WithAlpha(0.9f), 24).Stroke(wave, Lime.Deeper(0.7f), 14);
    });

    /// <summary>Born small and faint, they rise, grow a little and fade away, one after another.</summary>
    static readonly Template Wisps = Effects.Of("Wisps", new ParticleStyle(Wisp)
    {
        Rate = 1.5f, Extent = new(0.15f, 0.04f, 0.05f), Spread = 4, Speed = (0.4f, 0.46f), Wobble = 0.03f, Size = (0.72f, 0.8f),
        Life = (1.15f, 1.3f), Tilt = 6, FollowsEmitter = true,
        SizeOverLife = new((0, 0.75f), (0.4f, 0.95f), (1, 1)),
        OpacityOverLife = new((0, 0), (0.2f, 1), (0.6f, 0.85f), (1, 0)),
    });

    // The other side at another pace, so that the two never rise in step.
    static readonly Template OffBeat = Wisps.Restyled(style => style with { Rate = style.Rate * 1.25f });

    static readonly Mesh Fly = Egg(0.12f, 0.09f, 0.09f, 10).Coloured(Grape.Deeper(0.7f))
        + Egg(0.06f, 0.11f, 0.03f, 8).Turned(0, 0, -28).At(0.06f, 0.15f).Mirrored().Coloured(Sky.Lighter(0.7f))
        + (Ball(0.045f, 7) + Ball(0.022f, 6).At(0, 0, -0.035f).Coloured(Ink)).At(0.045f, 0.02f, -0.07f).Mirrored();

    /// <summary>It keeps to the room's frame, not hers, so that as she turns the wisps stay at her sides in the picture.</summary>
    public static SceneObject AddSmell(this SceneObject heroine)
    {
        var smell = heroine.Child("Smell", active: false).With(new Unturned());
        var wisps = new List<(SceneObject Wisp, int Side)>();
        foreach (var side in new[] { -1, 1 })
        {
            var wisp = smell.AddEmitter(side < 0 ? Wisps : OffBeat, playing: true).Object;
            wisps.Add((wisp, side));
            smell.Child("Flight", new(side * 0.9f, 4.1f + side * 0.15f, -0.5f))
                .With(new Ambient(2.3f + side * 0.4f) { Bob = new(0.5f, 0, 0.2f) })
                .Child("Fly").Model(Fly).Add(new Ambient(0.7f + side * 0.1f) { Bob = new(0.05f, 0.13f, 0), Rock = new(0, 20, 20) });
        }
        smell.Add(new Rising(wisps));
        return smell;
    }

    /// <summary>
    /// Standing, they rise off her sides just beyond her hands and are gone below her chin and the tips of her pigtails: further out
    /// they would lie over the toys and the balloons' strings, and on her dress they read as its print. In the tub all of her below the chin is under foam, so there they
    /// rise beside her head.
    /// </summary>
    sealed class Rising(List<(SceneObject Wisp, int Side)> wisps) : Component
    {
        static readonly Vector3 Standing = new(0.86f, 0.7f, -0.55f), InTheTub = new(1.25f, 1.8f, -1f);

        protected override void OnLateStep()
        {
            var place = ActivityBath.instance is { bathActivityState: BathActivityState.Bathing } ? InTheTub : Standing;
            foreach (var (wisp, side) in wisps) wisp.LocalPosition = place with { X = place.X * side };
        }
    }
}

/// <summary>Keeps its object square to the room whichever way what holds it turns.</summary>
sealed class Unturned : Component
{
    protected override void OnLateStep() => Object.Rotation = Quaternion.Identity;
}
