namespace Zarelle.Content;

/// <summary>The pieces of the park that can be tapped or replaced. Each shows one mesh, and has its shadow as a child.</summary>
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
            beach.Child("Ramp", Spots.Ramp.Centre).Model(Ramp).BlobShadow(12, 6.5f),
            beach.Child("Stage", Spots.Stage.Centre).Model(Stage).BlobShadow(8.4f),
            beach.Child("Race arch", Spots.Race.Centre).Model(RaceArch).BlobShadow(2.4f, at: new(-2.4f, 0, 0))
                .BlobShadow(2.4f, at: new(2.6f, 0, 0)));
    }
}
