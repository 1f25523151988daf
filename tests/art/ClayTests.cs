/*
 * Checks sculpted meshes and the garments and hairdos built from them against geometric facts. The
 * main test is run once per name in Known, whose entry supplies a shape and the volume it should
 * enclose, and reads all its evidence from the finished vertices and indices. The other tests take
 * a ready garment, hairdo or painted ball and compare vertex positions with a distance function or
 * a height.
 */
using static Zarelle.Content.Clay;

namespace Zarelle.Art.Tests;

public class ClayTests
{
    /// <summary>
    /// Volumes are worked out by hand. The ring is 2 x pi squared x 1 x 0.25 squared = 1.234, and
    /// the carved box is a cube of side 2 less half a ball of radius 0.8, 8 - 1.072 = 6.928.
    /// </summary>
    static readonly Dictionary<string, (Shape Shape, float Volume)> Known = new()
    {
        ["ball"] = (Ball(V(3, -2, 1), 1), 4.189f),
        ["turned ring"] = (Torus(default, 1, 0.25f).Turn(30, 20, 0).Move(0, 5, 0), 1.234f),
        ["cone"] = (Cone(default, 1, 1, 0.5f), 1.833f),
        ["two halves"] = (Ball(V(2, 0, 0), 1).Within(Above(0)).Mirror(), 4.189f),
        ["carved box"] = (Box(default, Vector3.One, 0.02f).Carve(Ball(V(0, 1, 0), 0.8f)), 6.928f),
    };

    public static TheoryData<string> Names => [.. Known.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_sculpture_is_closed_faces_out_and_keeps_to_its_budget_and_bounds(string name)
    {
        var (shape, volume) = Known[name];
        var mesh = Sculpture.Of(1500, shape.Paint(Palette.Pink));
        var (vertices, triangles) = (mesh.Data.Vertices, mesh.Data.Indices.Chunk(3).ToList());
        // Edges keep their direction. In a closed, consistently wound surface the neighbour runs
        // along a shared edge the other way, so (a, b) needs (b, a).
        var edges = triangles.SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) }).ToHashSet();

        Assert.InRange(triangles.Count, 1400, 1500);
        Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));
        Assert.All(vertices, vertex => Assert.True(mesh.Bounds.Grown(0.02f).Contains(vertex.Position)));
        // Each term is six times the signed volume of the tetrahedron from the origin to a
        // triangle, hence the division by 6 below. Inward-facing triangles would make the sum
        // negative.
        var measured =
            triangles.Sum(t => Vector3.Dot(vertices[t[0]].Position, Vector3.Cross(vertices[t[1]].Position, vertices[t[2]].Position)));
        Assert.InRange(measured / 6 / volume, 0.95f, 1.03f);
    }

    [Fact]
    public void A_patch_smaller_than_a_triangle_still_gets_its_own_edge()
    {
        var spot = Ball(V(0, 0, -1), 0.15f);
        var vertices = Sculpture.Of(300, Ball(default, 1).Paint(Palette.Pink).Fine(0.03f).Patch(spot, Palette.Mint)).Data.Vertices;

        Assert.Contains(vertices, vertex => vertex.Colour == Palette.Mint);
        // Distance is negative inside the spot. The sign flips for other colours, so mint may
        // stray at most 0.005 outside and pink at most 0.005 inside.
        Assert.All(vertices, vertex => Assert.True(spot.Distance(vertex.Position) * (vertex.Colour == Palette.Mint ? 1 : -1) < 0.005f));
    }

    [Fact]
    public void Thinning_leaves_a_straight_trouser_leg_corners_to_bend_at()
    {
        var (whole, thin) = (Garments.PatchJeans.Mesh, Garments.PatchJeans.Mesh.Thinned(0.03f));
        var knee = Anatomy.Knee.Y;
        // Collects triangles reaching from more than 0.1 below the knee to more than 0.1 above it,
        // which would have no corner near the joint.
        var acrossKnee = thin.Data.Indices.Select(index => thin.Data.Vertices[index].Position.Y).Chunk(3)
            .Where(heights => heights.Min() < knee - 0.1f && heights.Max() > knee + 0.1f);

        Assert.True(thin.Data.Indices.Length < whole.Data.Indices.Length * 0.7f);
        Assert.Empty(acrossKnee);
    }

    [Fact]
    public void No_hair_of_the_cap_reaches_past_the_crown_that_hats_are_cut_to()
    {
        var underTheHat = Hairdos.UnderHelmet.Data.Vertices.Where(vertex => Tailor.AboveHatLine.Distance(vertex.Position) < 0).ToList();

        Assert.NotEmpty(underTheHat);
        Assert.InRange(underTheHat.Max(vertex => Hairdos.Crown.Distance(vertex.Position)), -0.1f, 0.01f);
    }
}
