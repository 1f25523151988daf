/*
 * Builds the room and the beach under one root and checks the vertices of the mesh views found
 * there, inactive ones included.
 */
namespace Zarelle.Art.Tests;

public class WorldTests
{
    static List<MeshView> Views()
    {
        var root = new SceneObject("World");
        Room.Add(root);
        Beach.Add(root);
        return root.GetAllBelow<MeshView>(includeInactive: true);
    }

    [Fact]
    public void Every_mesh_lies_within_the_bounds_that_it_is_culled_by()
    {
        foreach (var view in Views())
        {
            var bounds = view.Mesh!.Bounds.Grown(0.02f);
            // A NaN or infinite component makes the length non-finite, so one test covers the
            // whole normal.
            Assert.True(view.Mesh.Data.Vertices.All(v => bounds.Contains(v.Position) && float.IsFinite(v.Normal.Length())),
                view.Object.Path);
        }
    }

    [Fact]
    public void Nothing_stands_in_her_way()
    {
        var way = new Bounds(new(Spots.MinX - 1, 0.25f, -0.9f), new(Spots.MaxX + 1, 4.5f, 0.9f));

        // Heights are taken relative to the ground under a point 0.2 further along x, so the
        // corridor follows the terrain. It starts 0.25 up, which leaves low things out.
        var obstacles = Views().Where(view => view.Mesh!.Data.Vertices.Select(v => view.Object.PointToWorld(v.Position))
            .Any(p => way.Contains(p with { Y = p.Y - Spots.GroundAt(p.X + 0.2f) })));

        Assert.Empty(obstacles.Select(view => view.Object.Path));
    }
}
