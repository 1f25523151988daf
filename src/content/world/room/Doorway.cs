/*
 * Models the end wall with its open door, awning, vine, step and lantern, each built once as a
 * static mesh. Add hangs them under one object at Spots.DoorX, so the parts are modelled relative
 * to that point. Y points up in solids but down in figures, which is why an outline at -4.7
 * becomes a door 4.7 high.
 */
using static Zarelle.Content.Palette;
using static Zarelle.Content.Solid;

namespace Zarelle.Content;

/// <summary>
/// The end of the house: its door, thrown open under a porch, and the step up to the beach. Nothing stands in front of her way.
/// </summary>
static class Doorway
{
    const float PostZ = 2, Height = 5.5f, Floor = Spots.ParkY;

    static readonly Mesh Porch = Wall() + Door().Turned(0, -12, 0).At(0.3f, Floor + 0.06f, PostZ) + Awning().At(0.2f, Height + 1.35f)
        + Vine();
    /// <summary>
    /// Fourteen blocks leading away from the wall, with gaps of 0.02. Their tops come to Floor / 2
    /// - 0.04 + Floor / 2 + 0.1, that is Floor + 0.06, the height at which Porch sets the door's
    /// foot.
    /// </summary>
    static readonly Mesh Step = Many(14, i => Box(0.62f, Floor + 0.2f, 0.98f, 0.14f).At(0.2f, Floor / 2 - 0.04f, PostZ - 0.5f - i)
        .Coloured(i % 2 == 0 ? Peach : Pink.Lighter(0.4f))).Grounded(0.6f);
    /// <summary>
    /// Modelled downwards from the top of its rod, so that Add can place and rock it by the point
    /// it hangs from.
    /// </summary>
    static readonly Mesh Lantern = Rod(default, new(0, -0.5f, 0), 0.025f).Coloured(Gold)
        + Cone(0.28f, 0.05f, 0.22f).At(0, -0.68f).Coloured(Lilac)
        + Cone(0.15f, 0.22f, 0.42f).At(0, -1.1f).Coloured(Butter.Lighter(0.3f)) + Cylinder(0.19f, 0.08f).At(0, -1.16f).Coloured(Lilac);

    public static void Add(SceneObject room)
    {
        var doorway = room.Child("Doorway", new(Spots.DoorX, 0, 0)).Model(Porch);
        doorway.Child("Step").Model(Step);
        doorway.Child("Lantern", new(2.35f, Height + 0.4f, 1.2f)).Model(Lantern).Add(new Ambient(3) { Rock = new(0, 0, 5) });
    }

    /// <summary>
    /// The offsets make the wall run from exactly PostZ to 0.2 behind Spots.WallZ; the blocks then
    /// cover its front edge.
    /// </summary>
    static Solid Wall() => Box(0.4f, 22, Spots.WallZ - PostZ + 0.2f).At(0, 11, (Spots.WallZ + PostZ) / 2 + 0.1f)
        .Coloured(Lilac.Lighter(0.45f))
        + Many(16, i => Box(0.6f + i % 2 * 0.16f, 0.84f, 0.5f, 0.12f).At(0, 0.42f + i * 0.85f, PostZ)
            .Coloured(i % 2 == 0 ? Peach : Cream));

    /// <summary>Hinged at x 0.</summary>
    static Solid Door() => Extrude(Figure.Arch(0.05f, -4.7f, 2, 4.7f), 0.2f, 0.07f).Faded(Gold, Butter)
        + (Fittings.Porthole(0.52f, White) + Fittings.Glass(Figure.Circle(0, 0, 0.5f))).At(1.05f, 3.55f, -0.12f)
        + Fittings.Panel(1.4f, 1.5f, Butter).At(1.05f, 1.1f, -0.1f)
        + Extrude(Figure.Heart(1.05f, -1.1f, 0.3f), 0.1f).At(0, 0, -0.22f).Coloured(Pink)
        + Ball(0.14f).At(1.75f, 2.3f, -0.2f).Coloured(Coral);

    // Its stripes run down the slope, away from the house, and its front end is closed by a scalloped gable.
    static Solid Awning() =>
        Many(6, i => Box(2.75f, 0.12f, 0.52f).Turned(0, 0, -20).At(1.25f, -0.45f, 1.3f + i * 0.5f).Coloured(i % 2 == 0 ? Coral : White))
        + Many(6, i => Extrude(Figure.Scallops(0, 0, 0.4f, 0.4f, 1), 0.08f, 0.02f).At(i * 0.43f, -0.05f - i * 0.155f, 1.05f)
            .Coloured(i % 2 == 0 ? Coral : White));

    /// <summary>
    /// Leaves tilt by -40 and 40 degrees in turn, each with its bloom on alternate sides, while the
    /// sine lets the stem wander by 0.2.
    /// </summary>
    static Solid Vine() => Many(13, i => (Egg(0.36f, 0.17f, 0.1f, 8).Turned(0, 0, i % 2 * 80 - 40).Coloured(i % 2 == 0 ? Leaf : Lime)
            + Plants.Bloom(i % 3 == 0 ? Pink : i % 3 == 1 ? White : Lilac).Scaled(0.8f).At(0.12f - i % 2 * 0.24f, 0.1f, -0.12f))
        .At(MathF.Sin(i * 1.1f) * 0.2f, 1.3f + i * 0.68f, PostZ - 0.32f));
}
