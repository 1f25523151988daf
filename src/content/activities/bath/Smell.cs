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

    /// <summary>Born faint behind her head, they rise over it, grow and fade away as they climb, one after another.</summary>
    static readonly Template Wisps = Effects.Of("Wisps", new ParticleStyle(Wisp)
    {
        Rate = 0.9f, Extent = new(0.04f, 0.04f, 0.02f), Spread = 3, Speed = (0.55f, 0.6f), Wobble = 0.02f, Size = (1, 1.05f),
        Life = (1.7f, 1.8f), Tilt = 4, FollowsEmitter = true,
        SizeOverLife = new((0, 0.8f), (0.5f, 1), (1, 1.1f)),
        OpacityOverLife = new((0, 0), (0.25f, 1), (0.55f, 0.8f), (1, 0)),
    });

    // Each at its own pace, so that they never rise in step.
    static readonly float[] Paces = [1, 0.8f, 1.2f];

    static readonly Mesh Fly = Egg(0.12f, 0.09f, 0.09f, 10).Coloured(Grape.Deeper(0.7f))
        + Egg(0.06f, 0.11f, 0.03f, 8).Turned(0, 0, -28).At(0.06f, 0.15f).Mirrored().Coloured(Sky.Lighter(0.7f))
        + (Ball(0.045f, 7) + Ball(0.022f, 6).At(0, 0, -0.035f).Coloured(Ink)).At(0.045f, 0.02f, -0.07f).Mirrored();

    /// <summary>It keeps to the room's frame, not hers, so that as she turns or walks the wisps stay over her head in the picture.</summary>
    public static SceneObject AddSmell(this SceneObject heroine, SceneObject head)
    {
        var smell = heroine.Child("Smell", active: false).With(new Unturned());
        var wisps = new List<SceneObject>();
        foreach (var pace in Paces)
            wisps.Add(smell.AddEmitter(Wisps.Restyled(style => style with { Rate = style.Rate * pace }), playing: true).Object);
        foreach (var side in new[] { -1, 1 })
        {
            smell.Child("Flight", new(side * 0.9f, 4.1f + side * 0.15f, -0.5f))
                .With(new Ambient(2.3f + side * 0.4f) { Bob = new(0.5f, 0, 0.2f) })
                .Child("Fly").Model(Fly).Add(new Ambient(0.7f + side * 0.1f) { Bob = new(0.05f, 0.13f, 0), Rock = new(0, 20, 20) });
        }
        smell.Add(new Rising(wisps, head));
        return smell;
    }

    /// <summary>
    /// From behind her head, by her bow and to either side of it, they rise clear of her face and pigtails: the thought bubble
    /// stands further out to her left, and the toys and balloons lower and further out still. Measured from her head, they rise
    /// as well over the foam in the tub as when she stands or walks.
    /// </summary>
    sealed class Rising(List<SceneObject> wisps, SceneObject head) : Component
    {
        static readonly Vector3[] Above = [new(-0.42f, 0.8f, 0.45f), new(0.03f, 1.05f, 0.5f), new(0.42f, 0.8f, 0.45f)];

        protected override void OnLateStep()
        {
            for (var i = 0; i < wisps.Count; i++) wisps[i].Position = head.Position + Above[i];
        }
    }
}

/// <summary>Keeps its object square to the room whichever way what holds it turns.</summary>
sealed class Unturned : Component
{
    protected override void OnLateStep() => Object.Rotation = Quaternion.Identity;
}
