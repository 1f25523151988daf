using static Zarelle.Content.Palette;
using static Zarelle.Content.Solid;

namespace Zarelle.Content;

/// <summary>What hangs about her when she badly needs a bath: green wisps, and two flies.</summary>
static class Smell
{
    static readonly Texture Wisp = new(64, 64, canvas =>
    {
        Figure wave = "M32 58C14 46 50 40 32 30S46 14 30 6";
        canvas.Stroke(wave, White.WithAlpha(0.8f), 10).Stroke(wave, Lime.Deeper(0.8f), 6);
    });

    static readonly Template Wisps = Effects.Of("Wisps", new ParticleStyle(Wisp)
    {
        Rate = 1.6f, Extent = new(0.12f, 0.1f, 0.05f), Spread = 8, Speed = (0.35f, 0.5f), Wobble = 0.05f, Size = (0.5f, 0.6f),
        Life = (1.2f, 1.5f),
        Tilt = 10, FollowsEmitter = true,
    });

    static readonly Mesh Fly = Egg(0.12f, 0.09f, 0.09f, 10).Coloured(Grape.Deeper(0.7f))
        + Egg(0.06f, 0.11f, 0.03f, 8).Turned(0, 0, -28).At(0.06f, 0.15f).Mirrored().Coloured(Sky.Lighter(0.7f))
        + (Ball(0.045f, 7) + Ball(0.022f, 6).At(0, 0, -0.035f).Coloured(Ink)).At(0.045f, 0.02f, -0.07f).Mirrored();

    /// <summary>It keeps to the room's frame, not hers, so that as she turns the wisps stay at her sides in the picture.</summary>
    public static SceneObject AddSmell(this SceneObject heroine)
    {
        var smell = heroine.Child("Smell", active: false).With(new Unturned());
        foreach (var side in new[] { -1, 1 })
        {
            // Off her tummy, just before her, and gone below her chin: out at her sides they lay over the toys, the bubble and the
            // tips of her pigtails. They lean a little outwards as they rise.
            smell.AddEmitter(Wisps, new(side * 0.42f, 1.05f, -0.8f), playing: true).Object.LocalEuler = new(0, 0, side * -14);
            smell.Child("Flight", new(side * 0.9f, 4.1f + side * 0.15f, -0.5f))
                .With(new Ambient(2.3f + side * 0.4f) { Bob = new(0.5f, 0, 0.2f) })
                .Child("Fly").Model(Fly).Add(new Ambient(0.7f + side * 0.1f) { Bob = new(0.05f, 0.13f, 0), Rock = new(0, 20, 20) });
        }
        return smell;
    }
}

/// <summary>Keeps its object square to the room whichever way what holds it turns.</summary>
sealed class Unturned : Component
{
    protected override void OnLateStep() => Object.Rotation = Quaternion.Identity;
}
