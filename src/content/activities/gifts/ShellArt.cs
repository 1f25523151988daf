/*
 * Models the shell from code and defines the clips and state machine that move it. Half lays out
 * the ribs through OnRib, and Bowl and Lid are built from it; Opened turns lid angles into hinge
 * keys for the clips. In the controller, startFusion leads through Swallowing to Fusing,
 * fusionFinished to Ready, and openShell through Opening back to Idle. Static fields are set in
 * textual order, so the clips must stay above Controller.
 */
using static Zarelle.Content.Palette;
using static Zarelle.Content.Solid;

namespace Zarelle.Content;

/// <summary>The great shell: two ribbed halves that meet at y 0, hinged at the back, and the way that they move.</summary>
static class ShellArt
{
    public const float Lip = 0.5f, HingeZ = 1;

    /// <summary>
    /// Degrees of the hinge about x; 0 is shut.
    /// </summary>
    const float Ajar = 62, Wide = 88;
    const int Ribs = 9;

    /// <summary>
    /// The same half as the lid's, flipped in y and shallower, so the two rims match.
    /// </summary>
    public static readonly Mesh Bowl = Half(0.55f).Scaled(1, -1, 1)
        + Egg(0.8f, 0.2f, 0.62f, 20).At(0, -0.1f, -0.1f).Faded(Grape, Lilac)
        + (Ball(0.22f, 12).At(0.36f, 0, HingeZ).Mirrored() + Ball(0.26f, 12).At(0, 0, HingeZ + 0.06f)).Coloured(Butter);

    public static readonly Mesh Lid = Half(0.85f) + Face();

    /// <summary>
    /// First and last keys are equal, so the loop has no jump; clips that lead into Idle end at
    /// Ajar for the same reason.
    /// </summary>
    static readonly Clip Idle = Opened(new Clip("Idle", 3.2f, loops: true), (0, Ajar), (1.6f, Ajar + 6), (3.2f, Ajar))
        .Pulse("Body", 0.012f);

    static readonly Clip Hungry =
        Opened(new Clip("Hungry", 1.1f), (0, Ajar), (0.15f, Wide), (0.3f, 2), (0.45f, 40), (0.6f, 2), (1.1f, Ajar))
        .Boing("Body", 0.1f, at: 0.3f, seconds: 0.7f).Event(0.26f, nameof(SeashellAnimationEventListener.ShellHungry));

    /// <summary>
    /// ShellClose comes at 0.36, just before the lid meets the bowl at 0.42, and the diamond is
    /// hidden at 0.44, when the shut lid covers it. The clip ends at 0, where Fusing begins.
    /// </summary>
    static readonly Clip Swallowing = Opened(new Clip("Swallowing", 1.2f), (0, Ajar), (0.25f, Wide), (0.42f, 0), (0.55f, 6), (0.7f, 0))
        .Boing("Body", 0.22f, at: 0.42f, seconds: 0.75f).Event(0.36f, nameof(SeashellAnimationEventListener.ShellClose))
        .Event(0.44f, nameof(SeashellAnimationEventListener.EventHideDiamond));

    static readonly Clip Rocking = Opened(new Clip("Fusing", 1.5f, loops: true), (0, 0), (0.75f, 5), (1.5f, 0))
        .Sway("Body", new(0, 4, 7)).Pulse("Body", 0.03f, 2).Show("Glow", (0, true)).Pulse("Glow", 0.14f, 2);

    static readonly Clip Bouncing = Opened(new Clip("Ready", 2.4f, loops: true), (0.15f, 0), (0.4f, 20), (0.6f, 0))
        .Hop("Body", 0.7f, seconds: 0.8f).Wiggle("Body", new(0, 0, 6), from: 1.1f, until: 1.9f).Show("Glow", (0, true))
        .Pulse("Glow", 0.2f, 3)
        .Event(0.15f, nameof(SeashellAnimationEventListener.ShellJump)).Event(0.6f, nameof(SeashellAnimationEventListener.ShellLand));

    /// <summary>
    /// The lid stays shut while the body shakes, swings past Wide to 102 degrees, and settles to
    /// Ajar for Idle. The gift is shown at 0.85, when the lid is almost fully up.
    /// </summary>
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

    /// <summary>A fan of plump ribs, pink outside and pearl inside, with a piped edge.</summary>
    static Solid Half(float height) => Many(Ribs, rib =>
    {
        var (outside, inside) = rib % 2 == 0 ? (Pink, Cream) : (Pink.Lighter(0.45f), Sky.Lighter(0.6f));
        // The lining runs across the rib the other way (1 - u), so that it faces inward, and at
        // 0.6 of the height, which leaves a thickness between the two.
        return Sheet(4, 9, (u, v) => OnRib(rib, u, v, height)).Coloured(p => Colour.Lerp(outside, Lilac, Maths.Smooth(-0.2f, 1.2f, p.Z)))
            + Sheet(3, 6, (u, v) => OnRib(rib, 1 - u, v, height * 0.6f))
                .Coloured(p => Colour.Lerp(inside, Blush, Maths.Smooth(-0.2f, 1, p.Z)))
            + Tube([.. new[] { 0, 0.25f, 0.75f, 1 }.Select(u => OnRib(rib, u, 1, height))], 0.06f, sides: 6);
    });

    /// <summary>Across a rib from left to right, and along it from the hinge to the lip.</summary>
    static Vector3 OnRib(int rib, float across, float along, float height)
    {
        // The fan spans 0.98 of a half turn, about 88 degrees to each side, so cos stays above 0
        // and the root and power below are valid. The middle of rib 4 gives 0, straight to the
        // front.
        var (sin, cos) = float.SinCosPi(((rib + across) / Ribs - 0.5f) * 0.98f);
        var (rise, run) = float.SinCosPi(along);
        // 0 at both edges of a rib and 1 in its middle; neighbours therefore share their edge
        // exactly, with no gap.
        var plump = 4 * across * (1 - across);
        var reach = MathF.Sqrt(cos) * (2.08f + 0.17f * plump) * (1 - run) / 2;
        // Rise is 0 at both ends of the rib, so hinge and lip lie at y 0, where the halves meet.
        // At the middle of the fan the reach is 2.25, which puts the lip at z -1.25.
        return new(sin * reach * 1.06f, height * rise * MathF.Pow(cos, 0.7f) * (0.88f + 0.12f * plump), HingeZ - cos * reach);
    }

    static Solid Face()
    {
        // Each smaller layer sits further to the front, or the larger one would hide it.
        var eye = Egg(0.27f, 0.31f, 0.17f, 18) + Egg(0.2f, 0.24f, 0.1f, 16).At(0, -0.01f, -0.1f).Faded(Sky, Grape.Deeper(0.6f))
            + Egg(0.12f, 0.15f, 0.06f, 14).At(0, 0.01f, -0.16f).Coloured(Ink) + Ball(0.06f, 10).At(-0.07f, 0.1f, -0.19f);
        var lashes = Many(3, i => Tube([new(0, 0.27f, 0), new(0.03f, 0.42f, 0)], 0.03f, 0.012f).Turned(0, 0, -20 - i * 24)).Coloured(Ink);
        // The eyes are placed twice, not mirrored, so that both highlights fall on the same side;
        // the lashes are mirrored to sweep outwards.
        return (eye.At(0.42f, 0) + eye.At(-0.42f, 0) + lashes.At(0.42f, 0, -0.04f).Mirrored()).Turned(12, 0, 0).At(0, 0.58f, -0.94f)
            + Egg(0.19f, 0.11f, 0.06f, 12).Turned(15, -35, 0).At(0.88f, 0.34f, -0.72f).Mirrored().Coloured(Cherry.Lighter(0.15f));
    }
}
