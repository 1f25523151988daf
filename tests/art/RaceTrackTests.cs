/*
 * Builds the race track twice, once reduced by Detail.ShareOnly, and requires that the meshes
 * listed by the reduced one be among those the full one lists.
 */
namespace Zarelle.Art.Tests;

public class RaceTrackTests
{
    static HashSet<Asset> ListedByDetails(SceneObject root)
    {
        var assets = new List<Asset>();
        foreach (var detail in root.GetAllBelow<Detail>(includeInactive: true)) detail.ListAssets(assets);
        return [.. assets];
    }

    [Fact]
    public void A_track_built_ahead_for_its_art_makes_nothing_that_a_track_of_every_look_does_not_share()
    {
        var ahead = new SceneObject("Ahead");
        RaceScene.Build(ahead);
        Detail.ShareOnly(ahead);
        var raced = new SceneObject("Raced");
        RaceScene.Build(raced);

        var (made, shared) = (ListedByDetails(ahead), ListedByDetails(raced));
        // Assert.All passes on an empty sequence, so the listing must first be shown to have found
        // something.
        Assert.NotEmpty(made);
        Assert.All(made.OfType<Mesh>(), mesh => Assert.Contains(mesh, shared));
    }
}
