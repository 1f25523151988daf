/*
 * Makes the meshes and the painted ramp surface for a race theme. The two shared kits, Beach and
 * Neon, come from the private constructor, which takes colours and Solid shapes and keeps only the
 * finished meshes and material. The properties and functions lower down assemble those shapes from
 * primitives, and are evaluated when a kit's initialiser reads them. RampFaces depends on nothing
 * but the lane count, so it is shared by both kits and laid over the frame in Ramps that has the
 * same index.
 */
using static Zarelle.Content.ObstacleSets;
using static Zarelle.Content.Palette;
using static Zarelle.Content.Solid;

namespace Zarelle.Content;

/// <summary>How the obstacles, ramps and rails of one theme look. Obstacles are some two units each way, and face the racers.</summary>
public sealed class TrackKit
{
    /// <summary>
    /// Moves the end of the rail and its ground patch. The posts keep their own fixed spacing, so a
    /// change here has to be matched in the Rail mesh.
    /// </summary>
    public const float RailLength = 30;

    /// <summary>For one, two and three lanes.</summary>
    /// <summary>For one, two and three lanes. Shaded from its foot to its lip, so that from behind her it reads as a slope and not
    /// as a panel standing at the camera.</summary>
    public static readonly Mesh[] RampFaces = [.. Enumerable.Range(1, 3).Select(lanes => (Mesh)Sheet(1, 1, (u, v) =>
        new((u - 0.5f) * lanes * Course.LaneWidth, (1 - v) * RampHeight + 0.02f, (1 - v) * RowLength)).Showing(0, 0, lanes, 4)
            .Faded(Lilac.Lighter(0.2f), White))];

    /// <summary>
    /// Arguments run arrows, ramp, trim, wanderer, then the obstacles. There are six obstacles here
    /// and four in Neon, so an index into Obstacles has to be bounded by the length of the kit in
    /// use.
    /// </summary>
    public static readonly TrackKit Beach = new(Butter, Berry.Lighter(0.1f), Lagoon, Seaside.Crab.Scaled(2.3f),
        Hurdle(Cherry, Lagoon), Toys.BeachBall.Scaled(2), Castle, RingStack, Toys.Duck.Turned(0, -50, 0).Scaled(2),
            Seaside.Bucket(Blueberry).Scaled(3.2f));

    public static readonly TrackKit Neon = new(Butter, Lagoon, Berry, Robot, Hurdle(Tangerine, Mint), TrafficCone, BoomBox, Drum);

    TrackKit(Colour arrows, Colour ramp, Colour trim, Solid wanderer, params Solid[] obstacles)
    {
        (Wanderer, Obstacles) = (wanderer, [.. obstacles.Select(obstacle => obstacle.Mesh)]);
        // Index 0 is the one-lane ramp. RampFrame takes half the width, so two lanes pass exactly
        // one LaneWidth and the frame's edges meet those of RampFaces[1].
        Ramps = [.. Enumerable.Range(1, 3).Select(lanes => RampFrame(lanes * Course.LaneWidth / 2, ramp, trim).Mesh)];
        // Each lane is shaded as a rounded strip, deeper at its edges, with a pale seam between lanes.
        RampArrows = Models.Painted(Painting.Tile(128, canvas => canvas
            .Wash(Brush.Along(new(0, 0), new(128, 0), ramp.Deeper(0.12f), ramp.Lighter(0.35f), ramp.Lighter(0.35f), ramp.Deeper(0.12f)))
            .Fill(Figure.Rect(0, -4, 6, 136), ramp.Lighter(0.75f)).Fill(Figure.Rect(122, -4, 6, 136), ramp.Lighter(0.75f))
            .Fill("M64 36L96 70V90L64 58L32 90V70Z", Brush.Down(36, 90, White, arrows))));
        // The bar climbs from the ground over RailLeadIn, runs level to z = 29 and drops to the
        // ground at 30. Posts stand every 4.6 units from RailLeadIn + 1, which puts the sixth at
        // RailLeadIn + 24; a lead-in above 5 would leave it beyond the level stretch. The gold
        // chevrons lie at -1.2 and -2.8, ahead of the rail, and slightly higher than the patch.
        Rail = Tube([new(0, 0, 0), new(0, RailHeight - 0.2f, RailLeadIn), new(0, RailHeight - 0.2f, RailLength - 1),
            new(0, 0, RailLength)], 0.22f, round: 1, sides: 8)
                .Coloured(Gold)
            + Many(6, i => Cone(0.5f, 0.14f, RailHeight - 0.25f, 0, 8).Coloured(trim).At(0, 0, RailLeadIn + 1 + i * 4.6f))
            + Course.Patch(0, 0, 1.9f, RailLength, ramp, 0.02f)
            + Many(2, i => Course.Marking("M-.9 .5L0-.2L.9 .5V0L0-.7L-.9 0Z", 0, -1.2f - i * 1.6f, Gold, 0.03f));
    }

    public Mesh[] Obstacles { get; }
    public Mesh Wanderer { get; }
    /// <summary>
    /// Indexed by lane count minus one, as RampFaces is.
    /// </summary>
    public Mesh[] Ramps { get; }
    public Material RampArrows { get; }
    public Mesh Rail { get; }

    /// <summary>
    /// Method calls bind tighter than +, so each scale, fade and colour touches only its own term.
    /// The front is towards negative z, which is why the door sits at -0.41.
    /// </summary>
    static Solid Castle => Seaside.Sandcastle.Scaled(1.3f, 1.5f, 1.5f).Faded(Tangerine.Deeper(0.2f), Gold)
        + Cone(0.5f, 0.02f, 0.72f, sides: 10).At(0.81f, 1.1f).Mirrored().Coloured(Berry) + Cone(0.62f, 0.02f, 0.9f, sides: 10)
            .At(0, 1.52f, 0.3f).Coloured(Lagoon)
        + Cutout(Figure.Arch(-0.25f, -0.8f, 0.5f, 0.65f)).At(0, 0, -0.41f).Coloured(Cocoa);

    /// <summary>
    /// Each ring is smaller than the one below: scales 1.4, 1.2 and 1, at heights 0, 0.58 and 1.16.
    /// </summary>
    static Solid RingStack => Many(3, i => Seaside.SwimRing(new[] { Cherry, Tangerine, Grape }[i]).Scaled(1.4f - i * 0.2f)
        .Turned(0, i * 30, 0).At(0, i * 0.58f));

    /// <summary>
    /// Each band begins where the last one ended. Band 0 narrows from 0.8 to 0.674 between heights
    /// 0.25 and 0.66, and band 1 starts at 0.674 and 0.66. The fifth ends at radius 0.17 and height
    /// 2.3, just where the ball of radius 0.17 caps it, so the step values must change together.
    /// </summary>
    static Solid TrafficCone => Box(1.9f, 0.26f, 1.9f).At(0, 0.13f).Coloured(Coral) + Ball(0.17f, 10).At(0, 2.3f).Coloured(Tangerine)
        + Many(5, i => Lathe([(0.8f - i * 0.126f, 0.25f + i * 0.41f), (0.674f - i * 0.126f, 0.66f + i * 0.41f)], sides: 14)
            .Coloured(i % 2 == 0 ? Tangerine : White));

    /// <summary>
    /// The box is 0.9 deep, so its front is at -0.45. The speaker discs step forward from there by
    /// 0.02 each, which keeps the smaller ones visible over the larger.
    /// </summary>
    static Solid BoomBox => Box(2.3f, 1.5f, 0.9f, 0.18f).At(0, 0.8f).Coloured(Cherry)
        + Tube([new(-0.75f, 1.5f, 0), new(-0.75f, 2.05f, 0), new(0.75f, 2.05f, 0), new(0.75f, 1.5f, 0)], 0.09f, round: 0.25f)
            .Coloured(Butter)
        + (Disc(0.46f, Butter, -0.46f) + Disc(0.35f, Ink, -0.48f) + Disc(0.14f, Mint, -0.5f)).At(0.58f, 0.7f).Mirrored()
        + Many(4, i => Disc(0.08f, White, -0.47f).At(i * 0.3f - 0.45f, 1.3f));

    static Solid Drum => Cylinder(0.95f, 1.5f, 0.05f, 16).Coloured(Sky) + Cylinder(0.9f, 0.06f, 0, 16).At(0, 1.5f)
        + Many(2, i => Ring(0.97f, 0.11f, 16).At(0, 0.12f + i * 1.35f).Coloured(Butter))
        + Rod(new(-0.33f, 0.2f, -0.92f), new(0, 1.4f, -0.98f), 0.04f).Mirrored().Around(8)
        + (Rod(new(-0.3f, 1.6f, 0), new(0.6f, 2.3f, 0), 0.05f) + Ball(0.17f, 8).At(0.6f, 2.3f).Coloured(Cherry)).Mirrored();

    /// <summary>
    /// Face parts are set just proud of the surface behind them: the screen at -0.51 on a head
    /// whose front is at -0.5, the eyes and mouth at -0.53, and the heart at -0.41 on a body ending
    /// at -0.4.
    /// </summary>
    static Solid Robot => Box(1.2f, 0.8f, 0.8f, 0.18f).At(0, 0.75f).Coloured(Sky) + Box(1.7f, 1.15f, 1, 0.19f).At(0, 1.7f)
        + Cutout(Figure.Rect(-0.66f, -0.38f, 1.32f, 0.76f, 0.2f)).At(0, 1.7f, -0.51f).Coloured(Ink) + Disc(0.15f, Mint, -0.53f)
            .At(0.32f, 1.78f).Mirrored()
        + Cutout("M-.2 0Q0 .28 .2 0Z").At(0, 1.58f, -0.53f).Coloured(Pink) + Cutout(Figure.Heart(0, 0, 0.22f)).At(0, 0.75f, -0.41f)
            .Coloured(Cherry)
        + (Ball(0.3f, 10).At(0.42f, 0.28f) + Rod(new(0.6f, 0.9f, 0), new(1.1f, 1.2f, 0), 0.13f)).Mirrored().Coloured(Tangerine)
        + Rod(new(0, 2.2f, 0), new(0, 2.55f, 0), 0.04f) + Ball(0.16f, 8).At(0, 2.6f).Coloured(Cherry);

    static Solid Disc(float radius, Colour colour, float z) => Cutout(Figure.Circle(0, 0, radius)).At(0, 0, z).Coloured(colour);

    /// <summary>
    /// One post is built at x = 1 and mirrored to the other side. The bars are centred at heights
    /// 0.6 and 1.38, and their stripes sit 0.01 in front of the bar's face so that they are not
    /// buried in it.
    /// </summary>
    static Solid Hurdle(Colour stripes, Colour posts) =>
        (Cone(0.3f, 0.12f, 1.8f, 0, 8).Coloured(posts) + Ball(0.24f, 10).At(0, 1.95f).Coloured(Butter)).At(1, 0, 0.15f).Mirrored()
        + Many(2, bar => (Box(2.5f, 0.56f, 0.16f) + Many(3, i => Cutout("M-.05-.25H.35L.05 .25H-.35Z").At(i * 0.8f - 0.8f, 0, -0.09f)
            .Coloured(stripes)))
            .At(0, 0.6f + bar * 0.78f, -0.15f));

    // Side walls shaded from the ground up, a rail on short posts along each edge, and a round butter lip.
    static Solid RampFrame(float half, Colour body, Colour trim) =>
        (Rod(new(half, 0.1f, 0), new(half, RampHeight + 0.1f, RowLength), 0.2f).Coloured(trim)
            + Sheet(1, 1, (u, v) => new(half, (1 - v) * u * RampHeight, u * RowLength)).Faded(body.Deeper(0.5f), body.Deeper(0.15f))
            + Rod(new(half, 0.67f, 0.6f), new(half, RampHeight + 0.55f, RowLength), 0.08f).Coloured(White)
            + Many(3, i => Rod(new(half, 0.2f, 0), new(half, 0.55f, 0), 0.06f).At(0, (i + 1) * RampHeight / 4, (i + 1) * RowLength / 4))
                .Coloured(White)
            + Rod(new(half, 0, RowLength), new(half, 2.6f, RowLength), 0.09f) + Ball(0.26f, 10).At(half, 2.7f, RowLength).Coloured(Butter)
            + Cutout("M0-2.45L.9-2.1L0-1.75Z").At(half, 0, RowLength).Coloured(trim)).Mirrored()
        + Rod(new(-half, RampHeight - 0.04f, RowLength), new(half, RampHeight - 0.04f, RowLength), 0.17f).Coloured(Butter);
}
