using static Zarelle.Content.Palette;
using static Zarelle.Content.Solid;

namespace Zarelle.Content;

/// <summary>The end of the house: a flowered arch that she walks through, and the step up to the beach.</summary>
static class Doorway
{
    const float HalfGap = 1.9f, Height = 6.4f;

    // Modelled facing the camera, then turned across her way, so that x here is z in the world.
    static readonly Mesh Wall = Group(
        Extrude(Figure.Rect(HalfGap + 0.2f, -22, Spots.WallZ - HalfGap, 22), 0.3f).Faded(Peach.Lighter(0.3f), Pink.Lighter(0.4f)),
        Extrude(Figure.Arch(-HalfGap - 0.2f, -Height - 0.2f, HalfGap * 2 + 0.4f, Height + 0.2f) - Figure.Arch(-HalfGap, -Height, HalfGap * 2, Height + 1), 0.26f, 0.07f),
        Box(Spots.WallZ - HalfGap, 2.3f, 0.42f).At((Spots.WallZ + HalfGap) / 2 + 0.1f, 1.15f).Coloured(Sky.Lighter(0.5f)),
        Box(Spots.WallZ - HalfGap, 0.18f, 0.5f).At((Spots.WallZ + HalfGap) / 2 + 0.1f, 2.3f),
        (Fittings.Porthole(0.55f, White) + Fittings.Glass(Figure.Circle(0, 0, 0.55f))).At(3.1f, 4.8f, -0.2f).MirroredInDepth(),
        Box(20, Spots.ParkY + 0.2f, 0.5f, 0.12f).At(Spots.WallZ - 10, Spots.ParkY / 2 - 0.08f, -0.2f)).Turned(0, -90, 0);

    static readonly Mesh Flowers = Many(15, i =>
    {
        var (sin, cos) = MathF.SinCos(i * MathF.PI / 14);
        return (Egg(0.4f, 0.22f, 0.26f, 8).Turned(0, 0, i % 2 * 70 - 35).Coloured(i % 2 == 0 ? Leaf : Lime)
            + Plants.Bloom(Fittings.Candy[i % 2 * (1 + i % 4)]).At(i % 2 * 0.3f - 0.15f, 0, -0.28f)).At(0, Height - HalfGap + sin * 2.05f, cos * 2.05f);
    });

    public static void Add(SceneObject room) => room.Child("Doorway", new(Spots.DoorX, 0, 0)).Model(Wall).Child("Flowers").Model(Flowers);
}
