/*
 * Feeds raw presses, moves, wheel turns and keys into InputFeed and checks which object of the
 * scene hears them, and in what order. Input is queued first and takes effect as the Sandbox
 * steps, so a test queues, steps and then compares. Listen puts a PointerRelay on an object, which
 * writes lines such as "ui down" into heard. The helpers at the end build the usual canvas, patch,
 * world object and list.
 */
using System.Runtime.CompilerServices;

namespace Zarelle.Platform.Tests;

public sealed class PointerTests
{
    static readonly Vector2 Middle = Screen.Reference / 2, Corner = new(5, 5);

    /// <summary>
    /// xUnit makes a new instance for each test case, so this starts empty without being cleared.
    /// </summary>
    readonly List<string> heard = [];

    [Fact]
    public void Twenty_clicks_inside_one_step_are_twenty_taps_of_two_steps_each()
    {
        using var box = new Sandbox(root => Listen(Patch(Overlay(root)), "ui"));
        // All 40 events are queued before the first step. If they were handled at once, the touch
        // would never be seen as begun and then ended, so each click is spread over two steps: 20
        // × 2 = 40, and the 42 steps below leave time for the touch to clear.
        for (var i = 0; i < 20; i++) Click(Middle);

        box.Step();
        Assert.Equal(TouchPhase.Began, Pointer.Touch?.Phase);
        box.Step();
        Assert.Equal(TouchPhase.Ended, Pointer.Touch?.Phase);
        box.Step(40);

        Assert.Equal(20, heard.Count(line => line == "ui click"));
        Assert.Null(Pointer.Touch);
    }

    [Fact]
    public void Hovering_and_a_second_finger_are_no_touch()
    {
        using var box = new Sandbox();
        InputFeed.Move(Middle);
        box.Step();
        Assert.Null(Pointer.Touch);

        // The first finger down owns the touch. The second one is pressed, moved and released
        // elsewhere without changing its position or phase.
        InputFeed.Press(Middle, id: 1);
        InputFeed.Press(Corner, id: 2);
        InputFeed.Move(Corner, id: 2);
        InputFeed.Release(Corner, id: 2);
        box.Step(3);
        Assert.Equal(new Touch(Middle, TouchPhase.Held), Pointer.Touch);
    }

    [Fact]
    public void The_release_goes_to_what_was_pressed_even_when_disabled_and_left_behind()
    {
        PointerRelay relay = null!;
        using var box = new Sandbox(root => relay = Listen(Toy(root), "toy"));
        InputFeed.Press(Middle);
        box.Step();
        // The relay is disabled and the finger has left it, yet it must still hear the end of its
        // own press, or it would stay pressed. No click follows, since the release was elsewhere.
        relay.Enabled = false;
        InputFeed.Release(Corner);
        box.Step();

        Assert.Equal(["toy down", "toy up", "toy exit"], heard);
    }

    /// <summary>
    /// The front of the toy is 9.5 from the camera, its centre at 10 less half its size. A canvas
    /// plane at 3 is nearer and takes the press, and one at 20 is behind and leaves it to the toy.
    /// </summary>
    [Theory]
    [InlineData(CanvasSpace.Overlay, 3, "ui click")]
    [InlineData(CanvasSpace.Camera, 3, "ui click")]
    [InlineData(CanvasSpace.Camera, 20, "toy click")]
    public void Whichever_of_ui_and_world_is_in_front_takes_the_press(CanvasSpace space, float distance, string expected)
    {
        using var box = new Sandbox(root =>
        {
            Listen(Toy(root), "toy");
            Listen(Patch(root.Child("Canvas").With(new Canvas { Space = space, PlaneDistance = distance })), "ui");
        });
        Click(Middle);
        box.Step(2);

        Assert.Equal([expected], heard.Where(line => line.EndsWith("click")));
    }

    [Fact]
    public void A_scene_on_top_takes_all_input_until_it_is_unloaded()
    {
        using var box = new Sandbox(new GameDefinition(
        [
            new("Below", root =>
            {
                Listen(Toy(root), "toy");
                Listen(Patch(Overlay(root)), "ui");
            }),
            new("Above", _ => { }),
        ], new ResourceTable()));
        Fingers.Down += _ => heard.Add("finger");
        Scenes.LoadOnTop("Above");
        box.Step();
        Click(Middle);
        box.Step(2);
        Assert.Empty(heard);

        // The click made while the scene was covered is dropped, not kept for later: only the
        // second one is heard. The patch hears its press before Fingers.Down is raised, and the
        // toy under it hears nothing.
        Scenes.Unload("Above");
        Click(Middle);
        box.Step(2);
        Assert.Equal(["ui down", "finger", "ui up", "ui click", "ui exit"], heard);
    }

    /// <summary>
    /// The limit between a tap and a scroll lies somewhere between 8 and 40 units of travel. A tap
    /// must leave the list exactly at 1, its top.
    /// </summary>
    [Theory]
    [InlineData(8, true)]
    [InlineData(40, false)]
    public void In_a_list_a_wobble_is_a_tap_and_a_slide_scrolls_on_and_settles(float slide, bool tapped)
    {
        ScrollArea list = null!;
        using var box = new Sandbox(root =>
        {
            list = List(Overlay(root));
            Listen(Patch(list.Content.Object, 3000), "row");
        });
        InputFeed.Press(Middle);
        // The slide is spread over four steps so that the list has a speed when it is let go. That
        // speed carries it on: after the wait its position is lower than at the release.
        for (var i = 1; i <= 4; i++)
        {
            InputFeed.Move(Middle + new Vector2(0, slide * i / 4));
            box.Step();
        }
        InputFeed.Release(Middle + new Vector2(0, slide));
        box.Step();
        var atRelease = list.VerticalPosition;
        box.Wait(6);

        Assert.Equal(tapped, heard.Contains("row click"));
        Assert.Equal(tapped, list.VerticalPosition == 1);
        Assert.Equal(!tapped, list.VerticalPosition < atRelease);
        // The speed must come to exactly zero and not merely fade towards it.
        Assert.Equal(Vector2.Zero, list.Velocity);
    }

    [Fact]
    public void A_list_springs_back_from_its_ends_and_hides_its_rows_from_presses_outside_it()
    {
        ScrollArea list = null!;
        using var box = new Sandbox(root =>
        {
            list = List(Overlay(root));
            Listen(Patch(list.Content.Object, 3000), "row");
        });
        // The window reaches 200 below the middle. The row, 3000 tall, does cover this point, so
        // only the mask can keep the press from it.
        Click(Middle - new Vector2(0, 300));
        box.Step(2);
        Assert.Empty(heard);

        // The list has 3000 - 400 = 2600 units to scroll, so this speed throws it against its
        // bottom end, and it must settle at 0 and not beyond.
        list.Velocity = new Vector2(0, 9000);
        box.Wait(3);
        Assert.Equal(0, list.VerticalPosition, 0.001f);

        // The last press was outside the window, so the pointer is brought over the list before
        // the wheel turns.
        InputFeed.Move(Middle);
        InputFeed.Wheel(new Vector2(0, 100));
        box.Step();
        Assert.Equal(1, list.VerticalPosition, 0.001f);
    }

    [Fact]
    public void A_mesh_in_a_list_is_pressed_while_the_list_still_scrolls()
    {
        ScrollArea list = null!;
        using var box = new Sandbox(root =>
        {
            root.Child("Camera").Add(new Camera());
            list = List(root.Child("Canvas").With(new Canvas { Space = CanvasSpace.Camera }));
            // The content hangs from the top of the window, so 200 below that is the middle of the
            // screen. The scale turns the unit box into one 200 across.
            Listen(list.Content.Object.Child("Garment", new Vector3(0, -200, 0), scale: 200).With(new BoxCollider()), "garment");
        });
        InputFeed.Press(Middle);
        // A release 60 higher is still over the garment, so the missing click comes from the drag,
        // which belongs to the list.
        InputFeed.Release(Middle + new Vector2(0, 60));
        box.Step(2);

        Assert.Equal(["garment down", "garment up", "garment exit"], heard);
        Assert.True(list.VerticalPosition < 1);
    }

    [Fact]
    public void A_button_in_a_group_that_is_not_interactable_swallows_the_press()
    {
        using var box = new Sandbox(root =>
        {
            var canvas = Overlay(root);
            Listen(Patch(canvas), "behind");
            // The group comes later than the patch behind it and so lies in front. Its button must
            // neither act nor let the press through.
            Patch(Patch(canvas).With(new UiGroup { Interactable = false })).Add(new Button { Clicked = { () => heard.Add("button") } });
        });
        Click(Middle);
        box.Step(2);

        Assert.Empty(heard);
    }

    [Fact]
    public void A_text_field_edits_whole_letters_and_ends_at_a_press_elsewhere()
    {
        using var box = new Sandbox(root =>
        {
            var field = Patch(Overlay(root));
            field.Add(new TextField { Label = field.Add(new UiText()), EditEnded = { heard.Add } });
        });
        Clipboard.Text = "e\nl";
        Click(Middle);
        // The last character is one letter made of two chars, and a single Backspace must remove
        // both. Left then puts the caret between h and p, and the paste loses its line break,
        // giving h + el + p.
        InputFeed.Type("hp\U0001F600");
        foreach (var key in new[] { Key.Backspace, Key.Left, Key.Paste }) InputFeed.PressKey(key);
        // The press elsewhere ends the editing, so the text typed after it must not reach the
        // field.
        Click(Corner);
        InputFeed.Type("unheard");
        box.Step(6);

        Assert.Equal(["help"], heard);
        Assert.False(Keyboard.IsWanted);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void What_was_pressed_is_not_kept_once_it_is_destroyed(bool inWorld)
    {
        WeakReference pressed = null!;
        // Only a weak reference leaves the builder. A relay kept in a local variable would hold it
        // alive and spoil the check at the end.
        using var box = new Sandbox(root => pressed = new(inWorld ? Listen(Toy(root), "toy") : Listen(Patch(Overlay(root)), "ui")));
        Click(Middle);
        box.Step(2);
        DestroyPressed(pressed);
        // A step after the destruction gives the pointer the chance to let go of what it last
        // pressed.
        box.Step();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        var name = inWorld ? "toy" : "ui";
        Assert.Equal([$"{name} down", $"{name} up", $"{name} click", $"{name} exit"], heard);
        Assert.False(pressed.IsAlive);
    }

    /// <summary>
    /// Reading Target makes a strong reference. Without inlining it ends with this call, while
    /// inlined it could linger in the caller's frame and keep the object from being collected.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void DestroyPressed(WeakReference pressed) => ((Component)pressed.Target!).Object.Destroy();

    static void Click(Vector2 point)
    {
        InputFeed.Press(point);
        InputFeed.Release(point);
    }

    static SceneObject Overlay(SceneObject root) => root.Child("Canvas").With(new Canvas());
    static SceneObject Patch(SceneObject parent, float size = 400) => parent.Child("Patch").With(new UiRect { Size = new(size) });

    static SceneObject Toy(SceneObject root)
    {
        root.Child("Camera").Add(new Camera());
        return root.Child("Toy", new Vector3(0, 0, 10)).With(new BoxCollider());
    }

    static ScrollArea List(SceneObject canvas)
    {
        // Anchors and pivot at the top centre make the content hang from the top edge of the
        // window, so the list starts at its top.
        var (window, top) = (Patch(canvas).With(new UiMask()), new Vector2(0.5f, 1));
        var content = window.Child("Content").Add(new UiRect { AnchorMin = top, AnchorMax = top, Pivot = top, Size = new(400, 3000) });
        return window.Add(new ScrollArea { Content = content });
    }

    PointerRelay Listen(SceneObject thing, string name) => thing.Add(new PointerRelay
    {
        Down = { () => heard.Add($"{name} down") },
        Up = { () => heard.Add($"{name} up") },
        Clicked = { () => heard.Add($"{name} click") },
        Exited = { () => heard.Add($"{name} exit") },
    });
}
