/*
 * Checks components that dress a scene: effects, trigger relays, random placement, surfaces,
 * pickups, rays and followers. The game field starts a scene with a camera before a test body
 * runs, and xUnit makes a new instance of the class for each test case, so Dispose ends that game
 * before the next case. Root looks up the active scene at each use and depends on that game being
 * alive. Tests add components under Root, let time pass through game, and compare the results.
 */
namespace Zarelle.Game.Tests;

public sealed class ToolkitSetDressingTests : IDisposable
{
    /// <summary>
    /// The template has an offset of its own, one unit up, and a scale of 3, so that a test can
    /// tell whether a spawner keeps or replaces them.
    /// </summary>
    static readonly Template Spark = new("Spark", made => (made.LocalPosition, made.LocalScale) = (Vector3.UnitY, new(3)));

    readonly Playing game = Playing.Start(scene => scene.Child("Camera", new(0, 0, -10)).Add(new Camera()));

    static SceneObject Root => Scenes.Active.Root;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Effects_appear_where_each_spawner_says()
    {
        var holder = Root.Child("Holder", new(10, 0, 0));
        var source = holder.Child("Source", new(0, 0, 4));

        source.Add(new FXSpawn { fx = Spark, parent = holder, posOffset = Vector3.UnitX }).Spawn();
        source.Add(new FXSpawner { onBathEnterFX = Spark, parent = holder }).SpawnFX();
        source.Add(new DestroyWithFX { fx = Spark }).Destroy();
        game.Step();

        (Vector3, float)[] expected = [(new(11, 1, 0), 1), (new(10, 0, 4), 3), (new(10, 0, 4), 3)];
        // After the step the destroyed source is gone from the holder, so its children are just
        // the three effects, in the order they were spawned.
        Assert.Equal(expected, holder.Children.Select(effect => (effect.Position, effect.LocalScale.X)));
    }

    /// <summary>
    /// The visitor carries "Player" either as its name or as its tag, which separates the relays:
    /// OnTriggerEvents and TriggerEventByHitName answer to the name, TriggerEvent to the tag.
    /// </summary>
    [Theory]
    [InlineData("Player", "Other", "name hit name-out")]
    [InlineData("Other", "Player", "tag tag-out")]
    public void Relays_answer_only_the_name_or_the_tag_that_they_wait_for(string name, string tag, string expected)
    {
        var heard = new List<string>();
        EventList Says(string word) => [() => heard.Add(word)];
        Root.Child("Gate").With(new BoxCollider { IsTrigger = true })
            .With(new TriggerEvent { onTriggerEnter = Says("tag"), onTriggerExit = Says("tag-out") })
            .With(new OnTriggerEvents { onTriggerEnterEvent = Says("name"), onTriggerExitEvent = Says("name-out") })
            .Add(new TriggerEventByHitName { onTriggerEnter = Says("hit") });
        var visitor = Root.Child(name).With(new BoxCollider());
        visitor.Tag = tag;

        game.Step(3);
        // The visitor starts inside the gate and is moved 3 units aside to leave it. The steps
        // before and after let the enter and the exit be noticed.
        visitor.Position = new(3, 0, 0);
        game.Step(3);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void Chance_shows_one_of_a_set_about_half_of_a_crowd_and_scatters_it_on_the_ground()
    {
        var crowd = Enumerable.Range(0, 200).Select(_ => Root.Child("Stone", Vector3.UnitY)
            .With(new RandomizeTransform { positionRange = 2 }).With(new RandomizeEnabled())).ToList();
        SceneObject[] set = [Root.Child("A"), Root.Child("B"), Root.Child("C")];
        var enabler = Root.Add(new RandomObjectEnabler { objects = set, forceDisabledObjects = set });
        game.Step();

        // With an even chance 200 stones give 100 on average with a standard deviation of about 7,
        // so a margin of 30 makes a false alarm very unlikely.
        Assert.InRange(crowd.Count(stone => stone.Active), 70, 130);
        Assert.All(crowd, stone => Assert.True(stone.Position is { X: >= -2 and <= 2, Y: 1, Z: >= -2 and <= 2 }));
        // A stone in this corner shows that X and Z are drawn separately. The corner is a quarter
        // of the range each way, so about 200 / 16, or 12 stones, should land there.
        Assert.Contains(crowd, stone => stone.Position is { X: < -1, Z: > 1 });
        Assert.Single(set, one => one.Active);
        // The same set is passed as forceDisabledObjects, so this call has to hide the one object
        // that chance had shown.
        enabler.HideForceDisabledObjects();
        Assert.DoesNotContain(set, one => one.Active);
    }

    [Fact]
    public void A_turntable_pauses_and_its_shadow_keeps_its_height()
    {
        var table = Root.Child("Table", new(1, 5, 0)).Add(new Rotate { rotationSpeed = 30 });
        var shadow = table.Object.Child("Shadow").With(new OverrideWorldPosition());

        game.Wait(1);
        table.isPaused = true;
        game.Wait(1);

        // The first second turns the table by 30 degrees, and the paused one must add nothing.
        Assert.Equal(30, table.Object.Euler.Y, 0.1f);
        // The shadow takes its x of 1 from the table but not the table's height of 5: its world
        // height is held at -0.2.
        Assert.True(Vector3.Distance(new(1, -0.2f, 0), shadow.Position) < 1e-4f);
    }

    [Fact]
    public void Textures_slide_on_one_mesh_or_on_all_that_share_a_material()
    {
        var water = new Material();
        MeshView View(Material material) => Root.Child("View").Add(new MeshView(Pickups.Coin) { Material = material });
        var (river, pond, own) = (View(water), View(water), View(new Material()));
        Root.Add(new AnimatedUV { renderer = river });
        var slider = Root.Add(new AnimateTextureOffset { rend = own, animate_y = true });

        game.Wait(1);
        // Only the river is animated, yet the pond moves with it because both use the water
        // material. The third view has its own material and stays still until its slider is set
        // going.
        Assert.Equal(1, pond.UvOffset.X, 0.02f);
        Assert.Equal(Vector2.Zero, own.UvOffset);

        slider.SetState(AnimateTextureState.InProgress);
        game.Step();
        // The offset is taken from the game clock and not from the moment of starting, so it jumps
        // straight to half of Time.Now.
        Assert.Equal(new Vector2(0, Time.Now / 2), own.UvOffset);
    }

    [Fact]
    public void Surfaces_are_fitted_to_a_rectangle_a_scale_and_a_camera()
    {
        var (page, wall) = (Root.Child("Paper").Add(new MeshView(Pickups.Coin)), Root.Child("Wall").Add(new MeshView(Pickups.Coin)));
        Camera.Main!.OrthographicSize = 8;
        Root.Add(new TileToCanvasSize { material = page, canvasRect = Root.Overlay("Page").Box("Box", 300, 50).Require<UiRect>() });
        wall.Object.With(new FitMeshToCamera { cam = Camera.Main }).Add(new TileToMeshScale { material = wall });

        game.Step();

        // The paper repeats once per 100 units of the box, so 300 by 50 gives 3 by 0.5. The wall
        // repeats once per unit of scale: an orthographic size of 8 is half the view's height,
        // which makes 16 high and 9 wide. The tiling therefore depends on the fit having been
        // made.
        Assert.Equal((new Vector2(3, 0.5f), new Vector2(9, 16)), (page.UvScale, wall.UvScale));
    }

    [Fact]
    public void A_hue_steps_round_and_a_sky_takes_the_ends_of_its_gradient()
    {
        Root.AddSoundEffects();
        var (view, sky) = (Root.Add(new MeshView(Pickups.Coin)), new GradientTexture());
        var hue = Root.Add(new MaterialHSLA { mesh = view, HSLA = new(0.5f, 0.2f, 0, 0) });
        Root.Add(new CustomGradient { material = sky, skyGradient = new(new(1, 0, 0), Colour.White, new(0, 0, 1)) });
        game.Step();
        Assert.Equal(hue.HSLA, view.HslaShift);

        for (var i = 0; i < 3; i++) hue.LerpNextHSLAValue();

        // The starting saturation of 0.2 isn't carried along: after three calls the second part is
        // 0. The view is changed by the call itself, as no step runs in between.
        Assert.True(Vector4.Distance(new(0.3f, 0, 0, 0), view.HslaShift) < 1e-5f);
        // The colours are packed as alpha, red, green, blue, so the first row is opaque red and
        // the last opaque blue, the two ends of the gradient.
        Assert.Equal((0xFFFF0000, 0xFF0000FF), ((uint)sky.Pixels.GetPixel(0, 0), (uint)sky.Pixels.GetPixel(0, sky.Height - 1)));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_pickup_falls_under_its_own_gravity_and_takes_a_press_only_while_the_world_does(bool open, int expected)
    {
        var (coin, touches) = (Root.Child("Coin", new(0, 2, 0)), 0);
        // The body's own gravity is 0, so any fall comes from customGravity. Dropping 2.5 units at
        // 10 takes about 0.7 seconds, well within the wait of 2, and with no bounce the coin lies
        // at rest when it is tapped.
        coin.Add(new CurrencyObjectPhysics
        {
            rb = coin.Add(new FallingBody { Gravity = 0, Floor = -1, Bounce = 0 }), meshCollider = coin.Add(new SphereCollider()),
            customGravity = -10, onTouchStart = { () => touches++ },
        }).EnablePhysics();
        InputController.worldInteraction = open;

        game.Wait(2).Tap(coin);

        Assert.Equal((-0.5f, expected), (coin.Position.Y, touches));
    }

    [Fact]
    public void Rays_list_the_nearest_first_and_the_checker_sees_only_so_far()
    {
        SceneObject Block(string name, float z) => Root.Child(name, new(0, 0, z)).With(new BoxCollider());
        SceneObject Flat(string name, float x) => Root.Child(name, new(x, 0, 30)).With(PolygonCollider.Rectangle(Vector2.One));
        // The farther object of each pair is made first, so a list in order of creation would fail
        // the checks below.
        var (far, near, right, left) = (Block("Far", 3), Block("Near", 0), Flat("Right", 6), Flat("Left", 3));
        var checker = Root.Add(new InputRaycastChecker { tag = far.Tag = "Toy" });
        var (camera, middle) = (Camera.Main!, Screen.Size / 2);
        game.Press(middle);

        Assert.Equal([near, far], InputController.RaycastTowards3D(camera, middle).Select(hit => hit.Collider.Object));
        Assert.Equal([left, right], InputController.RaycastTowards2D(camera, new(800, middle.Y, 5)).Select(hit => hit.Collider.Object));
        // The tagged block lies behind an untagged one. TouchHitTag still finds it, but at 13
        // units from the camera it is beyond the checker's reach.
        Assert.Equal((true, false), (InputController.TouchHitTag(camera, middle, "Toy"), checker.WereTaggedItemsPressed()));
    }

    [Fact]
    public void Only_the_first_hold_has_to_outlast_the_threshold_before_it_is_followed()
    {
        var idle = Root.Add(new FollowObject());
        var gaze = Root.Child("Gaze").With(new FollowInput { followSpeed = 1, noInputFollow = idle });

        // The threshold lies between 0.2 and 0.4 seconds. At 0.2 nothing has moved and the idle
        // follower is still on.
        game.Press(new Vector2(800, 768)).Wait(0.2f);
        Assert.Equal((Vector3.Zero, true), (gaze.Position, idle.Enabled));

        // The first hold now passes the threshold. The second is checked without any wait, and as
        // it lies on the left of the screen, a negative X shows that the new touch is being
        // followed and not the old one.
        game.Wait(0.2f).Release().Press(new Vector2(60, 768));
        Assert.True(gaze.Position is { X: < -2, Z: 5 } && !idle.Enabled);
    }

    [Fact]
    public void A_stepped_number_wraps_from_its_top_to_its_bottom()
    {
        Root.AddSoundEffects();
        var stepper = Root.Add(new ChangeAnimationParameter { parameter = "Mood", animator = Root.Add(new Animator(new Clip("Idle", 1))) });
        var values = new List<float>();

        // The value starts below 1, so the first call gives 1. The sixth call is the one past the
        // top of 5, and it returns to 1 and not to 0.
        for (var i = 0; i < 6; i++)
        {
            stepper.SetParameter();
            values.Add(stepper.currentValue);
        }

        Assert.Equal([1, 2, 3, 4, 5, 1], values);
    }
}
