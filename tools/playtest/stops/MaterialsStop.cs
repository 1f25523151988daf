/*
 * Draws one picture that tries out the mesh shader and the two canvas spaces. Build sets nine
 * balls in a grid, each with a different material, tint, blend or rig setting, then AddCanvas puts
 * a row of flat pictures above and below them. All the balls share the one mesh from BuildBall,
 * which carries the bone weights and the blend shape that two of the cases need.
 */
using SkiaSharp;

namespace Zarelle.Playtest;

/// <summary>One ball for each thing that the mesh shader can do.</summary>
sealed class MaterialsStop : IStop
{
    const int Rings = 24, Spokes = 32;

    static readonly Mesh Ball = new(Bounds.Around(Vector3.Zero, new Vector3(2)), BuildBall);
    static readonly Texture Stripes = new(64, 64, canvas =>
    {
        using var paint = new SKPaint { Color = Palette.Berry };
        for (var y = 0; y < 32; y += 12) canvas.DrawRect(0, y, 64, 6, paint);
    });

    static readonly Texture Sky = new(4, 64, canvas => canvas.Wash(Brush.Down(0, 64, Palette.Sky, Palette.Blush)));

    public void Visit(Tour tour)
    {
        tour.Start(Build);
        tour.Picture();
    }

    static void Build(SceneObject scene)
    {
        scene.Child("Camera", at: new Vector3(0, 0, -16)).Add(new Camera { FieldOfView = 46, Backdrop = Sky });
        var mint = new Material { Tint = Palette.Mint };
        MeshView[] views =
        [
            new(Ball, mint),
            new(Ball, mint with { Shading = Shading.Flat }),
            new(Ball, mint with { Decal = Stripes }),
            new(Ball, new Material { Texture = Stripes, Blending = Blending.Alpha, TwoSided = true }),
            new(Ball, mint) { HslaShift = new Vector4(0.3f, 0, 0, 0) },
            new(Ball, mint) { HslaShift = new Vector4(0, 0, -1, 0) },
            new(Ball, mint) { Tint = Colour.White.WithAlpha(0.5f) },
            new(Ball, mint) { BlendWeights = { [0] = 1 } },
            new(Ball, mint with { Decal = Stripes }),
        ];
        // Three to a row from the top left, 2.4 apart: ball 5 has 5 % 3 - 1 = 1 and 1 - 5 / 3 = 0,
        // so it sits at x = 2.4, y = 0.
        foreach (var (i, view) in views.Index()) scene.Child("Ball", at: new Vector3(i % 3 - 1, 1 - i / 3, 0) * 2.4f).Add(view);
        var rig = views[^1].Rig = Rig.AddTo(views[^1].Object, new Skeleton(new("Foot", null, default), new("Top", "Foot", default)));
        // Moving the upper bone after the rig is attached drags the top of the last ball sideways.
        rig["Top"].LocalPosition = new Vector3(-0.7f, 0.2f, 0);
        AddCanvas(scene, CanvasSpace.Overlay, y: 560);
        AddCanvas(scene, CanvasSpace.Camera, y: -560);
    }

    /// <summary>A portrait, then a mesh that a mask cuts and a picture covers.</summary>
    static void AddCanvas(SceneObject scene, CanvasSpace space, float y)
    {
        var canvas = scene.Child("Canvas").With(new Canvas { Space = space });
        var striped = new Material { Tint = Palette.Butter, Decal = Stripes };
        Box(canvas, -250, y, 220).Add(new UiImage(Portrait.Of(Ball, striped, outline: 8)));
        var mask = Box(canvas, 100, y, 220).With(new UiImage(Sprite.White)).With(new UiMask());
        // The ball is 100 in radius and sits 50 to the right, so it reaches 150, past the mask's
        // half width of 110, and gets cut there.
        mask.Child("Ball", at: new Vector3(50, 0, 0), scale: 100).Add(new MeshView(Ball, striped));
        Box(mask, 0, -40, 90).Add(new UiImage(Sky));
    }

    static SceneObject Box(SceneObject parent, float x, float y, float size) =>
        parent.Child("Box").With(new UiRect { AnchoredPosition = new Vector2(x, y), SizeDelta = new Vector2(size) });

    static MeshData BuildBall()
    {
        // Each ring has one vertex more than it has spokes. The last lies where the first does but
        // has 1 for its horizontal texture coordinate, so a picture closes around the ball without
        // running backwards. The radius is 1, so a point serves as its own normal.
        Vertex[] vertices =
        [
            .. from ring in Enumerable.Range(0, Rings + 1)
               from spoke in Enumerable.Range(0, Spokes + 1)
               let uv = new Vector2((float)spoke / Spokes, (float)ring / Rings)
               let radius = float.SinPi(uv.Y)
               let point = new Vector3(radius * float.CosPi(2 * uv.X), float.CosPi(uv.Y), radius * float.SinPi(2 * uv.X))
               select new Vertex(point, point, uv, Colour.White),
        ];
        int[] corners = [0, 1, Spokes + 1, 1, Spokes + 2, Spokes + 1];
        // A cell takes the number of its first vertex, so the last vertex of each ring must be
        // skipped or its cell would join onto the next ring.
        var cells = Enumerable.Range(0, Rings * (Spokes + 1)).Where(cell => cell % (Spokes + 1) < Spokes);
        return new MeshData(vertices, [.. cells.SelectMany(cell => corners.Select(corner => cell + corner))])
        {
            // The weights follow the order of the bones: at the top of the ball the vertical
            // coordinate is 0 and Top has full hold, at the bottom Foot has.
            Weights = [.. vertices.Select(vertex => new BoneWeights(0, 1, 0, 0, new Vector4(vertex.Uv.Y, 1 - vertex.Uv.Y, 0, 0)))],
            BlendShapes = [new([.. vertices.Select(vertex => new Vector3(0, vertex.Position.Y / -2, 0))], new Vector3[vertices.Length])],
        };
    }
}
