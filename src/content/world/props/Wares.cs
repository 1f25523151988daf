/*
 * Builds small goods for shelves and counters out of lathes, cylinders and eggs, with their base
 * at y 0 so that a caller only has to add the height of the shelf. Stacked parts overlap by a
 * little to leave no gap, and labels sit about 0.005 in front of the widest point of the body.
 * Changing a radius or a height therefore means moving the label, lid or knob that was placed by
 * it. Teapot and SunHat borrow their flower from Plants.Bloom.
 */
using static Zarelle.Content.Palette;
using static Zarelle.Content.Solid;

namespace Zarelle.Content;

/// <summary>What stands on shelves and counters. Each stands on the origin.</summary>
public static class Wares
{
    /// <summary>
    /// The neck's profile stops at 0.66 without closing, and the cap from 0.62 to 0.78 covers the
    /// opening.
    /// </summary>
    public static Solid Bottle(Colour colour) =>
        Lathe([(0, 0), (0.2f, 0), (0.2f, 0.5f), (0.07f, 0.6f), (0.07f, 0.66f)], 0.09f, 10).Coloured(colour)
        + Cylinder(0.1f, 0.16f, 0.04f, 8).At(0, 0.62f) + Cutout(Figure.Drop(0, -0.28f, 0.13f)).At(0, 0, -0.205f);

    /// <summary>
    /// The fade applies to the flask alone, as the gold neck and the heart-shaped stopper join
    /// after it.
    /// </summary>
    public static Solid Perfume(Colour colour) => Egg(0.24f, 0.21f, 0.17f).At(0, 0.2f).Faded(colour, colour.Lighter(0.5f))
        + Cylinder(0.06f, 0.12f, 0.02f).At(0, 0.39f).Coloured(Gold)
        + Extrude(Figure.Heart(0, -0.58f, 0.08f), 0.08f, 0.03f).Coloured(Berry);

    public static Solid Lipstick(Colour colour) =>
        Cylinder(0.085f, 0.24f, 0.02f).Coloured(Gold) + Rod(new(0, 0.24f, 0), new(0, 0.4f, 0), 0.06f).Coloured(colour);

    /// <summary>
    /// Body, lid and knob overlap by 0.02 each: the lid starts at 0.5 on a body of 0.52, and the
    /// knob's underside is at 0.6 in a lid that ends at 0.62.
    /// </summary>
    public static Solid Jar(Colour colour) => Cylinder(0.24f, 0.52f, 0.12f).Coloured(colour) + Cylinder(0.22f, 0.12f, 0.04f).At(0, 0.5f)
        + Ball(0.06f).At(0, 0.66f) + Cutout(Figure.Heart(0, -0.27f, 0.11f)).At(0, 0, -0.245f);

    /// <summary>
    /// The profile turns over the rim at 0.32 and comes down to the axis at 0.2, so the cup shows
    /// an inside.
    /// </summary>
    public static Solid Cup(Colour colour) => (Lathe([(0, 0), (0.17f, 0), (0.22f, 0.32f), (0.18f, 0.32f), (0, 0.2f)], 0.06f, 10)
        + Ring(0.09f, 0.03f, 8).Turned(90, 0, 0).At(0.24f, 0.17f)).Coloured(colour);

    public static Solid Teapot(Colour colour) =>
        (Egg(0.36f, 0.3f, 0.36f).At(0, 0.29f) + Ring(0.17f, 0.045f).Turned(90, 0, 0).At(0.4f, 0.33f)
            + Tube([new(-0.28f, 0.22f, 0), new(-0.5f, 0.24f, 0), new(-0.56f, 0.52f, 0)], 0.09f, 0.05f)).Coloured(colour)
        + Egg(0.2f, 0.07f, 0.2f).At(0, 0.56f) + Ball(0.07f).At(0, 0.67f).Coloured(Gold)
        + Plants.Bloom(White).Scaled(0.55f).At(0, 0.3f, -0.35f);

    /// <summary>
    /// One box of 1.12 passes right through the pan, 0.8 across, and sticks out 0.16 on either side
    /// as both handles.
    /// </summary>
    public static Solid Saucepan(Colour colour) => Cylinder(0.4f, 0.45f, 0.1f).Coloured(colour) + Egg(0.42f, 0.12f, 0.42f).At(0, 0.46f)
        + (Ball(0.08f).At(0, 0.62f) + Box(1.12f, 0.08f, 0.2f, 0.04f).At(0, 0.33f)).Coloured(Butter);

    /// <summary>
    /// The stand's top is at 0.29 and the cake starts at 0.28. The cake ends at 0.64, where the
    /// ring of cream is centred and the cherry, 0.11 in radius at 0.75, touches down.
    /// </summary>
    public static Solid Cake => Lathe([(0.24f, 0), (0.06f, 0.08f), (0.06f, 0.2f), (0.52f, 0.24f), (0.52f, 0.29f), (0, 0.29f)], 0.04f)
        + Cylinder(0.4f, 0.36f, 0.08f).At(0, 0.28f).Coloured(Pink.Lighter(0.2f)) + Ball(0.1f, 6).At(0.33f, 0.64f).Around(9).Coloured(Cream)
        + Ball(0.11f).At(0, 0.75f).Coloured(Cherry);

    /// <summary>
    /// The third fruit lies further back and higher than the front two, so it shows between them.
    /// </summary>
    public static Solid FruitBowl =>
        Lathe([(0, 0), (0.25f, 0), (0.52f, 0.3f), (0.46f, 0.32f), (0, 0.2f)], 0.1f).Coloured(Sky.Lighter(0.2f))
        + Ball(0.19f).At(-0.2f, 0.38f, -0.08f).Coloured(Cherry) + Ball(0.19f).At(0.2f, 0.38f, -0.08f).Coloured(Tangerine)
        + Ball(0.19f).At(0, 0.52f, 0.12f).Coloured(Lime)
        + Egg(0.1f, 0.03f, 0.05f).Turned(0, 0, 30).At(-0.13f, 0.6f, -0.08f).Coloured(Leaf);

    /// <summary>Ten ribbons run round it, less the three at its back, which no camera sees.</summary>
    public static Solid HatBox(float radius, Colour colour) => Cylinder(radius, 0.62f).Coloured(colour).Grounded(0.3f)
        + Many(7, i => Box(0.09f, 0.5f, 0.03f, 0.01f).At(0, 0.27f, radius).Turned(0, (i + 2) * 36, 0))
        + Cylinder(radius + 0.05f, 0.18f).At(0, 0.5f).Coloured(colour.Lighter(0.4f));

    public static Solid SunHat(Colour colour) =>
        Lathe([(0, 0), (0.62f, -0.02f), (0.6f, 0.06f), (0.3f, 0.08f), (0.3f, 0.4f), (0, 0.4f)], 0.14f).Coloured(colour)
        + Ring(0.3f, 0.055f).At(0, 0.15f).Coloured(Berry) + Plants.Bloom(White).Scaled(0.6f).At(0.14f, 0.2f, -0.35f);

    /// <summary>
    /// One shoe is turned and moved aside before mirroring, so the other is turned the opposite
    /// way.
    /// </summary>
    public static Solid Shoes(Colour colour) => (Egg(0.14f, 0.12f, 0.25f, 10).At(0, 0.1f).Coloured(colour)
        + Ring(0.08f, 0.03f, 8).At(0, 0.21f, 0.07f) + Ball(0.05f).At(0, 0.2f, -0.13f).Coloured(Gold)).Turned(0, -12, 0).At(0.17f, 0)
            .Mirrored();

    /// <summary>
    /// The ring's centre is only 0.02 above the bag, so its lower half is hidden inside and the
    /// upper half forms the handle.
    /// </summary>
    public static Solid Handbag(Colour colour) => Box(0.6f, 0.44f, 0.24f, 0.12f).At(0, 0.22f).Coloured(colour)
        + Ring(0.18f, 0.03f).Turned(90, 0, 0).At(0, 0.46f).Coloured(Gold) + Cutout(Figure.Heart(0, -0.23f, 0.1f)).At(0, 0, -0.125f);

    /// <summary>
    /// The colour goes to the paint on top and its two drips, which stand out past the pot's side;
    /// the pot itself does not take it.
    /// </summary>
    public static Solid PaintPot(Colour colour) => Cylinder(0.3f, 0.48f, 0.04f).Grounded(0.3f) + (Egg(0.31f, 0.06f, 0.31f).At(0, 0.48f)
        + Rod(new(-0.08f, 0.45f, -0.27f), new(-0.08f, 0.2f, -0.27f), 0.06f)
        + Rod(new(0.07f, 0.45f, -0.27f), new(0.07f, 0.33f, -0.27f), 0.06f))
        .Coloured(colour);

    /// <summary>
    /// Rounding is 0.45 of the height, under half, so a narrow straight band remains in the middle
    /// for the ring.
    /// </summary>
    public static Solid Pouffe(float radius, float height, Colour colour) =>
        Cylinder(radius, height, height * 0.45f).Coloured(colour).Grounded(0.4f)
        + Ring(radius, 0.045f).At(0, height / 2);
}
