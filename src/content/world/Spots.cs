namespace Zarelle.Content;

/// <summary>Where a camera stands, and how many degrees it tips down.</summary>
public readonly record struct Viewpoint(Vector3 Position, float Pitch)
{
    public Vector3 Euler => new(Pitch, 0, 0);
}

/// <param name="Centre">The foot of its main piece of furniture.</param>
/// <param name="WalkTarget">Where she stands to use it.</param>
public readonly record struct Spot(Vector3 Centre, Vector3 WalkTarget, Viewpoint View);

/// <summary>The layout of the world, in world space. She walks along x at z 0, and the furniture keeps clear of that line.</summary>
public static class Spots
{
    public const float FieldOfView = 60.7f;
    public const float MinX = -58, MaxX = 21;

    /// <summary>The room ends here, in a step up to the park.</summary>
    public const float DoorX = -7;

    public const float ParkY = 0.5f, WallZ = 4;

    /// <summary>The free-play camera, when she is at x 0 in the room. It follows her x only.</summary>
    public static readonly Viewpoint FreePlay = new(new(0, 4.1f, -9.2f), 8);

    public static readonly Spot HairDrying = new(new(-58, 0, 3.3f), new(-58, 0, 0), new(new(-58, 3.8f, -7.2f), 6.5f));
    public static readonly Spot Bath = new(new(-52.5f, 0, 2.4f), new(-51, 0, 0), new(new(-52.5f, 4.7f, -5.2f), 13));
    public static readonly Spot Kitchen = new(new(-45.5f, 0, -1.9f), new(-45.5f, 0, 0), new(new(-45.5f, 4.5f, -8), 16.3f));
    public static readonly Spot Home = new(new(-38.5f, 0, 0), new(-38.5f, 0, 0), new(new(-38.5f, 3.7f, -9.2f), 6));
    public static readonly Spot Wardrobe = new(new(-30.15f, 0, 3.1f), new(-33.05f, 0, 0), new(new(-31.98f, 4, -8.7f), 4));
    public static readonly Spot Styling = new(new(-24.5f, 0, 3.3f), new(-25.8f, 0, 0), new(new(-24.5f, 3.75f, -3.7f), 11));
    public static readonly Spot Pictures = new(new(-17.5f, 0, WallZ), new(-17.5f, 0, 0), new(new(-17.5f, 4.8f, -7.4f), 7));
    public static readonly Spot Shell = new(new(-10.4f, 0, 2.3f), new(-11.9f, 0, 0), new(new(-11, 4.6f, -8.6f), 6));
    /// <summary>
    /// Close enough to the wardrobe to be whole in the free-play picture while she stands there, where it is left. Its own camera
    /// stands a little to her left, so that the rocking unicorn by the wall is whole in it, and the wardrobe's crown and the shoes
    /// before it are out of it, not cut by its edge.
    /// </summary>
    public static readonly Spot GiftBox = new(new(-34.55f, 0, -1.3f), new(-33.3f, 0, 0), new(new(-34.2f, 3.5f, -8.6f), 6));
    public static readonly Spot Ramp = new(new(0, ParkY, 5.5f), new(0, ParkY, 0), new(new(0, 5.6f, -10), 11));
    public static readonly Spot Stage = new(new(10.5f, ParkY, 4.6f), new(10.5f, ParkY, 0), new(new(10.5f, 5.6f, -10), 10));
    public static readonly Spot Race = new(new(20, ParkY, 3.2f), new(20, ParkY, 0), new(new(20, 4.6f, -11.5f), -0.6f));

    /// <summary>Closer views, for when she is on the ramp or the stage.</summary>
    public static readonly Viewpoint RampPlay = new(new(0, 5.2f, -5.9f), 9.5f), StagePlay = new(new(10.5f, 4.6f, -6.8f), 2.4f);

    /// <summary>Where her feet go in the tub, and the height of its water.</summary>
    public static readonly Vector3 InTub = Bath.Centre + new Vector3(0, 0.6f, 0);

    public const float WaterY = 1.4f;

    /// <summary>Where she walks to when the bath is over.</summary>
    public static readonly Vector3 BathExit = new(-49.5f, 0, 0);

    /// <summary>The middles of the styling stool's seat, the kitchen table's top, the shell's cushion and the stage's floor.</summary>
    public static readonly Vector3 StoolSeat = new(Styling.Centre.X, 1, 1.85f), TableTop = Kitchen.Centre with { Y = 1.3f },
        ShellSeat = Shell.Centre with { Y = 3.7f }, StageFloor = Stage.Centre with { Y = ParkY + ParkPieces.StageHeight };

    /// <summary>The middle of the park's outfit carousel, in front of her. Its x must be exactly 0.</summary>
    public static readonly Vector3 Carousel = new(0, ParkY + 0.6f, -2.4f);

    public const int PictureCount = 12;

    /// <summary>The middle of a frame on the picture wall, in reading order.</summary>
    public static Vector3 Picture(int index) => Pictures.Centre + new Vector3((index % 4 - 1.5f) * 1.5f, 7.5f - index / 4 * 1.7f, -0.1f);

    public static float GroundAt(float x) => x < DoorX ? 0 : ParkY;
}
