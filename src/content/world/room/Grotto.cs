/*
 * Builds the shell's alcove: a zone with an underwater wall painting, a shell-shaped rug, a framed
 * arch and the stand for the shell. Add places the zone and gives it drifting fish, rising
 * bubbles, swaying seaweed and the stand. The painted alcove and the modelled arch both take their
 * place from StandAt and their width from Radius, so they stay aligned. Static fields are set in
 * written order, so StandAt and Top must precede what is built from them.
 */
using SkiaSharp;
using static Zarelle.Content.Palette;
using static Zarelle.Content.Solid;

namespace Zarelle.Content;

/// <summary>The shell's alcove, painted as the bottom of the sea.</summary>
static class Grotto
{
    const float Wall = Spots.WallZ, Middle = -10.5f, Radius = 2;
    static readonly Vector3 StandAt = Spots.Shell.Centre - new Vector3(Middle, 0, 0);
    /// <summary>
    /// In the painting's coordinates, where up is negative: 7 high, standing on the floor and
    /// centred on the stand.
    /// </summary>
    static readonly Figure Alcove = Figure.Arch(StandAt.X - Radius, -7, Radius * 2, 7);
    /// <summary>
    /// The cushion starts at Top - 0.04 and is 0.34 high, so it ends exactly at the height of
    /// Spots.ShellSeat.
    /// </summary>
    static readonly float Top = Spots.ShellSeat.Y - 0.3f;

    /// <summary>Tall enough for the shell to be seen over her head.</summary>
    static readonly Solid Stand =
        Lathe([(1.2f, 0), (1.2f, 0.2f), (0.85f, 0.3f), (0.5f, 0.6f), (0.36f, 1.5f), (0.5f, Top - 0.5f), (1.25f, Top - 0.12f),
            (1.25f, Top), (0, Top)], 0.14f).Faded(Mint.Lighter(0.3f), White).Grounded(0.3f)
        + Cylinder(1.2f, 0.34f, 0.17f).At(0, Top - 0.04f).Coloured(Lilac)
        + (Ball(0.09f, 6).At(1.26f, Top).Around(26) + Ring(0.42f, 0.09f).At(0, 1.5f) + Ring(0.9f, 0.08f).At(0, 0.28f))
            .Coloured(Butter.Lighter(0.4f));
    static readonly Zone Zone = new("Grotto", Middle, 7, PaintWall, PaintFloor, Ends.None, [Furniture()], Stand.At(StandAt));
    /// <summary>
    /// The inner circle is cut slightly off centre, which makes the bubble's rim thicker on one
    /// side.
    /// </summary>
    static readonly Mesh Seaweed = Plants.Seaweed, Bubble = Cutout(Figure.Circle(0, 0, 0.12f) - Figure.Circle(0.01f, 0.01f, 0.09f));
    static readonly Mesh[] Fishes = [Fish(Tangerine), Fish(Pink), Fish(Butter)];

    public static void Add(SceneObject room)
    {
        var zone = Zone.AddTo(room);
        for (var i = 0; i < 3; i++)
        {
            // The middle fish is turned by 180 degrees and swims the other way; this works because
            // Fish has eyes on both sides. Sizes fall from 1 to 0.88 and 0.76.
            zone.Child("Fish", new(i % 2 * 1.5f - 0.6f, i == 0 ? 2.3f : 4.9f + i * 0.65f, Wall - 0.12f), new(0, i % 2 * 180, 0),
                1 - i * 0.12f)
                .Model(Fishes[i])
                .Add(new Ambient(6 + i, i * 0.3f) { Bob = new(0.45f, 0.08f, 0), Rock = new(0, 0, 6) });
            // Starting at 2 and travelling 4.2, a bubble gets to 6.2, below the alcove's top at 7.
            zone.Child("Bubble", new(i * 1.1f - 1, 2, Wall - 0.03f)).Model(Bubble, Models.Flat)
                .Add(new Ambient(6 + i, i * 0.4f) { Travel = new(0, 4.2f, 0), Bob = new(0.15f, 0, 0) });
        }
        foreach (var side in new[] { -1, 1 })
            zone.Child("Seaweed", new(StandAt.X + side * 1.5f, 0, 3.6f), scale: 1.6f).Model(Seaweed)
                .Add(new Ambient(4, side * 0.2f) { Rock = new(0, 0, 4) });
        zone.Child("Shell stand", StandAt).Model(Stand);
    }

    /// <summary>
    /// The pale band is an egg barely larger than the body, 0.262 against 0.26, so that it shows
    /// around it. The tail is at positive x, so the fish faces negative x.
    /// </summary>
    static Solid Fish(Colour colour) =>
        (Egg(0.36f, 0.26f, 0.1f) + Extrude("M.25 0L.58-.22Q.5 0 .58 .22ZM-.1-.2Q.1-.42 .2-.16Z", 0.06f, 0.02f)).Coloured(colour)
        + Egg(0.1f, 0.262f, 0.108f).At(0.06f, 0) + Ball(0.04f).At(-0.19f, 0.05f, 0.07f).MirroredInDepth().Coloured(Ink);

    static void PaintWall(SKCanvas canvas)
    {
        canvas.Paper(Lilac.Lighter(0.25f), Sky.Lighter(0.65f))
            .Motifs(1.2f, 0.75f, i =>
                canvas.Fill(i % 2 == 0 ? Figure.Shell(0, 0, 0.2f) : Figure.Circle(0, 0, 0.06f), White.WithAlpha(0.6f)))
            .Panelling(Sky.Lighter(0.5f), (x, y) => Figure.Shell(x, y, 0.22f)).Frieze(Pink.Lighter(0.3f));
        // From here on everything stays inside the alcove and covers the paper and panelling
        // already there, so this part must come last.
        using var inside = canvas.Clip(Alcove);
        canvas.Wash(Brush.Down(-7, -0.5f, Mint.Lighter(0.3f), Lagoon, Blueberry.Lighter(0.15f)));
        // Five rays fan out from a point above the alcove, 11 degrees apart, fading to nothing at
        // their far ends.
        for (var i = -2; i <= 2; i++)
            using (canvas.At(0, -9, turn: i * 11))
                canvas.Fill("M-.08 0H.08L.4 8H-.4Z", Brush.Down(2, 8, White.WithAlpha(0.4f), White.WithAlpha(0)));
        // The clip cuts off the outer half of the last blurred stroke, leaving a shadow along the
        // inside of the edge.
        canvas.Fill(Figure.Waves(-3, -1.7f, 6, 2, 3, 0.2f), Blueberry.WithAlpha(0.5f))
            .Fill(Figure.Waves(-3.5f, -0.9f, 7, 2, 2, 0.14f), Sand)
            .Stroke(Alcove, Shadow.WithAlpha(0.4f), 0.6f, blur: 0.2f);
    }

    static void PaintFloor(SKCanvas canvas)
    {
        canvas.Boards();
        using var rug = canvas.At(-0.3f, -0.3f, turn: 180);
        canvas.Rug(Figure.Shell(0, 0, 2.7f), White).Fill(Figure.Shell(0, 0, 2.5f), Mint.Lighter(0.35f));
        // Turning about 0, 1.7, where the ribs would meet, spreads them at -31.5, -10.5, 10.5 and
        // 31.5 degrees.
        for (var i = 0; i < 4; i++)
            using (canvas.At(0, 1.7f, turn: (i - 1.5f) * 21))
                canvas.Stroke(Figure.Line(0, -0.6f, 0, -3.1f), White, 0.06f, dash: 0.14f);
    }

    /// <summary>
    /// The inner arch is cut 8 high instead of 7, so it passes the floor and leaves the foot open.
    /// The beads run along the frame's middle, at 2.15 between 2 and 2.3, around a centre at height
    /// 5; those down the sides are 0.56 apart, matching the arc's 2.15 * pi / 12. A new Radius
    /// needs new numbers here.
    /// </summary>
    static Solid Furniture() =>
        (Extrude(Figure.Arch(-Radius - 0.3f, -7.3f, Radius * 2 + 0.6f, 7.3f) - Figure.Arch(-Radius, -7, Radius * 2, 8), 0.5f, 0.08f)
                .Faded(Pink.Lighter(0.2f), Pink.Lighter(0.5f))
            + Many(13, i => Ball(0.14f, 8).At(MathF.Cos(i * MathF.PI / 12) * 2.15f, 5 + MathF.Sin(i * MathF.PI / 12) * 2.15f, -0.27f))
            + Many(6, i => Ball(0.14f, 8).At(2.15f, 4.44f - i * 0.56f, -0.27f)).Mirrored()
            + Toys.Seashell(Butter).Scaled(1.5f).At(0, 7.15f, -0.4f) + Toys.Starfish(Coral).Turned(0, 0, 20).At(2.3f, 7.5f, -0.1f)
            + Toys.Starfish(Mint).Scaled(0.8f).Turned(0, 0, -15).At(-2.5f, 7.3f, -0.1f)
            + Fittings.Bunting(6.4f, 0.45f).At(-0.1f, 9.2f, -0.15f)).At(StandAt.X, 0, Wall)
        + Plants.Reef(Coral).Scaled(1.3f).At(2.2f, 0, 3) + Plants.Reef(Pink).Scaled(1.5f).At(-2.3f, 0, 3.1f)
        + Plants.Reef(Butter).Scaled(0.7f).At(1.95f, 0, 1.9f)
        + Toys.Starfish(Tangerine).Scaled(0.8f).Turned(75, 20, 0).At(1.75f, 0.12f, -1.3f)
        + Toys.Seashell(Pink).Scaled(0.8f).Turned(50, -20, 0).At(-3.1f, 0.08f, -1.6f);
}
