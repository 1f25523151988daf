/*
 * Builds playthings as solids out of eggs, balls, boxes, tubes and lathes. Teddy and Bunny put
 * their own ears on the body from Plush, and Blocks piles up three calls of Block. Several toys
 * pick colours from Fittings.Candy by position, so reordering that array recolours them, and the
 * literal 6 in Books and RockingHorse relies on its having at least six entries. Parts are usually
 * turned about their own centre first and moved into place afterwards; swapping the two would
 * swing them round the origin instead.
 */
using static Zarelle.Content.Palette;
using static Zarelle.Content.Solid;

namespace Zarelle.Content;

/// <summary>Playthings. Each stands on the origin, faces the camera and is about a unit tall.</summary>
public static class Toys
{
    /// <summary>Swims towards -x.</summary>
    public static Solid Duck => (Egg(0.46f, 0.3f, 0.34f, 14).At(0.05f, 0.28f) + Ball(0.27f, 14).At(-0.18f, 0.7f)
            + Egg(0.2f, 0.1f, 0.14f, 8).Turned(0, 0, 50).At(0.44f, 0.45f)).Coloured(Butter)
        + Egg(0.22f, 0.13f, 0.07f, 8).Turned(0, 0, 15).At(0.1f, 0.32f, -0.31f).Coloured(Gold)
        + Egg(0.16f, 0.06f, 0.13f, 8).At(-0.44f, 0.65f, -0.06f).Coloured(Coral)
        + Ball(0.045f).At(-0.29f, 0.77f, -0.22f).MirroredInDepth().Coloured(Ink);

    /// <summary>
    /// Plush already has both its sides, so only the ear is mirrored. The ear's centre at 1.1 lies
    /// just below the top of the head at 1.14, which sinks its lower half into the fur.
    /// </summary>
    public static Solid Teddy(Colour fur) => Plush(fur)
        + (Egg(0.13f, 0.13f, 0.07f, 10).Coloured(fur) + Egg(0.075f, 0.075f, 0.04f, 8).At(0, 0, -0.05f).Coloured(Blush)).At(0.25f, 1.1f)
            .Mirrored();

    /// <summary>
    /// The ear is tilted before it is moved, and mirrored last, so that the two ears lean apart by
    /// the same 12 degrees.
    /// </summary>
    public static Solid Bunny(Colour fur) => Plush(fur)
        + (Egg(0.1f, 0.3f, 0.06f, 10).Coloured(fur) + Egg(0.055f, 0.21f, 0.04f, 8).At(0, 0, -0.04f).Coloured(Pink.Lighter()))
            .Turned(0, 0, -12).At(0.17f, 1.35f).Mirrored();

    /// <summary>
    /// The emblem should be centred on its own origin and about one unit in radius, since it is
    /// scaled to 0.19 for a 0.6 face. At -0.305 it clears the face by 0.005, and Around(4) repeats
    /// it on the upright sides only.
    /// </summary>
    public static Solid Block(Colour colour, Figure emblem) =>
        (Box(0.6f, 0.6f, 0.6f, 0.08f).Coloured(colour) + Cutout(emblem).Scaled(0.19f).At(0, 0, -0.305f).Around(4)).At(0, 0.3f);

    /// <summary>
    /// The upper block stands at y 0.6, the height of a block, and bridges the gap between the
    /// lower two.
    /// </summary>
    public static Solid Blocks => Block(Sky, Figure.Star(0, 0, 1)).Turned(0, 14, 0).At(-0.35f, 0)
        + Block(Coral, Figure.Flower(0, 0, 1)).Turned(0, -12, 0).At(0.35f, 0)
        + Block(Butter, Figure.Heart(0, 0, 1)).Turned(0, 24, 0).At(0, 0.6f);

    /// <summary>
    /// The index counts down from 4 to 1, Sky to Butter, which leaves Pink, entry 0, for the ball
    /// on top.
    /// </summary>
    public static Solid StackingRings =>
        Many(4, i => Ring(0.3f - i * 0.06f, 0.11f, 14).At(0, 0.11f + i * 0.19f).Coloured(Fittings.Candy[4 - i]))
        + Ball(0.14f).At(0, 0.88f).Coloured(Pink);

    /// <summary>
    /// The profile is half a regular octagon around the origin, so the tilt spins the ball on its
    /// centre and the lift of 0.5 then rests it on the ground. Even wedges are white; 1, 3 and 5
    /// take Butter, Sky and Pink.
    /// </summary>
    public static Solid BeachBall =>
        (Many(6, i => Lathe([(0, -0.5f), (0.207f, -0.5f), (0.5f, -0.207f), (0.5f, 0.207f), (0.207f, 0.5f), (0, 0.5f)],
            sides: 3, turns: 1 / 6f).Turned(0, i * 60, 0).Coloured(i % 2 == 0 ? White : Fittings.Candy[i == 3 ? 4 : i == 5 ? 0 : 1]))
        + Egg(0.12f, 0.03f, 0.12f).At(0, 0.49f)).Turned(-35, 0, -25).At(0, 0.5f);

    /// <summary>
    /// The row is centred on x 0: three books stand at -0.18, 0 and 0.18. Dividing by 2f keeps the
    /// half step an even count needs, such as -0.27 for the first of four.
    /// </summary>
    public static Solid Books(int count) => Many(count, i =>
    {
        // i * 7 % 3 runs 0, 1, 2 and repeats, giving heights of 0.62, 0.71 and 0.8.
        var height = 0.62f + i * 7 % 3 * 0.09f;
        // Adding count shifts the first colour, so rows of different lengths tend to start
        // differently: four books begin at Candy[4], five at Candy[5].
        return (Box(0.17f, height, 0.5f, 0.035f).Coloured(Fittings.Candy[(i + count) % 6])
            + Card(0.12f, 0.06f).At(0, height * 0.25f, -0.255f))
            .At((i - (count - 1) / 2f) * 0.18f, height / 2);
    });

    /// <summary>On a string two units long.</summary>
    public static Solid Balloon(Colour colour) =>
        Tube([default, new(0.08f, 0.7f, 0), new(-0.06f, 1.4f, 0), new(0, 2, 0)], 0.012f, sides: 3)
        + (Cone(0.08f, 0.02f, 0.12f, 0.02f) + Egg(0.43f, 0.51f, 0.43f, 20).At(0, 0.58f)).At(0, 1.95f).Coloured(colour);

    /// <summary>Rolls towards -x.</summary>
    public static Solid Train
    {
        get
        {
            // The cylinder is made standing up, and the turn of -90 lays it on its side with the
            // hub towards the camera.
            var wheel = (Cylinder(0.17f, 0.09f, 0.04f, 10).Coloured(Butter) + Ball(0.06f).At(0, 0.08f).Coloured(White)).Turned(-90, 0, 0);
            // Two mirrorings make four wheels out of the one at the right front.
            var wheels = wheel.At(0.27f, 0.17f, -0.24f).Mirrored().MirroredInDepth();
            // The wheels are used again under the wagon, which is shifted right as a group by
            // 1.02. The origin therefore lies under the engine, not under the middle of the train.
            return wheels + Box(0.95f, 0.16f, 0.48f).At(0, 0.25f).Coloured(Lilac)
                + Cylinder(0.21f, 0.55f, 0.08f).Turned(0, 0, 90).At(0.1f, 0.5f).Coloured(Mint)
                + Box(0.4f, 0.55f, 0.46f).At(0.25f, 0.58f).Coloured(Pink) + Card(0.2f, 0.2f).At(0.25f, 0.66f, -0.235f)
                + Box(0.54f, 0.1f, 0.56f).At(0.25f, 0.88f).Coloured(Sky) + Cone(0.06f, 0.12f, 0.26f).At(-0.27f, 0.66f).Coloured(Coral)
                + (wheels + Box(0.85f, 0.36f, 0.48f).At(0, 0.36f).Coloured(Sky) + Ball(0.17f).At(-0.18f, 0.6f).Coloured(Pink)
                    + Ball(0.17f).At(0.18f, 0.6f).Coloured(Lime)).At(1.02f, 0);
        }
    }

    /// <summary>A unicorn that looks towards -x, two units tall.</summary>
    public static Solid RockingHorse =>
        Tube([new(-1, 0.38f, 0.27f), new(0, -0.22f, 0.27f), new(1, 0.38f, 0.27f)], 0.075f).MirroredInDepth().Coloured(Pink)
        + Rod(new(0.3f, 0.85f, 0.14f), new(0.52f, 0.22f, 0.27f), 0.11f).Mirrored().MirroredInDepth()
        + Egg(0.6f, 0.33f, 0.3f).At(0, 0.95f) + Tube([new(-0.35f, 1, 0), new(-0.5f, 1.55f, 0)], 0.22f, 0.18f)
        + Tube([new(-0.52f, 1.62f, 0), new(-0.86f, 1.46f, 0)], 0.26f, 0.18f)
        + Egg(0.06f, 0.14f, 0.05f, 6).At(-0.42f, 1.9f, 0.14f).MirroredInDepth()
        + Cone(0.07f, 0.01f, 0.42f, 0.01f).Turned(0, 0, 22).At(-0.62f, 1.82f).Coloured(Gold)
        + Many(4, i => Ball(0.15f).At(-0.33f + MathF.Sqrt(i) * 0.09f, 1.8f - i * 0.18f).Coloured(Fittings.Candy[(i + 3) % 6]))
        + Tube([new(0.55f, 1.05f, 0), new(0.95f, 1.3f, 0), new(0.92f, 0.7f, 0)], 0.13f, 0.07f).Coloured(Lilac)
        + Egg(0.27f, 0.24f, 0.32f).At(0.08f, 1.08f).Coloured(Mint) + Ball(0.04f).At(-0.64f, 1.64f, -0.225f).Coloured(Ink)
        + Egg(0.06f, 0.045f, 0.02f).At(-0.62f, 1.5f, -0.225f).Coloured(Pink);

    /// <summary>
    /// The wrapper is only 0.006 wider than the stick. Both have 8 sides so that their corners line
    /// up; with different counts the flats of one could cut through the other.
    /// </summary>
    public static Solid Crayon(Colour colour) =>
        Lathe([(0, 0), (0.09f, 0), (0.09f, 0.78f), (0.015f, 1), (0, 1)], 0.02f, 8).Coloured(colour)
        + Lathe([(0.096f, 0.2f), (0.096f, 0.66f)], sides: 8).Coloured(colour.Lighter(0.55f));

    /// <summary>
    /// The star is centred on the origin rather than standing on it. The dots are set in a ring
    /// around the y axis and then tipped by -90, which takes a dot from (0, 0.1, 0.2) to (0, 0.2,
    /// -0.1), on the front face.
    /// </summary>
    public static Solid Starfish(Colour colour) =>
        Extrude(Figure.Star(0, 0, 0.42f, inner: 0.36f, round: 0.25f), 0.2f, 0.09f).Coloured(colour)
        + Ball(0.035f, 5).At(0, 0.1f, 0.2f).Around(5).Turned(-90, 0, 0).Coloured(Cream);

    /// <summary>
    /// Five ribs fan out 22 degrees apart, each widening from 0.05 to 0.125, and the box hides
    /// where they meet.
    /// </summary>
    public static Solid Seashell(Colour colour) =>
        Many(5, i => Tube([default, new(0, 0.5f - MathF.Abs(i - 2) * 0.03f, 0)], 0.05f, 0.125f, sides: 6)
        .Turned(0, 0, (i - 2) * 22).Coloured(i % 2 == 0 ? colour : colour.Lighter())) + Box(0.3f, 0.12f, 0.14f).Coloured(colour);

    /// <summary>
    /// The seated body shared by Teddy and Bunny, without ears. The fur is coloured and grounded
    /// first; belly, muzzle, soles, face and bow are added afterwards so that they keep colours of
    /// their own.
    /// </summary>
    static Solid Plush(Colour fur) => (Egg(0.3f, 0.33f, 0.26f, 12).At(0, 0.33f) + Egg(0.34f, 0.29f, 0.28f, 16).At(0, 0.85f)
            + (Rod(new(0.22f, 0.52f, -0.04f), new(0.36f, 0.33f, -0.14f), 0.1f) + Egg(0.13f, 0.14f, 0.2f, 10).At(0.23f, 0.14f, -0.22f))
                .Mirrored())
        .Coloured(fur).Grounded(0.3f)
        + (Egg(0.18f, 0.2f, 0.1f, 10).At(0, 0.31f, -0.19f) + Egg(0.13f, 0.1f, 0.08f, 10).At(0, 0.77f, -0.24f)
            + Egg(0.075f, 0.085f, 0.03f, 8).At(0.23f, 0.15f, -0.4f).Mirrored()).Coloured(Cream)
        + (Ball(0.036f).At(0.135f, 0.89f, -0.25f).Mirrored() + Egg(0.045f, 0.03f, 0.03f).At(0, 0.81f, -0.315f)).Coloured(Ink)
        + Egg(0.05f, 0.035f, 0.02f).At(0.22f, 0.79f, -0.205f).Mirrored().Coloured(Pink)
        + Fittings.Bow(Berry).Scaled(0.15f).At(0, 0.57f, -0.24f);
}
