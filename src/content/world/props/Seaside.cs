/*
 * Builds beach things and sky pieces as solids, from bent sheets, partly turned lathes and
 * extruded outlines. Outlines are drawn with y down, so a figure at y -1.55 ends up 1.55 above the
 * ground. Fronts face -z, and details laid on a face sit a little further towards -z than the
 * face, so that the two surfaces do not coincide. Round things in two colours are made of equal
 * wedges through Many, where the wedge's share of a turn and the step between wedges must add up
 * to a full circle. Hut also reuses SwimRing and Fittings.Knob.
 */
using static Zarelle.Content.Palette;
using static Zarelle.Content.Solid;

namespace Zarelle.Content;

/// <summary>What belongs on a beach. Each stands on the origin, at the size that suits her.</summary>
public static class Seaside
{
    /// <summary>Needs a two-sided material.</summary>
    public static Solid Parasol(Colour colour) => Rod(default, new(0, 3.5f, 0), 0.05f) + Ball(0.12f).At(0, 3.6f).Coloured(Butter)
        + Many(10, i => Sheet(4, 5, (u, v) =>
        {
            // Panel i runs from i * 36 degrees back to (i - 1) * 36, so its u = 1 edge is the u =
            // 0 edge of the panel before it.
            var (sin, cos) = MathF.SinCos((i - u) * MathF.Tau / 10);
            // The sine is 0 at both seams, which keeps neighbouring panels joined, and lets the
            // rim hang lower between ribs: y is about 2.79 at a seam and 2.6 in mid-panel.
            var bend = v * (1.15f + 0.17f * MathF.Sin(u * MathF.PI));
            return new(sin * MathF.Sin(bend) * 1.7f, 2.3f + MathF.Cos(bend) * 1.2f, cos * MathF.Sin(bend) * 1.7f);
        }).Coloured(i % 2 == 0 ? colour : White));

    /// <summary>
    /// The gable rises 0.9 over a half-width of 1.2, which is the 37 degrees of the roof boards.
    /// Going outwards, the front is layered as wall at z -1.1, planks -1.11, door face about -1.19,
    /// heart -1.2 and knob -1.22; keep that order when moving any of them.
    /// </summary>
    public static Solid Hut(Colour colour, Colour roof) =>
        Extrude("M-1.2 0V-2.8L0-3.7L1.2-2.8V0Z", 2.2f, 0.08f).Coloured(colour).Grounded()
        + Many(5, i => Card(0.2f, 2.75f + (2 - MathF.Abs(i - 2)) * 0.5f)
            .At(i * 0.48f - 0.96f, 1.4f + (2 - MathF.Abs(i - 2)) * 0.1f, -1.11f))
        + Box(2, 0.22f, 2.7f, 0.1f).Turned(0, 0, -37).At(0.72f, 3.28f).Mirrored().Coloured(roof)
        + Extrude(Figure.Arch(-0.5f, -2.1f, 1, 2.1f), 0.14f).At(0, 0, -1.12f).Coloured(roof.Lighter(0.3f))
        + Cutout(Figure.Heart(0, -1.55f, 0.2f)).At(0, 0, -1.2f) + Fittings.Knob.At(0.3f, 0.95f, -1.22f)
        + SwimRing(Cherry).Scaled(0.36f).Turned(90, 0, 0).At(0, 2.75f, -1.25f);

    /// <summary>
    /// Eight arcs of an eighth of a turn, 45 degrees apart, close the ring. The f in 1 / 8f
    /// matters, as whole-number division would give 0.
    /// </summary>
    public static Solid SwimRing(Colour colour) =>
        Many(8, i => Ring(0.62f, 0.24f, 3, 1 / 8f).Turned(0, i * 45, 0).Coloured(i % 2 == 0 ? colour : White)).At(0, 0.22f);

    public static Solid Surfboard(Colour colour) =>
        Extrude("M-.25 0C-.6-1.2-.5-2.4 0-3.1C.5-2.4 .6-1.2 .25 0Z", 0.16f, 0.07f).Faded(colour, colour.Lighter(0.4f))
        + Card(0.12f, 1.7f).At(0, 0.85f, -0.085f) + Cutout(Figure.Flower(0, -2.05f, 0.26f)).At(0, 0, -0.085f);

    public static Solid Sandcastle
    {
        get
        {
            // One tower of 0.75 plus a 0.42 roof, used three times: mirrored at the sides and
            // enlarged in the middle.
            var tower = Cone(0.32f, 0.25f, 0.75f, sides: 10) + Cone(0.33f, 0.02f, 0.42f, sides: 10).At(0, 0.75f);
            // The middle tower's tip is at 0.1 + 1.17 * 1.25, about 1.56, so the flagpole starting
            // at 1.5 is rooted inside it. The fade covers the sand only, because door, pole and
            // flag are added after it.
            return (Egg(1.1f, 0.14f, 0.7f) + Box(1.2f, 0.55f, 0.5f).At(0, 0.3f) + tower.At(0.62f, 0).Mirrored()
                + tower.Scaled(1.25f).At(0, 0.1f, 0.2f))
                .Faded(Wood, Sand) + Cutout(Figure.Arch(-0.15f, -0.48f, 0.3f, 0.36f)).At(0, 0, -0.26f).Coloured(Cocoa)
                + Rod(new(0, 1.5f, 0.2f), new(0, 1.95f, 0.2f), 0.018f) + Cutout("M0-1.95L.38-1.82L0-1.7Z").At(0, 0, 0.2f).Coloured(Berry);
        }
    }

    /// <summary>
    /// The profile climbs the outside, crosses the rim at 0.48 and drops to the axis at 0.3, which
    /// gives the bucket an inside. Its wall leans out 0.08 over 0.48, about 10 degrees, and the
    /// star is tipped to match.
    /// </summary>
    public static Solid Bucket(Colour colour) =>
        Lathe([(0, 0), (0.22f, 0), (0.3f, 0.48f), (0.25f, 0.48f), (0, 0.3f)], 0.04f).Coloured(colour)
        + Ring(0.3f, 0.04f).At(0, 0.47f) + Cutout(Figure.Star(0, 0, 0.12f)).Turned(-10, 0, 0).At(0, 0.24f, -0.27f).Coloured(Butter)
        + (Rod(default, new(0, 0.55f, 0), 0.035f) + Ring(0.07f, 0.028f).Turned(90, 0, 0).At(0, 0.64f)).Turned(0, 0, -18).At(0.05f, 0.3f)
            .Coloured(Butter);

    /// <summary>
    /// Only the right arm, claw and three legs are described, and Mirrored supplies the left ones.
    /// The claw is a circle with a wedge cut from its top.
    /// </summary>
    public static Solid Crab => (Egg(0.34f, 0.2f, 0.25f).At(0, 0.26f) + (Rod(new(0.25f, 0.3f, 0), new(0.46f, 0.46f, -0.05f), 0.04f)
            + Extrude(Figure.Circle(0, 0, 0.1f) - "M0 0L-.07-.2H.07Z", 0.1f, 0.035f).At(0.5f, 0.56f, -0.05f)
            + Many(3, i => Tube([new(0.25f, 0.2f, 0), new(0.48f, 0.24f, i * 0.14f - 0.14f), new(0.5f, 0, i * 0.17f - 0.17f)], 0.03f,
                sides: 4))).Mirrored()).Coloured(Coral)
        + (Ball(0.085f).At(0.11f, 0.5f, -0.1f) + Ball(0.042f).At(0.11f, 0.52f, -0.16f).Coloured(Ink)).Mirrored()
        + Tube([new(-0.09f, 0.33f, -0.235f), new(0, 0.24f, -0.28f), new(0.09f, 0.33f, -0.235f)], 0.014f, sides: 4).Coloured(Ink);

    /// <summary>Its basket is at the origin.</summary>
    public static Solid AirBalloon => Many(10, i => Lathe([(0.25f, 0.6f), (1.25f, 1.6f), (1.1f, 2.9f), (0, 2.9f)], sides: 2, turns: 0.1f)
            .Turned(0, i * 36, 0).Coloured(i % 2 == 1 ? White : i % 4 == 0 ? Pink : Butter))
        + Rod(new(0.2f, 0.2f, 0), new(0.27f, 0.65f, 0), 0.02f).Mirrored() + Box(0.5f, 0.36f, 0.5f, 0.07f).At(0, 0.1f).Coloured(Wood);

    /// <summary>
    /// Each band ends at the radius where the next begins, 0.72, 0.64 and 0.56, so the stripes meet
    /// without a step.
    /// </summary>
    public static Solid Lighthouse =>
        Many(4, i => Lathe([(0.8f - i * 0.08f, i), (0.72f - i * 0.08f, i + 1)], sides: 12).Coloured(i % 2 == 0 ? White : Coral))
        + Cylinder(0.72f, 0.15f, sides: 12).At(0, 4) + Cylinder(0.42f, 0.7f, sides: 10).At(0, 4.1f).Coloured(Butter)
        + Cone(0.65f, 0.02f, 0.7f, sides: 12).At(0, 4.8f).Coloured(Coral);

    /// <summary>
    /// The hull reaches from 0.1 below the origin to 0.5 above it, so the origin lies just above
    /// the keel.
    /// </summary>
    public static Solid Sailboat(Colour colour) => Extrude("M-1.1-.5H1.2Q1 .1 .6 .1H-.6Q-1 .1-1.1-.5Z", 0.6f, 0.08f).Coloured(colour)
        + Extrude("M.08-.7V-3Q.9-2 1.15-.7Z", 0.08f) + Extrude("M-.1-.7V-2.5Q-.75-1.7-.95-.7Z", 0.08f).Coloured(Butter);

    /// <summary>
    /// Colour is chosen by height after the four lumps are joined, so the shading runs over them as
    /// one cloud: lilac at y -0.7 and below, white from 0.5 up.
    /// </summary>
    public static Solid Cloud => (Egg(2.6f, 0.8f, 0.8f, 16) + Ball(1.35f, 16).At(0.35f, 0.7f) + Ball(0.98f, 14).At(-1.15f, 0.42f, -0.2f)
        + Ball(0.75f, 12).At(1.65f, 0.25f, -0.2f)).Coloured(p => Colour.Lerp(Lilac.Lighter(0.72f), White, Maths.Smooth(-0.7f, 0.5f, p.Y)));

    /// <summary>Both wings rise from the origin, so squashing it in y makes it flap.</summary>
    public static Solid Gull => Extrude("M0 0Q.3-.5 .62-.4Q.85-.32 1-.08Q.6-.3 .4-.16Q.2 0 0 .16Z", 0.1f, 0.03f).Mirrored()
        + Egg(0.14f, 0.16f, 0.3f, 8).At(0, -0.06f) + Egg(0.05f, 0.06f, 0.1f).At(0, -0.1f, -0.3f).Coloured(Tangerine);
}
