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
            Assert.True(view.Mesh.Data.Vertices.All(v => bounds.Contains(v.Position) && float.IsFinite(v.Normal.Length())),
                view.Object.Path);
        }
    }

    [Fact]
    public void Nothing_stands_in_her_way()
    {
        var way = new Bounds(new(Spots.MinX - 1, 0.25f, -0.9f), new(Spots.MaxX + 1, 4.5f, 0.9f));

        var obstacles = Views().Where(view => view.Mesh!.Data.Vertices.Select(v => view.Object.PointToWorld(v.Position))
            .Any(p => way.Contains(p with { Y = p.Y - Spots.GroundAt(p.X + 0.2f) })));

        Assert.Empty(obstacles.Select(view => view.Object.Path));
    }

    /// <summary>Where a wall is left out behind furniture, what stands in its zone hides the gap from every camera in the room.</summary>
    [Fact]
    public void No_camera_sees_through_a_wall_where_it_is_left_out()
    {
        var root = new SceneObject("World");
        Room.Add(root);
        float[] walks = [.. Enumerable.Range(0, 49).Select(i => Spots.MinX + i)];
        Vector3[] cameras =
        [
            .. new[] { Spots.HairDrying, Spots.Bath, Spots.Kitchen, Spots.Home, Spots.Wardrobe, Spots.Styling, Spots.Pictures, Spots.Shell,
                Spots.GiftBox }.Select(spot => spot.View.Position),
            .. walks.Select(x => Spots.FreePlay.Position with { X = x }),
        ];
        var holed = root.GetAllBelow<MeshView>(includeInactive: true)
            .Where(view => view.Object.Name == "Wall" && view.Mesh!.Data.Indices.Length > 6).ToList();
        Assert.True(holed.Count >= 2);
        foreach (var wall in holed)
        {
            var zone = wall.Object.Parent!;
            var covers = zone.Children.Where(child => child.Name is not ("Wall" or "Floor")).Select(child => child.Get<MeshView>())
                .OfType<MeshView>().SelectMany(view => Triangles(view)).ToList();
            var edge = GapEdge(wall);
            Assert.NotEmpty(edge);
            foreach (var camera in cameras)
                foreach (var point in edge)
                {
                    var along = point - camera;
                    if (MathF.Abs(along.X) > along.Z * 0.45f) continue;
                    Assert.True(covers.Any(t => Hits(camera, along, t)), $"{zone.Name} from {camera} at {point}");
                }
        }
    }

    static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangles(MeshView view)
    {
        var (vertices, indices) = (view.Mesh!.Data.Vertices, view.Mesh.Data.Indices);
        Vector3 At(int index) => view.Object.PointToWorld(vertices[indices[index]].Position);
        for (var i = 0; i < indices.Length; i += 3) yield return (At(i), At(i + 1), At(i + 2));
    }

    /// <summary>Points just in front of the wall, inside its gaps and next to where it is drawn.</summary>
    static List<Vector3> GapEdge(MeshView wall)
    {
        var drawn = Triangles(wall).Select(t => (t.A.XY(), t.B.XY(), t.C.XY())).ToList();
        var bounds = wall.WorldBounds;
        const float Step = 0.1f;
        bool IsDrawn(Vector2 p) => drawn.Any(t => Inside(p, t.Item1, t.Item2, t.Item3));
        var edge = new List<Vector3>();
        for (var x = bounds.Min.X + Step; x < bounds.Max.X; x += Step)
            for (var y = Step; y < bounds.Max.Y; y += Step)
            {
                var p = new Vector2(x, y);
                var (across, up) = (new Vector2(Step, 0), new Vector2(0, Step));
                if (!IsDrawn(p) && (IsDrawn(p + across) || IsDrawn(p - across) || IsDrawn(p + up) || IsDrawn(p - up)))
                    edge.Add(new(x, y, bounds.Min.Z - 0.001f));
            }
        return edge;
    }

    static bool Inside(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        static float Side(Vector2 p, Vector2 a, Vector2 b) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
        var (ab, bc, ca) = (Side(p, a, b), Side(p, b, c), Side(p, c, a));
        return (ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0);
    }

    /// <summary>Whether the segment from the camera to the point crosses the triangle, either side facing.</summary>
    static bool Hits(Vector3 from, Vector3 along, (Vector3 A, Vector3 B, Vector3 C) t)
    {
        var (ab, ac) = (t.B - t.A, t.C - t.A);
        var p = Vector3.Cross(along, ac);
        var det = Vector3.Dot(ab, p);
        if (MathF.Abs(det) < 1e-9f) return false;
        var s = from - t.A;
        var u = Vector3.Dot(s, p) / det;
        if (u is < 0 or > 1) return false;
        var q = Vector3.Cross(s, ab);
        var v = Vector3.Dot(along, q) / det;
        if (v < 0 || u + v > 1) return false;
        var distance = Vector3.Dot(ac, q) / det;
        return distance is > 0 and < 1;
    }
}
