/*
 * Runs cameras, touch input, scroll lists, a progress bar and safe-area layout inside a small
 * staged game and checks what they leave behind. Stage starts a scene with a camera and a
 * CameraDirector, and its optional argument alters the outside world, such as the cutouts. Root
 * and Shelf reach into the active scene, so Stage has to run before them. A test then builds its
 * components, drives them by input, steps or waits, and reads their state.
 */
namespace Zarelle.Game.Tests;

public class ToolkitScreenTests
{
    static Playing Stage(Func<Outside, Outside>? adjust = null) =>
        Playing.Start(scene => scene.Child("Camera", new(0, 0, -10)).With(new Camera()).Add(new CameraDirector()), adjust);

    static SceneObject Root => Scenes.Active.Root;

    /// <summary>
    /// Gives a view 300 wide over content 900 wide, which leaves 600 to scroll. The layout is
    /// switched off before the width is set, so that it can't size the content itself.
    /// </summary>
    static ScrollArea Shelf()
    {
        var shelf = Root.Overlay("Page").Scroller("Shelf", 300, 100, horizontal: true).At(Anchor.Top, 0, -100);
        shelf.Content.Object.Get<UiLayout>()?.Enabled = false;
        shelf.Content.Width = 900;
        return shelf;
    }

    [Fact]
    public void One_camera_at_a_time_is_raised_and_a_park_group_can_take_the_view_and_give_it_back()
    {
        using var game = Stage();
        VirtualCamera View(string name, int priority)
        {
            var camera = Root.Child(name).Add(new VirtualCamera { Priority = priority });
            return camera.Object.Add(new AdaptiveCameraFOV { virtualCam = camera }).virtualCam!;
        }
        var (kitchen, wardrobe, ramp) = (View("Kitchen", 3), View("Wardrobe", 2), View("Ramp", 0));
        var switcher = Root.Add(new CameraSwitcher { kitchenCam = kitchen, dressUpCam = wardrobe });
        var group = Root.Add(new CameraGroupController { virtualCameras = [null, ramp] });
        group.Init();

        foreach (var type in new[] { ActivityType.Kitchen, ActivityType.Dressup, ActivityType.SkateRamp, ActivityType.Styling })
            switcher.SwitchActiveCam(type);
        switcher.ActiveCameraDynamicFOV(5);
        // A raise adds 10 to a camera's own priority. After the four switches the wardrobe stands
        // at 2 + 10 = 12, so raises don't pile up, and the kitchen is back at its own 3.
        Assert.Equal((3, 12), (kitchen.Priority, wardrobe.Priority));
        Assert.Equal(65.7f, wardrobe.FieldOfView, 0.05f);

        switcher.DeactivateAllCameras();
        group.SetActiveCamera(1);
        // The list has two slots, so index 7 is out of range and has to leave the ramp live.
        group.SetActiveCamera(7);
        Assert.Same(ramp, game.Step().Find<CameraDirector>().Live);
        switcher.SwitchActiveCam(ActivityType.Kitchen);
        Assert.Same(kitchen, game.Step().Find<CameraDirector>().Live);
        Assert.Equal(2, wardrobe.Priority);
    }

    [Fact]
    public void A_lift_that_nobody_saw_is_reported_once()
    {
        using var game = Stage();
        Assert.False(InputController.TouchEnd());
        game.Press(new Vector2(100, 200)).Step();
        Assert.True(InputController.TouchExists(out var at) && at == new Vector3(100, 200, 0));

        game.Release().Step(3);

        // Reading a lift uses it up: it still waits three steps after the release, then gives true
        // once. The expected pair relies on tuple parts being evaluated from left to right.
        Assert.Equal((true, false), (InputController.TouchEnd(), InputController.TouchEnd()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void World_controls_scroll_a_list_only_while_the_world_takes_input(bool open)
    {
        using var game = Stage();
        var shelf = Shelf();
        var arrow = Root.Child("Arrow", new(0, -3, 0)).With(new BoxCollider())
            .Add(new ScrollButton { scrollRect = shelf, scrollDir = -1 });
        Root.Child("Knob").With(new BoxCollider())
            .Add(new ScrollIndicator { scrollRect = shelf, scrollData = { scrollLimits = new(-2, 2) } });
        InputController.worldInteraction = open;

        game.Step(2).Hold("Arrow", 1).Step(2);
        Assert.Equal((open, false), (shelf.HorizontalPosition > 0.1f, arrow.scroll));
        game.Drag("Knob", new Vector2(0, 768)).Wait(1);

        Assert.Equal(open ? 1 : 0, shelf.HorizontalPosition, 0.02f);
        // The knob runs against the list: position 0 puts it at x = 2 and position 1 at x = -2.
        // The drag goes to the screen's left edge, so the limits also have to stop it.
        Assert.Equal(open ? -2 : 2, game.Find("Knob").Position.X, 0.1f);
    }

    [Fact]
    public void The_opening_flick_starts_a_view_from_the_end_and_dies_away()
    {
        using var game = Stage();
        var shelf = Shelf();
        var flick = Root.Add(new ScrollIndication { scrollStartPositionMultiplyer = 1, regularScrollVelocityMultiplyer = 5 });

        flick.StartScrollIndication(shelf, ScrollDirection.Horizontal, 900);

        // No step has run yet, so the call itself has to set both the position and the velocity.
        Assert.Equal(2 / 3f, shelf.HorizontalPosition, 1e-3f);
        Assert.Equal(new Vector2(-150, 0), shelf.Velocity);
        game.WaitUntil(() => flick.scrollIndicationState == ScrollIndicationState.Done);
    }

    [Theory]
    [InlineData(1, "100%")]
    [InlineData(1.2f, " Done!")]
    public void A_full_bar_reports_a_step_later_once_and_freezes(float value, string text)
    {
        using var game = Stage();
        var label = Root.Overlay("Page").Label("Bar", "");
        var bar = label.Object.Add(new ProgressBar());
        var reports = 0;
        bar.OnDone(() => reports++);

        bar.Value = value;
        game.Step();
        Assert.Equal(0, reports);
        // Dropping the value after the bar has been full must neither cancel the pending report
        // nor change the label.
        bar.Value = 0.5f;
        game.Step(5);

        Assert.Equal((1, text), (reports, label.Text));
    }

    [Fact]
    public void The_page_fits_the_safe_area_and_a_button_steps_out_of_a_notch_just_once()
    {
        var held = Orientation.Portrait;
        using var game = Stage(outside => outside with
        {
            SafeArea = new Rect(0, 36, 864, 1400),
            Cutouts = [new Rect(0, 700, 100, 140)],
            DeviceOrientation = () => held,
        });
        var page = Root.Overlay("Page");
        page.Add(new CanvasHelper { safeAreaTransform = page.Page("Safe").Require<UiRect>() });
        var pinned = page.Box("Pinned").Require<UiRect>();
        var button = page.Box("Button").At(Anchor.Left, 110).Add(new CutoutDetectionUI { pinnedTransforms = [pinned] });
        var turns = 0;
        game.Find<DeviceOrientationChange>().OnOrientationChange.AddListener(() => turns++);

        // The lambda above captures held, so each assignment changes what the device reports.
        // Lying flat and coming back to portrait must not count, which leaves one turn in three
        // readings.
        foreach (var next in new[] { Orientation.FaceUp, Orientation.Portrait, Orientation.LandscapeLeft })
        {
            held = next;
            game.Wait(3);
        }

        Assert.Equal(1400, CanvasHelper.GetSafeAreaSize().Y, 0.01f);
        // The notch pushes the button from 110 to 150, and the pinned box moves by the same 40. A
        // second push during the later waits would show as a larger number.
        Assert.Equal((150, 40, 1), (button.Object.Position.X, pinned.AnchoredPosition.X, turns));
    }
}
