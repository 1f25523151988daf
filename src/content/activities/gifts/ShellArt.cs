using static Zarelle.Content.Clay;
using static Zarelle.Content.Palette;

namespace Zarelle.Content;

/// <summary>The great shell: two ribbed halves that meet at y 0, hinged at the back, and the way that they move.</summary>
static class ShellArt
{
    public const float Lip = 0.5f, HingeZ = 1;

    const float Ajar = 62, Wide = 88;

    public static readonly Mesh Bowl = Sculpture.Of(triangles: 2200, Half(0.55f).Turn(0, 0, 180).Paint(Pearly),
        Egg(V(0, -0.12f, -0.05f), V(0.85f, 0.22f, 0.68f)).Paint(Berry.Lighter(0.2f), Pink.Lighter(0.3f)),
        Join(Ball(V(0.38f, 0, HingeZ), 0.24f).Mirror(), Ball(V(0, 0, HingeZ + 0.08f), 0.26f)).Paint(Lilac));

    public static readonly Mesh Lid = Sculpture.Of(triangles: 3000, [Half(0.8f).Paint(Pearly), .. Face()]);

    static readonly Clip Idle = Opened(new Clip("Idle", 3.2f, loops: true), (0, Ajar), (1.6f, Ajar + 6), (3.2f, Ajar))
        .Pulse("Body", 0.012f);

    static readonly Clip Hungry =
        Opened(new Clip("Hungry", 1.1f), (0, Ajar), (0.15f, Wide), (0.3f, 2), (0.45f, 40), (0.6f, 2), (1.1f, Ajar))
        .Boing("Body", 0.1f, at: 0.3f, seconds: 0.7f).Event(0.26f, nameof(SeashellAnimationEventListener.ShellHungry));

    static readonly Clip Swallowing = Opened(new Clip("Swallowing", 1.2f), (0, Ajar), (0.25f, Wide), (0.42f, 0), (0.55f, 6), (0.7f, 0))
        .Boing("Body", 0.22f, at: 0.42f, seconds: 0.75f).Event(0.36f, nameof(SeashellAnimationEventListener.ShellClose))
        .Event(0.44f, nameof(SeashellAnimationEventListener.EventHideDiamond));

    static readonly Clip Rocking = Opened(new Clip("Fusing", 1.5f, loops: true), (0, 0), (0.75f, 5), (1.5f, 0))
        .Sway("Body", new(0, 4, 7)).Pulse("Body", 0.03f, 2).Show("Glow", (0, true)).Pulse("Glow", 0.14f, 2);

    static readonly Clip Bouncing = Opened(new Clip("Ready", 2.4f, loops: true), (0.15f, 0), (0.4f, 20), (0.6f, 0))
        .Hop("Body", 0.7f, seconds: 0.8f).Wiggle("Body", new(0, 0, 6), from: 1.1f, until: 1.9f).Show("Glow", (0, true))
        .Pulse("Glow", 0.2f, 3)
        .Event(0.15f, nameof(SeashellAnimationEventListener.ShellJump)).Event(0.6f, nameof(SeashellAnimationEventListener.ShellLand));

    static readonly Clip Opening = Opened(new Clip("Opening", 1.7f), (0.65f, 0), (0.9f, Wide + 14), (1.15f, Wide), (1.7f, Ajar))
        .Wiggle("Body", new(0, 0, 9), 5, until: 0.7f).Boing("Body", 0.15f, at: 0.7f).Show("Glow", (0, true))
        .Scale("Glow", (0.6f, 1), (1, 1.8f), (1.7f, 0))
        .Event(0.6f, nameof(SeashellAnimationEventListener.ShellOpen)).Event(0.85f, nameof(SeashellAnimationEventListener.EventShowReward));

    /// <summary>The two flags are raised only when a saved wait is taken up again, and skip the clips that carry events.</summary>
    public static readonly AnimatorController Controller = new AnimatorController()
        .State(Idle).State(Hungry, then: "Idle").State(Rocking).State(Bouncing)
        .Triggered("startFusion", Swallowing, then: "Fusing", guarded: true).Triggered("openShell", Opening, then: "Idle", guarded: true)
        .Go("Idle", "Hungry", "playHungry").Go("Fusing", "Ready", "fusionFinished")
        .Go("Idle|Hungry", "Fusing", 0, When.Flag("fusionIsOn")).Go("Idle|Hungry|Fusing", "Ready", 0, When.Flag("rewardIsReady"));

    static Clip Opened(Clip clip, params (float Time, float Degrees)[] keys) =>
        clip.Turn("Hinge", [.. keys.Select(key => (ClipKey)(key.Time, key.Degrees, 0, 0))]);

    static float Rib(Vector3 p) => MathF.Abs(MathF.Cos(MathF.Atan2(p.X, HingeZ + 0.45f - p.Z) * 9.5f)) * 2 - 1;

    static Shape Dome(float height) => Egg(Vector3.Zero, V(1.42f, height, 1.14f)).Bump(0.055f, Rib);

    static Shape Half(float height) => Dome(height).Carve(Dome(height).Grow(-0.15f), 0.04f).Within(Above(0), 0.07f);

    /// <summary>Pink at the lip and lilac at the hinge, with the grooves deeper and the inside like milk.</summary>
    static Colour Pearly(Vector3 p)
    {
        var outside = Colour.Lerp(Pink.Lighter(0.3f), Lilac, Maths.Smooth(-0.7f, 1, p.Z)).Deeper(0.4f * Maths.Smooth(0, -1, Rib(p)));
        var depth = (p / V(1.42f, p.Y > 0 ? 0.8f : 0.55f, 1.14f)).Length();
        var inside = Colour.Lerp(Mint.Lighter(0.6f), Cream, Maths.Smooth(-1, 1, Rib(p)));
        return Colour.Lerp(Colour.Lerp(inside, outside, Maths.Smooth(0.88f, 0.94f, depth)), White,
            Maths.Smooth(0.1f, 0.02f, MathF.Abs(p.Y)));
    }

    static Piece[] Face()
    {
        var eye = V(0.42f, 0.5f, -0.86f);
        return
        [
            Egg(eye, V(0.25f, 0.29f, 0.17f)).Mirror().Paint(White),
            Egg(eye + V(-0.02f, 0, -0.1f), V(0.16f, 0.2f, 0.1f)).Mirror().Paint(Grape, Ink),
            Join(Ball(eye + V(-0.07f, 0.09f, -0.17f), 0.055f), Ball(eye + V(-0.87f, 0.09f, -0.17f), 0.055f)).Paint(White),
            Egg(V(0.82f, 0.24f, -0.85f), V(0.19f, 0.11f, 0.1f)).Mirror().Paint(Berry.Lighter(0.2f)),
        ];
    }
}
