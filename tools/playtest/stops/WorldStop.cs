/*
 * Builds the room, the beach and a doll once, without starting the game proper, then moves the
 * camera and the doll from shot to shot. Look does the moving and the photographing for all of
 * them. Changes to the scenery carry over to later shots, so order matters: the doors are turned
 * after the strolls, and the picture wall is hidden only once the named places are done.
 */
namespace Zarelle.Playtest;

/// <summary>The scenery and the heroine alone, from each of its cameras and from between them.</summary>
sealed class WorldStop : IStop
{
    static readonly (string Name, Spot Spot)[] Places =
    [
        ("drying", Spots.HairDrying), ("bath", Spots.Bath), ("kitchen", Spots.Kitchen), ("home", Spots.Home), ("wardrobe", Spots.Wardrobe),
        ("styling", Spots.Styling), ("pictures", Spots.Pictures), ("shell", Spots.Shell), ("ramp", Spots.Ramp), ("stage", Spots.Stage),
        ("race", Spots.Race), ("gift", Spots.GiftBox),
    ];

    /// <summary>
    /// Positions along x for the free-play camera. Pictures are named by x rounded to a whole
    /// number, so two values that round alike would share a name.
    /// </summary>
    static readonly float[] Strolls = [Spots.MinX, -52.5f, -45.5f, -38.5f, -35, -31.5f, -24.5f, -9, -6, -3.5f, 5, 15.5f];

    public void Visit(Tour tour)
    {
        // Filled in by the scene callback, which must have run before the first Look uses them.
        SceneObject camera = null!, heroine = null!;
        RoomPieces room = null!;
        tour.Start(scene =>
        {
            camera = scene.Child("Camera").With(new Camera { FieldOfView = Spots.FieldOfView });
            room = Room.Add(scene);
            Beach.Add(scene);
            heroine = scene.Child("Heroine");
            _ = new Doll(heroine, Looks.Zarelle);
            Asset.PrepareAll(scene);
        });
        foreach (var x in Strolls)
            Look($"walk{x:0}", Spots.FreePlay with { Position = Spots.FreePlay.Position with { X = x } }, new(x, Spots.GroundAt(x), 0));
        (room.LeftDoor.LocalEuler, room.RightDoor.LocalEuler) = (new(0, 140, 0), new(0, -140, 0));
        // She is placed in the tub or on the stool for those two views, and at the spot's walk
        // target for the rest.
        foreach (var (name, spot) in Places) Look(name, spot.View,
            name switch { "bath" => Spots.InTub, "styling" => Spots.StoolSeat, _ => spot.WalkTarget });
        // Hidden so the mural shot shows what is behind it, and it stays hidden for the shots that
        // follow.
        room.PictureWall.Active = false;
        Look("mural", Spots.FreePlay with { Position = Spots.FreePlay.Position with { X = Spots.Pictures.Centre.X } },
            Spots.Pictures.WalkTarget);
        // The ramp's height at 0 is added to its centre, putting her on the surface instead of
        // inside the ramp.
        Look("ramp-play", Spots.RampPlay, Spots.Ramp.Centre + Vector3.UnitY * ParkPieces.RampHeightAt(0));
        Look("stage-play", Spots.StagePlay, Spots.StageFloor);

        // Takes only position and angles from the view, so the field of view set when the camera
        // was made applies to every shot.
        void Look(string name, Viewpoint view, Vector3 herPlace)
        {
            (camera.Position, camera.Euler, heroine.Position) = (view.Position, view.Euler, herPlace);
            tour.Wait(0.5f);
            tour.Picture(name);
        }
    }
}
