namespace Zarelle.Playtest;

/// <summary>The scenery alone, from each of its cameras and from between them.</summary>
sealed class WorldStop : IStop
{
    static readonly (string Name, Spot Spot)[] Places =
    [
        ("drying", Spots.HairDrying), ("bath", Spots.Bath), ("kitchen", Spots.Kitchen), ("home", Spots.Home), ("wardrobe", Spots.Wardrobe),
        ("styling", Spots.Styling), ("pictures", Spots.Pictures), ("shell", Spots.Shell), ("ramp", Spots.Ramp), ("stage", Spots.Stage),
        ("race", Spots.Race), ("gift", Spots.GiftBox),
    ];

    static readonly float[] Strolls = [Spots.MinX, -52.5f, -45.5f, -38.5f, -35, -31.5f, -24.5f, -9, -6, -3.5f, 5, 15.5f];

    public void Visit(Tour tour)
    {
        SceneObject camera = null!;
        RoomPieces room = null!;
        tour.Start(scene =>
        {
            camera = scene.Child("Camera").With(new Camera { FieldOfView = Spots.FieldOfView });
            room = Room.Add(scene);
            Beach.Add(scene);
            Asset.PrepareAll(scene);
        });
        foreach (var x in Strolls) Look($"walk{x:0}", Spots.FreePlay with { Position = Spots.FreePlay.Position with { X = x } });
        (room.LeftDoor.LocalEuler, room.RightDoor.LocalEuler) = (new(0, 140, 0), new(0, -140, 0));
        foreach (var (name, spot) in Places) Look(name, spot.View);

        void Look(string name, Viewpoint view)
        {
            (camera.Position, camera.Euler) = (view.Position, view.Euler);
            tour.Wait(0.5f);
            tour.Picture(name);
        }
    }
}
