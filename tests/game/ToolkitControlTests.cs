/*
 * These tests put small interface parts on an empty page, work them by pointer or by time, and
 * read back sizes, pictures and positions. The fixture is built anew for each test, as xUnit makes
 * an instance per test, and Dispose ends the game afterwards. Parts are added first and the game
 * is stepped next, since most of them do their work as it steps.
 */
namespace Zarelle.Game.Tests;

public sealed class ToolkitControlTests : IDisposable
{
    readonly Playing game = Playing.Start(scene => scene.With(new Camera()).Overlay("Page"));

    SceneObject Page => game.Find("Page");

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_touch_area_swells_the_button_above_it_and_clicks_it_once()
    {
        var clicks = 0;
        var button = Page.Box("Button").With(new Button { Clicked = { () => clicks++ } }).With(new UIAnimatedButton { amplitude = 0.2f });
        // The area is a child of the button and catches the pointer in its place, so the press has
        // to be passed up for the button to swell and click.
        button.Image("Area", Sprite.White, 100, 100).Object.With(new UIAnimatedButtonEventTrigger()).Require<UiImage>()
            .CatchesPointer = true;

        game.Press("Area").Wait(1);
        // The full size of 1 plus the amplitude of 0.2, held for as long as the finger is down.
        Assert.Equal(1.2f, button.LocalScale.X, 0.005f);

        game.Release().Wait(1);
        Assert.Equal(1, button.LocalScale.X, 0.005f);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_tap_in_the_world_works_the_small_switches_that_are_wired_to_it()
    {
        var (shown, hidden) = (Page.Box("Shown"), Page.Box("Hidden").Hidden());
        var image = Page.Image("Picture", Sprite.White, 10, 10).At(Anchor.Top);
        var setter = Page.Add(new ImageObjSpriteSetter { image = image, sprite1 = Icons.Coin, sprite2 = Icons.Star });
        var key = Scenes.Active.Root.Child("Key", new(0, 0, 5)).With(new BoxCollider());
        var press = key.Add(new ButtonPressEffect { pressedPos = new(0, 0, 6) });
        var toggle = Page.Add(new UIToggle { canvases = [shown, hidden] });
        // One tap runs all three actions, so the assertions below cover the toggle, the picture
        // and the press together.
        key.Add(new OnClickDo { onClickActions = { toggle.ToggleOnOff, setter.SetSprite2, press.PressedOn } });

        game.Tap(key);

        Assert.Equal((false, true, 6), (shown.Active, hidden.Active, key.Position.Z));
        Assert.Equal((Icons.Star, Icons.Star.Size), (image.Sprite, image.Object.Require<UiRect>().Size));
        press.PressedOff();
        // Letting go returns the key to the depth of 5 that it was created at, which was never
        // given to the effect.
        Assert.Equal(5, key.Position.Z);
    }

    [Fact]
    public void A_heartbeat_keeps_real_time_while_the_game_stands_still()
    {
        var (button, sizes) = (Page.Box("Button").With(new PulsateButton()), new List<float>());
        game.Stepped += () => sizes.Add(button.LocalScale.X);
        // Game time stops here, so any beat seen from now on must come from real time.
        Time.Scale = 0;

        game.Wait(2);

        Assert.Equal((0.9f, 1.1f, 1), (sizes.Min(), sizes.Max(), sizes[^1]));
    }

    [Fact]
    public void A_container_is_as_high_as_its_active_parts_or_keeps_its_shape_within_limits()
    {
        UiRect Rect(float width, float height) => Page.Box("Box", width, height).Require<UiRect>();
        var (stack, frame, gone) = (Rect(200, 10), Rect(200, 100), Rect(900, 500));
        gone.Object.Active = false;
        Page.Add(new ContainerResize { rTransform = stack, rtList = [Rect(10, 30), gone, Rect(10, 40)], padding = 5 });
        Page.Add(new ContainerResize
        {
            rTransform = frame, aspectRatio = true, aspectTarget = stack, aspectTarget2 = gone, aspectLimit = new(1, 2),
        });

        game.Step(2);

        // The stack is 30 + 40 for its active parts plus the padding of 5, which makes 75; the
        // part that is off adds nothing of its 500. The frame grows from 200 by 100 to 400 by 200,
        // still two to one.
        Assert.Equal((new Vector2(200, 75), new Vector2(400, 200)), (stack.Size, frame.Size));
    }

    [Fact]
    public void Labels_markers_and_logos_adjust_themselves()
    {
        var label = Page.Label("Label", "Play with me");
        var fill = Page.Add(new UiImage { FillAmount = 0.25f });
        var (marker, logo) = (Scenes.Active.Root.Child("Marker"), Page.Box("Logo"));
        label.Object.Add(new NotBreakableText());
        marker.Add(new FollowFillProgress { fillImage = fill, distance = 100 });
        Page.Add(new OrientationFix { logo = logo });

        game.Step();

        // The marker stands at 75, which is 100 × (1 - 0.25): the emptier the fill, the farther
        // out it is. The label's spaces have become unbreakable ones.
        Assert.Equal(("Play\u00A0with\u00A0me", 75, new Vector3(0.3f, 0.3f, 1)), (label.Text, marker.LocalPosition.Y, logo.LocalScale));
    }

    [Fact]
    public void A_looping_curve_rides_on_top_of_a_size_without_drifting()
    {
        var thing = Scenes.Active.Root.Child("Thing", scale: 2)
            .With(new LerpScale { lerpState = LerpState.LoopToCurve, selectedCurve = new((0, 0), (0.5f, 1), (1, 0)), amplitude = 0.5f });
        var sizes = new List<float>();
        // The listener is added only after 20 seconds of looping. Were each round to build on the
        // size the last one left, the error would have piled up by then and shown in the limits: 2
        // at rest, and 2 + 0.5 × 1 at the curve's peak.
        game.Wait(20).Stepped += () => sizes.Add(thing.LocalScale.X);

        game.Wait(1);

        Assert.Equal(2, sizes.Min(), 0.06f);
        Assert.Equal(2.5f, sizes.Max(), 0.06f);
    }

    [Fact]
    public void A_button_that_goes_off_and_on_again_gives_its_pictures_back_their_own_see_through_look()
    {
        var button = Page.RoundButton("Button", Icons.Star, Palette.Mint);
        var (icon, faint) = (button.Face().Find("Icon")!.Require<UiImage>(), button.Face().Image("Faint", Sprite.White, 40, 40));
        faint.Alpha = 0.4f;
        game.Wait(0.5f);

        button.Interactable = false;
        game.Wait(0.5f);
        Assert.Equal(0.65f, icon.Alpha, 0.001f);
        // Dimming multiplies a picture's own alpha, 0.4 × 0.65 = 0.26, where the icon goes from 1
        // to 0.65.
        Assert.Equal(0.26f, faint.Alpha, 0.001f);

        // Changed while the button is off: this newer value must come back, not the 0.4 from
        // before.
        faint.Alpha = 0.2f;
        button.Interactable = true;
        game.Wait(0.5f);
        Assert.Equal(1, icon.Alpha, 0.001f);
        Assert.Equal(0.2f, faint.Alpha, 0.001f);
    }
}
