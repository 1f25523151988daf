/*
 * Checks solids by measuring the triangles they turn into. The volume test looks up each name in
 * Closed and sums signed tetrahedra, while the other tests cover when a mesh is computed and how
 * Rounded refines a coarse ball. Expected volumes are those of the ideal form, so the ranges leave
 * room for facets and rounded edges.
 */
namespace Zarelle.Art.Tests;

public class SolidTests
{
    static readonly Figure Square = Figure.Rect(-1, -1, 2, 2);

    /// <summary>
    /// Worked volumes: the ring is 2 x pi squared x 2 x 1 = 39.5, the tube is pi x 0.09 times its
    /// unrounded path of 20, and the square of area 4 loses two holes of 0.5 each. The last box is
    /// doubled by mirroring and again by stretching, 1 x 2 x 2 = 4.
    /// </summary>
    static readonly Dictionary<string, (Solid Solid, float Volume)> Closed = new()
    {
        ["box"] = (Solid.Box(1, 2, 3, 0.02f), 6),
        ["ball"] = (Solid.Ball(1, 40), 4.19f),
        ["cylinder"] = (Solid.Cylinder(1, 2, 0.02f, 40), 6.28f),
        ["ring"] = (Solid.Ring(2, 1, 40), 39.5f),
        ["bent tube"] = (Solid.Tube([default, new(0, 10, 0), new(0, 10, 10)], 0.3f, round: 1, sides: 30), 5.66f),
        ["concave outline"] = (Solid.Extrude("M0 0H2V1H1V2H0Z", 1, 0.001f), 3),
        ["two holes"] = (Solid.Extrude(Square - Figure.Rect(-0.8f, -0.5f, 0.5f, 1) - Figure.Rect(0.3f, -0.5f, 0.5f, 1), 1, 0.001f), 3),
        ["two islands"] = (Solid.Extrude(Square.At(2, 0).Mirrored(), 1, 0.001f), 8),
        ["reflected and stretched"] = (Solid.Box(1, 1, 1, 0.02f).At(2, 0).Turned(20, 30, 40).Mirrored().Scaled(1, 2, 1), 4),
    };

    public static TheoryData<string> Names => [.. Closed.Keys];

    // A gap, an overlap or a triangle that faces inwards each change the volume.
    [Theory, MemberData(nameof(Names))]
    public void A_solid_encloses_its_volume_and_faces_outwards(string name)
    {
        var (solid, expected) = Closed[name];
        // Moved off the origin because the sum for a closed surface does not depend on position,
        // whereas that of a surface with a gap does.
        var data = solid.At(1, 2, 3).Mesh.Data;

        var volume = data.Indices.Select(i => data.Vertices[i].Position).Chunk(3)
            .Sum(p => Vector3.Dot(p[0], Vector3.Cross(p[1], p[2]))) / 6;

        Assert.InRange(volume, expected * 0.96f, expected * 1.02f);
    }

    [Fact]
    public void Bounds_are_known_without_making_triangles()
    {
        // The factory throws when called, so reading the bounds must get by with the box handed
        // over beside it.
        var costly = new Mesh(Bounds.Around(default, Vector3.One), () => throw new InvalidOperationException("Meshed too early."));

        var mesh = (Solid.Of(costly).At(3, 0) + Solid.Ball(1)).Grounded().Mesh;

        // The unit cube moved to x = 3 ends at 3.5, and the ball of radius 1 supplies the other
        // limits.
        Assert.Equal(new Bounds(-Vector3.One, new(3.5f, 1, 1)), mesh.Bounds);
    }

    [Fact]
    public void A_rounded_copy_stays_closed_and_lies_nearer_the_curve_than_its_facets()
    {
        var coarse = Solid.Ball(1, 8).Mesh;

        var rounded = coarse.Rounded().Data;

        // Four times the indices means each triangle has become four.
        Assert.Equal(4 * coarse.Data.Indices.Length, rounded.Indices.Length);
        // Rounding must win back at least half of the volume that the coarse ball lacks against
        // the true 4.19.
        Assert.InRange(Volume(rounded), Volume(coarse.Data) + 0.5f * (4.19f - Volume(coarse.Data)), 4.25f);
        Assert.InRange(WorstSag(rounded), 0, WorstSag(coarse.Data) / 2);
        Assert.True(rounded.Vertices.All(vertex => coarse.Rounded().Bounds.Contains(vertex.Position)));

        static float Volume(MeshData data) => data.Indices.Select(i => data.Vertices[i].Position).Chunk(3)
            .Sum(p => Vector3.Dot(p[0], Vector3.Cross(p[1], p[2]))) / 6;

        // How far inside the sphere the middle of a triangle falls.
        static float WorstSag(MeshData data) => data.Indices.Select(i => data.Vertices[i].Position).Chunk(3)
            .Max(p => 1 - ((p[0] + p[1] + p[2]) / 3).Length());
    }
}
