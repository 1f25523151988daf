/*
 * Checks the renderer by its pixels: a test builds a small scene, a Photographer draws it
 * offscreen at a chosen window size, and single points are compared with flat colours. Camera and
 * Screen are static and belong to the game being played, so the game must start before the picture
 * is taken and positions are worked out. The later tests turn to PaintSurface, whose pixels are
 * edited, stored and restored, and to Portrait, which renders a stand of its own without a game.
 */
using SkiaSharp;
using Zarelle.Content;

namespace Zarelle.Desktop.Tests;

public class DrawingTests
{
    static readonly Colour Red = new(1, 0, 0), Blue = new(0, 0, 1);
    static readonly Mesh Cube = Solid.Box(1, 1, 1);

    /// <summary>
    /// Flat shading leaves light out, so a pixel can be compared with the tint exactly.
    /// </summary>
    static MeshView Flat(Colour colour) => new(Cube, new Material { Shading = Shading.Flat }) { Tint = colour };

    static SceneObject WithCamera(SceneObject scene) => scene.Child("Camera", at: new Vector3(0, 0, -10)).With(new Camera());

    /// <summary>
    /// Reads the pixel at a point in screen units, which must lie inside the screen. The screen
    /// fills a centred part of the window, so the point is first scaled to that area, and y is
    /// turned over because bitmaps count from the top: a quarter up the screen is three quarters
    /// down the area.
    /// </summary>
    static SKColor At(SKBitmap picture, Vector2 point)
    {
        var area = PixelRect.Fit(Screen.Aspect, picture.Width, picture.Height);
        var share = point / Screen.Size;
        return picture.GetPixel(area.X + (int)(share.X * area.Width), area.Y + (int)((1 - share.Y) * area.Height));
    }

    [Theory]
    [InlineData(90, 160), InlineData(400, 160), InlineData(90, 400)]
    public void Things_are_drawn_where_the_camera_says_and_the_nearer_wins_in_any_window(int width, int height)
    {
        var place = new Vector3(1.5f, 3, 0);
        using var game = Playing.Start(scene =>
        {
            WithCamera(scene);
            // The negative scale mirrors the cube and reverses the winding of its triangles, which
            // must not make its front faces disappear.
            scene.Child("Near", at: place).With(Flat(Red)).LocalScale = new Vector3(-1, 1, 1);
            // Larger and added later, this cube would cover the near one if tree order decided
            // instead of depth.
            scene.Child("Far", at: place + new Vector3(0, 0, 3), scale: 3).Add(Flat(Blue));
        });
        using var photographer = new Photographer(width, height);
        using var picture = photographer.Take();

        Assert.Equal<SKColor>(Red, At(picture, Camera.Main!.WorldToScreen(place).XY()));
        Assert.Equal<SKColor>(Colour.White, At(picture, Camera.Main.WorldToScreen(-place).XY()));
    }

    [Fact]
    public void A_mesh_in_an_overlay_covers_the_world_and_is_cut_by_its_mask()
    {
        using var game = Playing.Start(scene =>
        {
            WithCamera(scene).Child("Wall", at: new Vector3(0, 0, 3), scale: 4).Add(Flat(Blue));
            // The gift reaches 300 units from the centre but the mask just 100, so the point 200
            // to the right has to show the wall again.
            scene.Child("Canvas").With(new Canvas()).Child("Mask").With(new UiRect { SizeDelta = new Vector2(200) }).With(new UiMask())
                .Child("Gift", scale: 600).Add(Flat(Red));
        });
        using var photographer = new Photographer(180, 160);
        using var picture = photographer.Take();

        Assert.Equal<SKColor>(Red, At(picture, Screen.Size / 2));
        Assert.Equal<SKColor>(Blue, At(picture, Screen.Size / 2 + new Vector2(200, 0)));
    }

    [Fact]
    public void An_overlays_pictures_of_one_texture_are_drawn_at_once_unless_what_comes_between_overlaps()
    {
        var (red, blue) = (new Texture(4, 4, canvas => canvas.Clear(Red)), new Texture(4, 4, canvas => canvas.Clear(Blue)));
        using var game = Playing.Start(scene =>
        {
            var canvas = scene.Child("Canvas").With(new Canvas());
            // The second red square does not touch the first blue one and may join the first red.
            // The last red spans x 220 to 380 and y 300 to 460, overlapping the second blue at 160
            // to 240 and 260 to 340, so it must wait for it. That makes three calls: two reds, two
            // blues, one red.
            foreach (var (texture, x, y, size) in new[]
                     {
                         (red, -200, 300, 160), (blue, -200, 300, 80), (red, 200, 300, 160), (blue, 200, 300, 80), (red, 300, 380, 160),
                     })
                canvas.Child("Square").With(new UiRect { SizeDelta = new(size), AnchoredPosition = new(x, y) }).With(new UiImage(texture));
        });
        using var photographer = new Photographer(180, 320);
        using var picture = photographer.Take();

        Assert.Equal(3, photographer.Renderer.DrawCalls);
        Assert.Equal<SKColor>(Blue, At(picture, Screen.Size / 2 + new Vector2(-200, 300)));
        Assert.Equal<SKColor>(Red, At(picture, Screen.Size / 2 + new Vector2(-260, 240)));
        Assert.Equal<SKColor>(Blue, At(picture, Screen.Size / 2 + new Vector2(180, 280)));
        // This point lies in that overlap, so it turns blue if the last red is wrongly drawn with
        // the others.
        Assert.Equal<SKColor>(Red, At(picture, Screen.Size / 2 + new Vector2(230, 320)));
    }

    /// <summary>
    /// The camera stands at z = -10, so a puff at z = depth - 10 is exactly depth away, and it is
    /// covered when some plane is nearer than that. With planes at 6 and 3, a puff at 4.5 lies
    /// between them and is hidden by the nearer.
    /// </summary>
    [Theory]
    [InlineData("", 10, false)]
    [InlineData("3", 10, true), InlineData("3", 2, false)]
    [InlineData("6 3", 4.5f, true), InlineData("6 3", 7, true), InlineData("6 3", 10, true), InlineData("6 3", 2, false)]
    public void Camera_canvases_cover_the_particles_behind_them_and_not_those_before(string planes, float depth, bool covered)
    {
        var (red, green, blue) = (Painted(Red), Painted(new Colour(0, 1, 0)), Painted(Blue));
        var (distances, at) = (planes.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(float.Parse).ToArray(),
            new Vector3(0, 0, depth - 10));
        using var game = Playing.Start(scene =>
        {
            WithCamera(scene);
            // Far to near in the tree, as they are drawn: the nearest one, red, is what shows.
            foreach (var distance in distances)
                scene.Child("Wall").With(new Canvas { Space = CanvasSpace.Camera, PlaneDistance = distance })
                    .Child("Heart").With(new UiRect { SizeDelta = new(800) }).With(new UiImage(distance == distances[^1] ? red : green));
            // Size grows with distance so that the puff looks equally large at any depth, and its
            // long life and constant size keep it there for the picture.
            scene.Child("Puff", at).Add(new ParticleEmitter(new ParticleStyle(blue)
            {
                Burst = 1, Life = 1000, Size = depth / 10, SizeOverLife = new((0, 1), (1, 1)),
            }));
        });
        // Gives the emitter time to let off its burst before the picture is taken.
        game.Step(2);
        using var photographer = new Photographer(180, 320);
        using var picture = photographer.Take();

        Assert.Equal<SKColor>(covered ? Red : Blue, At(picture, Camera.Main!.WorldToScreen(at).XY()));
    }

    static Texture Painted(Colour colour) => new(4, 4, canvas => canvas.Clear(colour));

    [Fact]
    public void The_ui_and_the_wallpaper_around_the_picture_keep_their_places_from_frame_to_frame()
    {
        // They share a program, whose placing each sets only when it changes.
        var red = new Texture(4, 4, canvas => canvas.Clear(Red));
        using var game = Playing.Start(scene => scene.Child("Canvas").With(new Canvas())
            .Child("Square").With(new UiRect { SizeDelta = new(200) }).With(new UiImage(red)));
        using var photographer = new Photographer(400, 160);
        using var first = photographer.Take();
        // The second picture is the one that matters: by then both placings have been set once,
        // and one left over from the other would shift the square or the wallpaper. Pixel (10, 80)
        // lies in the margin beside the screen.
        using var second = photographer.Take();

        Assert.Equal<SKColor>(Red, At(second, Screen.Size / 2));
        Assert.Equal<SKColor>(first.GetPixel(10, 80), second.GetPixel(10, 80));
        Assert.NotEqual<SKColor>(Red, second.GetPixel(10, 80));
    }

    [Fact]
    public void Every_stroke_on_a_paint_surface_reaches_the_picture_and_an_idle_frame_allocates_nothing()
    {
        var surface = new PaintSurface(64, 64);
        using var game = Playing.Start(scene =>
        {
            WithCamera(scene).Child("Cube", at: new Vector3(0, 0, 9)).Add(new MeshView(Cube));
            scene.Child("Canvas").With(new Canvas()).With(new UiImage(surface));
        });
        using var photographer = new Photographer(90, 160);
        // Brings the blank surface to the screen first, so that the strokes below have to arrive
        // as changes to it.
        photographer.Draw();

        surface.Edit(SKRect.Create(4, 4, 16, 16)).Clear(Red);
        // Two strokes between frames: the second must not make the renderer forget the area of the
        // first. On 64 pixels, the shares 0.2 and 0.75 fall at about 12 and 48, inside the two
        // squares.
        surface.Edit(SKRect.Create(40, 40, 16, 16)).Clear(Blue);
        using var picture = photographer.Take();

        Assert.Equal<SKColor>(Red, At(picture, Screen.Size * new Vector2(0.2f, 0.8f)));
        Assert.Equal<SKColor>(Blue, At(picture, Screen.Size * new Vector2(0.75f, 0.25f)));
        // Lets the changed surface settle, so that the measured step and draw have nothing new to
        // prepare.
        game.Step(3);
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step();
        photographer.Draw();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_paint_surface_loads_its_own_picture_and_refuses_a_damaged_one()
    {
        var (painted, loaded) = (new PaintSurface(32, 32), new PaintSurface(32, 32, canvas => canvas.Clear(Blue)));
        painted.Edit().Clear(Red);
        var png = painted.ToPng();

        // Empty data, half a picture and a whole picture of another size are refused, and the blue
        // that was there must remain untouched.
        Assert.All([[], png[..(png.Length / 2)], new PaintSurface(8, 8).ToPng()], (byte[] bad) => Assert.False(loaded.TryLoadPng(bad)));
        Assert.Equal<SKColor>(Blue, loaded.Pixels.GetPixel(0, 0));
        Assert.True(loaded.TryLoadPng(png));
        Assert.Equal<SKColor>(Red, loaded.Pixels.GetPixel(31, 31));
    }

    [Fact]
    public void A_put_away_paint_surface_lets_go_of_its_pixels_and_has_its_paint_back_when_drawn_on_again()
    {
        var surface = new PaintSurface(32, 32, canvas => canvas.Clear(Blue));
        // Partly transparent paint is the hard case, because converting between plain and
        // premultiplied colours can round it; the bytes must come back identical.
        surface.Edit(SKRect.Create(0, 0, 8, 8)).Clear(new SKColor(255, 0, 0, 64));
        var (held, painted) = (surface.Pixels, surface.Pixels.Bytes);

        surface.PutAway();
        // A zero handle means that the native bitmap has been freed, so callers must not keep
        // Pixels across PutAway. Reading Pixels again brings back a bitmap with the same bytes.
        Assert.Equal(IntPtr.Zero, held.Handle);
        Assert.Equal(painted, surface.Pixels.Bytes);

        surface.Edit(SKRect.Create(24, 24, 8, 8)).Clear(Red);
        Assert.Equal<SKColor>(Red, surface.Pixels.GetPixel(31, 31));
        // At four bytes a pixel these are the first 16 of the top row, eight of them painted
        // before putting away and far from the new stroke.
        Assert.Equal(painted[..64], surface.Pixels.Bytes[..64]);
    }

    [Fact]
    public void A_portrait_is_the_right_way_round_and_fills_its_square()
    {
        // The cubes stand about 50 units from the origin, so the framing has to follow them.
        // Together they span two units, hence each fills about a quarter of the 64-pixel square,
        // and the empty upper left stays transparent.
        var pixels = new Portrait(64, stand =>
        {
            stand.Child("Upper right", at: new Vector3(51, 1, 0)).Add(Flat(Red));
            stand.Child("Lower left", at: new Vector3(50, 0, 0)).Add(Flat(Blue));
        }).Pixels;

        Assert.Equal<(SKColor, SKColor, int)>((Red, Blue, 0),
            (pixels.GetPixel(54, 10), pixels.GetPixel(10, 54), pixels.GetPixel(10, 10).Alpha));
    }
}
