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
        Rate = 1.5f, Extent = new(0.2f, 0.25f, 0.1f), Spread = 12, Speed = (0.6f, 0.85f), Wobble = 0.08f, Size = (0.7f, 0.9f),
        Life = (1.6f, 2),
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
            // Beside her pigtails at ear height and just before her, where her hair cannot hide them. They lean outwards as they rise,
            // so that none drifts in across her face when she walks in profile.
            smell.AddEmitter(Wisps, new(side * 1.5f, 2.85f, -0.4f), playing: true).Object.LocalEuler = new(0, 0, side * -18);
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
