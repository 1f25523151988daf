/*
 * Checks layout, text, images and the cost of drawing on canvases with known sizes. Geometry is
 * read either from the rectangles or from a UiDrawing, whose Collect gathers the vertices and
 * indices that would be drawn. A UiRect without a size of its own is 100 by 100, and y grows
 * upwards; many of the expected numbers rest on that. Some tests step first, because stacked rows
 * and camera canvases are looked at after a step.
 */
namespace Zarelle.Platform.Tests;

public sealed class UiTests
{
    [Fact]
    public void A_rectangle_keeps_to_its_anchor_and_can_be_moved_by_world_position()
    {
        using var box = new Sandbox();
        var panel = Overlay(box.Root).Child("Panel").Add(new UiRect { Size = new(200) });
        var corner = new Template("Corner", made =>
            made.Add(new UiRect { AnchorMin = Vector2.One, AnchorMax = Vector2.One, AnchoredPosition = new(-10) }))
            .Spawn(panel.Object).Require<UiRect>();
        // The panel's upper right corner is 100 from the centre, less the offset of 10, giving 90.
        // When the panel grows to 400 the corner follows: 200 - 10 = 190.
        Assert.Equal(Screen.Size / 2 + new Vector2(90), corner.Object.Position.XY());

        panel.Size = new Vector2(400);
        Assert.Equal(Screen.Size / 2 + new Vector2(190), corner.Object.Position.XY());

        // Setting the world position rewrites the offset: the centre is 200 short of the panel's
        // corner on both axes.
        corner.Object.Position = (Screen.Size / 2).WithZ();
        Assert.Equal(new Vector2(-200), corner.AnchoredPosition);

        // The new parent is the canvas. The object stays where it is on the screen, so its offset
        // is now counted from the canvas corner, half a screen away.
        corner.Object.SetParent(panel.Object.Parent);
        Assert.Equal(-Screen.Size / 2, corner.AnchoredPosition);
    }

    [Fact]
    public void A_camera_canvas_stays_put_on_the_screen_as_the_camera_moves()
    {
        using var box = new Sandbox();
        var camera = box.Root.Child("Camera").Add(new Camera());
        var patch = box.Root.Child("Canvas").With(new Canvas { Space = CanvasSpace.Camera })
            .Child("Patch").Add(new UiRect { AnchorMin = default, AnchorMax = default, AnchoredPosition = new(100, 200) });
        (camera.Object.Position, camera.Object.Euler, camera.FieldOfView) = (new Vector3(30, 5, -9), new Vector3(20, 40, 0), 35);
        box.Step();

        Assert.True(Vector2.Distance(new Vector2(50, 150), patch.OnScreen.Min) < 0.1f);
        Assert.True(patch.ContainsScreenPoint(new Vector2(145, 245)));
        Assert.False(patch.ContainsScreenPoint(new Vector2(155, 245)));
    }

    [Fact]
    public void A_column_fits_wrapped_rows_and_closes_up_when_one_is_hidden()
    {
        using var box = new Sandbox();
        var column = Overlay(box.Root).Child("Column").With(new UiRect { Size = new(300) })
            .Add(new StackLayout { Vertical = true, Stretches = true, FitsContent = true, Spacing = 10 });
        var first = column.Object.Child("First").Add(new UiText("one\ntwo") { FitsHeight = true });
        var second = column.Object.Child("Second").Add(new UiText(new string('m', 40)) { FitsHeight = true });
        box.Step();
        // Two lines make 100, so one is 50 high. The second row is taller than that, which shows
        // that its unbroken letters were wrapped.
        Assert.Equal(100, first.Rect.Height);
        Assert.True(second.Rect.Height > 100);
        Assert.Equal(110 + second.Rect.Height, column.Rect.Height);
        Assert.Equal(first.Rect.OnScreen.Min.Y - 10, second.Rect.OnScreen.Max.Y);

        // A hidden row must give up its spacing as well as its height, or the column would stay 10
        // too tall.
        first.Object.Active = false;
        box.Step();
        Assert.Equal(column.Rect.OnScreen, second.Rect.OnScreen);
    }

    /// <summary>
    /// The number is the count of visible signs; spaces make none. Tags that are not understood are
    /// shown as written: &lt;i&gt;1&lt;2 gives 6, and a colour that cannot be read gives the 10
    /// characters of its tag. Closing tags with nothing to close vanish, and so does sprite 9, as
    /// the list has only one sprite.
    /// </summary>
    [Theory]
    [InlineData("<b>a</b> <color=#f00>b</color>", 2)]
    [InlineData("a<sprite index=0 tint=1><sprite index=9>", 2)]
    [InlineData("<i>1<2", 6)]
    [InlineData("</color></b><color=no>", 10)]
    [InlineData("a long sentence that has to shrink\nto fit", 33)]
    [InlineData("", 0)]
    public void Text_shows_its_letters_without_its_tags_and_inside_its_box(string text, int shown)
    {
        using var box = new Sandbox();
        var words = Overlay(box.Root).Child("Words").Add(new UiText(text) { Sprites = [Sprite.White] });
        var drawing = new UiDrawing();
        drawing.Collect(2);

        // Each letter or sprite is a quad of four vertices.
        Assert.Equal(shown * 4, drawing.Vertices.Length);
        var area = words.Rect.OnScreen;
        // The box is 100 by 100 and the letters may stick out by 5 on each side, hence 110. The
        // long sentence has to shrink to pass.
        Assert.All(drawing.Vertices.ToArray(), vertex =>
            Assert.True(new Rect(area.Min - new Vector2(5), new Vector2(110)).Contains(vertex.Position.XY())));
    }

    [Fact]
    public void A_link_is_found_under_its_own_letters_only()
    {
        using var box = new Sandbox();
        var words = Overlay(box.Root).Child("Words").With(new UiRect { Size = new(800, 60) })
            .Add(new UiText("<link=\"privacy\">mmmm</link> and also <link=\"terms\"><b>mmmm</b></link>"));

        // The three points lie left of, on and right of the middle of the line. The middle falls
        // on the plain words, and the bold tag inside the second link must not hide it.
        Assert.Equal(["privacy", null, "terms"], new[] { -150, 0, 150 }.Select(x => words.LinkAt(Screen.Size / 2 + new Vector2(x, 0))));
    }

    [Theory]
    [InlineData(Fill.FromLeft, 0.25f)]
    [InlineData(Fill.FromBottom, 0.25f)]
    [InlineData(Fill.Growing, 0.25f)]
    [InlineData(Fill.Clockwise, 0.75f)]
    public void A_filled_image_covers_its_share_of_its_rectangle(Fill fill, float amount)
    {
        using var box = new Sandbox();
        var sliced = new Sprite(Sprite.White.Texture) { Size = new(30), Border = new(10) };
        Overlay(box.Root).Child("Image").Add(new UiImage(sliced) { Fill = fill, FillAmount = amount });
        var drawing = new UiDrawing();
        drawing.Collect(1);

        var triangles = drawing.Indices.ToArray().Select(index => drawing.Vertices[index].Position).Chunk(3);
        // Half the length of the cross product is the area of a triangle. For 0.25 the sum must be
        // 2500, for 0.75 it must be 7500. Overlapping triangles would count twice, so the nine
        // parts of the bordered sprite must neither overlap nor leave gaps.
        Assert.Equal(100 * 100 * amount, triangles.Sum(t => Vector3.Cross(t[1] - t[0], t[2] - t[0]).Length() / 2), 1f);
    }

    [Fact]
    public void Stepping_and_drawing_allocate_nothing_idle_or_with_a_finger_down()
    {
        using var box = new Sandbox();
        box.Root.Child("Camera").Add(new Camera());
        var window = Overlay(box.Root).Child("List").With(new UiMask());
        var rows = window.Child("Rows").Add(new StackLayout { Vertical = true, FitsContent = true });
        window.Add(new ScrollArea { Content = rows.Rect });
        for (var i = 0; i < 5; i++)
            rows.Object.Child("Row").With(new Button()).With(new UiImage()).Add(new UiText("<b>12</b>") { OutlineWidth = 0.1f });
        var drawing = new UiDrawing();

        Assert.Equal(0, Allocated());
        // The finger is never lifted, so the second measurement covers a press that is being held.
        InputFeed.Press(Screen.Size / 2);
        Assert.Equal(0, Allocated());

        long Allocated()
        {
            long before = 0;
            for (var i = 0; i < 40; i++)
            {
                // The first ten rounds are left out, since caches fill and buffers grow there. The
                // remaining 30 must allocate nothing on this thread.
                if (i == 10) before = GC.GetAllocatedBytesForCurrentThread();
                box.Step();
                drawing.Collect(1);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    static SceneObject Overlay(SceneObject root) => root.Child("Canvas").With(new Canvas());
}
