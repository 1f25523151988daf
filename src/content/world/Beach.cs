namespace Zarelle.Content;

/// <summary>The pieces of the park that can be tapped or replaced. Each shows one mesh. The arch has its shadows as children; the
/// ramp's and the stage's are in the sand.</summary>
public sealed record BeachPieces(SceneObject Ramp, SceneObject Stage, SceneObject RaceArch);

/// <summary>The beach park, from the door of the house to the start of the race.</summary>
public static class Beach
{
    static readonly Mesh Ramp = ParkPieces.Ramp, Stage = ParkPieces.Stage, RaceArch = ParkPieces.RaceArch;

    public static BeachPieces Add(SceneObject root)
    {
        var beach = root.Child("Beach");
        Horizon.Add(beach);
        Shore.Add(beach);
        return new(
            beach.Child("Ramp", Spots.Ramp.Centre).Model(Ramp),
            beach.Child("Stage", Spots.Stage.Centre).Model(Stage),
            beach.Child("Race arch", Spots.Race.Centre).Model(RaceArch).BlobShadow(2.4f, at: new(-2.4f, 0, 0))
                .BlobShadow(2.4f, at: new(2.6f, 0, 0)));
    }
}
