namespace Zarelle.Content;

/// <summary>The measures of the track. A module's origin is the middle of its near edge.</summary>
public static class Course
{
    public const float ModuleLength = 40, LaneWidth = 3, SteeringReach = 3.2f, DeckHalfWidth = 5, SeaLevel = -0.7f;
    public const string RivalName = "Rival", RideLayer = "InteractiveObjects";

    /// <summary>
    /// A recycled module overlaps its neighbour by a step's travel, so flat parts dip a hair towards their far end, like tiles.
    /// </summary>
    public static Solid Lapped(this Solid flat) => flat.Turned(0.04f, 0, 0);

    /// <summary>A coloured rectangle of ground, from its near edge.</summary>
    public static Solid Patch(float x, float z, float width, float length, Colour colour, float y = -0.03f) =>
        Solid.Ground(width, length).At(x, y, z + length / 2).Coloured(colour);

    /// <summary>A figure painted on the ground, its top away from the camera. It is drawn long, as road markings are.</summary>
    public static Solid Marking(Figure figure, float x, float z, Colour colour, float y = -0.005f) =>
        Solid.Cutout(figure).Turned(90, 0, 0).Scaled(1, 1, 1.7f).At(x, y, z).Coloured(colour);
}
